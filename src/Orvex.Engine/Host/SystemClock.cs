/*
 * Counts elapsed time from a Stopwatch timestamp taken at construction, and reads dates from the
 * system clock.
 */
using System.Diagnostics;

namespace Orvex.Engine;

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long _origin = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_origin);

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
