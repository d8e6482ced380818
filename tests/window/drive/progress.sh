# What the game has kept in its data folder.

saved() { grep -qa "$1" "$save"; }

# The cloud copy is written after each purchase, and unlike the save file it is text.
uploaded() { grep -rqaF -- "$1" "$work/data/cloud"; }

saves_anew() { [[ $save -nt $work/mark ]]; }

player_id() { grep -o '"PlayerId": *"[0-9a-f]*"' "$work/data/profile.json"; }
