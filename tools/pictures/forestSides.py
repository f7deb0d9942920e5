#!/usr/bin/env python3
"""The forest going on past the sides of the pictures drawn by hand, for a screen wider than 16:9:
the clearing, the path up to the shed and the shed's inside (forest/<room>Left.svg and
forest/<room>Right.svg). Each strip lies behind its room's picture, 384 x 1404 pixels (3.56 x 13
world units), from 5 pixels under the picture's edge out past a 21:9 screen's side.

At the seam a strip starts in the colours of the picture's own edge, row band by row band (a dark
trunk in the forest, the near wall in the shed), so no edge shows; past it the forest goes on in the
tones of the picture's open middle distance: far trunks in the fog, the mist lying at the same
height, grass, a near trunk with the moon along its side; in the shed, the side wall's planks and the
floor's boards. The strip darkens outward as the picture's vignette does and sinks into the camera's
black at its outer end. Seeded, so a second run writes the same files.

The colours are read from the pictures, as the game's rasteriser draws them, into forestSides.tsv
beside this file; when a room's picture changes, read them again:

    python3 tools/pictures/forestSides.py OUT_DIR     # OUT_DIR stands for content/resources
    python3 tools/pictures/forestSides.py --read      # rewrites forestSides.tsv (needs dotnet)
"""
import math
import os
import random
import struct
import subprocess
import sys
import tempfile
import zlib

from look import BACK, blot, document, grain_tile, linear, num, output_root, save

HERE = os.path.dirname(os.path.abspath(__file__))
TABLE = os.path.join(HERE, "forestSides.tsv")
SW, H = 384, 1404         # a strip's size in pixels, 108 to a world unit
UNDER = 5                 # how far a strip reaches under its picture
BAND = 6                  # rows a colour is read over
EDGE_COLS = 6             # the picture's columns at its edge the seam's colours are read from
OPEN = {"left": (250, 650), "right": (1270, 1670)}   # the picture's columns its middle distance is read from

# Each room: its picture's seed for the strips, where the ground meets the fog (the picture's horizon),
# and whether it is the forest or the shed's inside.
ROOMS = {
    "clearing": (3101, 680, "forest"),
    "shedPath": (3102, 760, "forest"),
    "shedInside": (3103, 812, "shed"),
}


# --- reading the pictures' colours ----------------------------------------------------------------

