#!/usr/bin/env python3
"""Room 202 and its pieces: the room lit by its gas lamp and blacked out, the flashlight's pool in the
dark, the three portraits on the wall and in the close-up, the space under the bed with the flashlight
and its glint, the presence that kills, the typewriter with a key per letter (up and pressed) and the
letters it types, and the diary screen's book, buttons and back plates. Letters are drawn as strokes,
never as SVG text. Seeded, so a second run writes the same files.

    python3 tools/pictures/room202.py OUT_DIR   # OUT_DIR stands for content/resources
"""
import math
import os
import random

import look
from look import document, grain, in_box, linear, motes, output_root, save
from look import num as f

ROOT = output_root()
R = random.Random(202)

# World units of the scene and pixels of the 1920x1404 room picture (16:9 is the middle 1080 rows).
W, H = 1920, 1404
PX = 108.0


def wx(x):
    return W / 2 + x * PX


def wy(y):
    return H / 2 - y * PX


def pts(points):
    return " ".join(f"{f(x)},{f(y)}" for x, y in points)


def path(points, close=True):
    return "M" + " L".join(f"{f(x)},{f(y)}" for x, y in points) + ("Z" if close else "")


def write(rel, w, h, body, comment, defs=""):
    save(ROOT, rel + ".svg", document(w, h, "\n".join(body) if isinstance(body, list) else body, defs, comment))


def grain_pattern(pid, seed, size=128, count=70, light="#fff", dark="#000"):
    """The room's film grain, sparse and faint, as a tile seeded on its own."""
    return grain(random.Random(seed), pid, size, count, light, dark, sizes=[1.2, 1.5, 2, 2.5], alpha=(0.08, 0.3),
                 size_first=True, even=True)


def radial(gid, stops, cx=".5", cy=".5", r=".5"):
    # The room's gradients were written with a space before the tag's end.
    return look.radial(gid, stops, cx, cy, r, tail=" ")


def dust(n, x0, y0, x1, y1, seed, colour="#f3dca0", rmax=2.6, op=0.35):
    """Motes in the lamplight, one a line, each set seeded on its own."""
    return motes(random.Random(seed), in_box(x0, x1, y0, y1), n, colour, radius=(0.6, rmax), opacity=(0.05, op),
                 coord=lambda v: f"{v:.0f}", radius_format=".1f")


# --- a stroke alphabet: each glyph is polylines on a 4 x 6 grid, y up -------------------------------

O_RING = [(1, 0), (0, 1), (0, 5), (1, 6), (3, 6), (4, 5), (4, 1), (3, 0), (1, 0)]
P_BOWL = [(0, 0), (0, 6), (3, 6), (4, 5), (4, 4), (3, 3), (0, 3)]
GLYPHS = {
    "A": [[(0, 0), (2, 6), (4, 0)], [(0.7, 2.2), (3.3, 2.2)]],
    "B": [[(0, 0), (0, 6), (2.8, 6), (3.6, 5.2), (3.6, 3.8), (2.8, 3), (0, 3)], [(2.8, 3), (4, 2.1), (4, 0.9), (3.1, 0), (0, 0)]],
    "C": [[(4, 5), (3, 6), (1, 6), (0, 5), (0, 1), (1, 0), (3, 0), (4, 1)]],
    "D": [[(0, 0), (0, 6), (2.5, 6), (4, 4.5), (4, 1.5), (2.5, 0), (0, 0)]],
    "E": [[(4, 6), (0, 6), (0, 0), (4, 0)], [(0, 3), (3, 3)]],
    "F": [[(4, 6), (0, 6), (0, 0)], [(0, 3), (3, 3)]],
    "G": [[(4, 5), (3, 6), (1, 6), (0, 5), (0, 1), (1, 0), (3, 0), (4, 1), (4, 2.8), (2.2, 2.8)]],
    "H": [[(0, 0), (0, 6)], [(4, 0), (4, 6)], [(0, 3), (4, 3)]],
    "I": [[(2, 0), (2, 6)], [(1, 6), (3, 6)], [(1, 0), (3, 0)]],
    "J": [[(4, 6), (4, 1), (3, 0), (1, 0), (0, 1)]],
    "K": [[(0, 0), (0, 6)], [(4, 6), (0, 2.4)], [(1.4, 3.4), (4, 0)]],
    "L": [[(0, 6), (0, 0), (4, 0)]],
    "M": [[(0, 0), (0, 6), (2, 3), (4, 6), (4, 0)]],
    "N": [[(0, 0), (0, 6), (4, 0), (4, 6)]],
    "O": [O_RING],
    "P": [P_BOWL],
    "Q": [O_RING, [(2.4, 1.6), (4.2, -0.4)]],
    "R": [P_BOWL, [(1.8, 3), (4, 0)]],
    "S": [[(4, 5), (3, 6), (1, 6), (0, 5), (0, 4), (1, 3), (3, 3), (4, 2), (4, 1), (3, 0), (1, 0), (0, 1)]],
    "T": [[(0, 6), (4, 6)], [(2, 6), (2, 0)]],
    "U": [[(0, 6), (0, 1), (1, 0), (3, 0), (4, 1), (4, 6)]],
    "V": [[(0, 6), (2, 0), (4, 6)]],
    "W": [[(0, 6), (1, 0), (2, 4), (3, 0), (4, 6)]],
    "X": [[(0, 6), (4, 0)], [(0, 0), (4, 6)]],
    "Y": [[(0, 6), (2, 3), (4, 6)], [(2, 3), (2, 0)]],
    "Z": [[(0, 6), (4, 6), (0, 0), (4, 0)]],
    "З": [[(0, 5), (1, 6), (3, 6), (4, 5), (4, 4), (3, 3), (1.5, 3)], [(3, 3), (4, 2), (4, 1), (3, 0), (1, 0), (0, 1)]],
    "Д": [[(-0.4, -1), (-0.4, 0), (4.4, 0), (4.4, -1)], [(0.3, 0), (1.5, 6), (3.6, 6), (3.6, 0)]],
}
GLYPHS[" "] = []
GLYPHS["0"] = [O_RING, [(0.6, 1), (3.4, 5)]]
GLYPHS["2"] = [[(0, 5), (1, 6), (3, 6), (4, 5), (4, 4), (0, 0), (4, 0)]]
GLYPHS["Н"] = GLYPHS["H"]
GLYPHS["А"] = GLYPHS["A"]


def glyph(ch, x, y, size, colour, width, op=1.0):
    """The letter ch with its lower-left corner at (x, y) in picture pixels, size = cap height."""
    s = size / 6
    out = []
    for line in GLYPHS[ch]:
        p = [(x + gx * s, y - gy * s) for gx, gy in line]
        out.append(f'<path d="{path(p, close=False)}" fill="none" stroke="{colour}" stroke-width="{width}" '
                   f'stroke-linecap="round" stroke-linejoin="round" opacity="{op}"/>')
    return out


def word(text, cx, base, size, colour, width, gap=0.55):
    adv = size / 6 * (4 + gap * 6 / 4 * 1.4)
    total = adv * len(text) - size / 6 * gap * 6 / 4 * 1.4
    out = []
    x = cx - total / 2
    for ch in text:
        out += glyph(ch, x, base, size, colour, width)
        x += adv
    return out


# --- the room ----------------------------------------------------------------------------------------

LAMP = (-3.0, 2.75)           # the gas lamp on the wall, the room's one light
PORTRAIT = (-0.6, 2.0)        # where the portrait hangs (its own picture)
SIGN = (3.3, 3.2)             # the soot sign, a picture of its own (sign())
BED_GAP = (5.0, -1.3)         # the dark under the bed


