namespace Orvex.Content;

/// <summary>Common outlines as SVG path data, in units from the top left.</summary>
public static class Outline
{
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (across, down) = (width - 2 * r, height - 2 * r);
        return $"M{x + r} {y}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}"
            + $"h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}z";
    }

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0z";

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(float x, float y, float radius, int corners) => Around(x, y, corners, _ => radius);

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Around(x, y, 2 * points, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>Evenly spaced corners, clockwise from the top, each at its own distance.</summary>
    public static string Around(float x, float y, int corners, Func<int, float> radius) =>
        string.Concat(Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            return $"{(corner == 0 ? 'M' : 'L')}{x + sin * radius(corner):0.##} {y - cos * radius(corner):0.##}";
        })) + "z";
}
