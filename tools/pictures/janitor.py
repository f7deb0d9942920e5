#!/usr/bin/env python3
"""The janitor's room and its parts (content/resources/house/janitor*.svg, num/wheel.svg): the
closet under the eaves by flashlight, its darkness, the face in the beam, the poster, the lever in
three states, the hat and the page, the casket shut and open with its locks, dials, key and
revolver. The room is 1920x1404: the 16:9 view is the middle 1080 rows, the rest is painted for
the taller 4:3 framing. Seeded, so a second run writes the same files.

    python3 tools/pictures/janitor.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

from look import Picture, num, output_root, soot_sign

ROOT = output_root()
HOUSE = os.path.join(ROOT, "house")
W, H = 1920, 1404
BEAM = (960, 560)      # where the flashlight points
# The room and its darkness are painted 24 world units wide (WIDE pixels), the 1920 of a 16:9 screen
# in the middle (OFF pixels in): the walls run on into the dark for a 21:9 screen, and the last
# pixels sink into the camera's background, so that no screen finds an edge.
WIDE, OFF = 2592, 336
BACK = "#040507"       # the camera's background round every room


def sink(s):
    """The picture's outer columns fading into the camera's background."""
    s.linear("sinkL", [(0, BACK, 1), (1, BACK, 0)], 0, 0, 1, 0)
    s.linear("sinkR", [(0, BACK, 0), (1, BACK, 1)], 0, 0, 1, 0)
    s.rect(0, 0, 160, H, fill="url(#sinkL)")
    s.rect(WIDE - 160, 0, 160, H, fill="url(#sinkR)")


def shadow(s, pts, k=0.14, op=0.6):
    """The hard shadow a thing throws on the wall behind it in the flashlight's beam: its outline
    pushed away from the beam's heart."""
    s.poly([(x + (x - BEAM[0]) * k, y + (y - BEAM[1]) * k) for x, y in pts], fill="#050302", fill_opacity=f"{op}")


def px(x, y):
    """World units of the scene to the room picture's pixels."""
    return 960 + x * 108, 702 - y * 108


