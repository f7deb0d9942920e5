#!/usr/bin/env python3
"""The front of the house at the end of the forest path (content/resources/forest/houseFront.svg):
the inn by moonlight, seen from the path a little to its left and below, so that its left side
recedes into the trees, its porch stands out from the front on its posts over three steps, and the
roof climbs away to its ridge. Every window is boarded; the front door is shut in a deep frame,
boarded across. The moon, up to the left behind the trees, is the one light.

The picture is 2592x1404 (24 x 13 world units): the 16:9 view is the middle 1920 columns and 1080
rows, the rest is painted for the taller 4:3 framing and the wider 21:9 one, where the forest, the
fog and the moonlight go on past the house's sides. Everything is drawn in the 16:9 view's pixels
(x from -OFF to 1920 + OFF; look.py's widen). The scene expects the door at x 887..1033, y 595..876 (its hotspot) and, in the
upper window right of the middle, a gap between two boards at y 426..478 from x 1150 to 1250, where
something pale moves (the scene's "windowFigure"). Seeded, so a second run writes the same file.

    python3 tools/pictures/houseFront.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

from look import OFF, WIDE, Picture, num, output_root, oval, sink, widen

W, H = 1920, 1404                # the 16:9 view's columns, in the middle of the picture
X0, X1 = -OFF, W + OFF           # the picture's left and right in those columns
MOON = (250, 170)
EAVE, GROUND = 360, 930          # the front's top and foot
FX0, FX1 = 430, 1490             # the front's left and right
SIDE = 150                       # how far the left side recedes, in x


def sky(s):
    s.linear("sky", [(0, "#03060c"), (0.45, "#0b1a26"), (0.8, "#16303a"), (1, "#1c3a40")], 0, 0, 0, 1)
    s.radial("moonHalo", [(0, "#e8f0e8", 0.55), (0.12, "#b8d0cc", 0.3), (0.4, "#4a7070", 0.12), (1, "#000", 0)], MOON[0], MOON[1], 900, user=True)
    s.radial("moonFace", [(0, "#f4f6ec"), (0.7, "#d8e2d8"), (1, "#a8bcb8")], 0.42, 0.4, 0.6)
    s.rect(X0, 0, WIDE, H, fill="url(#sky)")
    s.rect(X0, 0, WIDE, H, fill="url(#moonHalo)")
    s.circle(*MOON, 58, fill="url(#moonFace)")
    for cx, cy, r, op in ((232, 154, 12, 0.12), (270, 188, 8, 0.1), (256, 160, 5, 0.1)):
        s.circle(cx, cy, r, fill="#7a8a88", fill_opacity=f"{op}")
    # thin cloud drawn across the moon and the sky
    for _ in range(19):
        cx, cy = s.r.uniform(X0 - 100, X1 + 100), s.r.uniform(60, 420)
        s.ellipse(cx, cy, s.r.uniform(160, 420), s.r.uniform(10, 28), fill="#9ab4b0", fill_opacity=f"{s.r.uniform(0.03, 0.08):.3f}")
    # the far pines under the sky, two rows, the nearer darker
    for row, (base, top, col) in enumerate(((900, 640, "#0f2228"), (930, 700, "#08141a"))):
        d = [f"M{X0 - 40},{base + 60}"]
        x = X0 - 40
        while x < X1 + 40:
            hgt = s.r.uniform(0.4, 1) * (base - top)
            wd = s.r.uniform(40, 90)
            d.append(f"L{num(x + wd * 0.5)},{num(base - hgt)} L{num(x + wd)},{num(base - s.r.uniform(0, 30))}")
            x += wd * s.r.uniform(0.6, 1)
        d.append(f"L{X1 + 40},{base + 60}Z")
        s.path(" ".join(d), fill=col)


def siding(s, x0, x1, y0, y1, line, lit, step=22):
    """Clapboards across a wall: the boards' shadowed lower edges and their lit upper lips."""
    y = y0 + step
    while y < y1:
        s.line(x0, y, x1, y, stroke=line, stroke_width="3", stroke_opacity="0.7")
        s.line(x0, y + 2.5, x1, y + 2.5, stroke=lit, stroke_width="1.2", stroke_opacity="0.25")
        y += step


