#!/usr/bin/env python3
"""The bathroom's pictures (house/bath*.svg): the room under its gas lamp, the tub's stream, the
curtain, the head and its gash, the soot sign, the cabinet door shut and broken, the ghost and its
face, the cabinet's close-up, the soda, and the open tank with the key. Seeded: every run writes the
same files.

    python3 tools/pictures/bath.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

import look


class Picture(look.Picture):
    full_form = True


OUT = os.path.join(look.output_root(), "house")
W, H = 1920, 1404          # 17.78 x 13 world units, 108 px each; the 16:9 view is rows 162..1242
LAMP = (1480, 330)         # the gas lamp on the wall between the curtain and the cabinet


def px(x, y):
    return 960 + x * 108, 702 - y * 108


def background():
    p = Picture(W, H, 1201)
    # Walls: stained plaster above, yellowed tiles below the dado, lit from the lamp.
    p.linear("wall", [(0, "#2a2112", 1), (0.5, "#4a3b1e", 1), (1, "#2c2313", 1)], 0, 0, 1, 0)
    p.rect(0, 0, W, 760, fill="url(#wall)")
    p.linear("tiles", [(0, "#5a4d2a", 1), (1, "#2c2412", 1)])
    p.rect(0, 560, W, 470, fill="url(#tiles)")
    for row in range(12):
        y = 560 + row * 40
        p.line(0, y, W, y, stroke="#1e180c", stroke_width="2.2", opacity="0.55")
        off = 0 if row % 2 == 0 else 30
        for col in range(-1, 33):
            x = col * 60 + off
            p.line(x, y, x, y + 40, stroke="#1e180c", stroke_width="2", opacity="0.5")
            if p.r.random() < 0.06:
                p.rect(x + 2, y + 2, 56, 36, fill=p.r.choice(["#2a200e", "#554420", "#1a1409"]), opacity="0.55")
    p.linear("grime", [(0, "#1a1206", 0), (0.6, "#1a1206", 0.35), (1, "#0a0703", 0.8)])
    p.rect(0, 560, W, 470, fill="url(#grime)")
    p.stains(0, 600, W, 1010, 30, ["#1e1408", "#2a1a0a", "#3a2410"], 20, 90, (0.2, 0.45))
    p.rect(0, 548, W, 16, fill="#2e2410")
    p.rect(0, 544, W, 5, fill="#8b7642", opacity="0.5")
    p.stains(0, 40, W, 540, 38, ["#1a1208", "#3d2a12", "#5a3a16"], 30, 120)
    p.stains(0, 580, W, 1000, 26, ["#2b1d0b", "#3e2a0f", "#4a1c10"], 20, 80)
    p.drips(0, W, 548, 60, "#2a1a08", 30, 160)
    for _ in range(7):
        p.crack(p.r.uniform(100, 1800), p.r.uniform(60, 500), p.r.uniform(120, 260), p.r.uniform(20, 160), 2.4, "#120c05")
    # Ceiling shadow and the floor: cracked checker tiles running away under the tub.
    p.linear("ceil", [(0, "#050403", 1), (1, "#050403", 0)])
    p.rect(0, 0, W, 260, fill="url(#ceil)")
    p.linear("floor", [(0, "#2b2415", 1), (1, "#0b0905", 1)])
    p.rect(0, 1020, W, H - 1020, fill="url(#floor)")
    for i in range(-14, 16):
        x0 = 960 + i * 120
        p.line(x0, 1020, 960 + i * 300, H, stroke="#070604", stroke_width="3", opacity="0.7")
    for j, y in enumerate([1020, 1060, 1112, 1180, 1268, 1380]):
        p.line(0, y, W, y, stroke="#070604", stroke_width="3", opacity="0.7")
    for _ in range(40):
        y = p.r.uniform(1030, 1380)
        x = p.r.uniform(0, W)
        p.rect(x, y, p.r.uniform(40, 120), p.r.uniform(12, 40), fill=p.r.choice(["#4d4328", "#120f08", "#3a1a0e"]), opacity="0.35")
    p.rect(0, 1010, W, 14, fill="#120e07")

    # The hole in the wall above the toilet: broken plaster and lath, bricks of the facade, night air.
    hole = [(150, 260), (210, 200), (300, 215), (360, 180), (420, 240), (440, 330), (400, 420), (330, 440), (250, 430), (170, 390), (140, 320)]
    p.poly([(x + p.r.uniform(-14, 14), y + p.r.uniform(-14, 14)) for x, y in hole], fill="#c8b07a", opacity="0.25")
    p.poly(hole, fill="#2b140c")
    for r_ in range(8):
        y = 200 + r_ * 30
        for c in range(6):
            x = 140 + c * 60 + (30 if r_ % 2 else 0)
            p.rect(x + 2, y + 2, 54, 25, fill=p.r.choice(["#5a2416", "#4a1c11", "#692c1a", "#3c160d"]), opacity="0.9")
    p.poly(hole, fill="none", stroke="#0c0704", stroke_width="9")
    p.radial("holeShade", [(0, "#000", 0.1), (1, "#000", 0.75)])
    p.poly(hole, fill="url(#holeShade)")
    for i in range(6):
        x = 160 + i * 50
        y0 = 200 + p.r.uniform(0, 60)
        p.line(x, y0, x + p.r.uniform(-30, 30), y0 + p.r.uniform(40, 120), stroke="#3a2a14", stroke_width="6")

    # The small window over the tub's tap: black night behind a dirty pane, a broken corner.
    wx, wy, ww, wh = 540, 270, 160, 190
    p.rect(wx - 14, wy - 14, ww + 28, wh + 28, fill="#23190c")
    p.linear("night", [(0, "#0b1014", 1), (1, "#151a1c", 1)])
    p.rect(wx, wy, ww, wh, fill="url(#night)")
    p.rect(wx + ww / 2 - 4, wy, 8, wh, fill="#23190c")
    p.rect(wx, wy + wh / 2 - 4, ww, 8, fill="#23190c")
    p.poly([(wx + ww, wy), (wx + ww - 50, wy), (wx + ww - 20, wy + 30), (wx + ww, wy + 60)], fill="#020304")
    p.rect(wx, wy, ww, wh, fill="#8a7a50", opacity="0.12")
    p.rect(wx - 20, wy + wh + 10, ww + 40, 14, fill="#3a2c16")

    # The toilet: a high tank on its pipe, a cracked bowl, a pull chain.
    tx, ty = px(-6.15, 1.15)
    p.rect(tx - 125, ty - 70, 250, 140, rx="8", fill="#5c5032")
    p.rect(tx - 125, ty - 70, 250, 26, rx="6", fill="#7a6a40")
    p.rect(tx - 125, ty - 70, 250, 140, rx="8", fill="none", stroke="#1b150a", stroke_width="5")
    p.stains(tx - 120, ty - 60, tx + 120, ty + 60, 6, ["#2a1d0b", "#4a2a10"], 10, 40, (0.2, 0.4))
    p.drips(tx - 110, tx + 110, ty + 66, 8, "#3a240c", 20, 60, 0.6)
    p.rect(tx - 12, ty + 70, 24, 310, fill="#3b321d")
    p.rect(tx - 12, ty + 70, 6, 310, fill="#7b6a44", opacity="0.5")
    for i in range(16):
        p.circle(tx + 110, ty + 76 + i * 14, 4, fill="none", stroke="#2a2212", stroke_width="3")
    p.ellipse(tx + 110, ty + 310, 9, 16, fill="#6b5a30")
    bx, by = tx, 905
    p.path(f"M{bx - 120},{by - 40} Q{bx - 130},{by + 60} {bx - 40},{by + 110} L{bx + 40},{by + 110} Q{bx + 130},{by + 60} {bx + 120},{by - 40}Z", fill="#6e6342")
    p.ellipse(bx, by - 40, 125, 30, fill="#8a7b52")
    p.ellipse(bx, by - 38, 98, 20, fill="#221a0c")
    p.path(f"M{bx - 60},{by + 110} L{bx - 50},{by + 130} L{bx + 50},{by + 130} L{bx + 60},{by + 110}Z", fill="#4c4328")
    p.crack(bx - 70, by - 20, 90, 70, 2.2, "#1c1408", 1)
    p.stains(bx - 100, by - 30, bx + 100, by + 100, 6, ["#3b2a0e", "#5c3a12"], 10, 40, (0.2, 0.45))

    # The far rim of the tub, over which the curtain hangs in (its front is bathTub, drawn over the head).
    x0, _ = px(-2.9, 0)
    x1, _ = px(3.9, 0)
    _, rim = px(0, -0.7)
    p.rect(x0 + 10, rim - 40, x1 - x0 - 20, 24, rx="12", fill="#6f6240")
    p.ellipse((x0 + x1) / 2, px(0, -2.5)[1] + 90, (x1 - x0) / 2, 26, fill="#000", opacity="0.45")
    # The tap and its pipe on the wall.
    tpx, tpy = px(-2.25, 0.55)
    p.rect(tpx - 8, tpy - 200, 16, 200, fill="#4a3c1c")
    p.rect(tpx - 8, tpy - 200, 5, 200, fill="#a08a50", opacity="0.5")
    p.rect(tpx - 34, tpy - 20, 68, 26, rx="10", fill="#6d5a2c")
    p.path(f"M{tpx - 8},{tpy} L{tpx - 8},{tpy + 30} Q{tpx},{tpy + 44} {tpx + 10},{tpy + 30} L{tpx + 10},{tpy}Z", fill="#5a4a24")
    p.rect(tpx - 40, tpy - 58, 80, 14, rx="7", fill="#7e6a36")
    p.rect(tpx - 4, tpy - 58, 8, 40, fill="#6d5a2c")
    p.drips(tpx - 20, tpx + 20, tpy + 10, 5, "#6a3212", 30, 110, 0.7)
    # The shadow the curtain throws on the tub and the wall.
    p.radial("curtShade", [(0, "#000", 0.45), (1, "#000", 0)])
    p.ellipse(1100, 720, 420, 300, fill="url(#curtShade)")
    # The curtain rail.
    p.rect(760, 286, 650, 12, rx="6", fill="#5e4c24")
    p.rect(760, 286, 650, 4, fill="#b59c60", opacity="0.5")
    for x in (780, 1390):
        p.rect(x - 6, 250, 12, 40, fill="#3a2e14")

    # The wall cabinet: a frame of dark wood with a mirror-less back, the latch rusted.
    cx, cy = px(6.55, 1.55)
    p.rect(cx - 128, cy - 150, 256, 300, fill="#2a1a0c")
    p.rect(cx - 140, cy - 162, 280, 22, fill="#3c2612")
    p.rect(cx - 140, cy + 140, 280, 20, fill="#3c2612")
    p.rect(cx - 110, cy - 138, 220, 276, fill="#120b05")
    p.rect(cx - 128, cy - 150, 256, 300, fill="none", stroke="#0b0703", stroke_width="6")
    p.drips(cx - 120, cx + 120, cy + 160, 8, "#1a0e05", 20, 90, 0.6)

    # The gas lamp: a brass bracket and a glass globe, its flame.
    lx, ly = LAMP
    p.path(f"M{lx - 10},{ly + 90} Q{lx - 40},{ly + 40} {lx - 8},{ly + 20} L{lx + 8},{ly + 20} Q{lx - 20},{ly + 40} {lx + 10},{ly + 90}Z", fill="#4d3a16")
    p.rect(lx - 26, ly + 82, 52, 18, rx="6", fill="#5e4a1e")
    p.radial("globe", [(0, "#fff4c8", 1), (0.3, "#f1c66a", 0.95), (0.75, "#a8702a", 0.7), (1, "#5a3a12", 0.6)])
    p.ellipse(lx, ly - 4, 34, 44, fill="url(#globe)")
    p.ellipse(lx, ly - 4, 34, 44, fill="none", stroke="#3a2a10", stroke_width="3")
    p.ellipse(lx, ly + 4, 7, 14, fill="#fffbe8")
    p.rect(lx - 14, ly - 56, 28, 10, rx="4", fill="#3a2a10")

    # The light of the lamp: warm over the middle of the room, falling off into brown dark.
    p.radial("lamp", [(0, "#ffd98a", 0.5), (0.12, "#e0a850", 0.32), (0.4, "#8a5a20", 0.14), (1, "#000", 0)], cx=lx, cy=ly, r=1200, user=True)
    p.rect(0, 0, W, H, fill="url(#lamp)")
    p.radial("dark", [(0, "#000", 0), (0.45, "#000", 0.15), (1, "#000", 0.78)], cx=lx - 200, cy=ly + 250, r=1500, user=True)
    p.rect(0, 0, W, H, fill="url(#dark)")
    p.haze(lx, ly, 170, 150, "#ffe2a0", 0.35)
    # Fog of the damp and dust in the lamp's light.
    for _ in range(8):
        p.haze(p.r.uniform(200, 1800), p.r.uniform(250, 900), p.r.uniform(200, 420), p.r.uniform(60, 140), "#c9b27a", p.r.uniform(0.04, 0.1))
    p.dust(lx - 200, ly + 200, 600, 380, 140, "#f3dfa0", opacity=(0.15, 0.55))
    p.finish(vcx=0.55, vcy=0.47)
    p.write(f"{OUT}/bath.svg")


def tub_front():
    """The claw-foot tub's front: chipped enamel, rust streaks from the tap, the feet."""
    p = Picture(800, 300, 1214)
    x0, x1, rim, bot = 33, 767, 26, 231
    p.linear("tub", [(0, "#6e6242", 1), (0.55, "#4a4028", 1), (1, "#221c0f", 1)])
    p.path(f"M{x0},{rim} L{x1},{rim} Q{x1 + 10},{bot - 20} {x1 - 90},{bot} L{x0 + 90},{bot} Q{x0 - 10},{bot - 20} {x0},{rim}Z", fill="url(#tub)")
    p.rect(x0 - 14, rim - 22, x1 - x0 + 28, 30, rx="15", fill="#8a7b50")
    p.rect(x0 - 14, rim - 10, x1 - x0 + 28, 18, rx="9", fill="#5f5332", opacity="0.7")
    p.drips(x0 + 40, x1 - 40, rim + 8, 26, "#3a1c0a", 40, 150, 0.5)
    p.stains(x0, rim + 20, x1, bot - 20, 10, ["#2a1e0c", "#3a2410", "#1a1006"], 20, 70, (0.15, 0.35))
    for fx_ in (x0 + 110, x1 - 110):
        p.path(f"M{fx_ - 30},{bot - 10} Q{fx_ - 40},{bot + 40} {fx_ - 60},{bot + 50} L{fx_ + 20},{bot + 50} Q{fx_ + 5},{bot + 30} {fx_ + 30},{bot - 10}Z", fill="#3a2e16")
        for k in range(3):
            p.ellipse(fx_ - 54 + k * 22, bot + 52, 11, 7, fill="#2a2010")
    p.linear("tubShade", [(0, "#000", 0.6), (0.6, "#000", 0.3), (1, "#000", 0.4)], 0, 0, 1, 0)
    p.path(f"M{x0 - 14},{rim - 22} L{x1 + 14},{rim - 22} L{x1 + 14},{rim + 8} Q{x1 + 10},{bot - 20} {x1 - 90},{bot} L{x0 + 90},{bot} Q{x0 - 10},{bot - 20} {x0 - 14},{rim + 8}Z", fill="url(#tubShade)")
    p.write(f"{OUT}/bathTub.svg")


