# On a screen of 800 x 600 the window opens 16:9 across the whole width, in the middle.
export ALSOFT_DRIVERS=null
screen=800x600 start_game
eval "$(xdotool search --onlyvisible --name '^Velkori$' getwindowgeometry --shell)"
[[ $WIDTH,$HEIGHT,$X,$Y == 800,450,0,75 ]] || fail "The window opened at ${WIDTH}x$HEIGHT+$X+$Y on a screen of 800x600."
expect_no_errors
