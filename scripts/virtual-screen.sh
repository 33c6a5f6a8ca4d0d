# Sourced by the other scripts: starts an X server of their own, which ends with them.

exec {screen_pipe}< <(exec Xvfb -displayfd 1 -screen 0 3840x2160x24 -nolisten tcp -noreset 2>/dev/null)
screen_pid=$!
trap 'kill "$screen_pid"' EXIT
read -r -u "$screen_pipe" screen_number
export DISPLAY=":$screen_number"
unset WAYLAND_DISPLAY
