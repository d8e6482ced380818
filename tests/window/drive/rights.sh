# Data folders and saves that the game may not write or read.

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
