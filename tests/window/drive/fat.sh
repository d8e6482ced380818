# Mounts a FAT image of its own through FUSE as the data folder: a file system that refuses hard links and modes, as FAT on a USB
# stick or a memory card does. Proves both refusals, and unmounts it again as the scenario ends.
mount_fat() {
  local folder=$1 image=$work/fat.img
  [[ -c /dev/fuse ]] || { echo "skipped: this system has no /dev/fuse to mount a FAT image through"; exit 77; }
  command -v fusefat >/dev/null && command -v mkfs.vfat >/dev/null ||
    { echo "skipped: fusefat and mkfs.vfat (dosfstools) are not installed"; exit 77; }
  truncate -s 64M "$image" && mkfs.vfat "$image" >/dev/null
  mkdir -p "$folder"
  fusefat -o rw+ "$image" "$folder" >/dev/null 2>&1 || { echo "skipped: fusefat could not mount a FAT image here"; exit 77; }
  trap 'kill $(jobs -p) 2>/dev/null || true; wait; fusermount -u "'"$folder"'" 2>/dev/null; rm -rf "$work"' EXIT
  touch "$folder/probe"
  ! ln "$folder/probe" "$folder/probe-link" 2>/dev/null && ! chmod 600 "$folder/probe" 2>/dev/null ||
    fail "The FAT mount took a hard link or a mode."
  rm "$folder/probe"
}
