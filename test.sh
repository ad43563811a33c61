#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build Ludus.slnx -c Release -v quiet --nologo
# Only the renderer's tests need the display.
xvfb-run -a dotnet test Ludus.slnx -c Release --no-build --nologo "$@"
