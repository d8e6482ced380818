#!/usr/bin/env bash
# Runs the built game under a display of its own and works it with the mouse and the keys.
# Usage: drive.sh no-display|no-audio|play|newcomer GAME.dll
set -euo pipefail
scenario=$1
program=$2
work=$(mktemp -d)
log=$work/data/velkori.log
save=$work/data/Data1_G.XML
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
  launch
}

launch() {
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

# clicks X,Y|KEY...: works the menu at a pace that lets pages slide and windows open.
clicks() {
  for input; do
    if [[ $input == *,* ]]; then xdotool mousemove "${input%,*}" "${input#*,}" click 1; else xdotool key "$input"; fi
    sleep 0.8
  done
}

# clicks_until WHAT CONDITION INPUT...: each round must be harmless wherever a slow machine has left the last one.
clicks_until() {
  for _ in $(seq 12); do
    clicks "${@:3}"
    eval "$2" && return
  done
  fail "Waited in vain for $1."
}

saved() { grep -qa "$1" "$save"; }

# The cloud copy is written after each purchase, and unlike the save file it is text.
uploaded() { grep -rqaF -- "$1" "$work/data/cloud"; }

saves_anew() { [[ $save -nt $work/mark ]]; }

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
    eventually "the menu" test -s "$save"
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
  newcomer)
    # The buttons on a screen of 1280 by 720.
    corner=54,50 cart=214,50 like=356,382 follow=640,382 languages=742,220 german=470,331
    hats=964,122 weapons=532,122 first_card=366,566 second_card=640,566 yes=766,472

    # In place of the browser.
    mkdir "$work/bin"
    printf '#!/bin/sh\necho "$1" >>%s\n' "$work/opened" >"$work/bin/xdg-open"
    chmod +x "$work/bin/xdg-open"
    export PATH=$work/bin:$PATH ALSOFT_DRIVERS=null LANG=C LANGUAGE= LC_ALL=

    start_game
    reach_the_road
    sleep 3
    press_until "the way back to the menu" "UnloadAll1" key Escape
    eventually "the end of the tally" saved iloscOdpalen

    clicks_until "the first reward" "saved bylFacebook" $corner $like $like
    clicks_until "the second reward" "saved bylTwiter" $follow $follow
    grep -q '^https://' "$work/opened" || fail "No page was opened."
    sleep 1.5
    touch "$work/mark"
    clicks_until "another language" saves_anew $languages $german Return

    clicks Escape
    clicks_until "a new hat" "uploaded '\"EquipItems\":[1,2,'" $cart $hats $second_card
    touch "$work/mark"
    clicks_until "the old hat" saves_anew $first_card
    expect_no_errors
    clicks_until "the exit" "! kill -0 $game 2>/dev/null" Escape $yes
    wait "$game" || fail "The game ended badly."

    launch
    clicks_until "a gun" "! uploaded '\"UpgrateItems\":[0,'" $cart $weapons $first_card
    uploaded '"EquipItems":[2,1,' || fail "The hats were not kept."
    uploaded '"WybranyJezyk":2' || fail "The language was not kept."
    expect_no_errors
    ;;
  *)
    fail "There is no scenario $scenario."
    ;;
esac
