#!/bin/sh
# Puts Slingshot Siege in the desktop's application menu, started from this folder; run it again after moving the
# folder. Nothing outside your home folder is touched.
set -e
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/slingshot-siege.png" "$data/icons/hicolor/256x256/apps/slingshot-siege.png"
sed -e "s|^Exec=.*|Exec=\"$here/SlingshotSiege\"|" -e "/^Exec=/a Path=$here" "$here/slingshot-siege.desktop" > "$data/applications/slingshot-siege.desktop"
echo "Slingshot Siege is in the application menu."
