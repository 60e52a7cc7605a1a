#!/usr/bin/env sh
# Removes what install.sh put in $XDG_DATA_HOME, as its manifest lists it, and nothing else: the
# game's settings ($XDG_CONFIG_HOME/pethouse) and sound cache ($XDG_CACHE_HOME/pethouse) stay.
set -eu
data=${XDG_DATA_HOME:-}
if [ -z "$data" ]; then
  [ -n "${HOME:-}" ] || { echo "uninstall.sh: neither XDG_DATA_HOME nor HOME is set" >&2; exit 1; }
  data=$HOME/.local/share
fi
app=$data/pethouse
manifest=$app/install-manifest
[ -f "$manifest" ] || { echo "uninstall.sh: PetHouse is not installed in $app"; exit 0; }
listed=$(cat -- "$manifest")
rm -f -- "$manifest"

# Files and the game's folder first; then the folders install.sh made, deepest first, each only if
# nothing else has been put in it since.
printf '%s\n' "$listed" | while IFS= read -r line; do
  path=${line#? }
  case $line in
    "f "*) rm -f -- "$path" ;;
    "r "*) rm -rf -- "$path" ;;
  esac
done
printf '%s\n' "$listed" | sed -n 's/^d //p' | sort -r | while IFS= read -r dir; do
  rmdir -- "$dir" 2>/dev/null || true
done
echo "PetHouse removed from $data; its settings and sound cache are kept."
