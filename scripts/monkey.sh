#!/usr/bin/env bash
# Runs the monkey's long romp for the seeds given, several at once, one process a seed, and prints a line for each.
#   scripts/monkey.sh [--lanes N] [--out DIR] [--game NAME] [--actions N] SEED...     e.g. scripts/monkey.sh $(seq 1 40)
# Without --game the monkey goes wherever its clicks take it; with one it starts in that game and stays there: Corvane,
# Racing, ConstructionSetPuzzle, Color, Domino or BlockEditor (the dominos' block editor). --actions sets each seed's
# number of actions (2,500 by default, or 10,000 in one game). The test project must be built in Release first. Each
# seed's output is kept in DIR (a new temporary folder by default).
set -uo pipefail
cd "$(dirname "$0")/.."
lanes=$(($(nproc) > 2 ? $(nproc) - 2 : 1))
out=""
game=""
actions=""
while [[ $# -gt 0 && $1 == --* ]]; do
  case $1 in
    --lanes) lanes=$2; shift 2 ;;
    --out) out=$2; shift 2 ;;
    --game) game=$2; shift 2 ;;
    --actions) actions=$2; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
[[ $# -gt 0 ]] || { echo "usage: $0 [--lanes N] [--out DIR] [--game NAME] [--actions N] SEED..." >&2; exit 2; }
method=Corvane.Tests.Robustness.MonkeyTests.ALongRompBreaksNothing
[[ -z $game ]] || method=Corvane.Tests.Robustness.MonkeyTests.ALongRompInOneGameBreaksNothing
out=${out:-$(mktemp -d)}
mkdir -p "$out"
tests=$(ls -d tests/Corvane.Tests/bin/Release/net10.0/*/Corvane.Tests.dll tests/Corvane.Tests/bin/Release/net10.0/Corvane.Tests.dll 2>/dev/null | head -n 1)
[[ -n $tests ]] || { echo "build tests/Corvane.Tests in Release first" >&2; exit 2; }

romp() {
  local seed=$1 log="$out/seed-$1.log" start=$SECONDS
  CORVANE_MONKEY_SEEDS="$seed-$seed" CORVANE_MONKEY_GAME="$game" CORVANE_MONKEY_ACTIONS="$actions" \
    dotnet "$tests" -noColor -noLogo -explicit only -showLiveOutput -method "$method" >"$log" 2>&1
  if grep -q "Failed: 0," "$log" && grep -q "Total: 1," "$log"; then
    echo "seed $seed passed ($((SECONDS - start)) s)$(grep -m1 -oE ': [0-9]+ of [0-9]+ actions began in it; brought back [0-9]+ times' "$log")"
  else
    echo "seed $seed FAILED ($((SECONDS - start)) s): $(grep -m1 -E 'Action [0-9]+|Assert|Exception' "$log" | cut -c1-160)"
  fi
}
export -f romp
export out tests game actions method
start=$SECONDS
printf '%s\n' "$@" | xargs -P "$lanes" -I{} bash -c 'romp {}' | tee "$out/summary"
echo "$(grep -c passed "$out/summary") of $# seeds${game:+ in $game} passed in $((SECONDS - start)) s; logs in $out"