def read_png(path):
    """An 8-bit RGB or RGBA PNG as (width, height, bytes per pixel, rows)."""
    data = open(path, "rb").read()
    pos, idat = 8, b""
    while pos < len(data):
        n, kind = struct.unpack(">I", data[pos:pos + 4])[0], data[pos + 4:pos + 8]
        chunk = data[pos + 8:pos + 8 + n]
        pos += 12 + n
        if kind == b"IHDR":
            w, h, _, ct = struct.unpack(">IIBB", chunk[:10])
        elif kind == b"IDAT":
            idat += chunk
    bpp = {2: 3, 6: 4}[ct]
    raw, stride, rows, prev, p = zlib.decompress(idat), w * bpp, [], bytearray(w * bpp), 0
    for _ in range(h):
        f, line = raw[p], bytearray(raw[p + 1:p + 1 + stride])
        p += 1 + stride
        for x in range(stride):
            a = line[x - bpp] if x >= bpp else 0
            c = prev[x - bpp] if x >= bpp else 0
            b = prev[x]
            if f == 1:
                line[x] = (line[x] + a) & 255
            elif f == 2:
                line[x] = (line[x] + b) & 255
            elif f == 3:
                line[x] = (line[x] + (a + b) // 2) & 255
            elif f == 4:
                pa, pb, pc = abs(b - c), abs(a - c), abs(a + b - 2 * c)
                line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(line)
        prev = line
    return w, h, bpp, rows


def band_colours(img, x0, x1):
    """The mean colour of columns X0..X1 in each band of BAND rows, as hex."""
    w, h, bpp, rows = img
    out = []
    for y0 in range(0, h, BAND):
        s, n = [0, 0, 0], 0
        for row in rows[y0:y0 + BAND]:
            for x in range(x0, x1):
                for k in range(3):
                    s[k] += row[x * bpp + k]
                n += 1
        out.append("".join(f"{round(v / n):02x}" for v in s))
    return out


def read_table():
    """Renders each room's picture with the game's rasteriser and writes the colours it reads."""
    repo = os.path.normpath(os.path.join(HERE, "..", ".."))
    lines = ["# The colours forestSides.py paints its strips in, read from each room's picture (written by forestSides.py --read):",
             f"# room, what (edge or open, left or right), then the mean colour of each band of {BAND} rows from the top."]
    with tempfile.TemporaryDirectory() as tmp:
        for room in ROOMS:
            png = os.path.join(tmp, room + ".png")
            img = rasterise(os.path.join(repo, "content", "resources", "forest", room + ".svg"), 1920, H, png)
            for what, (x0, x1) in (("edge left", (0, EDGE_COLS)), ("edge right", (1920 - EDGE_COLS, 1920)),
                                   ("open left", OPEN["left"]), ("open right", OPEN["right"])):
                lines.append("\t".join([room, what] + band_colours(img, x0, x1)))
    with open(TABLE, "w") as out:
        out.write("\n".join(lines) + "\n")


def load_table(path=None):
    """A table of edge colours (this file's, or another generator's): (picture, side) -> colours."""
    table = {}
    for line in open(path or TABLE):
        if line.startswith("#") or not line.strip():
            continue
        name, side, *colours = line.rstrip("\n").split("\t")
        table[name, side] = ["#" + c for c in colours]
    return table


def rasterise(svg, w, h, png):
    """Draws a picture with the game's own rasteriser, so the colours read are the ones the game shows."""
    repo = os.path.normpath(os.path.join(HERE, "..", ".."))
    subprocess.run(["dotnet", "run", "--project", os.path.join(repo, "tools", "SvgPreview"), "--", png, str(w), str(h), svg],
                   check=True, stdout=subprocess.DEVNULL)
    return read_png(png)


# --- painting -------------------------------------------------------------------------------------

def column(gid, colours, dim=1.0, h=H, keep=None):
    """A vertical gradient through the colours read down a picture H high, band by band, DIM of their
    light. With KEEP, a band whose colour lies within KEEP (per channel) of the line between the last
    stop kept and the next band is left out: a long run of one dark costs a stop, not a stop a band."""
    pts = []
    for i, c in enumerate(colours):
        pts.append(((i * BAND + BAND / 2) / h, tuple(round(int(c[k:k + 2], 16) * dim) for k in (1, 3, 5))))
    if keep is not None:
        kept = [pts[0]]
        for j in range(1, len(pts) - 1):
            (t0, a), (t1, m), (t2, b) = kept[-1], pts[j], pts[j + 1]
            u = (t1 - t0) / (t2 - t0)
            if any(abs(m[k] - (a[k] + (b[k] - a[k]) * u)) > keep for k in range(3)):
                kept.append(pts[j])
        pts = kept + pts[-1:]
    st = [(round(t, 4), "#%02x%02x%02x" % rgb) for t, rgb in pts]
    return linear(gid, st, 0, 0, 0, h, "userSpaceOnUse")


class Strip:
    """One strip, drawn in distances out from the seam (d 0 at the picture's edge, growing outward)."""

    def __init__(self, side, r):
        self.side, self.r, self.defs, self.body = side, r, [], []

    def x(self, d):
        return (SW - UNDER - d) if self.side == "left" else (UNDER + d)

    def poly(self, pts, **a):
        attrs = " ".join(f'{k.replace("_", "-")}="{v}"' for k, v in a.items())
        self.body.append(f'<path d="M{" ".join(f"{num(self.x(d))},{num(y)}" for d, y in pts)}Z" {attrs}/>')

    def trunk(self, d, wd, fill, lit=None, top=-20, foot=H + 20, lean=0.0, opacity=None):
        """A trunk from above the top to below the foot, tapering upward, D out from the seam; a lit
        rim on its side towards the picture, where the light is."""
        left, right = [], []
        for i in range(9):
            t = i / 8
            y = foot + (top - foot) * t
            c = d + lean * t * t + math.sin(t * 4 + d) * wd * 0.04
            w = wd * (1 - 0.35 * t)
            left.append((c - w / 2, y))
            right.append((c + w / 2, y))
        self.poly(left + right[::-1], fill=fill, **({"fill_opacity": opacity} if opacity else {}))
        if lit:
            rim = " ".join(f"{num(self.x(px))},{num(py)}" for px, py in left)
            self.body.append(f'<path d="M{rim}" fill="none" stroke="{lit}" stroke-opacity="0.22" stroke-width="{num(max(2, wd * 0.05))}"/>')


def forest(s, room, horizon, table):
    r = s.r
    s.defs.append(column("open", table[room, "open " + s.side], 0.8))
    s.defs.append(column("edge", table[room, "edge " + s.side]))
    s.defs.append(blot("mist", "#7fa49b", 0.5, 0.2, knee=0.6))
    s.body.append(f'<rect width="{SW}" height="{H}" fill="url(#open)"/>')
    # far trunks standing in the fog, pale and thin, and the mist lying at the picture's horizon
    for _ in range(14):
        d = r.uniform(60, SW)
        wd = r.uniform(4, 13)
        s.trunk(d, wd, "#33544f", foot=horizon + r.uniform(-10, 20), lean=r.uniform(-10, 10), opacity=f"{r.uniform(0.2, 0.45):.2f}")
    for _ in range(4):
        cx = s.x(r.uniform(0, SW))
        s.body.append(f'<ellipse cx="{num(cx)}" cy="{num(horizon + r.uniform(-30, 40))}" rx="{num(r.uniform(180, 320))}" '
                      f'ry="{num(r.uniform(40, 80))}" fill="url(#mist)" fill-opacity="{r.uniform(0.35, 0.6):.2f}"/>')
    # grass over the ground, dark, a few blades catching the moon
    blades = {"#071110": [], "#5f877c": []}
    for _ in range(260):
        d, y = r.uniform(0, SW), r.uniform(horizon + 20, H)
        t = (y - horizon) / (H - horizon)
        h = 8 + 60 * t * r.uniform(0.5, 1.3)
        tip = d + r.uniform(-h * 0.3, h * 0.3)
        colour = "#5f877c" if r.random() < 0.18 else "#071110"
        blades[colour].append(f"M{num(s.x(d) - 1.6)},{num(y)} {num(s.x(tip))},{num(y - h)} {num(s.x(d) + 1.6)},{num(y)}Z")
    for colour, parts in blades.items():
        op = "0.3" if colour == "#5f877c" else "0.8"
        s.body.append(f'<path d="{"".join(parts)}" fill="{colour}" fill-opacity="{op}"/>')
    # the near trees: one out in the strip, and one standing in the seam, in the picture's edge colours
    s.defs.append(linear("near", [(0, "#020505"), (0.7, "#061010"), (1, "#142826")], 0, 0, 1, 0) if s.side == "right"
                  else linear("near", [(0, "#142826"), (0.3, "#061010"), (1, "#020505")], 0, 0, 1, 0))
    s.trunk(r.uniform(200, 260), r.uniform(70, 110), "url(#near)", lit="#6f978b", lean=r.uniform(-20, 20))
    for _ in range(3):
        y = r.uniform(150, horizon - 80)
        d0 = r.uniform(180, 240)
        ln = r.uniform(90, 160)
        up = r.uniform(10, 60)
        s.body.append(f'<path d="M{num(s.x(d0))},{num(y)} Q{num(s.x(d0 + ln * 0.5))},{num(y - up * 0.2)} {num(s.x(d0 + ln))},{num(y - up)}" '
                      f'fill="none" stroke="#030808" stroke-width="{r.uniform(3, 7):.1f}" stroke-linecap="round"/>')
    seam, phase = [], r.uniform(0, math.tau)
    for i in range(29):
        t = i / 28
        y = -20 + (H + 40) * t
        seam.append((48 + 30 * t + 7 * math.sin(t * 5 + phase), y))   # wider at its foot, a slight sway
    s.poly([(-UNDER - 1, -20)] + seam + [(-UNDER - 1, H + 20)], fill="url(#edge)")
    rim = " ".join(f"{num(s.x(d))},{num(y)}" for d, y in seam)
    s.body.append(f'<path d="M{rim}" fill="none" stroke="#4f7e76" stroke-opacity="0.12" stroke-width="3"/>')


def shed(s, room, floor, table):
    """The shed's side wall coming nearer past the picture's side, its planks widening, over the
    floor's boards; all in the dark the picture's edge is in."""
    r = s.r
    s.defs.append(column("edge", table[room, "edge " + s.side]))
    s.body.append(f'<rect width="{SW}" height="{H}" fill="url(#edge)"/>')
    # where the wall meets the floor, running on down from the picture's edge
    slope = 0.72 if s.side == "left" else 0.89
    y_edge = floor + slope * (300 if s.side == "left" else 360)
    d = 30.0
    while d < SW:
        foot = y_edge + slope * d
        s.body.append(f'<path d="M{num(s.x(d))},-10 L{num(s.x(d))},{num(foot)}" stroke="#000" stroke-opacity="0.6" stroke-width="3"/>'
                      f'<path d="M{num(s.x(d + 3))},-10 L{num(s.x(d + 3))},{num(foot)}" stroke="#2a3e3c" stroke-opacity="0.18" stroke-width="1.5"/>')
        d += 50 + d * 0.35 + r.uniform(-8, 8)
    # (the lines start a little way out: at the seam the picture's own colours carry on)
    s.body.append(f'<path d="M{num(s.x(8))},{num(y_edge + slope * 8)} L{num(s.x(SW))},{num(y_edge + slope * SW)}" stroke="#000" stroke-opacity="0.7" stroke-width="4"/>')
    # the floor's boards, running out under the view, steeper the nearer they come
    for k in range(6):
        y0 = y_edge + 20 + k * 40
        y1 = y0 + math.tan(math.radians(24 + k * 9)) * (SW + 40) * 0.6
        s.body.append(f'<path d="M{num(s.x(8))},{num(y0 + (y1 - y0) * 8 / (SW + 40))} L{num(s.x(SW + 40))},{num(y1)}" stroke="#000" stroke-opacity="0.5" stroke-width="2.5"/>')
    # scratches and cobwebs catching what little light there is
    for _ in range(12):
        d, y = r.uniform(20, SW), r.uniform(40, y_edge)
        s.body.append(f'<path d="M{num(s.x(d))},{num(y)} l{num(r.uniform(-6, 6))},{num(r.uniform(20, 70))}" stroke="#3a504c" '
                      f'stroke-opacity="{r.uniform(0.05, 0.15):.2f}" stroke-width="1.2"/>')


def strip(room, side, table):
    seed, horizon, kind = ROOMS[room]
    s = Strip(side, random.Random(seed + (0 if side == "left" else 50)))
    (forest if kind == "forest" else shed)(s, room, horizon, table)
    # grain as the pictures have it, then the dark growing outward as the picture's vignette does,
    # and the sink into the camera's black at the outer end
    s.defs.append(grain_tile("grain", seed))
    out = 0 if side == "left" else 1
    fade = [(0, "#000", 0), (0.55, "#000", 0.3), (1, "#000", 0.6)]
    sink = [(0, BACK, 0), (0.8, BACK, 0), (1, BACK, 1)]
    if out == 0:
        fade = [(round(1 - o, 3), c, a) for o, c, a in reversed(fade)]
        sink = [(round(1 - o, 3), c, a) for o, c, a in reversed(sink)]
    s.defs.append(linear("fade", fade, 0, 0, 1, 0))
    s.defs.append(linear("sink", sink, 0, 0, 1, 0))
    s.body.append(f'<rect width="{SW}" height="{H}" fill="url(#grain)" fill-opacity="{0.3 if kind == "forest" else 0.12}"/>'
                  f'<rect width="{SW}" height="{H}" fill="url(#fade)"/><rect width="{SW}" height="{H}" fill="url(#sink)"/>')
    note = f"The {room} going on past the picture's {side} side on a wide screen."
    return document(SW, H, "".join(s.body), "".join(s.defs), note)


def main():
    if sys.argv[1:] == ["--read"]:
        read_table()
        return
    root = output_root()
    table = load_table()
    for room in ROOMS:
        for side in ("left", "right"):
            save(root, f"forest/{room}{side.capitalize()}.svg", strip(room, side, table))


if __name__ == "__main__":
    main()
