#!/usr/bin/env python3
"""The attic's things and close-ups: the axe, the office key (on the creature and in the hand),
the portal and its opening, the creature alive, dead and striking, the view through the hole with
the headless man below, the columns close up and the six signs (signs/icon1..icon6). The view down
the hole and the columns' close-up are as wide as the room's picture (paint.py's WIDE).
Seeded: a second run writes the same files.

    python3 tools/pictures/attic/things.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math, os, random, sys
from paint import W, H, WIDE, OFF, widen, sink, oval, wx, wy, f, path, blob, dust, fog, star, document, grain_tile, radial, linear, output_root, save
from look import sign_symbol  # noqa: E402  (paint puts look.py on the path)

R = random.Random(1958)
FLESH = ("#c4ae7a", "#a08a58", "#6e5a34", "#3a2c16")


def axe():
    """The axe as it stands in the post: the head bitten into the wood at the top, the haft hanging down and out."""
    defs = linear("haft", [(0, "#6a4a26", 1), (0.5, "#8a6436", 1), (1, "#4a3018", 1)], x2=1, y2=0) + \
        linear("steel", [(0, "#8a8c84", 1), (0.6, "#5a5c56", 1), (1, "#2a2a26", 1)])
    b = ['<g transform="rotate(-18 90 60)">',
         '<rect x="80" y="40" width="20" height="230" rx="8" fill="url(#haft)" stroke="#1a1008" stroke-width="3"/>',
         '<path d="M84,120 q6,40 0,80" stroke="#3a2410" stroke-width="3" fill="none"/>',
         '<path d="M60,22 h54 l50,-8 q8,34 0,70 l-50,-8 h-54z" fill="url(#steel)" stroke="#141410" stroke-width="3"/>',
         '<path d="M150,16 q8,34 0,70" stroke="#c8c8b8" stroke-width="3" fill="none" stroke-opacity="0.7"/>',
         '<path d="M70,40 l40,2 M74,60 l36,-2" stroke="#3a1e10" stroke-width="4" stroke-opacity="0.7"/>',
         '<path d="M120,50 q10,4 20,0 q-4,16 -14,20z" fill="#4a0806" fill-opacity="0.85"/>',
         '</g>']
    return document(180, 270, "".join(b), defs)


def key_path(s=1.0, x=0, y=0):
    """The office key: an ornate bow with the family's C in it, a long shank and a two-toothed bit."""
    t = f'transform="translate({x},{y}) scale({s})"'
    return (f'<g {t}>'
            '<circle cx="0" cy="0" r="34" fill="none" stroke="url(#brass)" stroke-width="12"/>'
            '<circle cx="0" cy="-40" r="9" fill="url(#brass)"/><circle cx="-40" cy="0" r="9" fill="url(#brass)"/><circle cx="40" cy="0" r="9" fill="url(#brass)"/>'
            '<path d="M12,-14 a18,18 0 1 0 0,28" fill="none" stroke="url(#brass)" stroke-width="7" stroke-linecap="round"/>'
            '<rect x="-7" y="34" width="14" height="150" fill="url(#brass)"/>'
            '<rect x="-11" y="60" width="22" height="8" fill="url(#brass)"/>'
            '<path d="M7,150 h30 v12 h-14 v10 h14 v12 h-30z" fill="url(#brass)"/>'
            '<path d="M-3,40 v140" stroke="#f0dc98" stroke-width="3" stroke-opacity="0.6"/>'
            '</g>')


def brass():
    return linear("brass", [(0, "#e0c070", 1), (0.5, "#a8822e", 1), (1, "#5a4014", 1)], x2=1, y2=1)


def key_small():
    b = ('<path d="M35,0 q-8,22 0,38" stroke="#2a1a0c" stroke-width="3" fill="none"/>' + key_path(0.16, 35, 50))
    return document(70, 100, b, brass())


