#!/usr/bin/env python3
"""The attic (house/atticRoom.svg) and the light over it: the darkness with only the hole's glow
(atticDark), the flashlight's cone (atticCone) and the portal's red light (atticPortalLight).
2592x1404 (24 x 13 world units): the 16:9 view is the middle 1920 columns and 1080 rows, and the
outer columns sink into the camera's background for a 21:9 screen. Seeded: a second run writes the same files.

    python3 tools/pictures/attic/room.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math, os, random, sys
from paint import W, H, WIDE, OFF, widen, sink, oval, wx, wy, f, path, blob, dust, fog, star, document, grain_tile, radial, linear, output_root, save

R = random.Random(1966)
RIDGE = (960, -140)          # where the roof's slopes meet, above the picture
FLOOR = 770                  # the foot of the back wall
HOLE = (wx(-4.9), wy(-1.45))
PORTAL = (wx(5.75), wy(1.0))
COLS = (wx(3.9), wx(7.6))
GIRL = (wx(-1.1), wy(-0.95))


def room():
    defs = [grain_tile("grain", 18, size=128, n=700, light="#f3dc98", op=0.45),
            linear("wall", [(0, "#2c2212", 1), (0.6, "#3a2c16", 1), (1, "#22180c", 1)]),
            linear("floor", [(0, "#3a2814", 1), (0.4, "#2a1c0e", 1), (1, "#120b06", 1)]),
            linear("slope", [(0, "#1a120a", 1), (1, "#0c0805", 1)], x2=1, y2=0),
            linear("stone", [(0, "#8c7c58", 1), (0.45, "#6e6040", 1), (1, "#3a3020", 1)], x2=1, y2=0),
            oval("holePool", [(0, "#f0c878", 0.3), (0.35, "#d8a858", 0.14), (1, "#b89448", 0)], HOLE[0] + 60, HOLE[1] + 10, 620, 150),
            oval("shaft", [(0, "#f4d890", 0.1), (0.5, "#f0d088", 0.05), (1, "#f0d088", 0)], HOLE[0] + 10, HOLE[1] - 330, 200, 400),
            radial("holeGlow", [(0, "#e8c870", 0.55), (0.4, "#b89448", 0.18), (1, "#b89448", 0)]),
            oval("shade", [(0, "#000", 0), (0.6, "#000", 0.25), (1, "#000", 0.8)], W / 2, H / 2, W * 0.7, H * 0.7),
            radial("blood", [(0, "#4a0806", 0.9), (0.7, "#3a0604", 0.6), (1, "#3a0604", 0)])]
    b = [f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="#0b0805"/>']
    # The back wall: a gable of upright boards under the two slopes.
    gable = [(RIDGE[0] - 80, RIDGE[1] + 60), (RIDGE[0] + 80, RIDGE[1] + 60), (1700, FLOOR), (220, FLOOR)]
    b.append(path(gable, fill="url(#wall)"))
    for i in range(34):
        x = 200 + i * 45 + R.uniform(-4, 4)
        b.append(f'<line x1="{f(x)}" y1="0" x2="{f(x + R.uniform(-3, 3))}" y2="{FLOOR}" stroke="#1a1208" stroke-width="{R.uniform(2, 4):.1f}" stroke-opacity="0.8"/>')
        if R.random() < 0.5:
            y = R.uniform(120, FLOOR - 60)
            b.append(f'<rect x="{f(x + 8)}" y="{f(y)}" width="{f(R.uniform(8, 20))}" height="{f(R.uniform(4, 9))}" rx="3" fill="#140e07" fill-opacity="0.7"/>')
    # The round window, boarded over.
    b.append(f'<circle cx="960" cy="300" r="78" fill="#0a0806" stroke="#4a3820" stroke-width="14"/>')
    for dy, rot in ((-28, -8), (4, 6), (34, -3)):
        b.append(f'<rect x="872" y="{300 + dy - 11}" width="176" height="22" fill="#3a2a14" stroke="#1a1208" stroke-width="3" transform="rotate({rot} 960 {300 + dy})"/>')
    # The slopes of the roof, dark boards running down to the floor on both sides.
    for side in (-1, 1):
        outer = [(RIDGE[0] + side * 80, RIDGE[1] + 60), (RIDGE[0] + side * 1300, RIDGE[1]), (960 + side * 1300, 1404), (960 + side * 1100, 1404),
                 (960 + side * 740, FLOOR)]
        b.append(path(outer, fill="#140d07"))
        for k in range(9):
            t = k / 9
            x0 = RIDGE[0] + side * (80 + t * 60)
            y0 = RIDGE[1] + 60
            x1 = 960 + side * (740 + t * 560)
            b.append(f'<line x1="{f(x0)}" y1="{f(y0)}" x2="{f(x1)}" y2="{f(FLOOR + t * 634)}" stroke="#0a0704" stroke-width="{2 + t * 5:.1f}"/>')
        # The rafters, nearer and thicker towards the edges.
        for k, (w, off) in enumerate(((26, 0), (44, 330), (70, 760))):
            x0, y0 = RIDGE[0] + side * (60 + off * 0.15), RIDGE[1] + 40 - off * 0.4
            x1, y1 = 960 + side * (760 + off), FLOOR + off * 0.9
            nx, ny = (y1 - y0), -(x1 - x0)
            n = math.hypot(nx, ny)
            nx, ny = nx / n * w / 2, ny / n * w / 2
            col = ("#3e2c16", "#2e200f", "#1c1309")[k]
            b.append(path([(x0 - nx, y0 - ny), (x0 + nx, y0 + ny), (x1 + nx, y1 + ny), (x1 - nx, y1 - ny)], fill=col,
                          stroke="#0c0804", stroke_width=3))
            b.append(path([(x0 - nx * 0.6, y0 - ny * 0.6), (x1 - nx * 0.6, y1 - ny * 0.6)], close=False, stroke="#5a4222",
                          stroke_width=3, stroke_opacity=0.5))
    # The collar beam across and the post on the left where the axe is.
    b.append(f'<rect x="300" y="150" width="1320" height="34" fill="#2e200f" stroke="#0c0804" stroke-width="3"/>')
    b.append(f'<rect x="300" y="150" width="1320" height="7" fill="#5a4222" fill-opacity="0.5"/>')
    px = wx(-6.55) - 10
    b.append(f'<rect x="{f(px - 34)}" y="120" width="68" height="{FLOOR + 40 - 120}" fill="#33230f" stroke="#0c0804" stroke-width="3"/>')
    b.append(f'<rect x="{f(px - 34)}" y="120" width="12" height="{FLOOR + 40 - 120}" fill="#5a4222" fill-opacity="0.45"/>')
    b.append(f'<path d="M{f(px - 6)},{f(wy(1.55))} l18,6 l-4,22 l-16,-4z" fill="#0e0904"/>')   # the cut in the post
    # The floor: boards running to the back wall.
    b.append(f'<rect x="{-OFF}" y="{FLOOR}" width="{WIDE}" height="{H - FLOOR}" fill="url(#floor)"/>')
    b.append(boards())
    for i in range(-22, 23):
        x0 = 960 + i * 60
        x1 = 960 + i * 190
        b.append(f'<line x1="{f(x0)}" y1="{FLOOR}" x2="{f(x1)}" y2="{H}" stroke="#0e0905" stroke-width="{2.5 + abs(i) * 0.12:.1f}" stroke-opacity="0.9"/>')
    for y in (800, 846, 912, 1010, 1150, 1330):
        for _ in range(5):
            x = R.uniform(100, 1800)
            b.append(f'<line x1="{f(x)}" y1="{y}" x2="{f(x + R.uniform(-8, 8))}" y2="{y + 12 + (y - FLOOR) * 0.05:.0f}" stroke="#0e0905" stroke-width="2"/>')
    b.append(f'<rect x="{-OFF}" y="{FLOOR - 6}" width="{WIDE}" height="12" fill="#1a1108"/>')
    # Scrawls on the back wall: inverted crosses, stars and letters no one should read, in old blood.
    for (x, y, s) in ((420, 420, 1.0), (620, 250, 0.8), (1240, 260, 0.9), (780, 560, 0.7), (1130, 470, 0.8), (520, 640, 0.6)):
        b.append(path(star(x, y, 46 * s, 46 * s, 90), stroke="#5a0e08", stroke_width=5, stroke_opacity=0.75, stroke_linejoin="round"))
        b.append(f'<circle cx="{x}" cy="{y}" r="{52 * s:.0f}" fill="none" stroke="#5a0e08" stroke-width="3" stroke-opacity="0.6"/>')
    for (x, y) in ((340, 300), (700, 420), (1060, 640), (1300, 560), (880, 180)):
        b.append(f'<path d="M{x},{y - 40} v90 M{x - 18},{y + 26} h36" stroke="#5a0e08" stroke-width="6" stroke-opacity="0.7" fill="none"/>')
    for _ in range(26):
        x, y = R.uniform(260, 1350), R.uniform(200, 720)
        d = f"M{f(x)},{f(y)}" + "".join(f" l{f(R.uniform(-14, 14))},{f(R.uniform(-16, 16))}" for _ in range(4))
        b.append(f'<path d="{d}" stroke="#4a0a06" stroke-width="3" fill="none" stroke-opacity="0.55"/>')
    for _ in range(8):   # runs of paint down the boards
        x, y = R.uniform(300, 1300), R.uniform(250, 650)
        b.append(f'<path d="M{f(x)},{f(y)} q2,{f(R.uniform(30, 80))} -1,{f(R.uniform(60, 140))}" stroke="#3a0604" stroke-width="3" fill="none" stroke-opacity="0.6"/>')
    # The corridor's lamplight coming up through the hole: a warm pool on the boards round it.
    b.append(f'<ellipse cx="{f(HOLE[0] + 60)}" cy="{f(HOLE[1] + 10)}" rx="620" ry="150" fill="url(#holePool)"/>')
    # The pentagram on the floor, in perspective, with burnt-down candles on its points.
    cx, cy = GIRL[0] + 10, GIRL[1] + 30
    b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="420" ry="118" fill="url(#blood)" opacity="0.55"/>')
    b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="380" ry="100" fill="none" stroke="#6a0e08" stroke-width="7" stroke-opacity="0.85"/>')
    b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="350" ry="90" fill="none" stroke="#6a0e08" stroke-width="3" stroke-opacity="0.7"/>')
    pts = star(cx, cy, 350, 90, 90)
    b.append(path(pts, stroke="#7a1008", stroke_width=8, stroke_opacity=0.85, stroke_linejoin="round"))
    for k in range(5):
        a = math.radians(90 + 72 * k)
        x, y = cx + 392 * math.cos(a), cy + 106 * math.sin(a)
        b.append(f'<rect x="{f(x - 9)}" y="{f(y - 30)}" width="18" height="30" rx="3" fill="#b8a878"/>'
                 f'<ellipse cx="{f(x)}" cy="{f(y - 30)}" rx="9" ry="3" fill="#8a7a50"/>'
                 f'<path d="M{f(x - 9)},{f(y - 22)} q-4,10 -2,22" stroke="#d8c898" stroke-width="3" fill="none"/>'
                 f'<line x1="{f(x)}" y1="{f(y - 30)}" x2="{f(x + 1)}" y2="{f(y - 38)}" stroke="#0a0604" stroke-width="2"/>')
    b.append(f'<ellipse cx="{f(cx + 10)}" cy="{f(cy + 14)}" rx="280" ry="34" fill="#000" fill-opacity="0.45"/>')
    b.append(girl(cx, cy))
    # The hole in the floor, broken boards round it, the corridor's lamplight coming up through it.
    hx, hy = HOLE
    b.append(f'<ellipse cx="{f(hx)}" cy="{f(hy - 120)}" rx="260" ry="300" fill="url(#holeGlow)" opacity="0.7"/>')
    jr = random.Random(12)
    edge = []
    for i in range(40):
        a = 2 * math.pi * (i + jr.uniform(-0.3, 0.3)) / 40
        k = 1 + jr.choice((0.0, 0.04, -0.05, 0.08, -0.1))
        edge.append((hx + math.cos(a) * 150 * k, hy + math.sin(a) * 46 * k))
    b.append(path(edge, fill="#050302", stroke="#6a5030", stroke_width=3))
    # The corridor far below: its lamplit boards and a strip of the red runner.
    b.append(f'<ellipse cx="{f(hx + 10)}" cy="{f(hy + 10)}" rx="112" ry="26" fill="#a88a4a" fill-opacity="0.55"/>')
    b.append(f'<rect x="{f(hx - 30)}" y="{f(hy - 10)}" width="70" height="40" fill="#7a1a10" fill-opacity="0.7"/>')
    b.append(f'<ellipse cx="{f(hx - 10)}" cy="{f(hy + 6)}" rx="60" ry="14" fill="#f0d888" fill-opacity="0.35"/>')
    b.append(path(edge, stroke="#050302", stroke_width=16, stroke_opacity=0.9))
    # The lit ends of the broken boards on the far side of the hole, and the light rising out of it
    # through the dust to the rafters.
    far = [p for p in edge if p[1] < hy - 8]
    b.append(path(far, close=False, stroke="#e8b868", stroke_width=3, stroke_opacity=0.55, stroke_linejoin="round"))
    b.append(f'<ellipse cx="{f(hx + 10)}" cy="{f(hy - 330)}" rx="200" ry="400" fill="url(#shaft)"/>')
    b.append(dust(random.Random(31), 70, hx - 190, hx + 210, hy - 700, hy - 20, op=(0.15, 0.5)))
    # The columns and the pointed arch they carry; between them a ring carved in the wall.
    b.append(columns())
    b.append(f'<circle cx="{f(PORTAL[0])}" cy="{f(PORTAL[1])}" r="118" fill="#120c07" stroke="#4a3a22" stroke-width="9"/>')
    b.append(f'<circle cx="{f(PORTAL[0])}" cy="{f(PORTAL[1])}" r="96" fill="none" stroke="#5a0e08" stroke-width="4" stroke-dasharray="18 10"/>')
    b.append(path(star(PORTAL[0], PORTAL[1], 88, 88, 90), stroke="#5a0e08", stroke_width=4, stroke_opacity=0.8))
    # Dust, floor fog, cobwebs, the grain and the shade at the edges.
    fd, fb = fog(R, 12, 100, 1820, 820, 1250)
    defs.append(fd)
    b.append(fb)
    b.append(cobweb(300, 150, 1) + cobweb(1620, 150, -1))
    b.append(dust(R, 160, 0, W, 100, 1300))
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#grain)" opacity="0.5"/>')
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#shade)"/>')
    return wide_document("".join(b), "".join(defs))


def wide_document(body, defs=""):
    """A picture of the room's size: BODY drawn in the 16:9 view's pixels, widened, its edges sunk."""
    sd, sb = sink()
    return document(WIDE, H, widen(body) + sb, defs + sd)


def boards():
    """The floor's boards: each its own tone, with grain running along it, knots, and nail heads at
    the joists; the far boards closer and fainter."""
    r = random.Random(1967)
    s = []
    tones = ("#3c2a15", "#34240f", "#2e1f0e", "#42301a", "#281a0c", "#3a2814")
    for i in range(-22, 22):
        a0, a1 = 960 + i * 60, 960 + (i + 1) * 60
        b0, b1 = 960 + i * 190, 960 + (i + 1) * 190
        s.append(path([(a0, FLOOR), (a1, FLOOR), (b1, H), (b0, H)], fill=r.choice(tones), fill_opacity=f"{r.uniform(0.35, 0.6):.2f}"))
        for k in range(3):   # the grain
            t = r.uniform(0.12, 0.88)
            x0, x1 = a0 + (a1 - a0) * t, b0 + (b1 - b0) * t
            w = r.uniform(-0.08, 0.08) * (b1 - b0)
            s.append(f'<path d="M{f(x0)},{FLOOR} Q{f((x0 + x1) / 2 + w)},{f((FLOOR + H) / 2)} {f(x1)},{H}" stroke="{r.choice(("#1a1008", "#5a4020"))}" '
                     f'stroke-width="{r.uniform(0.8, 1.8):.1f}" fill="none" stroke-opacity="{r.uniform(0.2, 0.4):.2f}"/>')
        if r.random() < 0.45:   # a knot
            t, u = r.uniform(0.3, 0.7), r.uniform(0.15, 0.9)
            y = FLOOR + (H - FLOOR) * u
            x = (a0 + (a1 - a0) * t) * (1 - u) + (b0 + (b1 - b0) * t) * u
            w = (a1 - a0) * (1 - u) + (b1 - b0) * u
            s.append(f'<ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(w * 0.12)}" ry="{f(w * 0.05)}" fill="#140c05" fill-opacity="0.35" stroke="#5a4020" stroke-width="1" stroke-opacity="0.4"/>')
        for u in (0.06, 0.24, 0.58):   # the nails at the joists
            y = FLOOR + (H - FLOOR) * u
            for t in (0.2, 0.8):
                x = (a0 + (a1 - a0) * t) * (1 - u) + (b0 + (b1 - b0) * t) * u
                s.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(1.2 + u * 3)}" fill="#0c0804" fill-opacity="0.7"/>')
    return "".join(s)


def tube(spine, widths):
    """A smooth tapering shape along SPINE, WIDTHS[i] across at each point: a limb, a finger, a lock
    of hair. Its outline runs down one side and back up the other, rounded at both ends."""
    n = len(spine)
    left, right = [], []
    for i, (x, y) in enumerate(spine):
        ax, ay = spine[max(i - 1, 0)]
        bx, by = spine[min(i + 1, n - 1)]
        dx, dy = bx - ax, by - ay
        d = math.hypot(dx, dy) or 1
        nx, ny = -dy / d * widths[i] / 2, dx / d * widths[i] / 2
        left.append((x + nx, y + ny))
        right.append((x - nx, y - ny))
    (sx, sy), (ex, ey) = spine[0], spine[-1]
    (s0x, s0y), (s1x, s1y) = spine[0], spine[1]
    (e0x, e0y), (e1x, e1y) = spine[-2], spine[-1]
    ds, de = math.hypot(s1x - s0x, s1y - s0y) or 1, math.hypot(e1x - e0x, e1y - e0y) or 1
    tip = (ex + (e1x - e0x) / de * widths[-1] * 0.5, ey + (e1y - e0y) / de * widths[-1] * 0.5)
    tail = (sx - (s1x - s0x) / ds * widths[0] * 0.5, sy - (s1y - s0y) / ds * widths[0] * 0.5)
    pts = left + [tip] + right[::-1] + [tail]
    d = f"M{f((pts[-1][0] + pts[0][0]) / 2)},{f((pts[-1][1] + pts[0][1]) / 2)}"
    for i in range(len(pts)):
        p, q = pts[i], pts[(i + 1) % len(pts)]
        d += f" Q{f(p[0])},{f(p[1])} {f((p[0] + q[0]) / 2)},{f((p[1] + q[1]) / 2)}"
    return d + "Z"


def shape(d, **attrs):
    a = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in attrs.items())
    return f'<path d="{d}"{a}/>'


def lit_tube(spine, widths, fill, dark="#1a1209", rim=None):
    """A limb in the room's light: a dark outline, the skin, the shadowed underside and, with RIM,
    the warm edge the hole's light puts on the side that faces it."""
    d = tube(spine, widths)
    s = shape(d, fill=fill, stroke=dark, stroke_width="2.5", stroke_linejoin="round")
    under = [(x + 0, y + w * 0.22) for (x, y), w in zip(spine, widths)]
    s += shape(tube(under, [w * 0.55 for w in widths]), fill="#3a3040", fill_opacity="0.32")
    top = [(x, y - w * 0.2) for (x, y), w in zip(spine, widths)]
    s += shape(tube(top, [w * 0.3 for w in widths]), fill="#eee6cc", fill_opacity="0.28")
    if rim:
        s += shape(d, fill="none", stroke=rim, stroke_width="1.6", stroke_opacity="0.45")
    return s


