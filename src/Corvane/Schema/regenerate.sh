#!/usr/bin/env bash
# Rebuilds the accessors in Generated/ from the .fbs files. Needs flatc (Debian: flatbuffers-compiler).
set -euo pipefail
cd "$(dirname "$0")"

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The formats' field names are not snake_case, which is all that flatc would warn about.
flatc --csharp --gen-onefile --no-warnings --filename-suffix '' -o "$scratch" ./*.fbs

# An older flatc names the runtime's former namespace, and ties each table to its own version.
sed -i -e 's/global::FlatBuffers/global::Google.FlatBuffers/' -e '/ValidateVersion()/d' "$scratch"/*.cs

rm -f Generated/*.cs
mv "$scratch"/*.cs Generated/
