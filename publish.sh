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

for system in "$@"; do
  name="Velkori-$version-$system"
  folder=artifacts/$name
  program=$folder
  [[ $system != osx-* ]] || program=$folder/Velkori.app/Contents/MacOS
  rm -rf "$folder" "$folder".{zip,tar.gz}

  # Restoring for one system would rewrite the committed lock files, so it gets throw-away ones.
  dotnet publish src/Velkori.Desktop -c Release -r "$system" --self-contained -o "$program" -v quiet --nologo \
    -p:PublishReadyToRun=true -p:DebugType=none -p:NuGetLockFilePath=obj/publish.lock.json
  for pattern in "${debugging[@]}"; do
    find "$program" -maxdepth 1 -name "$pattern" -delete
  done
  cp THIRD-PARTY.md assets/fonts/OFL.txt "$shipped/README.txt" "$folder"

  case $system in
    linux-*)
      cp "$shipped/velkori.desktop" "$folder"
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

  if [[ $system == win-* ]]; then
    (cd artifacts && zip -qr "$name.zip" "$name")
  else
    tar -C artifacts -czf "$folder.tar.gz" "$name"
  fi
  rm -r "$folder"
  ls -sh "$folder".*
done
