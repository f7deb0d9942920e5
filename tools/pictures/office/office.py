# The office of Mr. Crollan: the dark study, its desk with the low lamp, the owner in his three
# states, the flicker he comes in, the burst that ends him, and the full-screen pages that follow.
# Run: python3 tools/pictures/office/office.py OUT_DIR (writes OUT_DIR/house/office*.svg; OUT_DIR stands for
# content/resources).
import os, math, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import *  # noqa: E402,F403

OUT = os.path.join(output_root(), "house")
LAMP = (612, 704)   # where the desk lamp burns, in the room picture

def write(name, text):
    save(OUT, name + ".svg", text)

def room():
    W, H = 1920, 1404
    r = R(1901)
    lx, ly = LAMP
    d = [office_grain("grain", 19, light="#e9d8a0"), vignette("vig", 0.42, 0.56, 0.8, 0.3, 0.62, 0.96),
         linear("wall", [(0, "#17140c", 1), (0.5, "#2a2413", 1), (1, "#1a150b", 1)]),
         radial("lampWall", [(0, "#c9a95a", 0.55), (0.18, "#8f7536", 0.35), (0.5, "#4a3a18", 0.14), (1, "#000", 0)],
                lx, ly - 60, 980, "userSpaceOnUse"),
         radial("lampFloor", [(0, "#a37a38", 0.4), (0.4, "#5a3c18", 0.16), (1, "#000", 0)], lx, 1000, 900, "userSpaceOnUse"),
         linear("floor", [(0, "#1d140b", 1), (1, "#070504", 1)]),
         linear("wains", [(0, "#2b1c0f", 1), (1, "#140d07", 1)]),
         linear("curtain", [(0, "#1e0605", 1), (0.3, "#3a0d0a", 1), (0.5, "#180404", 1), (0.75, "#330b09", 1), (1, "#140303", 1)], 0, 0, 1, 0),
         linear("glass", [(0, "#0b0f16", 1), (1, "#141820", 1)]),
         linear("chair", [(0, "#4a0f0d", 1), (1, "#1c0504", 1)]),
         radial("rug", [(0, "#4a1410", 1), (0.7, "#2a0a08", 1), (1, "#150504", 1)]),
         blur("b3", 3), blur("b10", 10)]
    b = []
    # the wall: wallpaper with faint stripes and a pattern of lilies, dirty and yellowed
    b.append(f'<rect width="{W}" height="{H}" fill="url(#wall)"/>')
    for x in range(0, W, 46):
        b.append(f'<rect x="{x}" y="0" width="9" height="880" fill="#3a321a" fill-opacity="0.35"/>')
    for i in range(120):
        x = (i % 21) * 92 + (23 if (i // 21) % 2 else 0); y = 60 + (i // 21) * 150
        b.append(f'<path d="M{x},{y+20} q8,-22 0,-40 q-8,18 0,40 m0,0 q14,-8 20,-26 m-20,26 q-14,-8 -20,-26" fill="none" '
                 f'stroke="#5a4d26" stroke-opacity="0.28" stroke-width="2"/>')
    # stains running down the paper
    for _ in range(14):
        x = r.uniform(0, W); y = r.uniform(40, 500)
        b.append(f'<path d="M{x:.0f},{y:.0f} q{r.uniform(-10,10):.0f},{r.uniform(80,200):.0f} {r.uniform(-6,6):.0f},{r.uniform(200,380):.0f}" '
                 f'stroke="#0d0a05" stroke-opacity="{r.uniform(0.2,0.45):.2f}" stroke-width="{r.uniform(6,22):.0f}" fill="none" filter="url(#b10)"/>')
    # the ceiling's cornice
    b.append('<rect x="0" y="0" width="1920" height="170" fill="#0b0905" fill-opacity="0.85"/>')
    b.append('<rect x="0" y="160" width="1920" height="18" fill="#2a2012"/><rect x="0" y="178" width="1920" height="6" fill="#0a0704"/>')
    # wainscot
    b.append('<rect x="0" y="640" width="1920" height="250" fill="url(#wains)"/>')
    b.append('<rect x="0" y="632" width="1920" height="14" fill="#3a2814"/>')
    for x in range(20, W, 190):
        b.append(f'<rect x="{x}" y="672" width="160" height="180" fill="none" stroke="#0a0603" stroke-width="6" stroke-opacity="0.8"/>'
                 f'<rect x="{x+4}" y="676" width="152" height="172" fill="none" stroke="#4a3219" stroke-width="2" stroke-opacity="0.5"/>')
    # the floor: boards running away from the viewer
    b.append('<rect x="0" y="880" width="1920" height="524" fill="url(#floor)"/>')
    for i in range(-14, 15):
        x0 = 960 + i * 55; x1 = 960 + i * 190
        b.append(f'<path d="M{x0},880 L{x1},1404" stroke="#050302" stroke-width="4" stroke-opacity="0.75"/>')
    for y in (930, 1000, 1090, 1200, 1330):
        b.append(f'<path d="M0,{y} H1920" stroke="#050302" stroke-width="2" stroke-opacity="0.35"/>')
    b.append('<ellipse cx="960" cy="1120" rx="820" ry="190" fill="url(#rug)" fill-opacity="0.9"/>')
    b.append('<ellipse cx="960" cy="1120" rx="760" ry="165" fill="none" stroke="#7a5a24" stroke-opacity="0.28" stroke-width="5"/>')
    # left: a tall bookcase full of old books
    b.append('<rect x="60" y="210" width="360" height="700" fill="#1a0f07"/><rect x="60" y="210" width="360" height="24" fill="#2e1c0d"/>')
    for s in range(6):
        y = 250 + s * 108
        b.append(f'<rect x="76" y="{y+92}" width="328" height="14" fill="#2a190b"/>')
        x = 80
        while x < 396:
            bw = r.uniform(14, 30); bh = r.uniform(62, 90)
            if x + bw > 400: break
            col = r.choice(["#3b140f", "#2c2313", "#1e1a10", "#43311a", "#2a0c09", "#3a2a15"])
            if r.random() < 0.12:   # a book lying on its side
                b.append(f'<rect x="{x:.0f}" y="{y+92-18:.0f}" width="{bh:.0f}" height="18" fill="{col}"/>')
                x += bh + 4; continue
            b.append(f'<rect x="{x:.0f}" y="{y+92-bh:.0f}" width="{bw:.0f}" height="{bh:.0f}" fill="{col}"/>'
                     f'<rect x="{x+2:.0f}" y="{y+92-bh+10:.0f}" width="{bw-4:.0f}" height="3" fill="#a4874a" fill-opacity="0.35"/>')
            x += bw + r.uniform(0, 3)
    b.append('<rect x="60" y="210" width="16" height="700" fill="#24160a"/><rect x="404" y="210" width="16" height="700" fill="#24160a"/>')
    # a portrait in a heavy frame, too dark to see who it is, over the desk
    b.append('<rect x="800" y="250" width="320" height="380" fill="#3a2a12"/><rect x="822" y="272" width="276" height="336" fill="#0f0b06"/>')
    b.append('<ellipse cx="960" cy="420" rx="70" ry="92" fill="#2a2115" fill-opacity="0.6"/><path d="M860,608 Q960,470 1060,608Z" fill="#1a140b" fill-opacity="0.8"/>')
    b.append('<rect x="800" y="250" width="320" height="380" fill="none" stroke="#6a5224" stroke-width="4" stroke-opacity="0.5"/>')
    # the tall wingback chair behind the desk, where he will stand
    b.append('<path d="M760,890 L760,520 Q760,430 860,420 L1060,420 Q1160,430 1160,520 L1160,890Z" fill="url(#chair)"/>')
    b.append('<path d="M720,890 V610 Q720,560 770,560 V890Z M1200,890 V610 Q1200,560 1150,560 V890Z" fill="#2a0807"/>')
    for i in range(5):
        for j in range(4):
            b.append(f'<circle cx="{820 + i*70}" cy="{470 + j*90}" r="5" fill="#1a0404" fill-opacity="0.9"/>')
    # right: the window with its heavy curtains and the night behind
    b.append('<rect x="1440" y="230" width="300" height="470" fill="url(#glass)"/>')
    b.append('<path d="M1440,465 H1740 M1590,230 V700" stroke="#1e1509" stroke-width="14"/>')
    b.append('<path d="M1460,690 L1500,560 L1540,690 M1600,690 L1650,500 L1700,690" fill="#06080b" fill-opacity="0.8"/>')
    b.append('<rect x="1430" y="700" width="320" height="22" fill="#2e1d0d"/>')
    b.append('<path d="M1380,190 Q1420,470 1390,890 L1500,890 Q1470,520 1510,190Z" fill="url(#curtain)"/>')
    b.append('<path d="M1670,190 Q1700,500 1680,890 L1800,890 Q1770,470 1810,190Z" fill="url(#curtain)"/>')
    for x in (1405, 1430, 1458, 1690, 1718, 1750):
        b.append(f'<path d="M{x},200 Q{x+10},520 {x},890" stroke="#0a0202" stroke-opacity="0.45" stroke-width="7" fill="none"/>')
    b.append('<rect x="1360" y="180" width="470" height="20" rx="8" fill="#3b2a12"/>')
    # a clock standing in the right corner, stopped
    b.append('<rect x="1835" y="380" width="90" height="510" fill="#1d1108"/><circle cx="1880" cy="450" r="32" fill="#3a3120"/>')
    b.append('<path d="M1880,450 L1880,428 M1880,450 L1896,462" stroke="#0b0805" stroke-width="4"/>')
    # the lamp's light on the wall and the floor, and everything else sinking into the dark
    b.append(f'<rect width="{W}" height="{H}" fill="url(#lampWall)"/>')
    b.append(f'<rect y="880" width="{W}" height="524" fill="url(#lampFloor)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="#050302" fill-opacity="0.38"/>')
    b.append("".join(motes(r, around(lx + 60, ly - 120, 200, W, H), 120, "#f2dfa0", radius=(1, 2.6), opacity=(0.06, 0.25),
                           fill_opacity=True, coord=lambda v: f"{v:.1f}", radius_format=".1f")))
    b.append(fog_bands(r, W, 200, 900, 14, "#a08a50", (0.02, 0.05), "b10"))
    b.append(overlay(W, H))
    write("officeDark", document(W, H, "".join(b), "".join(d),
          "The owner's study in the dark: yellowed wallpaper, a bookcase of old books, a dark portrait over a red wingback chair, a curtained window, a stopped clock; the only light a desk lamp turned low."))

def desk():
    W, H = 1134, 475
    r = R(1902)
    d = [linear("top", [(0, "#3a2412", 1), (1, "#1d1108", 1)]), linear("front", [(0, "#2a180b", 1), (1, "#0e0804", 1)]),
         radial("glow", [(0, "#ffe6a0", 0.95), (0.25, "#e0a850", 0.55), (0.6, "#7a4a18", 0.18), (1, "#000", 0)], 0.5, 0.5, 0.5),
         radial("onTop", [(0, "#d0a050", 0.45), (0.5, "#6a4018", 0.15), (1, "#000", 0)], 220, 160, 520, "userSpaceOnUse"),
         linear("page", [(0, "#c9b07a", 1), (1, "#8a6e3e", 1)], 0, 0, 1, 0), blur("b6", 6), office_grain("grain", 29, 96, 400)]
    b = []
    # desk top in perspective and its front
    b.append('<path d="M70,150 L1064,150 L1134,205 L0,205Z" fill="url(#top)"/>')
    b.append('<rect x="0" y="205" width="1134" height="22" fill="#3d2613"/>')
    b.append('<rect x="20" y="227" width="1094" height="248" fill="url(#front)"/>')
    for x in (40, 420, 760):
        b.append(f'<rect x="{x}" y="250" width="{340 if x != 420 else 300}" height="200" fill="none" stroke="#050302" stroke-width="6"/>'
                 f'<rect x="{x+6}" y="256" width="{328 if x != 420 else 288}" height="188" fill="none" stroke="#5a3a1a" stroke-opacity="0.35" stroke-width="2"/>')
    b.append('<circle cx="210" cy="350" r="9" fill="#8a6a30"/><circle cx="930" cy="350" r="9" fill="#8a6a30"/>')
    # the ancient book lying open on the desk, and loose papers
    b.append('<path d="M520,180 L620,160 L720,180 L720,196 L620,178 L520,196Z" fill="#0e0804"/>')
    b.append('<path d="M528,178 Q575,158 620,168 L620,184 Q575,174 528,192Z M712,178 Q665,158 620,168 L620,184 Q665,174 712,192Z" fill="url(#page)"/>')
    for i in range(5):
        b.append(f'<path d="M{540+i*3},{182-i*3} Q575,{168-i*2} 612,{172-i*1}" stroke="#3a1a0a" stroke-width="1.5" fill="none" stroke-opacity="0.6"/>')
    b.append('<path d="M820,170 L930,164 L940,190 L826,196Z" fill="#a89060" fill-opacity="0.7"/><path d="M850,180 L905,177" stroke="#3a2a14" stroke-width="1.5"/>')
    b.append('<ellipse cx="980" cy="180" rx="18" ry="7" fill="#0a0604"/><path d="M972,180 L1000,120" stroke="#ddd" stroke-opacity="0.5" stroke-width="2"/>')
    # the lamp: a brass foot, a glass chimney and its low flame
    b.append('<ellipse cx="220" cy="186" rx="58" ry="14" fill="#3a2a10"/><path d="M185,186 Q200,140 220,132 Q240,140 255,186Z" fill="#6a4e1c"/>')
    b.append('<path d="M204,132 Q192,90 206,40 L234,40 Q248,90 236,132Z" fill="#e8c070" fill-opacity="0.22" stroke="#f0d090" stroke-opacity="0.35" stroke-width="2"/>')
    b.append('<circle cx="220" cy="88" r="150" fill="url(#glow)"/>')
    b.append('<path d="M220,112 Q210,96 220,76 Q230,96 220,112Z" fill="#fff3c0"/>')
    b.append('<path d="M70,150 L1064,150 L1134,205 L1134,475 L0,475 L0,205Z" fill="url(#onTop)"/>')
    b.append('<rect x="0" y="150" width="1134" height="325" fill="url(#grain)"/>')
    write("officeDesk", document(W, H, "".join(b), "".join(d), "The owner's desk: an ancient book lying open, papers, an inkwell, and the low desk lamp that is the room's only light."))

def finger(x, y, ang, length, width, bend=0.0, skin="#b3a583", shade="#4a3f2c", nail="#6e6245"):
    """One long bony finger from its knuckle at (x, y), pointing ANG degrees, curling by BEND: a pale
    stroke with its shadowed side, two joints and a long yellowed nail."""
    a = math.radians(ang)
    seg = [length * 0.42, length * 0.32, length * 0.26]
    pts = [(x, y)]
    for i, l in enumerate(seg):
        a += math.radians(bend) * (i > 0)
        x += l * math.cos(a); y += l * math.sin(a)
        pts.append((x, y))
    d = "M" + " L".join(f"{px:.1f},{py:.1f}" for px, py in pts)
    nx, ny = -math.sin(a) * width * 0.22, math.cos(a) * width * 0.22
    sh = "M" + " L".join(f"{px + nx:.1f},{py + ny:.1f}" for px, py in pts)
    out = [f'<path d="{d}" stroke="{skin}" stroke-width="{width:.1f}" stroke-linecap="round" stroke-linejoin="round" fill="none"/>',
           f'<path d="{sh}" stroke="{shade}" stroke-opacity="0.75" stroke-width="{width * 0.42:.1f}" stroke-linecap="round" stroke-linejoin="round" fill="none"/>']
    for px, py in pts[1:3]:   # the joints, swollen and creased
        out.append(f'<ellipse cx="{px:.1f}" cy="{py:.1f}" rx="{width * 0.52:.1f}" ry="{width * 0.48:.1f}" fill="{skin}"/>'
                   f'<path d="M{px - nx * 1.2:.1f},{py - ny * 1.2:.1f} l{nx * 0.8:.1f},{ny * 0.8:.1f}" stroke="{shade}" stroke-opacity="0.35" stroke-width="1"/>')
    ex, ey = pts[-1]
    out.append(f'<path d="M{ex:.1f},{ey:.1f} l{math.cos(a) * width * 1.1:.1f},{math.sin(a) * width * 1.1:.1f}" stroke="{nail}" stroke-width="{width * 0.55:.1f}" stroke-linecap="round"/>')
    return "".join(out)

def hand(cx, cy, palm, fingers, thumb, skin="url(#skin)"):
    """A gaunt old hand: the palm as a shaded pad, tendons showing, and its fingers (knuckle x, y,
    angle, length, bend) fanned from it, with the thumb apart."""
    out = [f'<path d="{palm}" fill="{skin}"/>', f'<path d="{palm}" fill="url(#handShade)"/>']
    for fx, fy, ang, ln, bend in fingers:
        out.append(finger(cx + fx, cy + fy, ang, ln, 13 - ln / 30, bend))
        out.append(f'<path d="M{cx + fx * 0.3:.0f},{cy + fy * 0.3 + 14:.0f} L{cx + fx:.0f},{cy + fy:.0f}" stroke="#6a5d42" stroke-opacity="0.45" stroke-width="2"/>')
    tx, ty, ta, tl, tb = thumb
    out.append(finger(cx + tx, cy + ty, ta, tl, 13, tb))
    return "".join(out)

def crollan(state):
    """Mr. Crollan behind his desk: a tall gaunt old man in a black frock coat, lit from below by the lamp
    on his right (the player's left), so that his chin, his cheekbones and the folds of his coat catch
    the light and his brow and eyes sink into the dark."""
    W, H = 420, 700
    r = R(1903)
    d = [linear("coat", [(0, "#3a2a16", 1), (0.22, "#1d1710", 1), (0.55, "#0c0a08", 1), (1, "#040303", 1)], 0, 0, 1, 0.15),
         linear("coatDown", [(0, "#000", 0.55), (0.35, "#000", 0), (1, "#2a1c0c", 0.35)]),
         linear("sleeve", [(0, "#4a361c", 1), (0.4, "#1a140d", 1), (1, "#050404", 1)], 0, 1, 0.7, 0),
         radial("skin", [(0, "#e2d3a6", 1), (0.45, "#a8966c", 1), (0.85, "#4e4330", 1), (1, "#262016", 1)], 0.3, 0.8, 0.9, fx=0.25, fy=0.9),
         radial("handShade", [(0, "#000", 0), (0.6, "#000", 0.15), (1, "#000", 0.6)], 0.3, 0.7, 0.8),
         radial("face", [(0, "#d8c79a", 1), (0.35, "#a89468", 1), (0.7, "#6c5e42", 1), (1, "#2a2318", 1)], 0.34, 0.86, 0.78, fx=0.3, fy=0.95),
         linear("brow", [(0, "#000", 0.7), (0.45, "#000", 0.25), (0.7, "#000", 0)]),
         linear("farSide", [(0, "#000", 0), (0.55, "#000", 0), (1, "#000", 0.75)], 0, 0, 1, 0),
         radial("eye", [(0, "#000", 1), (0.6, "#030101", 1), (1, "#1a0e08", 0)]),
         linear("shirt", [(0, "#d8ccaa", 1), (1, "#6a604c", 1)], 0, 0, 1, 0),
         radial("shadowBack", [(0, "#000", 0.55), (0.6, "#000", 0.25), (1, "#000", 0)]),
         blur("b2", 2), blur("b6", 6)]
    b = []
    # his shadow thrown up and to the left of him onto the chair by the lamp below
    b.append('<ellipse cx="262" cy="250" rx="150" ry="250" fill="url(#shadowBack)"/>')
    # the frock coat: high sloping shoulders, a long body falling in heavy folds
    body = "M58,700 L66,430 Q70,330 110,290 Q140,268 178,258 L242,258 Q284,268 312,292 Q350,330 354,430 L366,700Z"
    b.append(f'<path d="{body}" fill="url(#coat)"/>')
    b.append(f'<path d="{body}" fill="url(#coatDown)"/>')
    # folds: dark creases and the lamp catching the ridge beside each, strongest on his lit side
    for i, (x0, x1, lit) in enumerate([(96, 84, 0.34), (128, 120, 0.28), (160, 166, 0.2), (262, 272, 0.08), (300, 318, 0.05), (330, 344, 0.03)]):
        sway = r.uniform(-10, 10)
        b.append(f'<path d="M{x0},{380 + i * 6} Q{(x0 + x1) / 2 + sway:.0f},540 {x1},700" stroke="#000" stroke-opacity="0.55" stroke-width="{r.uniform(6, 11):.0f}" fill="none" filter="url(#b2)"/>')
        b.append(f'<path d="M{x0 - 8},{390 + i * 6} Q{(x0 + x1) / 2 + sway - 8:.0f},545 {x1 - 9},700" stroke="#c8964a" stroke-opacity="{lit * 0.6:.2f}" stroke-width="5" fill="none" filter="url(#b2)"/>')
    # the lapels, wide and peaked, their edges lit on his right
    b.append('<path d="M178,258 L150,300 L186,330 L168,352 L210,470 Z" fill="#141009"/>')
    b.append('<path d="M242,258 L270,300 L236,330 L252,352 L210,470 Z" fill="#070605"/>')
    b.append('<path d="M178,258 L150,300 L186,330 L168,352 L210,470" stroke="#b8843e" stroke-opacity="0.42" stroke-width="2.5" fill="none"/>')
    b.append('<path d="M242,258 L270,300 L236,330 L252,352" stroke="#6a4a24" stroke-opacity="0.18" stroke-width="2" fill="none"/>')
    # the shirt front, a high collar and a dark red cravat
    b.append('<path d="M186,258 L210,410 L234,258 Q210,250 186,258Z" fill="url(#shirt)" fill-opacity="0.85"/>')
    b.append('<path d="M198,272 Q210,266 222,272 L216,296 L222,340 L210,352 L198,340 L204,296Z" fill="#4e0a08"/>')
    b.append('<path d="M198,272 Q210,266 222,272 L216,296 L204,296Z" fill="#6a1410"/><path d="M200,300 L204,340" stroke="#8a2a1a" stroke-opacity="0.5" stroke-width="2"/>')
    b.append('<path d="M184,258 L192,244 L210,252 L228,244 L236,258 L222,270 L210,262 L198,270Z" fill="#cabd98"/>')
    for y in (400, 432, 464):
        b.append(f'<circle cx="{214 + (y - 400) / 16:.0f}" cy="{y}" r="3.5" fill="#3a2c18"/><circle cx="{213 + (y - 400) / 16:.0f}" cy="{y + 1}" r="1.6" fill="#a07a3a" fill-opacity="0.6"/>')
    # the lamp's edge of light along his right shoulder and arm
    b.append('<path d="M66,430 Q70,330 110,290 Q140,268 178,258" stroke="#d8a050" stroke-opacity="0.5" stroke-width="4" fill="none"/>')
    # the neck: stringy, the cords standing out, lit from below
    b.append('<path d="M182,214 Q186,246 184,262 L236,262 Q234,246 238,214Z" fill="url(#face)"/>')
    b.append('<path d="M196,230 Q194,248 190,262 M224,230 Q228,248 232,262" stroke="#3a3020" stroke-opacity="0.6" stroke-width="3" fill="none"/>')
    b.append('<path d="M210,238 Q212,250 210,260" stroke="#3a3020" stroke-opacity="0.4" stroke-width="4" fill="none"/>')
    # the head: a long skull with a high bald crown, sunken temples, cheekbones standing out
    skull = "M156,146 Q152,70 210,56 Q268,70 264,146 Q262,186 248,214 Q232,244 210,248 Q188,244 172,214 Q158,186 156,146Z"
    b.append(f'<path d="M151,140 q-10,4 -8,22 q4,18 14,20Z" fill="url(#skin)"/><path d="M269,140 q10,4 8,22 q-4,18 -14,20Z" fill="#2a2318"/>')
    b.append(f'<path d="{skull}" fill="url(#face)"/>')
    b.append(f'<path d="{skull}" fill="url(#brow)"/>')
    b.append(f'<path d="{skull}" fill="url(#farSide)"/>')
    # temples and cheeks hollowed; the bone beneath lit
    b.append('<path d="M160,118 Q164,96 176,86 M260,118 Q256,96 246,86" stroke="#000" stroke-opacity="0.35" stroke-width="10" fill="none" filter="url(#b2)"/>')
    b.append('<path d="M166,176 Q176,206 196,214 M254,176 Q246,206 226,214" stroke="#1a140c" stroke-opacity="0.55" stroke-width="12" fill="none" filter="url(#b2)"/>')
    b.append('<path d="M164,164 Q176,158 190,166" stroke="#f0e0b0" stroke-opacity="0.4" stroke-width="4" fill="none" filter="url(#b2)"/>')
    b.append('<path d="M230,166 Q244,158 254,164" stroke="#c8b080" stroke-opacity="0.18" stroke-width="4" fill="none" filter="url(#b2)"/>')
    # a furrowed brow; deep sockets with black eyes, the lower lids catching the lamp
    for i in range(3):
        b.append(f'<path d="M{176 + i * 2},{96 + i * 9} Q210,{88 + i * 9} {244 - i * 2},{96 + i * 9}" stroke="#1a140a" stroke-opacity="{0.3 - i * 0.06:.2f}" stroke-width="2" fill="none"/>')
    b.append('<path d="M166,128 Q184,116 204,128 M216,128 Q236,116 254,128" stroke="#0a0805" stroke-width="7" fill="none" stroke-opacity="0.8"/>')
    for ex in (184, 236):
        b.append(f'<ellipse cx="{ex}" cy="{141}" rx="21" ry="17" fill="#050302" fill-opacity="0.75" filter="url(#b2)"/>')
        b.append(f'<ellipse cx="{ex}" cy="141" rx="14" ry="10" fill="url(#eye)"/>')
        b.append(f'<path d="M{ex - 14},{150} Q{ex},{158} {ex + 14},{150}" stroke="#d8c898" stroke-opacity="{0.5 if ex < 210 else 0.2}" stroke-width="2" fill="none"/>')
        b.append(f'<circle cx="{ex + 3}" cy="139" r="1.6" fill="#c0382a" fill-opacity="0.8"/>')
    # the nose, long and thin: its bridge in shadow, its underside and nostrils lit from below
    b.append('<path d="M210,130 Q203,160 199,180 Q203,190 212,190 Q221,190 224,182 Q216,160 212,130Z" fill="#8a7a58" fill-opacity="0.5"/>')
    b.append('<path d="M208,132 Q202,162 198,180" stroke="#1a140a" stroke-opacity="0.45" stroke-width="2.5" fill="none"/>')
    b.append('<path d="M199,184 Q206,194 214,190 Q220,192 224,184" stroke="#f4e6bc" stroke-opacity="0.65" stroke-width="2.5" fill="none"/>')
    b.append('<ellipse cx="204" cy="186" rx="3.5" ry="2" fill="#1a0e08"/><ellipse cx="219" cy="186" rx="3.5" ry="2" fill="#1a0e08"/>')
    b.append('<path d="M196,178 Q186,196 190,214 M226,178 Q236,196 232,214" stroke="#2a2014" stroke-opacity="0.55" stroke-width="2.5" fill="none"/>')
    # the chin, lit hard from beneath
    b.append('<ellipse cx="206" cy="236" rx="18" ry="8" fill="#f6e8c0" fill-opacity="0.3" filter="url(#b2)"/>')
    # thin white hair hanging lank from a bald crown
    for i, (x0, x1, y1) in enumerate([(162, 146, 250), (168, 152, 272), (176, 160, 232), (254, 272, 250), (248, 268, 270), (242, 260, 226), (158, 140, 220), (262, 280, 218)]):
        b.append(f'<path d="M{x0},{92 + i % 3 * 6} Q{(x0 + x1) / 2 - 8},{(92 + y1) / 2} {x1},{y1}" stroke="{"#e0d8c4" if x0 < 210 else "#8a8476"}" stroke-opacity="{0.55 - i * 0.03:.2f}" stroke-width="{1.5 + i % 2}" fill="none"/>')
    b.append('<path d="M160,104 Q178,62 210,60 Q242,62 260,104" stroke="#d6d0c0" stroke-opacity="0.22" stroke-width="3" fill="none"/>')
    cuff = lambda x, y, a: (f'<rect x="{x - 16}" y="{y - 8}" width="32" height="16" rx="3" transform="rotate({a} {x} {y})" fill="#c8bc9a"/>'
                           f'<rect x="{x - 16}" y="{y + 1}" width="32" height="7" rx="2" transform="rotate({a} {x} {y})" fill="#000" fill-opacity="0.35"/>')
    if state == "speak":
        # the mouth open on a word, the teeth long and yellow
        b.append('<path d="M192,210 Q210,203 228,210 Q226,232 210,236 Q194,232 192,210Z" fill="#0a0302"/>')
        b.append('<path d="M196,211 Q210,206 224,211 L222,216 Q210,212 198,216Z" fill="#a89a70" fill-opacity="0.85"/>')
        b.append('<path d="M192,210 Q210,200 228,210" stroke="#4a3a28" stroke-width="2.5" fill="none"/><path d="M196,234 Q210,240 224,234" stroke="#e8d8a8" stroke-opacity="0.5" stroke-width="2" fill="none"/>')
        # his right arm raised, the hand turned up and open as he preaches
        b.append('<path d="M70,470 Q66,380 96,330 Q118,300 138,296 L160,330 Q130,350 120,400 L118,480Z" fill="url(#sleeve)"/>')
        b.append('<path d="M74,440 Q74,372 100,334" stroke="#d8a050" stroke-opacity="0.45" stroke-width="3" fill="none"/>')
        b.append('<path d="M100,420 Q104,380 124,350 M90,380 Q100,350 118,330" stroke="#000" stroke-opacity="0.5" stroke-width="4" fill="none"/>')
        b.append(cuff(146, 306, -35))
        b.append(hand(150, 280, "M132,300 Q128,274 140,256 Q158,244 174,254 Q180,274 172,296 Q154,310 132,300Z",
                      [(-6, -22, -100, 62, -6), (6, -26, -84, 70, -4), (18, -22, -68, 64, -2), (26, -12, -52, 52, 2)],
                      (-16, 2, -150, 44, 12)))
    elif state == "wait":
        # a thin smile pulling at one side
        b.append('<path d="M190,214 Q212,222 234,208" stroke="#140a06" stroke-width="3.5" fill="none"/>')
        b.append('<path d="M234,208 Q240,203 240,196" stroke="#140a06" stroke-width="2.5" fill="none"/>')
        b.append('<path d="M194,220 Q212,228 230,218" stroke="#e8d8a8" stroke-opacity="0.4" stroke-width="2" fill="none"/>')
        # his left arm held out towards the player, the hand open, palm up, fingers half curled
        b.append('<path d="M170,360 Q214,340 262,366 L300,394 L286,426 L244,404 Q206,392 178,420Z" fill="url(#sleeve)"/>')
        b.append('<path d="M186,372 Q226,354 262,372" stroke="#c8964a" stroke-opacity="0.3" stroke-width="3" fill="none"/>')
        b.append('<path d="M206,400 Q232,384 258,396" stroke="#000" stroke-opacity="0.5" stroke-width="4" fill="none"/>')
        b.append(cuff(292, 410, 40))
        b.append(hand(318, 414, "M298,404 Q318,392 346,398 Q362,408 358,424 Q338,438 310,432 Q296,422 298,404Z",
                      [(28, -12, -10, 50, 34), (34, -2, 2, 52, 36), (34, 8, 14, 48, 34), (28, 16, 26, 40, 30)],
                      (0, -14, -40, 38, 6)))
    else:
        b.append('<path d="M190,214 Q210,208 230,214" stroke="#140a06" stroke-width="3.5" fill="none"/>')
        b.append('<path d="M194,220 Q210,226 226,220" stroke="#e8d8a8" stroke-opacity="0.35" stroke-width="2" fill="none"/>')
        # the revolver held straight out at the player: the arm foreshortened, the muzzle looking out
        b.append('<path d="M150,430 Q176,350 230,342 Q268,344 280,372 L266,402 Q236,384 204,394 Q180,404 168,440Z" fill="url(#sleeve)"/>')
        b.append('<path d="M160,420 Q180,362 228,350" stroke="#d8a050" stroke-opacity="0.35" stroke-width="3" fill="none"/>')
        b.append(cuff(270, 384, -20))
        b.append(hand(280, 380, "M258,372 Q270,352 292,356 Q310,366 306,388 Q294,404 272,400 Q256,392 258,372Z",
                      [(4, 6, 160, 30, -70), (6, 14, 165, 28, -70), (8, 22, 170, 24, -70)], (0, -8, -30, 28, 8)))
        b.append('<ellipse cx="284" cy="352" rx="24" ry="20" fill="#141417"/><ellipse cx="284" cy="352" rx="17" ry="13" fill="#26262b"/>')
        b.append('<path d="M268,344 Q276,334 290,336" stroke="#8a8a92" stroke-opacity="0.5" stroke-width="2" fill="none"/>')
        b.append('<circle cx="284" cy="351" r="7" fill="#000"/><path d="M284,332 v-6" stroke="#2a2a2e" stroke-width="3"/>')
        for i in range(5):
            b.append(f'<ellipse cx="{288 + i * 7}" cy="{326 - i * 34}" rx="{10 + i * 7}" ry="{8 + i * 5}" fill="#c8c0b0" fill-opacity="{0.3 - i * 0.05:.2f}" filter="url(#b6)"/>')
    names = {"speak": "speaking, his mouth open and a hand raised as he preaches",
             "wait": "waiting for the answer with his hand held out to the player, a thin smile on his lips",
             "shoot": "after he has shot the player: the revolver held out, smoke rising from the barrel"}
    write({"speak": "officeCrollanSpeak", "wait": "officeCrollanWait", "shoot": "officeCrollanShoot"}[state],
          document(W, H, "".join(b), "".join(d), "Mr. Crollan behind his desk, lit from below by the lamp, " + names[state] + "."))

def noise():
    W, H = 1053, 756   # drawn at half size, stretched over the view
    r = R(1904)
    b = []
    y = 0
    while y < H:
        h = r.choice([2, 3, 4, 6, 9, 14, 22])
        kind = r.random()
        if kind < 0.35:
            b.append(f'<rect y="{y}" width="{W}" height="{h}" fill="#d8c890" fill-opacity="{r.uniform(0.05, 0.3):.2f}"/>')
        elif kind < 0.55:
            b.append(f'<rect y="{y}" width="{W}" height="{h}" fill="#000" fill-opacity="{r.uniform(0.3, 0.8):.2f}"/>')
        elif kind < 0.65:
            x = r.uniform(0, W)
            b.append(f'<rect x="{x:.0f}" y="{y}" width="{r.uniform(60, 500):.0f}" height="{h}" fill="#fff4d0" fill-opacity="{r.uniform(0.3, 0.7):.2f}"/>')
        y += h + r.choice([0, 1, 2, 4, 8])
    for _ in range(900):
        b.append(f'<rect x="{r.uniform(0, W):.0f}" y="{r.uniform(0, H):.0f}" width="{r.choice([1, 2, 3])}" height="{r.choice([1, 2])}" '
                 f'fill="{r.choice(["#fff", "#000", "#e0c880"])}" fill-opacity="{r.uniform(0.2, 0.8):.2f}"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="#6a0e0a" fill-opacity="0.12"/>')
    write("officeNoise", document(W, H, "".join(b), "", "The flicker the owner comes and goes in: torn lines of static, light and dark."))

def burst():
    W = H = 800
    r = R(1905)
    d = [radial("core", [(0, "#fff8e8", 1), (0.12, "#ffd8a0", 0.9), (0.35, "#d02a14", 0.6), (0.7, "#5a0604", 0.25), (1, "#000", 0)])]
    b = [f'<circle cx="400" cy="400" r="400" fill="url(#core)"/>']
    for i in range(28):
        a = r.uniform(0, math.tau); L = r.uniform(220, 400); w = r.uniform(0.02, 0.06)
        x1, y1 = 400 + L * math.cos(a), 400 + L * math.sin(a)
        x2, y2 = 400 + 30 * math.cos(a + w * 8), 400 + 30 * math.sin(a + w * 8)
        x3, y3 = 400 + 30 * math.cos(a - w * 8), 400 + 30 * math.sin(a - w * 8)
        b.append(f'<path d="M{x2:.0f},{y2:.0f} L{x1:.0f},{y1:.0f} L{x3:.0f},{y3:.0f}Z" fill="#ffdcb0" fill-opacity="{r.uniform(0.15, 0.45):.2f}"/>')
    for _ in range(60):
        a = r.uniform(0, math.tau); L = r.uniform(80, 360)
        b.append(f'<circle cx="{400 + L*math.cos(a):.0f}" cy="{400 + L*math.sin(a):.0f}" r="{r.uniform(2, 7):.0f}" fill="#1a0404" fill-opacity="0.8"/>')
    write("officeBurst", document(W, H, "".join(b), "".join(d), "The burst of red light that tears the owner apart, with black shreds flying."))

def page_frame(name, body, defs, note, seed):
    W, H = 1920, 1080
    d = defs + [office_grain("grain", seed), vignette("vig", 0.5, 0.5, 0.75, 0.3, 0.6, 0.97)]
    write(name, document(W, H, body + overlay(W, H), "".join(d), note))

def death_page():
    r = R(1906)
    d = [linear("floor", [(0, "#0a0403", 1), (0.5, "#2a0c08", 1), (1, "#120504", 1)]),
         radial("door", [(0, "#b07a3a", 0.5), (0.5, "#5a2410", 0.2), (1, "#000", 0)], 960, 180, 900, "userSpaceOnUse"), blur("b8", 8)]
    b = ['<rect width="1920" height="1080" fill="url(#floor)"/>']
    # floorboards from the floor itself, running towards a lit doorway far off
    for i in range(-12, 13):
        b.append(f'<path d="M{960 + i*30},200 L{960 + i*260},1080" stroke="#030101" stroke-width="5" stroke-opacity="0.8"/>')
    b.append('<rect x="900" y="40" width="120" height="170" fill="#b07a3a" fill-opacity="0.35"/>')
    b.append('<rect width="1920" height="1080" fill="url(#door)"/>')
    # the smear where he was dragged, and the axe's blade resting on the boards
    pts_l, pts_r = [], []
    for i in range(15):
        y = 1080 - i * 60; w = 90 - i * 5.5 + r.uniform(-18, 18); x = 975 + r.uniform(-20, 20) + (i - 7) ** 2 * 0.8
        pts_l.append(f"{x - w:.0f},{y}"); pts_r.append(f"{x + w * r.uniform(0.6, 1.1):.0f},{y}")
    b.append(f'<path d="M{" L".join(pts_l)} L{" L".join(reversed(pts_r))}Z" fill="#4a0404" fill-opacity="0.6" filter="url(#b8)"/>')
    for _ in range(16):
        y = r.uniform(300, 1060); x = 975 + r.uniform(-140, 140) * (y / 1080)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(6, 26) * y / 1080:.0f}" ry="{r.uniform(3, 10) * y / 1080:.0f}" fill="#5a0505" fill-opacity="0.7"/>')
    b.append('<path d="M1280,860 L1480,760 L1500,790 L1300,890Z" fill="#1e1208"/>')
    b.append('<path d="M1460,700 Q1560,690 1600,760 Q1580,840 1480,850 L1470,790Z" fill="#2e2c2e"/><path d="M1600,760 Q1580,840 1480,850" stroke="#a8a0a0" stroke-width="4" fill="none" stroke-opacity="0.45"/>')
    b.append('<path d="M1500,820 q20,30 8,60" stroke="#6a0606" stroke-width="6" fill="none"/>')
    # a standing shape against the door
    b.append('<path d="M940,60 Q960,40 980,60 L990,210 L930,210Z" fill="#050202" fill-opacity="0.85"/>')
    b.append(fog_bands(r, 1920, 400, 1000, 10, "#6a2010", (0.04, 0.1), "b8"))
    page_frame("officeDeathPage", "".join(b), d, "The death pages: the floorboards seen from the floor, a smear of blood towards a lit door with a shape in it, an axe resting on the boards.", 61)

def escape_house():
    r = R(1907)
    d = [linear("sky", [(0, "#030508", 1), (0.6, "#0c1118", 1), (1, "#1a1412", 1)]),
         radial("blast", [(0, "#fff0c8", 0.95), (0.15, "#f07a2a", 0.7), (0.45, "#8a1a0a", 0.3), (1, "#000", 0)], 1010, 380, 700, "userSpaceOnUse"),
         linear("wall", [(0, "#1c1a18", 1), (1, "#0c0b0a", 1)]), blur("b6", 6), blur("b14", 14)]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>']
    # the house close above, one upper window blown out
    b.append('<path d="M560,1080 L560,300 L760,140 L1260,140 L1460,300 L1460,1080Z" fill="url(#wall)"/>')
    b.append('<path d="M520,310 L760,120 L1260,120 L1500,310 L1470,318 L1256,150 L764,150 L550,318Z" fill="#0a0706"/>')
    for x in (640, 1240):
        b.append(f'<rect x="{x}" y="420" width="120" height="180" fill="#0b0c0f"/><path d="M{x+60},420 V600 M{x},510 H{x+120}" stroke="#1c1611" stroke-width="8"/>')
    b.append('<rect x="920" y="300" width="180" height="230" fill="#f0a050"/>')
    b.append('<rect width="1920" height="1080" fill="url(#blast)"/>')
    for _ in range(70):   # glass and splinters flying out towards the viewer
        a = r.uniform(-math.pi, 0.4); L = r.uniform(60, 760)
        x = 1010 + L * math.cos(a) * 1.4; y = 400 + L * math.sin(a) * 0.8 + L * 0.5
        s = r.uniform(4, 22)
        b.append(f'<path d="M{x:.0f},{y:.0f} l{s:.0f},{s*0.3:.0f} l{-s*0.4:.0f},{s*0.8:.0f}Z" fill="{r.choice(["#f8e0b0", "#c08040", "#2a1a10"])}" fill-opacity="{r.uniform(0.4, 0.9):.2f}"/>')
    # leaves on the ground below
    b.append('<rect y="900" width="1920" height="180" fill="#120c08"/>')
    for _ in range(260):
        x = r.uniform(0, 1920); y = r.uniform(905, 1080)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(6, 16):.0f}" ry="{r.uniform(3, 7):.0f}" transform="rotate({r.uniform(-40, 40):.0f} {x:.0f} {y:.0f})" '
                 f'fill="{r.choice(["#4a2a10", "#3a1a0a", "#5a3a14", "#2a1a0c"])}" fill-opacity="0.85"/>')
    b.append(fog_bands(r, 1920, 600, 1000, 12, "#c06030", (0.03, 0.08), "b14"))
    page_frame("officeEscapeHouse", "".join(b), d, "The escape: the office window blown out in a blast of red light over the dark house, glass and splinters flying, leaves below.", 62)

