# A backup restored in a data folder made anew, and played on by a second copy: once that copy closes, the first takes the folder
# back and keeps what the second saved there beside its own save, whole, and says where.
export ALSOFT_DRIVERS=null
play_a_run
mine=$(coins "$save") mine_id=$(player_id)

# The folder is made anew with a backup restored in it, and a second copy plays on from that backup.
make_folder_anew
backup "$work/mine" 1000008 "$save"
start_second
(
  DISPLAY=":$(<"$work/display2")"
  export DISPLAY
  xdotool search --name '^Velkori$' windowfocus
  reach_the_road
  sleep 3
  press_until "the second copy's way back to the menu" "UnloadAll1" key Escape
  eventually "the end of the second copy's tally" grep -qF "SaveZmienne" <(sed -n '/UnloadAll1/,$p' "$log")
) || fail "The second copy's run did not end."
theirs=$(coins "$save")
((theirs >= 1000008)) || fail "The second copy did not play on from the backup: it saved $theirs coins."
close_second
cp "$save" "$work/theirs"

# The first copy takes the folder back: what the second one saved there is kept beside, whole, and the player told where.
eventually "the first copy to say where the second one's save is" grep -qF "kept it beside the save as Data1_G.XML.left1" "$work/console"
eventually "the first copy's record in the folder" saved iloscOdpalen
cmp -s "$work/theirs" "$save.left1" || fail "The second copy's save was not kept whole."
grep -qF "Data1_G.XML.left1" "$log" || fail "The log does not say where the second copy's save is."
kill -TERM "$game"
ends_well "the first copy's close"
[[ $(coins "$save.left1") == "$theirs" ]] || fail "The second copy's save was written over."
[[ -s $work/data/profile.json.left1 ]] || fail "The second copy's profile was not kept beside."
next_start_has "$mine" "$mine_id"
