#!/usr/bin/env python3
"""The family photo from the basement wall, held close (house/familyPhoto.svg): an old sepia print
in a dark frame, the house when it was an inn with its sign over the porch, and its people standing
in a row in front of it, the owner and his wife, the old mother seated, two daughters and a maid, with
every face rubbed away to a pale smear except the boy's on the right. Seeded: every run writes the
same file.

    python3 tools/pictures/familyPhoto.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import os

import look

OUT = os.path.join(look.output_root(), "house")
W, H = 960, 700
DARK = "#2e2012"     # the print's darkest brown
MID = "#5a4428"
LIGHT = "#c8ae7c"
PALE = "#e6d3a4"


def smear(p, cx, cy, r):
    """A face rubbed away: a pale smear of the paper's colour where the face was, a few rubbing strokes."""
    gid = p.soft("d8c496")
    p.ellipse(cx, cy, r * 1.15, r * 1.3, fill=f"url(#{gid})", fill_opacity="0.9")
    strokes = "".join(f"M{cx - r + p.r.uniform(-3, 3):.1f},{cy + k * r * 0.5:.1f} q{r:.1f},{p.r.uniform(-6, 6):.1f} {2 * r:.1f},{p.r.uniform(-4, 4):.1f}"
                      for k in (-1, 0, 1))
    p.path(strokes, fill="none", stroke="#f0e2b8", stroke_width="3", stroke_opacity="0.45", stroke_linecap="round")


