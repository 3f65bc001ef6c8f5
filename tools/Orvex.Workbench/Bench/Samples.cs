/*
 * Collects values for a mean, a worst and a 99th percentile, and times single actions.
 */
using System.Diagnostics;

namespace Orvex.Workbench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public double Mean => _values.Average();

    public double Worst => _values.Max();

    /// <summary>
    /// Of 300 values this is the third highest; up to 100 values it equals Worst. Without values it
    /// throws.
    /// </summary>
    public double Percentile99 => _values.Order().ElementAt(_values.Count * 99 / 100);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => _values.Add(value);
}
