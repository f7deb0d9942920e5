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

# The car is painted wider than a 16:9 screen (24 world units, 2592 px, where 16:9 shows the middle
# 1920): the rear side windows fill a 21:9 screen, and past them the picture sinks into the camera's
# own black, so no wider screen finds an edge either.
CAR_W, CAR_H = 2592, 1404
CAR_BACK = "#030304"   # the end scene camera's background

def car():
    W, H, CX = CAR_W, CAR_H, CAR_W / 2
    r = R(2001)
    VX, VY = CX + 40, 600   # where the road runs out of the headlights
    d = [office_grain("grain", 71, light="#d8d0b0"), vignette("vig", 0.5, 0.47, 0.74, 0.34, 0.72, 0.98),
         linear("night", [(0, "#020305", 1), (0.55, "#070b10", 1), (1, "#0d1114", 1)]),
         # the headlights' pool on the wet road: bright near the bonnet, gone within a few lengths
         radial("pool", [(0, "#efe0b4", 0.85), (0.3, "#b09a6c", 0.5), (0.65, "#4a3f2c", 0.16), (1, "#000", 0)]),
         radial("back", [(0, "#7a7c6c", 0.85), (0.35, "#3a3e34", 0.6), (0.7, "#121614", 0.2), (1, "#000", 0)]),
         linear("ground", [(0, "#070806", 0), (0.25, "#070806", 0.9), (1, "#070806", 1)]),
         linear("trunk", [(0, "#040505", 1), (0.6, "#0a0c0b", 1), (0.85, "#2e2a20", 1), (1, "#6a5c42", 1)], 0, 380, 0, 900, "userSpaceOnUse"),
         radial("haze", [(0, "#d8cca0", 0.4), (0.5, "#6a6248", 0.14), (1, "#000", 0)], VX, 760, 520, "userSpaceOnUse"),
         linear("road", [(0, "#0e0e0d", 1), (0.5, "#2a2620", 1), (1, "#4a4232", 1)], 0, VY, 0, 860, "userSpaceOnUse"),
         linear("seat", [(0, "#3a1a12", 1), (0.12, "#240f0a", 1), (1, "#080303", 1)]),
         linear("roof", [(0, "#040303", 1), (0.8, "#0e0a08", 1), (1, "#1a120c", 1)]),
         linear("side", [(0, "#05080a", 1), (0.5, "#0a1013", 1), (1, "#040607", 1)]),
         # the dashboard's glow: the instruments light the driver from below, and it falls off fast
         radial("dash", [(0, "#e0a050", 0.75), (0.25, "#a06a2a", 0.4), (0.6, "#4a2c10", 0.12), (1, "#000", 0)], 1000, 905, 420, "userSpaceOnUse"),
         radial("gauge", [(0, "#f4c878", 1), (0.7, "#b07a34", 1), (1, "#3a2410", 1)]),
         radial("face", [(0, "#d8ccb0", 1), (0.55, "#9a8e72", 1), (1, "#2a2218", 1)], 0.5, 0.75, 0.7),
         linear("rimL", [(0, "#000", 0), (1, "#000", 1)], 0, 0, 1, 0), linear("rimR", [(0, "#000", 1), (1, "#000", 0)], 0, 0, 1, 0),
         blur("b3", 3), blur("b8", 8)]
    b = [f'<rect width="{W}" height="{H}" fill="{CAR_BACK}"/>']

    # --- through the windscreen --------------------------------------------------------------
    screen = "M760,410 Q1296,345 1832,410 L1920,872 L672,872Z"
    d.append(f'<clipPath id="glass"><path d="{screen}"/></clipPath>')
    b.append('<g clip-path="url(#glass)">')
    b.append(f'<path d="{screen}" fill="url(#night)"/>')
    # the fog far down the road, pale with the headlights' light thrown back, that the trees stand against
    b.append(f'<ellipse cx="{VX}" cy="{VY - 10}" rx="900" ry="260" fill="url(#back)"/>')
    # the ground and the road on it, narrowing to the dark; the centre line
    b.append(f'<rect x="600" y="{VY}" width="1400" height="300" fill="url(#ground)"/>')
    b.append(f'<path d="M{VX - 14},{VY} L{VX + 14},{VY} L{VX + 720},900 L{VX - 760},900Z" fill="url(#road)"/>')
    for k in range(9):
        t0, t1 = (k / 9) ** 2.2, ((k + 0.5) / 9) ** 2.2
        y0, y1 = VY + (900 - VY) * t0, VY + (900 - VY) * t1
        w0, w1 = 1 + 9 * t0, 1 + 9 * t1
        b.append(f'<path d="M{VX - w0:.1f},{y0:.0f} L{VX + w0:.1f},{y0:.0f} L{VX + w1:.1f},{y1:.0f} L{VX - w1:.1f},{y1:.0f}Z" '
                 f'fill="#d8c890" fill-opacity="{0.15 + 0.55 * t1:.2f}"/>')
    # the forest on both sides: black trunks against the fog, the near ones caught at the foot by
    # the headlights, all smeared outward by the speed; the crowns close over the road
    for _ in range(54):
        side = r.choice((-1, 1))
        t = r.random() ** 1.5            # 0 far, 1 near
        x = VX + side * (50 + t * 820 + r.uniform(0, 80))
        foot = VY + (900 - VY) * t * 0.75 + r.uniform(-6, 10)
        h = 120 + t * 760
        w = 3 + t * 52 * r.uniform(0.5, 1.3)
        for smear in (2, 1, 0):
            dx = side * smear * w * 0.8
            op = (1 if smear == 0 else 0.25 / smear) * (0.55 + 0.45 * t)
            b.append(f'<path d="M{x + dx - w / 2:.0f},{foot:.0f} L{x + dx + w / 2:.0f},{foot:.0f} L{x + dx + w * 0.3 + side * 8:.0f},{foot - h:.0f} '
                     f'L{x + dx - w * 0.3 + side * 8:.0f},{foot - h:.0f}Z" fill="url(#trunk)" fill-opacity="{op:.2f}"/>')
    for _ in range(16):
        cx = VX + r.uniform(-700, 700)
        b.append(f'<ellipse cx="{cx:.0f}" cy="{r.uniform(360, 470):.0f}" rx="{r.uniform(120, 300):.0f}" ry="{r.uniform(40, 90):.0f}" fill="#020303" fill-opacity="{r.uniform(0.5, 0.9):.2f}"/>')
    b.append(f'<rect x="600" y="380" width="1400" height="520" fill="url(#haze)"/>')
    b.append(f'<ellipse cx="{VX}" cy="900" rx="980" ry="330" fill="url(#pool)"/>')
    b.append(fog_bands(r, W, 560, 720, 12, "#a8a088", (0.04, 0.1), "b8"))
    # rain flying into the beams, streaks pointing away from the far end of the road
    for _ in range(260):
        a = r.uniform(math.pi * 0.05, math.pi * 0.95) * r.choice((1, -1))
        dist = r.uniform(60, 520)
        x, y = VX + math.cos(a) * dist * 1.3, VY + 40 + math.sin(a) * dist * 0.55
        L = 8 + dist * 0.08
        near = 1 - abs(y - 860) / 400
        b.append(f'<path d="M{x:.0f},{y:.0f} l{math.cos(a) * L:.1f},{math.sin(a) * L * 0.42:.1f}" stroke="#e8dcb8" '
                 f'stroke-opacity="{max(0.05, 0.45 * near * r.uniform(0.4, 1)):.2f}" stroke-width="1.5"/>')
    # drops on the glass, and the runs they leave
    for _ in range(150):
        x, y = r.uniform(680, 1910), r.uniform(400, 868)
        rad = r.uniform(2, 6)
        lit = max(0.0, 1 - math.hypot(x - VX, (y - 820) * 1.6) / 700)
        b.append(f'<ellipse cx="{x:.0f}" cy="{y:.0f}" rx="{rad:.1f}" ry="{rad * 1.2:.1f}" fill="#000" fill-opacity="0.35"/>'
                 f'<circle cx="{x - rad * 0.3:.1f}" cy="{y - rad * 0.4:.1f}" r="{rad * 0.45:.1f}" fill="#f0e4c0" fill-opacity="{0.1 + 0.6 * lit:.2f}"/>')
    for _ in range(22):
        x, y = r.uniform(700, 1900), r.uniform(420, 760)
        b.append(f'<path d="M{x:.0f},{y:.0f} q{r.uniform(-6, 6):.0f},{r.uniform(30, 70):.0f} {r.uniform(-10, 10):.0f},{r.uniform(60, 140):.0f}" '
                 f'stroke="#d8ccaa" stroke-opacity="0.12" stroke-width="2" fill="none"/>')
    # the wipers at rest
    b.append('<path d="M760,862 L1230,800 M1330,866 L1800,806" stroke="#030303" stroke-width="9" stroke-linecap="round"/>')
    b.append('</g>')

    # --- the rear side windows: the forest streaming past in the dark ------------------------
    for sgn in (-1, 1):
        def X(x):   # the left window's coordinates, mirrored for the right one
            return x if sgn < 0 else W - x
        win = f"M{X(-40)},470 Q{X(240)},420 {X(560)},430 L{X(610)},880 L{X(-40)},920Z"
        cid = f"win{'L' if sgn < 0 else 'R'}"
        d.append(f'<clipPath id="{cid}"><path d="{win}"/></clipPath>')
        b.append(f'<g clip-path="url(#{cid})"><path d="{win}" fill="url(#side)"/>')
        for _ in range(46):
            y = r.uniform(440, 900)
            x0 = r.uniform(-80, 600)
            L = r.uniform(140, 520)
            tone = r.choice(("#1a2a2c", "#0e1618", "#020303", "#243434"))
            b.append(f'<rect x="{X(x0) - (L if sgn > 0 else 0):.0f}" y="{y:.0f}" width="{L:.0f}" height="{r.uniform(3, 26):.0f}" '
                     f'fill="{tone}" fill-opacity="{r.uniform(0.2, 0.6):.2f}"/>')
        # tree trunks flicking past, blurred into pale bars
        for _ in range(7):
            x = r.uniform(0, 560)
            b.append(f'<rect x="{X(x) - 30:.0f}" y="420" width="{r.uniform(30, 70):.0f}" height="520" fill="#000" fill-opacity="{r.uniform(0.3, 0.6):.2f}" filter="url(#b8)"/>')
        for _ in range(90):
            x, y = r.uniform(-30, 600), r.uniform(440, 900)
            L = r.uniform(14, 50)
            b.append(f'<path d="M{X(x):.0f},{y:.0f} l{-sgn * L * 0.9:.0f},{L * 0.5:.0f}" stroke="#a8b8b4" '
                     f'stroke-opacity="{r.uniform(0.05, 0.22):.2f}" stroke-width="1.6"/>')
        b.append('</g>')
        # the door below it and the pillar before it, a dull edge of light on each
        b.append(f'<path d="M{X(-40)},920 L{X(610)},880 L{X(660)},1404 L{X(-40)},1404Z" fill="#0b0706"/>')
        b.append(f'<path d="M{X(-40)},920 L{X(610)},880" stroke="#3a2a1e" stroke-opacity="0.45" stroke-width="4"/>')
        b.append(f'<path d="M{X(560)},430 L{X(760)},410 L{X(672)},872 L{X(610)},880Z" fill="#070504"/>')
        b.append(f'<path d="M{X(760)},410 L{X(672)},872" stroke="#5a3e22" stroke-opacity="0.35" stroke-width="3"/>')

    # --- the car's body --------------------------------------------------------------------------
    b.append(f'<path d="M-40,0 H{W + 40} V490 Q{W - 240},420 {W - 560},430 L1832,410 Q1296,345 760,410 L560,430 Q240,420 -40,470Z" fill="url(#roof)"/>')
    b.append(f'<path d="M600,428 Q1296,372 1992,428" stroke="#2a1e14" stroke-opacity="0.5" stroke-width="3" fill="none"/>')
    # the dashboard across the car, its top catching the instruments' light
    b.append('<path d="M560,872 Q1296,836 2032,872 L2060,1010 L540,1010Z" fill="#0d0907"/>')
    b.append('<path d="M620,870 Q1296,836 1972,870" stroke="#8a6436" stroke-opacity="0.4" stroke-width="3" fill="none"/>')
    b.append('<rect x="540" y="700" width="900" height="420" fill="url(#dash)"/>')
    for gx in (930, 1070):
        b.append(f'<circle cx="{gx}" cy="905" r="30" fill="url(#gauge)" fill-opacity="0.85"/><circle cx="{gx}" cy="905" r="30" fill="none" stroke="#1a1008" stroke-width="5"/>'
                 f'<path d="M{gx},905 l{-18 if gx < 1000 else 14},-16" stroke="#200c04" stroke-width="3"/>')
    b.append('<rect x="1230" y="900" width="150" height="16" rx="4" fill="#6a8a58" fill-opacity="0.35"/>')
    # the steering wheel's rim, black against the glow
    b.append('<ellipse cx="1000" cy="940" rx="200" ry="64" fill="none" stroke="#040302" stroke-width="20"/>')
    b.append('<path d="M810,930 Q1000,872 1190,930" stroke="#6a4a26" stroke-opacity="0.5" stroke-width="3" fill="none"/>')

    # --- the driver, from behind; the instruments light the edges of him ----------------------
    b.append('<path d="M730,1040 Q748,900 820,862 Q880,832 930,828 L1070,828 Q1130,834 1180,862 Q1254,900 1270,1040Z" fill="#050404"/>')
    b.append('<path d="M1070,828 Q1130,834 1180,862 Q1254,900 1268,1000" stroke="#d0904a" stroke-opacity="0.6" stroke-width="6" fill="none" filter="url(#b3)"/>')
    b.append('<path d="M930,828 Q880,832 820,862" stroke="#c08442" stroke-opacity="0.3" stroke-width="3" fill="none"/>')
    # the nape and the back of the head, grey, an ear lit at its rim
    b.append('<path d="M930,840 Q916,760 940,716 L1060,716 Q1086,760 1070,840Z" fill="#100e0c"/>')
    b.append('<path d="M1060,716 Q1086,760 1070,840" stroke="#d89a52" stroke-opacity="0.55" stroke-width="5" fill="none"/>')
    b.append('<path d="M1070,748 q22,4 20,32 q-4,20 -18,22Z" fill="#2a2018"/><path d="M1082,752 q12,8 8,30" stroke="#e0a45a" stroke-opacity="0.7" stroke-width="3" fill="none"/>')
    # the hat: crown, dented top, band, and the brim lit from below
    b.append('<path d="M932,726 Q924,640 952,618 Q980,630 1000,622 Q1024,632 1050,618 Q1078,640 1070,726Z" fill="#0a0908"/>')
    b.append('<path d="M934,712 Q1000,700 1068,712 L1068,728 Q1000,718 934,728Z" fill="#1e140e"/>')
    b.append('<path d="M872,730 Q930,706 1000,708 Q1070,706 1130,730 Q1072,746 1000,744 Q928,746 872,730Z" fill="#070605"/>')
    b.append('<path d="M880,732 Q1000,752 1124,732" stroke="#d89a52" stroke-opacity="0.5" stroke-width="3" fill="none"/>')
    # headlight glow through the glass outlines him against the road
    b.append('<path d="M952,618 Q980,630 1000,622 Q1024,632 1050,618" stroke="#a89870" stroke-opacity="0.3" stroke-width="3" fill="none"/>')

    # --- the rear-view mirror, and the face in it looking back ---------------------------------
    b.append(f'<path d="M{CX},372 V430" stroke="#0e0c0a" stroke-width="12"/>')
    b.append(f'<rect x="{CX - 130}" y="426" width="260" height="82" rx="24" fill="#0a0908" stroke="#2a2420" stroke-width="6"/>')
    d.append(f'<clipPath id="mirror"><rect x="{CX - 118}" y="436" width="236" height="62" rx="18"/></clipPath>')
    b.append('<g clip-path="url(#mirror)">')
    b.append(f'<rect x="{CX - 118}" y="436" width="236" height="62" fill="#0e0c0a"/>')
    # only his eyes and brow fit in the glass: pale skin under the hat's brim, two black hollows
    b.append(f'<path d="M{CX - 96},520 Q{CX - 104},470 {CX - 70},446 L{CX + 58},446 Q{CX + 92},470 {CX + 84},520Z" fill="url(#face)"/>')
    b.append(f'<path d="M{CX - 92},498 Q{CX - 80},470 {CX - 52},462 M{CX + 80},498 Q{CX + 70},470 {CX + 40},462" stroke="#2a2218" stroke-opacity="0.5" stroke-width="12" fill="none" filter="url(#b3)"/>')
    for ex in (CX - 40, CX + 26):
        b.append(f'<ellipse cx="{ex}" cy="474" rx="22" ry="14" fill="#1a140e" fill-opacity="0.7" filter="url(#b3)"/>'
                 f'<ellipse cx="{ex}" cy="475" rx="14" ry="9" fill="#000"/>')
    b.append(f'<path d="M{CX - 8},480 Q{CX - 14},500 {CX - 6},514" stroke="#3a3024" stroke-opacity="0.7" stroke-width="4" fill="none"/>')
    b.append(f'<path d="M{CX - 130},430 L{CX + 130},430 L{CX + 130},452 Q{CX},442 {CX - 130},452Z" fill="#050404"/>')
    b.append(f'<path d="M{CX - 118},436 L{CX - 40},436 L{CX - 110},498Z" fill="#fff" fill-opacity="0.05"/>')
    b.append('</g>')

    # --- the front bench's back across the car, and the dark of the back seat ------------------
    b.append('<path d="M300,1404 L330,1050 Q350,996 470,990 L2122,990 Q2242,996 2262,1050 L2292,1404Z" fill="url(#seat)"/>')
    for x in range(420, 2200, 96):
        b.append(f'<path d="M{x},1004 Q{x + 8},1200 {x - 6},1404" stroke="#050101" stroke-width="6" stroke-opacity="0.6" fill="none"/>'
                 f'<path d="M{x + 8},1004 Q{x + 16},1200 {x + 2},1404" stroke="#5a2a1a" stroke-width="2" stroke-opacity="0.18" fill="none"/>')
    b.append('<path d="M360,1004 Q1000,976 1296,978 Q1600,978 2232,1004" stroke="#9a5a36" stroke-width="4" stroke-opacity="0.35" fill="none"/>')
    b.append(f'<path d="M-40,1300 Q{CX},1230 {W + 40},1300 V1404 H-40Z" fill="#0a0504"/>')
    # the light falls off towards the back of the car and its sides
    b.append(f'<rect y="980" width="{W}" height="424" fill="url(#fall)"/>')
    d.append(linear("fall", [(0, "#000", 0), (1, "#000", 0.7)]))
    b.append(f'<rect width="{W}" height="{H}" fill="#140c06" fill-opacity="0.15"/>')
    b.append(overlay(W, H))
    # and past the side windows the picture sinks into the camera's black
    d.append(linear("sinkL", [(0, CAR_BACK, 1), (1, CAR_BACK, 0)], 0, 0, 1, 0))
    d.append(linear("sinkR", [(0, CAR_BACK, 0), (1, CAR_BACK, 1)], 0, 0, 1, 0))
    b.append(f'<rect width="140" height="{H}" fill="url(#sinkL)"/><rect x="{W - 140}" width="140" height="{H}" fill="url(#sinkR)"/>')
    write("end/car", document(W, H, "".join(b), "".join(d),
          "The end: from the back seat of a car on a wet night, the driver's hat and shoulders lit from below by the dashboard, "
          "the forest road in the headlights with the rain flying into them, the trees streaming past the side windows, and in the rear-view mirror a pale face looking back."))

