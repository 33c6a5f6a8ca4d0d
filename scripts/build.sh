# Sourced by the other scripts: builds that speak up only when they fail.

quietly() {
  local output
  output=$("$@" --verbosity quiet -consoleLoggerParameters:NoSummary) || { sort -u <<<"$output" >&2; return 1; }
}

# Compiles a project to machine code in a folder, which shortens its start and each scene's first load.
build_ahead_of_time() {
  quietly dotnet publish "$1" --output "$2" --use-current-runtime --no-self-contained -property:PublishReadyToRun=true
}

# The game as a player gets it, in a folder: with the runtime's own libraries, cut down to what it uses, and all compiled to
# machine code together. Code of the runtime's that the game's own types instantiate is then compiled too, where otherwise
# it would be compiled at its first call; the first scene starts a tenth of a second sooner, in less memory.
build_game() {
  quietly dotnet publish "$(dirname "${BASH_SOURCE[0]}")/../src/Wobbleton.Desktop" --output "$1" --use-current-runtime \
    -property:SelfContained=true -property:PublishTrimmed=true -property:TrimMode=partial \
    -property:PublishReadyToRun=true -property:PublishReadyToRunComposite=true
}
