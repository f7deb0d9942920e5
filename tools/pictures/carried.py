#!/usr/bin/env python3
"""The crucifix and the doll in the forest, from the one drawing of each in props.py: the crucifix
lying on the pram's blanket and the doll laid there in its place, the doll thrown down on the dark
man's path, and the crucifix held up before him, its cold light breaking into the fog. Moonlight
cools each of them; the pram's are seen from above, so they lie flat with a tight shadow under them.
Seeded: every run writes the same files.

    python3 tools/pictures/carried.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import os

import look
import props

OUT = os.path.join(look.output_root(), "forest")
# The moonlight's cold wash over a thing in the forest, laid inside its own outline.
MOON = "#2a3a3c"


def place(w, h, box_w, box_h, scale, angle, dx=0.0, dy=0.0):
    """A transform that sets a drawing of BOX_W x BOX_H at the middle of a W x H picture, scaled and
    turned by ANGLE degrees about its centre, moved by (DX, DY)."""
    return (f"translate({w / 2 + dx:.1f} {h / 2 + dy:.1f}) rotate({angle}) scale({scale}) "
            f"translate({-box_w / 2:.1f} {-box_h / 2:.1f})")


def write(name, w, h, note, defs, body):
    look.save(os.path.dirname(OUT), f"forest/{name}.svg", look.document(w, h, body, defs, note))


def pram_crucifix():
    """The crucifix lying on the blanket a little askew, seen from above: its shadow close under it
    and a dent pressed into the blanket where its weight lies."""
    w, h = 220, 290
    defs, cross = props.crucifix(1501, "c")
    defs += look.blot("dent", "#05090a", 0.55, 0.3, knee=0.6) + f'<clipPath id="cShape"><path d="{props.CROSS}"/></clipPath>'
    t = place(w, h, props.CROSS_W, props.CROSS_H, 0.98, -14)
    body = ('<ellipse cx="112" cy="150" rx="92" ry="132" fill="url(#dent)"/>'
            f'<g transform="translate(5 6) {t}">{props.cross_shadow("#020404", 0.7)}</g>'
            f'<g transform="{t}">{cross}<rect width="{props.CROSS_W}" height="{props.CROSS_H}" fill="{MOON}" fill-opacity="0.3" clip-path="url(#cShape)"/></g>')
    write("pramCrucifix", w, h, "The rusted crucifix lying on the pram's blanket, seen from above, a little askew, its shadow close under it.", defs, body)


def doll_lying(name, w, h, scale, angle, note, dent_rx, dent_ry, shadow=(5, 6)):
    defs, doll = props.doll("dl", "moon")
    defs += look.blot("dent", "#05090a", 0.6, 0.3, knee=0.6) + f'<clipPath id="dlShape">{props.DOLL_SHAPE}</clipPath>'
    t = place(w, h, props.DOLL_W, props.DOLL_H, scale, angle)
    body = (f'<ellipse cx="{w / 2:.0f}" cy="{h / 2 + 6:.0f}" rx="{dent_rx}" ry="{dent_ry}" fill="url(#dent)"/>'
            f'<g transform="translate({shadow[0]} {shadow[1]}) {t}">{props.doll_shadow("#020404", 0.65)}</g>'
            f'<g transform="{t}">{doll}<rect width="{props.DOLL_W}" height="{props.DOLL_H}" fill="{MOON}" fill-opacity="0.22" clip-path="url(#dlShape)"/></g>')
    write(name, w, h, note, defs, body)


def crucifix_held():
    """The crucifix held up before the dark man: the rusted iron in a pale fist, a cold light breaking
    from it into the fog."""
    w, h = 400, 600
    defs, cross = props.crucifix(1501, "c", light=1.6)
    defs += (look.radial("halo", [(0, "#f2f8f0", 0.75), (0.18, "#c8e0d6", 0.42), (0.5, "#86aea3", 0.14), (1, "#86aea3", 0)], cy=0.42)
             + look.linear("hand", [(0, "#9aa89f"), (1, "#2c3532")])
             + look.radial("rim", [(0, "#e8f4ee", 0), (0.7, "#e8f4ee", 0), (0.86, "#e8f4ee", 0.5), (1, "#e8f4ee", 0)]))
    b = [f'<ellipse cx="200" cy="250" rx="200" ry="250" fill="url(#halo)"/>',
         '<g stroke="#e2efe8" stroke-linecap="round" stroke-opacity="0.22">'
         '<path d="M200,230 L200,10" stroke-width="6"/><path d="M200,230 L60,80" stroke-width="4"/><path d="M200,230 L340,80" stroke-width="4"/>'
         '<path d="M200,230 L10,230" stroke-width="5"/><path d="M200,230 L390,230" stroke-width="5"/><path d="M200,230 L70,400" stroke-width="3"/>'
         '<path d="M200,230 L330,400" stroke-width="3"/></g>']
    # the cross, its foot down in the fist: the light behind it rims its edges
    t = "translate(200 300) scale(1.72) translate(-110 -145)"
    b.append(f'<g transform="{t}"><path d="{props.CROSS}" fill="none" stroke="#e8f4ee" stroke-opacity="0.35" stroke-width="7" stroke-linejoin="round"/>{cross}</g>')
    # the hand that holds it up from below: a fist round the foot of the cross, knuckles lit
    b.append('<path d="M140,600 C138,570 142,540 150,520 C154,506 160,496 170,492 C176,484 186,482 194,486 C200,480 210,480 216,486 '
             'C224,482 234,486 238,494 C248,496 254,506 254,520 C258,544 260,572 262,600 Z" fill="url(#hand)"/>'
             '<path d="M152,522 C164,514 174,514 182,520 M184,512 C192,506 202,506 210,512 M212,512 C220,508 230,510 236,518" fill="none" '
             'stroke="#1c2321" stroke-width="3" stroke-linecap="round"/>'
             '<path d="M170,494 C176,488 186,488 192,492 M196,488 C202,484 210,484 214,488 M218,488 C224,486 232,488 236,494" fill="none" '
             'stroke="#d3ded7" stroke-width="2.4" stroke-opacity="0.55" stroke-linecap="round"/>'
             '<path d="M150,540 C160,560 172,566 190,566" fill="none" stroke="#1c2321" stroke-width="2.5" stroke-linecap="round"/>')
    write("crucifix", w, h, "The rusted crucifix held up against the dark in a pale fist, a cold light breaking from it into the fog.", defs, "".join(b))


pram_crucifix()
doll_lying("dollPram", 260, 320, 1.55, 8, "The doll laid on its back on the pram's blanket in the crucifix's place, seen from above.", 110, 150)
doll_lying("doll", 300, 184, 1.1, -78, "The mutilated doll thrown down on the path, head to the left: cracked porcelain face, one eye gouged out, "
           "the red dress torn and muddy, both hands cut off at the wrists; pale in the moonlight.", 130, 50, shadow=(6, 8))
crucifix_held()
