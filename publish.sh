#!/usr/bin/env bash
# Builds what a player downloads, for each system: ./publish.sh [--if-changed] [linux-x64] [win-x64] [osx-arm64], all three
# without arguments. Each gets a folder of its own under artifacts/publish, and beside it the archive to hand out. With
# --if-changed a system whose folder was made from the sources as they are now is left as it is.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
need_dotnet
need_packages zip

out=$root/artifacts/publish
packaging=$root/src/Desktop/Packaging
version=$(dotnet msbuild "$root/src/Desktop" -getProperty:Version)

# Self-contained, and the game compiled with the framework ahead of time into one image, so that it starts without waiting for
# the compiler.
publish() {
  local runtime=$1 folder=$2
  rm -rf "$folder"
  dotnet publish "$root/src/Desktop" --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
    -property:PublishReadyToRun=true -property:PublishReadyToRunComposite=true --output "$folder" >&2
}

# Archives a folder, keeping the executable bits.
archive() {
  local name=$1 folder=$2 parent=$3
  rm -f "$out/$name"
  (cd "$parent" && if [[ $name == *.zip ]]; then
    zip --quiet --recurse-paths -X "$out/$name" "$folder"
  else
    tar --create --gzip --owner=0 --group=0 --file "$out/$name" "$folder"
  fi)
  echo "$out/$name  $(du -h "$out/$name" | cut -f1)"
}

linux() {
  local folder=$out/linux-x64/Thornwall
  publish linux-x64 "$folder"
  cp "$packaging/thornwall.png" "$packaging/thornwall.desktop" "$folder/"
  archive Thornwall-linux-x64.tar.gz Thornwall "$out/linux-x64"
}

windows() {
  publish win-x64 "$out/win-x64/Thornwall"
  archive Thornwall-win-x64.zip Thornwall "$out/win-x64"
}

macos() {
  local bundle=$out/osx-arm64/Thornwall.app
  rm -rf "$bundle"
  publish osx-arm64 "$bundle/Contents/MacOS"
  mkdir -p "$bundle/Contents/Resources"
  cp "$packaging/Thornwall.icns" "$bundle/Contents/Resources/"
  sed "s/VERSION/$version/" "$packaging/Info.plist" >"$bundle/Contents/Info.plist"
  archive Thornwall-osx-arm64.zip Thornwall.app "$out/osx-arm64"
}

# What a published folder was made from: every file of the game and of its build, and the SDK that built it.
sources() {
  (cd "$root" && dotnet --version && git ls-files -z --cached --others --exclude-standard src content Directory.Build.props \
    Directory.Packages.props publish.sh scripts/setup.sh | xargs -0 sha1sum 2>&1) | sha1sum
}

if_changed=false
if [[ ${1:-} == --if-changed ]]; then
  if_changed=true
  shift
fi
(($#)) || set -- linux-x64 win-x64 osx-arm64
now=$(sources)
for runtime in "$@"; do
  made_from=$out/$runtime.sources
  if $if_changed && [[ -f $made_from && $(<"$made_from") == "$now" ]]; then
    continue
  fi
  rm -f "$made_from"
  case $runtime in
    linux-x64) linux ;;
    win-x64) windows ;;
    osx-arm64) macos ;;
    *) echo "Thornwall is published for linux-x64, win-x64 and osx-arm64, not $runtime." >&2 && exit 1 ;;
  esac
  echo "$now" >"$made_from"
done
