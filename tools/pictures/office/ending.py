# The end scene and the announcement: the car at night, the driver's head and the hand of the
# last scare, the closing picture of the figure on the road with his raised arm, the announcement
# screen, and the store badge of the second part.
# Run: python3 tools/pictures/office/ending.py OUT_DIR (writes OUT_DIR/end/*.svg and OUT_DIR/Main/google.svg;
# OUT_DIR stands for content/resources).
import os, math, sys
sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import *  # noqa: E402,F403

ROOT = output_root()

def write(path, text):
    save(ROOT, path + ".svg", text)

def car():
    W, H = 1920, 1404
    r = R(2001)
    d = [office_grain("grain", 71, light="#d8d0b0"), vignette("vig", 0.5, 0.45, 0.78, 0.35, 0.7, 0.97),
         linear("night", [(0, "#020305", 1), (0.6, "#0a0f16", 1), (1, "#12161a", 1)]),
         radial("beams", [(0, "#f2e2b0", 0.75), (0.25, "#a89468", 0.35), (0.6, "#3a3424", 0.1), (1, "#000", 0)], 960, 760, 620, "userSpaceOnUse"),
         linear("road", [(0, "#6a5e48", 1), (1, "#2a2620", 1)]),
         linear("seat", [(0, "#2a1410", 1), (1, "#0e0605", 1)]),
         linear("roof", [(0, "#050404", 1), (1, "#140e0b", 1)]),
         radial("dash", [(0, "#c08a40", 0.5), (1, "#000", 0)], 0.5, 0.5, 0.5),
         blur("b3", 3), blur("b10", 10)]
    b = [f'<rect width="{W}" height="{H}" fill="#050404"/>']
    # through the windscreen: the forest road lit by the headlights, trees rushing past, fog
    b.append('<path d="M380,430 Q960,380 1540,430 L1640,860 L280,860Z" fill="url(#night)"/>')
    b.append('<path d="M940,640 L980,640 L1420,860 L500,860Z" fill="url(#road)"/>')
    b.append('<path d="M958,650 L962,650 L975,860 L945,860Z" fill="#d8c890" fill-opacity="0.4"/>')
    for _ in range(34):
        x = r.uniform(380, 1540)
        if 880 < x < 1040: continue
        side = -1 if x < 960 else 1
        h = r.uniform(180, 430) * (1 + abs(x - 960) / 700); w = r.uniform(8, 40) * (1 + abs(x - 960) / 500)
        y0 = 640 + abs(x - 960) * 0.25
        b.append(f'<path d="M{x:.0f},{y0:.0f} l{w:.0f},0 l{-w*0.4 + side*20:.0f},{-h:.0f} l{-w*0.3:.0f},0Z" fill="#0b0d0c" fill-opacity="0.95"/>')
    b.append('<rect x="280" y="380" width="1360" height="480" fill="url(#beams)"/>')
    b.append(fog_bands(r, W, 560, 760, 14, "#b0a888", (0.05, 0.12), "b10"))
    # the car's body around the view: roof, pillars, dashboard
    b.append('<path d="M0,0 H1920 V440 Q1540,400 1540,430 Q960,370 380,430 Q380,400 0,440Z" fill="url(#roof)"/>')
    b.append('<path d="M0,440 L380,430 L280,860 L0,900Z M1920,440 L1540,430 L1640,860 L1920,900Z" fill="#070605"/>')
    b.append('<path d="M200,860 Q960,800 1720,860 L1720,1000 L200,1000Z" fill="#120c09"/>')
    b.append('<ellipse cx="620" cy="880" rx="140" ry="30" fill="url(#dash)"/>')
    b.append('<circle cx="560" cy="885" r="22" fill="#1a140c" stroke="#8a6a3a" stroke-opacity="0.6" stroke-width="3"/><circle cx="640" cy="885" r="22" fill="#1a140c" stroke="#8a6a3a" stroke-opacity="0.6" stroke-width="3"/>')
    # the rear-view mirror: in it, only two dark hollows where eyes should be
    b.append('<rect x="880" y="440" width="200" height="60" rx="18" fill="#0c0c0e" stroke="#2a2622" stroke-width="5"/><path d="M980,400 V440" stroke="#1a1612" stroke-width="10"/>')
    b.append('<path d="M900,452 Q980,444 1060,452 L1060,488 Q980,496 900,488Z" fill="#1c1a16"/>')
    b.append('<ellipse cx="958" cy="470" rx="9" ry="6" fill="#000"/><ellipse cx="1002" cy="470" rx="9" ry="6" fill="#000"/>')
    # the driver from behind: a hat, the back of a grey head, black shoulders; and the steering wheel
    b.append('<ellipse cx="600" cy="930" rx="150" ry="60" fill="none" stroke="#0a0807" stroke-width="22"/>')
    b.append('<path d="M380,1000 L400,930 Q420,820 520,800 L700,800 Q800,820 820,930 L840,1000Z" fill="#050404"/>')
    b.append('<path d="M520,800 Q520,690 610,680 Q700,690 700,800Z" fill="#2a2620"/><path d="M535,770 Q610,740 685,770" stroke="#4a443a" stroke-width="4" fill="none" stroke-opacity="0.6"/>')
    b.append('<path d="M530,705 Q528,640 560,625 Q585,640 610,630 Q640,640 662,625 Q694,640 690,705Z" fill="#0c0a09"/>')
    b.append('<path d="M470,712 Q520,690 610,692 Q700,690 752,712 Q700,724 610,722 Q520,724 470,712Z" fill="#0a0908"/>')
    b.append('<path d="M532,700 Q610,690 688,700" stroke="#2a2018" stroke-width="8" fill="none"/>')
    # the front bench's back across the car, pleated leather, and the back seat where he wakes
    b.append('<path d="M160,1404 L180,1010 Q200,950 300,945 L1620,945 Q1720,950 1740,1010 L1760,1404Z" fill="url(#seat)"/>')
    for x in range(260, 1680, 90):
        b.append(f'<path d="M{x},960 Q{x + 6},1180 {x - 4},1404" stroke="#060202" stroke-width="5" stroke-opacity="0.55" fill="none"/>')
    b.append('<path d="M190,1000 Q960,960 1730,1000" stroke="#4a2a1e" stroke-width="4" stroke-opacity="0.5" fill="none"/>')
    b.append('<path d="M0,1290 Q960,1220 1920,1290 V1404 H0Z" fill="#120806"/>')
    b.append('<rect width="1920" height="1404" fill="#140c06" fill-opacity="0.2"/>')
    b.append(overlay(W, H))
    write("end/car", document(W, H, "".join(b), "".join(d),
          "The end: from the back seat of a car at night, the driver's hat and shoulders, the forest road in the headlights and the fog, two dark hollows in the rear-view mirror."))