def escape_forest():
    r = R(1908)
    d = [linear("sky", [(0, "#020306", 1), (0.7, "#0a1019", 1), (1, "#05070a", 1)]),
         radial("far", [(0, "#8a2a10", 0.5), (0.5, "#3a0c06", 0.2), (1, "#000", 0)], 1500, 640, 620, "userSpaceOnUse"), blur("b4", 4), blur("b12", 12)]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>', '<rect width="1920" height="1080" fill="url(#far)"/>']
    for layer, (n, col, wmin, wmax) in enumerate([(30, "#0e141b", 8, 24), (18, "#080b10", 20, 50), (8, "#030405", 60, 140)]):
        for _ in range(n):
            x = r.uniform(-50, 1970); w = r.uniform(wmin, wmax); lean = r.uniform(-40, 40)
            b.append(f'<path d="M{x:.0f},{1080} L{x + w:.0f},1080 L{x + w*0.6 + lean:.0f},0 L{x + w*0.4 + lean:.0f},0Z" fill="{col}"/>')
            for _ in range(2 if layer == 2 else 0):
                y = r.uniform(80, 800); side = r.choice([-1, 1]); L = r.uniform(60, 260) * (layer + 1) / 2
                b.append(f'<path d="M{x + w/2 + lean*(1 - y/1080):.0f},{y:.0f} q{side*L*0.5:.0f},{-L*0.2:.0f} {side*L:.0f},{L*0.1:.0f}" stroke="{col}" stroke-width="{2 + layer*3}" fill="none"/>')
        if layer == 1: b.append(fog_bands(r, 1920, 500, 1000, 14, "#5a6a7a", (0.03, 0.08), "b12"))
    page_frame("officeEscapeForest", "".join(b), d, "The escape: running blind through the night forest, trunks and lashing branches, a red glow of the house far behind.", 63)

