# The languages that a desktop lists for the user.

# chosen_language NAME ENV...: starts the game with these settings of the environment on a data folder of its own, and sets
# chosen to the language that it saves when it reaches the menu.
chosen_language() {
  data_path=$work/language-$1
  mkdir -m 777 "$data_path"
  env -u LC_ALL -u LC_MESSAGES -u LANG -u LANGUAGE "${@:2}" "${run_as[@]}" "${program[@]}" --data-dir "$data_path" >"$work/console" 2>&1 \
    </dev/null &
  game=$!
  eventually "the menu with ${*:2}" grep -qF SaveZmienne "$data_path/velkori.log"
  kill -TERM "$game"
  wait "$game" || fail "The game with ${*:2} ended badly."
  chosen=$(saved_language "$data_path/Data1_G.XML")
  data_path=$work/data
}

# Desktops list the languages that the user wants in LANGUAGE, most wanted first; it speaks before the locale unless that is C.
check_language_list() {
  local chosen
  chosen_language listed LANG=de_DE.UTF-8 LANGUAGE=fr
  ((chosen == 3)) || fail "With LANG=de_DE.UTF-8 LANGUAGE=fr the game chose language $chosen, not French."
  chosen_language plain LC_ALL=C LANGUAGE=fr
  ((chosen == 0)) || fail "With LC_ALL=C LANGUAGE=fr the game chose language $chosen, not English."
}
