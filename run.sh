#!/usr/bin/env bash
# Builds the game and starts it. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require_sdk
# The game may well run without some of them, and says so itself if it cannot.
require_packages "${GAME_PACKAGES[@]}" || true
echo "Building Corvane..." >&2
dotnet_quietly publish "$root/src/Corvane.Desktop" --output "$root/artifacts/game"
exec dotnet "$root/artifacts/game/Corvane.Desktop.dll" "$@"