def escape_road():
    r = R(1909)
    d = [linear("sky", [(0, "#020306", 1), (1, "#0c1016", 1)]),
         radial("beam", [(0, "#fff6d8", 1), (0.08, "#f8e0a0", 0.8), (0.3, "#a08850", 0.25), (1, "#000", 0)], 0.5, 0.5, 0.5),
         linear("road", [(0, "#1a1a18", 1), (1, "#050505", 1)]), blur("b12", 12)]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>']
    b.append('<path d="M900,560 L1020,560 L1700,1080 L220,1080Z" fill="url(#road)"/>')
    for _ in range(40):
        x = r.uniform(0, 1920)
        if 700 < x < 1220: continue
        h = r.uniform(400, 700); w = r.uniform(10, 50)
        b.append(f'<path d="M{x:.0f},{560 + (abs(x - 960) / 960) * 300:.0f} l{w:.0f},0 l{-w*0.3:.0f},{-h:.0f}Z" fill="#05070a"/>')
    b.append(fog_bands(r, 1920, 460, 700, 16, "#b0a890", (0.04, 0.1), "b12"))
    # two headlights coming closer through the fog
    b.append('<circle cx="900" cy="600" r="320" fill="url(#beam)"/><circle cx="1040" cy="600" r="320" fill="url(#beam)"/>')
    b.append('<path d="M900,600 L300,1080 L700,1080Z M1040,600 L1260,1080 L1660,1080Z" fill="#f0e0b0" fill-opacity="0.06"/>')
    # leaves on the roadside where he lies
    for _ in range(120):
        x = r.uniform(0, 1920); y = r.uniform(960, 1080)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(8, 20):.0f}" ry="{r.uniform(3, 8):.0f}" fill="#1a120a" fill-opacity="0.9"/>')
    page_frame("officeEscapeRoad", "".join(b), d, "The escape: a forest road in the fog seen from the ground, two headlights coming closer.", 64)

if __name__ == "__main__":
    room(); desk()
    for s in ("speak", "wait", "shoot"): crollan(s)
    noise(); burst(); death_page(); escape_house(); escape_forest(); escape_road()