def hand(x, y, angle, size, colour, spread=1.0):
    """A small open hand: the palm, four fingers curled a little and the thumb, pointing at ANGLE degrees."""
    a = math.radians(angle)
    ux, uy, vx, vy = math.cos(a), math.sin(a), -math.sin(a), math.cos(a)
    s = []
    for k, (off, ln) in enumerate(((-0.36, 0.72), (-0.12, 0.82), (0.12, 0.76), (0.34, 0.6))):
        o = off * spread
        bx, by = x + ux * size * 0.45 + vx * size * o, y + uy * size * 0.45 + vy * size * o
        curl = 0.18 * size
        spine = [(bx, by), (bx + ux * size * ln * 0.5 + vx * o * size * 0.3, by + uy * size * ln * 0.5 + vy * o * size * 0.3),
                 (bx + ux * size * ln + vx * (o * size * 0.5 + curl), by + uy * size * ln + vy * (o * size * 0.5 + curl))]
        s.append(shape(tube(spine, [size * 0.3, size * 0.26, size * 0.2]), fill=colour, stroke="#1a1209", stroke_width="1.4"))
    tx, ty = x + vx * size * -0.55, y + vy * size * -0.55
    s.append(shape(tube([(x, y), (tx + ux * size * 0.2, ty + uy * size * 0.2), (tx + ux * size * 0.6 - vx * size * 0.2, ty + uy * size * 0.6 - vy * size * 0.2)],
                        [size * 0.3, size * 0.26, size * 0.18]), fill=colour, stroke="#1a1209", stroke_width="1.4"))
    s.append(f'<ellipse cx="{f(x + ux * size * 0.22)}" cy="{f(y + uy * size * 0.22)}" rx="{f(size * 0.42)}" ry="{f(size * 0.36)}" '
             f'transform="rotate({f(angle)} {f(x + ux * size * 0.22)} {f(y + uy * size * 0.22)})" fill="{colour}" stroke="#1a1209" stroke-width="1.4"/>')
    return "".join(s)


