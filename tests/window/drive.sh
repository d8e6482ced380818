#!/usr/bin/env bash
# Runs the built game under a display of its own and works it with the mouse and the keys.
# Usage: drive.sh no-display|no-audio|play GAME.dll
set -euo pipefail
scenario=$1
program=$2
work=$(mktemp -d)
log=$work/data/velkori.log
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "$1"
  cat "$work/console" "$log" 2>/dev/null | tail -n 30
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  for _ in $(seq 300); do
    "${@:2}" >/dev/null 2>&1 && return
    sleep 0.2
  done
  fail "Waited in vain for $1."
}

start_game() {
  Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display" 2>/dev/null &
  eventually "the display" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")"
  dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  xdotool mousemove 5 400 search --name '^Velkori$' windowfocus
}

# press_until WHAT LOG-TEXT XDOTOOL-COMMAND...: repeats the input until the log has the text.
press_until() {
  for _ in $(seq 90); do
    grep -qF -- "$2" "$log" && return
    xdotool "${@:3}"
    sleep 0.7
  done
  fail "Waited in vain for $1."
}

reach_the_road() {
  press_until "the run" "--Lewel0--" key Return
}

expect_no_errors() {
  kill -0 "$game" || fail "The game has gone."
  ! grep -E '\bError\b' "$log" || fail "The game logged errors."
}

case $scenario in
  no-display)
    ! env -u DISPLAY -u WAYLAND_DISPLAY SDL_VIDEODRIVER=x11 timeout 30 dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 ||
      fail "It should have failed."
    [[ $(wc -l <"$work/console") == 1 ]] && grep -q display "$work/console" || fail "It should have said why, in one line."
    ;;
  no-audio)
    export ALSOFT_DRIVERS=none
    start_game
    eventually "the menu" test -s "$work/data/Data1_G.XML"
    sleep 2
    expect_no_errors
    ;;
  play)
    printf '[wave]\nfile=%s\n' "$work/mix.wav" >"$work/alsoft.conf"
    export ALSOFT_DRIVERS=wave ALSOFT_CONF=$work/alsoft.conf
    start_game
    reach_the_road
    sleep 3
    press_until "the way back to the menu" "UnloadAll1" key Escape
    expect_no_errors
    peak=$(sox --ignore-length "$work/mix.wav" -n stat 2>&1 | awk '/^Maximum amplitude/ { print int(100 * $3) }')
    ((peak >= 5)) || fail "The game was silent."
    ;;
  *)
    fail "There is no scenario $scenario."
    ;;
esac
