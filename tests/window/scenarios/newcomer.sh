# A first player's way: a run, the rewards for the links, another language, a hat and a gun, all kept to the next start.
# The buttons on a screen of 1280 by 720.
corner=54,50 cart=214,50 like=356,382 follow=640,382 languages=742,220 german=470,331
hats=964,122 weapons=532,122 first_card=366,566 second_card=640,566 yes=766,472

# In place of the browser.
mkdir "$work/bin"
printf '#!/bin/sh\necho "$1" >>%s\n' "$work/opened" >"$work/bin/xdg-open"
chmod +x "$work/bin/xdg-open"
export PATH=$work/bin:$PATH ALSOFT_DRIVERS=null LANG=C LANGUAGE= LC_ALL=

start_game
reach_the_road
sleep 3
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the end of the tally" saved iloscOdpalen

clicks_until "the first reward" "saved bylFacebook" $corner $like $like
clicks_until "the second reward" "saved bylTwiter" $follow $follow
grep -q '^https://' "$work/opened" || fail "No page was opened."
sleep 1.5
touch "$work/mark"
clicks_until "another language" saves_anew $languages $german Return

clicks Escape
clicks_until "a new hat" "uploaded '\"EquipItems\":[1,2,'" $cart $hats $second_card
touch "$work/mark"
clicks_until "the old hat" saves_anew $first_card
expect_no_errors
clicks_until "the exit" "! kill -0 $game 2>/dev/null" Escape $yes
wait "$game" || fail "The game ended badly."

launch
grep -qF UnloadAll1 "$log.1" || fail "The first run's log was not kept."
clicks_until "a gun" "! uploaded '\"UpgrateItems\":[0,'" $cart $weapons $first_card
uploaded '"EquipItems":[2,1,' || fail "The hats were not kept."
uploaded '"WybranyJezyk":2' || fail "The language was not kept."
expect_no_errors
