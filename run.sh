#!/usr/bin/env bash
# Builds the game and opens it. Pass --trial for the trial drive.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

need_packages "${GAME_PACKAGES[@]}"
build_game artifacts/game
exec artifacts/game/Wobbleton "$@"