def room():
    lx, ly = wx(LAMP[0]), wy(LAMP[1])
    defs = "".join([
        grain_pattern("grain", 11),
        linear("wall", [(0, "#2a2412", 1), (0.35, "#5c5127", 1), (0.75, "#4d4220", 1), (1, "#2d2410", 1)]),
        linear("floor", [(0, "#2b1a0e", 1), (1, "#130a05", 1)]),
        linear("wains", [(0, "#3c2612", 1), (1, "#1e1108", 1)]),
        radial("lampGlow", [(0, "#ffe7a8", 0.85), (0.08, "#f6cf74", 0.55), (0.3, "#c99a3e", 0.22), (0.65, "#6a4c1a", 0.08), (1, "#000", 0)]),
        radial("lampFlame", [(0, "#fffbe8", 1), (0.5, "#ffd772", 0.9), (1, "#e0902a", 0)]),
        radial("tulip", [(0, "#fff8dc", 0.95), (0.55, "#f3d58e", 0.85), (1, "#c08a36", 0.8)], cy=".7"),
        linear("brass", [(0, "#d8b060", 1), (0.5, "#8a6420", 1), (1, "#4a3210", 1)], x2="1", y2="1"),
        radial("shade", [(0, "#000", 0), (0.55, "#000", 0.1), (0.85, "#000", 0.55), (1, "#000", 0.85)], cx=".38", cy=".42", r=".72"),
        linear("blanket", [(0, "#7a1c16", 1), (0.6, "#4f0f0c", 1), (1, "#2a0706", 1)]),
        linear("sheet", [(0, "#d8c89a", 1), (1, "#8a7a52", 1)]),
        linear("window", [(0, "#0e1620", 1), (1, "#05080c", 1)]),
        radial("gapDark", [(0, "#000", 0.95), (0.7, "#050302", 0.9), (1, "#120a05", 0.0)]),
        linear("table", [(0, "#4a2e16", 1), (1, "#22140a", 1)]),
        linear("fog", [(0, "#d8c48a", 0), (0.6, "#bfa56a", 0.05), (1, "#8f7a4a", 0.12)]),
    ])
    b = []
    top, base = wy(5.6), wy(-1.0)     # ceiling line, where the wall meets the floor
    b.append(f'<rect width="{W}" height="{H}" fill="#0d0905"/>')
    b.append(f'<rect x="0" y="0" width="{W}" height="{f(base)}" fill="url(#wall)"/>')
    # Wallpaper: faded stripes and a damask of diamonds, stained where the damp came in.
    for i in range(0, W, 64):
        b.append(f'<rect x="{i}" y="0" width="22" height="{f(base)}" fill="#6f6430" opacity="0.22"/>')
        b.append(f'<rect x="{i + 30}" y="0" width="4" height="{f(base)}" fill="#2b240f" opacity="0.35"/>')
    for row, y in enumerate(range(60, int(base) - 200, 96)):
        for i in range(-32 if row % 2 else 0, W, 64):
            cx, cy = i + 43, y
            b.append(f'<path d="M{cx},{cy - 20} L{cx + 11},{cy} L{cx},{cy + 20} L{cx - 11},{cy}Z" fill="#7c6f36" opacity="0.16"/>')
    g = random.Random(5)
    for _ in range(9):
        x, y, rw, rh = g.uniform(0, W), g.uniform(80, base - 300), g.uniform(80, 260), g.uniform(120, 420)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{rw:.0f}" ry="{rh:.0f}" fill="#2a1d0a" opacity="{g.uniform(0.12, 0.25):.2f}"/>')
    # Ceiling beam and cornice.
    b.append(f'<rect x="0" y="0" width="{W}" height="{f(top)}" fill="#120c06"/>')
    b.append(f'<rect x="0" y="{f(top)}" width="{W}" height="18" fill="#3a2612"/>')
    b.append(f'<rect x="0" y="{f(top + 18)}" width="{W}" height="6" fill="#0c0804"/>')
    # Wainscoting below the dado rail.
    dado = wy(0.35)
    b.append(f'<rect x="0" y="{f(dado)}" width="{W}" height="{f(base - dado)}" fill="url(#wains)"/>')
    b.append(f'<rect x="0" y="{f(dado - 10)}" width="{W}" height="14" fill="#4d3218"/>')
    for i in range(0, W, 190):
        b.append(f'<rect x="{i + 18}" y="{f(dado + 22)}" width="150" height="{f(base - dado - 44)}" fill="none" stroke="#140b05" stroke-width="5" opacity="0.7"/>')
        b.append(f'<rect x="{i + 22}" y="{f(dado + 26)}" width="150" height="{f(base - dado - 44)}" fill="none" stroke="#5a3a1c" stroke-width="2" opacity="0.35"/>')
    # Floorboards running towards the player.
    b.append(f'<rect x="0" y="{f(base)}" width="{W}" height="{f(H - base)}" fill="url(#floor)"/>')
    for i in range(-12, 14):
        x0 = W / 2 + i * 90
        x1 = W / 2 + i * 260
        b.append(f'<path d="M{f(x0)},{f(base)} L{f(x1)},{H}" stroke="#0a0503" stroke-width="4" opacity="0.8"/>')
    for k, y in enumerate([base + 60, base + 150, base + 270, base + 430]):
        b.append(f'<path d="M0,{f(y)} L{W},{f(y)}" stroke="#0a0503" stroke-width="2" opacity="0.35"/>')
    # A worn rug, deep red.
    b.append(f'<path d="M{f(wx(-5.2))},{f(wy(-2.0))} L{f(wx(3.2))},{f(wy(-2.0))} L{f(wx(4.6))},{f(wy(-5.8))} L{f(wx(-6.8))},{f(wy(-5.8))}Z" fill="#4a0f0c" opacity="0.85"/>')
    b.append(f'<path d="M{f(wx(-4.9))},{f(wy(-2.2))} L{f(wx(2.9))},{f(wy(-2.2))} L{f(wx(4.1))},{f(wy(-5.5))} L{f(wx(-6.3))},{f(wy(-5.5))}Z" fill="none" stroke="#8a5a22" stroke-width="5" opacity="0.45"/>')

    # The window on the left wall: a storm outside, rain on the glass.
    x0, x1, y0, y1 = wx(-8.3), wx(-6.9), wy(3.9), wy(0.9)
    b.append(f'<rect x="{f(x0 - 16)}" y="{f(y0 - 16)}" width="{f(x1 - x0 + 32)}" height="{f(y1 - y0 + 32)}" fill="#2a1a0c"/>')
    b.append(f'<rect x="{f(x0)}" y="{f(y0)}" width="{f(x1 - x0)}" height="{f(y1 - y0)}" fill="url(#window)"/>')
    for _ in range(40):
        rx, ry = g.uniform(x0, x1), g.uniform(y0, y1 - 30)
        b.append(f'<path d="M{rx:.0f},{ry:.0f} l-4,{g.uniform(14, 40):.0f}" stroke="#6d8296" stroke-width="1.4" opacity="{g.uniform(0.15, 0.4):.2f}"/>')
    b.append(f'<path d="M{f((x0 + x1) / 2)},{f(y0)} V{f(y1)} M{f(x0)},{f((y0 + y1) / 2)} H{f(x1)}" stroke="#2a1a0c" stroke-width="12"/>')
    b.append(f'<path d="M{f(x1 + 6)},{f(y0 - 30)} q40,200 -10,{f(y1 - y0 + 60)} l60,0 q30,-240 10,{f(-(y1 - y0) - 60)}Z" fill="#5a1410" opacity="0.85"/>')

    # The table on the left with the typewriter on it (its close-up is its own picture).
    tx, ty = wx(-5.7), wy(-0.75)
    b.append(f'<rect x="{f(tx - 230)}" y="{f(ty)}" width="460" height="26" fill="#5a381a"/>')
    b.append(f'<rect x="{f(tx - 230)}" y="{f(ty + 26)}" width="460" height="14" fill="#2a170a"/>')
    for lx_ in (tx - 205, tx + 185):
        b.append(f'<rect x="{f(lx_)}" y="{f(ty + 40)}" width="22" height="{f(wy(-2.35) - ty - 40)}" fill="url(#table)"/>')
    # the typewriter: a black body with a roller and a sheet of paper
    b.append(f'<path d="M{f(tx - 150)},{f(ty)} L{f(tx - 120)},{f(ty - 95)} L{f(tx + 120)},{f(ty - 95)} L{f(tx + 150)},{f(ty)}Z" fill="#141210"/>')
    b.append(f'<path d="M{f(tx - 120)},{f(ty - 95)} L{f(tx - 100)},{f(ty - 140)} L{f(tx + 100)},{f(ty - 140)} L{f(tx + 120)},{f(ty - 95)}Z" fill="#211d18"/>')
    b.append(f'<rect x="{f(tx - 135)}" y="{f(ty - 160)}" width="270" height="24" rx="12" fill="#0b0a09"/>')
    b.append(f'<rect x="{f(tx - 70)}" y="{f(ty - 250)}" width="140" height="100" fill="#d6c694" transform="rotate(-3 {f(tx)} {f(ty - 200)})"/>')
    for r_, yy in enumerate([ty - 30, ty - 55, ty - 80]):
        for k in range(9 - r_):
            kx = tx - 110 + r_ * 12 + k * 26
            b.append(f'<circle cx="{f(kx)}" cy="{f(yy)}" r="8" fill="#3a342a" stroke="#8d8164" stroke-width="1.5"/>')
    b.append(f'<path d="M{f(tx + 135)},{f(ty - 150)} l40,-12" stroke="#a29470" stroke-width="6" stroke-linecap="round"/>')

    # The bed on the right: a dark wooden bedstead, a red blanket slipping off, the black gap beneath.
    bx0, bx1 = wx(1.9), wx(8.6)
    btop, bmat, bframe = wy(0.1), wy(-0.45), wy(-0.8)
    b.append(f'<rect x="{f(bx1 - 40)}" y="{f(wy(2.6))}" width="40" height="{f(wy(-2.2) - wy(2.6))}" fill="#2a170a"/>')
    b.append(f'<path d="M{f(bx1 - 40)},{f(wy(2.2))} Q{f(bx1 - 300)},{f(wy(2.8))} {f(bx1 - 560)},{f(wy(1.6))} L{f(bx1 - 560)},{f(btop)} L{f(bx1 - 40)},{f(btop)}Z" fill="#3a2210"/>')
    b.append(f'<path d="M{f(bx1 - 80)},{f(wy(2.05))} Q{f(bx1 - 300)},{f(wy(2.55))} {f(bx1 - 520)},{f(wy(1.5))}" stroke="#5e3a1c" stroke-width="4" fill="none" opacity="0.6"/>')
    b.append(f'<path d="M{f(bx0)},{f(bmat)} Q{f(bx0 + 10)},{f(btop - 20)} {f(bx0 + 80)},{f(btop - 30)} L{f(bx1 - 60)},{f(btop - 40)} L{f(bx1 - 40)},{f(bmat)}Z" fill="url(#sheet)"/>')
    b.append(f'<path d="M{f(bx1 - 320)},{f(btop - 60)} q80,-40 200,-10 q40,30 -20,50 q-120,20 -180,-40Z" fill="#cfbf8f"/>')
    b.append(f'<path d="M{f(bx0 - 20)},{f(bframe + 30)} Q{f(bx0 + 40)},{f(btop - 10)} {f(bx0 + 260)},{f(btop - 20)} L{f(bx1 - 260)},{f(btop - 30)} Q{f(bx1 - 100)},{f(bmat)} {f(bx1 - 40)},{f(bmat + 10)} L{f(bx1 - 40)},{f(bframe)} L{f(bx0 + 40)},{f(bframe)} Q{f(bx0 - 10)},{f(bframe + 60)} {f(bx0 - 20)},{f(bframe + 30)}Z" fill="url(#blanket)"/>')
    for k in range(6):
        xx = bx0 + 120 + k * 100
        b.append(f'<path d="M{f(xx)},{f(btop - 10)} q30,60 -10,{f(bframe - btop)}" stroke="#2a0706" stroke-width="5" fill="none" opacity="0.45"/>')
    b.append(f'<rect x="{f(bx0 + 10)}" y="{f(bframe)}" width="{f(bx1 - bx0 - 50)}" height="22" fill="#2a170a"/>')
    gy0, gy1 = bframe + 22, wy(-2.05)
    b.append(f'<rect x="{f(bx0 + 30)}" y="{f(gy0)}" width="{f(bx1 - bx0 - 90)}" height="{f(gy1 - gy0)}" fill="#040201"/>')
    b.append(f'<ellipse cx="{f(wx(BED_GAP[0]))}" cy="{f((gy0 + gy1) / 2)}" rx="{f((bx1 - bx0) / 2)}" ry="{f(gy1 - gy0)}" fill="url(#gapDark)"/>')
    for lx_ in (bx0 + 10, bx1 - 70):
        b.append(f'<rect x="{f(lx_)}" y="{f(bframe)}" width="30" height="{f(wy(-2.2) - bframe)}" fill="#24140a"/>')
    # dust bunnies at the edge of the gap
    b += dust(25, bx0 + 60, gy1 - 20, bx1 - 90, gy1 + 6, 7, "#8d7a52", 3, 0.2)

    # The nail and cord the portrait hangs from, and the paler patch where it once hung straight.
    px, py = wx(PORTRAIT[0]), wy(PORTRAIT[1])
    b.append(f'<rect x="{f(px - 140)}" y="{f(py - 170)}" width="280" height="350" fill="#6a5c2c" opacity="0.35" transform="rotate(2 {f(px)} {f(py)})"/>')
    b.append(f'<path d="M{f(px - 70)},{f(py - 160)} L{f(px)},{f(py - 230)} L{f(px + 70)},{f(py - 160)}" stroke="#1a120a" stroke-width="3" fill="none"/>')
    b.append(f'<circle cx="{f(px)}" cy="{f(py - 232)}" r="6" fill="#2a2014"/>')

    # The gas lamp on its bracket, and its light falling over the room.
    b.append(f'<ellipse cx="{f(lx)}" cy="{f(ly + 60)}" rx="900" ry="700" fill="url(#lampGlow)"/>')
    # wall plate, a curved brass arm, the fount, and a frosted tulip shade with the flame inside
    b.append(f'<ellipse cx="{f(lx)}" cy="{f(ly + 150)}" rx="22" ry="30" fill="#5a3e18" stroke="#2a1a08" stroke-width="3"/>')
    b.append(f'<path d="M{f(lx)},{f(ly + 150)} q-46,-10 -40,-50 q6,-30 40,-40" stroke="url(#brass)" stroke-width="11" fill="none" stroke-linecap="round"/>')
    b.append(f'<path d="M{f(lx - 24)},{f(ly + 62)} q24,-18 48,0 l-6,18 q-18,8 -36,0Z" fill="url(#brass)" stroke="#3a2608" stroke-width="2"/>')
    b.append(f'<path d="M{f(lx - 10)},{f(ly + 62)} v-14 h20 v14" fill="#8a6a2a"/>')
    b.append(f'<path d="M{f(lx - 44)},{f(ly - 70)} q-6,60 28,108 h32 q34,-48 28,-108 q-44,-18 -88,0Z" fill="url(#tulip)" stroke="#b08a40" stroke-width="2.5" opacity="0.95"/>')
    b.append(f'<path d="M{f(lx - 44)},{f(ly - 70)} q44,16 88,0" stroke="#d8b060" stroke-width="4" fill="none"/>')
    b.append(f'<ellipse cx="{f(lx)}" cy="{f(ly + 8)}" rx="13" ry="24" fill="url(#lampFlame)"/>')

    # Shadows away from the lamp, fog along the floor, dust in the light, grain.
    b.append(f'<rect width="{W}" height="{H}" fill="url(#shade)"/>')
    b.append(f'<rect x="0" y="{f(base - 200)}" width="{W}" height="{f(H - base + 200)}" fill="url(#fog)"/>')
    b += dust(140, lx - 700, top + 40, lx + 900, ly + 700, 21)
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.45"/>')
    write("house/room202", W, H, b, "Room 202: striped wallpaper gone sick yellow, a gas lamp on the wall the only light, a storm at the window on the left, a table with a typewriter, an empty patch where the portrait hangs, a soot sign over the bed, and the black gap under the bed on the right.", defs)


