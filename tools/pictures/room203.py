#!/usr/bin/env python3
"""Room 203 of Ms Crollan and its parts (content/resources/house/room203*.svg): the bedroom by the
light of one candle, the woman weeping on the bed, the woman close up with the note in her hands,
her face turned, and the little box shut, open on the bullet, and empty. The room is 1920x1404: the
16:9 view is the middle 1080 rows, the rest is painted for the taller 4:3 framing. Seeded, so a
second run writes the same files.

    python3 tools/pictures/room203.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

from look import Picture, num, output_root, soot_sign

HOUSE = os.path.join(output_root(), "house")
W, H = 1920, 1404
CANDLE = (540, 540)


def px(x, y):
    return 960 + x * 108, 702 - y * 108


def candle(s, x, y, scale=1.0):
    s.rect(x - 12 * scale, y, 24 * scale, 70 * scale, fill="#e8dcb8")
    s.path(f"M{num(x - 14 * scale)},{num(y)} q{num(14 * scale)},{num(-8 * scale)} {num(28 * scale)},0", fill="#f0e6c8")
    s.ellipse(x, y - 22 * scale, 9 * scale, 22 * scale, fill="#ffd870")
    s.ellipse(x, y - 18 * scale, 4 * scale, 10 * scale, fill="#fff8e0")
    s.rect(x - 34 * scale, y + 66 * scale, 68 * scale, 12 * scale, fill="#8a6a2a", rx=num(6 * scale))


def room():
    s = Picture(W, H, 1966)
    s.blurs()
    s.linear("wall", [(0, "#2a0c0a"), (0.5, "#4a1612"), (1, "#2a0a08")], 0, 0, 0, 1000, user=True)
    s.linear("floor", [(0, "#2a1a0e"), (0.5, "#1a1008"), (1, "#060402")], 0, 960, 0, H, user=True)
    s.linear("wood", [(0, "#5a3418"), (0.6, "#3a200c"), (1, "#1a0e06")], 0, 0, 0, 1)
    s.linear("sheet", [(0, "#c8b48a"), (0.6, "#9a845a"), (1, "#4a3a22")], 0, 0, 0, 1)
    s.linear("quilt", [(0, "#7a1a14"), (1, "#3a0806")], 0, 0, 0, 1)
    s.radial("glow", [(0, "#ffd890", 0.45), (0.25, "#e8a860", 0.22), (0.6, "#a05a30", 0.06), (1, "#000", 0)], CANDLE[0], CANDLE[1], 1100, user=True)
    s.radial("dark", [(0, "#000", 0), (0.4, "#000", 0.12), (0.75, "#000", 0.65), (1, "#000", 0.95)], CANDLE[0] + 300, CANDLE[1] + 60, 1350, user=True)
    s.radial("halo", [(0, "#fff0c0", 0.8), (0.3, "#ffc870", 0.3), (1, "#ffc870", 0)], 0.5, 0.5, 0.5)

    # Wallpaper: deep red with a faded damask of lozenges, water-stained, peeling at a seam.
    s.rect(0, 0, W, 1000, fill="url(#wall)")
    for row in range(0, 1000, 110):
        for col in range(-60, W + 60, 120):
            x = col + (60 if (row // 110) % 2 else 0)
            s.poly([(x, row), (x + 26, row + 40), (x, row + 80), (x - 26, row + 40)], fill="#6a2a1a", opacity="0.35")
            s.circle(x, row + 40, 6, fill="#8a4a2a", opacity="0.3")
    s.stains(0, 0, W, 1000, 70, ["#1a0604", "#5a3a1a", "#2a0a06"], 30, 160, flat=True)
    s.poly([(1480, 0), (1540, 0), (1530, 300), (1500, 420), (1470, 260)], fill="#6a5a3a", opacity="0.6")
    # the rail and the wainscot
    s.rect(0, 700, W, 18, fill="#2a140a")
    s.rect(0, 718, W, 260, fill="#2a1208")
    for x in range(20, W, 220):
        s.rect(x, 740, 180, 210, fill="none", stroke="#1a0a04", **{"stroke-width": "6"})
    s.rect(0, 960, W, 40, fill="#1a0a04")
    s.rect(0, 1000, W, H - 1000, fill="url(#floor)")
    for i in range(14):
        s.path(f"M{num(-400 + i * 200)},1000 L{num(-900 + i * 260)},{H}", stroke="#0a0604", **{"stroke-width": "3", "opacity": "0.8"})
    # a rug by the bed
    s.poly([(700, 1080), (1700, 1080), (1820, 1300), (580, 1300)], fill="#4a1010", opacity="0.85")
    s.poly([(740, 1100), (1670, 1100), (1770, 1280), (630, 1280)], fill="none", stroke="#a07a3a", **{"stroke-width": "4", "opacity": "0.5"})

    # A framed photograph, turned to the wall; the soot sign above the dressing table is a picture of its own (sign()).
    s.rect(1000, 200, 150, 190, fill="#3a2410")
    s.rect(1012, 212, 126, 166, fill="#1a0e06")

    # The dressing table on the left: a mirror going black, the candle, scent bottles, the box.
    s.rect(60, 640, 640, 34, fill="url(#wood)")
    s.rect(80, 674, 600, 280, fill="url(#wood)")
    for y in (700, 800, 880):
        s.rect(110, y, 540, 6, fill="#1a0c04")
        s.circle(380, y + 40, 7, fill="#a08040")
    s.ellipse(380, 420, 190, 230, fill="#3a2410")
    s.ellipse(380, 420, 168, 208, fill="#1a1410")
    s.ellipse(330, 360, 70, 110, fill="#5a5040", opacity="0.25")
    s.path("M300,300 L420,520 M340,280 L470,470", stroke="#8a8070", **{"stroke-width": "2", "opacity": "0.4"})
    for x, hgt, col in ((170, 90, "#6a2a4a"), (215, 60, "#3a5a4a"), (640, 74, "#8a6a2a")):
        s.rect(x - 16, 640 - hgt, 32, hgt, fill=col, opacity="0.85", rx="8")
        s.rect(x - 6, 640 - hgt - 20, 12, 22, fill="#2a1a0a")
    # the box on the dresser, as its close-up shows it: velvet, brass, its lid, its front and its right side
    bx, by = px(-5.65, 0.5)
    s.ellipse(bx + 20, by + 60, 120, 16, fill="#000", fill_opacity="0.45")
    s.poly([(bx + 80, by - 14), (bx + 104, by - 38), (bx + 104, by + 38), (bx + 80, by + 62)], fill="#2a0406")
    s.rect(bx - 84, by - 14, 164, 76, fill="#6a0c12")
    s.rect(bx - 84, by + 30, 164, 32, fill="#000", fill_opacity="0.3")
    s.rect(bx - 86, by - 30, 168, 18, fill="#8a141a")
    s.poly([(bx - 86, by - 30), (bx - 62, by - 54), (bx + 106, by - 54), (bx + 82, by - 30)], fill="#b02226")
    s.path(f"M{num(bx - 86)},{num(by - 12)} L{num(bx + 82)},{num(by - 12)} L{num(bx + 106)},{num(by - 36)}", fill="none", stroke="#d8b860", stroke_width="3", stroke_opacity="0.8")
    s.path(f"M{num(bx - 84)},{num(by + 62)} L{num(bx + 80)},{num(by + 62)} L{num(bx + 104)},{num(by + 38)}", fill="none", stroke="#a88a40", stroke_width="2", stroke_opacity="0.7")
    s.rect(bx - 10, by - 24, 20, 26, fill="#d8b860", rx="3")
    s.ellipse(bx - 40, by - 44, 40, 6, fill="#ffd8a0", fill_opacity="0.3")
    candle(s, *CANDLE)
    s.ellipse(CANDLE[0], CANDLE[1] - 20, 90, 110, fill="url(#halo)")

    # The bed, its tall carved headboard, the sheets rumpled where she sits.
    s.path("M900,720 L900,420 Q1300,300 1760,420 L1760,720Z", fill="url(#wood)")
    s.path("M960,700 L960,460 Q1300,360 1700,460 L1700,700Z", fill="#2a1408")
    s.path("M1100,470 Q1300,420 1520,470", fill="none", stroke="#6a4420", **{"stroke-width": "8"})
    s.rect(980, 600, 300, 110, fill="#d8c8a0", rx="40")
    s.rect(1380, 600, 300, 110, fill="#c8b890", rx="40")
    s.path("M860,720 L1800,720 L1860,930 L800,930Z", fill="url(#sheet)")
    s.path("M1250,760 L1810,760 L1860,930 L1300,930 Q1240,850 1250,760Z", fill="url(#quilt)")
    s.path("M800,930 L1860,930 L1860,990 L800,990Z", fill="#3a1a0c")
    for x in (820, 1830):
        s.rect(x, 930, 28, 120, fill="#2a1408")
    # perfume hanging in the air: a warm haze near the candle, dust in its light
    s.fog([(560, 560, 500, 260, 0.35), (1100, 900, 700, 90, 0.25)], "#d8a070")
    s.dust(CANDLE[0] + 120, CANDLE[1], 560, 340, 160, "#ffdcaa")
    s.rect(0, 0, W, H, fill="url(#glow)")
    s.rect(0, 0, W, H, fill="url(#dark)")
    s.grain(light="#f0d0a0")
    s.vignette(0.45, 0.42, 0.8)
    s.write(os.path.join(HOUSE, "room203.svg"))


def lock(s, pts, w0, w1, **a):
    """A lock of hair or a fold of cloth: a tapering ribbon along the points PTS (a smooth path
    through them), W0 wide at the first and W1 at the last."""
    n = len(pts)
    left, right = [], []
    for i, (x, y) in enumerate(pts):
        xa, ya = pts[max(i - 1, 0)]
        xb, yb = pts[min(i + 1, n - 1)]
        dx, dy = xb - xa, yb - ya
        ln = math.hypot(dx, dy) or 1
        w = (w0 + (w1 - w0) * i / (n - 1)) / 2
        left.append((x - dy / ln * w, y + dx / ln * w))
        right.append((x + dy / ln * w, y - dx / ln * w))
    ring = left + right[::-1]
    d = f"M{num(ring[0][0])},{num(ring[0][1])}"
    for (x0, y0), (x1, y1) in zip(ring, ring[1:] + ring[:1]):
        d += f" Q{num(x0)},{num(y0)} {num((x0 + x1) / 2)},{num((y0 + y1) / 2)}"
    s.path(d + "Z", **a)


def strands(s, x0, x1, y0, y1, n, colour, sway=14, width=(1.2, 2.6), op=(0.35, 0.7), top_jitter=6, drop=30):
    """Fine strands of hair falling from a line between X0 and X1 at Y0 down to about Y1."""
    for i in range(n):
        x = x0 + (x1 - x0) * (i + s.r.random()) / n
        ya = y0 + s.r.uniform(-top_jitter, top_jitter)
        yb = y1 + s.r.uniform(-drop, drop)
        s.path(f"M{num(x)},{num(ya)} C{num(x + s.r.uniform(-sway, sway))},{num(ya + (yb - ya) * 0.35)} "
               f"{num(x + s.r.uniform(-sway, sway))},{num(ya + (yb - ya) * 0.7)} {num(x + s.r.uniform(-sway, sway) * 0.6)},{num(yb)}",
               fill="none", stroke=colour, stroke_width=num(s.r.uniform(*width)), stroke_opacity=f"{s.r.uniform(*op):.2f}",
               stroke_linecap="round")


def finger(s, x, y, length, angle, width, fill, shade="#6a5440"):
    """One finger from its knuckle at (x, y): a rounded taper with a crease and a nail's sheen."""
    a = math.radians(angle)
    tx, ty = x + math.cos(a) * length, y + math.sin(a) * length
    mx, my = (x + tx) / 2, (y + ty) / 2
    lock(s, [(x, y), (mx, my), (tx, ty)], width, width * 0.78, fill=fill)
    s.circle(tx, ty, width * 0.39, fill=fill)
    s.line(x + (tx - x) * 0.45 - math.sin(a) * width * 0.3, y + (ty - y) * 0.45 + math.cos(a) * width * 0.3,
           x + (tx - x) * 0.45 + math.sin(a) * width * 0.3, y + (ty - y) * 0.45 - math.cos(a) * width * 0.3,
           stroke=shade, stroke_width="1.4", stroke_opacity="0.6")