def girl(cx, cy):
    """Rosie on her back across the star, head to the left, one arm thrown up over her hair and one
    along the boards, seen from low down: the greyed skin of the dead, the settled blood dark on her
    undersides, a nightdress yellowed and torn, soaked through at the breast, and the hole's warm
    light on the side of her that faces it."""
    r = random.Random(7)
    skin, skin2, rim = "#c3bca4", "#a8a48e", "#f0c878"
    s = ['<defs><linearGradient id="dress" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d8cca4"/>'
         '<stop offset="0.55" stop-color="#ab9c74"/><stop offset="1" stop-color="#5e5236"/></linearGradient>'
         '<radialGradient id="face" cx="0.42" cy="0.36" r="0.7"><stop offset="0" stop-color="#d6d0b8"/><stop offset="0.7" stop-color="#a8a28a"/>'
         '<stop offset="1" stop-color="#6e6a5a"/></radialGradient>'
         '<radialGradient id="under" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.7"/>'
         '<stop offset="0.7" stop-color="#000" stop-opacity="0.35"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>'
         '</defs>']
    # The shadow she lies in, and the blood that ran out under her.
    s.append(f'<ellipse cx="{f(cx - 10)}" cy="{f(cy + 14)}" rx="300" ry="46" fill="url(#under)"/>')
    s.append(blob(random.Random(8), cx - 40, cy + 22, 150, 20, n=16, jitter=0.28, fill="#2e0403", fill_opacity="0.88"))
    s.append(blob(random.Random(9), cx - 70, cy + 26, 90, 11, n=12, jitter=0.3, fill="#4a0806", fill_opacity="0.7"))
    hx, hy = cx - 196, cy - 6
    # Her hair fanned out over the boards behind the head, matted dark at the ends.
    s.append(blob(random.Random(12), hx - 22, hy + 8, 50, 26, n=14, jitter=0.2, fill="#2a1409"))
    for k in range(20):
        a = math.radians(95 + k * 8.5 + r.uniform(-3, 3))
        L = r.uniform(26, 58)
        bx, by = hx - 14 + math.cos(a) * 16, hy + 8 + math.sin(a) * 12
        mx, my = hx - 14 + math.cos(a) * (22 + L * 0.5), hy + 8 + math.sin(a) * (14 + L * 0.3) + r.uniform(-3, 3)
        ex, ey = hx - 14 + math.cos(a) * (26 + L), hy + 8 + math.sin(a) * (16 + L * 0.45) + r.uniform(-5, 5)
        s.append(shape(tube([(bx, by), (mx, my), (ex, ey)], [r.uniform(12, 17), r.uniform(8, 11), 2.5]),
                       fill=r.choice(("#3a1e0c", "#4a2a12", "#2a1409", "#5a3418")), fill_opacity="0.95"))
    for k in range(12):   # strands where the hole's light catches them
        a = math.radians(100 + k * 13 + r.uniform(-4, 4))
        L = r.uniform(30, 60)
        s.append(f'<path d="M{f(hx - 14 + math.cos(a) * 18)},{f(hy + 8 + math.sin(a) * 12)} q{f(math.cos(a) * L * 0.5)},{f(math.sin(a) * L * 0.2 + r.uniform(-3, 3))} '
                 f'{f(math.cos(a) * L)},{f(math.sin(a) * L * 0.4)}" stroke="#b07a40" stroke-width="1.2" fill="none" stroke-opacity="0.3"/>')
    # The far arm, thrown up past the head, the hand open on the boards.
    s.append(lit_tube([(cx - 132, cy - 22), (cx - 158, cy - 40), (cx - 176, cy - 58), (cx - 200, cy - 68), (cx - 218, cy - 74)], [20, 16, 14, 11, 9], skin2))
    s.append(hand(cx - 224, cy - 76, 200, 17, skin2, 0.7))
    # Legs, bare below the hem, the knees fallen a little apart, the feet turned out.
    s.append(lit_tube([(cx + 92, cy - 14), (cx + 128, cy - 22), (cx + 150, cy - 25), (cx + 182, cy - 26), (cx + 214, cy - 28), (cx + 238, cy - 30)], [28, 22, 21, 20, 14, 12], skin2))
    s.append(lit_tube([(cx + 92, cy + 12), (cx + 128, cy + 16), (cx + 152, cy + 19), (cx + 186, cy + 24), (cx + 218, cy + 28), (cx + 242, cy + 30)], [29, 23, 22, 21, 15, 12], skin, rim=rim))
    for (fx, fy, c, lean) in ((cx + 240, cy - 31, skin2, 4), (cx + 244, cy + 30, skin, 7)):
        sp = [(fx - 6, fy + 3), (fx + 2, fy - 3), (fx + 4 + lean * 0.5, fy - 12), (fx + 4 + lean, fy - 20)]
        s.append(shape(tube(sp, [17, 17, 15, 12]), fill=c, stroke="#1a1209", stroke_width="2.2"))
        for t in range(5):   # toes along the top of the foot
            s.append(f'<circle cx="{f(sp[-1][0] - 6 + t * 3)}" cy="{f(sp[-1][1] - 4 + t * 0.8)}" r="{f(3.1 - t * 0.3)}" fill="{c}" stroke="#1a1209" stroke-width="1"/>')
        s.append(f'<path d="M{f(fx + 5)},{f(fy - 2)} q3,-6 4,-14" stroke="#4a3c4a" stroke-width="3" fill="none" stroke-opacity="0.5"/>')
    # The nightdress: a shift of yellowed cotton, its folds running down from the shoulders, the hem
    # torn into tongues round the knees.
    hem = []
    for k in range(9):
        t = k / 8
        y = cy - 30 + t * 58
        hem.append((cx + 100 + (r.uniform(4, 18) if k % 2 else r.uniform(-10, 0)), y))
    top = (f"M{f(cx - 146)},{f(cy - 26)} Q{f(cx - 120)},{f(cy - 44)} {f(cx - 84)},{f(cy - 44)} Q{f(cx - 40)},{f(cy - 40)} {f(cx - 10)},{f(cy - 36)}"
           f" Q{f(cx + 30)},{f(cy - 44)} {f(cx + 56)},{f(cy - 40)} Q{f(cx + 80)},{f(cy - 34)} {f(cx + 96)},{f(cy - 32)}")
    side = "".join(f" L{f(x)},{f(y)}" for x, y in hem)
    bottom = f" Q{f(cx + 30)},{f(cy + 40)} {f(cx - 40)},{f(cy + 34)} Q{f(cx - 110)},{f(cy + 30)} {f(cx - 146)},{f(cy + 18)} Q{f(cx - 160)},{f(cy - 4)} {f(cx - 146)},{f(cy - 26)}Z"
    s.append(shape(top + side + bottom, fill="url(#dress)", stroke="#1a1209", stroke_width="3.5", stroke_linejoin="round"))
    for k in range(6):   # the folds, drawn where the cloth sags between chest, hips and knees
        x = cx - 110 + k * 38 + r.uniform(-8, 8)
        s.append(f'<path d="M{f(x)},{f(cy - 36)} q{f(r.uniform(6, 16))},{f(r.uniform(20, 30))} {f(r.uniform(-4, 10))},{f(r.uniform(54, 64))}" '
                 f'stroke="#5e5236" stroke-width="{r.uniform(2, 3.4):.1f}" fill="none" stroke-opacity="0.45"/>')
    s.append(f'<path d="M{f(cx - 128)},{f(cy - 40)} q40,-10 76,-2 M{f(cx + 12)},{f(cy - 38)} q24,-8 52,-2" stroke="#f2e8c8" stroke-width="3" fill="none" stroke-opacity="0.4"/>')
    s.append(f'<path d="M{f(cx - 140)},{f(cy + 16)} q90,20 230,6" stroke="#3a3020" stroke-width="5" fill="none" stroke-opacity="0.45"/>')
    # The lace at the neck.
    for k in range(7):
        s.append(f'<circle cx="{f(cx - 146 + k * 2.2)}" cy="{f(cy - 22 + k * 6)}" r="3.4" fill="#e4dcc0" stroke="#6e6446" stroke-width="1"/>')
    # Blood soaked through at the breast, run down her side to the boards, and spots on the hem.
    s.append(blob(random.Random(10), cx - 82, cy - 10, 44, 20, n=14, jitter=0.3, fill="#4a0604", fill_opacity="0.92"))
    s.append(blob(random.Random(11), cx - 78, cy - 12, 26, 11, n=10, jitter=0.3, fill="#7a0e08", fill_opacity="0.85"))
    for k in range(4):
        x = cx - 100 + k * 12 + r.uniform(-3, 3)
        s.append(f'<path d="M{f(x)},{f(cy + 4)} q{f(r.uniform(-3, 3))},{f(r.uniform(10, 16))} {f(r.uniform(-2, 2))},{f(r.uniform(20, 30))}" stroke="#3a0403" '
                 f'stroke-width="{r.uniform(3, 5):.1f}" fill="none" stroke-linecap="round" stroke-opacity="0.9"/>')
    for k in range(5):
        s.append(f'<circle cx="{f(cx + r.uniform(-10, 90))}" cy="{f(cy + r.uniform(-20, 26))}" r="{f(r.uniform(2, 4.5))}" fill="#4a0604" fill-opacity="0.8"/>')
    # The near arm along the floor, a little out from her side, palm up.
    s.append(lit_tube([(cx - 128, cy + 12), (cx - 146, cy + 34), (cx - 160, cy + 50), (cx - 180, cy + 60), (cx - 196, cy + 66)], [21, 17, 15, 11, 9], skin, rim=rim))
    s.append(hand(cx - 202, cy + 68, 158, 18, skin, 0.7))
    s.append(f'<path d="M{f(cx - 178)},{f(cy + 56)} l6,4 M{f(cx - 184)},{f(cy + 58)} l5,5" stroke="#4a0806" stroke-width="2" stroke-opacity="0.8"/>')
    # The neck and the face turned up to the rafters: grey, the eyes sunk and shut, the lips parted.
    s.append(lit_tube([(cx - 144, cy - 4), (cx - 166, cy - 5)], [26, 22], skin2))
    prof = [(-34, 4), (-32, -8), (-24, -18), (-14, -24), (-6, -23), (-2, -26), (5, -35), (9, -34), (10, -28), (14, -27), (16, -25),
            (19, -26), (22, -24), (28, -21), (32, -14), (34, -6), (26, 6), (14, 18), (-4, 24), (-22, 20)]
    d = f"M{f(hx + prof[0][0])},{f(hy + prof[0][1])}" + "".join(f" L{f(hx + x)},{f(hy + y)}" for x, y in prof[1:]) + "Z"
    s.append(shape(d, fill="url(#face)", stroke="#1a1209", stroke_width="2.6", stroke_linejoin="round"))
    s.append(f'<path d="M{f(hx - 30)},{f(hy + 8)} q16,18 44,10 q14,-6 20,-14 l-4,-6 q-22,10 -60,10z" fill="#4a3c48" fill-opacity="0.45"/>')   # the blood settled in her
    s.append(f'<path d="M{f(hx - 12)},{f(hy - 17)} q5,4 11,1" stroke="#2a2016" stroke-width="2.2" fill="none"/>'
             f'<path d="M{f(hx - 14)},{f(hy - 19)} q7,-5 14,-2" fill="#5a5446" fill-opacity="0.7"/>')   # the shut eye, sunk
    s.append(f'<path d="M{f(hx + 14)},{f(hy - 26)} l5,1" stroke="#120806" stroke-width="1.8"/>')   # the parted lips
    s.append(f'<path d="M{f(hx - 10)},{f(hy - 2)} q14,2 30,-10 q6,-6 12,-8" stroke="#6a6456" stroke-width="1.6" fill="none" stroke-opacity="0.7"/>')   # the jaw
    s.append(f'<ellipse cx="{f(hx - 12)}" cy="{f(hy + 4)}" rx="6" ry="8" fill="#9a9482" stroke="#1a1209" stroke-width="1.4"/>')   # the ear
    s.append(f'<path d="M{f(hx - 28)},{f(hy - 10)} q10,-14 26,-13" stroke="#ece6d0" stroke-width="2.4" fill="none" stroke-opacity="0.45"/>')
    s.append(f'<path d="M{f(hx + 18)},{f(hy - 24)} q8,6 10,18 q2,10 -2,26" stroke="#3a0403" stroke-width="2.4" fill="none" stroke-opacity="0.85"/>')   # a thread of blood from the mouth
    # The hair at the brow, swept back off the face.
    s.append(f'<path d="M{f(hx - 34)},{f(hy + 6)} q-2,-16 6,-22 q4,4 2,12 q-4,6 -8,10z" fill="#3a1e0c"/>')
    return "".join(s)


