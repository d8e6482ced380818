#!/usr/bin/env bash
# Publishes the archive for one system and starts it as a player would: unpacked far from the source, with a fresh data folder
# and a display of its own. It has to reach the road, live through ten seconds of it, log no error, make no dynamic method,
# and read its save when it starts again; a second copy on the same folder has to say why in a box. Every archive carries the
# licence texts, a README of its own system and plain modes, and no debugging files. What else each system's players expect is
# in systems/, a file a system; the checks are in archive/, whose files only define functions and are all loaded beforehand.
# Usage: archive.sh SYSTEM, the system being the name of a file in systems/; without one it lists them.
#        With SHOTS=DIR it leaves pictures of the menu, the box and the road there.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)

systems() { find "$here/systems" -maxdepth 1 -name '*.sh' -printf '%f\n' | sed 's/\.sh$//' | sort | paste -sd '|'; }

if (($# != 1)); then
  echo "Usage: archive.sh SYSTEM, the system being $(systems)"
  exit 1
fi
system=$1
if [[ $system == */* || ! -f $here/systems/$system.sh ]]; then
  echo "There is no archive for $system: there are $(systems)."
  exit 1
fi

cd "$here/../.."
work=$(mktemp -d)
chmod 755 "$work"
log=$work/data/velkori.log
save=$work/data/Data1_G.XML

finish() {
  kill $(jobs -p) 2>/dev/null || true
  [[ ! -v wineserver ]] || timeout 20 "$wineserver" -k || true
  wait
  chmod -R u+w "$work"
  rm -rf "$work"
}
trap finish EXIT

# shellcheck source=/dev/null
source "$here/processes.sh"
for checks in "$here"/archive/*.sh "$here"/archive/*/*.sh; do
  # shellcheck source=/dev/null
  source "$checks"
done

version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)
archives=$PWD/artifacts
games=$work/game
# shellcheck source=/dev/null
source "$here/systems/$system.sh"
