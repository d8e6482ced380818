# A macOS archive, which cannot be started here, is only looked into: its application bundle has to be one that macOS would open.

check_macos_archive() {
  folder=$games/Velkori-$version-$system
  readme_says=("macOS 14" "Application Support" "to the Bin")
  readme_never=(glibc Velkori.exe LOCALAPPDATA menu-entry)
  publish
  tar -C "$games" --no-same-owner -xzf "artifacts/Velkori-$version-$system.tar.gz"
  check_contents
  check_bundle "$folder/Velkori.app"
}
