#!/usr/bin/env bash
# Runs the built game under a display of its own and works it with the mouse and the keys.
# Usage: drive.sh SCENARIO GAME.dll, the scenario being no-display|no-audio|play|newcomer|read-only|unreadable-save|second-copy|
#        folder-made-anew|folder-taken-idle|backup-restored-taken|bad-data-dir|sigterm|signal-in-a-box|signalled-twice|after-kill|
#        small-screen|pictures|dead-links|fat-folder
# A scenario that this system cannot set up says why and exits with 77.
set -euo pipefail
scenario=$1
program=$2
work=$(mktemp -d)
log=$work/data/velkori.log
save=$work/data/Data1_G.XML
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "$1"
  cat "$work/console" "$log" 2>/dev/null | tail -n 30
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  for _ in $(seq 300); do
    "${@:2}" >/dev/null 2>&1 && return
    sleep 0.2
  done
  fail "Waited in vain for $1."
}

# start_game [WRAPPER...]: on a display of its own.
start_game() {
  open_display
  launch "$@"
}

# open_display: of the size in $screen, or else 1280x720. Sets display_server to its process.
open_display() {
  rm -f "$work/display"
  Xvfb -displayfd 3 -screen 0 "${screen:-1280x720}x24" -noreset 3>"$work/display" 2>/dev/null &
  display_server=$!
  eventually "the display" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")"
}

# launch [WRAPPER...]: the wrapper runs the game's command.
launch() {
  "$@" dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  xdotool mousemove 5 400 search --name '^Velkori$' windowfocus
}

# press_until WHAT LOG-TEXT XDOTOOL-COMMAND...: repeats the input until the log has the text.
press_until() {
  for _ in $(seq 90); do
    grep -qsF -- "$2" "$log" && return
    xdotool "${@:3}"
    sleep 0.7
  done
  fail "Waited in vain for $1."
}

# clicks X,Y|KEY...: works the menu at a pace that lets pages slide and windows open.
clicks() {
  for input; do
    if [[ $input == *,* ]]; then xdotool mousemove "${input%,*}" "${input#*,}" click 1; else xdotool key "$input"; fi
    sleep 0.8
  done
}

# clicks_until WHAT CONDITION INPUT...: each round must be harmless wherever a slow machine has left the last one.
clicks_until() {
  for _ in $(seq 12); do
    clicks "${@:3}"
    eval "$2" && return
  done
  fail "Waited in vain for $1."
}

saved() { grep -qa "$1" "$save"; }

# The cloud copy is written after each purchase, and unlike the save file it is text.
uploaded() { grep -rqaF -- "$1" "$work/data/cloud"; }

saves_anew() { [[ $save -nt $work/mark ]]; }

reach_the_road() {
  press_until "the run" "--Lewel0--" key Return
}

# pixels "R G B" WIDTHxHEIGHT+X+Y: how many pixels of the screen's area have that colour, give or take a little.
pixels() {
  import -window root -crop "$2" -depth 8 txt:- | awk -v want="$1" '
    BEGIN { split(want, c, " ") }
    index($0, "(") {
      split(substr($0, index($0, "(") + 1), v, /[,)]/); near = 1
      for (i = 1; i <= 3; i++) if (v[i] - c[i] > 12 || c[i] - v[i] > 12) near = 0
      n += near
    }
    END { print n + 0 }'
}

# The notice's title, in its colour: the failing one or the relieved one.
notice_says() { (($(pixels "$1" 440x40+420+60) > 100)); }
failing="219 90 36" relieved="46 158 79"
notice_gone() { ! notice_says "$failing"; }

# The road's sky is light where the menu's is dark.
on_the_road() {
  local brightness
  brightness=$(import -window root -crop 120x60+1120+150 -resize 1x1 -depth 8 txt:- |
    awk 'index($0, "(") { split(substr($0, index($0, "(") + 1), v, /[,)]/); print v[1] + v[2] + v[3] }')
  ((brightness > 400))
}