def key_big():
    """The key in the hand, lifted off the dead thing's neck: dark blood on its cord."""
    defs = brass() + radial("pool", [(0, "#3a2a14", 1), (0.6, "#1e140a", 1), (1, "#0a0604", 1)], r=0.7) + \
        grain_tile("g2", 7, size=96, n=300, light="#f3dc98", op=0.4)
    b = ['<rect width="500" height="400" rx="18" fill="url(#pool)" stroke="#5a4222" stroke-width="6"/>',
         '<path d="M40,60 q120,90 190,118" stroke="#2a1a0c" stroke-width="6" fill="none"/>',
         '<path d="M40,60 q120,90 190,118" stroke="#5a0a06" stroke-width="6" fill="none" stroke-dasharray="14 30"/>',
         '<g transform="rotate(-62 250 200)">' + key_path(1.05, 250, 110) + '</g>',
         '<path d="M300,250 q20,14 40,8" stroke="#4a0806" stroke-width="5" fill="none" stroke-opacity="0.8"/>',
         '<rect width="500" height="400" rx="18" fill="url(#g2)" opacity="0.5"/>']
    return document(500, 400, "".join(b), defs)


def portal():
    """The portal's eye: a slow red whirl round a white-hot pupil."""
    c = 200
    defs = radial("core", [(0, "#fff4d0", 1), (0.12, "#ffc860", 1), (0.35, "#e2461a", 0.95), (0.7, "#7a0c06", 0.8), (1, "#2a0402", 0)])
    b = [f'<circle cx="{c}" cy="{c}" r="196" fill="url(#core)"/>']
    for k in range(7):
        a0 = k * 360 / 7
        d = f"M{c},{c}"
        for j in range(1, 13):
            r = j * 15
            a = math.radians(a0 + j * 24)
            d += f" L{f(c + math.cos(a) * r)},{f(c + math.sin(a) * r)}"
        b.append(f'<path d="{d}" stroke="#2a0402" stroke-width="{9 - k % 3 * 2}" fill="none" stroke-opacity="0.55" stroke-linecap="round"/>')
    b.append(f'<circle cx="{c}" cy="{c}" r="150" fill="none" stroke="#ffb050" stroke-width="3" stroke-opacity="0.5" stroke-dasharray="30 18"/>')
    b.append(f'<circle cx="{c}" cy="{c}" r="40" fill="#fff8e0" fill-opacity="0.85"/>')
    return document(400, 400, "".join(b), defs)


def rift():
    """The portal tearing open: a ring of light bursting out of the carved circle."""
    defs = radial("burst", [(0, "#fff8e0", 0.9), (0.3, "#ffb050", 0.7), (0.55, "#e2461a", 0.5), (0.75, "#ff9040", 0.9), (0.85, "#7a0c06", 0.4), (1, "#000", 0)])
    b = ['<circle cx="200" cy="200" r="198" fill="url(#burst)"/>']
    for k in range(18):
        a = math.radians(k * 20 + R.uniform(-6, 6))
        r0, r1 = 120, 120 + R.uniform(40, 78)
        b.append(f'<line x1="{f(200 + math.cos(a) * r0)}" y1="{f(200 + math.sin(a) * r0)}" x2="{f(200 + math.cos(a) * r1)}" y2="{f(200 + math.sin(a) * r1)}" '
                 f'stroke="#fff0c0" stroke-width="4" stroke-opacity="0.7" stroke-linecap="round"/>')
    return document(400, 400, "".join(b), defs)


def segments(pts, w0, w1):
    """A fleshy tube along the points, widening from w0 to w1, with its rings."""
    out = []
    n = len(pts)
    for i in range(n - 1):
        t = i / (n - 1)
        w = w0 + (w1 - w0) * t
        (x0, y0), (x1, y1) = pts[i], pts[i + 1]
        out.append(f'<line x1="{f(x0)}" y1="{f(y0)}" x2="{f(x1)}" y2="{f(y1)}" stroke="{FLESH[2]}" stroke-width="{f(w + 8)}" stroke-linecap="round"/>')
    for i in range(n - 1):
        t = i / (n - 1)
        w = w0 + (w1 - w0) * t
        (x0, y0), (x1, y1) = pts[i], pts[i + 1]
        out.append(f'<line x1="{f(x0)}" y1="{f(y0)}" x2="{f(x1)}" y2="{f(y1)}" stroke="{FLESH[1]}" stroke-width="{f(w)}" stroke-linecap="round"/>')
        out.append(f'<line x1="{f(x0 - w * 0.18)}" y1="{f(y0 - w * 0.12)}" x2="{f(x1 - w * 0.18)}" y2="{f(y1 - w * 0.12)}" stroke="{FLESH[0]}" stroke-width="{f(w * 0.35)}" stroke-linecap="round" stroke-opacity="0.8"/>')
    for i in range(1, n - 1, 1):
        t = i / (n - 1)
        w = w0 + (w1 - w0) * t
        (x0, y0), (x1, y1) = pts[i - 1], pts[i + 1]
        a = math.atan2(y1 - y0, x1 - x0) + math.pi / 2
        x, y = pts[i]
        dx, dy = math.cos(a) * w / 2, math.sin(a) * w / 2
        out.append(f'<path d="M{f(x - dx)},{f(y - dy)} Q{f(x + (x1 - x0) * 0.08)},{f(y + (y1 - y0) * 0.08)} {f(x + dx)},{f(y + dy)}" stroke="{FLESH[3]}" stroke-width="3" fill="none" stroke-opacity="0.7"/>')
    return "".join(out)


