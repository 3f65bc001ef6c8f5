namespace Orvex.Engine;

/// <summary>
/// Fades the items of a scrolled list as they pass its viewport's ends, so that the list never ends on a hard cut through
/// a tile. The items are the children of the content's rows, columns and grids, however deeply nested; a child that the
/// layout ignores lies over the line, often as wide as it is, and is not one of its items.
/// </summary>
public sealed class EdgeFade : Behaviour
{
    // An item that is cut at all is plainly fainter, and gone before this share of it is left in view.
    private const float ShareGone = 0.4f;

    public required ScrollView View;

    /// <summary>How much of an item is inside the viewport, along the axis in which it scrolls.</summary>
    public static float ShareInside(Rect item, Rect viewport, Axis axis)
    {
        var (start, length) = axis == Axis.Horizontal ? (item.X, item.Width) : (item.Y, item.Height);
        var (from, to) = axis == Axis.Horizontal ? (viewport.X, viewport.Max.X) : (viewport.Y, viewport.Max.Y);
        return length <= 0 ? 1 : Maths.Clamp01((MathF.Min(start + length, to) - MathF.Max(start, from)) / length);
    }

    /// <summary>The opacity of an item of which a share is in view.</summary>
    public static float OpacityAt(float share)
    {
        var t = Maths.Clamp01((share - ShareGone) / (1 - ShareGone));
        return t * t;
    }

    protected override void LateStep()
    {
        var axis = View.Horizontal ? Axis.Horizontal : Axis.Vertical;
        var viewport = View.Viewport.Get<RectMask>()?.ScreenBounds ?? View.Viewport.ScreenBounds;
        foreach (var item in Items(View.Content.Object))
        {
            item.GetOrAdd<FadeScope>().Opacity = OpacityAt(ShareInside(item.Rect.ScreenBounds, viewport, axis));
        }
    }

    private static IEnumerable<SceneObject> Items(SceneObject list) =>
        list.Children.Where(child => child.IsActive && child.Get<UiRect>() is not null && child.Get<LayoutItem>() is not { IsIgnored: true })
            .SelectMany(child => child.Get<LineLayout>() is not null || child.Get<GridLayout>() is not null ? Items(child) : [child]);
}
