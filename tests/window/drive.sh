#!/usr/bin/env bash
# Runs the built game under a display of its own and works it with the mouse and the keys, as one scenario of scenarios/ tells.
# Usage: drive.sh SCENARIO GAME.dll, the scenario being the name of a file in scenarios/; without one it lists them.
# A scenario that this system cannot set up says why and exits with 77.
set -euo pipefail
here=$(dirname "$0")

scenarios() { find "$here/scenarios" -maxdepth 1 -name '*.sh' -printf '%f\n' | sed 's/\.sh$//' | sort | paste -sd '|'; }

if (($# != 2)); then
  echo "Usage: drive.sh SCENARIO GAME.dll, the scenario being $(scenarios)"
  exit 1
fi
scenario=$1
program=$2
if [[ $scenario == */* || ! -f $here/scenarios/$scenario.sh ]]; then
  echo "There is no scenario $scenario: there are $(scenarios)."
  exit 1
fi

work=$(mktemp -d)
log=$work/data/velkori.log
save=$work/data/Data1_G.XML
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

# shellcheck source=/dev/null
source "$here/processes.sh"
for helpers in waiting game progress screen rights fat boxes copies; do
  # shellcheck source=/dev/null
  source "$here/drive/$helpers.sh"
done
# shellcheck source=/dev/null
source "$here/scenarios/$scenario.sh"