def person(p, cx, base, h, kind, face=False):
    """One of the family standing on the ground at BASE, H tall: a man in a long coat, a woman or a
    girl in a long dress, the maid in her apron, the boy in short trousers."""
    hd = h / 7.2                     # the head's height
    top = base - h
    sh = hd * (1.9 if kind in ("man", "boy") else 1.6)   # the width of the shoulders
    neck = top + hd * 1.05
    shy = top + hd * 1.35
    waist = top + hd * 3.1
    coat = DARK if kind in ("man", "woman") else MID
    if kind in ("woman", "girl", "maid", "old"):
        hem = hd * (2.4 if kind != "girl" else 1.8)
        p.path(f"M{cx - 6:.1f},{neck:.1f} L{cx - sh / 2:.1f},{shy:.1f} Q{cx - sh / 2 - 4:.1f},{waist - hd:.1f} {cx - sh * 0.32:.1f},{waist:.1f}"
               f" Q{cx - hem * 0.7:.1f},{base - hd * 1.5:.1f} {cx - hem:.1f},{base:.1f} H{cx + hem:.1f}"
               f" Q{cx + hem * 0.7:.1f},{base - hd * 1.5:.1f} {cx + sh * 0.32:.1f},{waist:.1f}"
               f" Q{cx + sh / 2 + 4:.1f},{waist - hd:.1f} {cx + sh / 2:.1f},{shy:.1f} L{cx + 6:.1f},{neck:.1f}Z", fill=coat)
        # the light on the folds of the skirt
        p.path(f"M{cx - hem * 0.3:.1f},{waist + hd * 0.4:.1f} Q{cx - hem * 0.4:.1f},{base - hd:.1f} {cx - hem * 0.5:.1f},{base:.1f}"
               f"M{cx + hem * 0.25:.1f},{waist + hd * 0.4:.1f} Q{cx + hem * 0.35:.1f},{base - hd:.1f} {cx + hem * 0.45:.1f},{base:.1f}",
               fill="none", stroke=LIGHT, stroke_width="2", stroke_opacity="0.25")
        if kind == "maid":
            p.path(f"M{cx - sh * 0.3:.1f},{waist:.1f} H{cx + sh * 0.3:.1f} L{cx + hem * 0.6:.1f},{base - hd * 0.5:.1f} H{cx - hem * 0.6:.1f}Z",
                   fill=PALE, fill_opacity="0.8")
        # the arms, the hands folded in front
        for s in (-1, 1):
            p.path(f"M{cx + s * sh / 2:.1f},{shy + 2:.1f} Q{cx + s * (sh / 2 + 6):.1f},{waist:.1f} {cx + s * 6:.1f},{waist + hd * 0.7:.1f}",
                   fill="none", stroke=coat, stroke_width=f"{hd * 0.42:.1f}", stroke_linecap="round")
        p.ellipse(cx, waist + hd * 0.72, hd * 0.35, hd * 0.22, fill=LIGHT, fill_opacity="0.8")
    else:
        # coat or jacket, arms hanging, trousers (short ones and socks for the boy)
        low = base - hd * (2.4 if kind == "man" else 2.8)
        p.path(f"M{cx - 6:.1f},{neck:.1f} L{cx - sh / 2:.1f},{shy:.1f} Q{cx - sh / 2 - 3:.1f},{waist:.1f} {cx - sh * 0.45:.1f},{low:.1f}"
               f" H{cx + sh * 0.45:.1f} Q{cx + sh / 2 + 3:.1f},{waist:.1f} {cx + sh / 2:.1f},{shy:.1f} L{cx + 6:.1f},{neck:.1f}Z", fill=coat)
        leg = hd * 0.42
        for s in (-1, 1):
            lx = cx + s * sh * 0.2
            if kind == "man":
                p.rect(lx - leg / 2, low - 4, leg, base - low + 2, fill=DARK)
            else:
                p.rect(lx - leg / 2, low - 4, leg, hd * 0.9, fill=MID)
                p.rect(lx - leg * 0.4, low - 4 + hd * 0.9, leg * 0.8, base - low - hd * 0.9, fill=LIGHT, fill_opacity="0.85")
            p.ellipse(lx + s * 3, base, leg * 0.8, leg * 0.35, fill=DARK)
            p.path(f"M{cx + s * sh / 2:.1f},{shy + 2:.1f} Q{cx + s * (sh / 2 + 5):.1f},{waist:.1f} {cx + s * (sh / 2 + 1):.1f},{low - hd * 0.2:.1f}",
                   fill="none", stroke=coat, stroke_width=f"{hd * 0.4:.1f}", stroke_linecap="round")
            p.circle(cx + s * (sh / 2 + 1), low - hd * 0.1, hd * 0.2, fill=LIGHT, fill_opacity="0.8")
        # the shirt front and collar
        p.path(f"M{cx - 7:.1f},{neck:.1f} L{cx:.1f},{shy + hd * 0.9:.1f} L{cx + 7:.1f},{neck:.1f}Z", fill=PALE, fill_opacity="0.8")
        p.line(cx, shy + hd * 0.9, cx, low, stroke="#000", stroke_width="1", stroke_opacity="0.3")
    # the neck and head, hair, the hat
    p.rect(cx - hd * 0.18, neck - hd * 0.2, hd * 0.36, hd * 0.4, fill=LIGHT, fill_opacity="0.8")
    hy = top + hd * 0.52
    p.ellipse(cx, hy, hd * 0.4, hd * 0.52, fill=LIGHT)
    if kind in ("woman", "girl", "old", "maid"):
        p.path(f"M{cx - hd * 0.44:.1f},{hy:.1f} Q{cx:.1f},{hy - hd * 0.9:.1f} {cx + hd * 0.44:.1f},{hy:.1f} Q{cx:.1f},{hy - hd * 0.45:.1f} {cx - hd * 0.44:.1f},{hy:.1f}Z",
               fill=DARK if kind != "old" else "#8a7450")
        if kind == "maid":
            p.ellipse(cx, hy - hd * 0.46, hd * 0.34, hd * 0.1, fill=PALE)
    elif kind == "man":
        p.rect(cx - hd * 0.38, top - hd * 0.55, hd * 0.76, hd * 0.62, fill=DARK)
        p.ellipse(cx, top + hd * 0.07, hd * 0.7, hd * 0.08, fill=DARK)
    else:
        p.path(f"M{cx - hd * 0.42:.1f},{hy - hd * 0.05:.1f} Q{cx:.1f},{hy - hd * 0.8:.1f} {cx + hd * 0.42:.1f},{hy - hd * 0.1:.1f} Q{cx + hd * 0.1:.1f},{hy - hd * 0.35:.1f} {cx - hd * 0.42:.1f},{hy - hd * 0.05:.1f}Z",
               fill=MID)
    if face:
        # the one face left: two dark eyes that look out of the print, a small straight mouth
        for s in (-1, 1):
            p.ellipse(cx + s * hd * 0.15, hy - hd * 0.02, hd * 0.07, hd * 0.06, fill="#1a1208")
        p.line(cx - hd * 0.1, hy + hd * 0.26, cx + hd * 0.1, hy + hd * 0.26, stroke="#3a2a16", stroke_width="2")
        p.ellipse(cx, hy + hd * 0.12, hd * 0.05, hd * 0.04, fill=MID, fill_opacity="0.6")
    else:
        smear(p, cx, hy, hd * 0.45)


