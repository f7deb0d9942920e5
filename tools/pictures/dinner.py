#!/usr/bin/env python3
"""The dining room's pictures (house/dinner*.svg): the room by candlelight with the drawn curtain,
the crack in the ceiling and the hole it breaks into, the drip, the body falling and the pieces of it
on the table, the cut, the key, the window behind the curtain with the reel, the lightning, and the
view into the hole in the dark and by flashlight. Seeded: every run writes the same files.

    python3 tools/pictures/dinner.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

import look


class Picture(look.Picture):
    full_form = True


OUT = os.path.join(look.output_root(), "house")
W, H = 1920, 1404
CANDLE = (540, 705)        # the candelabra on the table's near end


def px(x, y):
    return 960 + x * 108, 702 - y * 108


def background():
    p = Picture(W, H, 1401)
    # Damask wallpaper of deep red gone brown, peeling; dark wainscot below.
    p.linear("wall", [(0, "#2a0e0a", 1), (0.5, "#4a1a12", 1), (1, "#220b08", 1)], 0, 0, 1, 0)
    p.rect(0, 0, W, 820, fill="url(#wall)")
    for row in range(4, 9):
        for col in range(17):
            x = col * 120 + (60 if row % 2 else 0)
            y = 100 + row * 90
            p.path(f"M{x},{y - 30} Q{x + 22},{y} {x},{y + 30} Q{x - 22},{y} {x},{y - 30}Z", fill="#6a2a1a", opacity="0.35")
            p.circle(x, y, 6, fill="#7a3a20", opacity="0.3")
    p.stains(0, 360, W, 800, 30, ["#120604", "#2a1208", "#3a2410"], 30, 130)
    # Peeled strips of paper hanging off the wall.
    for _ in range(9):
        x = p.r.uniform(100, 1800)
        y = p.r.uniform(380, 560)
        p.poly([(x, y), (x + 60, y - 6), (x + 70 + p.r.uniform(0, 30), y + 110), (x + 20, y + 160)], fill="#7a4a30", opacity="0.55")
        p.poly([(x, y), (x + 60, y - 6), (x + 50, y + 40), (x + 8, y + 50)], fill="#140806", opacity="0.6")
    p.rect(0, 800, W, 40, fill="#2a160a")
    p.rect(0, 804, W, 6, fill="#7a5430", opacity="0.5")
    p.linear("wains", [(0, "#2a170b", 1), (1, "#0d0704", 1)])
    p.rect(0, 840, W, 230, fill="url(#wains)")
    for x in range(0, W, 160):
        p.rect(x + 14, 860, 132, 190, fill="none", stroke="#0a0603", stroke_width="5", opacity="0.7")
    # The ceiling: cracked plaster, a dark cornice, water marks spreading round the crack.
    p.linear("ceil", [(0, "#100a06", 1), (1, "#2e2216", 1)])
    p.rect(0, 0, W, 330, fill="url(#ceil)")
    p.rect(0, 320, W, 26, fill="#3a2a18")
    p.rect(0, 324, W, 6, fill="#8a6a40", opacity="0.4")
    p.rect(0, 346, W, 10, fill="#120a05")
    cx, cy = px(0.3, 4.0)
    p.stains(cx - 300, 160, cx + 300, 330, 12, ["#3a2410", "#2a1808", "#4a1c0c"], 40, 120, (0.25, 0.5))
    p.drips(cx - 120, cx + 120, 352, 20, "#2a0c06", 40, 220, 0.55)
    for _ in range(6):
        p.crack(p.r.uniform(200, 1700), p.r.uniform(170, 310), p.r.uniform(120, 260), p.r.uniform(-20, 20) + p.r.choice([0, 180]), 2, "#050302")
    # The floor: dark boards.
    p.linear("floor", [(0, "#1e120a", 1), (1, "#070403", 1)])
    p.rect(0, 1070, W, H - 1070, fill="url(#floor)")
    for i in range(-10, 12):
        p.line(960 + i * 110, 1070, 960 + i * 260, H, stroke="#050302", stroke_width="3", opacity="0.7")

    # The window on the left behind its heavy curtain, a sliver of night and rain where it parts.
    wx0, wy0 = px(-7.5, 3.2)
    wx1, wy1 = px(-5.1, -1.4)
    p.rect(wx0 - 20, wy0 - 20, wx1 - wx0 + 40, wy1 - wy0 + 40, fill="#1a0e06")
    p.rect(wx0 + 110, wy0, 40, wy1 - wy0, fill="#0d1418")
    for i in range(12):
        y = wy0 + p.r.uniform(0, wy1 - wy0)
        p.line(wx0 + 115 + p.r.uniform(0, 25), y, wx0 + 110 + p.r.uniform(0, 30), y + 40, stroke="#8aa0a8", stroke_width="1.5", opacity="0.4")
    p.rect(wx0 - 60, wy0 - 50, wx1 - wx0 + 120, 24, rx="10", fill="#3a2410")
    p.linear("drape", [(0, "#3a0a08", 1), (0.5, "#5a140e", 1), (1, "#2a0604", 1)], 0, 0, 1, 0)
    for side, (a, b) in enumerate(((wx0 - 50, wx0 + 118), (wx0 + 142, wx1 + 50))):
        p.rect(a, wy0 - 30, b - a, wy1 - wy0 + 140, fill="url(#drape)")
        n = 5
        for k in range(n):
            x = a + (b - a) * (k + 0.5) / n
            p.rect(x - 6, wy0 - 30, 12, wy1 - wy0 + 140, fill="#000", opacity="0.35")
            p.rect(x + 10, wy0 - 30, 5, wy1 - wy0 + 140, fill="#c8604a", opacity="0.15")
        p.stains(a, wy0, b, wy1 + 100, 5, ["#1a0404", "#2a0806"], 15, 40, (0.3, 0.5))
    p.rect(wx0 - 50, wy1 + 95, wx1 - wx0 + 100, 14, fill="#1a0604", opacity="0.8")

    # The sideboard against the back wall, a dead clock on it.
    sx, sy = px(3.4, 0.6)
    p.rect(sx - 230, sy - 20, 460, 250, fill="#24140a")
    p.rect(sx - 240, sy - 34, 480, 20, fill="#3a2212")
    for k in range(3):
        p.rect(sx - 210 + k * 145, sy + 10, 130, 190, fill="none", stroke="#0a0603", stroke_width="5")
        p.circle(sx - 145 + k * 145, sy + 105, 6, fill="#8a6a3a")
    p.rect(sx + 60, sy - 200, 110, 166, rx="50", fill="#2e1a0c")
    p.circle(sx + 115, sy - 135, 38, fill="#b8a070", opacity="0.6")
    p.line(sx + 115, sy - 135, sx + 115, sy - 160, stroke="#1a0e06", stroke_width="4")
    p.line(sx + 115, sy - 135, sx + 135, sy - 128, stroke="#1a0e06", stroke_width="4")
    # The telescope on its tripod by the right wall.
    tx, ty = px(6.6, 0.4)
    for dx in (-90, 0, 90):
        p.line(tx, ty + 10, tx + dx, ty + 300, stroke="#3a2410", stroke_width="10")
    p.group({"transform": f"rotate(-28 {tx} {ty})"})
    p.rect(tx - 160, ty - 28, 320, 56, rx="14", fill="#6a4a22")
    p.rect(tx + 140, ty - 34, 50, 68, rx="8", fill="#8a6a32")
    p.rect(tx - 190, ty - 18, 40, 36, rx="6", fill="#4a3216")
    p.rect(tx - 160, ty - 28, 320, 12, rx="6", fill="#d8b06a", opacity="0.35")
    p.ellipse(tx + 190, ty, 10, 32, fill="#1a2226")
    p.line(tx + 186, ty - 20, tx + 194, ty + 14, stroke="#c8d8e0", stroke_width="2", opacity="0.7")
    p.end()

    # Chairs behind the table and the long table itself, an old cloth on it gone grey.
    t0, tt = px(-4.6, -0.55)
    t1, tb = px(5.0, -2.9)
    for k in range(5):
        x = t0 + 150 + k * 210
        p.rect(x - 50, tt - 230, 100, 240, rx="12", fill="#1f1008")
        p.rect(x - 36, tt - 214, 72, 180, rx="8", fill="#3a0e0a", opacity="0.8")
    p.rect(t0, tt, t1 - t0, 36, fill="#4a2e18")
    p.rect(t0, tt, t1 - t0, 8, fill="#c89a60", opacity="0.35")
    p.poly([(t0 + 30, tt + 20), (t1 - 30, tt + 20), (t1 - 10, tt + 130), (t0 + 10, tt + 130)], fill="#4e4838")
    for k in range(14):
        x = t0 + 60 + k * (t1 - t0 - 120) / 13
        p.line(x, tt + 24, x + 8, tt + 128, stroke="#000", stroke_width="6", opacity="0.25")
    p.stains(t0 + 60, tt + 30, t1 - 60, tt + 120, 7, ["#2a0c06", "#2a1a0a"], 20, 50, (0.2, 0.4))
    for lx in (t0 + 50, t1 - 70):
        p.rect(lx, tt + 36, 24, tb - tt - 36, fill="#2a180c")
    p.ellipse((t0 + t1) / 2, tb + 20, (t1 - t0) / 2 + 40, 40, fill="#000", opacity="0.5")
    # The dark stain on the cloth where the drip falls.
    dx_, _ = px(0.3, 0)
    p.ellipse(dx_, tt + 6, 60, 10, fill="#2a0604", opacity="0.85")

    # The candelabra on the near end of the table: three candles, the only light.
    cx_, cy_ = CANDLE
    p.rect(cx_ - 10, cy_ - 120, 20, 140, fill="#5a4018")
    p.path(f"M{cx_ - 90},{cy_ - 120} Q{cx_ - 90},{cy_ - 60} {cx_},{cy_ - 60} Q{cx_ + 90},{cy_ - 60} {cx_ + 90},{cy_ - 120}", fill="none", stroke="#5a4018", stroke_width="12")
    p.ellipse(cx_, cy_ + 20, 50, 12, fill="#4a3214")
    for dx in (-90, 0, 90):
        h = 70 if dx else 90
        top = cy_ - 120 - h - (20 if dx == 0 else 0)
        p.rect(cx_ + dx - 11, top, 22, h, fill="#d8c898")
        p.drips(cx_ + dx - 10, cx_ + dx + 10, top + 4, 2, "#f0e4c0", 10, 30, 0.9)
        p.radial(f"flame{dx}", [(0, "#fffbe0", 1), (0.5, "#ffc850", 0.9), (1, "#ff8a20", 0)])
        p.ellipse(cx_ + dx, top - 18, 9, 20, fill=f"url(#flame{dx})")
    # Its light: warm over the table, the rest sinking into red-brown dark.
    p.radial("candle", [(0, "#ffd080", 0.5), (0.1, "#e09040", 0.3), (0.35, "#7a3a14", 0.14), (1, "#000", 0)], cx=cx_, cy=cy_ - 200, r=1300, user=True)
    p.rect(0, 0, W, H, fill="url(#candle)")
    p.radial("dark", [(0, "#000", 0), (0.4, "#000", 0.2), (1, "#000", 0.8)], cx=cx_ + 300, cy=cy_ - 100, r=1500, user=True)
    p.rect(0, 0, W, H, fill="url(#dark)")
    p.haze(cx_, cy_ - 230, 170, 150, "#ffdca0", 0.35)
    for _ in range(7):
        p.haze(p.r.uniform(200, 1800), p.r.uniform(250, 900), p.r.uniform(200, 420), p.r.uniform(60, 140), "#b08a6a", p.r.uniform(0.04, 0.09))
    p.dust(cx_ + 200, cy_ - 150, 600, 350, 120, "#f3dfa0", opacity=(0.15, 0.55))
    p.finish(vcx=0.45, vcy=0.47)
    p.write(f"{OUT}/dinner.svg")


def crack():
    """The crack in the ceiling: a jagged split in damp plaster, its lips broken pale, wet and dark
    round it, a bead hanging at its lowest point."""
    p = Picture(260, 130, 1402)
    p.haze(130, 62, 130, 60, "#3a1608", 0.55)
    p.haze(130, 62, 70, 30, "#1a0604", 0.5)
    top = [(16, 62), (46, 56), (70, 60), (96, 50), (122, 56), (146, 48), (176, 58), (204, 52), (244, 60)]
    bot = [(244, 62), (204, 60), (176, 68), (146, 64), (122, 72), (96, 64), (70, 70), (46, 64), (16, 64)]
    p.poly([(x, y - 3) for x, y in top] + [(x, y + 3) for x, y in bot], fill="#b8a078", opacity="0.35")
    p.poly(top + bot, fill="#050201")
    for x, y, dx, dy in ((70, 60, -8, -26), (146, 48, 10, -30), (176, 68, 6, 26), (96, 64, -6, 24)):
        p.line(x, y, x + dx, y + dy, stroke="#050201", stroke_width="3")
    p.drips(96, 160, 66, 4, "#3a0a06", 10, 34, 0.9)
    p.ellipse(122, 78, 4, 6, fill="#4a0c06")
    p.write(f"{OUT}/dinnerCrack.svg")


def hole():
    """The ceiling broken through where the body came down: jagged plaster, lath and black."""
    p = Picture(360, 220, 1403)
    pts = [(20, 80), (70, 40), (130, 60), (180, 20), (240, 50), (300, 30), (340, 90), (310, 150), (250, 190), (180, 170), (110, 200), (50, 160)]
    p.poly([(x + p.r.uniform(-10, 10), y + p.r.uniform(-10, 10)) for x, y in pts], fill="#4a3420", opacity="0.8")
    inner = [(50, 90), (90, 60), (140, 80), (185, 50), (240, 72), (290, 60), (310, 100), (280, 140), (230, 160), (180, 145), (115, 170), (70, 140)]
    p.poly(inner, fill="#020101")
    for i in range(6):
        x = 70 + i * 42
        p.line(x, 60 + p.r.uniform(0, 20), x + p.r.uniform(-20, 20), 150 + p.r.uniform(0, 20), stroke="#2a1a0c", stroke_width="7")
    p.line(60, 110, 300, 100, stroke="#3a2a1a", stroke_width="10")
    p.drips(90, 270, 150, 8, "#2a0604", 20, 60, 0.9)
    p.write(f"{OUT}/dinnerHole.svg")


def drip():
    p = Picture(30, 60, 1404)
    p.path("M15,4 Q26,30 24,42 Q20,56 15,56 Q10,56 6,42 Q4,30 15,4Z", fill="#4a0c06")
    p.ellipse(12, 36, 3, 6, fill="#c86a50", opacity="0.6")
    p.write(f"{OUT}/dinnerDrip.svg")


SUIT = "#1c1812"
SKIN = "#8a8468"


def limb(name, w, h, colour, hand=False, shoe=False, seed=0):
    """A sleeve or trouser leg lying on the table: tapered, creased, lit from above by the candles,
    ending in a grey hand or a shoe."""
    p = Picture(w, h, 1410 + seed)
    end_w = w - (h * 1.1 if hand or shoe else 0)
    top0, bot0, top1, bot1 = 4, h - 4, h * 0.18, h * 0.86
    p.path(f"M4,{top0} Q{end_w * 0.5:.0f},{top0 - 2} {end_w:.0f},{top1:.0f} L{end_w:.0f},{bot1:.0f} Q{end_w * 0.5:.0f},{bot0 + 2} 4,{bot0} Q0,{h / 2:.0f} 4,{top0}Z", fill=colour)
    p.path(f"M8,{top0 + 2} Q{end_w * 0.5:.0f},{top0} {end_w - 4:.0f},{top1 + 2:.0f} L{end_w - 4:.0f},{top1 + h * 0.16:.0f} Q{end_w * 0.5:.0f},{top0 + h * 0.2:.0f} 8,{top0 + h * 0.22:.0f}Z", fill="#8a6a40", opacity="0.22")
    p.path(f"M4,{h * 0.66:.0f} Q{end_w * 0.5:.0f},{h * 0.7:.0f} {end_w:.0f},{h * 0.72:.0f} L{end_w:.0f},{bot1:.0f} Q{end_w * 0.5:.0f},{bot0 + 2} 4,{bot0}Z", fill="#000", opacity="0.45")
    for _ in range(4):
        x = p.r.uniform(end_w * 0.15, end_w * 0.9)
        p.path(f"M{x:.0f},{top0 + 4} Q{x + p.r.uniform(-14, 14):.0f},{h / 2:.0f} {x + p.r.uniform(-10, 10):.0f},{bot0 - 6}", fill="none", stroke="#000", stroke_width="2.5", opacity="0.35")
    if hand:
        p.path(f"M{end_w - 2:.0f},{top1:.0f} Q{w - 8:.0f},{top1 - 4:.0f} {w - 2:.0f},{h * 0.45:.0f} Q{w - 4:.0f},{bot1 + 2:.0f} {end_w - 2:.0f},{bot1:.0f}Z", fill=SKIN)
        for k in range(3):
            y = top1 + (bot1 - top1) * (k + 0.7) / 4
            p.line(end_w + 10, y, w - 6, y + 2, stroke="#3a3826", stroke_width="1.5", opacity="0.7")
        p.path(f"M{end_w - 2:.0f},{h * 0.6:.0f} L{w - 2:.0f},{h * 0.7:.0f} L{w - 4:.0f},{bot1 + 2:.0f} L{end_w - 2:.0f},{bot1:.0f}Z", fill="#000", opacity="0.3")
    if shoe:
        p.path(f"M{end_w - 4:.0f},{top1 - 2:.0f} L{w - 14:.0f},{top1 - 6:.0f} Q{w},{h * 0.4:.0f} {w - 6:.0f},{bot1 + 2:.0f} L{end_w - 4:.0f},{bot1 + 2:.0f}Z", fill="#0a0806")
        p.path(f"M{end_w:.0f},{top1:.0f} L{w - 16:.0f},{top1 - 3:.0f}", stroke="#6a5a40", stroke_width="2", opacity="0.5")
    p.stains(4, 4, end_w, h - 4, 2, ["#2a0604", "#0a0604"], 6, 14, (0.4, 0.7))
    p.write(f"{OUT}/{name}.svg")


def torso():
    """The body's chest, headless: a dark suit crumpled, the collar and the shirt's front soaked dark
    round the stump of the neck."""
    p = Picture(216, 97, 1420)
    p.path("M22,14 Q110,2 204,12 Q214,48 204,84 Q110,96 22,84 Q12,48 22,14Z", fill=SUIT)
    p.path("M26,14 Q110,4 200,14 L198,30 Q110,20 28,32Z", fill="#8a6a40", opacity="0.2")
    p.path("M22,62 Q110,70 204,62 L204,84 Q110,96 22,84Z", fill="#000", opacity="0.45")
    # Shirt and collar, torn open, brown with old blood.
    p.path("M30,30 L104,46 L30,64Z", fill="#6a5a44")
    p.path("M30,30 L70,40 L30,50Z", fill="#3a0e08", opacity="0.8")
    p.path("M100,46 L118,40 L116,54Z", fill="#120808")
    p.line(118, 48, 202, 46, stroke="#000", stroke_width="2", opacity="0.5")
    # The stump of the neck.
    p.path("M22,14 L8,30 L8,68 L22,84 L34,80 L30,18Z", fill="#2a0604")
    p.ellipse(16, 48, 13, 22, fill="#5a0a06")
    p.ellipse(14, 48, 6, 12, fill="#1a0202")
    p.ellipse(12, 44, 2, 3, fill="#c8c0a0", opacity="0.7")
    for k in range(3):
        p.circle(70 + k * 40, 58, 3.5, fill="#050403")
    for _ in range(4):
        x = p.r.uniform(60, 190)
        p.path(f"M{x:.0f},16 Q{x + p.r.uniform(-18, 18):.0f},48 {x + p.r.uniform(-12, 12):.0f},82", fill="none", stroke="#000", stroke_width="2.5", opacity="0.35")
    p.drips(10, 40, 80, 4, "#3a0604", 6, 16, 0.9)
    p.write(f"{OUT}/dinnerBody.svg")


def hips():
    p = Picture(108, 92, 1421)
    p.path("M8,10 Q54,0 100,12 Q108,46 100,82 Q54,92 8,80 Q0,46 8,10Z", fill=SUIT)
    p.rect(4, 20, 100, 10, fill="#120c08")
    p.rect(44, 18, 18, 14, fill="#6a5a30")
    p.stains(8, 30, 100, 84, 3, ["#1a0a06"], 10, 20, (0.3, 0.5))
    p.write(f"{OUT}/dinnerHips.svg")


def falling():
    """The whole body as it drops out of the ceiling: limp, arms flung up, no head."""
    p = Picture(180, 340, 1422)
    p.path("M60,90 Q90,70 120,90 L130,200 Q90,214 52,200Z", fill=SUIT)
    p.ellipse(90, 82, 26, 12, fill="#5a0a06")
    for sx, ang in ((-1, -30), (1, 25)):
        p.group({"transform": f"rotate({ang} {90 + sx * 30} 96)"})
        p.rect(90 + sx * 30 - 11, 10, 22, 90, rx="10", fill=SUIT)
        p.ellipse(90 + sx * 30, 8, 12, 16, fill=SKIN)
        p.end()
    p.rect(56, 196, 30, 130, rx="12", fill=SUIT, transform="rotate(6 70 196)")
    p.rect(96, 196, 30, 130, rx="12", fill=SUIT, transform="rotate(-10 110 196)")
    p.ellipse(74, 330, 18, 9, fill="#0a0806")
    p.ellipse(120, 326, 18, 9, fill="#0a0806")
    p.drips(60, 120, 92, 4, "#3a0604", 10, 40, 0.9)
    p.write(f"{OUT}/dinnerFalling.svg")


def broom_bits():
    p = Picture(220, 60, 1423)
    p.rect(4, 20, 110, 14, rx="6", fill="#6a4a24", transform="rotate(-8 60 27)")
    p.rect(120, 26, 80, 14, rx="6", fill="#6a4a24", transform="rotate(14 160 33)")
    p.poly([(196, 24), (216, 10), (214, 50), (196, 44)], fill="#8a7a5a")
    p.write(f"{OUT}/dinnerBroomBits.svg")


def stomat():
    """The belly slit open: a black gash, wet edges, the key's glint inside."""
    p = Picture(150, 70, 1424)
    p.path("M6,36 Q40,12 76,16 Q118,18 144,34 Q110,58 74,58 Q36,58 6,36Z", fill="#3a0604")
    p.path("M18,36 Q46,22 76,24 Q108,26 130,35 Q104,50 74,50 Q42,50 18,36Z", fill="#120202")
    p.path("M70,34 L92,36 L96,31 L100,36 L92,40Z", fill="#c8a050", opacity="0.8")
    p.drips(20, 130, 52, 7, "#4a0604", 8, 20, 0.9)
    p.write(f"{OUT}/dinnerStomat.svg")


