#!/usr/bin/env python3
"""The hall's bible held open (house/bibleOpen.svg, house/bibleHollow.svg): the book lying open under
the lamp, close black-letter print in two columns a page with a red initial, red chapter and verse
numbers and a running head; and the same book opened further on, where a hollow is cut down through
the pages of the right-hand leaf for the bullet to lie in. Seeded: every run writes the same files.

    python3 tools/pictures/bible.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import os

import look

OUT = os.path.join(look.output_root(), "house")
W, H = 1120, 700
GUTTER = 560
INK = "#2a1c10"
RED = "#8a1e12"
# The hollow on the right-hand page; the bullet in it is a button of the hall at 0.725..0.88 of the
# picture's width and 0.33..0.67 of its height.
HOLE = (800, 218, 990, 482)


def glyphs(p, x, y, width, size, ragged=True):
    """One line of print as small letter strokes (stems, bowls, arches and ascenders) from x to x +
    WIDTH on the baseline y, words parted by spaces: path data, so that a page is a few paths."""
    d = []
    xx = x
    end = x + width - (p.r.uniform(0, width * 0.35) if ragged else 0)
    xh = size
    while xx < end - size:
        word = p.r.randint(2, 9)
        for _ in range(word):
            if xx > end:
                break
            k = p.r.random()
            w = size * 0.55
            if k < 0.3:      # a stem (i, l, t), now and then an ascender
                top = y - xh * (1.7 if p.r.random() < 0.35 else 1)
                d.append(f"M{xx:.1f},{y:.1f}V{top:.1f}")
                w = size * 0.35
            elif k < 0.55:   # an arch (n, m, h, r)
                d.append(f"M{xx:.1f},{y:.1f}V{y - xh:.1f}Q{xx + w / 2:.1f},{y - xh * 1.25:.1f} {xx + w:.1f},{y - xh * 0.7:.1f}V{y:.1f}")
                w = size * 0.75
            elif k < 0.8:    # a bowl (o, e, c, a)
                d.append(f"M{xx + w:.1f},{y - xh * 0.5:.1f}a{w / 2:.1f},{xh / 2:.1f} 0 1 0 0,0.1")
                w = size * 0.75
            else:            # a bowl on a stem (b, d, p, q)
                top = y - xh * 1.7
                d.append(f"M{xx:.1f},{y:.1f}V{top:.1f}M{xx:.1f},{y - xh * 0.5:.1f}a{w / 2:.1f},{xh / 2:.1f} 0 1 0 0,0.1")
                w = size * 0.8
            xx += w + size * 0.18
        xx += size * 0.7
    return "".join(d)


def column(p, x, y0, y1, width, size, lead, verses=True, skip=None):
    """A column of print from y0 to y1, a red verse number now and then at the start of a line;
    SKIP (x0, y0, x1, y1) is a box the lines break around."""
    ink, red = [], []
    y = y0
    while y < y1:
        xs, w = x, width
        if skip and skip[1] - 8 < y < skip[3] + size * 2:
            w = max(0, skip[0] - 14 - x)
        if verses and p.r.random() < 0.12:
            red.append(f"M{xs:.1f},{y:.1f}V{y - size * 1.3:.1f}M{xs + 4:.1f},{y:.1f}V{y - size * 1.3:.1f}")
            xs += size * 1.4
            w -= size * 1.4
        if w > size * 4:
            ink.append(glyphs(p, xs, y, w, size, ragged=p.r.random() < 0.15))
        y += lead
    p.path("".join(ink), fill="none", stroke=INK, stroke_width="1.6", stroke_linecap="round", stroke_opacity="0.82")
    if red:
        p.path("".join(red), fill="none", stroke=RED, stroke_width="1.8", stroke_opacity="0.85")


def initial(p, x, y, s):
    """The red initial: a square of red, a pale letter I with curled tendrils in it, a thin frame."""
    p.rect(x, y, s, s, fill=RED)
    p.rect(x + 4, y + 4, s - 8, s - 8, fill="none", stroke="#e8c890", stroke_width="1.5", stroke_opacity="0.7")
    c = x + s / 2
    p.path(f"M{c - 14:.0f},{y + 12:.0f}h28M{c - 14:.0f},{y + s - 12:.0f}h28M{c:.0f},{y + 12:.0f}V{y + s - 12:.0f}",
           fill="none", stroke="#f0dcae", stroke_width="7", stroke_linecap="square")
    for sx in (-1, 1):
        p.path(f"M{c + sx * 5:.0f},{y + s * 0.35:.0f} q{sx * 16:.0f},-6 {sx * 18:.0f},8 q0,10 {-sx * 8:.0f},8 "
               f"M{c + sx * 5:.0f},{y + s * 0.62:.0f} q{sx * 16:.0f},6 {sx * 18:.0f},-8 q0,-10 {-sx * 8:.0f},-8",
               fill="none", stroke="#e0b870", stroke_width="2.2", stroke_linecap="round")


def book(seed, hollow):
    p = look.Picture(W, H, seed)
    # The table under the book, lit from the lamp above.
    p.radial("table", [(0, "#3a2a18", 1), (0.7, "#1c130a", 1), (1, "#0c0805", 1)], cx=0.5, cy=0.4, r=0.75)
    p.rect(0, 0, W, H, fill="url(#table)")
    # The binding, dark red leather worn brown at its edges, and its shadow.
    p.path("M30,82 Q280,52 556,92 Q840,52 1090,82 L1100,640 Q840,610 560,650 Q280,610 20,640Z", fill="#000", fill_opacity="0.55")
    p.path("M40,70 Q290,40 560,82 Q830,40 1080,70 L1088,628 Q830,598 560,640 Q290,598 32,628Z", fill="#3e1410")
    p.path("M40,70 Q290,40 560,82 Q830,40 1080,70", fill="none", stroke="#6a2a1c", stroke_width="4")
    # The stack of leaves under each page: thin edges.
    for i in range(5):
        o = 6 + i * 3
        p.path(f"M{60 - o * 0.3:.1f},{96 + o:.1f} Q300,{70 + o:.1f} 556,{108 + o:.1f}", fill="none", stroke="#b0a070",
               stroke_width="1.2", stroke_opacity="0.5")
        p.path(f"M564,{108 + o:.1f} Q820,{70 + o:.1f} {1060 + o * 0.3:.1f},{96 + o:.1f}", fill="none", stroke="#b0a070",
               stroke_width="1.2", stroke_opacity="0.5")
    # The two pages, yellowed, darker into the gutter and at their edges.
    p.linear("pageL", [(0, "#cdbb8a", 1), (0.08, "#e4d6a8", 1), (0.8, "#dccb98", 1), (1, "#9a8658", 1)], 0, 0, 1, 0)
    p.linear("pageR", [(0, "#9a8658", 1), (0.2, "#dccb98", 1), (0.92, "#e4d6a8", 1), (1, "#c8b684", 1)], 0, 0, 1, 0)
    p.path("M70,96 Q300,74 556,106 L556,628 Q300,600 64,622Z", fill="url(#pageL)")
    p.path("M564,106 Q820,74 1050,96 L1056,622 Q820,600 564,628Z", fill="url(#pageR)")
    p.stains(80, 110, 1040, 610, 22, ["#a08040", "#8a6a30", "#6a5028"], 8, 40, (0.06, 0.16))
    # Running heads and the rule between the columns.
    for x0, x1 in ((150, 470), (650, 970)):
        p.path(glyphs(p, x0 + 90, 132, 140, 6, ragged=False), fill="none", stroke=INK, stroke_width="1.4", stroke_opacity="0.75")
        p.line(x0 - 40, 142, x1 + 40, 142, stroke=INK, stroke_width="1", stroke_opacity="0.5")
    p.line(320, 156, 320, 590, stroke=INK, stroke_width="1", stroke_opacity="0.4")
    p.line(805, 156, 805, 590, stroke=INK, stroke_width="1", stroke_opacity="0.4")
    # The print. The left page opens a book: a large red initial, a red title line.
    if not hollow:
        initial(p, 110, 150, 62)
        p.path(glyphs(p, 186, 170, 120, 8, ragged=False), fill="none", stroke=RED, stroke_width="2", stroke_opacity="0.85")
        column(p, 186, 192, 214, 122, 7, 15, verses=False)
        column(p, 110, 236, 590, 196, 7, 15)
    else:
        column(p, 110, 168, 590, 196, 7, 15)
    column(p, 336, 168, 590, 196, 7, 15)
    column(p, 600, 168, 590, 192, 7, 15)
    column(p, 822, 168, 590, 196, 7, 15, skip=HOLE if hollow else None)
    # A red chapter number standing in the first column of the right page.
    p.path("M602,300 h22 M613,300 v-26 M606,280 l7,-6", fill="none", stroke=RED, stroke_width="3.2", stroke_linecap="round")
    if hollow:
        x0, y0, x1, y1 = HOLE
        # The hollow cut down into the leaves: its floor in shadow, its walls the cut edges of
        # hundreds of pages, the far ones lit, the near one dark.
        p.rect(x0 - 4, y0 - 4, x1 - x0 + 8, y1 - y0 + 8, fill="#2a1e10")
        p.rect(x0 + 18, y0 + 20, x1 - x0 - 36, y1 - y0 - 38, fill="#1a120a")
        p.poly([(x0, y0), (x1, y0), (x1 - 18, y0 + 20), (x0 + 18, y0 + 20)], fill="#c4b080")
        p.poly([(x0, y0), (x0 + 18, y0 + 20), (x0 + 18, y1 - 18), (x0, y1)], fill="#a08c60")
        p.poly([(x1, y0), (x1, y1), (x1 - 18, y1 - 18), (x1 - 18, y0 + 20)], fill="#6a5a38")
        p.poly([(x0, y1), (x0 + 18, y1 - 18), (x1 - 18, y1 - 18), (x1, y1)], fill="#4a3c24")
        edges = []
        for i in range(1, 7):
            t = i / 7
            edges.append(f"M{x0 + 18 * t:.1f},{y0 + 20 * t:.1f}H{x1 - 18 * t:.1f}")
            edges.append(f"M{x0 + 18 * t:.1f},{y0 + 20 * t:.1f}V{y1 - 18 * t:.1f}")
        p.path("".join(edges), fill="none", stroke="#5a4828", stroke_width="0.8", stroke_opacity="0.7")
        p.radial("holeDark", [(0, "#000", 0.1), (1, "#000", 0.6)], cx=0.5, cy=0.5, r=0.6)
        p.rect(x0 + 18, y0 + 20, x1 - x0 - 36, y1 - y0 - 38, fill="url(#holeDark)")
        # A lip of torn paper where the knife went round.
        p.rect(x0 - 4, y0 - 4, x1 - x0 + 8, y1 - y0 + 8, fill="none", stroke="#efe2b4", stroke_width="2", stroke_opacity="0.6")
    # The gutter's fold and shadow, the ribbon marker.
    p.linear("gutter", [(0, "#000", 0), (0.45, "#000", 0.35), (0.5, "#000", 0.55), (0.55, "#000", 0.35), (1, "#000", 0)], 0, 0, 1, 0)
    p.rect(520, 90, 80, 550, fill="url(#gutter)")
    p.path("M556,628 q4,40 -6,62 l14,0 q8,-24 2,-62z", fill="#7a1610")
    # The lamp's light on the pages, the dust in it, the grain and the dark at the edges.
    p.radial("lamp", [(0, "#fff0c0", 0.22), (0.6, "#ffd98a", 0.06), (1, "#000", 0)], cx=700, cy=250, r=620, user=True)
    p.rect(0, 0, W, H, fill="url(#lamp)")
    p.dust(700, 260, 420, 240, 40, "#f3e2a8", opacity=(0.08, 0.3))
    p.grain(0.3)
    p.vignette(0.5, 0.5, 0.8, strength=0.85)
    p.write(f"{OUT}/{'bibleHollow' if hollow else 'bibleOpen'}.svg")


book(1310, False)
book(1311, True)
