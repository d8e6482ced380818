# A data folder on FAT, which takes no hard links and no modes, keeps the save, its previous version and the log.
export ALSOFT_DRIVERS=null
mount_fat "$work/data"
start_game
reach_the_road
sleep 3
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the end of the tally" saved iloscOdpalen
kill -TERM "$game"
ends_well "SIGTERM on FAT"
! grep -qE "cannot (save|write)|could not" "$work/console" "$log" || fail "Something could not be saved on FAT."
[[ -s $save.previous && ! -e $save.new ]] || fail "The save left no previous version, or a half-written one."
cp "$save" "$work/first-save"

# The next start reads it back, and the inventory at the menu saves it again over a previous version of it. FAT keeps times to
# two seconds, so the log tells of the save.
launch
eventually "the next save" grep -qF SaveZmienne "$log"
sleep 1
cmp -s "$save.previous" "$work/first-save" || cmp -s "$save" "$work/first-save" || fail "The first run's save was not kept."
grep -qF UnloadAll1 "$log.1" || fail "The first run's log was not kept."
! grep -qE "damaged|missing|starts empty" "$log" || fail "The save did not read back."
saved iloscOdpalen || fail "The tally was lost."
expect_no_errors
