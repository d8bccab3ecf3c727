#!/usr/bin/env bash
# Removes exactly what install.sh put in place, as its install-manifest lists: files first, then
# the folders it made, deepest first and only when empty. The save folder
# ($XDG_DATA_HOME/wreckonaut, else ~/.local/share/wreckonaut) is never removed, whatever the manifest says.
set -euo pipefail
data="${XDG_DATA_HOME:-$HOME/.local/share}"
app="$data/wreckonaut-app"
save="$data/wreckonaut"
manifest="$app/install-manifest"
quiet=false; [ "${1:-}" = "--quiet" ] && quiet=true

[ -f "$manifest" ] || { echo "uninstall.sh: nothing to remove: $manifest is missing" >&2; exit 1; }
mapfile -t entries < "$manifest"
in_save() { case "$1/" in "$save/"*) return 0 ;; *) return 1 ;; esac; }

for entry in "${entries[@]}"; do
  path="${entry#? }"
  [ "${entry:0:1}" = f ] || continue
  in_save "$path" && continue
  if [ -f "$path" ] || [ -L "$path" ]; then rm -f "$path"; fi
done
for ((i = ${#entries[@]} - 1; i >= 0; i--)); do
  entry="${entries[i]}"; path="${entry#? }"
  [ "${entry:0:1}" = d ] || continue
  in_save "$path" && continue
  rmdir "$path" 2>/dev/null || true
done
$quiet || echo "Removed Wreckonaut. Your save in $save was kept."
