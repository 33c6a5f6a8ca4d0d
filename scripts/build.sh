# Sourced by the other scripts: builds that speak up only when they fail.

quietly() {
  local output
  output=$("$@" --verbosity quiet -consoleLoggerParameters:NoSummary) || { sort -u <<<"$output" >&2; return 1; }
}

# Compiles a project to machine code in a folder, which shortens its start and each scene's first load.
build_ahead_of_time() {
  quietly dotnet publish "$1" --output "$2" --use-current-runtime --no-self-contained -property:PublishReadyToRun=true
}
