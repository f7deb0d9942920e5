# The well glade in the forest at night: the old well, the grass, the moon through the pines (1920 x 1404).
import os, sys; sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import *
from parts import *
r = R(404)
W, H = 1920, 1404
defs = []
defs.append(linear("sky", [(0, "#07121a", 1), (0.5, "#10242a", 1), (0.85, "#22403e", 1), (1, "#2b4a46", 1)], units="userSpaceOnUse", x2=0, y1=0, y2=700))
defs.append(radial("moonGlow", [(0, "#e6f1ea", 0.95), (0.04, "#bcd6cf", 0.6), (0.2, "#5f8a86", 0.25), (1, "#2a4a4a", 0)], cx=1540, cy=300, r=820, units="userSpaceOnUse"))
defs.append(linear("ground", [(0, "#1c3533", 1), (0.2, "#12262a", 1), (0.55, "#0a1719", 1), (1, "#020708", 1)], units="userSpaceOnUse", y1=620, y2=1404))
defs.append(radial("pool", [(0, "#7da69f", 0.3), (0.5, "#5c8782", 0.13), (1, "#3b5e5c", 0)]))
defs.append(radial("fog", [(0, "#7ea7a1", 0.22), (0.6, "#6c9590", 0.09), (1, "#6c9590", 0)]))
defs.append(radial("shadow", [(0, "#000", 0.75), (0.7, "#000", 0.35), (1, "#000", 0)]))
defs.append(linear("stoneBody", [(0, "#111a1a", 1), (0.45, "#25322f", 1), (0.8, "#3f504b", 1), (1, "#2b3835", 1)], x2=1, y2=0))
defs.append(linear("post", [(0, "#0d0d0b", 1), (0.6, "#1f201b", 1), (1, "#44483f", 1)], x2=1, y2=0))
defs.append(linear("roofG", [(0, "#3f3f37", 1), (1, "#16150f", 1)], x1=1, y1=0, x2=0, y2=1))
defs.append(linear("hole", [(0, "#000", 1), (1, "#0b1414", 1)]))
defs.append(radial("shaft", [(0, "#b9d3cc", 0.12), (1, "#b9d3cc", 0)]))
defs.append(vignette("vig", 0.5, 0.45, 0.75, inner=0.45, mid=0.55, outer=0.9, knee=0.82))
defs.append(grain_tile("grain", 7))
b = []
b.append(f'<rect width="{W}" height="{H}" fill="url(#sky)"/>')
b.append(f'<rect width="{W}" height="760" fill="url(#moonGlow)"/>')
b.append('<circle cx="1540" cy="300" r="40" fill="#eaf3ec" fill-opacity="0.92"/><circle cx="1528" cy="292" r="40" fill="#d7e6df" fill-opacity="0.25"/>')
# far trunks in the fog
for i in range(46):
    x = r.uniform(-40, 1960); w = r.uniform(6, 18); top = r.uniform(-20, 180); bot = r.uniform(640, 700)
    op = r.uniform(0.35, 0.6)
    b.append(f'<path d="M{x:.0f},{top:.0f} L{x+w*0.7:.0f},{top:.0f} L{x+w:.0f},{bot:.0f} L{x-w*0.3:.0f},{bot:.0f}Z" fill="#1a302f" fill-opacity="{op:.2f}"/>')
# fog bank behind the glade
for i in range(9):
    cx = r.uniform(0, 1920); b.append(f'<ellipse cx="{cx:.0f}" cy="{r.uniform(600,690):.0f}" rx="{r.uniform(300,600):.0f}" ry="{r.uniform(50,90):.0f}" fill="url(#fog)"/>')
# mid trunks
mids = [80, 250, 420, 1060, 1200, 1330, 1700, 1830]
for x in mids:
    x += r.uniform(-30, 30); w = r.uniform(24, 44); bot = r.uniform(690, 740)
    b.append(f'<path d="M{x:.0f},-10 L{x+w:.0f},-10 L{x+w*1.15:.0f},{bot:.0f} Q{x+w*0.5:.0f},{bot+14:.0f} {x-w*0.15:.0f},{bot:.0f}Z" fill="#0b1718"/>')
    b.append(f'<path d="M{x+w*0.8:.0f},-10 L{x+w:.0f},-10 L{x+w*1.15:.0f},{bot:.0f} L{x+w*0.95:.0f},{bot:.0f}Z" fill="#4d7370" fill-opacity="0.22"/>')
    for k in range(3):
        y = r.uniform(120, 420); s = r.choice([-1, 1]); L = r.uniform(90, 220)
        b.append(f'<path d="M{x+w/2:.0f},{y:.0f} q{s*L*0.5:.0f},{-L*0.2:.0f} {s*L:.0f},{-L*0.45:.0f}" stroke="#0b1718" stroke-width="{r.uniform(3,7):.1f}" fill="none" stroke-linecap="round"/>')
