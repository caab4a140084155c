#!/usr/bin/env bash
# Measures the game against the floor, a bare raylib program drawing what the busiest table
# draws: start-up, frame times and peak memory, each side run in turn so that both see the
# same machine, then the medians and the ratios game / floor. Then the headless deals.
# Both sides are published as they would ship, compiled ahead of time (ReadyToRun).
#
#   bash bench/run.sh            # RUNS=5 FRAMES=300 DEALS=5000 CORE=0 by default
#
# The software renderer spreads a frame over many cores: run nothing else heavy meanwhile.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

runs=${RUNS:-5}
frames=${FRAMES:-300}
deals=${DEALS:-5000}
core=${CORE:-0}

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
quiet=(-c Release -v quiet -nologo -clp:ErrorsOnly)
for side in floor:bench/Floor game:bench/Table; do
  dotnet publish "${side#*:}" "${quiet[@]}" -r linux-x64 --self-contained false -p:PublishReadyToRun=true \
    -o "$work/${side%%:*}" >/dev/null
done
dotnet build bench/Headless "${quiet[@]}" >/dev/null

display=(xvfb-run -a -s "-screen 0 1280x720x24")
for _ in $(seq "$runs"); do
  "${display[@]}" "$work/floor/Floor" "$frames" >>"$work/floor.jsonl"
  "${display[@]}" "$work/game/TwentyNine.Bench.Table" "$frames" \
    --config-dir "$work/config" --data-dir "$work/data" >>"$work/game.jsonl"
  "${display[@]}" "$work/game/TwentyNine.Bench.Table" "$frames" --level Expert \
    --config-dir "$work/config" --data-dir "$work/data" >>"$work/expert.jsonl"
done

# The median of one field over the runs of one side.
median() {
  sed -E "s/.*\"$2\":([0-9.]+).*/\1/" "$work/$1.jsonl" | sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'
}

# One line a measure: the floor's median, a side's median, their ratio against its goal.
ratios() {
  local side=$1 row key goal floor game
  shift
  for row in "$@"; do
    read -r key goal <<<"$row"
    floor=$(median floor "$key")
    game=$(median "$side" "$key")
    awk -v k="$key" -v f="$floor" -v g="$game" -v goal="$goal" \
      'BEGIN { r = g / f; printf "%-14s %10.1f %10.1f %8.2f %7s%s\n", k, f, g, r, "<=" goal, (r <= goal) ? "" : "  missed" }'
  done
}

echo "Medians of $runs runs each, $frames frames a run (frames 31 on timed), 1280x720 under Xvfb"
printf '%-14s %10s %10s %8s %8s\n' measure floor game ratio goal
ratios game "startup_ms 1.25" "frame_ms_p50 1.15" "frame_ms_p99 1.3" "rss_mb_peak 1.2"

echo
echo "The game playing on at the Expert level while it is timed (your seat by the written rules)"
ratios expert "frame_ms_p50 1.15" "frame_ms_p99 1.3"

echo
echo "Headless: $deals deals with a random player in the human's seat, on the manual clock with the clock jump"
pin=()
command -v taskset >/dev/null 2>&1 && pin=(taskset -c "$core")
"${pin[@]}" bench/Headless/bin/Release/net10.0/Headless "$deals"

echo
echo "Computer players, one core: the arena's Classic against Classic (deals_per_s), Expert's"
echo "choices against Classic (decision_ms_p50, decision_ms_p99), the open-hand search alone"
dotnet build tools/TwentyNine.Arena "${quiet[@]}" >/dev/null
dotnet build bench/Solver "${quiet[@]}" >/dev/null
arena=tools/TwentyNine.Arena/bin/Release/net10.0/TwentyNine.Arena
# The deals a second are timed with the framework's code compiled by the JIT, fully optimised
# for this program, rather than its precompiled (ReadyToRun) form: the arena is a tool run
# from its build, and most of a Classic deal is spent in the framework's lists and strings.
DOTNET_ReadyToRun=0 "${pin[@]}" "$arena" --pairs 10000 --seed 7 --a Classic --b Classic
"${pin[@]}" "$arena" --pairs 150 --seed 7 --a Expert --b Classic
"${pin[@]}" bench/Solver/bin/Release/net10.0/Solver
