#!/usr/bin/env bash
# Adds Velkori to the menu of your desktop, with its icons, or takes it out again. The entry starts the game in the folder where
# this script lies: after moving the folder, add it again.
# Usage: ./menu-entry.sh add|remove
set -euo pipefail

usage() {
  echo "Usage: $0 add|remove" >&2
  exit 2
}

# The folder of the user's own programs and icons, as the desktop's rules name it; a relative one counts as unset.
data_folder() {
  local data=${XDG_DATA_HOME:-}
  [[ $data == /* ]] || data=$HOME/.local/share
  printf '%s\n' "$data"
}

# make_folder PATH: makes each missing folder of the path readable and searchable by all and writable by the user alone, whatever the
# umask and the modes of the game's own folder.
make_folder() {
  [[ -d $1 ]] && return
  make_folder "$(dirname -- "$1")"
  mkdir -m 755 -- "$1"
}

# exec_argument PATH: the path as one argument of the entry's Exec line. The argument is quoted, and inside the quotes a backslash,
# a double quote, a dollar sign and a backtick are escaped with a backslash; then, as for every text of the entry, each backslash
# is doubled, and a percent sign, which would start a field code, is doubled too.
exec_argument() {
  local path=$1
  path=${path//\\/\\\\}
  path=${path//\"/\\\"}
  path=${path//\$/\\\$}
  path=${path//\`/\\\`}
  path=${path//\\/\\\\}
  path=${path//%/%%}
  printf '"%s"\n' "$path"
}

# exec_line PROGRAM: the entry's Exec line that starts the program. GLib looks for the program of an entry before it undoes a
# doubled percent sign, and so hides an entry whose program's path has one; the shell, which it finds, starts such a program.
exec_line() {
  if [[ $1 == *%* ]]; then
    # The shell that the entry starts expands $0, not this one.
    printf 'Exec=sh -c %s %s\n' "$(exec_argument 'exec "$0"')" "$(exec_argument "$1")"
  else
    printf 'Exec=%s\n' "$(exec_argument "$1")"
  fi
}

# The sizes of the icons that come with the game, as the names of their folders.
icon_sizes() {
  local icon
  for icon in "$game"/icons/hicolor/*/apps/velkori.png; do
    basename -- "$(dirname -- "$(dirname -- "$icon")")"
  done
}

add() {
  local line exec size entry=$data/applications/velkori.desktop
  [[ -x $game/Velkori ]] || fail "There is no Velkori to start in $game: unpack the whole archive again."
  [[ $game != *[[:cntrl:]]* ]] || fail "A menu entry cannot name a folder with a line break or a tab in its name: rename $game."
  exec=$(exec_line "$game/Velkori")

  for size in $(icon_sizes); do
    make_folder "$data/icons/hicolor/$size/apps"
    install -m 644 -- "$game/icons/hicolor/$size/apps/velkori.png" "$data/icons/hicolor/$size/apps/velkori.png"
  done
  # Tells the desktop, which looks at the folder's time, that its icons have changed.
  touch -- "$data/icons/hicolor"

  make_folder "$data/applications"
  while IFS= read -r line; do
    [[ $line != Exec=* ]] || line=$exec
    printf '%s\n' "$line"
  done <"$game/velkori.desktop" >"$entry.new"
  chmod 644 -- "$entry.new"
  mv -f -- "$entry.new" "$entry"
  echo "Velkori is in the menu of your desktop, among the games."
}

# Takes out what add put in, and the folders that are left empty by it, up to the folder of the user's own programs and icons.
remove() {
  local size
  rm -f -- "$data/applications/velkori.desktop"
  prune "$data/applications"
  for size in $(icon_sizes); do
    rm -f -- "$data/icons/hicolor/$size/apps/velkori.png"
    prune "$data/icons/hicolor/$size/apps"
  done
  echo "Velkori is no longer in the menu of your desktop."
}

# prune FOLDER: removes the folder and its parents while they are empty, stopping at the data folder.
prune() {
  local folder=$1
  while [[ $folder == "$data"/* ]] && rmdir -- "$folder" 2>/dev/null; do
    folder=$(dirname -- "$folder")
  done
}

fail() {
  echo "$1" >&2
  exit 1
}

(($# == 1)) || usage
game=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
data=$(data_folder)
case $1 in
  add) add ;;
  remove) remove ;;
  *) usage ;;
esac
