# Windows stretches, and blurs, the window of a program whose manifest does not say that it draws in the display's own pixels;
# Explorer shows the version block's names and copyright.
check_windows_resources() {
  need wrestool icoutils
  wrestool -x --raw --type=24 "$1" >"$work/manifest" 2>/dev/null && [[ -s $work/manifest ]] || fail "Velkori.exe has no manifest."
  wrestool -x --raw --type=16 "$1" >"$work/version" 2>/dev/null && [[ -s $work/version ]] || fail "Velkori.exe has no version."
  python3 "$here/archive/windows/resources.py" "$work/manifest" "$work/version" "$version" ||
    fail "Velkori.exe does not say what Windows needs to know of it."
}
