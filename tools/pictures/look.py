"""The look every generated picture shares, and the one way a picture is written.

One light source a scene, soft shadows and fog from radial gradients, dust hanging in the light,
film grain and a vignette, all as plain SVG shapes and gradients: no noise filters, so a picture
rasterises quickly on its first visit. Every random choice comes from a seeded stream (the picture's
own, or one seeded for its grain), so a run writes the same bytes every time.

Each generator takes one argument, the folder that stands for content/resources/, and writes its
pictures under it at their resource paths (see make-pictures.py). The helpers' keyword arguments
that only say how a number or an attribute is spelt (units_first, radius_format, fill_opacity ...)
are there because the committed pictures were written that way: a generator that is run again
must write its files byte for byte.
"""
import math
import os
import random
import sys

R = random.Random


# --- writing --------------------------------------------------------------------------------------

def output_root():
    """The folder the pictures go under, the generator's one argument."""
    if len(sys.argv) != 2 or sys.argv[1].startswith("-"):
        sys.exit(f"usage: {sys.argv[0]} OUT_DIR   (OUT_DIR stands for content/resources/; "
                 "the pictures are written under it at their resource paths)")
    return sys.argv[1]


def save(root, rel, text):
    """Writes one picture at ROOT/REL (REL a resource path with its .svg), making its folders."""
    path = os.path.join(root, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as out:
        out.write(text)


def document(w, h, body, defs="", note=None, lines=None, defs_apart=False):
    """A whole SVG file: on one line, or in lines (the default when there is a NOTE saying what the
    picture shows): the note, the defs, the body and the closing tag each starting a line, and with
    defs_apart the defs' content too."""
    head = f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}">'
    if lines is None:
        lines = note is not None
    if not lines:
        return f"{head}<defs>{defs}</defs>{body}</svg>\n"
    c = f"\n<!-- {note} -->" if note else ""
    d = f"<defs>\n{defs}\n</defs>" if defs_apart else f"<defs>{defs}</defs>"
    return f"{head}{c}\n{d}\n{body}\n</svg>\n"


def num(v):
    """A coordinate as the pictures spell it: whole when it is nearly whole, else to a tenth."""
    return f"{v:.0f}" if abs(v - round(v)) < 0.05 else f"{v:.1f}"


def attrs(a):
    """Keyword arguments as SVG attributes: stroke_width="2" is stroke-width, class_ is class."""
    return " ".join(f'{k.rstrip("_").replace("_", "-")}="{v}"' for k, v in a.items())


# --- gradients and filters ------------------------------------------------------------------------

def stops(st):
    """Gradient stops from (offset, colour) or (offset, colour, opacity)."""
    out = []
    for s in st:
        op = f' stop-opacity="{s[2]}"' if len(s) > 2 else ""
        out.append(f'<stop offset="{s[0]}" stop-color="{s[1]}"{op}/>')
    return "".join(out)


def _units(units):
    return f' gradientUnits="{units}"' if units else ""


def linear(gid, st, x1=0, y1=0, x2=0, y2=1, units=None, units_first=False):
    u = _units(units)
    head, tail = (u, "") if units_first else ("", u)
    return f'<linearGradient id="{gid}"{head} x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"{tail}>{stops(st)}</linearGradient>'


def radial(gid, st, cx=0.5, cy=0.5, r=0.5, units=None, fx=None, fy=None, units_first=False, tail=""):
    u = _units(units)
    head, after = (u, "") if units_first else ("", u)
    focus = f' fx="{fx}" fy="{fy}"' if fx is not None else ""
    return f'<radialGradient id="{gid}"{head} cx="{cx}" cy="{cy}" r="{r}"{focus}{after}{tail}>{stops(st)}</radialGradient>'


def blot(gid, colour, core=1, mid=0.6, knee=0.5):
    """A soft-edged blot of one colour for fog, smoke, damp and soot: CORE at the heart, MID at KNEE,
    nothing at the rim."""
    return radial(gid, [(0, colour, core), (knee, colour, mid), (1, colour, 0)])


