using System.Runtime.InteropServices;

namespace Orvex.Desktop;

/// <summary>Indexed triangles on the card, laid out for the surface shader.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private const uint BoneAttribute = 5;

    private static int _live;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private int _indexCount;

    /// <summary>How many vertex and index buffers exist on the card, for finding leaks.</summary>
    public static int LiveBuffers => 2 * _live;

    private Geometry(GL gl)
    {
        _gl = gl;
        (_layout, _vertexBuffer, _indexBuffer) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _live++;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, _indexBuffer);
    }

    public static Geometry Of(GL gl, Mesh mesh)
    {
        var geometry = new Geometry(gl);
        geometry.Declare<MeshVertex>(0, 3, OffsetOf(nameof(MeshVertex.Position)));
        geometry.Declare<MeshVertex>(1, 4, OffsetOf(nameof(MeshVertex.Color)));
        geometry.Declare<MeshVertex>(2, 2, OffsetOf(nameof(MeshVertex.Uv)));
        geometry.Declare<MeshVertex>(3, 3, OffsetOf(nameof(MeshVertex.Normal)));
        geometry.Declare<MeshVertex>(4, 3, OffsetOf(nameof(MeshVertex.Tint)));
        gl.EnableVertexAttribArray(BoneAttribute);
        gl.VertexAttribIPointer(BoneAttribute, 1, GLEnum.Int, (uint)sizeof(MeshVertex), (void*)OffsetOf(nameof(MeshVertex.Bone)));
        geometry.Fill<MeshVertex>(mesh.Vertices, mesh.Indices, GLEnum.StaticDraw);
        return geometry;

        static nint OffsetOf(string field) => Marshal.OffsetOf<MeshVertex>(field);
    }

    public static Geometry ForBatches(GL gl)
    {
        var geometry = new Geometry(gl);
        geometry.Declare<BatchVertex>(0, 3, 0);
        geometry.Declare<BatchVertex>(2, 2, sizeof(Vector3));
        geometry.Declare<BatchVertex>(1, 4, sizeof(Vector3) + sizeof(Vector2));
        return geometry;
    }

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, GLEnum usage)
        where TVertex : unmanaged
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
        _gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
        _indexCount = indices.Length;
    }

    public void Draw() => Draw(0, _indexCount);

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
        _live--;
    }

    private void Declare<TVertex>(uint attribute, int floats, nint offset)
        where TVertex : unmanaged
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, floats, GLEnum.Float, normalized: false, (uint)sizeof(TVertex), (void*)offset);
    }
}
