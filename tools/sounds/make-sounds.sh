#!/usr/bin/env bash
# Crollan House: builds the game's sounds from nothing but synthesis and a speech engine.
#
# Needs these Debian packages:
#   sox libsox-fmt-all   synthesis, filters, reverb (sox 14.4.2)
#   vorbis-tools         oggenc, the OGG Vorbis encoder
#   espeak-ng            the whispered voice of the trailer
#   apt-get install sox libsox-fmt-all vorbis-tools espeak-ng
#
# Usage: tools/sounds/make-sounds.sh [NAME...]
#   With no NAME every sound is built; otherwise only the named ones (e.g. "heartBeat ok").
#   Files go to content/resources/<path>.ogg; set OUT_DIR to write somewhere else.
#
# Reproducible: sox runs with -R (its noise and dither start from a fixed seed every run) and
# oggenc gets a fixed stream serial, so a second run writes byte-identical files with the same
# package versions. Every sound is mono, 22 050 Hz, Vorbis quality 3.
#
# Loops are rendered a few seconds longer than they play; the extra tail is crossfaded over the
# start (see loopify in lib.sh), so the last sample runs straight on into the first. tools/sounds/check-loops.py
# checks the seams of the written files.
set -euo pipefail
export LC_ALL=C   # decimal points, not commas, in every number handed to sox and awk

HERE=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
ROOT=$(cd "$HERE/../.." && pwd)
OUT_DIR=${OUT_DIR:-$ROOT/content/resources}

SR=22050        # sample rate of every sound
QUALITY=3       # oggenc quality: modest, keeps the loops small
SERIAL=1234     # fixed OGG stream serial: oggenc would otherwise pick a random one

for tool in sox oggenc espeak-ng awk; do
    command -v "$tool" >/dev/null || { echo "make-sounds: '$tool' is missing (see the package list at the top)" >&2; exit 1; }
done

T=$(mktemp -d)
if [ -n "${KEEP_SCRATCH:-}" ]; then echo "make-sounds: scratch files kept in $T"; else trap 'rm -rf "$T"' EXIT; fi

# shellcheck source=lib.sh
. "$HERE/lib.sh"

# One recipe a sound: recipes/<name>.sh defines sound_<name>, which writes content/resources/<path>.ogg.
ALL=()
for recipe in "$HERE"/recipes/*.sh; do
    # shellcheck source=/dev/null
    . "$recipe"
    ALL+=("$(basename "$recipe" .sh)")
done

[ $# -gt 0 ] || set -- "${ALL[@]}"
echo "make-sounds: writing to $OUT_DIR"
for name in "$@"; do
    declare -F "sound_$name" >/dev/null || { echo "make-sounds: no sound called '$name' (no tools/sounds/recipes/$name.sh)" >&2; exit 1; }
    "sound_$name"
done