def water():
    """The stream from the tap and its splash at the tub's rim."""
    p = Picture(150, 125, 1202)
    p.linear("stream", [(0, "#c8c4a0", 0.9), (0.6, "#8a8a6a", 0.8), (1, "#7a7a5a", 0.6)])
    p.path("M69,0 L81,0 Q85,30 79,60 Q84,80 80,98 L70,98 Q66,80 71,60 Q65,30 69,0Z", fill="url(#stream)", opacity="0.75")
    p.path("M73,0 L76,0 Q78,50 75,98 L73,98 Q71,50 73,0Z", fill="#fffbe0", opacity="0.35")
    for i in range(7):
        p.ellipse(75 + p.r.uniform(-5, 5), 10 + i * 13, 3.5, 2, fill="#fffbe8", opacity="0.5")
    p.radial("pool", [(0, "#e8e0b8", 0.8), (0.6, "#9a9070", 0.45), (1, "#4a4430", 0)])
    p.ellipse(75, 104, 66, 18, fill="url(#pool)")
    for r_ in (14, 26, 40, 56):
        p.ellipse(75, 104, r_, r_ * 0.3, fill="none", stroke="#efe6c0", stroke_width="2", opacity=f"{0.6 - r_ / 130:.2f}")
    for _ in range(16):
        a = p.r.uniform(math.pi, math.tau)
        p.circle(75 + math.cos(a) * p.r.uniform(8, 50), 100 + math.sin(a) * p.r.uniform(6, 26), p.r.uniform(1.5, 3.2), fill="#fffbe8", opacity="0.7")
    p.write(f"{OUT}/bathWater.svg")