def columns():
    s = []
    top, base = wy(3.5), wy(-1.75)
    for x in COLS:
        # Base, shaft with its grooves, capital with leaves.
        s.append(f'<rect x="{f(x - 86)}" y="{f(base - 40)}" width="172" height="70" fill="#4a4030" stroke="#1a1408" stroke-width="4"/>')
        s.append(f'<rect x="{f(x - 64)}" y="{f(top)}" width="128" height="{f(base - 40 - top)}" fill="url(#stone)" stroke="#1a1408" stroke-width="4"/>')
        for k in (-40, -14, 14, 40):
            s.append(f'<line x1="{f(x + k)}" y1="{f(top + 30)}" x2="{f(x + k)}" y2="{f(base - 50)}" stroke="#2a2416" stroke-width="5" stroke-opacity="0.7"/>')
        s.append(f'<path d="M{f(x - 96)},{f(top)} l24,-60 h144 l24,60z" fill="#5e5238" stroke="#1a1408" stroke-width="4"/>')
        for k in range(4):
            lx = x - 70 + k * 46
            s.append(f'<path d="M{f(lx)},{f(top - 4)} q10,-40 24,-50 q-4,30 -6,50z" fill="#3a3020"/>')
        # Three dark sockets where the signs turn.
        for y in (1.0, -0.1, -1.0):
            s.append(f'<circle cx="{f(x)}" cy="{f(wy(y + 1.3))}" r="30" fill="#2a2214" stroke="#1a1408" stroke-width="3"/>'
                     f'<circle cx="{f(x)}" cy="{f(wy(y + 1.3))}" r="14" fill="none" stroke="#5a0e08" stroke-width="3" stroke-opacity="0.7"/>')
        s.append(f'<rect x="{f(x - 64)}" y="{f(top)}" width="30" height="{f(base - 40 - top)}" fill="#d8c88a" fill-opacity="0.12"/>')
    # The pointed arch from capital to capital.
    a, c = COLS[0], COLS[1]
    y0 = top - 60
    s.append(f'<path d="M{f(a - 20)},{f(y0)} Q{f(a + 10)},{f(y0 - 220)} {f((a + c) / 2)},{f(y0 - 250)} Q{f(c - 10)},{f(y0 - 220)} {f(c + 20)},{f(y0)}" '
             f'fill="none" stroke="#5e5238" stroke-width="30"/>')
    s.append(f'<path d="M{f(a - 20)},{f(y0)} Q{f(a + 10)},{f(y0 - 220)} {f((a + c) / 2)},{f(y0 - 250)} Q{f(c - 10)},{f(y0 - 220)} {f(c + 20)},{f(y0)}" '
             f'fill="none" stroke="#1a1408" stroke-width="4" transform="translate(0,16)"/>')
    return "".join(s)


