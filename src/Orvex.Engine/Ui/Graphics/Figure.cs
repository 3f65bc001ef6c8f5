namespace Orvex.Engine;

/// <summary>The textured triangles that a graphic is made of, in its object's own space.</summary>
public sealed class Figure
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>Without one the figure is plain colour.</summary>
    public Texture? Texture { get; set; }

    internal List<Corner> Corners { get; } = [];

    internal List<int> Triangles { get; } = [];

    internal Rect Bounds
    {
        get
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var corner in Corners)
            {
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            }

            return new Rect(min, max - min);
        }
    }

    public void Add(Rect area, Rect uv)
    {
        if (!area.IsEmpty)
        {
            Add(At(Anchor.BottomLeft), At(Anchor.TopLeft), At(Anchor.TopRight), At(Anchor.BottomRight));
        }

        Corner At(Vector2 share) => new(area.Min + area.Size * share, uv.Min + uv.Size * share);
    }

    /// <summary>Adds a polygon, all of which can be seen from its first corner.</summary>
    public void Add(params ReadOnlySpan<Corner> polygon)
    {
        var first = Corners.Count;
        Corners.AddRange(polygon);
        for (var i = 2; i < polygon.Length; i++)
        {
            Triangles.AddRange([first, first + i - 1, first + i]);
        }
    }

    internal void Clear()
    {
        Texture = null;
        Corners.Clear();
        Triangles.Clear();
    }

    internal int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Texture);
        foreach (var corner in Corners)
        {
            hash.Add(corner);
        }

        return hash.ToHashCode();
    }

    /// <summary>A point of a figure and the point of the texture that is shown there.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 Uv);
}
