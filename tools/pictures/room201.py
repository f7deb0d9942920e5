#!/usr/bin/env python3
"""Room 201, its tape recorder and its wall safe: every picture of the room, drawn from shapes.

The room is lit by one gas lamp on the dresser to the right; rain runs down the window over the bed.
The house look: sick yellow-green wallpaper, dark brown wood, a deep red rug, warm lamplight falling
off into brown dark, film grain, dust in the light and a vignette. Backgrounds are 1920x1404: the
16:9 view is the middle 1080 rows, the rest is painted for the taller 4:3 framing (108 px a world unit).
Seeded, so a second run writes the same files.

    python3 tools/pictures/room201.py OUT_DIR   # writes OUT_DIR/house/..., OUT_DIR/dial/... (OUT_DIR stands for content/resources)
"""
import math
import os
import random

import look
import props
from look import document, in_beam, motes, output_root, save, vignette
from look import num as f

ROOT = output_root()
W, H = 1920, 1404
U = 108                      # pixels per world unit in the backgrounds
LAMP = (1790, 600)           # the gas lamp on the dresser


def px(x, y):
    """World position (the room's own coordinates) to background pixels."""
    return 960 + U * x, 702 - U * y


def path(points, close=True):
    return "M" + " ".join(f"{f(x)},{f(y)}" for x, y in points) + ("Z" if close else "")


def grain(r, light="#f3e2b8"):
    """The room's film grain, drawn from the picture's own stream."""
    return look.grain(r, "grain", 128, 420, light, sizes=[1.2, 1.5, 2, 2.5], alpha=(0.15, 0.5))


VIG = vignette("vig", 0.55, 0.47, 0.75, inner=0.4, mid=0.55, outer=0.93)


def soft_defs(*colours):
    """A soft-edged blot of each colour (id "s" and its hex), for stains, fog and glows: cheaper to
    draw than a blurred shape, and it looks the same."""
    return "".join(look.radial("s" + c.lstrip("#"), [(0, c, 1), (0.55, c, 0.85), (1, c, 0)]) for c in colours)


def soft(cx, cy, rx, ry, colour, op, spread):
    """An ellipse of COLOUR at OPACITY whose edge fades over SPREAD pixels, as a blur would soften it."""
    return (f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx + spread)}" ry="{f(ry + spread)}" fill="url(#s{colour.lstrip("#")})" '
            f'fill-opacity="{op}"/>')


def svg(name, w, h, comment, defs, body):
    save(ROOT, name + ".svg", document(w, h, body, defs, comment, defs_apart=True))


def dust(r, cx, cy, rx, ry, n, colour="#f6dfa0"):
    """Motes of dust floating in the lamp's light."""
    return "".join(motes(r, in_beam(cx, cy, rx, ry), n, colour, radius=(0.8, 2.4), opacity=(0.08, 0.4), falloff=0,
                         radius_format=".1f"))


# ---------------------------------------------------------------------------------------------
# The room
# ---------------------------------------------------------------------------------------------

