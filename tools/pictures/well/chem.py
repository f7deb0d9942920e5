# The suitcase: in the grass shut and open, its close-up with the ticket, the wheel locks, the wheels, the screenplay pages.
import os, sys; sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import *
from parts import *
out = output_root()
LEATHER = [(0, "#4a2e1c", 1), (0.5, "#37221a", 1), (1, "#1c120d", 1)]

def small(open_):
    """The suitcase in the grass, 300 x 180 (shut) or 300 x 240 (open), brown leather under the moon."""
    r = R(5)
    H = 240 if open_ else 180
    base = H - 150
    d = [linear("lea", [(0, "#4a3324", 1), (0.5, "#2e2018", 1), (1, "#120c09", 1)]),
         linear("top", [(0, "#6a5646", 1), (1, "#3a2a20", 1)]),
         linear("lining", [(0, "#3a1614", 1), (1, "#1a0a09", 1)]),
         radial("sh", [(0, "#000", 0.8), (1, "#000", 0)]),
         linear("paper", [(0, "#c9d2c8", 1), (1, "#7f8a82", 1)])]
    b = [f'<ellipse cx="150" cy="{H-18}" rx="150" ry="22" fill="url(#sh)"/>']
    if open_:
        # the lid stands open behind, its lining towards us
        b.append('<path d="M34,102 L52,10 Q54,4 62,4 L244,4 Q252,4 254,10 L272,102Z" fill="#2a1c14" stroke="#0a0604" stroke-width="4"/>')
        b.append('<path d="M48,98 L62,20 L244,20 L258,98Z" fill="url(#lining)"/>')
        b.append('<path d="M62,6 L244,6" stroke="#8fb3ab" stroke-opacity="0.3" stroke-width="3"/>')
    # the top face, lit by the moon; on the open suitcase the inside with the papers
    if open_:
        b.append(f'<path d="M22,{base+40} L40,{base} L262,{base} L280,{base+40}Z" fill="#140d0a" stroke="#0a0604" stroke-width="3"/>')
        b.append(f'<path d="M64,{base+6} L236,{base+4} L252,{base+34} L50,{base+36}Z" fill="url(#paper)"/>')
        for k in range(5):
            b.append(f'<path d="M{84+k*5},{base+11+k*4.5:.0f} L{206+k*5},{base+10+k*4.5:.0f}" stroke="#2e3834" stroke-width="2" stroke-opacity="0.55"/>')
    else:
        b.append(f'<path d="M22,{base+40} Q24,{base+4} 46,{base} L256,{base} Q278,{base+4} 280,{base+40}Z" fill="url(#top)" stroke="#0a0604" stroke-width="3"/>')
        b.append(f'<path d="M50,{base+6} L252,{base+6}" stroke="#c9a97a" stroke-opacity="0.3" stroke-width="2" stroke-dasharray="7 5"/>')
        b.append(f'<path d="M124,{base+26} q26,-26 52,0" stroke="#1a100a" stroke-width="9" fill="none" stroke-linecap="round"/>')
        b.append(f'<path d="M128,{base+22} q22,-20 44,0" stroke="#8a6a4a" stroke-opacity="0.4" stroke-width="2" fill="none"/>')
    # the front
    b.append(f'<rect x="22" y="{base+40}" width="258" height="92" rx="12" fill="url(#lea)" stroke="#0a0604" stroke-width="3"/>')
    b.append(f'<path d="M30,{base+46} L272,{base+46}" stroke="#9fc0b8" stroke-opacity="0.28" stroke-width="3"/>')
    b.append(f'<path d="M34,{base+56} L268,{base+56} M34,{base+122} L268,{base+122}" stroke="#c9a97a" stroke-opacity="0.22" stroke-width="2" stroke-dasharray="7 5"/>')
    for (x, y) in ((22, base + 40), (258, base + 40), (22, base + 110), (258, base + 110)):
        b.append(f'<rect x="{x}" y="{y}" width="22" height="22" rx="7" fill="#5a4a30" stroke="#1a120a" stroke-width="2"/>')
    for x in (84, 216):
        b.append(f'<rect x="{x-16}" y="{base+38}" width="32" height="24" rx="4" fill="#8a7444" stroke="#2a1e0c" stroke-width="2"/>'
                 f'<rect x="{x-12}" y="{base+50}" width="24" height="7" rx="2" fill="#2a1e0c"/>'
                 f'<rect x="{x-16}" y="{base+38}" width="32" height="5" rx="2" fill="#e6d6a0" fill-opacity="0.5"/>')
    b.append(f'<g transform="rotate(-4 150 {base+94})"><rect x="118" y="{base+76}" width="64" height="36" rx="3" fill="#9a9480" fill-opacity="0.85"/>'
             f'<rect x="122" y="{base+80}" width="56" height="28" rx="2" fill="none" stroke="#5a3a2a" stroke-opacity="0.6" stroke-width="1.5"/></g>')
    for i in range(14):
        x = r.uniform(40, 260); y = r.uniform(base + 60, base + 125)
        b.append(f'<path d="M{x:.0f},{y:.0f} l{r.uniform(-12,12):.0f},{r.uniform(-3,3):.0f}" stroke="#8a6a4a" stroke-opacity="0.25" stroke-width="1.5"/>')
    b.append(grass(r, 0, 300, H - 20, H + 4, 90, 18, 46, ["#10201e", "#1a302c", "#0b1718"], (0.85, 1.0), 2.4))
    return document(300, H, "".join(b), "".join(d))

