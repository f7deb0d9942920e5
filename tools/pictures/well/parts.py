# Drawing the well glade's pictures share: grass blades, and digits drawn as strokes for the suitcase's
# locks, wheels and ticket. The look itself (gradients, grain, vignette) is tools/pictures/look.py.

def blade(r, x, y, h, lean, w, colour, op=1.0):
    tx = x + lean
    ty = y - h
    cx = x + lean * 0.3
    return (f'<path d="M{x-w:.1f},{y:.1f} Q{cx:.1f},{y-h*0.55:.1f} {tx:.1f},{ty:.1f} Q{cx+w*0.4:.1f},{y-h*0.5:.1f} {x+w:.1f},{y:.1f}Z" '
            f'fill="{colour}" fill-opacity="{op:.2f}"/>')

def grass(r, x0, x1, y0, y1, n, hmin, hmax, colours, op=(0.7, 1.0), wmax=3.0):
    out = []
    for i in range(n):
        x = r.uniform(x0, x1); y = r.uniform(y0, y1)
        h = r.uniform(hmin, hmax) * (0.6 + 0.4 * (y - y0) / max(1, (y1 - y0)))
        out.append(blade(r, x, y, h, r.uniform(-h * 0.35, h * 0.35), r.uniform(1.2, wmax), r.choice(colours), r.uniform(*op)))
    return "".join(out)

# Digits drawn as strokes in a 60 x 100 box: the locks' wheels and the ticket use them.
DIGITS = {
    0: "M30,16 C12,16 10,40 10,50 C10,62 12,84 30,84 C48,84 50,62 50,50 C50,40 48,16 30,16Z",
    1: "M20,28 L34,16 L34,84 M20,84 L48,84",
    2: "M13,32 C13,12 49,12 48,34 C47,52 16,64 12,84 L50,84",
    3: "M13,24 C22,10 48,14 47,32 C46,45 34,48 26,48 C44,48 52,60 48,72 C43,88 18,88 11,74",
    4: "M40,84 L40,16 L10,62 L52,62",
    5: "M47,17 L19,17 L15,46 C28,37 50,42 49,62 C48,86 20,88 11,74",
    6: "M46,20 C30,10 12,26 12,54 C12,78 24,85 31,85 C46,85 50,72 49,63 C48,50 38,45 30,45 C20,45 13,52 12,58",
    7: "M11,17 L50,17 L26,84",
    8: "M30,48 C16,48 14,38 14,32 C14,20 22,15 30,15 C38,15 46,20 46,32 C46,38 44,48 30,48 C14,48 11,60 11,66 C11,80 20,85 30,85 C40,85 49,80 49,66 C49,60 46,48 30,48Z",
    9: "M14,80 C30,90 48,74 48,46 C48,22 36,15 29,15 C14,15 10,28 11,37 C12,50 22,55 30,55 C40,55 47,48 48,42",
}

def digit(d, x, y, scale, colour, width=7.5, op=1.0):
    """A digit with its box's top-left at (x, y)."""
    return (f'<path transform="translate({x:.1f},{y:.1f}) scale({scale:.3f})" d="{DIGITS[d]}" fill="none" stroke="{colour}" '
            f'stroke-opacity="{op}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>')