def key_close():
    """The medicine cabinet's key held up out of the cut: small, brass, a red cross on its bow, smeared."""
    p = Picture(1200, 900, 1425)
    p.rect(0, 0, 1200, 900, rx="30", fill="#1a0806")
    p.radial("kb", [(0, "#5a1a10", 1), (1, "#1a0604", 1)])
    p.rect(30, 30, 1140, 840, rx="24", fill="url(#kb)")
    p.stains(40, 40, 1160, 860, 24, ["#2a0402", "#4a0a06", "#120202"], 40, 140, (0.3, 0.6))
    p.group({"transform": "translate(600 450) rotate(-30)"})
    p.circle(-240, 0, 110, fill="#b8902e")
    p.circle(-240, 0, 62, fill="#2a0604")
    p.rect(-262, -40, 44, 80, fill="#b02018")
    p.rect(-280, -22, 80, 44, fill="#b02018")
    p.rect(-140, -26, 460, 52, fill="#b8902e")
    p.rect(260, 26, 40, 60, fill="#b8902e")
    p.rect(200, 26, 30, 44, fill="#b8902e")
    p.rect(-140, -26, 460, 12, fill="#f8e0a0", opacity="0.5")
    p.stains(-340, -110, 320, 100, 8, ["#4a0604", "#2a0202"], 20, 50, (0.5, 0.8))
    p.end()
    p.radial("kl", [(0, "#ffd080", 0.3), (1, "#000", 0)], cx=300, cy=100, r=1100, user=True)
    p.rect(0, 0, 1200, 900, fill="url(#kl)")
    p.finish(grain=0.3)
    p.write(f"{OUT}/dinnerKey.svg", soft_edge=True)