def curtain():
    """The shower curtain: a long oilcloth in sick yellow, stained, heavy vertical folds (so it bunches well)."""
    p = Picture(570, 475, 1203)
    p.linear("cloth", [(0, "#6a5a2a", 1), (1, "#3a2e12", 1)])
    folds = 12
    for i in range(folds):
        x = i * 570 / folds
        w = 570 / folds
        p.path(f"M{x:.0f},14 L{x + w:.0f},14 L{x + w + p.r.uniform(-6, 6):.0f},{470 + p.r.uniform(-10, 4):.0f} L{x + p.r.uniform(-6, 6):.0f},{470 + p.r.uniform(-10, 4):.0f}Z", fill="url(#cloth)")
        p.linear(f"fold{i}", [(0, "#000", 0.45), (0.35, "#000", 0), (0.6, "#e8d090", 0.18), (1, "#000", 0.5)], 0, 0, 1, 0)
        p.rect(x, 14, w + 1, 460, fill=f"url(#fold{i})")
    p.stains(0, 220, 570, 470, 14, ["#2a1808", "#3a2410", "#2a120a"], 14, 70, (0.12, 0.3))
    p.rect(0, 14, 570, 461, fill="#000", opacity="0.15")
    p.drips(20, 550, 420, 14, "#3a1a08", 20, 50, 0.6)
    p.stains(0, 20, 570, 220, 6, ["#2a1808"], 20, 50)
    # The mould line along the hem.
    p.rect(0, 440, 570, 35, fill="#1f160a", opacity="0.6")
    for i in range(13):
        x = 10 + i * 45.8
        p.circle(x, 14, 10, fill="none", stroke="#8b7642", stroke_width="4")
    p.write(f"{OUT}/bathCurtain.svg")


