#!/usr/bin/env bash
# A game killed outright in the middle of a deal resumes with --continue where it stood: the
# computer plays the human's seat for a while, the process is killed with SIGKILL while a deal
# is under way, and the next start replays the saved game to its last move. The log must say
# so ("Resumed deal N at move M", M the moves the saved file held) and play must go on from
# there; a screenshot of the resumed table is taken (kept in TWENTYNINE_SHOTS when it is set).
# The headless tests compare the resumed state with the live one move for move.
set -euo pipefail
source "$(dirname "$0")/window-lib.sh"
under_xvfb "$@"

saved="$work/data/game.jsonl"
start_game --start table --seed 9 --autoplay
for i in $(seq 1 600); do
  [ "$(log_count '^Deal settled')" -ge 1 ] && logged "Play starts" && [ "$(log_count '^Play starts')" -ge 2 ] && break
  alive || fail "the game ended before its second deal"
  sleep 0.2
done
sleep 1.5
[ -s "$saved" ] || fail "no saved game in the data folder while the game was playing"
import -window "$game_wid" "$work/before-kill.png" || fail "the window could not be captured before the kill"
kill -9 "$game_pid"
wait "$game_pid" 2>/dev/null || true
game_pid=
cp "$saved" "$work/at-kill.jsonl"
# A write cut short by the kill leaves a torn last line, which the resume drops.
moves=$(($(grep -c '}$' "$work/at-kill.jsonl") - 1))
killed_log="$work/killed.log"
mv "$game_log" "$killed_log"

start_game --continue
wait_for_log "Resumed deal" 60
line=$(grep -m1 '^Resumed deal' "$game_log")
[[ "$line" == *" at move $moves" ]] || fail "the resume reported \"$line\", but the saved game held $moves moves"
sleep 1
import -window "$game_wid" "$work/resumed.png" || fail "the resumed window could not be captured"
if [ -n "${TWENTYNINE_SHOTS:-}" ]; then
  cp "$work/before-kill.png" "$TWENTYNINE_SHOTS/continue-before-kill.png"
  cp "$work/resumed.png" "$TWENTYNINE_SHOTS/continue-resumed.png"
fi
log_count 'Exception|Unhandled|could not be followed' | grep -qx 0 || fail "the resumed game logged a fault"
alive || fail "the resumed game ended"
echo "window continue: killed with $moves moves saved; \"$line\""
