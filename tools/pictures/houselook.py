"""The house's look, shared by the room pictures: one warm light source, stained walls, dust in the
light, film grain and a vignette, written as plain SVG shapes and gradients (no noise filters, so a
picture rasterises quickly on its first visit). Seeded by each room's script."""
import math
import random


class Picture:
    def __init__(self, w, h, seed):
        self.w, self.h = w, h
        self.r = random.Random(seed)
        self.defs = []
        self.body = []

    # --- writing ------------------------------------------------------------------------------
    @staticmethod
    def n(v):
        return f"{v:.0f}" if abs(v - round(v)) < 0.05 else f"{v:.1f}"

    def attrs(self, a):
        return " ".join(f'{k.rstrip("_").replace("_", "-")}="{v}"' for k, v in a.items())

    def add(self, s):
        self.body.append(s)

    def poly(self, pts, **a):
        d = "M" + " ".join(f"{self.n(x)},{self.n(y)}" for x, y in pts) + "Z"
        self.add(f'<path d="{d}" {self.attrs(a)}/>')

    def path(self, d, **a):
        self.add(f'<path d="{d}" {self.attrs(a)}/>')

    def rect(self, x, y, w, h, **a):
        self.add(f'<rect x="{self.n(x)}" y="{self.n(y)}" width="{self.n(w)}" height="{self.n(h)}" {self.attrs(a)}/>')

    def ellipse(self, cx, cy, rx, ry, **a):
        self.add(f'<ellipse cx="{self.n(cx)}" cy="{self.n(cy)}" rx="{self.n(rx)}" ry="{self.n(ry)}" {self.attrs(a)}/>')

    def circle(self, cx, cy, r, **a):
        self.ellipse(cx, cy, r, r, **a)

    def line(self, x1, y1, x2, y2, **a):
        self.add(f'<path d="M{self.n(x1)},{self.n(y1)} {self.n(x2)},{self.n(y2)}" {self.attrs(a)}/>')

    def group(self, open_attrs=None):
        self.add(f'<g {self.attrs(open_attrs or {})}>')

    def end(self):
        self.add('</g>')

    def linear(self, gid, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
        self.defs.append(f'<linearGradient id="{gid}"{units} x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')

    def radial(self, gid, stops, cx=0.5, cy=0.5, r=0.5, user=False, fx=None, fy=None):
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        f = f' fx="{fx}" fy="{fy}"' if fx is not None else ""
        s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
        self.defs.append(f'<radialGradient id="{gid}"{units} cx="{cx}" cy="{cy}" r="{r}"{f}>{s}</radialGradient>')

    def blur(self, fid, sd):
        self.defs.append(f'<filter id="{fid}" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="{sd}"/></filter>')

    # --- the house's texture ----------------------------------------------------------------------
    def grain_pattern(self):
        """A tile of light and dark specks, the film grain of every picture."""
        g = ['<pattern id="grain" width="160" height="160" patternUnits="userSpaceOnUse">']
        for _ in range(420):
            x, y = self.r.uniform(0, 160), self.r.uniform(0, 160)
            light = self.r.random() < 0.45
            g.append(f'<rect x="{x:.1f}" y="{y:.1f}" width="{self.r.uniform(0.8, 2.2):.1f}" height="{self.r.uniform(0.8, 2.2):.1f}" '
                     f'fill="{"#e8d8a8" if light else "#000"}" opacity="{self.r.uniform(0.15, 0.5):.2f}"/>')
        g.append('</pattern>')
        self.defs.append("".join(g))

    def stains(self, x0, y0, x1, y1, count, colours, rmin, rmax, op=(0.05, 0.2)):
        """Damp and soot: soft blotches, each a few overlapping ellipses."""
        for _ in range(count):
            cx, cy = self.r.uniform(x0, x1), self.r.uniform(y0, y1)
            col = self.r.choice(colours)
            gid = self.soft(col)
            for _ in range(self.r.randint(2, 4)):
                self.ellipse(cx + self.r.uniform(-rmax * 0.4, rmax * 0.4), cy + self.r.uniform(-rmax * 0.3, rmax * 0.5),
                             self.r.uniform(rmin, rmax), self.r.uniform(rmin * 0.6, rmax * 0.9),
                             fill=f"url(#{gid})", opacity=f"{min(1, self.r.uniform(*op) * 2.2):.2f}")

    def soft(self, colour):
        """A soft-edged blot of a colour: full in the middle, nothing at the rim (made once per colour)."""
        gid = "soft" + colour.lstrip("#")
        if not any(f'id="{gid}"' in d for d in self.defs):
            self.radial(gid, [(0, colour, 1), (0.55, colour, 0.6), (1, colour, 0)])
        return gid

    def drips(self, x0, x1, y, count, colour, lmin, lmax, op=0.35):
        """Streaks running down a wall from a line."""
        for _ in range(count):
            x = self.r.uniform(x0, x1)
            l = self.r.uniform(lmin, lmax)
            w = self.r.uniform(2, 7)
            self.path(f"M{x - w / 2:.0f},{y:.0f} Q{x - w:.0f},{y + l * 0.6:.0f} {x:.0f},{y + l:.0f} Q{x + w:.0f},{y + l * 0.6:.0f} {x + w / 2:.0f},{y:.0f}Z",
                      fill=colour, opacity=f"{self.r.uniform(op * 0.4, op):.2f}")

    def crack(self, x, y, length, angle, width, colour, branches=2):
        """A crack in plaster: a jagged line that forks."""
        pts = [(x, y)]
        a = math.radians(angle)
        for _ in range(8):
            step = length / 8
            a += self.r.uniform(-0.5, 0.5)
            x += math.cos(a) * step
            y += math.sin(a) * step
            pts.append((x, y))
        d = "M" + " ".join(f"{px:.0f},{py:.0f}" for px, py in pts)
        self.path(d, fill="none", stroke=colour, stroke_width=f"{width:.1f}", stroke_linejoin="round", opacity="0.8")
        if branches > 0:
            bx, by = pts[self.r.randint(2, 6)]
            self.crack(bx, by, length * 0.45, angle + self.r.choice([-50, 45]), width * 0.6, colour, branches - 1)

    def dust(self, cx, cy, rx, ry, count, colour="#f3dfa0"):
        """Motes hanging in the light."""
        for _ in range(count):
            a = self.r.uniform(0, math.tau)
            d = self.r.random() ** 0.6
            self.circle(cx + math.cos(a) * rx * d, cy + math.sin(a) * ry * d, self.r.uniform(0.8, 2.6),
                        fill=colour, opacity=f"{self.r.uniform(0.15, 0.55) * (1 - d * 0.7):.2f}")

    def haze(self, cx, cy, rx, ry, colour, op):
        """Fog or smoke in the air: a soft radial blot."""
        gid = f"hz{len(self.defs)}"
        self.radial(gid, [(0, colour, op), (0.6, colour, op * 0.4), (1, colour, 0)])
        self.ellipse(cx, cy, rx, ry, fill=f"url(#{gid})")

    def finish(self, grain=0.32, vignette=True, vcx=0.5, vcy=0.45):
        if grain > 0:
            self.grain_pattern()
            self.rect(0, 0, self.w, self.h, fill="url(#grain)", opacity=f"{grain}")
        if vignette:
            self.radial("vig", [(0.4, "#000", 0), (0.78, "#000", 0.55), (1, "#000", 0.93)], cx=vcx, cy=vcy, r=0.78)
            self.rect(0, 0, self.w, self.h, fill="url(#vig)")

    def write(self, file, soft_edge=False):
        """Writes the picture; a close-up shown over the veil fades out at its edges (soft_edge), so
        that it reads as a thing seen close in the dark rather than a card laid on the room."""
        body = "".join(self.body)
        if soft_edge:
            self.radial("edgeFade", [(0, "#fff", 1), (0.72, "#fff", 1), (1, "#fff", 0)])
            self.defs.append(f'<mask id="edge" maskUnits="userSpaceOnUse" x="0" y="0" width="{self.w}" height="{self.h}">'
                             f'<rect width="{self.w}" height="{self.h}" fill="url(#edgeFade)"/></mask>')
            body = f'<g mask="url(#edge)">{body}</g>'
        with open(file, "w") as f:
            f.write(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {self.w} {self.h}" width="{self.w}" height="{self.h}">')
            f.write("<defs>" + "".join(self.defs) + "</defs>")
            f.write(body)
            f.write("</svg>\n")