def window_close(flash=False):
    """The window with the curtain pulled aside: rain running down the panes, the night garden, the
    sill with its dust. Lit by the lightning, the garden shows white, and someone stands in it."""
    p = Picture(W, H, 1426)
    p.rect(0, 0, W, H, fill="#0a0604")
    p.linear("night", [(0, "#06090c" if not flash else "#dfe8f0", 1), (1, "#121a1e" if not flash else "#8a9aa8", 1)])
    p.rect(420, 120, 1080, 1000, fill="url(#night)")
    # The garden: dead trees and a fence against the sky.
    tree = "#020304" if not flash else "#1a2028"
    for k, x in enumerate((560, 820, 1290, 1420)):
        p.poly([(x - 14, 1120), (x - 6, 500 + k * 40), (x + 6, 500 + k * 40), (x + 16, 1120)], fill=tree)
        for _ in range(5):
            y = p.r.uniform(520, 800)
            p.line(x, y, x + p.r.uniform(-140, 140), y - p.r.uniform(40, 160), stroke=tree, stroke_width="6")
    for x in range(430, 1500, 40):
        p.rect(x, 960, 14, 160, fill=tree)
    p.rect(420, 990, 1080, 12, fill=tree)
    if flash:
        # The white of the flash over the garden, and against it someone standing close to the
        # glass, tall and thin, arms hanging to the knees, looking in.
        p.rect(420, 120, 1080, 1000, fill="#eef4ff", opacity="0.4")
        p.path("M1030,1120 L1024,900 Q1000,830 1010,760 Q1016,720 1040,706 Q1030,690 1034,660 Q1040,624 1066,622 Q1094,624 1098,660 Q1102,690 1090,706 Q1116,720 1122,760 Q1132,830 1108,900 L1102,1120Z", fill="#030406")
        p.path("M1012,760 Q990,880 996,1000 L1006,1000 Q1008,880 1026,780Z", fill="#030406")
        p.path("M1120,760 Q1142,880 1136,1000 L1126,1000 Q1124,880 1106,780Z", fill="#030406")
        p.ellipse(1054, 656, 6, 4, fill="#f4f0e0")
        p.ellipse(1078, 656, 6, 4, fill="#f4f0e0")
    # Rain on the glass.
    for _ in range(120):
        x = p.r.uniform(430, 1490)
        y = p.r.uniform(130, 1080)
        l = p.r.uniform(20, 90)
        p.line(x, y, x + p.r.uniform(-4, 4), y + l, stroke="#c8d8e0" if not flash else "#ffffff", stroke_width="2", opacity=f"{p.r.uniform(0.15, 0.5):.2f}")
    for _ in range(70):
        p.circle(p.r.uniform(430, 1490), p.r.uniform(130, 1100), p.r.uniform(2, 6), fill="#d8e4ea", opacity="0.35")
    # Frame and glazing bars.
    p.rect(400, 100, 1120, 40, fill="#2a1608")
    p.rect(400, 1100, 1120, 40, fill="#2a1608")
    p.rect(400, 100, 40, 1040, fill="#2a1608")
    p.rect(1480, 100, 40, 1040, fill="#2a1608")
    p.rect(940, 100, 40, 1040, fill="#2a1608")
    p.rect(400, 590, 1120, 30, fill="#2a1608")
    # The sill, deep and dusty, where the reel lies.
    p.poly([(300, 1140), (1620, 1140), (1700, 1260), (220, 1260)], fill="#3a2414")
    p.rect(220, 1260, 1480, 40, fill="#1e1008")
    p.stains(300, 1150, 1620, 1250, 10, ["#1a0e06", "#5a4a30"], 20, 60, (0.2, 0.4))
    # The curtain pulled aside on both sides.
    p.linear("drape", [(0, "#2a0604", 1), (0.5, "#5a140e", 1), (1, "#200402", 1)], 0, 0, 1, 0)
    for a, b in ((0, 420), (1500, 1920)):
        p.rect(a, 0, b - a, H, fill="url(#drape)")
        for k in range(6):
            x = a + (b - a) * (k + 0.5) / 6
            p.rect(x - 10, 0, 20, H, fill="#000", opacity="0.35")
            p.rect(x + 14, 0, 6, H, fill="#d8705a", opacity="0.12")
    if flash:
        p.rect(0, 0, W, H, fill="#e8f0ff", opacity="0.18")
        p.finish(grain=0.25, vignette=False)
    else:
        p.radial("cl", [(0, "#ffc070", 0.25), (0.5, "#5a2a10", 0.1), (1, "#000", 0)], cx=200, cy=1300, r=1500, user=True)
        p.rect(0, 0, W, H, fill="url(#cl)")
        p.finish()
    p.write(f"{OUT}/{'dinnerFlash' if flash else 'dinnerWindow'}.svg")


