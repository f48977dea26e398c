#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test project. The last line counts the tests;
# a failed build, a formatting fault or a test run that crashes each count as one failure.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

passed=0
failed=0
log=$(mktemp)
trap 'rm -f "$log"' EXIT

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# A number from the summary line of the last test run.
count() {
  local number
  number=$(sed -nE "/ Total: [0-9]/s/.* $1: ([0-9]+).*/\1/p" "$log" | tail -n 1)
  echo "${number:-0}"
}

run_tests() {
  local status=0 faults
  dotnet run --project "$1" --configuration Release -- -noColor -noLogo 2>&1 | tee "$log" || status=$?
  passed=$((passed + $(count Total) - $(count Failed) - $(count Skipped) - $(count 'Not Run')))
  faults=$(($(count Failed) + $(count Errors)))
  failed=$((failed + (faults == 0 && status != 0 ? 1 : faults)))
}

if ! { require_sdk && require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" && dotnet_quietly build Corvane.slnx; }; then
  failed=1
  finish
fi

if ! { dotnet tool restore >/dev/null && dotnet csharpier check .; }; then
  echo "To mend the formatting, run: dotnet csharpier format ." >&2
  failed=1
fi

for project in tests/*.Tests; do
  run_tests "$project"
done
finish