# Makes the data folder unwritable for the game, even for root, who ignores permissions: in a mount namespace of its own the folder
# is mounted again read-only; failing that, the game runs as a user without rights to it. Sets read_only to the wrapper and
# writable to the command that undoes it for the running game. Each way is proven by a write that must fail.
choose_read_only() {
  local folder=$1 nobody
  if ((EUID != 0)); then
    chmod a-w "$folder"
    read_only=() writable=(chmod u+w "$folder")
  elif unshare --mount sh -c 'mount --bind "$0" "$0" && mount -o remount,ro,bind "$0" "$0" && ! touch "$0/probe"' "$folder" 2>/dev/null; then
    read_only=(unshare --mount sh -c 'mount --bind "$0" "$0" && mount -o remount,ro,bind "$0" "$0" && exec "$@"' "$folder")
    writable=(nsenter_game mount -o remount,rw,bind "$folder")
  elif nobody=$(id -u nobody 2>/dev/null) && chmod -R a+rX "$work" && chmod a-w "$folder" &&
    setpriv --reuid="$nobody" --regid="$nobody" --clear-groups sh -c 'test -r "$1" && ! touch "$0/probe"' "$folder" "$program" 2>/dev/null; then
    read_only=(setpriv --reuid="$nobody" --regid="$nobody" --clear-groups env HOME="$work")
    writable=(chmod a+w "$folder")
  else
    echo "skipped: this system can neither mount a folder read-only nor run the game as a user without rights to it"
    exit 77
  fi
  ! "${read_only[@]}" sh -c 'touch "$0/probe"' "$folder" 2>/dev/null && [[ ! -e $folder/probe ]] ||
    fail "The data folder could be written to all the same."
}

# Makes the save one that the game may not read, even for root, who ignores permissions: the game then runs as a user without
# rights to it, in a folder that this user may change, so that a save set aside or written over would show. Sets as_player to the
# wrapper. The way is proven by a read that must fail and a write that must work.
choose_unreadable() {
  local folder=$1 file=$2 nobody
  if ((EUID != 0)); then
    chmod 000 "$file"
    as_player=()
  elif nobody=$(id -u nobody 2>/dev/null) && chmod -R a+rX "$work" && chmod a+rwx "$folder" && chmod 600 "$file" &&
    setpriv --reuid="$nobody" --regid="$nobody" --clear-groups sh -c 'test -r "$1" && ! cat "$0" && touch "$2/probe"' \
      "$file" "$program" "$folder" >/dev/null 2>&1; then
    rm -f "$folder/probe"
    as_player=(setpriv --reuid="$nobody" --regid="$nobody" --clear-groups env HOME="$work")
  else
    echo "skipped: this system can neither deny a file to the game nor run the game as a user without rights to it"
    exit 77
  fi
  ! "${as_player[@]}" cat "$file" >/dev/null 2>&1 || fail "The save could be read all the same."
}

# refused ARGUMENT...: the game must end with 2 and say why in one line, before it opens a window.
refused() {
  local status=0
  env -u DISPLAY timeout 30 dotnet "$program" "$@" >"$work/console" 2>&1 || status=$?
  ((status == 2)) || fail "$(printf '%q ' "$@")should have ended with 2, not $status."
  [[ $(wc -l <"$work/console") == 1 && -s $work/console ]] || fail "$(printf '%q ' "$@")should have said why in one line."
}

nsenter_game() { nsenter --target "$game" --mount "$@"; }

# ends_well WHAT: the game must end by itself, with 0, and its log with the line that closes it.
ends_well() {
  local status=0
  eventually "the end after $1" ended
  wait "$game" || status=$?
  ((status == 0)) || fail "$1 should have ended the game with 0, not $status."
  [[ $(tail -n 1 "$log") == *"The log ends: the game has closed." ]] || fail "$1 left the log without its last line."
}

listens() {
  local mask
  mask=$(awk '/^SigCgt/ { print "0x" $2 }' "/proc/$game/status" 2>/dev/null) && [[ -n $mask ]] && ((mask & 1))
}

# Gone, or a zombie: what is left of a child that ended until it is waited for.
ended() { [[ ! $(ps -o stat= -p "${1:-$game}") =~ ^[^Z] ]]; }

# ends_within SECONDS PROCESS: sets status to how it ended; fails if it is still there after so many seconds.
ends_within() {
  for _ in $(seq $((${1} * 20))); do
    ended "$2" && break
    sleep 0.05
  done
  ended "$2" || fail "It was still there $1 s after the signal."
  status=0
  wait "$2" || status=$?
}

