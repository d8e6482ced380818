# A signal in the first seconds of a close lets it finish; a later one ends a game whose close is stuck, and not as a clean close.
export ALSOFT_DRIVERS=null
start_game
eventually "the menu" test -s "$save"
sleep 1
# With its display stopped, the game's loop is stuck, and cannot act on a signal.
kill -STOP "$display_server"
sleep 1
kill -TERM "$game"
signalled=$SECONDS
sleep 2
if ended; then
  kill -CONT "$display_server"
  status=0
  wait "$game" || status=$?
  ((status == 0)) || fail "The first signal should have closed the game as its close button does, not ended it with $status."
  echo "skipped: the game's loop did not wait on its stopped display here, so its close was not stuck"
  exit 77
fi
# Soon after the first, another signal lets the close go on; only one after the close's first seconds ends it.
kill -TERM "$game"
sleep 1
! ended || { kill -CONT "$display_server"; fail "A signal in the first seconds of a close ended it."; }
sleep $((signalled + 6 - SECONDS))
kill -TERM "$game"
for _ in $(seq 20); do ended && break; sleep 0.05; done
kill -CONT "$display_server"
if ! ended; then
  kill -KILL "$game"
  fail "A game whose close was stuck was still there 1 s after a signal that came 6 s after the first."
fi
status=0
wait "$game" || status=$?
((status != 0)) || fail "A close cut short should not have ended as a clean one."