def board(s, x0, y0, x1, y1, wd, nails=True):
    """A plank nailed across an opening, from (x0, y0) to (x1, y1), WD wide: its shadow on what is
    behind, its face in moonlight, a lit upper edge, the grain and two nails at each end."""
    a = math.atan2(y1 - y0, x1 - x0)
    nx, ny = -math.sin(a) * wd / 2, math.cos(a) * wd / 2
    sh = 7
    s.poly([(x0 - nx + sh, y0 - ny + sh), (x1 - nx + sh, y1 - ny + sh), (x1 + nx + sh, y1 + ny + sh), (x0 + nx + sh, y0 + ny + sh)],
           fill="#000", fill_opacity="0.55")
    tone = s.r.choice(["#323a38", "#3a403c", "#2a3230", "#40443e"])
    s.poly([(x0 - nx, y0 - ny), (x1 - nx, y1 - ny), (x1 + nx, y1 + ny), (x0 + nx, y0 + ny)], fill=tone)
    s.line(x0 - nx, y0 - ny, x1 - nx, y1 - ny, stroke="#a8c0b8", stroke_width="2", stroke_opacity="0.45")
    s.line(x0 + nx, y0 + ny, x1 + nx, y1 + ny, stroke="#0a0e0e", stroke_width="2", stroke_opacity="0.6")
    for k in range(2):
        t = s.r.uniform(0.2, 0.8)
        off = s.r.uniform(-0.5, 0.5)
        s.line(x0 + (x1 - x0) * (t - 0.15) + nx * off, y0 + (y1 - y0) * (t - 0.15) + ny * off,
               x0 + (x1 - x0) * (t + 0.15) + nx * off, y0 + (y1 - y0) * (t + 0.15) + ny * off,
               stroke="#1e201c", stroke_width="1.2", stroke_opacity="0.6")
    if nails:
        for t in (0.07, 0.93):
            for o in (-0.45, 0.45):
                s.circle(x0 + (x1 - x0) * t + nx * o, y0 + (y1 - y0) * t + ny * o, 2.6, fill="#1a1816")


def window(s, cx, top, w, h, arched=False, gap=None):
    """A boarded sash window set into the wall: the frame, its sill, the reveal (the wall's depth,
    lit on the right inside, where the moon from the left reaches), the black glass with a glint,
    the boards. GAP (y0, y1), if given, leaves the boards open between those rows."""
    x0, x1 = cx - w / 2, cx + w / 2
    y1 = top + h
    arch = f"M{num(x0 - 12)},{num(y1 + 10)} L{num(x0 - 12)},{num(top + w / 2)} A{num(w / 2 + 12)},{num(w / 2 + 12)} 0 0 1 {num(x1 + 12)},{num(top + w / 2)} L{num(x1 + 12)},{num(y1 + 10)}Z"
    # the frame's shadow on the siding, the frame, the opening
    if arched:
        s.path(arch, fill="#1a2226")
    else:
        s.rect(x0 - 14, top - 18, w + 28, h + 30, fill="#1a2226")
        s.rect(x0 - 20, top - 26, w + 40, 14, fill="#3a4a4c")
        s.line(x0 - 20, top - 26, x1 + 20, top - 26, stroke="#b0c8c0", stroke_width="2", stroke_opacity="0.4")
    s.rect(x0 - 22, y1 + 6, w + 44, 12, fill="#3a4a4c")
    s.line(x0 - 22, y1 + 6, x1 + 22, y1 + 6, stroke="#b0c8c0", stroke_width="2", stroke_opacity="0.45")
    s.rect(x0 - 16, y1 + 18, w + 32, 8, fill="#000", fill_opacity="0.45")
    inner_top = top + (w / 2 if arched else 0)
    if arched:
        s.path(f"M{num(x0)},{num(y1)} L{num(x0)},{num(inner_top)} A{num(w / 2)},{num(w / 2)} 0 0 1 {num(x1)},{num(inner_top)} L{num(x1)},{num(y1)}Z", fill="#05080a")
    else:
        s.rect(x0, top, w, h, fill="#05080a")
    # the reveal: the right inner face of the opening in moonlight, the top one in shade
    s.poly([(x1, top if not arched else inner_top), (x1 - 10, (top if not arched else inner_top) + 10), (x1 - 10, y1), (x1, y1)], fill="#42565a")
    if not arched:
        s.poly([(x0, top), (x1, top), (x1 - 10, top + 10), (x0, top + 10)], fill="#0e1416")
    # the sash bars and the glass, a glint of the moon in a broken pane
    s.line(cx, inner_top if arched else top, cx, y1, stroke="#1e2628", stroke_width="5")
    s.line(x0, top + h * 0.5, x1, top + h * 0.5, stroke="#1e2628", stroke_width="5")
    s.poly([(x0 + 8, top + 16 + (w / 2 if arched else 0)), (x0 + w * 0.3, top + 12 + (w / 2 if arched else 0)), (x0 + 10, top + h * 0.36)],
           fill="#9ab8b4", fill_opacity="0.16")
    # the boards: level ones, and one nailed askew
    n = max(3, int(h / 42))
    ys = [top + (k + 0.5) * h / n for k in range(n)]
    for y in ys:
        if gap and gap[0] - 14 < y < gap[1] + 14:
            continue
        board(s, x0 - 10, y + s.r.uniform(-4, 4), x1 + 10, y + s.r.uniform(-6, 6), s.r.uniform(20, 26))
    if not gap:
        board(s, x0 - 4, top + 14, x1 + 4, y1 - 10, 22)


