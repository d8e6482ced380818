#!/usr/bin/env bash
# Remakes the three font sheets from the characters that the texts use. Needs npm and Debian's fonts-noto-cjk.
set -euo pipefail
cd "$(dirname "$0")/../.."

work=$(mktemp -d)
trap 'rm -r "$work"' EXIT
(cd "$work" && npm pack --silent @expo-google-fonts/baloo-2@0.4.2 >/dev/null && tar xzf ./*.tgz)

dotnet run --project tools/Velkori.Bake -- fonts assets/fonts data/texts \
  "$work/package/800ExtraBold/Baloo2_800ExtraBold.ttf" /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
