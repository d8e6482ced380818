# A run on the road, with sound: no error, and not silent.
printf '[wave]\nfile=%s\n' "$work/mix.wav" >"$work/alsoft.conf"
export ALSOFT_DRIVERS=wave ALSOFT_CONF=$work/alsoft.conf
start_game
reach_the_road
sleep 3
press_until "the way back to the menu" "UnloadAll1" key Escape
expect_no_errors
peak=$(sox --ignore-length "$work/mix.wav" -n stat 2>&1 | awk '/^Maximum amplitude/ { print int(100 * $3) }')
((peak >= 5)) || fail "The game was silent."
