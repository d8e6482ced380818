# The Linux archive runs from a folder that it cannot write to. It has to start without libicu, in each of the game's languages,
# and without OpenSSL, which it must never map; take its language from LANGUAGE as translated programs do; say why in a box where
# SDL cannot be loaded, in the loader's words and from a folder whose name is not ASCII; and its menu entry has to go in and out
# again from a game's folder whose name the desktop's rules have to quote.

# A folder that the game cannot write to: root writes anywhere, so root runs it as nobody.
run_as=()
((EUID != 0)) || run_as=(setpriv --reuid=nobody --regid=nogroup --clear-groups)
data_path=$work/data
# A name that a menu entry has to quote, and a shell too.
games="$work/games & Jerry's \"best\" \$HOME \`x\` 100% \\ end"
folder=$games/Velkori-$version-$system
program=("$folder/Velkori")
readme_says=("glibc 2.34" "./menu-entry.sh add" "./menu-entry.sh remove" "rm -r ~/.local/share/Velkori")
readme_never=(Velkori.exe xattr LOCALAPPDATA)

publish
tar -C "$games" --no-same-owner -xzf "artifacts/Velkori-$version-$system.tar.gz"
chmod -R a-w "$games"
chown "$("${run_as[@]}" id -u)" "$work/data" "$work/home"
! "${run_as[@]}" sh -c 'touch "$1/probe" || echo >>"$1/Velkori-$2/Velkori.dll"' _ "$games" "$version-$system" 2>/dev/null ||
  fail "The game's folder can be written to."

open_display
check_contents
check_menu_entry "$folder"
check_menu_steps
check_without_icu
check_without_sdl
check_language_list
check_without_openssl
play_through
if [[ -v unchecked ]]; then
  echo "$unchecked"
  exit 77
fi
