# The game on a Windows display scaled to 150%.

# On a display scaled to 150%, Windows stretches, and blurs, a window that the game does not size and draw in the display's own
# pixels. Wine stretches none, but the game has to open larger all the same, 16:9 and on the screen.
check_scaled_window() {
  local WIDTH HEIGHT
  "$wine" reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d 144 /f >/dev/null 2>&1 || fail "Wine took no DPI."
  timeout 20 "$wineserver" -k || true
  "${program[@]}" --data-dir "$data_path" >"$work/console" 2>&1 </dev/null &
  game=$!
  eventually "the window at 150%" scaled_window
  eval "$(xdotool getwindowgeometry --shell "$(scaled_window)")"
  ((WIDTH * 9 == HEIGHT * 16 && WIDTH <= 1400 && HEIGHT <= 800)) || fail "At 150% the window opened at ${WIDTH}x$HEIGHT."
  eventually "the menu at 150%" grep -qF SaveZmienne "$log"
  sleep 2
  shoot scaled
  # A picture drawn at the size of 100% would leave the window's far corner black.
  import -window root -crop "16x16+$((X + WIDTH - 16))+$((Y + HEIGHT - 16))" "$work/corner.png"
  [[ $(convert "$work/corner.png" -format '%[fx:mean > 0.05]' info:) == 1 ]] || fail "At 150% the game draws less than its window."
  expect_no_errors
  kill "$game"
  wait "$game" || true
}

# scaled_window: the game's window once it is larger than it opens at 100%.
scaled_window() {
  local candidate WIDTH HEIGHT
  for candidate in $(xdotool search --onlyvisible --name '^Velkori$'); do
    eval "$(xdotool getwindowgeometry --shell "$candidate")"
    ((WIDTH > 1280)) && echo "$candidate" && return
  done
  return 1
}