def house(s):
    s.linear("front", [(0, "#3a4c50"), (0.5, "#2a383c"), (1, "#151e22")], 0, 0, 1, 0)
    s.linear("side", [(0, "#4a6064"), (1, "#3a4e52")], 0, 0, 1, 0)
    s.linear("roof", [(0, "#0a1014"), (0.7, "#1a2428"), (1, "#2a363a")], 0, 0, 0, 1)
    s.linear("sideRoof", [(0, "#1a262a"), (1, "#34464a")], 0, 0, 0, 1)
    s.linear("deep", [(0, "#000", 0.6), (1, "#000", 0)], 0, 0, 0, 1)
    # the left side, receding to the trees: its wall and its roof
    sx0 = FX0 - SIDE
    s.poly([(sx0, EAVE + 30), (FX0, EAVE), (FX0, GROUND), (sx0, GROUND - 26)], fill="url(#side)")
    # its clapboards slope up towards the front corner
    for k in range(1, 26):
        y = EAVE + k * 22
        s.line(sx0, y + 30 - k * 22 * 0.045, FX0, y, stroke="#1a2428", stroke_width="3", stroke_opacity="0.6")
        s.line(sx0, y + 32.5 - k * 22 * 0.045, FX0, y + 2.5, stroke="#c8dcd4", stroke_width="1.2", stroke_opacity="0.2")
    s.rect(sx0 + 40, 470, 56, 110, fill="#05080a")
    s.poly([(sx0 + 40, 470), (sx0 + 96, 466), (sx0 + 96, 580), (sx0 + 40, 584)], fill="#05080a")
    board(s, sx0 + 34, 500, sx0 + 102, 494, 18)
    board(s, sx0 + 34, 548, sx0 + 102, 544, 18)
    s.poly([(sx0 - 30, EAVE + 36), (FX0 - 40, EAVE + 6), (FX0 + 150, 150), (sx0 + 120, 190)], fill="url(#sideRoof)")
    # the front wall, its clapboards, and the weather's stains
    s.rect(FX0, EAVE, FX1 - FX0, GROUND - EAVE, fill="url(#front)")
    siding(s, FX0, FX1, EAVE, GROUND, "#0e1618", "#b8d0c8")
    s.stains(FX0, EAVE + 20, FX1, GROUND - 40, 30, ["#05090a", "#0a1214", "#3a4a44"], 40, 160, flat=True)
    s.drips(FX0, FX1, EAVE + 12, 26, "#05090a", 40, 200, 0.35)
    # the corner boards and the foundation of rough stone
    s.rect(FX0 - 6, EAVE, 20, GROUND - EAVE, fill="#4a5e62")
    s.line(FX0 - 6, EAVE, FX0 - 6, GROUND, stroke="#c8dcd4", stroke_width="2", stroke_opacity="0.5")
    s.rect(FX1 - 14, EAVE, 20, GROUND - EAVE, fill="#1e2a2e")
    s.rect(FX0 - 10, GROUND - 40, FX1 - FX0 + 20, 60, fill="#1a2224")
    for k in range(22):
        x = FX0 + k * 50 + (25 if k % 2 else 0)
        s.rect(x, GROUND - 38 + (k % 2) * 26, 46, 24, fill="#263034", rx="4")
    s.poly([(sx0, GROUND - 40), (FX0 - 10, GROUND - 40), (FX0 - 10, GROUND + 20), (sx0, GROUND - 10)], fill="#2a3638")
    # the windows, upstairs and down; right of the middle upstairs, a gap between the boards
    for cx in (560, 740, 1200, 1380):
        window(s, cx, 400, 116, 136, gap=(418, 486) if cx == 1200 else None)
    for cx in (560, 740, 1200, 1380):
        window(s, cx, 648, 116, 150)
    # the roof over the front: dark slates climbing to the ridge, their rows thinning as they
    # recede, the moon along the eaves and the hips
    rx0, rx1, ry = 600, 1320, 170
    s.poly([(FX0 - 50, EAVE + 8), (FX1 + 50, EAVE + 8), (rx1, ry), (rx0, ry)], fill="url(#roof)")
    y, k = EAVE - 6, 0
    while y > ry + 4:
        t = (EAVE + 8 - y) / (EAVE + 8 - ry)
        xa = FX0 - 50 + (rx0 - FX0 + 50) * t
        xb = FX1 + 50 + (rx1 - FX1 - 50) * t
        s.line(xa, y, xb, y, stroke="#030608", stroke_width="2.5", stroke_opacity="0.8")
        for x in range(int(xa) + (k % 2) * 14, int(xb), 28):
            s.line(x, y, x, y + 22 - t * 12, stroke="#030608", stroke_width="1.4", stroke_opacity="0.5")
        y -= 24 - t * 12
        k += 1
    s.line(FX0 - 50, EAVE + 8, rx0, ry, stroke="#a8c0b8", stroke_width="4", stroke_opacity="0.5")
    s.line(rx0, ry, rx1, ry, stroke="#8aa4a0", stroke_width="4", stroke_opacity="0.5")
    s.line(FX1 + 50, EAVE + 8, rx1, ry, stroke="#0a1214", stroke_width="4")
    s.rect(FX0 - 56, EAVE + 6, FX1 - FX0 + 112, 18, fill="#2a3a3e")
    s.line(FX0 - 56, EAVE + 24, FX1 + 56, EAVE + 24, stroke="#000", stroke_width="6", stroke_opacity="0.5")
    s.rect(FX0, EAVE + 24, FX1 - FX0, 40, fill="url(#deep)")
    # the middle gable over the porch, with its round window boarded
    s.poly([(800, EAVE + 10), (960, 150), (1120, EAVE + 10)], fill="#26343a")
    for k in range(1, 9):
        y = 150 + k * 24
        half = (y - 150) * 160 / (EAVE + 10 - 150)
        s.line(960 - half, y, 960 + half, y, stroke="#0e1618", stroke_width="3", stroke_opacity="0.7")
    s.path(f"M790,{EAVE + 16} L960,140 L1130,{EAVE + 16}", fill="none", stroke="#3e5256", stroke_width="18", stroke_linejoin="round")
    s.path(f"M790,{EAVE + 8} L960,132", fill="none", stroke="#b8d0c8", stroke_width="3", stroke_opacity="0.5")
    window(s, 960, 228, 60, 66, arched=True)
    # chimneys: their lit left faces and their dark fronts
    for cx, top in ((700, 110), (1240, 90)):
        s.poly([(cx - 34, top), (cx - 22, top - 8), (cx - 22, ry + 40), (cx - 34, ry + 46)], fill="#5a6a6a")
        s.rect(cx - 22, top - 8, 64, ry + 48 - top, fill="#263236")
        for yy in range(top, ry + 40, 18):
            s.line(cx - 22, yy, cx + 42, yy, stroke="#0e1416", stroke_width="2", stroke_opacity="0.6")
        s.rect(cx - 30, top - 20, 76, 16, fill="#3a4a4c")
        s.line(cx - 30, top - 20, cx + 46, top - 20, stroke="#b8d0c8", stroke_width="2", stroke_opacity="0.5")


