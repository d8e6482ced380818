# Flags that name no usable data folder are refused in one line before a window opens, and leave nothing behind.
touch "$work/a-file" "$work/two"$'\n'"lines"
refused --data-dir ""
refused --data-dir "   "
refused --data-dir
refused --data-dir "$work/a-file"
refused --data-dir "$work/a-file/below"
refused --data-dir "$work/two"$'\n'"lines"
refused --fullscreen
refused "$work/data"
refused --data-dir "$work/data" --data-dir "$work/data"
[[ ! -s $work/a-file && ! -e $work/data ]] || fail "A bad flag left something behind."
