namespace Orvex.Engine;

/// <summary>
/// A value at a time, reached with an ease. Written <c>(time, value)</c> or <c>(time, value, ease)</c>;
/// bare values are spread evenly over their clip or curve.
/// </summary>
public readonly record struct Key<T>(float? Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>(T value) => new(null, value);

    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
