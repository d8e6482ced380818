# Finder opens a folder as an application when its Info.plist names an executable that is there and may be run. Apple silicon
# refuses code that is not signed, if only by its maker, and nothing in the bundle may need a newer macOS than the plist admits.
check_bundle() {
  python3 "$here/archive/macos/bundle.py" "$1" "$system" "$version" || fail "Velkori.app is not an application that macOS would open."
}