def big():
    """The suitcase from the front, 1404 x 821: brown leather, two wheel locks, a railway ticket pasted on."""
    r = R(8)
    W, H = 1404, 821
    d = [linear("lea", LEATHER), linear("lid", [(0, "#5a3a24", 1), (1, "#3a2519", 1)]),
         radial("moon", [(0, "#c9dcd4", 0.18), (1, "#c9dcd4", 0)], cx=0.8, cy=0.1, r=0.9),
         linear("brass", [(0, "#e7d59a", 1), (0.45, "#a88a4a", 1), (1, "#5a4420", 1)]),
         linear("card", [(0, "#d9cfae", 1), (1, "#b3a680", 1)]), grain_tile("grain", 31, op=0.35)]
    b = [f'<rect x="30" y="60" width="{W-60}" height="{H-80}" rx="46" fill="url(#lea)" stroke="#0d0806" stroke-width="6"/>']
    b.append(f'<path d="M30,170 L{W-30},170" stroke="#120b08" stroke-width="8"/>')   # the seam of the lid
    b.append(f'<rect x="30" y="60" width="{W-60}" height="110" rx="40" fill="url(#lid)"/>')
    for y in (84, 196, H - 48):
        b.append(f'<path d="M70,{y} L{W-70},{y}" stroke="#c9a97a" stroke-opacity="0.35" stroke-width="3" stroke-dasharray="14 10"/>')
    for (x, y) in ((30, 60), (W - 130, 60), (30, H - 120), (W - 130, H - 120)):
        b.append(f'<rect x="{x}" y="{y}" width="100" height="100" rx="30" fill="#5e4a2a" stroke="#1a120a" stroke-width="4"/>')
        b.append(f'<circle cx="{x+30 if x < 100 else x+70}" cy="{y+30 if y < 100 else y+70}" r="7" fill="#c9b07a"/>')
    b.append(f'<path d="M590,62 C590,8 814,8 814,62" stroke="#1c120c" stroke-width="34" fill="none" stroke-linecap="round"/>')
    b.append(f'<path d="M600,50 C604,22 800,22 804,50" stroke="#8a6a4a" stroke-opacity="0.4" stroke-width="6" fill="none"/>')
    for x in (560, 820):
        b.append(f'<rect x="{x}" y="44" width="24" height="40" rx="4" fill="url(#brass)"/>')
    # scuffs
    for i in range(60):
        x = r.uniform(60, W - 60); y = r.uniform(200, H - 60)
        b.append(f'<path d="M{x:.0f},{y:.0f} l{r.uniform(-30,30):.0f},{r.uniform(-6,6):.0f}" stroke="#8a6a4a" stroke-opacity="{r.uniform(0.08,0.25):.2f}" stroke-width="{r.uniform(1,3):.1f}"/>')
    # the two lock plates, their wheels small
    for cx in (313, 1091):
        b.append(f'<rect x="{cx-110}" y="112" width="220" height="160" rx="14" fill="url(#brass)" stroke="#3a2a10" stroke-width="4"/>')
        b.append(f'<rect x="{cx-96}" y="126" width="192" height="132" rx="10" fill="none" stroke="#f2e6bb" stroke-opacity="0.4" stroke-width="2"/>')
        for k in range(4):
            x = cx - 78 + k * 42
            b.append(f'<rect x="{x}" y="188" width="30" height="52" rx="4" fill="#1a130a"/><rect x="{x+3}" y="196" width="24" height="36" rx="3" fill="#cdbf96"/>')
            b.append(f'<path d="M{x+3},214 L{x+27},214" stroke="#3a2e18" stroke-width="2"/>')
        b.append(f'<rect x="{cx-30}" y="150" width="60" height="24" rx="4" fill="#140e07"/>')  # the slot the latch drops into
    # the railway ticket, pasted on long ago: train 9015, carriage 13, seat 15
    b.append('<g transform="rotate(-4 702 500)">')
    b.append('<rect x="472" y="372" width="460" height="256" rx="10" fill="url(#card)" stroke="#5d5236" stroke-width="3"/>')
    b.append('<rect x="488" y="388" width="428" height="224" rx="6" fill="none" stroke="#6b3b2a" stroke-opacity="0.7" stroke-width="3"/>')
    b.append('<path d="M508,420 l40,0 l0,-14 l24,0 l0,14 l18,0 l0,22 l-82,0Z M512,446 a8,8 0 1,0 16,0 a8,8 0 1,0 -16,0 M560,446 a8,8 0 1,0 16,0 a8,8 0 1,0 -16,0" fill="#3a2a1c" fill-opacity="0.8"/>')
    for k, w in enumerate((200, 160, 220)):
        b.append(f'<rect x="{620}" y="{404+k*16}" width="{w}" height="6" rx="2" fill="#4a3a28" fill-opacity="0.55"/>')
    # "No." before the train's number: an N and a small o drawn as strokes
    b.append('<path d="M512,560 L512,488 L548,560 L548,488" stroke="#2a1d12" stroke-width="6" fill="none" stroke-linejoin="round"/><ellipse cx="566" cy="548" rx="9" ry="11" fill="none" stroke="#2a1d12" stroke-width="4"/><path d="M556,564 L576,564" stroke="#2a1d12" stroke-width="4"/>')
    for k, dg in enumerate((9, 0, 1, 5)):
        b.append(digit(dg, 590 + k * 46, 478, 0.82, "#2a1d12", 8))
    # the carriage and the seat, in two boxes to the right
    b.append('<rect x="790" y="470" width="118" height="58" rx="4" fill="none" stroke="#6b3b2a" stroke-width="3"/><rect x="790" y="536" width="118" height="58" rx="4" fill="none" stroke="#6b3b2a" stroke-width="3"/>')
    for k, dg in enumerate((1, 3)):
        b.append(digit(dg, 812 + k * 38, 474, 0.5, "#2a1d12", 8))
    for k, dg in enumerate((1, 5)):
        b.append(digit(dg, 812 + k * 38, 540, 0.5, "#2a1d12", 8))
    b.append('<rect x="798" y="476" width="10" height="4" fill="#4a3a28" fill-opacity="0.5"/><rect x="798" y="542" width="10" height="4" fill="#4a3a28" fill-opacity="0.5"/>')
    b.append('<path d="M488,584 L780,584" stroke="#4a3a28" stroke-opacity="0.5" stroke-width="4" stroke-dasharray="6 6"/>')
    b.append('<path d="M880,380 L932,430 L932,372Z" fill="#2a1a12" fill-opacity="0.5"/>')  # a torn corner
    b.append('</g>')
    b.append(f'<rect x="30" y="60" width="{W-60}" height="{H-80}" rx="46" fill="#06121a" fill-opacity="0.3"/>')
    b.append(f'<rect x="30" y="60" width="{W-60}" height="{H-80}" rx="46" fill="url(#moon)"/>')
    b.append(f'<rect x="30" y="60" width="{W-60}" height="{H-80}" rx="46" fill="url(#grain)" opacity="0.5"/>')
    return document(W, H, "".join(b), "".join(d))