def hair_fall(s, cx, cy, rx, ry, n, lengths, spread, fill, lit=None, lean=0.0):
    """Long hair falling from a head about (cx, cy), RX x RY: N tapering locks rooted on the upper
    half of the head, each hanging straight down under its own weight to a point at a length drawn
    from LENGTHS below the head, the outer ones splayed by SPREAD (over the shoulders) and all
    leaning by LEAN. LIT, if given, is the colour of the sheen laid along the locks towards the light."""
    locks = []
    for i in range(n):
        t = (i + s.r.uniform(0.2, 0.8)) / n          # 0 at her left, 1 at her right
        a = math.pi * (1 + t)                         # along the top of the head
        x0, y0 = cx + math.cos(a) * rx * 0.9, cy + math.sin(a) * ry * 0.6
        side = (t - 0.5) * 2
        ln = s.r.uniform(*lengths)
        x3 = cx + side * (rx + spread * abs(side)) + lean * ln + s.r.uniform(-12, 12)
        y3 = cy + ry * 0.4 + ln
        x1, y1 = cx + side * rx * 1.08, cy + ry * 0.2
        x2, y2 = x3 + s.r.uniform(-10, 10), cy + ry * 0.4 + ln * 0.55
        wd = s.r.uniform(0.4, 0.7) * rx * 2 / max(n / 8, 1)
        locks.append((abs(side), [(x0, y0), (x1, y1), (x2, y2), (x3, y3)], wd))
    locks.sort(key=lambda l: -l[0])                   # the outer locks first, the middle ones over them
    for _, pts, wd in locks:
        lock(s, pts, wd, 1.5, fill=fill)
        if lit is not None and pts[0][0] < cx:
            s.path(f"M{num(pts[1][0])},{num(pts[1][1])} Q{num(pts[2][0])},{num(pts[2][1])} {num(pts[3][0])},{num(pts[3][1])}",
                   fill="none", stroke=lit, stroke_width=num(max(wd * 0.12, 1)), stroke_opacity="0.35", stroke_linecap="round")


