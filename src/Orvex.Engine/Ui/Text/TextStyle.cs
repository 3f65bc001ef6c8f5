namespace Orvex.Engine;

/// <summary>How letters are dressed. Lengths are shares of the font size.</summary>
public sealed record TextStyle
{
    /// <summary>Thickened letters in an ink outline that is repeated a little lower.</summary>
    public static TextStyle Outlined { get; } = new() { Weight = 0.04f, Outline = 0.24f, Drop = 0.09f };

    public static TextStyle Plain { get; } = new();

    /// <summary>The width of a stroke in the fill colour.</summary>
    public float Weight { get; init; }

    /// <summary>The width of the stroke behind the letters; half of it shows.</summary>
    public float Outline { get; init; }

    public float Drop { get; init; }

    public Color Ink { get; init; } = Color.Hex(0x21173a);

    /// <summary>Multiplies the label's colour from the top of each line's capitals to its baseline.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }
}
