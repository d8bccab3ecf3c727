#!/usr/bin/env bash
# Composes the game's music (tools/audio/Compose.cs: the menus' main track, the in-game track and
# the four results jingles) and encodes it with sox into small mono OGG files under
# content/Audio/Music. Needs the .NET SDK and sox with its OGG format (Debian: sox libsox-fmt-all).
# Run it again after changing the composition.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out="$root/content/Audio/Music"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

dotnet run "$root/tools/audio/Compose.cs" -- "$work"
mkdir -p "$out"
for wav in "$work"/*.wav; do
  name="$(basename "$wav" .wav)"
  # Composed at 32 kHz mono; vorbis quality -1 keeps a minute of music near 280 KB.
  sox -V1 "$wav" -C -1 "$out/$name.ogg"
done
ls -l "$out"
