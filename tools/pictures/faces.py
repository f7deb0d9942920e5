"""The pale dead face that leaps at the player, and the hands it reaches out with: one drawing for
the woman in the shed and on its path and for the drowned one in the well, so each scare is one
whole face (the eyes black, one mouth torn open, the hair hanging or floating round it) and two
human hands with a thumb and four jointed fingers each. Soft shadows are radial gradients, no
filters, so a scare costs nothing to draw the moment it is needed.

A face is drawn in its own frame: its middle at (0, 0), its cheeks at x -102 and 102, the crown at
y -130 and the chin at y 140; face() sets it at (cx, cy) scaled by k.
"""
import math

from look import blot, radial

OUTLINE = ("M0,-130 C62,-130 100,-88 102,-30 C104,20 90,74 62,112 C44,140 24,156 0,158 C-24,156 -44,140 -62,112 "
           "C-90,74 -104,20 -102,-30 C-100,-88 -62,-130 0,-130Z")

SKIN = {
    "woman": [(0, "#e6ede8"), (0.3, "#b4c2bc"), (0.6, "#76857f"), (0.85, "#2e3836"), (1, "#0b0f0f")],
    "drowned": [(0, "#dfe9e2"), (0.28, "#b0c4bb"), (0.58, "#6f8a83"), (0.85, "#22312f"), (1, "#050a0a")],
}


def defs(kind):
    """The gradients a face and its hands use."""
    s = SKIN[kind]
    return (radial("fSkin", s, cx=0.42, cy=0.36, r=0.66)
            + blot("fShade", "#020505", 0.9, 0.5, knee=0.5)
            + blot("fSocket", "#000", 1, 0.85, knee=0.55)
            + radial("fMouth", [(0, "#000"), (0.6, "#050202"), (1, "#1a0a0a")], cy=0.4, r=0.6)
            + radial("fPalm", [(0, s[1][1]), (0.6, s[2][1]), (1, s[3][1])], cx=0.4, cy=0.3, r=0.75)
            + '<linearGradient id="fArm" x1="0" y1="0" x2="0" y2="1">'
              f'<stop offset="0" stop-color="{s[2][1]}"/><stop offset="0.55" stop-color="{s[3][1]}"/>'
              f'<stop offset="1" stop-color="{s[4][1]}" stop-opacity="0"/></linearGradient>')


def hair(r, n, up=False, spread=1.0, colour="#020404", over=False):
    """Strands of long black hair from the crown: hanging down past the chin on both sides (or, UP,
    floating above the head as in water); OVER gives the few that fall across the face."""
    out = []
    for _ in range(n):
        if over:
            x = r.uniform(-80, 80)
            d = (f"M{x:.0f},-120 C{x + r.uniform(-20, 20):.0f},-40 {x + r.uniform(-30, 30):.0f},40 "
                 f"{x + r.uniform(-30, 30):.0f},{r.uniform(60, 150):.0f}")
            out.append(f'<path d="{d}" stroke="{colour}" stroke-width="{r.uniform(0.8, 2.2):.1f}" fill="none" stroke-opacity="{r.uniform(0.55, 0.9):.2f}"/>')
            continue
        side = r.choice((-1, 1))
        x0 = side * r.uniform(10, 100)
        if up:
            L = r.uniform(160, 420) * spread
            d = (f"M{x0:.0f},-110 C{x0 + r.uniform(-60, 60):.0f},{-110 - L * 0.4:.0f} {x0 * 1.5 + r.uniform(-90, 90):.0f},{-110 - L * 0.7:.0f} "
                 f"{x0 * 2 + r.uniform(-140, 140):.0f},{-110 - L:.0f}")
        else:
            L = r.uniform(260, 560) * spread
            xa = side * (100 + r.uniform(0, 50))
            d = (f"M{x0:.0f},-126 C{xa:.0f},{-110 + r.uniform(0, 40):.0f} {side * (110 + r.uniform(0, 70)):.0f},{L * 0.45:.0f} "
                 f"{side * (90 + r.uniform(20, 200)):.0f},{L:.0f}")
        out.append(f'<path d="{d}" stroke="{colour}" stroke-width="{r.uniform(1.5, 5):.1f}" fill="none" stroke-opacity="{r.uniform(0.6, 0.95):.2f}"/>')
    return "".join(out)


