namespace Orvex.Engine;

/// <summary>A number that changes along keys and holds its first and last value outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value, Ease Ease)[] _keys;
    private readonly bool _isConstant;

    /// <summary>Keys without a time are spread from 0 to 1.</summary>
    public Curve(params ReadOnlySpan<Key<float>> keys)
        : this(keys, span: 1)
    {
    }

    internal Curve(ReadOnlySpan<Key<float>> keys, float span)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length, nameof(keys));
        _keys = new (float, float, Ease)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            _keys[i] = (keys[i].Time ?? span * i / Math.Max(1, keys.Length - 1), keys[i].Value, keys[i].Ease);
            if (i > 0 && _keys[i].Time < _keys[i - 1].Time)
            {
                throw new ArgumentException($"The key at {_keys[i].Time} follows the one at {_keys[i - 1].Time}.", nameof(keys));
            }
        }

        _isConstant = Array.TrueForAll(_keys, key => IsSame(key.Value, _keys[0].Value));
    }

    /// <summary>The time of the last key.</summary>
    public float End => _keys[^1].Time;

    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    /// <summary>Swings between 0 and 1; an even number of swings ends where it began.</summary>
    public static Curve Flashes(int swings) =>
        new([.. Enumerable.Range(0, swings + 1).Select(i => new Key<float>(null, i % 2, Ease.InOutQuad))]);

    /// <summary>The value of a curve whose keys all hold it: what <see cref="At"/> gives at any time.</summary>
    internal float? Held => _isConstant ? _keys[0].Value : null;

    public float At(float time)
    {
        if (_isConstant || time < _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            ref var next = ref _keys[i];
            if (time < next.Time)
            {
                ref var last = ref _keys[i - 1];
                return last.Value + (next.Value - last.Value) * next.Ease.At((time - last.Time) / (next.Time - last.Time));
            }
        }

        return _keys[^1].Value;
    }

    // Between equal keys the blend gives back the key's own value, unless that is -0 (which may come back +0) or not finite.
    private static bool IsSame(float value, float first) =>
        BitConverter.SingleToInt32Bits(value) == BitConverter.SingleToInt32Bits(first) && float.IsFinite(value) &&
        BitConverter.SingleToInt32Bits(value) != BitConverter.SingleToInt32Bits(-0f);
}
