#!/usr/bin/env bash
# Plays the opening of a deal in the real window with real X pointer presses: a bid, a pass,
# the window minimised and restored while the deal goes on, a card into the first trick.
# Passes when the log shows the trick ended and the game's own screenshot, taken later,
# is a full picture of a table that has changed since the bidding.
set -euo pipefail
source "$(dirname "$0")/window-lib.sh"
under_xvfb "$@"

# Seed 7 deals a first hand where the human opens at 16, West raises to 17 and, once the
# human passes, wins the bid: no trump to choose, and the human leads the first trick.
shot="$work/after.png"
start_game --seed 7 --start table --screenshot "$shot" --after 50

wait_for_log "bidding opens with You" 60
import -window "$game_wid" "$work/bidding.png" || fail "the window could not be captured"
# The human's call box sits above the seat: the bid button on its left, Pass on its right.
press_until "You bid 16" -6.87 -1.45
wait_for_log "West bids 17" 30
press_until "You pass" -5.65 -1.45
logged "Bid won by You" && fail "the bidding went another way than seed 7 deals"

# Unmapping is what a minimise does to the window; a window manager is not needed for it.
xdotool windowminimize "$game_wid" 2>/dev/null || true
xdotool windowunmap "$game_wid"
sleep 2
alive || fail "the game ended while its window was minimised"
xdotool windowmap "$game_wid"
wait_for_log "Bid won by West at 17" 30
wait_for_log "Play starts" 60

# The eight cards lie at x = -3.5 + 0.8 i, each covering the left of the next: press the
# visible part of each in turn until one is taken (a card that may not be played is refused).
for attempt in $(seq 1 10); do
  for i in $(seq 0 7); do
    logged "You play " && break 2
    press_at "$(awk -v i="$i" 'BEGIN { print -3.8 + 0.8 * i }')" -3.8
    sleep 0.4
  done
done
logged "You play " || fail "no card of the human's hand was taken"
wait_for_log "End hand-1" 30

wait_for_exit 60 "take its screenshot and end"
[ -s "$shot" ] || fail "no screenshot was written"
read -r width height colours < <(identify -format '%w %h %k\n' "$shot")
[ "$width" = 1280 ] && [ "$height" = 720 ] || fail "the screenshot is ${width}x${height}, not 1280x720"
[ "$colours" -gt 200 ] || fail "the screenshot has only $colours colours: not the table"
changed=$(compare -metric AE -fuzz 10% "$work/bidding.png" "$shot" /dev/null 2>&1 >/dev/null | awk '{ print int($1) }' || true)
[ "${changed:-0}" -gt 20000 ] || fail "the table looks the same as at the bidding (${changed:-0} pixels changed)"
echo "e2e: bid, pass, minimise and restore, a trick played ($(log_count '^(You play|West plays|Partner plays|East plays) ') cards); screenshot ${width}x${height}, $colours colours, $changed pixels changed since the bidding"
