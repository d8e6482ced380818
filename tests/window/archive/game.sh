# Starting the unpacked game on a display of its own, playing it and leaving it.

# publish: the archive of the system, with the folders that a player's start needs.
publish() {
  ./publish.sh "$system" >/dev/null
  mkdir "$games" "$work/elsewhere" "$work/data" "$work/home"
}

# Wine keeps room for a title bar that no window manager draws here; on a screen a little larger than 1280 x 720 the window still
# opens at that size, where the clicks are aimed. The game starts far from its source.
open_display() {
  Xvfb -displayfd 3 -screen 0 1400x800x24 -noreset 3>"$work/display" 2>/dev/null &
  eventually "the display" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")" HOME=$work/home ALSOFT_DRIVERS=null
  cd "$work/elsewhere" || exit 1
}

launch() {
  "${run_as[@]}" env DOTNET_JitDisasmSummary=1 DOTNET_JitStdOutFile="$data_path/jit.txt" "$@" >"$work/console" 2>&1 </dev/null &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  window=$(xdotool search --onlyvisible --name '^Velkori$' | head -n 1)
  xdotool mousemove --window "$window" 5 400 windowfocus "$window"
  eventually "the menu" grep -qF SaveZmienne "$log"
}

start() { launch "${program[@]}" --data-dir "$data_path"; }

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