def mouth(cx, cy, r, rings=3, seed=5):
    """The round mouth of the thing: no eyes, no jaw, wet gums in rings of hooked teeth going down into red."""
    rr_ = random.Random(seed)
    gid = f"gum{seed}"
    out = [f'<defs><radialGradient id="{gid}"><stop offset="0" stop-color="#0a0000"/><stop offset="0.3" stop-color="#2a0202"/>'
           f'<stop offset="0.62" stop-color="#6a0c08"/><stop offset="0.86" stop-color="#9a2a1a"/><stop offset="1" stop-color="#5a0a06"/></radialGradient>'
           f'<linearGradient id="tooth{seed}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0e6c0"/><stop offset="1" stop-color="#8a7a50"/></linearGradient></defs>',
           f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="{FLESH[1]}" stroke="{FLESH[3]}" stroke-width="{f(max(3, r * 0.03))}"/>',
           f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 0.92)}" fill="{FLESH[2]}"/>',
           f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 0.84)}" fill="url(#{gid})"/>']
    for k in range(rings):
        rr = r * (0.82 - k * 0.15)
        n = 16 - k * 3
        # A ridge of gum each row stands on.
        out.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(rr)}" fill="none" stroke="#8a1a10" stroke-width="{f(r * 0.05)}" stroke-opacity="0.7"/>')
        for i in range(n):
            a = 2 * math.pi * (i + k * 0.5 + rr_.uniform(-0.15, 0.15)) / n
            L = r * rr_.uniform(0.13, 0.22) * (1 - k * 0.12)
            wdt = r * rr_.uniform(0.035, 0.055)
            bx, by = cx + math.cos(a) * rr, cy + math.sin(a) * rr
            tx, ty = cx + math.cos(a) * (rr - L), cy + math.sin(a) * (rr - L)
            pa = a + math.pi / 2
            hook = rr_.uniform(0.25, 0.6) * L
            qx, qy = (bx + tx) / 2 + math.cos(pa) * hook, (by + ty) / 2 + math.sin(pa) * hook
            b1 = (bx + math.cos(pa) * wdt, by + math.sin(pa) * wdt)
            b2 = (bx - math.cos(pa) * wdt, by - math.sin(pa) * wdt)
            out.append(f'<path d="M{f(b1[0])},{f(b1[1])} Q{f(qx)},{f(qy)} {f(tx)},{f(ty)} Q{f(qx - math.cos(pa) * wdt)},{f(qy - math.sin(pa) * wdt)} {f(b2[0])},{f(b2[1])}Z" '
                       f'fill="url(#tooth{seed})" stroke="#3a2a14" stroke-width="{f(max(1, r * 0.006))}"/>')
            if rr_.random() < 0.3:   # a strand of spit between two teeth
                out.append(f'<path d="M{f(tx)},{f(ty)} q{f(rr_.uniform(-1, 1) * L)},{f(L * 0.8)} {f(rr_.uniform(-1, 1) * L)},{f(L * 1.4)}" stroke="#e8e0c0" '
                           f'stroke-width="{f(max(1, r * 0.008))}" fill="none" stroke-opacity="0.5"/>')
    out.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r * 0.2)}" fill="#000"/>')
    out.append(f'<path d="M{f(cx - r * 0.7)},{f(cy - r * 0.5)} a{f(r * 0.86)},{f(r * 0.86)} 0 0 1 {f(r * 0.9)},{f(-r * 0.34)}" stroke="#f0e0b0" '
               f'stroke-width="{f(r * 0.025)}" fill="none" stroke-opacity="0.35"/>')
    return "".join(out)


