# What the game has kept in its data folder.

saved() { grep -qa "$1" "$save"; }

# The cloud copy is written after each purchase, and unlike the save file it is text.
uploaded() { grep -rqaF -- "$1" "$work/data/cloud"; }

saves_anew() { [[ $save -nt $work/mark ]]; }

player_id() { grep -o '"PlayerId": *"[0-9a-f]*"' "$work/data/profile.json"; }

# coins SAVE: the coins that a save holds, sealed or not.
coins() {
  python3 - "$1" <<'COINS'
import struct, sys
save = open(sys.argv[1], "rb").read()
key = save.index(b"TotalCoins") + len(b"TotalCoins")
print(struct.unpack("<i", save[key:key + 4])[0])
COINS
}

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
