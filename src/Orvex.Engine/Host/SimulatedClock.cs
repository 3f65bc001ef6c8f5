/*
 * Starts at a given moment and moves only through Advance, which carries Elapsed and, as UtcNow is
 * derived from it, the date along together.
 */
namespace Orvex.Engine;

/// <summary>Time that passes only when it is told to.</summary>
public sealed class SimulatedClock(DateTime utcStart, TimeZoneInfo? zone = null) : IClock
{
    public SimulatedClock() : this(new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc))
    {
    }

    public TimeSpan Elapsed { get; private set; }

    public DateTime UtcNow => utcStart + Elapsed;

    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Elapsed += span;
}