def woman():
    """She sits on the bed's edge, bowed, her face in her hands and her elbows on her knees, long
    black hair fallen forward over her hands; a pale nightgown draping from her shoulders over her
    knees to the floor. The candle, away to her left, catches her left shoulder, arm and knee; her
    right side goes into shadow."""
    w, h = 420, 604
    s = Picture(w, h, 1967)
    s.linear("gown", [(0, "#f2e6c8"), (0.35, "#d4c4a0"), (0.7, "#8a7a5a"), (1, "#3e3424")], 0, 0, 1, 0)
    s.linear("gownDown", [(0, "#000", 0), (0.7, "#000", 0.1), (1, "#000", 0.45)], 0, 0, 0, 1)
    s.linear("skin", [(0, "#f0e0c4"), (0.5, "#cdb898"), (1, "#7a6650")], 0, 0, 1, 0)
    s.linear("hair", [(0, "#2a1a10"), (0.4, "#140a06"), (1, "#060302")], 0, 0, 1, 0)
    s.radial("floorShade", [(0, "#000", 0.55), (0.6, "#000", 0.3), (1, "#000", 0)])
    s.ellipse(228, 588, 190, 22, fill="url(#floorShade)")
    # bare feet and shins under the hem, the left one lit
    s.path("M150,520 Q146,560 150,584 Q132,590 132,596 Q160,602 186,596 Q184,570 178,520Z", fill="url(#skin)")
    s.path("M250,520 Q252,560 248,584 Q246,592 252,598 Q282,602 300,594 Q290,586 278,580 Q276,556 280,520Z", fill="#a8947a")
    for x in (136, 146, 156):
        s.circle(x, 595, 3.2, fill="#e4d2b4")
    for x in (284, 292):
        s.circle(x, 596, 3, fill="#9a866c")
    # the gown from the knees down: long folds hanging between the knees to a hem that lies on the feet
    s.path("M96,440 Q84,500 108,548 Q130,556 150,548 Q168,560 190,550 Q212,566 232,552 Q256,562 276,548 Q300,556 318,540 "
           "Q338,496 326,440Z", fill="url(#gown)")
    s.path("M96,440 Q84,500 108,548 Q130,556 150,548 Q168,560 190,550 Q212,566 232,552 Q256,562 276,548 Q300,556 318,540 "
           "Q338,496 326,440Z", fill="url(#gownDown)")
    for pts, wd, col, op in (
            ([(150, 444), (140, 500), (150, 548)], 9, "#fff4dc", "0.45"),
            ([(178, 450), (184, 500), (190, 550)], 12, "#5a4a34", "0.45"),
            ([(210, 446), (208, 500), (212, 556)], 8, "#f0e2c4", "0.3"),
            ([(240, 450), (236, 500), (232, 552)], 12, "#4a3c2a", "0.55"),
            ([(276, 446), (282, 500), (276, 548)], 9, "#3a2e20", "0.5"),
            ([(120, 446), (108, 500), (112, 544)], 7, "#5a4a34", "0.35")):
        lock(s, pts, wd, wd * 0.4, fill=col, fill_opacity=op)
    # the hem's shadow on the floor and its edge
    s.path("M108,548 Q130,556 150,548 Q168,560 190,550 Q212,566 232,552 Q256,562 276,548 Q300,556 318,540",
           fill="none", stroke="#2a2016", stroke_width="3", stroke_opacity="0.6")
    # the lap: the knees under the cloth, the left one catching the light
    s.path("M104,452 Q88,420 112,396 Q160,378 210,392 Q262,378 310,396 Q336,420 320,452 Q262,466 212,448 Q160,466 104,452Z",
           fill="url(#gown)")
    s.ellipse(146, 412, 46, 18, fill="#fff6e0", fill_opacity="0.45")
    s.ellipse(276, 414, 40, 16, fill="#2a2016", fill_opacity="0.25")
    s.path("M212,396 Q206,424 212,448", fill="none", stroke="#5a4a34", stroke_width="4", stroke_opacity="0.5")
    # the body bent forward over the knees, the shoulders round, the back of the gown creased
    s.path("M118,404 Q104,330 124,270 Q144,224 210,214 Q276,224 296,270 Q316,330 302,404 Q210,420 118,404Z", fill="url(#gown)")
    s.path("M126,300 Q148,244 206,226", fill="none", stroke="#fff8e4", stroke_width="6", stroke_opacity="0.5", stroke_linecap="round")
    for pts, wd, col, op in (
            ([(160, 290), (172, 340), (170, 398)], 7, "#6a5a40", "0.4"),
            ([(254, 286), (262, 340), (258, 400)], 9, "#3a2e20", "0.5"),
            ([(208, 300), (210, 350), (206, 404)], 5, "#fff0d0", "0.25")):
        lock(s, pts, wd, wd * 0.3, fill=col, fill_opacity=op)
    s.path("M236,222 Q296,236 302,330 Q306,380 302,404 L264,408 Q278,330 250,250Z", fill="#000", fill_opacity="0.3")
    # the forearms rising from the knees to the face, elbows dug into the lap
    s.path("M120,420 Q104,392 122,340 Q144,290 176,256 L200,270 Q172,304 156,350 Q144,396 150,424Z", fill="url(#skin)")
    s.path("M300,420 Q318,392 298,340 Q278,292 244,258 L222,272 Q252,306 268,350 Q280,396 272,424Z", fill="#a8947a")
    s.path("M126,396 Q124,360 140,330", fill="none", stroke="#fff4dc", stroke_width="3", stroke_opacity="0.55", stroke_linecap="round")
    # the gown's sleeves gathered at the elbows
    s.ellipse(136, 412, 26, 16, fill="#e8dcbe")
    s.ellipse(286, 412, 26, 16, fill="#8a7a5a")
    # the head bowed into the hands: the back of the skull, the hair parted and falling forward
    s.ellipse(210, 176, 58, 62, fill="url(#hair)")
    # the hands cupping the face: heels of the palms at the jaw, fingers spread up over the brow,
    # half of them under the hair that falls over them
    s.path("M170,262 Q160,234 170,206 L200,196 Q204,232 198,266Z", fill="url(#skin)")
    s.path("M250,262 Q260,234 250,206 L220,196 Q216,232 222,266Z", fill="#b09c80")
    for i, (x, y, ang) in enumerate(((172, 208, -100), (182, 202, -92), (192, 200, -84), (201, 202, -76))):
        finger(s, x, y, 40 - abs(i - 1.5) * 5, ang, 11, "#e6d4b4" if i < 2 else "#d2c0a0")
    for i, (x, y, ang) in enumerate(((248, 208, -80), (238, 202, -88), (228, 200, -96), (219, 202, -104))):
        finger(s, x, y, 40 - abs(i - 1.5) * 5, ang, 11, "#b8a486" if i < 2 else "#a89478")
    # her hair, long and unpinned, falling forward over the hands and the face to her knees, the
    # fingertips of her left hand showing where it parts at the brow
    s.ellipse(210, 150, 60, 50, fill="url(#hair)")
    hair_fall(s, 210, 158, 60, 56, 26, (150, 250), 30, "url(#hair)", lit="#b07840", lean=0.04)
    strands(s, 156, 266, 150, 330, 26, "#3a2416", sway=10, width=(0.8, 1.8), op=(0.25, 0.55))
    s.path("M160,128 Q196,100 240,108", fill="none", stroke="#b07a44", stroke_width="4", stroke_opacity="0.45", stroke_linecap="round")
    for x, y in ((186, 214), (196, 210)):
        s.ellipse(x, y, 4.5, 7, fill="#e6d4b4")
    s.write(os.path.join(HOUSE, "room203Woman.svg"))


