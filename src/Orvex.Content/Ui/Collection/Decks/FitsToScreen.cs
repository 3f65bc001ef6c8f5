namespace Orvex.Content;

/// <summary>
/// Lays the deck editor out for the window's shape. The list shrinks as far as it must for the first screen to show the deck
/// and the first row of the collection; its bands then span the screen, the card grids take the columns that fit, and the
/// deck's hero, slots and sidebar share the width that the bands gain, gap for gap.
/// </summary>
internal sealed class FitsToScreen : Behaviour
{
    public required UiRect View;
    public required UiRect List;

    /// <summary>The height of the list, at its own scale, down to the foot of the collection's first row.</summary>
    public required float FirstScreen;

    public required float LeastWidth;
    public required float Margin;
    public required float ColumnPitch;
    public required int LeastColumns;
    public required UiRect[] Bands;
    public required GridLayout[] Grids;
    public required DeckRow Deck;

    private Vector2 _fitted;

    public static float ScaleFor(float viewHeight, float firstScreen) => MathF.Min(1, viewHeight / firstScreen);

    public static (float Width, int Columns) For(float view, float least, float margin, float pitch, int columns)
    {
        var width = MathF.Max(least, view - 2 * margin);
        return (width, columns + (int)MathF.Floor((width - least) / pitch));
    }

    protected override void LateStep()
    {
        if (View.Size == _fitted)
        {
            return;
        }

        _fitted = View.Size;
        var scale = ScaleFor(View.Height, FirstScreen);
        List.Object.LocalScale = new Vector3(scale, scale, 1);
        var (width, columns) = For(View.Width / scale, LeastWidth, Margin, ColumnPitch, LeastColumns);
        Array.ForEach(Bands, band => band.Size = band.Size with { X = width });
        Array.ForEach(Grids, grid => grid.Columns = columns);
        Deck.Spread(width);
    }
}
