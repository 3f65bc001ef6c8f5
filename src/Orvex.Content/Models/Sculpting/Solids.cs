/*
 * Describes each shape as a stack of equally long rings and leaves the joining to Solid.Loft.
 * Globe and Torus are profiles handed to Lathe, while Box, Tube and Slab lay out rings of their
 * own. Rings may wind either way, since Sculpture.Add flips triangles that Solid.Orient finds
 * facing inward. A ring may also shrink to a point, which welding turns into a tip.
 */
namespace Orvex.Content;

/// <summary>The primitives that every model is made of.</summary>
internal static class Solids
{
    /// <summary>Spins a profile of (radius, height) about the y axis.</summary>
    public static Solid Lathe(IEnumerable<(float Radius, float Y)> profile, int sides, bool capped = true) =>
        Solid.Loft(profile.Select(p => Circle(new Vector3(0, p.Y, 0), Vector3.UnitX, Vector3.UnitZ, p.Radius, sides)), capped);

    /// <summary>
    /// The angles from 180 to 360 degrees lie at z &lt;= 0. Loft joins the last point of each ring
    /// to the first, which makes the flat wall at z = 0.
    /// </summary>
    public static Solid HalfLathe(IEnumerable<(float Radius, float Y)> profile, int sides) => Solid.Loft(
        profile.Select(
            p => Steps(sides, 180, 360).Select(a => new Vector3(p.Radius * Cos(a), p.Y, p.Radius * Sin(a))).ToArray()));

    /// <summary>The part of the unit sphere above a latitude, in degrees.</summary>
    public static Solid Globe(int sides, float from = -90)
    {
        // Ten sides give 6 bands for a whole globe and 3 for the upper half; at least 2 keep a
        // shallow dome curved.
        var bands = Math.Max(2, (int)MathF.Round(sides * 0.62f * (90 - from) / 180));
        return Lathe(Steps(bands, from, 90).Select(latitude => (Cos(latitude), Sin(latitude))), sides);
    }

    /// <summary>
    /// The last ring coincides with the first and is welded to it, so the tube closes without caps.
    /// </summary>
    public static Solid Torus(float radius, float thickness, int sides, int around) =>
        Lathe(Steps(around, 0, 360).Select(a => (radius + thickness * Cos(a), thickness * Sin(a))), sides, capped: false);

    public static Solid Box(Vector3 size, float bevel, int steps)
    {
        var core = size / 2 - new Vector3(bevel);
        // A height of 1 with a bevel of 0.1 and one step gives rings at y = -0.5, -0.4, 0.4 and
        // 0.5.
        var latitudes = Steps(steps, -90, 0).Select(a => (a, -core.Y)).Concat(Steps(steps, 0, 90).Select(a => (a, core.Y)));
        return Solid.Loft(latitudes.Select(ring => RoundedRectangle(ring.Item2 + bevel * Sin(ring.a), bevel * Cos(ring.a))));

        // Each quarter adds an arc around one corner of the core, 8 points in all for one step. At
        // radius 0 an arc welds into a single point.
        Vector3[] RoundedRectangle(float y, float radius) =>
        [
            .. from quarter in Steps(3, 45, 315)
               from angle in Steps(steps, quarter - 45, quarter + 45)
               select new Vector3(
                   core.X * MathF.Sign(Cos(quarter)) + radius * Cos(angle), y, core.Z * MathF.Sign(Sin(quarter)) + radius * Sin(
                       angle)),
        ];
    }

    /// <summary>Sweeps a circle along a path of (x, y, z, radius).</summary>
    public static Solid Tube(IReadOnlyList<Vector4> path, int sides)
    {
        var rings = new List<Vector3[]>();
        // This is parallel to no axis, so a path that starts along one still leaves a
        // perpendicular part to normalize.
        var across = Vector3.Normalize(new Vector3(0.9f, 0.13f, 0.41f));
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize((path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            // Carrying the vector on from the previous ring, and only removing its part along the
            // path, keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings.Add(Circle(path[i].AsVector3(), across, Vector3.Cross(along, across), path[i].W, sides));
        }

        return Solid.Loft(rings);
    }

    /// <summary>Gives an outline in the xy plane a thickness and a chamfered edge.</summary>
    public static Solid Slab(IReadOnlyList<Vector2> outline, float thickness)
    {
        var count = outline.Count;
        // This is twice the signed area, positive for a counter-clockwise outline. Only the sign
        // is used, so outlines may run either way.
        var area = Enumerable.Range(0, count).Sum(i => Cross(outline[i], outline[(i + 1) % count]));
        return Solid.Loft([Layer(-thickness / 2, thickness * 0.4f), Layer(0, 0), Layer(thickness / 2, thickness * 0.4f)]);

        Vector3[] Layer(float z, float inset) => [.. outline.Select((point, i) => new Vector3(point + Inward(i) * inset, z))];

        Vector2 Inward(int i)
        {
            var along = Vector2.Normalize(outline[(i + 1) % count] - outline[i])
                + Vector2.Normalize(outline[i] - outline[(i + count - 1) % count]);
            // Left of the direction of travel is inward on a counter-clockwise outline. At corner
            // (0, 0) of a unit square, along is (1, -1) and its left is (1, 1), into the square.
            return Vector2.Normalize(new Vector2(-along.Y, along.X)) * MathF.Sign(area);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>Adds a point on the spline between each two points of a path.</summary>
    public static Vector4[] Smooth(Vector4[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 1).SelectMany(i => new[]
        {
            (9 * (path[i - 1] + path[i]) - path[Math.Max(i - 2, 0)] - path[Math.Min(i + 1, path.Length - 1)]) / 16,
            path[i],
        }),
    ];

    /// <summary>
    /// The point at 450 degrees repeats the one at 90, so it is skipped. A negative radius counts
    /// as 0.
    /// </summary>
    private static Vector3[] Circle(Vector3 centre, Vector3 u, Vector3 v, float radius, int sides) =>
        [.. Steps(sides, 90, 450).SkipLast(1).Select(a => centre + (u * Cos(a) + v * Sin(a)) * MathF.Max(radius, 0))];

    /// <summary>
    /// Both ends are included, so count steps give count + 1 values: Steps(3, 45, 315) gives 45,
    /// 135, 225 and 315.
    /// </summary>
    private static IEnumerable<float> Steps(int count, float from, float to) =>
        Enumerable.Range(0, count + 1).Select(i => from + (to - from) * i / count);

    private static float Sin(float degrees) => float.SinPi(degrees / 180);

    private static float Cos(float degrees) => float.CosPi(degrees / 180);
}
