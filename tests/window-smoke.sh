#!/usr/bin/env bash
# Opens the game in a real window on a virtual display, lets the first deal run, saves a
# screenshot and fails unless it is a full-size picture of the table (not a blank window).
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
shot="$work/table.png"

timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet run --project src/TwentyNine.Desktop --no-build -- \
  --seed 29 --start table --screenshot "$shot" --after 7 --config-dir "$work/config" --data-dir "$work/data" \
  >"$work/stdout" 2>"$work/stderr" || {
    echo "The game exited with an error:"; cat "$work/stdout" "$work/stderr"; exit 1; }

[ -s "$shot" ] || { echo "No screenshot was written."; cat "$work/stderr"; exit 1; }
read -r width height colours < <(identify -format '%w %h %k\n' "$shot")
echo "window smoke test: ${width}x${height}, ${colours} distinct colours"
[ "$width" = 1280 ] && [ "$height" = 720 ] || { echo "Unexpected screenshot size."; exit 1; }
[ "$colours" -gt 200 ] || { echo "The screenshot has too few colours to be the table."; exit 1; }
grep -q "bidding opens" "$work/data/twentynine.log" || { echo "The log does not show the first deal reaching the bidding."; exit 1; }
[ ! -s "$work/stdout" ] || { echo "Unexpected console output:"; cat "$work/stdout"; exit 1; }
