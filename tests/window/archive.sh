#!/usr/bin/env bash
# Publishes the archive for one system and starts it as a player would: unpacked far from the source, with a fresh data folder
# and a display of its own. It has to reach the road, live through ten seconds of it, log no error, make no dynamic method,
# and read its save when it starts again; a second copy on the same folder has to say why in a box. The Linux archive runs from
# a folder that it cannot write to, the Windows one under Wine, and once more with Wine's display at 150%. Each must hold what its
# system's players expect, and no debugging files; a macOS archive, which cannot be started here, is only looked into. Every
# archive carries the licence texts, a README of its own system and plain modes. The Linux one has to start without libicu, in each
# of the game's languages, say why in a box where SDL cannot be loaded, in the loader's words, from a folder whose name is not ASCII, and its menu entry has to go in and out again from a game's
# folder whose name the desktop's rules have to quote.
# Usage: archive.sh linux-x64|win-x64|osx-arm64|osx-x64   (with SHOTS=DIR it leaves pictures of the menu, the box and the road there)
set -euo pipefail
system=$1
cd "$(dirname "$0")/../.."
work=$(mktemp -d)
chmod 755 "$work"
log=$work/data/velkori.log
save=$work/data/Data1_G.XML

finish() {
  kill $(jobs -p) 2>/dev/null || true
  [[ ! -v wineserver ]] || timeout 20 "$wineserver" -k || true
  wait
  chmod -R u+w "$work"
  rm -rf "$work"
}
trap finish EXIT

fail() {
  echo "$1"
  cat "$work/console" "$log" 2>/dev/null | grep -v '^ALSA lib' | tail -n 30
  exit 1
}

# eventually WHAT COMMAND...: gives the command a minute to succeed.
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "Waited in vain for $1."
    sleep 0.2
  done
}

# need COMMAND PACKAGE...: installs the packages when the command is missing.
need() {
  command -v "$1" >/dev/null && return
  local sudo=()
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -q >/dev/null && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy "${@:2}" >/dev/null
}

launch() {
  "${run_as[@]}" env DOTNET_JitDisasmSummary=1 DOTNET_JitStdOutFile="$data_path/jit.txt" "$@" >"$work/console" 2>&1 </dev/null &
  game=$!
  eventually "the window" xdotool search --onlyvisible --name '^Velkori$'
  window=$(xdotool search --onlyvisible --name '^Velkori$' | head -n 1)
  xdotool mousemove --window "$window" 5 400 windowfocus "$window"
  eventually "the menu" grep -qF SaveZmienne "$log"
}

expect_no_errors() {
  kill -0 "$game" 2>/dev/null || fail "The game has gone."
  ! grep -E '\bError\b|damaged' "$log" || fail "The game logged errors."
}

# Leaves by the menu's exit dialog, wherever the window lies, so that the runtime finishes its list of compiled methods.
# Its own marshalling stubs live as long as the process; a method made at run time is collected, and under Wine collecting
# one that makes a call brings the whole process down.
quit() {
  for _ in $(seq 12); do
    xdotool key Escape sleep 0.8 mousemove --window "$window" 766 472 click 1 sleep 0.8
    kill -0 "$game" 2>/dev/null || break
  done
  ! kill -0 "$game" 2>/dev/null || fail "The game would not close."
  wait "$game" || fail "The game ended badly."
  [[ -s $work/data/jit.txt ]] || fail "The runtime listed no compiled methods."
  ! grep -F '(dynamicClass):' "$work/data/jit.txt" | grep -v ':IL_STUB_' || fail "The game made dynamic methods."
}

# shoot NAME: a picture of the screen, when pictures are asked for.
shoot() {
  [[ ! -v SHOTS ]] || import -window root "$SHOTS/$system-$1.png"
}

press_until() {
  for _ in $(seq 90); do
    grep -qF -- "$2" "$log" && return
    kill -0 "$game" 2>/dev/null || fail "The game has gone."
    xdotool "${@:3}"
    sleep 0.7
  done
  fail "Waited in vain for $1."
}

