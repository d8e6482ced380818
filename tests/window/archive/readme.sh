# A README of the archive's own system: the lowest version it runs on, how to remove the game and its progress, and no steps of
# another system.
# check_readme FILE: it says each of readme_says and none of readme_never, which the system sets.
check_readme() {
  local word
  for word in "${readme_says[@]}"; do
    grep -qF -- "$word" "$1" || fail "The README does not say $word."
  done
  for word in "${readme_never[@]}"; do
    ! grep -qF -- "$word" "$1" || fail "The README of $system speaks of $word, which is another system's."
  done
}
