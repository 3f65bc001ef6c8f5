/*
 * Draws the sprite on four corners pushed off the rectangle by a skew in units; CornersIn takes it
 * from SkewVector or derives it from SkewAngles, where 45 degrees in X on a height of 100 leans by
 * 100.
 */
namespace Orvex.Client;

/// <summary>An image that leans.</summary>
public sealed class SkewedImage : Image
{
    public SkewMethod SkewMethod;

    /// <summary>In degrees.</summary>
    public Vector2 SkewAngles;
    public Vector2 SkewVector;

    /// <summary>From the bottom left, clockwise.</summary>
    public Figure.Corner[] CornersIn(Rect area)
    {
        var radians = SkewAngles * Maths.RadiansPerDegree;
        var skew = SkewMethod == SkewMethod.Pixels
            ? SkewVector
            : new(MathF.Tan(radians.X) * area.Height, MathF.Tan(radians.Y) * area.Width);
        // Splitting the skew by sign moves corners only outwards: on an area from 0 to 100 across,
        // an X of 10 puts the bottom left at -10 and the top right at 110, an X of -10 the top
        // left and the bottom right.
        var (forward, backward) = (Vector2.Max(skew, Vector2.Zero), Vector2.Min(skew, Vector2.Zero));
        return
        [
            new(area.Min - forward, Anchor.BottomLeft),
            new(new Vector2(area.Min.X + backward.X, area.Max.Y - backward.Y), Anchor.TopLeft),
            new(area.Max + forward, Anchor.TopRight),
            new(new Vector2(area.Max.X - backward.X, area.Min.Y + backward.Y), Anchor.BottomRight),
        ];
    }

    protected override void Build(Figure figure, Rect area, Vector2 density)
    {
        figure.Texture = Sprite?.TextureAt(density * area.Size / Sprite.Size);
        figure.Add(CornersIn(area));
    }
}

/// <summary>Whether an image's lean is given in units or in angles.</summary>
public enum SkewMethod
{
    Pixels,
    Angles,
}
