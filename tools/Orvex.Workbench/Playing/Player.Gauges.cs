using System.Diagnostics;

namespace Orvex.Workbench;

public sealed partial class Player
{
    /// <summary>What the client's latest step cost, without the servers'.</summary>
    internal (double Milliseconds, long Bytes) LastStep { get; private set; }

    /// <summary>What the servers' latest step cost. The game steps them on a thread of their own.</summary>
    internal double LastServersStep { get; private set; }

    internal int AssetsOnCard => _window?.AssetsOnCard ?? 0;

    internal string? RendererName => _window?.RendererName;

    /// <summary>Draws a frame, if there is a window.</summary>
    internal void DrawFrame() => _window?.Draw();

    private void StepServers()
    {
        var start = Stopwatch.GetTimestamp();
        _servers?.Step();
        _scriptedLobby?.Step();
        LastServersStep = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void StepClient()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step();
        LastStep = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
