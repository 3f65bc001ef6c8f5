namespace Orvex.Engine;

/// <summary>Gives its children cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Without this and <see cref="Rows"/>, as many as fit the width.</summary>
    public int? Columns { get; set; }

    public int? Rows { get; set; }

    /// <summary>Aligns a last row that is not full by itself, where otherwise it keeps to the columns.</summary>
    public bool AlignsLastRow { get; set; }

    protected override float MeasureItems(List<UiRect> items, Axis axis)
    {
        var columns = ColumnsFor(items.Count);
        return LengthOf(axis == Axis.Horizontal ? Math.Min(columns, items.Count) : (items.Count + columns - 1) / columns, axis);
    }

    protected override void PlaceItems(List<UiRect> items, Axis axis, float room)
    {
        var columns = ColumnsFor(items.Count);
        var whole = MeasureItems(items, axis);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var isAcross = axis == Axis.Horizontal;
            var taken = isAcross && AlignsLastRow ? LengthOf(Math.Min(columns, items.Count - row * columns), axis) : whole;
            var start = Lead(axis, room - taken) + (isAcross ? column : row) * (CellSize + Spacing).Along(axis);
            Place(items[i], axis, start, CellSize.Along(axis));
        }
    }

    private float LengthOf(int cells, Axis axis) => cells * CellSize.Along(axis) + Math.Max(cells - 1, 0) * Spacing.Along(axis);

    private int ColumnsFor(int count)
    {
        var fitting = Maths.Floor((this.Rect.Width - Padding.Total.X + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        return Math.Max(Columns ?? (Rows is > 0 and var rows ? (count + rows - 1) / rows : fitting), 1);
    }
}