player_id() { grep -o '"PlayerId": *"[0-9a-f]*"' "$work/data/profile.json"; }

expect_no_errors() {
  kill -0 "$game" || fail "The game has gone."
  ! grep -E '\bError\b' "$log" || fail "The game logged errors."
}

# start_second: another copy of the game on the data folder, on a display of its own, once it holds the folder and has written its
# save and its profile. The first copy is stopped from before the folder is made anew, as on a slow machine, or it could take the new
# folder first; it goes on from here.
start_second() {
  rm -f "$work/display2"
  Xvfb -displayfd 3 -screen 0 1280x720x24 -noreset 3>"$work/display2" 2>/dev/null &
  eventually "the second display" test -s "$work/display2"
  DISPLAY=":$(<"$work/display2")" dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
  second=$!
  eventually "the second copy's lock" flock --nonblock --conflict-exit-code 0 "$work/data" false
  eventually "the second copy's menu" test -s "$save"
  eventually "the second copy's profile" player_id
  kill -CONT "$game"
}

# close_second: it must close by itself with 0, as a close button would close it.
close_second() {
  kill -TERM "$second"
  ends_within 10 "$second"
  ((status == 0)) || fail "The second copy should have closed with 0, not $status."
}

# play_a_run: the first copy plays a run to the end of its tally, which is kept in $work/mine.
play_a_run() {
  start_game
  reach_the_road
  sleep 3
  press_until "the way back to the menu" "UnloadAll1" key Escape
  eventually "the end of the tally" saved iloscOdpalen
  sleep 1
  cp "$save" "$work/mine"
}

# next_start_has COINS PLAYER: the game starts again on the folder and plays on with the first copy's progress and profile, and
# says that a record lies beside the save.
next_start_has() {
  launch
  eventually "the next start's menu" grep -qF "SaveZmienne" "$log"
  saved iloscOdpalen && [[ $(coins "$save") == "$1" ]] || fail "The first copy's progress was lost: the save holds $(coins "$save") coins, not $1."
  [[ $(player_id) == "$2" ]] || fail "The first copy's profile was lost."
  grep -qF "Data1_G.XML.left1 beside the save" "$log" || fail "The next start did not tell of the record beside the save."
  expect_no_errors
}

# coins SAVE: the coins that a save holds, sealed or not.
coins() {
  python3 - "$1" <<'COINS'
import struct, sys
save = open(sys.argv[1], "rb").read()
key = save.index(b"TotalCoins") + len(b"TotalCoins")
print(struct.unpack("<i", save[key:key + 4])[0])
COINS
}

# backup SAVE COINS COPY: the save with so many coins, as a backup from before saves were sealed would hold it.
backup() {
  python3 - "$@" <<'BACKUP'
import struct, sys
save = open(sys.argv[1], "rb").read()
save = save[:-8] if save[-8:-4] == b"VLKR" else save
key = save.index(b"TotalCoins") + len(b"TotalCoins")
open(sys.argv[3], "wb").write(save[:key] + struct.pack("<i", int(sys.argv[2])) + save[key + 4:])
BACKUP
}

# Mounts a FAT image of its own through FUSE as the data folder: a file system that refuses hard links and modes, as FAT on a USB
# stick or a memory card does. Proves both refusals, and unmounts it again as the scenario ends.
mount_fat() {
  local folder=$1 image=$work/fat.img
  [[ -c /dev/fuse ]] || { echo "skipped: this system has no /dev/fuse to mount a FAT image through"; exit 77; }
  command -v fusefat >/dev/null && command -v mkfs.vfat >/dev/null ||
    { echo "skipped: fusefat and mkfs.vfat (dosfstools) are not installed"; exit 77; }
  truncate -s 64M "$image" && mkfs.vfat "$image" >/dev/null
  mkdir -p "$folder"
  fusefat -o rw+ "$image" "$folder" >/dev/null 2>&1 || { echo "skipped: fusefat could not mount a FAT image here"; exit 77; }
  trap 'kill $(jobs -p) 2>/dev/null || true; wait; fusermount -u "'"$folder"'" 2>/dev/null; rm -rf "$work"' EXIT
  touch "$folder/probe"
  ! ln "$folder/probe" "$folder/probe-link" 2>/dev/null && ! chmod 600 "$folder/probe" 2>/dev/null ||
    fail "The FAT mount took a hard link or a mode."
  rm "$folder/probe"
}

