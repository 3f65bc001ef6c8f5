namespace Orvex.Desktop;

internal sealed partial class ViewPainter
{
    // Fewer outlines than this are drawn here: laying their picture over the view would cost more than it saves. An
    // ordinary battle's are fewer; a crowd of a hundred has twice as many.
    private const int FewestOutlinesApart = 60;

    private readonly List<OutlineThread.Outline> _apart = [];
    private readonly List<DrawItem> _apartItems = [];
    private readonly List<int> _apartIndices = [];
    private readonly Dictionary<Mesh, float> _widestOutlines = [];
    private DepthMerge? _merge;

    /// <summary>For each of the view's items, whether its outline is being drawn on the outlines' thread.</summary>
    private bool[] _drawsApart = [];

    private bool _isDrawingApart;
    private bool _isFailureTold;

    private bool DrawsOutlineApart(int item) => _isDrawingApart && _drawsApart[item];

    /// <summary>
    /// Hands the outlines of the view's world solids that lead it to the outlines' thread, where there are enough of them. The
    /// thread draws them while the bodies are drawn here.
    /// </summary>
    private void SendOutlinesApart(ReadOnlySpan<DrawItem> items, int firstKept, int lastKept)
    {
        if (outlineThread is null || _target.Samples > 0 || !CanMerge())
        {
            return;
        }

        for (var i = 0; i < items.Length && items[i] is { IsSolid: true, IsInterface: false } item; i++)
        {
            var width = item.Material.NumberOf(MaterialProperty.OutlineWidth);
            if (width > 0 && item is { Mesh: { } mesh, Mask: null, Clip: null } && IsShown(item.Texture)
                && !(i >= firstKept && i <= lastKept && still.Keeps(item)))
            {
                _apartIndices.Add(i);
                _widestOutlines[mesh] = MathF.Max(width, _widestOutlines.GetValueOrDefault(mesh));
            }
        }

        if (_apartIndices.Count >= FewestOutlinesApart)
        {
            Send(items);
        }

        _apartIndices.Clear();
        _widestOutlines.Clear();
    }

    private void Send(ReadOnlySpan<DrawItem> items)
    {
        if (_drawsApart.Length < items.Length)
        {
            _drawsApart = new bool[items.Length * 2];
        }

        foreach (var i in _apartIndices)
        {
            // Each mesh's hull is made once, for its widest outline: one made again for a wider one drops the last.
            var item = items[i];
            var pose = _list.Poses.Slice(item.First, item.Count);
            var hull = store.HullOf(item.Mesh!, _widestOutlines[item.Mesh!]);
            var look = ShapeOf(pose, hull) | ShaderFeatures.Outline
                | (MaterialShading.FeaturesOf(item.Material, isMesh: true) & ShaderFeatures.Grey);
            _apart.Add(new OutlineThread.Outline(hull, item.Material, item.Opacity, item.First, item.Count, look));
            _apartItems.Add(item);
            _drawsApart[i] = true;
        }

        // The other context may use the hulls just made once this context's commands are done.
        var sent = gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u);
        gl.Flush();
        outlineThread!.Begin(_setting, _list, _apart, sent);
        _isDrawingApart = true;
        _apart.Clear();
    }

    /// <summary>Lays the outlines drawn apart over the target, or draws them here if their thread could not.</summary>
    private void TakeOutlinesDrawnApart()
    {
        if (!_isDrawingApart)
        {
            return;
        }

        if (outlineThread!.Finish())
        {
            var (color, depth) = outlineThread.Drawn;
            _merge!.Merge(color, depth);
            shaders.Forget();

            // The thread draws over its picture next only once this merge has read it.
            outlineThread.ReadUntil(gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u));
            gl.Flush();
        }
        else
        {
            _outlined.AddRange(_apartItems);
        }

        ForgetOutlinesDrawnApart();
    }

    /// <summary>Lets go of outlines handed over, once the thread is done with them, even if they were never taken.</summary>
    private void ForgetOutlinesDrawnApart()
    {
        if (_isDrawingApart)
        {
            outlineThread!.Finish();
            Array.Clear(_drawsApart);
            _apartItems.Clear();
            _isDrawingApart = false;
        }
    }

    /// <summary>Whether the picture drawn apart can be laid over the view; the first failure is told, once.</summary>
    private bool CanMerge()
    {
        if (outlineThread!.Failure is null && _merge is null)
        {
            try
            {
                _merge = new DepthMerge(gl);
            }
            catch (InvalidOperationException failure)
            {
                outlineThread.Fail(failure);
            }
            finally
            {
                // Made, it leaves its own program in use.
                shaders.Forget();
            }
        }

        if (outlineThread.Failure is { } cause && !_isFailureTold)
        {
            Log.Warning($"Outlines are drawn on the game's own thread from now on: {cause.Message}");
            _isFailureTold = true;
        }

        return outlineThread.Failure is null;
    }

    /// <summary>Whether an item's texture can be bound, without which the item is left out.</summary>
    private bool IsShown(Texture? texture) =>
        texture is null || store.LayerOf(texture) is not null || store.Find(texture) is not null;
}
