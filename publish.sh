#!/usr/bin/env bash
# Makes a self-contained archive of the game in artifacts/ for each system named, by default Linux, Windows and macOS on Apple
# silicon and on Intel. Each holds what players of that system expect: an .exe with its icon, a menu entry with its icons, or an
# application bundle.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)
copyright=$(dotnet msbuild src/Velkori.Desktop -getProperty:Copyright)
package=$(dotnet msbuild src/Velkori.Desktop -getProperty:BakeFolder)package
shipped=src/Velkori.Desktop/Packaging

# What only a debugger or a crash dump needs; the runtime runs without it.
debugging=(createdump createdump.exe '*mscordaccore*' '*mscordbi*' 'Microsoft.DiaSymReader.Native.*' libcoreclrtraceptprovider.so)
# What the game never loads: the standalone collectors, which only a setting would name; QUIC, and on Linux the Kerberos shim,
# as it opens no connection; on Linux the globalization shim, which the runtime holds within itself, and the OpenSSL shim, as the
# game needs no cryptography and not every Linux has OpenSSL.
unused=('*clrgc.*' '*clrgcexp.*' msquic.dll libSystem.Net.Security.Native.so libSystem.Globalization.Native.so
  libSystem.Security.Cryptography.Native.OpenSsl.so)

# ship_licences SYSTEM FOLDER: the licence texts and notices that the parts of the game ask to travel with it, in the folder
# licences; in a macOS application, inside it, as that is what a player keeps.
ship_licences() {
  local into=$2/licences runtime packages
  [[ $1 != osx-* ]] || into=$2/Velkori.app/Contents/Resources/licences
  mkdir -p "$into"
  cp licences/* assets/fonts/OFL.txt "$into"
  # The runtime's notices for the work of others within it come from the runtime that was shipped.
  # A program published as one file holds its list of dependencies within itself.
  runtime=$(grep -rhoaE 'runtimepack\.Microsoft\.NETCore\.App\.Runtime\.[^/"]+/[0-9][^"]*' "$2" --include=Velkori.deps.json \
    --include=Velkori | head -n 1)
  [[ -n $runtime ]] || { echo "No list of the runtime's parts was published." >&2; return 1; }
  packages=$(dotnet nuget locals global-packages --list | sed -n 's/^global-packages: //p')
  runtime=${runtime#runtimepack.}
  cp "${packages%/}/$(tr '[:upper:]' '[:lower:]' <<<"${runtime%%/*}")/${runtime#*/}/THIRD-PARTY-NOTICES.TXT" "$into/dotnet-third-party-notices.txt"
}

# plain_modes FOLDER: what a packager expects, whatever the modes of the files that went in: folders and programs 0755, every
# other file 0644. Code that macOS loads from a bundle is marked as a program, as Apple's own is.
plain_modes() {
  find "$1" -type d -exec chmod 755 {} +
  find "$1" -type f -exec chmod 644 {} +
  find "$1" -type f \( -name Velkori -o -name Velkori.exe -o -name '*.sh' -o -name '*.dylib' \) -exec chmod 755 {} +
}

# word FILE OFFSET: the big-endian 32-bit number at that offset of the file.
word() {
  local bytes
  read -ra bytes < <(od -An -tu1 -j "$2" -N 4 "$1")
  echo $((bytes[0] << 24 | bytes[1] << 16 | bytes[2] << 8 | bytes[3]))
}

# thin FILE PROCESSOR: leaves only the code for one processor in a universal Mach-O file, whose header is big-endian: a magic
# number, a count, and for each processor its type, subtype, offset, size and alignment. Other files stay as they are.
thin() {
  local file=$1 processor=$2 count entry size
  (($(wc -c <"$file") >= 8)) && (($(word "$file" 0) == 0xCAFEBABE)) || return 0
  count=$(word "$file" 4)
  for ((entry = 8; entry < 8 + 20 * count; entry += 20)); do
    (($(word "$file" "$entry") == processor)) || continue
    size=$(word "$file" $((entry + 12)))
    head -c $(($(word "$file" $((entry + 8))) + size)) "$file" | tail -c "$size" >"$file.thin"
    cat "$file.thin" >"$file"
    rm "$file.thin"
    return
  done
  echo "$file holds no code for this Mac." >&2
  return 1
}

# bundle SYSTEM FOLDER: lays the published program out as an application, with nothing but Mach-O code in Contents/MacOS, so
# that it can be signed.
bundle() {
  local contents=$2/Velkori.app/Contents processor=$((0x0100000C)) file
  [[ $1 != osx-x64 ]] || processor=$((0x01000007))
  mkdir "$contents/Resources"
  mv "$contents/MacOS/baked" "$contents/MacOS/data" "$contents/Resources"
  for file in "$contents/MacOS"/*; do
    thin "$file" "$processor"
  done
  cp "$package/velkori.icns" "$contents/Resources/Velkori.icns"
  sed -e "s/@VERSION@/$version/g" -e "s/@COPYRIGHT@/$copyright/g" "$shipped/Info.plist" >"$contents/Info.plist"
  printf 'APPL????' >"$contents/PkgInfo"
}

for system in "$@"; do
  name="Velkori-$version-$system"
  folder=artifacts/$name
  program=$folder
  single=()
  # On a Mac the managed code goes inside the program, which leaves Contents/MacOS to code that codesign can seal. It is compiled
  # ahead one assembly at a time, as on the other systems, rather than as one image with the whole runtime.
  if [[ $system == osx-* ]]; then
    program=$folder/Velkori.app/Contents/MacOS
    single=(-p:PublishSingleFile=true -p:PublishReadyToRunComposite=false)
  fi
  rm -rf "$folder" "$folder".{zip,tar.gz}

  # Restoring for one system would rewrite the committed lock files, so it gets throw-away ones.
  dotnet publish src/Velkori.Desktop -c Release -r "$system" --self-contained -o "$program" -v quiet --nologo \
    -p:PublishReadyToRun=true -p:DebugType=none -p:NuGetLockFilePath=obj/publish.lock.json "${single[@]}"
  for pattern in "${debugging[@]}" "${unused[@]}"; do
    find "$program" -maxdepth 1 -name "$pattern" -delete
  done
  cp THIRD-PARTY.md "$folder"
  case $system in
    linux-*) cp "$shipped/README-linux.txt" "$folder/README.txt" ;;
    win-*) cp "$shipped/README-windows.txt" "$folder/README.txt" ;;
    osx-*) cp "$shipped/README-macos.txt" "$folder/README.txt" ;;
  esac

  case $system in
    linux-*)
      cp "$shipped/velkori.desktop" "$shipped/menu-entry.sh" "$folder"
      for picture in "$package"/velkori-*.png; do
        size=$(basename "$picture" .png)
        size=${size#velkori-}
        mkdir -p "$folder/icons/hicolor/${size}x$size/apps"
        cp "$picture" "$folder/icons/hicolor/${size}x$size/apps/velkori.png"
      done
      ;;
    osx-*) bundle "$system" "$folder" ;;
  esac

  ship_licences "$system" "$folder"
  plain_modes "$folder"
  if [[ $system == win-* ]]; then
    (cd artifacts && zip -qr "$name.zip" "$name")
  else
    tar -C artifacts -czf "$folder.tar.gz" "$name"
  fi
  rm -r "$folder"
  ls -sh "$folder".*
done
