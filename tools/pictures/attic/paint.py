# Drawing the attic's pictures share: the room's coordinates, outlines, smooth blobs, its dust and the
# pentagram of the signs. The look itself (gradients, grain, fog) is tools/pictures/look.py.
import math, os, sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from look import WIDE, OFF, BACK, document, fog_drifts, grain_tile, in_box, linear, motes, num, output_root, oval, radial, save, widen  # noqa: E402
from look import sink as wide_sink  # noqa: E402

W, H = 1920, 1404           # the 16:9 view of the room: 17.78 x 13 world units, 108 pixels to a unit
PX = 108
# The room's pictures, its lights and its two close-ups are painted 24 world units wide (look.py's
# WIDE pixels), the view of a 16:9 screen in the middle (OFF pixels in): the attic runs on into the
# dark for a 21:9 screen and its last columns sink into the camera's background (sink).

def wx(x):
    """World x (0 at the centre) to picture pixels."""
    return W / 2 + x * PX

def wy(y):
    """World y (0 at the centre, up) to picture pixels (down)."""
    return H / 2 - y * PX

f = num


def sink():
    """The room's outer columns fading into the camera's background: (defs, body)."""
    return wide_sink(H)


def path(points, fill="none", close=True, **attrs):
    d = "M" + " L".join(f"{f(x)},{f(y)}" for x, y in points) + ("Z" if close else "")
    a = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in attrs.items())
    return f'<path d="{d}" fill="{fill}"{a}/>'

def blob(r, cx, cy, rx, ry, n=14, jitter=0.18, **attrs):
    """An irregular closed shape around (cx, cy), smoothed with quadratic curves."""
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        k = 1 + r.uniform(-jitter, jitter)
        pts.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    d = f"M{f((pts[0][0] + pts[-1][0]) / 2)},{f((pts[0][1] + pts[-1][1]) / 2)}"
    for i in range(n):
        p, q = pts[i], pts[(i + 1) % n]
        d += f" Q{f(p[0])},{f(p[1])} {f((p[0] + q[0]) / 2)},{f((p[1] + q[1]) / 2)}"
    a = "".join(f' {k.replace("_", "-")}="{v}"' for k, v in attrs.items())
    return f'<path d="{d}Z"{a}/>'

def dust(r, n, x0, x1, y0, y1, colour="#f3dc98", op=(0.05, 0.3)):
    """Pale motes spread over a box, in the flashlight's yellow."""
    return "".join(motes(r, in_box(x0, x1, y0, y1), n, colour, opacity=op, fill_opacity=True, radius_format=".1f"))

def fog(r, n, x0, x1, y0, y1, colour="#5a4828"):
    """The brown dust hanging low over the attic's floor."""
    return fog_drifts(r, n, x0, x1, y0, y1, colour)

def star(cx, cy, rx, ry, rot=-90):
    """The five points of a pentagram, in drawing order (every second point)."""
    pts = [(cx + rx * math.cos(math.radians(rot + 72 * i)), cy + ry * math.sin(math.radians(rot + 72 * i))) for i in range(5)]
    return [pts[(2 * i) % 5] for i in range(5)]