# Under a display, a second copy on the same folder says why in a box and waits; once the box is dismissed it ends with 3.
second_copy() {
  local status=0 box deadline=$((SECONDS + 60))
  windows >"$work/windows"
  "${run_as[@]}" "${program[@]}" --data-dir "$data_path" >"$work/second" 2>&1 </dev/null &
  local copy=$!
  eventually "the second copy's message box" other_window
  box=$(other_window)
  shoot second-copy
  xdotool windowfocus "$box" key Return
  while kill -0 "$copy" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "The second copy did not end when its box was dismissed."
    sleep 0.2
  done
  wait "$copy" || status=$?
  ((status == 3)) || fail "The second copy should have ended with 3, not $status."
  [[ $system == win-* ]] || grep -qF "already running" "$work/second" || fail "The second copy did not say why on standard error."
  xdotool windowfocus "$window"
}

# Every window on the screen; SDL's box on X names itself in a way that a search by name misses.
windows() { xdotool search --onlyvisible --class '.*' | sort; }

other_window() { windows | comm -13 "$work/windows" - | head -n 1 | grep .; }

check_contents() {
  local folder=$games/Velkori-$version-$system
  [[ -s $folder/README.txt ]] || fail "The archive has no README."
  ! find "$folder" -name 'createdump*' -o -name '*mscordaccore*' -o -name '*mscordbi*' -o -name '*DiaSymReader*' | grep . ||
    fail "The archive holds what only debugging needs."
  ! find "$folder" -name '*clrgc*' -o -name msquic.dll -o -name 'libSystem.Net.Security.Native.so' | grep . ||
    fail "The archive holds runtime pieces that the game never loads."
  check_licences "$folder"
  check_readme "$folder/README.txt"
  check_modes
  case $system in
    linux-*) check_menu_entry "$folder" ;;
    win-*)
      check_icon "$folder/Velkori.exe"
      check_windows_resources "$folder/Velkori.exe"
      ;;
    osx-*) check_bundle "$folder/Velkori.app" ;;
  esac
}

# The texts that the licences of the parts ask to go with every copy, with the source of the very OpenAL Soft that ships.
check_licences() {
  local licences=$1/licences text openal
  [[ $system != osx-* ]] || licences=$1/Velkori.app/Contents/Resources/licences
  for text in MIT MS-PL zlib OpenAL-Soft LGPL-2 OFL dotnet-third-party-notices; do
    [[ -s $licences/$text.txt ]] || fail "The archive has no licence text $text.txt."
  done
  for holder in ".NET Foundation" "Andrew Ward" "Frank Wen"; do
    grep -qF "$holder" "$licences/MIT.txt" || fail "MIT.txt leaves out the notice of $holder."
  done
  grep -qF "Kastellanos Nikolaos" "$licences/MS-PL.txt" && grep -qF "MonoGame" "$licences/MS-PL.txt" || fail "MS-PL.txt names not its parts."
  grep -qF "GNU LIBRARY GENERAL PUBLIC LICENSE" "$licences/LGPL-2.txt" || fail "LGPL-2.txt is not the LGPL."
  openal=$(find "$1" -name 'libopenal.*' -o -name openal.dll | head -n 1)
  openal=$(grep -aoE 'ALSOFT [0-9]+\.[0-9]+\.[0-9]+' "$openal" | head -n 1)
  [[ -n $openal ]] || fail "The archive has no OpenAL Soft that says its version."
  grep -qF "openal-soft/tree/${openal#ALSOFT }" "$licences/OpenAL-Soft.txt" || fail "OpenAL-Soft.txt does not lead to the source of $openal."
  grep -qF licences "$1/THIRD-PARTY.md" || fail "THIRD-PARTY.md does not point at the licence texts."
}

# A README of the archive's own system: the lowest version it runs on, how to remove the game and its progress, and no steps of
# another system.
check_readme() {
  local words wrong word
  case $system in
    linux-*) words=("glibc 2.34" "./menu-entry.sh add" "./menu-entry.sh remove" "rm -r ~/.local/share/Velkori") wrong=(Velkori.exe xattr LOCALAPPDATA) ;;
    win-*) words=("Windows 10" "%LOCALAPPDATA%\\Velkori" "Delete the game's folder") wrong=(glibc "tar -xzf" xattr Library) ;;
    osx-*) words=("macOS 14" "Application Support" "to the Bin") wrong=(glibc Velkori.exe LOCALAPPDATA menu-entry) ;;
  esac
  for word in "${words[@]}"; do
    grep -qF -- "$word" "$1" || fail "The README does not say $word."
  done
  for word in "${wrong[@]}"; do
    ! grep -qF -- "$word" "$1" || fail "The README of $system speaks of $word, which is another system's."
  done
}

