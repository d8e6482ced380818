# A session that ends sends SIGTERM and, at once, SIGHUP; a player presses Ctrl+C twice. Either way the close finishes: the last
# save is written, and the log ends with its last line. The first run's tutorial is saved after the road begins, and that save
# is on its way to the disk as the signals come.
export ALSOFT_DRIVERS=null
start_game
reach_the_road
for _ in $(seq 1000); do sed -n '/--Lewel0--/,$p' "$log" | grep -q SaveZmienne && break; sleep 0.01; done
kill -TERM "$game"
sleep 0.005
kill -HUP "$game"
ends_well "SIGTERM and SIGHUP 5 ms apart"
saved Tut1 || fail "The last change was not saved."
grep -qF "SIGHUP received: the game is closing already" "$log" || fail "The log did not tell of the second signal."

# A script starts its jobs deaf to SIGINT, as a terminal does not.
launch env --default-signal=INT
sleep 1
kill -INT "$game"
kill -INT "$game"
ends_well "Ctrl+C twice"
