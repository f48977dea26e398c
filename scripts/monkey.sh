#!/usr/bin/env bash
# Runs the monkey's long romp for the seeds given, several at once, one process a seed, and prints a line for each.
#   scripts/monkey.sh [--lanes N] [--out DIR] SEED...     e.g. scripts/monkey.sh $(seq 1 40)
# The test project must be built in Release first. Each seed's output is kept in DIR (a new temporary folder by default).
set -uo pipefail
cd "$(dirname "$0")/.."
lanes=$(($(nproc) > 2 ? $(nproc) - 2 : 1))
out=""
while [[ $# -gt 0 && $1 == --* ]]; do
  case $1 in
    --lanes) lanes=$2; shift 2 ;;
    --out) out=$2; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
[[ $# -gt 0 ]] || { echo "usage: $0 [--lanes N] [--out DIR] SEED..." >&2; exit 2; }
out=${out:-$(mktemp -d)}
mkdir -p "$out"
tests=$(ls -d tests/Corvane.Tests/bin/Release/net10.0/*/Corvane.Tests.dll tests/Corvane.Tests/bin/Release/net10.0/Corvane.Tests.dll 2>/dev/null | head -n 1)
[[ -n $tests ]] || { echo "build tests/Corvane.Tests in Release first" >&2; exit 2; }

romp() {
  local seed=$1 log="$out/seed-$1.log" start=$SECONDS
  CORVANE_MONKEY_SEEDS="$seed-$seed" dotnet "$tests" -noColor -noLogo -explicit only \
    -method Corvane.Tests.Robustness.MonkeyTests.ALongRompBreaksNothing >"$log" 2>&1
  if grep -q "Failed: 0," "$log" && grep -q "Total: 1," "$log"; then
    echo "seed $seed passed ($((SECONDS - start)) s)"
  else
    echo "seed $seed FAILED ($((SECONDS - start)) s): $(grep -m1 -E 'Action [0-9]+|Assert|Exception' "$log" | cut -c1-160)"
  fi
}
export -f romp
export out tests
start=$SECONDS
printf '%s\n' "$@" | xargs -P "$lanes" -I{} bash -c 'romp {}' | tee "$out/summary"
echo "$(grep -c passed "$out/summary") of $# seeds passed in $((SECONDS - start)) s; logs in $out"
