namespace Orvex.Engine;

/// <summary>Shapes the rectangle of an object, or of a component's object, in the middle of a nested expression.</summary>
public static class Placing
{
    extension(ISceneNode node)
    {
        /// <summary>The object's rectangle, which it is given on first use.</summary>
        public UiRect Rect => node.Object.GetOrAdd<UiRect>();
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Hangs the rectangle's own point of that name at an offset from the same point of its parent.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode
    {
        var rect = node.Rect;
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.Size = size;
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Fills the parent but for the insets.</summary>
    public static T Stretched<T>(this T node, Edges insets = default) where T : ISceneNode =>
        node.Spanning(Anchor.BottomLeft, Anchor.TopRight, insets);

    /// <summary>Fills the span between two anchors but for the insets.</summary>
    public static T Spanning<T>(this T node, Vector2 min, Vector2 max, Edges insets = default) where T : ISceneNode
    {
        var rect = node.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        rect.SetOffsets(insets.BottomLeft, -insets.TopRight);
        return node;
    }

    /// <summary>Moves the pivot and leaves the area where it is.</summary>
    public static T Pivoted<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        var rect = node.Rect;
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot;
        rect.SetOffsets(min, max);
        return node;
    }

    public static Rect Grown(this Rect area, Edges margin) => new(area.Min - margin.BottomLeft, area.Size + margin.Total);

    public static Rect Shrunk(this Rect area, Edges insets) => new(area.Min + insets.BottomLeft, area.Size - insets.Total);
}
