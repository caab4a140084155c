# Shared by the real-window tests (sourced, not run): the game on its own virtual display,
# started in the background, its log polled, and real X pointer presses at table units.
# TWENTYNINE_CONFIGURATION picks the build to run (Debug unless set).

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_dll="$root/src/TwentyNine.Desktop/bin/${TWENTYNINE_CONFIGURATION:-Debug}/net10.0/TwentyNine.Desktop.dll"
game_pid=
game_wid=
work=$(mktemp -d)
game_log="$work/data/twentynine.log"
settings="$work/config/settings.json"

# The layout maths below assume the 1280x720 screen, so each script gets a display of its
# own rather than whatever display the caller has.
under_xvfb() {
  if [ -z "${TWENTYNINE_ON_XVFB:-}" ]; then
    exec env TWENTYNINE_ON_XVFB=1 xvfb-run -a -s "-screen 0 1280x720x24" bash "$0" "$@"
  fi
  [ -f "$game_dll" ] || { echo "The game is not built ($game_dll): run dotnet build first."; exit 1; }
}

stop_game() {
  if [ -n "$game_pid" ] && kill -0 "$game_pid" 2>/dev/null; then
    kill "$game_pid" 2>/dev/null || true
    wait "$game_pid" 2>/dev/null || true
  fi
  game_pid=
}

cleanup() {
  stop_game
  rm -rf "$work"
}
trap cleanup EXIT

fail() {
  echo "FAILED: $*"
  if [ -f "$game_log" ]; then
    echo "--- last lines of the game's log:"
    tail -n 25 "$game_log"
  fi
  if [ -s "$work/actions" ]; then
    echo "--- the last things done to the window (seconds since the start):"
    tail -n 15 "$work/actions"
  fi
  for stream in stdout stderr; do
    if [ -s "$work/$stream" ]; then
      echo "--- the game's $stream:"
      tail -n 25 "$work/$stream"
    fi
  done
  exit 1
}

# The settings of the tests that wait on whole deals: the animations at full speed.
full_speed_settings() {
  mkdir -p "$work/config"
  printf '{"speedPref": 1.0, "volumePref": 0.5}' >"$settings"
}

# Starts the game with the given flags, its settings and log kept in the work folder, and
# waits for its window.
start_game() {
  dotnet "$game_dll" --config-dir "$work/config" --data-dir "$work/data" "$@" >"$work/stdout" 2>"$work/stderr" &
  game_pid=$!
  local i
  for i in $(seq 1 300); do
    game_wid=$(xdotool search --onlyvisible --name '^TwentyNine$' 2>/dev/null | head -n 1 || true)
    [ -n "$game_wid" ] && return 0
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended before its window opened"
    sleep 0.1
  done
  fail "no game window within 30 s"
}

alive() {
  kill -0 "$game_pid" 2>/dev/null
}

logged() {
  [ -f "$game_log" ] && grep -qF -- "$1" "$game_log"
}

log_count() {
  if [ -f "$game_log" ]; then grep -cE -- "$1" "$game_log" || true; else echo 0; fi
}

# Polls the log for a line (fixed text) for up to the given seconds of wall time.
wait_for_log() {
  local text=$1 seconds=$2 i
  for i in $(seq 1 $((seconds * 5))); do
    logged "$text" && return 0
    alive || fail "the game ended while waiting for \"$text\""
    sleep 0.2
  done
  fail "no \"$text\" in the log within $seconds s"
}

# Waits for the game to end by itself, and fails unless it ends well (code 0).
wait_for_exit() {
  local seconds=$1 what=$2 i rc=0
  for i in $(seq 1 $((seconds * 10))); do
    alive || break
    sleep 0.1
  done
  alive && fail "the game did not $what"
  wait "$game_pid" || rc=$?
  game_pid=
  [ "$rc" = 0 ] || fail "the game exited with code $rc"
}

# The window's size in pixels, as "width height".
window_size() {
  xdotool getwindowgeometry --shell "$game_wid" | awk -F= '$1 == "WIDTH" { w = $2 } $1 == "HEIGHT" { h = $2 } END { print w, h }'
}

# A table point (x right, y up, the 17.78 x 10 table centred on 0) in window pixels for a
# window of the given size: the table is letterboxed as large as it fits.
table_to_pixels() {
  awk -v x="$1" -v y="$2" -v w="$3" -v h="$4" 'BEGIN {
    ppu = w / 17.78; if (h / 10 < ppu) ppu = h / 10
    printf "%d %d\n", (w - 17.78 * ppu) / 2 + (x + 8.89) * ppu, (h - 10 * ppu) / 2 + (5 - y) * ppu }'
}

# A real pointer press at window pixels. raylib drops a press and a release that come in
# the same frame, so the button is held for a while.
press_pixels() {
  xdotool mousemove --window "$game_wid" "$1" "$2" mousedown 1
  sleep "${3:-0.15}"
  xdotool mouseup 1
}

# Like presses, a key tapped within one frame is lost: each key is held for a while.
press_key() {
  xdotool keydown "$1"
  sleep "${2:-0.1}"
  xdotool keyup "$1"
}

press_escape() {
  press_key Escape
}

press_at() {
  # shellcheck disable=SC2046
  press_pixels $(table_to_pixels "$1" "$2" $(window_size))
}

# Presses a table point again and again until a line (fixed text) appears in the log.
press_until() {
  local text=$1 x=$2 y=$3 tries=${4:-60} i
  for i in $(seq 1 "$tries"); do
    logged "$text" && return 0
    alive || fail "the game ended while pressing for \"$text\""
    press_at "$x" "$y"
    sleep 0.35
  done
  logged "$text" || fail "pressing ($x, $y) never gave \"$text\""
}
