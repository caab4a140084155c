#!/usr/bin/env bash
# The game as its record: 400 deals played with the random player and 400 with the careless
# one are recorded, then replayed by the rules alone; each replay must end in the same deal
# count and state digest, and faster than the game it replays. A record cut short or with a
# move that cannot be made where it stands must stop the replay with code 1, naming its line.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
soak() { dotnet run --project tools/TwentyNine.Soak --no-build -c Release -- "$@"; }
field() { sed -E "s/.*\"$1\":\"?([^,\"}]*).*/\1/" <<<"$2"; }
fail() { echo "replay check: $*" >&2; exit 1; }

for who in "" --monkey; do
  live=$(soak --deals 400 --seed 31 $who --record "$work/game.jsonl")
  again=$(soak --replay "$work/game.jsonl")
  [ "$(field deals "$live")" = "$(field deals "$again")" ] || fail "${who:-random}: $live against $again"
  [ "$(field digest "$live")" = "$(field digest "$again")" ] || fail "${who:-random}: $live against $again"
  [ "$(field wall_ms "$again")" -lt "$(field wall_ms "$live")" ] || fail "${who:-random}: the replay was no faster: $again"
  echo "replay ${who:-random}: $again"
done

head -c -20 "$work/game.jsonl" >"$work/cut.jsonl"
rc=0; soak --replay "$work/cut.jsonl" 2>"$work/err" || rc=$?
[ "$rc" = 1 ] && grep -q "line [0-9]*: the record ends in the middle of a line" "$work/err" || fail "a cut record: code $rc, $(cat "$work/err")"
sed '2i {"seat":1,"move":"skip"}' "$work/game.jsonl" >"$work/edited.jsonl"
rc=0; soak --replay "$work/edited.jsonl" 2>"$work/err" || rc=$?
[ "$rc" = 1 ] && grep -q "line 2: .* cannot be made here" "$work/err" || fail "an edited record: code $rc, $(cat "$work/err")"
echo "replay check: bad records refused with their line"
