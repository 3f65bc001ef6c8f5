namespace Orvex.Engine;

/// <summary>Applies the layouts: by itself late in every step, or at once for code that has to read the result.</summary>
public static class LayoutPass
{
    internal static readonly Roster<LayoutRule> Rules = new();

    /// <summary>Brings every canvas and every running layout up to date.</summary>
    public static void RebuildAll()
    {
        Canvas.FitAll();
        foreach (var rule in Rules)
        {
            Settle(rule.Rect);
        }
    }

    /// <summary>Lays out an object and all that is switched on beneath it, also while the object is hidden or detached.</summary>
    public static void Rebuild(ISceneNode node)
    {
        var rules = node.Object.GetAllInChildren<LayoutRule>();
        rules.ForEach(rule => (rule as ChildLayout)?.Invalidate());
        rules.ForEach(rule => Settle(rule.Rect, isTop: rule.Object == node.Object));
    }

    /// <summary>Brings one rectangle's size and children up to date, and leaves alone what has not changed.</summary>
    internal static void Refresh(UiRect rect) => Settle(rect, isTop: true);

    /// <summary>The length that a rectangle takes up when no layout stretches it.</summary>
    internal static float LengthOf(UiRect rect, Axis axis) =>
        rect.Get<FitToContent>() is { } fit && fit.Fits(axis) ? fit.Measure(axis) : rect.Size.Along(axis);

    // A child of a layout is reached from above, once its own size is known.
    private static void Settle(UiRect rect, bool isTop = false)
    {
        var isPlacedByParent = rect.Object.Parent?.Get<ChildLayout>() is { Enabled: true } && ChildLayout.Takes(rect);
        if (isPlacedByParent && !isTop)
        {
            return;
        }

        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            if (rect.Get<FitToContent>() is { } fit && fit.Fits(axis))
            {
                rect.SetSize(axis, fit.Measure(axis));
            }

            rect.Get<ChildLayout>()?.Arrange(axis);
        }
    }
}