def porch(s):
    """The porch standing out from the front on four posts: its roof's underside in shade, its deck
    above three steps, the door deep in its frame, boarded across."""
    s.linear("under", [(0, "#05080a"), (1, "#121a1e")], 0, 0, 0, 1)
    s.linear("deck", [(0, "#1a2226"), (1, "#33403e")], 0, 0, 0, 1)
    s.linear("doorWood", [(0, "#2a2a24"), (1, "#14140e")], 0, 0, 1, 0)
    s.radial("porchDark", [(0, "#000", 0.7), (1, "#000", 0)])
    # the dark under the porch roof lying on the front
    s.rect(800, 600, 320, 290, fill="#000", fill_opacity="0.35")
    s.ellipse(960, 640, 220, 60, fill="url(#porchDark)")
    # the door in its frame: the casing, the jambs' depth (the right one lit), the door itself
    s.rect(866, 590, 188, 292, fill="#3a4a4c")
    s.line(866, 590, 1054, 590, stroke="#b8d0c8", stroke_width="2", stroke_opacity="0.4")
    s.rect(884, 610, 152, 272, fill="#0a0e10")
    s.poly([(1036, 610), (1018, 626), (1018, 882), (1036, 882)], fill="#34464a")
    s.poly([(884, 610), (1036, 610), (1018, 626), (900, 626)], fill="#05080a")
    s.rect(900, 626, 118, 256, fill="url(#doorWood)")
    for x0, y0, hh in ((910, 640, 100), (962, 640, 100), (910, 760, 110), (962, 760, 110)):
        s.rect(x0, y0, 46, hh, fill="none", stroke="#0a0a08", stroke_width="4")
        s.line(x0 + 46, y0, x0 + 46, y0 + hh, stroke="#6a6a5a", stroke_width="1.5", stroke_opacity="0.4")
    s.circle(1004, 760, 6, fill="#6a6040")
    s.circle(1003, 758, 2, fill="#c8c0a0", fill_opacity="0.7")
    # the boards nailed across the door, crossed, and one level
    board(s, 872, 640, 1048, 860, 30)
    board(s, 1048, 640, 872, 860, 30)
    board(s, 870, 752, 1050, 748, 26)
    # the porch roof on its posts: the fascia towards us, its underside going back to the wall
    s.poly([(790, 560), (1130, 560), (1100, 596), (820, 596)], fill="url(#under)")
    s.poly([(760, 530), (1160, 530), (1160, 566), (760, 566)], fill="#34464a")
    s.line(760, 530, 1160, 530, stroke="#b8d0c8", stroke_width="3", stroke_opacity="0.55")
    s.poly([(750, 530), (960, 474), (1170, 530)], fill="#1a2428")
    s.line(750, 530, 960, 474, stroke="#a8c0b8", stroke_width="3", stroke_opacity="0.5")
    s.rect(760, 566, 400, 8, fill="#000", fill_opacity="0.5")
    # the deck: its back edge along the wall, its front edge nearer and lower, boards running back
    s.poly([(800, 890), (1120, 890), (1160, 916), (760, 916)], fill="url(#deck)")
    for k in range(1, 10):
        x = 760 + k * 40
        s.line(800 + k * 32, 890, x, 916, stroke="#0a1012", stroke_width="2", stroke_opacity="0.6")
    s.rect(760, 916, 400, 14, fill="#141c1e")
    s.line(760, 916, 1160, 916, stroke="#a8c0b8", stroke_width="2", stroke_opacity="0.45")
    # the posts: the back pair against the wall, the front pair nearer and so longer
    for x, y0, y1, wd in ((820, 596, 890, 14), (1086, 596, 890, 14), (770, 566, 916, 22), (1128, 566, 916, 22)):
        s.rect(x, y0, wd, y1 - y0, fill="#3a4c50" if x < 960 else "#1e2a2e")
        s.line(x, y0, x, y1, stroke="#c8dcd4", stroke_width="2", stroke_opacity="0.5" if x < 960 else "0.15")
    # a railing, broken, between the front posts and the steps
    for x0, x1, sgn in ((792, 872, 1), (1048, 1128, -1)):
        s.rect(x0, 810, x1 - x0, 8, fill="#2e3c40")
        for x in range(x0 + 8, x1, 16):
            s.rect(x, 818, 5, 98, fill="#24302e")
    s.line(1048, 810, 1100, 830, stroke="#0a0e0e", stroke_width="4")
    # three steps coming down towards the path, each wider and lower
    for k in range(3):
        y = 930 + k * 22
        s.rect(872 - k * 14, y, 176 + k * 28, 22, fill="#2a3436")
        s.line(872 - k * 14, y, 1048 + k * 14, y, stroke="#b0c8c0", stroke_width="2", stroke_opacity="0.5")
        s.rect(872 - k * 14, y + 14, 176 + k * 28, 8, fill="#000", fill_opacity="0.35")