def room():
    s = Picture(WIDE, H, 1958)
    s.blurs()
    s.linear("wall", [(0, "#3b2f16"), (0.5, "#5e4c22"), (1, "#3a2c14")], 0, 0, 0, 1000, user=True)
    s.linear("floor", [(0, "#2e2012"), (0.4, "#1e150b"), (1, "#080503")], 0, 960, 0, H, user=True)
    s.linear("eave", [(0, "#2a200e"), (1, "#0d0904")], 1200, 0, 1920, 500, user=True)
    s.linear("board", [(0, "#3a2812"), (0.5, "#4a3318"), (1, "#2a1c0c")], 0, 0, 1, 0)
    s.linear("wood", [(0, "#5a3a1c"), (0.6, "#3a2410"), (1, "#1e1208")], 0, 0, 0, 1)
    s.linear("iron", [(0, "#4a4438"), (1, "#1c1a16")], 0, 0, 0, 1)
    s.linear("mattress", [(0, "#8a7446"), (0.5, "#6a5430"), (1, "#3a2c16")], 0, 0, 0, 1)
    # the flashlight's round of light: a hot heart, an even disc, then a short soft rim and the dark
    s.radial("cone", [(0, "#fff4c8", 0.42), (0.3, "#f8e2a0", 0.24), (0.58, "#e8c880", 0.14), (0.68, "#c8a860", 0.03), (1, "#000", 0)], BEAM[0], BEAM[1], 820, user=True)
    s.radial("dark", [(0, "#000", 0), (0.5, "#000", 0.05), (0.62, "#000", 0.5), (0.8, "#000", 0.86), (1, "#000", 0.97)], BEAM[0], BEAM[1] + 30, 1000, user=True)
    s.radial("shade", [(0, "#000", 0.7), (1, "#000", 0)], 0.5, 0.5, 0.5)
    s.linear("stoolTop", [(0, "#8a6038"), (0.3, "#5a3a1c"), (1, "#241608")], 0, 0, 0, 1)
    s.linear("leg", [(0, "#1a1008"), (0.45, "#4a3018"), (1, "#140c06")], 0, 0, 1, 0)
    s.linear("pillow", [(0, "#b4a47a"), (1, "#5a4c30")], 0, 0, 0, 1)
    s.linear("blanket", [(0, "#5a5a4a"), (0.6, "#34342a"), (1, "#16160f")], 0, 0, 0, 1)
    s.add(f'<g transform="translate({OFF} 0)">')

    # The back wall, plaster gone the colour of old nicotine, and the slope of the roof on the right.
    s.rect(-OFF, 0, WIDE, 1000, fill="url(#wall)")
    for x in range(-OFF, W + OFF, 96):
        s.rect(x, 0, 3, 1000, fill="#2a200e", opacity="0.25")
    s.stains(-OFF, 0, W + OFF, 1000, 110, ["#2a1e0c", "#6e5a2a", "#1a1208", "#4a1a10"], 30, 170, flat=True)
    # damp running down from the ceiling
    for _ in range(26):
        x = s.r.uniform(80, 1850)
        top = s.r.uniform(-20, 120)
        ln = s.r.uniform(120, 520)
        s.poly([(x - 8, top), (x + 8, top), (x + 3 + s.r.uniform(-6, 6), top + ln), (x - 3, top + ln)], fill="#1e150a", opacity=f"{s.r.uniform(0.2, 0.45):.2f}")
    # cracks
    for _ in range(9):
        x, y = s.r.uniform(200, 1700), s.r.uniform(60, 860)
        d = [f"M{num(x)},{num(y)}"]
        for _ in range(7):
            x += s.r.uniform(-40, 40)
            y += s.r.uniform(15, 55)
            d.append(f"L{num(x)},{num(y)}")
        s.path(" ".join(d), fill="none", stroke="#140e06", **{"stroke-width": "2.5", "opacity": "0.7"})
    s.poly([(1250, 0), (W + OFF, 0), (W + OFF, 960)], fill="url(#eave)")
    s.poly([(1250, 0), (1290, 0), (W + OFF, 930), (W + OFF, 970)], fill="#1a1208")
    # the skirting and the floor boards
    s.rect(-OFF, 960, WIDE, 44, fill="#24180a")
    s.rect(-OFF, 1000, WIDE, H - 1000, fill="url(#floor)")
    for i in range(-2, 19):
        x0 = -600 + i * 190
        s.path(f"M{num(960 + (x0 - 960) * 0.55)},1004 L{num(x0)},{H}", stroke="#0c0804", **{"stroke-width": "3", "opacity": "0.8"})

    # Horrific things in soot all over the wall: lines of scrawl, words scratched over words.
    for x, y, w, lines, size in ((120, 150, 330, 5, 26), (760, 110, 420, 3, 22), (1050, 780, 260, 3, 20),
                                 (130, 620, 300, 4, 22), (1560, 660, 300, 3, 24), (760, 820, 200, 2, 18)):
        s.scrawl(x, y, w, lines, size, "#120b05", op=0.75, width=3.2)
    # tally marks counting the days
    for i in range(23):
        x = 1180 + i * 14 + (i // 5) * 16
        s.path(f"M{x},{250 + s.r.uniform(-4, 4):.0f} l{s.r.uniform(-4, 4):.0f},64", stroke="#140c06", **{"stroke-width": "4", "opacity": "0.75"})
    for g in range(4):
        x = 1180 + g * 86
        s.path(f"M{x - 6},300 l74,-44", stroke="#140c06", **{"stroke-width": "3.5", "opacity": "0.7"})

    # The sign in soot above the bed is a picture of its own (sign()).

    # The bed along the left wall: an iron frame, a stained mattress, a flat pillow and a grey
    # blanket tangled on it, each lit on the side that faces the beam; their shadows fall hard on the wall.
    shadow(s, [(-20, 700), (486, 690), (510, 780), (500, 980), (-20, 980)])
    shadow(s, [(470, 560), (490, 560), (490, 980), (470, 980)], op=0.5)
    s.rect(-20, 780, 520, 200, fill="url(#mattress)", rx="20")
    s.stains(20, 790, 470, 960, 14, ["#3a2210", "#5a1a10", "#2a1a0a"], 20, 70, flat=True)
    s.path("M10,790 Q60,740 190,752 Q240,770 230,800 Q120,812 10,806Z", fill="url(#pillow)")
    s.path("M30,770 Q120,756 200,766", fill="none", stroke="#d8c89a", stroke_opacity="0.45", stroke_width="3")
    s.poly([(-20, 800), (140, 760), (380, 800), (480, 860), (420, 960), (-20, 980)], fill="url(#blanket)")
    for fx, fy, l in ((80, 830, 220), (200, 800, 200), (300, 850, 140)):
        s.path(f"M{fx},{fy} q{l * 0.5:.0f},{-20} {l},{30}", fill="none", stroke="#0e0e0a", stroke_opacity="0.6", stroke_width="8")
        s.path(f"M{fx},{fy - 6} q{l * 0.5:.0f},{-20} {l},{30}", fill="none", stroke="#8a8a72", stroke_opacity="0.35", stroke_width="3")
    s.path("M140,760 L380,800 L480,860", fill="none", stroke="#a8a48a", stroke_opacity="0.4", stroke_width="3")
    s.rect(-20, 960, 520, 24, fill="#1a1810")
    s.rect(-20, 958, 520, 4, fill="#6a6450", opacity="0.5")
    for bx in range(-10, 470, 60):
        s.rect(bx, 560, 8, 230, fill="url(#iron)")
    s.rect(-20, 560, 500, 12, fill="#2a261e", rx="5")
    s.rect(470, 700, 16, 380, fill="url(#iron)")
    s.rect(482, 700, 4, 380, fill="#9a9070", opacity="0.45")
    for x in (-10, 470):
        s.rect(x, 960, 16, 140, fill="#1a1712")
    s.rect(470, 690, 40, 16, fill="#2a261e", rx="6")

    # The stool the hat sits on: a round seat, its rim lit, four splayed legs and a stretcher.
    hx, hy = px(-3.3, -0.55)
    shadow(s, [(hx - 140, hy + 50), (hx + 140, hy + 50), (hx + 150, hy + 330), (hx - 150, hy + 330)], k=0.1, op=0.45)
    s.ellipse(hx, hy + 330, 170, 30, fill="#000", opacity="0.5")
    for lx, lean in ((-110, -20), (110, 20), (-50, -8), (50, 8)):
        s.poly([(hx + lx - 10, hy + 80), (hx + lx + 10, hy + 80), (hx + lx + lean + 9, hy + 330), (hx + lx + lean - 9, hy + 330)], fill="url(#leg)")
    s.rect(hx - 110, hy + 200, 220, 12, fill="#2a1a0c")
    s.rect(hx - 110, hy + 200, 220, 3, fill="#7a5630", opacity="0.6")
    s.poly([(hx - 140, hy + 50), (hx + 140, hy + 50), (hx + 125, hy + 84), (hx - 125, hy + 84)], fill="url(#stoolTop)")
    s.path(f"M{hx - 140},{hy + 51} L{hx + 140},{hy + 51}", stroke="#c89a60", stroke_opacity="0.7", stroke_width="3")

    # The shelf and the casket on it.
    kx, ky = px(0.3, 0.95)
    shadow(s, [(kx - 230, ky + 92), (kx - 122, ky + 60), (kx - 108, ky - 72), (kx + 108, ky - 72), (kx + 182, ky - 70), (kx + 230, ky + 92)], k=0.12, op=0.55)
    s.ellipse(kx, ky + 90, 260, 40, fill="#000", opacity="0.3")
    s.rect(kx - 230, ky + 60, 460, 26, fill="url(#board)")
    s.rect(kx - 230, ky + 84, 460, 8, fill="#140c06")
    s.rect(kx - 230, ky + 60, 460, 3, fill="#c8a070", opacity="0.6")
    for bx in (kx - 180, kx + 160):
        s.poly([(bx, ky + 90), (bx + 20, ky + 90), (bx + 20, ky + 170)], fill="#1c120a")
    s.rect(kx - 115, ky - 40, 230, 100, fill="url(#wood)", rx="6")
    s.poly([(kx - 122, ky - 40), (kx + 122, ky - 40), (kx + 108, ky - 72), (kx - 108, ky - 72)], fill="#6a4422")
    s.rect(kx - 122, ky - 44, 244, 10, fill="#2a1a0c")
    for i, lx in enumerate((-70, 0, 70)):
        s.rect(kx + lx - 16, ky - 18, 32, 40, fill="#a88a3a", rx="3")
        s.circle(kx + lx, ky - 2, 5, fill="#2a1c0a")
    s.rect(kx - 44, ky + 30, 88, 18, fill="#8a6e2a", rx="3")
    # an empty bottle and a tin mug beside the casket
    s.poly([(kx + 150, ky + 60), (kx + 150, ky - 20), (kx + 160, ky - 40), (kx + 160, ky - 70), (kx + 172, ky - 70), (kx + 172, ky - 40), (kx + 182, ky - 20), (kx + 182, ky + 60)], fill="#2c3a1e", opacity="0.85")
    s.rect(kx - 200, ky + 10, 50, 50, fill="#5a564a", rx="5")

    # A nail with a rope coil and the janitor's coat on the right of the door frame.
    s.rect(1690, 300, 14, 14, fill="#1a120a")

    shadow(s, [(1650, 310), (1745, 310), (1780, 780), (1610, 780)], k=0.1, op=0.5)
    s.poly([(1650, 310), (1745, 310), (1780, 780), (1610, 780)], fill="#2a2216", opacity="0.9")
    s.path("M1650,312 L1612,778", stroke="#8a7a58", stroke_opacity="0.4", stroke_width="3")
    s.poly([(1690, 310), (1705, 310), (1720, 600), (1680, 600)], fill="#1a140c", opacity="0.8")

    # The flashlight's cone: warm light over the middle of the room, and dust floating in it.
    s.rect(-OFF, 0, WIDE, H, fill="url(#cone)")
    s.dust(BEAM[0], BEAM[1], 700, 420, 260)
    s.fog([(960, 980, 800, 80, 0.35), (500, 1000, 500, 60, 0.3), (1450, 990, 520, 60, 0.3)], "#bca878")
    s.rect(-OFF, 0, WIDE, H, fill="url(#dark)")
    s.end()
    s.grain()
    s.vignette(0.5, 0.42, 0.8)
    sink(s)
    s.write(os.path.join(HOUSE, "janitorRoom.svg"))


def sign():
    """The soot sign above the bed: the attic's star, the fifth stone, with its place in the columns."""
    soot_sign(5, 1959).write(os.path.join(HOUSE, "janitorSign.svg"))


# The casket on the shelf standing open, laid over the shut one of the room's picture once its locks
# have given: 300 x 240 pixels, the casket's centre 40 pixels below the picture's (the scene places it so).
SHELF_OPEN_W, SHELF_OPEN_H = 300, 240


def casket_shelf_open():
    """The casket on the shelf with its lid thrown back: the three hasps hanging loose, the red
    velvet inside catching the beam. It covers the shut casket of the room's picture exactly."""
    s = Picture(SHELF_OPEN_W, SHELF_OPEN_H, 1971)
    s.linear("wood", [(0, "#5a3a1c"), (0.6, "#3a2410"), (1, "#1e1208")], 0, 0, 0, 1)
    s.linear("lid", [(0, "#2a180a"), (1, "#6a4422")], 0, 0, 0, 1)
    s.linear("velvet", [(0, "#2a0404"), (1, "#6a0c0a")], 0, 0, 0, 1)
    s.radial("beam", [(0, "#fff0b8", 0.22), (1, "#fff0b8", 0)], 150, 150, 170, user=True)
    # The picture's (150, 160) is the casket's centre in the room: the box's body is 230 x 100 below it.
    cx, cy = 150, 160
    # the back wall behind the shut lid's place, as the room paints it round the casket
    s.rect(cx - 124, cy - 76, 248, 40, fill="#3b2f16")
    s.stains(cx - 124, cy - 76, cx + 124, cy - 36, 4, ["#2a1e0c", "#6e5a2a"], 10, 30, flat=True)
    # the lid thrown back against the wall, its lining showing
    s.poly([(cx - 122, cy - 44), (cx + 122, cy - 44), (cx + 104, cy - 150), (cx - 104, cy - 150)], fill="url(#wood)")
    s.poly([(cx - 108, cy - 52), (cx + 108, cy - 52), (cx + 92, cy - 140), (cx - 92, cy - 140)], fill="url(#lid)")
    s.path(f"M{cx - 30},{cy - 132} L{cx - 8},{cy - 92} L{cx + 14},{cy - 120}", fill="none", stroke="#1a0604", stroke_width="4")
    # the box, open: velvet in its mouth, the hollows where the key and the revolver lie
    s.rect(cx - 115, cy - 40, 230, 100, fill="url(#wood)", rx="6")
    s.poly([(cx - 106, cy - 40), (cx + 106, cy - 40), (cx + 96, cy - 10), (cx - 96, cy - 10)], fill="url(#velvet)")
    s.ellipse(cx - 40, cy - 26, 30, 8, fill="#1a0202", opacity="0.6")
    s.ellipse(cx + 44, cy - 24, 38, 9, fill="#1a0202", opacity="0.6")
    s.rect(cx - 118, cy - 44, 236, 6, fill="#2a1a0c")
    # the three hasps hanging open from the rim, their staples bare
    for lx in (-70, 0, 70):
        s.rect(cx + lx - 16, cy - 6, 32, 28, fill="#a88a3a", rx="3")
        s.circle(cx + lx, cy + 8, 5, fill="#2a1c0a")
        s.path(f"M{cx + lx - 8},{cy - 40} q-6,18 4,34", fill="none", stroke="#8a6e2a", stroke_width="5", stroke_linecap="round")
    s.rect(cx - 44, cy + 30, 88, 18, fill="#8a6e2a", rx="3")
    s.rect(0, 0, SHELF_OPEN_W, SHELF_OPEN_H, fill="url(#beam)")
    s.grain(opacity=0.25, tile=120, count=200)
    s.write(os.path.join(HOUSE, "janitorCasketShelfOpen.svg"))


def darkness():
    """The room without light: black, the doorway a grey slit whose light licks the edges of the
    bed's iron and the floor, and in the far corner a tall pale shape that might be a man."""
    s = Picture(WIDE, H, 1959)
    s.radial("slit", [(0, "#6c6448", 0.5), (1, "#6c6448", 0)], 0.5, 0.5, 0.5)
    s.radial("pale", [(0, "#b0a888", 0.16), (0.6, "#8a8468", 0.06), (1, "#8a8468", 0)], 0.5, 0.5, 0.5)
    s.radial("spill", [(0, "#4a4430", 0.35), (1, "#4a4430", 0)], 0, 0.55, 1)
    s.rect(0, 0, WIDE, H, fill=BACK)
    s.add(f'<g transform="translate({OFF} 0)">')
    s.rect(-OFF, 0, WIDE, H, fill="#030201")
    s.rect(0, 0, 900, H, fill="url(#spill)")
    s.poly([(0, 120), (34, 140), (38, 1180), (0, 1200)], fill="#3c3624", opacity="0.75")
    s.ellipse(60, 660, 160, 560, fill="url(#slit)")
    s.poly([(0, 1170), (420, 1290), (0, 1330)], fill="#2c2818", opacity="0.45")
    # the faintest shape of the bed, the shelf, the casket: the slit's grey on their near edges
    s.path("M-20,800 Q140,760 380,800 L480,860 L500,980 L-20,980Z", fill="#080604", opacity="0.8")
    s.path("M-20,800 Q140,760 380,800 L480,860", fill="none", stroke="#4a4432", stroke_opacity="0.35", stroke_width="3")
    s.rect(470, 700, 4, 380, fill="#4a4432", opacity="0.3")
    s.rect(-20, 562, 500, 3, fill="#4a4432", opacity="0.25")
    s.rect(1050 - 230, 661, 460, 26, fill="#080603", opacity="0.8")
    s.rect(1050 - 230, 661, 460, 2, fill="#3a3426", opacity="0.4")
    # a tall pale shape in the far corner, where no one should be: a head, shoulders, and two
    # points of wet light where the eyes would be
    s.ellipse(1540, 520, 70, 96, fill="url(#pale)")
    s.ellipse(1540, 760, 120, 230, fill="url(#pale)", opacity="0.6")
    s.path("M1478,600 Q1540,570 1602,600 L1640,900 Q1540,930 1440,900Z", fill="#0a0907", fill_opacity="0.6")
    for ex in (1522, 1556):
        s.circle(ex, 512, 2.2, fill="#d8d0b0", fill_opacity="0.55")
    s.end()
    s.grain(light="#8a8060", opacity=0.22)
    sink(s)
    s.write(os.path.join(HOUSE, "janitorDark.svg"))


def screamer():
    """The janitor in the beam, a hand's breadth away: a gaunt soot-black face under the brim of his
    hat, white eyes with pinprick pupils, the mouth torn open. Painted as wide as the room (WIDE), the
    16:9 view in the middle, so that he covers a 21:9 screen too."""
    s = Picture(WIDE, H, 1960)
    s.blurs()
    s.radial("beam", [(0, "#f6e7b0", 0.95), (0.4, "#b89a5a", 0.6), (1, "#000", 0)], 960, 640, 760, user=True)
    s.radial("skin", [(0, "#d8c49a"), (0.45, "#9a8256"), (0.8, "#4a3a22"), (1, "#1a1208")], 0.5, 0.4, 0.7)
    s.radial("eye", [(0, "#fffbe8"), (0.7, "#e8dcb8"), (1, "#6a5a3a")], 0.5, 0.5, 0.5)
    s.radial("mouth", [(0, "#000"), (0.7, "#1a0402"), (1, "#4a0c06")], 0.5, 0.4, 0.6)
    s.group({"transform": f"translate({OFF} 0)"})   # the 16:9 view's pixels, in the middle
    s.rect(-OFF, 0, WIDE, H, fill="#020100")
    s.rect(-OFF, 0, WIDE, H, fill="url(#beam)")
    # shoulders and coat
    s.poly([(260, H), (420, 1050), (720, 960), (1200, 960), (1500, 1050), (1660, H)], fill="#1a140c")
    s.poly([(860, 960), (960, 1160), (1060, 960)], fill="#2a2216")
    # neck
    s.poly([(800, 860), (1120, 860), (1090, 1000), (830, 1000)], fill="#5a4628")
    # the face, long and hollow
    s.path("M960,230 C1180,230 1290,400 1270,600 C1255,760 1150,930 960,960 C770,930 665,760 650,600 C630,400 740,230 960,230Z", fill="url(#skin)")
    # soot smeared over the face
    for _ in range(30):
        s.blob(s.r.uniform(700, 1220), s.r.uniform(330, 900), s.r.uniform(20, 80), s.r.uniform(10, 60), fill="#120b05", opacity=f"{s.r.uniform(0.2, 0.5):.2f}")
    # hollow cheeks and temples
    for cx, cy, rx, ry in ((760, 660, 90, 150), (1160, 660, 90, 150), (700, 420, 50, 90), (1220, 420, 50, 90)):
        s.ellipse(cx, cy, rx, ry, fill="#1a1006", opacity="0.5", filter="url(#b16)")
    # eye sockets, wide white eyes, pinprick pupils
    for ex in (830, 1090):
        s.ellipse(ex, 520, 110, 84, fill="#0a0603", filter="url(#b8)")
        s.ellipse(ex, 520, 70, 52, fill="url(#eye)")
        s.circle(ex + (8 if ex < 960 else -8), 522, 9, fill="#0a0202")
        for k in range(6):  # red veins
            a = math.radians(k * 60 + 20)
            s.path(f"M{num(ex + math.cos(a) * 66)},{num(520 + math.sin(a) * 48)} q{num(-math.cos(a) * 18)},{num(-math.sin(a) * 6)} {num(-math.cos(a) * 30)},{num(-math.sin(a) * 16)}", fill="none", stroke="#8a1a10", **{"stroke-width": "2", "opacity": "0.7"})
    # brows drawn up
    s.path("M720,430 Q820,380 900,440", fill="none", stroke="#0c0704", **{"stroke-width": "16", "stroke-linecap": "round"})
    s.path("M1200,430 Q1100,380 1020,440", fill="none", stroke="#0c0704", **{"stroke-width": "16", "stroke-linecap": "round"})
    # nose, a sharp shadow
    s.path("M960,560 L925,700 Q960,720 995,700Z", fill="#2a1c0c", opacity="0.8")
    # the mouth torn open, teeth
    s.path("M840,770 Q960,740 1080,770 Q1110,870 960,930 Q810,870 840,770Z", fill="url(#mouth)")
    for i in range(7):
        x = 860 + i * 33
        s.poly([(x, 772 - abs(i - 3) * 4), (x + 26, 770 - abs(i - 3) * 4), (x + 20, 800), (x + 6, 802)], fill="#c8b88a", opacity="0.9")
    for i in range(5):
        x = 885 + i * 38
        s.poly([(x, 905), (x + 28, 905), (x + 22, 878), (x + 6, 880)], fill="#a89868", opacity="0.85")
    # the brim of the hat cutting across the forehead
    s.path("M560,330 Q960,200 1360,330 Q1340,380 1300,372 Q960,270 620,372 Q580,380 560,330Z", fill="#120c06")
    s.path("M700,300 Q700,60 960,50 Q1220,60 1220,300 Q960,240 700,300Z", fill="#1c140a")
    s.rect(700, 250, 520, 34, fill="#3a1008", opacity="0.8")
    # a bony hand coming up into the light
    s.path("M1500,1404 L1470,1100 Q1440,980 1460,900 L1480,760 Q1490,730 1505,760 L1500,900 L1530,740 Q1545,710 1560,745 L1545,900 L1585,760 Q1600,735 1612,765 L1590,920 L1630,820 Q1650,800 1658,830 L1620,1010 Q1600,1110 1600,1404Z", fill="#8a7650", opacity="0.92")
    s.fog([(960, 1250, 900, 140, 0.35)], "#c8b078")
    s.end()
    s.grain(opacity=0.4)
    s.vignette(0.5, 0.45, 0.72, 0.96, view=(OFF, W))
    sink(s)
    s.write(os.path.join(HOUSE, "janitorScreamer.svg"))


def poster():
    """A faded colour print pinned to the wall: a naked woman astride a red beast of seven heads,
    a gold cup raised, the paper foxed and curling at the corners."""
    w, h = 600, 836
    s = Picture(w, h, 1961)
    s.blurs()
    s.linear("paper", [(0, "#c8b070"), (0.5, "#b89a58"), (1, "#8a6e3a")], 0, 0, 0, h, user=True)
    s.radial("glow", [(0, "#e8c878", 0.6), (1, "#e8c878", 0)], 300, 300, 420, user=True)
    s.linear("beast", [(0, "#9a2214"), (1, "#4a0c06")], 0, 0, 0, 1)
    s.rect(0, 0, w, h, fill="url(#paper)")
    s.rect(26, 26, w - 52, h - 52, fill="#3a1a0c", opacity="0.9")
    s.rect(26, 26, w - 52, h - 52, fill="url(#glow)")
    # the beast: a heavy body, seven necks rising
    s.path("M90,640 Q110,520 230,500 Q340,480 430,520 Q520,560 510,660 L480,700 L450,650 L400,700 L360,650 L220,650 L190,710 L150,650 L110,700Z", fill="url(#beast)")
    for i in range(7):
        bx = 250 + i * 34
        tx = 140 + i * 60
        ty = 330 + abs(i - 3) * 30 + s.r.uniform(-10, 10)
        s.path(f"M{bx - 12},520 Q{(bx + tx) / 2 - 20:.0f},{(520 + ty) / 2:.0f} {tx},{ty:.0f} L{tx + 22},{ty + 6:.0f} Q{(bx + tx) / 2 + 14:.0f},{(520 + ty) / 2 + 10:.0f} {bx + 14},525Z", fill="#7a1a10")
        s.ellipse(tx + 10, ty - 4, 22, 16, fill="#8a2214")
        s.path(f"M{tx},{ty - 14:.0f} l-8,-22 M{tx + 18},{ty - 14:.0f} l8,-22", stroke="#d8b860", **{"stroke-width": "4"})
        s.circle(tx + 16, ty - 6, 3, fill="#f0d070")
    # the woman, a pale curved shape astride, hair streaming, an arm raising the cup
    s.path("M300,500 Q280,440 300,380 Q310,330 330,320 Q352,330 350,380 Q360,440 345,500 Q380,520 360,540 Q320,540 300,530Z", fill="#e8c8a0")
    s.ellipse(328, 298, 24, 30, fill="#e8c8a0")
    s.path("M306,290 Q300,260 330,262 Q360,262 356,300 Q380,360 330,350 Q318,340 306,290Z", fill="#3a140a", opacity="0.9")
    s.path("M345,380 Q390,330 410,250 L424,254 Q408,340 355,400Z", fill="#e8c8a0")
    s.path("M398,250 L436,250 L430,218 L404,218Z", fill="#e0b040")
    s.ellipse(417, 218, 20, 6, fill="#f0d070")
    # a frame of gilt, a title band (no letters, only the band)
    s.rect(60, 740, 480, 46, fill="#7a1a10", opacity="0.8")
    s.rect(80, 756, 440, 12, fill="#d8b860", opacity="0.6")
    # foxing, fading, creases, pins
    s.stains(0, 0, w, h, 40, ["#6a4a20", "#3a2a10", "#d8c088"], 10, 60, flat=True)
    s.path(f"M0,{h * 0.48:.0f} L{w},{h * 0.5:.0f} M{w * 0.5:.0f},0 L{w * 0.49:.0f},{h}", stroke="#f0e0b0", **{"stroke-width": "2", "opacity": "0.35"})
    s.poly([(w - 80, 0), (w, 0), (w, 70)], fill="#1a1208", opacity="0.7")
    for x, y in ((26, 24), (w - 30, 26), (28, h - 30), (w - 30, h - 28)):
        s.circle(x, y, 7, fill="#6a6a60")
    s.grain(opacity=0.3, tile=120, count=300)
    s.write(os.path.join(HOUSE, "janitorPoster.svg"))


def lever(name, rust, down):
    """The steel box behind the torn poster and its lever: red with rust, or bare after the soda,
    up or thrown down. Scraps of the poster hang at the edges."""
    w, h = 600, 836
    s = Picture(w, h, 1962)
    s.blurs()
    s.linear("box", [(0, "#3a3a34"), (1, "#1a1a16")], 0, 0, 0, h, user=True)
    s.linear("steel", [(0, "#5a5a52"), (0.5, "#b0ac98"), (1, "#4a4a42")], 0, 0, 1, 0)
    s.rect(70, 70, w - 140, h - 140, fill="#120c06")
    s.rect(110, 110, w - 220, h - 220, fill="url(#box)", rx="8")
    for x, y in ((130, 130), (w - 130, 130), (130, h - 130), (w - 130, h - 130)):
        s.circle(x, y, 10, fill="#5a5648")
    # the slot and the lever pivot
    s.rect(w / 2 - 22, 200, 44, 440, fill="#080604", rx="20")
    cx, cy = w / 2, 420
    ang = 150 if down else -30
    a = math.radians(ang)
    ex, ey = cx + math.cos(math.radians(90 + ang)) * 0, cy
    # the handle: a rod from the pivot up (or down) with a knob
    tip = (cx, 230) if not down else (cx, 610)
    s.path(f"M{num(cx - 16)},{num(cy)} L{num(tip[0] - 12)},{num(tip[1])} L{num(tip[0] + 12)},{num(tip[1])} L{num(cx + 16)},{num(cy)}Z", fill="url(#steel)")
    s.ellipse(tip[0], tip[1], 34, 30, fill="#2a2a24")
    s.ellipse(tip[0] - 6, tip[1] - 6, 18, 14, fill="#8a8878", opacity="0.6")
    s.circle(cx, cy, 40, fill="#4a4a42")
    s.circle(cx, cy, 14, fill="#1a1a16")
    if rust:
        for _ in range(90):
            x, y = s.r.uniform(110, w - 110), s.r.uniform(110, h - 110)
            s.blob(x, y, s.r.uniform(8, 40), s.r.uniform(6, 30), fill=s.r.choice(["#8a3a10", "#a04a14", "#5a2008", "#c0641e"]), opacity=f"{s.r.uniform(0.35, 0.8):.2f}")
        for _ in range(30):
            x = s.r.uniform(cx - 30, cx + 30)
            y = s.r.uniform(220, 460)
            s.blob(x, y, s.r.uniform(6, 18), s.r.uniform(6, 18), fill=s.r.choice(["#a04a14", "#c0641e"]), opacity="0.85")
    else:
        for _ in range(18):
            x, y = s.r.uniform(110, w - 110), s.r.uniform(110, h - 110)
            s.blob(x, y, s.r.uniform(5, 16), s.r.uniform(4, 12), fill="#6a3010", opacity=f"{s.r.uniform(0.2, 0.5):.2f}")
        s.ellipse(cx, 420, 170, 300, fill="#f0f0e0", opacity="0.05")
    # the torn poster round the edges
    for side in range(4):
        pts = []
        for i in range(13):
            t = i / 12
            jag = s.r.uniform(40, 120)
            if side == 0:
                pts.append((t * w, jag))
            elif side == 1:
                pts.append((w - jag, t * h))
            elif side == 2:
                pts.append((w - t * w, h - jag))
            else:
                pts.append((jag, h - t * h))
        corner = [(0, 0), (w, 0), (w, h), (0, h)]
        poly = [corner[side]] + pts + [corner[(side + 1) % 4]]
        s.poly(poly, fill="#3a1a0c")
        s.poly(poly, fill="#b89a58", opacity="0.25")
    s.path("M0,0 L60,0 L30,60Z M600,0 L540,0 L570,60Z", fill="#c8b070", opacity="0.6")
    s.grain(opacity=0.3, tile=120, count=300)
    s.write(os.path.join(HOUSE, name + ".svg"))


def hat():
    w, h = 500, 290
    s = Picture(w, h, 1963)
    s.linear("felt", [(0, "#5a4028"), (0.6, "#3a2814"), (1, "#1e140a")], 0, 0, 0, 1)
    s.ellipse(250, 230, 240, 50, fill="#000", opacity="0.35")
    s.path("M20,210 Q250,150 480,210 Q470,250 250,252 Q30,250 20,210Z", fill="url(#felt)")
    s.path("M110,200 Q100,60 250,40 Q400,60 390,200 Q250,176 110,200Z", fill="url(#felt)")
    s.path("M190,60 Q250,100 310,60 Q280,90 250,96 Q220,90 190,60Z", fill="#1e140a", opacity="0.8")
    s.path("M112,172 Q250,150 388,172 L390,200 Q250,176 110,200Z", fill="#2a0e08")
    s.stains(100, 60, 400, 230, 14, ["#1a1008", "#6a5030", "#2a1a0c"], 10, 40, flat=True)
    s.path("M120,120 Q180,70 250,64", fill="none", stroke="#7a6040", **{"stroke-width": "5", "opacity": "0.5"})
    s.write(os.path.join(HOUSE, "janitorHat.svg"))


def page():
    w, h = 300, 140
    s = Picture(w, h, 1964)
    s.poly([(10, 30), (150, 14), (290, 26), (284, 120), (150, 132), (14, 118)], fill="#d8c8a0")
    s.path("M150,14 L150,132", stroke="#a8946a", **{"stroke-width": "2"})
    s.scrawl(30, 50, 100, 4, 10, "#3a2a18", op=0.6, width=1.6)
    s.scrawl(170, 46, 100, 4, 10, "#3a2a18", op=0.6, width=1.6)
    s.stains(10, 14, 290, 130, 8, ["#8a6a3a", "#6a4a20"], 8, 26, flat=True)
    s.write(os.path.join(HOUSE, "janitorPage.svg"))


CW, CH = 1200, 740  # the casket close-ups


def casket_shut():
    s = Picture(CW, CH, 1965)
    s.blurs()
    s.linear("lid", [(0, "#7a4e26"), (1, "#3a2210")], 0, 0, 0, 1)
    s.linear("front", [(0, "#5a3618"), (0.7, "#3a2210"), (1, "#1a0e06")], 0, 0, 0, 1)
    s.linear("brass", [(0, "#d8b860"), (0.5, "#a8883a"), (1, "#5a4418")], 0, 0, 0, 1)
    s.radial("light", [(0, "#ffeeb0", 0.22), (1, "#ffeeb0", 0)], 600, 300, 700, user=True)
    s.ellipse(600, 700, 560, 40, fill="#000", opacity="0.5")
    # lid seen from a little above, then the tall front
    s.poly([(70, 130), (1130, 130), (1080, 40), (120, 40)], fill="url(#lid)")
    s.rect(40, 120, 1120, 580, fill="url(#front)", rx="14")
    s.rect(40, 120, 1120, 26, fill="#2a180a")
    # inlay border and wood grain
    s.rect(70, 160, 1060, 510, fill="none", stroke="#8a6a3a", **{"stroke-width": "4", "opacity": "0.6"}, rx="8")
    for i in range(26):
        y = 170 + i * 19 + s.r.uniform(-3, 3)
        s.path(f"M80,{y:.0f} Q400,{y + s.r.uniform(-8, 8):.0f} 700,{y:.0f} T1120,{y + s.r.uniform(-6, 6):.0f}", fill="none", stroke="#1e1006", **{"stroke-width": "1.5", "opacity": "0.45"})
    # three lock plates' seats (the locks are drawn over them)
    for x0 in (0.13, 0.42, 0.71):
        s.rect(CW * x0 - 8, CH * 0.14 - 8, CW * 0.16 + 16, CH * 0.36 + 16, fill="#1a0e06", rx="10")
    # the brass frame of the dials, with its pointer
    s.rect(CW * 0.31, CH * 0.58, CW * 0.38, CH * 0.35, fill="url(#brass)", rx="14")
    s.rect(CW * 0.325, CH * 0.6, CW * 0.35, CH * 0.31, fill="#1a1006", rx="10")
    s.poly([(CW * 0.3, CH * 0.755), (CW * 0.315, CH * 0.74), (CW * 0.315, CH * 0.77)], fill="#d8b860")
    s.poly([(CW * 0.7, CH * 0.755), (CW * 0.685, CH * 0.74), (CW * 0.685, CH * 0.77)], fill="#d8b860")
    # corner irons and a scratched cross on the lid
    for x, y in ((40, 120), (1160, 120), (40, 700), (1160, 700)):
        s.rect(x - 40, y - 40, 80, 80, fill="url(#brass)", opacity="0.8", rx="6")
    s.path("M560,70 L640,70 M600,50 L600,110", stroke="#1a0e06", **{"stroke-width": "5", "opacity": "0.7"})
    s.clip("body", 40, 120, 1120, 580)
    s.rect(0, 0, CW, CH, fill="url(#light)", clip_path="url(#body)")
    s.grain(opacity=0.25, tile=120, count=300, clip="body")
    s.write(os.path.join(HOUSE, "janitorCasketShut.svg"))


def lock_picture(name, opened):
    """A lock plate of the casket: a brass plate with a hasp through a staple; the hasp drops into
    the staple and a red tell-tale shows while it is shut, it stands up free once open."""
    w, h = 192, 266
    s = Picture(w, h, 1966)
    s.linear("plate", [(0, "#e0c070"), (0.5, "#a8883a"), (1, "#5a4418")], 0, 0, 1, 1)
    s.rect(14, 60, w - 28, h - 74, fill="url(#plate)", rx="12")
    s.rect(24, 70, w - 48, h - 94, fill="none", stroke="#5a4418", **{"stroke-width": "3"}, rx="8")
    for x, y in ((34, 80), (w - 34, 80), (34, h - 28), (w - 34, h - 28)):
        s.circle(x, y, 6, fill="#4a3812")
    # the staple in the plate
    s.rect(w / 2 - 40, 150, 80, 30, fill="#3a2a0c", rx="6")
    if opened:
        # the hasp swung up, clear of the staple; a brass tell-tale
        s.path(f"M{w / 2 - 30},120 L{w / 2 - 30},4 L{w / 2 + 30},4 L{w / 2 + 30},120 L{w / 2 + 14},120 L{w / 2 + 14},20 L{w / 2 - 14},20 L{w / 2 - 14},120Z", fill="#8a7a50")
        s.circle(w / 2, 220, 16, fill="#d8c070")
        s.circle(w / 2, 220, 8, fill="#f8e8a0")
    else:
        s.path(f"M{w / 2 - 30},176 L{w / 2 - 30},40 L{w / 2 + 30},40 L{w / 2 + 30},176 L{w / 2 + 14},176 L{w / 2 + 14},56 L{w / 2 - 14},56 L{w / 2 - 14},176Z", fill="#6a5a30")
        s.rect(w / 2 - 34, 156, 68, 18, fill="#2a1e08")
        s.circle(w / 2, 220, 16, fill="#5a0a06")
        s.circle(w / 2, 220, 8, fill="#c02010")
    s.write(os.path.join(HOUSE, name + ".svg"))


def wheel():
    """A dial of the casket's lock: a brass drum with milled edges and an ivory window for its digit."""
    w, h = 84, 207
    s = Picture(w, h, 1967)
    s.linear("drum", [(0, "#4a3812"), (0.3, "#c8a850"), (0.55, "#f0d888"), (0.8, "#a8883a"), (1, "#3a2a0c")], 0, 0, 1, 0)
    s.linear("ivory", [(0, "#8a7a58"), (0.25, "#e8dcb8"), (0.75, "#e8dcb8"), (1, "#8a7a58")], 0, 0, 0, 1)
    s.rect(2, 0, w - 4, h, fill="url(#drum)", rx="10")
    for y in range(6, h, 10):
        s.rect(2, y, w - 4, 3, fill="#2a1e08", opacity="0.45")
    s.rect(8, 30, w - 16, h - 60, fill="url(#ivory)", rx="6")
    s.rect(8, 30, w - 16, h - 60, fill="none", stroke="#3a2a0c", **{"stroke-width": "3"}, rx="6")
    s.write(os.path.join(ROOT, "num", "wheel.svg"))


def casket_open():
    s = Picture(CW, CH, 1968)
    s.blurs()
    s.linear("lidIn", [(0, "#2a1008"), (1, "#5a1a10")], 0, 0, 0, 1)
    s.linear("velvet", [(0, "#6a0c0a"), (0.5, "#4a0806"), (1, "#2a0404")], 0, 0, 0, 1)
    s.linear("wood", [(0, "#6a4420"), (1, "#2a180a")], 0, 0, 0, 1)
    s.radial("light", [(0, "#ffeeb0", 0.25), (1, "#ffeeb0", 0)], 600, 380, 650, user=True)
    s.ellipse(600, 715, 560, 30, fill="#000", opacity="0.5")
    # the lid thrown back, its lining torn
    s.poly([(80, 260), (1120, 260), (1060, 20), (140, 20)], fill="url(#wood)")
    s.poly([(120, 250), (1080, 250), (1030, 50), (170, 50)], fill="url(#lidIn)")
    s.path("M400,60 L470,200 L520,90", fill="none", stroke="#1a0604", **{"stroke-width": "6"})
    # the open box, velvet inside, two hollows pressed by what lay there
    s.rect(40, 250, 1120, 470, fill="url(#wood)", rx="14")
    s.rect(80, 280, 1040, 400, fill="url(#velvet)", rx="8")
    s.ellipse(CW * 0.3, CH * 0.67, 150, 110, fill="#1a0202", opacity="0.5")
    s.ellipse(CW * 0.715, CH * 0.67, 200, 120, fill="#1a0202", opacity="0.5")
    for _ in range(40):  # moth holes and wear
        s.blob(s.r.uniform(100, 1100), s.r.uniform(300, 660), s.r.uniform(3, 12), s.r.uniform(3, 10), fill="#1a0402", opacity="0.6")
    s.clip("body", 40, 250, 1120, 470)
    s.rect(0, 0, CW, CH, fill="url(#light)", clip_path="url(#body)")
    s.grain(opacity=0.25, tile=120, count=300, clip="body")
    s.write(os.path.join(HOUSE, "janitorCasketOpen.svg"))


def key():
    """The key of room 203: long, dark iron, with a brass tag stamped with a ring."""
    w, h = 312, 252
    s = Picture(w, h, 1969)
    s.linear("iron", [(0, "#8a8470"), (0.5, "#4a463a"), (1, "#24221c")], 0, 0, 0, 1)
    s.ellipse(156, 226, 130, 14, fill="#000", opacity="0.5")
    s.circle(80, 130, 46, fill="none", stroke="url(#iron)", **{"stroke-width": "18"})
    s.rect(120, 122, 150, 16, fill="url(#iron)")
    s.rect(230, 138, 14, 30, fill="url(#iron)")
    s.rect(254, 138, 14, 40, fill="url(#iron)")
    s.path("M56,96 Q40,40 70,20", fill="none", stroke="#7a6a40", **{"stroke-width": "3"})
    s.poly([(50, 4), (110, 4), (120, 40), (40, 40)], fill="#c8a850")
    s.circle(80, 22, 10, fill="none", stroke="#5a4418", **{"stroke-width": "3"})
    s.write(os.path.join(HOUSE, "janitorKey.svg"))


def revolver():
    """The janitor's revolver, an old service piece, dark blued steel worn silver at the edges."""
    w, h = 396, 281
    s = Picture(w, h, 1970)
    s.linear("steel", [(0, "#8a8a84"), (0.4, "#3a3a38"), (1, "#141414")], 0, 0, 0, 1)
    s.linear("grip", [(0, "#4a2a14"), (1, "#2a160a")], 0, 0, 1, 0)
    s.ellipse(200, 256, 180, 16, fill="#000", opacity="0.5")
    s.rect(20, 70, 210, 30, fill="url(#steel)", rx="6")            # barrel
    s.rect(14, 62, 14, 12, fill="#3a3a38")                       # front sight
    s.rect(200, 58, 110, 70, fill="url(#steel)", rx="10")         # frame
    s.ellipse(236, 98, 44, 40, fill="url(#steel)")                # cylinder
    for i in range(3):
        s.rect(206, 78 + i * 16, 60, 4, fill="#141414", opacity="0.8")
    s.path("M300,60 L336,40 L344,52 L310,76Z", fill="#3a3a38")    # hammer
    s.path("M290,120 Q300,200 340,250 L386,236 Q350,170 340,112Z", fill="url(#grip)")  # grip
    for i in range(5):
        s.path(f"M{318 + i * 9},{140 + i * 18} l18,-6", stroke="#1a0c04", **{"stroke-width": "3"})
    s.path("M250,128 Q250,170 286,170 L292,156 Q264,156 266,128Z", fill="#2a2a28")  # trigger guard
    s.path("M270,132 Q272,150 262,158", fill="none", stroke="#5a5a58", **{"stroke-width": "5"})
    s.path("M30,74 L220,74", stroke="#d0d0c8", **{"stroke-width": "2", "opacity": "0.5"})
    s.write(os.path.join(HOUSE, "janitorRevolver.svg"))


if __name__ == "__main__":
    room()
    sign()
    casket_shelf_open()
    darkness()
    screamer()
    poster()
    lever("janitorLeverRust", rust=True, down=False)
    lever("janitorLeverClean", rust=False, down=False)
    lever("janitorLeverDown", rust=False, down=True)
    hat()
    page()
    casket_shut()
    lock_picture("janitorLockShut", opened=False)
    lock_picture("janitorLockOpen", opened=True)
    wheel()
    casket_open()
    key()
    revolver()
