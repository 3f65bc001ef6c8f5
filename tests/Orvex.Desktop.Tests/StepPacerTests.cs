/*
 * Moves a simulated clock on by one frame time after another and counts the steps that the pacer
 * hands out.
 */
namespace Orvex.Desktop.Tests;

public sealed class StepPacerTests
{
    private readonly SimulatedClock _clock = new();

    [Theory]
    [InlineData(4)]
    [InlineData(25)]
    [InlineData(200)]
    public void The_game_keeps_its_speed_at_any_frame_time(int milliseconds)
    {
        var pacer = new StepPacer(_clock);

        // Ten seconds, such as 400 frames of 25 ms, hold 600 steps; up to two may be missing.
        Assert.InRange(Enumerable.Range(0, 10_000 / milliseconds).Sum(_ => StepsAfter(milliseconds, pacer)), 598, 600);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var pacer = new StepPacer(_clock);

        // The backlog is dropped, so 17 ms later only one step is due.
        Assert.Equal([StepPacer.MostStepsAtOnce, 1], new[] { StepsAfter(60_000, pacer), StepsAfter(17, pacer) });
    }

    private int StepsAfter(int milliseconds, StepPacer pacer)
    {
        _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return pacer.TakeDueSteps();
    }
}