# As the archive holds them: folders and programs 0755, every other file 0644.
check_modes() {
  local archive=$archives/Velkori-$version-$system.tar.gz listing
  if [[ $system == win-* ]]; then
    listing=$(zipinfo "${archive%.tar.gz}.zip" | awk '$3 == "unx" {print $1, $NF}')
  else
    listing=$(tar -tvzf "$archive" | awk '{print $1, $NF}')
  fi
  ! grep -vE '^(d[rwx-]+ .*/|-rw-r--r-- .*|-rwxr-xr-x .*/(Velkori|Velkori\.exe|[^/]*\.sh|[^/]*\.dylib))$|^drwxr-xr-x ' <<<"$listing" | grep . ||
    fail "The archive holds files whose modes are not 0644, or 0755 for a program, or folders not 0755."
  ! grep -E '^d' <<<"$listing" | grep -v '^drwxr-xr-x' || fail "The archive holds folders whose modes are not 0755."
}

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

# hidden FILES COMMAND...: becomes the command, run where the files, one a line, are empty, in a mount namespace of its own; so it is
# run in a subshell or in the background, where the command's process is the one that was started.
hidden() {
  exec unshare -m bash -c 'while IFS= read -r file; do [[ -z $file ]] || mount --bind /dev/null "$file"; done <<<"$1" && exec "${@:2}"' \
    _ "$@"
}

# system_libraries NAME: the files of the system's libraries whose names begin so.
system_libraries() { ldconfig -p | sed -n "s/^\t$1.* => //p" | xargs -r readlink -f | sort -u; }

# The runtime needs libicu unless told otherwise, and many a Linux has none. Here the display's own driver needs libicuuc, so with
# all of it hidden the game can only be seen to reach its own code; with libicui18n hidden, which the runtime needs as well, it
# has to start in every language that it takes from the locale's variables, an empty one counting as unset.
check_without_icu() {
  local status=0 language=0 tag
  if ((EUID != 0)) || ! unshare -m true 2>/dev/null; then
    unchecked="libicu could not be hidden: that takes root and a mount namespace of its own."
    return 0
  fi
  (hidden "$(system_libraries libicu)" env -u DISPLAY "${program[@]}" --data-dir "$work/icu") >"$work/console" 2>&1 </dev/null || status=$?
  ((status == 1)) && grep -qF "cannot open a window" "$work/console" || fail "Without libicu the game did not reach its own code."
  for tag in en_GB zh_CN de_DE fr_FR es_ES pl_PL zh_TW; do
    data_path=$work/icu-$tag
    mkdir -m 777 "$data_path"
    hidden "$(system_libraries libicui18n)" env -u LC_MESSAGES LC_ALL= LANG="$tag.UTF-8" "${run_as[@]}" "${program[@]}" --data-dir "$data_path" \
      >"$work/console" 2>&1 </dev/null &
    game=$!
    eventually "the menu in $tag without libicu" grep -qF SaveZmienne "$data_path/velkori.log"
    kill -TERM "$game"
    wait "$game" || fail "The game in $tag without libicu ended badly."
    [[ $(saved_language "$data_path/Data1_G.XML") == "$language" ]] || fail "With LANG=$tag.UTF-8 the game chose another language."
    language=$((language + 1))
  done
  data_path=$work/data
}

