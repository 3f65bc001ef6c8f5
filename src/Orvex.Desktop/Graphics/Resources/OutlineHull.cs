namespace Orvex.Desktop;

/// <summary>
/// Derives the mesh that is swollen into an outline: welded, so that it does not crack at hard edges, and without the
/// triangles that its swelling leaves buried inside the mesh.
/// </summary>
internal static class OutlineHull
{
    private const float WeldsPerUnit = 2000;

    /// <param name="width">The widest outline that the hull is to be swollen into.</param>
    public static Mesh Of(Mesh mesh, float width)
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

        MeshVertex[] swelling =
            [.. vertices.Zip(normals, (vertex, normal) => vertex with { Normal = normal / (normal.Length() + 1e-6f) })];
        return new Mesh($"{mesh.Name} outline", swelling, Unburied(mesh, swelling, indices, width));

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

    /// <summary>
    /// Leaves out the triangles that stay inside a closed, convex piece of the mesh on their own bone however far they swell:
    /// the piece's surface hides them from every side, in every pose.
    /// </summary>
    private static int[] Unburied(Mesh mesh, MeshVertex[] hull, List<int> indices, float width)
    {
        var pieces = ConvexPieces(mesh).ToLookup(piece => piece.Bone);
        var kept = new List<int>(indices.Count);
        var swept = new Vector3[6];
        for (var i = 0; i < indices.Count; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var corner = hull[indices[i + k]];
                (swept[k], swept[k + 3]) = (corner.Position, corner.Position + corner.Normal * (width * corner.Outline));
            }

            if (!pieces[hull[indices[i]].Bone].Any(piece => piece.Holds(swept)))
            {
                kept.AddRange(indices[i], indices[i + 1], indices[i + 2]);
            }
        }

        return [.. kept];
    }

    /// <summary>The mesh's pieces, each a set of triangles joined by shared corners, that are closed and convex.</summary>
    private static IEnumerable<Piece> ConvexPieces(Mesh mesh)
    {
        var parents = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            parents[Root(mesh.Indices[i + 1])] = Root(mesh.Indices[i]);
            parents[Root(mesh.Indices[i + 2])] = Root(mesh.Indices[i]);
        }

        return Enumerable.Range(0, mesh.TriangleCount)
            .GroupBy(face => Root(mesh.Indices[face * 3]))
            .Select(faces => Piece.Of(mesh, [.. faces.SelectMany(face => mesh.Indices.AsSpan(face * 3, 3).ToArray())]))
            .OfType<Piece>();

        int Root(int index)
        {
            while (parents[index] != index)
            {
                index = parents[index] = parents[parents[index]];
            }

            return index;
        }
    }

    private static float AngleAt(in MeshVertex corner, in MeshVertex next, in MeshVertex previous)
    {
        var (along, back) = (next.Position - corner.Position, previous.Position - corner.Position);
        return MathF.Atan2(Vector3.Cross(along, back).Length(), Vector3.Dot(along, back));
    }

    private sealed class Piece(int bone, Bounds bounds, Plane[] faces)
    {
        // How far inside a buried triangle must stay, so that it never fights the surface over a pixel's depth.
        private const float Depth = 1e-3f;
        private const float Flatness = 1e-4f;

        public int Bone => bone;

        /// <param name="corners">Three to a triangle, front faces running clockwise.</param>
        public static Piece? Of(Mesh mesh, int[] corners)
        {
            var bone = mesh.Vertices[corners[0]].Bone;
            var edges = new Dictionary<(int, int), int>();
            var faces = new List<Plane>();
            for (var i = 0; i < corners.Length; i += 3)
            {
                for (var k = 0; k < 3; k++)
                {
                    var (from, to) = (corners[i + k], corners[i + (k + 1) % 3]);
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                }

                var (a, b, c) = (PlaceOf(i), PlaceOf(i + 1), PlaceOf(i + 2));
                if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
                {
                    faces.Add(Plane.CreateFromVertices(a, b, c));
                }
            }

            // Closed: every edge is run once each way, by the two triangles that meet there.
            var isClosed = edges.All(edge => edge.Value == 1 && edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == 1);
            var points = corners.Distinct().Select(corner => mesh.Vertices[corner]).ToArray();
            var isConvex = faces.TrueForAll(face => points.All(point => Plane.DotCoordinate(face, point.Position) <= Flatness));
            return isClosed && isConvex && points.All(point => point.Bone == bone)
                ? new Piece(bone, Bounds.Around(points.Select(point => point.Position)), [.. faces])
                : null;

            Vector3 PlaceOf(int corner) => mesh.Vertices[corners[corner]].Position;
        }

        /// <summary>Whether all the points lie inside. The piece is convex, so all that lies between them does too.</summary>
        public bool Holds(ReadOnlySpan<Vector3> points)
        {
            foreach (var point in points)
            {
                if (!bounds.Contains(point))
                {
                    return false;
                }
            }

            foreach (var face in faces)
            {
                foreach (var point in points)
                {
                    if (Plane.DotCoordinate(face, point) > -Depth)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }
}
