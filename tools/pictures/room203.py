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
    # the box on the dresser
    bx, by = px(-5.65, 0.5)
    s.ellipse(bx, by + 66, 110, 16, fill="#000", opacity="0.4")
    s.rect(bx - 90, by - 20, 180, 84, fill="#5a0c10", rx="8")
    s.path(f"M{num(bx - 96)},{num(by - 16)} Q{num(bx)},{num(by - 70)} {num(bx + 96)},{num(by - 16)}Z", fill="#7a141a")
    s.rect(bx - 14, by - 14, 28, 24, fill="#d8b860", rx="3")
    s.path(f"M{num(bx - 90)},{num(by + 20)} L{num(bx + 90)},{num(by + 20)}", stroke="#d8b860", **{"stroke-width": "3", "opacity": "0.7"})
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


def woman():
    """She sits on the bed's edge turned half away, bowed, her face in her hands, hair falling over
    them, a pale nightgown; the candle catches her shoulder."""
    w, h = 420, 604
    s = Picture(w, h, 1967)
    s.blurs()
    s.linear("gown", [(0, "#e8dcc0"), (0.6, "#a89a7a"), (1, "#4a4030")], 0, 0, 1, 0)
    s.linear("hair", [(0, "#1a0e08"), (1, "#0a0604")], 0, 0, 0, 1)
    s.ellipse(210, 590, 170, 18, fill="#000", opacity="0.35")
    # her feet on the floor, bare, and the hem of the gown over her shins
    s.ellipse(160, 588, 30, 12, fill="#c8b89a")
    s.ellipse(262, 588, 30, 12, fill="#b8a88a")
    s.rect(146, 520, 26, 66, fill="#c8b89a", rx="10")
    s.rect(248, 520, 26, 66, fill="#b0a082", rx="10")
    # the lap and the knees under the gown, the cloth hanging in folds between them to the hem
    s.path("M112,424 Q96,440 104,470 Q112,500 132,524 L196,530 L210,500 L224,530 L288,524 Q308,500 316,470 Q324,440 308,424 Q210,404 112,424Z", fill="url(#gown)")
    for x0, x1 in ((150, 146), (182, 190), (238, 230), (270, 274)):
        s.path(f"M{x0},440 Q{(x0 + x1) / 2 + 6:.0f},490 {x1},526", fill="none", stroke="#7a6e56", **{"stroke-width": "3", "opacity": "0.55"})
    s.ellipse(150, 432, 44, 20, fill="#f4ead4", opacity="0.45")
    s.ellipse(270, 432, 44, 20, fill="#d8ccb0", opacity="0.35")
    # the body bent forward over the knees
    s.path("M128,420 Q118,300 150,232 Q210,210 270,232 Q304,300 294,420Z", fill="url(#gown)")
    s.path("M150,236 Q210,270 270,236", fill="none", stroke="#fff6e0", **{"stroke-width": "4", "opacity": "0.5"})
    # forearms from the knees up to the face, the elbows on the knees
    s.path("M118,430 Q100,400 130,330 Q160,270 196,236 L214,252 Q170,300 150,360 Q140,410 148,436Z", fill="#d8c8a8")
    s.path("M302,430 Q320,400 290,330 Q262,272 226,238 L208,254 Q252,300 270,360 Q280,410 272,436Z", fill="#c4b494")
    # her head bowed into her hands, the long hair falling forward in front of them
    s.ellipse(210, 168, 54, 62, fill="url(#hair)")
    s.path("M156,150 Q140,260 168,350 Q190,330 200,280 Q210,330 224,280 Q232,330 254,350 Q282,260 266,150 Q256,96 210,96 Q166,96 156,150Z", fill="url(#hair)")
    for i in range(10):
        x = 166 + i * 9.5
        s.path(f"M{x:.0f},{110 + s.r.uniform(-5, 5):.0f} Q{x + s.r.uniform(-10, 10):.0f},230 {x + s.r.uniform(-8, 8):.0f},{300 + s.r.uniform(-10, 40):.0f}", fill="none", stroke="#2e1c12", **{"stroke-width": "2", "opacity": "0.6"})
    # fingers pressed to the face, showing through the hair
    for x, y in ((186, 226), (198, 220), (214, 220), (228, 226)):
        s.rect(x, y, 9, 30, fill="#d8c8a8", rx="4")
    # candle light along her left side, shade on the right
    s.path("M130,330 Q120,280 150,234", fill="none", stroke="#fff0c8", **{"stroke-width": "5", "opacity": "0.5"})
    s.path("M270,232 Q304,300 294,420 L250,420 Q262,320 250,240Z", fill="#000", opacity="0.3")
    s.write(os.path.join(HOUSE, "room203Woman.svg"))


