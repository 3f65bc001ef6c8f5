namespace Orvex.Content;

/// <summary>
/// Widens the deck editor's bands to a screen wider than its layout, and gives the card grids the columns that then fit.
/// </summary>
internal sealed class WidensToScreen : Behaviour
{
    public required UiRect View;
    public required float LeastWidth;
    public required float Margin;
    public required float ColumnPitch;
    public required int LeastColumns;
    public required UiRect[] Bands;
    public required GridLayout[] Grids;

    private float _fitted;

    public static (float Width, int Columns) For(float view, float least, float margin, float pitch, int columns)
    {
        var width = MathF.Max(least, view - 2 * margin);
        return (width, columns + (int)MathF.Floor((width - least) / pitch));
    }

    protected override void LateStep()
    {
        if (View.Width == _fitted)
        {
            return;
        }

        _fitted = View.Width;
        var (width, columns) = For(View.Width, LeastWidth, Margin, ColumnPitch, LeastColumns);
        Array.ForEach(Bands, band => band.Size = band.Size with { X = width });
        Array.ForEach(Grids, grid => grid.Columns = columns);
    }
}
