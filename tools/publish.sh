#!/usr/bin/env bash
# Publishes the game as self-contained folders for Linux, Windows and both kinds of Mac, and checks that each holds the
# native libraries of its own system and processor. Usage: tools/publish.sh [DIR] (default: publish/ in the checkout).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/system-packages.sh

require_packages file "${PUBLISH_PACKAGES[@]}"
out=${1:-publish}
mkdir -p "$out"
out=$(cd "$out" && pwd)

# What `file` says of a native library built for each target.
declare -A machine=(
  [linux-x64]='ELF 64-bit.*x86-64'
  [win-x64]='PE32\+.*x86-64'
  [osx-arm64]='Mach-O.*arm64'
  [osx-x64]='Mach-O.*x86_64'
)
# The window, the painter and text shaping, named as each system names a library.
declare -A natives=(
  [linux-x64]='libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so'
  [win-x64]='SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll'
  [osx-arm64]='libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib'
  [osx-x64]='libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib'
)

for target in linux-x64 win-x64 osx-arm64 osx-x64; do
  folder=$out/$target
  echo "Publishing $target to $folder"
  rm -rf "$folder"
  dotnet publish src/Ludus.Desktop -c Release -r "$target" --self-contained -o "$folder" -v quiet --nologo
  for library in ${natives[$target]}; do
    [ -f "$folder/$library" ] || { echo "$target lacks $library" >&2; exit 1; }
    file -b "$folder/$library" | grep -Eq "${machine[$target]}" ||
      { echo "$target: $library is not built for it: $(file -b "$folder/$library")" >&2; exit 1; }
  done
done
# The Linux game is one program compiled ahead whole, with no assemblies left to compile as it starts.
file -b "$out/linux-x64/Ludus" | grep -Eq "${machine[linux-x64]}" && [ ! -e "$out/linux-x64/Ludus.dll" ] ||
  { echo "linux-x64/Ludus is not one native program" >&2; exit 1; }
echo "Published to $out: linux-x64/Ludus, win-x64/Ludus.exe, osx-arm64/Ludus, osx-x64/Ludus"
