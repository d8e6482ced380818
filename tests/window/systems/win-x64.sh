# The Windows archive runs under Wine, and once more with Wine's display at 150%; its Velkori.exe carries an icon, a manifest and
# a version block.

need unzip unzip
need zip zip
[[ -x /usr/lib/wine/wine64 ]] || need wine64 wine64
wine=$(command -v wine64 || echo /usr/lib/wine/wine64)
run_as=()
data_path=Z:$work/data
export WINEPREFIX=$work/wine WINEDEBUG=-all
wineserver=$(dirname "$wine")/wineserver
# Without the runtime that Wine would offer to download, and without its debugger, so that nothing waits for a person.
WINEDLLOVERRIDES="mscoree,mshtml=" timeout 300 "$wine" wineboot --init </dev/null >/dev/null 2>&1 || fail "Wine did not start."
export WINEDLLOVERRIDES="mshtml=;winedbg.exe=d"
folder=$games/Velkori-$version-$system
program=("$wine" "$folder/Velkori.exe")
readme_says=("Windows 10" "%LOCALAPPDATA%\\Velkori" "Delete the game's folder")
readme_never=(glibc "tar -xzf" xattr Library)

publish
unzip -q "artifacts/Velkori-$version-$system.zip" -d "$games"

open_display
check_contents
check_icon "$folder/Velkori.exe"
check_windows_resources "$folder/Velkori.exe"
play_through
check_scaled_window
