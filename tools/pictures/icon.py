#!/usr/bin/env python3
"""The game's icon (Main/icon.svg): the house on its hill under the moon at night, with its one lit
window, on a tile of night blue. The window's icon, the desktop's and the packages' icons are all
drawn from this one picture (tools/release rasterises it). Drawn with big shapes so that it still
reads as a house with a light at 16 pixels; the stars and the grass come from a seeded stream.

    python3 tools/pictures/icon.py OUT_DIR        # OUT_DIR stands for content/resources
"""
from look import R, document, linear, num, output_root, radial, save

S = 512  # the tile's side; the icon is square


def stars(r):
    """A handful of faint stars in the upper sky, clear of the moon."""
    out = []
    while len(out) < 14:
        x, y = r.uniform(40, 472), r.uniform(40, 220)
        if (x - 372) ** 2 + (y - 118) ** 2 < 95 ** 2:
            continue
        out.append(f'<circle cx="{num(x)}" cy="{num(y)}" r="{r.uniform(1.4, 3.2):.1f}" fill="#dde6f0" '
                   f'fill-opacity="{r.uniform(0.25, 0.7):.2f}"/>')
    return "".join(out)


def grass(r):
    """Blades along the hill's crest, dark against the lower sky."""
    blades = []
    for _ in range(34):
        x = r.uniform(20, 492)
        base = 402 + 0.00018 * (x - 256) ** 2 * 1.5
        h = r.uniform(14, 36)
        lean = r.uniform(-8, 8)
        blades.append(f"M{num(x - 3)},{num(base + 4)} Q{num(x + lean * 0.4)},{num(base - h * 0.5)} "
                      f"{num(x + lean)},{num(base - h)} Q{num(x + 2)},{num(base - h * 0.4)} {num(x + 3)},{num(base + 4)} Z")
    return f'<path d="{" ".join(blades)}" fill="#06090b"/>'


def icon():
    r = R(20260601)
    defs = (linear("sky", [(0, "#020308"), (0.45, "#081020"), (0.8, "#111d2b"), (1, "#1f3040")])
            + radial("moonGlow", [(0, "#c7d6df", 0.5), (0.25, "#5d7282", 0.22), (1, "#1a2633", 0)],
                     cx=372, cy=118, r=300, units="userSpaceOnUse")
            + radial("moonDisc", [(0, "#f1f3e8"), (0.7, "#d9ddd2"), (1, "#aeb6b4")], cx=0.42, cy=0.4, r=0.65)
            + radial("lamp", [(0, "#ffe9a0", 0.9), (0.3, "#d7c25a", 0.45), (1, "#a89336", 0)],
                     cx=300, cy=300, r=120, units="userSpaceOnUse")
            + linear("hill", [(0, "#121c21"), (0.5, "#0a1114"), (1, "#040607")])
            + linear("front", [(0, "#1d252c"), (0.5, "#171e24"), (1, "#12181d")], x2=1, y2=0)
            + linear("pane", [(0, "#fff3c0"), (0.5, "#e2cf6e"), (1, "#c9b24c")]))
    # The tile: rounded as desktops draw application icons, the same shape on every system.
    clip = f'<clipPath id="tile"><rect width="{S}" height="{S}" rx="96"/></clipPath>'
    rim = "#6f879b"
    house = (
        # the chimney, the steep gable and the lower wing, one silhouette with a moonlit edge
        f'<path d="M318,176 V118 H348 V208 Z" fill="url(#front)" stroke="{rim}" stroke-width="8"/>'
        '<path d="M112,410 V262 L206,262 L276,136 L382,262 L412,262 V410 Z" fill="url(#front)" '
        f'stroke="{rim}" stroke-width="10" stroke-linejoin="round"/>'
        # the roof's eaves, darker than the walls
        '<path d="M96,270 L206,250 L276,120 L398,256 L428,270 L410,282 L276,146 L214,274 Z" fill="#0b0f12"/>'
        # the dark windows, then the lit one with its glow
        '<rect x="146" y="300" width="34" height="50" fill="#06090b"/>'
        '<rect x="214" y="300" width="34" height="50" fill="#06090b"/>'
        '<rect x="340" y="300" width="34" height="50" fill="#06090b"/>'
        '<rect x="252" y="184" width="48" height="48" rx="24" fill="#06090b"/>'
        '<circle cx="300" cy="300" r="120" fill="url(#lamp)"/>'
        '<rect x="280" y="272" width="40" height="58" fill="url(#pane)"/>'
        '<path d="M300,272 V330 M280,300 H320" stroke="#5a4a16" stroke-width="4"/>'
        # the door
        '<rect x="196" y="360" width="36" height="50" fill="#06090b"/>'
    )
    body = (f'<g clip-path="url(#tile)">'
            f'<rect width="{S}" height="{S}" fill="url(#sky)"/>'
            f'<rect width="{S}" height="{S}" fill="url(#moonGlow)"/>'
            f'{stars(r)}'
            '<circle cx="372" cy="118" r="46" fill="url(#moonDisc)"/>'
            f'{house}'
            f'<path d="M0,404 Q256,380 512,404 V512 H0 Z" fill="url(#hill)"/>'
            f'{grass(r)}'
            '</g>'
            f'<rect x="3" y="3" width="{S - 6}" height="{S - 6}" rx="93" fill="none" stroke="#2a3a4a" stroke-width="6"/>')
    return document(S, S, body, clip + defs, "The game's icon: the house at night with its one lit window.")


if __name__ == "__main__":
    save(output_root(), "Main/icon.svg", icon())
