#!/usr/bin/env bash
# The attic's pictures (Scane18) and the six signs, drawn by Python from seeded random numbers:
# running this again writes the same SVG files. Preview them with tools/SvgPreview.
#   tools/pictures/attic/make.sh
set -euo pipefail
HERE=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
RES=$(cd "$HERE/../../../content/resources" && pwd)
cd "$HERE"
python3 room.py "$RES/house"
python3 things.py "$RES"
