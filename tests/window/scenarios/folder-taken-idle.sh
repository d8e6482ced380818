# A data folder deleted and made anew under a copy with nothing new to save, taken by a second copy that closes: the first finds out
# by itself, as all its progress was in the folder that went, and saves it in the new one.
export ALSOFT_DRIVERS=null
play_a_run
mine=$(coins "$save") mine_id=$(player_id)

# The folder is deleted and made anew under the first copy, which has nothing new to save; a second copy takes it, and closes.
make_folder_anew
start_second
sleep 3
close_second
# The first copy finds out by itself: all its progress was in the folder that went.
eventually "the first copy's record in the folder" saved iloscOdpalen
kill -TERM "$game"
ends_well "the first copy's close"
[[ -s $save.left1 ]] || fail "The second copy's save was not kept beside."
next_start_has "$mine" "$mine_id"