def seated(p, cx, base, h):
    """The old mother on a chair, her hands in her lap, her face rubbed away too."""
    hd = h / 5.2
    top = base - h
    p.rect(cx - hd * 1.1, top + hd * 0.9, hd * 0.25, base - top - hd * 0.9, fill=DARK)      # the chair's back
    p.rect(cx - hd * 1.2, top + hd * 0.8, hd * 2.2, hd * 0.2, fill=DARK)
    p.path(f"M{cx - 6:.1f},{top + hd:.1f} L{cx - hd * 0.75:.1f},{top + hd * 1.3:.1f} L{cx - hd * 0.85:.1f},{top + hd * 2.9:.1f}"
           f" L{cx + hd * 1.1:.1f},{top + hd * 3.0:.1f} L{cx + hd * 1.2:.1f},{base:.1f} H{cx - hd * 0.9:.1f} L{cx - hd * 0.85:.1f},{top + hd * 2.9:.1f}"
           f" M{cx - hd * 0.75:.1f},{top + hd * 1.3:.1f} L{cx + hd * 0.75:.1f},{top + hd * 1.3:.1f} L{cx + hd * 0.7:.1f},{top + hd * 2.9:.1f} L{cx - hd * 0.8:.1f},{top + hd * 2.9:.1f}Z",
           fill=DARK)
    p.ellipse(cx + hd * 0.3, top + hd * 2.8, hd * 0.35, hd * 0.2, fill=LIGHT, fill_opacity="0.75")
    hy = top + hd * 0.55
    p.ellipse(cx, hy, hd * 0.4, hd * 0.52, fill=LIGHT)
    p.path(f"M{cx - hd * 0.44:.1f},{hy:.1f} Q{cx:.1f},{hy - hd * 0.9:.1f} {cx + hd * 0.44:.1f},{hy:.1f} Q{cx:.1f},{hy - hd * 0.45:.1f} {cx - hd * 0.44:.1f},{hy:.1f}Z",
           fill="#9a8460")
    smear(p, cx, hy, hd * 0.45)