def reel():
    p = Picture(260, 200, 1427)
    p.ellipse(130, 180, 120, 16, fill="#000", opacity="0.5")
    p.ellipse(130, 100, 118, 84, fill="#2a2a2a")
    p.ellipse(130, 96, 118, 84, fill="#5a5650")
    p.ellipse(130, 96, 80, 56, fill="#3a2a1a")
    p.ellipse(130, 96, 24, 17, fill="#8a8478")
    p.ellipse(130, 96, 8, 6, fill="#1a1a1a")
    for k in range(3):
        a = k * math.tau / 3
        p.ellipse(130 + math.cos(a) * 50, 96 + math.sin(a) * 35, 16, 11, fill="#1a1410")
    p.path("M40,120 Q90,150 150,170", fill="none", stroke="#3a2a1a", stroke_width="4")
    p.write(f"{OUT}/dinnerReel.svg")


def ceiling_view(bright=False):
    """Looking up into the hole: in the dark a black cavity with something pale at its back; by the
    flashlight's round beam, only joists, broken pipes and old rags."""
    p = Picture(W, H, 1428)
    p.rect(0, 0, W, H, fill="#050302")
    pts = [(260, 300), (520, 140), (900, 180), (1260, 100), (1620, 260), (1720, 620), (1580, 1040), (1200, 1240), (760, 1200), (380, 1060), (200, 700)]
    p.poly(pts, fill="#1a120a")
    inner = [(380, 360), (600, 240), (920, 280), (1240, 210), (1520, 340), (1600, 640), (1480, 960), (1160, 1120), (780, 1080), (460, 960), (330, 680)]
    p.poly(inner, fill="#020101")
    if not bright:
        # Something at the back of the dark: two pale points, a face you cannot be sure of.
        p.haze(1120, 560, 160, 120, "#4a4030", 0.25)
        p.ellipse(1090, 560, 9, 6, fill="#d8d0b0", opacity="0.7")
        p.ellipse(1150, 556, 9, 6, fill="#d8d0b0", opacity="0.7")
        for i in range(5):
            x = 520 + i * 220
            p.line(x, 260, x + 40, 1080, stroke="#0e0906", stroke_width="30")
        p.finish(grain=0.35)
    else:
        # Joists, the pipes broken and hanging, rags, all in a white cone of light.
        for i in range(5):
            x = 520 + i * 220
            p.line(x, 260, x + 40, 1080, stroke="#4a3420", stroke_width="34")
            p.line(x - 10, 260, x + 30, 1080, stroke="#8a6a40", stroke_width="6", opacity="0.6")
        p.rect(360, 520, 1260, 40, fill="#5a5a52")
        p.rect(360, 524, 1260, 8, fill="#d8d8c8", opacity="0.5")
        p.poly([(960, 540), (1000, 540), (1090, 760), (1060, 780)], fill="#5a5a52")
        p.poly([(1300, 540), (1340, 540), (1320, 700), (1290, 700)], fill="#4a4a42")
        p.drips(1040, 1090, 770, 3, "#3a0a06", 30, 120, 0.9)
        p.path("M700,700 Q760,640 830,720 Q860,820 780,860 Q700,830 700,700Z", fill="#4a3a2a")
        p.radial("beam", [(0, "#fffbe8", 0.55), (0.5, "#d8c898", 0.3), (0.85, "#5a4a30", 0.1), (1, "#000", 0)])
        p.ellipse(980, 640, 640, 520, fill="url(#beam)")
        p.finish(grain=0.3)
    p.write(f"{OUT}/{'dinnerCeilingBright' if bright else 'dinnerCeiling'}.svg")


background()
crack()
hole()
drip()
torso()
hips()
limb("dinnerArmTop", 119, 38, SUIT, seed=1)
limb("dinnerArmBot", 130, 32, SUIT, hand=True, seed=2)
limb("dinnerLegTop", 140, 49, SUIT, seed=3)
limb("dinnerLegBot", 160, 41, SUIT, shoe=True, seed=4)
falling()
broom_bits()
stomat()
key_close()
window_close()
window_close(flash=True)
reel()
ceiling_view()
ceiling_view(bright=True)
