# A player's first run and the next start, which has to read what the first one saved.

play_through() {
  start
  grep -qF JesliPierwszyRaz "$log" || fail "The data folder was not fresh."
  sleep 2
  shoot menu
  second_copy
  press_until "the run" "--Lewel0--" key Return
  # Enter closes the lessons that the first run shows, and then jumps.
  for _ in $(seq 5); do
    sleep 2
    xdotool key Return
  done
  shoot road
  expect_no_errors
  [[ $system != linux-* ]] || expect_no_openssl "on the road"
  press_until "the way back to the menu" "UnloadAll1" key Escape
  eventually "the tally" grep -qaF iloscOdpalen "$save"
  expect_no_errors
  quit

  start
  sleep 2
  expect_no_errors
  ! grep -qF JesliPierwszyRaz "$log" && grep -qaF iloscOdpalen "$save" || fail "The save was not read."
  quit
}
