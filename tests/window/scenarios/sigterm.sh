# SIGTERM, SIGINT and SIGHUP close the game cleanly, before its window is up and in play, where the last change is saved.
export ALSOFT_DRIVERS=null
open_display
# A signal before the window is up: while the game waits for another program to let go of the folder. The game listens for SIGHUP
# last, and until then nothing catches it. It waits about a second for the folder, which a busy machine may spend on starting the
# runtime: then it says that another copy is running, and the try is made again.
mkdir "$work/data"
for _ in $(seq 5); do
  flock -o "$work/data" sleep 10 &
  holder=$!
  dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 &
  game=$!
  for _ in $(seq 1000); do listens && break; sleep 0.01; done
  listens || fail "The game should have waited for the folder, listening for signals. $(<"$work/console")"
  kill -TERM "$game"
  kill "$holder"
  eventually "the end after SIGTERM at the start" ended
  grep -qF "already running" "$work/console" || break
  wait "$game" || true
done
ends_well "SIGTERM at the start"
! grep -qF '!!!!!' "$log" || fail "The game went on to its menu after the signal."

# In play: the first run's tutorial is saved after the road begins, and that save is on its way to the disk as the signal comes.
launch
reach_the_road
for _ in $(seq 1000); do sed -n '/--Lewel0--/,$p' "$log" | grep -q SaveZmienne && break; sleep 0.01; done
kill -TERM "$game"
ends_well "SIGTERM in play"
saved Tut1 || fail "The last change was not saved."

# Each start follows the last one's end at once, and the other signals close the game too.
# A script starts its jobs deaf to SIGINT, as a terminal does not.
for signal in INT HUP; do
  launch env --default-signal=INT
  sleep 1
  kill -"$signal" "$game"
  ends_well "SIG$signal"
done
! grep -E '\bError\b' "$log" || fail "The game logged errors."