def head():
    # Full screen with a margin, the face filling the view; painted WIDE, the 16:9 view (1920) in the
    # middle, so that the red dark goes on past its sides for a 21:9 screen (widen() places the shapes).
    W, H = 1920, 1280
    r = R(2002)
    d = [oval("bg", [(0, "#3a0604", 1), (0.55, "#160202", 1), (1, "#000", 1)], W * 0.5, H * 0.55, W * 0.6, H * 0.6),
         radial("skin", [(0, "#d4ccb2", 1), (0.45, "#aa9f80", 1), (0.8, "#5e5440", 1), (1, "#2a2418", 1)], 0.46, 0.42, 0.62),
         radial("socket", [(0, "#000", 1), (0.6, "#050101", 1), (1, "#2a1c14", 0)]),
         radial("maw", [(0, "#000", 1), (0.55, "#1a0202", 1), (0.85, "#5a0606", 1), (1, "#2a0404", 1)], 0.5, 0.4, 0.6),
         oval("under", [(0, "#c01408", 0.5), (0.6, "#500404", 0.2), (1, "#000", 0)], W * 0.5, H, W * 0.7, H * 0.7),
         office_grain("grain", 72, light="#f0d8c0"), blur("b2", 2), blur("b6", 6), blur("b14", 14), blur("b30", 30)]
    wide = f'x="{-OFF}" width="{WIDE}" height="{H}"'
    b = [f'<rect {wide} fill="url(#bg)"/>']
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
    b.append(f'<rect {wide} fill="url(#under)"/>')
    b.append(f'<rect {wide} fill="url(#grain)"/>')
    sink_defs, sink_body = sink(H)   # the outermost columns, for a screen wider still
    d.append(sink_defs)
    write("end/head", document(WIDE, H, widen("".join(b)) + sink_body, "".join(d), "The last scare: the driver's head turned round, Mr. Crollan's face filling the view: wet black hollows weeping black, the mouth torn open, lit red from below."))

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
    # Painted as wide as the car (WIDE, the 16:9 screen's view in the middle, OFF pixels in): past the
    # rear window's sides a 21:9 screen sees more of the back of the car, its pillars and the shelf
    # under the glass catching the tail lights, and the outermost columns sink into the black.
    W, H = 1920, 1080
    r = R(2004)
    d = [office_grain("grain", 74, light="#e0c8b0"),
         oval("vig", [(0.3, "#000", 0), (0.78, "#000", 0.65), (1, "#000", 0.97)], OFF + W / 2, H / 2, W * 0.75, H * 0.75),
         linear("sky", [(0, "#020203", 1), (0.7, "#0e0a0a", 1), (1, "#1c0c0a", 1)]),
         radial("tail", [(0, "#d02010", 0.55), (0.4, "#6a0806", 0.25), (1, "#000", 0)], 960, 1000, 900, "userSpaceOnUse"),
         linear("road", [(0, "#1a0e0c", 1), (1, "#3a1410", 1)]), linear("coat", [(0, "#141010", 1), (1, "#050404", 1)], 0, 0, 1, 0),
         radial("skin", [(0, "#a89e82", 1), (1, "#3a3022", 1)], 0.4, 0.55, 0.7), blur("b12", 12),
         radial("redSide", [(0, "#8a140a", 0.3), (0.5, "#4a0806", 0.12), (1, "#000", 0)], 960, 980, 1500, "userSpaceOnUse")]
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
    # the back of the car round the rear window: the headliner, the pillars slanting out and down, the
    # shelf under the glass; the tail lights' red along their edges, fading away from the glass
    b.append(f'<path d="M{-OFF},0 H{W + OFF} V1080 H{-OFF}Z M200,160 Q960,100 1720,160 L1800,900 Q960,960 120,900Z" fill="#040303" fill-rule="evenodd"/>')
    for sgn in (-1, 1):
        def X(x):   # the left side's coordinates, mirrored for the right
            return x if sgn < 0 else W - x
        b.append(f'<path d="M{X(200)},160 L{X(120)},900 L{X(-60)},1080 L{X(-260)},1080 L{X(-40)},120 Z" fill="#0a0605"/>')
        b.append(f'<path d="M{X(200)},160 L{X(120)},900" stroke="#5a1a10" stroke-opacity="0.5" stroke-width="4"/>')
        b.append(f'<path d="M{X(-40)},120 L{X(-260)},1080" stroke="#2a0c08" stroke-opacity="0.6" stroke-width="3"/>')
        # the seat's top at the pillar's foot and a rear side window's last corner, black, beyond it
        b.append(f'<path d="M{X(-336)},300 L{X(-150)},260 L{X(-300)},820 L{X(-336)},840Z" fill="#020202"/>')
        b.append(f'<path d="M{X(-150)},260 L{X(-300)},820" stroke="#3a120c" stroke-opacity="0.35" stroke-width="2"/>')
    b.append(f'<path d="M{-OFF},1000 Q120,900 960,955 Q1800,900 {W + OFF},1000 V1080 H{-OFF}Z" fill="#080404"/>')
    b.append(f'<path d="M{-OFF + 60},995 Q120,912 960,962 Q1800,912 {W + OFF - 60},995" stroke="#7a2414" stroke-opacity="0.3" stroke-width="3" fill="none"/>')
    b.append(f'<rect x="{-OFF}" width="{WIDE}" height="1080" fill="url(#redSide)"/>')
    sd, sb = sink(H, 140)
    d.append(sd)
    body = widen("".join(b)) + f'<rect width="{WIDE}" height="{H}" fill="url(#grain)"/><rect width="{WIDE}" height="{H}" fill="url(#vig)"/>' + sb
    write("end/crollan", document(WIDE, H, body, "".join(d), "The closing picture: through the car's rear window, the road behind red in the tail lights, and on it, left behind in the fog, the figure of Mr. Crollan watching; past the window's sides, the back of the car."))

