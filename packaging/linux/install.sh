#!/usr/bin/env sh
# Installs this PetHouse build for the current user, no root needed: the game into
# $XDG_DATA_HOME/pethouse, its menu entry into $XDG_DATA_HOME/applications and its icons into
# $XDG_DATA_HOME/icons/hicolor. Every file and folder it makes is listed in the install's manifest,
# so that uninstall.sh removes exactly those. Settings and the sound cache are not touched.
set -eu
here=$(CDPATH= cd -- "$(dirname -- "$0")" && pwd)
data=${XDG_DATA_HOME:-}
if [ -z "$data" ]; then
  [ -n "${HOME:-}" ] || { echo "install.sh: neither XDG_DATA_HOME nor HOME is set" >&2; exit 1; }
  data=$HOME/.local/share
fi
case $data in /*) ;; *) echo "install.sh: XDG_DATA_HOME must be an absolute path, not '$data'" >&2; exit 1 ;; esac

app=$data/pethouse
manifest=$app/install-manifest
[ -f "$manifest" ] && "$here/uninstall.sh"

made=$(mktemp)
trap 'rm -f "$made"' EXIT
# Records each folder on the way to $1 that does not exist yet, outermost first, then makes them.
make_dir() {
  missing=""
  d=$1
  while [ ! -d "$d" ]; do missing="$d
$missing"; d=$(dirname -- "$d"); done
  printf '%s' "$missing" | while IFS= read -r m; do [ -n "$m" ] && mkdir "$m" && printf 'd %s\n' "$m" >>"$made"; done
  return 0
}
put() { # source target mode
  make_dir "$(dirname -- "$2")"
  cp -- "$1" "$2"
  chmod "$3" "$2"
  printf 'f %s\n' "$2" >>"$made"
}

make_dir "$app"
[ -e "$app/game" ] && { echo "install.sh: $app/game is in the way and was not put there by install.sh" >&2; exit 1; }
cp -R -- "$here/game" "$app/game"
printf 'r %s\n' "$app/game" >>"$made"
put "$here/uninstall.sh" "$app/uninstall.sh" 755

for icon in "$here"/icons/pethouse-*.png; do
  size=$(basename -- "$icon" .png); size=${size#pethouse-}
  put "$icon" "$data/icons/hicolor/${size}x${size}/apps/pethouse.png" 644
done

# A desktop entry quotes its program inside double quotes, with \ " ` and $ escaped.
exec_path=$(printf '%s' "$app/game/PetHouse" | sed 's/[\\"`$]/\\\\&/g')
entry=$(mktemp)
sed "s|^Exec=.*|Exec=\"$exec_path\"|" "$here/pethouse.desktop" >"$entry"
put "$entry" "$data/applications/org.pethouse.PetHouse.desktop" 644
rm -f "$entry"

cp "$made" "$manifest"
chmod 644 "$manifest"
echo "PetHouse installed in $app; it is in the desktop's menu under Games."
echo "To remove it: $app/uninstall.sh"
