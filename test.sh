#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests and drives the real window. The last line counts what passed and failed.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

passed=0
failed=0
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# check NAME COMMAND...: shows the command's output only when it fails. A command that ends with 77 could not be set up here, and
# says why in its last line.
check() {
  local name=$1 status=0
  shift
  "$@" >"$scratch/output" 2>&1 || status=$?
  if ((status == 0)); then
    echo "ok    $name"
    passed=$((passed + 1))
  elif ((status == 77)); then
    echo "skip  $name: $(tail -n 1 "$scratch/output")"
  else
    tail -n 60 "$scratch/output"
    echo "FAIL  $name"
    failed=$((failed + 1))
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

install_missing_tools() {
  local missing=() sudo=()
  command -v Xvfb >/dev/null || missing+=(xvfb libgl1 libglx-mesa0 libgl1-mesa-dri)
  command -v xdotool >/dev/null || missing+=(xdotool)
  command -v sox >/dev/null || missing+=(sox)
  command -v import >/dev/null || missing+=(imagemagick)
  command -v fusefat >/dev/null || missing+=(fusefat)
  command -v mkfs.vfat >/dev/null || missing+=(dosfstools)
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -q && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy "${missing[@]}"
}

# Adds each of a project's tests to the count. A run that dies without a failed test counts as one failure. A test that runs for
# longer than the limit, ten times the slowest one here, is taken to hang: the run stops and names it.
run_tests() {
  dotnet test "$1" --no-build --blame-hang-timeout 2m --blame-hang-dump-type none \
    --results-directory "$scratch/results" >"$scratch/output" 2>&1
  local status=$? bad good
  read -r bad good < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\1 \2/p' "$scratch/output")
  if ((status != 0 || ${good:-0} == 0)); then
    cat "$scratch/output"
    bad=$((${bad:-0} > 0 ? bad : 1))
  fi
  echo "      $1: ${good:-0} passed, $bad failed"
  passed=$((passed + ${good:-0}))
  failed=$((failed + bad))
}

check "build" dotnet build -p:RestoreLockedMode=true -v quiet || finish
check "formatting" dotnet format --verify-no-changes --no-restore
for project in tests/*.Tests; do
  run_tests "$project"
done

check "tour" dotnet tools/Velkori.Playtest/bin/Debug/net10.0/Velkori.Playtest.dll tour

if check "tools for the window" install_missing_tools; then
  for scenario in no-display no-audio play newcomer read-only unreadable-save second-copy folder-made-anew folder-taken-idle \
    backup-restored-taken bad-data-dir sigterm logout signal-in-a-box box-without-data signalled-twice after-kill small-screen pictures \
    dead-links fat-folder copy-behind-damaged copy-in-place; do
    check "window: $scenario" tests/window/drive.sh "$scenario" src/Velkori.Desktop/bin/Debug/net10.0/Velkori.dll
  done
  for system in linux-x64 win-x64 osx-arm64 osx-x64; do
    check "archive: $system" tests/window/archive.sh "$system"
  done
fi
finish
