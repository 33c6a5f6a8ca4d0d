#!/usr/bin/env bash
# Takes every view at 1280x720 and at WIDTHxHEIGHT, scales the second down and prints how far each differs, worst first, as
# ImageMagick's root-mean-square difference on a 0-to-1 scale. A view that looks the same in every window differs little.
# Usage: scripts/compare-sizes.sh WIDTH HEIGHT [SCENE [FOLDER]]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
width=${1:?width}
height=${2:?height}
scene=${3:-all}
folder=${4:-$(mktemp -d)}
source "$root/scripts/packages.sh"
need_packages imagemagick

"$root/playtest.sh" shots "$folder/1280x720" "$scene" 1280 720 >/dev/null
"$root/playtest.sh" shots "$folder/${width}x$height" "$scene" "$width" "$height" >/dev/null
cd "$folder/1280x720"
find . -name '*.png' | sort | while read -r view; do
  view=${view#./}
  scaled=$folder/scaled/${width}x$height/$view
  mkdir -p "$(dirname "$scaled")"
  convert "$folder/${width}x$height/$view" -resize '1280x720!' "$scaled"
  # compare exits 1 when the pictures differ at all; its figure goes to standard error as "absolute (share)".
  figure=$(compare -metric RMSE "$view" "$scaled" null: 2>&1 || true)
  figure=${figure##*(}
  echo "${figure%)} ${view%.png}"
done | sort -rn
