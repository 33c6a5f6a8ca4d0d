#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test, some of them in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

need_packages "${GAME_PACKAGES[@]}" xvfb xdotool openbox
source scripts/virtual-screen.sh
dotnet build
dotnet format --verify-no-changes --no-restore
# The tests that open the real window run the game as a player gets it.
build_game artifacts/bin/Wobbleton.Tests/release/game
# A test that hangs is ended, and named, long before the run's own time is up.
dotnet test --no-build --blame-hang-timeout 10m --blame-hang-dump-type none "$@"