def sign():
    """The soot sign over the bed's head: the attic's fork, the third stone, with its place in the columns."""
    look.soot_sign(3, 1202).write(os.path.join(ROOT, "house", "room202Sign.svg"))


def blackout():
    defs = grain_pattern("grain", 12, light="#8090a0") + radial("v", [(0, "#000", 0.9), (0.7, "#000", 0.95), (1, "#000", 1)])
    x0, x1, y0, y1 = wx(-8.3), wx(-6.9), wy(3.9), wy(0.9)
    b = [f'<rect width="{W}" height="{H}" fill="url(#v)"/>',
         # only the storm at the window is left, a grey-blue ghost of a square
         f'<rect x="{f(x0)}" y="{f(y0)}" width="{f(x1 - x0)}" height="{f(y1 - y0)}" fill="#1c2a38" opacity="0.35"/>',
         f'<path d="M{f((x0 + x1) / 2)},{f(y0)} V{f(y1)} M{f(x0)},{f((y0 + y1) / 2)} H{f(x1)}" stroke="#000" stroke-width="12"/>',
         f'<ellipse cx="{f(wx(-5.5))}" cy="{f(wy(-1.5))}" rx="500" ry="260" fill="#1c2a38" opacity="0.06"/>',
         f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.5"/>']
    write("house/room202Dark", W, H, b, "Room 202 with the lights out: black, the storm at the window the only grey.", defs)


def flashlight_pool():
    cx, cy = wx(-0.3), wy(0.6)
    defs = grain_pattern("grain", 13, light="#c0b090") + radial("pool", [
        (0, "#fff2c8", 0.04), (0.28, "#000", 0.1), (0.5, "#000", 0.45), (0.72, "#000", 0.82), (1, "#000", 0.97)],
        cx=f"{cx / W:.3f}", cy=f"{cy / H:.3f}", r=".62") + radial("out", [(0, "#0a0806", 0.92), (0.7, "#0a0806", 0.75), (1, "#0a0806", 0)])
    b = [f'<rect width="{W}" height="{H}" fill="url(#pool)"/>',
         # the gas lamp is out: its glass and flame sit dark in the beam
         f'<ellipse cx="{f(wx(LAMP[0]))}" cy="{f(wy(LAMP[1]) - 5)}" rx="70" ry="95" fill="url(#out)"/>',
         f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.6"/>']
    b += dust(90, cx - 600, cy - 400, cx + 600, cy + 400, 31, "#fff3cf", 2.2, 0.4)
    write("house/room202Flashlight", W, H, b, "Room 202 in the dark, lit only by the flashlight's pool: dust turning in the beam, black all round.", defs)


# --- the portraits -----------------------------------------------------------------------------------

def face(b, cx, cy, s, kind, g):
    """A face at (cx, cy), s = half the face's height, of kind 'ugly', 'fair' or 'guy'."""
    if kind == "ugly":
        # a long bald grey-green head on a thin neck, shrivelled ears, veins, sunk black eyes set
        # crooked, stringy hair and a lipless grin pulled up into the cheeks
        b.append(f'<path d="M{f(cx - s * 0.26)},{f(cy + s * 0.7)} L{f(cx - s * 0.2)},{f(cy + s * 1.5)} L{f(cx + s * 0.2)},{f(cy + s * 1.5)} L{f(cx + s * 0.28)},{f(cy + s * 0.6)}Z" fill="#4e523e"/>')
        for sx_ in (-1, 1):
            b.append(f'<ellipse cx="{f(cx + sx_ * s * 0.66)}" cy="{f(cy - s * 0.18)}" rx="{f(s * 0.08)}" ry="{f(s * 0.17)}" fill="#575b44" stroke="#2a2a1e" stroke-width="{f(s * 0.02)}"/>')
        b.append(f'<path d="M{f(cx - s * 0.62)},{f(cy - s * 0.2)} Q{f(cx - s * 0.75)},{f(cy - s * 1.35)} {f(cx)},{f(cy - s * 1.3)} Q{f(cx + s * 0.8)},{f(cy - s * 1.3)} {f(cx + s * 0.66)},{f(cy - s * 0.1)} Q{f(cx + s * 0.6)},{f(cy + s * 0.75)} {f(cx + s * 0.12)},{f(cy + s * 1.05)} Q{f(cx - s * 0.2)},{f(cy + s * 1.1)} {f(cx - s * 0.5)},{f(cy + s * 0.7)}Z" fill="url(#skinUgly)"/>')
        for k in range(5):
            x = cx + g.uniform(-0.5, 0.5) * s
            b.append(f'<path d="M{f(x)},{f(cy - s * 1.2)} q{f(g.uniform(-0.2, 0.2) * s)},{f(s * 0.3)} {f(g.uniform(-0.1, 0.1) * s)},{f(s * 0.6)}" stroke="#4a3a44" stroke-width="{f(s * 0.025)}" fill="none" opacity="0.6"/>')
        for sx_ in (-1, 1):
            ex = cx + sx_ * s * 0.28
            ey = cy - s * (0.36 if sx_ < 0 else 0.22)
            b.append(f'<ellipse cx="{f(ex)}" cy="{f(ey)}" rx="{f(s * 0.2)}" ry="{f(s * 0.16)}" fill="#1a1410"/>')
            b.append(f'<ellipse cx="{f(ex)}" cy="{f(ey + s * 0.02)}" rx="{f(s * 0.13)}" ry="{f(s * 0.11)}" fill="#000"/>')
            b.append(f'<circle cx="{f(ex + sx_ * s * 0.02)}" cy="{f(ey + s * 0.02)}" r="{f(s * 0.03)}" fill="#c0241a"/>')
            b.append(f'<path d="M{f(ex - s * 0.22)},{f(ey - s * 0.2)} q{f(s * 0.22)},{f(-s * 0.1)} {f(s * 0.44)},{f(s * 0.06)}" stroke="#2a2018" stroke-width="{f(s * 0.04)}" fill="none"/>')
        for k in range(7):
            x = cx + g.uniform(-0.55, 0.55) * s
            b.append(f'<path d="M{f(x)},{f(cy - s * 1.22)} q{f(g.uniform(-0.3, 0.3) * s)},{f(s * 0.5)} {f(g.uniform(-0.4, 0.4) * s)},{f(s * g.uniform(0.8, 1.5))}" stroke="#1a160e" stroke-width="{f(s * 0.018)}" fill="none" opacity="0.8"/>')
        b.append(f'<path d="M{f(cx - s * 0.5)},{f(cy + s * 0.3)} Q{f(cx - s * 0.45)},{f(cy + s * 0.45)} {f(cx - s * 0.42)},{f(cy + s * 0.45)} M{f(cx + s * 0.52)},{f(cy + s * 0.28)} Q{f(cx + s * 0.47)},{f(cy + s * 0.42)} {f(cx + s * 0.44)},{f(cy + s * 0.42)}" stroke="#1a0806" stroke-width="{f(s * 0.04)}" fill="none"/>')
        b.append(f'<path d="M{f(cx - s * 0.05)},{f(cy - s * 0.1)} l{f(-s * 0.08)},{f(s * 0.3)} h{f(s * 0.18)}Z" fill="#3a3228"/>')
        b.append(f'<path d="M{f(cx - s * 0.42)},{f(cy + s * 0.45)} Q{f(cx)},{f(cy + s * 0.72)} {f(cx + s * 0.44)},{f(cy + s * 0.42)} Q{f(cx)},{f(cy + s * 0.55)} {f(cx - s * 0.42)},{f(cy + s * 0.45)}Z" fill="#1a0806"/>')
        for k in range(9):
            x = cx - s * 0.34 + k * s * 0.085
            b.append(f'<path d="M{f(x)},{f(cy + s * 0.5)} l{f(s * 0.03)},{f(s * 0.09)} l{f(s * 0.03)},{f(-s * 0.09)}" fill="#b8ac80"/>')
        return
    skin = "url(#skinFair)"
    b.append(f'<path d="M{f(cx - s * 0.3)},{f(cy + s * 0.5)} L{f(cx - s * 0.28)},{f(cy + s * 1.15)} L{f(cx + s * 0.28)},{f(cy + s * 1.15)} L{f(cx + s * 0.3)},{f(cy + s * 0.5)}Z" fill="#b58560"/>')
    b.append(f'<path d="M{f(cx - s * 0.3)},{f(cy + s * 0.7)} Q{f(cx)},{f(cy + s * 0.95)} {f(cx + s * 0.3)},{f(cy + s * 0.7)}" stroke="#6a4028" stroke-width="{f(s * 0.12)}" fill="none" opacity="0.45"/>')
    for sx_ in (-1, 1):
        b.append(f'<ellipse cx="{f(cx + sx_ * s * 0.62)}" cy="{f(cy + s * 0.02)}" rx="{f(s * 0.1)}" ry="{f(s * 0.18)}" fill="#c89068"/>')
    b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(s * 0.62)}" ry="{f(s * 0.82)}" fill="{skin}"/>')
    b.append(f'<ellipse cx="{f(cx + s * 0.28)}" cy="{f(cy + s * 0.25)}" rx="{f(s * 0.3)}" ry="{f(s * 0.5)}" fill="#6a3a20" opacity="0.12"/>')
    hair = "#2a1a0c" if kind == "fair" else g.choice(["#3a2412", "#1a120a", "#6a4a22"])
    b.append(f'<path d="M{f(cx - s * 0.64)},{f(cy - s * 0.15)} Q{f(cx - s * 0.7)},{f(cy - s * 1.0)} {f(cx)},{f(cy - s * 0.98)} Q{f(cx + s * 0.75)},{f(cy - s * 1.0)} {f(cx + s * 0.64)},{f(cy - s * 0.2)} Q{f(cx + s * 0.45)},{f(cy - s * 0.72)} {f(cx - s * 0.1)},{f(cy - s * 0.62)} Q{f(cx - s * 0.5)},{f(cy - s * 0.55)} {f(cx - s * 0.64)},{f(cy - s * 0.15)}Z" fill="{hair}"/>')
    for sx_ in (-1, 1):
        ex = cx + sx_ * s * 0.24
        b.append(f'<ellipse cx="{f(ex)}" cy="{f(cy - s * 0.12)}" rx="{f(s * 0.1)}" ry="{f(s * 0.05)}" fill="#f0e6cc"/>')
        b.append(f'<circle cx="{f(ex)}" cy="{f(cy - s * 0.12)}" r="{f(s * 0.045)}" fill="#2a1a0c"/>')
        b.append(f'<path d="M{f(ex - s * 0.13)},{f(cy - s * 0.27)} q{f(s * 0.13)},{f(-s * 0.06)} {f(s * 0.26)},{f(s * 0.01)}" stroke="{hair}" stroke-width="{f(s * 0.04)}" fill="none"/>')
    b.append(f'<path d="M{f(cx)},{f(cy - s * 0.05)} q{f(-s * 0.06)},{f(s * 0.22)} {f(s * 0.04)},{f(s * 0.26)}" stroke="#a0704a" stroke-width="{f(s * 0.03)}" fill="none"/>')
    b.append(f'<path d="M{f(cx - s * 0.22)},{f(cy + s * 0.38)} Q{f(cx)},{f(cy + s * 0.52)} {f(cx + s * 0.22)},{f(cy + s * 0.38)} Q{f(cx)},{f(cy + s * 0.45)} {f(cx - s * 0.22)},{f(cy + s * 0.38)}Z" fill="#9a4a3a" stroke="#7a3a2a" stroke-width="{f(s * 0.03)}" stroke-linejoin="round"/>')
    b.append(f'<path d="M{f(cx - s * 0.3)},{f(cy - s * 0.86)} Q{f(cx)},{f(cy - s * 1.0)} {f(cx + s * 0.3)},{f(cy - s * 0.84)}" stroke="#fff" stroke-width="{f(s * 0.04)}" fill="none" opacity="0.18"/>')
    b.append(f'<ellipse cx="{f(cx - s * 0.36)}" cy="{f(cy + s * 0.18)}" rx="{f(s * 0.12)}" ry="{f(s * 0.07)}" fill="#c0604a" opacity="0.25"/>')
    b.append(f'<ellipse cx="{f(cx + s * 0.36)}" cy="{f(cy + s * 0.18)}" rx="{f(s * 0.12)}" ry="{f(s * 0.07)}" fill="#c0604a" opacity="0.25"/>')


def suit(b, cx, top, s, colour, tie):
    """Shoulders, jacket, collar and tie under a face whose chin is at top."""
    b.append(f'<path d="M{f(cx - s * 1.5)},{f(top + s * 2.4)} Q{f(cx - s * 1.45)},{f(top + s * 0.55)} {f(cx - s * 0.45)},{f(top + s * 0.25)} L{f(cx + s * 0.45)},{f(top + s * 0.25)} Q{f(cx + s * 1.45)},{f(top + s * 0.55)} {f(cx + s * 1.5)},{f(top + s * 2.4)}Z" fill="{colour}"/>')
    b.append(f'<path d="M{f(cx - s * 0.3)},{f(top + s * 0.2)} L{f(cx)},{f(top + s * 0.9)} L{f(cx + s * 0.3)},{f(top + s * 0.2)}Z" fill="#e8dcc0"/>')
    b.append(f'<path d="M{f(cx - s * 0.07)},{f(top + s * 0.32)} L{f(cx + s * 0.07)},{f(top + s * 0.32)} L{f(cx + s * 0.1)},{f(top + s * 1.2)} L{f(cx)},{f(top + s * 1.35)} L{f(cx - s * 0.1)},{f(top + s * 1.2)}Z" fill="{tie}"/>')
    b.append(f'<path d="M{f(cx - s * 0.45)},{f(top + s * 0.25)} L{f(cx - s * 0.1)},{f(top + s * 1.4)} M{f(cx + s * 0.45)},{f(top + s * 0.25)} L{f(cx + s * 0.1)},{f(top + s * 1.4)}" stroke="#000" stroke-width="{f(s * 0.05)}" opacity="0.4"/>')


PORTRAIT_DEFS = "".join([
    radial("skinUgly", [(0, "#a8ac8a", 1), (0.6, "#6f7458", 1), (1, "#3a3a2a", 1)], cx=".45", cy=".4"),
    radial("skinFair", [(0, "#f0cfa8", 1), (0.7, "#cf9f74", 1), (1, "#8a5a3a", 1)], cx=".45", cy=".4"),
    radial("bgUgly", [(0, "#5a1410", 1), (0.7, "#2a0806", 1), (1, "#100302", 1)], cx=".5", cy=".35"),
    radial("bgFair", [(0, "#8a6a3a", 1), (0.7, "#4a3418", 1), (1, "#1e140a", 1)], cx=".5", cy=".35"),
    radial("bgGuys", [(0, "#6a5a3a", 1), (0.7, "#3a2a16", 1), (1, "#181008", 1)], cx=".5", cy=".4"),
    radial("varnish", [(0, "#fff2c0", 0.12), (0.5, "#000", 0), (1, "#000", 0.45)], cx=".4", cy=".3", r=".75"),
    linear("gilt", [(0, "#c49a48", 1), (0.3, "#7a5820", 1), (0.55, "#d8b060", 1), (1, "#4a3010", 1)], x2="1", y2="1"),
    grain_pattern("pgrain", 41, 96, 50),
])


def canvas(kind, x, y, w, h, seed):
    """The painted canvas of a portrait in the rectangle (x, y, w, h)."""
    g = random.Random(seed)
    b = [f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="url(#{ {"ugly": "bgUgly", "fair": "bgFair", "guys": "bgGuys"}[kind]})"/>']
    if kind == "guys":
        s = w * 0.14
        for i, (dx, colour, tie) in enumerate([(-0.3, "#2a2a30", "#6a1a14"), (0.3, "#3a2a1a", "#2a3a5a"), (0, "#1a1a1e", "#8a6a2a")]):
            cx = x + w * (0.5 + dx)
            cy = y + h * (0.4 if i < 2 else 0.47)
            suit(b, cx, cy + s * 0.75, s, colour, tie)
            face(b, cx, cy, s, "guy", g)
    else:
        s = w * 0.26
        cx, cy = x + w * 0.5, y + h * 0.42
        suit(b, cx, cy + s * (1.0 if kind == "ugly" else 0.78), s, "#1a1410" if kind == "ugly" else "#2a2630", "#3a0a08" if kind == "ugly" else "#6a1a14")
        face(b, cx, cy, s, "ugly" if kind == "ugly" else "fair", g)
    # brush strokes and cracks of old varnish
    for _ in range(28):
        x0, y0 = g.uniform(x, x + w), g.uniform(y, y + h)
        b.append(f'<path d="M{f(x0)},{f(y0)} l{f(g.uniform(-w, w) * 0.12)},{f(g.uniform(-h, h) * 0.05)}" stroke="#000" stroke-width="0.8" opacity="0.2"/>')
    b.append(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="url(#varnish)"/>')
    b.append(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="url(#pgrain)" opacity="0.5"/>')
    return b


def frame(x, y, w, h, t):
    """A carved gilt frame of thickness t around (x, y, w, h)."""
    b = [f'<rect x="{f(x - t)}" y="{f(y - t)}" width="{f(w + 2 * t)}" height="{f(h + 2 * t)}" fill="url(#gilt)"/>',
         f'<rect x="{f(x - t * 0.55)}" y="{f(y - t * 0.55)}" width="{f(w + 1.1 * t)}" height="{f(h + 1.1 * t)}" fill="none" stroke="#3a2408" stroke-width="{f(t * 0.12)}"/>',
         f'<rect x="{f(x - t * 0.2)}" y="{f(y - t * 0.2)}" width="{f(w + 0.4 * t)}" height="{f(h + 0.4 * t)}" fill="#2a1a08"/>']
    for cx_, cy_ in ((x - t / 2, y - t / 2), (x + w + t / 2, y - t / 2), (x - t / 2, y + h + t / 2), (x + w + t / 2, y + h + t / 2)):
        b.append(f'<circle cx="{f(cx_)}" cy="{f(cy_)}" r="{f(t * 0.42)}" fill="#d8b060" stroke="#4a3010" stroke-width="{f(t * 0.08)}"/>')
    return b


KINDS = [("Agly", "ugly"), ("Orvane", "fair"), ("Guys", "guys")]


def portraits():
    for i, (name, kind) in enumerate(KINDS):
        w, h, t = 240, 300, 26
        b = frame(t, t, w - 2 * t, h - 2 * t, t) + canvas(kind, t, t, w - 2 * t, h - 2 * t, 50 + i)
        b.append(f'<rect x="0" y="0" width="{w}" height="{h}" fill="#000" opacity="0.12"/>')
        write(f"house/room202Portrait{name}", w, h, b, f"The portrait on the wall of room 202 ({kind}), in its gilt frame.", PORTRAIT_DEFS)
        cw, ch = 520, 720
        write(f"house/room202Pic{i + 1}", cw, ch, canvas(kind, 0, 0, cw, ch, 60 + i),
              f"The portrait's canvas in the close-up ({kind}).", PORTRAIT_DEFS)
    # the close-up's frame: the wallpaper round it, the gilt frame, the canvas hole dark
    fw, fh = 700, 940
    b = [f'<rect width="{fw}" height="{fh}" fill="#3a3218"/>']
    for i in range(0, fw, 48):
        b.append(f'<rect x="{i}" y="0" width="16" height="{fh}" fill="#6f6430" opacity="0.2"/>')
    b += frame(90, 110, 520, 720, 70)
    b.append(f'<rect x="90" y="110" width="520" height="720" fill="#0c0806"/>')
    b.append(f'<rect width="{fw}" height="{fh}" fill="url(#varnish)"/>')
    b += [f'<path d="M{f(250)},{f(40)} L350,-10 L450,40" stroke="#1a120a" stroke-width="4" fill="none"/>']
    write("house/room202PortraitFrame", fw, fh, b, "The close-up of the portrait: its heavy gilt frame on the wallpaper.", PORTRAIT_DEFS)


# --- under the bed -----------------------------------------------------------------------------------

def under_bed():
    w, h = 1600, 900
    defs = "".join([
        grain_pattern("grain", 14),
        linear("boards", [(0, "#1a0f07", 1), (0.6, "#2e1c0e", 1), (1, "#4a2e16", 1)]),
        radial("light", [(0, "#d9b36a", 0.3), (0.5, "#6a4a1a", 0.1), (1, "#000", 0)], cx=".5", cy="1", r=".8"),
        radial("vig", [(0, "#000", 0), (0.6, "#000", 0.2), (1, "#000", 0.9)]),
    ])
    b = [f'<rect width="{w}" height="{h}" fill="#070403"/>',
         f'<path d="M0,{h * 0.42} L{w},{h * 0.42} L{w},{h} L0,{h}Z" fill="url(#boards)"/>']
    for i in range(-10, 11):
        b.append(f'<path d="M{f(w / 2 + i * 40)},{f(h * 0.42)} L{f(w / 2 + i * 220)},{h}" stroke="#0a0503" stroke-width="3" opacity="0.8"/>')
    # the bed's slats and the sagging mattress above
    b.append(f'<rect x="0" y="0" width="{w}" height="{f(h * 0.22)}" fill="#2a1a0c"/>')
    for i in range(0, w, 150):
        b.append(f'<rect x="{i}" y="{f(h * 0.2)}" width="110" height="36" fill="#3a2410" stroke="#0a0503" stroke-width="3"/>')
    b.append(f'<path d="M0,{f(h * 0.2)} Q{w / 2},{f(h * 0.31)} {w},{f(h * 0.2)}" stroke="#1a0f07" stroke-width="10" fill="none"/>')
    # cobwebs in the corners
    for cx_, cy_, sgn in ((40, h * 0.24, 1), (w - 40, h * 0.24, -1)):
        for k in range(6):
            a = math.radians(10 + k * 14)
            b.append(f'<path d="M{f(cx_)},{f(cy_)} L{f(cx_ + sgn * math.cos(a) * 260)},{f(cy_ + math.sin(a) * 260)}" stroke="#a09a88" stroke-width="1.2" opacity="0.35"/>')
        for r_ in (80, 150, 220):
            b.append(f'<path d="M{f(cx_ + sgn * r_ * 0.98)},{f(cy_ + r_ * 0.17)} Q{f(cx_ + sgn * r_ * 0.6)},{f(cy_ + r_ * 0.5)} {f(cx_ + sgn * r_ * 0.34)},{f(cy_ + r_ * 0.94)}" stroke="#a09a88" stroke-width="1" fill="none" opacity="0.3"/>')
    # an old shoe, a doll's arm, a rolled sock: what collects under a guest bed
    b.append(f'<path d="M260,{f(h * 0.7)} q40,-70 150,-50 q70,10 90,60 q-10,30 -60,30 h-160 q-30,0 -20,-40Z" fill="#1e120a"/>')
    b.append(f'<path d="M300,{f(h * 0.66)} q40,-20 80,-8" stroke="#4a3018" stroke-width="4" fill="none"/>')
    b.append(f'<path d="M1120,{f(h * 0.78)} q50,-30 110,-8 l10,16 q-60,10 -110,12Z" fill="#b8a88a" opacity="0.75"/>')
    b.append(f'<circle cx="1238" cy="{f(h * 0.765)}" r="12" fill="#b8a88a" opacity="0.75"/>')
    b += dust(120, 0, h * 0.5, w, h, 9, "#8d7a52", 6, 0.3)
    b.append(f'<rect width="{w}" height="{h}" fill="url(#light)"/>')
    b.append(f'<rect width="{w}" height="{h}" fill="url(#vig)"/>')
    b.append(f'<rect width="{w}" height="{h}" fill="url(#grain)"/>')
    write("house/room202UnderBed", w, h, b, "Under the bed of room 202: the slats overhead, cobwebs, an old shoe, a doll's arm, dust on the boards, the room's lamplight coming in from behind.", defs)


def flashlight_item():
    w, h = 400, 170
    defs = "".join([linear("body", [(0, "#3a3a3a", 1), (0.35, "#8a8a86", 1), (0.6, "#2a2a2a", 1), (1, "#0a0a0a", 1)]),
                    linear("head", [(0, "#6a6a66", 1), (0.3, "#e0e0d8", 1), (0.6, "#5a5a56", 1), (1, "#1a1a18", 1)]),
                    radial("lens", [(0, "#fffbe0", 1), (0.6, "#c8c0a0", 1), (1, "#6a6450", 1)])])
    b = [f'<ellipse cx="200" cy="150" rx="180" ry="14" fill="#000" opacity="0.5"/>',
         '<rect x="40" y="62" width="230" height="56" rx="10" fill="url(#body)"/>',
         '<path d="M270,52 L330,30 L330,150 L270,128Z" fill="url(#head)"/>',
         '<ellipse cx="332" cy="90" rx="18" ry="60" fill="url(#lens)" stroke="#3a3a36" stroke-width="5"/>',
         '<rect x="150" y="54" width="40" height="14" rx="4" fill="#7a1a14"/>',
         '<path d="M60,70 h200" stroke="#fff" stroke-width="3" opacity="0.25"/>']
    for k in range(7):
        b.append(f'<path d="M{60 + k * 12},64 v52" stroke="#000" stroke-width="3" opacity="0.35"/>')
    write("house/room202FlashlightItem", w, h, b, "The flashlight lying under the bed: a black ribbed body, a chrome head, a red switch.", defs)


def glint():
    defs = radial("g", [(0, "#fffbe6", 1), (0.15, "#ffe49a", 0.8), (0.45, "#d8a040", 0.25), (1, "#000", 0)])
    b = ['<circle cx="100" cy="100" r="100" fill="url(#g)"/>',
         '<path d="M100,20 L106,94 L180,100 L106,106 L100,180 L94,106 L20,100 L94,94Z" fill="#fffbe6" opacity="0.7"/>']
    write("house/room202Glint", 200, 200, b, "A glint of light: the flashlight's lens catching the lamp.", defs)


def finger(b, x0, y0, angle, length, width, bends, colour, g):
    """A long crooked finger from (x0, y0): segments that bend at knuckles, a dark nail at the tip."""
    x, y, a = x0, y0, math.radians(angle)
    pts_l, pts_r, knuckles = [], [], []
    segs = len(bends)
    for i, bend in enumerate(bends):
        w = width * (1 - 0.45 * i / segs)
        nx, ny = -math.sin(a) * w / 2, -math.cos(a) * w / 2
        pts_l.append((x + nx, y + ny))
        pts_r.append((x - nx, y - ny))
        x += math.cos(a) * length / segs
        y -= math.sin(a) * length / segs
        knuckles.append((x, y, w))
        a += math.radians(bend)
    pts_l.append((x, y))
    b.append(f'<path d="{path(pts_l + pts_r[::-1])}" fill="{colour}" stroke="#0a0806" stroke-width="3"/>')
    for kx, ky, w in knuckles[:-1]:
        b.append(f'<ellipse cx="{f(kx)}" cy="{f(ky)}" rx="{f(w * 0.5)}" ry="{f(w * 0.4)}" fill="{colour}" stroke="#1a1612" stroke-width="2"/>')
        b.append(f'<path d="M{f(kx - w * 0.3)},{f(ky - w * 0.1)} q{f(w * 0.3)},{f(w * 0.25)} {f(w * 0.6)},0" stroke="#3a342a" stroke-width="2" fill="none"/>')
    b.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(width * 0.28)}" fill="#1a1410"/>')


def screamer():
    # Painted 24 world units wide (look.WIDE), the 16:9 view in the middle: the red dark goes on past
    # its sides for a 21:9 screen. The shapes keep the view's pixels (w x h); widen() moves them.
    w, h = 1920, 1404
    defs = "".join([
        look.oval("red", [(0, "#5a0c08", 1), (0.45, "#2a0403", 1), (1, "#000", 1)], w / 2, h * 0.45, w / 2, h / 2),
        radial("skin", [(0, "#cfcdbd", 1), (0.55, "#8c8a7a", 1), (0.85, "#3e3c32", 1), (1, "#14130f", 1)], cx=".5", cy=".62", r=".6"),
        radial("eye", [(0, "#000", 1), (0.75, "#000", 1), (1, "#000", 0)]),
        radial("hollow", [(0, "#000", 0.55), (1, "#000", 0)]),
        linear("below", [(0, "#000", 0.75), (0.55, "#000", 0.1), (1, "#fff3d0", 0.12)]),
        look.oval("flash", [(0, "#ff2a10", 0.35), (1, "#ff2a10", 0)], w / 2, h * 0.55, w * 0.7, h * 0.7),
        grain_pattern("grain", 15, 128, 90),
    ])
    g = random.Random(66)
    cx, cy = w / 2, h / 2 - 10
    wide = f'x="{-look.OFF}" width="{look.WIDE}" height="{h}"'
    b = [f'<rect {wide} fill="url(#red)"/>', f'<rect {wide} fill="url(#flash)"/>']
    # the hair behind: a black mass falling past the shoulders
    b.append(f'<path d="M{f(cx - 520)},{h} Q{f(cx - 560)},{f(cy - 200)} {f(cx - 300)},{f(cy - 560)} Q{f(cx)},{f(cy - 760)} {f(cx + 300)},{f(cy - 560)} Q{f(cx + 560)},{f(cy - 200)} {f(cx + 520)},{h}Z" fill="#040302"/>')
    # the face: long, narrow, the jaw hanging too low
    face_d = (f"M{f(cx - 250)},{f(cy - 250)} Q{f(cx - 270)},{f(cy - 560)} {f(cx)},{f(cy - 560)} Q{f(cx + 270)},{f(cy - 560)} {f(cx + 250)},{f(cy - 250)} "
              f"Q{f(cx + 240)},{f(cy + 150)} {f(cx + 170)},{f(cy + 420)} Q{f(cx + 100)},{f(cy + 640)} {f(cx)},{f(cy + 660)} Q{f(cx - 100)},{f(cy + 640)} {f(cx - 170)},{f(cy + 420)} "
              f"Q{f(cx - 240)},{f(cy + 150)} {f(cx - 250)},{f(cy - 250)}Z")
    b.append(f'<path d="{face_d}" fill="url(#skin)"/>')
    # hollow cheeks and temples
    for sx_ in (-1, 1):
        b.append(f'<ellipse cx="{f(cx + sx_ * 175)}" cy="{f(cy + 150)}" rx="70" ry="170" fill="url(#hollow)"/>')
        b.append(f'<ellipse cx="{f(cx + sx_ * 215)}" cy="{f(cy - 300)}" rx="50" ry="120" fill="url(#hollow)"/>')
    # the eyes: black hollows with black running out of them
    for sx_ in (-1, 1):
        ex = cx + sx_ * 112
        b.append(f'<ellipse cx="{f(ex)}" cy="{f(cy - 170)}" rx="105" ry="85" fill="url(#hollow)"/>')
        b.append(f'<ellipse cx="{f(ex)}" cy="{f(cy - 165)}" rx="66" ry="74" fill="url(#eye)"/>')
        for k in range(3):
            x = ex + (k - 1) * 22 + g.uniform(-6, 6)
            b.append(f'<path d="M{f(x)},{f(cy - 110)} q{f(g.uniform(-10, 10))},{f(g.uniform(120, 260))} {f(g.uniform(-8, 8))},{f(g.uniform(200, 360))}" stroke="#050302" stroke-width="{g.uniform(5, 11):.0f}" fill="none" stroke-linecap="round" opacity="0.85"/>')
    # two slits of a nose
    b.append(f'<path d="M{f(cx - 20)},{f(cy + 20)} q-8,28 -2,40 M{f(cx + 20)},{f(cy + 20)} q8,28 2,40" stroke="#14120e" stroke-width="9" stroke-linecap="round" fill="none"/>')
    # the mouth torn open far down the chin, teeth crooked
    b.append(f'<path d="M{f(cx - 120)},{f(cy + 190)} Q{f(cx - 150)},{f(cy + 450)} {f(cx)},{f(cy + 560)} Q{f(cx + 150)},{f(cy + 450)} {f(cx + 120)},{f(cy + 190)} Q{f(cx)},{f(cy + 150)} {f(cx - 120)},{f(cy + 190)}Z" fill="#060101"/>')
    b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy + 400)}" rx="62" ry="110" fill="#2a0302"/>')
    for k in range(8):
        x = cx - 100 + k * 27 + g.uniform(-5, 5)
        ln = g.uniform(28, 62)
        b.append(f'<path d="M{f(x)},{f(cy + 182 + abs(k - 3.5) * 4)} l{f(g.uniform(4, 10))},{f(ln)} l{f(g.uniform(6, 12))},{f(-ln)}Z" fill="#b9ad88" stroke="#3a3224" stroke-width="2"/>')
        x2 = cx - 80 + k * 22 + g.uniform(-4, 4)
        b.append(f'<path d="M{f(x2)},{f(cy + 520 - abs(k - 3.5) * 9)} l{f(g.uniform(4, 8))},{f(-g.uniform(20, 44))} l{f(g.uniform(5, 9))},{f(g.uniform(20, 44))}Z" fill="#9a8e6c"/>')
    # wet strands of hair falling over the face
    for k in range(26):
        x = cx + g.uniform(-330, 330)
        top = cy - 580 + g.uniform(-20, 60)
        ln = g.uniform(300, 1200) if abs(x - cx) > 140 else g.uniform(150, 420)
        bend = g.uniform(-80, 80)
        b.append(f'<path d="M{f(x)},{f(top)} q{f(bend)},{f(ln / 2)} {f(bend * 0.4 + (x - cx) * 0.25)},{f(ln)}" stroke="#030202" stroke-width="{g.uniform(10, 34):.0f}" fill="none" stroke-linecap="round" opacity="0.95"/>')
    # lit from below, by the flashlight the player holds
    b.append(f'<rect {wide} fill="url(#below)"/>')
    # long crooked fingers coming up from below at both sides
    for sx_ in (-1, 1):
        for k in range(4):
            x0 = cx + sx_ * (560 + k * 95)
            finger(b, x0, h + 30, 90 + sx_ * (18 + k * 8), 640 - k * 60, 54 - k * 5,
                   [sx_ * -22, sx_ * -30, sx_ * -38], "#77746a", g)
    b.append(f'<rect {wide} fill="url(#grain)"/>')
    sink_defs, sink_body = look.sink(h)   # the outermost columns, for a screen wider still
    defs += sink_defs
    write("house/room202Screamer", look.WIDE, h, look.widen("\n".join(b)) + sink_body, "The presence of room 202 out of the dark: a long grey face under wet black hair, black running from its empty eyes, the mouth torn down the chin, crooked fingers reaching up from below, lit from beneath by the flashlight.", defs)


# --- the typewriter ----------------------------------------------------------------------------------
#
# The close-up fills the view at every shape: the machine on the desk seen from above and in front, its
# keys where the scene puts their hotspots (key_places), the sheet in the platen where the struck letters
# land (y 3.9), and the desk reaching past a 4:3 screen's height and into the dark at a 21:9 screen's sides.

U = 100  # pixels per world unit in the typewriter's pictures
TW, TH = 2400, 1360   # 24 x 13.6 units, centred on the typewriter object
ROWS = [("QWERTYUIOP", -0.8, -4.5, 0.0), ("ASDFGHJKL", -1.85, -4.0, 0.3), ("ZXCVBNM", -2.9, -3.0, 0.75)]
PITCH = 1.1
KEY = 0.96      # size of a key's own picture in world units
CAP = 0.36      # a key cap's radius in world units
PLATEN_Y = 1.95
PAPER = (-3.45, 3.45)


def key_places():
    """Every key's letter and its place (x, y) in the close-up, world units from its centre."""
    places = {}
    for letters, y, start, shift in ROWS:
        for i, ch in enumerate(letters):
            places[ch] = (round((start + i) * PITCH + shift, 3), y)
    return places


def tx(x):
    return TW / 2 + x * U


def ty(y):
    return TH / 2 - y * U


def tpath(points, close=True):
    return path([(tx(x), ty(y)) for x, y in points], close)


def key_cap(b, cx, cy, ch, pressed):
    """A round glass-topped key on its chrome ring, its letter cream on black; pressed, it sits lower in its
    ring, a little smaller, and the struck letter glows with the lamp."""
    r = CAP * U
    if pressed:
        # the ring's well where the cap stood, so the raised key underneath is covered
        b.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r + 8)}" fill="#0a0807"/>')
        b.append(f'<ellipse cx="{f(cx)}" cy="{f(cy + 4)}" rx="{f(r + 5)}" ry="{f(r + 3)}" fill="none" stroke="#5c5648" stroke-width="3"/>')
        cy += 6
        r -= 3
    else:
        # the lever going down into its slot, and the cap's shadow on the deck, away from the lamp
        b.append(f'<path d="M{f(cx - 4)},{f(cy)} L{f(cx - 5)},{f(cy + r + 26)} H{f(cx + 5)} L{f(cx + 4)},{f(cy)}Z" fill="#3a3630"/>')
        b.append(f'<ellipse cx="{f(cx + 7)}" cy="{f(cy + 12)}" rx="{f(r + 3)}" ry="{f(r - 2)}" fill="#000" fill-opacity="0.6"/>')
    # the chrome ring, lit from the upper left
    b.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" fill="url(#ring)"/>')
    b.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r - 6)}" fill="{"#17120d" if pressed else "#0d0c0b"}"/>')
    if pressed:
        b.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r - 6)}" fill="url(#struck)"/>')
    # the glass over the letter: a crescent of light at the upper left
    b.append(f'<path d="M{f(cx - (r - 9))},{f(cy - 2)} A{f(r - 9)},{f(r - 9)} 0 0 1 {f(cx + 2)},{f(cy - (r - 9))}" '
             f'fill="none" stroke="#fff8e0" stroke-opacity="{0.2 if pressed else 0.32}" stroke-width="4" stroke-linecap="round"/>')
    size = r * 0.92
    b += glyph(ch, cx - size / 3, cy + size / 2, size, "#f6d890" if pressed else "#e4dcc4", 4.2)


def shadow(b, points, dx, dy, layers=4, spread=0.09, opacity=0.16):
    """A soft shadow on the desk, away from the lamp: the outline stacked a few times, each a little wider."""
    cx = sum(x for x, _ in points) / len(points)
    cy = sum(y for _, y in points) / len(points)
    for k in range(layers):
        g = 1 + spread * (k + 1) / layers
        pts_ = [(cx + (x - cx) * g + dx, cy + (y - cy) * g + dy) for x, y in points]
        b.append(f'<path d="{tpath(pts_)}" fill="#000" fill-opacity="{opacity}"/>')


def typewriter():
    rnd = random.Random(2022)
    defs = "".join([
        grain_pattern("grain", 16),
        linear("desk", [(0, "#2e1c0e", 1), (0.45, "#22140a", 1), (1, "#120a05", 1)]),
        linear("paper", [(0, "#cdbd92", 1), (0.55, "#e6d8b0", 1), (1, "#d8c89c", 1)], x2="1", y2="0"),
        linear("paperFade", [(0, "#000", 0.55), (0.35, "#000", 0), (1, "#000", 0)]),
        linear("wrap", [(0, "#fff8e0", 0.25), (0.3, "#000", 0), (0.75, "#000", 0.3), (1, "#000", 0.65)]),
        linear("paperShade", [(0, "#fff2d0", 0.12), (0.5, "#000", 0), (1, "#000", 0.3)], x2="1", y2="0"),
        linear("edge", [(0, "#6a665c", 1), (0.5, "#2a2824", 1), (1, "#0a0a09", 1)]),
        linear("platen", [(0, "#3a3734", 1), (0.3, "#6a665e", 1), (0.5, "#1c1a18", 1), (1, "#060605", 1)]),
        linear("chrome", [(0, "#f2eee0", 1), (0.35, "#8c887c", 1), (0.6, "#3a3834", 1), (0.85, "#a8a496", 1), (1, "#4a4842", 1)]),
        linear("chromeV", [(0, "#e8e4d6", 1), (0.4, "#7a766a", 1), (0.7, "#2e2c28", 1), (1, "#8a867a", 1)], x2="1", y2="0"),
        linear("enamel", [(0, "#2c2a27", 1), (0.35, "#151412", 1), (1, "#070706", 1)]),
        linear("deck", [(0, "#1e1c19", 1), (1, "#0a0908", 1)]),
        linear("apron", [(0, "#24221f", 1), (0.2, "#0e0d0c", 1), (1, "#050504", 1)]),
        linear("sheen", [(0, "#fff4d8", 0.16), (1, "#fff4d8", 0)], x2="1", y2="0.4"),
        look.radial("ring", [(0, "#5a5650", 1), (0.72, "#2a2824", 1), (0.8, "#d6d0bc", 1), (0.9, "#8a8474", 1), (1, "#2a2722", 1)],
                    cx=".5", cy=".5", r=".5", fx=".35", fy=".3"),
        look.radial("struck", [(0, "#f0b050", 0.35), (1, "#f0b050", 0)]),
        look.radial("spool", [(0, "#3a3630", 1), (0.6, "#1a1816", 1), (0.85, "#c8c2ae", 1), (0.93, "#6e6a5e", 1), (1, "#1a1916", 1)],
                    fx=".35", fy=".3"),
        look.radial("lamp", [(0, "#ffd890", 0.3), (0.45, "#c08a3a", 0.1), (1, "#000", 0)], cx=str(tx(-6.5)), cy=str(ty(5.5)),
                    r=str(15 * U), units="userSpaceOnUse"),
        look.vignette("vig", cx=0.5, cy=0.42, r=0.62, inner=0.45, mid=0.45, outer=0.9, knee=0.8),
        linear("sides", [(0, "#000", 1), (0.08, "#000", 0.85), (0.13, "#000", 0), (0.87, "#000", 0), (0.92, "#000", 0.85),
                         (1, "#000", 1)], x2="1", y2="0"),
    ])
    b = [f'<rect width="{TW}" height="{TH}" fill="url(#desk)"/>']
    # the desk's boards run across; nearer the player they are wider, and each has its grain
    y, k = ty(8), 0
    while y < TH:
        gap = 120 + k * 26
        b.append(f'<path d="M0,{f(y)} H{TW}" stroke="#080402" stroke-width="3" stroke-opacity="0.7"/>')
        for _ in range(5):
            yy = y + rnd.uniform(10, gap - 10)
            wob = rnd.uniform(4, 12)
            b.append(f'<path d="M0,{f(yy)} C{f(TW * 0.3)},{f(yy - wob)} {f(TW * 0.6)},{f(yy + wob)} {TW},{f(yy + rnd.uniform(-6, 6))}" '
                     f'fill="none" stroke="{rnd.choice(["#4a2e16", "#0c0603"])}" stroke-width="{rnd.uniform(1, 2.5):.1f}" stroke-opacity="0.3"/>')
        y += gap
        k += 1
    b.append(f'<rect width="{TW}" height="{TH}" fill="url(#lamp)"/>')

    # the machine's shadow, cast down and to the right
    body = [(-7.1, -4.45), (7.1, -4.45), (7.3, -3.7), (6.5, 0.4), (6.8, 1.6), (6.4, 2.6), (-6.4, 2.6), (-6.8, 1.6), (-6.5, 0.4), (-7.3, -3.7)]
    shadow(b, body, 0.35, -0.25)
    shadow(b, [(PAPER[0], PLATEN_Y), (PAPER[1], PLATEN_Y), (PAPER[1] - 0.05, 7.0), (PAPER[0] + 0.05, 7.0)], 0.25, -0.1, layers=2,
           spread=0.03, opacity=0.2)

    # the sheet standing up out of the platen, lit from the left, the lamp's warmth on it
    sheet = [(PAPER[0], PLATEN_Y), (PAPER[1], PLATEN_Y), (PAPER[1] - 0.08, 7.0), (PAPER[0] + 0.08, 7.0)]
    b.append(f'<path d="{tpath(sheet)}" fill="url(#paper)"/>')
    for _ in range(40):  # fibres and age
        x0, y0 = rnd.uniform(PAPER[0] + 0.2, PAPER[1] - 0.4), rnd.uniform(2.6, 6.8)
        b.append(f'<path d="M{f(tx(x0))},{f(ty(y0))} l{f(rnd.uniform(8, 30))},{f(rnd.uniform(-3, 3))}" stroke="#8a7a56" '
                 f'stroke-width="1" stroke-opacity="{rnd.uniform(0.1, 0.3):.2f}"/>')
    b.append(f'<path d="{tpath(sheet)}" fill="url(#paperShade)"/>')
    b.append(f'<circle cx="{f(tx(2.3))}" cy="{f(ty(5.6))}" r="58" fill="none" stroke="#8a6a3a" stroke-width="7" stroke-opacity="0.16"/>')
    b.append(f'<path d="M{f(tx(PAPER[1] - 0.08))},{f(ty(7.0))} L{f(tx(PAPER[1]))},{f(ty(PLATEN_Y))} L{f(tx(PAPER[1] - 0.35))},{f(ty(PLATEN_Y))}'
             f' L{f(tx(PAPER[1] - 0.4))},{f(ty(7.0))}Z" fill="#000" fill-opacity="0.1"/>')
    # the paper curls round the platen: darker where it bends away
    b.append(f'<rect x="{f(tx(PAPER[0]))}" y="{f(ty(2.9))}" width="{f((PAPER[1] - PAPER[0]) * U)}" height="{f(0.95 * U)}" fill="url(#paperFade)" '
             f'transform="rotate(180 {f(tx(0))} {f(ty(2.43))})"/>')

    # the carriage: its frame, the platen with its knobs, the bail across the sheet, the return lever
    b.append(f'<path d="{tpath([(-6.3, 1.45), (6.3, 1.45), (6.5, 2.5), (-6.5, 2.5)])}" fill="#0c0b0a"/>')
    b.append(f'<rect x="{f(tx(-5.25))}" y="{f(ty(PLATEN_Y + 0.4))}" width="{f(10.5 * U)}" height="{f(0.8 * U)}" rx="36" fill="url(#platen)"/>')
    b.append(f'<path d="{tpath([(PAPER[0], PLATEN_Y + 0.36), (PAPER[1], PLATEN_Y + 0.36), (PAPER[1], PLATEN_Y - 0.1), (PAPER[0], PLATEN_Y - 0.1)])}" fill="url(#paper)"/>')
    b.append(f'<path d="{tpath([(PAPER[0], PLATEN_Y + 0.36), (PAPER[1], PLATEN_Y + 0.36), (PAPER[1], PLATEN_Y - 0.1), (PAPER[0], PLATEN_Y - 0.1)])}" fill="url(#wrap)"/>')
    b.append(f'<path d="{tpath([(PAPER[0], PLATEN_Y - 0.1), (PAPER[1], PLATEN_Y - 0.1), (PAPER[1], PLATEN_Y - 0.3), (PAPER[0], PLATEN_Y - 0.3)])}" fill="#000" fill-opacity="0.35"/>')
    for sx in (-1, 1):
        x0 = 5.25 if sx > 0 else -5.95
        b.append(f'<rect x="{f(tx(x0))}" y="{f(ty(PLATEN_Y + 0.5))}" width="{f(0.7 * U)}" height="{f(1.0 * U)}" rx="14" fill="url(#chromeV)"/>')
        for r_ in range(7):  # the knob's ridges
            xr = tx(x0 + 0.08 + r_ * 0.09)
            b.append(f'<path d="M{f(xr)},{f(ty(PLATEN_Y + 0.46))} V{f(ty(PLATEN_Y - 0.46))}" stroke="#1a1916" stroke-width="3" stroke-opacity="0.55"/>')
    # (bars are rects: a gradient on the stroke of a flat line has no box to spread over and draws nothing)
    b.append(f'<rect x="{f(tx(-4.7))}" y="{f(ty(2.62) - 5)}" width="{f(9.4 * U)}" height="10" rx="5" fill="url(#chrome)"/>')
    b.append(f'<rect x="{f(tx(-4.7))}" y="{f(ty(2.62) + 5)}" width="{f(9.4 * U)}" height="7" fill="#000" fill-opacity="0.18"/>')
    for xr in (-1.7, 1.7):
        b.append(f'<rect x="{f(tx(xr - 0.28))}" y="{f(ty(2.74))}" width="{f(0.56 * U)}" height="{f(0.24 * U)}" rx="11" fill="#141311"/>')
    # the scale and the printing point's guide
    b.append(f'<rect x="{f(tx(-3.0))}" y="{f(ty(1.42) - 4)}" width="{f(6.0 * U)}" height="8" fill="url(#chrome)"/>')
    for t_ in range(31):
        xr = tx(-3.0 + t_ * 0.2)
        b.append(f'<path d="M{f(xr)},{f(ty(1.42) - 3)} v{6 if t_ % 5 else 10}" stroke="#1a1916" stroke-width="1.5"/>')
    b.append(f'<path d="{tpath([(-0.3, 1.5), (0.3, 1.5), (0.18, 2.1), (-0.18, 2.1)])}" fill="url(#chromeV)"/>')
    b.append(f'<path d="M{f(tx(-6.3))},{f(ty(2.2))} C{f(tx(-6.9))},{f(ty(2.25))} {f(tx(-7.3))},{f(ty(2.5))} {f(tx(-7.55))},{f(ty(3.0))}" '
             f'fill="none" stroke="#000" stroke-opacity="0.5" stroke-width="22" stroke-linecap="round" transform="translate(10 14)"/>')
    b.append(f'<path d="M{f(tx(-6.3))},{f(ty(2.2))} C{f(tx(-6.9))},{f(ty(2.25))} {f(tx(-7.3))},{f(ty(2.5))} {f(tx(-7.55))},{f(ty(3.0))}" '
             f'fill="none" stroke="#8a867a" stroke-width="18" stroke-linecap="round"/>')
    b.append(f'<path d="M{f(tx(-6.3))},{f(ty(2.2) - 5)} C{f(tx(-6.9))},{f(ty(2.25) - 5)} {f(tx(-7.3))},{f(ty(2.5) - 4)} {f(tx(-7.5) - 5)},{f(ty(3.0))}" '
             f'fill="none" stroke="#f0ecdc" stroke-opacity="0.7" stroke-width="5" stroke-linecap="round"/>')
    b.append(f'<ellipse cx="{f(tx(-7.62))}" cy="{f(ty(3.12))}" rx="30" ry="17" transform="rotate(-60 {f(tx(-7.62))} {f(ty(3.12))})" fill="url(#chromeV)"/>')

    # the body: the top cover with the ribbon spools and the type bars' basket, the maker's plate
    top = [(-6.5, 0.35), (6.5, 0.35), (6.8, 1.35), (6.2, 1.5), (-6.2, 1.5), (-6.8, 1.35)]
    b.append(f'<path d="{tpath(top)}" fill="url(#enamel)"/>')
    b.append(f'<path d="M{f(tx(-2.6))},{f(ty(1.45))} Q{f(tx(0))},{f(ty(0.15))} {f(tx(2.6))},{f(ty(1.45))}Z" fill="#030303"/>')
    for k in range(31):  # the type bars, fanned round the printing point
        a = math.radians(192 + k * 156 / 30)
        x1, y1 = tx(0) + math.cos(a) * 250, ty(1.45) - math.sin(a) * 118
        x2, y2 = tx(0) + math.cos(a) * 120, ty(1.45) - math.sin(a) * 56
        b.append(f'<path d="M{f(x1)},{f(y1)} L{f(x2)},{f(y2)}" stroke="#8c877a" stroke-width="3" stroke-opacity="0.75"/>')
    b.append(f'<path d="M{f(tx(-2.6))},{f(ty(1.45))} Q{f(tx(0))},{f(ty(0.15))} {f(tx(2.6))},{f(ty(1.45))}" fill="none" stroke="#c49a48" stroke-width="3" stroke-opacity="0.7"/>')
    for sx in (-1, 1):
        cx_, cy_ = tx(sx * 4.0), ty(0.92)
        b.append(f'<ellipse cx="{f(cx_)}" cy="{f(cy_)}" rx="{f(0.78 * U)}" ry="{f(0.42 * U)}" fill="url(#spool)"/>')
        b.append(f'<ellipse cx="{f(cx_)}" cy="{f(cy_)}" rx="{f(0.18 * U)}" ry="{f(0.1 * U)}" fill="#a8a290"/>')
    b.append(f'<path d="{tpath(top)}" fill="url(#sheen)"/>')
    b.append(f'<path d="{tpath([(-6.5, 0.35), (6.5, 0.35), (6.52, 0.5), (-6.52, 0.5)])}" fill="url(#edge)"/>')
    b.append(f'<path d="M{f(tx(-6.4))},{f(ty(0.48))} L{f(tx(-1.0))},{f(ty(0.48))}" stroke="#fff4d8" stroke-opacity="0.28" stroke-width="2"/>')
    # the front plate, gold on black: the room's number and a pinstripe
    deck = [(-6.5, 0.35), (6.5, 0.35), (7.0, -3.45), (-7.0, -3.45)]
    b.append(f'<path d="{tpath(deck)}" fill="url(#deck)"/>')
    b += word("NO 202", tx(0), ty(-0.02), 26, "#c49a48", 3.5)
    b.append(f'<path d="M{f(tx(-6.4))},{f(ty(0.3))} H{f(tx(6.4))} M{f(tx(-6.45))},{f(ty(-0.22))} H{f(tx(6.45))}" stroke="#c49a48" stroke-width="2" stroke-opacity="0.55"/>')
    # the key rows' steps, lit along their edges
    for (_, yrow, _, _) in ROWS:
        yl = yrow + 0.5
        half = 6.5 + (0.35 - yl) * 0.5 / 3.8
        b.append(f'<path d="M{f(tx(-half))},{f(ty(yl))} H{f(tx(half))}" stroke="#4a4640" stroke-width="2" stroke-opacity="0.6"/>')
        b.append(f'<path d="M{f(tx(-half))},{f(ty(yl) + 3)} H{f(tx(half))}" stroke="#000" stroke-width="3" stroke-opacity="0.5"/>')
    # the body's sides: lit on the left, in shade on the right
    b.append(f'<path d="{tpath([(-6.5, 0.35), (-7.0, -3.45), (-7.3, -3.7), (-6.8, 0.4)])}" fill="#3a3630"/>')
    b.append(f'<path d="{tpath([(6.5, 0.35), (7.0, -3.45), (7.3, -3.7), (6.8, 0.4)])}" fill="#050505"/>')
    b.append(f'<path d="{tpath(deck)}" fill="url(#sheen)" fill-opacity="0.6"/>')
    # the keys, each with its letter, and the space bar's arms among their levers
    for xa in (-2.2, 2.2):
        b.append(f'<rect x="{f(tx(xa) - 6)}" y="{f(ty(-3.05))}" width="12" height="{f(0.3 * U)}" fill="#3a3630"/>')
    for ch, (x, y) in key_places().items():
        key_cap(b, tx(x), ty(y), ch, False)
    # the space bar on its two arms, and the front apron with its chrome trim and feet
    apron = [(-7.3, -3.7), (7.3, -3.7), (7.1, -4.45), (-7.1, -4.45)]
    b.append(f'<path d="{tpath(apron)}" fill="url(#apron)"/>')
    b.append(f'<rect x="{f(tx(-7.28))}" y="{f(ty(-3.72) - 3)}" width="{f(14.56 * U)}" height="6" fill="url(#chromeV)"/>')
    b.append(f'<rect x="{f(tx(-7.1))}" y="{f(ty(-4.3))}" width="{f(14.2 * U)}" height="4" fill="#4a463e" fill-opacity="0.6"/>')
    b.append(f'<rect x="{f(tx(-2.8))}" y="{f(ty(-3.38))}" width="{f(5.6 * U)}" height="{f(0.3 * U)}" rx="14" fill="url(#chrome)"/>')
    for xf in (-6.6, 6.6):
        b.append(f'<rect x="{f(tx(xf) - 36)}" y="{f(ty(-4.45))}" width="72" height="14" rx="6" fill="#0a0908"/>')

    b += dust(26, tx(-9), ty(6), tx(1), ty(0), 2023)
    b.append(f'<rect width="{TW}" height="{TH}" fill="url(#vig)"/>')
    b.append(f'<rect width="{TW}" height="{TH}" fill="url(#sides)"/>')
    b.append(f'<rect width="{TW}" height="{TH}" fill="url(#grain)"/>')
    write("house/typewriter", TW, TH, b, "The typewriter of room 202 close up, filling the view: a black machine on the desk seen from above and in front, "
          "round glass-topped keys on chrome rings in three stepped rows, the ribbon spools and the fan of type bars, the platen with its knobs and "
          "a sheet standing out of it, the return lever, lamplight from the upper left; the desk sinks into the dark at the far sides.", defs)
    # each key pressed: its own small picture
    k = int(KEY * U)
    for ch in key_places():
        b = []
        key_cap(b, k / 2, k / 2, ch, True)
        write(f"house/typewriterKey{ch}", k, k, b, f"The typewriter's {ch} key pressed down in its ring.",
              look.radial("ring", [(0, "#5a5650", 1), (0.72, "#2a2824", 1), (0.8, "#d6d0bc", 1), (0.9, "#8a8474", 1), (1, "#2a2722", 1)],
                          cx=".5", cy=".5", r=".5", fx=".35", fy=".3") + look.radial("struck", [(0, "#f0b050", 0.35), (1, "#f0b050", 0)]))
        g = []
        g += glyph(ch, 8, 52, 44, "#1a1410", 6, 0.85)
        write(f"house/typewriterGlyph{ch}", 44, 60, g, f"The letter {ch} struck on the paper.")


# --- the diary screen --------------------------------------------------------------------------------

def diary():
    w, h = 1700, 960
    defs = "".join([
        grain_pattern("grain", 17),
        linear("leather", [(0, "#4a1a10", 1), (0.5, "#2e0e08", 1), (1, "#1a0604", 1)], x2="1", y2="1"),
        linear("pageL", [(0, "#b8a070", 1), (0.85, "#dccaa0", 1), (1, "#8a7048", 1)], x2="1", y2="0"),
        radial("lamp", [(0, "#ffe0a0", 0.15), (1, "#000", 0.35)], cx=".3", cy=".2", r=".9"),
    ])
    b = [f'<rect x="0" y="0" width="{w}" height="{h}" rx="40" fill="url(#leather)"/>',
         f'<rect x="14" y="14" width="{w - 28}" height="{h - 28}" rx="30" fill="none" stroke="#8a5a22" stroke-width="4" stroke-dasharray="14 10" opacity="0.6"/>',
         f'<path d="M60,60 L{w / 2 - 10},80 L{w / 2 - 10},{h - 50} L60,{h - 60}Z" fill="url(#pageL)"/>',
         f'<path d="M{w / 2 + 10},80 L{w - 60},60 L{w - 60},{h - 60} L{w / 2 + 10},{h - 50}Z" fill="#cdb98a"/>',
         f'<rect x="{w / 2 - 14}" y="70" width="28" height="{h - 120}" fill="#3a1208"/>']
    for i in range(14):
        y = 160 + i * 52
        b.append(f'<path d="M100,{y} L{w / 2 - 40},{y + 8}" stroke="#6a5a3a" stroke-width="1.2" opacity="0.3"/>')
    b.append(f'<circle cx="{w / 2 - 240}" cy="{h - 200}" r="80" fill="none" stroke="#6b4416" stroke-width="6" opacity="0.18"/>')
    b.append(f'<rect width="{w}" height="{h}" rx="40" fill="url(#lamp)"/>')
    b.append(f'<rect width="{w}" height="{h}" rx="40" fill="url(#grain)" opacity="0.7"/>')
    write("diary/screen", w, h, b, "The diary screen: the janitor's diary lying open on its worn red leather cover.", defs)

    pw, ph = 520, 120
    defs = linear("p", [(0, "#e0cfa0", 1), (1, "#b09660", 1)]) + linear("r", [(0, "#3a3a3a", 1), (1, "#141414", 1)])
    b = [f'<path d="M10,14 L{pw - 16},8 L{pw - 8},{ph - 14} L{pw - 60},{ph - 6} L{pw - 90},{ph - 12} L14,{ph - 8}Z" fill="url(#p)" stroke="#6a4a22" stroke-width="3"/>',
         f'<path d="M30,40 H{pw - 200} M30,70 H{pw - 160} M30,96 H{pw - 260}" stroke="#4a3a22" stroke-width="2" opacity="0.25"/>',
         f'<path d="M{pw - 70},24 l30,14 l-30,14" stroke="#4a2a10" stroke-width="6" fill="none" stroke-linecap="round"/>']
    write("diary/pageBut", pw, ph, b, "A page button of the diary screen: a torn diary leaf.", defs)
    b = [f'<rect x="6" y="6" width="{pw - 12}" height="{ph - 12}" rx="18" fill="#1e1a16" stroke="#8a6a2a" stroke-width="4"/>']
    for cx_ in (70, 170):
        b.append(f'<circle cx="{cx_}" cy="{ph / 2}" r="40" fill="url(#r)" stroke="#a08a5a" stroke-width="3"/>')
        for k in range(3):
            a = math.radians(90 + k * 120)
            b.append(f'<circle cx="{f(cx_ + math.cos(a) * 22)}" cy="{f(ph / 2 + math.sin(a) * 22)}" r="9" fill="#0a0a0a"/>')
        b.append(f'<circle cx="{cx_}" cy="{ph / 2}" r="6" fill="#a08a5a"/>')
    b.append(f'<path d="M70,{ph / 2 + 40} L170,{ph / 2 + 40}" stroke="#5a3a1a" stroke-width="5"/>')
    write("diary/tapeBut", pw, ph, b, "A tape button of the diary screen: a dark plate with a reel of tape.", defs)
    for name, text in (("backEng", "BACK"), ("backRus", "НАЗАД")):
        bw, bh = 360, 120
        d = linear("p", [(0, "#4a2a14", 1), (1, "#1e0e06", 1)])
        b = [f'<rect x="6" y="6" width="{bw - 12}" height="{bh - 12}" rx="20" fill="url(#p)" stroke="#c49a48" stroke-width="4"/>',
             f'<path d="M58,{bh / 2} l34,-26 v14 h30 v24 h-30 v14Z" fill="#e0c890"/>']
        b += word(text, 232, bh / 2 + 19, 38, "#e8d8b0", 5)
        write(f"diary/{name}", bw, bh, b, f"The diary screen's back button: an arrow and the word {text}.", d)


if __name__ == "__main__":
    room()
    sign()
    blackout()
    flashlight_pool()
    portraits()
    under_bed()
    flashlight_item()
    glint()
    screamer()
    typewriter()
    diary()
