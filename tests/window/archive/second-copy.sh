# A second copy on the same folder, and the windows that it opens.

# Under a display, a second copy on the same folder says why in a box and waits; once the box is dismissed it ends with 3.
second_copy() {
  local status=0 box deadline=$((SECONDS + 60))
  windows >"$work/windows"
  "${run_as[@]}" "${program[@]}" --data-dir "$data_path" >"$work/second" 2>&1 </dev/null &
  local copy=$!
  eventually "the second copy's message box" other_window
  box=$(other_window)
  shoot second-copy
  xdotool windowfocus "$box" key Return
  while kill -0 "$copy" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "The second copy did not end when its box was dismissed."
    sleep 0.2
  done
  wait "$copy" || status=$?
  ((status == 3)) || fail "The second copy should have ended with 3, not $status."
  [[ $system == win-* ]] || grep -qF "already running" "$work/second" || fail "The second copy did not say why on standard error."
  xdotool windowfocus "$window"
}

# Every window on the screen; SDL's box on X names itself in a way that a search by name misses.
windows() { xdotool search --onlyvisible --class '.*' | sort; }

other_window() { windows | comm -13 "$work/windows" - | head -n 1 | grep .; }
