#!/usr/bin/env bash
# Everything that must hold before a change lands: what CI runs.
# ./test.sh --quick is the edit loop: only the format check, the build and the unit tests.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

quick=false
[[ ${1:-} == --quick ]] && quick=true

require_dotnet
require_virtual_display

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v quiet --nologo
workbench=(dotnet artifacts/bin/Orvex.Workbench/release/Orvex.Workbench.dll)
$quick || "${workbench[@]}" check-content
dotnet test -c Release --no-build
$quick || "${workbench[@]}" journey
