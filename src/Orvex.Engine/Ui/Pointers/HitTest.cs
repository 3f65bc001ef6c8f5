/*
 * For each camera without a target, walks down from the root canvases that it shows, collects the
 * graphics that cover the point, and sorts them back to front. The joined list is reversed at the
 * end, so the topmost graphic comes first. One instance serves all the cameras and reuses its
 * list, which works because one camera's hits are read out before the next search clears them.
 */
namespace Orvex.Engine;

/// <summary>Finds the graphics under a screen point, in the reverse of the order in which they are drawn.</summary>
internal sealed class HitTest(Vector2 screen)
{
    private readonly List<(Graphic Graphic, Sorting Sorting, float Depth)> _found = [];
    private Camera _camera = null!;
    private float _depth;

    public static List<Graphic> At(Vector2 screen)
    {
        var cameras = new List<Camera>();
        CameraOrder.Fill(cameras);
        var test = new HitTest(screen);
        return [.. cameras.Where(camera => camera.Target is null).SelectMany(test.Through).Reverse()];
    }

    private IEnumerable<Graphic> Through(Camera camera)
    {
        _found.Clear();
        _camera = camera;
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.Root == canvas && (canvas.Camera ?? camera) == camera && (canvas.Object.Layer & camera.Layers) != 0)
            {
                _depth = camera.DepthOf(canvas.Object.Position);
                Search(canvas.Object, default, isMaskedOut: false);
            }
        }

        return _found
            .OrderBy(hit => hit.Sorting, Comparer<Sorting>.Create(Sorting.Compare))
            .ThenByDescending(hit => MathF.Round(hit.Depth, 2))
            .Select(hit => hit.Graphic);
    }

    private void Search(SceneObject node, Sorting sorting, bool isMaskedOut)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false } or Canvas { CatchesPointer: false }:
                case CanvasGroup { Enabled: true, CatchesPointer: false }:
                    // Leaves out the whole subtree, not only this object's own graphic.
                    return;
                case Canvas canvas:
                    sorting = canvas.SortingWithin(sorting);
                    isMaskedOut &= !canvas.EscapesMasks;
                    break;
                case SortingGroup { Enabled: true } group:
                    sorting = new Sorting(group.SortingLayer, group.SortingOrder);
                    break;
            }
        }

        if (!isMaskedOut && node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } graphic
            && graphic.Rect.Covers(screen, _camera, graphic.PointerMargin))
        {
            _found.Add((graphic, sorting, _depth));
        }

        // Comes after the test of the object's own graphic, so a mask limits only what lies
        // beneath it.
        isMaskedOut |= node.Get<RectMask>() is { Enabled: true } mask && !mask.BoundsOn(_camera).Contains(screen);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Search(node.Children[i], sorting, isMaskedOut);
        }
    }
}
