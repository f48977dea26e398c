#!/usr/bin/env bash
# Prints one "name value" line for each figure named, or for all of them. Needs no display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_sdk
require_packages "${GAME_PACKAGES[@]}"
dotnet_quietly publish bench/Corvane.Bench --output artifacts/bench
exec dotnet artifacts/bench/Corvane.Bench.dll "$@"