def blur(fid, sd, margin=50):
    """A Gaussian blur whose region reaches MARGIN per cent past the shape on every side."""
    return (f'<filter id="{fid}" x="-{margin}%" y="-{margin}%" width="{100 + 2 * margin}%" height="{100 + 2 * margin}%">'
            f'<feGaussianBlur stdDeviation="{sd}"/></filter>')


def vignette(vid="vig", cx=0.5, cy=0.45, r=0.78, inner=0.42, mid=0.55, outer=0.92, knee=0.78):
    """The dark at the picture's edges: clear inside INNER, MID at KNEE, OUTER at the rim."""
    return radial(vid, [(inner, "#000", 0), (knee, "#000", mid), (1, "#000", outer)], cx, cy, r)


# --- grain, dust and fog --------------------------------------------------------------------------

def grain(r, pid="grain", tile=160, count=520, light="#e8d9a8", dark="#000", dark_share=0.55,
          sizes=(0.8, 2.0), alpha=(0.15, 0.6), light_dim=1, fill_opacity=False, units_first=False,
          light_share=None, oblong=False, colour_first=False, size_first=False, even=False):
    """Film grain: a tile of tiny light and dark squares repeated over the picture (far cheaper to
    rasterise than a noise filter). R is the picture's seeded stream or one seeded for the grain.

    sizes is a (low, high) range or a list to choose from; a speck is dark when a draw falls under
    dark_share (or light under light_share, or either by an even choice), its opacity drawn from the
    ALPHA range (a light speck's top scaled by light_dim). oblong draws a width and a height apart;
    colour_first and size_first move those draws before the others. These orders only keep the
    committed grain tiles as they are."""
    units = 'patternUnits="userSpaceOnUse"'
    size_attrs = f'width="{tile}" height="{tile}"'
    g = [f'<pattern id="{pid}" {units} {size_attrs}>' if units_first else f'<pattern id="{pid}" {size_attrs} {units}>']

    def size():
        if isinstance(sizes, list):
            s = r.choice(sizes)
            return f"{s}", f"{s}"
        if oblong:
            return f"{r.uniform(*sizes):.1f}", f"{r.uniform(*sizes):.1f}"
        s = f"{r.uniform(*sizes):.1f}"
        return s, s

    def is_dark():
        if even:
            return r.choice([light, dark]) == dark
        if light_share is not None:
            return not r.random() < light_share
        return r.random() < dark_share

    for _ in range(count):
        if size_first:
            sw, sh = size()
        x, y = r.uniform(0, tile), r.uniform(0, tile)
        if colour_first:
            d = is_dark()
        if not size_first:
            sw, sh = size()
        if not colour_first:
            d = is_dark()
        o = r.uniform(alpha[0], alpha[1] * (1 if d else light_dim))
        g.append(f'<rect x="{x:.1f}" y="{y:.1f}" width="{sw}" height="{sh}" fill="{dark if d else light}" '
                 f'{"fill-opacity" if fill_opacity else "opacity"}="{o:.2f}"/>')
    g.append("</pattern>")
    return "".join(g)


def grain_tile(pid, seed, size=160, n=900, dark="#000", light="#9fbdb6", op=0.5, coarse=False):
    """A grain tile seeded on its own, for a picture written as strings: the forest's and the attic's
    fine specks (teal-grey by default, the moonlit glade's), or with coarse the office's and the end
    scene's larger, sparser ones (see office_grain)."""
    if coarse:
        return grain(R(seed), pid, size, n, light, dark, dark_share=0.72, sizes=[1.2, 1.5, 2, 2.5],
                     alpha=(0.08, op), light_dim=0.55, fill_opacity=True)
    return grain(R(seed), pid, size, n, light, dark, dark_share=0.65, sizes=[1, 1, 1.5, 2], alpha=(0.15, op),
                 fill_opacity=True, units_first=True)


def office_grain(pid, seed, size=128, n=600, dark="#000", light="#e8d9a8", op=0.34):
    """The grain of the office and the end scene: warm, coarse, sparse."""
    return grain_tile(pid, seed, size, n, dark, light, op, coarse=True)