def latch(w, h, tongue):
    d = [linear("brass", [(0, "#f0e0a8", 1), (0.45, "#b0924f", 1), (1, "#5a4420", 1)], x2=1, y2=0)]
    if tongue == "small":
        b = [f'<rect x="{w*0.3:.0f}" y="4" width="{w*0.4:.0f}" height="{h-8}" rx="8" fill="url(#brass)" stroke="#3a2a10" stroke-width="3"/>',
             f'<circle cx="{w/2:.0f}" cy="18" r="6" fill="#5a4420"/>']
    else:
        b = [f'<rect x="{w*0.22:.0f}" y="6" width="{w*0.56:.0f}" height="{h-12}" rx="16" fill="url(#brass)" stroke="#3a2a10" stroke-width="4"/>',
             f'<rect x="{w*0.3:.0f}" y="18" width="{w*0.4:.0f}" height="{h*0.3:.0f}" rx="6" fill="#f6ecc4" fill-opacity="0.35"/>',
             f'<circle cx="{w/2:.0f}" cy="{h*0.72:.0f}" r="9" fill="#4a3818"/>']
    return document(w, h, "".join(b), "".join(d))

def lock_zoom():
    """One wheel lock seen close, 800 x 660: four windows where the wheels turn, a latch at the top."""
    d = [linear("plate", [(0, "#e2cf92", 1), (0.35, "#b39452", 1), (0.8, "#7d6230", 1), (1, "#4d3a18", 1)], x2=0.3, y2=1),
         radial("shine", [(0, "#fff6d0", 0.35), (1, "#fff6d0", 0)], cx=0.3, cy=0.2, r=0.6), grain_tile("grain", 41, op=0.3),
         linear("well", [(0, "#0c0904", 1), (0.5, "#2a1f0e", 1), (1, "#0c0904", 1)])]
    b = ['<rect x="14" y="70" width="772" height="576" rx="40" fill="#1c140a"/>',
         '<rect x="24" y="78" width="752" height="560" rx="36" fill="url(#plate)" stroke="#3a2a10" stroke-width="5"/>',
         '<rect x="48" y="102" width="704" height="512" rx="26" fill="none" stroke="#f5e9bd" stroke-opacity="0.45" stroke-width="3"/>',
         '<rect x="56" y="110" width="688" height="496" rx="22" fill="none" stroke="#4d3a18" stroke-opacity="0.6" stroke-width="2"/>']
    for (x, y) in ((70, 124), (730, 124), (70, 592), (730, 592)):
        b.append(f'<circle cx="{x}" cy="{y}" r="14" fill="#6d5526" stroke="#3a2a10" stroke-width="3"/><path d="M{x-9},{y} L{x+9},{y}" stroke="#2a1d0a" stroke-width="4"/>')
    b.append('<rect x="312" y="110" width="176" height="48" rx="10" fill="#120c05"/>')   # the slot of the latch
    for k in range(4):
        x = 130 + k * 140
        b.append(f'<rect x="{x-10}" y="200" width="140" height="220" rx="14" fill="url(#well)" stroke="#3a2a10" stroke-width="4"/>')
        b.append(f'<path d="M{x+60},{446} l-18,26 l36,0Z" fill="#4d3a18"/>')    # a mark under each wheel: turn here
    b.append('<path d="M110,520 L690,520" stroke="#4d3a18" stroke-opacity="0.5" stroke-width="3"/>')
    b.append('<rect x="24" y="78" width="752" height="560" rx="36" fill="#06121a" fill-opacity="0.28"/>')
    b.append('<rect x="24" y="78" width="752" height="560" rx="36" fill="url(#shine)"/>')
    b.append('<rect x="24" y="78" width="752" height="560" rx="36" fill="url(#grain)" opacity="0.5"/>')
    return document(800, 660, "".join(b), "".join(d))

