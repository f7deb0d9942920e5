#!/usr/bin/env python3
"""The bag's icons of the things that are also drawn in the rooms (InvIcon/*.svg), each the same thing
as the room shows it, seen lying in the bag: the rusted iron crucifix from the pram, the doll from the
dark man's path, the paper packet of soda dry and soaked, and the keys, each of the shape and metal its room gives it (the well's iron
key, the tank's brass key on its string, the cabinet's small key with the red cross, the office key
with the family's C in its bow). 256 x 256, read at 96 px: a dark edge and a shadow under each, no
filters. Seeded: every run writes the same files.

    python3 tools/pictures/icons.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import os

import look
import props

OUT = os.path.join(look.output_root(), "InvIcon")
S = 256
EDGE = "#0c0804"


class Icon(look.Picture):
    def __init__(self, seed):
        super().__init__(S, S, seed)

    def shadow(self, cx=128, cy=200, rx=96, ry=22):
        gid = self.soft("000000")
        self.ellipse(cx, cy, rx, ry, fill=f"url(#{gid})", fill_opacity="0.55")

    def twice(self, shapes, transform):
        """SHAPES (SVG with COL for its metal) drawn once dark, a little down and right, for its
        edge and shadow, and once in its metal."""
        self.add(f'<g transform="translate(5 7) {transform}">{shapes.replace("COL", EDGE)}</g>')
        self.add(f'<g transform="{transform}">{shapes.replace("COL", "url(#metal)")}</g>')

    def specks(self, x0, y0, x1, y1, n, colours, rmax=3.4, clip=None):
        out = []
        for _ in range(n):
            out.append(f'<circle cx="{self.r.uniform(x0, x1):.1f}" cy="{self.r.uniform(y0, y1):.1f}" '
                       f'r="{self.r.uniform(1.1, rmax):.1f}" fill="{self.r.choice(colours)}" fill-opacity="0.85"/>')
        where = f' clip-path="url(#{clip})"' if clip else ""
        self.add(f'<g{where}>{"".join(out)}</g>')

    def save(self, name):
        self.write(os.path.join(OUT, f"{name}.svg"))


def crest():
    """The crucifix from the pram (props.py draws it for every picture): cast iron gone brown with
    rust, the figure on it worn to a few lines, pitted all over."""
    p = Icon(1501)
    p.shadow(128, 226, 70, 16)
    defs, cross = props.crucifix(1501, "c", EDGE)
    p.d(defs)
    t = "translate(128 128) scale(0.84) translate(-110 -145)"
    p.add(f'<g transform="translate(5 7) {t}">{props.cross_shadow(EDGE, 1)}</g>')
    p.add(f'<g transform="{t}">{cross}</g>')
    p.save("Crest")


def doll():
    """The doll from the dark man's path, as the pram and room 201 show it (props.py): the cracked
    porcelain face with one eye gouged out, the torn red dress, the stumps of its arms."""
    p = Icon(1508)
    p.shadow(128, 234, 84, 14)
    defs, body = props.doll("dl", "lamp")
    p.d(defs)
    t = "translate(128 128) scale(1.3) translate(-70 -90)"
    p.add(f'<g transform="translate(4 6) {t}">{props.doll_shadow(EDGE, 1, 5)}</g>')
    p.add(f'<g transform="{t}">{props.doll_shadow(EDGE, 1, 5)}{body}</g>')
    p.save("Doll")


def packet(p, wet):
    """The paper packet of soda as the bathroom's shelf has it: folded, torn top, a red label."""
    t = "translate(128 132) scale(0.82) translate(-105 -140)"
    paper = "#8e8a70" if wet else "#c9b98a"
    p.linear("metal", [(0, paper, 1), (1, "#6a6048" if wet else "#a8986a", 1)])
    body = "M20,40 L190,40 L186,250 L24,250 Z" if not wet else "M22,46 L188,40 Q196,150 184,250 L26,250 Q12,150 22,46 Z"
    p.twice(f'<path d="{body}" fill="COL" stroke="{EDGE}" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="M20,40 L60,8 L150,10 L190,40 Z" fill="COL" stroke="{EDGE}" stroke-width="5" stroke-linejoin="round"/>', t)
    g = [f'<g transform="{t}">',
         '<path d="M60,8 L80,30 L120,22 L150,10 Z" fill="#8a7a50"/>',
         '<rect x="36" y="90" width="138" height="96" fill="#7a2418"/>',
         '<rect x="46" y="100" width="118" height="76" fill="#e8dcb0"/>',
         '<circle cx="105" cy="138" r="26" fill="#7a2418"/><circle cx="105" cy="138" r="17" fill="#e8dcb0"/>',
         '<rect x="50" y="200" width="110" height="10" fill="#5a4a2a" fill-opacity="0.6"/>',
         '<rect x="50" y="218" width="80" height="8" fill="#5a4a2a" fill-opacity="0.5"/>']
    if wet:
        # soaked through: dark to above the label, drops running off, a sheen of water
        p.linear("soak", [(0, "#1a2418", 0), (0.35, "#1a2418", 0.45), (1, "#0e140c", 0.75)])
        g.append('<path d="M22,46 L188,40 Q196,150 184,250 L26,250 Q12,150 22,46 Z" fill="url(#soak)"/>')
        g.append('<path d="M40,70 Q44,160 38,236" stroke="#e8f0e0" stroke-width="5" stroke-opacity="0.35" fill="none" stroke-linecap="round"/>')
        for x, y, l in ((60, 250, 26), (120, 250, 38), (168, 250, 20)):
            g.append(f'<path d="M{x - 5},{y} q5,{l} 10,0 z" fill="#b8d0c8" fill-opacity="0.7"/>')
    g.append('</g>')
    p.add("".join(g))


