/*
 * Tests a local ray against each triangle of the mesh in turn and returns the smallest distance,
 * so the cost of a ray grows with the number of triangles.
 */
namespace Orvex.Engine;

/// <summary>The triangles of a mesh, hit from either side.</summary>
public sealed class MeshCollider : Collider
{
    // Keeps a ray from slipping through the edge that two triangles share.
    private const float Overlap = 1e-5f;

    public required Mesh Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh.Bounds;

    protected override float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        float? nearest = null;
        for (var i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var corner = PositionAt(i);
            var distance = DistanceToTriangle(origin - corner, direction, PositionAt(i + 1) - corner, PositionAt(i + 2) - corner);
            // A missed triangle gives null, and a comparison with null is false, so it leaves the
            // nearest as it was.
            if (distance < (nearest ?? float.PositiveInfinity))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Solves fromCorner + direction * distance = u * firstEdge + v * secondEdge; the hit lies
    /// inside while u and v are not negative and sum to at most 1.
    /// </summary>
    private static float? DistanceToTriangle(Vector3 fromCorner, Vector3 direction, Vector3 firstEdge, Vector3 secondEdge)
    {
        var acrossSecond = Vector3.Cross(direction, secondEdge);
        var acrossFirst = Vector3.Cross(fromCorner, firstEdge);
        var determinant = Vector3.Dot(firstEdge, acrossSecond);
        // A ray parallel to the triangle has determinant 0, which makes u infinite or NaN, and the
        // test below then fails.
        var u = Vector3.Dot(fromCorner, acrossSecond) / determinant;
        var v = Vector3.Dot(direction, acrossFirst) / determinant;
        var distance = Vector3.Dot(secondEdge, acrossFirst) / determinant;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0 ? distance : null;
    }

    private Vector3 PositionAt(int index) => Mesh.Vertices[Mesh.Indices[index]].Position;
}
