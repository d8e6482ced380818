# The menu entry's steps, as a player runs them.

# The menu steps of the README, run as a player would from the game's read-only folder: they go in with plain modes beside another
# program's entry and icon, and the folders stay writable; GLib starts the game from the entry; and they come out again, leaving
# the folders as they were.
check_menu_steps() {
  local folder=$games/Velkori-$version-$system data=$HOME/.local/share before window pid deadline
  need desktop-file-validate desktop-file-utils
  need gio libglib2.0-bin
  "${run_as[@]}" sh -c 'umask 022 && mkdir -p "$1/applications" "$1/icons/hicolor/48x48/apps" && touch "$1/applications/other.desktop" \
    "$1/icons/hicolor/48x48/apps/other.png"' _ "$data"
  before=$(find "$data" -printf '%M %u %P\n' | sort)
  [[ -x $folder/menu-entry.sh ]] || fail "The archive has no menu-entry.sh to add its menu entry."
  "${run_as[@]}" sh -c 'umask 077 && cd "$1" && ./menu-entry.sh add' _ "$folder" >/dev/null || fail "The menu entry could not be added."
  desktop-file-validate "$data/applications/velkori.desktop" || fail "The menu entry as added is not valid."
  ! find "$data" \( -type d ! -perm 755 \) -o \( -type f ! -perm 644 \) | grep . || fail "The menu entry went in with other modes than 0644 and 0755."
  "${run_as[@]}" touch "$data/icons/hicolor/256x256/apps/another.png" "$data/applications/another.desktop" ||
    fail "Other programs can no longer add their entries and icons."
  "${run_as[@]}" rm "$data/icons/hicolor/256x256/apps/another.png" "$data/applications/another.desktop"

  "${run_as[@]}" env DISPLAY="$DISPLAY" HOME="$HOME" ALSOFT_DRIVERS=null gio launch "$data/applications/velkori.desktop" >"$work/console" 2>&1 ||
    fail "GLib would not start the game from its menu entry."
  eventually "the game started from its menu entry" grep -qF SaveZmienne "$data/Velkori/velkori.log"
  # The log can be ahead of the window.
  eventually "the window of the game started from its menu entry" xdotool search --onlyvisible --name '^Velkori$'
  window=$(xdotool search --onlyvisible --name '^Velkori$' | head -n 1)
  pid=$(xdotool getwindowpid "$window")
  [[ $pid =~ ^[0-9]+$ ]] || fail "The window of the game started from its menu entry names no process."
  kill -TERM "$pid"
  deadline=$((SECONDS + 60))
  while kill -0 "$pid" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "The game started from its menu entry would not close."
    sleep 0.2
  done
  "${run_as[@]}" rm -r "$data/Velkori"

  "${run_as[@]}" sh -c 'cd "$1" && ./menu-entry.sh remove' _ "$folder" >/dev/null || fail "The menu entry could not be removed."
  [[ $(find "$data" -printf '%M %u %P\n' | sort) == "$before" ]] || fail "Removing the menu entry left the folders otherwise than they were."
}
