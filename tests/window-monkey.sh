#!/usr/bin/env bash
# A careless player at the real window for a bounded time: X pointer presses at random
# places and moments (most of them at the table's buttons, cards and dialogs, most held
# for a frame to see, some too short), Escape pressed twice, and the window resized at
# random. The game must stay up and keep playing: the log must show new calls, cards,
# tricks or deals all along. At the end the player quits through the quit question and
# the game must close cleanly.
# Usage: tests/window-monkey.sh [SECONDS [SEED]]   (default 60 s, seed 1)
set -euo pipefail
source "$(dirname "$0")/window-lib.sh"
under_xvfb "$@"

seconds=${1:-60}
seed=${2:-1}
stall=60
RANDOM=$seed

# Table points worth pressing: the bid and pass buttons, the message box's OK, the prompts'
# Yes, No and Wait, the trump choices and their OK, the score card's Next deal, the play
# buttons, the last trick's Back and the quit question's No. The buttons that the game
# waits for come twice, so that the game goes on at a fair pace.
spots=(
  "-6.87 -1.45" "-5.65 -1.45" "0 -0.55" "-2.3 -0.65" "0 -0.65" "2.3 -0.65"
  "-2.75 1.05" "0 1.05" "2.75 1.05" "-2.75 -0.15" "0 -0.15" "2.75 -0.15" "0 -1.35"
  "0 -2.1" "5.5 -3.3" "5.5 -4.2" "7.85 -3.3" "7.85 -4.2" "0.85 -1.9" "1.3 -0.55"
  "-6.87 -1.45" "-5.65 -1.45" "0 -0.55" "0 -1.35" "0 -2.1"
)
sizes=("1280 720" "960 540" "800 600" "1024 768" "640 360" "1280 400" "500 700" "1200 720")

act() {
  echo "$SECONDS $*" >>"$work/actions"
}

# Every call, card, trick and deal is a line of the log: the game is moving while they come.
progress() {
  log_count '^((You|West|Partner|East) (bid|bids|pass|passes|play|plays) |End hand-|new Deal)'
}

start_game --seed "$seed" --start table
wait_for_log "bidding opens with" 60

presses=0 resizes=0 escapes=0
last_progress=$(progress)
last_change=$SECONDS
end=$((SECONDS + seconds))
while [ $SECONDS -lt $end ]; do
  alive || fail "the game ended under the monkey after $presses presses and $resizes resizes"
  read -r w h < <(window_size)
  # Most presses are held long enough for a frame to see them; a few are too quick to count.
  hold=0.$((RANDOM % 15 + 12))
  [ $((RANDOM % 5)) = 0 ] && hold=0.0$((RANDOM % 5 + 1))
  roll=$((RANDOM % 100))
  if [ $roll -lt 2 ]; then
    size=${sizes[RANDOM % ${#sizes[@]}]}
    act "resize to $size"
    # shellcheck disable=SC2086
    xdotool windowsize "$game_wid" $size
    resizes=$((resizes + 1))
  elif [ $roll -lt 3 ]; then
    # The first opens the quit question, the second answers No.
    act "Escape twice"
    press_escape
    sleep 0.2
    press_escape
    escapes=$((escapes + 1))
  else
    if [ $roll -lt 28 ]; then
      at="$((RANDOM % w)) $((RANDOM % h))"
    elif [ $roll -lt 68 ]; then
      # shellcheck disable=SC2086
      at=$(table_to_pixels ${spots[RANDOM % ${#spots[@]}]} "$w" "$h")
    else
      at=$(table_to_pixels "$(awk -v r=$RANDOM 'BEGIN { print -4 + 7.2 * r / 32768 }')" -3.8 "$w" "$h")
    fi
    act "press at $at for $hold s in ${w}x$h"
    # shellcheck disable=SC2086
    press_pixels $at "$hold"
    presses=$((presses + 1))
  fi
  sleep "0.$((RANDOM % 4))"

  now=$(progress)
  if [ "$now" != "$last_progress" ]; then
    last_progress=$now
    last_change=$SECONDS
  elif [ $((SECONDS - last_change)) -gt $stall ]; then
    fail "no call, card or deal for $stall s ($presses presses, $resizes resizes so far)"
  fi
done

tricks=$(log_count '^End hand-')
deals=$(log_count '^new Deal')
[ $((tricks + deals)) -gt 0 ] || fail "neither a trick nor a new deal in $seconds s"

xdotool windowsize "$game_wid" 1280 720
for i in $(seq 1 10); do
  logged "Quit from the table" && break
  press_escape
  sleep 0.8
  press_at -1.3 -0.55
  sleep 0.5
done
logged "Quit from the table" || fail "Escape and Yes did not quit the game"
wait_for_exit 10 "close after Yes to the quit question"
logged "Window closed" || fail "the game did not close its window cleanly"
echo "window monkey: $seconds s, seed $seed: $presses presses, $resizes resizes, $escapes double Escapes; $tricks tricks, $deals new deals; closed cleanly"
