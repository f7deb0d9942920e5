#!/usr/bin/env python3
"""The hall on the ground floor (house/hall.svg), its two plans held close (house/mapLeft.svg,
house/mapRight.svg), its medicine cabinet held close, shut and open (house/medkitShut.svg,
house/medkitOpen.svg), and the dark round the cabinet held close (house/medkitDark.svg).

The hall is one long wall under one gas lamp: on the left the front door barricaded with planks, the
hat rack with a hat left on it, the plan of the ground floor over a side table (where the first
diary page and later the bible lie, pictures of their own); in the middle the lamp; on the right the
plan of the first floor, the reception table with its board of room keys and the telephone as its
close-up draws it (phone.py), the medicine cabinet on the wall and the stairs going up into the dark,
the way the owner runs. The camera looks at its left half or its right half, and the picture is
painted 30.5 world units wide, so that a 21:9 screen at either view still finds the hall, its far
sides sinking into the dark.

The medicine cabinet held close is the one on the wall seen close: the same wallpaper magnified, the
same yellowed enamel, cross and lock; open, it shows what it keeps, and the bottom where the tape
reel (a picture of its own) stands. The dark laid round it (house/medkitDark.svg) is drawn here too,
so that a 21:9 screen finds no hall beside it.

The plans are drawn once and shown twice: small in their frames on the wall and held close. On the
ground floor someone has crossed out the front door in red and circled the stairs up; on the first
floor the office at the end of the corridor is circled and room 202 crossed out.

Seeded, so every run writes the same files.

    python3 tools/pictures/hall.py OUT_DIR        # OUT_DIR stands for content/resources
"""
import math
import os

import look
import phone
from look import Picture, num, output_root

HOUSE = os.path.join(output_root(), "house")

U = 108                  # pixels to a world unit, as the camera shows a 1080-row screen
LEFT, WIDTH = -12, 30.5  # the picture's left edge and width in world units (the scene centres it at 3.25)
W, H = round(WIDTH * U), 13 * U
BACK = "#040507"         # the camera's background round every room
LAMP = (3.3, 3.7)        # the gas lamp's mantles, the hall's one light
FLOOR = -2.6             # where the wall meets the floor
RAIL = 0.1               # the dado rail over the wainscot
TABLE = -1.0             # the tops of the side table and the reception table (the page, the bible, the telephone)
RED = "#a3140e"
PAPER_WALL = [(0, "#4a4418"), (0.55, "#6e6426"), (1, "#4e4418")]
ENAMEL = [(0, "#e0d8bc"), (0.6, "#c8bc98"), (1, "#8a8062")]
INK = "#3a2614"

# Where the scene's hotspots are, in world units (the scene file keeps the same numbers).
LEFT_MAP = (-1.35, 2.05)
RIGHT_MAP = (3.15, 2.25)
PHONE = (7.25, -0.575, 0.17)   # where the set's own origin lands, and its scale against the close-up
CABINET = (9.95, 1.75)


def X(x):
    return (x - LEFT) * U


def Y(y):
    return H / 2 - y * U


def pt(x, y):
    return f"{num(X(x))},{num(Y(y))}"


# --- the plans --------------------------------------------------------------------------------------
#
# Each plan is drawn in a 1000 x 700 box: the paper, the walls in ink, doors as gaps with their swing,
# stairs as treads, the rooms' numbers and signs as strokes (no SVG text), and the red marks.

def digits(text, x, y, size, colour=INK, width=9):
    """A number in the telephone keys' strokes, each figure SIZE wide, starting at (x, y)."""
    out = []
    for i, ch in enumerate(text):
        out.append(f'<g transform="translate({num(x + i * size * 0.62)} {num(y)}) scale({size / 100:.3f})">'
                   f'<path d="{phone.SIGNS[ch]}" fill="none" stroke="{colour}" stroke-width="{width}" '
                   f'stroke-linecap="round" stroke-linejoin="round"/></g>')
    return "".join(out)


def walls(rects, doors):
    """Rooms as ink outlines, and each door (x, y, length, vertical[, down]) as a gap in the wall with
    its leaf swung open on a quarter circle (a door in a wall across the sheet opens up, or down)."""
    out = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="none" stroke="{INK}" stroke-width="10"/>'
           for x, y, w, h in rects]
    for x, y, n, vertical, *down in doors:
        if vertical:
            out.append(f'<rect x="{x - 8}" y="{y}" width="16" height="{n}" fill="url(#paper)"/>')
            out.append(f'<path d="M{x},{y} h{n} A{n},{n} 0 0 1 {x},{y + n}" fill="none" stroke="{INK}" '
                       f'stroke-width="3" stroke-opacity="0.7"/>')
        else:
            out.append(f'<rect x="{x}" y="{y - 8}" width="{n}" height="16" fill="url(#paper)"/>')
            # the leaf swung up, or down into the room below the wall
            k = 1 if down else -1
            out.append(f'<path d="M{x},{y} v{k * n} A{n},{n} 0 0 {0 if down else 1} {x + n},{y}" fill="none" stroke="{INK}" '
                       f'stroke-width="3" stroke-opacity="0.7"/>')
    return "".join(out)


