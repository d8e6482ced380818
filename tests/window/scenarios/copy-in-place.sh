# A backup copied over the save, in place and in ten pieces over 1.5 s, as the game reads it: the game plays the backup, at
# that start or the next, and never writes an empty record over it.
export ALSOFT_DRIVERS=null
mkdir -p "$work/data"
coins "$save" --set 17
coins "$work/backup" --set 4321
size=$(stat -c %s "$work/backup") piece=$(( ($(stat -c %s "$work/backup") + 9) / 10 ))
# As a copy does, into the one file that it opened, whatever takes its name meanwhile.
head -c "$piece" "$work/backup" >"$save"
exec 3<>"$save"
copy_in_place() {
  eventually "the start" test -e "$log"
  for i in $(seq 1 9); do
    sleep 0.15
    dd if="$work/backup" of=/dev/fd/3 bs="$piece" skip="$i" seek="$i" count=1 conv=notrunc status=none
  done
}
copy_in_place &
copier=$!
start_game
wait "$copier" || fail "The copy in place of $size bytes did not go through."
exec 3>&-
eventually "the menu" grep -qF SilientIn "$log"
sleep 2
kill -TERM "$game"
ends_well "SIGTERM after a start during a copy in place"
! grep -qF "starts empty" "$log" || fail "The game started empty."
! holds_coins 0 "$save.previous" || fail "An empty record was written over the previous version."
if ! holds_coins 4321 "$save"; then
  launch
  eventually "the next start's menu" grep -qF SilientIn "$log"
  kill -TERM "$game"
  ends_well "SIGTERM after the next start"
  holds_coins 4321 "$save" || fail "The next start played $(coins "$save") coins, not the backup's 4321."
fi
