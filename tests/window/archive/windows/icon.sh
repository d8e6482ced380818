# Velkori.exe's icon, as Explorer shows it.

check_icon() {
  need wrestool icoutils
  wrestool -x --type=group_icon "$1" >"$work/icon.ico" 2>/dev/null && [[ -s $work/icon.ico ]] || fail "Velkori.exe has no icon."
  for size in 16 32 48 256; do
    icotool -l "$work/icon.ico" | grep -qF -- "--width=$size --height=$size" || fail "Velkori.exe has no icon of $size pixels."
  done
}
