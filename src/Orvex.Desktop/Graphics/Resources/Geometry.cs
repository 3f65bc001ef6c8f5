using System.Runtime.InteropServices;

namespace Orvex.Desktop;

/// <summary>Indexed triangles on the card, laid out for the surface shader.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    /// <summary>Where a vertex's texture lies in its array; a mesh's vertices all take the value last given.</summary>
    public const uint LayerAttribute = 6;

    private const uint BoneAttribute = 5;

    private static int _liveBuffers;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private uint? _layerBuffer;
    private int _indexCount;

    /// <summary>How many vertex and index buffers exist on the card, for finding leaks.</summary>
    public static int LiveBuffers => _liveBuffers;

    /// <summary>How many bones a mesh's vertices follow, counting up to the last that any of them follows.</summary>
    public int Bones { get; private set; }

    private Geometry(GL gl)
    {
        _gl = gl;
        (_layout, _vertexBuffer, _indexBuffer) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _liveBuffers += 2;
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
        geometry.Fill<MeshVertex>(mesh.Vertices, [.. mesh.Indices, .. Turned(mesh.Indices)], GLEnum.StaticDraw);
        geometry._indexCount = mesh.Indices.Length;
        geometry.Bones = mesh.Vertices.Length == 0 ? 0 : mesh.Vertices.Max(vertex => vertex.Bone) + 1;
        return geometry;

        static nint OffsetOf(string field) => Marshal.OffsetOf<MeshVertex>(field);
    }

    public static Geometry ForBatches(GL gl)
    {
        var geometry = new Geometry(gl);
        geometry.Declare<BatchVertex>(0, 3, 0);
        geometry.Declare<BatchVertex>(2, 2, sizeof(Vector3));
        geometry.Declare<BatchVertex>(1, 4, sizeof(Vector3) + sizeof(Vector2));
        geometry._layerBuffer = gl.GenBuffer();
        _liveBuffers++;
        gl.BindBuffer(GLEnum.ArrayBuffer, geometry._layerBuffer.Value);
        gl.EnableVertexAttribArray(LayerAttribute);
        gl.VertexAttribIPointer(LayerAttribute, 1, GLEnum.UnsignedByte, sizeof(byte), null);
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

    /// <summary>The layers of the vertices last filled in, for batches.</summary>
    public void FillLayers(ReadOnlySpan<byte> layers)
    {
        _gl.BindBuffer(GLEnum.ArrayBuffer, _layerBuffer!.Value);
        _gl.BufferData(GLEnum.ArrayBuffer, layers, GLEnum.StreamDraw);
    }

    public void Draw() => Draw(0, _indexCount);

    /// <summary>Draws a mesh with each triangle wound the other way, so that a mirroring pose leaves it wound as drawn.</summary>
    public void DrawMirrored() => Draw(_indexCount, _indexCount);

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
        _liveBuffers -= 2;
        if (_layerBuffer is { } layers)
        {
            _gl.DeleteBuffer(layers);
            _liveBuffers--;
        }
    }

    /// <summary>
    /// The first two corners of each triangle swap places. The last, whose values flat inputs take, stays, and the rasteriser,
    /// which puts every triangle's corners in one turning order, sets each up from the same corners as before.
    /// </summary>
    private static int[] Turned(int[] indices)
    {
        var turned = (int[])indices.Clone();
        for (var i = 0; i + 2 < turned.Length; i += 3)
        {
            (turned[i], turned[i + 1]) = (turned[i + 1], turned[i]);
        }

        return turned;
    }

    private void Declare<TVertex>(uint attribute, int floats, nint offset)
        where TVertex : unmanaged
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, floats, GLEnum.Float, normalized: false, (uint)sizeof(TVertex), (void*)offset);
    }
}
