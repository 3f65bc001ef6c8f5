/*
 * Paints sky and cloud pictures in code and turns them into sprites. The static properties are
 * painted once, when the class is initialised, while Billow paints a new sprite at each call.
 * Shapes are outline strings that are joined with + and then filled as one. Scattered stars and
 * puffs take their places and sizes from a Random with a fixed seed, so a picture comes out the
 * same every time; adding, removing or reordering a draw changes those that follow it.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The sky, in greys and whites that take an arena's colours from the images that show them.</summary>
public static class SkyArt
{
    /// <summary>
    /// Stands above Sky because static initialisers run in the order of the text and PaintSky reads
    /// it. White without alpha lets a wisp fade without changing hue.
    /// </summary>
    private static readonly Color Haze = Color.White.WithAlpha(0);

    /// <summary>Stars, wisps and far islands are painted in, to be drawn as one layer.</summary>
    public static Sprite Sky { get; } = PaintSky().ToSprite(nameof(Sky));

    /// <summary>Three banks of cloud, for the foot of the screen.</summary>
    public static Sprite CloudSea { get; } = new Picture(1920, 380)
        .Gradient(Bank(seed: 3, y: 120, puff: 58), Color.White.WithAlpha(0.42f), Color.Hex(0xb4b4d8, 0.42f))
        .Gradient(Bank(seed: 8, y: 215, puff: 78), Color.Hex(0xf0f0ff, 0.85f), Color.Hex(0x9c9cc8, 0.85f))
        .Gradient(Bank(seed: 5, y: 335, puff: 100), Color.White, Color.Hex(0xc4c4e4))
        .ToSprite(nameof(CloudSea));

    public static Sprite Cloud { get; } = new Picture(400, 170)
        .Gradient(CloudOutline, Color.White, Color.White, Color.Hex(0xd0d0ec))
        .ToSprite(nameof(Cloud));

    /// <summary>Puff upon puff, for a <see cref="Billow"/> to be cut from.</summary>
    public static Sprite Vapour { get; } = PaintVapour().ToSprite(nameof(Vapour));

    private static string CloudOutline =>
        Box(10, 96, 380, 68, 34) + Circle(104, 98, 52) + Circle(192, 78, 72) + Circle(284, 102, 52);

    /// <summary>The shape of a heap of cloud, 1000 by 900 units.</summary>
    public static Sprite Billow(int seed)
    {
        var chance = new Random(seed);
        var puffs = Enumerable.Range(0, 13).Select(puff =>
        {
            // Thirteen puffs ring the oval, the first at (500, 740). With the largest radius, 154,
            // they reach at most 500 + 340 + 154 = 994 across and 450 + 290 + 154 = 894 down, so
            // the picture's edge does not cut them.
            var (sin, cos) = MathF.SinCos(MathF.Tau * puff / 13);
            return Circle(500 + sin * 340, 450 + cos * 290, chance.Next(95, 155));
        });
        return new Picture(1000, 900).Flat(Oval(500, 450, 350, 300) + string.Concat(puffs), Color.White)
            .ToSprite($"Billow {seed}");
    }

    private static Picture PaintSky()
    {
        var chance = new Random(7);
        var sky = new Picture(1920, 1080)
            .Gradient(
                Box(0, 0, 1920, 1080), Color.Hex(0x7858b0), Color.Hex(0xb898dc), Color.Hex(0xf0e4fc), Color.White, Color.White);
        for (var star = 0; star < 70; star++)
        {
            var (size, y) = (chance.Next(4, 13), chance.Next(10, 480));
            // A star is fainter the lower it stands: alpha is about 0.93 at y = 10 and 0.15 at y =
            // 479.
            sky.Shine(Star(chance.Next(1920), y, size, size * 0.32f, points: 4), 0.95f - y / 600f);
        }

        var wisp = new Picture(400, 170).Gradient(CloudOutline, Color.White.WithAlpha(0.42f), Haze);
        return sky
            .Stamp(wisp, 180, 300, 1.3f).Stamp(wisp, 620, 190, 0.7f).Stamp(wisp, 1330, 230, 0.9f).Stamp(wisp, 1780, 390, 1.5f)
            .Stamp(Islet(0.22f), 470, 560, 0.55f).Stamp(Islet(0.22f), 1420, 500, 0.45f).Stamp(Islet(0.25f), 1860, 620, 0.7f)
            .Stamp(Islet(0.42f), 150, 500, 1).Stamp(Islet(0.42f), 1680, 290, 0.85f);
    }

    private static Picture PaintVapour()
    {
        var chance = new Random(11);
        var vapour = new Picture(1000, 900).Gradient(Box(0, 0, 1000, 900), Color.White, Palette.Mist, Palette.Mist);
        for (var y = 290; y < 1000; y += 190)
        {
            var puffs = Enumerable.Range(0, 6)
                .Select(puff => Circle(puff * 200 + y % 170 - 80, y + chance.Next(60), chance.Next(115, 165)));
            // The query draws new random numbers whenever it is enumerated, so it is joined once
            // and the string serves both the shadow and the puffs. Enumerated twice, the two would
            // not match.
            var row = string.Concat(puffs);
            vapour.Blurred(row, Palette.Lilac.WithAlpha(0.5f), blur: 16)
                .Gradient(row, Color.White, Color.Hex(0xece8fc), Palette.Mist);
        }

        return vapour;
    }

    private static Picture Islet(float depth) => new Picture(300, 300).Gradient(
        "M10 150Q150 112 290 150L262 186L240 180L214 236L190 222L152 296L118 226L94 240L62 184L38 188z"
        + "M60 146L88 56L116 142zM100 140L134 20L168 140zM196 140V76H190V54H202V62H212V54H222V62H232V54H244V76H238V146z",
        Color.Hex(0x38386c, depth), Color.Hex(0x38386c, depth), Color.Hex(0x38386c, depth / 3));

    private static string Bank(int seed, float y, int puff)
    {
        var chance = new Random(seed);
        var outline = Box(0, y, 1920, 380 - y);
        for (var x = 0; x < 1920 + puff; x += chance.Next(puff, puff * 3 / 2))
        {
            // This is 0 in the middle and 1 at either side, so puffs sit 0.4 of their size lower
            // in the middle and as much higher at the sides. For y = 335 and puff = 100 that is
            // 375 and 295.
            var towardsEdge = MathF.Pow(MathF.Abs(x - 960) / 960f, 2);
            outline += Circle(x, y + puff * (0.4f - 0.8f * towardsEdge), chance.Next(puff * 3 / 4, puff * 5 / 4));
        }

        return outline;
    }
}
