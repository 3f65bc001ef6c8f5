# Sourced by the top-level scripts: makes sure that what they run is installed.

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Orvex needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs the missing ones of the given Debian packages, or says which they are. Other systems bring their own OpenGL.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return

  local as_root=()
  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Please install these packages first: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

require_drawing() { require_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6; }

require_virtual_display() {
  require_drawing
  require_packages xvfb xauth xdotool x11-xkb-utils
}

on_virtual_display() { xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' "$@"; }
