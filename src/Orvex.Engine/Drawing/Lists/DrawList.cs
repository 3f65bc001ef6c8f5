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
    private readonly List<int> _unsortedIndices = [];
    private Matrix4x4 _worldToView;

    /// <summary>The camera whose view is being filled.</summary>
    public Camera Camera { get; private set; } = null!;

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
        foreach (var camera in _cameras)
        {
            AddView(camera, Drawables.All);
        }
    }

    internal void Clear()
    {
        _views.Clear();
        _items.Clear();
        _vertices.Clear();
        _indices.Clear();
        _poses.Clear();
        _shadowCasters.Clear();

        // Left as they are, these would keep the last thing drawn, and its whole scene, from being collected.
        Source = null!;
        _batch = default;
    }

    internal void DrawSafely(IDrawable drawable) =>
        Log.Guard((List: this, Drawable: drawable), static work => work.Drawable.Draw(work.List));

    internal void AddView(Camera camera, IReadOnlyList<IDrawable> drawables)
    {
        Camera = camera;
        _worldToView = camera.WorldToView;
        var firstItem = _items.Count;
        var firstCaster = _shadowCasters.Count;
        for (var i = 0; i < drawables.Count; i++)
        {
            if (!Canvas.Draws(drawables[i]))
            {
                DrawSafely(drawables[i]);
            }
        }

        CollectionsMarshal.AsSpan(_items)[firstItem..].Sort(static (a, b) => DrawItem.Compare(a, b));
        JoinBatches(firstItem);
        _views.Add(new DrawView(camera, firstItem.._items.Count, firstCaster.._shadowCasters.Count));
    }

    /// <summary>Lays the view's triangles out in drawing order, so that neighbours that look alike become one draw.</summary>
    private void JoinBatches(int firstItem)
    {
        var sorted = CollectionsMarshal.AsSpan(_items);
        var kept = firstItem;
        foreach (var unsorted in sorted[firstItem..])
        {
            var item = unsorted;
            if (item.Mesh is null)
            {
                item.First = _indices.Count;
                _indices.AddRange(CollectionsMarshal.AsSpan(_unsortedIndices).Slice(unsorted.First, item.Count));
            }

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
    }
}