def head():
    W, H = 1920, 1280   # full screen with a margin; the face fills the view
    r = R(2002)
    d = [radial("bg", [(0, "#3a0604", 1), (0.55, "#160202", 1), (1, "#000", 1)], 0.5, 0.55, 0.6),
         radial("skin", [(0, "#d4ccb2", 1), (0.45, "#aa9f80", 1), (0.8, "#5e5440", 1), (1, "#2a2418", 1)], 0.46, 0.42, 0.62),
         radial("socket", [(0, "#000", 1), (0.6, "#050101", 1), (1, "#2a1c14", 0)]),
         radial("maw", [(0, "#000", 1), (0.55, "#1a0202", 1), (0.85, "#5a0606", 1), (1, "#2a0404", 1)], 0.5, 0.4, 0.6),
         radial("under", [(0, "#c01408", 0.5), (0.6, "#500404", 0.2), (1, "#000", 0)], 0.5, 1.0, 0.7),
         office_grain("grain", 72, light="#f0d8c0"), blur("b2", 2), blur("b6", 6), blur("b14", 14), blur("b30", 30)]
    b = ['<rect width="1920" height="1280" fill="url(#bg)"/>']
    # shoulders and the collar of his black coat
    b.append('<path d="M300,1280 Q420,1000 700,960 L1220,960 Q1500,1000 1620,1280Z" fill="#070505"/>')
    b.append('<path d="M860,960 L960,1120 L1060,960Z" fill="#b8b09a" fill-opacity="0.6"/>')
    # the skull-like head, its edge sinking into the dark
    b.append('<path d="M630,520 Q620,150 960,110 Q1300,150 1290,520 Q1290,760 1160,900 Q1060,1000 960,1004 Q860,1000 760,900 Q630,760 630,520Z" fill="#000" fill-opacity="0.6" filter="url(#b30)"/>')
    b.append('<path d="M650,520 Q640,170 960,130 Q1280,170 1270,520 Q1270,750 1150,885 Q1055,985 960,988 Q865,985 770,885 Q650,750 650,520Z" fill="url(#skin)"/>')
    # hollow temples and cheeks
    b.append('<path d="M690,420 Q700,330 740,300 M1230,420 Q1220,330 1180,300" stroke="#2a2218" stroke-width="40" stroke-opacity="0.45" fill="none" filter="url(#b14)"/>')
    b.append('<path d="M720,640 Q760,790 850,850 M1200,640 Q1160,790 1070,850" stroke="#2a2218" stroke-width="50" stroke-opacity="0.5" fill="none" filter="url(#b14)"/>')
    # cracks in the skin of the brow
    for x0, pts in ((860, [(840, 240), (870, 300), (850, 350)]), (1050, [(1080, 220), (1060, 290), (1090, 330), (1075, 380)])):
        b.append('<path d="M' + " L".join(f"{x},{y}" for x, y in pts) + '" stroke="#2a2014" stroke-width="3" fill="none" stroke-opacity="0.7"/>')
    # the eyes: wet black hollows that weep black, a pin-point of light in each
    for cx in (815, 1105):
        b.append(f'<ellipse cx="{cx}" cy="470" rx="125" ry="95" fill="#000" fill-opacity="0.75" filter="url(#b14)"/>')
        b.append(f'<ellipse cx="{cx}" cy="472" rx="88" ry="62" fill="url(#socket)"/>')
        b.append(f'<circle cx="{cx + 10}" cy="462" r="6" fill="#f4eee0" fill-opacity="0.85"/>')
        for dx, L in ((-30, 210), (5, 300), (38, 160)):
            b.append(f'<path d="M{cx + dx},520 Q{cx + dx + r.uniform(-8, 8):.0f},{520 + L / 2:.0f} {cx + dx + r.uniform(-12, 12):.0f},{520 + L}" stroke="#050202" stroke-width="{r.uniform(8, 14):.0f}" stroke-linecap="round" fill="none" filter="url(#b2)"/>')
    b.append('<path d="M950,540 Q935,640 948,680 Q960,690 975,680" stroke="#3a3022" stroke-width="8" fill="none" stroke-opacity="0.6" filter="url(#b2)"/>')
    # the mouth torn wide open, thin teeth at its top
    b.append('<ellipse cx="960" cy="820" rx="150" ry="120" fill="#000" fill-opacity="0.6" filter="url(#b14)"/>')
    b.append('<path d="M830,770 Q960,730 1090,770 Q1110,880 960,930 Q810,880 830,770Z" fill="url(#maw)"/>')
    for i in range(11):
        x = 850 + i * 22 + r.uniform(-4, 4); L = r.uniform(18, 38)
        b.append(f'<path d="M{x:.0f},{758 + abs(i - 5) ** 1.6:.0f} l7,{L:.0f} l7,{-L:.0f}Z" fill="#d0c6a8" fill-opacity="0.85"/>')
    b.append('<rect width="1920" height="1280" fill="url(#under)"/>')
    b.append('<rect width="1920" height="1280" fill="url(#grain)"/>')
    write("end/head", document(W, H, "".join(b), "".join(d), "The last scare: the driver's head turned round, Mr. Crollan's face filling the view: wet black hollows weeping black, the mouth torn open, lit red from below."))

