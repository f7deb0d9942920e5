"""Shared pieces of the house's painted pictures: an SVG writer, film grain, dust in the light, a
vignette, fog, soot scrawls and stains. Every generator seeds its own random stream, so each run
writes the same files."""
import math
import random


def f(v):
    return f"{v:.0f}" if abs(v - round(v)) < 0.05 else f"{v:.1f}"


class Svg:
    def __init__(self, w, h, seed):
        self.w, self.h = w, h
        self.r = random.Random(seed)
        self.defs = []
        self.body = []

    def add(self, s):
        self.body.append(s)

    def d(self, s):
        self.defs.append(s)

    def path(self, d, **a):
        self.add(f'<path d="{d}" {attrs(a)}/>')

    def poly(self, pts, closed=True, **a):
        d = "M" + " ".join(f"{f(x)},{f(y)}" for x, y in pts) + ("Z" if closed else "")
        self.path(d, **a)

    def rect(self, x, y, w, h, **a):
        self.add(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" {attrs(a)}/>')

    def ellipse(self, cx, cy, rx, ry, **a):
        self.add(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" {attrs(a)}/>')

    def circle(self, cx, cy, r, **a):
        self.add(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}" {attrs(a)}/>')

    def linear(self, id, x1, y1, x2, y2, stops, user=True):
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        self.d(f'<linearGradient id="{id}"{units} x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}">{stopsOf(stops)}</linearGradient>')

    def radial(self, id, cx, cy, r, stops, user=True):
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        self.d(f'<radialGradient id="{id}"{units} cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}">{stopsOf(stops)}</radialGradient>')

    def blurs(self):
        for s in (2, 4, 8, 16):
            self.d(f'<filter id="b{s}" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="{s}"/></filter>')

    def grain(self, light="#e8d9a8", opacity=0.32, tile=160, specks=520, clip=None):
        g = [f'<pattern id="grain" width="{tile}" height="{tile}" patternUnits="userSpaceOnUse">']
        for _ in range(specks):
            x, y = self.r.uniform(0, tile), self.r.uniform(0, tile)
            s = self.r.uniform(0.8, 2.0)
            c = "#000" if self.r.random() < 0.55 else light
            g.append(f'<rect x="{x:.1f}" y="{y:.1f}" width="{s:.1f}" height="{s:.1f}" fill="{c}" opacity="{self.r.uniform(0.15, 0.6):.2f}"/>')
        g.append("</pattern>")
        self.d("".join(g))
        clipped = f' clip-path="url(#{clip})"' if clip else ""
        self.add(f'<rect width="{self.w}" height="{self.h}" fill="url(#grain)" opacity="{opacity}"{clipped}/>')

    def clip(self, id, x, y, w, h):
        """A rectangle that the light and the grain of a cut-out picture keep inside, off its transparent margin."""
        self.d(f'<clipPath id="{id}"><rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}"/></clipPath>')

    def vignette(self, cx=0.5, cy=0.45, r=0.78, strength=0.92):
        self.d(f'<radialGradient id="vig" cx="{cx}" cy="{cy}" r="{r}"><stop offset="0.42" stop-color="#000" stop-opacity="0"/>'
               f'<stop offset="0.8" stop-color="#000" stop-opacity="{strength * 0.6:.2f}"/><stop offset="1" stop-color="#000" stop-opacity="{strength}"/></radialGradient>')
        self.add(f'<rect width="{self.w}" height="{self.h}" fill="url(#vig)"/>')

    def dust(self, cx, cy, rx, ry, n, colour="#f3e2a8"):
        """Motes hanging in a beam of light, thicker at its heart."""
        for _ in range(n):
            a = self.r.uniform(0, 2 * math.pi)
            t = self.r.random() ** 0.6
            x, y = cx + math.cos(a) * rx * t, cy + math.sin(a) * ry * t
            self.circle(x, y, self.r.uniform(0.8, 2.6), fill=colour, opacity=f"{self.r.uniform(0.12, 0.5) * (1 - t * 0.7):.2f}")

    def fog(self, blobs, colour, id="fog"):
        self.radial(id, 0.5, 0.5, 0.5, [(0, colour, 0.45), (0.6, colour, 0.16), (1, colour, 0)], user=False)
        for cx, cy, rx, ry, op in blobs:
            self.ellipse(cx, cy, rx, ry, fill=f"url(#{id})", opacity=op)

    def stains(self, x0, y0, x1, y1, n, colours, rmin=20, rmax=120):
        """Damp and smoke on plaster: soft irregular blotches."""
        for _ in range(n):
            cx, cy = self.r.uniform(x0, x1), self.r.uniform(y0, y1)
            r = self.r.uniform(rmin, rmax)
            self.blob(cx, cy, r, r * self.r.uniform(0.5, 1.3), fill=self.r.choice(colours), opacity=f"{self.r.uniform(0.08, 0.28):.2f}")

    def blob(self, cx, cy, rx, ry, wobble=0.25, n=14, **a):
        pts = []
        for i in range(n):
            ang = 2 * math.pi * i / n
            k = 1 + self.r.uniform(-wobble, wobble)
            pts.append((cx + math.cos(ang) * rx * k, cy + math.sin(ang) * ry * k))
        self.poly(pts, **a)

    def scrawl(self, x, y, w, lines, size, colour, op=0.8, width=3.0):
        """Lines of frantic handwriting in soot: loops and strokes that read as words from afar."""
        for li in range(lines):
            yy = y + li * size * 1.6
            xx = x + self.r.uniform(-10, 10)
            end = x + w * self.r.uniform(0.6, 1.0)
            d = [f"M{f(xx)},{f(yy)}"]
            while xx < end:
                if self.r.random() < 0.14:
                    xx += size * self.r.uniform(0.8, 1.6)  # a gap between words
                    d.append(f"M{f(xx)},{f(yy + self.r.uniform(-3, 3))}")
                    continue
                step = size * self.r.uniform(0.35, 0.7)
                up = -size * self.r.uniform(0.3, 1.1)
                d.append(f"Q{f(xx + step * 0.3)},{f(yy + up)} {f(xx + step * 0.6)},{f(yy + self.r.uniform(-2, 4))}")
                xx += step
                d.append(f"L{f(xx)},{f(yy + self.r.uniform(-3, 3))}")
            self.path(" ".join(d), fill="none", stroke=colour, **{"stroke-width": f(width), "stroke-linecap": "round", "opacity": f"{op:.2f}"})

    def write(self, file):
        with open(file, "w") as out:
            out.write(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {self.w} {self.h}" width="{self.w}" height="{self.h}">')
            out.write("<defs>" + "".join(self.defs) + "</defs>")
            out.write("".join(self.body))
            out.write("</svg>\n")


def attrs(a):
    return " ".join(f'{k.rstrip("_").replace("_", "-")}="{v}"' for k, v in a.items())


def stopsOf(stops):
    out = []
    for s in stops:
        off, col = s[0], s[1]
        op = f' stop-opacity="{s[2]}"' if len(s) > 2 else ""
        out.append(f'<stop offset="{off}" stop-color="{col}"{op}/>')
    return "".join(out)
