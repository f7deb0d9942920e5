#!/usr/bin/env python3
"""The body tied to the tree at the left side of the house (content/resources/forest/treeBody.svg),
laid over the forest of forest/houseLeft.svg: a dead man bound upright to the trunk by three turns of
rope, his head fallen onto his shoulder, his shirt torn and black with blood, his hands hanging
grey at his sides, his bare feet a hand's breadth above a dark pool. The moon, up to the left, is the
one light: it rims his left side and the ropes, and the rest of him goes into the dark of the trunk.

The picture is 320x720 and stands over the background's x 750..1070, y 320..1040 (drawn here in the
background's own coordinates): the scene's hook goes into his chest at about (975, 484) and the note
is pinned to his belly at about (870, 600), both drawn by their own pictures on top of this one.
Seeded, so a second run writes the same file.

    python3 tools/pictures/treeBody.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os
import random

from look import blur, document, linear, output_root, radial, save

X0, Y0, W, H = 750, 320, 320, 720
RIM = "#a8c4bb"          # the moon's cold light on an edge


def rope(y, sag, r):
    """One turn of rope round the trunk: it comes from behind the tree's left edge, bites into the body
    and goes round behind the right edge, strands twisted, lit on its upper side."""
    x0, x1 = 806, 998
    d = f"M{x0},{y - 4} Q{(x0 + x1) / 2:.0f},{y + sag} {x1},{y - 4}"
    out = [f'<path d="M{x0 - 4},{y + 6} Q{(x0 + x1) / 2:.0f},{y + sag + 14} {x1 + 4},{y + 6}" stroke="#000" stroke-opacity="0.5" stroke-width="12" fill="none" filter="url(#b3)"/>',
           f'<path d="{d}" stroke="#2e2a1e" stroke-width="11" fill="none"/>',
           f'<path d="M{x0},{y - 8} Q{(x0 + x1) / 2:.0f},{y + sag - 4} {x1},{y - 8}" stroke="#6a6450" stroke-opacity="0.55" stroke-width="2.5" fill="none"/>']
    for i in range(16):   # the twist of its strands
        t = (i + 0.5) / 16
        x = (1 - t) ** 2 * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1
        yy = (1 - t) ** 2 * (y - 4) + 2 * t * (1 - t) * (y + sag) + t * t * (y - 4)
        out.append(f'<path d="M{x - 3:.1f},{yy - 5:.1f} l6,9" stroke="#0c0a06" stroke-opacity="{0.35 + 0.3 * t:.2f}" stroke-width="2"/>')
    # the loose end of the knot hanging down on his right
    if r.random() < 0.6:
        out.append(f'<path d="M{x0 + 14},{y + 4} q-10,22 -4,{40 + r.randint(0, 20)}" stroke="#2e2a1e" stroke-width="6" stroke-linecap="round" fill="none"/>')
    return "".join(out)


def hand(x, y, side, r):
    """A hand hanging dead from the wrist: the back of it greyed, four fingers falling together, the
    nails dark; SIDE -1 is his right (lit), 1 his left (in shadow)."""
    skin = "url(#skinLit)" if side < 0 else "#39433f"
    out = [f'<path d="M{x - 13},{y} Q{x - 16},{y + 26} {x - 10},{y + 40} L{x + 10},{y + 42} Q{x + 16},{y + 24} {x + 13},{y}Z" fill="{skin}"/>']
    for i in range(4):
        fx = x - 10 + i * 6.5
        ln = (30, 36, 34, 26)[i]
        out.append(f'<path d="M{fx:.1f},{y + 36} q{side * 2:.0f},{ln / 2:.0f} {side * -1 + r.uniform(-1, 1):.1f},{ln}" stroke="{skin}" stroke-width="6.5" stroke-linecap="round" fill="none"/>'
                   f'<path d="M{fx + 2.5:.1f},{y + 40} q{side * 2:.0f},{ln / 2:.0f} {side * -1:.0f},{ln - 4}" stroke="#101412" stroke-opacity="0.55" stroke-width="1.6" fill="none"/>'
                   f'<circle cx="{fx + side * -1:.1f}" cy="{y + 36 + ln:.0f}" r="2.4" fill="#1a1210"/>')
    out.append(f'<path d="M{x - 13},{y + 6} q-8,10 -6,26" stroke="{skin}" stroke-width="7" stroke-linecap="round" fill="none"/>')
    if side < 0:
        out.append(f'<path d="M{x - 15},{y + 2} Q{x - 18},{y + 24} {x - 12},{y + 40}" stroke="{RIM}" stroke-opacity="0.4" stroke-width="2" fill="none"/>')
    return "".join(out)


def draw():
    r = random.Random(708)
    defs = [linear("shirtL", [(0, "#5c6a64", 1), (0.18, "#38423e", 1), (0.55, "#161b19", 1), (1, "#050707", 1)], 0, 0, 1, 0),
            linear("trouserL", [(0, "#26302c", 1), (0.3, "#141a18", 1), (1, "#040505", 1)], 0, 0, 1, 0),
            linear("sleeveL", [(0, "#4a5652", 1), (1, "#101413", 1)], 0, 0, 1, 0),
            radial("skinLit", [(0, "#9aaca4", 1), (0.6, "#5c6a64", 1), (1, "#26302c", 1)], 0.25, 0.3, 0.9),
            radial("head", [(0, "#8fa29a", 1), (0.5, "#55645e", 1), (1, "#1a201e", 1)], 0.3, 0.3, 0.8),
            radial("blood", [(0, "#1c0403", 0.95), (0.55, "#2e0806", 0.8), (1, "#3a0a07", 0)]),
            radial("pool", [(0, "#120404", 0.9), (0.6, "#1a0605", 0.6), (1, "#000", 0)]),
            linear("trunkShade", [(0, "#000", 0), (0.6, "#000", 0.4), (1, "#000", 0.7)], 0, 0, 1, 0),
            blur("b3", 3), blur("b6", 6)]
    b = []
    # the trunk's darkness round him, deepened on the side away from the moon
    b.append('<path d="M905,410 C960,420 996,500 996,600 L990,1000 L1010,1000 L1010,410Z" fill="#000" fill-opacity="0.4" filter="url(#b6)"/>')
    # the dark pool under his feet, and what drips into it
    b.append('<ellipse cx="905" cy="1004" rx="150" ry="26" fill="url(#pool)"/>')
    for x, y0, y1 in ((872, 930, 1000), (930, 940, 998), (948, 960, 1002)):
        b.append(f'<path d="M{x},{y0} V{y1}" stroke="#1c0605" stroke-width="2" stroke-opacity="0.7"/>')
    # legs: the trousers hang loose and creased, heavier with blood at the knees; bare feet, toes down
    b.append('<path d="M846,696 C838,770 830,830 840,890 C844,912 846,928 848,944 L884,946 C884,926 886,906 890,886 C896,820 900,760 904,700Z" fill="url(#trouserL)"/>')
    b.append('<path d="M906,700 C914,772 926,832 924,888 C922,910 926,928 930,946 L966,944 C964,926 962,904 964,884 C966,820 962,760 960,692Z" fill="url(#trouserL)"/>')
    for x0, y0, x1, y1 in ((852, 760, 880, 792), (848, 820, 878, 846), (916, 770, 948, 800), (922, 834, 956, 860), (846, 880, 884, 896)):
        b.append(f'<path d="M{x0},{y0} Q{(x0 + x1) / 2 + 6},{y0 + 6} {x1},{y1}" stroke="#000" stroke-opacity="0.6" stroke-width="4" fill="none"/>')
        b.append(f'<path d="M{x0},{y0 - 5} Q{(x0 + x1) / 2 + 6},{y0 + 1} {x1},{y1 - 5}" stroke="{RIM}" stroke-opacity="0.12" stroke-width="2" fill="none"/>')
    b.append(f'<path d="M846,700 C838,772 830,832 840,890" stroke="{RIM}" stroke-opacity="0.35" stroke-width="2.5" fill="none"/>')
    b.append('<ellipse cx="868" cy="820" rx="22" ry="30" fill="url(#blood)"/><ellipse cx="944" cy="850" rx="18" ry="26" fill="url(#blood)"/>')
    for x, side in ((866, -1), (946, 1)):
        skin = "url(#skinLit)" if side < 0 else "#39433f"
        b.append(f'<path d="M{x - 16},944 Q{x - 18},962 {x - 10},980 Q{x - 2},994 {x + 6},990 Q{x + 16},972 {x + 16},944Z" fill="{skin}"/>')
        for i in range(4):
            b.append(f'<path d="M{x - 8 + i * 6},984 q1,8 0,12" stroke="{skin}" stroke-width="4.5" stroke-linecap="round"/>')
        b.append(f'<path d="M{x - 14},950 q10,6 28,0" stroke="#0c0f0e" stroke-opacity="0.6" stroke-width="2" fill="none"/>')
    # the torso: the shirt hangs from the shoulders, dragged into folds by the ropes
    torso = "M872,418 C850,424 832,434 822,454 C810,524 826,612 844,702 L962,702 C980,612 994,524 988,454 C976,432 956,422 934,416Z"
    b.append(f'<path d="{torso}" fill="url(#shirtL)"/>')
    for x0, y0, x1, y1, w in ((840, 500, 852, 560, 5), (872, 506, 884, 574, 4), (912, 510, 902, 566, 4), (952, 504, 944, 566, 5),
                              (842, 612, 856, 676, 5), (884, 620, 880, 682, 4), (930, 612, 940, 680, 5), (960, 610, 954, 676, 4)):
        b.append(f'<path d="M{x0},{y0} Q{(x0 + x1) / 2 + 8},{(y0 + y1) / 2} {x1},{y1}" stroke="#000" stroke-opacity="0.55" stroke-width="{w}" fill="none" filter="url(#b3)"/>')
        b.append(f'<path d="M{x0 - 6},{y0} Q{(x0 + x1) / 2},{(y0 + y1) / 2} {x1 - 6},{y1}" stroke="{RIM}" stroke-opacity="{0.16 if x0 < 900 else 0.05}" stroke-width="2" fill="none"/>')
    # the shirt torn open at the neck and the chest, the grey skin and the ribs under it
    b.append('<path d="M884,420 L904,470 L896,520 L912,560 L930,506 L922,460 L930,418Z" fill="url(#skinLit)"/>')
    for i in range(4):
        b.append(f'<path d="M{898 + i},{476 + i * 18} q12,-4 24,2" stroke="#1e2624" stroke-opacity="0.6" stroke-width="2" fill="none"/>')
    b.append('<path d="M884,420 L904,470 L896,520 L912,560" stroke="#d8e4dc" stroke-opacity="0.25" stroke-width="2" fill="none"/>')
    # the blood: from the chest where the hook went in, soaking down the shirt in runs
    b.append('<ellipse cx="952" cy="512" rx="54" ry="66" fill="url(#blood)"/><ellipse cx="878" cy="662" rx="44" ry="38" fill="url(#blood)"/>')
    b.append('<ellipse cx="918" cy="548" rx="22" ry="30" fill="url(#blood)"/>')
    for x, y0, ln, w in ((950, 560, 200, 4.8), (930, 590, 300, 5.5), (882, 690, 180, 6), (964, 700, 240, 6.5), (912, 560, 130, 3)):
        b.append(f'<path d="M{x},{y0} q{r.uniform(-4, 6):.1f},{ln / 2:.0f} {r.uniform(-6, 2):.1f},{ln}" stroke="#1c0605" stroke-width="{w}" stroke-linecap="round" fill="none" stroke-opacity="0.85"/>')
    # the arms: bound at the elbows, the sleeves fallen in heavy creases, the hands hanging
    b.append('<path d="M826,448 C798,470 788,540 790,606 L814,610 C814,550 822,490 840,452Z" fill="url(#sleeveL)"/>')
    b.append('<path d="M984,448 C1012,470 1022,540 1020,606 L998,610 C998,550 990,490 972,452Z" fill="#111514"/>')
    for y in (500, 540, 574):
        b.append(f'<path d="M792,{y} q12,6 22,-2" stroke="#000" stroke-opacity="0.55" stroke-width="3" fill="none"/>'
                 f'<path d="M998,{y} q10,6 20,-2" stroke="#000" stroke-opacity="0.7" stroke-width="3" fill="none"/>')
    b.append(f'<path d="M826,450 C800,472 790,540 792,606" stroke="{RIM}" stroke-opacity="0.45" stroke-width="2.5" fill="none"/>')
    b.append(hand(802, 604, -1, r) + hand(1009, 604, 1, r))
    # the head fallen forward onto his left shoulder: the crown to the moon, the face turned down and
    # away, one dark eye socket and the slack mouth under matted hair
    b.append('<path d="M892,420 Q898,402 912,398 L934,412 Q928,424 918,430Z" fill="#2e3835"/>')
    b.append('<ellipse cx="918" cy="398" rx="38" ry="44" fill="url(#head)" transform="rotate(24 918 398)"/>')
    b.append('<path d="M930,410 Q942,426 936,446 Q922,452 912,440" fill="#1a201e"/>')
    b.append('<ellipse cx="924" cy="404" rx="9" ry="6" fill="#050606" transform="rotate(24 924 404)"/>')
    b.append('<path d="M918,432 q8,6 14,2" stroke="#050303" stroke-width="4" stroke-linecap="round" fill="none"/>')
    b.append('<path d="M904,418 q2,10 10,14" stroke="#1e2624" stroke-opacity="0.7" stroke-width="2" fill="none"/>')
    b.append('<path d="M870,382 C872,346 940,336 956,376 C962,408 952,440 936,456 C930,436 922,426 916,446 C908,426 898,432 892,450 C876,436 866,412 870,382Z" fill="#0a0c0a"/>')
    for i in range(9):   # hair hanging in wet strands over the face
        x = 884 + i * 7
        b.append(f'<path d="M{x},{360 + abs(i - 4) * 3} q{r.uniform(2, 8):.1f},{r.uniform(30, 50):.0f} {r.uniform(0, 10):.1f},{r.uniform(70, 100):.0f}" stroke="#0a0c0a" stroke-width="{r.uniform(2, 4):.1f}" fill="none"/>')
    b.append(f'<path d="M874,390 C876,360 902,344 928,350" stroke="{RIM}" stroke-width="3" fill="none" stroke-opacity="0.55" stroke-linecap="round"/>')
    b.append(f'<path d="M878,418 C856,422 838,432 826,452" stroke="{RIM}" stroke-width="3" fill="none" stroke-opacity="0.45" stroke-linecap="round"/>')
    b.append('<path d="M902,456 q3,20 -2,36" stroke="#1a0604" stroke-width="4" fill="none" stroke-linecap="round"/>')
    # the ropes: round the chest, the waist and the knees
    b.append(rope(476, 16, r) + rope(702, 14, r) + rope(872, 12, r))
    # the far side of him sinks into the trunk's shadow; grass stands in front of his pool
    b.append(f'<path d="M904,404 L1010,404 L1010,1000 L904,1000Z" fill="url(#trunkShade)" fill-opacity="0.6"/>')
    for _ in range(26):
        x = r.uniform(770, 1050); h = r.uniform(14, 40)
        b.append(f'<path d="M{x:.0f},1030 L{x + r.uniform(-6, 6):.0f},{1030 - h:.0f} L{x + 4:.0f},1030Z" fill="#0a1817"/>')
    body = f'<g transform="translate({-X0} {-Y0})">' + "".join(b) + "</g>"
    save(output_root(), os.path.join("forest", "treeBody.svg"),
         document(W, H, body, "".join(defs), "The body tied to the tree by the left side of the house, lit by the moon from the left."))


if __name__ == "__main__":
    draw()
