using System.Diagnostics;
using SDL;

namespace Orvex.Desktop.Tests;

/// <summary>An X server of the tests' own, so that their windows and clicks never touch a real desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    public VirtualDisplay()
    {
        if (OperatingSystem.IsLinux())
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset");
            start.RedirectStandardOutput = true;
            _server = Process.Start(start)!;

            // The native libraries and the processes that .NET starts each have an environment of their own.
            var display = $":{_server.StandardOutput.ReadLine()}";
            SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
            SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", 1);
            Environment.SetEnvironmentVariable("DISPLAY", display);
        }
    }

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }
}

/// <summary>A test that needs the virtual display, which only Linux has.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
