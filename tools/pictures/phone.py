#!/usr/bin/env python3
"""The push keys of the hall telephone (house/phone/key*.svg): an ivory key cap with its digit or
sign drawn as strokes (never SVG text), and the shadow laid over a key while it is held down. Nothing
random: every run writes the same files.

    python3 tools/pictures/phone.py OUT_DIR        # OUT_DIR stands for content/resources
"""
from look import document, linear, output_root, save

# Each sign as strokes in a 100 x 100 box, squeezed onto the key's face.
SIGNS = {
    "0": "M50,22 Q32,22 32,50 Q32,78 50,78 Q68,78 68,50 Q68,22 50,22 Z",
    "1": "M42,30 L52,22 V78 M42,78 H62",
    "2": "M34,36 Q36,22 50,22 Q66,22 66,38 Q66,50 34,78 H68",
    "3": "M34,28 Q50,16 64,30 Q70,46 50,48 Q72,50 66,68 Q54,86 34,72 M50,48 H46",
    "4": "M60,78 V22 L32,62 H70",
    "5": "M66,22 H38 L35,46 Q50,40 62,48 Q72,60 62,72 Q48,84 33,72",
    "6": "M64,28 Q54,20 44,24 Q32,32 33,56 Q34,78 50,78 Q66,78 66,62 Q66,46 50,46 Q38,46 34,56",
    "7": "M32,22 H68 L46,78",
    "8": "M50,48 Q34,46 36,33 Q38,22 50,22 Q62,22 64,33 Q66,46 50,48 Q32,50 33,64 Q34,78 50,78 Q66,78 67,64 Q68,50 50,48",
    "9": "M66,44 Q62,54 50,54 Q34,54 34,38 Q34,22 50,22 Q66,22 66,44 Q66,70 56,76 Q46,82 36,74",
    "Star": "M50,24 V76 M28,37 L72,63 M72,37 L28,63",
    "Hash": "M42,22 L36,78 M62,22 L56,78 M28,40 H72 M26,60 H70",
}
IVORY = linear("ivory", [(0, "#efe4c6"), (0.7, "#cdbf98"), (1, "#8a7c58")])


def key(name):
    """A key cap over its dark socket, the light catching its top edge, the sign on its face."""
    body = ('<rect x="3" y="5" width="94" height="72" rx="12" fill="#050403"/>'
            '<rect x="5" y="3" width="90" height="66" rx="11" fill="url(#ivory)" stroke="#5a4c34" stroke-width="2"/>'
            '<path d="M12,9 h76" stroke="#fff" stroke-width="3" fill-opacity="0.5" stroke-opacity="0.5"/>'
            f'<g transform="translate(13,5) scale(0.74,0.6)"><path d="{SIGNS[name]}" stroke="#1a140e" stroke-width="9" '
            'fill="none" stroke-linecap="round" stroke-linejoin="round"/></g>')
    return document(100, 80, body, IVORY, f'A push key of the hall telephone: "{name}".')


def key_down():
    body = ('<rect x="5" y="8" width="90" height="68" rx="11" fill="#000" fill-opacity="0.55" stroke-opacity="0.55"/>'
            '<rect x="5" y="3" width="90" height="10" rx="6" fill="#000" fill-opacity="0.5" stroke-opacity="0.5"/>')
    return document(100, 80, body, "", "A telephone key pressed down: its face sunk and in shadow.")


if __name__ == "__main__":
    out = output_root()
    for name in SIGNS:
        save(out, f"house/phone/key{name}.svg", key(name))
    save(out, "house/phone/keyDown.svg", key_down())
