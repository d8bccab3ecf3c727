#!/usr/bin/env bash
# Records a run's mixed sound and reports its loudness every half second, from the start of the
# run to its results card, flagging any stretch that is silent.
#
#   tools/audio/loudness.sh [OUTDIR] [simulate options...]
#
# It plays the run headless once (simulate --record) to get a replay, plays the replay in a window
# (under xvfb-run when there is no display) with the game's sound recorded to OUTDIR/run.wav in
# place of the sound card (WRECKONAUT_RECORD_AUDIO), then measures each half second with sox.
# The recording's log (run.wav.log) gives the moments: the launch off the ramp, the stack settled,
# the results. Without options the run is level 1 in the BWN_3M flattening the stack with a perfect start.
# Exit 1 when a half second between the launch and the results is quieter than the silence line.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out="${1:-$(mktemp -d)}"
[ $# -gt 0 ] && shift
run=("$@")
[ ${#run[@]} -eq 0 ] && run=(--level 1 --vehicle BWN_3M --ramp-type 3 --sliders 0.75,0.5,0.5 --start perfect)
frames="${FRAMES:-1500}"
silence_db="${SILENCE_DB:--50}"
mkdir -p "$out"

"$root/wreckonaut" simulate "${run[@]}" --profile "$out/simulate" --record "$out/run.replay" > "$out/run.json"
display=(); [ -z "${DISPLAY:-}" ] && display=(xvfb-run -a -s "-screen 0 1280x720x24")
WRECKONAUT_RECORD_AUDIO="$out/run.wav" "${display[@]}" "$root/wreckonaut" replay "$out/run.replay" --frames "$frames" > "$out/game.txt" 2>&1

moment() { awk -F'\t' -v pat="$1" 'index($2, pat) { print $1; exit }' "$out/run.wav.log"; }
launch="$(moment "PlayerLaunchedOffRamp")"
settled="$(moment "DestructionComplete")"
results="$(moment "LevelComplete")"; [ -n "$results" ] || results="$(moment "LevelFailed")"
length="$(soxi -D "$out/run.wav")"
echo "recording: $out/run.wav, ${length} s; launch ${launch:-?} s, stack settled ${settled:-?} s, results ${results:-?} s"
echo "   time   RMS dB  peak dB"
quiet=0; lowest=""
for t in $(seq 0 0.5 "$(echo "$length - 0.5" | bc)"); do
  stats="$(sox "$out/run.wav" -n trim "$t" 0.5 stats 2>&1)"
  rms="$(awk '/RMS lev dB/ { print $4 }' <<<"$stats")"; peak="$(awk '/Pk lev dB/ { print $4 }' <<<"$stats")"
  mark=""
  [ -n "$launch" ] && [ "$(echo "$t <= $launch && $launch < $t + 0.5" | bc)" = 1 ] && mark="$mark launch"
  [ -n "$settled" ] && [ "$(echo "$t <= $settled && $settled < $t + 0.5" | bc)" = 1 ] && mark="$mark settled"
  [ -n "$results" ] && [ "$(echo "$t <= $results && $results < $t + 0.5" | bc)" = 1 ] && mark="$mark results"
  if [ -n "$launch" ] && [ -n "$results" ] && [ "$(echo "$t >= $launch && $t <= $results" | bc)" = 1 ]; then
    if [ "$rms" = "-inf" ] || [ "$(echo "$rms < $silence_db" | bc)" = 1 ]; then quiet=$((quiet + 1)); mark="$mark SILENT"; fi
    if [ "$rms" != "-inf" ] && { [ -z "$lowest" ] || [ "$(echo "$rms < $lowest" | bc)" = 1 ]; }; then lowest="$rms"; fi
  fi
  printf "%7.1f %8s %8s %s\n" "$t" "$rms" "$peak" "$mark"
done
echo "launch to results: quietest half second ${lowest:-?} dB RMS; $quiet below $silence_db dB"
[ "$quiet" -eq 0 ]
