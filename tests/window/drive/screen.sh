# What the screen shows, read from its pixels.

# pixels "R G B" WIDTHxHEIGHT+X+Y: how many pixels of the screen's area have that colour, give or take a little.
pixels() {
  import -window root -crop "$2" -depth 8 txt:- | awk -v want="$1" '
    BEGIN { split(want, c, " ") }
    index($0, "(") {
      split(substr($0, index($0, "(") + 1), v, /[,)]/); near = 1
      for (i = 1; i <= 3; i++) if (v[i] - c[i] > 12 || c[i] - v[i] > 12) near = 0
      n += near
    }
    END { print n + 0 }'
}

# The notice's title, in its colour: the failing one or the relieved one. It stands at the top, or at the bottom where the title of a
# window or a page lies under its place at the top.
notice_above() { (($(pixels "$1" 440x40+420+60) > 100)); }
notice_below() { (($(pixels "$1" 440x40+420+584) > 100)); }
notice_says() { notice_above "$1" || notice_below "$1"; }
failing="219 90 36" relieved="46 158 79"
notice_gone() { ! notice_says "$failing"; }

# The road's sky is light where the menu's is dark.
on_the_road() {
  local brightness
  brightness=$(import -window root -crop 120x60+1120+150 -resize 1x1 -depth 8 txt:- |
    awk 'index($0, "(") { split(substr($0, index($0, "(") + 1), v, /[,)]/); print v[1] + v[2] + v[3] }')
  ((brightness > 400))
}
