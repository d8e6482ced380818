# A second copy on the same folder, however its name is written, is refused in one line and leaves the first one be.
start_game
eventually "the menu" test -s "$save"
sleep 2
# However the folder is written, it is the same folder. Without a display the refusal shows no box to wait on.
for spelling in "$work/data" "$work/data/" "$work/./data"; do
  status=0
  env -u DISPLAY timeout 60 dotnet "$program" --data-dir "$spelling" >"$work/second" 2>&1 || status=$?
  ((status != 0 && status != 124)) || fail "The second copy should have been refused, not ended with $status."
  [[ $(wc -l <"$work/second") == 1 ]] && grep -qF "$work/data" "$work/second" || fail "It should have named the folder, in one line."
done
kill -0 "$game" || fail "The first copy has gone."
[[ ! -e $log.1 && $(grep -c '!!!!!' "$log") == 1 ]] || fail "The second copy touched the first one's log."
touch "$work/mark"
reach_the_road
eventually "a save after the second copy" saves_anew
expect_no_errors