def head():
    """The head in the tub, propped on the rim by its own weight: swollen grey-green skin, sunken
    black sockets, the mouth slack, hair matted to the skull; below the chin, cloudy water."""
    p = Picture(220, 175, 1204)
    p.radial("skin", [(0, "#8f8c68", 1), (0.5, "#62603f", 1), (1, "#2e2a19", 1)], cx=0.46, cy=0.42)
    p.path("M52,150 Q30,100 40,62 Q56,14 110,12 Q166,14 180,62 Q190,100 168,150 Q140,172 110,172 Q80,172 52,150Z", fill="url(#skin)")
    p.stains(50, 40, 170, 160, 10, ["#3a4a22", "#2a1c0c", "#4a1a10", "#5a5a34"], 6, 22, (0.3, 0.6))
    # Hair: a wet dark mass over the crown, strands stuck down the temples.
    p.path("M38,78 Q34,20 110,8 Q186,20 182,78 Q170,48 150,44 Q126,30 110,40 Q90,30 70,44 Q50,50 38,78Z", fill="#120d07")
    for x0, dx in ((44, -4), (52, -2), (170, 4), (176, 2)):
        p.path(f"M{x0},60 Q{x0 + dx * 3},{100} {x0 + dx * 2},{128}", fill="none", stroke="#120d07", stroke_width="4", opacity="0.85")
    # Sunken sockets, a collapsed nose, the mouth hanging open.
    p.haze(84, 88, 26, 20, "#0a0a04", 0.7)
    p.haze(136, 88, 26, 20, "#0a0a04", 0.7)
    p.ellipse(84, 90, 13, 10, fill="#030201")
    p.ellipse(136, 90, 13, 10, fill="#030201")
    p.ellipse(86, 92, 3, 2, fill="#b8b498", opacity="0.6")
    p.path("M106,100 L114,100 L118,118 L102,118Z", fill="#2a2614", opacity="0.85")
    p.ellipse(106, 120, 3, 2, fill="#050302")
    p.ellipse(114, 120, 3, 2, fill="#050302")
    p.path("M90,134 Q110,128 130,134 Q124,152 110,154 Q96,152 90,134Z", fill="#0d0503")
    p.path("M94,135 L126,135", stroke="#6a6040", stroke_width="2", opacity="0.6")
    p.write(f"{OUT}/bathHead.svg")