def woman_close():
    """Close: her bowed head, hair veiling the face, the nightgown's lace, and between her hands a
    small crumpled note held out at the bottom of the view."""
    w, h = 1480, 1080
    s = Picture(w, h, 1968)
    s.blurs()
    s.radial("light", [(0, "#ffd890", 0.3), (0.5, "#a05a30", 0.08), (1, "#000", 0)], 460, 300, 1100, user=True)
    s.linear("gown", [(0, "#ece0c4"), (0.6, "#b0a07e"), (1, "#4a4030")], 0, 0, 1, 0)
    s.linear("hair", [(0, "#1e120a"), (1, "#080402")], 0, 0, 0, 1)
    s.linear("skin", [(0, "#e0d0b0"), (1, "#a8987a")], 0, 0, 0, 1)
    s.radial("vig", [(0.5, "#000", 0), (1, "#000", 0.9)], 0.5, 0.5, 0.6)
    s.rect(0, 0, w, h, fill="#160806")
    s.rect(0, 0, w, h, fill="url(#light)")
    # shoulders and the gown's lace
    s.path("M200,1080 Q220,700 420,600 Q740,520 1060,600 Q1260,700 1280,1080Z", fill="url(#gown)")
    for i in range(22):
        x = 430 + i * 30
        s.circle(x, 640 + math.sin(i) * 8, 10, fill="none", stroke="#fff8e8", **{"stroke-width": "3", "opacity": "0.45"})
    # arms rising to the hands, which hold the note low in front
    s.path("M420,700 Q400,900 590,990 L640,930 Q520,860 540,700Z", fill="url(#skin)")
    s.path("M1060,700 Q1080,900 890,990 L840,930 Q960,860 940,700Z", fill="url(#skin)")
    # the note, crumpled paper between the fingers
    s.poly([(600, 740), (760, 712), (930, 736), (948, 980), (770, 1004), (590, 984)], fill="#d8c8a0")
    s.poly([(600, 740), (760, 712), (770, 1004), (590, 984)], fill="#c8b890")
    s.scrawl(630, 790, 130, 7, 14, "#3a2010", op=0.65, width=2)
    s.scrawl(790, 780, 130, 7, 14, "#3a2010", op=0.65, width=2)
    s.path("M700,760 L720,990 M860,740 L840,990", stroke="#a8946a", **{"stroke-width": "2", "opacity": "0.6"})
    for x in (570, 600, 890, 920):
        s.rect(x, 880 + (x % 3) * 10, 34, 90, fill="url(#skin)", rx="16")
    # head bowed, hair falling like a curtain over the face
    s.ellipse(740, 380, 250, 270, fill="url(#hair)")
    s.path("M500,330 Q470,600 540,720 Q640,660 700,560 Q740,660 800,560 Q860,660 950,720 Q1010,600 980,330 Q940,120 740,110 Q540,120 500,330Z", fill="url(#hair)")
    for i in range(40):
        x = 520 + i * 11.5
        s.path(f"M{x:.0f},{150 + s.r.uniform(-20, 20):.0f} Q{x + s.r.uniform(-30, 30):.0f},420 {x + s.r.uniform(-20, 20):.0f},{620 + s.r.uniform(-40, 80):.0f}", fill="none", stroke="#3a2214", **{"stroke-width": num(s.r.uniform(1.5, 3)), "opacity": "0.55"})
    # under the hair, where the face would be, a pale sliver of a chin, wet
    s.path("M690,640 Q740,680 790,640 Q760,700 740,702 Q720,700 690,640Z", fill="#c8b898", opacity="0.8")
    s.ellipse(752, 690, 6, 14, fill="#fff8e0", opacity="0.7")
    s.rect(0, 0, w, h, fill="url(#vig)")
    s.grain(light="#f0d0a0", opacity=0.3)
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
    """The little box close up: red velvet and brass, shut; open on white satin with a cartridge in
    its groove; or open on the empty groove."""
    s = Picture(BW, BH, 1970)
    s.blurs()
    s.linear("velvet", [(0, "#9a1a20"), (0.6, "#5a0a10"), (1, "#2a0406")], 0, 0, 0, 1)
    s.linear("satin", [(0, "#f0e8d8"), (0.6, "#c8bca4"), (1, "#8a806a")], 0, 0, 0, 1)
    s.linear("brass", [(0, "#6a5018"), (0.5, "#e8c870"), (1, "#6a5018")], 0, 0, 1, 0)
    s.radial("light", [(0, "#ffe0a0", 0.3), (1, "#ffe0a0", 0)], 300, 200, 700, user=True)
    s.ellipse(460, 600, 380, 30, fill="#000", opacity="0.5")
    if not opened:
        s.rect(120, 300, 680, 280, fill="url(#velvet)", rx="20")
        s.path("M110,310 Q460,110 810,310Z", fill="url(#velvet)")
        s.path("M110,310 L810,310", stroke="url(#brass)", **{"stroke-width": "10"})
        s.rect(430, 280, 60, 70, fill="url(#brass)", rx="8")
        s.circle(460, 315, 9, fill="#2a1a06")
        for _ in range(30):
            s.blob(s.r.uniform(140, 780), s.r.uniform(250, 560), s.r.uniform(5, 20), s.r.uniform(4, 12), fill="#2a0204", opacity="0.4")
    else:
        # the lid stands open behind, its lining padded
        s.poly([(120, 330), (800, 330), (760, 60), (160, 60)], fill="url(#velvet)")
        s.poly([(160, 320), (760, 320), (730, 90), (190, 90)], fill="url(#satin)", opacity="0.85")
        s.rect(120, 320, 680, 260, fill="url(#velvet)", rx="20")
        s.rect(160, 340, 600, 200, fill="url(#satin)", rx="12")
        s.path("M250,450 Q460,420 670,450 L670,470 Q460,445 250,470Z", fill="#6a604e", opacity="0.7")
        if bullet:
            # the cartridge: a brass case and a dull lead nose
            s.ellipse(470, 478, 130, 16, fill="#5a5040", opacity="0.5")
            s.rect(360, 416, 150, 56, fill="url(#brass)", rx="6")
            s.path("M510,416 Q590,422 606,444 Q590,466 510,472Z", fill="#8a8478")
            s.path("M520,424 Q575,430 590,440", fill="none", stroke="#d8d4c8", **{"stroke-width": "4", "opacity": "0.6"})
            s.rect(346, 410, 18, 68, fill="#a8883a", rx="4")
            s.circle(355, 444, 6, fill="#5a4418")
            s.path("M372,426 L500,426", stroke="#fff4c0", **{"stroke-width": "4", "opacity": "0.7"})
        s.rect(430, 300, 60, 40, fill="url(#brass)", rx="6")
    if opened:
        s.clip("body", 160, 60, 600, 520)
    else:
        s.clip("body", 112, 212, 696, 368)
    s.rect(0, 0, BW, BH, fill="url(#light)", clip_path="url(#body)")
    s.write(os.path.join(HOUSE, name + ".svg"))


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
