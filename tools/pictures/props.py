"""The things that travel with the player, drawn one way wherever they show: the rusted crucifix from
the pram and the mutilated doll from the dark man's path. The pram, the path, the well, room 201 and
the bag each lay the same drawing into their own picture, lit by their own light (the moon's cold
grey in the forest, the lamp's warmth in the house), so a player knows the thing at a glance.

Each drawing comes as (defs, body): SVG text in a box of its own (CROSS_W x CROSS_H, DOLL_W x
DOLL_H), its ids started with a prefix so two can share a picture. Nothing here is random but the
rust, drawn from a stream seeded by the caller.
"""
import random

# --- the crucifix ---------------------------------------------------------------------------------

CROSS_W, CROSS_H = 220, 290
# Cast iron: a long foot, short arms, square ends.
CROSS = "M96,20 L124,20 L124,86 L186,86 L186,112 L124,112 L124,270 L96,270 L96,112 L34,112 L34,86 L96,86 Z"
RUST = ["#8a4a22", "#a0582a", "#5a2e14", "#1e100a", "#b86a32"]


def crucifix(seed, pre="cx", edge="#0c0804", light=1.0, specks=150):
    """The rusted cast-iron crucifix: iron gone brown, the figure on it worn to a few lines, pitted
    with rust. LIGHT scales the catch of light on its upper edges (less in the dark of the well)."""
    r = random.Random(seed)
    defs = (f'<linearGradient id="{pre}Iron" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#6a5446"/>'
            '<stop offset="0.3" stop-color="#4a3024"/><stop offset="0.7" stop-color="#2e1e16"/><stop offset="1" stop-color="#160e0a"/></linearGradient>'
            f'<clipPath id="{pre}Clip"><path d="{CROSS}"/></clipPath>')
    b = [f'<path d="{CROSS}" fill="url(#{pre}Iron)" stroke="{edge}" stroke-width="5" stroke-linejoin="round"/>',
         f'<path d="M96,20 L124,20 M34,86 L96,86 L96,20" stroke="#d0b8a0" stroke-width="3" fill="none" stroke-opacity="{0.5 * light:.2f}"/>',
         # the figure, worn down to its head, arms and legs
         '<path d="M110,70 c-6,4 -6,14 0,16 c6,-2 6,-12 0,-16 Z M110,88 L108,150 M110,96 L74,100 M110,96 L146,100 '
         'M108,150 L104,186 M108,150 L114,188" stroke="#1e120c" stroke-width="6" fill="#1e120c" stroke-linecap="round"/>']
    pits = "".join(f'<circle cx="{r.uniform(30, 190):.1f}" cy="{r.uniform(16, 274):.1f}" r="{r.uniform(1.1, 3.4):.1f}" '
                   f'fill="{r.choice(RUST)}" fill-opacity="0.85"/>' for _ in range(specks))
    b.append(f'<g clip-path="url(#{pre}Clip)">{pits}</g>')
    return defs, "".join(b)


def cross_shadow(colour="#000", opacity=0.6):
    """The crucifix's own shape as a flat shadow, to lay under it a little offset."""
    return f'<path d="{CROSS}" fill="{colour}" fill-opacity="{opacity}" stroke="{colour}" stroke-opacity="{opacity}" stroke-width="8" stroke-linejoin="round"/>'


# --- the doll -------------------------------------------------------------------------------------

DOLL_W, DOLL_H = 140, 180

# The doll's colours under each light: porcelain, the red dress, the hair, the rouge.
LIGHTS = {
    "lamp": {"skin": ("#efe3c6", "#b9a57c", "#5e4a30"), "dress": ("#6a1a14", "#2a0806"), "hair": ("#3a2a18", "#120a06"),
             "legs": "#d8c8a2", "lace": "#d8ccb0", "rouge": "#b0402c", "mouth": "#5a1a14", "crack": "#2a1a12", "mud": "#3a2614"},
    "moon": {"skin": ("#d6dcd4", "#8f9a92", "#3a4440"), "dress": ("#4e1c1a", "#1a0a0a"), "hair": ("#2a2a24", "#0a0c0a"),
             "legs": "#aab4ac", "lace": "#a8b2aa", "rouge": "#8a3a34", "mouth": "#3a1412", "crack": "#1a1c1a", "mud": "#1e2420"},
}


