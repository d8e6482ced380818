# The boxes that the game shows, and what is left of them.

# Every window on the screen; SDL's box on X names itself in a way that a search by name misses.
windows() { xdotool search --onlyvisible --class '.*' | sort; }

# A window that was not there when $work/windows was written.
other_window() { windows | comm -13 "$work/windows" - | head -n 1 | grep .; }

# gone_within_a_second "PID...": those processes have all ended, and the screen has no window that $work/windows did not list.
gone_within_a_second() {
  for _ in $(seq 20); do
    ! ps -o stat= -p "$(tr ' ' ',' <<<"$*")" | grep -qv '^Z' && ! other_window && return
    sleep 0.05
  done
  return 1
}
