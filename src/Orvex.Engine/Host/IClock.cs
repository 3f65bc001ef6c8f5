namespace Orvex.Engine;

/// <summary>The one source of time, real or simulated.</summary>
public interface IClock
{
    /// <summary>Steady time since the clock was made; it never jumps with the calendar.</summary>
    TimeSpan Elapsed { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}
