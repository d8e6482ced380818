# Two copies of the game on one data folder, the second on a display of its own.

# make_folder_anew: the data folder deleted and made again, empty, under the first copy, which is stopped until start_second.
make_folder_anew() {
  kill -STOP "$game"
  rm -rf "$work/data"
  mkdir "$work/data"
}

# start_second: another copy of the game on the data folder, on a display of its own, once it holds the folder and has written its
# save and its profile. The first copy is stopped from before the folder is made anew, as on a slow machine, or it could take the new
# folder first; it goes on from here.
start_second() {
  rm -f "$work/display2"
  Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display2" 2>/dev/null &
  eventually "the second display" test -s "$work/display2"
  DISPLAY=":$(<"$work/display2")" dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
  second=$!
  eventually "the second copy's lock" flock --nonblock --conflict-exit-code 0 "$work/data" false
  eventually "the second copy's menu" test -s "$save"
  eventually "the second copy's profile" player_id
  kill -CONT "$game"
}

# close_second: it must close by itself with 0, as a close button would close it.
close_second() {
  kill -TERM "$second"
  ends_within 10 "$second"
  ((status == 0)) || fail "The second copy should have closed with 0, not $status."
}

# play_a_run: the first copy plays a run to the end of its tally, which is kept in $work/mine.
play_a_run() {
  start_game
  reach_the_road
  sleep 3
  press_until "the way back to the menu" "UnloadAll1" key Escape
  eventually "the end of the tally" saved iloscOdpalen
  sleep 1
  cp "$save" "$work/mine"
}

# next_start_has COINS PLAYER: the game starts again on the folder and plays on with the first copy's progress and profile, and
# says that a record lies beside the save.
next_start_has() {
  launch
  eventually "the next start's menu" grep -qF "SaveZmienne" "$log"
  if ! saved iloscOdpalen || [[ $(coins "$save") != "$1" ]]; then
    fail "The first copy's progress was lost: the save holds $(coins "$save") coins, not $1."
  fi
  [[ $(player_id) == "$2" ]] || fail "The first copy's profile was lost."
  grep -qF "Data1_G.XML.left1 beside the save" "$log" || fail "The next start did not tell of the record beside the save."
  expect_no_errors
}
