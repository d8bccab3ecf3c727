#!/usr/bin/env bash
# Speaks the arena announcers' lines with espeak-ng and finishes them with sox (mono 22.05 kHz,
# a little compression, a touch of stadium reverb, levelled to -1 dB) into OGG files under
# content/Audio/Announcers/<announcer>/<line>.ogg. Needs espeak-ng and sox with its OGG format
# (Debian: espeak-ng sox libsox-fmt-all). Run it again after changing a line or a voice.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out="$root/content/Audio/Announcers"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# The lines, by clip name: the twelve slots the run plays, then the shop's sample line.
lines=(
  "Star1|Nice hit!"
  "Star2|What a smash!"
  "Star3|Total destruction!"
  "GreenLight|Go, go, go!"
  "HighCar|Look at it fly!"
  "Intro|Ladies and gentlemen, welcome to the wreck!"
  "LevelFailed1|Ooh! Better luck next time!"
  "LevelFailed2|Not bad! Not bad at all!"
  "NoRecord|Three stars! What a show!"
  "PerfectStart|Perfect start!"
  "HightScore|A new record! Incredible!"
  "PoorStart|Ouch! A poor start!"
  "Wreckonaut stadium 6|Welcome to Wreckonaut stadium!"
)

# Folder|espeak voice|pitch (0-99)|words per minute
announcers=(
  "Arena Announcer 1|en-us|42|165"
  "Arena Announcer 2|en-gb-x-rp|58|172"
  "Arena Announcer 3|en-us+f3|68|170"
  "Arena Announcer 4|en-gb-scotland|35|158"
  "Arena Announcer 5|en-029|52|182"
)

for announcer in "${announcers[@]}"; do
  IFS='|' read -r name voice pitch speed <<<"$announcer"
  mkdir -p "$out/$name"
  for line in "${lines[@]}"; do
    IFS='|' read -r clip words <<<"$line"
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -a 180 -w "$work/raw.wav" "$words"
    sox "$work/raw.wav" -r 22050 -c 1 "$out/$name/$clip.ogg" \
      gain -8 highpass 120 compand 0.02,0.2 -60,-60,-30,-12,0,-6 -3 reverb 22 40 60 pad 0 0.3 norm -1
  done
done
echo "wrote $(find "$out" -name '*.ogg' | wc -l) clips under content/Audio/Announcers"
