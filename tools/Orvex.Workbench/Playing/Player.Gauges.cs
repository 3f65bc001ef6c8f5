using System.Diagnostics;

namespace Orvex.Workbench;

public sealed partial class Player
{
    /// <summary>What the client's latest step cost, without the servers'.</summary>
    internal (double Milliseconds, long Bytes) LastStep { get; private set; }

    internal int AssetsOnCard => _window?.AssetsOnCard ?? 0;

    internal string? RendererName => _window?.RendererName;

    /// <summary>Draws a frame, if there is a window.</summary>
    internal void DrawFrame() => _window?.Draw();

    private void StepClient()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step();
        LastStep = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
