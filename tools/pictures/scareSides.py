#!/usr/bin/env python3
"""The full-screen scares drawn by hand, set in a wider dark, so that a face that leaps at the player
covers a 21:9 screen as well (the generated ones are painted that wide by their own generators): each
picture, drawn for a 16:9 view with a margin (1920 pixels wide), gets SIDE pixels more on either side
(2592 in all, 24 world units at 108 to a unit when it is 13 high), and its face stays where it was on
every screen, the sides cropped away on a narrower one.

A side starts in the colours of the picture's own edge, row band by row band, read from the picture as
the game's rasteriser draws it (as forestSides.py reads its rooms), and sinks from them into the
camera's black at its outer end, under the same fine grain; so neither the picture's edge nor the
side's shows.

The faces are kept beside this file under scares/ and written wide from there. When one of them
changes, read its edge colours again into scareSides.tsv:

    python3 tools/pictures/scareSides.py OUT_DIR     # OUT_DIR stands for content/resources
    python3 tools/pictures/scareSides.py --read      # rewrites scareSides.tsv (needs dotnet)
"""
import os
import re
import sys
import tempfile

from forestSides import BAND, EDGE_COLS, band_colours, column, load_table, rasterise
from look import BACK, OFF, document, grain_tile, linear, output_root, save

HERE = os.path.dirname(os.path.abspath(__file__))
TABLE = os.path.join(HERE, "scareSides.tsv")
SIDE = OFF                # pixels added on either side, as the rooms painted wide have
UNDER = 4                 # how far a side reaches under the picture's edge
NEAR = 3                  # a band's colour this close (per channel) to the line through its neighbours' is left out

# The faces drawn by hand: their resource path, written wide from scares/<name>.svg.
HAND_DRAWN = ["forest/manAttack.svg", "house/basementScream.svg", "house/headlessScare.svg"]

HEAD = re.compile(r'<svg[^>]*viewBox="0 0 (\d+) (\d+)"[^>]*>')


def smooth(t):
    return t * t * (3 - 2 * t)


def split(text):
    """A whole SVG file as (width, height, everything inside its root)."""
    m = HEAD.search(text)
    inner = text[m.end():text.rindex("</svg>")]
    return int(m.group(1)), int(m.group(2)), inner


def wide(rel, text):
    """The scare picture REL (its whole SVG, TEXT) in its wider dark: the sides in its edge colours
    sinking into black, the picture itself in the middle, over them."""
    w, h, inner = split(text)
    table = load_table(TABLE)
    defs, body = [grain_tile("sideGrain", 4101, n=200, light="#000", op=0.35)], []   # sparse dark specks: no tint, little cost
    for side in ("left", "right"):
        key = "L" if side == "left" else "R"
        defs.append(column(f"sideEdge{key}", table[rel, side], h=h, keep=NEAR))
        # the edge's colours at the seam, easing into full dark at the outer end with no slope at either end
        st = [(round(i / 10, 4), BACK, round(smooth(i / 10), 3)) for i in range(11)]
        if side == "left":
            x0, x1 = SIDE + UNDER, 0
        else:
            x0, x1 = SIDE + w - UNDER, 2 * SIDE + w
        defs.append(linear(f"sideSink{key}", st, x0, 0, x1, 0, "userSpaceOnUse"))
        x, sw = (0, SIDE + UNDER) if side == "left" else (SIDE + w - UNDER, SIDE + UNDER)
        for fill in (f"sideEdge{key}", f"sideSink{key}", "sideGrain"):
            body.append(f'<rect x="{x}" width="{sw}" height="{h}" fill="url(#{fill})"/>')
    body.append(f'<g transform="translate({SIDE} 0)">{inner.strip()}</g>')
    note = f"Set in a wider dark for a 21:9 screen: the picture's edge colours sinking into black, {SIDE} px either side."
    return document(w + 2 * SIDE, h, "\n".join(body), "".join(defs), note)


# --- the edge colours -----------------------------------------------------------------------------

def read_table():
    """Renders each scare with the game's rasteriser and writes the colours down its two edges."""
    lines = ["# The colours scareSides.py starts each scare's sides in (written by scareSides.py --read):",
             f"# picture, side, then the mean colour of its outermost {EDGE_COLS} columns in each band of {BAND} rows from the top."]
    with tempfile.TemporaryDirectory() as tmp:
        for rel in HAND_DRAWN:
            src = os.path.join(HERE, "scares", os.path.basename(rel))
            w, h, _ = split(open(src).read())
            png = os.path.join(tmp, "scare.png")
            img = rasterise(src, w, h, png)
            lines.append("\t".join([rel, "left"] + band_colours(img, 0, EDGE_COLS)))
            lines.append("\t".join([rel, "right"] + band_colours(img, w - EDGE_COLS, w)))
    with open(TABLE, "w") as out:
        out.write("\n".join(lines) + "\n")


def main():
    if sys.argv[1:] == ["--read"]:
        read_table()
        return
    root = output_root()
    for rel in HAND_DRAWN:
        src = os.path.join(HERE, "scares", os.path.basename(rel))
        save(root, rel, wide(rel, open(src).read()))


if __name__ == "__main__":
    main()
