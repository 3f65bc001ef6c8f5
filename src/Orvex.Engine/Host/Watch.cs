/*
 * Banks the span between Start and Stop, and adds the open span while running.
 */
namespace Orvex.Engine;

/// <summary>A millisecond stopwatch on the host's clock. A new one stands at zero.</summary>
public sealed class Watch
{
    private TimeSpan _banked;
    private TimeSpan? _startedAt;

    public bool IsRunning => _startedAt is not null;

    /// <summary>
    /// Subtraction binds tighter than ??, so a stopped watch adds zero; 300 ms banked and 200
    /// running give 500.
    /// </summary>
    public long Milliseconds => (long)(_banked + (Time.Clock.Elapsed - _startedAt ?? TimeSpan.Zero)).TotalMilliseconds;

    /// <summary>
    /// A second Start keeps the first moment.
    /// </summary>
    public void Start() => _startedAt ??= Time.Clock.Elapsed;

    public void Stop()
    {
        _banked += Time.Clock.Elapsed - _startedAt ?? TimeSpan.Zero;
        _startedAt = null;
    }

    public void Reset()
    {
        _banked = TimeSpan.Zero;
        _startedAt = null;
    }

    public void Restart()
    {
        Reset();
        Start();
    }
}
