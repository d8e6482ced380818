#!/usr/bin/env bash
# Publishes the archive for one system and starts it as a player would: unpacked far from the source, with a fresh data folder
# and a display of its own. It has to reach the road, live through ten seconds of it, log no error, make no dynamic method,
# and read its save when it starts again. The Linux archive runs from a folder that it cannot write to, the Windows one under Wine.
# Usage: archive.sh linux-x64|win-x64   (with SHOTS=DIR it leaves pictures of the menu and the road there)
set -euo pipefail
system=$1
cd "$(dirname "$0")/../.."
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

fail() {
  echo "$1"
  cat "$work/console" "$log" 2>/dev/null | grep -v '^ALSA lib' | tail -n 30
  exit 1
}

# eventually WHAT COMMAND...: gives the command a minute to succeed.
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "Waited in vain for $1."
    sleep 0.2
  done
}

# need COMMAND PACKAGE...: installs the packages when the command is missing.
need() {
  command -v "$1" >/dev/null && return
  local sudo=()
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -q >/dev/null && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy "${@:2}" >/dev/null
}

launch() {
  "${run_as[@]}" env DOTNET_JitDisasmSummary=1 DOTNET_JitStdOutFile="$data_path/jit.txt" "$@" >"$work/console" 2>&1 </dev/null &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  window=$(xdotool search --onlyvisible --name '^Velkori$' | head -n 1)
  xdotool mousemove 5 400 windowfocus "$window"
  eventually "the menu" grep -qF SaveZmienne "$log"
}

expect_no_errors() {
  kill -0 "$game" 2>/dev/null || fail "The game has gone."
  ! grep -E '\bError\b|damaged' "$log" || fail "The game logged errors."
}

# Leaves by the menu's exit dialog, wherever the window lies, so that the runtime finishes its list of compiled methods.
# Its own marshalling stubs live as long as the process; a method made at run time is collected, and under Wine collecting
# one that makes a call brings the whole process down.
quit() {
  for _ in $(seq 12); do
    xdotool key Escape sleep 0.8 mousemove --window "$window" 766 472 click 1 sleep 0.8
    kill -0 "$game" 2>/dev/null || break
  done
  ! kill -0 "$game" 2>/dev/null || fail "The game would not close."
  wait "$game" || fail "The game ended badly."
  [[ -s $work/data/jit.txt ]] || fail "The runtime listed no compiled methods."
  ! grep -F '(dynamicClass):' "$work/data/jit.txt" | grep -v ':IL_STUB_' || fail "The game made dynamic methods."
}

# shoot NAME: a picture of the screen, when pictures are asked for.
shoot() {
  [[ ! -v SHOTS ]] || import -window root "$SHOTS/$system-$1.png"
}

press_until() {
  for _ in $(seq 90); do
    grep -qF -- "$2" "$log" && return
    kill -0 "$game" 2>/dev/null || fail "The game has gone."
    xdotool "${@:3}"
    sleep 0.7
  done
  fail "Waited in vain for $1."
}

case $system in
  linux-x64)
    # A folder that the game cannot write to: root writes anywhere, so root runs it as nobody.
    run_as=()
    ((EUID != 0)) || run_as=(setpriv --reuid=nobody --regid=nogroup --clear-groups)
    data_path=$work/data
    start() { launch "$work/game/Velkori-$version-$system/Velkori" --data-dir "$data_path"; }
    ;;
  win-x64)
    need unzip unzip
    need zip zip
    [[ -x /usr/lib/wine/wine64 ]] || need wine64 wine64
    wine=$(command -v wine64 || echo /usr/lib/wine/wine64)
    run_as=()
    data_path=Z:$work/data
    export WINEPREFIX=$work/wine WINEDEBUG=-all
    wineserver=$(dirname "$wine")/wineserver
    # Without the runtime that Wine would offer to download, and without its debugger, so that nothing waits for a person.
    WINEDLLOVERRIDES="mscoree,mshtml=" timeout 300 "$wine" wineboot --init </dev/null >/dev/null 2>&1 || fail "Wine did not start."
    export WINEDLLOVERRIDES="mshtml=;winedbg.exe=d"
    start() { launch "$wine" "$work/game/Velkori-$version-$system/Velkori.exe" --data-dir "$data_path"; }
    ;;
  *)
    fail "There is no archive for $system."
    ;;
esac

./publish.sh "$system" >/dev/null
version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)
mkdir "$work/game" "$work/elsewhere" "$work/data" "$work/home"
if [[ $system == win-* ]]; then
  unzip -q "artifacts/Velkori-$version-$system.zip" -d "$work/game"
else
  tar -C "$work/game" --no-same-owner -xzf "artifacts/Velkori-$version-$system.tar.gz"
  chmod -R a-w "$work/game"
  chown "$("${run_as[@]}" id -u)" "$work/data" "$work/home"
  ! "${run_as[@]}" sh -c "touch '$work/game/probe' || echo >>'$work/game/Velkori-$version-$system/Velkori.dll'" 2>/dev/null ||
    fail "The game's folder can be written to."
fi

Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display" 2>/dev/null &
eventually "the display" test -s "$work/display"
export DISPLAY=":$(<"$work/display")" HOME=$work/home ALSOFT_DRIVERS=null
cd "$work/elsewhere"

start
grep -qF JesliPierwszyRaz "$log" || fail "The data folder was not fresh."
sleep 2
shoot menu
press_until "the run" "--Lewel0--" key Return
# Enter closes the lessons that the first run shows, and then jumps.
for _ in $(seq 5); do
  sleep 2
  xdotool key Return
done
shoot road
expect_no_errors
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the tally" grep -qaF iloscOdpalen "$save"
expect_no_errors
quit

start
sleep 2
expect_no_errors
! grep -qF JesliPierwszyRaz "$log" && grep -qaF iloscOdpalen "$save" || fail "The save was not read."
quit
