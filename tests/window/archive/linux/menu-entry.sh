# The menu entry as the archive holds it: valid, a game's, starting what is there, with icons of every size.

check_menu_entry() {
  local entry=$1/velkori.desktop icon size command
  need desktop-file-validate desktop-file-utils
  need identify imagemagick
  desktop-file-validate "$entry" || fail "The menu entry is not valid."
  grep -qx 'Categories=Game;ActionGame;' "$entry" && grep -qx 'Terminal=false' "$entry" || fail "The menu entry is not a game's."
  command=$(sed -n 's/^Exec=\([^ ]*\).*/\1/p' "$entry")
  [[ -x $1/$command ]] || fail "The menu entry starts $command, which the archive does not hold."
  icon=$(sed -n 's/^Icon=//p' "$entry")
  for size in 48 64 128 256 512; do
    [[ $(identify -format %wx%h "$1/icons/hicolor/${size}x$size/apps/$icon.png" 2>/dev/null) == "${size}x$size" ]] ||
      fail "The archive has no icon $icon of $size pixels for the menu entry."
  done
}
