/*
 * Paints the lettering once into a sprite held in a static field; each call to Build wraps that
 * sprite in an image with a field of sparkles. Draw works from back to front, giving every letter
 * one layer before any letter gets the next, so that the ink of one letter cannot cover its
 * neighbour's gold face.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The game's name in cut gold letters, with a Zephyl crystal in its O.</summary>
public static class Logo
{
    private const float Depth = 18;

    // Each outline is drawn in a box of 200 by 200.
    private static readonly (string Outline, float X, float Scale, float Degrees)[] Letters =
    [
        (Polygon(100, 100, 100, 6), 170, 1.42f, -4),
        ("M22 0H126L168 38V84L138 112L178 200H120L88 124H74V200H22zM74 44V82H106L118 71V55L106 44z", 390, 1.05f, -2),
        ("M14 0H70L100 122L130 0H186L128 200H72z", 556, 1.05f, 0),
        ("M32 0H168L158 48H84V76H144V122H84V152H160L170 200H32z", 728, 1.05f, 2),
        ("M15 0H75L100 52L125 0H185L133 98L189 200H127L100 144L73 200H11L67 98z", 912, 1.24f, 4),
    ];

    /// <summary>
    /// Must stay below Letters: static initialisers run in textual order, and Draw would meet a
    /// null array if this came first.
    /// </summary>
    private static readonly Sprite Lettering = Draw().ToSprite(nameof(Logo));

    public static Image Build() =>
        Kit.Image(Lettering).Holding(Fx.SparkleField(new Vector2(900, 220), Palette.Cream, starSize: 56, rate: 5));

    private static Picture Draw()
    {
        var logo = new Picture(1080, 380);
        Layer(Depth, outline => Blank().Ink(outline, 20));
        Layer(0, outline => Blank().Ink(outline, 20));
        Layer(Depth, outline => Blank().Flat(outline, Color.Hex(0xb4480c)).Line(outline, Color.Hex(0xb4480c), 10));
        Layer(0, outline => Blank()
            .Line(outline, Palette.Cream, 10)
            .Gradient(outline, Color.Hex(0xfff0a8), Palette.Gold, Color.Hex(0xff8a1c))
            .Within(outline, Blank().Shine("M0 0H200V78L0 104z", 0.22f)));
        // Stamped last so that it lies over the O, whose X and angle it takes from Letters[0];
        // that letter must stay first.
        return logo.Stamp(Emblems.Zephyl, Letters[0].X, 183, 1.45f, Letters[0].Degrees);

        void Layer(float drop, Func<string, Picture> paint) =>
            Array.ForEach(
                Letters, letter => logo.Stamp(paint(letter.Outline), letter.X, 180 + drop, letter.Scale, letter.Degrees));

        static Picture Blank() => new(200, 200);
    }
}
