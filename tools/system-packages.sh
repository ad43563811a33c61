# Sourced by the scripts at the root. On Debian and Ubuntu, `require_packages NAME...` installs those that are missing.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1 fonts-noto-core fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool x11-utils imagemagick)
# To compile the Linux build ahead to machine code and link it.
PUBLISH_PACKAGES=(clang)
# To start the Windows build on Linux, as CI does.
WINDOWS_PACKAGES=(wine wine64)

require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
