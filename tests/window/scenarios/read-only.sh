# A data folder that cannot be written to: the game says so once, plays on without changing the save, holds the folder
# against a second copy, and saves again once it can.
# A returning player, who plays in Polish.
mkdir "$work/data"
cp "$here/../Velkori.Game.Tests/Shell/Saves/progress.bin" "$save"
before=$(md5sum <"$save")
choose_read_only "$work/data"
export ALSOFT_DRIVERS=null
start_game "${read_only[@]}"

eventually "the reason on standard error" grep -qE "cannot save progress in $work/data, .*(Read-only file system|denied)" "$work/console"
eventually "the notice" notice_says "$failing"
eventually "the notice to go" notice_gone
# A folder that cannot be written to is held all the same.
status=0
"${read_only[@]}" env -u DISPLAY timeout 60 dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 || status=$?
((status == 3)) && grep -qF "already running" "$work/second" || fail "A second copy should have been refused, not ended with $status."
# The consent form takes the first key, the menu the second.
clicks_until "the road" on_the_road Return Return
sleep 3
kill -0 "$game" || fail "The game has gone."
[[ $(grep -c "cannot save" "$work/console") == 1 ]] || fail "It should have said it once."
! notice_says "$failing" || fail "The notice came back."
[[ $(md5sum <"$save") == "$before" ]] || fail "The save was changed."

"${writable[@]}"
clicks_until "the way back to the menu" "! on_the_road" Escape Escape
eventually "the news on standard error" grep -q "saves progress in $work/data again" "$work/console"
eventually "the notice that saves work" notice_says "$relieved"
[[ $(md5sum <"$save") != "$before" ]] || fail "Nothing was saved."
! grep -E '\bError\b' "$work/console" || fail "The game logged errors."