def room():
    r = random.Random(201)
    d = [grain(r), VIG, soft_defs("#231d09", "#ffe2a0", "#6a5532"),
         '<linearGradient id="paper" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#22200f"/><stop offset="0.35" stop-color="#4c4a24"/>'
         '<stop offset="0.8" stop-color="#5b5529"/><stop offset="1" stop-color="#3a3418"/></linearGradient>',
         '<pattern id="stripes" width="64" height="64" patternUnits="userSpaceOnUse"><rect width="64" height="64" fill="none"/>'
         '<rect x="0" width="9" height="64" fill="#1b1a08" opacity="0.35"/><rect x="30" width="3" height="64" fill="#8d8440" opacity="0.18"/>'
         '<path d="M46,10 C52,16 52,24 46,30 C40,24 40,16 46,10Z M46,40 C50,44 50,50 46,54 C42,50 42,44 46,40Z" fill="#2a280f" opacity="0.35"/></pattern>',
         f'<radialGradient id="lampGlow" gradientUnits="userSpaceOnUse" cx="{LAMP[0]}" cy="{LAMP[1]}" r="1500">'
         '<stop offset="0" stop-color="#ffe6a0" stop-opacity="0.62"/><stop offset="0.12" stop-color="#d9b060" stop-opacity="0.38"/>'
         '<stop offset="0.4" stop-color="#7a5a24" stop-opacity="0.16"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>',
         f'<radialGradient id="dark" gradientUnits="userSpaceOnUse" cx="{LAMP[0]}" cy="{LAMP[1]}" r="1900">'
         '<stop offset="0.25" stop-color="#000" stop-opacity="0"/><stop offset="0.75" stop-color="#050302" stop-opacity="0.55"/>'
         '<stop offset="1" stop-color="#050302" stop-opacity="0.85"/></radialGradient>',
         '<linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a2614"/><stop offset="1" stop-color="#1a0f07"/></linearGradient>',
         '<linearGradient id="woodL" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#1c1108"/><stop offset="0.7" stop-color="#3b2815"/><stop offset="1" stop-color="#5a3d1e"/></linearGradient>',
         '<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1a0d"/><stop offset="1" stop-color="#0c0704"/></linearGradient>',
         '<linearGradient id="rug" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2a0806"/><stop offset="0.7" stop-color="#5c1410"/><stop offset="1" stop-color="#7a2418"/></linearGradient>',
         '<linearGradient id="night" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0b1016"/><stop offset="1" stop-color="#1c2630"/></linearGradient>',
         '<linearGradient id="blanket" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#2b180e"/><stop offset="0.6" stop-color="#5e3a1c"/><stop offset="1" stop-color="#7a4e24"/></linearGradient>',
         '<linearGradient id="pillow" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5e5440"/><stop offset="0.7" stop-color="#9a8c68"/><stop offset="1" stop-color="#b8a880"/></linearGradient>',
         '<linearGradient id="sheet" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#4a4230"/><stop offset="1" stop-color="#a8956a"/></linearGradient>',
         '<radialGradient id="shadow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.7"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>',
         '<radialGradient id="flame" cx="0.5" cy="0.6" r="0.5"><stop offset="0" stop-color="#fff8e0"/><stop offset="0.5" stop-color="#ffd27a"/><stop offset="1" stop-color="#ffb040" stop-opacity="0"/></radialGradient>',
         '<linearGradient id="shaft" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#ffe2a0" stop-opacity="0.12"/><stop offset="1" stop-color="#ffe2a0" stop-opacity="0"/></linearGradient>']
    b = []
    floor_y = 830
    # Wall, ceiling, cornice.
    b.append(f'<rect width="{W}" height="{floor_y}" fill="url(#paper)"/>')
    b.append(f'<rect y="120" width="{W}" height="{floor_y - 120}" fill="url(#stripes)"/>')
    # Damp stains and peeling at the seams of the paper.
    for _ in range(14):
        x, y = r.uniform(0, W), r.uniform(180, 700)
        rx, ry = r.uniform(40, 160), r.uniform(30, 120)
        b.append(soft(x, y, rx, ry, "#231d09", f"{r.uniform(0.12, 0.3):.2f}", 20))
    for x in range(0, W, 192):
        b.append(f'<rect x="{x}" y="120" width="2" height="{floor_y - 120}" fill="#15130a" opacity="0.5"/>')
    b.append(f'<rect width="{W}" height="120" fill="#120c06"/>')
    b.append(f'<rect y="112" width="{W}" height="22" fill="#3b2816"/><rect y="132" width="{W}" height="6" fill="#1a1008"/>')
    # Wainscot below the dado rail.
    b.append(f'<rect y="600" width="{W}" height="{floor_y - 600}" fill="url(#wood)"/>')
    b.append(f'<rect y="592" width="{W}" height="16" fill="#4d3319"/><rect y="606" width="{W}" height="5" fill="#120a04"/>')
    for x in range(20, W, 180):
        b.append(f'<rect x="{x}" y="630" width="150" height="170" rx="4" fill="none" stroke="#120a04" stroke-width="5" opacity="0.8"/>'
                 f'<rect x="{x + 4}" y="634" width="150" height="170" rx="4" fill="none" stroke="#5a3c1c" stroke-width="2" opacity="0.35"/>')
    b.append(f'<rect y="{floor_y - 24}" width="{W}" height="24" fill="#1c1108"/>')
    # Floor boards in perspective towards the back wall, and the rug.
    b.append(f'<rect y="{floor_y}" width="{W}" height="{H - floor_y}" fill="url(#floor)"/>')
    for i in range(-12, 30):
        x0 = 960 + i * 70
        x1 = 960 + (x0 - 960) * 3.2
        b.append(f'<path d="M{f(x0)},{floor_y} L{f(x1)},{H}" stroke="#0a0603" stroke-width="3" opacity="0.7"/>')
    for y in (900, 990, 1110, 1270):
        b.append(f'<path d="M0,{y} L{W},{y}" stroke="#0a0603" stroke-width="2" opacity="0.35"/>')
    b.append(path([(360, 1000), (1560, 1000), (1800, 1404), (120, 1404)]).join(['<path d="', '" fill="url(#rug)" opacity="0.72"/>']))
    b.append(path([(400, 1020), (1520, 1020), (1740, 1404), (180, 1404)]).join(['<path d="', '" fill="none" stroke="#b0642a" stroke-width="5" opacity="0.35"/>']))
    b.append(path([(450, 1045), (1470, 1045), (1670, 1404), (250, 1404)]).join(['<path d="', '" fill="none" stroke="#240503" stroke-width="12" opacity="0.6"/>']))

    # The window over the bed: night, rain on the glass, sash bars.
    wx, wy, ww, wh = 404, 308, 270, 324
    b.append(f'<rect x="{wx - 22}" y="{wy - 24}" width="{ww + 44}" height="{wh + 52}" fill="#22150a"/>')
    b.append(f'<rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" fill="url(#night)"/>')
    b.append(f'<path d="M{wx},{wy + 240} C{wx + 80},{wy + 200} {wx + 170},{wy + 230} {wx + ww},{wy + 190} L{wx + ww},{wy + wh} L{wx},{wy + wh}Z" fill="#06090c"/>')
    for _ in range(70):
        x, y = r.uniform(wx + 4, wx + ww - 4), r.uniform(wy, wy + wh - 20)
        ln = r.uniform(8, 40)
        b.append(f'<path d="M{f(x)},{f(y)} l{f(r.uniform(-2, 2))},{f(ln)}" stroke="#8fa3b0" stroke-width="{r.uniform(0.8, 2):.1f}" opacity="{r.uniform(0.15, 0.45):.2f}"/>')
    for _ in range(26):
        x, y = r.uniform(wx + 6, wx + ww - 6), r.uniform(wy + 6, wy + wh - 6)
        b.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{r.uniform(1.5, 4):.1f}" fill="#b9c8d0" opacity="{r.uniform(0.15, 0.4):.2f}"/>')
    b.append(f'<rect x="{wx + ww / 2 - 6}" y="{wy}" width="12" height="{wh}" fill="#2c1c0e"/><rect x="{wx}" y="{wy + wh / 2 - 6}" width="{ww}" height="12" fill="#2c1c0e"/>')
    b.append(f'<rect x="{wx - 34}" y="{wy + wh + 20}" width="{ww + 68}" height="16" fill="#3d2814"/>')
    # Curtains, heavy and faded red, half drawn.
    for side in (-1, 1):
        x0 = wx - 40 if side < 0 else wx + ww + 40
        pts = [(x0, wy - 50)]
        for i in range(9):
            pts.append((x0 - side * (10 + 8 * math.sin(i * 1.7)), wy - 50 + i * 55))
        pts.append((x0 - side * 70, wy + wh + 100))
        pts.append((x0 - side * 95, wy - 50))
        b.append(f'<path d="{path(pts)}" fill="#4a0f0b"/>')
        for k in range(3):
            xx = x0 - side * (25 + k * 22)
            b.append(f'<path d="M{xx},{wy - 50} C{xx - side * 6},{wy + 150} {xx + side * 8},{wy + 280} {xx - side * 4},{wy + wh + 96}" stroke="#1c0403" stroke-width="6" fill="none" opacity="0.6"/>')
    b.append(f'<rect x="{wx - 150}" y="{wy - 62}" width="{ww + 300}" height="12" rx="6" fill="#5e4020"/>')

    # Pictures on the walls: small dark frames with faded sitters and a landscape.
    for (x, y, w_, h_, kind) in ((150, 330, 120, 150, "oval"), (1560, 240, 150, 110, "land")):
        b.append(f'<rect x="{x - 10}" y="{y - 10}" width="{w_ + 20}" height="{h_ + 20}" fill="#3a2612" stroke="#6d4a22" stroke-width="3"/>')
        b.append(f'<rect x="{x}" y="{y}" width="{w_}" height="{h_}" fill="#2a2412"/>')
        if kind == "oval":
            cx, cy = x + w_ / 2, y + h_ / 2
            b.append(f'<ellipse cx="{cx}" cy="{cy + 30}" rx="{w_ * 0.38}" ry="{h_ * 0.3}" fill="#15110a"/>'
                     f'<ellipse cx="{cx}" cy="{cy - 18}" rx="{w_ * 0.18}" ry="{h_ * 0.17}" fill="#8a7a58"/>'
                     f'<ellipse cx="{cx - 8}" cy="{cy - 22}" rx="4" ry="5" fill="#050403"/><ellipse cx="{cx + 8}" cy="{cy - 22}" rx="4" ry="5" fill="#050403"/>')
        else:
            b.append(f'<path d="M{x},{y + 70} C{x + 40},{y + 50} {x + 90},{y + 75} {x + w_},{y + 55} L{x + w_},{y + h_} L{x},{y + h_}Z" fill="#17130a"/>'
                     f'<circle cx="{x + 110}" cy="{y + 30}" r="12" fill="#9a8c62" opacity="0.6"/>')
        b.append(f'<path d="M{x + w_ / 2},{y - 10} L{x + w_ / 2},{y - 40}" stroke="#1a1008" stroke-width="2"/>')

    # The bed along the back wall, head to the left under the window: iron bedstead, sagging mattress.
    b.append('<ellipse cx="470" cy="990" rx="420" ry="60" fill="url(#shadow)"/>')
    # Iron bedstead: posts with brass knobs, a rail and bars, the lamp catching their right edges.
    for x0 in (120, 236):
        b.append(f'<rect x="{x0}" y="540" width="24" height="440" fill="#1a120b"/><rect x="{x0 + 18}" y="540" width="5" height="440" fill="#7a5a30" opacity="0.45"/>')
        b.append(f'<circle cx="{x0 + 12}" cy="532" r="17" fill="#6e5228"/><circle cx="{x0 + 17}" cy="527" r="6" fill="#e0c080" opacity="0.5"/>')
    b.append('<rect x="120" y="580" width="140" height="14" fill="#1a120b"/><rect x="120" y="590" width="140" height="3" fill="#7a5a30" opacity="0.4"/>')
    for x in range(158, 236, 19):
        b.append(f'<rect x="{x}" y="594" width="6" height="180" fill="#1e150d"/><rect x="{x + 4}" y="594" width="2" height="180" fill="#7a5a30" opacity="0.35"/>')
    b.append('<path d="M176,748 C300,728 700,736 826,752 L830,790 C700,780 300,776 180,790Z" fill="url(#sheet)" opacity="0.85"/>')
    b.append('<path d="M300,740 C440,728 720,738 822,754 L826,792 C680,786 420,784 300,790Z" fill="url(#blanket)"/>')
    b.append('<path d="M300,790 C420,784 680,786 826,792 L832,900 C700,912 420,910 296,898Z" fill="#3c2412"/>')
    # The quilt's squares on the blanket's top, and the lamp's warm light along its edge.
    for i in range(8):
        x = 320 + i * 64
        b.append(f'<path d="M{x},{741 + i * 1.5} L{x + 6},{790}" stroke="#2a160a" stroke-width="3" opacity="0.5"/>')
    b.append('<path d="M300,740 C440,728 720,738 822,754" stroke="#d8a860" stroke-width="4" fill="none" opacity="0.35"/>')
    b.append('<path d="M300,790 C420,784 680,786 826,792" stroke="#c89850" stroke-width="3" fill="none" opacity="0.3"/>')
    for i in range(7):
        x = 330 + i * 72
        b.append(f'<path d="M{x},792 C{x + 14},830 {x - 8},860 {x + 4},902" stroke="#160a04" stroke-width="6" fill="none" opacity="0.5"/>')
    b.append('<path d="M296,800 L296,898 L180,880 L180,796Z" fill="#2a1a0e"/>')
    b.append('<rect x="186" y="704" width="136" height="58" rx="26" fill="url(#pillow)"/>')
    b.append('<path d="M196,744 C240,756 290,754 314,740" stroke="#6e6244" stroke-width="4" fill="none"/>')
    b.append('<path d="M300,742 C320,760 310,780 300,790" stroke="#1e1008" stroke-width="5" fill="none" opacity="0.5"/>')
    b.append('<path d="M180,860 L832,880 L832,920 L180,900Z" fill="#24170c"/>')
    b.append('<path d="M780,700 C780,680 840,680 840,700 L840,990 L816,990 L816,720 L804,720 L804,990 L780,990Z" fill="#1d140c"/>')
    # The night table beside the bed, wide enough for the recorder that stands on it.
    b.append('<ellipse cx="892" cy="1000" rx="150" ry="28" fill="url(#shadow)"/>')
    b.append('<path d="M782,770 L1002,770 L994,990 L790,990Z" fill="url(#woodL)"/><rect x="772" y="760" width="240" height="16" fill="#5a3d1e"/>')
    b.append('<rect x="804" y="820" width="176" height="60" fill="none" stroke="#140b05" stroke-width="4"/><circle cx="892" cy="850" r="5" fill="#a07a3a"/>')
    b.append('<path d="M1002,770 L1012,770 L1012,776 L1002,776Z" fill="#f0c878" opacity="0.3"/>')

    # The dresser on the right with the gas lamp, the researcher's papers and a glass on it.
    b.append('<ellipse cx="1570" cy="1060" rx="260" ry="40" fill="url(#shadow)"/>')
    b.append('<path d="M1370,790 L1780,790 L1770,1050 L1380,1050Z" fill="url(#woodL)"/><rect x="1356" y="776" width="440" height="20" fill="#6b4a24"/>')
    for y in (830, 920):
        b.append(f'<rect x="1400" y="{y}" width="350" height="76" fill="none" stroke="#140b05" stroke-width="5"/>'
                 f'<rect x="1530" y="{y + 32}" width="90" height="10" rx="5" fill="#a8823e"/>')
    # A stack of notebooks and loose sheets, the top one open; an empty glass by the lamp.
    for i, (x0, x1, c) in enumerate(((1390, 1530, "#2a1a10"), (1396, 1522, "#4a2a18"), (1384, 1518, "#31261a"))):
        y = 776 - 12 * (i + 1)
        b.append(f'<path d="M{x0},{y} L{x1},{y} L{x1 + 4},{y + 12} L{x0 - 4},{y + 12}Z" fill="{c}"/>'
                 f'<path d="M{x0 + 6},{y + 11} L{x1},{y + 11}" stroke="#b8a47a" stroke-width="2" opacity="0.35"/>')
    b.append('<path d="M1398,740 L1462,734 L1470,742 L1404,748Z M1470,742 L1532,736 L1526,744 L1466,750Z" fill="#c8b890" opacity="0.85"/>')
    b.append('<path d="M1410,741 L1452,737 M1478,741 L1520,737" stroke="#3a2a18" stroke-width="1.5" opacity="0.6"/>')
    b.append('<path d="M1560,776 L1652,772 L1660,778 L1566,782Z" fill="#b8a880" opacity="0.7"/>')
    b.append('<path d="M1690,776 L1686,724 L1718,724 L1714,776Z" fill="#d8e0c8" opacity="0.16"/>'
             '<path d="M1712,728 L1709,772" stroke="#fff4d0" stroke-width="3" opacity="0.4"/>')
    # The lamp: brass foot, glass chimney, the flame, and its light.
    lx, ly = LAMP
    b.append(f'<path d="M{lx - 40},776 C{lx - 30},740 {lx - 18},726 {lx - 12},700 L{lx + 12},700 C{lx + 18},726 {lx + 30},740 {lx + 40},776Z" fill="#8a6630"/>')
    b.append(f'<ellipse cx="{lx}" cy="700" rx="30" ry="12" fill="#a07a3a"/>')
    b.append(f'<path d="M{lx - 20},700 C{lx - 34},660 {lx - 26},620 {lx - 12},560 L{lx + 12},560 C{lx + 26},620 {lx + 34},660 {lx + 20},700Z" fill="#f3e3b0" opacity="0.35"/>')
    b.append(f'<ellipse cx="{lx}" cy="{ly + 45}" rx="14" ry="26" fill="url(#flame)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#lampGlow)"/>')
    b.append(soft(lx, ly + 40, 90, 90, "#ffe2a0", "0.25", 20))
    # The lamp lights the dresser top and throws the room's shadows to the left.
    b.append(f'<path d="M1356,776 L1796,776 L1796,790 L1356,790Z" fill="#f0c878" opacity="0.25"/>')
    b.append(dust(r, lx - 200, ly + 40, 420, 300, 140))
    # Fog of dust over the floor and the room's dark beyond the lamp.
    for _ in range(12):
        cx, cy, rx, ry = r.uniform(0, W), r.uniform(880, 1250), r.uniform(200, 480), r.uniform(30, 80)
        b.append(soft(cx, cy, rx, ry, "#6a5532", f"{r.uniform(0.05, 0.12):.2f}", 20))
    b.append(f'<rect width="{W}" height="{H}" fill="url(#dark)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.5"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#vig)"/>')
    svg("house/room201", W, H, "Room 201 by the light of the gas lamp on the dresser: the bed under the rain-streaked window, the night table beside it where the recorder stands, the dresser with papers, faded pictures on the yellow walls.", "".join(d), "\n".join(b))