def overlay(w, h, grain="grain", vig="vig"):
    """The grain and the vignette laid over a whole picture, in that order."""
    return (f'<rect width="{w}" height="{h}" fill="url(#{grain})"/>'
            f'<rect width="{w}" height="{h}" fill="url(#{vig})"/>')


def motes(r, where, n, colour, radius=(0.8, 2.6), opacity=(0.15, 0.55), falloff=0.7, fill_opacity=False,
          shape="circle", coord=num, radius_format=None):
    """Dust hanging in the light: N motes placed by WHERE(r), which gives (x, y, t) with t from 0 at
    the light's heart to 1 at its rim; a mote fades by FALLOFF towards the rim. shape "ellipse"
    writes each mote as an ellipse of equal radii (the bathroom's and the dining room's)."""
    out = []  # a list: some pictures put each mote on a line of its own
    op_name = "fill-opacity" if fill_opacity else "opacity"
    for _ in range(n):
        p = where(r)
        if p is None:
            continue
        x, y, t = p
        rad = r.uniform(*radius)
        rs = f"{rad:{radius_format}}" if radius_format else num(rad)
        o = f'{op_name}="{r.uniform(*opacity) * (1 - t * falloff):.2f}"'
        if shape == "ellipse":
            out.append(f'<ellipse cx="{coord(x)}" cy="{coord(y)}" rx="{rs}" ry="{rs}" fill="{colour}" {o}/>')
        else:
            out.append(f'<circle cx="{coord(x)}" cy="{coord(y)}" r="{rs}" fill="{colour}" {o}/>')
    return out


def in_beam(cx, cy, rx, ry):
    """Motes thicker at the heart of a light at (cx, cy) and thinning out to the ellipse RX x RY."""
    def where(r):
        a = r.uniform(0, math.tau)
        t = r.random() ** 0.6
        return cx + math.cos(a) * rx * t, cy + math.sin(a) * ry * t, t
    return where


def in_box(x0, x1, y0, y1):
    """Motes spread evenly over a box."""
    return lambda r: (r.uniform(x0, x1), r.uniform(y0, y1), 0)


def around(cx, cy, spread, w, h):
    """Motes gathered about (cx, cy), those that fall outside the W x H picture left out."""
    def where(r):
        x, y = r.gauss(cx, spread), r.gauss(cy, spread * 0.8)
        return (x, y, 0) if 0 <= x <= w and 0 <= y <= h else None
    return where


def fog_drifts(r, n, x0, x1, y0, y1, colour, gid="fogG"):
    """Low drifts of fog or dust: N wide soft blots of COLOUR scattered over a box. Gives the
    gradient (for the defs) and the drifts (for the body)."""
    body = "".join(f'<ellipse cx="{num(r.uniform(x0, x1))}" cy="{num(r.uniform(y0, y1))}" rx="{num(r.uniform(260, 560))}" '
                   f'ry="{num(r.uniform(45, 115))}" fill="url(#{gid})" opacity="{r.uniform(0.08, 0.2):.2f}"/>' for _ in range(n))
    return blot(gid, colour, 1, 0.6, knee=0.5), body


def fog_bands(r, w, y0, y1, n, colour, op=(0.04, 0.12), blur_id=None):
    """Soft horizontal drifts of fog or smoke: long faint ellipses, blurred together as one layer."""
    out = []
    for _ in range(n):
        cx = r.uniform(-100, w + 100)
        cy = r.uniform(y0, y1)
        out.append(f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{r.uniform(180, 520):.0f}" ry="{r.uniform(18, 60):.0f}" '
                   f'fill="{colour}" fill-opacity="{r.uniform(*op):.3f}"/>')
    return f'<g filter="url(#{blur_id})">{"".join(out)}</g>' if blur_id else "".join(out)


# --- pictures painted wider than 16:9 -------------------------------------------------------------

# A room painted for a 21:9 screen is 24 world units wide (WIDE pixels, 108 to a unit), the view of a
# 16:9 screen in its middle, OFF pixels in. Its shapes keep the 16:9 view's coordinates (x from -OFF
# to 1920 + OFF) and widen() moves them into place; its outermost columns sink into the camera's
# background (sink()), so that no screen wider still finds an edge.
WIDE, OFF = 2592, 336
BACK = "#040507"            # the camera's background round every room


