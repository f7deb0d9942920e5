#!/usr/bin/env python3
"""The hall telephone up close: the set on the reception table with its handset on the cradle
(house/phoneDown.svg) and lifted (house/phoneUp.svg), its coiled cord curling from the handset to the
base and its line cord running off the table; and its push keys (house/phone/key*.svg), an ivory key
cap with its digit or sign drawn as strokes (never SVG text), and the shadow laid over a key while it
is held down. Seeded, so every run writes the same files.

    python3 tools/pictures/phone.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import random

import look
from look import document, linear, motes, output_root, save
from look import num as f

# Each sign as strokes in a 100 x 100 box, squeezed onto the key's face.
SIGNS = {
    "0": "M50,22 Q32,22 32,50 Q32,78 50,78 Q68,78 68,50 Q68,22 50,22 Z",
    "1": "M42,30 L52,22 V78 M42,78 H62",
    "2": "M34,36 Q36,22 50,22 Q66,22 66,38 Q66,50 34,78 H68",
    "3": "M34,28 Q50,16 64,30 Q70,46 50,48 Q72,50 66,68 Q54,86 34,72 M50,48 H46",
    "4": "M60,78 V22 L32,62 H70",
    "5": "M66,22 H38 L35,46 Q50,40 62,48 Q72,60 62,72 Q48,84 33,72",
    "6": "M64,28 Q54,20 44,24 Q32,32 33,56 Q34,78 50,78 Q66,78 66,62 Q66,46 50,46 Q38,46 34,56",
    "7": "M32,22 H68 L46,78",
    "8": "M50,48 Q34,46 36,33 Q38,22 50,22 Q62,22 64,33 Q66,46 50,48 Q32,50 33,64 Q34,78 50,78 Q66,78 67,64 Q68,50 50,48",
    "9": "M66,44 Q62,54 50,54 Q34,54 34,38 Q34,22 50,22 Q66,22 66,44 Q66,70 56,76 Q46,82 36,74",
    "Star": "M50,24 V76 M28,37 L72,63 M72,37 L28,63",
    "Hash": "M42,22 L36,78 M62,22 L56,78 M28,40 H72 M26,60 H70",
}
# The gradients the set itself is painted with (its bakelite, the top, the gloss, the handset, the
# cradle's buttons), which the hall's picture of the set on its table takes too.
SET_DEFS = [
    linear("bakelite", [(0, "#2e2824"), (0.4, "#171412"), (1, "#060505")]),
    linear("topFace", [(0, "#1c1816"), (1, "#3a322c")]),
    linear("gloss", [(0, "#fff0d8", 0.12), (0.35, "#fff0d8", 0), (1, "#fff0d8", 0)], x2="1", y2="0.6"),
    linear("handle", [(0, "#4a4038"), (0.3, "#1e1a17"), (1, "#050404")]),
    linear("ivoryV", [(0, "#efe4c6"), (1, "#9a8c66")]),
]
IVORY = linear("ivory", [(0, "#efe4c6"), (0.7, "#cdbf98"), (1, "#8a7c58")])


def key(name):
    """A key cap over its dark socket, the light catching its top edge, the sign on its face."""
    body = ('<rect x="3" y="5" width="94" height="72" rx="12" fill="#050403"/>'
            '<rect x="5" y="3" width="90" height="66" rx="11" fill="url(#ivory)" stroke="#5a4c34" stroke-width="2"/>'
            '<path d="M12,9 h76" stroke="#fff" stroke-width="3" fill-opacity="0.5" stroke-opacity="0.5"/>'
            f'<g transform="translate(13,5) scale(0.74,0.6)"><path d="{SIGNS[name]}" stroke="#1a140e" stroke-width="9" '
            'fill="none" stroke-linecap="round" stroke-linejoin="round"/></g>')
    return document(100, 80, body, IVORY, f'A push key of the hall telephone: "{name}".')


def key_down():
    body = ('<rect x="5" y="8" width="90" height="68" rx="11" fill="#000" fill-opacity="0.55" stroke-opacity="0.55"/>'
            '<rect x="5" y="3" width="90" height="10" rx="6" fill="#000" fill-opacity="0.5" stroke-opacity="0.5"/>')
    return document(100, 80, body, "", "A telephone key pressed down: its face sunk and in shadow.")


# --- the set up close ---------------------------------------------------------------------------------
#
# World units from the close-up's centre, y up; the scene puts the keys (their own pictures) at x -0.4,
# 0.6, 1.6 and y 1.1 .. -1.24, the handset on the cradle within x -2.5 .. 3.7, y 2.15 .. 3.75, and the
# lifted handset within x -6.25 .. -3.95, y -0.9 .. 4.3. The picture is 24 units wide, so that a 21:9
# screen finds the table there too, sinking into the dark at its far sides.

U = 108
W, H = 24 * U, 13 * U
JACK = (-2.85, -1.55)          # where the coiled cord goes into the base


def px(x):
    return W / 2 + x * U


def py(y):
    return H / 2 - y * U


def poly(points):
    return "M" + " L".join(f"{f(px(x))},{f(py(y))}" for x, y in points) + "Z"


def bezier(p0, p1, p2, p3, t):
    u = 1 - t
    return tuple(u ** 3 * a + 3 * u * u * t * b + 3 * u * t * t * c + t ** 3 * d for a, b, c, d in zip(p0, p1, p2, p3))


def coiled_cord(curve, turns, radius):
    """The coiled cord along a cubic curve: a prolate loop for every turn, the strands at the back of a
    turn in shadow and those in front catching the lamp, so the coil reads as a spring."""
    pts = []
    n = turns * 16
    for i in range(n + 1):
        t = i / n
        x, y = bezier(*curve, t)
        x2, y2 = bezier(*curve, min(1, t + 0.001))
        x1, y1 = bezier(*curve, max(0, t - 0.001))
        dx, dy = x2 - x1, y2 - y1
        d = math.hypot(dx, dy) or 1
        tx_, ty_ = dx / d, dy / d
        a = 2 * math.pi * turns * t
        # the coil seen from the side: round the cord's line, a loop each turn
        pts.append((x + ty_ * radius * math.cos(a) + tx_ * radius * 0.9 * math.sin(a),
                    y - tx_ * radius * math.cos(a) + ty_ * radius * 0.9 * math.sin(a), math.sin(a)))
    back, front = [], []
    for (xa, ya, sa), (xb, yb, _) in zip(pts, pts[1:]):
        seg = f"M{f(px(xa))},{f(py(ya))} L{f(px(xb))},{f(py(yb))}"
        (front if sa > 0 else back).append(seg)
    out = [f'<path d="{" ".join(back)}" fill="none" stroke="#020202" stroke-width="10" stroke-linecap="round"/>',
           f'<path d="{" ".join(back)}" fill="none" stroke="#2a2420" stroke-width="4" stroke-linecap="round"/>',
           f'<path d="{" ".join(front)}" fill="none" stroke="#050404" stroke-width="12" stroke-linecap="round"/>',
           f'<path d="{" ".join(front)}" fill="none" stroke="#5e544a" stroke-width="4" stroke-linecap="round" '
           f'stroke-opacity="0.8" transform="translate(-2 -3)"/>']
    return out


def desk(rnd, b):
    """The reception table's top: boards running across, their grain, the lamp's pool above the set."""
    b.append(f'<rect width="{W}" height="{H}" fill="url(#wood)"/>')
    y, k = 0, 0
    while y < H:
        gap = 96 + k * 14
        b.append(f'<path d="M0,{f(y)} H{W}" stroke="#0a0503" stroke-width="3" stroke-opacity="0.75"/>')
        for _ in range(6):
            yy = y + rnd.uniform(8, gap - 8)
            wob = rnd.uniform(3, 10)
            b.append(f'<path d="M0,{f(yy)} C{f(W * 0.35)},{f(yy - wob)} {f(W * 0.65)},{f(yy + wob)} {W},{f(yy + rnd.uniform(-5, 5))}" '
                     f'fill="none" stroke="{rnd.choice(["#6a4626", "#140a05"])}" stroke-width="{rnd.uniform(1, 2.4):.1f}" stroke-opacity="0.28"/>')
        y += gap
        k += 1
    b.append(f'<rect width="{W}" height="{H}" fill="url(#lamp)"/>')


def base(b, lifted, line_cord=True):
    """The heavy black base: its sloping face with the key plate, the top with the cradle's forks and
    their switch buttons (up when the handset is lifted), its shadow on the table, and unless told
    otherwise the line cord running off along the table (the hall draws its own, down to the wall)."""
    if line_cord:
        # the line cord: out of the back and away along the table to its edge, never ending in the air
        b.append(f'<path d="M{f(px(3.2))},{f(py(2.0))} C{f(px(6.5))},{f(py(2.6))} {f(px(7.5))},{f(py(-0.8))} {f(px(12.5))},{f(py(-0.2))}" '
                 f'fill="none" stroke="#000" stroke-opacity="0.45" stroke-width="16" transform="translate(14 16)"/>')
        b.append(f'<path d="M{f(px(3.2))},{f(py(2.0))} C{f(px(6.5))},{f(py(2.6))} {f(px(7.5))},{f(py(-0.8))} {f(px(12.5))},{f(py(-0.2))}" '
                 f'fill="none" stroke="#080706" stroke-width="13"/>')
        b.append(f'<path d="M{f(px(3.2))},{f(py(2.0) - 3)} C{f(px(6.5))},{f(py(2.6) - 3)} {f(px(7.5))},{f(py(-0.8) - 3)} {f(px(12.5))},{f(py(-0.2) - 3)}" '
                 f'fill="none" stroke="#6a5a48" stroke-opacity="0.45" stroke-width="3"/>')
    # the shadow, away from the lamp above and to the left
    for k in range(4):
        g = 0.1 + k * 0.12
        b.append(f'<ellipse cx="{f(px(0.9))}" cy="{f(py(-2.35))}" rx="{f((3.9 + g) * U)}" ry="{f((0.55 + g * 0.5) * U)}" fill="#000" fill-opacity="0.14"/>')
    face = [(-2.95, -2.35), (4.15, -2.35), (3.55, 1.75), (-2.35, 1.75)]
    b.append(f'<path d="{poly(face)}" fill="url(#bakelite)"/>')
    b.append(f'<path d="{poly([(-2.95, -2.35), (-2.35, 1.75), (-2.55, 1.7), (-3.15, -2.25)])}" fill="#3a302a"/>')
    b.append(f'<path d="{poly([(4.15, -2.35), (3.55, 1.75), (3.75, 1.7), (4.35, -2.25)])}" fill="#050404"/>')
    b.append(f'<path d="{poly([(-3.15, -2.25), (4.35, -2.25), (4.2, -2.5), (-3.0, -2.5)])}" fill="#0a0908"/>')
    b.append(f'<path d="{poly(face)}" fill="url(#gloss)"/>')
    # the top going back, and the two forks of the cradle
    top = [(-2.35, 1.75), (3.55, 1.75), (3.2, 2.25), (-2.0, 2.25)]
    b.append(f'<path d="{poly(top)}" fill="url(#topFace)"/>')
    b.append(f'<path d="M{f(px(-2.3))},{f(py(1.77))} H{f(px(3.5))}" stroke="#8a7a64" stroke-opacity="0.55" stroke-width="3"/>')
    for xf in (-1.55, 2.75):
        b.append(f'<path d="{poly([(xf - 0.42, 1.85), (xf + 0.42, 1.85), (xf + 0.34, 2.55), (xf - 0.34, 2.55)])}" fill="url(#bakelite)"/>')
        b.append(f'<path d="M{f(px(xf - 0.36))},{f(py(2.5))} Q{f(px(xf))},{f(py(2.25))} {f(px(xf + 0.36))},{f(py(2.5))}" fill="none" '
                 f'stroke="#7a6a56" stroke-opacity="0.6" stroke-width="3"/>')
        # the switch button between the fork's prongs: pressed down by the handset, up once it is lifted
        up = 0.22 if lifted else 0
        b.append(f'<rect x="{f(px(xf - 0.13))}" y="{f(py(2.38 + up))}" width="{f(0.26 * U)}" height="{f((0.2 + up) * U)}" rx="5" fill="url(#ivoryV)"/>')
    # the key plate, a recess in the face; the keys are pictures of their own over it
    b.append(f'<rect x="{f(px(-1.05))}" y="{f(py(1.6))}" width="{f(3.3 * U)}" height="{f(3.35 * U)}" rx="16" fill="#0a0807"/>')
    b.append(f'<rect x="{f(px(-1.05))}" y="{f(py(1.6))}" width="{f(3.3 * U)}" height="{f(3.35 * U)}" rx="16" fill="none" stroke="#8a7656" '
             f'stroke-opacity="0.55" stroke-width="3"/>')
    b.append(f'<path d="M{f(px(-0.95))},{f(py(-1.68))} H{f(px(2.15))}" stroke="#c8b48a" stroke-opacity="0.25" stroke-width="2"/>')
    # the maker's badge under the keys, and the jack the coiled cord goes into
    b.append(f'<rect x="{f(px(0.25))}" y="{f(py(-1.86))}" width="{f(0.7 * U)}" height="{f(0.16 * U)}" rx="4" fill="#b89a5e" fill-opacity="0.75"/>')
    b.append(f'<ellipse cx="{f(px(JACK[0]))}" cy="{f(py(JACK[1]))}" rx="14" ry="18" fill="#020202"/>')


def handset(b, lifted):
    """The handset: earpiece and mouthpiece cups joined by the grip, lit from the upper left; on the
    cradle it lies across the forks, lifted it stands up at the left of the set."""
    if lifted:
        g = f'<g transform="translate({f(px(LIFTED[0]))} {f(py(LIFTED[1]))}) rotate({LIFTED[2]})">'
    else:
        g = f'<g transform="translate({f(px(0.6))} {f(py(2.95))})">'
    b.append(g)
    # (drawn lying along x, the mouthpiece at -x; 1 unit = U pixels)
    L = GRIP * U
    if not lifted:
        b.append(f'<ellipse cx="0" cy="{f(0.55 * U)}" rx="{f(3.2 * U)}" ry="{f(0.22 * U)}" fill="#000" fill-opacity="0.4"/>')
    grip = (f'M{f(-L + 0.55 * U)},{f(-0.42 * U)} C{f(-L * 0.4)},{f(-0.12 * U)} {f(L * 0.4)},{f(-0.12 * U)} {f(L - 0.55 * U)},{f(-0.42 * U)} '
            f'L{f(L - 0.55 * U)},{f(0.02 * U)} C{f(L * 0.4)},{f(0.3 * U)} {f(-L * 0.4)},{f(0.3 * U)} {f(-L + 0.55 * U)},{f(0.02 * U)}Z')
    b.append(f'<path d="{grip}" fill="url(#handle)"/>')
    for sx in (-1, 1):
        cx = sx * (L - 0.55 * U)
        # each cup: a rounded body under the grip, its rim and its face turned down to the cradle
        b.append(f'<path d="M{f(cx - 0.62 * U)},{f(-0.38 * U)} Q{f(cx)},{f(-0.72 * U)} {f(cx + 0.62 * U)},{f(-0.38 * U)} '
                 f'L{f(cx + 0.52 * U)},{f(0.32 * U)} Q{f(cx)},{f(0.5 * U)} {f(cx - 0.52 * U)},{f(0.32 * U)}Z" fill="url(#handle)"/>')
        b.append(f'<path d="M{f(cx - 0.55 * U)},{f(-0.42 * U)} Q{f(cx)},{f(-0.66 * U)} {f(cx + 0.2 * U)},{f(-0.56 * U)}" fill="none" '
                 f'stroke="#a0907a" stroke-opacity="0.5" stroke-width="4" stroke-linecap="round"/>')
        b.append(f'<ellipse cx="{f(cx)}" cy="{f(0.36 * U)}" rx="{f(0.52 * U)}" ry="{f(0.1 * U)}" fill="#020202"/>')
    b.append(f'<path d="M{f(-L * 0.55)},{f(-0.2 * U)} C{f(-L * 0.2)},{f(-0.05 * U)} {f(L * 0.2)},{f(-0.05 * U)} {f(L * 0.55)},{f(-0.2 * U)}" '
             f'fill="none" stroke="#b8a890" stroke-opacity="0.4" stroke-width="5" stroke-linecap="round"/>')
    b.append("</g>")


LIFTED = (-5.1, 1.7, -78)       # where the lifted handset's grip is centred, and its turn in degrees
GRIP = 2.9                      # half the handset's length


def lifted_end():
    """The lifted handset's lower end, where its cord leaves it, in world units."""
    x, y, turn = LIFTED
    a = math.radians(turn)
    # the end lies at -GRIP along the handset; a picture's turn is clockwise on screen with y down
    return (x - GRIP * math.cos(a) + 0.05, y + GRIP * math.sin(a) + 0.05)


