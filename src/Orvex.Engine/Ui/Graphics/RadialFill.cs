/*
 * Builds the filled part as a fan of points: the centre, the rim at the start, each corner of the
 * rectangle that the sweep passes, and the rim at the end.
 */
namespace Orvex.Engine;

/// <summary>Cuts a sector out of a rectangle. Angles are degrees clockwise from the top.</summary>
internal static class RadialFill
{
    private const float FirstCorner = 45;
    private const float CornerStep = 90;

    public static void Add(Figure figure, Rect area, float start, float sweep)
    {
        var (from, to) = sweep < 0 ? (start + sweep, start) : (start, start + sweep);
        Span<Figure.Corner> fan = stackalloc Figure.Corner[8];
        var count = 0;
        fan[count++] = new Figure.Corner(area.Centre, Anchor.Centre);
        fan[count++] = OnRim(area, from);
        // The first corner strictly after the start, which has its own point already: a start of 0
        // gives 45, and 45 gives 135.
        var nextCorner = FirstCorner + CornerStep * (MathF.Floor((from - FirstCorner) / CornerStep) + 1);
        for (var angle = nextCorner; angle < to; angle += CornerStep)
        {
            fan[count++] = OnRim(area, angle);
        }

        fan[count++] = OnRim(area, to);
        figure.Add(fan[..count]);
    }

    private static Figure.Corner OnRim(Rect area, float angle)
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(angle));
        // Dividing by the larger part puts 45 degrees at share (1, 1), a corner whatever the
        // rectangle's proportions.
        var share = Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        return new Figure.Corner(area.Min + area.Size * share, share);
    }
}