def widen(body):
    """Content drawn in the 16:9 view's pixels, moved to its place in the wide picture."""
    return f'<g transform="translate({OFF} 0)">{body}</g>'


def sink(h, width=170, back=BACK):
    """The wide picture's outer columns fading into the camera's background: (defs, body)."""
    defs = (linear("sinkL", [(0, back, 1), (1, back, 0)], x2=1, y2=0)
            + linear("sinkR", [(0, back, 0), (1, back, 1)], x2=1, y2=0))
    return defs, f'<rect width="{width}" height="{h}" fill="url(#sinkL)"/><rect x="{WIDE - width}" width="{width}" height="{h}" fill="url(#sinkR)"/>'


def oval(gid, st, cx, cy, rx, ry):
    """A radial gradient in the picture's own pixels, RX across and RY down round (cx, cy): it keeps
    its shape however wide the shape it fills, and its last stop runs on past the rim (a vignette
    that goes on darkening past the 16:9 view instead of stopping at its edge)."""
    k = ry / rx
    return radial(gid, st, num(cx), num(cy), num(rx), units="userSpaceOnUse",
                  tail=f' gradientTransform="matrix(1 0 0 {k:.4f} 0 {num(cy * (1 - k))})"')


# --- a picture drawn shape by shape ---------------------------------------------------------------