def cobweb(x, y, side):
    s = []
    for k in range(6):
        a = math.radians(5 + k * 16)
        s.append(f'<line x1="{x}" y1="{y}" x2="{f(x + side * math.cos(a) * 170)}" y2="{f(y + math.sin(a) * 170)}" stroke="#c8b888" stroke-width="1.2" stroke-opacity="0.3"/>')
    for r in (40, 80, 125, 165):
        pts = [(x + side * math.cos(math.radians(5 + k * 16)) * r, y + math.sin(math.radians(5 + k * 16)) * r) for k in range(6)]
        s.append(path(pts, close=False, stroke="#c8b888", stroke_width=1, stroke_opacity=0.25))
    return "".join(s)


def dark():
    """The attic without the flashlight: black, with a little of the corridor's light through the hole."""
    hx, hy = HOLE
    defs = oval("seep", [(0, "#000", 0.45), (0.3, "#000", 0.82), (0.65, "#000", 0.95), (1, "#000", 0.975)],
                hx, hy - 60, W * 0.22, H * 0.22)
    body = (f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#seep)"/>'
            f'<ellipse cx="{f(hx)}" cy="{f(hy - 170)}" rx="60" ry="200" fill="#c8a860" fill-opacity="0.035"/>')
    return wide_document(body, defs)


