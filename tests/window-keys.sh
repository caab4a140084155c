#!/usr/bin/env bash
# Whole deals played with the keyboard alone, through real X key presses each held 0.1 s: the
# calls, the trump, the prompts, the cards, the messages and the score card. The keys go round
# in a fixed order; a key that means nothing at the moment is refused with a reason on the
# table and changes nothing, so the order plays on through every kind of turn.
set -euo pipefail
source "$(dirname "$0")/window-lib.sh"
under_xvfb "$@"

full_speed_settings
start_game --start table --seed 5
xdotool windowactivate --sync "$game_wid" 2>/dev/null || xdotool windowfocus "$game_wid"

# B bids when it is your call (P passes every other round), 1 picks clubs in the trump dialog
# and Enter confirms it, N answers a prompt, Right and Enter pick and play a card, and Enter
# closes a message or the score card.
keys=(b Return 1 Return n Right Return Return p Right Return)
round=0
for i in $(seq 1 900); do
  [ "$(log_count '^Deal settled')" -ge 3 ] && break
  alive || fail "the game ended during the keyboard deals"
  key=${keys[$((i % ${#keys[@]}))]}
  # Passing every call would leave the human no contract to play: he bids in most rounds.
  if [ "$key" = p ] && [ $((round++ % 3)) -ne 0 ]; then key=b; fi
  press_key "$key"
  echo "$SECONDS key $key" >>"$work/actions"
  sleep 0.12
done

[ "$(log_count '^Deal settled')" -ge 3 ] || fail "three deals were not settled by keys within the time"
log_count '^You (bid|pass)' | grep -qvx 0 || fail "no call of yours in the log"
log_count '^You play ' | grep -qvx 0 || fail "no card of yours in the log"
log_count 'Exception|Unhandled' | grep -qx 0 || fail "the keyboard deals logged a fault"
echo "window keys: $(log_count '^Deal settled') deals settled, $(log_count '^You (bid|pass)') calls and $(log_count '^You play ') cards of yours, by keys alone"