# The hand's outline, drawn once in its skin and once more in the red light from below.
HAND = ('M900,900 L900,620 Q760,560 620,520 Q520,440 430,330 Q400,290 420,270 Q450,260 480,300 L580,420 Q520,300 440,170 Q420,130 450,120 Q480,118 500,150 L610,350 Q590,220 560,90 Q555,50 590,48 Q620,50 630,90 L680,320 Q690,190 700,110 Q710,75 740,80 Q765,90 760,130 L740,340 Q780,260 810,230 Q840,210 855,235 Q860,260 830,300 L780,420 Q850,520 900,560Z')

def hand():
    W = H = 900
    d = [linear("skin", [(0, "#a09c84", 1), (0.5, "#6e6a54", 1), (1, "#24201a", 1)], 0, 0, 1, 1), office_grain("grain", 73, 96, 300), blur("b10", 10),
         radial("redlight", [(0, "#a01008", 0.55), (1, "#300404", 0)], 0.9, 1, 0.9)]
    b = ['<path d="M900,900 L900,640 Q760,580 620,540 Q520,460 430,350 L600,300 L700,300 L800,260 L900,560Z" fill="#000" fill-opacity="0.5" filter="url(#b10)"/>',
         f'<path d="{HAND}" fill="url(#skin)"/>', f'<path d="{HAND}" fill="url(#redlight)"/>',
         '<path d="M420,270 l-30,-20 M440,120 l-24,-30 M590,48 l-6,-36 M740,80 l8,-34 M855,235 l30,-18" stroke="#1a1208" stroke-width="9" stroke-linecap="round"/>',
         '<path d="M600,520 Q680,500 760,540 M640,440 Q700,430 760,470" stroke="#4a3a22" stroke-width="5" fill="none" stroke-opacity="0.6"/>',
         '<path d="M470,310 l14,-6 M480,160 l14,-8 M585,110 l14,-4 M720,150 l14,2 M830,270 l10,8" stroke="#4a4430" stroke-width="4" stroke-opacity="0.6"/>',
         '<path d="M900,620 Q800,600 700,560" stroke="#5a0606" stroke-width="30" stroke-opacity="0.35" fill="none" filter="url(#b10)"/>',
         f'<path d="{HAND}" fill="url(#grain)"/>']
    write("end/hand", document(W, H, "".join(b), "".join(d), "The last scare: a pale, long-nailed hand grabbing at the player from the side."))

