# A data folder deleted and made anew under a running copy and taken by a second one: the first keeps its progress to itself
# until the folder is free again, then saves it there, and keeps what the second saved there beside it.
export ALSOFT_DRIVERS=null
start_game
reach_the_road
sleep 3
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the end of the tally" saved iloscOdpalen
first=$game mine=$(player_id)

# The folder is deleted and made anew, and another copy starts on it, on a display of its own.
make_folder_anew
start_second
theirs=$(player_id)
[[ $theirs != "$mine" ]] || fail "The second copy should have a profile of its own."
sleep 2

# The first copy plays on while the second holds the folder: it writes nothing there.
clicks_until "the road" on_the_road Return
sleep 3
kill -0 "$second" || fail "The second copy has gone: $(<"$work/second")"
! grep -qF -- "--Lewel" "$log" || fail "The first copy wrote into the second one's log."
! saved iloscOdpalen || fail "The first copy saved over the second one's progress."
[[ $(player_id) == "$theirs" ]] || fail "The first copy wrote its profile over the second one's."
grep -qF "holds $work/data; this copy keeps its progress" "$work/console" || fail "The first copy did not say that it keeps its progress."

# The second copy closes; the first takes the folder back, plays its run to the end and closes.
close_second
eventually "the first copy to save again" grep -qF "saves progress in $work/data again" "$work/console"
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the end of the second tally" grep -qF "SaveZmienne" <(sed -n '/UnloadAll1/,$p' "$log")
kill -TERM "$game"
ends_well "the first copy's close"
saved iloscOdpalen || fail "The first copy's progress is not in the folder."
[[ $(player_id) == "$mine" ]] || fail "The first copy's profile is not in the folder."
# What the second copy saved there is kept beside, and the player told where.
[[ -s $save.left1 ]] || fail "The second copy's save was not kept beside."
grep -qF "$theirs" "$work/data/profile.json.left1" || fail "The second copy's profile was not kept beside."
grep -qF "kept it beside the save as Data1_G.XML.left1" "$work/console" || fail "The first copy did not say where the second one's save is."
[[ -z $(find "$work/data" -name 'velkori.log.left*') ]] || fail "The log was left beside, with the folder free."
! grep -E '\bError\b' "$log" || fail "The game logged errors."
