#!/usr/bin/env bash
# Makes a self-contained archive of the game in artifacts/ for each system named, by default Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
version=$(dotnet msbuild src/Velkori.Desktop -getProperty:Version)

for system in "$@"; do
  name="Velkori-$version-$system"
  rm -rf "artifacts/$name" "artifacts/$name".{zip,tar.gz}

  # Restoring for one system would rewrite the committed lock files, so it gets throw-away ones.
  dotnet publish src/Velkori.Desktop -c Release -r "$system" --self-contained -o "artifacts/$name" -v quiet --nologo \
    -p:PublishReadyToRun=true -p:DebugType=none -p:NuGetLockFilePath=obj/publish.lock.json
  cp THIRD-PARTY.md assets/fonts/OFL.txt "artifacts/$name"

  if [[ $system == win-* ]]; then
    (cd artifacts && zip -qr "$name.zip" "$name")
  else
    tar -C artifacts -czf "artifacts/$name.tar.gz" "$name"
  fi
  rm -r "artifacts/$name"
  ls -sh "artifacts/$name".*
done
