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


def limb(d, width, colour):
    """A thin pale limb with a dark edge, so it reads against the boards."""
    return (f'<path d="{d}" stroke="#1e140a" stroke-width="{width + 5}" fill="none" stroke-linecap="round"/>'
            f'<path d="{d}" stroke="{colour}" stroke-width="{width}" fill="none" stroke-linecap="round"/>'
            f'<path d="{d}" stroke="#e0d4b0" stroke-width="{width * 0.3:.1f}" fill="none" stroke-linecap="round" stroke-opacity="0.5" transform="translate(0,-3)"/>')


def girl(cx, cy):
    """Rosie on her back across the star, head to the left, arms flung out, seen from low down."""
    s = ['<defs><linearGradient id="dress" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d0c298"/>'
         '<stop offset="0.6" stop-color="#a8986e"/><stop offset="1" stop-color="#6e6040"/></linearGradient>'
         '<radialGradient id="face" cx="0.4" cy="0.4" r="0.6"><stop offset="0" stop-color="#d8ccaa"/><stop offset="1" stop-color="#9a8c6a"/></radialGradient></defs>']
    hx, hy = cx - 190, cy - 8
    # Hair spread over the boards.
    s.append(f'<ellipse cx="{f(hx - 16)}" cy="{f(hy)}" rx="58" ry="26" fill="#1e0f06"/>')
    for k in range(18):
        a = math.radians(105 + k * 8.5)
        s.append(f'<path d="M{f(hx)},{f(hy)} q{f(math.cos(a) * 40)},{f(math.sin(a) * 14)} {f(math.cos(a) * 92)},{f(math.sin(a) * 28 + R.uniform(-6, 6))}" '
                 f'stroke="{R.choice(("#2a160a", "#3a2010", "#1e0f06"))}" stroke-width="{R.uniform(4, 8):.1f}" fill="none" stroke-linecap="round"/>')
    # Arms: one flung up and away, one along the floor towards the viewer; small hands, fingers open.
    s.append(limb(f"M{f(cx - 120)},{f(cy - 16)} q-40,-30 -72,-64", 13, "#bcae88"))
    s.append(limb(f"M{f(cx - 118)},{f(cy + 8)} q-30,40 -80,58", 13, "#aa9c76"))
    s.append(f'<ellipse cx="{f(cx - 194)}" cy="{f(cy - 84)}" rx="10" ry="7" fill="#bcae88" stroke="#1e140a" stroke-width="2.5"/>')
    s.append(f'<ellipse cx="{f(cx - 202)}" cy="{f(cy + 68)}" rx="11" ry="7" fill="#aa9c76" stroke="#1e140a" stroke-width="2.5"/>')
    # Legs, bare below the nightdress, the feet turned out.
    s.append(limb(f"M{f(cx + 96)},{f(cy - 8)} l148,-24", 15, "#b2a47c"))
    s.append(limb(f"M{f(cx + 96)},{f(cy + 10)} l152,22", 15, "#a89a72"))
    s.append(f'<ellipse cx="{f(cx + 250)}" cy="{f(cy - 34)}" rx="9" ry="14" fill="#b2a47c" stroke="#1e140a" stroke-width="2.5"/>')
    s.append(f'<ellipse cx="{f(cx + 254)}" cy="{f(cy + 34)}" rx="9" ry="14" fill="#a89a72" stroke="#1e140a" stroke-width="2.5"/>')
    # The nightdress, yellowed, its hem torn, blood soaked through at the chest.
    s.append(f'<path d="M{f(cx - 140)},{f(cy - 28)} q110,-22 236,-22 l12,12 l-8,10 l12,10 l-8,12 l10,10 q-130,12 -254,-2 q-16,-18 0,-30z" '
             f'fill="url(#dress)" stroke="#1e140a" stroke-width="4"/>')
    for k in range(5):
        x = cx - 90 + k * 48
        s.append(f'<path d="M{f(x)},{f(cy - 30)} q6,22 -2,44" stroke="#6e6040" stroke-width="3" fill="none" stroke-opacity="0.7"/>')
    s.append(blob(random.Random(7), cx - 62, cy - 4, 62, 22, n=12, jitter=0.3, fill="#5a0a06", fill_opacity="0.92"))
    s.append(blob(random.Random(8), cx - 20, cy + 36, 130, 16, n=12, jitter=0.3, fill="#3a0604", fill_opacity="0.85"))
    # The face: grey, eyes shut, turned up to the rafters.
    s.append(f'<ellipse cx="{f(hx + 16)}" cy="{f(hy)}" rx="36" ry="27" fill="url(#face)" stroke="#1e140a" stroke-width="3"/>')
    s.append(f'<path d="M{f(hx + 6)},{f(hy - 12)} q7,5 14,0 M{f(hx + 6)},{f(hy + 9)} q7,5 14,0" stroke="#3a2a18" stroke-width="3" fill="none"/>')
    s.append(f'<path d="M{f(hx + 36)},{f(hy - 5)} v10" stroke="#5a1a10" stroke-width="3"/>')
    s.append(f'<ellipse cx="{f(hx + 2)}" cy="{f(hy)}" rx="6" ry="10" fill="#6a5a44" fill-opacity="0.5"/>')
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
