# Without a sound device the game starts and logs no error.
export ALSOFT_DRIVERS=none
start_game
eventually "the menu" test -s "$save"
sleep 2
expect_no_errors