def woman():
    r = random.Random(2011)
    d = ('<linearGradient id="flash" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#eef6ff"/><stop offset="1" stop-color="#9fb4c8"/></linearGradient>'
         '<radialGradient id="halo" cx="0.5" cy="0.45" r="0.6"><stop offset="0" stop-color="#fff" stop-opacity="0.7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>')
    b = ['<rect x="0" y="0" width="250" height="300" fill="url(#halo)"/>',
         '<rect x="12" y="12" width="226" height="276" fill="url(#flash)"/>',
         # Her shape against the lightning: long hair, a thin neck, shoulders, one hand on the glass.
         '<path d="M125,70 C100,70 92,92 94,118 C95,135 88,160 80,180 L70,288 L180,288 L170,180 C162,160 155,135 156,118 C158,92 150,70 125,70Z" fill="#06080b"/>',
         '<path d="M96,110 C86,150 76,200 60,288 L80,288 C88,220 96,170 104,130Z M154,110 C164,150 174,200 190,288 L170,288 C162,220 154,170 146,130Z" fill="#06080b"/>',
         '<path d="M150,180 C170,160 184,130 190,104 C194,96 204,98 202,110 C198,130 186,160 164,196Z" fill="#06080b"/>']
    for _ in range(30):
        x, y = r.uniform(14, 236), r.uniform(14, 270)
        b.append(f'<path d="M{f(x)},{f(y)} l0,{f(r.uniform(10, 30))}" stroke="#ffffff" stroke-width="1.2" opacity="0.5"/>')
    b.append('<rect x="119" y="12" width="12" height="276" fill="#2c1c0e"/><rect x="12" y="144" width="226" height="12" fill="#2c1c0e"/>')
    svg("house/room201Woman", 250, 300, "The window in the lightning: for a blink, a woman's shape stands outside the glass, one hand raised to it.", d, "\n".join(b))


def reel_top(cx, cy, rad, full, spokes=3, metal="#8d8a80"):
    """A tape reel seen face on: flange, three windows, hub; wound tape when full."""
    s = [f'<circle cx="{cx}" cy="{cy}" r="{rad}" fill="{metal}"/>',
         f'<circle cx="{cx}" cy="{cy}" r="{rad * 0.94}" fill="#3c3a34"/>']
    if full:
        s.append(f'<circle cx="{cx}" cy="{cy}" r="{rad * 0.86}" fill="#3a2414"/>')
        for k in range(6):
            s.append(f'<circle cx="{cx}" cy="{cy}" r="{rad * (0.3 + k * 0.1):.1f}" fill="none" stroke="#5a3a1e" stroke-width="1" opacity="0.5"/>')
    for k in range(spokes):
        a = k * math.tau / spokes - math.pi / 2
        hx, hy = cx + math.cos(a) * rad * 0.58, cy + math.sin(a) * rad * 0.58
        s.append(f'<circle cx="{f(hx)}" cy="{f(hy)}" r="{f(rad * 0.2)}" fill="#0c0b0a" opacity="{0.6 if full else 0.92}"/>')
    s.append(f'<circle cx="{cx}" cy="{cy}" r="{rad * 0.3}" fill="{metal}"/><circle cx="{cx}" cy="{cy}" r="{rad * 0.1}" fill="#15130f"/>')
    s.append(f'<path d="M{cx - rad * 0.06},{cy - rad * 0.3} L{cx + rad * 0.06},{cy - rad * 0.3} L{cx},{cy - rad * 0.16}Z" fill="#15130f"/>')
    s.append(f'<path d="M{cx - rad * 0.7},{cy - rad * 0.55} A{rad * 0.92},{rad * 0.92} 0 0 1 {cx + rad * 0.2},{cy - rad * 0.9}" stroke="#fff2c8" stroke-width="3" fill="none" opacity="0.35"/>')
    return "".join(s)


