namespace Orvex.Engine;

/// <summary>A length for each side of a rectangle: padding, slice borders or insets. Any may be negative.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What the opposite sides take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