def doll_defs(pre="dl", light="lamp"):
    c = LIGHTS[light]
    s, d, h = c["skin"], c["dress"], c["hair"]
    return (f'<radialGradient id="{pre}Socket" cx="0.5" cy="0.5" r="0.5"><stop offset="0.55" stop-color="#020101"/>'
            '<stop offset="0.75" stop-color="#2a0c08" stop-opacity="0.7"/><stop offset="1" stop-color="#3a1410" stop-opacity="0"/></radialGradient>'
            f'<radialGradient id="{pre}Skin" cx="0.42" cy="0.36" r="0.7"><stop offset="0" stop-color="{s[0]}"/>'
            f'<stop offset="0.6" stop-color="{s[1]}"/><stop offset="1" stop-color="{s[2]}"/></radialGradient>'
            f'<linearGradient id="{pre}Dress" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{d[0]}"/><stop offset="1" stop-color="{d[1]}"/></linearGradient>'
            f'<linearGradient id="{pre}Hair" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="{h[0]}"/><stop offset="1" stop-color="{h[1]}"/></linearGradient>')


def doll_face(cx, cy, s, pre="dl", light="lamp", scream=False):
    """The doll's porcelain face, cracked through from the brow, centred at (cx, cy), S across: the
    left eye gouged out to a black hole, the right a black glass eye; or with SCREAM both sockets
    black and the mouth torn open."""
    c = LIGHTS[light]
    k = s / 100

    def p(v):
        return f"{v:.1f}"
    parts = [f'<ellipse cx="{p(cx)}" cy="{p(cy)}" rx="{p(44 * k)}" ry="{p(52 * k)}" fill="url(#{pre}Skin)"/>']
    for side in (-1, 1):
        ex, ey = cx + side * 17 * k, cy - 6 * k
        parts.append(f'<ellipse cx="{p(cx + side * 24 * k)}" cy="{p(cy + 14 * k)}" rx="{p(9 * k)}" ry="{p(6 * k)}" fill="{c["rouge"]}" fill-opacity="0.35"/>')
        parts.append(f'<ellipse cx="{p(ex)}" cy="{p(ey)}" rx="{p(16 * k)}" ry="{p(18 * k)}" fill="url(#{pre}Socket)"/>')
        if side < 0 or scream:
            # the gouged eye: a ragged hole with chips broken off round it
            hole = [(ex - 11 * k, ey - 3 * k), (ex - 6 * k, ey - 12 * k), (ex + 3 * k, ey - 10 * k), (ex + 10 * k, ey - 13 * k),
                    (ex + 12 * k, ey - 2 * k), (ex + 8 * k, ey + 10 * k), (ex - 2 * k, ey + 13 * k), (ex - 10 * k, ey + 8 * k)]
            parts.append('<path d="M' + " L".join(f"{p(x)},{p(y)}" for x, y in hole) + 'Z" fill="#020101"/>')
            parts.append(f'<path d="M{p(ex - 10 * k)},{p(ey + 8 * k)} L{p(ex - 20 * k)},{p(ey + 20 * k)} M{p(ex + 10 * k)},{p(ey - 13 * k)} '
                         f'L{p(ex + 16 * k)},{p(ey - 24 * k)}" stroke="{c["crack"]}" stroke-width="{p(1.8 * k)}" fill="none"/>')
        else:
            parts.append(f'<ellipse cx="{p(ex)}" cy="{p(ey)}" rx="{p(10 * k)}" ry="{p(12 * k)}" fill="#020101"/>')
            parts.append(f'<circle cx="{p(ex + 3 * k)}" cy="{p(ey - 4 * k)}" r="{p(2.2 * k)}" fill="#f0ead8" fill-opacity="0.75"/>')
    if scream:
        parts.append(f'<path d="M{p(cx - 16 * k)},{p(cy + 20 * k)} C{p(cx - 12 * k)},{p(cy + 52 * k)} {p(cx + 12 * k)},{p(cy + 52 * k)} {p(cx + 16 * k)},{p(cy + 20 * k)} '
                     f'C{p(cx + 8 * k)},{p(cy + 14 * k)} {p(cx - 8 * k)},{p(cy + 14 * k)} {p(cx - 16 * k)},{p(cy + 20 * k)}Z" fill="#0b0101"/>')
    else:
        parts.append(f'<path d="M{p(cx - 9 * k)},{p(cy + 24 * k)} C{p(cx - 3 * k)},{p(cy + 28 * k)} {p(cx + 4 * k)},{p(cy + 28 * k)} {p(cx + 9 * k)},{p(cy + 22 * k)}" '
                     f'stroke="{c["mouth"]}" stroke-width="{p(3 * k)}" fill="none"/>')
    # the crack from the brow down through the cheek, and a dark tear from the glass eye
    parts.append(f'<path d="M{p(cx + 6 * k)},{p(cy - 52 * k)} L{p(cx + 2 * k)},{p(cy - 30 * k)} L{p(cx + 12 * k)},{p(cy - 18 * k)} L{p(cx + 4 * k)},{p(cy - 2 * k)} '
                 f'L{p(cx + 10 * k)},{p(cy + 12 * k)}" stroke="{c["crack"]}" stroke-width="{p(1.8 * k)}" fill="none"/>')
    parts.append(f'<path d="M{p(cx + 17 * k)},{p(cy + 6 * k)} C{p(cx + 18 * k)},{p(cy + 20 * k)} {p(cx + 15 * k)},{p(cy + 30 * k)} {p(cx + 17 * k)},{p(cy + 40 * k)}" '
                 f'stroke="#2a0303" stroke-width="{p(2.5 * k)}" fill="none" stroke-opacity="0.85"/>')
    return "".join(parts)


