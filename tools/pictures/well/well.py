# The well close-up, the drowned arm, its key, the rope and hook, the crucifix and the drowning scare.
import os, sys; sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import *
from parts import *
import props
import faces
out = output_root()

# --- the close-up: down the shaft over the rim (1920 x 1404, world 0,0 at 960,702) -----------
def closeup():
    r = R(44)
    W, H = 1920, 1404
    wx, wy = 907, 770     # the water's centre, under the arm
    d = [radial("shaftLight", [(0, "#8fb0aa", 0.5), (0.4, "#3d5956", 0.25), (1, "#0b1414", 0)], cx=0.5, cy=0.0, r=0.9),
         radial("water", [(0, "#1a2b2c", 1), (0.55, "#0b1618", 1), (0.9, "#040909", 1), (1, "#020505", 1)]),
         radial("glint", [(0, "#c8dcd5", 0.5), (1, "#c8dcd5", 0)]),
         radial("dark", [(0, "#000", 0), (0.6, "#000", 0.2), (1, "#000", 0.95)], cx=0.5, cy=0.55, r=0.7),
         linear("wet", [(0, "#9fc0b8", 0), (0.5, "#9fc0b8", 0.12), (1, "#9fc0b8", 0)], x2=1, y2=0),
         grain_tile("grain", 9)]
    b = [f'<rect width="{W}" height="{H}" fill="#050a0b"/>']
    # the far wall of the shaft: courses of stone narrowing down towards the water
    rows = 16
    for i in range(rows):
        t0, t1 = i / rows, (i + 1) / rows
        y0 = -20 + t0 ** 0.9 * (wy - 140 + 20); y1 = -20 + t1 ** 0.9 * (wy - 140 + 20)
        half0 = 1100 - 620 * t0; half1 = 1100 - 620 * t1
        x = wx - half0 - r.uniform(0, 120)
        while x < wx + half0:
            w = r.uniform(70, 210) * (1 - 0.5 * t0)
            xa, xb = x, x + w
            k = 1 - t0
            light = (0.04 + 0.22 * k * (1 - abs((xa + xb) / 2 - wx) / 1300)) * r.uniform(0.5, 1.4)
            b.append(f'<path d="M{xa:.0f},{y0+3:.0f} L{xb-4:.0f},{y0+3:.0f} L{xb-4 - (xb-wx)*0.06:.0f},{y1-3:.0f} L{xa - (xa-wx)*0.06:.0f},{y1-3:.0f}Z" '
                     f'fill="#5d7470" fill-opacity="{light:.3f}" stroke="#020505" stroke-opacity="0.85" stroke-width="{3*k+1:.1f}" stroke-linejoin="round"/>')
            x += w
    b.append(f'<rect width="{W}" height="{wy}" fill="url(#shaftLight)"/>')
    # wet streaks and moss running down
    for i in range(30):
        x = r.uniform(150, 1750); y = r.uniform(0, 500); L = r.uniform(120, 380)
        b.append(f'<path d="M{x:.0f},{y:.0f} q{r.uniform(-10,10):.0f},{L/2:.0f} {(wx-x)*0.1:.0f},{L:.0f}" stroke="#8fb3a8" stroke-opacity="{r.uniform(0.03,0.09):.2f}" stroke-width="{r.uniform(3,10):.0f}" fill="none"/>')
    for i in range(40):
        x = r.uniform(100, 1800); y = r.uniform(20, 640)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(14,50):.0f}" ry="{r.uniform(5,14):.0f}" fill="#1d3a2a" fill-opacity="{r.uniform(0.35,0.7):.2f}"/>')
    # the side walls closing in, darker
    b.append(f'<path d="M0,0 L420,0 Q330,500 520,{wy+40} L0,{H}Z" fill="#020606" fill-opacity="0.75"/>')
    b.append(f'<path d="M{W},0 L{W-420},0 Q{W-330},500 {W-520},{wy+40} L{W},{H}Z" fill="#020606" fill-opacity="0.75"/>')
    # the water
    b.append(f'<ellipse cx="{wx}" cy="{wy}" rx="560" ry="230" fill="url(#water)"/>')
    b.append(f'<ellipse cx="{wx}" cy="{wy-150}" rx="430" ry="60" fill="url(#glint)" opacity="0.35"/>')
    for k in range(5):
        b.append(f'<ellipse cx="{wx+r.uniform(-30,30):.0f}" cy="{wy+r.uniform(-10,20):.0f}" rx="{140+k*75}" ry="{50+k*28}" fill="none" stroke="#9fc0b8" stroke-opacity="{0.07-k*0.01:.2f}" stroke-width="2"/>')
    # floating leaves and scum
    for i in range(24):
        a = r.uniform(0, 6.283); rr = r.uniform(0.3, 0.95)
        x = wx + math.cos(a) * 520 * rr; y = wy + math.sin(a) * 210 * rr
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(6,16):.0f}" ry="{r.uniform(2,5):.0f}" transform="rotate({r.uniform(-30,30):.0f} {x:.0f} {y:.0f})" fill="#3b4a2c" fill-opacity="{r.uniform(0.3,0.7):.2f}"/>')
    # the near rim: irregular stones along the curve of the mouth, lit from above
    b.append(f'<path d="M-20,{H} L-20,980 Q960,1090 1940,980 L1940,{H}Z" fill="#0a1212"/>')
    x = -40
    while x < 1960:
        w = r.uniform(240, 380)
        yc = 1000 + 90 * (1 - ((x + w / 2 - 960) / 1000) ** 2)
        pts = []
        for k in range(9):
            a = math.pi + k / 8 * math.pi
            pts.append((x + w / 2 + math.cos(a) * w / 2 * r.uniform(0.9, 1.0), yc + math.sin(a) * r.uniform(18, 34)))
        pts += [(x + w, yc + 160), (x, yc + 160)]
        b.append('<path d="M' + " L".join(f"{px:.0f},{py:.0f}" for px, py in pts) + 'Z" fill="#1a2624" stroke="#020505" stroke-width="7" stroke-linejoin="round"/>')
        top = " ".join(f"{px:.0f},{py+6:.0f}" for px, py in pts[2:7])
        b.append(f'<polyline points="{top}" fill="none" stroke="#9fbfb6" stroke-opacity="0.16" stroke-width="6"/>')
        for m in range(3):
            b.append(f'<ellipse cx="{x+r.uniform(20,w-20):.0f}" cy="{yc-r.uniform(10,40):.0f}" rx="{r.uniform(15,40):.0f}" ry="{r.uniform(5,12):.0f}" fill="#21402c" fill-opacity="0.7"/>')
        x += w - 8
    b.append(grass(r, -20, 1940, 1010, 1090, 160, 30, 80, ["#10201e", "#1a302c"], (0.8, 1.0), 3))
    b.append(f'<rect width="{W}" height="{H}" fill="url(#dark)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.35"/>')
    save(out, "forest/wellCloseUp.svg", document(W, H, "".join(b), "".join(d)))

