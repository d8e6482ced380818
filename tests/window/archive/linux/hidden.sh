# Hiding the system's libraries from the game.

# hidden FILES COMMAND...: becomes the command, run where the files, one a line, are empty, in a mount namespace of its own; so it is
# run in a subshell or in the background, where the command's process is the one that was started.
hidden() {
  exec unshare -m bash -c 'while IFS= read -r file; do [[ -z $file ]] || mount --bind /dev/null "$file"; done <<<"$1" && exec "${@:2}"' \
    _ "$@"
}

# system_libraries NAME: the files of the system's libraries whose names begin so.
system_libraries() { ldconfig -p | sed -n "s/^\t$1.* => //p" | xargs -r readlink -f | sort -u; }
