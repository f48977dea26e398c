#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test project, in parts side by side. The last line counts
# the tests; a failed build, a formatting fault, a test run that crashes and a part that finds no tests each count as
# one failure.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

# A project's tests take turns in one process, since there is one scene in a process, so the slow projects run as a
# process for each part, and one more for all that the parts leave out. A part is some folders or classes of tests,
# or one case of a theory by its name. The parts are chosen to take about the same time.
GAME_TEST_PARTS=(
  "Race"
  "Robustness Characters Menus ColorGame"
  "Blocks Editing World Dominos Elements"
  "Tutorials Persistence Texts Puzzle Content Cameras"
)
WINDOW_TEST_PARTS=(
  "NewPlayerTests.AHouseIsBuiltPaintedSavedAndThenPutIntoANewWorld(language: en)"
  "NewPlayerTests.AHouseIsBuiltPaintedSavedAndThenPutIntoANewWorld(language: fa)"
  "NewPlayerTests.AHouseIsBuiltPaintedSavedAndThenPutIntoANewWorld(language: cn)"
  "BlasterTests RacingWindowTests"
)

passed=0
failed=0
runs=0
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# A number from the summary line of a test run's log.
count() {
  local number
  number=$(sed -nE "/ Total: [0-9]/s/.* $2: ([0-9]+).*/\1/p" "$1" | tail -n 1)
  echo "${number:-0}"
}

# Starts a test project, with any filters, in the background; its output and exit status go to files of its own.
start_tests() {
  local log="$logs/$runs.log"
  runs=$((runs + 1))
  echo "$*" >"$log.run"
  {
    local status=0
    dotnet run --project "$1" --configuration Release --no-build -- -noColor -noLogo "${@:2}" >"$log" 2>&1 || status=$?
    echo "$status" >"$log.status"
  } &
}

# Starts a process for each part of a project's tests, and one for the rest.
start_parts() {
  local project=$1 namespace=${1##*/} part name filters=() rest=() enumerate=()
  shift
  # A case of a theory is known by its name only once the theories are enumerated before the run.
  [[ $* != *"("* ]] || enumerate=(-preEnumerateTheories)
  for part in "$@"; do
    if [[ $part == *"("* ]]; then
      filters=(-displayName "$namespace.$part")
      rest+=(-displayName- "$namespace.$part")
    else
      filters=()
      for name in $part; do
        filters+=(-class "$namespace.$name" -class "$namespace.$name.*")
        rest+=(-class- "$namespace.$name" -class- "$namespace.$name.*")
      done
    fi
    start_tests "$project" "${enumerate[@]}" "${filters[@]}"
  done
  start_tests "$project" "${enumerate[@]}" "${rest[@]}"
}

# Waits for every run, then shows each one's output in the order they were started and counts its tests.
tally() {
  wait
  local index log faults
  for ((index = 0; index < runs; index++)); do
    log="$logs/$index.log"
    cat "$log"
    passed=$((passed + $(count "$log" Total) - $(count "$log" Failed) - $(count "$log" Skipped) - $(count "$log" 'Not Run')))
    faults=$(($(count "$log" Failed) + $(count "$log" Errors)))
    if [ "$(count "$log" Total)" = 0 ]; then
      echo "No test results from: $(cat "$log.run") (a part of test.sh may name tests that are gone)" >&2
      faults=1
    fi
    failed=$((failed + (faults == 0 && $(cat "$log.status") != 0 ? 1 : faults)))
  done
  # The failed tests' names and the start of their messages again, where the tail of a long output still shows them.
  for ((index = 0; index < runs; index++)); do
    grep -h -A 3 -F '[FAIL]' "$logs/$index.log" || true
  done
}

if ! { require_sdk && require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" && dotnet_quietly build Corvane.slnx; }; then
  failed=1
  finish
fi

for project in tests/*.Tests; do
  case $project in
    tests/Corvane.Tests) start_parts "$project" "${GAME_TEST_PARTS[@]}" ;;
    tests/Corvane.Window.Tests) start_parts "$project" "${WINDOW_TEST_PARTS[@]}" ;;
    *) start_tests "$project" ;;
  esac
done

if ! { dotnet tool restore >/dev/null && dotnet csharpier check .; }; then
  echo "To mend the formatting, run: dotnet csharpier format ." >&2
  failed=1
fi
tally
finish
