namespace Orvex.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds At(Vector3 centre, Vector3 size) => new(centre - Vector3.Abs(size) / 2, centre + Vector3.Abs(size) / 2);

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Bounds? around = null;
        foreach (var point in points)
        {
            var (min, max) = around ?? new Bounds(point, point);
            around = new Bounds(Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return around ?? default;
    }

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return At(Vector3.Transform(Centre, matrix), size);
    }
}