def the_set(b, lifted, line_cord=True):
    """The set with its handset on the cradle or lifted and its coiled cord, in the close-up's pixels."""
    base(b, lifted, line_cord)
    if lifted:
        # from the handset's foot down across the table, curling, to the base's jack
        foot = lifted_end()
        cord = coiled_cord((foot, (foot[0] + 0.2, foot[1] - 1.6), (-3.6, -3.2), JACK), 14, 0.13)
        b += cord[:2]
        handset(b, True)
        b += cord[2:]
    else:
        # from the mouthpiece end on the cradle, hanging in a loop over the table's edge of the set, to the jack
        cord = coiled_cord(((-2.3, 2.75), (-4.3, 1.9), (-4.6, -2.2), JACK), 16, 0.13)
        b += cord[:2]
        handset(b, False)
        b += cord[2:]


def set_picture(lifted):
    rnd = random.Random(1010)
    defs = "".join([
        look.grain_tile("grain", 1011, coarse=True, light="#e8d9a8", op=0.3),
        linear("wood", [(0, "#3a2412"), (0.5, "#2a180b"), (1, "#150c06")]),
        look.radial("lamp", [(0, "#ffcf88", 0.28), (0.5, "#b07a38", 0.1), (1, "#000", 0)], cx=str(px(-1.5)), cy=str(py(6.5)),
                    r=str(12 * U), units="userSpaceOnUse"),
        *SET_DEFS,
        look.vignette("vig", cx=0.5, cy=0.42, r=0.62, inner=0.45, mid=0.42, outer=0.9, knee=0.8),
        linear("sides", [(0, "#000", 1), (0.08, "#000", 0.85), (0.13, "#000", 0), (0.87, "#000", 0), (0.92, "#000", 0.85), (1, "#000", 1)],
               x2="1", y2="0"),
    ])
    b = []
    desk(rnd, b)
    the_set(b, lifted)
    b += motes(rnd, look.in_box(px(-6), px(4), py(6), py(2.5)), 24, "#f3dca0", radius=(0.6, 2.4), opacity=(0.05, 0.3))
    b.append(f'<rect width="{W}" height="{H}" fill="url(#vig)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#sides)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)"/>')
    what = ("its handset lifted off the cradle and held up at its left, the coiled cord curling down to the base, the cradle's buttons up"
            if lifted else "its handset resting across the cradle, the coiled cord curling from it down the set's side to the base")
    return document(W, H, "\n".join(b), defs, f"The telephone on the reception table, up close: a heavy black desk set with a recess for its twelve "
                    f"push keys, {what}; the line cord runs away along the table; lamplight from above and to the left.")


if __name__ == "__main__":
    out = output_root()
    save(out, "house/phoneDown.svg", set_picture(False))
    save(out, "house/phoneUp.svg", set_picture(True))
    for name in SIGNS:
        save(out, f"house/phone/key{name}.svg", key(name))
    save(out, "house/phone/keyDown.svg", key_down())
