#!/usr/bin/env bash
# Builds the game and opens it. Pass --trial for the trial drive.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_packages "${GAME_PACKAGES[@]}"
exec dotnet run --project src/Wobbleton.Desktop -- "$@"
