namespace Orvex.Database;

/// <summary>A number that grows or shrinks with every level.</summary>
public struct BinaryLevelField
{
    public float value;
    public BinaryPercentType type;
    public float percent;

    public static BinaryLevelField Growing(float value, float percent) =>
        new() { value = value, type = BinaryPercentType.Increse, percent = percent };

    /// <summary>The value at a level. Every step is rounded by itself, halves to the even neighbour.</summary>
    public readonly float _value(byte level)
    {
        var result = MathF.Round(value);
        for (var step = 2; step <= level; step++)
        {
            var change = MathF.Round(result * percent * 0.01f);
            result += type switch
            {
                BinaryPercentType.Increse => change,
                BinaryPercentType.Decrese => -change,
                _ => 0,
            };
        }

        return result;
    }
}

/// <summary>The way a level field changes.</summary>
public enum BinaryPercentType
{
    None,
    Increse,
    Decrese,
}
