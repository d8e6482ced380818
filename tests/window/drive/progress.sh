# What the game has kept in its data folder.

saved() { grep -qa "$1" "$save"; }

# The cloud copy is written after each purchase, and unlike the save file it is text.
uploaded() { grep -rqaF -- "$1" "$work/data/cloud"; }

saves_anew() { [[ $save -nt $work/mark ]]; }

player_id() { grep -o '"PlayerId": *"[0-9a-f]*"' "$work/data/profile.json"; }

# coins FILE [--set N]: the coins that a save holds, or a save written to hold so many.
coins() { dotnet "$here/../../tools/Velkori.Playtest/bin/Debug/net10.0/Velkori.Playtest.dll" coins "$@"; }

# holds_coins N FILE
holds_coins() { [[ $(coins "$2" 2>/dev/null) == "$1" ]]; }
