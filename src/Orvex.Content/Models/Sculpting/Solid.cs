/*
 * Loft welds the points of each ring into shared indices, bridges neighbouring rings with quads
 * and caps the two end rings. The result is kept twice: as triangles to draw, and as whole faces
 * from which Orient works out normals. Orient takes the points as the caller has placed them,
 * because a mirroring frame turns the triangles inside out. Points may be moved after lofting, but
 * not reordered or removed, since faces and triangles refer to them by index.
 */
namespace Orvex.Content;

/// <summary>A closed surface, skinned over a stack of rings. Points that coincide are welded, so outlines never crack.</summary>
internal sealed class Solid
{
    private readonly Dictionary<(int, int, int), int> _welded = [];
    private readonly List<int[]> _faces = [];

    public List<Vector3> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Joins rings of equal length and closes both ends.</summary>
    public static Solid Loft(IEnumerable<Vector3[]> rings, bool capped = true)
    {
        var solid = new Solid();
        var stack = rings.Select(ring => Array.ConvertAll(ring, solid.Weld)).ToList();
        foreach (var (lower, upper) in stack.Zip(stack.Skip(1)))
        {
            solid.Bridge(lower, upper);
        }

        if (capped)
        {
            // The sides run forwards along the first ring, so its cap must run backwards to wind
            // the same way. A ring that has shrunk to one point gives a cap without triangles.
            solid.Cap([.. stack[0].Distinct().Reverse()]);
            solid.Cap([.. stack[^1].Distinct()]);
        }

        return solid;
    }

    /// <summary>Smooth outward normals for the points in a new place, and whether the triangles face inward there.</summary>
    public (Vector3[] Normals, bool InsideOut) Orient(List<Vector3> placed)
    {
        var centre = placed.Aggregate(Vector3.Add) / placed.Count;
        var normals = new Vector3[placed.Count];
        var volume = 0f;
        foreach (var face in _faces)
        {
            // Weighting by area keeps broad faces flat and rounds only the bevels.
            var facing = Facing(face, placed);
            // For flat faces this adds up to six times the signed volume; only its sign is used.
            // It is negative when the faces wind inward.
            volume += Vector3.Dot(placed[face[0]] - centre, facing);
            foreach (var corner in face)
            {
                normals[corner] += facing / face.Length;
            }
        }

        var outward = volume < 0 ? -1 : 1;
        // Facings that cancel out sum to zero, which would normalize to NaN, so such a point gets
        // an upward normal.
        return (Array.ConvertAll(normals, sum => sum == default ? Vector3.UnitY : Vector3.Normalize(sum) * outward), volume < 0);
    }

    private static Vector3 Facing(int[] face, List<Vector3> points)
    {
        var facing = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
        {
            facing += Vector3.Cross(points[face[i - 1]] - points[face[0]], points[face[i]] - points[face[0]]);
        }

        return facing;
    }

    private int Weld(Vector3 point)
    {
        // Points that round to the same cell of 1/4096 share one index, and the first point's
        // position is kept.
        var cell = Vector3.Round(point * 4096);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (_welded.TryAdd(key, Points.Count))
        {
            Points.Add(point);
        }

        return _welded[key];
    }

    private void Bridge(int[] lower, int[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            _faces.Add([lower[i], lower[next], upper[next], upper[i]]);
            Add(lower[i], lower[next], upper[next]);
            Add(lower[i], upper[next], upper[i]);
        }
    }

    // Clips ears, because blades and wings are concave.
    private void Cap(List<int> rim)
    {
        _faces.Add([.. rim]);
        var facing = Facing(_faces[^1], Points);
        while (rim.Count >= 3)
        {
            // When no corner qualifies, FirstOrDefault gives 0 and that corner is cut anyway. Each
            // pass removes one corner, so the loop ends.
            var ear = Enumerable.Range(0, rim.Count).FirstOrDefault(i => IsEar(rim, i, facing));
            Add(rim[(ear + rim.Count - 1) % rim.Count], rim[ear], rim[(ear + 1) % rim.Count]);
            rim.RemoveAt(ear);
        }
    }

    private bool IsEar(List<int> rim, int corner, Vector3 facing)
    {
        var (a, b, c) = (rim[(corner + rim.Count - 1) % rim.Count], rim[corner], rim[(corner + 1) % rim.Count]);
        // The ear's own corners do not count as inside it, because TurnsLeft is false when its
        // last point repeats another.
        return TurnsLeft(a, b, c) && !rim.Any(p => TurnsLeft(a, b, p) && TurnsLeft(b, c, p) && TurnsLeft(c, a, p));

        bool TurnsLeft(int from, int via, int to) =>
            from != to && via != to
            && Vector3.Dot(Vector3.Cross(Points[via] - Points[from], Points[to] - Points[from]), facing) > 0;
    }

    private void Add(int a, int b, int c)
    {
        // At the tip of a cone two corners of a quad are one point, so one of its two triangles
        // has no area and is dropped.
        if (a != b && b != c && a != c)
        {
            Triangles.Add((a, b, c));
        }
    }
}
