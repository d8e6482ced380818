# A whole save set aside before, behind three newer damaged ones, with the save itself damaged: it is played, and kept.
export ALSOFT_DRIVERS=null
mkdir -p "$work/data"
coins "$save.damaged1" --set 4321
for file in "$save" "$save.damaged2" "$save.damaged3" "$save.damaged4"; do head -c 300 /dev/urandom >"$file"; done
start_game
eventually "the menu" grep -qF SilientIn "$log"
kill -TERM "$game"
ends_well "SIGTERM after a start on a copy set aside before"
grep -qF "set aside before as Data1_G.XML.damaged1 reads whole now and is used" "$log" || fail "The whole copy was not used."
holds_coins 4321 "$save" || fail "The save holds $(coins "$save") coins, not the whole copy's 4321."
holds_coins 4321 "$save.damaged1" || fail "The whole copy was not kept."