def head_cut():
    p = Picture(110, 50, 1205)
    p.path("M6,30 Q30,14 56,22 Q84,28 104,16 Q86,36 56,34 Q28,34 6,30Z", fill="#2a0604")
    p.path("M14,29 Q36,20 56,26 Q80,30 96,21", fill="none", stroke="#6a100a", stroke_width="3")
    p.drips(20, 90, 30, 6, "#3a0806", 6, 18, 0.9)
    p.write(f"{OUT}/bathHeadCut.svg")


def sign():
    """The soot sign on the tiles: the attic's eye, the second stone, with its place in the columns."""
    look.soot_sign(2, 1206).write(f"{OUT}/bathSign.svg")


def door(open_):
    """The cabinet door: shut on its rusted latch, or torn open and hanging from one hinge."""
    if not open_:
        p = Picture(195, 245, 1207)
        p.rect(4, 4, 187, 237, fill="#3e2914")
        p.rect(18, 18, 159, 209, fill="#2a1a0c")
        p.rect(26, 26, 143, 193, fill="#6a6048", opacity="0.35")
        p.linear("glass", [(0, "#d8c890", 0.25), (1, "#2a2010", 0.1)], 0, 0, 1, 1)
        p.rect(26, 26, 143, 193, fill="url(#glass)")
        p.stains(26, 26, 169, 219, 8, ["#1a1008", "#3a2810"], 10, 40, (0.3, 0.6))
        p.line(40, 40, 150, 200, stroke="#000", stroke_width="2", opacity="0.5")
        p.rect(170, 110, 18, 26, fill="#5a3a12")
        p.rect(172, 116, 14, 6, fill="#8a4a18")
        p.rect(4, 4, 187, 237, fill="none", stroke="#0b0703", stroke_width="5")
        p.write(f"{OUT}/bathDoor.svg")
    else:
        p = Picture(290, 245, 1208)
        # The empty cabinet behind the door (drawn where the door was) and the door swung out to the left.
        p.rect(100, 6, 186, 234, fill="#0d0704")
        for y in (80, 160):
            p.rect(104, y, 178, 8, fill="#3a2612")
        p.rect(110, 60, 20, 20, fill="#4a3a20", opacity="0.7")
        p.rect(150, 140, 16, 20, fill="#3a3020", opacity="0.7")
        p.poly([(100, 6), (10, 30), (12, 226), (100, 240)], fill="#3e2914")
        p.poly([(90, 24), (22, 42), (24, 214), (90, 224)], fill="#2a1a0c")
        p.poly([(84, 36), (30, 50), (31, 150), (60, 120), (84, 160)], fill="#6a6048", opacity="0.35")
        for i in range(6):
            p.line(60 + p.r.uniform(-10, 10), 140, 40 + i * 12, 215, stroke="#a89868", stroke_width="1.5", opacity="0.6")
        p.poly([(10, 30), (100, 6), (100, 240), (12, 226)], fill="none", stroke="#0b0703", stroke_width="4")
        p.rect(96, 20, 10, 22, fill="#5a3a12")
        p.write(f"{OUT}/bathDoorOpen.svg")


def ghost():
    """The ghost as it flies: a grey, half-seen smear of a woman, torn rags streaming behind, the
    face long and dragged, its sockets and mouth running down."""
    p = Picture(320, 420, 1209)
    p.haze(160, 200, 160, 210, "#c8c4a8", 0.35)
    # Rags streaming back and down.
    for k in range(9):
        x = 70 + k * 22
        p.path(f"M{x},{150 + p.r.uniform(-10, 10):.0f} Q{x + p.r.uniform(-40, 40):.0f},300 {x + p.r.uniform(-60, 60):.0f},{400 + p.r.uniform(-30, 20):.0f}",
               fill="none", stroke="#d8d4bc", stroke_width=f"{p.r.uniform(6, 16):.0f}", stroke_linecap="round", opacity=f"{p.r.uniform(0.25, 0.5):.2f}")
    p.radial("gh", [(0, "#e8e4cc", 0.9), (0.6, "#a8a48a", 0.55), (1, "#6a6854", 0)], cx=0.5, cy=0.4)
    p.path("M160,26 Q224,36 230,120 Q236,200 214,260 Q180,300 160,330 Q140,300 106,260 Q84,200 90,120 Q96,36 160,26Z", fill="url(#gh)")
    # Hair streaming from the crown.
    for k in range(7):
        x = 110 + k * 16
        p.path(f"M{x},40 Q{x - 30},120 {x - 60 + p.r.uniform(-20, 20):.0f},{220 + p.r.uniform(-20, 30):.0f}", fill="none", stroke="#2a2618", stroke_width="4", opacity="0.5")
    p.path("M122,104 Q138,96 148,108 Q150,150 138,176 Q128,160 122,104Z", fill="#050404")
    p.path("M198,104 Q182,96 172,108 Q170,150 182,176 Q192,160 198,104Z", fill="#050404")
    p.path("M160,196 Q178,200 176,240 Q170,290 160,300 Q150,290 144,240 Q142,200 160,196Z", fill="#050404")
    p.write(f"{OUT}/bathGhost.svg")