def arm():
    W, H = 200, 400   # the shoulder at the picture's centre: the arm swings about it
    d = [linear("coat", [(0, "#181212", 1), (1, "#060505", 1)], 0, 0, 1, 0), radial("skin", [(0, "#d8cca8", 1), (1, "#6a5a3a", 1)])]
    b = ['<path d="M92,200 Q88,160 96,120 L104,60 L120,62 L114,124 Q110,170 112,204Z" fill="url(#coat)"/>',
         '<path d="M100,62 q-6,-18 -2,-34 q4,-4 6,2 l2,20 q2,-26 6,-28 q5,-1 5,5 l0,24 q4,-20 8,-20 q5,1 4,7 l-3,24Z" fill="url(#skin)"/>']
    write("end/arm", document(W, H, "".join(b), "".join(d), "The figure's raised arm, slowly waving the car goodbye; it swings about its shoulder, the picture's centre."))

# The announcement's house is the house of the forest path, drawn by its own generator (houseFront.py)
# and set on the hill at ANONS_SCALE: its chimneys' tops stand 448 px down the picture, under the
# title and the line in the sky.
ANONS_SCALE = 0.4
ANONS_AT = (866, 420)      # where the house front's own origin lands


def anons_house():
    """The house of the path, seen from the fields: its walls, roof, gable, chimneys and porch as the
    house front draws them, one upstairs window lit between its boards with a woman's shape in it,
    and the fire behind it warming its right-hand edges."""
    import houseFront as front
    h = Picture(front.W, front.H, 2008)
    front.house(h)
    front.porch(h)
    # seen from afar at night it lies darker and warmer than on the path: one veil over its whole
    # outline (one path, so where its parts overlap it darkens them once)
    sx0, e, g = front.FX0 - front.SIDE, front.EAVE, front.GROUND
    parts = [[(sx0 - 30, e + 36), (front.FX0 - 40, e + 6), (front.FX0 + 150, 150), (sx0 + 120, 190)],
             [(sx0, e + 30), (front.FX0, e), (front.FX0, g), (sx0, g - 26)], [(sx0, g - 40), (front.FX0, g - 40), (front.FX0, g + 20), (sx0, g - 10)],
             [(front.FX0 - 56, e + 6), (600, 170), (1320, 170), (front.FX1 + 56, e + 6), (front.FX1 + 20, g + 20), (front.FX0 - 10, g + 20)],
             [(790, e + 16), (960, 132), (1130, e + 16)],
             [(666, 90), (746, 90), (746, 220), (666, 220)], [(1206, 70), (1286, 70), (1286, 220), (1206, 220)],
             [(750, 530), (960, 474), (1170, 530), (1160, 930), (1090, 996), (830, 996), (760, 930)]]
    def clockwise(pts):
        area = sum(x0 * y1 - x1 * y0 for (x0, y0), (x1, y1) in zip(pts, pts[1:] + pts[:1]))
        return pts if area > 0 else pts[::-1]
    h.path(" ".join("M" + " L".join(f"{x},{y}" for x, y in clockwise(pts)) + "Z" for pts in parts), fill="#160806", fill_opacity="0.58")
    # the low moon still finds the roof: its left hip, its ridge and the gable's edge
    h.line(front.FX0 - 50, e + 8, 600, 170, stroke="#b8d0cc", stroke_width="5", stroke_opacity="0.4")
    h.line(600, 170, 1320, 170, stroke="#9ab4b0", stroke_width="4", stroke_opacity="0.35")
    h.path(f"M790,{e + 8} L960,132", fill="none", stroke="#c8dcd4", stroke_width="4", stroke_opacity="0.4")
    # the lit gap between the boards of the upstairs window right of the middle, and her shape in it
    h.linear("lamp", [(0, "#ffc870"), (1, "#c06a28")], 0, 0, 0, 1)
    h.rect(1142, 420, 116, 64, fill="url(#lamp)")
    h.path("M1166,484 L1168,458 Q1170,446 1178,443 Q1172,436 1173,428 Q1176,420 1184,420 Q1192,420 1194,428 Q1195,436 1189,443 "
           "Q1197,446 1199,458 L1201,484Z", fill="#1a0806")
    h.line(1200, 420, 1200, 484, stroke="#1e1210", stroke_width="5")
    h.line(1142, 468, 1258, 468, stroke="#1e1210", stroke_width="5")
    h.radial("spill", [(0, "#ffb060", 0.35), (1, "#ffb060", 0)])
    h.ellipse(1200, 452, 190, 120, fill="url(#spill)")
    # the fire behind the house: its glow along the right wall, the roof's far hip and the chimney
    h.linear("ember", [(0, "#ff7a30", 0), (0.7, "#ff7a30", 0), (1, "#ff7a30", 0.28)], 0, 0, 1, 0)
    h.rect(front.FX0, front.EAVE, front.FX1 - front.FX0, front.GROUND - front.EAVE, fill="url(#ember)")
    h.line(front.FX1 + 50, front.EAVE + 8, 1320, 170, stroke="#ff8a40", stroke_width="5", stroke_opacity="0.45")
    h.line(front.FX1 + 4, front.EAVE, front.FX1 + 4, front.GROUND, stroke="#ff8a40", stroke_width="4", stroke_opacity="0.4")
    h.line(1284, 82, 1284, 210, stroke="#ff8a40", stroke_width="4", stroke_opacity="0.45")
    x, y = ANONS_AT
    body = f'<g transform="translate({x} {y}) scale({ANONS_SCALE})">' + "".join(h.body) + "</g>"
    return "".join(h.defs), body


