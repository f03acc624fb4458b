#!/usr/bin/env bash
# Draws the program's icons from the game's own icon: thornwall.ico for Windows (several sizes in one file), Thornwall.icns for
# macOS and thornwall.png for Linux. They are kept in the repository, so that a plain dotnet publish has them; run this again
# after the icon's picture changes.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/setup.sh"
need_packages librsvg2-bin imagemagick icnsutils

icon=$root/content/art/ui/app-icon.svg
out=$root/src/Desktop/Packaging
sizes=$(mktemp -d)
trap 'rm -rf "$sizes"' EXIT

for size in 16 24 32 48 64 128 256 512 1024; do
  rsvg-convert --width "$size" --height "$size" --output "$sizes/$size.png" "$icon"
done

# Named in full: some machines put a stand-in called convert earlier on the path.
/usr/bin/convert "$sizes"/{16,24,32,48,64,128,256}.png "$out/thornwall.ico"
png2icns "$out/Thornwall.icns" "$sizes"/{16,32,128,256,512,1024}.png >/dev/null
cp "$sizes/256.png" "$out/thornwall.png"
