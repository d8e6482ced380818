# A link that nothing on this system can open is told of in a notice and in the log, and the game plays on.
# The privacy policy's button in the window of the first start, on a screen of 1280 by 720.
privacy=485,374
# In place of a system that has nothing to open a link with: the opener's own answer when it finds no program for it.
mkdir "$work/bin"
printf '#!/bin/sh\necho "$1" >>%s\nexit 3\n' "$work/opened" >"$work/bin/xdg-open"
chmod +x "$work/bin/xdg-open"
export PATH=$work/bin:$PATH ALSOFT_DRIVERS=null
start_game
eventually "the menu" test -s "$save"
sleep 2
! notice_says "$failing" || fail "A notice was up before the link was pressed."
clicks_until "the link" "test -s $work/opened" $privacy
eventually "the notice, below the window's title" notice_below "$failing"
! notice_above "$failing" || fail "The notice covered the window's title."
grep -qF "Nothing on this computer can open https://" "$log" || fail "The log did not say which link failed."
eventually "the notice to go" notice_gone
kill -0 "$game" || fail "The game has gone."
expect_no_errors
