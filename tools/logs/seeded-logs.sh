#!/usr/bin/env bash
# Plays the seeded soak runs, random player and careless player, and keeps each run's debug
# log in OUTDIR, so that a change to the game's core can be checked line for line against
# the logs of the version before it (compare-logs.sh).
# usage: tools/logs/seeded-logs.sh OUTDIR [DEALS [MONKEY_DEALS]]
set -euo pipefail
out=$(realpath -m "$1"); deals=${2:-3000}; monkey=${3:-1500}
cd "$(dirname "$0")/../.."
mkdir -p "$out"
dotnet build -c Release tools/TwentyNine.Soak >/dev/null
for seed in 1 29 2024 7; do
  dotnet run --project tools/TwentyNine.Soak --no-build -c Release -- --deals "$deals" --seed "$seed" --log "$out/random-$seed.log" > "$out/random-$seed.json" &
  dotnet run --project tools/TwentyNine.Soak --no-build -c Release -- --deals "$monkey" --seed "$seed" --monkey --log "$out/monkey-$seed.log" > "$out/monkey-$seed.json" &
done
wait
