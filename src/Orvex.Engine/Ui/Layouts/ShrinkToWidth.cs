namespace Orvex.Engine;

/// <summary>Scales its object down, never up, so that its width fits its parent's less a margin on each side.</summary>
public sealed class ShrinkToWidth : Behaviour
{
    public float Margin;

    public static float FactorFor(float width, float room) => width <= 0 || room <= 0 ? 1 : MathF.Min(1, room / width);

    protected override void LateStep()
    {
        if (Object.Get<UiRect>() is { } rect && Object.Parent?.Get<UiRect>() is { } parent)
        {
            var factor = FactorFor(rect.Width, parent.Width - 2 * Margin);
            Object.LocalScale = new Vector3(factor, factor, 1);
        }
    }
}
