# The play tool draws a real window at the size asked for and leaves pictures of it.
export ALSOFT_DRIVERS=null
open_display
playtest=$here/../../tools/Velkori.Playtest/bin/Debug/net10.0/Velkori.Playtest.dll
# Three seconds win no district, so the play itself reports a failure.
timeout 120 dotnet "$playtest" play --window --size 600x700 --seconds 3 --shots "$work/shots" >"$work/console" 2>&1 || true
[[ -s $work/shots/000060.png ]] || fail "The window's play wrote no pictures."
size=$(identify -format %wx%h "$work/shots/000060.png")
[[ $size == 600x700 ]] || fail "A window asked for at 600x700 drew pictures of $size."
