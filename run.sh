#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

require_packages "${GAME_PACKAGES[@]}"
dotnet publish src/Ludus.Desktop -o src/Ludus.Desktop/bin/Ludus -v quiet --nologo
exec src/Ludus.Desktop/bin/Ludus/Ludus
