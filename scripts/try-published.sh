#!/usr/bin/env bash
# Starts the published Linux build on a virtual display, waits for the lobby, and closes it.
source "$(dirname "$0")/setup.sh"

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT

wait_for() {
  for _ in $(seq 600); do
    grep -qs "$1" "$2" && return
    sleep 0.1
  done
  cat "$2" >&2
  echo "Waited in vain for '$1'." >&2
  return 1
}

Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset >"$work/display" &
wait_for '[0-9]' "$work/display"

env -u WAYLAND_DISPLAY DISPLAY=":$(cat "$work/display")" SDL_AUDIO_DRIVER=dummy \
  "$root/dist/linux-x64/Pebblemarch" --data-dir "$work/data" 2>"$work/log" &
game=$!
wait_for 'Scene: Lobby' "$work/log"
kill -TERM "$game"
wait "$game"
cat "$work/log"
! grep -q '^exception' "$work/log"
