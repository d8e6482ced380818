# Without a display the game fails at once, saying why in one line.
! env -u DISPLAY -u WAYLAND_DISPLAY SDL_VIDEODRIVER=x11 timeout 30 dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 ||
  fail "It should have failed."
[[ $(wc -l <"$work/console") == 1 ]] && grep -q display "$work/console" || fail "It should have said why, in one line."
