# A Linux where SDL cannot be loaded.

# Where the system is older than the SDL that ships, SDL cannot be loaded, and a desktop's own tool has to show why in a box.
check_without_sdl() {
  local status=0 box copy
  [[ ! -v unchecked ]] || return 0
  need xmessage x11-utils
  mkdir -m 777 "$work/sdl"
  windows >"$work/windows"
  (hidden "${program[0]%/*}/libSDL2-2.0.so.0" "${run_as[@]}" "${program[@]}" --data-dir "$work/sdl") >"$work/console" 2>&1 </dev/null &
  copy=$!
  eventually "the box of a game without SDL" other_window
  box=$(other_window)
  shoot without-sdl
  xdotool windowfocus "$box" key Return
  wait "$copy" || status=$?
  ((status == 1)) && grep -qF "glibc 2.34" "$work/console" || fail "Without SDL the game ended with $status, not saying what it needs."
}
