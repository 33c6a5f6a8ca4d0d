#!/usr/bin/env bash
# Builds and runs the playtest tool, on a virtual screen if there is no real one. Run it bare for its commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

# The shake brings a screen and a window manager of its own.
need_packages "${GAME_PACKAGES[@]}" xdotool xvfb openbox
if [[ ${1:-} =~ ^(bench|start|memory|small)$ ]]; then
  # Measured as the player gets it.
  folder=$root/artifacts/bench
  build_ahead_of_time "$root/tools/Wobbleton.Playtest" "$folder"
else
  folder=$root/artifacts/bin/Wobbleton.Playtest/release
  quietly dotnet build "$root/tools/Wobbleton.Playtest"
fi
if [[ ${1:-} =~ ^(start|memory|small|kill|shake|sound)$ ]]; then
  # These run the real program, as the player gets it.
  build_game "$folder/game"
fi
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  source "$root/scripts/virtual-screen.sh"
fi
dotnet "$folder/Wobbleton.Playtest.dll" "$@"
