# Sourced by the scripts: the Debian packages that they need, and how to get those that are missing.

game_packages=(
  libegl1 libegl-mesa0 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libfontconfig1 fonts-quicksand fonts-wqy-microhei
)
test_packages=(xvfb xdotool xz-utils gzip unzip zip)

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package installed missing=() as_root=()
  installed="$(dpkg-query -W -f '${Package} ${Status}\n' "$@" 2>/dev/null || true)"
  for package in "$@"; do
    grep -q "^$package .*ok installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
