#!/usr/bin/env python3
"""The dark a room's picture falls into on a screen wider than the picture (ui/edgeLeft.svg and
ui/edgeRight.svg). The room frame's "Edges" (content/templates/screenEdges.yaml) stretches each band
from the screen's side to as far into the picture again as the picture falls short of that side: the
outer part (BEYOND of the band's width) lies over the bare dark beyond the picture, the rest eases
from the dark into the picture, with no slope left at either end, so neither the picture's edge nor
the band's shows. The same proportion holds at every width, so the band reads the same from a
slightly wide screen to 21:9 and wider; on a 16:9 or narrower screen it has no width and is not drawn.

Near black, the camera's own background; the frame's vignette, drawn over it, gives it the grain and
the darker corners every room has.
Nothing random: every run writes the same files.

    python3 tools/pictures/edges.py OUT_DIR        # OUT_DIR stands for content/resources
"""
from look import document, linear, output_root, save

# The band's share that lies beyond the picture: 1 / (1 + K), where the band reaches K times as far
# into the picture as it lies beyond it (the anchors in screenEdges.yaml say the same K = 0.8).
K = 0.8
BEYOND = 1 / (1 + K)
W, H = 576, 1080
DARK = "#040507"


def smooth(t):
    return t * t * (3 - 2 * t)


def band(side):
    """The band for one side: opaque beyond the picture, easing to nothing over the picture."""
    st = [(0, DARK, 1), (round(BEYOND, 4), DARK, 1)]
    for i in range(1, 11):
        t = i / 10
        st.append((round(BEYOND + (1 - BEYOND) * t, 4), DARK, round(1 - smooth(t), 3)))
    if side == "right":
        st = [(round(1 - o, 4), c, a) for o, c, a in reversed(st)]
    fade = linear("fade", st, 0, 0, 1, 0)
    body = f'<rect width="{W}" height="{H}" fill="url(#fade)"/>'
    note = f"The dark beyond a room's {side} edge on a wide screen, easing into the picture."
    return document(W, H, body, fade, note)


def main():
    root = output_root()
    for side in ("left", "right"):
        save(root, f"ui/edge{side.capitalize()}.svg", band(side))


if __name__ == "__main__":
    main()
