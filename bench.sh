#!/usr/bin/env bash
# Prints one "name value" line for each figure named, or for all of them. Needs no display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_sdk
require_packages "${GAME_PACKAGES[@]}"
# With its own runtime, as a player's folder is published.
dotnet_quietly publish bench/Corvane.Bench --self-contained --output artifacts/bench
# Code compiled beforehand is for a quick start: the game compiles its busy methods again within its first seconds.
# The bench's own configuration has tiers off, so with this every method is fully optimised from its first call and a
# short warm-up is enough. Without it the tiers would still be off and the code compiled beforehand never replaced,
# which no player has. Run as the game runs (DOTNET_TieredCompilation=1 in place of this), the race's and the world's
# logic come out the same within noise, but ratios over short actions would partly time code not yet compiled again
# (docs/performance.md, The race).
DOTNET_ReadyToRun=0 exec dotnet artifacts/bench/Corvane.Bench.dll "$@"