# Where SDL cannot be loaded, here a file cut short in a folder whose name is not ASCII, a desktop's own tool has to show why in a
# box: in the loader's own words, every letter as it is, in lines that fit. The text is read from the tool's arguments, and xmessage
# draws it as UTF-8 in its international mode, under a locale of UTF-8.
check_without_sdl() {
  local status=0 box copy tool folder=$work/wé/Velkori-$version-$system
  need xmessage x11-utils
  mkdir -m 777 "$work/sdl"
  mkdir "$work/wé"
  cp -al "$games/Velkori-$version-$system" "$folder"
  chmod u+w "$folder"
  rm "$folder/libSDL2-2.0.so.0"
  head -c 40 "$games/Velkori-$version-$system/libSDL2-2.0.so.0" >"$folder/libSDL2-2.0.so.0"
  windows >"$work/windows"
  "${run_as[@]}" env -u LC_ALL -u LC_CTYPE LANG=C "$folder/Velkori" --data-dir "$work/sdl" >"$work/console" 2>&1 </dev/null &
  copy=$!
  eventually "the box of a game without SDL" other_window
  box=$(other_window)
  shoot without-sdl
  tool=$(for process in $(descendants "$copy"); do [[ $(ps -o comm= -p "$process") == xmessage ]] && echo "$process"; done | head -n 1)
  [[ -n $tool ]] || fail "No xmessage shows the box of a game without SDL."
  python3 - "$tool" "$folder/libSDL2-2.0.so.0: file too short" <<'TEXT' || fail "The box of a game without SDL does not read right."
import sys

tool, expected = sys.argv[1:]
arguments = open(f"/proc/{tool}/cmdline", "rb").read().split(b"\0")[:-1]
text = arguments[-1].decode("utf-8")
variables = dict(line.split(b"=", 1) for line in open(f"/proc/{tool}/environ", "rb").read().split(b"\0") if b"=" in line)
locale = variables.get(b"LC_ALL") or variables.get(b"LC_CTYPE") or variables.get(b"LANG") or b""
if b"-xrm" not in arguments or b"*international: true" not in arguments or b"utf" not in locale.lower().replace(b"-", b""):
    sys.exit(f"xmessage is not told to draw UTF-8: {arguments[:-1]}, locale {locale}")
if "".join(expected.split()) not in "".join(text.split()):
    sys.exit(f"The box does not say what the loader said, {expected!r}: {text!r}")
if any(len(line) > 64 for line in text.split("\n")):
    sys.exit(f"The box has lines that do not fit: {text!r}")
TEXT
  xdotool windowfocus "$box" key Return
  wait "$copy" || status=$?
  ((status == 1)) && grep -qF "file too short" "$work/console" || fail "Without SDL the game ended with $status, not saying what failed."
}

# descendants PID: every process below it, however deep.
descendants() {
  local child
  for child in $(ps -o pid= --ppid "$1"); do
    echo "$child"
    descendants "$child"
  done | xargs
}

# The number saved after the language's key.
saved_language() {
  python3 -c 'import struct, sys
data = open(sys.argv[1], "rb").read()
key = data.index(b"WybranyJezyk") + len(b"WybranyJezyk")
print(struct.unpack("<i", data[key:key + 4])[0])' "$1"
}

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

check_icon() {
  need wrestool icoutils
  wrestool -x --type=group_icon "$1" >"$work/icon.ico" 2>/dev/null && [[ -s $work/icon.ico ]] || fail "Velkori.exe has no icon."
  for size in 16 32 48 256; do
    icotool -l "$work/icon.ico" | grep -qF -- "--width=$size --height=$size" || fail "Velkori.exe has no icon of $size pixels."
  done
}

