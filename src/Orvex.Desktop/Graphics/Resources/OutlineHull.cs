namespace Orvex.Desktop;

/// <summary>Derives the mesh that is swollen into an outline: welded, so that it does not crack at hard edges.</summary>
internal static class OutlineHull
{
    private const float WeldsPerUnit = 2000;

    public static Mesh Of(Mesh mesh)
    {
        var welds = new Dictionary<(Vector3, int), int>();
        var vertices = new List<MeshVertex>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (CornerAt(i), CornerAt(i + 1), CornerAt(i + 2));
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (a.Outline + b.Outline + c.Outline > 0 && face.LengthSquared() > 1e-16f)
            {
                face = Vector3.Normalize(face);
                AddCorner(a, face * AngleAt(a, b, c));
                AddCorner(b, face * AngleAt(b, c, a));
                AddCorner(c, face * AngleAt(c, a, b));
            }
        }

        var swelling = vertices.Zip(normals, (vertex, normal) => vertex with { Normal = normal / (normal.Length() + 1e-6f) });
        return new Mesh($"{mesh.Name} outline", [.. swelling], [.. indices]);

        MeshVertex CornerAt(int index) => mesh.Vertices[mesh.Indices[index]];

        void AddCorner(MeshVertex corner, Vector3 share)
        {
            var place = (Vector3.Round(corner.Position * WeldsPerUnit), corner.Bone);
            if (!welds.TryGetValue(place, out var index))
            {
                index = welds[place] = vertices.Count;
                vertices.Add(corner);
                normals.Add(Vector3.Zero);
            }

            normals[index] += share;
            indices.Add(index);
        }
    }

    private static float AngleAt(in MeshVertex corner, in MeshVertex next, in MeshVertex previous)
    {
        var (along, back) = (next.Position - corner.Position, previous.Position - corner.Position);
        return MathF.Atan2(Vector3.Cross(along, back).Length(), Vector3.Dot(along, back));
    }
}
