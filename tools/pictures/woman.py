#!/usr/bin/env python3
"""The pale woman's face when she leaps at the player: in the shed, against its dark boards, and on the
path outside it, against the black trunks in the fog. One face and two reaching hands (faces.py),
the red bleeding in at the edges as the death comes. 1920 x 1404 in the middle, the 16:9 view its middle 1080
rows, and 2560 wide so that she covers a 21:9 screen too (23.7 world units at 108 px a unit). Seeded:
every run writes the same files.

    python3 tools/pictures/woman.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import os

import faces
import look

ROOT = look.output_root()
W, H = 2560, 1404
MID = W // 2


def scare(name, seed, backdrop, note):
    r = look.R(seed)
    d = [faces.defs("woman"),
         look.radial("redEdge", [(0, "#000", 0), (0.55, "#000", 0), (0.85, "#3a0606", 0.55), (1, "#1a0202", 0.95)], cx=MID, cy=660, r=1450, units="userSpaceOnUse"),
         look.radial("glow", [(0, "#b8cec6", 0.22), (1, "#b8cec6", 0)]),
         look.grain_tile("grain", seed + 1)]
    b = [backdrop(r, d)]
    b.append(f'<ellipse cx="{MID}" cy="620" rx="700" ry="560" fill="url(#glow)"/>')
    b.append(faces.face(r, MID, 610, 2.75))
    # her hands come at the player on either side of the face
    b.append(faces.hand(MID - 530, 1330, 24, 2.3, mirror=True))
    b.append(faces.hand(MID + 530, 1330, -24, 2.3))
    b.append(f'<rect width="{W}" height="{H}" fill="url(#redEdge)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.4"/>')
    look.save(ROOT, f"forest/{name}.svg", look.document(W, H, "".join(b), "".join(d), note))


def boards(r, d):
    """The shed's boards, close behind her, in the dark."""
    d.append(look.linear("planks", [(0, "#0c1718"), (1, "#030707")]))
    out = [f'<rect width="{W}" height="{H}" fill="url(#planks)"/>']
    x = 0.0
    while x < W:
        out.append(f'<path d="M{x:.0f},0 L{x:.0f},{H}" stroke="#010303" stroke-width="6"/>'
                   f'<path d="M{x + 5:.0f},0 L{x + 5:.0f},{H}" stroke="#2a3a3a" stroke-width="2" stroke-opacity="0.25"/>')
        for _ in range(2):
            out.append(f'<ellipse cx="{x + r.uniform(20, 80):.0f}" cy="{r.uniform(0, H):.0f}" rx="{r.uniform(4, 9):.0f}" ry="{r.uniform(8, 16):.0f}" '
                       f'fill="#010303" fill-opacity="0.7"/>')
        x += r.uniform(80, 130)
    return "".join(out)


def trunks(r, d):
    """The path's black trunks standing in the fog behind her."""
    d.append(look.linear("fogPath", [(0, "#0e2222"), (0.6, "#071414"), (1, "#020606")]))
    out = [f'<rect width="{W}" height="{H}" fill="url(#fogPath)"/>']
    for _ in range(16):
        x, w = r.uniform(-50, W + 50), r.uniform(30, 130)
        out.append(f'<path d="M{x:.0f},0 L{x + w:.0f},0 L{x + w * 1.1:.0f},{H} L{x - w * 0.1:.0f},{H}Z" fill="#020505" fill-opacity="{r.uniform(0.5, 0.95):.2f}"/>')
    for _ in range(6):
        out.append(f'<ellipse cx="{r.uniform(0, W):.0f}" cy="{r.uniform(700, 1300):.0f}" rx="{r.uniform(300, 600):.0f}" ry="{r.uniform(40, 110):.0f}" '
                   f'fill="#6f8f88" fill-opacity="{r.uniform(0.03, 0.08):.2f}"/>')
    return "".join(out)


scare("womanShed", 3301, boards, "The pale woman in the shed leaps at the player: her face, black eyes and screaming mouth, her hands reaching out on either side.")
scare("womanPath", 3302, trunks, "The pale woman on the path outside the shed leaps at the player against the trunks in the fog: her face, black eyes and screaming mouth, her hands reaching out.")