def reels():
    # Lying on the blanket: the reel in perspective.
    d = '<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.6"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>'
    b = ['<ellipse cx="124" cy="86" rx="112" ry="46" fill="url(#sh)"/>',
         '<g transform="translate(120 66) scale(1 0.45)">' + reel_top(0, 0, 98, True).replace('cx="0" cy="0"', 'cx="0" cy="0"') + '</g>',
         '<path d="M212,72 C226,90 214,112 190,122" stroke="#3a2414" stroke-width="4" fill="none"/>']
    svg("house/room201Reel", 240, 140, "The first reel lying on the blanket, its loose end of tape trailing.", d, "\n".join(b))
    b = ['<ellipse cx="85" cy="62" rx="78" ry="30" fill="url(#sh)"/>',
         '<g transform="translate(85 46) scale(1 0.48)">' + reel_top(0, 0, 70, True, metal="#7d7a70") + '</g>']
    svg("house/safeReel", 170, 100, "The fourth reel on the floor of the safe.", d, "\n".join(b))
    svg("house/recorderReel", 100, 100, "A full reel on the recorder's spindle.", "", reel_top(50, 50, 48, True))
    svg("house/recorderReelEmpty", 100, 100, "The empty take-up reel on the recorder's right spindle.", "", reel_top(50, 50, 48, False))


def scalpel():
    d = ('<linearGradient id="steel" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#c8c2b0"/><stop offset="0.5" stop-color="#7c766a"/><stop offset="1" stop-color="#3a342c"/></linearGradient>'
         '<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.6"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>')
    b = ['<ellipse cx="110" cy="44" rx="104" ry="14" fill="url(#sh)"/>',
         '<path d="M14,30 L132,26 L136,38 L14,38Z" fill="url(#steel)"/>',
         '<path d="M136,26 C170,22 196,24 212,32 C196,38 168,40 136,38Z" fill="#b8b0a0"/>',
         '<path d="M140,36 C170,38 196,36 212,32" stroke="#e8e2d0" stroke-width="1.5" fill="none"/>',
         '<path d="M150,28 C160,27 166,30 172,33 L160,36Z M182,30 C188,30 194,32 198,33 L186,35Z" fill="#6a3512" opacity="0.8"/>',
         '<path d="M24,30 L40,38 M52,29 L60,38 M90,28 L100,38" stroke="#6a3512" stroke-width="3" opacity="0.6"/>']
    svg("house/room201Scalpel", 220, 64, "A rusty scalpel on the dresser, by the lamp.", d, "\n".join(b))


def picture():
    r = random.Random(1562)
    d = ('<linearGradient id="gilt" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#c49a4c"/><stop offset="0.5" stop-color="#6e4e20"/><stop offset="1" stop-color="#a8803e"/></linearGradient>'
         '<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a140a"/><stop offset="0.5" stop-color="#7a3a14"/><stop offset="1" stop-color="#3a2410"/></linearGradient>')
    b = ['<rect x="0" y="0" width="230" height="185" fill="url(#gilt)"/>',
         '<rect x="14" y="14" width="202" height="157" fill="url(#sky)"/>',
         '<path d="M14,96 C60,80 110,104 160,86 C190,78 205,84 216,80 L216,171 L14,171Z" fill="#2b1d0e"/>',
         '<path d="M40,70 L44,40 L48,70Z M150,60 L154,30 L158,60Z" fill="#1a0e06"/>',
         '<circle cx="44" cy="38" r="8" fill="none" stroke="#1a0e06" stroke-width="3"/>']
    # The skeletons' army: pale small figures marching across the brown land, a cart of bones.
    for _ in range(34):
        x, y = r.uniform(20, 210), r.uniform(100, 165)
        s = 0.6 + (y - 100) / 80
        b.append(f'<g transform="translate({f(x)} {f(y)}) scale({s:.2f})"><circle cx="0" cy="-12" r="3.2" fill="#d8ccae"/>'
                 f'<path d="M0,-9 L0,2 M0,2 L-3,10 M0,2 L3,10 M0,-6 L-5,-1 M0,-6 L5,-3" stroke="#d8ccae" stroke-width="1.6"/></g>')
    b.append('<path d="M120,140 L176,140 L172,152 L124,152Z" fill="#140b05"/><circle cx="132" cy="156" r="6" fill="none" stroke="#140b05" stroke-width="2"/><circle cx="166" cy="156" r="6" fill="none" stroke="#140b05" stroke-width="2"/>')
    b.append('<path d="M60,20 C80,40 70,60 95,70 M170,24 C160,44 180,54 170,76" stroke="#c05a1c" stroke-width="5" opacity="0.45" fill="none"/>')
    b.append('<rect x="14" y="14" width="202" height="157" fill="#000" opacity="0.25"/>')
    b.append('<rect x="0" y="0" width="230" height="185" fill="#0c0703" opacity="0.38"/>')
    b.append('<rect x="6" y="6" width="218" height="173" fill="none" stroke="#e0bb6a" stroke-width="2" opacity="0.5"/>')
    svg("house/room201Picture", 230, 185, "The crooked picture: a small copy of an old master's triumph of death, skeletons marching over a burning land, in a tarnished gilt frame.", d, "\n".join(b))


def safe_wall():
    d = ('<linearGradient id="steel" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5a5648"/><stop offset="0.6" stop-color="#2e2c25"/><stop offset="1" stop-color="#1a1914"/></linearGradient>')
    b = ['<rect x="0" y="0" width="180" height="160" fill="#120d06"/>',
         '<rect x="10" y="10" width="160" height="140" fill="url(#steel)"/>',
         '<rect x="22" y="22" width="136" height="116" fill="none" stroke="#0c0b08" stroke-width="4"/>',
         '<circle cx="90" cy="78" r="28" fill="#1a1914" stroke="#8a826a" stroke-width="3"/>',
         '<circle cx="90" cy="78" r="8" fill="#8a826a"/>',
         '<rect x="130" y="66" width="12" height="30" rx="5" fill="#8a826a"/>',
         '<path d="M10,10 L170,10 L160,22 L20,22Z" fill="#fff2c8" opacity="0.08"/>',
         '<rect x="0" y="0" width="180" height="160" fill="#0a0603" opacity="0.35"/>']
    svg("house/safeWall", 180, 160, "The old safe set into the wall where the picture hung.", d, "\n".join(b))


def safe_wall_open():
    """The safe in the wall once it is unlocked: its door swung out to the left on its hinges, the
    dark steel box behind it, the same size as the shut one so that it takes its place."""
    d = ('<linearGradient id="steel" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#5a5648"/><stop offset="0.6" stop-color="#2e2c25"/><stop offset="1" stop-color="#1a1914"/></linearGradient>'
         '<linearGradient id="inside" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0c0b08"/><stop offset="1" stop-color="#24221a"/></linearGradient>')
    b = ['<rect x="0" y="0" width="180" height="160" fill="#120d06"/>',
         '<rect x="10" y="10" width="160" height="140" fill="url(#steel)"/>',
         # the box: its back in shadow, the floor catching the lamp, the walls going in
         '<rect x="20" y="20" width="140" height="120" fill="url(#inside)"/>',
         '<path d="M20,20 L44,38 L136,38 L160,20Z" fill="#050504"/>',
         '<path d="M20,140 L44,118 L136,118 L160,140Z" fill="#3a372c"/>',
         '<path d="M160,20 L136,38 L136,118 L160,140Z" fill="#161510"/>',
         '<path d="M44,118 L136,118" stroke="#6a6452" stroke-width="2" opacity="0.6"/>',
         # the door swung out to the left, seen nearly edge on, the dial's knob on its face
         '<path d="M20,20 L2,6 L2,154 L20,140Z" fill="url(#steel)" stroke="#0c0b08" stroke-width="2"/>',
         '<ellipse cx="8" cy="78" rx="4" ry="16" fill="#8a826a"/>',
         '<rect x="18" y="30" width="4" height="14" fill="#8a826a"/><rect x="18" y="116" width="4" height="14" fill="#8a826a"/>',
         '<path d="M10,10 L170,10 L160,22 L20,22Z" fill="#fff2c8" opacity="0.08"/>',
         '<rect x="0" y="0" width="180" height="160" fill="#0a0603" opacity="0.35"/>']
    svg("house/safeWallOpen", 180, 160, "The safe in the wall standing open: its door swung out on its hinges, the dark box behind it.", d, "\n".join(b))


