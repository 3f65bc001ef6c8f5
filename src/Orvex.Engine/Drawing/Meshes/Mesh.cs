namespace Orvex.Engine;

/// <summary>Unchanging triangles. A front face runs clockwise: the cross product (b - a) × (c - a) points out of it.</summary>
public sealed class Mesh(string name, MeshVertex[] vertices, int[] indices, Matrix4x4[]? bindPoses = null) : GraphicsAsset(name)
{
    public const int MaxBones = 64;

    public MeshVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>For each bone, from the mesh's space to the bone's. Without them vertices lie in their bone's space.</summary>
    public Matrix4x4[]? BindPoses { get; } = bindPoses;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A white rectangle about the origin that faces up, with u along x and v along z.</summary>
    public static Mesh Floor(float width, float depth) => Rectangle("Floor", Vector3.UnitX * width, Vector3.UnitZ * depth);

    /// <summary>A white rectangle about the origin that faces -z, towards an unturned camera.</summary>
    public static Mesh Wall(float width, float height) => Rectangle("Wall", Vector3.UnitX * width, Vector3.UnitY * height);

    private static Mesh Rectangle(string name, Vector3 across, Vector3 along)
    {
        var normal = Vector3.Normalize(Vector3.Cross(along, across));
        return new Mesh(name, [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        MeshVertex Corner(float u, float v) => new(across * (u - 0.5f) + along * (v - 0.5f), normal, Color.White, new(u, v));
    }
}