# Windows stretches, and blurs, the window of a program whose manifest does not say that it draws in the display's own pixels;
# Explorer shows the version block's names and copyright.
check_windows_resources() {
  need wrestool icoutils
  wrestool -x --raw --type=24 "$1" >"$work/manifest" 2>/dev/null && [[ -s $work/manifest ]] || fail "Velkori.exe has no manifest."
  wrestool -x --raw --type=16 "$1" >"$work/version" 2>/dev/null && [[ -s $work/version ]] || fail "Velkori.exe has no version."
  python3 - "$work/manifest" "$work/version" "$version" <<'CHECK' || fail "Velkori.exe does not say what Windows needs to know of it."
import struct, sys
import xml.etree.ElementTree as tree

manifest, version, number = sys.argv[1:]
number = ".".join((number.split("-")[0].split(".") + ["0"] * 4)[:4])

def need(condition, complaint):
    if not condition:
        sys.exit(complaint)

root = tree.parse(manifest).getroot()
spaces = {"v1": "urn:schemas-microsoft-com:asm.v1", "v3": "urn:schemas-microsoft-com:asm.v3",
          "compatibility": "urn:schemas-microsoft-com:compatibility.v1",
          "2005": "http://schemas.microsoft.com/SMI/2005/WindowsSettings",
          "2016": "http://schemas.microsoft.com/SMI/2016/WindowsSettings"}
identity = root.find("v1:assemblyIdentity", spaces)
need(identity is not None and identity.get("name") == "Velkori", "The manifest does not name Velkori.")
need(identity.get("version") == number, f"The manifest gives the version {identity.get('version')}, not {number}.")
settings = root.find("v3:application/v3:windowsSettings", spaces)
awareness = settings.findtext("2016:dpiAwareness", "", spaces) if settings is not None else ""
need(awareness.split(",")[0].strip().lower() == "permonitorv2", "The manifest does not declare per-monitor DPI awareness, version 2.")
need(settings.findtext("2005:dpiAware", "", spaces).strip().lower() == "true/pm",
     "The manifest has no per-monitor fallback for older Windows.")
systems = {os.get("Id") for os in root.findall("compatibility:compatibility/compatibility:application/compatibility:supportedOS", spaces)}
need("{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}" in systems, "The manifest does not say that it runs on Windows 10 and 11.")
levels = [level.get("level") for level in root.iter("{urn:schemas-microsoft-com:asm.v3}requestedExecutionLevel")]
need(levels == ["asInvoker"], "The manifest asks for other rights than the player's.")

# VS_VERSIONINFO: nodes of a length, a value's length, a type and a key, each part on a four-byte boundary.
with open(version, "rb") as file:
    data = file.read()

def node(offset):
    length, value_length, kind = struct.unpack_from("<HHH", data, offset)
    end = data.index(b"\0\0", offset + 6)
    while (end - offset) % 2:
        end = data.index(b"\0\0", end + 1)
    key = data[offset + 6:end].decode("utf-16-le")
    start = (end + 2 + 3) & ~3
    size = value_length * 2 if kind == 1 else value_length
    return key, data[start:start + size], (start + size + 3) & ~3, offset + length

def children(offset, limit):
    while offset < limit:
        key, value, inner, end = node(offset)
        yield key, value, inner, end
        offset = (end + 3) & ~3

key, fixed, inner, end = node(0)
need(key == "VS_VERSION_INFO" and struct.unpack_from("<I", fixed)[0] == 0xFEEF04BD, "The version block is damaged.")
numbers = struct.unpack_from("<IIII", fixed, 8)
shown = f"{numbers[0] >> 16}.{numbers[0] & 0xFFFF}.{numbers[1] >> 16}.{numbers[1] & 0xFFFF}"
need(shown == number, f"The version block gives the version {shown}, not {number}.")
strings = {}
for key, _, table_start, table_end in children(inner, end):
    if key == "StringFileInfo":
        for _, _, string_start, string_end in children(table_start, table_end):
            for name, value, _, _ in children(string_start, string_end):
                strings[name] = value.decode("utf-16-le").rstrip("\0")
for name in ["OriginalFilename", "InternalName"]:
    need(strings.get(name) == "Velkori.exe", f"The version block's {name} is {strings.get(name)}, not Velkori.exe.")
need(strings.get("LegalCopyright", "").startswith("Copyright"), "The version block has no copyright.")
need(strings.get("ProductName") == "Velkori", "The version block names another product.")
CHECK
}

# On a display scaled to 150%, Windows stretches, and blurs, a window that the game does not size and draw in the display's own
# pixels. Wine stretches none, but the game has to open larger all the same, 16:9 and on the screen.
check_scaled_window() {
  local WIDTH HEIGHT
  "$wine" reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d 144 /f >/dev/null 2>&1 || fail "Wine took no DPI."
  timeout 20 "$wineserver" -k || true
  "${program[@]}" --data-dir "$data_path" >"$work/console" 2>&1 </dev/null &
  game=$!
  eventually "the window at 150%" scaled_window
  eval "$(xdotool getwindowgeometry --shell "$(scaled_window)")"
  ((WIDTH * 9 == HEIGHT * 16 && WIDTH <= 1400 && HEIGHT <= 800)) || fail "At 150% the window opened at ${WIDTH}x$HEIGHT."
  eventually "the menu at 150%" grep -qF SaveZmienne "$log"
  sleep 2
  shoot scaled
  # A picture drawn at the size of 100% would leave the window's far corner black.
  import -window root -crop "16x16+$((X + WIDTH - 16))+$((Y + HEIGHT - 16))" "$work/corner.png"
  [[ $(convert "$work/corner.png" -format '%[fx:mean > 0.05]' info:) == 1 ]] || fail "At 150% the game draws less than its window."
  expect_no_errors
  kill "$game"
  wait "$game" || true
}

# scaled_window: the game's window once it is larger than it opens at 100%.
scaled_window() {
  local candidate WIDTH HEIGHT
  for candidate in $(xdotool search --onlyvisible --name '^Velkori$'); do
    eval "$(xdotool getwindowgeometry --shell "$candidate")"
    ((WIDTH > 1280)) && echo "$candidate" && return
  done
  return 1
}

