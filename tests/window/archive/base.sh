# Failing with what the game said, waiting, and the tools that a check needs.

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
