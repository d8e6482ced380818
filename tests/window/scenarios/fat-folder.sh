# A data folder on FAT, which takes no hard links and no modes, keeps the save, its previous version and the log; a disk that fills
# up and is freed again cuts no line of the log.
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

# The disk fills up and is freed again: the log goes on whole, without a line cut short.
dd if=/dev/zero of="$work/data/fill" bs=64k status=none 2>/dev/null || true
clicks Return Return
eventually "a line that the full disk kept out" grep -qF "cannot write its log" "$work/console"
rm "$work/data/fill"
sleep 1
clicks Escape Return Escape
kill -TERM "$game"
ends_well "SIGTERM on FAT after a full disk"
grep -qF "of the log's lines before this one could not be written" "$log" || fail "The log did not say what the full disk kept out."
! grep -qE '.[0-9]{2}:[0-9]{2}:[0-9]{2}\.[0-9]{3} (Debug|Warning|Error):' "$log" || fail "A line of the log was cut short."
