#!/usr/bin/env bash
# Runs every test of the solution. Installs, when it can (root with apt), the Debian packages the
# window, sound and microphone tests need; then runs `dotnet test` and ends with one line
# "N passed, N failed, N skipped".
set -uo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool pulseaudio pulseaudio-utils espeak-ng sox libsox-fmt-all fontconfig fonts-dejavu-core imagemagick libfontconfig1 libfreetype6 desktop-file-utils x11-utils zip)

install_packages() {
  local missing=()
  for p in "${packages[@]}"; do
    dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "installing: ${missing[*]}"
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq >/dev/null 2>&1 || true
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null 2>&1 \
      || echo "warning: could not install some of: ${missing[*]}" >&2
  else
    echo "note: not root or no apt; the tests that need ${missing[*]} will report themselves skipped" >&2
  fi
}

install_packages

log=$(mktemp)
trap 'rm -f "$log"' EXIT
dotnet test PetHouse.slnx --nologo "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

# Each test assembly ends with "Passed!  - Failed: F, Passed: P, Skipped: S, Total: T" (or "Failed!").
read -r passed failed skipped < <(grep -E '(Passed|Failed)! +- +Failed: ' "$log" | sed -E 's/.*Failed: *([0-9]+), Passed: *([0-9]+), Skipped: *([0-9]+).*/\2 \1 \3/' \
  | awk '{p+=$1; f+=$2; s+=$3} END {print p+0, f+0, s+0}')
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  # The build or a test host failed before any test could report: count it as a failure.
  failed=1
fi
echo "$passed passed, $failed failed, $skipped skipped"
[ "$status" -eq 0 ] && [ "$failed" -eq 0 ]