def doll():
    """The doll from the forest sitting up against the pillow, in the lamp's light from the right."""
    d, body = props.doll()
    d += ('<linearGradient id="gloom" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#050302" stop-opacity="0.55"/><stop offset="1" stop-color="#050302" stop-opacity="0.15"/></linearGradient>'
          '<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.6"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>'
          f'<clipPath id="dollC">{props.DOLL_SHAPE}</clipPath>')
    b = ['<ellipse cx="70" cy="160" rx="62" ry="14" fill="url(#sh)"/>', body,
         '<rect x="0" y="0" width="140" height="180" fill="url(#gloom)" clip-path="url(#dollC)"/>']
    svg("house/room201Doll", 140, 180, "The damned doll from the forest, sitting up against the pillow: cracked porcelain face, one eye gouged out, red dress, its hands cut off.", d, "\n".join(b))


def screamer():
    # Painted 24 world units wide (look.WIDE), the 16:9 view in the middle: the red dark, the grain and
    # the vignette go on past its sides for a 21:9 screen. The shapes keep the view's pixels; widen()
    # moves them into place.
    r = random.Random(66)
    fx, fy = 960, 660                       # the face's middle
    face = "M960,120 C1230,120 1400,330 1400,620 C1400,900 1220,1150 960,1160 C700,1150 520,900 520,620 C520,330 690,120 960,120Z"
    d = [VIG, grain(r, light="#ffb0a0"),
         soft_defs("#000", "#b03424"),
         look.radial("socketEdge", [(0, "#000", 1), (0.86, "#000", 1), (1, "#000", 0)]),
         '<radialGradient id="red" gradientUnits="userSpaceOnUse" cx="960" cy="1200" r="1100"><stop offset="0" stop-color="#6a0c08"/><stop offset="0.5" stop-color="#2a0403"/><stop offset="1" stop-color="#050000"/></radialGradient>',
         f'<clipPath id="faceC"><path d="{face}"/></clipPath>',
         '<radialGradient id="skin" gradientUnits="userSpaceOnUse" cx="1080" cy="820" r="760"><stop offset="0" stop-color="#f2e4c6"/><stop offset="0.3" stop-color="#d4bf98"/>'
         '<stop offset="0.6" stop-color="#8a7454"/><stop offset="0.85" stop-color="#2e2014"/><stop offset="1" stop-color="#0a0604"/></radialGradient>',
         '<radialGradient id="mouthG" cx="0.5" cy="0.4" r="0.6"><stop offset="0" stop-color="#000"/><stop offset="0.7" stop-color="#120101"/><stop offset="1" stop-color="#3a0604"/></radialGradient>']
    wide = f'x="{-look.OFF}" width="{look.WIDE}" height="{H}"'
    d.append(look.oval("vigWide", [(0.4, "#000", 0), (0.78, "#000", 0.55), (1, "#000", 0.93)], W * 0.55, H * 0.47, W * 0.75, H * 0.75))   # VIG, shaped to the view
    b = [f'<rect {wide} fill="url(#red)"/>']
    # Hair falling round the face, a few strands across it.
    for side in (-1, 1):
        for i in range(16):
            x0 = fx + side * (330 + i * 12)
            b.append(f'<path d="M{x0},{200 + i * 8} C{x0 + side * 90},{500} {x0 + side * 40},{900} {x0 + side * (120 + i * 6)},{H}" stroke="#140a05" stroke-width="{r.uniform(18, 40):.0f}" fill="none" opacity="0.9"/>')
    b.append(f'<path d="{face}" fill="url(#skin)"/>')
    c = ['<g clip-path="url(#faceC)">',
         soft(680, 320, 420, 380, "#000", "0.5", 80),
         soft(960, 1160, 520, 200, "#000", "0.45", 80)]
    # Rouge on the cheeks, dust in the cracks, the painted lashes, the sockets dark and soft at the edge.
    for side in (-1, 1):
        c.append(soft(fx + side * 250, fy + 170, 110, 70, "#b03424", "0.35", 80))
        c.append(soft(fx + side * 175, fy - 60, 150, 165, "#000", "0.85", 80))
        c.append(f'<ellipse cx="{fx + side * 175}" cy="{fy - 55}" rx="110" ry="126" fill="url(#socketEdge)"/>')
        for j in range(7):
            a = math.radians(200 + j * 20) if side < 0 else math.radians(-20 - j * 20)
            x1, y1 = fx + side * 175 + math.cos(a) * 110, fy - 55 + math.sin(a) * 125
            c.append(f'<path d="M{f(x1)},{f(y1)} l{f(math.cos(a) * 40)},{f(math.sin(a) * 46)}" stroke="#1a0d08" stroke-width="7" stroke-linecap="round"/>')
        # Blood welling from the eyes and running down the porcelain.
        x = fx + side * (175 + 20)
        c.append(f'<path d="M{x - 18},{fy + 40} C{x - 30},{fy + 180} {x + 10},{fy + 300} {x - 4},{fy + 480} C{x + 14},{fy + 330} {x + 20},{fy + 160} {x + 14},{fy + 40}Z" fill="#4a0302" fill-opacity="0.9" stroke="#4a0302" stroke-width="8" stroke-opacity="0.3"/>')
    # The mouth torn open in a scream, painted lips cracked, small uneven teeth.
    c.append(f'<path d="M{fx - 150},{fy + 250} C{fx - 120},{fy + 170} {fx + 120},{fy + 170} {fx + 150},{fy + 250} C{fx + 130},{fy + 420} {fx - 130},{fy + 420} {fx - 150},{fy + 250}Z" fill="#7a1410"/>')
    c.append(f'<path d="M{fx - 125},{fy + 255} C{fx - 100},{fy + 200} {fx + 100},{fy + 200} {fx + 125},{fy + 255} C{fx + 110},{fy + 395} {fx - 110},{fy + 395} {fx - 125},{fy + 255}Z" fill="url(#mouthG)"/>')
    for i in range(9):
        x = fx - 100 + i * 25 + r.uniform(-4, 4)
        c.append(f'<path d="M{f(x)},{fy + 222 + abs(i - 4) * 4} l9,{f(r.uniform(18, 34))} l9,{f(-r.uniform(18, 30))}Z" fill="#c8b890"/>')
    # Cracks running through the porcelain from a chipped hole in the brow.
    c.append(f'<path d="M{fx + 60},{fy - 330} l40,-20 l30,30 l-18,40 l-46,6Z" fill="#050201"/>')
    for (x0, y0, pts) in ((fx + 80, fy - 300, [(-40, 120), (20, 200), (-30, 300), (10, 380)]),
                          (fx + 110, fy - 300, [(80, 60), (140, 40), (200, 110)]),
                          (fx + 70, fy - 290, [(-90, -30), (-170, 20), (-260, -10)]),
                          (fx - 30, fy + 70, [(-60, 60), (-70, 140)])):
        q = [(x0, y0)] + [(x0 + dx, y0 + dy) for dx, dy in pts]
        c.append(f'<path d="{path(q, close=False)}" stroke="#1e120a" stroke-width="6" fill="none" stroke-linejoin="round"/>')
        c.append(f'<path d="{path([(x + 4, y + 3) for x, y in q], close=False)}" stroke="#f6ead0" stroke-width="2" fill="none" opacity="0.4"/>')
    c.append(f'<rect width="{W}" height="{H}" fill="url(#vig)" opacity="0.6"/>')
    c.append("</g>")
    b.extend(c)
    b.append('<path d="M560,260 C640,40 1280,40 1360,260 C1220,180 700,180 560,260Z" fill="#140a05"/>')
    # The stumps of its arms reaching in from the bottom, cut at the wrists.
    for side in (-1, 1):
        b.append(f'<path d="M{960 + side * 760},{H} C{960 + side * 700},{1240} {960 + side * 620},{1150} {960 + side * 520},{1110} L{960 + side * 470},{1200} C{960 + side * 560},{1250} {960 + side * 600},{1330} {960 + side * 610},{H}Z" fill="#9a8a68"/>')
        b.append(f'<ellipse cx="{960 + side * 495}" cy="1155" rx="30" ry="48" transform="rotate({side * 30} {960 + side * 495} 1155)" fill="#3a0302"/>')
    b.append(f'<rect {wide} fill="url(#grain)" opacity="0.6"/>')
    b.append(f'<rect {wide} fill="url(#vigWide)"/>')
    sink_defs, sink_body = look.sink(H)   # the outermost columns, for a screen wider still
    d.append(sink_defs)
    svg("house/room201Screamer", look.WIDE, H, "The doll's lunge fills the screen: the cracked porcelain face screaming, black sockets weeping blood, the stumps of its arms reaching for the player.",
        "".join(d), look.widen("\n".join(b)) + "\n" + sink_body)


