# Sourced by run.sh and test.sh.

game_packages=(libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk fonts-noto-color-emoji)
test_packages=(xvfb xauth xdotool python3-pyftpdlib python3-openssl)
# For playing the Windows build on a virtual screen.
windows_check_packages=(wine wine64 imagemagick)

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}"
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
