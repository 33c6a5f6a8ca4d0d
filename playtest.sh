#!/usr/bin/env bash
# Builds and runs the playtest tool, on a virtual screen if there is no real one. Run it bare for its commands.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_packages "${GAME_PACKAGES[@]}" xdotool
built=$(dotnet build "$root/tools/Wobbleton.Playtest" --verbosity quiet -consoleLoggerParameters:NoSummary) || { sort -u <<<"$built" >&2; exit 1; }
tool=(dotnet "$root/artifacts/bin/Wobbleton.Playtest/release/Wobbleton.Playtest.dll" "$@")
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  need_packages xvfb
  source "$root/scripts/virtual-screen.sh"
fi
"${tool[@]}"
