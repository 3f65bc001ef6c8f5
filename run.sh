#!/usr/bin/env bash
# Builds and starts the game with its local servers. See ./run.sh --help.
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/packages.sh"

require_dotnet
require_drawing
exec dotnet run --project "$root/src/Orvex.Desktop" -c Release -- "$@"
