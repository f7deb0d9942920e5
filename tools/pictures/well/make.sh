#!/usr/bin/env bash
# The well glade's pictures (Scane4), drawn by Python from seeded random numbers: running this again
# writes the same SVG files. Preview them with tools/SvgPreview.
#   tools/pictures/well/make.sh
set -euo pipefail
HERE=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
RES=$(cd "$HERE/../../../content/resources" && pwd)
python3 "$HERE/glade.py" "$RES/forest/wellGlade.svg"
python3 "$HERE/well.py" "$RES/forest"
python3 "$HERE/chem.py" "$RES"
