#!/usr/bin/env python3
"""Checks that the game's looping sounds have no click where the end runs into the start.

Usage: tools/sounds/check-loops.py [FILE.ogg|FILE.wav ...]
With no arguments it checks the four loops under content/resources.

For each loop it decodes the file with sox and plays it "end into start": it compares the jump
from the last sample to the first with the jumps between neighbouring samples in the 20 ms on
either side of the seam, and the change of loudness from the last 5 ms to the first 5 ms with the
changes between neighbouring 5 ms windows anywhere in the file. A click is a jump, or a change of
level, that the sound never makes on its own.
Needs python3 (standard library only) and sox.
"""
import array
import math
import os
import subprocess
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
LOOPS = [
    "content/resources/ambience/ambientForest.ogg",
    "content/resources/ambience/ambientHouse.ogg",
    "content/resources/sounds/heartBeat.ogg",
    "content/resources/sounds/babyCrying.ogg",
    "content/resources/sounds/shepot.ogg",
    "content/resources/sounds/dialTone.ogg",
    "content/resources/sounds/busySignal.ogg",
    "content/resources/sounds/bathWaterLoop.ogg",
    "content/resources/sounds/dinnerRain.ogg",
    "content/resources/sounds/dinnerDrip.ogg",
]


def decode(path):
    """The file's samples as 16-bit mono integers, and its sample rate."""
    rate = int(subprocess.check_output(["soxi", "-r", path], text=True).strip())
    raw = subprocess.check_output(["sox", path, "-t", "raw", "-e", "signed-integer", "-b", "16",
                                   "-c", "1", "-L", "-"])
    samples = array.array("h")
    samples.frombytes(raw)
    if sys.byteorder != "little":
        samples.byteswap()
    return samples, rate


def rms_db(seg):
    r = math.sqrt(sum(x * x for x in seg) / max(1, len(seg))) / 32768
    return 20 * math.log10(r) if r > 0 else -120.0


def percentile(values, q):
    values = sorted(values)
    return values[int(q * (len(values) - 1))]


def check(path):
    x, rate = decode(path)
    # the jump across the seam against the jumps just before and after it
    n = int(0.02 * rate)
    around = x[-n:] + x[:n]
    seam_at = n - 1
    near = [abs(around[i + 1] - around[i]) for i in range(len(around) - 1) if i != seam_at]
    seam = abs(x[0] - x[-1])
    near_max = percentile(near, 0.99)
    # the change of level across the seam against the changes of level inside the file
    w = int(0.005 * rate)
    levels = [rms_db(x[i:i + w]) for i in range(0, len(x) - w + 1, w)]
    changes = [abs(levels[i + 1] - levels[i]) for i in range(len(levels) - 1)]
    level_change = abs(rms_db(x[-w:]) - rms_db(x[:w]))
    level_max = percentile(changes, 0.99)
    ok = seam <= 2 * near_max + 16 and level_change <= level_max + 1.0
    print(f"{'ok  ' if ok else 'FAIL'} {os.path.relpath(path, ROOT)}: {len(x) / rate:.3f} s; "
          f"jump at the seam {seam} (near it up to {near_max}); "
          f"level change at the seam {level_change:.1f} dB (inside the file up to {level_max:.1f} dB)")
    return ok


def main(argv):
    paths = argv or [os.path.join(ROOT, p) for p in LOOPS]
    results = [check(p) for p in paths]
    return 0 if all(results) else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