def ghost_face():
    """The ghost in the player's face: the whole view, a long grey face smeared by its speed, its
    sockets dragged down, its jaw hanging open far too wide. Painted 24 world units wide (look.WIDE),
    the view of a 16:9 screen (gw) in the middle, so that it covers a 21:9 screen too."""
    gw, gh = 1920, 1400
    p = Picture(look.WIDE, gh, 1210)
    p.group({"transform": f"translate({look.OFF} 0)"})   # the 16:9 view's pixels, in the middle
    p.rect(-look.OFF, 0, look.WIDE, gh, fill="#0a0705")
    p.radial("glow", [(0, "#d8d4bc", 0.9), (0.4, "#8a8670", 0.6), (0.75, "#2a2418", 0.5), (1, "#0a0705", 0)])
    p.ellipse(960, 660, 1000, 820, fill="url(#glow)")
    face = [(960, 60), (1180, 110), (1330, 300), (1380, 560), (1330, 860), (1230, 1120), (1120, 1360), (980, 1420), (840, 1380),
            (720, 1130), (600, 860), (560, 560), (610, 300), (760, 110)]
    # Afterimages of the face dragged sideways by its rush.
    for k, dx in enumerate((-260, 230, -130, 120)):
        p.poly([(x + dx + p.r.uniform(-30, 30), y + p.r.uniform(-20, 20)) for x, y in face], fill="#cfc9b0", opacity=f"{0.08 + k * 0.02:.2f}")
    p.radial("skin", [(0, "#e4dfc6", 1), (0.55, "#b3ad92", 1), (1, "#5d5746", 1)], cx=0.5, cy=0.38)
    p.poly([(x + p.r.uniform(-12, 12), y + p.r.uniform(-12, 12)) for x, y in face], fill="url(#skin)")
    # Sockets dragged down into the cheeks, black all through.
    p.path("M700,430 Q780,360 880,420 Q900,560 860,720 Q820,820 790,700 Q730,620 700,430Z", fill="#030202")
    p.path("M1220,430 Q1140,360 1040,420 Q1020,560 1060,720 Q1100,830 1130,700 Q1190,620 1220,430Z", fill="#030202")
    p.haze(800, 560, 210, 300, "#000", 0.55)
    p.haze(1120, 560, 210, 300, "#000", 0.55)
    # The jaw hanging open, far too long, ragged teeth at its rim.
    p.path("M960,840 Q1090,850 1080,1060 Q1060,1330 960,1400 Q860,1330 840,1060 Q830,850 960,840Z", fill="#020101")
    p.haze(960, 1100, 240, 380, "#000", 0.6)
    for i in range(6):
        x = 880 + i * 32
        p.poly([(x, 858 + p.r.uniform(-6, 6)), (x + 14, 905 + p.r.uniform(0, 40)), (x + 28, 858)], fill="#b8b092", opacity="0.75")
    # Cracks of the skin, grey veins, streaks of its speed.
    for _ in range(14):
        p.crack(p.r.uniform(650, 1270), p.r.uniform(150, 1000), p.r.uniform(80, 200), p.r.uniform(40, 140), 2.5, "#4a4434", 1)
    for _ in range(40):
        y = p.r.uniform(60, 1380)
        p.line(p.r.uniform(0, 700), y, p.r.uniform(1220, 1920), y + p.r.uniform(-40, 40), stroke="#f4f0dc", stroke_width=f"{p.r.uniform(1, 5):.1f}", opacity="0.1")
    p.d(look.oval("red", [(0, "#5a0a06", 0), (0.7, "#5a0a06", 0.2), (1, "#3a0402", 0.7)], gw / 2, gh / 2, gw / 2, gh / 2))
    p.rect(-look.OFF, 0, look.WIDE, gh, fill="url(#red)")
    p.end()
    p.finish(grain=0.45, vcx=0.5, vcy=0.5, view=(look.OFF, gw))
    sink_defs, sink_body = look.sink(gh)   # the outermost columns, for a screen wider still
    p.d(sink_defs)
    p.add(sink_body)
    p.write(f"{OUT}/bathGhostFace.svg")


