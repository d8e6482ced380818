# The box of a refused second copy goes, and the copy ends with 3, on SIGTERM and on SIGINT.
export ALSOFT_DRIVERS=null
start_game
eventually "the menu" test -s "$save"
first=$game
# A second copy on the same folder shows its refusal in a box, until the player or a signal ends it. A script starts its jobs
# deaf to SIGINT, as a terminal does not.
for signal in TERM INT; do
  env --default-signal=INT dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
  second=$!
  eventually "the refusal" grep -qF "already running" "$work/second"
  # On X11 the box is shown by a child of the game.
  eventually "the box" test -n "$(ps -o pid= --ppid "$second")"
  box=$(ps -o pid= --ppid "$second")
  sleep 0.5
  kill -"$signal" "$second"
  ends_within 1 "$second"
  ((status == 3)) || fail "SIG$signal should have ended the box with 3, not $status."
  ! kill -0 $box 2>/dev/null || fail "SIG$signal left the box on the screen."
done
kill -0 "$first" || fail "The first copy has gone."
