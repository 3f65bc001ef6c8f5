namespace Orvex.Engine;

/// <summary>
/// Scales its object down, never up, so that its width fits its parent's less a margin on each side. With a least width,
/// the object is as wide as that room instead, and is scaled down only where the room is narrower than the least width.
/// </summary>
public sealed class ShrinkToWidth : Behaviour
{
    public float Margin;

    /// <summary>The width for which the object is laid out; 0 to keep its own.</summary>
    public float LeastWidth;

    public static float FactorFor(float width, float room) => width <= 0 || room <= 0 ? 1 : MathF.Min(1, room / width);

    protected override void LateStep()
    {
        if (Object.Get<UiRect>() is { } rect && Object.Parent?.Get<UiRect>() is { } parent)
        {
            var room = parent.Width - 2 * Margin;
            if (LeastWidth > 0)
            {
                rect.Size = rect.Size with { X = MathF.Max(LeastWidth, room) };
            }

            var factor = FactorFor(rect.Width, room);
            Object.LocalScale = new Vector3(factor, factor, 1);
        }
    }
}