def cabinet_close():
    """The cabinet broken open, close: splintered door, shelves of old bottles and tins, mould."""
    p = Picture(W, H, 1211)
    p.rect(0, 0, W, H, fill="#0c0804")
    p.linear("back", [(0, "#3a2a14", 1), (1, "#1a1208", 1)], 0, 0, 1, 0)
    p.rect(260, 130, 1400, 1150, fill="url(#back)")
    p.stains(260, 130, 1660, 1280, 30, ["#120a04", "#2a1a0a", "#3a1c0c", "#2a3014"], 30, 140, (0.15, 0.4))
    p.drips(260, 1660, 130, 30, "#0f0a04", 60, 300, 0.5)
    for y in (480, 860):
        p.rect(260, y, 1400, 34, fill="#4a3018")
        p.rect(260, y, 1400, 8, fill="#8a6a3a", opacity="0.5")
        p.rect(260, y + 34, 1400, 30, fill="#000", opacity="0.4")
    # Bottles and tins on the shelves.
    shelf = {0: 480, 1: 860, 2: 1270}
    for s, y in shelf.items():
        x = 320
        while x < 1600:
            if s == 1 and 1070 < x < 1460:
                x = 1460
                continue
            kind = p.r.random()
            h = p.r.uniform(120, 260)
            w = p.r.uniform(50, 110)
            col = p.r.choice(["#3a4a2a", "#5a3a18", "#2a3a3a", "#6a5a30", "#4a1c14"])
            if kind < 0.6:
                p.rect(x, y - h, w, h, rx="10", fill=col, opacity="0.9")
                p.rect(x + w * 0.3, y - h - 40, w * 0.4, 44, fill=col)
                p.rect(x + w * 0.3 - 4, y - h - 50, w * 0.4 + 8, 14, fill="#2a1a0c")
                p.rect(x + 10, y - h * 0.7, w - 20, h * 0.35, fill="#c8b88a", opacity="0.5")
                p.rect(x + 6, y - h + 10, 8, h - 20, fill="#fff8d8", opacity="0.18")
            else:
                p.rect(x, y - h * 0.6, w * 1.3, h * 0.6, fill=col)
                p.rect(x, y - h * 0.6, w * 1.3, 12, fill="#8a7a50", opacity="0.6")
            x += w + p.r.uniform(20, 60)
    # The broken door hanging at the left, splinters.
    p.poly([(260, 130), (60, 190), (70, 1230), (260, 1280)], fill="#3e2914")
    p.poly([(240, 170), (90, 215), (96, 1200), (240, 1240)], fill="#241609")
    for _ in range(12):
        y = p.r.uniform(200, 1200)
        p.poly([(260, y), (300 + p.r.uniform(0, 60), y + p.r.uniform(-10, 10)), (260, y + 14)], fill="#6a4a28")
    p.rect(240, 110, 1440, 30, fill="#3c2612")
    p.rect(240, 1270, 1440, 30, fill="#3c2612")
    # Lamp light from the room, over the left.
    p.radial("cl", [(0, "#ffd98a", 0.35), (0.5, "#8a5a20", 0.12), (1, "#000", 0)], cx=1500, cy=200, r=1500, user=True)
    p.rect(0, 0, W, H, fill="url(#cl)")
    p.dust(900, 600, 700, 500, 90, "#f3dfa0", opacity=(0.15, 0.55))
    p.finish()
    p.write(f"{OUT}/bathCabinet.svg")


def soda():
    """A paper packet of baking soda, its label faded, the top folded and torn."""
    p = Picture(210, 260, 1212)
    p.ellipse(105, 250, 96, 10, fill="#000", opacity="0.5")
    p.poly([(20, 40), (190, 40), (186, 250), (24, 250)], fill="#c9b98a")
    p.poly([(20, 40), (60, 8), (150, 10), (190, 40)], fill="#a8986a")
    p.poly([(60, 8), (80, 30), (120, 22), (150, 10)], fill="#8a7a50")
    p.rect(36, 90, 138, 96, fill="#7a2418")
    p.rect(46, 100, 118, 76, fill="#e8dcb0")
    p.circle(105, 138, 26, fill="#7a2418")
    p.circle(105, 138, 18, fill="#e8dcb0")
    p.rect(50, 200, 110, 10, fill="#5a4a2a", opacity="0.6")
    p.rect(50, 218, 80, 8, fill="#5a4a2a", opacity="0.5")
    p.stains(20, 40, 190, 250, 8, ["#6a5a30", "#3a2a10"], 8, 30, (0.2, 0.4))
    p.write(f"{OUT}/bathSoda.svg")


