namespace Orvex.Engine;

/// <summary>Game time, which advances in fixed steps, beside the host clock's steady time and dates.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static readonly TimeSpan StepSpan = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + StepsPerSecond - 1) / StepsPerSecond);

    private static TimeSpan _origin;

    /// <summary>Steps since the start.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)((double)Frame / StepsPerSecond);

    /// <summary>Clock time since the start; unlike <see cref="Now"/> it runs on while the game is blocked.</summary>
    public static TimeSpan SinceStart => Clock.Elapsed - _origin;

    public static IClock Clock => Runtime.Host.Clock;

    public static DateTime UtcNow => Clock.UtcNow;

    public static DateTime LocalNow => Clock.LocalNow;

    /// <summary>How many steps it takes for the seconds to have passed.</summary>
    public static int StepsIn(float seconds) => Maths.Ceiling(seconds * (double)StepsPerSecond - 1e-3);

    internal static void Restart()
    {
        Frame = 0;
        _origin = Clock.Elapsed;
    }

    internal static void Advance() => Frame++;
}
