namespace Orvex.Desktop;

internal sealed partial class ViewPainter
{
    // Fewer outlines than this are drawn here: laying their picture over the view would cost more than it saves. An
    // ordinary battle's are fewer; a crowd of a hundred has twice as many.
    private const int FewestOutlinesApart = 60;

    private readonly DepthMerge? _merge = outlineThread is null ? null : new DepthMerge(gl);
    private readonly List<OutlineThread.Outline> _apart = [];
    private readonly List<DrawItem> _apartItems = [];

    /// <summary>For each of the view's items, whether its outline is being drawn on the outlines' thread.</summary>
    private bool[] _drawsApart = [];

    private bool _isDrawingApart;
    private bool _isFailureTold;

    /// <summary>The index of the item being painted.</summary>
    private int _painting;

    /// <summary>
    /// Hands the outlines of the view's world solids that lead it to the outlines' thread, where there are enough of them. The
    /// thread draws them while the bodies are drawn here.
    /// </summary>
    private void SendOutlinesApart(ReadOnlySpan<DrawItem> items, int firstKept, int lastKept)
    {
        if (outlineThread is null || _target.Samples > 0)
        {
            return;
        }

        if (outlineThread.Failure is { } failure)
        {
            if (!_isFailureTold)
            {
                Log.Warning($"Outlines are drawn on the game's own thread from now on: {failure.Message}");
                _isFailureTold = true;
            }

            return;
        }

        if (_drawsApart.Length < items.Length)
        {
            _drawsApart = new bool[items.Length * 2];
        }

        for (var i = 0; i < items.Length && items[i] is { IsSolid: true, IsInterface: false } item; i++)
        {
            var width = item.Material.NumberOf(MaterialProperty.OutlineWidth);
            if (width > 0 && item is { Mesh: { } mesh, Mask: null, Clip: null } && IsShown(item.Texture)
                && !(i >= firstKept && i <= lastKept && still.Keeps(item)))
            {
                var pose = _list.Poses.Slice(item.First, item.Count);
                var hull = store.HullOf(mesh, width);
                var look = ShapeOf(pose, hull) | ShaderFeatures.Outline
                    | (MaterialShading.FeaturesOf(item.Material, isMesh: true) & ShaderFeatures.Grey);
                _apart.Add(new OutlineThread.Outline(hull, item.Material, item.Opacity, item.First, item.Count, look));
                _apartItems.Add(item);
                _drawsApart[i] = true;
            }
        }

        if (_apart.Count >= FewestOutlinesApart)
        {
            // The hulls just made reach the other context only once they are handed over.
            gl.Flush();
            outlineThread.Begin(_setting, _list, _apart);
            _isDrawingApart = true;
        }
        else
        {
            Array.Clear(_drawsApart);
            _apartItems.Clear();
        }

        _apart.Clear();
    }

    /// <summary>Lays the outlines drawn apart over the target, or draws them here if their thread could not.</summary>
    private void TakeOutlinesDrawnApart()
    {
        if (!_isDrawingApart)
        {
            return;
        }

        _isDrawingApart = false;
        Array.Clear(_drawsApart);
        if (outlineThread!.Finish())
        {
            var (color, depth) = outlineThread.Drawn;
            _merge!.Merge(color, depth);
            shaders.Forget();
        }
        else
        {
            _outlined.AddRange(_apartItems);
        }

        _apartItems.Clear();
    }

    /// <summary>Whether an item's texture can be bound, without which the item is left out.</summary>
    private bool IsShown(Texture? texture) =>
        texture is null || store.LayerOf(texture) is not null || store.Find(texture) is not null;
}
