/*
 * Draws a set of small icons as vector pictures and keeps each as a sprite, made once when the
 * class is initialised. A drawing starts from Blank or from a Body outline, and later calls paint
 * over earlier ones, so the order of the calls is the order of the layers. Figures that recur,
 * such as Pawn, are drawn at full size and stamped smaller into other icons.
 */
using static Orvex.Content.Emblems;
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The icons of unit parameters and skill values, 128 units square.</summary>
internal static class ParamIcons
{
    public static Sprite Blade { get; } = Blank().Stamp(Sword, 64, 64, 1.05f, degrees: 42).ToSprite(nameof(Blade));

    /// <summary>
    /// The discs go from radius 50 down to 7; in another order a larger one would cover those
    /// inside it.
    /// </summary>
    public static Sprite Target { get; } = Body(Circle(64, 61, 50), Palette.Ruby)
        .Flat(Circle(64, 61, 35), Palette.Cream)
        .Shaded(Circle(64, 61, 20), Palette.Ruby)
        .Flat(Circle(64, 61, 7), Palette.Cream)
        .ToSprite(nameof(Target));

    /// <summary>
    /// The string and the wood share their end points. The arrow's shaft and tip both lie on the
    /// line where x + y = 128, for instance 22 + 106 and 118 + 10, so they must be moved together.
    /// </summary>
    public static Sprite Bow { get; } = Blank()
        .Line("M30 16L112 98", Palette.Cream, 4)
        .Glyph("M30 16C92 8 120 36 112 98", Palette.Wood.Lighter(0.2f), 11)
        .Glyph("M22 106L98 30", Palette.Sand, 7)
        .Solid("M118 10L108 46L82 20z", Palette.Steel)
        .ToSprite(nameof(Bow));

    /// <summary>
    /// The cuff and the sole come after the body, because they cover its upper and lower edges.
    /// </summary>
    public static Sprite Boot { get; } = Body("M34 14H76V62L108 76C118 81 118 106 108 106H28z", Palette.Wood.Lighter(0.15f))
        .Solid(Box(28, 12, 54, 20, 7), Palette.Sand, ink: 4)
        .Solid(Box(24, 96, 94, 14, 6), Palette.Slate, ink: 4)
        .ToSprite(nameof(Boot));

    /// <summary>
    /// The two at the back are stamped first, so that the larger one in front overlaps them.
    /// </summary>
    public static Sprite Squad { get; } = Blank()
        .Stamp(Pawn(Palette.Lilac), 34, 56, 0.62f)
        .Stamp(Pawn(Palette.Lilac), 94, 56, 0.62f)
        .Stamp(Pawn(Palette.Azure), 64, 72, 0.82f)
        .ToSprite(nameof(Squad));

    /// <summary>
    /// Both stars have nine points and nearly the same proportions, 33 / 56 and 19 / 32, so the
    /// inner one follows the outer.
    /// </summary>
    public static Sprite Blast { get; } = Body(Star(64, 61, 56, 33, points: 9), Palette.Amber)
        .Gradient(Star(64, 61, 32, 19, points: 9), Color.White, Palette.Gold)
        .ToSprite(nameof(Blast));

    /// <summary>
    /// Both chevrons are in one path, so they share colour and width.
    /// </summary>
    public static Sprite Push { get; } =
        Blank().Glyph("M22 28L52 61L22 94M70 28L102 61L70 94", Palette.Zephyl, 16).ToSprite(nameof(Push));

    /// <summary>
    /// The shaft ends at 96 and the head begins at 88, which hides the joint.
    /// </summary>
    public static Sprite Pierce { get; } = Body(Oval(58, 61, 20, 46), Palette.Orchid)
        .Glyph("M14 61H96", Palette.Cream, 9)
        .Solid("M122 61L88 40V82z", Palette.Steel)
        .ToSprite(nameof(Pierce));

    /// <summary>
    /// The wooden caps are last: they cover the ends of the glass at 18 and 104 and the foot of the
    /// sand at 102.
    /// </summary>
    public static Sprite Hourglass { get; } =
        Body("M34 18H94C94 48 72 54 72 61S94 74 94 104H34C34 74 56 68 56 61S34 48 34 18z", Palette.Mist)
        .Flat("M46 38H82L64 58zM40 102C46 82 82 82 88 102z", Palette.Amber)
        .Solid(Box(24, 10, 80, 13, 6) + Box(24, 100, 80, 13, 6), Palette.Wood, ink: 4)
        .ToSprite(nameof(Hourglass));

    /// <summary>
    /// The pawn's foot at 112 lands at 56 + (112 - 64) * 0.8 = 94.4, close to the oval's centre at
    /// 96, so it stands on the disc.
    /// </summary>
    public static Sprite Summons { get; } = Body(Oval(64, 96, 54, 18), Palette.Emerald)
        .Stamp(Pawn(Palette.Cream), 64, 56, 0.8f)
        .ToSprite(nameof(Summons));

    public static Sprite Cure { get; } =
        Body("M46 14H82V43H111V79H82V108H46V79H17V43H46z", Palette.Of(Tone.Positive)).ToSprite(nameof(Cure));

    /// <summary>
    /// The hand stops at 104, where the rim begins: radius 44 around 64 puts the rim's middle at
    /// 108, and half its width is 4.5.
    /// </summary>
    public static Sprite Reach { get; } = Blank()
        .Glyph(Circle(64, 61, 44), Palette.Zephyl, 9)
        .Glyph("M64 61H104", Color.White, 7)
        .Solid(Circle(64, 61, 9), Palette.Gold)
        .ToSprite(nameof(Reach));

    public static Sprite Daze { get; } = Blank()
        .Glyph(Oval(64, 66, 46, 22), Palette.Mist, 6)
        .Stamp(GoldStar, 36, 76, 0.52f, -14)
        .Stamp(GoldStar, 88, 44, 0.6f, 12)
        .ToSprite(nameof(Daze));

    /// <summary>
    /// Three strokes of about 90 units cross at 64, 61, roughly 60 degrees apart.
    /// </summary>
    public static Sprite Snowflake { get; } =
        Blank().Glyph("M64 16V106M25 38L103 84M25 84L103 38", Color.Hex(0xbfe9ff), 13).ToSprite(nameof(Snowflake));

    private static Picture Blank() => new(128, 128);

    /// <summary>
    /// The head is painted over the shoulders. A new picture is returned on each call, so Squad can
    /// colour its pawns separately.
    /// </summary>
    private static Picture Pawn(Color color) =>
        Body("M22 112C22 56 106 56 106 112z", color).Solid(Circle(64, 40, 27), color.Lighter(0.3f), ink: 6);
}
