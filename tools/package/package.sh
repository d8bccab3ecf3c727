#!/usr/bin/env bash
# Builds the player's release: a self-contained, precompiled linux-x64 build that needs no .NET on
# the player's machine, with the content, the icons the program paints, a menu entry, install and
# uninstall scripts, a README for players and THIRD-PARTY-NOTICES made from the packages shipped,
# as DIR/wreckonaut-VERSION-linux-x64.tar.gz (DIR: .artifacts/package unless --out says otherwise).
#
# Trimming is partial: the framework's own libraries are trimmed, while the game's assemblies and
# the libraries that are not marked trimmable (Raylib-cs, Aether, the SQLite ones) ship whole. Full
# trimming breaks the game: System.Text.Json reflects over the table and save types and the engine
# looks up lifecycle methods by name. Reflection-based JSON stays on for the same reason.
#
# The game and the framework are precompiled together as one composite image: code the game's types
# share with the framework's generics (lists and dictionaries of the game's structs) is then
# precompiled too instead of compiled at start: the start compiles less than half as many methods.
# It makes publishing slower, which a release can afford and ./wreckonaut's quick rebuilds cannot.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/.artifacts/package"
while [ $# -gt 0 ]; do
  case "$1" in
    --out) [ $# -ge 2 ] || { echo "--out needs a folder" >&2; exit 2; }; out="$2"; shift 2 ;;
    *) echo "usage: ./wreckonaut package [--out DIR]" >&2; exit 2 ;;
  esac
done
rid=linux-x64
build="$root/.artifacts/package-build"
stage="$(mktemp -d)"
trap 'rm -rf "$stage"' EXIT

dotnet publish "$root/src/Wreckonaut/Wreckonaut.csproj" -c Release -r "$rid" --self-contained true \
  --artifacts-path "$build" -o "$stage/game" -nologo -v quiet -clp:ErrorsOnly \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:PublishTrimmed=true -p:TrimMode=partial \
  -p:JsonSerializerIsReflectionEnabledByDefault=true -p:SuppressTrimAnalysisWarnings=true \
  -p:ContinuousIntegrationBuild=true >&2

banner="$("$stage/game/Wreckonaut" --version)"
version="$(awk '{print $2}' <<<"$banner")"
name="wreckonaut-$version-$rid"
dir="$stage/$name"
mkdir "$dir"
mv "$stage/game" "$dir/game"
cp -r "$root/content" "$dir/game/content"
"$dir/game/Wreckonaut" icon --out "$dir/icons" >/dev/null
python3 "$here/notices.py" --title "$banner" \
  --deps "$dir/game/Wreckonaut.deps.json" --assets "$build/obj/Wreckonaut/project.assets.json" \
  --extra "DejaVu Sans font=$root/content/Fonts/LICENSE-DejaVu.txt" > "$dir/THIRD-PARTY-NOTICES"
cp -p "$here/files/wreckonaut" "$here/files/install.sh" "$here/files/uninstall.sh" "$here/files/wreckonaut.desktop" "$dir/"
sed "s|@VERSION@|$version|" "$here/files/README" > "$dir/README"

mkdir -p "$out"
archive="$(cd "$out" && pwd)/$name.tar.gz"
tar -czf "$archive" -C "$stage" --owner=0 --group=0 "$name"
echo "$archive"
