#!/usr/bin/env bash
# Installs the game for this user only, without root: the program into
# $XDG_DATA_HOME/wreckonaut-app (else ~/.local/share/wreckonaut-app), a start command into
# ~/.local/bin, the menu entry and icons into $XDG_DATA_HOME/applications and icons/hicolor.
# Every file and folder it makes is listed in the app folder's install-manifest, which
# uninstall.sh follows. The player's save folder ($XDG_DATA_HOME/wreckonaut) is never touched.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
app="$data/wreckonaut-app"
bin="$HOME/.local/bin"
save="$data/wreckonaut"
manifest="$app/install-manifest"

case "$app/" in "$save/"*) echo "install.sh: refusing to install into the save folder $save" >&2; exit 1 ;; esac
if [ -f "$manifest" ]; then
  echo "Replacing the installed copy (your save stays)."
  "$app/uninstall.sh" --quiet
fi
[ ! -e "$app" ] || { echo "install.sh: $app exists but was not installed by this script; move it away first" >&2; exit 1; }

made=()
# Makes a folder and each missing parent, remembering the ones it made.
make_dir() {
  local dir="$1" missing=()
  while [ ! -d "$dir" ]; do missing=("$dir" "${missing[@]}"); dir="$(dirname "$dir")"; done
  for dir in "${missing[@]}"; do mkdir "$dir"; made+=("d $dir"); done
}
# Copies one file into place, remembering it; an existing file that is not ours is left alone.
put() {
  local from="$1" to="$2"
  if [ -e "$to" ] || [ -L "$to" ]; then echo "install.sh: $to already exists; left as it is" >&2; return; fi
  make_dir "$(dirname "$to")"
  cp -p "$from" "$to"
  made+=("f $to")
}

make_dir "$app"
while IFS= read -r d; do mkdir "$app/$d"; made+=("d $app/$d"); done < <(cd "$here" && find game -type d | sort)
while IFS= read -r f; do cp -p "$here/$f" "$app/$f"; made+=("f $app/$f"); done < <(cd "$here" && find game -type f | sort)
for f in README THIRD-PARTY-NOTICES uninstall.sh; do put "$here/$f" "$app/$f"; done

launcher="$(mktemp)"
printf '#!/bin/sh\nexec "%s/game/Wreckonaut" "$@"\n' "$app" > "$launcher"
chmod 755 "$launcher"
put "$launcher" "$bin/wreckonaut"
rm -f "$launcher"

entry="$(mktemp)"
sed "s|^Exec=.*|Exec=\"$app/game/Wreckonaut\"|" "$here/wreckonaut.desktop" > "$entry"
put "$entry" "$data/applications/wreckonaut.desktop"
rm -f "$entry"

while IFS= read -r icon; do put "$here/icons/$icon" "$data/icons/hicolor/$icon"; done < <(cd "$here/icons" && find . -name '*.png' | sed 's|^\./||' | sort)

printf '%s\n' "${made[@]}" "f $manifest" > "$manifest"
echo "Installed Wreckonaut into $app."
case ":$PATH:" in *":$bin:"*) echo "Start it from the menu or with: wreckonaut" ;; *) echo "Start it from the menu or with: $bin/wreckonaut" ;; esac
echo "Your save lives in $save; uninstall with: $app/uninstall.sh"
