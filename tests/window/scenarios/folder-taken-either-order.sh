# Run by hand, many times over, with order=theirs-first or order=mine-first: a data folder made anew under an idle copy and taken by a
# second one, the two closing in that order at random moments. Whichever closes first, the first copy's run is in the save or beside
# it, once, and the second copy's record is kept too.
export ALSOFT_DRIVERS=null
play_a_run
mine=$(coins "$save")
make_folder_anew
start_second
moment() { awk -v r="$RANDOM" 'BEGIN { print r % 2000 / 1000 }'; }
sleep "$(moment)"
if [[ ${order:-theirs-first} == theirs-first ]]; then
  close_second
  sleep "$(moment)"
  kill -TERM "$game"
  ends_well "the first copy's close"
else
  # The first copy leaves its record beside the save and says so in a box, which a signal ends.
  kill -TERM "$game"
  eventually "the first copy's notice" grep -qF "kept beside the save as" "$work/console"
  sleep 0.5
  kill -TERM "$game" 2>/dev/null || true
  wait "$game" || true
  close_second
fi
found=0 others=0
for record in "$save" "$save".left*; do
  if grep -qa iloscOdpalen "$record" && [[ $(coins "$record") == "$mine" ]]; then found=$((found + 1)); else others=$((others + 1)); fi
done
echo "order=${order:-theirs-first} first-copy-records=$found other-records=$others files=$(find "$work/data" -mindepth 1 -maxdepth 1 -printf "%f\n" | sort | paste -sd " ")"
((found == 1 && others >= 1)) || fail "Lost or doubled: $found of the first copy's records, $others others."
