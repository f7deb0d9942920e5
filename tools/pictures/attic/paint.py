# Shared pieces of the attic pictures: the well glade's gradients and grain, the room's coordinates,
# dust and the flashlight-yellow palette of the house.
import importlib.util, math, os, random

# The gradients, the grain and the file frame are the well glade's.
_spec = importlib.util.spec_from_file_location("wellcommon", os.path.join(os.path.dirname(__file__), "..", "well", "common.py"))
_well = importlib.util.module_from_spec(_spec)
_spec.loader.exec_module(_well)
svg, grain_pattern, radial, linear = _well.svg, _well.grain_pattern, _well.radial, _well.linear

W, H = 1920, 1404           # the room's pictures: 17.78 x 13 world units, 108 pixels to a unit
PX = 108

def wx(x):
    """World x (0 at the centre) to picture pixels."""
    return W / 2 + x * PX

def wy(y):
    """World y (0 at the centre, up) to picture pixels (down)."""
    return H / 2 - y * PX

def f(v):
    return f"{v:.0f}" if abs(v - round(v)) < 0.05 else f"{v:.1f}"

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
    return "".join(f'<circle cx="{f(r.uniform(x0, x1))}" cy="{f(r.uniform(y0, y1))}" r="{r.uniform(0.8, 2.6):.1f}" '
                   f'fill="{colour}" fill-opacity="{r.uniform(*op):.2f}"/>' for _ in range(n))

def fog(r, n, x0, x1, y0, y1, colour="#5a4828", gid="fogG"):
    body = "".join(f'<ellipse cx="{f(r.uniform(x0, x1))}" cy="{f(r.uniform(y0, y1))}" rx="{f(r.uniform(260, 560))}" '
                   f'ry="{f(r.uniform(45, 115))}" fill="url(#{gid})" opacity="{r.uniform(0.08, 0.2):.2f}"/>' for _ in range(n))
    return radial(gid, [(0, colour, 1), (0.5, colour, 0.6), (1, colour, 0)]), body

def star(cx, cy, rx, ry, rot=-90):
    """The five points of a pentagram, in drawing order (every second point)."""
    pts = [(cx + rx * math.cos(math.radians(rot + 72 * i)), cy + ry * math.sin(math.radians(rot + 72 * i))) for i in range(5)]
    return [pts[(2 * i) % 5] for i in range(5)]