def main():
    p = look.Picture(W, H, 1320)
    # The frame, dark wood, and the mount of yellowed card.
    p.rect(0, 0, W, H, fill="#120c06")
    p.linear("frame", [(0, "#4a3018", 1), (0.5, "#2a1a0c", 1), (1, "#3a2412", 1)], 0, 0, 1, 1)
    p.rect(18, 18, W - 36, H - 36, fill="url(#frame)")
    p.rect(18, 18, W - 36, H - 36, fill="none", stroke="#6a4a26", stroke_width="3", stroke_opacity="0.6")
    p.rect(40, 40, W - 80, H - 80, fill="#d8c89c")
    # The print itself: a sky gone pale, the inn, the yard, the people.
    x0, y0, x1, y1 = 70, 66, 890, 616
    p.clip("print", x0, y0, x1 - x0, y1 - y0)
    p.add('<g clip-path="url(#print)">')
    p.linear("sky", [(0, "#cdb486", 1), (1, "#a88c5e", 1)])
    p.rect(x0, y0, x1 - x0, y1 - y0, fill="url(#sky)")
    # trees either side, dark
    for s in (0, 1):
        bx = x0 if s == 0 else x1
        for i in range(9):
            tx = bx + (1 if s == 0 else -1) * p.r.uniform(0, 90)
            th = p.r.uniform(160, 260)
            p.path(f"M{tx - 14:.0f},320 L{tx:.0f},{320 - th:.0f} L{tx + 14:.0f},320Z", fill="#5a4428", fill_opacity=f"{p.r.uniform(0.5, 0.85):.2f}")
    # the inn: two floors and an attic, a long porch, the sign board over it
    p.rect(150, 170, 660, 150, fill="#8a7048")
    p.path("M130,172 L480,96 L830,172Z", fill="#5a4428")
    p.path("M130,172 L480,96 L830,172", fill="none", stroke="#3a2a16", stroke_width="4")
    for x in (250, 700):
        p.rect(x - 18, 100, 36, 60, fill="#4a3620")
    p.rect(450, 120, 60, 40, fill="#b8a070")
    p.rect(456, 126, 48, 28, fill="#5a4428")
    for row, y in enumerate((188, 250)):
        for i in range(9):
            x = 178 + i * 70
            if row == 1 and 400 < x < 560:
                continue
            p.rect(x, y, 34, 44, fill="#3a2a16")
            p.line(x + 17, y, x + 17, y + 44, stroke="#a08658", stroke_width="2")
            p.line(x, y + 20, x + 34, y + 20, stroke="#a08658", stroke_width="2")
    p.rect(420, 252, 120, 68, fill="#2a1c0e")
    p.rect(390, 236, 180, 14, fill="#4a3620")
    for x in (400, 560):
        p.rect(x - 4, 248, 8, 72, fill="#5a4428")
    # the sign over the porch: a board with lettering too small to read
    p.rect(420, 214, 120, 22, fill="#d6c08c")
    p.path("".join(f"M{430 + i * 9},{230} v-10" for i in range(11)), fill="none", stroke="#3a2a16", stroke_width="2.2")
    # the yard in front, lighter, and the long shadow of the row of people
    p.linear("yard", [(0, "#9a8054", 1), (1, "#b89e6e", 1)])
    p.rect(x0, 320, x1 - x0, y1 - 320, fill="url(#yard)")
    p.ellipse(480, 556, 330, 22, fill="#3a2a16", fill_opacity="0.3")
    # the family in a row: maid, daughter, mother, grandmother seated, father, daughter, the boy
    person(p, 200, 556, 220, "maid")
    person(p, 278, 556, 190, "girl")
    person(p, 370, 556, 240, "woman")
    seated(p, 470, 556, 170)
    person(p, 580, 556, 262, "man")
    person(p, 678, 556, 180, "girl")
    person(p, 770, 556, 150, "boy", face=True)
    # the print's age: fading at its edges, silvering, foxing, scratches and a crease
    p.radial("fade", [(0, "#000", 0), (0.7, "#3a2410", 0.15), (1, "#2a1a0a", 0.65)], cx=0.5, cy=0.5, r=0.72)
    p.rect(x0, y0, x1 - x0, y1 - y0, fill="url(#fade)")
    p.stains(x0, y0, x1, y1, 18, ["#6a4a20", "#8a6a3a", "#4a3418"], 8, 40, (0.1, 0.28))
    for _ in range(22):
        sx, sy = p.r.uniform(x0, x1), p.r.uniform(y0, y1)
        p.line(sx, sy, sx + p.r.uniform(-40, 40), sy + p.r.uniform(-50, 50), stroke="#f0e2b8", stroke_width="1.1",
               stroke_opacity=f"{p.r.uniform(0.2, 0.5):.2f}")
    p.path("M600,66 Q610,340 622,616", fill="none", stroke="#f0e2b8", stroke_width="2.5", stroke_opacity="0.45")
    p.path("M603,66 Q613,340 625,616", fill="none", stroke="#2a1a0a", stroke_width="1.5", stroke_opacity="0.35")
    p.add("</g>")
    # a line of ink on the card below the print, a name or a date, unreadable now
    p.path("M360,634 q20,-6 40,0 t40,0 t40,0 t40,0 t40,0 t40,0", fill="none", stroke="#4a3420", stroke_width="2", stroke_opacity="0.6")
    # the lamp of the basement on the glass, the grain and the dark at the edges
    p.radial("glass", [(0, "#fff6d8", 0.16), (1, "#fff", 0)], cx=300, cy=180, r=360, user=True)
    p.rect(40, 40, W - 80, H - 80, fill="url(#glass)")
    p.grain(0.34)
    p.vignette(0.5, 0.5, 0.8, strength=0.8)
    p.write(f"{OUT}/familyPhoto.svg")


main()