def closing():
    W, H = 1920, 1080
    r = R(2004)
    d = [office_grain("grain", 74, light="#e0c8b0"), vignette("vig", 0.5, 0.5, 0.75, 0.3, 0.65, 0.97),
         linear("sky", [(0, "#020203", 1), (0.7, "#0e0a0a", 1), (1, "#1c0c0a", 1)]),
         radial("tail", [(0, "#d02010", 0.55), (0.4, "#6a0806", 0.25), (1, "#000", 0)], 960, 1000, 900, "userSpaceOnUse"),
         linear("road", [(0, "#1a0e0c", 1), (1, "#3a1410", 1)]), linear("coat", [(0, "#141010", 1), (1, "#050404", 1)], 0, 0, 1, 0),
         radial("skin", [(0, "#a89e82", 1), (1, "#3a3022", 1)], 0.4, 0.55, 0.7), blur("b12", 12)]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>']
    # the road behind the car, running back into the forest, red in the tail lights
    b.append('<path d="M930,560 L990,560 L1800,1080 L120,1080Z" fill="url(#road)"/>')
    for _ in range(40):
        x = r.uniform(0, 1920)
        if 760 < x < 1160: continue
        h = r.uniform(350, 620); w = r.uniform(10, 50)
        b.append(f'<path d="M{x:.0f},{560 + abs(x - 960) * 0.3:.0f} l{w:.0f},0 l{-w*0.3:.0f},{-h:.0f}Z" fill="#050303"/>')
    b.append('<rect width="1920" height="1080" fill="url(#tail)"/>')
    b.append(fog_bands(r, 1920, 560, 900, 16, "#8a3a2a", (0.04, 0.1), "b12"))
    # the figure standing in the middle of the road, left behind, watching; his raised arm is its own picture
    b.append('<path d="M924,800 L928,700 L940,700 L942,800Z M978,800 L980,700 L992,700 L996,800Z" fill="#060505"/>')
    b.append('<path d="M914,712 Q906,640 916,570 Q922,528 946,516 L974,516 Q998,528 1004,570 Q1014,640 1006,712 Q960,722 914,712Z" fill="url(#coat)"/>')
    b.append('<path d="M920,712 Q960,700 1000,712" stroke="#2a1612" stroke-width="3" fill="none" stroke-opacity="0.7"/>')
    b.append('<path d="M960,520 L960,700" stroke="#020101" stroke-width="3" stroke-opacity="0.7"/>')
    b.append('<path d="M944,514 Q940,470 960,464 Q980,470 976,514 Q972,530 960,532 Q948,530 944,514Z" fill="url(#skin)"/>')
    b.append('<path d="M960,464 Q980,470 976,514 Q972,530 960,532 Q968,500 960,464Z" fill="#1a120c" fill-opacity="0.5"/>')
    b.append('<ellipse cx="953" cy="494" rx="4" ry="3.5" fill="#000"/><ellipse cx="967" cy="494" rx="4" ry="3.5" fill="#000"/>')
    for x0, x1 in ((946, 938), (950, 942), (972, 982), (975, 986)):
        b.append(f'<path d="M{x0},470 Q{x1 - 2},500 {x1},528" stroke="#cfcabc" stroke-width="1.6" fill="none" stroke-opacity="0.5"/>')
    b.append('<path d="M918,560 Q908,610 912,668 L922,668 Q922,612 930,572Z" fill="#080606"/>')
    b.append('<path d="M912,668 q-2,12 4,16 q6,-4 6,-16Z" fill="url(#skin)" fill-opacity="0.7"/>')
    b.append('<ellipse cx="960" cy="805" rx="90" ry="12" fill="#000" fill-opacity="0.6"/>')
    # the rear window's frame around the view
    b.append('<path d="M0,0 H1920 V1080 H0Z M200,160 Q960,100 1720,160 L1800,900 Q960,960 120,900Z" fill="#040303" fill-rule="evenodd"/>')
    b.append(overlay(W, H))
    write("end/crollan", document(W, H, "".join(b), "".join(d), "The closing picture: through the car's rear window, the road behind red in the tail lights, and on it, left behind in the fog, the figure of Mr. Crollan watching."))

