#!/usr/bin/env bash
# Plays journeys with the client and its content instrumented, and tells how much of them ran and which methods never did.
# Usage: scripts/coverage.sh [journey options], e.g. "tour --shots DIR". Without any it plays them all.
# The report stays in artifacts/coverage: coverage.cobertura.xml, journeys.txt and unreached.txt.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"
require_dotnet

out="$root/artifacts/coverage"
rm -rf "$out"
mkdir -p "$out"

# The runner lives outside the tree, so that the tree's build settings and package versions stay its own.
runner=$(mktemp -d)
trap 'rm -rf "$runner"' EXIT
cat >"$runner/Coverage.csproj" <<EOF
<Project Sdk="Microsoft.NET.Sdk">
  <PropertyGroup>
    <TargetFramework>net10.0</TargetFramework>
    <UseCurrentRuntimeIdentifier>true</UseCurrentRuntimeIdentifier>
    <SelfContained>false</SelfContained>
    <IsTestProject>true</IsTestProject>
    <ImplicitUsings>enable</ImplicitUsings>
  </PropertyGroup>
  <ItemGroup>
    <PackageReference Include="Microsoft.NET.Test.Sdk" Version="18.11.0" />
    <PackageReference Include="xunit" Version="2.9.3" />
    <PackageReference Include="xunit.runner.visualstudio" Version="3.1.5" />
    <PackageReference Include="coverlet.collector" Version="10.0.1" />
    <ProjectReference Include="$root/tools/Orvex.Workbench/Orvex.Workbench.csproj" />
  </ItemGroup>
</Project>
EOF
# The journeys run in processes of their own, which load the instrumented copies beside the runner.
cat >"$runner/Journeys.cs" <<'EOF'
public class Journeys
{
    [Xunit.Fact]
    public void Play()
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "Orvex.Workbench.dll");
        string[] given = [.. Environment.GetEnvironmentVariable("JOURNEY_ARGUMENTS")!.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [workbench, "journey", .. given]) { RedirectStandardOutput = true };
        using var journeys = System.Diagnostics.Process.Start(start)!;
        File.WriteAllText(Environment.GetEnvironmentVariable("JOURNEY_REPORT")!, journeys.StandardOutput.ReadToEnd());
        journeys.WaitForExit();
    }
}
EOF
cat >"$runner/coverage.runsettings" <<'EOF'
<RunSettings>
  <DataCollectionRunSettings>
    <DataCollectors>
      <DataCollector friendlyName="XPlat code coverage">
        <Configuration>
          <Format>cobertura</Format>
          <Include>[Orvex.Client]*,[Orvex.Content]*</Include>
          <ExcludeByAttribute>CompilerGeneratedAttribute</ExcludeByAttribute>
          <SingleHit>true</SingleHit>
        </Configuration>
      </DataCollector>
    </DataCollectors>
  </DataCollectionRunSettings>
</RunSettings>
EOF

dotnet build "$runner" -c Release -v quiet --nologo -clp:NoSummary
run=(dotnet test "$runner" -c Release --no-build --nologo -v quiet --settings "$runner/coverage.runsettings"
  --collect "XPlat Code Coverage" --results-directory "$runner/results")
if [[ " $* " == *" --shots "* && $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  require_virtual_display
  run=(on_virtual_display "${run[@]}")
fi
JOURNEY_ARGUMENTS=$(printf '%s\n' "$@") JOURNEY_REPORT="$out/journeys.txt" "${run[@]}" >/dev/null
mv "$runner"/results/*/coverage.cobertura.xml "$out/"
grep -E '^FAIL|^journeys:|^ok' "$out/journeys.txt" | grep -v '^ok' || true

awk '
  function attribute(name) { return match($0, " " name "=\"[^\"]*\"") ? substr($0, RSTART + length(name) + 3, RLENGTH - length(name) - 4) : "" }
  /<package / { module = attribute("name"); modules[module] = attribute("line-rate") }
  /<class / { file = attribute("filename") }
  /<method / {
    methods[module]++
    if (attribute("line-rate") == "0") print file ": " attribute("name") > unreached
    else reached[module]++
  }
  END {
    for (module in modules)
      printf "%s: lines %.1f %%, methods %d of %d (%.1f %%)\n", module, 100 * modules[module], reached[module], methods[module],
        100 * reached[module] / methods[module]
  }' unreached="$out/unreached.txt" "$out/coverage.cobertura.xml"
echo "Unreached methods: $out/unreached.txt"