def face(r, cx, cy, k, up_hair=False):
    """The face at (cx, cy), K times its frame: hair behind it, the skin, the sockets and black eyes,
    the nose in shadow, one mouth stretched open in a scream, hair across it."""
    g = [f'<g transform="translate({cx} {cy}) rotate(-4) scale({k})">']
    # the hair behind the head, a mass first and then its strands
    if up_hair:
        g.append('<path d="M-96,-40 C-120,-180 -60,-250 0,-260 C60,-250 120,-180 96,-40 Z" fill="#020404" fill-opacity="0.85"/>')
    else:
        g.append('<path d="M-98,-60 C-150,40 -150,200 -170,330 L170,330 C150,200 150,40 98,-60 C80,-150 -80,-150 -98,-60Z" fill="#020404" fill-opacity="0.9"/>')
    g.append(hair(r, 90, up=up_hair))
    g.append('<path d="M-42,96 C-44,160 -50,230 -64,320 L64,320 C50,230 44,160 42,96Z" fill="url(#fArm)"/>')   # the neck
    g.append(f'<path d="{OUTLINE}" fill="url(#fSkin)"/>')
    # the hollows: under the brow, the cheeks, the temples
    g.append('<ellipse cx="0" cy="-34" rx="92" ry="30" fill="url(#fShade)" fill-opacity="0.45"/>')
    for side in (-1, 1):
        g.append(f'<ellipse cx="{side * 66}" cy="44" rx="28" ry="44" fill="url(#fShade)" fill-opacity="0.4"/>')
        g.append(f'<ellipse cx="{side * 92}" cy="-40" rx="18" ry="50" fill="url(#fShade)" fill-opacity="0.35"/>')
    # the skin mottled where the blood has settled, veins dark at the temples and round the eyes
    for _ in range(7):
        g.append(f'<ellipse cx="{r.uniform(-80, 80):.0f}" cy="{r.uniform(-100, 120):.0f}" rx="{r.uniform(10, 26):.0f}" ry="{r.uniform(8, 20):.0f}" '
                 f'fill="url(#fShade)" fill-opacity="{r.uniform(0.12, 0.25):.2f}"/>')
    for side in (-1, 1):
        for _ in range(3):
            x, y = side * r.uniform(62, 88), r.uniform(-70, -20)
            pts = [(x, y)]
            for _ in range(4):
                x += side * r.uniform(-8, 2)
                y += r.uniform(6, 14)
                pts.append((x + r.uniform(-4, 4), y))
            g.append('<path d="M' + " L".join(f"{u:.0f},{v:.0f}" for u, v in pts) + '" stroke="#233a3c" stroke-width="1.4" fill="none" stroke-opacity="0.45"/>')
    # the sockets, and in each a black eye with a pinpoint of light; black tears run from them
    for side in (-1, 1):
        ex, ey, big = side * 40, -20 + (3 if side < 0 else 0), 1.12 if side < 0 else 1.0
        g.append(f'<ellipse cx="{ex}" cy="{ey}" rx="{40 * big:.0f}" ry="{34 * big:.0f}" fill="url(#fSocket)" fill-opacity="0.92"/>')
        g.append(f'<ellipse cx="{ex}" cy="{ey + 1}" rx="{19 * big:.1f}" ry="{15 * big:.1f}" fill="#000" transform="rotate({side * -8} {ex} {ey + 1})"/>')
        g.append(f'<circle cx="{ex + 5}" cy="{ey - 4}" r="2.4" fill="#dfe8e2" fill-opacity="0.7"/>')
        tx = ex - side * 4
        g.append(f'<path d="M{tx},-6 C{tx - 3},14 {tx + 4},36 {tx + side * 2},{r.uniform(58, 82):.0f}" stroke="#030606" stroke-width="3.5" '
                 'fill="none" stroke-opacity="0.75" stroke-linecap="round"/>')
    # the nose: a lit ridge, its shadow to one side and under its tip (no line there: it would read as a second mouth)
    g.append('<path d="M2,-12 C4,6 6,20 8,30" stroke="#eef3ef" stroke-width="3" fill="none" stroke-opacity="0.25" stroke-linecap="round"/>')
    g.append('<ellipse cx="14" cy="22" rx="9" ry="18" fill="url(#fShade)" fill-opacity="0.45"/>')
    g.append('<ellipse cx="3" cy="37" rx="11" ry="5" fill="url(#fShade)" fill-opacity="0.35"/>')
    # the one mouth, wrenched open: grey lips, teeth along the upper lip, the black throat
    g.append('<path d="M-32,64 C-22,52 22,52 32,64 C42,100 26,140 0,146 C-26,140 -42,100 -32,64Z" fill="#2a2224"/>')
    g.append('<path d="M-26,66 C-16,58 16,58 26,66 C34,100 22,134 0,139 C-22,134 -34,100 -26,66Z" fill="url(#fMouth)"/>')
    g.append('<path d="M-22,62 C-10,57 10,57 22,62 L20,66 C10,62 -10,62 -20,66Z" fill="#3a1416" fill-opacity="0.9"/>')
    for i in range(5):
        x = -17 + i * 7
        h = 3.5 + (1.5 if i in (1, 3) else 0)
        g.append(f'<path d="M{x:.1f},{61 + abs(i - 2) * 1.2:.1f} h6 l-0.6,{h} q-2.4,1.6 -4.8,0Z" fill="#b8bab0" fill-opacity="0.8"/>')
    g.append('<path d="M-30,70 C-28,104 -12,138 0,140 C12,138 28,104 30,70" stroke="#c8d2cc" stroke-width="2" fill="none" stroke-opacity="0.25"/>')
    # hair fallen across the face
    g.append(hair(r, 16, over=True))
    g.append('</g>')
    return "".join(g)


