/*
 * Gathers all the triangles, meshes and shadow casters that a frame shows into flat lists, one
 * view after another. For each camera the drawables append items through this list, the particle
 * quads are written, and the items are then sorted and joined before their ranges are recorded as
 * a view. Views share the same lists, so each step works only from the view's first item onwards.
 * The sorting lists are scratch space, emptied after each view, while vertices, indices and poses
 * pile up until Clear.
 */
using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>A frame as plain data, camera by camera. Refilling it allocates nothing once it has grown.</summary>
public sealed partial class DrawList
{
    private readonly List<Camera> _cameras = [];
    private readonly List<DrawView> _views = [];
    private readonly List<DrawItem> _items = [];
    private readonly List<BatchVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly List<ShadowCaster> _shadowCasters = [];
    /// <summary>
    /// Triangle corners in the order in which they were added. JoinBatches copies them into
    /// _indices in drawing order; the vertices they point to stay where they are.
    /// </summary>
    private readonly List<int> _unsortedIndices = [];
    private readonly List<DrawItem> _unsorted = [];
    private readonly List<DrawOrder> _order = [];
    private readonly List<IDrawable> _unowned = [];
    private readonly List<ParticleQuads> _particleQuads = [];
    private Matrix4x4 _worldToView;

    /// <summary>The camera whose view is being filled.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// Like the spans below, it looks straight into the list's storage, so take it again after
    /// anything has been added or cleared.
    /// </summary>
    public ReadOnlySpan<DrawView> Views => CollectionsMarshal.AsSpan(_views);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(_poses);

    public ReadOnlySpan<ShadowCaster> ShadowCasters => CollectionsMarshal.AsSpan(_shadowCasters);

    /// <summary>Replaces the list's contents with what the live cameras see now.</summary>
    public void CollectFrame()
    {
        Clear();
        CameraOrder.Fill(_cameras);
        LeaveOutCanvases(Drawables.All);
        foreach (var camera in _cameras)
        {
            AddUnownedView(camera);
        }

        _unowned.Clear();
    }

    internal void Clear()
    {
        _views.Clear();
        _items.Clear();
        _vertices.Clear();
        _indices.Clear();
        _poses.Clear();
        _shadowCasters.Clear();
        _particleQuads.Clear();

        // Left as they are, these would keep the last thing drawn, and its whole scene, from being collected.
        Source = null!;
        _batch = default;
    }

    internal void DrawSafely(IDrawable drawable) =>
        Log.Guard((List: this, Drawable: drawable), static work => work.Drawable.Draw(work.List));

    /// <summary>
    /// Appends one view of the given drawables and clears nothing, so views add up until Clear is
    /// called.
    /// </summary>
    internal void AddView(Camera camera, IReadOnlyList<IDrawable> drawables)
    {
        LeaveOutCanvases(drawables);
        AddUnownedView(camera);
        _unowned.Clear();
    }

    /// <summary>What a canvas draws in its own turn is the same for every camera, and finding it walks up the tree.</summary>
    private void LeaveOutCanvases(IReadOnlyList<IDrawable> drawables)
    {
        _unowned.Clear();
        for (var i = 0; i < drawables.Count; i++)
        {
            if (!Canvas.Draws(drawables[i]))
            {
                _unowned.Add(drawables[i]);
            }
        }
    }

    private void AddUnownedView(Camera camera)
    {
        Camera = camera;
        // Depths and visibility are worked out from this while drawables draw, so it must be set
        // before the first of them.
        _worldToView = camera.WorldToView;
        var firstItem = _items.Count;
        var firstCaster = _shadowCasters.Count;
        foreach (var drawable in CollectionsMarshal.AsSpan(_unowned))
        {
            DrawSafely(drawable);
        }

        // Waits until all drawables are done, because the quads are written through spans into
        // _vertices, which further growth could move to new storage.
        FillParticleQuads();
        PutInOrder(firstItem);
        JoinBatches(firstItem);
        // Taken after joining, which shortens the list: five items from 10 on that join into three
        // give 10..13.
        _views.Add(new DrawView(camera, firstItem.._items.Count, firstCaster.._shadowCasters.Count));
    }

    private void PutInOrder(int firstItem)
    {
        var items = CollectionsMarshal.AsSpan(_items)[firstItem..];
        CollectionsMarshal.SetCount(_order, items.Length);
        var order = CollectionsMarshal.AsSpan(_order);
        for (var i = 0; i < items.Length; i++)
        {
            order[i] = new DrawOrder(items[i], firstItem + i);
        }

        order.Sort();
    }

    /// <summary>Lays the view's items and triangles out in drawing order, so that neighbours that look alike become one draw.</summary>
    private void JoinBatches(int firstItem)
    {
        // The items are laid out over their own old places, so they are read from a copy.
        _unsorted.Clear();
        _unsorted.AddRange(CollectionsMarshal.AsSpan(_items)[firstItem..]);
        var unsortedItems = CollectionsMarshal.AsSpan(_unsorted);
        var sorted = CollectionsMarshal.AsSpan(_items);
        var kept = firstItem;
        foreach (var place in CollectionsMarshal.AsSpan(_order))
        {
            ref readonly var unsorted = ref unsortedItems[place.Item - firstItem];
            var item = unsorted;
            if (item.Mesh is null)
            {
                // Batches of 6, 12 and 6 indices drawn in the order first, third, second start at
                // 0, 6 and 12 in an empty list. If the first two drawn look alike, they become one
                // item of 12.
                item.First = _indices.Count;
                _indices.AddRange(CollectionsMarshal.AsSpan(_unsortedIndices).Slice(unsorted.First, item.Count));
            }

            // The first test keeps a view from joining its first item to the last one of the view
            // before.
            if (kept > firstItem && sorted[kept - 1].LooksLike(item))
            {
                sorted[kept - 1].Count += item.Count;
            }
            else
            {
                sorted[kept++] = item;
            }
        }

        _items.RemoveRange(kept, _items.Count - kept);
        _unsortedIndices.Clear();
        _unsorted.Clear();
        _order.Clear();
    }
}