class Picture:
    """A picture built up shape by shape with its own seeded stream (self.r), written by write()."""

    # The bathroom's and the dining room's pictures spell their shapes out in full: circles and motes
    # as ellipses of equal radii, the grain and the vignette as rectangles with their x and y.
    full_form = False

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
        self.path("M" + " ".join(f"{num(x)},{num(y)}" for x, y in pts) + ("Z" if closed else ""), **a)

    def line(self, x1, y1, x2, y2, **a):
        self.path(f"M{num(x1)},{num(y1)} {num(x2)},{num(y2)}", **a)

    def rect(self, x, y, w, h, **a):
        self.add(f'<rect x="{num(x)}" y="{num(y)}" width="{num(w)}" height="{num(h)}" {attrs(a)}/>')

    def ellipse(self, cx, cy, rx, ry, **a):
        self.add(f'<ellipse cx="{num(cx)}" cy="{num(cy)}" rx="{num(rx)}" ry="{num(ry)}" {attrs(a)}/>')

    def circle(self, cx, cy, r, **a):
        if self.full_form:
            return self.ellipse(cx, cy, r, r, **a)
        self.add(f'<circle cx="{num(cx)}" cy="{num(cy)}" r="{num(r)}" {attrs(a)}/>')

    def group(self, open_attrs=None):
        self.add(f'<g {attrs(open_attrs or {})}>')

    def end(self):
        self.add('</g>')

    def linear(self, gid, st, x1=0, y1=0, x2=0, y2=1, user=False):
        self.d(linear(gid, st, x1, y1, x2, y2, "userSpaceOnUse" if user else None, units_first=True))

    def radial(self, gid, st, cx=0.5, cy=0.5, r=0.5, user=False, fx=None, fy=None):
        self.d(radial(gid, st, cx, cy, r, "userSpaceOnUse" if user else None, fx, fy, units_first=True))

    def blur(self, fid, sd):
        self.d(blur(fid, sd))

    def blurs(self):
        for s in (2, 4, 8, 16):
            self.blur(f"b{s}", s)

    def clip(self, cid, x, y, w, h):
        """A rectangle that the light and the grain of a cut-out picture keep inside, off its transparent margin."""
        self.d(f'<clipPath id="{cid}"><rect x="{num(x)}" y="{num(y)}" width="{num(w)}" height="{num(h)}"/></clipPath>')

    # --- the look -----------------------------------------------------------------------------
    def grain(self, opacity=0.32, clip=None, **tile):
        """Film grain over the whole picture at OPACITY (see grain() for the tile, drawn from the
        picture's own stream), kept inside the clip path CLIP if given."""
        self.d(grain(self.r, **tile))
        clipped = f' clip-path="url(#{clip})"' if clip else ""
        self.add(f'<rect{self._at()} width="{self.w}" height="{self.h}" fill="url(#grain)" opacity="{opacity}"{clipped}/>')

    def vignette(self, cx=0.5, cy=0.45, r=0.78, strength=0.92, inner=0.42, knee=0.8, mid=None, view=None):
        """The dark at the edges, STRENGTH at the rim and, unless MID is given, 0.6 of it at KNEE. In a
        picture painted wide, VIEW (x, width) is the part it is shaped to: the vignette keeps the shape
        it has there and goes on darkening at its rim past that part's sides."""
        m = f"{strength * 0.6:.2f}" if mid is None else mid
        if view:
            x, w = view
            self.d(oval("vig", [(inner, "#000", 0), (knee, "#000", m), (1, "#000", strength)], x + cx * w, cy * self.h, r * w, r * self.h))
        else:
            self.d(vignette("vig", cx, cy, r, inner, m, strength, knee))
        self.add(f'<rect{self._at()} width="{self.w}" height="{self.h}" fill="url(#vig)"/>')

    def _at(self):
        return ' x="0" y="0"' if self.full_form else ""

    def finish(self, grain=0.32, vignette=True, vcx=0.5, vcy=0.45, view=None):
        """The bathroom's and the dining room's grain (GRAIN its opacity, 0 for none) and vignette
        (shaped to VIEW in a picture painted wide, see vignette())."""
        if grain > 0:
            self.grain(grain, tile=160, count=420, light="#e8d8a8", light_share=0.45, colour_first=True,
                       oblong=True, sizes=(0.8, 2.2), alpha=(0.15, 0.5))
        if vignette:
            self.vignette(vcx, vcy, 0.78, strength=0.93, inner=0.4, knee=0.78, mid=0.55, view=view)

    def dust(self, cx, cy, rx, ry, n, colour="#f3e2a8", opacity=(0.12, 0.5), **how):
        """Motes hanging in the light at (cx, cy), thicker at its heart (see motes())."""
        shape = "ellipse" if self.full_form else "circle"
        self.add("".join(motes(self.r, in_beam(cx, cy, rx, ry), n, colour, opacity=opacity, shape=shape, **how)))

    def fog(self, blobs, colour, gid="fog"):
        """Fog lying in the room: one soft blot of COLOUR laid as each (cx, cy, rx, ry, opacity)."""
        self.d(blot(gid, colour, 0.45, 0.16, knee=0.6))
        for cx, cy, rx, ry, op in blobs:
            self.ellipse(cx, cy, rx, ry, fill=f"url(#{gid})", opacity=op)

    def haze(self, cx, cy, rx, ry, colour, op):
        """Fog or smoke in the air: one soft blot."""
        gid = f"hz{len(self.defs)}"
        self.d(blot(gid, colour, op, op * 0.4, knee=0.6))
        self.ellipse(cx, cy, rx, ry, fill=f"url(#{gid})")

    def soft(self, colour):
        """A soft-edged blot of a colour, made once per colour, for stains."""
        gid = "soft" + colour.lstrip("#")
        if not any(f'id="{gid}"' in d for d in self.defs):
            self.d(blot(gid, colour, 1, 0.6, knee=0.55))
        return gid

    def stains(self, x0, y0, x1, y1, count, colours, rmin=20, rmax=120, op=(0.05, 0.2), flat=False):
        """Damp and soot on plaster: soft blotches of a few overlapping blots each, or with flat one
        irregular patch of flat colour each (the janitor's room and room 203)."""
        for _ in range(count):
            cx, cy = self.r.uniform(x0, x1), self.r.uniform(y0, y1)
            if flat:
                r = self.r.uniform(rmin, rmax)
                self.blob(cx, cy, r, r * self.r.uniform(0.5, 1.3), fill=self.r.choice(colours),
                          opacity=f"{self.r.uniform(0.08, 0.28):.2f}")
                continue
            gid = self.soft(self.r.choice(colours))
            for _ in range(self.r.randint(2, 4)):
                self.ellipse(cx + self.r.uniform(-rmax * 0.4, rmax * 0.4), cy + self.r.uniform(-rmax * 0.3, rmax * 0.5),
                             self.r.uniform(rmin, rmax), self.r.uniform(rmin * 0.6, rmax * 0.9),
                             fill=f"url(#{gid})", opacity=f"{min(1, self.r.uniform(*op) * 2.2):.2f}")

    def blob(self, cx, cy, rx, ry, wobble=0.25, n=14, **a):
        """An irregular closed shape about (cx, cy)."""
        pts = []
        for i in range(n):
            ang = 2 * math.pi * i / n
            k = 1 + self.r.uniform(-wobble, wobble)
            pts.append((cx + math.cos(ang) * rx * k, cy + math.sin(ang) * ry * k))
        self.poly(pts, **a)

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

    def scrawl(self, x, y, w, lines, size, colour, op=0.8, width=3.0):
        """Lines of frantic handwriting in soot: loops and strokes that read as words from afar."""
        for li in range(lines):
            yy = y + li * size * 1.6
            xx = x + self.r.uniform(-10, 10)
            end = x + w * self.r.uniform(0.6, 1.0)
            d = [f"M{num(xx)},{num(yy)}"]
            while xx < end:
                if self.r.random() < 0.14:
                    xx += size * self.r.uniform(0.8, 1.6)  # a gap between words
                    d.append(f"M{num(xx)},{num(yy + self.r.uniform(-3, 3))}")
                    continue
                step = size * self.r.uniform(0.35, 0.7)
                up = -size * self.r.uniform(0.3, 1.1)
                d.append(f"Q{num(xx + step * 0.3)},{num(yy + up)} {num(xx + step * 0.6)},{num(yy + self.r.uniform(-2, 4))}")
                xx += step
                d.append(f"L{num(xx)},{num(yy + self.r.uniform(-3, 3))}")
            self.path(" ".join(d), fill="none", stroke=colour, **{"stroke-width": num(width), "stroke-linecap": "round", "opacity": f"{op:.2f}"})

    def write(self, file, soft_edge=False, finish=None):
        """Writes the picture, making its folder; a close-up shown over the veil fades out at its
        edges (soft_edge), so that it reads as a thing seen close in the dark rather than a card
        laid on the room. FINISH, if given, turns the whole file's text into what is written (a
        full-screen scare set in its wider dark)."""
        body = "".join(self.body)
        if soft_edge:
            self.radial("edgeFade", [(0, "#fff", 1), (0.72, "#fff", 1), (1, "#fff", 0)])
            self.d(f'<mask id="edge" maskUnits="userSpaceOnUse" x="0" y="0" width="{self.w}" height="{self.h}">'
                   f'<rect width="{self.w}" height="{self.h}" fill="url(#edgeFade)"/></mask>')
            body = f'<g mask="url(#edge)">{body}</g>'
        os.makedirs(os.path.dirname(file), exist_ok=True)
        text = document(self.w, self.h, body, "".join(self.defs))
        with open(file, "w") as out:
            out.write(finish(text) if finish else text)


