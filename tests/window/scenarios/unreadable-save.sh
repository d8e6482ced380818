# A save that the game may not read is said so once and left as it is, by a whole run too.
mkdir "$work/data"
cp "$here/../Velkori.Game.Tests/Shell/Saves/progress.bin" "$save"
choose_unreadable "$work/data" "$save"
before=$(stat -c '%a %u %s %Y' "$save")$(md5sum <"$save")
export ALSOFT_DRIVERS=null
start_game "${as_player[@]}"

eventually "the reason on standard error" grep -qE "may not read the progress in $work/data, .*denied" "$work/console"
eventually "the reason in the log" grep -qF "Data1_G.XML may not be read, so it is left as it is" "$log"
eventually "the notice" notice_says "$failing"
eventually "the notice to go" notice_gone
# A whole run, which saves at every turn, saves nothing over it, and the notice does not come back.
reach_the_road
sleep 3
! notice_says "$failing" || fail "The notice came back."
press_until "the way back to the menu" "UnloadAll1" key Escape
sleep 2
kill -0 "$game" || fail "The game has gone."
[[ $(grep -c "may not read" "$work/console") == 1 ]] || fail "It should have said it once."
[[ $(stat -c '%a %u %s %Y' "$save")$(md5sum <"$save") == "$before" ]] || fail "The save was changed."
[[ -z $(find "$work/data" -maxdepth 1 -name 'Data1_G.XML?*') ]] || fail "Something was written beside the save."
! grep -E '\bError\b' "$log" "$work/console" || fail "The game logged errors."
