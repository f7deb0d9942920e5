#!/usr/bin/env python3
"""Checks that every committed picture and sound still comes out of its source, byte for byte.

    tools/check-content.py

Rebuilds every picture (tools/pictures/make-pictures.py) and every sound (tools/sounds/make-sounds.sh)
into a temporary folder and compares them with the files under content/. It fails, naming each file,
on a picture or sound that differs from its rebuild; on a committed picture that no generator writes
and tools/pictures/hand-drawn.tsv does not list; on a line of that list whose picture is missing or
that a generator writes as well; on a committed sound without a recipe; on a picture or sound a
source writes that is not committed; and on a sound missing from the table in tools/sounds/README.md.
Needs python3, sox, libsox-fmt-all, vorbis-tools and espeak-ng (the sounds are byte-identical with
the versions of Debian 12).
"""
import concurrent.futures
import filecmp
import glob
import os
import re
import shutil
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
CONTENT = os.path.join(ROOT, "content")
RESOURCES = os.path.join(CONTENT, "resources")
PICTURES = os.path.join(ROOT, "tools", "pictures")
HAND_DRAWN = os.path.join(PICTURES, "hand-drawn.tsv")
SOUNDS = os.path.join(ROOT, "tools", "sounds")
SOUND_TOOLS = ("sox", "oggenc", "espeak-ng")
NOTES = []   # what helps to read the problems, printed after them


def files(top, ext):
    """The files under TOP ending in EXT, as paths relative to TOP."""
    out = set()
    for folder, _, names in os.walk(top):
        out.update(os.path.relpath(os.path.join(folder, n), top) for n in names if n.endswith(ext))
    return out


def differing(built, names):
    return sorted(n for n in names if not filecmp.cmp(os.path.join(built, n), os.path.join(RESOURCES, n), shallow=False))


def hand_drawn(problems):
    """The pictures listed as drawn by hand, each with its reason."""
    listed = {}
    with open(HAND_DRAWN, encoding="utf-8") as f:
        for number, line in enumerate(f, 1):
            line = line.rstrip("\n")
            if not line.strip() or line.startswith("#"):
                continue
            path, _, reason = line.partition("\t")
            where = f"tools/pictures/hand-drawn.tsv, line {number}"
            if not reason.strip():
                problems.append(f"{where}: '{line}' needs a picture's path, a tab and the reason it has no generator.")
            elif path in listed:
                problems.append(f"{where}: {path} is listed twice.")
            else:
                listed[path] = reason
    return listed


def check_pictures(tmp, problems):
    built = os.path.join(tmp, "pictures")
    run = subprocess.run([sys.executable, os.path.join(PICTURES, "make-pictures.py"), built],
                         capture_output=True, text=True)
    if run.returncode != 0:
        problems.append(f"the picture generators failed:\n{run.stdout}{run.stderr}")
        return 0, 0
    generated = files(built, ".svg")
    committed = files(RESOURCES, ".svg")
    listed = hand_drawn(problems)
    for rel in sorted(files(CONTENT, ".svg") - {os.path.join("resources", c) for c in committed}):
        problems.append(f"content/{rel} lies outside content/resources/, where every picture of the game lives.")
    for rel in differing(built, generated & committed):
        problems.append(f"content/resources/{rel} no longer rebuilds to its committed bytes "
                        "(run tools/pictures/make-pictures.py and commit the result, or fix its generator).")
    for rel in sorted(generated - committed):
        problems.append(f"a generator writes {rel}, which is not committed under content/resources/.")
    for rel in sorted(committed - generated - listed.keys()):
        problems.append(f"content/resources/{rel} has no generator and is not listed in tools/pictures/hand-drawn.tsv.")
    for rel in sorted(listed.keys() - committed):
        problems.append(f"tools/pictures/hand-drawn.tsv lists {rel}, which does not exist under content/resources/.")
    for rel in sorted(listed.keys() & generated):
        problems.append(f"tools/pictures/hand-drawn.tsv lists {rel}, but a generator writes it.")
    return len(generated & committed), len(listed.keys() & committed)


