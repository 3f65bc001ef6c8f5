using System.Diagnostics;
using Orvex.Desktop;

namespace Orvex.Workbench;

/// <summary>
/// Plays a screen in real time as the game's window does, sleeping until a step is due, and gives the frames it drew each second
/// and the processor time that the whole process spent meanwhile, the renderer's painting threads with it, in cores.
/// </summary>
internal static class IdleScreen
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    public static (double FramesASecond, double CoresBusy) Measure(Player player)
    {
        var clock = new SystemClock();
        var pacer = new StepPacer(clock);
        var (process, frames) = (Process.GetCurrentProcess(), 0);
        var busyBefore = process.TotalProcessorTime;
        while (clock.Elapsed < Span)
        {
            if (pacer.UntilNextStep is { Ticks: > 0 } wait)
            {
                Thread.Sleep(wait);
                continue;
            }

            player.Step(pacer.TakeDueSteps());
            player.DrawFrame();
            frames++;
        }

        process.Refresh();
        var seconds = clock.Elapsed.TotalSeconds;
        return (frames / seconds, (process.TotalProcessorTime - busyBefore).TotalSeconds / seconds);
    }
}