def sign():
    """The soot sign on the wallpaper: the attic's coil, the sixth stone, with its place in the columns."""
    look.soot_sign(6, 13).write(os.path.join(ROOT, "house", "room201Sign.svg"))


def recorder():
    d = ('<linearGradient id="case" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#6a5a44"/><stop offset="1" stop-color="#2a2018"/></linearGradient>'
         '<linearGradient id="plate" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#3c3a34"/><stop offset="0.8" stop-color="#6a665a"/><stop offset="1" stop-color="#8a8470"/></linearGradient>'
         '<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.7"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>')
    b = ['<ellipse cx="150" cy="166" rx="150" ry="8" fill="url(#sh)"/>',
         '<rect x="6" y="6" width="288" height="158" rx="10" fill="url(#case)"/>',
         '<rect x="16" y="14" width="268" height="100" rx="6" fill="url(#plate)"/>',
         # Spindles under the reels, the tape path between them over the head.
         '<circle cx="78" cy="52" r="8" fill="#1a1814"/><circle cx="222" cy="52" r="8" fill="#1a1814"/>',
         '<rect x="126" y="70" width="48" height="26" rx="3" fill="#1c1a16"/><rect x="136" y="76" width="28" height="14" fill="#8a8470"/>',
         '<path d="M40,74 L130,92 M170,92 L260,74" stroke="#3a2414" stroke-width="2.5"/>',
         '<rect x="16" y="120" width="268" height="38" rx="4" fill="#1e1812"/>']
    for i, c in enumerate(("#c8c0a8", "#c8c0a8", "#c8c0a8", "#8a2a1a")):
        b.append(f'<rect x="{30 + i * 36}" y="127" width="28" height="22" rx="3" fill="{c}"/><rect x="{30 + i * 36}" y="145" width="28" height="4" fill="#000" opacity="0.35"/>')
    b.append('<rect x="184" y="126" width="56" height="24" rx="2" fill="#e6d69a"/><path d="M190,146 C204,132 220,130 234,134" stroke="#2a1a10" stroke-width="1.5" fill="none"/><path d="M212,146 L222,130" stroke="#8a1a0a" stroke-width="2"/>')
    b.append('<rect x="6" y="6" width="288" height="158" rx="10" fill="none" stroke="#fff2c8" stroke-width="2" opacity="0.2"/>')
    b.append('<path d="M294,20 L294,150" stroke="#ffe2a0" stroke-width="4" opacity="0.35"/>')
    svg("house/recorder", 300, 170, "The tape recorder on the night table beside the bed: a deck standing up in a leather case, two spindles, the head, piano keys, a level meter; its lamp is lit though no wire runs to it.", d, "\n".join(b))
    d2 = '<radialGradient id="l" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe0a0"/><stop offset="0.4" stop-color="#ff6a2a"/><stop offset="1" stop-color="#ff3a10" stop-opacity="0"/></radialGradient>'
    svg("house/recorderLight", 40, 40, "The recorder's pilot light.", d2, '<circle cx="20" cy="20" r="20" fill="url(#l)"/>')


# ---------------------------------------------------------------------------------------------
# The safe in close-up
# ---------------------------------------------------------------------------------------------

SAFE_X0, SAFE_X1, SAFE_Y0, SAFE_Y1 = 560, 1360, 190, 1000   # the safe's front in the close-up


def closeup_wall(r):
    d = [grain(r), VIG, soft_defs("#231d09", "#ffe2a0", "#6a5532"),
         '<linearGradient id="paper" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a2712"/><stop offset="0.5" stop-color="#4c4a24"/><stop offset="1" stop-color="#2a2410"/></linearGradient>',
         '<pattern id="stripes" width="96" height="96" patternUnits="userSpaceOnUse"><rect x="0" width="14" height="96" fill="#1b1a08" opacity="0.35"/><rect x="46" width="4" height="96" fill="#8d8440" opacity="0.16"/></pattern>',
         '<radialGradient id="glow" gradientUnits="userSpaceOnUse" cx="1900" cy="500" r="1800"><stop offset="0" stop-color="#ffe2a0" stop-opacity="0.42"/><stop offset="0.4" stop-color="#8a6a30" stop-opacity="0.14"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>',
         '<linearGradient id="steel" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a6452"/><stop offset="0.45" stop-color="#3a372e"/><stop offset="1" stop-color="#1a1914"/></linearGradient>',
         '<linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2a1a0d"/><stop offset="1" stop-color="#080503"/></linearGradient>']
    b = [f'<rect width="{W}" height="{H}" fill="url(#paper)"/>', f'<rect width="{W}" height="{H}" fill="url(#stripes)"/>']
    for _ in range(10):
        cx, cy, rx, ry = r.uniform(0, W), r.uniform(100, 1000), r.uniform(60, 220), r.uniform(40, 160)
        b.append(soft(cx, cy, rx, ry, "#1e1907", f"{r.uniform(0.15, 0.3):.2f}", 20))
    # The floor in front: where a step back leaves the safe.
    b.append(f'<rect y="1030" width="{W}" height="{H - 1030}" fill="url(#floor)"/><rect y="1016" width="{W}" height="20" fill="#1c1108"/>')
    for i in range(-14, 30):
        x0 = 960 + i * 90
        b.append(f'<path d="M{x0},1036 L{960 + (x0 - 960) * 2.6},{H}" stroke="#0a0603" stroke-width="3" opacity="0.6"/>')
    # The hole in the wall, torn plaster round the safe.
    pts = []
    for i in range(40):
        a = i / 40 * math.tau
        rx, ry = (SAFE_X1 - SAFE_X0) / 2 + 40 + r.uniform(0, 26), (SAFE_Y1 - SAFE_Y0) / 2 + 40 + r.uniform(0, 26)
        pts.append((960 + math.cos(a) * rx * 1.02, 595 + math.sin(a) * ry))
    b.append(f'<path d="{path(pts)}" fill="#8a7a58" opacity="0.35"/>')
    b.append(f'<rect x="{SAFE_X0 - 30}" y="{SAFE_Y0 - 30}" width="{SAFE_X1 - SAFE_X0 + 60}" height="{SAFE_Y1 - SAFE_Y0 + 60}" fill="#0c0805"/>')
    return d, b


def closeup_finish(b):
    b.append(f'<rect width="{W}" height="{H}" fill="url(#glow)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.5"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#vig)"/>')


def rivets(x0, y0, x1, y1, step=70):
    s = []
    for x in range(int(x0), int(x1) + 1, step):
        for y in (y0, y1):
            s.append(f'<circle cx="{x}" cy="{y}" r="7" fill="#8a826a"/><circle cx="{x - 2}" cy="{y - 2}" r="3" fill="#d8ccae" opacity="0.5"/>')
    for y in range(int(y0) + step, int(y1), step):
        for x in (x0, x1):
            s.append(f'<circle cx="{x}" cy="{y}" r="7" fill="#8a826a"/><circle cx="{x - 2}" cy="{y - 2}" r="3" fill="#d8ccae" opacity="0.5"/>')
    return "".join(s)


def arrow(cx, cy, direction):
    """A painted arrow beside the dial showing the way the dial's rim moves on that side (up on both: a turn right is counter-clockwise)."""
    s = direction
    return (f'<path d="M{cx - s * 40},{cy + 60} C{cx + s * 40},{cy + 60} {cx + s * 60},{cy - 10} {cx + s * 20},{cy - 60}" stroke="#d8c890" stroke-width="16" fill="none" stroke-linecap="round" opacity="0.8"/>'
            f'<path d="M{cx + s * 2},{cy - 76} L{cx + s * 52},{cy - 70} L{cx + s * 22},{cy - 28}Z" fill="#d8c890" opacity="0.8"/>'
            f'<circle cx="{cx}" cy="{cy}" r="82" fill="none" stroke="#0c0b08" stroke-width="5" opacity="0.6"/>')


