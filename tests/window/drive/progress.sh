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

# backup SAVE COINS COPY: the save with so many coins, as a backup from before saves were sealed would hold it.
backup() {
  python3 - "$@" <<'BACKUP'
import struct, sys
save = open(sys.argv[1], "rb").read()
save = save[:-8] if save[-8:-4] == b"VLKR" else save
key = save.index(b"TotalCoins") + len(b"TotalCoins")
open(sys.argv[3], "wb").write(save[:key] + struct.pack("<i", int(sys.argv[2])) + save[key + 4:])
BACKUP
}
