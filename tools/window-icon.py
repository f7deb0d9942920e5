#!/usr/bin/env python3
"""Reads the icon a window has given the X server (_NET_WM_ICON), for the window tests and the
package check: prints one line per size ("32x32"), and with --png FILE writes the largest as a PNG.

    tools/window-icon.py WINDOW_ID [--png FILE]

Needs only libX11 (through ctypes) and the standard library; DISPLAY names the server.
"""
import ctypes
import struct
import sys
import zlib


def icon_of(window):
    x = ctypes.cdll.LoadLibrary("libX11.so.6")
    x.XOpenDisplay.restype = ctypes.c_void_p
    x.XInternAtom.restype = ctypes.c_ulong
    x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
    x.XGetWindowProperty.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_ulong, ctypes.c_long, ctypes.c_long,
                                     ctypes.c_int, ctypes.c_ulong, ctypes.POINTER(ctypes.c_ulong),
                                     ctypes.POINTER(ctypes.c_int), ctypes.POINTER(ctypes.c_ulong),
                                     ctypes.POINTER(ctypes.c_ulong), ctypes.POINTER(ctypes.c_void_p)]
    d = x.XOpenDisplay(None)
    if not d:
        sys.exit("window-icon: no X display")
    kind, fmt, count, after, data = ctypes.c_ulong(), ctypes.c_int(), ctypes.c_ulong(), ctypes.c_ulong(), ctypes.c_void_p()
    x.XGetWindowProperty(d, window, x.XInternAtom(d, b"_NET_WM_ICON", 0), 0, 1 << 22, 0, 0,
                         ctypes.byref(kind), ctypes.byref(fmt), ctypes.byref(count), ctypes.byref(after), ctypes.byref(data))
    if fmt.value != 32 or not data:
        return []
    # Format 32 comes as C longs: width, height, then width*height ARGB pixels, for each size in turn.
    values = ctypes.cast(data, ctypes.POINTER(ctypes.c_ulong))[:count.value]
    icons, i = [], 0
    while i + 2 <= len(values):
        w, h = values[i], values[i + 1]
        icons.append((w, h, values[i + 2:i + 2 + w * h]))
        i += 2 + w * h
    return icons


def write_png(path, w, h, argb):
    rows = b"".join(b"\0" + b"".join(struct.pack(">I", ((p & 0xFFFFFF) << 8) | (p >> 24 & 0xFF)) for p in argb[y * w:(y + 1) * w])
                    for y in range(h))
    def chunk(t, body):
        return struct.pack(">I", len(body)) + t + body + struct.pack(">I", zlib.crc32(t + body))
    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0))
                + chunk(b"IDAT", zlib.compress(rows)) + chunk(b"IEND", b""))


def main():
    args = sys.argv[1:]
    if len(args) not in (1, 3) or (len(args) == 3 and args[1] != "--png"):
        sys.exit(__doc__)
    icons = icon_of(int(args[0], 0))
    for w, h, _ in icons:
        print(f"{w}x{h}")
    if len(args) == 3 and icons:
        write_png(args[2], *max(icons, key=lambda i: i[0]))


if __name__ == "__main__":
    main()