def key_close():
    """The open tank from above, close: its lid laid aside across the top, the glazed rim and inner
    walls, cold grey water with the float on its arm and the flush valve, and the key on a string tied
    to the arm, its bit under the water. Opaque to its edges' shadow, so nothing of the room shows through."""
    p = Picture(1300, 1000, 1213)
    # The dark of the close-up around the tank.
    p.rect(0, 0, 1300, 1000, fill="#0b0805")
    # The tank's rim, glazed earthenware yellowed by the lamp, chipped at its corners.
    p.linear("rim", [(0, "#b8a97e", 1), (0.5, "#8c7c54", 1), (1, "#4e4228", 1)], 0, 0, 0.3, 1)
    p.rect(70, 80, 1160, 860, rx="46", fill="url(#rim)")
    p.rect(70, 80, 1160, 860, rx="46", fill="none", stroke="#2a2010", stroke_width="6")
    p.rect(84, 92, 1132, 10, rx="5", fill="#f0e4b8", fill_opacity="0.35")
    for x, y, r in ((96, 120, 26), (1196, 900, 34), (1150, 96, 18)):
        p.blob(x, y, r, r * 0.7, fill="#5a4a2c", fill_opacity="0.9")
    # The inner walls going down to the water, darker with depth.
    p.linear("wallL", [(0, "#6a5c3a", 1), (1, "#2a2416", 1)], 0, 0, 1, 0)
    p.linear("wallR", [(0, "#2a2416", 1), (1, "#5a4c30", 1)], 0, 0, 1, 0)
    p.linear("wallT", [(0, "#5e5034", 1), (1, "#241e12", 1)])
    p.poly([(140, 150), (1160, 150), (1080, 300), (220, 300)], fill="url(#wallT)")
    p.poly([(140, 150), (220, 300), (220, 820), (140, 870)], fill="url(#wallL)")
    p.poly([(1160, 150), (1160, 870), (1080, 820), (1080, 300)], fill="url(#wallR)")
    p.linear("wallB", [(0, "#1e1a10", 1), (1, "#4a3e26", 1)])
    p.poly([(140, 870), (220, 820), (1080, 820), (1160, 870)], fill="url(#wallB)")
    # Lime crust and rust in a ring at the old water line.
    p.rect(220, 296, 860, 14, fill="#c8c0a0", fill_opacity="0.35")
    p.stains(150, 160, 1150, 300, 14, ["#5a3410", "#3a2a10", "#7a4a1c"], 14, 60, (0.2, 0.45))
    p.drips(230, 1070, 306, 26, "#4a2a0c", 20, 120, 0.45)
    # The water: dark, still, a little green, with the lamp's light lying on it.
    p.linear("tankWater", [(0, "#3e4232", 1), (0.6, "#22261c", 1), (1, "#121410", 1)])
    p.rect(220, 300, 860, 520, fill="url(#tankWater)")
    p.radial("glint", [(0, "#f6e2a8", 0.32), (0.6, "#c8b070", 0.08), (1, "#000", 0)], cx=860, cy=420, r=320, user=True)
    p.rect(220, 300, 860, 520, fill="url(#glint)")
    for i in range(9):
        y = 330 + i * 54 + p.r.uniform(-8, 8)
        p.ellipse(650 + p.r.uniform(-220, 220), y, p.r.uniform(140, 360), 4, fill="#d8d4b0", fill_opacity=f"{p.r.uniform(0.05, 0.13):.2f}")
    # The flush valve and its chain at the left, the refill pipe in the far corner.
    p.rect(290, 250, 70, 540, rx="14", fill="#2e2616")
    p.rect(298, 250, 14, 540, fill="#8a7a50", fill_opacity="0.35")
    p.ellipse(325, 250, 46, 18, fill="#4a3c22")
    p.ellipse(325, 250, 30, 10, fill="#161208")
    p.rect(1000, 160, 34, 420, rx="12", fill="#3a2e18")
    p.rect(1004, 160, 8, 420, fill="#b8a070", fill_opacity="0.3")
    chain = "".join(f"M{325 + 4 * (i % 2)},{180 + i * 14} v10 " for i in range(5))
    p.path(chain, fill="none", stroke="#7a6a40", stroke_width="5", stroke_linecap="round")
    # The float arm from the valve across to the float, rusted brass.
    p.rect(340, 232, 560, 20, rx="9", fill="#6a5026")
    p.rect(340, 233, 560, 5, rx="2", fill="#e0c88a", fill_opacity="0.45")
    p.stains(350, 226, 890, 256, 5, ["#3a1e08", "#7a3a10"], 6, 16, (0.3, 0.5))
    # The float: a copper ball half under, its reflection and the ring it makes in the water.
    p.ellipse(955, 322, 120, 22, fill="#0c0e08", fill_opacity="0.55")
    p.radial("float", [(0, "#c89a5a", 1), (0.55, "#7a4e24", 1), (1, "#2e1a0a", 1)], cx=0.38, cy=0.32, r=0.7)
    p.circle(950, 262, 92, fill="url(#float)")
    p.ellipse(920, 226, 30, 20, fill="#ffe8b0", fill_opacity="0.35")
    p.ellipse(950, 330, 150, 26, fill="none", stroke="#d8d0a8", stroke_width="3", stroke_opacity="0.2")
    # The string tied round the arm and down to the key, its end going under.
    p.path("M586,232 q10,10 -2,20 M584,242 C594,300 590,360 600,420", fill="none", stroke="#c8b888", stroke_width="5",
           stroke_linecap="round")
    # The key: the bow and the top of the shank above the water, the bit below it, bent by the water
    # and dimmed.
    key = "#b08a3a"
    p.group({"transform": "translate(600 420) rotate(14)"})
    p.circle(0, 40, 48, fill="none", stroke="#3a2a0c", stroke_width="24")
    p.circle(0, 40, 48, fill="none", stroke=key, stroke_width="18")
    p.circle(0, 40, 48, fill="none", stroke="#f3dc98", stroke_width="4", stroke_opacity="0.55")
    p.rect(-11, 86, 22, 110, fill=key)
    p.rect(-7, 92, 6, 100, fill="#f3dc98", fill_opacity="0.6")
    p.end()
    p.ellipse(580, 520, 70, 12, fill="none", stroke="#e0d8b0", stroke_width="3", stroke_opacity="0.35")
    p.group({"transform": "translate(606 420) rotate(20)"})
    p.rect(-11, 196, 22, 130, fill="#6a6240", fill_opacity="0.85")
    p.rect(10, 262, 52, 20, fill="#6a6240", fill_opacity="0.85")
    p.rect(10, 298, 38, 20, fill="#6a6240", fill_opacity="0.85")
    p.end()
    # The lid laid aside across the top edge, its shadow on the rim.
    p.rect(30, 40, 1240, 60, rx="18", fill="#000", fill_opacity="0.5")
    p.linear("lid", [(0, "#cbbd92", 1), (1, "#7a6a44", 1)])
    p.rect(20, 0, 1260, 72, rx="20", fill="url(#lid)")
    p.rect(20, 56, 1260, 16, rx="8", fill="#3a2e18", fill_opacity="0.6")
    p.stains(40, 4, 1260, 60, 8, ["#5a4a28", "#3a2a10"], 10, 40, (0.2, 0.35))
    # The lamp from behind and above, and the dark in the corners.
    p.radial("kl", [(0, "#ffd98a", 0.22), (1, "#000", 0)], cx=1000, cy=120, r=1100, user=True)
    p.rect(0, 0, 1300, 1000, fill="url(#kl)")
    p.finish(grain=0.3)
    p.write(f"{OUT}/bathKey.svg")


background()
tub_front()
water()
curtain()
head()
head_cut()
sign()
door(False)
door(True)
ghost()
ghost_face()
cabinet_close()
soda()
key_close()
