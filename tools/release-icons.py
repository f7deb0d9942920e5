#!/usr/bin/env python3
"""Packs the game's icon, already drawn at square sizes as FOLDER/SIZE.png (tools/release draws them
with SvgPreview from content/resources/Main/icon.svg), into the files the systems want:

    tools/release-icons.py FOLDER

writes FOLDER/crollan-house.ico (Windows: 16, 32, 48 and 256 pixels, each a PNG inside, which
Windows reads since Vista) and FOLDER/crollan-house.icns (macOS: PNG entries from 16 to 1024 pixels).
Only the standard library.
"""
import os
import struct
import sys

ICO_SIZES = [16, 32, 48, 256]
# icns types that hold a PNG, with the size of picture each wants (the @2x ones are twice their name).
ICNS_TYPES = [(b"icp4", 16), (b"icp5", 32), (b"icp6", 64), (b"ic07", 128), (b"ic08", 256), (b"ic09", 512),
              (b"ic10", 1024), (b"ic11", 32), (b"ic12", 64), (b"ic13", 256), (b"ic14", 512)]


def png(folder, size):
    path = os.path.join(folder, f"{size}.png")
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n" or struct.unpack(">II", data[16:24]) != (size, size):
        sys.exit(f"release-icons: {path} is not a {size}x{size} PNG")
    return data


def ico(folder):
    images = [png(folder, s) for s in ICO_SIZES]
    head = struct.pack("<HHH", 0, 1, len(images))
    offset = 6 + 16 * len(images)
    entries, body = b"", b""
    for size, data in zip(ICO_SIZES, images):
        # A side of 256 is written as 0; 32 bits a pixel, one plane.
        entries += struct.pack("<BBBBHHII", size % 256, size % 256, 0, 0, 1, 32, len(data), offset + len(body))
        body += data
    return head + entries + body


def icns(folder):
    chunks = b"".join(t + struct.pack(">I", 8 + len(d)) + d for t, d in ((t, png(folder, s)) for t, s in ICNS_TYPES))
    return b"icns" + struct.pack(">I", 8 + len(chunks)) + chunks


def main():
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    folder = sys.argv[1]
    for name, data in (("crollan-house.ico", ico(folder)), ("crollan-house.icns", icns(folder))):
        with open(os.path.join(folder, name), "wb") as f:
            f.write(data)
    print(f"release-icons: wrote crollan-house.ico and crollan-house.icns under {folder}")


if __name__ == "__main__":
    main()