def soda(wet):
    p = Icon(1502 + wet)
    p.shadow(128, 236, 80, 12)
    packet(p, wet)
    p.save("SodaWet" if wet else "Soda")


def key_basement():
    """The well's key: plain iron, a ring bow, a short shank and a stepped bit (the arm's key)."""
    p = Icon(1504)
    p.shadow(128, 200, 90, 20)
    p.linear("metal", [(0, "#8a7a5e", 1), (0.5, "#5a4b35", 1), (1, "#2e2416", 1)])
    t = "translate(128 128) rotate(-38) scale(2.6) translate(-45 -24)"
    shapes = ('<circle cx="20" cy="21" r="14" fill="none" stroke="COL" stroke-width="7"/>'
              '<rect x="33" y="18" width="44" height="7" rx="2" fill="COL"/>'
              '<path d="M66,24 L66,37 L72,37 L72,31 L78,31 L78,24Z" fill="COL"/>')
    p.twice(shapes, t)
    p.add(f'<g transform="{t}"><circle cx="20" cy="21" r="14" fill="none" stroke="#d8c79f" stroke-opacity="0.55" stroke-width="1.6"/>'
          '<rect x="33" y="18" width="44" height="1.6" fill="#d8c79f" fill-opacity="0.6"/></g>')
    p.save("KeyBasement")


def key_dinner():
    """The tank's key: brass, a round bow, a long shank and two teeth, the wet string still tied on."""
    p = Icon(1505)
    p.shadow(128, 206, 90, 20)
    p.linear("metal", [(0, "#e0c070", 1), (0.5, "#b08a3a", 1), (1, "#5a4014", 1)], 0, 0, 1, 1)
    t = "translate(132 124) rotate(-45) scale(0.58) translate(0 -154)"
    shapes = ('<circle cx="0" cy="40" r="48" fill="none" stroke="COL" stroke-width="20"/>'
              '<rect x="-12" y="84" width="24" height="242" fill="COL"/>'
              '<rect x="10" y="260" width="52" height="20" fill="COL"/><rect x="10" y="296" width="38" height="20" fill="COL"/>')
    p.twice(shapes, t)
    p.add(f'<g transform="{t}"><rect x="-6" y="90" width="6" height="230" fill="#f3dc98" fill-opacity="0.6"/>'
          '<circle cx="0" cy="40" r="48" fill="none" stroke="#f3dc98" stroke-width="4" stroke-opacity="0.5"/>'
          '<path d="M-40,12 q-24,-24 -50,-18 q-20,4 -32,-10" fill="none" stroke="#c8b888" stroke-width="9" stroke-linecap="round"/>'
          '<path d="M-46,4 l10,18 M-52,18 l20,-6" stroke="#a89868" stroke-width="8" stroke-linecap="round"/></g>')
    p.save("KeyDinner")


