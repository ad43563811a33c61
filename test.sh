#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build Ludus.slnx -c Release -v quiet --nologo
# Only the renderer's tests need the display, which must not reset between their windows.
xvfb-run -a -s '-screen 0 1280x1008x24 -noreset' dotnet test Ludus.slnx -c Release --no-build --nologo "$@"
