#!/usr/bin/env bash
# Each computer level chosen on the settings screen with real X pointer presses, kept across a
# restart, and playing whole deals in the window while the written rules play your seat.
set -euo pipefail
source "$(dirname "$0")/window-lib.sh"
under_xvfb "$@"

full_speed_settings

# The three level buttons lie side by side under the sliders, 2.9 table units apart.
for entry in 1:Fair:2.9 2:Expert:2.9 0:Classic:2.9; do
  IFS=: read -r value name step <<<"$entry"
  x=$(awk -v v="$value" -v s="$step" 'BEGIN { print -s + s * v }')
  start_game --start settings
  for i in $(seq 1 40); do
    grep -q "\"computerPlayersPref\": *$value" "$settings" 2>/dev/null && break
    press_at "$x" -1.25
    sleep 0.3
  done
  grep -q "\"computerPlayersPref\": *$value" "$settings" || fail "pressing $name never saved it"
  stop_game

  rm -f "$game_log"
  start_game --start table --seed 11 --autoplay
  if [ "$name" != Classic ]; then
    wait_for_log "Computer players: $name" 60
  fi
  for i in $(seq 1 1200); do
    [ "$(log_count '^Deal settled')" -ge 2 ] && break
    alive || fail "the game ended during the $name deals"
    sleep 0.25
  done
  [ "$(log_count '^Deal settled')" -ge 2 ] || fail "$name did not finish two deals within 300 s"
  [ "$name" = Classic ] && logged "Computer players:" && fail "Classic was named in the log"
  log_count 'Exception|Unhandled|Refused PlayCard' | grep -qx 0 || fail "the $name deals logged a fault"
  echo "window levels: $name chosen, kept across a restart, $(log_count '^Deal settled') deals settled"
  stop_game
done
