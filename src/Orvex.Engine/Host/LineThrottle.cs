namespace Orvex.Engine;

/// <summary>
/// Lets one line of each kind through per interval, and counts the others into the next, so that a flood of the same fault
/// cannot fill the log. It may be used from any thread.
/// </summary>
public sealed class LineThrottle(IClock clock, TimeSpan interval)
{
    private readonly Dictionary<string, (TimeSpan Next, int Held)> _kinds = [];
    private readonly Lock _turn = new();

    /// <param name="kind">Lines of one kind share their interval; the kinds must be few, such as a message's id.</param>
    public void Pass(string kind, string line, Action<string> write)
    {
        int held;
        lock (_turn)
        {
            var now = clock.Elapsed;
            if (_kinds.TryGetValue(kind, out var seen) && now < seen.Next)
            {
                _kinds[kind] = seen with { Held = seen.Held + 1 };
                return;
            }

            held = seen.Held;
            _kinds[kind] = (now + interval, 0);
        }

        write(held > 0 ? $"{line} (and {held} more like it in the {interval.TotalSeconds:0} s before)" : line);
    }
}