def ground(s):
    s.linear("grass", [(0, "#0c1a1c"), (0.4, "#0a1416"), (1, "#020404")], 0, 0, 0, 1)
    s.rect(X0 - 10, GROUND - 20, WIDE + 20, H - GROUND + 20, fill="url(#grass)")
    # the house's shadow thrown right, away from the moon, and the path up to the steps
    s.poly([(FX1, GROUND + 10), (FX1 + 220, GROUND + 70), (FX0 + 400, GROUND + 120), (FX0, GROUND + 10)], fill="#000", fill_opacity="0.35")
    s.path("M880,996 Q850,1100 760,1404 L1160,1404 Q1070,1100 1040,996Z", fill="#2a3432", fill_opacity="0.65")
    for _ in range(60):
        x = s.r.uniform(760, 1160)
        y = s.r.uniform(1000, 1400)
        s.ellipse(x, y, s.r.uniform(3, 10), s.r.uniform(2, 5), fill="#4a5a56", fill_opacity=f"{s.r.uniform(0.2, 0.5):.2f}")


def near_grass(s):
    """Grass in front of everything: blades bent in the night wind, thicker and darker near the view."""
    for _ in range(700):
        x = s.r.uniform(X0 - 20, X1 + 20)
        y = s.r.uniform(GROUND + 10, H + 20)
        if 740 < x < 1180 and y < 1010:
            continue
        t = (y - GROUND) / (H - GROUND)
        hgt = 10 + t * 60
        lean = s.r.uniform(-0.4, 0.4) * hgt
        col = "#31504a" if s.r.random() < 0.35 - t * 0.2 else "#0a1614"
        s.path(f"M{num(x - 1.5 - t * 2)},{num(y)} Q{num(x + lean * 0.4)},{num(y - hgt * 0.6)} {num(x + lean)},{num(y - hgt)} "
               f"Q{num(x + lean * 0.3 + 1)},{num(y - hgt * 0.5)} {num(x + 1.5 + t * 2)},{num(y)}Z", fill=col, fill_opacity="0.85")


