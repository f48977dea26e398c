#!/usr/bin/env bash
# Prints one "name value" line for each figure named, or for all of them. Needs no display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_sdk
require_packages "${GAME_PACKAGES[@]}"
# With its own runtime, as a player's folder is published.
dotnet_quietly publish bench/Corvane.Bench --self-contained --output artifacts/bench
# Code compiled beforehand is for a quick start. The game soon replaces it with faster code, so that is what is measured.
DOTNET_ReadyToRun=0 exec dotnet artifacts/bench/Corvane.Bench.dll "$@"