def anons():
    W, H = 1920, 1080
    r = R(2006)
    moon = (440, 520)
    house_defs, house = anons_house()
    d = [office_grain("grain", 75, light="#f0c890"), vignette("vig", 0.5, 0.5, 0.75, 0.3, 0.65, 0.97),
         linear("sky", [(0, "#050304", 1), (0.55, "#1a0806", 1), (1, "#3a1208", 1)]),
         radial("glow", [(0, "#f09040", 0.6), (0.2, "#a03010", 0.35), (0.6, "#3a0a04", 0.12), (1, "#000", 0)], 1260, 640, 900, "userSpaceOnUse"),
         radial("moonHalo", [(0, "#e8f0e8", 0.4), (0.15, "#b8d0cc", 0.16), (0.5, "#4a7070", 0.05), (1, "#000", 0)], moon[0], moon[1], 640, "userSpaceOnUse"),
         radial("moonFace", [(0, "#f4f6ec", 1), (0.7, "#d8e2d8", 1), (1, "#a8bcb8", 1)], 0.42, 0.4, 0.6),
         linear("hill", [(0, "#0c0605", 1), (1, "#030202", 1)]), blur("b14", 14), blur("b4", 4), house_defs]
    b = ['<rect width="1920" height="1080" fill="url(#sky)"/>', '<rect width="1920" height="1080" fill="url(#moonHalo)"/>',
         '<rect width="1920" height="1080" fill="url(#glow)"/>']
    # the moon low in the west, a veil of smoke drawn across it
    b.append(f'<circle cx="{moon[0]}" cy="{moon[1]}" r="44" fill="url(#moonFace)"/>')
    for cx, cy, rr in ((426, 508, 9), (454, 532, 6), (436, 536, 4)):
        b.append(f'<circle cx="{cx}" cy="{cy}" r="{rr}" fill="#7a8a88" fill-opacity="0.12"/>')
    # smoke climbing into the sky from behind the house, drifting in veils across the moon, and embers
    smoke = []
    for k in range(5):
        smoke.append(f'<ellipse cx="{moon[0] + r.uniform(-160, 160):.0f}" cy="{moon[1] + r.uniform(-40, 30):.0f}" rx="{r.uniform(140, 300):.0f}" '
                     f'ry="{r.uniform(10, 24):.0f}" fill="#2a1410" fill-opacity="{r.uniform(0.2, 0.4):.2f}"/>')
    for i in range(12):
        smoke.append(f'<ellipse cx="{1300 + r.uniform(-120, 120) + i*20:.0f}" cy="{600 - i*55:.0f}" rx="{120 + i*30:.0f}" ry="{50 + i*12:.0f}" fill="#2a1410" fill-opacity="{0.35 - i*0.02:.2f}"/>')
    b.append(f'<g filter="url(#b14)">{"".join(smoke)}</g>')
    for _ in range(80):
        b.append(f'<circle cx="{r.gauss(1280, 220):.0f}" cy="{r.uniform(80, 640):.0f}" r="{r.uniform(1.5, 3.5):.1f}" fill="#ffb060" fill-opacity="{r.uniform(0.3, 0.9):.2f}"/>')
    # the hill, rising under the house, and the house on it
    b.append('<path d="M0,830 Q420,760 820,790 Q1040,800 1120,784 Q1260,770 1400,786 Q1660,800 1920,820 V1080 H0Z" fill="url(#hill)"/>')
    b.append(house)
    # the hill's grass in front of the house's foot, so that it stands in the ground rather than on it
    b.append('<path d="M940,806 Q1250,788 1560,806 L1560,830 L940,830Z" fill="#0a0505"/>')
    # a fence and a lone figure in the field, as in the trailer
    b.append('<path d="M0,900 L1920,870" stroke="#0a0605" stroke-width="4"/>')
    for x in range(40, 1920, 140):
        b.append(f'<rect x="{x}" y="{880 - x*0.015:.0f}" width="8" height="60" fill="#0a0605"/>')
    b.append('<path d="M520,920 L524,840 Q530,825 540,825 Q550,825 554,840 L558,920Z" fill="#030202"/><circle cx="539" cy="815" r="11" fill="#030202"/>')
    b.append(fog_bands(r, 1920, 740, 1000, 14, "#a04020", (0.03, 0.08), "b14"))
    b.append(overlay(W, H))
    write("end/anons", document(W, H, "".join(b), "".join(d), "The announcement of the second part: the house of the forest path on its hill, "
                                "seen from the fields, its roof in the low moon's light and its right side warmed by a fire behind it, smoke "
                                "climbing into an ember-red sky, one upstairs window lit between its boards with a woman's shape in it, "
                                "a lone figure in the field."))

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
