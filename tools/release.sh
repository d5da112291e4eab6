#!/usr/bin/env bash
# Builds the release archives of the game, one per desktop, into out/release (or the folder given):
#   slingshot-siege-linux-x64.tar.gz   folder with the game, its icon, a menu entry and a README
#   slingshot-siege-win-x64.zip        folder with SlingshotSiege.exe, its icon and a README
#   slingshot-siege-osx-arm64.zip      "Slingshot Siege.app" (Apple silicon) and a README
#   slingshot-siege-osx-x64.zip        "Slingshot Siege.app" (Intel) and a README
# Each is self-contained (no .NET to install), compiled ahead of time, with only the framework trimmed, and carries
# the native libraries of its own desktop only. Needs the .NET 10 SDK, tar and zip.
set -euo pipefail
cd "$(dirname "$0")/.."

out=$(mkdir -p "${1:-out/release}" && cd "${1:-out/release}" && pwd)
readme_dir=tools/release
rids=(linux-x64 win-x64 osx-arm64 osx-x64)
name=slingshot-siege
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet run --project tools/Siege.Tools -c Release -- icons "$work/icons" >/dev/null

for rid in "${rids[@]}"; do
  echo "release: $rid"
  publish=$work/publish-$rid
  dotnet publish src/Siege.Desktop -p:PublishProfile=Release -r "$rid" -o "$publish" -v quiet -nologo
  # SkiaSharp's Windows native comes with its 100 MB of debug symbols; no player needs them.
  rm -f "$publish/libSkiaSharp.pdb"
  # The launcher carries the game's file name inside it, so it may bear the game's own name.
  case "$rid" in
    win-*) mv "$publish/Siege.Desktop.exe" "$publish/SlingshotSiege.exe" ;;
    *) mv "$publish/Siege.Desktop" "$publish/SlingshotSiege" ;;
  esac
  stage=$work/stage-$rid
  mkdir -p "$stage"
  case "$rid" in
    linux-*)
      folder=$stage/$name
      mv "$publish" "$folder"
      cp "$work/icons/$name.png" "$folder/"
      cp "$readme_dir/$name.desktop" "$readme_dir/install-menu-entry.sh" "$folder/"
      chmod +x "$folder/install-menu-entry.sh" "$folder/SlingshotSiege"
      cp "$readme_dir/README-linux.txt" "$folder/README.txt"
      tar -C "$stage" -czf "$out/$name-$rid.tar.gz" "$name"
      ;;
    win-*)
      folder=$stage/SlingshotSiege
      mv "$publish" "$folder"
      cp "$work/icons/$name.ico" "$folder/"
      cp "$readme_dir/README-windows.txt" "$folder/README.txt"
      (cd "$stage" && zip -qr -9 "$out/$name-$rid.zip" SlingshotSiege)
      ;;
    osx-*)
      app="$stage/Slingshot Siege.app"
      mkdir -p "$app/Contents/Resources"
      mv "$publish" "$app/Contents/MacOS"
      chmod +x "$app/Contents/MacOS/SlingshotSiege"
      cp "$work/icons/$name.icns" "$app/Contents/Resources/"
      cp "$readme_dir/Info.plist" "$app/Contents/"
      cp "$readme_dir/README-macos.txt" "$stage/README.txt"
      (cd "$stage" && zip -qr -9 -y "$out/$name-$rid.zip" "Slingshot Siege.app" README.txt)
      ;;
  esac
done

for archive in "$out"/$name-*; do
  printf '%s %s\n' "$(du -h "$archive" | cut -f1)" "$(basename "$archive")"
done