def safe_closeup():
    r = random.Random(47)
    d, b = closeup_wall(r)
    b.append(f'<rect x="{SAFE_X0}" y="{SAFE_Y0}" width="{SAFE_X1 - SAFE_X0}" height="{SAFE_Y1 - SAFE_Y0}" fill="url(#steel)"/>')
    b.append(f'<rect x="{SAFE_X0 + 40}" y="{SAFE_Y0 + 40}" width="{SAFE_X1 - SAFE_X0 - 80}" height="{SAFE_Y1 - SAFE_Y0 - 80}" fill="none" stroke="#0c0b08" stroke-width="8"/>')
    b.append(f'<rect x="{SAFE_X0 + 48}" y="{SAFE_Y0 + 48}" width="{SAFE_X1 - SAFE_X0 - 96}" height="{SAFE_Y1 - SAFE_Y0 - 96}" fill="none" stroke="#8a826a" stroke-width="2" opacity="0.4"/>')
    b.append(rivets(SAFE_X0 + 20, SAFE_Y0 + 20, SAFE_X1 - 20, SAFE_Y1 - 20))
    # The dial's seat (the dial is its own picture over it), the handle below, hinges on the left.
    b.append('<circle cx="960" cy="594" r="210" fill="#15140f"/><circle cx="960" cy="594" r="196" fill="none" stroke="#8a826a" stroke-width="4"/>')
    b.append('<rect x="900" y="840" width="120" height="36" rx="14" fill="#8a826a"/><rect x="944" y="810" width="32" height="60" rx="8" fill="#6a6452"/>')
    for y in (300, 860):
        b.append(f'<rect x="{SAFE_X0 - 16}" y="{y}" width="30" height="90" rx="6" fill="#5a5446"/>')
    b.append(arrow(960 + 330, 594, 1))
    b.append(arrow(960 - 330, 594, -1))
    # A maker's plate worn smooth, scratches, and the lamp's rim light on the right edge.
    b.append('<rect x="880" y="250" width="160" height="40" rx="4" fill="#a8823e" opacity="0.7"/><rect x="892" y="262" width="136" height="4" fill="#3a2a10" opacity="0.6"/><rect x="892" y="274" width="100" height="4" fill="#3a2a10" opacity="0.6"/>')
    for _ in range(40):
        x, y = r.uniform(SAFE_X0 + 60, SAFE_X1 - 60), r.uniform(SAFE_Y0 + 60, SAFE_Y1 - 60)
        b.append(f'<path d="M{f(x)},{f(y)} l{f(r.uniform(-40, 40))},{f(r.uniform(-8, 8))}" stroke="#a8a08a" stroke-width="1" opacity="0.25"/>')
    b.append(f'<rect x="{SAFE_X1 - 12}" y="{SAFE_Y0}" width="12" height="{SAFE_Y1 - SAFE_Y0}" fill="#ffe2a0" opacity="0.25"/>')
    closeup_finish(b)
    svg("house/safeCloseUp", W, H, "The wall safe up close, its door shut: a steel door with rivets, the seat of the combination dial, arrows each side to turn it, the handle below.", "".join(d), "\n".join(b))


# Where the researcher scratched the combination into the door's paint, below the left arrow and
# clear of the dial's seat: a picture of its own over the close-up, so that it goes with the dial
# when the door swings open. Its box in the close-up's pixels; the scene places it at the box's
# middle, (MARKS_X0 + MARKS_X1) / 2 - 960 and 702 - (MARKS_Y0 + MARKS_Y1) / 2 over 108 px a unit:
# position [-2.31, -1.19], size [2.04, 2.59].
MARKS_X0, MARKS_X1, MARKS_Y0, MARKS_Y1 = 600, 820, 690, 970
ARROWS = {"R": "M0,8 L20,8 M13,2 L20,8 L13,14", "L": "M20,8 L0,8 M7,2 L0,8 L7,14"}


def safe_marks():
    """The combination scratched with a nail, one turn a line: an arrow for the way, the count of steps."""
    r = random.Random(1418)
    b = []
    line_h, gap = 52, 14
    for i, (way, steps) in enumerate((("R", 1), ("L", 4), ("R", 1), ("L", 8))):
        x, y = 22 + r.uniform(-4, 4), 12 + i * (line_h + gap)
        s = line_h / 16
        tilt = r.uniform(-4, 3)
        glyphs = [(ARROWS[way], x, 20), (DIGITS[steps], x + 20 * s + 14, 10)]
        for shape, gx, width in glyphs:
            t = f'translate({f(gx)} {f(y)}) rotate({tilt:.1f} {f(width * s / 2)} {f(line_h / 2)}) scale({s:.3f})'
            # The dark lip of the scratch, then the bare steel in it catching the lamp.
            b.append(f'<path d="{shape}" transform="translate(2.5 2.5) {t}" fill="none" stroke="#0a0906" stroke-width="{7 / s:.2f}" stroke-linecap="round" stroke-linejoin="round" opacity="0.7"/>')
            b.append(f'<path d="{shape}" transform="{t}" fill="none" stroke="#c8c0a4" stroke-width="{4.5 / s:.2f}" stroke-linecap="round" stroke-linejoin="round" opacity="0.78"/>')
        # Stray nicks where the nail slipped.
        for _ in range(2):
            nx, ny = x + r.uniform(0, 150), y + r.uniform(0, line_h)
            b.append(f'<path d="M{f(nx)},{f(ny)} l{f(r.uniform(-14, 14))},{f(r.uniform(-4, 4))}" stroke="#b8b098" stroke-width="2" opacity="0.4"/>')
    svg("house/safeMarks", MARKS_X1 - MARKS_X0, MARKS_Y1 - MARKS_Y0,
        "The combination scratched into the safe door's paint, one turn a line: arrow right 1, arrow left 4, arrow right 1, arrow left 8.", "", "\n".join(b))


def safe_open():
    r = random.Random(48)
    d, b = closeup_wall(r)
    d.append('<linearGradient id="cave" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#050403"/><stop offset="1" stop-color="#1e160c"/></linearGradient>'
             '<linearGradient id="door" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#5a5446"/><stop offset="1" stop-color="#1a1914"/></linearGradient>')
    # The body's rim and the dark inside, a shelf, dust on the floor of it.
    b.append(f'<rect x="{SAFE_X0}" y="{SAFE_Y0}" width="{SAFE_X1 - SAFE_X0}" height="{SAFE_Y1 - SAFE_Y0}" fill="url(#steel)"/>')
    b.append(f'<rect x="{SAFE_X0 + 50}" y="{SAFE_Y0 + 50}" width="{SAFE_X1 - SAFE_X0 - 100}" height="{SAFE_Y1 - SAFE_Y0 - 100}" fill="url(#cave)"/>')
    b.append(f'<path d="M{SAFE_X0 + 50},{SAFE_Y0 + 50} L{SAFE_X0 + 130},{SAFE_Y0 + 120} L{SAFE_X1 - 130},{SAFE_Y0 + 120} L{SAFE_X1 - 50},{SAFE_Y0 + 50}Z" fill="#000" opacity="0.6"/>')
    b.append(f'<path d="M{SAFE_X0 + 50},{SAFE_Y1 - 50} L{SAFE_X0 + 130},{SAFE_Y1 - 150} L{SAFE_X1 - 130},{SAFE_Y1 - 150} L{SAFE_X1 - 50},{SAFE_Y1 - 50}Z" fill="#2e2416"/>')
    b.append(f'<rect x="{SAFE_X0 + 130}" y="{SAFE_Y0 + 120}" width="{SAFE_X1 - SAFE_X0 - 260}" height="{SAFE_Y1 - SAFE_Y0 - 270}" fill="#0a0805"/>')
    b.append(f'<path d="M{SAFE_X0 + 130},{760} L{SAFE_X1 - 130},{760}" stroke="#3a2e1c" stroke-width="10"/>')
    b.append(dust(r, 960, 600, 320, 220, 60, colour="#d8c8a0"))
    # Old papers and a bundle of letters pushed to the back.
    b.append('<path d="M720,740 L840,730 L850,760 L712,766Z" fill="#8a7a58" opacity="0.55"/><path d="M1120,732 L1200,736 L1198,758 L1116,756Z" fill="#6a5a40" opacity="0.5"/>')
    # The door swung open towards the left, seen edge-on: its thickness, bolts and the back of the dial.
    b.append(f'<path d="M{SAFE_X0 - 10},{SAFE_Y0 - 10} L{SAFE_X0 - 300},{SAFE_Y0 + 80} L{SAFE_X0 - 300},{SAFE_Y1 - 80} L{SAFE_X0 - 10},{SAFE_Y1 + 10}Z" fill="url(#door)"/>')
    b.append(f'<path d="M{SAFE_X0 - 10},{SAFE_Y0 - 10} L{SAFE_X0 + 20},{SAFE_Y0 - 4} L{SAFE_X0 + 20},{SAFE_Y1 + 4} L{SAFE_X0 - 10},{SAFE_Y1 + 10}Z" fill="#8a826a"/>')
    for y in (330, 520, 710, 880):
        b.append(f'<rect x="{SAFE_X0 - 260}" y="{y}" width="60" height="26" rx="6" fill="#a8a08a"/>')
    b.append(f'<ellipse cx="{SAFE_X0 - 150}" cy="594" rx="60" ry="110" fill="#15140f" stroke="#6a6452" stroke-width="4"/>')
    closeup_finish(b)
    svg("house/safeOpen", W, H, "The safe with its door swung open: a dark steel box, dust, old papers at the back, room on its floor for a key and a reel.", "".join(d), "\n".join(b))


