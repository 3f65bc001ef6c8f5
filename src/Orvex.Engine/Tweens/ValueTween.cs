namespace Orvex.Engine;

/// <summary>A tween of one value along a course that is laid from wherever the value stands when the tween starts.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, Func<float, T>> _layCourse;
    private Func<float, T>? _course;
    private T? _from;

    internal ValueTween(object? target, float duration, Func<T> read, Action<T> write, Func<T, Func<float, T>> layCourse)
        : base(target, duration, Ease.OutQuad) => (_read, _write, _layCourse) = (read, write, layCourse);

    /// <summary>Starts from this value, which is written at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _write(value);
        return this;
    }

    private protected override void OnReset()
    {
        _course = null;
        if (_from is { } from)
        {
            _write(from);
        }
    }

    private protected override void OnStarted() => _course = _layCourse(_from ?? _read());

    private protected override void Show(float share, int lap) =>
        _write(_course!(Repetition == Repetition.Incremental ? share + lap : share));
}
