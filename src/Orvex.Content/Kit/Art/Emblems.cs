/*
 * Draws small emblems as stacks of vector shapes on a canvas whose y axis points down. Later calls
 * paint over earlier ones, so the order is part of the picture. Most start from Body, which lays a
 * shadow and an inked shape, and then add light facets with Shine and dark ones with Flat. Facets
 * repeat the outline's corners as plain numbers, so a changed outline needs its facets changed
 * too.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The pictures of currencies and prizes, 128 units square, which larger art such as heaps and offers is made of.</summary>
public static class Emblems
{
    public static Picture Coin { get; } = Body(Circle(64, 61, 52), Palette.Gold)
        .Gradient(Circle(64, 61, 39), Color.Hex(0xe08412), Color.Hex(0xffb92e))
        .Gradient(Star(64, 62, 29, 13, points: 4), Palette.Cream, Palette.Gold.Lighter(0.3f))
        .Line("M24 48A43 43 0 0 1 50 20", Color.White.WithAlpha(0.85f), 5);

    /// <summary>
    /// The facets meet at (46, 50) and (82, 50). The upper left and lower middle ones are not
    /// painted and show the body colour.
    /// </summary>
    public static Picture Gem { get; } = Body("M36 18H92L118 50L64 114L10 50z", Palette.Rose)
        .Shine("M36 18H92L82 50H46z", 0.42f)
        .Shine("M10 50H46L64 114z", 0.2f)
        .Flat("M118 50H82L64 114z", Color.Hex(0x8a1070, 0.45f))
        .Flat("M92 18L118 50H82z", Color.Hex(0x8a1070, 0.18f))
        .Shine(Star(42, 34, 15, 4, points: 4), 1);

    public static Picture Shard { get; } = Body("M70 7L100 44L84 104L50 116L28 66z", Palette.Emerald)
        .Shine("M70 7L62 62L50 116L28 66z", 0.36f)
        .Flat("M62 62L100 44L84 104L50 116z", Color.Hex(0x0a6a66, 0.42f))
        .Shine(Star(52, 48, 13, 4, points: 4), 1);

    /// <summary>
    /// Facet corners are those of the hexagon: 54 times cos 30° is 47, so its sides lie at x 17 and
    /// 111.
    /// </summary>
    public static Picture Zephyl { get; } = Body(Polygon(64, 61, 54, 6), Palette.Zephyl)
        .Shine("M64 7L111 34L64 61L17 34z", 0.4f)
        .Flat("M111 34V88L64 115V61z", Color.Hex(0x1a62d0, 0.4f))
        .Shine(Polygon(64, 61, 34, 6), 0.16f);

    /// <summary>
    /// The handles come first so that the bowl covers their inner ends, and the base covers the
    /// foot of the stem.
    /// </summary>
    public static Picture Trophy { get; } = new Picture(128, 128)
        .Glyph("M34 28H16C14 52 26 62 42 64M94 28H112C114 52 102 62 86 64", Palette.Amber, 7)
        .Solid("M56 74H72L76 100H52z", Palette.Amber)
        .Shadow(Box(36, 98, 56, 18, 6))
        .Solid(Box(36, 98, 56, 18, 6), Palette.Wood)
        .Solid("M30 12H98C100 58 86 80 64 80C42 80 28 58 30 12z", Palette.Gold)
        .Flat(Star(64, 43, 19, 8.5f), Color.Hex(0xe8830f))
        .Line("M39 21C39 38 41 48 45 56", Color.White.WithAlpha(0.8f), 5);

    public static Picture GoldStar { get; } = StarOf(Palette.Gold);

    /// <summary>
    /// The disc's radius of 34 stays inside the star's inner radius of 42.
    /// </summary>
    public static Picture Experience { get; } = Body(Star(64, 61, 55, 42, points: 8), Palette.Azure)
        .Gradient(Circle(64, 61, 34), Color.Hex(0x1f5fc9), Color.Hex(0x3f9ff5))
        .Line(Circle(64, 61, 34), Color.White.WithAlpha(0.5f), 3);

    /// <summary>
    /// The guard is drawn after blade and grip to hide where they meet, and the pommel covers the
    /// grip's lower end.
    /// </summary>
    public static Picture Sword { get; } = new Picture(128, 128)
        .Solid("M64 2L75 18V84H53V18z", Palette.Steel.Lighter(0.5f))
        .Flat("M64 2L75 18V84H64z", Palette.Slate.WithAlpha(0.4f))
        .Solid(Box(59, 92, 10, 22, 3), Palette.Wood)
        .Solid(Box(40, 82, 48, 11, 5), Palette.Gold)
        .Solid(Circle(64, 117, 7), Palette.Gold);

    /// <summary>A body in ink with its shadow, ready for details.</summary>
    public static Picture Body(string shape, Color color) => new Picture(128, 128).Shadow(shape, width: 6).Solid(shape, color, ink: 6);

    /// <summary>
    /// The facet numbers are the star's own points around (64, 66), such as its top at 66 - 57 = 9.
    /// The shade is mixed from the colour, so it suits any tint.
    /// </summary>
    public static Picture StarOf(Color color) => Body(Star(64, 66, 57, 29), color)
        .Shine("M64 9L64 66L47 42zM10 48L64 66L36 75zM118 48L64 66L81 42z", 0.35f)
        .Flat("M64 66L98 112L64 95zM64 66L92 75L98 112zM64 66L64 95L30 112z", Color.Lerp(color, Color.Hex(0x701800), 0.5f).WithAlpha(0.3f));

    /// <summary>The back of a card in a colour, 200 by 250 units.</summary>
    public static Picture CardBack(Color color) => new Picture(200, 250)
        .Shadow(Box(8, 8, 184, 228, 22), width: 7)
        .Solid(Box(8, 8, 184, 228, 22), color.Lighter(0.45f), ink: 7)
        .Ink(Box(23, 23, 154, 198, 11), 3)
        .Gradient(Box(23, 23, 154, 198, 11), Color.Lerp(color, Palette.Night, 0.25f), Color.Lerp(color, Palette.Night, 0.65f))
        .Within(Box(23, 23, 154, 198, 11), new Picture(0, 0).Shine(Star(100, 122, 190, 44, points: 10), 0.13f))
        .Solid(Polygon(100, 122, 56, 4), color, ink: 4)
        .Shine(Star(100, 122, 38, 11, points: 4), 0.92f);
}