def woman_close():
    """Close: her bowed head, the hair hanging like a curtain over the face, her shoulders in the
    nightgown's lace, and held out low between her hands a small crumpled note (where the player
    touches to read it, x 590..950, y 710..1010). The candle is up to her left."""
    w, h = 1480, 1080
    s = Picture(w, h, 1968)
    s.blur("b16", 16)
    s.radial("light", [(0, "#ffd890", 0.34), (0.45, "#a05a30", 0.12), (1, "#000", 0)], 380, 240, 1150, user=True)
    s.linear("wall", [(0, "#3a100c"), (1, "#120404")], 0, 0, 0, 1)
    s.linear("gown", [(0, "#f4e8cc"), (0.4, "#cbb994"), (0.8, "#6a5c42"), (1, "#2a2418")], 0, 0, 1, 0)
    s.linear("hair", [(0, "#2a1a10"), (0.45, "#120a06"), (1, "#040202")], 0, 0, 1, 0)
    s.linear("skin", [(0, "#f0e0c2"), (0.55, "#c8b290"), (1, "#6a5844")], 0, 0, 1, 0)
    s.linear("paper", [(0, "#ede0bc"), (1, "#a8966c")], 0, 0, 1, 1)
    s.radial("shade", [(0, "#000", 0.6), (1, "#000", 0)])
    # the room behind her, out of focus: the red wallpaper, the bed's headboard, the candle's glow
    s.rect(0, 0, w, h, fill="url(#wall)")
    s.add('<g filter="url(#b16)">')
    for row in range(0, 700, 120):
        for col in range(-60, w + 60, 130):
            x = col + (65 if (row // 120) % 2 else 0)
            s.poly([(x, row), (x + 30, row + 45), (x, row + 90), (x - 30, row + 45)], fill="#6a2418", fill_opacity="0.35")
    s.path("M900,560 L900,300 Q1200,200 1500,300 L1500,560Z", fill="#2a1408")
    s.end()
    s.rect(0, 0, w, h, fill="url(#light)")
    # her shadow thrown on the wall to the right
    s.ellipse(1060, 520, 420, 460, fill="url(#shade)")
    # the shoulders and the upper arms, round under the gown, the left one lit
    s.path("M150,1080 Q150,820 290,690 Q420,600 560,590 L920,590 Q1060,600 1190,690 Q1330,820 1330,1080Z", fill="url(#gown)")
    for pts, wd, col, op in (
            ([(330, 700), (300, 860), (300, 1080)], 26, "#fff6e0", "0.35"),
            ([(420, 660), (400, 860), (410, 1080)], 30, "#6a5a40", "0.3"),
            ([(1080, 660), (1110, 860), (1100, 1080)], 34, "#1a140c", "0.4"),
            ([(1180, 720), (1220, 880), (1230, 1080)], 24, "#000", "0.3")):
        lock(s, pts, wd, wd * 0.5, fill=col, fill_opacity=op)
    # the lace yoke of the gown, a scalloped edge of little rings and stitched petals
    for i in range(26):
        t = i / 25
        x = 440 + t * 600
        y = 604 + math.sin(t * math.pi) * 30
        s.circle(x, y, 11, fill="none", stroke="#fff8e8", stroke_width="2.5", stroke_opacity=f"{0.55 - t * 0.3:.2f}")
        s.circle(x, y + 18, 4, fill="#fff8e8", fill_opacity=f"{0.45 - t * 0.25:.2f}")
    # the neckline under the hair: the pale skin of her chest in the shadow of the bowed head
    s.path("M600,600 Q740,760 880,600Z", fill="#8a7660")
    s.path("M600,600 Q740,760 880,600", fill="none", stroke="#fff8e8", stroke_width="4", stroke_opacity="0.4")
    # the forearms rising from below to the hands, the left one lit
    lock(s, [(300, 1100), (420, 1040), (560, 970)], 130, 84, fill="url(#skin)")
    lock(s, [(1180, 1100), (1060, 1040), (920, 970)], 130, 84, fill="#8a7860")
    s.path("M300,1046 Q420,990 540,936", fill="none", stroke="#fff4dc", stroke_width="5", stroke_opacity="0.4", stroke_linecap="round")
    # the note, crumpled, in facets that catch the light and fall into shadow
    s.poly([(600, 740), (760, 712), (930, 736), (948, 980), (770, 1004), (590, 984)], fill="url(#paper)")
    s.poly([(600, 740), (690, 726), (720, 860), (596, 880)], fill="#fff6dc", fill_opacity="0.35")
    s.poly([(770, 1004), (760, 712), (830, 724), (850, 1000)], fill="#5a4a30", fill_opacity="0.2")
    s.poly([(720, 860), (850, 850), (948, 980), (770, 1004)], fill="#3a2a18", fill_opacity="0.15")
    s.scrawl(630, 790, 120, 7, 14, "#3a2010", op=0.7, width=2)
    s.scrawl(790, 780, 120, 7, 14, "#3a2010", op=0.7, width=2)
    s.path("M700,760 L720,990 M860,740 L840,990 M600,880 L940,850", stroke="#8a7650", stroke_width="2", stroke_opacity="0.6", fill="none")
    # the hands holding it by its lower corners: the palms at its sides, the fingers curled round
    # its edge onto its face, the thumbs pressing its top
    for side, palm, nail in ((-1, "#dcc8a6", "#f4e8d0"), (1, "#9a8668", "#b8a488")):
        hx = 740 + side * 180
        s.ellipse(hx + side * 12, 956, 52, 64, fill=palm)
        for k in range(4):
            fx, fy = hx + side * 6, 918 + k * 22
            finger(s, fx - side * 30, fy, 58 - abs(k - 1.5) * 6, 90 + side * 90 + side * (-8 + k * 6), 20, palm, shade="#5a4634")
        lock(s, [(hx + side * 20, 910), (hx - side * 4, 866), (hx - side * 20, 836)], 24, 17, fill=palm)
        s.circle(hx - side * 21, 833, 8.5, fill=palm)
        s.ellipse(hx - side * 22, 834, 4, 5, fill=nail, fill_opacity="0.6")
    # her head bowed, the hair falling like a curtain over the face and down to the note
    s.ellipse(740, 330, 240, 220, fill="url(#hair)")
    hair_fall(s, 740, 330, 240, 220, 40, (190, 270), 70, "url(#hair)", lit="#b07840")
    strands(s, 530, 950, 180, 640, 70, "#3a2414", sway=22, width=(1.2, 2.6), op=(0.25, 0.5), top_jitter=30, drop=30)
    s.path("M540,300 Q580,150 740,112", fill="none", stroke="#b07a44", stroke_width="7", stroke_opacity="0.45", stroke_linecap="round")
    # under the hair, where the face would be, a pale sliver of a chin and the line of the lips, wet
    s.path("M686,628 Q740,676 794,628 Q768,700 740,704 Q712,700 686,628Z", fill="#c8b898", fill_opacity="0.85")
    s.path("M712,652 Q740,664 768,652", fill="none", stroke="#3a2a20", stroke_width="3", stroke_opacity="0.7")
    s.ellipse(752, 692, 5, 12, fill="#fff8e0", fill_opacity="0.7")
    for x in (700, 724, 760, 782):
        s.path(f"M{x},600 Q{x + s.r.uniform(-8, 8):.0f},650 {x + s.r.uniform(-6, 6):.0f},{s.r.uniform(690, 720):.0f}", fill="none",
               stroke="#0a0604", stroke_width="4", stroke_linecap="round")
    s.dust(380, 260, 520, 360, 60, "#ffdcaa", opacity=(0.1, 0.4))
    s.grain(light="#f0d0a0", opacity=0.3)
    s.vignette(0.5, 0.5, 0.72, 0.9)
    s.write(os.path.join(HOUSE, "room203WomanClose.svg"))


def face():
    """Her face turned up all at once: the hair parted, a grey drowned face, eyes all black
    weeping black, the mouth stretched open far too wide."""
    w, h = 1920, 1200
    s = Picture(w, h, 1969)
    s.blurs()
    s.radial("light", [(0, "#d8c8a8", 0.9), (0.45, "#6a3020", 0.5), (1, "#000", 0)], 960, 520, 900, user=True)
    s.radial("skin", [(0, "#d0c8b4"), (0.5, "#8a8672"), (0.85, "#3a3a2e"), (1, "#141410")], 0.5, 0.3, 0.8)
    s.radial("mouth", [(0, "#000"), (0.75, "#100202"), (1, "#3a0604")], 0.5, 0.3, 0.7)
    s.linear("hair", [(0, "#140a06"), (1, "#040202")], 0, 0, 0, 1)
    s.rect(0, 0, w, h, fill="#050202")
    s.rect(0, 0, w, h, fill="url(#light)")
    # hair hanging both sides of the face, wet ropes
    s.path("M520,1200 Q480,500 620,200 Q960,20 1300,200 Q1440,500 1400,1200Z", fill="url(#hair)")
    # the face, long, grey
    s.path("M960,190 C1180,190 1270,380 1250,600 C1230,820 1120,1010 960,1040 C800,1010 690,820 670,600 C650,380 740,190 960,190Z", fill="url(#skin)")
    # hair strands across the face
    for i in range(14):
        x = 700 + i * 40
        s.path(f"M{x},{180 + s.r.uniform(0, 40):.0f} Q{x + s.r.uniform(-60, 60):.0f},500 {x + s.r.uniform(-40, 40):.0f},{700 + s.r.uniform(0, 300):.0f}", fill="none", stroke="#0a0604", **{"stroke-width": num(s.r.uniform(3, 7)), "opacity": "0.7"})
    # black eyes, black tears
    for ex in (840, 1080):
        s.ellipse(ex, 500, 100, 70, fill="#1a1612", filter="url(#b8)")
        s.ellipse(ex, 500, 64, 48, fill="#000")
        s.circle(ex - 16, 488, 6, fill="#e8e0c8", opacity="0.7")
        s.path(f"M{ex - 10},540 Q{ex - 20},700 {ex - 4},900 L{ex + 8},900 Q{ex + 4},700 {ex + 12},540Z", fill="#0a0604", opacity="0.85")
    s.path("M720,420 Q830,390 920,430 M1200,420 Q1090,390 1000,430", fill="none", stroke="#1a1410", **{"stroke-width": "12", "stroke-linecap": "round"})
    s.path("M960,560 L935,680 Q960,692 985,680Z", fill="#3a362a", opacity="0.8")
    # the mouth stretched open, far too wide
    s.path("M820,760 Q960,700 1100,760 Q1140,920 960,1010 Q780,920 820,760Z", fill="url(#mouth)")
    for i in range(6):
        x = 850 + i * 40
        s.poly([(x, 752 - abs(i - 2.5) * 6), (x + 30, 750 - abs(i - 2.5) * 6), (x + 22, 786), (x + 8, 788)], fill="#b8b090", opacity="0.85")
    s.fog([(960, 1120, 900, 120, 0.3)], "#a87860")
    s.grain(light="#e0c8a8", opacity=0.42)
    s.vignette(0.5, 0.45, 0.7, 0.96)
    s.write(os.path.join(HOUSE, "room203Face.svg"))


BW, BH = 920, 640


def box(name, opened, bullet):
    """The little box close up on the dresser's top, by the candle up to the left: red velvet over
    wood, brass at its edges and its clasp, seen from a little above and to the left so that its
    lid, its front and its right side show. Shut; open on white satin with a cartridge in its
    groove; or open on the empty groove. The picture is opaque to its soft edge, so the room under
    the veil never shows through it."""
    s = Picture(BW, BH, 1970)
    s.linear("top", [(0, "#3a2210"), (1, "#120a04")], 0, 0, 0, 1)
    s.linear("velvet", [(0, "#a81e22"), (0.5, "#6a0c12"), (1, "#2a0406")], 0, 0, 0, 1)
    s.linear("side", [(0, "#4a080c"), (1, "#1a0204")], 0, 0, 1, 0)
    s.linear("lidTop", [(0, "#c42a2a"), (1, "#7a1016")], 0, 0, 1, 1)
    s.linear("satin", [(0, "#f4ecdc"), (0.55, "#d0c4aa"), (1, "#8a7e66")], 0, 0, 0, 1)
    s.linear("lining", [(0, "#8a7e66"), (0.4, "#d8ccb2"), (1, "#f4ecdc")], 0, 0, 0, 1)
    s.linear("brass", [(0, "#6a5018"), (0.5, "#ecd078"), (1, "#6a5018")], 0, 0, 1, 0)
    s.radial("light", [(0, "#ffd890", 0.4), (0.5, "#c07a3a", 0.12), (1, "#000", 0)], 180, 60, 900, user=True)
    s.radial("shadow", [(0, "#000", 0.75), (0.7, "#000", 0.4), (1, "#000", 0)])
    # the dresser's top, its grain running away into the dark
    s.rect(0, 0, BW, BH, fill="url(#top)")
    for k in range(18):
        y = 30 + k * 34 + s.r.uniform(-8, 8)
        s.path(f"M0,{num(y)} Q{num(BW / 2)},{num(y + s.r.uniform(-10, 10))} {BW},{num(y + s.r.uniform(-6, 6))}", fill="none",
               stroke="#0a0502", stroke_width=num(s.r.uniform(1, 3)), stroke_opacity="0.5")
    # its shadow thrown down and to the right, away from the candle
    s.ellipse(500, 520, 330, 60, fill="url(#shadow)")
    s.group({"transform": "translate(452 340) scale(0.78) translate(-440 -400)"})
    fx0, fx1, fy0, fy1 = 170, 710, 330, 560     # the front face
    dx, dy = 70, -70                            # the depth, up and to the right
    # the right side in shade, and the front in velvet
    s.poly([(fx1, fy0), (fx1 + dx, fy0 + dy), (fx1 + dx, fy1 + dy), (fx1, fy1)], fill="url(#side)")
    s.rect(fx0, fy0, fx1 - fx0, fy1 - fy0, fill="url(#velvet)")
    s.path(f"M{fx0},{fy1} L{fx1},{fy1} L{fx1 + dx},{fy1 + dy}", fill="none", stroke="url(#brass)", stroke_width="6")
    if not opened:
        # the lid: its band along the front, its domed top seen from above, the brass rim and clasp
        s.rect(fx0 - 6, fy0 - 44, fx1 - fx0 + 12, 50, fill="#8a141a")
        s.poly([(fx1 + 6, fy0 - 44), (fx1 + dx + 6, fy0 - 44 + dy), (fx1 + dx + 6, fy0 + dy + 6), (fx1 + 6, fy0 + 6)], fill="#3a060a")
        s.poly([(fx0 - 6, fy0 - 44), (fx0 - 6 + dx, fy0 - 44 + dy), (fx1 + dx + 6, fy0 - 44 + dy), (fx1 + 6, fy0 - 44)], fill="url(#lidTop)")
        s.path(f"M{fx0 - 6},{fy0 + 6} L{fx1 + 6},{fy0 + 6} L{fx1 + dx + 6},{fy0 + dy + 6}", fill="none", stroke="url(#brass)", stroke_width="7")
        s.path(f"M{fx0 - 6},{fy0 - 44} L{fx1 + 6},{fy0 - 44} L{fx1 + dx + 6},{fy0 - 44 + dy}", fill="none", stroke="#e8c870", stroke_width="3", stroke_opacity="0.7")
        s.rect(410, fy0 - 30, 60, 74, fill="url(#brass)", rx="8")
        s.circle(440, fy0 + 4, 9, fill="#2a1a06")
        s.rect(436, fy0 + 4, 8, 18, fill="#2a1a06")
        # the nap of the velvet rubbed bald where fingers opened it, year after year
        s.ellipse(440, fy0 - 18, 90, 20, fill="#d84a3a", fill_opacity="0.25")
        for _ in range(26):
            s.blob(s.r.uniform(fx0 + 20, fx1 - 20), s.r.uniform(fy0 + 20, fy1 - 20), s.r.uniform(5, 18), s.r.uniform(4, 10),
                   fill="#2a0204", fill_opacity="0.35")
    else:
        # the lid thrown back on its hinges: its padded satin lining faces the light
        hy = fy0 - 6
        s.poly([(fx0 + 10, hy), (fx1 + dx - 10, hy + dy), (fx1 + dx - 30, hy + dy - 230), (fx0 + 30, hy - 230)], fill="#7a1016")
        s.poly([(fx0 + 30, hy - 10), (fx1 + dx - 30, hy + dy - 10), (fx1 + dx - 46, hy + dy - 214), (fx0 + 46, hy - 214)], fill="url(#lining)")
        for k in range(1, 4):
            t = k / 4
            s.line(fx0 + 30 + (16 * t), hy - 10 - 204 * t, fx1 + dx - 30 - 16 * t, hy + dy - 10 - 204 * t, stroke="#8a7e66",
                   stroke_width="2", stroke_opacity="0.6")
        # the open top: the velvet walls inside, the satin bed and its groove
        s.poly([(fx0, fy0), (fx0 + dx, fy0 + dy), (fx1 + dx, fy0 + dy), (fx1, fy0)], fill="#3a060a")
        s.poly([(fx0 + 14, fy0 - 4), (fx0 + dx + 8, fy0 + dy + 8), (fx1 + dx - 10, fy0 + dy + 8), (fx1 - 12, fy0 - 4)], fill="url(#satin)")
        s.poly([(fx0 + 14, fy0 - 4), (fx0 + dx + 8, fy0 + dy + 8), (fx0 + dx + 20, fy0 + dy + 8), (fx0 + 30, fy0 - 4)], fill="#5a0a10")
        s.path(f"M{fx0 + 90},{fy0 - 26} Q440,{fy0 - 40} {fx1 + 10},{fy0 - 52} L{fx1 + 10},{fy0 - 38} Q440,{fy0 - 26} {fx0 + 90},{fy0 - 12}Z",
               fill="#8a7e66", fill_opacity="0.55")
        if bullet:
            # the cartridge lying in its groove: a brass case, its rim, a dull lead nose
            gy = fy0 - 34
            s.ellipse(440, gy + 16, 130, 12, fill="#3a3020", fill_opacity="0.5")
            lock(s, [(330, gy + 8), (420, gy - 2), (500, gy - 10)], 40, 40, fill="url(#brass)")
            s.path(f"M498,{gy - 30} Q566,{gy - 30} 584,{gy - 14} Q566,{gy + 4} 500,{gy + 10}Z", fill="#8a8478")
            s.path(f"M508,{gy - 22} Q556,{gy - 22} 570,{gy - 14}", fill="none", stroke="#e0dcd0", stroke_width="4", stroke_opacity="0.6")
            s.ellipse(328, gy + 8, 10, 24, fill="#a8883a")
            s.circle(328, gy + 8, 5, fill="#5a4418")
            s.path(f"M340,{gy - 6} L494,{gy - 22}", stroke="#fff4c0", stroke_width="4", stroke_opacity="0.7")
        s.path(f"M{fx0},{fy0} L{fx1},{fy0} L{fx1 + dx},{fy0 + dy}", fill="none", stroke="url(#brass)", stroke_width="7")
        s.rect(410, fy0 - 2, 60, 40, fill="url(#brass)", rx="6")
    s.end()
    s.rect(0, 0, BW, BH, fill="url(#light)")
    s.dust(200, 120, 500, 260, 40, "#ffdcaa", opacity=(0.1, 0.4))
    s.grain(light="#f0d0a0", opacity=0.3)
    s.vignette(0.45, 0.45, 0.72, 0.85)
    s.write(os.path.join(HOUSE, name + ".svg"), soft_edge=True)


def sign():
    """The soot sign above the dressing table: the attic's cross upside down, the fourth stone, with its place in the columns."""
    soot_sign(4, 1203).write(os.path.join(HOUSE, "room203Sign.svg"))


if __name__ == "__main__":
    room()
    sign()
    woman()
    woman_close()
    face()
    box("room203BoxShut", opened=False, bullet=False)
    box("room203BoxBullet", opened=True, bullet=True)
    box("room203BoxEmpty", opened=True, bullet=False)