# --- the arm: 240 x 720, its wrist stands in the water at the centre (y 360) -------------------
def arm():
    d = [linear("skin", [(0, "#6f8a8a", 1), (0.35, "#c9d8d2", 1), (0.7, "#a9bcb6", 1), (1, "#4d6464", 1)], x2=1, y2=0),
         linear("sink", [(0, "#fff", 1), (0.78, "#fff", 1), (1, "#fff", 0)], units="userSpaceOnUse", y1=0, y2=372),
         radial("halo", [(0, "#b8d0c8", 0.22), (1, "#b8d0c8", 0)]),
         radial("hollow", [(0, "#2e4244", 0.5), (1, "#2e4244", 0)])]
    mask = '<mask id="m" maskUnits="userSpaceOnUse" x="0" y="0" width="240" height="720"><rect width="240" height="720" fill="url(#sink)"/></mask>'
    b = ['<ellipse cx="120" cy="70" rx="110" ry="80" fill="url(#halo)"/>', '<g mask="url(#m)">']
    # forearm, slightly bent, thin as a drowned man's
    b.append('<path d="M80,372 C78,300 88,230 96,170 C98,140 98,120 100,104 L146,104 C148,124 150,146 152,176 C158,240 166,300 162,372Z" fill="url(#skin)"/>')
    b.append('<path d="M96,190 C104,180 118,178 128,186" stroke="#5a7478" stroke-opacity="0.35" stroke-width="2" fill="none"/>')
    b.append('<path d="M108,360 C106,290 104,220 110,140" stroke="#4d6a70" stroke-opacity="0.45" stroke-width="3" fill="none"/>'
             '<path d="M134,350 C136,280 132,220 138,150" stroke="#4d6a70" stroke-opacity="0.35" stroke-width="2" fill="none"/>')
    # the open hand, palm up and a little cupped, the key lying in its hollow: the heel of the hand at
    # the wrist, the palm widening to the knuckles, its hollow in shadow
    b.append('<path d="M98,114 C90,104 84,86 86,66 C87,52 90,44 94,38 L152,36 C158,46 160,60 158,76 C156,92 152,104 146,114Z" fill="url(#skin)"/>')
    b.append('<ellipse cx="123" cy="72" rx="28" ry="26" fill="url(#hollow)"/>')
    b.append('<path d="M96,98 C108,90 118,96 128,104 M100,58 C116,64 132,60 150,52" stroke="#4d6a70" stroke-opacity="0.4" stroke-width="2" fill="none"/>')
    # four fingers from the knuckles, long and thin, each bent at its joints towards the light
    fingers = ((100, 40, 97, 24, 99, 12, 10), (114, 37, 113, 18, 116, 5, 11), (129, 37, 131, 19, 133, 7, 11), (144, 40, 148, 27, 150, 17, 9))
    for (x0, y0, x1, y1, x2, y2, w) in fingers:
        b.append(f'<path d="M{x0},{y0} L{x1},{y1} L{x2},{y2}" stroke="#b9cbc5" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round" fill="none"/>')
        b.append(f'<path d="M{x0 + 2},{y0} L{x1 + 2},{y1} L{x2 + 1},{y2 + 2}" stroke="#e3ece8" stroke-opacity="0.45" stroke-width="2" fill="none"/>')
        b.append(f'<path d="M{x1 - w / 2:.1f},{y1} h{w}" stroke="#4d6a70" stroke-opacity="0.55" stroke-width="1.5" fill="none"/>')
    # the thumb from the ball of the hand, out to the side and up, in two joints with its nail
    b.append('<path d="M90,104 C78,98 72,88 70,76 C68,66 66,58 68,50 C70,44 78,44 80,50 C82,58 84,66 90,72 C94,80 96,90 96,100Z" fill="url(#skin)"/>')
    b.append('<path d="M70,70 q6,2 11,-1" stroke="#4d6a70" stroke-opacity="0.55" stroke-width="1.5" fill="none"/>')
    b.append('<path d="M76,52 C80,60 82,68 88,76" stroke="#e3ece8" stroke-opacity="0.4" stroke-width="2" fill="none"/>')
    b.append('<ellipse cx="72" cy="50" rx="3.5" ry="4" fill="#4d6464" fill-opacity="0.5"/>')
    # nails, dark; water running off
    # the finger pads, bruised dark at the tips
    for x, y in ((99, 15), (116, 8), (133, 10), (150, 20)):
        b.append(f'<ellipse cx="{x}" cy="{y}" rx="3.5" ry="3" fill="#4d6464" fill-opacity="0.5"/>')
    for x, y0, L in ((100, 120, 90), (140, 150, 120), (124, 200, 70)):
        b.append(f'<path d="M{x},{y0} l1,{L}" stroke="#e4efe9" stroke-opacity="0.35" stroke-width="2"/>')
    b.append('</g>')
    # rings on the water round the wrist
    for k, (rx, ry, o) in enumerate(((40, 10, 0.35), (70, 16, 0.22), (105, 24, 0.12))):
        b.append(f'<ellipse cx="121" cy="366" rx="{rx}" ry="{ry}" fill="none" stroke="#b9d0c9" stroke-opacity="{o}" stroke-width="2.5"/>')
    save(out, "forest/wellArm.svg", document(240, 720, mask + "".join(b), "".join(d)))

