#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

require_packages "${GAME_PACKAGES[@]}"
dotnet build src/Ludus.Desktop -c Release -v quiet --nologo
exec dotnet src/Ludus.Desktop/bin/Release/net10.0/Ludus.dll
