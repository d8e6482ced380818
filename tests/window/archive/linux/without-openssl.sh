# A Linux without OpenSSL.

# expect_no_openssl WHEN: the game's process has mapped nothing of OpenSSL, nor the runtime's shim for it.
expect_no_openssl() {
  local maps
  maps=$(<"/proc/$game/maps") && grep -qF libcoreclr.so <<<"$maps" || fail "The game's process cannot be looked into $1."
  ! grep -E 'libssl|libcrypto|Cryptography\.Native\.OpenSsl' <<<"$maps" | awk '{print $NF}' | sort -u | grep . ||
    fail "The game mapped OpenSSL $1."
}

# window_or_end: true once another window is up, or the game has gone.
window_or_end() { ! kill -0 "$game" 2>/dev/null || other_window; }

# The game needs no cryptography, and many a Linux has no OpenSSL. With it hidden, the game has to open its window and reach the
# menu without mapping what is left of it.
check_without_openssl() {
  local libraries
  [[ ! -v unchecked ]] || return 0
  libraries=$(system_libraries libssl; system_libraries libcrypto)
  [[ -n $libraries ]] || fail "This system has no OpenSSL to hide."
  mkdir -m 777 "$work/openssl"
  windows >"$work/windows"
  (hidden "$libraries" "${run_as[@]}" "${program[@]}" --data-dir "$work/openssl") >"$work/console" 2>&1 </dev/null &
  game=$!
  # Where the runtime cannot do without OpenSSL, it ends at once.
  eventually "the window without OpenSSL" window_or_end
  kill -0 "$game" 2>/dev/null || fail "Without OpenSSL the game ended before its window opened."
  eventually "the menu without OpenSSL" grep -qF SaveZmienne "$work/openssl/velkori.log"
  sleep 2
  expect_no_openssl "where it was hidden"
  kill -TERM "$game"
  wait "$game" || fail "The game without OpenSSL ended badly."
}
