#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test, some of them in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_packages "${GAME_PACKAGES[@]}" xvfb xdotool openbox
source scripts/virtual-screen.sh
dotnet build
dotnet format --verify-no-changes --no-restore
dotnet test --no-build "$@"
