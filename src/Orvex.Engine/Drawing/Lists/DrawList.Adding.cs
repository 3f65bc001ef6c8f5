using System.Runtime.InteropServices;

namespace Orvex.Engine;

// What drawables call: Begin, then Use and any number of quads and triangles, or AddMesh.
public sealed partial class DrawList
{
    // Depths are compared in steps, so that things in one plane keep the order in which they were added.
    private const float DepthStepsPerUnit = 100;

    private static readonly int[] QuadOrder = [0, 1, 2, 0, 2, 3];
    private static readonly int[] OctagonOrder = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

    private bool _isInterface;
    private int _depth;
    private DrawItem _batch;
    private bool _batchIsListed;

    /// <summary>Like <see cref="Clip"/> and <see cref="Mask"/>, holds for each <see cref="Use"/> and mesh that follows.</summary>
    public Sorting Sorting { get; set; }

    /// <summary>In the camera's logical pixels.</summary>
    public Rect? Clip { get; set; }

    public DrawMask? Mask { get; set; }

    /// <summary>Where plain pictures that have no sheet of their own are drawn from.</summary>
    public TextureSheet? Sheet { get; set; }

    /// <summary>What the canvas groups above leave of the alpha of pictures, particles and models.</summary>
    public float Opacity { get; set; }

    /// <summary>The object that is being drawn, and the sorting that it asked for before any scope had its say.</summary>
    internal SceneObject Source { get; private set; } = null!;

    internal Sorting OwnSorting { get; private set; }

    internal bool IsInCanvas { get; private set; }

    /// <summary>Starts an object's drawing, under the scopes on and above it. False when the camera cannot see it.</summary>
    public bool Begin(SceneObject source, Sorting sorting = default)
    {
        var layer = source.Layer;
        if ((layer & Camera.Layers) == 0)
        {
            return false;
        }

        _isInterface = layer == Layers.Interface;
        _depth = DepthOf(source.Position);
        Source = source;
        Sorting = OwnSorting = sorting;
        IsInCanvas = false;
        Opacity = 1;
        Clip = null;
        Mask = null;
        Sheet = null;
        ApplyScopes(source);
        return true;
    }

    /// <summary>Chooses the look of the next triangles. No material means a plain image; no texture, the material's.</summary>
    public void Use(Material? material, Texture? texture = null)
    {
        _batch = NewItem(material ?? Material.Interface, texture);
        _batchIsListed = false;
    }

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c) => Triangles([a, b, c], QuadOrder.AsSpan(0, 3));

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d) =>
        Triangles([a, b, c, d], QuadOrder);

    /// <summary>The whole texture, reaching from its centre by the two half sides, both ways.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color) => Quad(
        new BatchVertex(centre - right - up, Vector2.Zero, color),
        new BatchVertex(centre - right + up, Vector2.UnitY, color),
        new BatchVertex(centre + right + up, Vector2.One, color),
        new BatchVertex(centre + right - up, Vector2.UnitX, color));

    public void Triangles(ReadOnlySpan<BatchVertex> corners, ReadOnlySpan<int> order)
    {
        var indices = AddIndices(order.Length);
        var offset = _vertices.Count;
        for (var i = 0; i < order.Length; i++)
        {
            indices[i] = offset + order[i];
        }

        _vertices.AddRange(corners);
    }

    /// <summary>Adds the emitter's particles as quads, which are written once the view is collected.</summary>
    internal void AddParticles(ParticleEmitter emitter, int count, in ParticleEmitter.Sight sight)
    {
        var order = emitter.Style.Disc is null ? QuadOrder : OctagonOrder;
        _particleQuads.Add(new ParticleQuads(emitter, _vertices.Count, count, Corners: order[^1] + 1, sight));
        Polygons(count, order);
    }

    /// <summary>Room for the corners of a number of quads, four each going round its quad, for the caller to fill in place.</summary>
    public Span<BatchVertex> Quads(int count) => Polygons(count, QuadOrder);

    /// <summary>Room for convex polygons, their corners going round, fanned out from the first by the given order.</summary>
    private Span<BatchVertex> Polygons(int count, int[] order)
    {
        // A fan ends on the last corner.
        var corners = order[^1] + 1;
        var indices = AddIndices(count * order.Length);
        var offset = _vertices.Count;
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = offset + i / order.Length * corners + order[i % order.Length];
        }

        CollectionsMarshal.SetCount(_vertices, offset + count * corners);
        return CollectionsMarshal.AsSpan(_vertices).Slice(offset, count * corners);
    }

    /// <param name="mesh">What to draw.</param>
    /// <param name="materials">The mesh is drawn once with each.</param>
    /// <param name="pose">From the mesh's space to the world, for each bone.</param>
    /// <param name="isStill">Whether the mesh, its pose and its materials never change.</param>
    public void AddMesh(Mesh mesh, IReadOnlyList<Material> materials, ReadOnlySpan<Matrix4x4> pose, bool isStill = false)
    {
        for (var i = 0; i < materials.Count; i++)
        {
            var item = NewItem(materials[i], texture: null);
            var isSolid = materials[i].IsSolid && Opacity >= 1;
            _items.Add(item with { Mesh = mesh, IsSolid = isSolid, IsStill = isStill, First = _poses.Count, Count = pose.Length });
        }

        _poses.AddRange(pose);
        _batchIsListed = false;
    }

    /// <summary>All that is on a canvas sorts at the outermost canvas's depth, so that turning a card never reorders its parts.</summary>
    internal void EnterCanvas(Vector3 position)
    {
        _depth = IsInCanvas ? _depth : DepthOf(position);
        IsInCanvas = true;
    }

    internal void AddShadowCaster(Mesh mesh, Matrix4x4 toWorld) => _shadowCasters.Add(new ShadowCaster(mesh, toWorld));

    /// <summary>False only when the box is certainly outside the picture.</summary>
    internal bool IsInView(Bounds world)
    {
        var view = world.Transformed(_worldToView);
        var reach = new Vector2(Camera.Aspect, 1) * (Camera.HeightAt(view.Max.Z) / 2) + new Vector2(Material.UnitOutline);
        return view.Max.Z >= Camera.Near
            && view.Min.X <= reach.X && view.Max.X >= -reach.X
            && view.Min.Y <= reach.Y && view.Max.Y >= -reach.Y;
    }

    /// <summary>Extends the current batch, listing it first if it is new, by indices that the caller fills.</summary>
    private Span<int> AddIndices(int count)
    {
        if (!_batchIsListed)
        {
            _items.Add(_batch with { First = _unsortedIndices.Count });
            _batchIsListed = true;
        }

        var first = _unsortedIndices.Count;
        CollectionsMarshal.SetCount(_unsortedIndices, first + count);
        CollectionsMarshal.AsSpan(_items)[^1].Count += count;
        return CollectionsMarshal.AsSpan(_unsortedIndices).Slice(first, count);
    }

    private int DepthOf(Vector3 position) => (int)MathF.Round(Vector3.Transform(position, _worldToView).Z * DepthStepsPerUnit);

    private DrawItem NewItem(Material material, Texture? texture) => new()
    {
        Material = material,
        Texture = texture ?? material.Texture,
        Clip = Clip,
        Mask = Mask,
        Opacity = Opacity,
        Sorting = Sorting,
        IsInterface = _isInterface,
        Depth = _depth,
    };

    private void ApplyScopes(SceneObject node)
    {
        if (node.Parent is { } parent)
        {
            ApplyScopes(parent);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawScope scope and Component { Enabled: true })
            {
                scope.Apply(this);
            }
        }
    }
}