def key():
    b = ['<circle cx="20" cy="21" r="14" fill="none" stroke="#5a4b35" stroke-width="6"/>',
         '<circle cx="20" cy="21" r="14" fill="none" stroke="#c7b48a" stroke-opacity="0.55" stroke-width="2"/>',
         '<rect x="33" y="18" width="44" height="6" rx="2" fill="#5a4b35"/><rect x="33" y="18" width="44" height="2" fill="#d8c79f" fill-opacity="0.6"/>',
         '<path d="M66,24 L66,36 L72,36 L72,30 L78,30 L78,24Z" fill="#5a4b35"/>']
    save(out, "forest/wellKey.svg", document(90, 42, "".join(b)))

def rope():
    r = R(3)
    b = ['<path d="M40,0 L40,740" stroke="#2e2619" stroke-width="9"/>']
    for y in range(0, 740, 12):
        b.append(f'<path d="M36,{y} l8,8" stroke="#6c5d44" stroke-width="2.2" stroke-opacity="0.8"/>')
    b.append('<rect x="32" y="732" width="16" height="14" rx="3" fill="#3b3b3a"/>')
    b.append('<path d="M40,744 L40,772 C40,796 14,798 12,778 L12,770" stroke="#4a4c4b" stroke-width="7" fill="none" stroke-linecap="round"/>')
    b.append('<path d="M40,744 L40,772 C40,796 14,798 12,778" stroke="#a9b3b0" stroke-opacity="0.5" stroke-width="2" fill="none"/>')
    b.append('<path d="M12,770 l-5,8 l9,-2Z" fill="#4a4c4b"/>')
    save(out, "forest/wellRope.svg", document(80, 800, "".join(b)))

