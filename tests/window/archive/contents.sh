# What every archive holds and what none may: its README, the licence texts, plain modes, no debugging files.

# check_contents: what every archive holds; what only one system's holds is its own file's to check.
check_contents() {
  local folder=$games/Velkori-$version-$system
  [[ -s $folder/README.txt ]] || fail "The archive has no README."
  ! find "$folder" -name 'createdump*' -o -name '*mscordaccore*' -o -name '*mscordbi*' -o -name '*DiaSymReader*' | grep . ||
    fail "The archive holds what only debugging needs."
  ! find "$folder" -name '*clrgc*' -o -name msquic.dll -o -name 'libSystem.Net.Security.Native.so' -o -name '*Cryptography.Native.OpenSsl*' |
    grep . ||
    fail "The archive holds runtime pieces that the game never loads."
  check_licences "$folder"
  check_readme "$folder/README.txt"
  check_modes
}

# The texts that the licences of the parts ask to go with every copy, with the source of the very OpenAL Soft that ships.
check_licences() {
  local licences=$1/licences text openal
  [[ $system != osx-* ]] || licences=$1/Velkori.app/Contents/Resources/licences
  for text in MIT MS-PL zlib OpenAL-Soft LGPL-2 OFL dotnet-third-party-notices; do
    [[ -s $licences/$text.txt ]] || fail "The archive has no licence text $text.txt."
  done
  for holder in ".NET Foundation" "Andrew Ward" "Frank Wen"; do
    grep -qF "$holder" "$licences/MIT.txt" || fail "MIT.txt leaves out the notice of $holder."
  done
  grep -qF "Kastellanos Nikolaos" "$licences/MS-PL.txt" && grep -qF "MonoGame" "$licences/MS-PL.txt" || fail "MS-PL.txt names not its parts."
  grep -qF "GNU LIBRARY GENERAL PUBLIC LICENSE" "$licences/LGPL-2.txt" || fail "LGPL-2.txt is not the LGPL."
  for holder in "The Baloo 2 Project Authors" "© 2014-2021 Adobe"; do
    grep -qF "$holder" "$licences/OFL.txt" || fail "OFL.txt leaves out the notice of $holder."
  done
  openal=$(find "$1" -name 'libopenal.*' -o -name openal.dll | head -n 1)
  openal=$(grep -aoE 'ALSOFT [0-9]+\.[0-9]+\.[0-9]+' "$openal" | head -n 1)
  [[ -n $openal ]] || fail "The archive has no OpenAL Soft that says its version."
  grep -qF "openal-soft/tree/${openal#ALSOFT }" "$licences/OpenAL-Soft.txt" || fail "OpenAL-Soft.txt does not lead to the source of $openal."
  grep -qF licences "$1/THIRD-PARTY.md" || fail "THIRD-PARTY.md does not point at the licence texts."
}

# As the archive holds them: folders and programs 0755, every other file 0644.
check_modes() {
  local archive=$archives/Velkori-$version-$system.tar.gz listing
  if [[ $system == win-* ]]; then
    listing=$(zipinfo "${archive%.tar.gz}.zip" | awk '$3 == "unx" {print $1, $NF}')
  else
    listing=$(tar -tvzf "$archive" | awk '{print $1, $NF}')
  fi
  ! grep -vE '^(d[rwx-]+ .*/|-rw-r--r-- .*|-rwxr-xr-x .*/(Velkori|Velkori\.exe|[^/]*\.sh|[^/]*\.dylib))$|^drwxr-xr-x ' <<<"$listing" | grep . ||
    fail "The archive holds files whose modes are not 0644, or 0755 for a program, or folders not 0755."
  ! grep -E '^d' <<<"$listing" | grep -v '^drwxr-xr-x' || fail "The archive holds folders whose modes are not 0755."
}
