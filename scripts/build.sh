# Sourced by the other scripts: builds that speak up only when they fail.

quietly() {
  local output
  output=$("$@" --verbosity quiet -consoleLoggerParameters:NoSummary) || { sort -u <<<"$output" >&2; return 1; }
}

# Compiles a project to machine code in a folder, which shortens its start and each scene's first load.
build_ahead_of_time() {
  quietly dotnet publish "$1" --output "$2" --use-current-runtime --no-self-contained -property:PublishReadyToRun=true
}

# The game as a player gets it, in a folder: one program compiled wholly to machine code with the runtime it uses, so that
# nothing is compiled while it runs. It starts sooner and keeps less in memory than code the runtime loads and compiles.
build_game() {
  # Linking the program takes a C compiler's linker.
  need_packages gcc
  quietly dotnet publish "$(dirname "${BASH_SOURCE[0]}")/../src/Wobbleton.Desktop" --output "$1" --use-current-runtime \
    -property:PublishAot=true
}