def trees(s):
    """The trunks of the near forest framing the house, the moon's light along their left sides."""
    for x, wd, dark in ((40, 90, "#030506"), (200, 46, "#070c0e"), (1660, 60, "#060a0c"), (1800, 110, "#020304"), (330, 28, "#0a1214"),
                        (1560, 30, "#0a1214"),
                        # and on past the view's sides, for a wide screen: the forest closing in
                        (-110, 64, "#050809"), (-250, 150, "#020304"), (-330, 36, "#0a1214"),
                        (1990, 48, "#070c0e"), (2130, 160, "#020304"), (2240, 40, "#0a1214")):
        s.path(f"M{x - wd / 2},-10 L{x + wd / 2},-10 L{x + wd / 2 + 8},{H + 10} L{x - wd / 2 - 8},{H + 10}Z", fill=dark)
        s.line(x - wd / 2 + 3, -10, x - wd / 2 - 5, H + 10, stroke="#7a9a94", stroke_width=num(max(2, wd * 0.05)), stroke_opacity="0.3")
        for _ in range(int(wd / 12)):
            yy = s.r.uniform(0, H)
            s.path(f"M{num(x - wd / 2 + 4)},{num(yy)} q{num(wd * 0.3)},{num(s.r.uniform(-8, 8))} {num(wd * 0.7)},0", fill="none",
                   stroke="#000", stroke_width="2", stroke_opacity="0.5")
    # bare branches reaching in from the left under the moon
    for x0, y0, ln, ang in ((60, 300, 420, -20), (60, 520, 300, -8), (210, 160, 260, -32), (1800, 260, 380, 200), (1660, 480, 240, 196),
                            (-250, 380, 300, -14), (-110, 620, 200, 190), (2130, 340, 320, 196), (1990, 600, 200, -10)):
        a = math.radians(ang)
        pts = [(x0, y0)]
        x, y = x0, y0
        for _ in range(6):
            a += s.r.uniform(-0.25, 0.25)
            x += math.cos(a) * ln / 6
            y += math.sin(a) * ln / 6
            pts.append((x, y))
        s.path("M" + " ".join(f"{num(px)},{num(py)}" for px, py in pts), fill="none", stroke="#020304", stroke_width="7",
               stroke_linecap="round", stroke_linejoin="round")
        for px, py in pts[2:]:
            s.path(f"M{num(px)},{num(py)} l{num(s.r.uniform(-40, 40))},{num(s.r.uniform(-50, -10))}", fill="none", stroke="#020304",
                   stroke_width="3", stroke_linecap="round")


