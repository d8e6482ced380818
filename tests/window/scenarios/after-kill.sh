# A start right after a copy was killed, while the system may still be tearing it down, is let in and plays.
export ALSOFT_DRIVERS=null
start_game
eventually "the menu" test -s "$save"
sleep 1
# Not waited for: the system may still be tearing the killed copy down as the next one starts.
kill -KILL "$game"
launch
sleep 2
kill -0 "$game" || fail "The start right after the kill was refused: $(<"$work/console")"
# The window found may have been the killed copy's, on its way out.
xdotool search --onlyvisible --name '^Velkori$' windowfocus
reach_the_road
expect_no_errors
