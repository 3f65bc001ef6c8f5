/*
 * Draws hoards of coins, gems and shards, and a ticket, and keeps each as a named sprite made when
 * the class is initialised. Ground lays a shadow, then Stack, Heap or one of the containers paints
 * over it, and ToSprite ends the chain with the sprite's name. The helpers add to the picture they
 * are given and hand it back, so the order of a chain is the order of painting, from back to
 * front. Static members are filled in the order they are written, so one that reads another must
 * stand below it.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>Growing hoards of coins and gems, 320 by 280 units, named as the bank's records name them.</summary>
public static class Treasures
{
    /// <summary>
    /// The paths below are written in numbers for this canvas, and only what is placed by Middle
    /// follows a change of Width, so the size cannot be altered here alone.
    /// </summary>
    private const float Width = 320;
    private const float Height = 280;
    private const float Middle = Width / 2;

    /// <summary>
    /// Must stay above CoinSack, whose initialiser reads it.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0xc98a4b);

    /// <summary>
    /// The short stack stands lowest, at 246, and is painted after the other two so that it
    /// overlaps them. The tallest has its seventh coin at 214 - 6 * 21 = 88.
    /// </summary>
    public static Sprite Coins { get; } = Ground()
        .Stack(104, 222, coins: 4).Stack(186, 214, coins: 7).Stack(132, 246, coins: 2)
        .Stamp(Emblems.Coin, 232, 214, 0.8f, 12)
        .ToSprite(BigOffersOfferBehaviour.IMAGE_SOFT);

    public static Sprite CoinSack { get; } = Sack(Emblems.Coin, Leather).ToSprite("Soft_2");

    public static Sprite Gems { get; } = Ground().Heap(Emblems.Gem, floor: 214, rows: 3, scale: 0.86f)
        .ToSprite(BigOffersOfferBehaviour.IMAGE_HARD);

    public static Sprite Shards { get; } = Ground().Heap(Emblems.Shard, floor: 200, rows: 2, scale: 1.15f).ToSprite("Shards");

    /// <summary>Stands for a deal's coins or gems where it is not known which.</summary>
    public static Sprite Mixed { get; } = Sack(Emblems.GoldStar, Palette.Azure).ToSprite(nameof(Mixed));

    public static Sprite Ticket { get; } = new Picture(Width, Height)
        .Stamp(TicketFace(), Middle, 140, degrees: -10)
        .ToSprite(nameof(Ticket));

    /// <summary>
    /// Takes up the finished Coins, CoinSack and Gems, so it must stay below them; placed above, it
    /// would hold nulls.
    /// </summary>
    public static IEnumerable<Sprite> All { get; } =
    [
        Coins,
        CoinSack,
        Cart(Emblems.Coin, Palette.Wood).ToSprite("Soft_3"),
        Ground().Heap(Emblems.Gem, floor: 208, rows: 2, scale: 0.95f).ToSprite("Hard_1"),
        Gems,
        Sack(Emblems.Gem, Palette.Orchid).ToSprite("Hard_3"),
        Goblet().ToSprite("Hard_4"),
        Tub().ToSprite("Hard_5"),
        Cart(Emblems.Gem, Palette.Azure).ToSprite("Hard_6"),
    ];

    /// <summary>
    /// Makes a new picture at each call, because the helpers paint on the one they get and a shared
    /// one would gather all the drawings.
    /// </summary>
    private static Picture Ground() => new Picture(Width, Height).Flat(Oval(Middle, 254, 136, 20), Palette.Ink.WithAlpha(0.3f));

    /// <summary>A pyramid of emblems, each a little out of line, painted from its top down.</summary>
    private static Picture Heap(this Picture picture, Picture emblem, float floor, int rows, float scale, int topRow = 1)
    {
        // Rows grow by one emblem and the last rests on the floor. For Gems (floor 214, 3 rows,
        // scale 0.86) the rows hold 1, 2 and 3 emblems at heights of about 107, 161 and 214.
        for (var row = 0; row < rows; row++)
        {
            var count = topRow + row;
            for (var place = 0; place < count; place++)
            {
                // The sine stands in for chance: it gives the same picture each time, with a shift
                // of at most 5 units and a turn of at most 22 degrees.
                var stray = MathF.Sin(row * 5 + place * 2.3f);
                var (x, y) = (Middle + (place - (count - 1) / 2f) * 92 * scale, floor - (rows - 1 - row) * 62 * scale);
                picture.Stamp(emblem, x, y + stray * 5, scale, stray * 22);
            }
        }

        return picture;
    }

    private static Picture Stack(this Picture picture, float x, float floor, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            // Coins are painted from the bottom up, 21 units apart, so each covers part of the one
            // below. The sine sways them by up to 4 units, and the first stands exactly at x.
            var (left, top) = (x - 50 + MathF.Sin(coin * 2.1f) * 4, floor - coin * 21);
            picture.Ink($"M{left} {top - 14}a50 19 0 0 1 100 0v14a50 19 0 0 1 -100 0z", 4)
                .Flat($"M{left} {top - 14}h100v14a50 19 0 0 1 -100 0z", Color.Hex(0xe8890f))
                .Shaded(Oval(left + 50, top - 14, 50, 19), Palette.Gold)
                .Flat(Oval(left + 50, top - 14, 33, 11), Color.Hex(0xf5a81e));
        }

        return picture;
    }

    /// <summary>
    /// The dark back of the mouth and the heap come before the body and collar, which then hide the
    /// heap's lower edge, so the emblems seem to stand inside.
    /// </summary>
    private static Picture Sack(Picture emblem, Color cloth) => Ground()
        .Solid("M92 62Q160 30 228 62L206 112H114z", cloth.Darker(0.3f))
        .Heap(emblem, floor: 70, rows: 2, scale: 0.48f, topRow: 2)
        .Solid("M116 112C40 160 36 254 110 256H210C284 254 280 160 204 112z", cloth)
        .Solid("M84 70Q122 96 160 88Q198 96 236 70L208 116H112z", cloth.Lighter(0.2f))
        .Solid(Box(104, 106, 112, 18, 9), Palette.Gold, ink: 4)
        .Line("M98 160Q80 184 82 214", Color.White.WithAlpha(0.4f), 8)
        .Stamp(emblem, Middle, 192, 0.66f)
        .Stamp(emblem, 56, 238, 0.5f, -20)
        .Stamp(emblem, 266, 240, 0.46f, 16);

    private static Picture Goblet() => Ground()
        .Heap(Emblems.Gem, floor: 108, rows: 3, scale: 0.54f, topRow: 2)
        .Solid("M142 190H178L186 232Q220 236 222 256H98Q100 236 134 232z", Palette.Amber)
        .Solid("M52 126H268C262 226 58 226 52 126z", Palette.Gold)
        .Solid(Box(42, 116, 236, 22, 11), Palette.Gold.Lighter(0.3f))
        .Solid(Polygon(Middle, 168, 18, 4), Palette.Zephyl, ink: 4)
        .Stamp(Emblems.Gem, 62, 234, 0.5f, -20)
        .Stamp(Emblems.Gem, 260, 236, 0.46f, 18);

    private static Picture Tub() => Ground()
        .Heap(Emblems.Gem, floor: 114, rows: 3, scale: 0.54f, topRow: 3)
        .Solid("M40 126H280Q284 200 256 256H64Q36 200 40 126z", Palette.Wood)
        .Line("M96 128L104 254M160 128V254M224 128L216 254", Palette.Ink.WithAlpha(0.45f), 4)
        .Solid(Box(32, 134, 256, 20, 8), Palette.Steel, ink: 4)
        .Solid(Box(44, 216, 232, 20, 8), Palette.Steel, ink: 4)
        .Stamp(Emblems.Gem, 278, 240, 0.48f, 18);

    private static Picture Cart(Picture emblem, Color body)
    {
        // One wheel is painted once and stamped twice, 60 units either side of Middle, after the
        // body so that it lies in front.
        var wheel = new Picture(80, 80).Solid(Circle(40, 40, 32), Palette.Slate).Solid(Circle(40, 40, 11), Palette.Gold, ink: 4);
        return Ground()
            .Heap(emblem, floor: 120, rows: 4, scale: 0.5f, topRow: 3)
            .Solid("M22 132H298L270 228H50z", body)
            .Line("M36 168H284M44 198H276", Palette.Ink.WithAlpha(0.35f), 4)
            .Solid("M22 132H52L74 228H50zM298 132H268L246 228H270z", Palette.Gold, ink: 4)
            .Solid(Box(12, 124, 296, 22, 9), Palette.Gold)
            .Stamp(wheel, 100, 230)
            .Stamp(wheel, 220, 230);
    }

    private static Picture TicketFace()
    {
        // Shadow and face share this outline so that they cannot drift apart. Each side notch is a
        // half circle: from 64 to 116 is 52, twice the radius of 26.
        const string edge = "M30 10H250Q270 10 270 30V64A26 26 0 0 0 270 116V150Q270 170 250 170H30Q10 170 10 150V116"
            + "A26 26 0 0 0 10 64V30Q10 10 30 10z";
        return new Picture(280, 180).Shadow(edge, drop: 8, width: 7).Solid(edge, Palette.Gold, ink: 7)
            .Solid(Box(52, 28, 176, 124, 14), Palette.Orchid, ink: 4)
            .Within(Box(52, 28, 176, 124, 14), new Picture(0, 0).Shine(Star(140, 90, 150, 30, points: 10), 0.18f))
            .Stamp(Emblems.GoldStar, 140, 88, 0.86f);
    }
}
