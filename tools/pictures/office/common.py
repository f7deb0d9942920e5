# Shared pieces of the office and ending pictures: the house's grain, dust and vignette, gradients,
# and the figure of Mr. Crollan. Every random choice comes from a seeded generator, so a run writes
# the same files every time.
import random

R = random.Random

def svg(w, h, body, defs="", note=""):
    c = f"\n<!-- {note} -->" if note else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}">{c}\n'
            f'<defs>{defs}</defs>\n{body}\n</svg>\n')

def stops(st):
    return "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in st)

def radial(gid, st, cx=0.5, cy=0.5, r=0.5, units=None, fx=None, fy=None):
    u = f' gradientUnits="{units}"' if units else ''
    f = f' fx="{fx}" fy="{fy}"' if fx is not None else ''
    return f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}"{f}{u}>{stops(st)}</radialGradient>'

def linear(gid, st, x1=0, y1=0, x2=0, y2=1, units=None):
    u = f' gradientUnits="{units}"' if units else ''
    return f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{u}>{stops(st)}</linearGradient>'

def blur(fid, sd):
    return f'<filter id="{fid}" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="{sd}"/></filter>'

def grain_pattern(pid, seed, size=128, n=600, dark="#000", light="#e8d9a8", op=0.34):
    """Film grain as a tile of tiny squares, light and dark (cheaper than a noise filter)."""
    r = R(seed)
    dots = []
    for _ in range(n):
        x, y = r.uniform(0, size), r.uniform(0, size)
        s = r.choice([1.2, 1.5, 2, 2.5])
        light_dot = r.random() >= 0.72
        o = r.uniform(0.08, op * (0.55 if light_dot else 1))
        dots.append(f'<rect x="{x:.1f}" y="{y:.1f}" width="{s}" height="{s}" fill="{light if light_dot else dark}" fill-opacity="{o:.2f}"/>')
    return f'<pattern id="{pid}" width="{size}" height="{size}" patternUnits="userSpaceOnUse">{"".join(dots)}</pattern>'

def vignette(vid, inner=0.42, mid=0.55, outer=0.92, cx=0.5, cy=0.5, r=0.75):
    return radial(vid, [(inner, "#000", 0), (0.78, "#000", mid), (1, "#000", outer)], cx, cy, r)

def dust(r, w, h, n, colour="#f2dfa0", cx=None, cy=None, spread=None, op=(0.08, 0.35), size=(1.2, 3.6)):
    """Motes of dust hanging in the light, thicker near (cx, cy)."""
    out = []
    for _ in range(n):
        if cx is not None:
            x = r.gauss(cx, spread); y = r.gauss(cy, spread * 0.8)
        else:
            x = r.uniform(0, w); y = r.uniform(0, h)
        if not (0 <= x <= w and 0 <= y <= h): continue
        out.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{r.uniform(*size):.1f}" fill="{colour}" fill-opacity="{r.uniform(*op):.2f}"/>')
    return "".join(out)

def fog_bands(r, w, y0, y1, n, colour, op=(0.04, 0.12), blur_id=None):
    """Soft horizontal drifts of fog or smoke: long ellipses, faint, blurred together as one layer."""
    out = []
    for _ in range(n):
        cx = r.uniform(-100, w + 100); cy = r.uniform(y0, y1)
        out.append(f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{r.uniform(180, 520):.0f}" ry="{r.uniform(18, 60):.0f}" '
                   f'fill="{colour}" fill-opacity="{r.uniform(*op):.3f}"/>')
    return f'<g filter="url(#{blur_id})">{"".join(out)}</g>' if blur_id else "".join(out)

def overlay(w, h, grain="grain", vig="vig"):
    return (f'<rect width="{w}" height="{h}" fill="url(#{grain})"/>'
            f'<rect width="{w}" height="{h}" fill="url(#{vig})"/>')
