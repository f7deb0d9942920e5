#!/usr/bin/env python3
"""The path of the dark man (forest/manPath.svg): a long path between pines running to a moonlit
fog bank, where the man stands. 2592x1404 (24 x 13 world units): the 16:9 view is the middle 1920
columns and 1080 rows, the rest is painted for the taller 4:3 framing and the wider 21:9 one, where the
pines and the mist go on past the view's sides. Everything is drawn in the 16:9 view's pixels (x from
-OFF to 1920 + OFF; look.py's widen). Seeded, so a second run writes the same file.

    python3 tools/pictures/manPath.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import random

from look import OFF, WIDE, document, grain, output_root, oval, save, sink, widen
from look import num as f

ROOT = output_root()
R = random.Random(1955)
W, H = 1920, 1404           # the 16:9 view's columns, in the middle of the picture
X0, X1 = -OFF, W + OFF      # the picture's left and right in those columns
VX, VY = 1040, 690          # where the path meets the fog
out = []


def poly(points, **attrs):
    d = "M" + " ".join(f"{f(x)},{f(y)}" for x, y in points) + "Z"
    a = " ".join(f'{k.replace("_", "-")}="{v}"' for k, v in attrs.items())
    out.append(f'<path d="{d}" {a}/>')


def trunk(x, base, top, w0, w1, lean, fill, extra=""):
    """A tapered trunk from the ground up past the top, bending a little."""
    pts_l, pts_r = [], []
    steps = 8
    for i in range(steps + 1):
        t = i / steps
        y = base + (top - base) * t
        cx = x + lean * t * t + math.sin(t * 3 + x) * w0 * 0.05
        w = w0 + (w1 - w0) * t
        pts_l.append((cx - w / 2, y))
        pts_r.append((cx + w / 2, y))
    poly(pts_l + pts_r[::-1], fill=fill, **({} if not extra else {"opacity": extra}))


def branch(x, y, length, angle, width, colour, op):
    pts = []
    a = math.radians(angle)
    segs = 5
    px, py = x, y
    left, right = [], []
    for i in range(segs + 1):
        t = i / segs
        w = width * (1 - t) + 0.6
        nx = x + math.cos(a) * length * t
        ny = y - math.sin(a) * length * t + (length * 0.12) * t * t
        ox, oy = -math.sin(a) * w / 2, -math.cos(a) * w / 2
        left.append((nx + ox, ny + oy))
        right.append((nx - ox, ny - oy))
    poly(left + right[::-1], fill=colour, opacity=op)


blades = {}


def tuft(x, y, h, colour, op, n=5, lean=0):
    """Blades of grass, gathered by colour and written as one path each by flush_blades."""
    for _ in range(n):
        dx = R.uniform(-h * 0.5, h * 0.5)
        hh = h * R.uniform(0.5, 1.1)
        tip = x + dx + lean + R.uniform(-h * 0.3, h * 0.3)
        blades.setdefault((colour, op), []).append(
            f"M{f(x + dx - 1.6)},{f(y)} {f(tip)},{f(y - hh)} {f(x + dx + 1.6)},{f(y)}Z")


def flush_blades():
    for (colour, op), parts in blades.items():
        out.append(f'<path d="{"".join(parts)}" fill="{colour}" opacity="{op}"/>')
    blades.clear()


GRADIENTS = """
<linearGradient id="sky" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="760">
<stop offset="0" stop-color="#050c10"/><stop offset="0.45" stop-color="#0d1f25"/><stop offset="0.85" stop-color="#274642"/><stop offset="1" stop-color="#36574f"/></linearGradient>
<radialGradient id="glow" gradientUnits="userSpaceOnUse" cx="1050" cy="560" r="820">
<stop offset="0" stop-color="#dbece4" stop-opacity="0.9"/><stop offset="0.07" stop-color="#a9cbc2" stop-opacity="0.62"/><stop offset="0.22" stop-color="#5f8e86" stop-opacity="0.3"/><stop offset="0.55" stop-color="#2b4f4b" stop-opacity="0.12"/><stop offset="1" stop-color="#1b3533" stop-opacity="0"/></radialGradient>
<radialGradient id="moon" cx="0.45" cy="0.42" r="0.6"><stop offset="0" stop-color="#f4fbf6"/><stop offset="0.7" stop-color="#d8e9e1"/><stop offset="1" stop-color="#b9d3ca"/></radialGradient>
<linearGradient id="ground" gradientUnits="userSpaceOnUse" x1="0" y1="660" x2="0" y2="1404">
<stop offset="0" stop-color="#22403b"/><stop offset="0.12" stop-color="#16302d"/><stop offset="0.45" stop-color="#0b1a1a"/><stop offset="1" stop-color="#020606"/></linearGradient>
<linearGradient id="way" gradientUnits="userSpaceOnUse" x1="0" y1="690" x2="0" y2="1404">
<stop offset="0" stop-color="#7e9f92"/><stop offset="0.06" stop-color="#4b665c"/><stop offset="0.3" stop-color="#2a3d37"/><stop offset="0.65" stop-color="#15221f"/><stop offset="1" stop-color="#070d0c"/></linearGradient>
<radialGradient id="wayLight" gradientUnits="userSpaceOnUse" cx="1030" cy="760" r="420"><stop offset="0" stop-color="#b5d3c6" stop-opacity="0.3"/><stop offset="0.5" stop-color="#7da395" stop-opacity="0.15"/><stop offset="1" stop-color="#7da395" stop-opacity="0"/></radialGradient>
<linearGradient id="stemL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#050b0b"/><stop offset="0.6" stop-color="#0d1b1c"/><stop offset="0.88" stop-color="#24403d"/><stop offset="1" stop-color="#4f7e76"/></linearGradient>
<linearGradient id="stemR" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4f7e76"/><stop offset="0.12" stop-color="#24403d"/><stop offset="0.4" stop-color="#0d1b1c"/><stop offset="1" stop-color="#050b0b"/></linearGradient>
<linearGradient id="stemNear" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#020505"/><stop offset="0.7" stop-color="#061010"/><stop offset="1" stop-color="#1a302e"/></linearGradient>
<linearGradient id="stemNearR" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#1a302e"/><stop offset="0.3" stop-color="#061010"/><stop offset="1" stop-color="#020505"/></linearGradient>
<radialGradient id="fog" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#86aca3" stop-opacity="0.5"/><stop offset="0.6" stop-color="#6a928a" stop-opacity="0.2"/><stop offset="1" stop-color="#6a928a" stop-opacity="0"/></radialGradient>
<radialGradient id="fogDark" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#3a5a55" stop-opacity="0.45"/><stop offset="1" stop-color="#3a5a55" stop-opacity="0"/></radialGradient>
<linearGradient id="shaft" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#cfe6dc" stop-opacity="0"/><stop offset="0.4" stop-color="#cfe6dc" stop-opacity="0.09"/><stop offset="1" stop-color="#cfe6dc" stop-opacity="0"/></linearGradient>
<radialGradient id="shadow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.7"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>
<filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="3"/></filter>
"""
# Film grain: a tile of specks, light and dark, repeated over the picture.
GRAIN = grain(R, light="#cfe3da")

# Sky, moon low behind the far end of the path, and its glow in the fog.
out.append(f'<rect x="{X0}" width="{WIDE}" height="{H}" fill="url(#sky)"/>')
out.append(f'<rect x="{X0}" width="{WIDE}" height="{H}" fill="url(#glow)"/>')
out.append('<circle cx="1012" cy="392" r="40" fill="url(#moon)" opacity="0.92"/>')
out.append('<circle cx="1012" cy="392" r="66" fill="#cfe6dc" opacity="0.12"/>')

# Far tree line in the fog: pale, thin, many.
for i in range(94):
    x = R.uniform(X0 - 40, X1 + 40)
    if abs(x - VX) < 70:
        continue
    base = 700 + R.uniform(-10, 10)
    d = abs(x - VX) / W
    w = R.uniform(5, 12)
    trunk(x, base, -20, w, w * 0.5, R.uniform(-15, 15), "#33544f", extra=f"{0.55 - d * 0.3:.2f}")
# Far crowns: soft ragged masses over the tree line.
for i in range(35):
    x = R.uniform(X0 - 60, X1 + 60)
    if abs(x - VX) < 160:
        continue
    y = R.uniform(200, 470)
    pts = []
    rx, ry = R.uniform(90, 190), R.uniform(40, 90)
    for k in range(18):
        a = k / 18 * math.tau
        rr = 1 + R.uniform(-0.25, 0.25)
        pts.append((x + math.cos(a) * rx * rr, y + math.sin(a) * ry * rr))
    poly(pts, fill="#1d3533", opacity="0.6")

# Ground and the long path.
poly([(X0, 672), (X1, 672), (X1, H), (X0, H)], fill="url(#ground)")
out.append('<ellipse cx="1040" cy="700" rx="520" ry="70" fill="url(#fog)"/>')
def edge(sign, reach):
    pts = []
    for i in range(41):
        t = i / 40
        y = VY + (H - VY) * t
        half = 12 + reach * t ** 1.2
        wob = math.sin(t * 17 + sign) * 6 * (0.3 + t) + R.uniform(-4, 4) * (0.2 + t)
        pts.append((VX + sign * (half + wob) - 30 * t * t, y))
    return pts
path_l = edge(-1, 760)
path_r = edge(1, 820)
poly(path_l + path_r[::-1], fill="url(#way)")
poly(path_l + path_r[::-1], fill="url(#wayLight)")
# Ruts and the trodden middle.
for off, op in ((-0.33, 0.32), (0.3, 0.28)):
    pts = []
    for t in [i / 12 for i in range(13)]:
        y = VY + (H - VY) * t
        half = 14 + (920 - 14) * t ** 1.15
        pts.append((VX + off * half + math.sin(t * 9 + off * 5) * 10 * t + R.uniform(-4, 4), y))
    left = [(x - 2 - 30 * ((y - VY) / (H - VY)), y) for x, y in pts]
    right = [(x + 2 + 30 * ((y - VY) / (H - VY)), y) for x, y in pts]
    poly(left + right[::-1], fill="#0f1c1a", opacity=str(op))
# Stones and roots on the path.
for _ in range(90):
    t = R.uniform(0.05, 1) ** 1.4
    y = VY + (H - VY) * t
    half = 14 + 920 * t ** 1.15
    x = VX + R.uniform(-half, half) * 0.9
    r = 2 + 16 * t * R.uniform(0.5, 1.2)
    out.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r:.1f}" ry="{r * 0.45:.1f}" fill="#0b1513" opacity="0.55"/>')
    out.append(f'<ellipse cx="{x - r * 0.2:.0f}" cy="{y - r * 0.15:.0f}" rx="{r * 0.7:.1f}" ry="{r * 0.25:.1f}" fill="#9dbdb0" opacity="{0.12 + 0.15 * (1 - t):.2f}"/>')

# Light shafts from the moon through the trees.
for x0, w0, rot in ((980, 70, -9), (1090, 50, 7), (900, 40, -16)):
    out.append(f'<rect x="{x0}" y="380" width="{w0}" height="720" fill="url(#shaft)" transform="rotate({rot} {x0} 380)"/>')

# Middle trees: two walls of pines leading the eye to the far end.
def side(xs, lit_grad, base_y_of, width_of):
    for x in xs:
        base = base_y_of(x)
        w = width_of(x)
        trunk(x, base, -60, w, w * 0.55, R.uniform(-25, 25), f"url(#{lit_grad})")
        # dead lower branches, pale on the lit side
        for _ in range(R.randint(2, 5)):
            y = R.uniform(base - (base - 120) * 0.9, base - 120)
            left = x < VX
            ang = R.uniform(150, 200) if left else R.uniform(-20, 30)
            branch(x, y, R.uniform(40, 140) * w / 40, ang, max(2, w * 0.12), "#0a1515", "0.9")
        out.append(f'<ellipse cx="{x:.0f}" cy="{base:.0f}" rx="{w * 1.4:.0f}" ry="{w * 0.25:.0f}" fill="url(#shadow)"/>')


left_x = sorted(R.uniform(120, 860) for _ in range(9))
right_x = sorted(R.uniform(1220, 1820) for _ in range(9))
# and the walls of pines going on past the view's sides
left_x += sorted(R.uniform(X0 + 20, 60) for _ in range(3))
right_x += sorted(R.uniform(1900, X1 - 20) for _ in range(3))
side(left_x, "stemL", lambda x: 700 + (VX - x) * 0.12, lambda x: 10 + (VX - x) * 0.055)
side(right_x, "stemR", lambda x: 700 + (x - VX) * 0.12, lambda x: 10 + (x - VX) * 0.055)

# Mist lying on the ground between the trunks, thicker towards the far end.
for cx, cy, rx, ry, op in ((1040, 720, 700, 60, 0.9), (600, 760, 420, 50, 0.6), (1500, 770, 460, 55, 0.6),
                           (1050, 800, 900, 60, 0.45), (300, 860, 500, 70, 0.4), (1750, 880, 480, 70, 0.4),
                           (-120, 820, 460, 60, 0.45), (2040, 830, 460, 60, 0.45)):
    out.append(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#fog)" opacity="{op}"/>')

# Grass along the path's edges and over the ground.
for _ in range(1650):
    t = R.uniform(0, 1) ** 1.3
    y = VY + 20 + (H - VY) * t
    half = 14 + 920 * t ** 1.15
    side_ = R.choice((-1, 1))
    if R.random() < 0.6:
        x = VX + side_ * (half + R.uniform(-20, 60) * (0.3 + t))
    else:
        x = R.uniform(X0 - 20, X1 + 20)
        if abs(x - VX) < half:
            continue
    h = 6 + 46 * t * R.uniform(0.5, 1.3)
    lit = R.random() < 0.25
    tuft(x, y, h, "#6f978b" if lit else "#071110", f"{0.35 if lit else 0.85:.2f}", n=R.randint(2, 5), lean=side_ * h * 0.15)

flush_blades()

# Near trees at the edges, framing the view (and the 4:3 top and bottom).
trunk(40, H + 40, -60, 230, 150, 30, "url(#stemNear)")
trunk(330, H + 40, -60, 120, 80, -20, "url(#stemNear)")
trunk(1880, H + 40, -60, 250, 160, -40, "url(#stemNearR)")
trunk(1640, H + 40, -60, 110, 70, 25, "url(#stemNearR)")
# past the view's sides, for a wide screen
trunk(-180, H + 40, -60, 170, 110, -25, "url(#stemNear)")
trunk(-310, H + 40, -60, 80, 55, 15, "url(#stemNear)")
trunk(2100, H + 40, -60, 180, 120, 30, "url(#stemNearR)")
trunk(2220, H + 40, -60, 70, 50, -15, "url(#stemNearR)")
for x, y, ln, ang, wd in ((150, 260, 420, 12, 16), (360, 420, 300, 25, 10), (1770, 300, 460, 168, 16),
                          (1620, 470, 330, 150, 10), (150, 620, 200, -8, 8), (1780, 640, 220, 190, 8),
                          (-180, 340, 260, 18, 12), (2100, 380, 280, 165, 12)):
    branch(x, y, ln, ang, wd, "#030808", "1")
    for _ in range(7):
        t = R.uniform(0.3, 0.95)
        bx = x + math.cos(math.radians(ang)) * ln * t
        by = y - math.sin(math.radians(ang)) * ln * t
        branch(bx, by, R.uniform(40, 110), ang + R.uniform(-50, 50), 3, "#030808", "1")

# Canopy: drooping pine boughs overhead, their needles ragged against the sky.
def bough(x, y, length, direction, droop, thick, colour, op):
    top, bottom = [], []
    n = 28
    for i in range(n + 1):
        t = i / n
        bx = x + direction * length * t
        by = y + droop * t * t
        w = thick * (1 - t * 0.8)
        top.append((bx, by - w * 0.4 - R.uniform(0, w * 0.5)))
        bottom.append((bx + direction * R.uniform(-6, 6), by + w * R.uniform(0.6, 1.6)))
    poly(top + bottom[::-1], fill=colour, opacity=op)


for i in range(95):
    x = R.uniform(X0 - 100, X1 + 100)
    far_from_moon = abs(x - VX) > 300
    y = R.uniform(-60, 230) if far_from_moon else R.uniform(-80, 40)
    direction = 1 if x < VX else -1
    if R.random() < 0.25:
        direction = -direction
    bough(x, y, R.uniform(180, 420), direction, R.uniform(20, 90), R.uniform(30, 70),
          "#020707" if i % 4 else "#0c1b1b", "0.95")

# Foreground: dark ferns and grass at the bottom (under the text panel on screen, seen in 4:3).
for _ in range(350):
    x = R.uniform(X0 - 20, X1 + 20)
    y = R.uniform(1250, H + 10)
    tuft(x, y, R.uniform(40, 110), "#020505", "0.95", n=R.randint(3, 6), lean=R.uniform(-20, 20))

flush_blades()

# Grain and the vignette of the 16:9 view, going on darkening past its sides; the sink into the
# camera's black at the picture's own sides.
body = widen("\n".join(out))
VIG = oval("vig", [(0.42, "#000", 0), (0.8, "#000", 0.55), (1, "#000", 0.92)], OFF + W * 0.54, H * 0.45, W * 0.78, H * 0.78)
SINK_DEFS, SINK = sink(H)
body += f'\n<rect width="{WIDE}" height="{H}" fill="url(#grain)" opacity="0.35"/>\n<rect width="{WIDE}" height="{H}" fill="url(#vig)"/>\n{SINK}'
save(ROOT, "forest/manPath.svg", document(WIDE, H, body, GRADIENTS + VIG + SINK_DEFS + "\n" + GRAIN, lines=True))