def wheel(dg):
    d = [linear("cyl", [(0, "#2a2214", 1), (0.18, "#8f8262", 1), (0.5, "#efe6c8", 1), (0.82, "#8f8262", 1), (1, "#2a2214", 1)])]
    b = ['<rect width="120" height="200" rx="8" fill="url(#cyl)"/>']
    for y in (14, 186):
        b.append(f'<path d="M6,{y} L114,{y}" stroke="#1a140a" stroke-opacity="0.5" stroke-width="3"/>')
    for x in range(8, 120, 14):
        b.append(f'<path d="M{x},2 l0,8 M{x},190 l0,8" stroke="#1a140a" stroke-opacity="0.4" stroke-width="3"/>')
    b.append(digit(dg, 24, 46, 1.08, "#1c140a", 9))
    return document(120, 200, "".join(b), "".join(d))

def wheel_roll():
    d = [linear("band", [(0, "#000", 0), (0.35, "#000", 0.55), (0.5, "#f4ecd0", 0.25), (0.65, "#000", 0.55), (1, "#000", 0)])]
    return document(120, 200, '<rect y="60" width="120" height="80" fill="url(#band)"/>', "".join(d))

def page(n):
    """A typed page of the screenplay, 712 x 1016: the words are set over it by the game."""
    r = R(100 + n)
    d = [radial("paper", [(0, "#e4dcc4", 1), (0.7, "#d2c7a6", 1), (1, "#a99b76", 1)], cx=0.45, cy=0.4, r=0.8),
         radial("stain", [(0, "#8a6a3a", 0), (0.7, "#8a6a3a", 0.12), (0.85, "#7a5a2a", 0.3), (1, "#7a5a2a", 0)]),
         grain_tile("grain", 60 + n, dark="#3a2e1a", light="#fff8e0", op=0.3)]
    corner = 'L712,0 L712,1016' if n != 4 else 'L640,0 L712,70 L712,1016'
    b = [f'<path d="M0,0 {corner} L0,1016Z" fill="url(#paper)"/>',
         f'<path d="M0,0 {corner} L0,1016Z" fill="url(#grain)" opacity="0.6"/>',
         '<path d="M0,330 Q356,338 712,326" stroke="#8a7a58" stroke-opacity="0.25" stroke-width="3" fill="none"/>',
         '<path d="M0,680 Q356,672 712,686" stroke="#8a7a58" stroke-opacity="0.22" stroke-width="3" fill="none"/>',
         f'<path d="M0,0 {corner} L0,1016Z" fill="none" stroke="#6a5a3a" stroke-opacity="0.5" stroke-width="4"/>']
    # the page number at the foot, drawn as strokes
    b.append(digit(n, 340, 946, 0.42, "#3a2e1e", 6, 0.8))
    if n == 1:   # a paper clip and a pencil line under the title
        b.append('<path d="M90,-10 L90,90 Q90,112 110,112 Q130,112 130,90 L130,10 Q130,-4 118,-4 Q106,-4 106,10 L106,80" stroke="#7a8280" stroke-width="6" fill="none"/>')
        b.append('<path d="M150,410 Q356,398 560,414" stroke="#5a5a5a" stroke-opacity="0.35" stroke-width="3" fill="none"/>')
    if n == 2:   # a ring left by a cup
        b.append('<circle cx="560" cy="820" r="92" fill="url(#stain)"/>')
    if n == 3:   # a pencil ring round a line, as a writer marks what must be cut
        b.append('<ellipse cx="360" cy="560" rx="290" ry="70" fill="none" stroke="#4a4a4a" stroke-opacity="0.35" stroke-width="3" transform="rotate(-2 360 560)"/>')
    if n == 5:   # ink blots and water damage
        for i in range(5):
            b.append(f'<ellipse cx="{r.uniform(120,600):.0f}" cy="{r.uniform(600,900):.0f}" rx="{r.uniform(4,14):.0f}" ry="{r.uniform(3,10):.0f}" fill="#1a1e2e" fill-opacity="0.6"/>')
        b.append('<ellipse cx="200" cy="1000" rx="260" ry="160" fill="url(#stain)"/>')
    return document(712, 1016, "".join(b), "".join(d))

save(out, "forest/chemClosed.svg", small(False))
save(out, "forest/chemOpen.svg", small(True))
save(out, "forest/chemodanBig.svg", big())
save(out, "forest/chemLatch.svg", latch(131, 87, "small"))
save(out, "forest/lockClasp.svg", latch(256, 122, "big"))
save(out, "forest/lockZoom.svg", lock_zoom())
save(out, "forest/wheelRoll.svg", wheel_roll())
for dg in range(10):
    save(out, f"num/num{dg}.svg", wheel(dg))
for n in range(1, 6):
    save(out, f"forest/scenPage{n}.svg", page(n))