def arm():
    W, H = 200, 400   # the shoulder at the picture's centre: the arm swings about it
    d = [linear("coat", [(0, "#181212", 1), (1, "#060505", 1)], 0, 0, 1, 0), radial("skin", [(0, "#d8cca8", 1), (1, "#6a5a3a", 1)])]
    b = ['<path d="M92,200 Q88,160 96,120 L104,60 L120,62 L114,124 Q110,170 112,204Z" fill="url(#coat)"/>',
         '<path d="M100,62 q-6,-18 -2,-34 q4,-4 6,2 l2,20 q2,-26 6,-28 q5,-1 5,5 l0,24 q4,-20 8,-20 q5,1 4,7 l-3,24Z" fill="url(#skin)"/>']
    write("end/arm", document(W, H, "".join(b), "".join(d), "The figure's raised arm, slowly waving the car goodbye; it swings about its shoulder, the picture's centre."))

def anons():
    W, H = 1920, 1080
    r = R(2006)
    d = [office_grain("grain", 75, light="#f0c890"), vignette("vig", 0.5, 0.5, 0.75, 0.3, 0.65, 0.97),
         linear("sky", [(0, "#050304", 1), (0.55, "#1a0806", 1), (1, "#3a1208", 1)]),
         radial("glow", [(0, "#f09040", 0.6), (0.2, "#a03010", 0.35), (0.6, "#3a0a04", 0.12), (1, "#000", 0)], 1240, 640, 900, "userSpaceOnUse"),
         linear("hill", [(0, "#0c0605", 1), (1, "#030202", 1)]), blur("b14", 14), blur("b4", 4)]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>', '<rect width="1920" height="1080" fill="url(#glow)"/>']
    # smoke climbing into the sky and embers
    smoke = []
    for i in range(12):
        smoke.append(f'<ellipse cx="{1240 + r.uniform(-120, 120) + i*20:.0f}" cy="{560 - i*55:.0f}" rx="{120 + i*30:.0f}" ry="{50 + i*12:.0f}" fill="#2a1410" fill-opacity="{0.35 - i*0.02:.2f}"/>')
    b.append(f'<g filter="url(#b14)">{"".join(smoke)}</g>')
    for _ in range(80):
        b.append(f'<circle cx="{r.gauss(1240, 220):.0f}" cy="{r.uniform(80, 620):.0f}" r="{r.uniform(1.5, 3.5):.1f}" fill="#ffb060" fill-opacity="{r.uniform(0.3, 0.9):.2f}"/>')
    # the house on its hill, one window lit, a woman's shape in it
    b.append('<path d="M0,780 Q500,700 960,720 Q1400,700 1920,760 V1080 H0Z" fill="url(#hill)"/>')
    b.append('<path d="M1080,720 L1080,560 L1160,500 L1330,500 L1410,560 L1410,720Z" fill="#0a0505"/>')
    b.append('<path d="M1060,566 L1160,486 L1330,486 L1430,566 L1410,570 L1326,504 L1164,504 L1080,570Z" fill="#050303"/>')
    b.append('<path d="M1300,500 L1300,440 L1330,440 L1330,500Z" fill="#050303"/>')
    for x in (1110, 1180, 1310, 1360):
        b.append(f'<rect x="{x}" y="600" width="28" height="40" fill="#140a08"/>')
    b.append('<rect x="1240" y="596" width="32" height="46" fill="#f0a050"/><path d="M1249,642 L1251,610 Q1256,600 1261,610 L1263,642Z" fill="#1a0806"/>')
    # a fence and a lone figure in the field, as in the trailer
    b.append('<path d="M0,880 L1920,850" stroke="#0a0605" stroke-width="4"/>')
    for x in range(40, 1920, 140):
        b.append(f'<rect x="{x}" y="{860 - x*0.015:.0f}" width="8" height="60" fill="#0a0605"/>')
    b.append('<path d="M520,900 L524,820 Q530,805 540,805 Q550,805 554,820 L558,900Z" fill="#030202"/><circle cx="539" cy="795" r="11" fill="#030202"/>')
    b.append(fog_bands(r, 1920, 700, 1000, 14, "#a04020", (0.03, 0.08), "b14"))
    b.append(overlay(W, H))
    write("end/anons", document(W, H, "".join(b), "".join(d), "The announcement of the second part: the house on its hill under an ember-red sky, smoke climbing, one window lit with a woman's shape in it, a lone figure in the field."))