FINGER = {"woman": "#a3b0aa", "drowned": "#8ea49e"}


def hand(x, y, angle, k, mirror=False, kind="woman"):
    """A hand reaching out from a forearm that rises from (x, y): the palm towards the player, a
    thumb and four long fingers spread, each bent at two joints, dark under the nails. ANGLE turns it
    (degrees, 0 fingers up), MIRROR makes it a right hand."""
    flip = " scale(-1 1)" if mirror else ""
    g = [f'<g transform="translate({x} {y}) rotate({angle}) scale({k}){flip}">',
         # the forearm, thin, fading into the dark below
         '<path d="M-34,-60 C-40,40 -50,160 -60,300 L60,300 C50,160 40,40 34,-60Z" fill="url(#fArm)"/>',
         # the palm, the heel of the hand at the wrist
         '<path d="M-30,-46 C-46,-70 -50,-110 -46,-146 C-20,-154 20,-154 46,-148 C50,-112 46,-74 32,-46 C16,-40 -16,-40 -30,-46Z" fill="url(#fPalm)"/>',
         '<ellipse cx="-30" cy="-82" rx="17" ry="28" transform="rotate(-18 -30 -82)" fill="url(#fPalm)"/>',
         '<path d="M-30,-70 C-10,-84 8,-86 28,-78 M-20,-120 C0,-112 20,-114 36,-124" stroke="#1c2624" stroke-width="2" fill="none" stroke-opacity="0.45"/>']
    # four fingers from the knuckles: index, middle, ring, little; spread and curling a little
    for (bx, lengths, spread, w) in ((-33, (46, 32, 24), -14, 19), (-11, (52, 36, 26), -4, 20), (11, (48, 34, 25), 5, 19), (32, (36, 26, 20), 16, 16)):
        px, py, a = bx, -140.0, math.radians(spread)
        pts = [(px, py)]
        for j, L in enumerate(lengths):
            a += math.radians(6 + j * 4) * (1 if bx > 0 else -1) * 0.5
            px += math.sin(a) * L
            py -= math.cos(a) * L
            pts.append((px, py))
        d = "M" + " L".join(f"{u:.1f},{v:.1f}" for u, v in pts)
        g.append(f'<path d="{d}" stroke="{FINGER[kind]}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round" fill="none"/>')
        g.append(f'<path d="{d}" stroke="#f0f5f2" stroke-width="{w * 0.3:.1f}" stroke-linecap="round" stroke-linejoin="round" fill="none" stroke-opacity="0.18" transform="translate(-2 -1)"/>')
        for u, v in pts[1:3]:
            g.append(f'<path d="M{u - w * 0.4:.1f},{v:.1f} h{w * 0.8:.1f}" stroke="#1c2624" stroke-width="1.6" stroke-opacity="0.55"/>')
        tx, ty = pts[-1]
        g.append(f'<ellipse cx="{tx:.1f}" cy="{ty + 3:.1f}" rx="{w * 0.26:.1f}" ry="{w * 0.36:.1f}" fill="#3a4442" fill-opacity="0.7"/>')
        g.append(f'<path d="M{pts[0][0] + w * 0.3:.1f},{pts[0][1]:.1f} L{pts[1][0] + w * 0.3:.1f},{pts[1][1]:.1f}" stroke="#eef3ef" stroke-width="2" stroke-opacity="0.3"/>')
    # the thumb from the ball of the hand, out to the side
    g.append(f'<path d="M-38,-62 L-62,-104 L-72,-146" stroke="{FINGER[kind]}" stroke-width="22" stroke-linecap="round" stroke-linejoin="round" fill="none"/>'
             '<path d="M-69,-104 h14" stroke="#1c2624" stroke-width="1.6" stroke-opacity="0.55"/>'
             '<ellipse cx="-71" cy="-142" rx="5" ry="6.5" fill="#3a4442" fill-opacity="0.7"/>')
    g.append('</g>')
    return "".join(g)
