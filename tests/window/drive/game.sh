# Starting the game, on a display of its own, and seeing how it ends.

# start_game [WRAPPER...]: on a display of its own.
start_game() {
  open_display
  launch "$@"
}

# open_display: of the size in $screen, or else 1280x720. Sets display_server to its process.
open_display() {
  rm -f "$work/display"
  Xvfb -displayfd 3 -screen 0 "${screen:-1280x720}x24" -noreset 3>"$work/display" 2>/dev/null &
  display_server=$!
  eventually "the display" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")"
}

# launch [WRAPPER...]: the wrapper runs the game's command.
launch() {
  "$@" dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  xdotool mousemove 5 400 search --name '^Velkori$' windowfocus
}

reach_the_road() {
  press_until "the run" "--Lewel0--" key Return
}

expect_no_errors() {
  kill -0 "$game" || fail "The game has gone."
  ! grep -E '\bError\b' "$log" || fail "The game logged errors."
}

# refused ARGUMENT...: the game must end with 2 and say why in one line, before it opens a window.
refused() {
  local status=0
  env -u DISPLAY timeout 30 dotnet "$program" "$@" >"$work/console" 2>&1 || status=$?
  ((status == 2)) || fail "$(printf '%q ' "$@")should have ended with 2, not $status."
  [[ $(wc -l <"$work/console") == 1 && -s $work/console ]] || fail "$(printf '%q ' "$@")should have said why in one line."
}

nsenter_game() { nsenter --target "$game" --mount "$@"; }

# ends_well WHAT: the game must end by itself, with 0, and its log with the line that closes it.
ends_well() {
  local status=0
  eventually "the end after $1" ended
  wait "$game" || status=$?
  ((status == 0)) || fail "$1 should have ended the game with 0, not $status."
  [[ $(tail -n 1 "$log") == *"The log ends: the game has closed." ]] || fail "$1 left the log without its last line."
}

listens() {
  local mask
  mask=$(awk '/^SigCgt/ { print "0x" $2 }' "/proc/$game/status" 2>/dev/null) && [[ -n $mask ]] && ((mask & 1))
}

# Gone, or a zombie: what is left of a child that ended until it is waited for.
ended() { [[ ! $(ps -o stat= -p "${1:-$game}") =~ ^[^Z] ]]; }

# ends_within SECONDS PROCESS: sets status to how it ended; fails if it is still there after so many seconds.
ends_within() {
  for _ in $(seq $((${1} * 20))); do
    ended "$2" && break
    sleep 0.05
  done
  ended "$2" || fail "It was still there $1 s after the signal."
  status=0
  wait "$2" || status=$?
}
