# A Linux where SDL cannot be loaded.

# Where SDL cannot be loaded, here a file cut short in a folder whose name is not ASCII, a desktop's own tool has to show why in a
# box: in the loader's own words, every letter as it is, in lines that fit. The text is read from the tool's arguments, the last of
# each; xmessage, unlike the others, draws it as UTF-8 only in its international mode, under a locale of UTF-8.
check_without_sdl() {
  local status=0 box copy tool copied=$work/wé/Velkori-$version-$system
  need xmessage x11-utils
  mkdir -m 777 "$work/sdl"
  mkdir "$work/wé"
  cp -al "$games/Velkori-$version-$system" "$copied"
  chmod u+w "$copied"
  rm "$copied/libSDL2-2.0.so.0"
  head -c 40 "$games/Velkori-$version-$system/libSDL2-2.0.so.0" >"$copied/libSDL2-2.0.so.0"
  windows >"$work/windows"
  "${run_as[@]}" env -u LC_ALL -u LC_CTYPE LANG=C "$copied/Velkori" --data-dir "$work/sdl" >"$work/console" 2>&1 </dev/null &
  copy=$!
  eventually "the box of a game without SDL" other_window
  box=$(other_window)
  shoot without-sdl
  tool=$(for process in $(descendants "$copy"); do
    if [[ $(ps -o comm= -p "$process") =~ ^(zenity|kdialog|xmessage)$ ]]; then echo "$process"; fi
  done | head -n 1)
  [[ -n $tool ]] || fail "No desktop's tool shows the box of a game without SDL."
  python3 - "$tool" "$copied/libSDL2-2.0.so.0: file too short" <<'TEXT' || fail "The box of a game without SDL does not read right."
import sys

tool, expected = sys.argv[1:]
arguments = open(f"/proc/{tool}/cmdline", "rb").read().split(b"\0")[:-1]
text = arguments[-1].decode("utf-8")
variables = dict(line.split(b"=", 1) for line in open(f"/proc/{tool}/environ", "rb").read().split(b"\0") if b"=" in line)
locale = variables.get(b"LC_ALL") or variables.get(b"LC_CTYPE") or variables.get(b"LANG") or b""
if arguments[0].endswith(b"xmessage") and (b"*international: true" not in arguments or b"utf" not in locale.lower().replace(b"-", b"")):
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