def badge():
    # the second part's store badge, cut like the first part's: a dark plate with a door ajar for its glyph
    W, H = 400, 120
    d = [linear("face", [(0, "#23201e", 1), (0.5, "#141211", 1), (1, "#0a0909", 1)]),
         linear("rim", [(0, "#d8d0c4", 1), (1, "#8a8278", 1)]), linear("glyph", [(0, "#f0e8dc", 1), (1, "#a89e90", 1)], 0, 0, 1, 1),
         blur("soft", 3)]
    b = ['<rect x="4" y="6" width="392" height="110" rx="18" fill="#000" fill-opacity="0.5" filter="url(#soft)"/>',
         '<rect x="3" y="3" width="394" height="112" rx="17" fill="url(#face)"/>',
         '<rect x="3.75" y="3.75" width="392.5" height="110.5" rx="16.5" fill="none" stroke="url(#rim)" stroke-width="1.5" stroke-opacity="0.85"/>',
         '<path d="M8,20 Q8,8 22,8 H378 Q392,8 392,20" fill="none" stroke="#fff" stroke-width="1" stroke-opacity="0.12"/>',
         '<circle cx="62" cy="59" r="34" fill="none" stroke="#d8d0c4" stroke-width="1.5" stroke-opacity="0.35"/>',
         '<path d="M46,84 V40 Q46,34 52,34 H72 Q78,34 78,40 V84Z" fill="none" stroke="url(#glyph)" stroke-width="3"/>',
         '<path d="M52,84 V40 L70,46 V88Z" fill="url(#glyph)"/><circle cx="66" cy="64" r="2.4" fill="#141211"/>',
         '<path d="M112,24 V94" stroke="#d8d0c4" stroke-width="1" stroke-opacity="0.25"/>']
    write("Main/google", document(W, H, "".join(b), "".join(d), "The store badge of the second part: a dark plate with a door standing ajar, its caption beside it."))

if __name__ == "__main__":
    car(); head(); hand(); closing(); arm(); anons(); badge()