# Finder opens a folder as an application when its Info.plist names an executable that is there and may be run. Apple silicon
# refuses code that is not signed, if only by its maker, and nothing in the bundle may need a newer macOS than the plist admits.
check_bundle() {
  python3 - "$1" "$system" "$version" <<'CHECK' || fail "Velkori.app is not an application that macOS would open."
import hashlib, os, plistlib, struct, sys

app, system, version = sys.argv[1:]
contents = os.path.join(app, "Contents")
with open(os.path.join(contents, "Info.plist"), "rb") as file:
    info = plistlib.load(file)

def need(condition, complaint):
    if not condition:
        sys.exit(complaint)

for key in ["CFBundleName", "CFBundleDisplayName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile",
            "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion"]:
    need(isinstance(info.get(key), str) and info[key], f"Info.plist has no {key}.")
need(info["CFBundlePackageType"] == "APPL", "Info.plist does not call it an application.")
need(info.get("NSHighResolutionCapable") is True, "Info.plist leaves out NSHighResolutionCapable.")
need(info.get("LSApplicationCategoryType") == "public.app-category.action-games", "Info.plist files it elsewhere than action games.")
need(info["CFBundleShortVersionString"] == version, "Info.plist has another version.")

program = os.path.join(contents, "MacOS", info["CFBundleExecutable"])
need(os.path.isfile(program) and os.stat(program).st_mode & 0o111 == 0o111, f"{program} is missing or may not be run.")
icon = info["CFBundleIconFile"]
icon = os.path.join(contents, "Resources", icon if icon.endswith(".icns") else icon + ".icns")
with open(icon, "rb") as file:
    head = file.read(8)
need(head[:4] == b"icns" and struct.unpack(">I", head[4:])[0] == os.path.getsize(icon), f"{icon} is not an icon.")
for folder in ["baked", "data"]:
    need(os.path.isdir(os.path.join(contents, "Resources", folder)), f"The bundle's resources have no {folder}.")

def version_of(text):
    return tuple(int(part) for part in text.split("."))

need(version_of(info["LSMinimumSystemVersion"]) >= (14, 0), "Info.plist admits a macOS older than 14, which the runtime does not run on.")
need(isinstance(info.get("NSHumanReadableCopyright"), str) and info["NSHumanReadableCopyright"].startswith("Copyright"),
     "Info.plist has no copyright.")
languages = sorted(name[:-5] for name in os.listdir(os.path.join(contents, "Resources", "data", "texts")) if name.endswith(".json"))
need(sorted(info.get("CFBundleLocalizations", [])) == languages, f"Info.plist's localizations are not the game's {languages}.")

# A signature's code directories hold a hash of each page of the file up to the signature; big-endian, unlike the rest.
def signed_as_it_is(data, start):
    magic, _, blobs = struct.unpack(">III", data[start:start + 12])
    directories = 0
    for index in range(blobs if magic == 0xFADE0CC0 else 0):
        at = start + struct.unpack(">II", data[start + 12 + 8 * index:start + 20 + 8 * index])[1]
        if struct.unpack(">I", data[at:at + 4])[0] != 0xFADE0C02:
            continue
        hashes, _, _, pages, limit = struct.unpack(">IIIII", data[at + 16:at + 36])
        size, kind, _, page = data[at + 36:at + 40]
        digest = {1: hashlib.sha1, 2: hashlib.sha256}[kind]
        for number in range(pages):
            piece = data[number << page:min((number + 1) << page, limit)]
            if digest(piece).digest()[:size] != data[at + hashes + number * size:at + hashes + (number + 1) * size]:
                return False
        directories += 1
    return directories > 0

# codesign takes every file in Contents/MacOS for code and refuses a bundle where one is not.
machine = {"osx-arm64": 0x0100000C, "osx-x64": 0x01000007}[system]
lowest = version_of(info["LSMinimumSystemVersion"])
macos = os.path.join(contents, "MacOS")
for name in sorted(os.listdir(macos)):
    need(os.path.isfile(os.path.join(macos, name)), f"Contents/MacOS/{name} is not a file, and codesign would refuse the bundle.")
    with open(os.path.join(macos, name), "rb") as file:
        data = file.read()
    need(data[:4] != b"\xca\xfe\xba\xbe", f"{name} is universal, and the archive for {system} should hold only its own code.")
    need(data[:4] == b"\xcf\xfa\xed\xfe", f"Contents/MacOS/{name} is not Mach-O code, and codesign would refuse the bundle.")
    need(struct.unpack("<i", data[4:8])[0] == machine, f"{name} is code for another Mac than {system}.")
    count, offset, signature = struct.unpack("<I", data[16:20])[0], 32, None
    for _ in range(count):
        command, size = struct.unpack("<II", data[offset:offset + 8])
        if command in (0x32, 0x24):
            packed = struct.unpack("<I", data[offset + (12 if command == 0x32 else 8):][:4])[0]
            need((packed >> 16, (packed >> 8) & 255) <= lowest, f"{name} needs a newer macOS than Info.plist says.")
        if command == 0x1D:
            signature = struct.unpack("<I", data[offset + 8:offset + 12])[0]
        offset += size
    need(signature is not None or system != "osx-arm64", f"{name} is not signed, and Apple silicon would not run it.")
    need(signature is None or signed_as_it_is(data, signature), f"{name}'s signature does not match its code.")
CHECK
}