def cone():
    """The flashlight: a warm pool of light in the middle, darkness closing in around it."""
    defs = (oval("beam", [(0, "#000", 0), (0.35, "#000", 0.05), (0.62, "#000", 0.55), (0.85, "#000", 0.85), (1, "#000", 0.94)],
                 W / 2, H / 2, W * 0.62, H * 0.62)
            + oval("warm", [(0, "#f4dc90", 0.16), (0.5, "#f4dc90", 0.06), (1, "#f4dc90", 0)], W / 2, H / 2, W * 0.45, H * 0.45))
    body = f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#warm)"/><rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#beam)"/>'
    return wide_document(body, defs)


def portal_light():
    """The open portal lights the attic red from between the columns."""
    px, py = PORTAL
    defs = (oval("red", [(0, "#ff7a3a", 0.35), (0.12, "#d02a10", 0.28), (0.45, "#7a0c06", 0.12), (1, "#3a0402", 0)],
                 px, py, W * 0.55, H * 0.55)
            + oval("gloom", [(0, "#000", 0), (0.3, "#000", 0.2), (0.7, "#000", 0.7), (1, "#000", 0.9)], px, py, W * 0.85, H * 0.85))
    body = f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#gloom)"/><rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#red)"/>'
    return wide_document(body, defs)


if __name__ == "__main__":
    out = output_root()
    for name, fn in (("atticRoom", room), ("atticDark", dark), ("atticCone", cone), ("atticPortalLight", portal_light)):
        save(out, f"house/{name}.svg", fn())