case $scenario in
  fat-folder)
    export ALSOFT_DRIVERS=null
    mount_fat "$work/data"
    start_game
    reach_the_road
    sleep 3
    press_until "the way back to the menu" "UnloadAll1" key Escape
    eventually "the end of the tally" saved iloscOdpalen
    kill -TERM "$game"
    ends_well "SIGTERM on FAT"
    ! grep -qE "cannot (save|write)|could not" "$work/console" "$log" || fail "Something could not be saved on FAT."
    [[ -s $save.previous && ! -e $save.new ]] || fail "The save left no previous version, or a half-written one."
    cp "$save" "$work/first-save"

    # The next start reads it back, and the inventory at the menu saves it again over a previous version of it. FAT keeps times to
    # two seconds, so the log tells of the save.
    launch
    eventually "the next save" grep -qF SaveZmienne "$log"
    sleep 1
    cmp -s "$save.previous" "$work/first-save" || cmp -s "$save" "$work/first-save" || fail "The first run's save was not kept."
    grep -qF UnloadAll1 "$log.1" || fail "The first run's log was not kept."
    ! grep -qE "damaged|missing|starts empty" "$log" || fail "The save did not read back."
    saved iloscOdpalen || fail "The tally was lost."
    expect_no_errors
    ;;
  small-screen)
    export ALSOFT_DRIVERS=null
    screen=800x600 start_game
    eval "$(xdotool search --onlyvisible --name '^Velkori$' getwindowgeometry --shell)"
    [[ $WIDTH,$HEIGHT,$X,$Y == 800,450,0,75 ]] || fail "The window opened at ${WIDTH}x$HEIGHT+$X+$Y on a screen of 800x600."
    expect_no_errors
    ;;
  pictures)
    export ALSOFT_DRIVERS=null
    open_display
    playtest=$(dirname "$0")/../../tools/Velkori.Playtest/bin/Debug/net10.0/Velkori.Playtest.dll
    # Three seconds win no district, so the play itself reports a failure.
    timeout 120 dotnet "$playtest" play --window --size 600x700 --seconds 3 --shots "$work/shots" >"$work/console" 2>&1 || true
    [[ -s $work/shots/000060.png ]] || fail "The window's play wrote no pictures."
    size=$(identify -format %wx%h "$work/shots/000060.png")
    [[ $size == 600x700 ]] || fail "A window asked for at 600x700 drew pictures of $size."
    ;;
  no-display)
    ! env -u DISPLAY -u WAYLAND_DISPLAY SDL_VIDEODRIVER=x11 timeout 30 dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 ||
      fail "It should have failed."
    [[ $(wc -l <"$work/console") == 1 ]] && grep -q display "$work/console" || fail "It should have said why, in one line."
    ;;
  no-audio)
    export ALSOFT_DRIVERS=none
    start_game
    eventually "the menu" test -s "$save"
    sleep 2
    expect_no_errors
    ;;
  play)
    printf '[wave]\nfile=%s\n' "$work/mix.wav" >"$work/alsoft.conf"
    export ALSOFT_DRIVERS=wave ALSOFT_CONF=$work/alsoft.conf
    start_game
    reach_the_road
    sleep 3
    press_until "the way back to the menu" "UnloadAll1" key Escape
    expect_no_errors
    peak=$(sox --ignore-length "$work/mix.wav" -n stat 2>&1 | awk '/^Maximum amplitude/ { print int(100 * $3) }')
    ((peak >= 5)) || fail "The game was silent."
    ;;
  newcomer)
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
    ;;
  dead-links)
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
    eventually "the notice" notice_says "$failing"
    grep -qF "Nothing on this computer can open https://" "$log" || fail "The log did not say which link failed."
    eventually "the notice to go" notice_gone
    kill -0 "$game" || fail "The game has gone."
    expect_no_errors
    ;;
  read-only)
    # A returning player, who plays in Polish.
    mkdir "$work/data"
    cp "$(dirname "$0")/../Velkori.Game.Tests/Shell/Saves/progress.bin" "$save"
    before=$(md5sum <"$save")
    choose_read_only "$work/data"
    export ALSOFT_DRIVERS=null
    start_game "${read_only[@]}"

    eventually "the reason on standard error" grep -qE "cannot save progress in $work/data, .*(Read-only file system|denied)" "$work/console"
    eventually "the notice" notice_says "$failing"
    eventually "the notice to go" notice_gone
    # A folder that cannot be written to is held all the same.
    status=0
    "${read_only[@]}" env -u DISPLAY timeout 60 dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 || status=$?
    ((status == 3)) && grep -qF "already running" "$work/second" || fail "A second copy should have been refused, not ended with $status."
    # The consent form takes the first key, the menu the second.
    clicks_until "the road" on_the_road Return Return
    sleep 3
    kill -0 "$game" || fail "The game has gone."
    [[ $(grep -c "cannot save" "$work/console") == 1 ]] || fail "It should have said it once."
    ! notice_says "$failing" || fail "The notice came back."
    [[ $(md5sum <"$save") == "$before" ]] || fail "The save was changed."

    "${writable[@]}"
    clicks_until "the way back to the menu" "! on_the_road" Escape Escape
    eventually "the news on standard error" grep -q "saves progress in $work/data again" "$work/console"
    eventually "the notice that saves work" notice_says "$relieved"
    [[ $(md5sum <"$save") != "$before" ]] || fail "Nothing was saved."
    ! grep -E '\bError\b' "$work/console" || fail "The game logged errors."
    ;;
  unreadable-save)
    mkdir "$work/data"
    cp "$(dirname "$0")/../Velkori.Game.Tests/Shell/Saves/progress.bin" "$save"
    choose_unreadable "$work/data" "$save"
    before=$(stat -c '%a %u %s %Y' "$save")$(md5sum <"$save")
    export ALSOFT_DRIVERS=null
    start_game "${as_player[@]}"

    eventually "the reason on standard error" grep -qE "may not read the progress in $work/data, .*denied" "$work/console"
    eventually "the reason in the log" grep -qF "Data1_G.XML may not be read, so it is left as it is" "$log"
    eventually "the notice" notice_says "$failing"
    eventually "the notice to go" notice_gone
    # A whole run, which saves at every turn, saves nothing over it, and the notice does not come back.
    reach_the_road
    sleep 3
    ! notice_says "$failing" || fail "The notice came back."
    press_until "the way back to the menu" "UnloadAll1" key Escape
    sleep 2
    kill -0 "$game" || fail "The game has gone."
    [[ $(grep -c "may not read" "$work/console") == 1 ]] || fail "It should have said it once."
    [[ $(stat -c '%a %u %s %Y' "$save")$(md5sum <"$save") == "$before" ]] || fail "The save was changed."
    [[ -z $(find "$work/data" -maxdepth 1 -name 'Data1_G.XML?*') ]] || fail "Something was written beside the save."
    ! grep -E '\bError\b' "$log" "$work/console" || fail "The game logged errors."
    ;;
  second-copy)
    start_game
    eventually "the menu" test -s "$save"
    sleep 2
    # However the folder is written, it is the same folder. Without a display the refusal shows no box to wait on.
    for spelling in "$work/data" "$work/data/" "$work/./data"; do
      status=0
      env -u DISPLAY timeout 60 dotnet "$program" --data-dir "$spelling" >"$work/second" 2>&1 || status=$?
      ((status != 0 && status != 124)) || fail "The second copy should have been refused, not ended with $status."
      [[ $(wc -l <"$work/second") == 1 ]] && grep -qF "$work/data" "$work/second" || fail "It should have named the folder, in one line."
    done
    kill -0 "$game" || fail "The first copy has gone."
    [[ ! -e $log.1 && $(grep -c '!!!!!' "$log") == 1 ]] || fail "The second copy touched the first one's log."
    touch "$work/mark"
    reach_the_road
    eventually "a save after the second copy" saves_anew
    expect_no_errors
    ;;
  sigterm)
    export ALSOFT_DRIVERS=null
    open_display
    # A signal before the window is up: while the game waits for another program to let go of the folder.
    mkdir "$work/data"
    flock -o "$work/data" sleep 10 &
    holder=$!
    dotnet "$program" --data-dir "$work/data" >"$work/console" 2>&1 &
    game=$!
    # The game listens for SIGHUP last, and until then nothing catches it.
    for _ in $(seq 1000); do listens && break; sleep 0.01; done
    listens || fail "The game should have waited for the folder, listening for signals. $(<"$work/console")"
    kill -TERM "$game"
    kill "$holder"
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
    ;;
  folder-made-anew)
    export ALSOFT_DRIVERS=null
    start_game
    reach_the_road
    sleep 3
    press_until "the way back to the menu" "UnloadAll1" key Escape
    eventually "the end of the tally" saved iloscOdpalen
    first=$game mine=$(player_id)

    # The folder is deleted and made anew, and another copy starts on it, on a display of its own.
    kill -STOP "$game"
    rm -rf "$work/data"
    mkdir "$work/data"
    start_second
    theirs=$(player_id)
    [[ $theirs != "$mine" ]] || fail "The second copy should have a profile of its own."
    sleep 2

    # The first copy plays on while the second holds the folder: it writes nothing there.
    clicks_until "the road" on_the_road Return
    sleep 3
    kill -0 "$second" || fail "The second copy has gone: $(<"$work/second")"
    ! grep -qF -- "--Lewel" "$log" || fail "The first copy wrote into the second one's log."
    ! saved iloscOdpalen || fail "The first copy saved over the second one's progress."
    [[ $(player_id) == "$theirs" ]] || fail "The first copy wrote its profile over the second one's."
    grep -qF "holds $work/data; this copy keeps its progress" "$work/console" || fail "The first copy did not say that it keeps its progress."

    # The second copy closes; the first takes the folder back, plays its run to the end and closes.
    kill -TERM "$second"
    ends_within 10 "$second"
    ((status == 0)) || fail "The second copy should have closed with 0, not $status."
    eventually "the first copy to save again" grep -qF "saves progress in $work/data again" "$work/console"
    press_until "the way back to the menu" "UnloadAll1" key Escape
    eventually "the end of the second tally" grep -qF "SaveZmienne" <(sed -n '/UnloadAll1/,$p' "$log")
    kill -TERM "$game"
    ends_well "the first copy's close"
    saved iloscOdpalen || fail "The first copy's progress is not in the folder."
    [[ $(player_id) == "$mine" ]] || fail "The first copy's profile is not in the folder."
    # What the second copy saved there is kept beside, and the player told where.
    [[ -s $save.left1 ]] && grep -qF "$theirs" "$work/data/profile.json.left1" || fail "The second copy's save or profile was not kept beside."
    grep -qF "kept it beside the save as Data1_G.XML.left1" "$work/console" || fail "The first copy did not say where the second one's save is."
    [[ -z $(find "$work/data" -name 'velkori.log.left*') ]] || fail "The log was left beside, with the folder free."
    ! grep -E '\bError\b' "$log" || fail "The game logged errors."
    ;;
  folder-taken-idle)
    export ALSOFT_DRIVERS=null
    play_a_run
    mine=$(coins "$save") mine_id=$(player_id)

    # The folder is deleted and made anew under the first copy, which has nothing new to save; a second copy takes it, and closes.
    kill -STOP "$game"
    rm -rf "$work/data"
    mkdir "$work/data"
    start_second
    sleep 3
    close_second
    # The first copy finds out by itself: all its progress was in the folder that went.
    eventually "the first copy's record in the folder" saved iloscOdpalen
    kill -TERM "$game"
    ends_well "the first copy's close"
    [[ -s $save.left1 ]] || fail "The second copy's save was not kept beside."
    next_start_has "$mine" "$mine_id"
    ;;
  backup-restored-taken)
    export ALSOFT_DRIVERS=null
    play_a_run
    mine=$(coins "$save") mine_id=$(player_id)

    # The folder is made anew with a backup restored in it, and a second copy plays on from that backup.
    kill -STOP "$game"
    rm -rf "$work/data"
    mkdir "$work/data"
    backup "$work/mine" 1000008 "$save"
    start_second
    (
      export DISPLAY=":$(<"$work/display2")"
      xdotool search --name '^Velkori$' windowfocus
      reach_the_road
      sleep 3
      press_until "the second copy's way back to the menu" "UnloadAll1" key Escape
      eventually "the end of the second copy's tally" grep -qF "SaveZmienne" <(sed -n '/UnloadAll1/,$p' "$log")
    ) || fail "The second copy's run did not end."
    theirs=$(coins "$save")
    ((theirs >= 1000008)) || fail "The second copy did not play on from the backup: it saved $theirs coins."
    close_second
    cp "$save" "$work/theirs"

    # The first copy takes the folder back: what the second one saved there is kept beside, whole, and the player told where.
    eventually "the first copy to say where the second one's save is" grep -qF "kept it beside the save as Data1_G.XML.left1" "$work/console"
    eventually "the first copy's record in the folder" saved iloscOdpalen
    cmp -s "$work/theirs" "$save.left1" || fail "The second copy's save was not kept whole."
    grep -qF "Data1_G.XML.left1" "$log" || fail "The log does not say where the second copy's save is."
    kill -TERM "$game"
    ends_well "the first copy's close"
    [[ $(coins "$save.left1") == "$theirs" ]] || fail "The second copy's save was written over."
    [[ -s $work/data/profile.json.left1 ]] || fail "The second copy's profile was not kept beside."
    next_start_has "$mine" "$mine_id"
    ;;
  signal-in-a-box)
    export ALSOFT_DRIVERS=null
    start_game
    eventually "the menu" test -s "$save"
    first=$game
    # A second copy on the same folder shows its refusal in a box, until the player or a signal ends it. A script starts its jobs
    # deaf to SIGINT, as a terminal does not.
    for signal in TERM INT; do
      env --default-signal=INT dotnet "$program" --data-dir "$work/data" >"$work/second" 2>&1 &
      second=$!
      eventually "the refusal" grep -qF "already running" "$work/second"
      # On X11 the box is shown by a child of the game.
      eventually "the box" test -n "$(ps -o pid= --ppid "$second")"
      box=$(ps -o pid= --ppid "$second")
      sleep 0.5
      kill -"$signal" "$second"
      ends_within 1 "$second"
      ((status == 3)) || fail "SIG$signal should have ended the box with 3, not $status."
      ! kill -0 $box 2>/dev/null || fail "SIG$signal left the box on the screen."
    done
    kill -0 "$first" || fail "The first copy has gone."
    ;;
  signalled-twice)
    export ALSOFT_DRIVERS=null
    start_game
    eventually "the menu" test -s "$save"
    sleep 1
    # With its display stopped, the game's loop is stuck, and cannot act on a signal.
    kill -STOP "$display_server"
    sleep 1
    kill -TERM "$game"
    sleep 2
    if ended; then
      kill -CONT "$display_server"
      status=0
      wait "$game" || status=$?
      ((status == 0)) || fail "The first signal should have closed the game as its close button does, not ended it with $status."
      echo "skipped: the game's loop did not wait on its stopped display here, so its close was not stuck"
      exit 77
    fi
    kill -TERM "$game"
    for _ in $(seq 20); do ended && break; sleep 0.05; done
    kill -CONT "$display_server"
    if ! ended; then
      kill -KILL "$game"
      fail "A game told twice to close was still there 1 s after the second signal."
    fi
    status=0
    wait "$game" || status=$?
    ((status != 0)) || fail "A close cut short should not have ended as a clean one."
    ;;
  after-kill)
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
    ;;
  bad-data-dir)
    touch "$work/a-file" "$work/two"$'\n'"lines"
    refused --data-dir ""
    refused --data-dir "   "
    refused --data-dir
    refused --data-dir "$work/a-file"
    refused --data-dir "$work/a-file/below"
    refused --data-dir "$work/two"$'\n'"lines"
    refused --fullscreen
    refused "$work/data"
    refused --data-dir "$work/data" --data-dir "$work/data"
    [[ ! -s $work/a-file && ! -e $work/data ]] || fail "A bad flag left something behind."
    ;;
  *)
    fail "There is no scenario $scenario."
    ;;
esac