def treads(x, y, w, h, n, up, arrow=True):
    """A flight of stairs seen from above: N treads across a W x H box, and an arrow up or down."""
    out = [f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="{INK}" fill-opacity="0.08"/>']
    for i in range(1, n):
        xx = x + w * i / n
        out.append(f'<path d="M{num(xx)},{y} v{h}" stroke="{INK}" stroke-width="4"/>')
    if arrow:
        mid = y + h / 2
        a, b = (x + w * 0.1, x + w * 0.85) if up else (x + w * 0.9, x + w * 0.15)
        s = 1 if b > a else -1
        out.append(f'<path d="M{num(a)},{num(mid)} H{num(b)} M{num(b - s * 26)},{num(mid - 18)} L{num(b)},{num(mid)} '
                   f'L{num(b - s * 26)},{num(mid + 18)}" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>')
    return "".join(out)


def circled(cx, cy, rx, ry):
    """A red ring drawn round in one hurried stroke, its ends overlapping."""
    d = []
    for i in range(41):
        a = -1.9 + i / 40 * (math.tau + 0.5)
        k = 1 + 0.06 * math.sin(a * 3)
        d.append(f"{num(cx + math.cos(a) * rx * k)},{num(cy + math.sin(a) * ry * k)}")
    return (f'<path d="M{" L".join(d)}" fill="none" stroke="{RED}" stroke-width="16" stroke-linecap="round" '
            f'stroke-linejoin="round" stroke-opacity="0.9"/>')


def crossed(cx, cy, r):
    """A red cross, two strokes scored hard over a thing."""
    return (f'<path d="M{num(cx - r)},{num(cy - r * 0.9)} L{num(cx + r)},{num(cy + r)} M{num(cx + r * 0.95)},{num(cy - r)} '
            f'L{num(cx - r)},{num(cy + r * 0.95)}" fill="none" stroke="{RED}" stroke-width="20" stroke-linecap="round" '
            f'stroke-opacity="0.92"/>')


def compass(x, y):
    return (f'<circle cx="{x}" cy="{y}" r="38" fill="none" stroke="{INK}" stroke-width="4"/>'
            f'<path d="M{x},{y - 32} L{x + 11},{y} L{x},{y + 32} L{x - 11},{y}Z" fill="{INK}" fill-opacity="0.75"/>'
            f'<path d="M{x},{y - 32} L{x + 11},{y} L{x - 11},{y}Z" fill="{INK}"/>')


def ground_floor():
    """The ground floor: the cloakroom and the porter's room on the left, the hall with the cellar
    stairs at its back and the reception counter, the stairs up on the right; the front door in the
    front wall crossed out, the stairs up circled."""
    b = [walls([(110, 90, 230, 250), (110, 340, 230, 270), (340, 90, 380, 520), (720, 90, 170, 520)],
               [(340, 200, 70, True), (340, 450, 70, True), (720, 420, 80, True)])]
    # the front door: a wide gap in the front wall, its two leaves
    b.append('<rect x="450" y="600" width="120" height="20" fill="url(#paper)"/>'
             f'<path d="M450,610 l0,-50 M570,610 l0,-50" stroke="{INK}" stroke-width="4"/>')
    b.append(treads(350, 102, 150, 86, 6, up=False))        # down to the cellar
    b.append(f'<path d="M560,330 h130 v150" fill="none" stroke="{INK}" stroke-width="14"/>')  # the reception counter
    b.append(f'<rect x="612" y="300" width="30" height="22" fill="{INK}" fill-opacity="0.8"/>')  # the telephone on it
    b.append(treads(730, 110, 150, 290, 9, up=True))        # up to the first floor
    b.append(compass(930, 140))
    b.append(crossed(510, 598, 58))
    b.append(circled(805, 255, 108, 185))
    return "".join(b)


def first_floor():
    """The first floor: the corridor from the stairs to the office at its end, rooms 201, 202 and 203
    on one side, the bathroom, the dining room and the janitor's room on the other, the attic's hatch
    in its ceiling; the office circled, room 202 crossed out."""
    rooms = [(220, 90, 187, 210), (407, 90, 186, 210), (593, 90, 187, 210),
             (220, 400, 187, 210), (407, 400, 220, 210), (627, 400, 153, 210), (780, 90, 110, 520)]
    b = [walls([(110, 90, 780, 520)] + rooms,
               [(250, 300, 60, False), (437, 300, 60, False), (623, 300, 60, False),
                (330, 400, 60, False, True), (480, 400, 60, False, True), (660, 400, 60, False, True), (780, 320, 60, True)])]
    b.append(treads(120, 220, 96, 260, 6, up=False))        # down to the hall
    b.append('<rect x="455" y="322" width="56" height="56" fill="none" stroke="#3a2614" stroke-width="4" stroke-dasharray="10 8"/>')
    for i, n in enumerate(("201", "202", "203")):
        b.append(digits(n, 256 + i * 187, 112, 60))
    # the bathroom's tub, the dining room's long table and its chairs, the janitor's bucket, the office's desk
    b.append(f'<rect x="250" y="520" width="120" height="62" rx="28" fill="none" stroke="{INK}" stroke-width="5"/>')
    b.append(f'<rect x="447" y="480" width="140" height="50" fill="none" stroke="{INK}" stroke-width="5"/>')
    for k in range(4):
        b.append(f'<rect x="{457 + k * 34}" y="458" width="18" height="14" fill="{INK}" fill-opacity="0.6"/>'
                 f'<rect x="{457 + k * 34}" y="538" width="18" height="14" fill="{INK}" fill-opacity="0.6"/>')
    b.append(f'<circle cx="703" cy="530" r="24" fill="none" stroke="{INK}" stroke-width="5"/>')
    b.append(f'<rect x="800" y="170" width="70" height="120" fill="none" stroke="{INK}" stroke-width="5"/>')
    b.append(compass(930, 140))
    b.append(crossed(500, 238, 44))
    b.append(circled(835, 350, 96, 250))
    return "".join(b)


# over the whole sheet, so that the paper laid over a wall for a door's gap matches the sheet under it
PAPER = look.linear("paper", [(0, "#cbb98a"), (0.55, "#b9a673"), (1, "#9c8858")], 0, 0, 1000, 700, units="userSpaceOnUse")


def plan_sheet(p, drawing):
    """The sheet of a plan in its 1000 x 700 box: the paper, foxed and browned at the edges, the ink."""
    p.add('<rect x="0" y="0" width="1000" height="700" fill="url(#paper)"/>')
    p.stains(40, 40, 960, 660, 9, ["#7a5a2a", "#8a6a3a"], 24, 90, op=(0.03, 0.1))
    p.add(drawing)
    p.add('<rect x="0" y="0" width="1000" height="700" fill="url(#foxed)"/>')


def plan_close_up(name, drawing, seed, note):
    """A plan held close: the black frame, the sheet under its glass, the lamp's glint on the glass."""
    p = Picture(1000, 700, seed)
    p.d(PAPER)
    p.radial("foxed", [(0.55, "#3a2410", 0), (0.85, "#3a2410", 0.25), (1, "#1a0e04", 0.6)], 0.5, 0.5, 0.72)
    p.linear("frame", [(0, "#3a2614"), (0.5, "#1a0f07"), (1, "#0a0603")], 0, 0, 1, 1)
    p.linear("glint", [(0, "#fff4d8", 0), (0.45, "#fff4d8", 0.09), (0.55, "#fff4d8", 0.02), (1, "#fff4d8", 0)], 0, 0, 1, 0.6)
    p.rect(0, 0, 1000, 700, fill="url(#frame)")
    p.rect(14, 14, 972, 672, fill="none", stroke="#8a6a3a", stroke_width="3", stroke_opacity="0.5")
    p.add('<g transform="translate(46 40) scale(0.908 0.886)">')
    plan_sheet(p, drawing)
    p.end()
    p.rect(46, 40, 908, 620, fill="none", stroke="#050302", stroke_width="6")
    p.rect(46, 40, 908, 620, fill="url(#glint)")
    p.grain(0.3, tile=128, count=420, light="#e8d8a8", light_share=0.4, sizes=(0.8, 2.2), alpha=(0.12, 0.45))
    p.vignette(0.45, 0.4, 0.8, strength=0.7, inner=0.5, knee=0.85, mid=0.3)
    os.makedirs(HOUSE, exist_ok=True)
    with open(os.path.join(HOUSE, name), "w") as out:
        out.write(look.document(1000, 700, "".join(p.body), "".join(p.defs), note))


def away(wx, reach=40):
    """How far the lamp throws a thing's shadow, in pixels: sideways away from the lamp, more the
    farther it hangs from it, and always a little down."""
    side = max(-1.0, min(1.0, (wx - LAMP[0]) / 8))
    return side * reach, reach * 0.6


def shadow(p, x, y, w, h, wx, op=0.42, zoom=1):
    """The soft shadow a thing on the wall throws away from the lamp: three rects, each wider and
    fainter, cheaper to draw than a blur; ZOOM times as far and as soft in a close-up."""
    dx, dy = away(wx, 40 * zoom)
    for k, o in ((14 * zoom, op * 0.35), (7 * zoom, op * 0.35), (0, op * 0.5)):
        p.rect(x + dx - k, y + dy - k, w + 2 * k, h + 2 * k, fill="#000", fill_opacity=f"{o:.2f}")


# --- the hall ---------------------------------------------------------------------------------------

def wallpaper(p, x0=-math.inf, x1=math.inf, y0=-math.inf, y1=math.inf):
    """The wallpaper in its stripes and faded lozenges, from the ceiling down to the dado rail; only
    the stripes and lozenges that reach into x0..x1, y0..y1 (a close-up's part of the wall)."""
    p.rect(0, 0, W, Y(FLOOR), fill="url(#paperWall)")
    for x in range(0, W, 64):
        if x + 33 >= x0 and x <= x1:
            p.rect(x, 0, 22, Y(RAIL), fill="#2a260c", fill_opacity="0.28")
            p.rect(x + 30, 0, 3, Y(RAIL), fill="#c8b060", fill_opacity="0.12")
    for row, y in enumerate(range(90, int(Y(RAIL)) - 40, 150)):
        for x in range(-40 + (row % 2) * 32, W, 64):
            if x + 52 >= x0 and x + 34 <= x1 and y + 32 >= y0 and y <= y1:
                p.path(f"M{x + 43},{y} l9,16 l-9,16 l-9,-16Z", fill="#3a3410", fill_opacity="0.3")


def wall(p):
    """The wallpaper gone the yellow of old tobacco, in stripes and a faded lozenge; the wainscot of
    dark panels under its rail; the cornice and the dark of the ceiling; the floor boards running
    towards the viewer."""
    wallpaper(p)
    p.stains(0, 0, W, Y(RAIL), 26, ["#2a200a", "#5a4a1a", "#1a1406", "#4a2a10"], 60, 240)
    p.drips(0, W, Y(5.6), 34, "#2a2008", 80, 380, 0.3)
    # the cornice and the ceiling above it, its beams running away over the viewer's head
    p.rect(0, 0, W, Y(5.55), fill="url(#ceiling)")
    for i in range(-14, 15):
        p.line(X(3.25) + i * 150, Y(5.6), X(3.25) + i * 260, 0, stroke="#000", stroke_width="10", stroke_opacity="0.45")
    p.rect(0, Y(5.6), W, 22, fill="#2a1c0c")
    p.rect(0, Y(5.6) + 22, W, 6, fill="#8a6a3a", fill_opacity="0.35")
    p.rect(0, Y(5.6) + 28, W, 14, fill="#140c05", fill_opacity="0.6")
    # the wainscot
    p.rect(0, Y(RAIL), W, Y(FLOOR) - Y(RAIL), fill="url(#wainscot)")
    for x in range(20, W, 240):
        p.rect(x, Y(RAIL) + 40, 200, Y(FLOOR) - Y(RAIL) - 80, fill="none", stroke="#120a04", stroke_width="7", stroke_opacity="0.8")
        p.rect(x + 4, Y(RAIL) + 44, 196, 3, fill="#a07848", fill_opacity="0.25")
    p.rect(0, Y(RAIL) - 10, W, 24, fill="#3a2410")
    p.rect(0, Y(RAIL) - 10, W, 5, fill="#b08a58", fill_opacity="0.45")
    p.rect(0, Y(FLOOR) - 34, W, 34, fill="#1a0e06")
    # the floor, its boards running towards the viewer from the wall
    p.rect(0, Y(FLOOR), W, H - Y(FLOOR), fill="url(#floor)")
    vx = X(3.25)
    for i in range(-30, 31):
        x0 = vx + i * 120
        p.line(x0, Y(FLOOR), vx + i * 120 * 2.6, H, stroke="#0a0603", stroke_width="3", stroke_opacity="0.75")
    for y in (Y(FLOOR) + 30, Y(FLOOR) + 80, Y(FLOOR) + 150, Y(FLOOR) + 250):
        p.rect(0, y, W, 2, fill="#0a0603", fill_opacity="0.5")
    # a long worn rug in front of the reception and the door
    p.poly([(X(-5.5), Y(-3.2)), (X(11), Y(-3.2)), (X(13.5), H + 10), (X(-8.5), H + 10)], fill="url(#rug)")
    p.poly([(X(-5.2), Y(-3.35)), (X(10.7), Y(-3.35)), (X(13), H + 10), (X(-8), H + 10)], fill="none", stroke="#b08040",
           stroke_width="5", stroke_opacity="0.35")
    p.stains(X(-5), Y(-3.4), X(11), H, 12, ["#1a0604", "#3a0a06"], 40, 160, flat=True)
    # the lamp's pool on the boards and the rug below it
    p.ellipse(X(LAMP[0]), Y(-3.6), 6.5 * U, 1.1 * U, fill="url(#pool)")


def boarded_window(p, cx):
    """A window at the far left, its shutters nailed shut and planks over them: the hall's other way out."""
    x0, x1, y0, y1 = X(cx - 1.1), X(cx + 1.1), Y(4.2), Y(0.6)
    p.rect(x0 - 24, y0 - 24, x1 - x0 + 48, y1 - y0 + 48, fill="#2a1a0c")
    p.rect(x0, y0, x1 - x0, y1 - y0, fill="#0a0806")
    for k in range(4):
        yy = y0 + 40 + k * (y1 - y0 - 80) / 3
        p.poly([(x0 - 50, yy - 26 + k * 8), (x1 + 50, yy - 40 + k * 12), (x1 + 50, yy + 4 + k * 12), (x0 - 50, yy + 16 + k * 8)], fill="url(#plank)")


def door(p):
    """The front door in its heavy frame, barricaded from inside: planks nailed crosswise and across."""
    x0, x1, y0, y1 = X(-6.05), X(-3.0), Y(3.6), Y(FLOOR)
    shadow(p, x0, y0, x1 - x0, y1 - y0, -4.5, op=0.4)
    p.rect(x0 - 46, y0 - 60, x1 - x0 + 92, y1 - y0 + 60, fill="url(#frameWood)")
    p.rect(x0 - 70, y0 - 88, x1 - x0 + 140, 36, fill="#3a2410")
    p.rect(x0 - 70, y0 - 88, x1 - x0 + 140, 6, fill="#b08a58", fill_opacity="0.4")
    p.rect(x0, y0, x1 - x0, y1 - y0, fill="url(#doorWood)")
    for px0, py0, pw, ph in ((0.08, 0.05, 0.38, 0.4), (0.54, 0.05, 0.38, 0.4), (0.08, 0.52, 0.38, 0.42), (0.54, 0.52, 0.38, 0.42)):
        xx, yy, ww, hh = x0 + (x1 - x0) * px0, y0 + (y1 - y0) * py0, (x1 - x0) * pw, (y1 - y0) * ph
        p.rect(xx, yy, ww, hh, fill="#1a0e06", fill_opacity="0.5", stroke="#0a0502", stroke_width="6")
        p.rect(xx + 6, yy + 6, ww - 12, 4, fill="#a07848", fill_opacity="0.3")
    p.circle(x1 - 60, Y(-0.2), 14, fill="#8a6a2a")
    p.circle(x1 - 63, Y(-0.2) - 4, 5, fill="#e8d090", fill_opacity="0.6")
    # the planks: two crosswise, three across, each nailed at its ends
    planks = [((-6.4, 3.2), (-2.6, -2.2), 0.36), ((-2.6, 3.2), (-6.4, -2.2), 0.36),
              ((-6.5, 2.55), (-2.45, 2.8), 0.44), ((-6.5, 0.55), (-2.45, 0.3), 0.46), ((-6.5, -1.4), (-2.45, -1.2), 0.44)]
    for (ax, ay), (bx, by), w in planks:
        ang = math.atan2(by - ay, bx - ax)
        nx, ny = -math.sin(ang) * w / 2, math.cos(ang) * w / 2
        quad = [(ax + nx, ay + ny), (bx + nx, by + ny), (bx - nx, by - ny), (ax - nx, ay - ny)]
        p.poly([(X(x) - 12, Y(y) + 16) for x, y in quad], fill="#000", fill_opacity="0.45")
        p.poly([(X(x), Y(y)) for x, y in quad], fill="url(#plank)", stroke="#140a04", stroke_width="3")
        p.line(X(ax + nx * 0.7), Y(ay + ny * 0.7), X(bx + nx * 0.7), Y(by + ny * 0.7), stroke="#d8b07a", stroke_width="3", stroke_opacity="0.3")
        for t in (0.06, 0.94):
            cx, cy = ax + (bx - ax) * t, ay + (by - ay) * t
            for s in (-0.4, 0.4):
                p.circle(X(cx + nx * s), Y(cy + ny * s), 6, fill="#1a1612")
                p.circle(X(cx + nx * s) - 1.5, Y(cy + ny * s) - 1.5, 2.5, fill="#b0a080", fill_opacity="0.6")


def hat_rack(p, x):
    """The coat stand by the door, a bowler hat left on its top hook."""
    p.ellipse(X(x), Y(FLOOR) + 6, 130, 22, fill="#000", fill_opacity="0.5")
    for dx in (-110, 0, 110):
        p.line(X(x), Y(FLOOR) - 50, X(x) + dx, Y(FLOOR) + 4, stroke="#1a0e06", stroke_width="14", stroke_linecap="round")
    p.rect(X(x) - 9, Y(2.9), 18, Y(FLOOR) - Y(2.9) - 40, fill="url(#pole)")
    p.circle(X(x), Y(2.95), 16, fill="#3a2410")
    for side in (-1, 1):
        p.path(f"M{num(X(x))},{num(Y(2.5))} q{side * 60},-10 {side * 78},-60", fill="none", stroke="#2a1a0c", stroke_width="9", stroke_linecap="round")
        p.circle(X(x) + side * 78, Y(2.5) - 60, 8, fill="#2a1a0c")
    # the hat on the right hook, tipped: crown, band, brim
    hx, hy = X(x) + 62, Y(2.5) - 86
    p.add(f'<g transform="translate({num(hx)} {num(hy)}) rotate(10)">')
    p.ellipse(0, 48, 108, 22, fill="#0c0a08")
    p.path("M-66,46 Q-70,-30 0,-34 Q70,-30 66,46Z", fill="url(#felt)")
    p.rect(-66, 22, 132, 20, fill="#2a0a06")
    p.path("M-40,-22 Q0,-34 30,-24", fill="none", stroke="#8a7a68", stroke_width="5", stroke_opacity="0.35", stroke_linecap="round")
    p.ellipse(0, 48, 108, 22, fill="none", stroke="#4a4038", stroke_width="3", stroke_opacity="0.5")
    p.end()
    # a coat hung on the left hook, long and limp
    cx = X(x) - 78
    p.path(f"M{num(cx + 20)},{num(Y(2.5) - 50)} Q{num(cx - 70)},{num(Y(1.8))} {num(cx - 60)},{num(Y(-0.9))} L{num(cx + 30)},{num(Y(-1.1))} "
           f"Q{num(cx + 40)},{num(Y(1.2))} {num(cx + 20)},{num(Y(2.5) - 50)}Z", fill="url(#coat)")


def side_table(p):
    """The narrow table beside the door, where the page lies (and the bible, later): both are pictures
    of their own, the table is bare."""
    x0, x1 = X(-2.8), X(0.5)
    p.ellipse((x0 + x1) / 2 + 40, Y(FLOOR) + 6, (x1 - x0) / 2 + 30, 20, fill="#000", fill_opacity="0.5")
    p.poly([(x0 + 20, Y(TABLE) - 22), (x1 - 20, Y(TABLE) - 22), (x1, Y(TABLE)), (x0, Y(TABLE))], fill="#5a3a1c")
    p.rect(x0, Y(TABLE), x1 - x0, 22, fill="url(#tableEdge)")
    p.rect(x0 + 40, Y(TABLE) + 22, x1 - x0 - 80, 70, fill="#2a180a")
    p.rect((x0 + x1) / 2 - 60, Y(TABLE) + 40, 120, 34, fill="#3a2410", stroke="#140a04", stroke_width="3")
    p.circle((x0 + x1) / 2, Y(TABLE) + 57, 7, fill="#a08040")
    for lx in (x0 + 50, x1 - 72):
        p.poly([(lx, Y(TABLE) + 92), (lx + 22, Y(TABLE) + 92), (lx + 16, Y(FLOOR)), (lx + 6, Y(FLOOR))], fill="url(#leg)")


def plan_on_wall(p, centre, w, drawing):
    """A plan in its black frame on the wall, the same drawing as its close-up, small."""
    cx, cy = X(centre[0]), Y(centre[1])
    fw, fh = w * U, w * U * 0.7
    shadow(p, cx - fw / 2, cy - fh / 2, fw, fh, centre[0])
    p.rect(cx - fw / 2, cy - fh / 2, fw, fh, fill="url(#frameWood)", stroke="#0a0603", stroke_width="3")
    k = (fw - 22) / 1000
    p.add(f'<g transform="translate({num(cx - fw / 2 + 11)} {num(cy - fh / 2 + 11)}) scale({k:.4f} {(fh - 22) / 700:.4f})">')
    plan_sheet(p, drawing)
    p.end()
    p.rect(cx - fw / 2 + 11, cy - fh / 2 + 11, fw - 22, fh - 22, fill="url(#glintSmall)")


def lamp(p):
    """The gas lamp hanging on its chain from the ceiling rose: three mantles under glass."""
    lx, ly = X(LAMP[0]), Y(LAMP[1])
    p.ellipse(lx, Y(5.55) + 14, 70, 18, fill="#3a2812")
    p.line(lx, Y(5.55) + 20, lx, ly - 70, stroke="#1a120a", stroke_width="6")
    for k in range(9):
        p.ellipse(lx, Y(5.55) + 40 + k * ((ly - 70 - Y(5.55) - 40) / 9), 5, 9, fill="none", stroke="#2a1e12", stroke_width="3")
    p.path(f"M{num(lx - 150)},{num(ly - 10)} Q{num(lx)},{num(ly - 110)} {num(lx + 150)},{num(ly - 10)}", fill="none", stroke="#2a1e12", stroke_width="9")
    p.ellipse(lx, ly - 64, 20, 12, fill="#4a3418")
    for dx in (-150, 0, 150):
        dy = 22 if dx == 0 else 0
        p.circle(lx + dx, ly + dy, 80, fill="url(#mantle)")
        p.path(f"M{num(lx + dx - 26)},{num(ly + dy - 36)} L{num(lx + dx + 26)},{num(ly + dy - 36)} L{num(lx + dx + 32)},{num(ly + dy + 30)} "
               f"Q{num(lx + dx)},{num(ly + dy + 52)} {num(lx + dx - 32)},{num(ly + dy + 30)}Z", fill="#fff2c8", fill_opacity="0.75",
               stroke="#6a5430", stroke_width="3")
        p.ellipse(lx + dx, ly + dy + 4, 11, 20, fill="#fffbe8")
        p.rect(lx + dx - 28, ly + dy - 46, 56, 12, fill="#3a2812")


def reception(p):
    """The reception: the board of room keys on the wall, the long table under it, its top bare and
    polished (oddly clean) but for the telephone."""
    # the key board: pigeon holes, a key hanging on most hooks, a few hooks bare
    x0, x1, y0, y1 = X(5.25), X(8.55), Y(3.1), Y(1.05)
    shadow(p, x0, y0, x1 - x0, y1 - y0, 6.9)
    p.rect(x0, y0, x1 - x0, y1 - y0, fill="url(#frameWood)", stroke="#0a0603", stroke_width="4")
    cols, rows = 7, 3
    for r in range(rows):
        for c in range(cols):
            cx = x0 + 30 + (c + 0.5) * (x1 - x0 - 60) / cols
            cy = y0 + 26 + (r + 0.5) * (y1 - y0 - 52) / rows
            p.rect(cx - 20, cy - 30, 40, 60, fill="#140a04")
            p.circle(cx, cy - 18, 4, fill="#a08040")
            if p.r.random() < 0.78:
                p.line(cx, cy - 18, cx, cy + 6, stroke="#c8a860", stroke_width="2.5")
                p.circle(cx, cy + 12, 7, fill="none", stroke="#c8a860", stroke_width="3")
                p.rect(cx - 8, cy + 20, 16, 10, fill="#8a1a10", fill_opacity="0.8")
    # the table: its top catching the lamp, its front in panels down to the floor
    x0, x1 = X(5.0), X(9.4)
    p.ellipse((x0 + x1) / 2 + 60, Y(FLOOR) + 8, (x1 - x0) / 2 + 60, 24, fill="#000", fill_opacity="0.55")
    p.poly([(x0 + 24, Y(TABLE) - 26), (x1 - 24, Y(TABLE) - 26), (x1, Y(TABLE)), (x0, Y(TABLE))], fill="url(#tableTop)")
    p.rect(x0 - 10, Y(TABLE), x1 - x0 + 20, 26, fill="url(#tableEdge)")
    p.rect(x0, Y(TABLE) + 26, x1 - x0, Y(FLOOR) - Y(TABLE) - 26, fill="url(#deskFront)")
    for k in range(3):
        px0 = x0 + 30 + k * (x1 - x0 - 60) / 3
        p.rect(px0 + 10, Y(TABLE) + 56, (x1 - x0 - 60) / 3 - 20, Y(FLOOR) - Y(TABLE) - 100, fill="none", stroke="#0e0804",
               stroke_width="6", stroke_opacity="0.85")
        p.rect(px0 + 14, Y(TABLE) + 60, (x1 - x0 - 60) / 3 - 28, 3, fill="#a07848", fill_opacity="0.25")
    p.rect(x0, Y(FLOOR) - 20, x1 - x0, 20, fill="#0e0804")
    # the lamp's glint along the polished top
    p.ellipse(X(6.0), Y(TABLE) - 12, 80, 5, fill="#ffe8b0", fill_opacity="0.12")


def telephone(p):
    """The telephone on the reception table, the same set its close-up shows, small: the black base
    with its keys, the handset on the cradle, the coiled cord; the line cord over the table's back
    edge down to its box on the wainscot."""
    ox, oy, k = PHONE
    # the line cord, from the back of the set over the table's back edge to the box on the wall
    bx, by = ox + 3.2 * k, oy + 2.0 * k
    p.path(f"M{pt(bx, by)} C{pt(bx + 0.45, by + 0.05)} {pt(8.6, TABLE + 0.3)} {pt(8.75, TABLE + 0.26)}", fill="none",
           stroke="#060505", stroke_width="6", stroke_linecap="round")
    p.path(f"M{pt(8.75, TABLE + 0.26)} C{pt(8.8, TABLE + 0.34)} {pt(8.85, TABLE + 0.5)} {pt(8.9, TABLE + 0.62)}", fill="none",
           stroke="#060505", stroke_width="6", stroke_linecap="round")
    p.rect(X(8.9) - 18, Y(TABLE + 0.62) - 14, 36, 26, rx="4", fill="#1a1410", stroke="#4a3c2c", stroke_width="2")
    b = []
    phone.the_set(b, False, line_cord=False)
    # its twelve keys, as the close-up lays its key pictures over the plate
    for kx in (-0.4, 0.6, 1.6):
        for ky in (1.1, 0.32, -0.46, -1.24):
            b.append(f'<rect x="{num(phone.px(kx - 0.38))}" y="{num(phone.py(ky + 0.28))}" width="{num(0.76 * phone.U)}" '
                     f'height="{num(0.56 * phone.U)}" rx="10" fill="url(#ivoryV)"/>')
    p.add(f'<g transform="translate({num(X(ox))} {num(Y(oy))}) scale({k}) translate({num(-phone.W / 2)} {num(-phone.H / 2)})">')
    p.add("".join(b))
    p.end()


CABINET_W, CABINET_H = 1.15 * U, 1.45 * U   # its enamel front in the hall, in the hall's pixels


def cabinet(p):
    """The medicine cabinet on the wall: white enamel gone yellow, a red cross on its door, its lock."""
    cx, cy = X(CABINET[0]), Y(CABINET[1])
    w, h = CABINET_W, CABINET_H
    shadow(p, cx - w / 2, cy - h / 2, w, h, CABINET[0], op=0.45)
    p.rect(cx - w / 2 - 8, cy - h / 2 - 8, w + 16, h + 16, rx="8", fill="#6a6450")
    p.rect(cx - w / 2, cy - h / 2, w, h, rx="6", fill="url(#enamel)", stroke="#3a3426", stroke_width="3")
    p.rect(cx - w / 2 + 10, cy - h / 2 + 10, w - 20, h - 20, rx="4", fill="none", stroke="#8a8268", stroke_width="2", stroke_opacity="0.6")
    p.stains(cx - w / 2 + 8, cy - h / 2 + 8, cx + w / 2 - 8, cy + h / 2 - 8, 5, ["#8a7a50", "#6a5a30"], 8, 22, flat=True)
    p.rect(cx - 14, cy - 46, 28, 92, fill=RED)
    p.rect(cx - 46, cy - 14, 92, 28, fill=RED)
    p.rect(cx + w / 2 - 22, cy - 10, 8, 20, rx="3", fill="#2a2418")
    p.drips(cx - w / 2 + 10, cx + w / 2 - 10, cy + h / 2 + 4, 4, "#3a2a10", 20, 70, 0.35)


def stairs(p):
    """The stairs along the right wall: treads with the red runner rising to the right, the panelled
    side under them, the banister on turned balusters from the newel post, and the landing above
    lost in the dark, where the owner runs."""
    step, n = 0.42, 14
    x0 = 10.9                              # the first riser
    # the side of the flight: the stringer and the panelled wall under the stairs
    top_x, top_y = x0 + step * n, FLOOR + step * n
    p.poly([(X(x0), Y(FLOOR)), (X(top_x), Y(top_y)), (X(top_x + 4), Y(top_y)), (X(top_x + 4), Y(FLOOR))], fill="#160d06")
    for i in range(n):
        sx, sy = x0 + i * step, FLOOR + i * step
        # the step's front, the runner down it held by its brass rod, the tread's lit nosing
        p.rect(X(sx), Y(sy + step), (top_x + 4 - sx) * U, step * U, fill="url(#riser)")
        p.rect(X(sx) + 10, Y(sy + step), 2.1 * U, step * U, fill="url(#runner)")
        p.rect(X(sx) - 6, Y(sy + step) - 8, (top_x + 4 - sx) * U + 6, 12, fill="#6a4424")
        p.rect(X(sx) - 6, Y(sy + step) - 8, (top_x + 4 - sx) * U + 6, 3, fill="#d0a070", fill_opacity="0.4")
        p.rect(X(sx) + 10, Y(sy + step) + 8, 2.1 * U, 5, fill="#c8a050", fill_opacity="0.55")
    p.poly([(X(x0) - 30, Y(FLOOR) + 4), (X(top_x) - 30, Y(top_y) + 4), (X(top_x) - 30, Y(top_y) + 60), (X(x0) - 30, Y(FLOOR) + 60)],
           fill="#1e1208")
    # the landing above, a doorway to the dark
    p.rect(X(top_x) - 10, Y(top_y + 3.2), 2.6 * U, 3.2 * U, fill="#020203")
    p.rect(X(top_x) - 40, Y(top_y + 3.3), 2.6 * U + 60, 30, fill="#2a1a0c")
    # the banister: the newel post, the rail rising with the flight, a baluster on every tread
    rail = 1.25
    for i in range(n):
        bx = x0 + (i + 0.5) * step
        by = FLOOR + (i + 1) * step
        p.rect(X(bx) - 6, Y(by + rail - 0.2 + 0.5 * step * 0.5), 12, (rail - 0.2) * U, fill="url(#pole)")
    p.path(f"M{pt(x0 - 0.25, FLOOR + rail + 0.15)} L{pt(top_x + 0.1, top_y + rail)}", fill="none", stroke="#2a1a0c", stroke_width="22", stroke_linecap="round")
    p.path(f"M{pt(x0 - 0.25, FLOOR + rail + 0.2)} L{pt(top_x + 0.1, top_y + rail + 0.05)}", fill="none", stroke="#b08a58", stroke_width="4", stroke_opacity="0.4")
    p.rect(X(x0 - 0.45), Y(FLOOR + rail + 0.5), 0.4 * U, (rail + 0.5) * U, fill="url(#newel)")
    p.ellipse(X(x0 - 0.25), Y(FLOOR + rail + 0.55), 30, 22, fill="#3a2410")
    p.ellipse(X(x0 - 0.25) - 8, Y(FLOOR + rail + 0.55) - 8, 10, 6, fill="#c8a070", fill_opacity="0.4")


def hall():
    p = Picture(W, H, 1010)
    p.linear("paperWall", PAPER_WALL)
    p.linear("ceiling", [(0, "#050403"), (1, "#1a140a")])
    p.linear("wainscot", [(0, "#3a2410"), (1, "#1e1208")])
    p.linear("floor", [(0, "#2a1a0c"), (0.4, "#1a1008"), (1, "#070403")])
    p.linear("rug", [(0, "#4a0e0a"), (1, "#1e0403")])
    p.linear("frameWood", [(0, "#3a2612"), (0.5, "#24160a"), (1, "#120a04")], 0, 0, 1, 1)
    p.linear("doorWood", [(0, "#3a2410"), (0.5, "#2a1a0c"), (1, "#1a0e06")], 0, 0, 1, 0)
    p.linear("plank", [(0, "#7a5a34"), (0.5, "#5a3e20"), (1, "#3a2612")])
    p.linear("pole", [(0, "#1a0e06"), (0.45, "#5a3a1c"), (1, "#140a04")], 0, 0, 1, 0)
    p.linear("newel", [(0, "#2a1a0c"), (0.4, "#6a4424"), (1, "#1a0e06")], 0, 0, 1, 0)
    p.linear("felt", [(0, "#3a3630"), (0.5, "#1a1816"), (1, "#0a0908")], 0, 0, 1, 0)
    p.linear("coat", [(0, "#1a1816"), (0.6, "#2a2620"), (1, "#0a0908")], 0, 0, 1, 0)
    p.linear("leg", [(0, "#1a1008"), (0.45, "#4a3018"), (1, "#140c06")], 0, 0, 1, 0)
    p.linear("tableEdge", [(0, "#6a4424"), (1, "#2a180a")])
    p.linear("tableTop", [(0, "#4a2e16"), (1, "#7a5430")])
    p.linear("deskFront", [(0, "#3a2410"), (1, "#140a04")])
    p.linear("riser", [(0, "#3a2412"), (1, "#1a0e06")])
    p.linear("runner", [(0, "#8a1a12"), (1, "#4a0806")])
    p.linear("enamel", ENAMEL, 0, 0, 1, 1)
    p.linear("glintSmall", [(0, "#fff4d8", 0), (0.45, "#fff4d8", 0.12), (0.6, "#fff4d8", 0), (1, "#fff4d8", 0)], 0, 0, 1, 0.6)
    p.radial("pool", [(0, "#ffd890", 0.22), (0.5, "#e0a050", 0.08), (1, "#e0a050", 0)])
    p.radial("mantle", [(0, "#fff4d0", 0.9), (0.35, "#ffd890", 0.35), (1, "#ffb060", 0)])
    p.radial("foxed", [(0.55, "#3a2410", 0), (0.85, "#3a2410", 0.25), (1, "#1a0e04", 0.6)], 0.5, 0.5, 0.72)
    p.d(PAPER)
    p.defs += phone.SET_DEFS
    # the lamp's light and the dark it leaves at the hall's ends, an ellipse as wide as the hall
    p.radial("glow", [(0, "#ffd890", 0.42), (0.18, "#f0b860", 0.2), (0.5, "#a06a30", 0.06), (1, "#000", 0)],
             X(LAMP[0]), Y(LAMP[1]), 9 * U, user=True)
    p.d(f'<radialGradient id="dark" gradientUnits="userSpaceOnUse" cx="{num(X(LAMP[0]))}" cy="{num(Y(LAMP[1]) + 80)}" r="{num(16 * U)}" '
        f'gradientTransform="translate({num(X(LAMP[0]))} {num(Y(LAMP[1]))}) scale(1 0.75) translate({num(-X(LAMP[0]))} {num(-Y(LAMP[1]))})">'
        + look.stops([(0, "#000", 0), (0.45, "#000", 0.12), (0.66, "#000", 0.4), (0.82, "#000", 0.7), (1, "#000", 0.9)])
        + '</radialGradient>')
    p.linear("sinkL", [(0, BACK, 1), (1, BACK, 0)], 0, 0, 1, 0)
    p.linear("sinkR", [(0, BACK, 0), (1, BACK, 1)], 0, 0, 1, 0)

    wall(p)
    boarded_window(p, -10.3)
    hat_rack(p, -7.55)
    door(p)
    side_table(p)
    plan_on_wall(p, LEFT_MAP, 1.45, ground_floor())
    plan_on_wall(p, RIGHT_MAP, 1.4, first_floor())
    reception(p)
    telephone(p)
    cabinet(p)
    stairs(p)
    lamp(p)
    # dust in the lamp's light, a haze under the ceiling
    p.haze(X(LAMP[0]), Y(LAMP[1]) + 40, 7 * U, 2.2 * U, "#f0c880", 0.12)
    p.dust(X(LAMP[0]), Y(LAMP[1]) + 200, 6 * U, 3 * U, 150, "#f3e2a8", opacity=(0.1, 0.45))
    p.rect(0, 0, W, H, fill="url(#glow)")
    p.rect(0, 0, W, H, fill="url(#dark)")
    p.grain(0.3, tile=160, count=480, light="#e8d8a8", light_share=0.45, colour_first=True, oblong=True, sizes=(0.8, 2.2), alpha=(0.15, 0.5))
    # the outermost columns sink into the camera's background, so no screen finds an edge
    p.rect(0, 0, 200, H, fill="url(#sinkL)")
    p.rect(W - 200, 0, 200, H, fill="url(#sinkR)")
    os.makedirs(HOUSE, exist_ok=True)
    with open(os.path.join(HOUSE, "hall.svg"), "w") as out:
        out.write(look.document(W, H, "".join(p.body), "".join(p.defs),
                                "The hall on the ground floor under its gas lamp, wider than the screen: the front door barricaded with "
                                "planks, the hat rack with a hat left on it, the plan of the ground floor over a bare side table; the plan "
                                "of the first floor, the board of room keys over the clean reception table with the telephone, the "
                                "medicine cabinet and the stairs with their red runner going up into the dark."))


# --- the medicine cabinet held close ----------------------------------------------------------------
#
# The close-up (house/medkitShut.svg, house/medkitOpen.svg) is 17.78 x 13 units at 108 pixels to a
# unit, its middle where the scene puts it. The scene's hotspots sit on what it draws: the door (and,
# open, the dark opening) on 5.4 x 6.7 units about (0, 0.37), the tape reel (a picture of its own)
# standing on the bottom of the cabinet about (0.1, -1.85). The hall is seen ZOOM times as close: the
# same wallpaper, the same yellowed enamel, cross and lock, the lamp far off to the upper left.

CLOSE_W, CLOSE_H = 1920, 13 * U
DOOR = (960 - 2.7 * U, CLOSE_H / 2 - 3.72 * U, 5.4 * U, 6.7 * U)   # x, y, w, h of the enamel door
ZOOM = DOOR[2] / CABINET_W
RIM = 8 * ZOOM                                                    # the casing round the door
EYE = 0.86                                                        # how far the back of the cabinet shrinks towards its middle


def cabinet_close(opened):
    """The medicine cabinet held close, shut (its door with the red cross and the small lock) or open
    (its door swung out on its left hinges, the shelves of bottles, bandages and instruments inside
    and the bottom bare round the place where the tape reel stands)."""
    p = Picture(CLOSE_W, CLOSE_H, 1040)
    dx, dy, dw, dh = DOOR
    mx, my = dx + dw / 2, dy + dh / 2
    p.linear("paperWall", PAPER_WALL)
    p.linear("enamel", ENAMEL, 0, 0, 1, 1)
    p.linear("casing", [(0, "#8a8468"), (0.5, "#6a6450"), (1, "#3a3628")], 0, 0, 1, 1)
    p.radial("lampLight", [(0, "#ffd890", 0.22), (0.5, "#e0a050", 0.08), (1, "#000", 0)], -900, -300, 2900, user=True)
    # the hall's wall, magnified about the cabinet's middle
    kx, ky = X(CABINET[0]), Y(CABINET[1])
    half_w, half_h = CLOSE_W / 2 / ZOOM, CLOSE_H / 2 / ZOOM
    p.add(f'<g transform="translate({num(mx)} {num(my)}) scale({ZOOM:.4f}) translate({num(-kx)} {num(-ky)})">')
    wallpaper(p, kx - half_w, kx + half_w, ky - half_h, ky + half_h)
    p.end()
    p.stains(0, 0, CLOSE_W, CLOSE_H, 16, ["#2a200a", "#5a4a1a", "#1a1406", "#4a2a10"], 90, 320)
    p.drips(0, CLOSE_W, 0, 10, "#2a2008", 200, 700, 0.25)
    p.rect(0, 0, CLOSE_W, CLOSE_H, fill="#0a0a04", fill_opacity="0.3")   # as dim as the hall is this far from its lamp
    # the cabinet's shadow thrown away from the lamp, then its casing and its hinges on the left
    shadow(p, dx, dy, dw, dh, CABINET[0], op=0.45, zoom=ZOOM * 0.5)
    p.rect(dx - RIM, dy - RIM, dw + 2 * RIM, dh + 2 * RIM, rx=num(8 * ZOOM), fill="url(#casing)", stroke="#24201a", stroke_width="6")
    p.rect(dx - RIM + 6, dy - RIM + 6, dw + 2 * RIM - 12, 5, fill="#d8d0b0", fill_opacity="0.25")
    p.drips(dx, dx + dw, dy + dh + RIM, 6, "#3a2a10", 20 * ZOOM, 70 * ZOOM, 0.35)
    if opened:
        interior(p)
        open_door(p)
    else:
        shut_door(p)
    p.rect(0, 0, CLOSE_W, CLOSE_H, fill="url(#lampLight)")
    p.grain(0.3, tile=160, count=480, light="#e8d8a8", light_share=0.45, colour_first=True, oblong=True, sizes=(0.8, 2.2), alpha=(0.15, 0.5))
    p.vignette(0.5, 0.47, 0.8, strength=0.9, inner=0.45, knee=0.82, mid=0.45)
    name, note = (("medkitOpen.svg", "The medicine cabinet held close, open: its door swung out on its hinges, bottles on the top shelf, "
                   "bandages, a syringe and a dish on the middle one, a packet of cotton wool and a hot-water bottle on its bottom "
                   "beside the place where the tape reel stands.") if opened else
                  ("medkitShut.svg", "The medicine cabinet on the hall wall, up close: yellowed enamel, a red cross, a small lock."))
    os.makedirs(HOUSE, exist_ok=True)
    with open(os.path.join(HOUSE, name), "w") as out:
        out.write(look.document(CLOSE_W, CLOSE_H, "".join(p.body), "".join(p.defs), note))


def hinges(p, x):
    for y in (DOOR[1] + 0.12 * DOOR[3], DOOR[1] + 0.82 * DOOR[3]):
        p.rect(x - 10, y, 20, 0.1 * DOOR[3], rx="6", fill="#4a4434", stroke="#1a1810", stroke_width="3")
        p.rect(x - 6, y + 6, 4, 0.1 * DOOR[3] - 12, fill="#c8c0a0", fill_opacity="0.35")


def shut_door(p):
    """The door as the hall shows it, close: the enamel, its pressed bead, the cross worn at its
    edges, chips down to the black iron, the lock with the scratches of a key round its hole."""
    dx, dy, dw, dh = DOOR
    mx, my = dx + dw / 2, dy + dh / 2
    hinges(p, dx - RIM / 2)
    p.rect(dx, dy, dw, dh, rx=num(6 * ZOOM), fill="url(#enamel)", stroke="#3a3426", stroke_width="10")
    inset = 10 * ZOOM
    p.rect(dx + inset + 4, dy + inset + 4, dw - 2 * inset, dh - 2 * inset, rx="18", fill="none", stroke="#f0e8d0", stroke_width="6", stroke_opacity="0.35")
    p.rect(dx + inset, dy + inset, dw - 2 * inset, dh - 2 * inset, rx="18", fill="none", stroke="#8a8268", stroke_width="8", stroke_opacity="0.6")
    p.stains(dx + 30, dy + 30, dx + dw - 30, dy + dh - 30, 14, ["#8a7a50", "#6a5a30", "#9a8a58"], 20, 90, flat=True)
    # the red cross, a shade smaller against the door than in the hall, so that it stops short of the lock
    bar, arm = 24 * ZOOM, 72 * ZOOM
    p.rect(mx - bar / 2 + 8, my - arm / 2 + 10, bar, arm, fill="#3a0604", fill_opacity="0.35")
    p.rect(mx - arm / 2 + 8, my - bar / 2 + 10, arm, bar, fill="#3a0604", fill_opacity="0.35")
    p.rect(mx - bar / 2, my - arm / 2, bar, arm, fill=RED)
    p.rect(mx - arm / 2, my - bar / 2, arm, bar, fill=RED)
    p.rect(mx - bar / 2, my - arm / 2, 10, arm, fill="#e05a40", fill_opacity="0.25")
    for _ in range(9):
        x, y = p.r.uniform(mx - arm / 2, mx + arm / 2), p.r.uniform(my - arm / 2, my + arm / 2)
        if abs(x - mx) < bar / 2 or abs(y - my) < bar / 2:
            p.blob(x, y, p.r.uniform(6, 18), p.r.uniform(4, 12), fill="#d8ccaa", opacity="0.7")
    chips(p, dx, dy, dw, dh, 6)
    # the lock, where the hall has it, and the rust it weeps
    lx, ly = mx + (CABINET_W / 2 - 22) * ZOOM, my - 10 * ZOOM
    lw, lh = 8 * ZOOM, 20 * ZOOM
    p.path(f"M{num(lx + lw / 2 - 8)},{num(ly + lh)} q-6,120 4,260 q10,-130 6,-260Z", fill="#5a3010", opacity="0.45")
    p.rect(lx - 6, ly - 6, lw + 12, lh + 12, rx="8", fill="#1a160e")
    p.rect(lx, ly, lw, lh, rx="6", fill="#2a2418", stroke="#5a503a", stroke_width="3")
    p.circle(lx + lw / 2, ly + lh * 0.4, 8, fill="#050403")
    p.poly([(lx + lw / 2 - 4, ly + lh * 0.4), (lx + lw / 2 + 4, ly + lh * 0.4), (lx + lw / 2 + 6, ly + lh * 0.68), (lx + lw / 2 - 6, ly + lh * 0.68)], fill="#050403")
    for _ in range(5):
        a = p.r.uniform(0, 2 * math.pi)
        p.line(lx + lw / 2 + math.cos(a) * 12, ly + lh * 0.45 + math.sin(a) * 12, lx + lw / 2 + math.cos(a) * 26, ly + lh * 0.45 + math.sin(a) * 30,
               stroke="#9a9070", stroke_width="2", stroke_opacity="0.6")


def chips(p, x, y, w, h, n):
    """Chips in the enamel down to the black iron, most near the edges, a ring of rust round each."""
    for _ in range(n):
        side = p.r.random()
        cx = p.r.choice((x + p.r.uniform(8, 50), x + w - p.r.uniform(8, 50))) if side < 0.5 else p.r.uniform(x + 20, x + w - 20)
        cy = p.r.uniform(y + 20, y + h - 20) if side < 0.5 else p.r.choice((y + p.r.uniform(8, 50), y + h - p.r.uniform(8, 50)))
        r = p.r.uniform(4, 13)
        p.blob(cx, cy, r * 1.5, r * 1.3, fill="#6a4018", opacity="0.45")
        p.blob(cx, cy, r, r * 0.8, fill="#14161a")


def back(x, y):
    """A point of the cabinet's front opening moved to the back wall, nearer the eye's middle."""
    mx, my = DOOR[0] + DOOR[2] / 2, DOOR[1] + DOOR[3] / 2
    return mx + (x - mx) * EYE, my + (y - my) * EYE


def interior(p):
    """Inside the open cabinet: its walls in perspective, the left one in the door's shadow, two
    shelves and what they hold; the bottom bare round the tape reel, which is a picture of its own."""
    dx, dy, dw, dh = DOOR
    ox0, oy0, ox1, oy1 = dx + 18, dy + 18, dx + dw - 18, dy + dh - 18
    (bx0, by0), (bx1, by1) = back(ox0, oy0), back(ox1, oy1)
    p.linear("backWall", [(0, "#5a5440"), (1, "#3a3628")])
    p.linear("inLeft", [(0, "#1e1a12"), (1, "#2e2a1e")], 0, 0, 1, 0)
    p.linear("inRight", [(0, "#8a826a"), (1, "#a8a084")], 0, 0, 1, 0)
    p.linear("shade", [(0, "#000", 0.55), (0.45, "#000", 0.2), (1, "#000", 0)], 0, 0, 1, 0)
    p.linear("amber", [(0, "#8a4a14"), (0.35, "#5a2a08"), (1, "#2a1204")], 0, 0, 1, 0)
    p.linear("green", [(0, "#3a6a4a"), (0.35, "#1e3a28"), (1, "#0a1a10")], 0, 0, 1, 0)
    p.linear("blue", [(0, "#3a4a8a"), (0.35, "#1a2450"), (1, "#0a1028")], 0, 0, 1, 0)
    p.linear("clear", [(0, "#b8c0b0", 0.55), (0.4, "#6a7468", 0.35), (1, "#2a302a", 0.5)], 0, 0, 1, 0)
    p.linear("steel", [(0, "#d0d0c8"), (0.5, "#8a8a84"), (1, "#4a4a46")], 0, 0, 1, 0)
    p.linear("cotton", [(0, "#f0ead8"), (1, "#b0a88e")], 0, 0, 1, 0)
    p.rect(ox0, oy0, ox1 - ox0, oy1 - oy0, fill="#14120c")
    p.rect(bx0, by0, bx1 - bx0, by1 - by0, fill="url(#backWall)")
    p.poly([(ox0, oy0), (bx0, by0), (bx0, by1), (ox0, oy1)], fill="url(#inLeft)")
    p.poly([(ox1, oy0), (bx1, by0), (bx1, by1), (ox1, oy1)], fill="url(#inRight)")
    p.poly([(ox0, oy0), (ox1, oy0), (bx1, by0), (bx0, by0)], fill="#1a1610")
    p.poly([(ox0, oy1), (ox1, oy1), (bx1, by1), (bx0, by1)], fill="#7a725a")
    p.stains(bx0, by0, bx1, by1, 8, ["#2a200a", "#4a3a1a"], 20, 60, flat=True)
    # the top shelf, above the eye (its underside shows), and the middle one below it (its top shows)
    top, mid = CLOSE_H / 2 - 1.55 * U, CLOSE_H / 2 + 0.6 * U
    for y, (sx0, sy), (sx1, _) in ((top, back(ox0, top), back(ox1, top)), (mid, back(ox0, mid), back(ox1, mid))):
        p.poly([(ox0, y), (ox1, y), (sx1, sy), (sx0, sy)], fill="#8a8268" if sy < y else "#4a4434")
    bottles(p, top - 4)
    middle_shelf(p, mid - 6)
    bottom(p, oy1 - 10)
    for y in (top, mid):
        p.rect(ox0, y - 6, ox1 - ox0, 14, fill="#b0a888", stroke="#2a261a", stroke_width="3")
        p.rect(ox0, y - 6, ox1 - ox0, 3, fill="#f0e8d0", fill_opacity="0.5")
    # the open door keeps the lamp off the left of the inside
    p.rect(ox0, oy0, (ox1 - ox0) * 0.55, oy1 - oy0, fill="url(#shade)")
    p.rect(ox0, oy0, ox1 - ox0, 60, fill="#000", fill_opacity="0.25")


def bottle(p, x, base, w, h, glass, label=True, neck=0.3):
    """A stoppered apothecary bottle standing on BASE: body, shoulders, neck, cork, a paper label."""
    nw, nh = w * 0.36, h * neck
    body = h - nh
    p.path(f"M{num(x)},{num(base)} V{num(base - body + w * 0.25)} Q{num(x)},{num(base - body)} {num(x + w / 2 - nw / 2)},{num(base - body)} "
           f"V{num(base - h)} H{num(x + w / 2 + nw / 2)} V{num(base - body)} Q{num(x + w)},{num(base - body)} {num(x + w)},{num(base - body + w * 0.25)} "
           f"V{num(base)}Z", fill=f"url(#{glass})", stroke="#0a0604", stroke_width="3")
    p.rect(x + w / 2 - nw / 2 - 3, base - h - 14, nw + 6, 18, rx="4", fill="#6a4a2a", stroke="#1a1006", stroke_width="2")
    p.rect(x + 6, base - body + w * 0.2, 5, body * 0.6, fill="#fff4d8", fill_opacity="0.35")
    if label:
        ly = base - body * 0.62
        p.rect(x + w * 0.14, ly, w * 0.72, body * 0.36, fill="#d8ccaa", stroke="#5a4a2a", stroke_width="2")
        for k in range(3):
            p.line(x + w * 0.22, ly + 12 + k * 11, x + w * (0.74 - 0.12 * (k % 2)), ly + 12 + k * 11, stroke="#3a2614", stroke_width="2.5", stroke_opacity="0.7")


def bottles(p, base):
    """The top shelf: bottles of brown, green and blue glass, a tin of tablets, and a gap in the row
    where one stood, its ring in the dust."""
    x = DOOR[0] + 60
    for w, h, glass in ((66, 150, "amber"), (56, 118, "green"), (78, 170, "amber"), (0, 0, ""), (52, 108, "blue")):
        if not glass:
            p.ellipse(x + 34, base - 6, 34, 7, fill="none", stroke="#1a140a", stroke_width="4", stroke_opacity="0.6")
            x += 86
            continue
        bottle(p, x, base, w, h, glass, label=glass != "clear")
        x += w + p.r.uniform(8, 16)
    p.rect(x, base - 62, 80, 62, rx="6", fill="url(#steel)", stroke="#1a1a16", stroke_width="3")
    p.rect(x - 4, base - 70, 88, 14, rx="4", fill="#6a6a62", stroke="#1a1a16", stroke_width="2")


def middle_shelf(p, base):
    """The middle shelf: two rolls of bandage, a pair of scissors and an enamel dish with a glass
    syringe in it."""
    x0 = DOOR[0] + 56
    for k, (w, h) in enumerate(((86, 120), (72, 96))):
        x = x0 + k * 100
        p.rect(x, base - h, w, h, fill="url(#cotton)", stroke="#5a5440", stroke_width="3")
        p.ellipse(x + w / 2, base - h, w / 2, 12, fill="#f4eee0", stroke="#5a5440", stroke_width="3")
        p.ellipse(x + w / 2, base - h, w * 0.14, 4, fill="#8a8268")
        for j in range(4):
            p.line(x + 4, base - h + 24 + j * h / 5, x + w - 4, base - h + 20 + j * h / 5, stroke="#a8a088", stroke_width="2")
    # the kidney dish and the syringe lying in it
    cx = DOOR[0] + 370
    p.add(f'<g transform="translate({cx} {base}) scale(0.8) translate({-cx} {-base})">')
    p.path(f"M{cx},{base - 30} Q{cx + 60},{base - 44} {cx + 120},{base - 30} Q{cx + 170},{base - 22} {cx + 210},{base - 34} "
           f"Q{cx + 226},{base - 4} {cx + 200},{base} H{cx + 10} Q{cx - 16},{base - 4} {cx},{base - 30}Z", fill="#d8d2c0", stroke="#4a4636", stroke_width="3")
    p.path(f"M{cx + 20},{base - 28} Q{cx + 100},{base - 40} {cx + 190},{base - 30}", fill="none", stroke="#6a665a", stroke_width="3")
    p.add(f'<g transform="translate({cx + 40} {base - 40}) rotate(-8)">')
    p.rect(0, -12, 120, 24, rx="6", fill="url(#clear)", stroke="#2a2a26", stroke_width="2")
    p.rect(8, -9, 60, 18, fill="#6a1008", fill_opacity="0.45")
    p.rect(120, -4, 16, 8, fill="url(#steel)")
    p.line(136, 0, 196, -2, stroke="#d0d0c8", stroke_width="3")
    p.rect(-30, -3, 30, 6, fill="url(#steel)")
    p.rect(-38, -14, 8, 28, rx="3", fill="url(#steel)")
    p.end()
    p.end()
    # the scissors
    sx = DOOR[0] + 250
    p.circle(sx, base - 14, 13, fill="none", stroke="url(#steel)", stroke_width="6")
    p.circle(sx + 30, base - 12, 13, fill="none", stroke="url(#steel)", stroke_width="6")
    p.path(f"M{sx + 8},{base - 24} L{sx + 110},{base - 42} L{sx + 24},{base - 20}Z", fill="url(#steel)", stroke="#2a2a26", stroke_width="2")


def bottom(p, base):
    """The cabinet's bottom: a packet of cotton wool on the left, a hot-water bottle on the right,
    old brown drops on the enamel; the middle bare, where the reel stands."""
    x = DOOR[0] + 50
    p.poly([(x, base), (x + 150, base), (x + 150, base - 130), (x + 136, base - 144), (x + 14, base - 144), (x, base - 130)], fill="#2a4a7a", stroke="#0a1424", stroke_width="3")
    p.rect(x + 18, base - 110, 114, 50, fill="#d8ccaa", stroke="#3a3020", stroke_width="2")
    p.path(f"M{x + 32},{base - 85} h86", stroke="#6a1008", stroke_width="10")
    p.path(f"M{x + 75},{base - 104} v38", stroke="#6a1008", stroke_width="10")
    p.blob(x + 90, base - 150, 40, 14, fill="#f0ead8")
    hx = DOOR[0] + DOOR[2] - 190
    p.path(f"M{hx},{base - 8} Q{hx - 6},{base - 70} {hx + 30},{base - 78} H{hx + 130} Q{hx + 160},{base - 70} {hx + 156},{base - 30} "
           f"L{hx + 176},{base - 26} V{base - 12} L{hx + 156},{base - 10} Q{hx + 150},{base} {hx + 120},{base} H{hx + 20} Q{hx + 2},{base} {hx},{base - 8}Z",
           fill="#5a1e10", stroke="#1a0604", stroke_width="3")
    for j in range(5):
        p.line(hx + 30 + j * 22, base - 66, hx + 30 + j * 22, base - 14, stroke="#3a1008", stroke_width="4", stroke_opacity="0.7")
    p.path(f"M{hx + 14},{base - 64} Q{hx + 50},{base - 74} {hx + 110},{base - 72}", fill="none", stroke="#c87858", stroke_width="4", stroke_opacity="0.35")
    for _ in range(6):
        p.blob(p.r.uniform(DOOR[0] + 230, DOOR[0] + DOOR[2] - 220), base + p.r.uniform(-14, 4), p.r.uniform(4, 12), p.r.uniform(2, 5), fill="#3a1006", opacity="0.7")


def open_door(p):
    """The door swung out towards the viewer on its left hinges: its inside face in perspective, wider
    as it comes nearer, the bolt box of the lock at its free edge and a card of doses pinned to it."""
    dx, dy, dw, dh = DOOR
    hx = dx - RIM / 2
    fx, spread = hx - 250, 46              # the free edge, nearer the eye and so taller
    face = [(fx, dy - spread), (hx, dy), (hx, dy + dh), (fx, dy + dh + spread)]
    p.linear("inside", [(0, "#c8c0a4"), (0.7, "#a8a084"), (1, "#6a644e")], 0, 0, 1, 0)
    p.poly([(x + 60, y + 40) for x, y in face], fill="#000", fill_opacity="0.3")
    p.poly([(fx - 22, dy - spread + 4), (fx, dy - spread), (fx, dy + dh + spread), (fx - 22, dy + dh + spread - 4)], fill="#4a4434", stroke="#1a1810", stroke_width="3")
    p.poly(face, fill="url(#inside)", stroke="#3a3426", stroke_width="8")

    def on_face(u, v):
        """A point of the door's inside face: U from its free edge (0) to its hinges (1), V from its top (0) to its foot (1)."""
        s = spread * (1 - u)
        return fx + (hx - fx) * u, dy - s + v * (dh + 2 * s)

    bead = [on_face(0.12, 0.07), on_face(0.88, 0.07), on_face(0.88, 0.93), on_face(0.12, 0.93)]
    p.poly(bead, fill="none", stroke="#7a7258", stroke_width="6", stroke_opacity="0.6")
    card = [on_face(0.22, 0.16), on_face(0.8, 0.16), on_face(0.8, 0.46), on_face(0.22, 0.46)]
    p.poly(card, fill="#d8c89a", stroke="#5a4a2a", stroke_width="2")
    for k in range(7):
        v = 0.2 + k * 0.034
        a, b = on_face(0.28, v), on_face(0.74 - 0.1 * (k % 3 == 2), v)
        p.path(f"M{num(a[0])},{num(a[1])} L{num(b[0])},{num(b[1])}", stroke="#2a1a0c", stroke_width="3", stroke_opacity="0.7", stroke_dasharray="14 5 8 6")
    pin = on_face(0.51, 0.175)
    p.circle(pin[0], pin[1], 6, fill="#8a1a10")
    box = [on_face(0.03, 0.44), on_face(0.16, 0.44), on_face(0.16, 0.56), on_face(0.03, 0.56)]
    p.poly(box, fill="#3a3426", stroke="#14120c", stroke_width="3")
    chips(p, fx + 20, dy + 40, hx - fx - 40, dh - 80, 5)
    hinges(p, hx)


def cabinet_dark():
    """The dark round the medicine cabinet's close-up (house/medkitDark.svg, 24 x 13 units over its
    17.78): clear over the close-up, easing into the camera's background over its last 1.3 units and
    opaque beyond, so that a 21:9 screen sees no hall beside the cabinet and no edge where it ends."""
    w, inner, edge = 24 * U, 7.6 * U, 8.89 * U
    st = [(0, BACK, 1), (round((w / 2 - edge) / w, 4), BACK, 1)]
    for i in range(1, 11):
        t = i / 10
        x = w / 2 - edge + (edge - inner) * t
        st.append((round(x / w, 4), BACK, round(1 - t * t * (3 - 2 * t), 3)))
    st += [(round(1 - o, 4), c, a) for o, c, a in reversed(st)]
    body = f'<rect width="{w}" height="{H}" fill="url(#fade)"/>'
    look.save(output_root(), "house/medkitDark.svg",
              look.document(w, H, body, look.linear("fade", st, 0, 0, 1, 0),
                            "The dark round the medicine cabinet held close, for a screen wider than the close-up."))


if __name__ == "__main__":
    hall()
    cabinet_dark()
    cabinet_close(False)
    cabinet_close(True)
    plan_close_up("mapLeft.svg", ground_floor(), 1020,
                  "The plan of the ground floor by the front door, held close: the hall with the cellar stairs and the reception, "
                  "the rooms beside it, the stairs up circled in red, the front door crossed out in red.")
    plan_close_up("mapRight.svg", first_floor(), 1030,
                  "The plan of the first floor by the stairs, held close: the corridor from the stairs to the office at its end, "
                  "rooms 201 to 203, the bathroom, the dining room and the janitor's room off it, the attic hatch; the office "
                  "circled in red, room 202 crossed out.")
