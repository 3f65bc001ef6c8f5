#!/usr/bin/env bash
# Everything that must hold before a change lands.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
require_virtual_display

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v quiet --nologo
workbench=(dotnet artifacts/bin/Orvex.Workbench/release/Orvex.Workbench.dll)
"${workbench[@]}" check-content
dotnet test -c Release --no-build
"${workbench[@]}" journey