def check_sounds(tmp, problems):
    missing = [t for t in SOUND_TOOLS if shutil.which(t) is None]
    if missing:
        problems.append(f"cannot rebuild the sounds: {', '.join(missing)} missing "
                        "(apt-get install sox libsox-fmt-all vorbis-tools espeak-ng).")
        return 0
    built = os.path.join(tmp, "sounds")
    names = sorted(os.path.basename(p)[:-3] for p in glob.glob(os.path.join(SOUNDS, "recipes", "*.sh")))
    env = dict(os.environ, OUT_DIR=built)

    def make(name):
        return name, subprocess.run([os.path.join(SOUNDS, "make-sounds.sh"), name], env=env, capture_output=True, text=True)

    # One recipe a run, side by side: each run has its own scratch folder.
    with concurrent.futures.ThreadPoolExecutor(max_workers=len(os.sched_getaffinity(0))) as pool:
        for name, run in pool.map(make, names):
            if run.returncode != 0:
                problems.append(f"tools/sounds/recipes/{name}.sh failed:\n{run.stdout}{run.stderr}")
    generated = files(built, ".ogg") if os.path.isdir(built) else set()
    committed = files(RESOURCES, ".ogg")
    for rel in sorted(files(CONTENT, ".ogg") - {os.path.join("resources", c) for c in committed}):
        problems.append(f"content/{rel} lies outside content/resources/, where every sound of the game lives.")
    different = differing(built, generated & committed)
    for rel in different:
        problems.append(f"content/resources/{rel} no longer rebuilds to its committed bytes "
                        "(run tools/sounds/make-sounds.sh and commit the result, or fix its recipe).")
    if different:
        versions = subprocess.run(["sh", "-c", "sox --version; oggenc --version; espeak-ng --version"],
                                  capture_output=True, text=True).stdout.replace("\n", "; ")
        NOTES.append(f"the committed sounds are made with sox 14.4.2, vorbis-tools 1.4.2 and espeak-ng 1.51, "
                     f"as in Debian 12; this machine has: {' '.join(versions.strip('; ').split())}")
    for rel in sorted(committed - generated):
        problems.append(f"content/resources/{rel} has no recipe in tools/sounds/recipes/ that writes it.")
    for rel in sorted(generated - committed):
        problems.append(f"a recipe writes {rel}, which is not committed under content/resources/.")
    with open(os.path.join(SOUNDS, "README.md"), encoding="utf-8") as f:
        listed = set(re.findall(r"^\| `([^`]+)` \|", f.read(), flags=re.M))
    for path in sorted({c[:-4] for c in committed} - listed):
        problems.append(f"tools/sounds/README.md does not list {path} in its table of the files.")
    for path in sorted(listed - {c[:-4] for c in committed}):
        problems.append(f"tools/sounds/README.md lists {path}, which is not a sound under content/resources/.")
    return len(generated & committed)


def main():
    start = time.monotonic()
    problems = []
    tmp = tempfile.mkdtemp(prefix="check-content-")
    try:
        pictures, by_hand = check_pictures(tmp, problems)
        sounds = check_sounds(tmp, problems)
    finally:
        shutil.rmtree(tmp, ignore_errors=True)
    if problems:
        for p in problems:
            print(f"check-content: {p}", file=sys.stderr)
        for n in NOTES:
            print(f"check-content: note: {n}", file=sys.stderr)
        sys.exit(f"check-content: FAILED, {len(problems)} problem(s): the committed pictures and sounds must be "
                 "exactly what their generators and recipes write, and every other picture must be listed as drawn by hand.")
    print(f"check-content: {pictures} generated pictures and {sounds} sounds rebuild to their committed bytes, "
          f"{by_hand} pictures listed as drawn by hand ({time.monotonic() - start:.0f} s).")


if __name__ == "__main__":
    main()
