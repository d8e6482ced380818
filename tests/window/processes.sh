# What the scripts of both the window scenarios and the archive checks ask of processes.

# descendants PID: every process below it, however deep.
descendants() {
  local child
  for child in $(ps -o pid= --ppid "$1"); do
    echo "$child"
    descendants "$child"
  done | xargs
}
