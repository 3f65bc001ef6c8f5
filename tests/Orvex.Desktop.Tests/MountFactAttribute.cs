using System.ComponentModel;
using System.Diagnostics;

namespace Orvex.Desktop.Tests;

/// <summary>A test that mounts a read-only file system in a mount namespace of its own; where that is not allowed, it is skipped.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MountFactAttribute : FactAttribute
{
    /// <summary>The probe mounts a small disk and makes it read-only, as the tests do, then takes it away again.</summary>
    private const string Probe =
        "d=$(mktemp -d) && mount -t tmpfs -o size=1m none \"$d\" && mount -o remount,ro \"$d\"; r=$?; umount \"$d\"; rmdir \"$d\"; exit $r";

    private static readonly Lazy<bool> CanMount = new(() =>
    {
        try
        {
            var start = new ProcessStartInfo("unshare", ["--mount", "sh", "-c", Probe]) { RedirectStandardError = true };
            using var shell = Process.Start(start)!;
            shell.StandardError.ReadToEnd();
            shell.WaitForExit();
            return shell.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    });

    public MountFactAttribute() => Skip = OperatingSystem.IsLinux() && CanMount.Value ? null : "Needs the right to mount a file system.";
}
