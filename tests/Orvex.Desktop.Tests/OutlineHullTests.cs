namespace Orvex.Desktop.Tests;

public class OutlineHullTests
{
    private const int BoxTriangles = 12;

    // A box of half-size 1 about the origin, with a small one of half-size 0.2 at x: the small one's outline is left out only
    // where the large one hides it whatever the pose, however far it swells. Swollen by 0.06, the small box's face at
    // x = 0.98 and the triangles that touch it come out, and only the face at x = 0.58 stays hidden.
    [Theory]
    [InlineData(0f, 0.06f, 0, true, BoxTriangles)]
    [InlineData(0.78f, 0f, 0, true, BoxTriangles)]
    [InlineData(0.78f, 0.06f, 0, true, 2 * BoxTriangles - 2)]
    [InlineData(0f, 0.06f, 1, true, 2 * BoxTriangles)]
    [InlineData(0f, 0.06f, 0, false, 2 * BoxTriangles - 2)]
    public void Only_what_stays_inside_a_closed_convex_piece_on_its_bone_is_left_out(
        float x, float width, int bone, bool isClosed, int triangles)
    {
        var (large, small) = (Box(Vector3.Zero, 1, 0), Box(new Vector3(x, 0, 0), 0.2f, bone));
        var mesh = new Mesh(
            "Boxes",
            [.. large.Vertices, .. small.Vertices],
            [.. large.Indices.SkipLast(isClosed ? 0 : 6), .. small.Indices.Select(index => index + large.Vertices.Length)]);

        var hull = OutlineHull.Of(mesh, width);

        Assert.Equal(triangles, hull.TriangleCount);
    }

    /// <summary>Eight shared corners, front faces running clockwise seen from outside.</summary>
    private static Mesh Box(Vector3 centre, float half, int bone)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => centre + half * (new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) * 2 - Vector3.One))
            .Select(place => new MeshVertex(place, Vector3.UnitY, Color.White) { Bone = bone })
            .ToArray();
        int[][] quads = [[0, 1, 3, 2], [4, 6, 7, 5], [0, 4, 5, 1], [2, 3, 7, 6], [0, 2, 6, 4], [1, 5, 7, 3]];
        var indices = quads.SelectMany(quad =>
        {
            var (a, b, c) = (corners[quad[0]].Position, corners[quad[1]].Position, corners[quad[2]].Position);
            var isOutward = Vector3.Dot(Vector3.Cross(b - a, c - a), a + c - 2 * centre) > 0;
            return isOutward
                ? new[] { quad[0], quad[1], quad[2], quad[0], quad[2], quad[3] }
                : [quad[0], quad[2], quad[1], quad[0], quad[3], quad[2]];
        });
        return new Mesh("Box", corners, [.. indices]);
    }
}