# canopy
for i in range(26):
    cx = r.uniform(-100, 2020); cy = r.uniform(-40, 120)
    if 1380 < cx < 1700 and cy > 40: cy -= 80
    pts = []
    for k in range(18):
        a = k / 18 * 6.283; rad = r.uniform(60, 170)
        pts.append(f"{cx+math.cos(a)*rad*1.6:.0f},{cy+math.sin(a)*rad*0.6:.0f}")
    b.append(f'<path d="M{" L".join(pts)}Z" fill="#040a0c" fill-opacity="{r.uniform(0.7,0.95):.2f}" stroke="#040a0c" stroke-width="14" stroke-linejoin="round" stroke-opacity="0.5"/>')
# ground
b.append(f'<path d="M0,660 Q480,620 960,648 T1920,640 L1920,1404 L0,1404Z" fill="url(#ground)"/>')
b.append(f'<ellipse cx="780" cy="790" rx="900" ry="240" fill="url(#pool)"/>')
# moon shaft towards the well
for k in range(5):
    b.append(f'<path d="M1540,300 L{500+k*30},{740+k*8} L{940-k*30},{790-k*6}Z" fill="#b9d3cc" fill-opacity="0.025"/>')
# overgrown ground: tufts and bushes
b.append(grass(r, 0, 1920, 650, 760, 700, 14, 40, ["#1e3a37", "#2c4a46", "#142a2a"], (0.5, 0.9), 2.2))
for i in range(16):
    cx = r.uniform(0, 1920); cy = r.uniform(655, 720)
    if 440 < cx < 940 or 1300 < cx < 1640: continue
    w = r.uniform(80, 170)
    for k in range(16):
        ex = cx + r.uniform(-w, w); ey = cy - r.uniform(0, 60) * (1 - abs(ex - cx) / w)
        b.append(f'<ellipse cx="{ex:.0f}" cy="{ey:.0f}" rx="{r.uniform(18,40):.0f}" ry="{r.uniform(12,26):.0f}" fill="{r.choice(["#0b1a1a", "#0e2120", "#091616"])}" fill-opacity="0.92"/>')
    for k in range(6):
        ex = cx + r.uniform(0, w * 0.8); ey = cy - r.uniform(20, 60)
        b.append(f'<ellipse cx="{ex:.0f}" cy="{ey:.0f}" rx="{r.uniform(10,22):.0f}" ry="{r.uniform(5,10):.0f}" fill="#6f9a93" fill-opacity="0.1"/>')
# the suitcase's bed of flattened grass
b.append('<ellipse cx="1470" cy="900" rx="210" ry="46" fill="url(#shadow)"/>')
# --- the well ---
cx = 690
b.append(f'<ellipse cx="{cx-70}" cy="786" rx="300" ry="44" fill="url(#shadow)"/>')
b.append(f'<path d="M515,600 L515,770 Q690,822 865,770 L865,600Z" fill="url(#stoneBody)"/>')
rows = [(610, 640), (640, 672), (672, 704), (704, 738), (738, 775)]
for ri, (y0, y1) in enumerate(rows):
    x = 515 - (ri % 2) * 30
    while x < 865:
        w = r.uniform(48, 78)
        xa, xb = max(515, x), min(865, x + w)
        if xb - xa > 10:
            t = (xa + xb) / 2 - 515
            lit = 0.05 + 0.32 * max(0, t / 350) ** 1.6
            sag = 30 * (1 - ((xa + xb) / 2 - 690) ** 2 / 175 ** 2) ** 0.5
            b.append(f'<rect x="{xa+2:.0f}" y="{y0+sag*0.6+2:.0f}" width="{xb-xa-4:.0f}" height="{y1-y0-4:.0f}" rx="7" fill="#6d827b" fill-opacity="{lit:.2f}" stroke="#070c0c" stroke-width="3"/>')
        x += w
# moss on the stones
for i in range(26):
    x = r.uniform(520, 860); y = r.uniform(610, 770)
    b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{r.uniform(8,26):.0f}" ry="{r.uniform(4,10):.0f}" fill="#2e4a2e" fill-opacity="{r.uniform(0.4,0.8):.2f}"/>')
