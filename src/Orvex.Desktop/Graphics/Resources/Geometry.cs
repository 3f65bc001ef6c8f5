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

    /// <summary>Whether its buffers are gone from the card.</summary>
    public bool IsDisposed { get; private set; }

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
        DeclareMeshVertices(gl);
        geometry.Fill<MeshVertex>(mesh.Vertices, [.. mesh.Indices, .. Turned(mesh.Indices)], GLEnum.StaticDraw);
        geometry._indexCount = mesh.Indices.Length;
        geometry.Bones = mesh.Vertices.Length == 0 ? 0 : mesh.Vertices.Max(vertex => vertex.Bone) + 1;
        return geometry;
    }

    public static Geometry ForBatches(GL gl)
    {
        var geometry = new Geometry(gl);
        Declare<BatchVertex>(gl, 0, 3, 0);
        Declare<BatchVertex>(gl, 2, 2, sizeof(Vector3));
        Declare<BatchVertex>(gl, 1, 4, sizeof(Vector3) + sizeof(Vector2));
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

    /// <summary>
    /// Lays out a mesh's buffers for another context that shares them, which cannot share the layout itself. That context
    /// must be current on the calling thread; the layout is its own to delete.
    /// </summary>
    public uint LayoutIn(GL other)
    {
        var layout = other.GenVertexArray();
        other.BindVertexArray(layout);
        other.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer);
        other.BindBuffer(GLEnum.ElementArrayBuffer, _indexBuffer);
        DeclareMeshVertices(other);
        return layout;
    }

    /// <summary>Draws a mesh laid out by <see cref="LayoutIn"/>, in the context that it was laid out in.</summary>
    public void DrawIn(GL other, uint layout, bool isMirrored)
    {
        other.BindVertexArray(layout);
        var first = isMirrored ? _indexCount : 0;
        other.DrawElements(GLEnum.Triangles, (uint)_indexCount, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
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
        IsDisposed = true;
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

    private static void DeclareMeshVertices(GL gl)
    {
        Declare<MeshVertex>(gl, 0, 3, OffsetOf(nameof(MeshVertex.Position)));
        Declare<MeshVertex>(gl, 1, 4, OffsetOf(nameof(MeshVertex.Color)));
        Declare<MeshVertex>(gl, 2, 2, OffsetOf(nameof(MeshVertex.Uv)));
        Declare<MeshVertex>(gl, 3, 3, OffsetOf(nameof(MeshVertex.Normal)));
        Declare<MeshVertex>(gl, 4, 3, OffsetOf(nameof(MeshVertex.Tint)));
        gl.EnableVertexAttribArray(BoneAttribute);
        gl.VertexAttribIPointer(BoneAttribute, 1, GLEnum.Int, (uint)sizeof(MeshVertex), (void*)OffsetOf(nameof(MeshVertex.Bone)));

        static nint OffsetOf(string field) => Marshal.OffsetOf<MeshVertex>(field);
    }

    private static void Declare<TVertex>(GL gl, uint attribute, int floats, nint offset)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, GLEnum.Float, normalized: false, (uint)sizeof(TVertex), (void*)offset);
    }
}
