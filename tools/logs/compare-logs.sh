#!/usr/bin/env bash
# Compares the seeded logs of two versions (see seeded-logs.sh) line for line: the calls,
# trumps, doubles, cards, declarations, pairs, scores and deal ends must all agree. Lines
# that only say who turned the human's input on or off, or which of the human's tries
# was refused, are left out: they tell how the game was driven, not what it played.
# usage: tools/logs/compare-logs.sh BEFORE_DIR AFTER_DIR
set -uo pipefail
before=$1; after=$2; status=0
strip() { grep -v -E '^(Input on: |Input off: |Refused )' "$1"; }
for log in "$before"/*.log; do
  name=$(basename "$log")
  if [ ! -f "$after/$name" ]; then echo "$name: missing in $after"; status=1; continue; fi
  if diff -q <(strip "$log") <(strip "$after/$name") >/dev/null; then
    echo "$name: same ($(strip "$log" | wc -l) lines)"
  else
    status=1
    echo "$name: DIFFERENT from line $(cmp <(strip "$log") <(strip "$after/$name") | grep -o 'line [0-9]*' | head -1)"
    diff <(strip "$log") <(strip "$after/$name") | head -8
  fi
done
exit $status
