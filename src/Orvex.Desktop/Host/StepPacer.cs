namespace Orvex.Desktop;

/// <summary>Says how many logic steps are due, so that the game keeps its speed however fast or slowly it is drawn.</summary>
public sealed class StepPacer(IClock clock)
{
    /// <summary>A longer stall, such as a blocking download or the machine's sleep, is not made up for.</summary>
    public const int MostStepsAtOnce = 30;

    private TimeSpan _steppedUntil = clock.Elapsed;

    public TimeSpan UntilNextStep => _steppedUntil + Time.StepSpan - clock.Elapsed;

    public int TakeDueSteps()
    {
        var owed = (clock.Elapsed - _steppedUntil) / Time.StepSpan;
        if (owed > MostStepsAtOnce)
        {
            _steppedUntil = clock.Elapsed;
            return MostStepsAtOnce;
        }

        // Half a step of slack keeps a 60 Hz display's jitter from alternating between no step and two.
        var steps = owed < 1 ? 0 : Math.Max(1, (int)(owed - 0.5));
        _steppedUntil += Time.StepSpan * steps;
        return steps;
    }
}
