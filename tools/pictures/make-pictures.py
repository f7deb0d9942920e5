#!/usr/bin/env python3
"""Writes every generated picture of the game again, byte for byte, from the seeded generators here.

    tools/pictures/make-pictures.py [OUT_DIR]

OUT_DIR stands for content/resources/ (the default): each generator takes it as its one argument and
writes its pictures under it at their resource paths, so a run into a temporary folder can be
compared with the committed files (tools/check-content.py does). The pictures no generator writes
are listed, each with its reason, in hand-drawn.tsv beside this file. A new generator is one more
line in GENERATORS; its look comes from look.py.
"""
import os
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))

# Every generator, relative to this folder, with what it draws.
GENERATORS = [
    "manPath.py",        # the path of the dark man
    "carried.py",        # the crucifix and the doll in the pram, on the path, held up before the dark man
    "woman.py",          # the pale woman's face leaping at the player in the shed and on its path
    "houseFront.py",     # the front of the house by moonlight
    "treeBody.py",       # the body tied to the tree by the left side of the house
    "forestSides.py",    # the forest past the sides of the clearing, the shed's path and the shed, for a wide screen
    "well/glade.py",     # the well glade
    "well/well.py",      # the well's close-up, the arm, the rope, the crucifix, the drowning scare
    "well/chem.py",      # the suitcase, its locks and wheels, the screenplay pages
    "familyPhoto.py",    # the family photo on the basement wall
    "bath.py",           # the bathroom
    "hall.py",           # the hall, its two plans and its medicine cabinet held close, the dark round the cabinet
    "bible.py",          # the hall's bible held open, at its first page and at its hollow
    "dinner.py",         # the dining room
    "janitor.py",        # the janitor's room and his casket
    "room201.py",        # room 201, its recorder and safe
    "room202.py",        # room 202, its portraits, the typewriter, the diary screen
    "room203.py",        # room 203 and the little box
    "phone.py",          # the hall telephone up close, its handset down and lifted, and its keys
    "attic/room.py",     # the attic and its lights
    "attic/things.py",   # the attic's things, the creature and the six signs
    "office/office.py",  # the office of Mr. Crollan and its last pages
    "office/ending.py",  # the end scene, the announcement (its house drawn by houseFront.py) and the store badge
    "icons.py",          # the bag's icons of the things the rooms show: the crucifix, the soda, the keys
    "icon.py",           # the game's icon (the window, the desktop, the packages)
    "edges.py",          # the dark a room falls into at the sides of a wide screen
    "scareSides.py",     # the faces drawn by hand that leap at the player, set in a dark as wide as 21:9
]


def main():
    if len(sys.argv) > 2 or (len(sys.argv) == 2 and sys.argv[1].startswith("-")):
        sys.exit(f"usage: {sys.argv[0]} [OUT_DIR]   (OUT_DIR stands for content/resources/, the default)")
    out = sys.argv[1] if len(sys.argv) == 2 else os.path.normpath(os.path.join(HERE, "..", "..", "content", "resources"))
    os.makedirs(out, exist_ok=True)
    # The generators are independent: run them side by side.
    runs = [(g, subprocess.Popen([sys.executable, os.path.join(HERE, g), out])) for g in GENERATORS]
    failed = [g for g, p in runs if p.wait() != 0]
    if failed:
        sys.exit(f"make-pictures: {', '.join(failed)} failed (see above); the pictures under {out} are incomplete")
    print(f"make-pictures: {len(GENERATORS)} generators wrote their pictures under {out}")


if __name__ == "__main__":
    main()
