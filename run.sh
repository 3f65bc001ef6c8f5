#!/usr/bin/env bash
# Starts the game with its local servers, building it first when a source is newer than the last build.
# ./run.sh --build forces the build; every other option is the game's own (./run.sh --help).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require_dotnet
require_drawing
game="$root/artifacts/bin/Orvex.Desktop/release/Orvex.Desktop.dll"
stamp="$root/artifacts/run.stamp"

build=false
[[ ${1:-} == --build ]] && { build=true; shift; }
[[ -f $game && -f $stamp ]] || build=true
$build || [[ -z $(find "$root/src" "$root"/Directory.*.props -newer "$stamp" -type f -print -quit) ]] || build=true
if $build; then
  mkdir -p "$root/artifacts"
  touch "$stamp.next" # a source saved during the build is newer than this, so it builds again next time
  dotnet build "$root/src/Orvex.Desktop" -c Release --nologo
  mv "$stamp.next" "$stamp"
fi
exec dotnet "$game" "$@"
