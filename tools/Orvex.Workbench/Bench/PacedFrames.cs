using System.Diagnostics;
using Orvex.Desktop;

namespace Orvex.Workbench;

/// <summary>
/// Plays frames paced as the game's window paces them, on a clock that moves by the work done: the window sleeps until a step
/// is due, and after a frame that took longer than a step come all the steps that fell due while it was made. The game steps
/// its servers on a thread of their own, so a frame's time leaves theirs out.
/// </summary>
internal sealed class PacedFrames(Player player)
{
    private readonly SimulatedClock _clock = new();
    private StepPacer? _pacer;

    /// <summary>The time that a player would have seen pass.</summary>
    public TimeSpan Elapsed => _clock.Elapsed;

    /// <summary>Plays the steps due and draws them.</summary>
    /// <returns>The frame's time, and the servers' steps meanwhile in ms.</returns>
    public (TimeSpan Took, double Serving) Frame(Action? beforeStep = null, Action? afterStep = null)
    {
        _pacer ??= new StepPacer(_clock);

        // Sleeping costs a frame nothing.
        _clock.Advance(TimeSpan.FromTicks(Math.Max(_pacer.UntilNextStep.Ticks, 0)));
        var (start, serving) = (Stopwatch.GetTimestamp(), 0.0);
        for (var due = _pacer.TakeDueSteps(); due > 0; due--)
        {
            beforeStep?.Invoke();
            player.Step();
            serving += player.LastServersStep;
            afterStep?.Invoke();
        }

        player.DrawFrame();
        var took = Stopwatch.GetElapsedTime(start) - TimeSpan.FromMilliseconds(serving);
        _clock.Advance(took);
        return (took, serving);
    }
}
