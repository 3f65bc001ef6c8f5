#!/usr/bin/env bash
# The developer's workbench: check-content, write-data DIR, journey NAME [--shots DIR], bench [--battles]. See ./dev.sh --help.
# ./dev.sh coverage [journey options] plays journeys with the client and its content instrumented (scripts/coverage.sh).
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/packages.sh"

require_dotnet
[[ ${1:-} == coverage ]] && { shift; exec "$root/scripts/coverage.sh" "$@"; }
dotnet build "$root/tools/Orvex.Workbench" -c Release -v quiet --nologo -clp:NoSummary
workbench=(dotnet "$root/artifacts/bin/Orvex.Workbench/release/Orvex.Workbench.dll")

needs_window=false
[[ " $* " == *" --shots "* || ${1:-} == bench ]] && needs_window=true
if $needs_window && [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  require_virtual_display
  on_virtual_display "${workbench[@]}" "$@"
else
  exec "${workbench[@]}" "$@"
fi
