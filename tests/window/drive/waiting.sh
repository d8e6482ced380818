# Waiting on the game, and failing with what it said when it does not come.

fail() {
  echo "$1"
  cat "$work/console" "$log" 2>/dev/null | tail -n 30
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  for _ in $(seq 300); do
    "${@:2}" >/dev/null 2>&1 && return
    sleep 0.2
  done
  fail "Waited in vain for $1."
}

# press_until WHAT LOG-TEXT XDOTOOL-COMMAND...: repeats the input until the log has the text.
press_until() {
  for _ in $(seq 90); do
    grep -qsF -- "$2" "$log" && return
    xdotool "${@:3}"
    sleep 0.7
  done
  fail "Waited in vain for $1."
}

# clicks X,Y|KEY...: works the menu at a pace that lets pages slide and windows open.
clicks() {
  for input; do
    if [[ $input == *,* ]]; then xdotool mousemove "${input%,*}" "${input#*,}" click 1; else xdotool key "$input"; fi
    sleep 0.8
  done
}

# clicks_until WHAT CONDITION INPUT...: each round must be harmless wherever a slow machine has left the last one.
clicks_until() {
  for _ in $(seq 12); do
    clicks "${@:3}"
    eval "$2" && return
  done
  fail "Waited in vain for $1."
}
