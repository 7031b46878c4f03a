# Sourced by the scripts at the top of the tree. Makes sure of the .NET SDK, and offers require_packages.

if ! command -v dotnet >/dev/null; then
  echo "Forecourt needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# What the window needs to open and draw.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

# Installs the Debian packages that are missing if it may, and otherwise names them and fails.
# On other systems there is nothing that it can check.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo)
  fi

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}
