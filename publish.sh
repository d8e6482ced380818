#!/usr/bin/env bash
# Makes a self-contained archive of the game in artifacts/ for each system named, by default Linux, Windows and macOS on Apple
# silicon and on Intel. Each holds what players of that system expect: an .exe with its icon, a menu entry with its icons, or an
# application bundle.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)
package=$(dotnet msbuild src/Velkori.Desktop -getProperty:BakeFolder)package
shipped=src/Velkori.Desktop/Packaging

# What only a debugger or a crash dump needs; the runtime runs without it.
debugging=(createdump createdump.exe '*mscordaccore*' '*mscordbi*' 'Microsoft.DiaSymReader.Native.*' libcoreclrtraceptprovider.so)
# What the game never loads: the standalone collectors, which only a setting would name; QUIC, and on Linux the Kerberos shim,
# as it opens no connection; on Linux the globalization shim, which the runtime holds within itself.
unused=('*clrgc.*' '*clrgcexp.*' msquic.dll libSystem.Net.Security.Native.so libSystem.Globalization.Native.so)

# ship_licences SYSTEM FOLDER: the licence texts and notices that the parts of the game ask to travel with it, in the folder
# licences; in a macOS application, inside it, as that is what a player keeps.
ship_licences() {
  local into=$2/licences runtime packages
  [[ $1 != osx-* ]] || into=$2/Velkori.app/Contents/Resources/licences
  mkdir -p "$into"
  cp licences/* assets/fonts/OFL.txt "$into"
  # The runtime's notices for the work of others within it come from the runtime that was shipped.
  runtime=$(grep -rhoE 'runtimepack\.Microsoft\.NETCore\.App\.Runtime\.[^/"]+/[0-9][^"]*' "$2" --include=Velkori.deps.json | head -n 1)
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

for system in "$@"; do
  name="Velkori-$version-$system"
  folder=artifacts/$name
  program=$folder
  [[ $system != osx-* ]] || program=$folder/Velkori.app/Contents/MacOS
  rm -rf "$folder" "$folder".{zip,tar.gz}

  # Restoring for one system would rewrite the committed lock files, so it gets throw-away ones.
  dotnet publish src/Velkori.Desktop -c Release -r "$system" --self-contained -o "$program" -v quiet --nologo \
    -p:PublishReadyToRun=true -p:DebugType=none -p:NuGetLockFilePath=obj/publish.lock.json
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
    osx-*)
      resources=$folder/Velkori.app/Contents/Resources
      mkdir "$resources"
      mv "$program/baked" "$program/data" "$resources"
      cp "$package/velkori.icns" "$resources/Velkori.icns"
      sed "s/@VERSION@/$version/g" "$shipped/Info.plist" >"$folder/Velkori.app/Contents/Info.plist"
      printf 'APPL????' >"$folder/Velkori.app/Contents/PkgInfo"
      ;;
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
