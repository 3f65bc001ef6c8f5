namespace Orvex.Engine;

/// <summary>Sizes its rectangle to what the layout, or else the label or image, on the same object would like.</summary>
public sealed class FitToContent : LayoutRule
{
    public bool Width { get; set; } = true;

    public bool Height { get; set; } = true;

    public Vector2 Min { get; set; }

    /// <summary>A label that reaches it wraps or shrinks.</summary>
    public Vector2 Max { get; set; } = Vector2.PositiveInfinity;

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? Width : Height);

    internal float Measure(Axis axis)
    {
        var content = Get<ChildLayout>() ?? Get<IMeasurable>();
        return Maths.Clamp(content?.Measure(axis) ?? 0, Min.Along(axis), Max.Along(axis));
    }
}