def key_health():
    """The medicine cabinet's key from the dining room: small brass, a red cross on its bow, smeared
    with what it lay in."""
    p = Icon(1506)
    p.shadow(128, 204, 92, 20)
    p.linear("metal", [(0, "#e0c070", 1), (0.5, "#b8902e", 1), (1, "#5a4014", 1)], 0, 0, 1, 1)
    t = "translate(128 134) rotate(-30) scale(0.33) translate(15 0)"
    shapes = ('<path d="M-240,-110 a110,110 0 1 0 0.1,0 Z M-240,-62 a62,62 0 1 1 -0.1,0 Z" fill="COL" fill-rule="evenodd"/>'
              '<rect x="-140" y="-26" width="460" height="52" fill="COL"/>'
              '<rect x="260" y="26" width="40" height="60" fill="COL"/><rect x="200" y="26" width="30" height="44" fill="COL"/>')
    p.twice(shapes, t)
    p.add(f'<g transform="{t}"><rect x="-262" y="-40" width="44" height="80" fill="#b02018"/>'
          '<rect x="-280" y="-22" width="80" height="44" fill="#b02018"/>'
          '<rect x="-140" y="-26" width="460" height="12" fill="#f8e0a0" fill-opacity="0.5"/></g>')
    for cx, cy, rx, ry in ((150, 118, 16, 7), (84, 150, 12, 9), (190, 92, 9, 5)):
        p.blob(cx, cy, rx, ry, fill="#4a0604", fill_opacity="0.75")
    p.save("KeyHealth")


def key_crollan():
    """The office key from the attic: brass, an ornate bow with the family's C in it, a long shank and
    a two-toothed bit, the dark cord it hung from."""
    p = Icon(1507)
    p.shadow(128, 208, 90, 20)
    p.linear("metal", [(0, "#e0c070", 1), (0.5, "#a8822e", 1), (1, "#5a4014", 1)], 0, 0, 1, 1)
    t = "translate(128 124) rotate(-45) scale(0.86) translate(0 -67)"
    shapes = ('<circle cx="0" cy="0" r="34" fill="none" stroke="COL" stroke-width="12"/>'
              '<circle cx="0" cy="-40" r="9" fill="COL"/><circle cx="-40" cy="0" r="9" fill="COL"/><circle cx="40" cy="0" r="9" fill="COL"/>'
              '<path d="M12,-14 a18,18 0 1 0 0,28" fill="none" stroke="COL" stroke-width="7" stroke-linecap="round"/>'
              '<rect x="-7" y="34" width="14" height="150" fill="COL"/><rect x="-11" y="60" width="22" height="8" fill="COL"/>'
              '<path d="M7,150 h30 v12 h-14 v10 h14 v12 h-30z" fill="COL"/>')
    p.twice(shapes, t)
    p.add(f'<g transform="{t}"><path d="M-3,40 v140" stroke="#f0dc98" stroke-width="3" stroke-opacity="0.6"/>'
          '<path d="M-20,-40 q-30,-20 -24,-50" stroke="#2a1a0c" stroke-width="5" fill="none"/>'
          '<path d="M-20,-40 q-30,-20 -24,-50" stroke="#5a0a06" stroke-width="5" fill="none" stroke-dasharray="10 20"/></g>')
    p.save("KeyCrollan")


crest()
doll()
soda(False)
soda(True)
key_basement()
key_dinner()
key_health()
key_crollan()