DIGITS = {
    0: "M5,0 C9,0 10,4 10,8 C10,12 9,16 5,16 C1,16 0,12 0,8 C0,4 1,0 5,0Z",
    1: "M2,3 L6,0 L6,16 M2,16 L10,16",
    2: "M0,4 C0,1 3,0 5,0 C8,0 10,2 10,4.5 C10,8 0,12 0,16 L10,16",
    3: "M0,2 C2,0 9,-1 9,4 C9,7 6,7.5 4,7.5 C7,7.5 10,9 10,12 C10,17 2,16.5 0,14",
    4: "M8,16 L8,0 L0,11 L10,11",
    5: "M9,0 L1,0 L0,7 C3,5.5 10,5.5 10,11 C10,16 2,17 0,14",
    6: "M9,1 C5,-1 0,2 0,10 C0,14 2,16 5,16 C8,16 10,14 10,11 C10,8 8,6.5 5,6.5 C2,6.5 0,8 0,10",
    7: "M0,0 L10,0 L4,16",
    8: "M5,7.5 C1,7.5 1,0 5,0 C9,0 9,7.5 5,7.5 C0,7.5 0,16 5,16 C10,16 10,7.5 5,7.5Z",
    9: "M10,6 C10,9 8,9.5 5,9.5 C2,9.5 0,8 0,5 C0,2 2,0 5,0 C8,0 10,2 10,6 C10,12 7,16 1,15",
}


def dial():
    d = ('<radialGradient id="knob" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#d8d0b8"/><stop offset="0.5" stop-color="#8a826a"/><stop offset="1" stop-color="#2e2c24"/></radialGradient>'
         '<radialGradient id="face" cx="0.45" cy="0.4" r="0.65"><stop offset="0" stop-color="#4a463a"/><stop offset="1" stop-color="#15140f"/></radialGradient>')
    c = 170
    b = [f'<circle cx="{c}" cy="{c}" r="168" fill="#8a826a"/>', f'<circle cx="{c}" cy="{c}" r="160" fill="url(#face)"/>']
    # Ten positions a turn: a long tick and a digit each, small ticks between; the digits stand round
    # the rim so that the one under the marker reads upright.
    for k in range(10):
        a = math.radians(k * 36)
        tx, ty = c + math.sin(a) * 150, c - math.cos(a) * 150
        ix, iy = c + math.sin(a) * 126, c - math.cos(a) * 126
        b.append(f'<path d="M{f(tx)},{f(ty)} L{f(ix)},{f(iy)}" stroke="#e6dcc0" stroke-width="6" stroke-linecap="round"/>')
        ma = math.radians(k * 36 + 18)
        b.append(f'<path d="M{f(c + math.sin(ma) * 150)},{f(c - math.cos(ma) * 150)} L{f(c + math.sin(ma) * 138)},{f(c - math.cos(ma) * 138)}" stroke="#b8ae90" stroke-width="3"/>')
        gx, gy = c + math.sin(a) * 96, c - math.cos(a) * 96
        b.append(f'<g transform="translate({f(gx)} {f(gy)}) rotate({k * 36}) scale(2.1) translate(-5 -8)">'
                 f'<path d="{DIGITS[k]}" fill="none" stroke="#f0e6c8" stroke-width="2.2" stroke-linecap="round" stroke-linejoin="round"/></g>')
    b.append(f'<circle cx="{c}" cy="{c}" r="62" fill="url(#knob)"/>')
    for k in range(24):
        a = math.radians(k * 15)
        b.append(f'<path d="M{f(c + math.sin(a) * 56)},{f(c - math.cos(a) * 56)} L{f(c + math.sin(a) * 62)},{f(c - math.cos(a) * 62)}" stroke="#2e2c24" stroke-width="3"/>')
    b.append(f'<circle cx="{c}" cy="{c}" r="20" fill="#5a5446"/>')
    b.append(f'<path d="M{c - 120},{c - 100} A160,160 0 0 1 {c + 40},{c - 156}" stroke="#fff2c8" stroke-width="5" fill="none" opacity="0.3"/>')
    svg("dial/safeDial", 340, 340, "The safe's combination dial: ten numbered positions a turn with ticks between, a knurled knob in the middle.", d, "\n".join(b))
    svg("dial/safeMarker", 55, 50, "The fixed brass marker over the dial.",
        '<linearGradient id="brass" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f0d080"/><stop offset="1" stop-color="#8a6420"/></linearGradient>',
        '<path d="M3,3 L52,3 L27.5,47Z" fill="url(#brass)" stroke="#3a2a10" stroke-width="3" stroke-linejoin="round"/>')


def keys():
    d = ('<linearGradient id="brass" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0d080"/><stop offset="0.5" stop-color="#b08a3a"/><stop offset="1" stop-color="#5a4018"/></linearGradient>'
         '<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="0.6"/><stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient>')

    def key(scale, tag):
        return (f'<g transform="scale({scale})">'
                '<circle cx="34" cy="30" r="24" fill="none" stroke="url(#brass)" stroke-width="11"/>'
                '<path d="M24,22 C30,16 40,16 44,22" stroke="#fff2c8" stroke-width="3" fill="none" opacity="0.5"/>'
                '<rect x="56" y="25" width="84" height="10" rx="3" fill="url(#brass)"/>'
                '<path d="M112,35 L112,50 L120,50 L120,42 L128,42 L128,54 L140,54 L140,35Z" fill="url(#brass)"/>'
                '<rect x="60" y="22" width="10" height="16" rx="2" fill="#b08a3a"/>'
                + (f'<path d="M20,50 L8,60" stroke="#7a5a20" stroke-width="2"/><rect x="-2" y="56" width="22" height="14" rx="2" fill="#d8c8a0" transform="rotate(-25 9 63)"/>' if tag else '')
                + '</g>')
    svg("house/safeKey", 160, 62, "The janitor's key lying in the safe: a brass key with a paper tag on a string.",
        d, '<ellipse cx="80" cy="50" rx="76" ry="10" fill="url(#sh)"/><g transform="translate(10 0)">' + key(1, True) + '</g>')
    # The key held up close: the bow worn smooth, the bit cut sharp, the tag with the janitor's scrawl.
    b = ['<g transform="translate(40 20)">' + key(5.2, False) + '</g>',
         '<g transform="translate(120 250) rotate(-18)"><rect x="0" y="0" width="170" height="96" rx="8" fill="#d8c8a0"/><circle cx="20" cy="20" r="8" fill="#2a1a10"/>'
         '<path d="M40,40 C60,30 80,50 100,36 C116,28 130,44 150,38 M40,66 C60,60 90,72 130,62" stroke="#3a2818" stroke-width="4" fill="none"/></g>',
         '<path d="M150,262 C170,220 176,200 190,184" stroke="#6a5030" stroke-width="4" fill="none"/>']
    svg("house/safeKeyBig", 900, 400, "The janitor's key up close in the lamplight, with its paper tag.", d, "\n".join(b))


if __name__ == "__main__":
    for draw in (room, woman, reels, scalpel, picture, safe_wall, safe_wall_open, doll, screamer, sign, recorder, safe_closeup, safe_marks, safe_open, dial, keys):
        draw()