b.append(f'<ellipse cx="{cx}" cy="600" rx="178" ry="42" fill="#34433f"/>')
b.append(f'<ellipse cx="{cx}" cy="598" rx="178" ry="40" fill="#7d938a" fill-opacity="0.18"/>')
b.append(f'<ellipse cx="{cx}" cy="603" rx="150" ry="29" fill="url(#hole)"/>')
b.append(f'<ellipse cx="{cx+30}" cy="612" rx="70" ry="8" fill="#8fb3ab" fill-opacity="0.06"/>')
for i in range(18):
    x = r.uniform(525, 850); y0 = r.uniform(600, 640); L = r.uniform(40, 150)
    b.append(f'<path d="M{x:.0f},{y0:.0f} q{r.uniform(-20,20):.0f},{L/2:.0f} {r.uniform(-15,15):.0f},{L:.0f}" stroke="#152a20" stroke-width="3" fill="none"/>')
    for k in range(4):
        b.append(f'<ellipse cx="{x+r.uniform(-12,12):.0f}" cy="{y0+L*k/4+8:.0f}" rx="7" ry="4" fill="#1f3a2a" fill-opacity="0.9"/>')
# posts, windlass and roof
for px in (545, 815):
    b.append(f'<path d="M{px},612 L{px+4},430 L{px+28},430 L{px+30},614Z" fill="url(#post)" fill-opacity="0.9"/>')
    b.append(f'<path d="M{px+6},470 L{px+22},478 M{px+8},540 L{px+24},548" stroke="#0c0a08" stroke-width="3"/>')
b.append('<rect x="560" y="492" width="272" height="18" rx="9" fill="#1e1d18"/><rect x="560" y="492" width="272" height="6" rx="3" fill="#5b5344" fill-opacity="0.6"/>')
b.append('<path d="M845,500 L880,500 L880,540" stroke="#1b1611" stroke-width="8" fill="none" stroke-linecap="round"/>')
b.append('<path d="M690,510 q-4,18 2,34 q3,10 -3,22" stroke="#3f3a2e" stroke-width="5" fill="none" stroke-linecap="round"/>')
b.append('<path d="M500,455 L690,345 L880,455 L862,462 L690,366 L518,462Z" fill="url(#roofG)"/>')
b.append('<path d="M520,460 L690,360 L860,460 L850,432 L690,340 L530,432Z" fill="#1a1712"/>')
for i in range(9):
    t = i / 8
    b.append(f'<path d="M{530+t*160:.0f},{432-t*92:.0f} L{520+t*170:.0f},{460-t*100:.0f}" stroke="#0a0907" stroke-width="2"/>')
    b.append(f'<path d="M{850-t*160:.0f},{432-t*92:.0f} L{860-t*170:.0f},{460-t*100:.0f}" stroke="#0a0907" stroke-width="2"/>')
b.append('<path d="M690,340 L860,432 L850,432 L690,346Z" fill="#8fb3ab" fill-opacity="0.35"/>')
b.append('<path d="M600,400 L585,470 L596,472 L612,404Z" fill="#14110d"/>')  # a loose board hanging
# weeds over the well's foot
b.append(grass(r, 480, 900, 740, 800, 260, 26, 80, ["#1b3431", "#2a4843", "#0f2222"], (0.7, 1.0), 2.6))
# midground grass and foreground overgrowth
b.append(grass(r, 0, 1920, 760, 1000, 900, 30, 70, ["#18302d", "#234140", "#0e1f1f"], (0.6, 1.0), 2.8))
for i in range(40):
    x = r.uniform(0, 1920); y = r.uniform(780, 1000)
    b.append(f'<path d="M{x:.0f},{y:.0f} l{r.uniform(-3,3):.0f},{-r.uniform(60,140):.0f}" stroke="#0d1c1c" stroke-width="2"/>'
             f'<circle cx="{x:.0f}" cy="{y-r.uniform(60,140):.0f}" r="{r.uniform(2,4):.0f}" fill="#4f6f62" fill-opacity="0.3"/>')
b.append(grass(r, -20, 1940, 1000, 1404, 900, 70, 200, ["#0b1718", "#102121", "#060d0e"], (0.8, 1.0), 4.5))
b.append(grass(r, -20, 1940, 1200, 1404, 300, 120, 300, ["#040909", "#070f10"], (0.95, 1.0), 6))
# near trunks framing the glade, past the 16:9 edges
for (x, w) in ((-30, 120), (1800, 150)):
    b.append(f'<path d="M{x},-20 L{x+w},-20 L{x+w+20},1404 L{x-20},1404Z" fill="#030708"/>')
    b.append(f'<path d="M{x+w-18},-20 L{x+w},-20 L{x+w+20},1404 L{x+w-6},1404Z" fill="#4d7370" fill-opacity="0.12"/>')
# low fog over the grass
for i in range(12):
    cx = r.uniform(-100, 2020); cy = r.uniform(700, 980)
    b.append(f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{r.uniform(250,520):.0f}" ry="{r.uniform(30,70):.0f}" fill="url(#fog)"/>')
b.append(f'<rect width="{W}" height="{H}" fill="url(#vig)"/>')
b.append(f'<rect width="{W}" height="{H}" fill="url(#grain)" opacity="0.35"/>')
save(output_root(), "forest/wellGlade.svg", document(W, H, "".join(b), "".join(defs)))
