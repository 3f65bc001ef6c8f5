namespace Orvex.Engine;

/// <summary>
/// Lines its children up in a row, left to right, or a column, top to bottom. Each keeps its own or its fitted size.
/// </summary>
public sealed class LineLayout : ChildLayout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the children as high as a row, or as wide as a column.</summary>
    public bool Stretches { get; set; }

    protected override float MeasureItems(List<UiRect> items, Axis axis)
    {
        var (sum, longest) = (0f, 0f);
        foreach (var item in items)
        {
            var length = axis == Axis && FlexOf(item) > 0 ? 0 : LayoutPass.LengthOf(item, axis);
            (sum, longest) = (sum + length, Math.Max(longest, length));
        }

        return axis == Axis ? sum + Spacing * Math.Max(items.Count - 1, 0) : longest;
    }

    protected override void PlaceItems(List<UiRect> items, Axis axis, float room)
    {
        if (axis == Axis)
        {
            PlaceAlong(items, room);
            return;
        }

        foreach (var item in items)
        {
            var length = Stretches ? room : LayoutPass.LengthOf(item, axis);
            Place(item, axis, Lead(axis, room - length), length);
        }
    }

    private static float FlexOf(UiRect item) => item.Get<LayoutItem>() is { Enabled: true } wishes ? wishes.Flex : 0;

    private void PlaceAlong(List<UiRect> items, float room)
    {
        var spare = room - MeasureItems(items, Axis);
        var totalFlex = 0f;
        foreach (var item in items)
        {
            totalFlex += FlexOf(item);
        }

        var start = totalFlex > 0 ? 0 : Lead(Axis, spare);
        foreach (var item in items)
        {
            var flex = FlexOf(item);
            var length = flex > 0 ? Math.Max(spare, 0) * flex / totalFlex : LayoutPass.LengthOf(item, Axis);
            Place(item, Axis, start, length);
            start += length + Spacing;
        }
    }
}