# The doll's outline, for a flat shadow or a dark edge: hair, dress, arms, legs and head.
DOLL_SHAPE = ('<path d="M38,58 C20,70 18,110 24,130 L46,130 L46,70Z M100,58 C118,70 120,110 114,130 L92,130 L92,70Z"/>'
              '<path d="M44,74 C40,96 26,130 20,152 L120,152 C112,130 98,96 94,74 C84,68 54,68 44,74Z"/>'
              '<path d="M44,86 C34,100 30,116 32,128 L40,128 C40,116 44,104 50,94Z M94,86 C104,100 108,116 106,128 L98,128 C98,116 94,104 88,94Z"/>'
              '<path d="M40,150 C46,160 60,166 66,164 L64,172 L36,170Z M78,164 C86,166 98,160 104,150 L108,170 L80,172Z"/>'
              '<ellipse cx="69" cy="44" rx="30" ry="35"/><path d="M40,22 C50,0 90,0 98,22 Z"/>')


def doll_shadow(colour="#000", opacity=0.6, width=6):
    """The doll's outline in one colour (a shadow, or a dark edge drawn a little larger)."""
    return (f'<g fill="{colour}" fill-opacity="{opacity}" stroke="{colour}" stroke-opacity="{opacity}" stroke-width="{width}" '
            f'stroke-linejoin="round">{DOLL_SHAPE}</g>')


def doll(pre="dl", light="lamp"):
    """The mutilated doll in its DOLL_W x DOLL_H box, facing out: dark matted hair, a red dress torn
    at the hem and stained under a yellowed lace collar, both arms ending in stumps where the hands were cut off, bare legs, the
    cracked porcelain face with one eye gouged out."""
    c = LIGHTS[light]
    b = [f'<path d="M38,58 C20,70 18,110 24,130 L46,130 L46,70Z M100,58 C118,70 120,110 114,130 L92,130 L92,70Z" fill="url(#{pre}Hair)"/>',
         # the dress, torn into tatters at the hem
         f'<path d="M44,74 C40,96 26,130 20,152 L34,146 L42,156 L54,148 L66,158 L80,148 L92,156 L104,146 L120,152 '
         f'C112,130 98,96 94,74 C84,68 54,68 44,74Z" fill="url(#{pre}Dress)"/>',
         f'<path d="M60,120 C66,132 58,142 70,150 M96,104 C92,118 100,128 94,140" stroke="{c["dress"][1]}" stroke-width="3" fill="none" stroke-opacity="0.8"/>',
         f'<ellipse cx="84" cy="134" rx="14" ry="9" fill="{c["mud"]}" fill-opacity="0.35"/>',
         # the arms, ending at the wrists in dark raw stumps
         f'<path d="M44,86 C34,100 30,116 32,128 L40,128 C40,116 44,104 50,94Z M94,86 C104,100 108,116 106,128 L98,128 C98,116 94,104 88,94Z" fill="{c["skin"][1]}"/>',
         '<path d="M31,127 L41,127 M97,127 L107,127" stroke="#5a0a06" stroke-width="4"/>',
         f'<path d="M40,150 C46,160 60,166 66,164 L64,172 L36,170Z M78,164 C86,166 98,160 104,150 L108,170 L80,172Z" fill="{c["legs"]}"/>',
         f'<path d="M46,164 L58,168 M88,166 L98,162" stroke="{c["mud"]}" stroke-width="3" stroke-opacity="0.6"/>',
         '<path d="M50,100 C60,106 80,106 88,100" stroke="#a8443a" stroke-width="2" fill="none" stroke-opacity="0.6"/>',
         # the yellowed lace collar, torn on one side
         f'<path d="M46,80 q3.5,7 7,0 q3.5,7 7,0 q3.5,7 7,0 q3.5,7 7,0 q3.5,7 7,0 L81,78 C70,74 56,74 46,80Z" fill="{c["lace"]}" fill-opacity="0.8"/>',
         doll_face(69, 44, 68, pre, light),
         f'<path d="M40,22 C50,0 90,0 98,22 C88,14 50,14 40,22Z" fill="url(#{pre}Hair)"/>',
         # a few strands stuck across the face
         f'<path d="M52,14 C48,30 50,44 44,58 M86,12 C92,28 88,40 94,56" stroke="{c["hair"][1]}" stroke-width="2.5" fill="none" stroke-opacity="0.85"/>']
    return doll_defs(pre, light), "".join(b)