def crest():
    """The crucifix from the pram (props.py) dropped into the well: the same rusted iron, greyed by the
    water and the dim light down the shaft, a faint glow round it."""
    d = [radial("glow", [(0, "#d8e8e0", 0.35), (1, "#d8e8e0", 0)])]
    defs, cross = props.crucifix(1501, "c", light=0.7)
    d.append(defs + f'<clipPath id="cShape"><path d="{props.CROSS}"/></clipPath>')
    t = "translate(60 85) scale(0.62) translate(-110 -145)"
    b = ['<ellipse cx="60" cy="85" rx="60" ry="85" fill="url(#glow)"/>',
         f'<g transform="{t}">{cross}<rect width="{props.CROSS_W}" height="{props.CROSS_H}" fill="#1f3432" fill-opacity="0.35" clip-path="url(#cShape)"/></g>']
    save(out, "forest/wellCrest.svg", document(120, 170, "".join(b), "".join(d)))


def drown():
    """The drowning: under the water, the light of the well's mouth far above, the drowned one's face
    (faces.py) rushing up out of the dark with its hair floating round it and its two hands reaching;
    the edges bleed red."""
    r = R(13)
    W, H = 2560, 1080     # wide enough for a 21:9 screen; the screen's centre is the picture's
    M = W // 2
    d = [radial("deep", [(0, "#2a4b45", 1), (0.35, "#0f2423", 1), (1, "#010404", 1)], cx=0.5, cy=0.0, r=1.0),
         radial("hole", [(0, "#e4f0ea", 0.85), (0.4, "#9dbdb5", 0.35), (1, "#9dbdb5", 0)]),
         faces.defs("drowned"),
         # the red bleeding in from the edges of a 16:9 view, reaching on past them
         radial("red", [(0.45, "#6a0000", 0), (1, "#6a0000", 0.85)], cx=M, cy=540, r=1440, units="userSpaceOnUse",
                tail=f' gradientTransform="translate({M} 540) scale(1 0.5625) translate({-M} -540)"'),
         linear("murk", [(0, "#010404", 0), (1, "#010404", 0.95)]),
         radial("glow", [(0, "#a8c8c0", 0.2), (1, "#a8c8c0", 0)]),
         grain_tile("grain", 21)]
    b = [f'<rect width="{W}" height="{H}" fill="url(#deep)"/>',
         f'<ellipse cx="{M}" cy="30" rx="320" ry="120" fill="url(#hole)"/>']
    for k in range(6):
        b.append(f'<path d="M{M-200+k*70},30 L{M-420+k*170},1080 L{M-340+k*170},1080Z" fill="#b6d2ca" fill-opacity="0.035"/>')
    b.append(f'<ellipse cx="{M}" cy="560" rx="620" ry="520" fill="url(#glow)"/>')
    b.append(faces.face(r, M, 560, 2.35, up_hair=True))
    # the hands reaching up out of the murk on either side of the face
    b.append(faces.hand(M - 530, 1180, 22, 1.95, mirror=True, kind="drowned"))
    b.append(faces.hand(M + 530, 1180, -22, 1.95, kind="drowned"))
    for i in range(90):
        x = r.uniform(M - 900, M + 900); y = r.uniform(60, 1000); rr = r.uniform(3, 16)
        b.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{rr:.1f}" fill="none" stroke="#cfe3dc" stroke-opacity="{r.uniform(0.15,0.5):.2f}" stroke-width="2"/>')
    b.append(f'<rect y="760" width="{W}" height="320" fill="url(#murk)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#red)"/>')
    b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.45"/>')
    save(out, "forest/drown.svg", document(W, H, "".join(b), "".join(d)))

closeup(); arm(); key(); rope(); crest(); drown()