def worm():
    """The creature out of the portal: a blind, pale worm thick as a man, rearing, its round mouth open."""
    # 520 x 620 (100 to a world unit); the portal is the picture's centre (260, 310).
    pts = [(262, 318), (300, 280), (340, 220), (350, 150), (320, 100), (260, 90), (200, 120), (170, 180)]
    b = [f'<ellipse cx="262" cy="318" rx="70" ry="60" fill="#2a0402" fill-opacity="0.6"/>',
         segments(pts, 56, 118)]
    # Slime running off it.
    for x, y in ((330, 240), (350, 170), (300, 105), (220, 110)):
        b.append(f'<path d="M{x},{y} q3,26 -2,{40 + R.randint(0, 30)}" stroke="#d8d0a0" stroke-width="3" fill="none" stroke-opacity="0.5"/>')
    b.append(mouth(170, 210, 92, seed=7))
    # Feelers round the mouth.
    for a in (-40, 10, 60, 160, 210):
        r = math.radians(a)
        x, y = 170 + math.cos(r) * 88, 210 + math.sin(r) * 88
        b.append(f'<path d="M{f(x)},{f(y)} q{f(math.cos(r) * 30)},{f(math.sin(r) * 30 + 10)} {f(math.cos(r) * 50 + 8)},{f(math.sin(r) * 44 + 24)}" '
                 f'stroke="{FLESH[2]}" stroke-width="6" fill="none" stroke-linecap="round"/>')
    # The portal's red on its underside.
    b.append(f'<path d="M230,300 q60,-20 100,-120" stroke="#e2461a" stroke-width="10" fill="none" stroke-opacity="0.35" stroke-linecap="round"/>')
    return document(520, 620, "".join(b))


def worm_dead():
    """The creature shot: slumped on the boards under the portal, mouth slack, the key on a cord at its neck."""
    # 700 x 260; the key hangs at (145, 100).
    pts = [(90, 150), (160, 140), (240, 170), (330, 185), (420, 170), (500, 150), (580, 160), (650, 190)]
    b = [f'<ellipse cx="250" cy="215" rx="230" ry="34" fill="#1a0202" fill-opacity="0.85"/>',
         blob(random.Random(3), 160, 200, 130, 30, fill="#3a0402", fill_opacity="0.9"),
         segments(pts[::-1], 60, 96)]
    b.append(f'<g transform="rotate(-70 80 150)">{mouth(80, 150, 70, rings=2, seed=6)}</g>')
    b.append('<path d="M130,96 q20,40 30,70" stroke="#2a1a0c" stroke-width="4" fill="none"/>')
    b.append('<path d="M70,210 q6,20 -2,34 M110,214 q4,14 0,26" stroke="#4a0806" stroke-width="6" fill="none"/>')
    return document(700, 260, "".join(b))


def worm_scare():
    """The strike, full screen: the round mouth thrown at the face, teeth all round, the throat going down.
    Painted 2560 wide (a 21:9 screen at 1080 high) round the screen's centre, so it keeps its shape on
    every screen and a narrower one crops its sides; the red dark keeps its 16:9 shape and goes on
    darkening past that view's sides."""
    w, m = 2560, 1280
    defs = (radial("redOut", [(0, "#000", 0), (0.45, "#2a0202", 0.4), (0.8, "#1a0000", 0.85), (1, "#000", 0.97)], cx=m, cy=540, r=1382,
                   units="userSpaceOnUse", tail=f' gradientTransform="translate({m} 540) scale(1 0.5625) translate({-m} -540)"')
            + radial("skin", [(0, FLESH[0], 1), (0.7, FLESH[1], 1), (1, FLESH[3], 1)], r=0.5)
            + grain_tile("grainS", 31, size=128, n=700, light="#f3dc98", op=0.45))
    b = [f'<rect width="{w}" height="1080" fill="#1a0806"/>',
         f'<circle cx="{m}" cy="540" r="1000" fill="url(#skin)"/>']
    for k in range(14):   # folds of the lips
        a = math.radians(k * 360 / 14 + 7)
        b.append(f'<path d="M{f(m + math.cos(a) * 700)},{f(540 + math.sin(a) * 700)} q{f(math.cos(a + 0.3) * 150)},{f(math.sin(a + 0.3) * 150)} {f(math.cos(a) * 360)},{f(math.sin(a) * 320)}" '
                 f'stroke="{FLESH[3]}" stroke-width="10" fill="none" stroke-opacity="0.55"/>')
    b.append(mouth(m, 540, 720, rings=4, seed=9))
    # Spatter over everything, as if it had just fed (as many drops as ever: the columns' close-up draws on from the same stream).
    for _ in range(40):
        x, y = R.uniform(0, w), R.uniform(0, 1080)
        b.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(R.uniform(2, 11))}" fill="#4a0404" fill-opacity="{R.uniform(0.5, 0.9):.2f}"/>')
    b.append(f'<rect width="{w}" height="1080" fill="url(#grainS)" opacity="0.55"/>')
    b.append(f'<rect width="{w}" height="1080" fill="url(#redOut)"/>')
    return document(w, 1080, "".join(b), defs)