# --- the signs of the attic -----------------------------------------------------------------------

# The six symbols of the attic's stone signs, each in a 200 x 200 box about (100, 100), in the colour
# SOOT. The stones in the attic carry them, and the soot signs in the rooms copy them: each room's
# sign is one of these, so that a player can match the one to the other.
SIGN_SYMBOLS = {
    1: '<path d="M118,46 a56,56 0 1 0 0,108 a44,44 0 1 1 0,-108z" fill="SOOT"/>',                                   # the moon
    2: '<path d="M40,100 q60,-60 120,0 q-60,60 -120,0z" fill="none" stroke="SOOT" stroke-width="9"/>'
       '<circle cx="100" cy="100" r="20" fill="SOOT"/>',                                                                # the eye
    3: '<path d="M100,160 v-110 M60,60 v30 q40,30 80,0 v-30 M100,50 l-10,16 h20z M60,60 l-8,12 h16z M140,60 l-8,12 h16z" '
       'fill="none" stroke="SOOT" stroke-width="9" stroke-linejoin="round"/>',                                          # the fork
    4: '<path d="M100,40 v120 M74,128 h52" stroke="SOOT" stroke-width="12" fill="none" stroke-linecap="round"/>',      # the cross upside down
    6: '<path d="M100,100 m0,-8 a8,8 0 1 1 -8,8 a16,16 0 1 1 16,16 a26,26 0 1 1 -26,-26 a36,36 0 1 1 36,36 a46,46 0 1 1 -46,-46" '
       'fill="none" stroke="SOOT" stroke-width="8" stroke-linecap="round"/>',                                           # the coil
}


