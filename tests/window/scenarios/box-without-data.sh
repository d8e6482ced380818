# An install without its data says so in a box once its log is closed and its folder let go; killed in the box, it leaves nothing
# behind, and the next start plays.
export ALSOFT_DRIVERS=null
install=$work/install
cp -a "$(dirname "$program")" "$install"
rm -r "$install/data"
open_display
windows >"$work/windows"
dotnet "$install/$(basename "$program")" --data-dir "$work/data" >"$work/console" 2>&1 &
game=$!
eventually "the box" other_window
grep -qF "cannot find its files" "$work/console" "$log" || fail "The install without data did not say why."
[[ $(tail -n 1 "$log") == *"The log ends: the game has closed." ]] || fail "The log was still open with the box up."
sleep 0.5
box=$(descendants "$game")
[[ -n $box ]] || fail "The box was shown by no process."
kill -KILL "$game"
gone_within_a_second "$box" || fail "The kill left the box's processes behind: $(ps -o pid=,args= -p "${box// /,}" || true)"
launch
sleep 2
kill -0 "$game" || fail "The start after the kill was refused: $(<"$work/console")"
! grep -qF "already running" "$work/console" || fail "The start after the kill found the folder taken."
reach_the_road
expect_no_errors
