#!/usr/bin/env bash
# Publishes PetHouse as self-contained builds a player runs without .NET installed:
#   ./publish.sh [--output DIR] [RID ...]     (default RIDs: linux-x64 win-x64 osx-arm64; DIR: dist)
# Each RID gives DIR/PetHouse-RID/ and an archive beside it (.tar.gz, or .zip for Windows). The Linux
# build carries the menu entry, the icons and install.sh/uninstall.sh (the game itself is in game/).
set -euo pipefail
cd "$(dirname "$0")"

output=dist
rids=()
while [ $# -gt 0 ]; do
  case $1 in
    --output) output=$2; shift 2 ;;
    -h|--help) sed -n '2,5p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) rids+=("$1"); shift ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
mkdir -p "$output"
output=$(cd "$output" && pwd)

icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
dotnet run --project tools/PetHouse.Preview -c Release -- icons "$icons" >/dev/null

for rid in "${rids[@]}"; do
  build=$output/PetHouse-$rid
  rm -rf "$build"
  game=$build
  [[ $rid == linux-* ]] && game=$build/game
  echo "publishing $rid"
  dotnet publish src/PetHouse/PetHouse.csproj -c Release -r "$rid" --self-contained true \
    -p:DebugType=none -p:DebugSymbols=false -o "$game" --nologo >/dev/null
  # Native libraries of the packages ship their debug symbols too; a player needs none of them.
  find "$game" -name '*.pdb' -delete
  case $rid in
    linux-*)
      cp packaging/linux/pethouse.desktop packaging/linux/install.sh packaging/linux/uninstall.sh "$build/"
      mkdir -p "$build/icons"
      cp "$icons"/pethouse-*.png "$build/icons/"
      tar -C "$output" -czf "$output/PetHouse-$rid.tar.gz" "PetHouse-$rid" ;;
    win-*)
      rm -f "$output/PetHouse-$rid.zip"
      (cd "$output" && zip -qr "PetHouse-$rid.zip" "PetHouse-$rid") ;;
    *)
      tar -C "$output" -czf "$output/PetHouse-$rid.tar.gz" "PetHouse-$rid" ;;
  esac
  echo "  $build ($(du -sh "$build" | cut -f1))"
done