version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)
archives=$PWD/artifacts
games=$work/game
case $system in
  linux-x64)
    # A folder that the game cannot write to: root writes anywhere, so root runs it as nobody.
    run_as=()
    ((EUID != 0)) || run_as=(setpriv --reuid=nobody --regid=nogroup --clear-groups)
    data_path=$work/data
    # A name that a menu entry has to quote, and a shell too.
    games="$work/games & Jerry's \"best\" \$HOME \`x\` 100% \\ end"
    program=("$games/Velkori-$version-$system/Velkori")
    ;;
  win-x64)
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
    program=("$wine" "$games/Velkori-$version-$system/Velkori.exe")
    ;;
  osx-arm64 | osx-x64) ;;
  *)
    fail "There is no archive for $system."
    ;;
esac

start() { launch "${program[@]}" --data-dir "$data_path"; }

./publish.sh "$system" >/dev/null
mkdir "$games" "$work/elsewhere" "$work/data" "$work/home"
if [[ $system == win-* ]]; then
  unzip -q "artifacts/Velkori-$version-$system.zip" -d "$games"
elif [[ $system == osx-* ]]; then
  tar -C "$games" --no-same-owner -xzf "artifacts/Velkori-$version-$system.tar.gz"
  check_contents
  exit 0
else
  tar -C "$games" --no-same-owner -xzf "artifacts/Velkori-$version-$system.tar.gz"
  chmod -R a-w "$games"
  chown "$("${run_as[@]}" id -u)" "$work/data" "$work/home"
  ! "${run_as[@]}" sh -c 'touch "$1/probe" || echo >>"$1/Velkori-$2/Velkori.dll"' _ "$games" "$version-$system" 2>/dev/null ||
    fail "The game's folder can be written to."
fi

# Wine keeps room for a title bar that no window manager draws here; on a screen a little larger than 1280 x 720 the window still
# opens at that size, where the clicks are aimed.
Xvfb -displayfd 3 -screen 0 1400x800x24 -noreset 3>"$work/display" 2>/dev/null &
eventually "the display" test -s "$work/display"
export DISPLAY=":$(<"$work/display")" HOME=$work/home ALSOFT_DRIVERS=null
cd "$work/elsewhere"

check_contents
if [[ $system == linux-* ]]; then
  check_menu_steps
  check_without_icu
  check_without_sdl
fi
start
grep -qF JesliPierwszyRaz "$log" || fail "The data folder was not fresh."
sleep 2
shoot menu
second_copy
press_until "the run" "--Lewel0--" key Return
# Enter closes the lessons that the first run shows, and then jumps.
for _ in $(seq 5); do
  sleep 2
  xdotool key Return
done
shoot road
expect_no_errors
press_until "the way back to the menu" "UnloadAll1" key Escape
eventually "the tally" grep -qaF iloscOdpalen "$save"
expect_no_errors
quit

start
sleep 2
expect_no_errors
! grep -qF JesliPierwszyRaz "$log" && grep -qaF iloscOdpalen "$save" || fail "The save was not read."
quit

[[ $system != win-* ]] || check_scaled_window
if [[ -v unchecked ]]; then
  echo "$unchecked"
  exit 77
fi