def main():
    s = Picture(WIDE, H, 1906)
    s.group({"transform": f"translate({OFF} 0)"})   # as widen() does: the 16:9 view's pixels, in the middle
    sky(s)
    ground(s)
    house(s)
    porch(s)
    near_grass(s)
    # moonlight falling slantwise through the trees onto the front, and fog lying about its foot
    s.linear("beam", [(0, "#cfe4dc", 0.12), (1, "#cfe4dc", 0)], 0, 0, 1, 1)
    for x0, wd in ((200, 120), (330, 70), (470, 150)):
        s.poly([(x0, 0), (x0 + wd, 0), (x0 + wd + 900, 1100), (x0 + 760, 1100)], fill="url(#beam)")
    s.fog([(960, GROUND + 20, 900, 90, 0.55), (400, GROUND + 60, 600, 110, 0.45), (1500, GROUND + 40, 600, 100, 0.45),
           (960, 1150, 1100, 120, 0.3), (-160, GROUND + 50, 520, 100, 0.4), (2080, GROUND + 50, 520, 100, 0.4)], "#9ab8b0")
    trees(s)
    s.dust(MOON[0] + 500, 600, 800, 500, 120, "#d8ece4", opacity=(0.08, 0.35))
    s.end()
    s.grain(light="#9fbdb6", opacity=0.34)
    # the vignette of the 16:9 view, going on darkening past its sides, then the sink into the camera's black
    s.d(oval("vig", [(0.42, "#000", 0), (0.8, "#000", 0.54), (1, "#000", 0.9)], OFF + W * 0.5, H * 0.48, W * 0.8, H * 0.8))
    s.rect(0, 0, WIDE, H, fill="url(#vig)")
    sink_defs, sink_body = sink(H)
    s.d(sink_defs)
    s.add(sink_body)
    s.write(os.path.join(output_root(), "forest", "houseFront.svg"))


if __name__ == "__main__":
    main()
