# A Linux without libicu.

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
    hidden "$(system_libraries libicui18n)" env -u LC_MESSAGES -u LANGUAGE LC_ALL= LANG="$tag.UTF-8" "${run_as[@]}" "${program[@]}" --data-dir "$data_path" \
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

# The number saved after the language's key.
saved_language() {
  python3 -c 'import struct, sys
data = open(sys.argv[1], "rb").read()
key = data.index(b"WybranyJezyk") + len(b"WybranyJezyk")
print(struct.unpack("<i", data[key:key + 4])[0])' "$1"
}
