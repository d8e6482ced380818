# The box of a refused second copy goes, with every process and window of it, and the copy ends, on SIGTERM, SIGINT, SIGHUP and
# SIGQUIT.
export ALSOFT_DRIVERS=null
start_game
eventually "the menu" test -s "$save"
first=$game
# A second copy on the same folder shows its refusal in a box, until the player or a signal ends it; the box, its window and
# whatever shows it have to end with the game within a second. A script starts its jobs deaf to SIGINT and SIGQUIT, as a
# terminal does not.
for signal in TERM INT HUP QUIT; do
  windows >"$work/windows"
  env --default-signal=INT,QUIT dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
  second=$!
  eventually "the refusal" grep -qF "already running" "$work/second"
  eventually "the box" other_window
  sleep 0.5
  box=$(descendants "$second")
  [[ -n $box ]] || fail "The box was shown by no process."
  kill -"$signal" "$second"
  ends_within 1 "$second"
  expected=3
  [[ $signal != QUIT ]] || expected=131
  ((status == expected)) || fail "SIG$signal should have ended the box's copy with $expected, not $status."
  gone_within_a_second "$box" || fail "SIG$signal left the box's processes behind: $(ps -o pid=,args= -p "${box// /,}" || true)"
done
# A signal that comes as the refusal is told, while the box is still on its way, ends the copy all the same, and no box comes.
for _ in $(seq 5); do
  windows >"$work/windows"
  dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
  second=$!
  for _ in $(seq 1000); do grep -qF "already running" "$work/second" && break; sleep 0.005; done
  kill -TERM "$second"
  ends_within 2 "$second"
  ((status == 3)) || fail "SIGTERM as the box was coming should have ended the copy with 3, not $status."
  ! other_window || fail "A box came up after the signal."
done
kill -0 "$first" || fail "The first copy has gone."