def hole_view():
    """Down through the hole, kneeling at its near edge: the broken boards all round, the thickness of
    the floor on the far side (boards, a joist, lath and the corridor's crumbling plaster), and far
    below the corridor in perspective, its wall lamp, its red runner and a trail of blood."""
    r = random.Random(21)
    defs = [oval("lamp", [(0, "#f8dc90", 0.85), (0.35, "#d8a850", 0.4), (1, "#3a2a10", 0)], 760, 420, 760, 520),
            linear("runner", [(0, "#4a0c08", 1), (0.5, "#7a1a12", 1), (1, "#3a0806", 1)]),
            linear("paper", [(0, "#3a3020", 1), (1, "#5a4a2c", 1)]),
            linear("deep", [(0, "#000", 0.55), (0.35, "#000", 0.1), (1, "#000", 0.35)]),
            linear("cutWood", [(0, "#2a1c0c", 1), (1, "#5a4224", 1)]),
            linear("plaster", [(0, "#6a5e48", 1), (1, "#c8b890", 1)]),
            oval("rise", [(0, "#f0c878", 0.3), (0.5, "#d8a858", 0.1), (1, "#d8a858", 0)], 960, 690, 900, 660),
            grain_tile("grain", 21, size=128, n=700, light="#f3dc98", op=0.45),
            oval("edge", [(0, "#000", 0), (0.55, "#000", 0.1), (0.8, "#000", 0.7), (1, "#000", 0.95)], W / 2, H / 2, W * 0.7, H * 0.7)]
    # The opening in the attic's floor: boards snapped across, splinter after splinter.
    jr = random.Random(11)
    wob = [jr.uniform(-0.06, 0.06) for _ in range(5)]
    edge = []
    n = 64
    for i in range(n):
        a = 2 * math.pi * (i + jr.uniform(-0.3, 0.3)) / n
        k = 1 + sum(w * math.sin((j + 2) * a + j * 1.7) for j, w in enumerate(wob))
        k += jr.choice((0.0, 0.02, -0.02, 0.05, -0.07, -0.12 if i % 5 == 0 else 0.03))
        edge.append((960 + math.cos(a) * 640 * k, 690 + math.sin(a) * 470 * k))

    def inner(t):
        """The opening T of the way down the floor's thickness: narrower, and lower as seen from here."""
        sx, sy, dy = 1 - 0.08 * t, 1 - 0.14 * t, 66 * t
        return [(960 + (x - 960) * sx, 690 + (y - 690) * sy + dy) for x, y in edge]

    b = [f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="#0a0705"/>']
    below = []
    # The corridor below, seen from high up and a little behind: its far wall papered in stripes, the
    # skirting, then the boards running along it, wider as they come nearer.
    below.append(f'<rect x="{-OFF}" y="0" width="{WIDE}" height="{H}" fill="#1e160c"/>')
    below.append('<rect x="200" y="150" width="1520" height="420" fill="url(#paper)"/>')
    for i in range(30):
        x = 200 + i * 52
        below.append(f'<rect x="{x}" y="150" width="18" height="420" fill="#2a2216" fill-opacity="0.55"/>')
        below.append(f'<path d="M{x + 35},{200 + (i % 3) * 40} l8,14 l-8,14 l-8,-14z" fill="#6a5a36" fill-opacity="0.35"/>')
    below.append('<rect x="200" y="540" width="1520" height="44" fill="#2a1a0c"/><rect x="200" y="540" width="1520" height="5" fill="#8a6a3a" fill-opacity="0.5"/>')
    # The door of a room along the corridor, shut.
    below.append('<rect x="1240" y="210" width="200" height="334" fill="#2e1e0e" stroke="#120a04" stroke-width="8"/>'
                 '<rect x="1262" y="236" width="156" height="120" fill="none" stroke="#1a1006" stroke-width="5"/>'
                 '<rect x="1262" y="384" width="156" height="130" fill="none" stroke="#1a1006" stroke-width="5"/>'
                 '<circle cx="1420" cy="380" r="8" fill="#a88a4a"/>')
    # The wall lamp that lights it.
    below.append('<path d="M740,300 h40 l-6,40 h-28z" fill="#3a2a14"/><path d="M730,250 h60 l-10,50 h-40z" fill="#f4dc98" fill-opacity="0.9"/>'
                 '<ellipse cx="760" cy="276" rx="44" ry="36" fill="#fff0c0" fill-opacity="0.35"/>')
    y, k = 584, 0
    while y < H:
        h = 22 + k * 7
        below.append(f'<rect x="{-OFF}" y="{y}" width="{WIDE}" height="{h - 3}" fill="{("#4a3418", "#3e2c14", "#54401e")[k % 3]}"/>')
        for _ in range(3):
            x = r.uniform(0, W)
            below.append(f'<rect x="{f(x)}" y="{y}" width="3" height="{h - 3}" fill="#140c06" fill-opacity="0.8"/>')
        y += h
        k += 1
    # The runner down the middle of the corridor, its borders, its worn pattern, the trail of blood.
    below.append('<path d="M-340,700 H2260 V960 H-340Z" fill="url(#runner)"/>')
    below.append('<path d="M-340,716 H2260 M-340,944 H2260" stroke="#b8904a" stroke-width="6" stroke-opacity="0.55"/>')
    for i in range(-4, 30):
        x = i * 90
        below.append(f'<path d="M{x},{830} l34,-70 l34,70 l-34,70z" fill="none" stroke="#a8402a" stroke-width="4" stroke-opacity="0.4"/>')
    for i in range(10):
        below.append(f'<ellipse cx="{f(980 + i * 96 + r.uniform(-20, 20))}" cy="{f(850 + r.uniform(-30, 30))}" rx="{f(r.uniform(8, 18))}" ry="{f(r.uniform(5, 10))}" fill="#1e0202" fill-opacity="0.85"/>')
    below.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#lamp)"/>')
    below.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#deep)"/>')
    b.append(f'<clipPath id="down"><path d="{_d(inner(1))}"/></clipPath>')
    b.append(f'<clipPath id="up"><path d="{_d(edge)}"/></clipPath>')
    # The thickness of the floor, seen on the far side of the opening: the cut boards, the dark of a
    # joist's bay, the lath, then the plaster of the corridor's ceiling, lit from below.
    b.append('<g clip-path="url(#up)">')
    for t, fill in ((0, "url(#cutWood)"), (0.28, "#0c0704"), (0.6, "#5a4226"), (0.74, "url(#plaster)")):
        b.append(f'<path d="{_d(inner(t))}" fill="{fill}"/>')
    for t in (0.12, 0.2):
        b.append(f'<path d="{_d(inner(t))}" fill="none" stroke="#1a1006" stroke-width="2" stroke-opacity="0.7"/>')
    for i in range(40):   # the lath's strips, broken off at the opening
        x = 360 + i * 32
        b.append(f'<rect x="{x}" y="{f(150 + r.uniform(-10, 10))}" width="20" height="{f(r.uniform(80, 120))}" fill="#3a2a14" fill-opacity="0.5"/>')
    b.append(f'<g clip-path="url(#down)">{"".join(below)}</g>')
    b.append('</g>')
    # The attic floor all round, the boards running away from where the player kneels.
    floor = [f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="#1e140a"/>']
    for i in range(-9, 30):
        x0, x1 = 960 + (i * 80 - 960) * 0.9, i * 80
        floor.append(path([(x0, 0), (x0 + 70, 0), (x1 + 77, H), (x1, H)], fill=("#2e200f", "#35250f", "#281a0b")[i % 3], fill_opacity="0.9"))
        for _ in range(2):
            t = r.uniform(0.15, 0.85)
            floor.append(f'<path d="M{f(x0 + 70 * t)},0 Q{f((x0 + x1) / 2 + 74 * t + r.uniform(-8, 8))},{H / 2} {f(x1 + 77 * t)},{H}" stroke="#120a04" '
                         f'stroke-width="1.4" fill="none" stroke-opacity="0.45"/>')
        for yy in (90, 1300):
            floor.append(f'<circle cx="{f(x0 + (x1 - x0) * yy / H + 38)}" cy="{yy}" r="4" fill="#0c0804"/>')
    b.append(f'<mask id="cut"><rect x="{-OFF}" width="{WIDE}" height="{H}" fill="#fff"/>{path(edge, fill="#000")}</mask>')
    b.append(f'<g mask="url(#cut)">{"".join(floor)}<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#rise)"/></g>')
    # Splinters where the boards snapped across, pale fresh wood sticking out over the drop.
    for i, (x, y) in enumerate(edge):
        if i % 2 or abs(y - 690) < 260:
            continue
        inward = -1 if y > 690 else 1
        L = r.uniform(26, 64)
        wdt = r.uniform(10, 20)
        b.append(path([(x - wdt, y - inward * 4), (x + r.uniform(-8, 8), y + inward * L), (x + wdt, y - inward * 4)], fill="#7a5a32", stroke="#1a1006", stroke_width=2))
        b.append(path([(x - wdt * 0.3, y), (x, y + inward * L * 0.8)], close=False, stroke="#c8a060", stroke_width=2, stroke_opacity=0.6))
    b.append(path(edge, stroke="#000", stroke_width=20, stroke_opacity=0.35))
    b.append(path(edge, stroke="#b08a50", stroke_width=3, stroke_opacity=0.7, stroke_linejoin="round"))
    b.append(dust(R, 120, 300, 1600, 200, 1200))
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#grain)" opacity="0.5"/>')
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#edge)"/>')
    return wide_document(b, defs)


def _d(points):
    return "M" + " L".join(f"{f(x)},{f(y)}" for x, y in points) + "Z"


def wide_document(body, defs):
    """A close-up of the room's size: BODY drawn in the 16:9 view's pixels, widened, its edges sunk."""
    sd, sb = sink()
    return document(WIDE, H, widen("".join(body)) + sb, "".join(defs) + sd)


def hole_man():
    """The headless man from above, foreshortened: shoulders, the stump, his arms, his shoes far below."""
    b = ['<ellipse cx="110" cy="300" rx="70" ry="22" fill="#000" fill-opacity="0.5"/>',
         '<path d="M70,290 l-10,40 h30 z M150,290 l10,40 h-30 z" fill="#120c08"/>',
         '<path d="M50,110 q60,-30 120,0 l-10,170 h-100 z" fill="#2a2420" stroke="#0a0806" stroke-width="4"/>',
         '<path d="M50,110 q-30,60 -20,150 M170,110 q30,60 20,150" stroke="#2a2420" stroke-width="26" fill="none" stroke-linecap="round"/>',
         '<ellipse cx="28" cy="270" rx="14" ry="18" fill="#b8a47a"/><ellipse cx="192" cy="270" rx="14" ry="18" fill="#b8a47a"/>',
         '<path d="M85,100 q25,-16 50,0 l-6,30 h-38z" fill="#d8ccb0"/>',
         '<ellipse cx="110" cy="96" rx="26" ry="16" fill="#6a0a06"/><ellipse cx="110" cy="94" rx="14" ry="8" fill="#2a0202"/>',
         '<path d="M100,112 q-4,40 4,90 M122,112 q6,30 0,70" stroke="#5a0806" stroke-width="6" fill="none"/>']
    return document(220, 340, "".join(b))


SIGN_POS = [(-3.45, 2.55), (-3.45, 0.15), (-3.45, -2.25), (3.45, 2.55), (3.45, 0.15), (3.45, -2.25)]


def columns_close():
    """The two columns close up in the flashlight: six round sockets where the stone signs turn."""
    defs = [linear("stone", [(0, "#9a8a62", 1), (0.4, "#7a6a48", 1), (1, "#3a3020", 1)], x2=1, y2=0),
            grain_tile("grain", 23, size=128, n=700, light="#f3dc98", op=0.45),
            oval("beam", [(0, "#000", 0), (0.4, "#000", 0.05), (0.7, "#000", 0.6), (1, "#000", 0.93)], W / 2, H / 2, W * 0.62, H * 0.62),
            oval("warm", [(0, "#f4dc90", 0.16), (1, "#f4dc90", 0)], W / 2, H / 2, W * 0.45, H * 0.45),
            radial("well", [(0, "#120c06", 1), (0.8, "#2a2214", 1), (1, "#4a4030", 1)])]
    b = [f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="#24190c"/>']
    for i in range(-8, 52):
        x = i * 45
        b.append(f'<line x1="{x}" y1="0" x2="{x}" y2="{H}" stroke="#150e06" stroke-width="3"/>')
    # The scrawled ring of the portal between them, not yet open.
    b.append('<circle cx="960" cy="600" r="230" fill="#140d07" stroke="#4a3a22" stroke-width="14"/>')
    b.append(path(star(960, 600, 200, 200, 90), stroke="#6a0e08", stroke_width=7, stroke_opacity=0.8))
    for cxw in (-3.45, 3.45):
        cx = wx(cxw)
        b.append(f'<rect x="{f(cx - 190)}" y="0" width="380" height="{H}" fill="url(#stone)" stroke="#120c06" stroke-width="6"/>')
        for k in (-130, -60, 60, 130):
            b.append(f'<line x1="{f(cx + k)}" y1="0" x2="{f(cx + k)}" y2="{H}" stroke="#2a2416" stroke-width="8" stroke-opacity="0.5"/>')
        b.append(f'<rect x="{f(cx - 190)}" y="0" width="70" height="{H}" fill="#e8d89a" fill-opacity="0.1"/>')
        for k in range(7):   # cracks and soot
            y = R.uniform(80, 1300)
            b.append(f'<path d="M{f(cx + R.uniform(-170, 170))},{f(y)} l{f(R.uniform(-30, 30))},{f(R.uniform(20, 60))} l{f(R.uniform(-20, 20))},{f(R.uniform(20, 50))}" stroke="#1a1408" stroke-width="3" fill="none"/>')
    for (x, y) in SIGN_POS:
        px, py = wx(x), wy(y)
        b.append(f'<circle cx="{f(px)}" cy="{f(py)}" r="112" fill="url(#well)" stroke="#1a1408" stroke-width="6"/>')
        b.append(f'<circle cx="{f(px)}" cy="{f(py)}" r="124" fill="none" stroke="#5a0e08" stroke-width="4" stroke-opacity="0.6" stroke-dasharray="10 14"/>')
    fd, fb = fog(R, 8, 100, 1820, 200, 1250)
    defs.append(fd)
    b.append(fb)
    b.append(dust(R, 140, 0, W, 0, H))
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#warm)"/><rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#grain)" opacity="0.5"/>')
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="{H}" fill="url(#beam)"/>')
    return wide_document(b, defs)


def sign(n):
    """Stone sign N of the columns: its symbol (look.py's, which the soot signs in the rooms copy) and N notches on its rim."""
    defs = radial("disc", [(0, "#a8966a", 1), (0.7, "#86744c", 1), (1, "#4a3e26", 1)], cx=0.42, cy=0.4, r=0.6)
    b = ['<circle cx="100" cy="100" r="96" fill="url(#disc)" stroke="#241c0e" stroke-width="6"/>',
         '<circle cx="100" cy="100" r="80" fill="none" stroke="#3a3020" stroke-width="3" stroke-opacity="0.7"/>']
    b.append(sign_symbol(n, "#4a0806"))
    for k in range(n):   # notches on the rim, from the top clockwise
        a = math.radians(-90 + k * 360 / 6 if n > 1 else -90)
        b.append(f'<circle cx="{f(100 + math.cos(a) * 88)}" cy="{f(100 + math.sin(a) * 88)}" r="6" fill="#1a1206"/>')
    b.append('<path d="M30,80 a72,72 0 0 1 60,-56" stroke="#e8d8a8" stroke-width="5" fill="none" stroke-opacity="0.35"/>')
    return document(200, 200, "".join(b), defs)


if __name__ == "__main__":
    out = output_root()
    for name, fn in (("atticAxe", axe), ("atticKeySmall", key_small), ("atticKeyBig", key_big), ("atticPortal", portal),
                     ("atticRift", rift), ("atticWorm", worm), ("atticWormDead", worm_dead), ("atticWormScare", worm_scare),
                     ("atticHole", hole_view), ("atticHoleMan", hole_man), ("atticColumns", columns_close)):
        save(out, f"house/{name}.svg", fn())
    for n in range(1, 7):
        save(out, f"signs/icon{n}.svg", sign(n))