def sign_symbol(n, colour, opacity=None):
    """Symbol N (1..6) of the attic's signs in COLOUR (at OPACITY, when given, as fill and stroke
    opacity); the fifth, the star, is a pentagram point up."""
    if n != 5:
        shape = SIGN_SYMBOLS[n]
        if opacity is not None:
            shape = shape.replace('fill="SOOT"', f'fill="SOOT" fill-opacity="{opacity}"').replace('stroke="SOOT"', f'stroke="SOOT" stroke-opacity="{opacity}"')
        return shape.replace("SOOT", colour)
    corners = [(100 + 60 * math.cos(math.radians(-90 + 72 * i)), 100 + 60 * math.sin(math.radians(-90 + 72 * i))) for i in range(5)]
    points = [corners[(2 * i) % 5] for i in range(5)]
    d = "M" + " L".join(f"{num(x)},{num(y)}" for x, y in points) + "Z"
    see_through = f' stroke-opacity="{opacity}"' if opacity is not None else ""
    return f'<path d="{d}" fill="none" stroke="{colour}"{see_through} stroke-width="9" stroke-linejoin="round"/>'


SOOT_SIGN_W, SOOT_SIGN_H = 240, 300


def soot_sign(n, seed, soot="#0c0805"):
    """A sign smeared in soot on a wall, copied from the attic's stone of symbol N: the symbol in a
    ring with N dots on the rim, as the stone has, and under it the two columns of the attic, three
    rings each, with the one where this stone belongs blacked in (1..3 down the left, 4..6 down the
    right). A picture of SOOT_SIGN_W x SOOT_SIGN_H to lay over the wall, the ring's centre at (120, 104)."""
    p = Picture(SOOT_SIGN_W, SOOT_SIGN_H, seed)
    # the smudge around it, where the fingers wiped
    p.haze(120, 120, 118, 150, soot, 0.45)
    p.stains(30, 20, 210, 280, 6, [soot], 12, 34, flat=True)
    # the ring, gone over twice by a sooty finger, and the dots on its rim, counted from the top
    # clockwise as on the stone
    p.circle(121, 106, 80, fill="none", stroke=soot, stroke_width="5", stroke_opacity="0.35")
    p.circle(120, 104, 78, fill="none", stroke=soot, stroke_width="9", stroke_opacity="0.85")
    for k in range(n):
        a = math.radians(-90 + k * 60)
        p.circle(120 + math.cos(a) * 78, 104 + math.sin(a) * 78, 9, fill=soot, fill_opacity="0.9")
    p.add(f'<g transform="translate(120 104) scale(0.74) translate(-100 -100)">{sign_symbol(n, soot, 0.85)}</g>')
    # the two columns, and this stone's place among their six rings
    col, row = (n - 1) // 3, (n - 1) % 3
    for c, x in enumerate((88, 152)):
        p.path(f"M{x - 20},202 h40 M{x - 20},294 h40 M{x - 14},206 v84 M{x + 14},206 v84", fill="none", stroke=soot,
               stroke_width="5", stroke_linecap="round", stroke_opacity="0.85")
        for r, y in enumerate((224, 248, 272)):
            if (c, r) == (col, row):
                p.circle(x, y, 9, fill=soot, fill_opacity="0.9")
            else:
                p.circle(x, y, 7, fill="none", stroke=soot, stroke_width="3", stroke_opacity="0.8")
    # soot run down from the strokes
    p.drips(60, 180, 176, 7, soot, 10, 34, 0.6)
    p.drips(70, 170, 292, 4, soot, 4, 8, 0.5)
    return p
