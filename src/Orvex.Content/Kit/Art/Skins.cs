using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The surfaces of the interface. Those with a border are sliced; the white ones take their image's colour.</summary>
public static class Skins
{
    private static readonly Dictionary<(string Kind, Color Color), Sprite> Tinted = [];

    /// <summary>The violet body of a window.</summary>
    public static Sprite Panel => PanelOf(Palette.Violet);

    /// <summary>A lighter, smaller panel that sits on another or on the backdrop: a row, a cell, an offer.</summary>
    public static Sprite Tile => TileOf(Color.Hex(0x6353b4));

    /// <summary>A dark hollow that holds a list, a number or a field.</summary>
    public static Sprite Well { get; } = new Picture(64, 64)
        .Flat(Box(0, 2, 64, 62, 22), Palette.Lilac.WithAlpha(0.35f))
        .Gradient(Box(0, 0, 64, 61, 22), Palette.Ink, Color.Hex(0x271d4c), Color.Hex(0x271d4c))
        .ToSprite(nameof(Well), 26);

    /// <summary>A dark capsule with a rim, for a counter or a timer that floats over the scene.</summary>
    public static Sprite Pill { get; } = new Picture(72, 60)
        .Flat(Box(0, 0, 72, 60, 30), Palette.Ink)
        .Gradient(Box(4, 4, 64, 52, 26), Palette.Lilac, Palette.Violet)
        .Gradient(Box(7, 7, 58, 46, 23), Color.Hex(0x3b2f77), Palette.Night)
        .ToSprite(nameof(Pill), new Edges(32, 29, 32, 29));

    /// <summary>A cream speech bubble; <see cref="BubbleTail"/> points down from it.</summary>
    public static Sprite Bubble { get; } = new Picture(96, 96)
        .Shadow(Box(5, 5, 86, 80, 26))
        .Ink(Box(5, 5, 86, 80, 26))
        .Gradient(Box(5, 5, 86, 80, 26), Color.White, Palette.Cream, Palette.Cream, Palette.Cream)
        .ToSprite(nameof(Bubble), new Edges(36, 36, 36, 42));

    public static Sprite BubbleTail { get; } = new Picture(64, 48)
        .Line("M9 11L32 40L55 11", Palette.Ink, 10)
        .Flat("M2 2H62L32 39z", Palette.Cream)
        .ToSprite(nameof(BubbleTail));

    public static Sprite BarTrack { get; } = new Picture(48, 40)
        .Flat(Box(0, 0, 48, 40, 14), Palette.Ink)
        .Gradient(Box(4, 4, 40, 32, 10), Color.Hex(0x191131), Color.Hex(0x372b69))
        .ToSprite(nameof(BarTrack), 16);

    /// <summary>White, with a gloss that survives tinting.</summary>
    public static Sprite BarFill { get; } = new Picture(32, 32)
        .Gradient(Box(0, 0, 32, 32, 10), Color.Hex(0xe6e6e6), Color.Hex(0xe0e0e0), Color.Hex(0xb4b4c4))
        .Flat(Box(4, 3, 24, 10, 5), Color.White)
        .ToSprite(nameof(BarFill), Edges.Symmetric(12, 0));

    public static Sprite Rounded { get; } = new Picture(48, 48).Flat(Box(0, 0, 48, 48, 20), Color.White).ToSprite(nameof(Rounded), 22);

    public static Sprite Frame { get; } = new Picture(64, 64).Line(Box(4, 4, 56, 56, 22), Color.White, 7).ToSprite(nameof(Frame), 30);

    public static Sprite Disc { get; } = new Picture(128, 128).Flat(Circle(64, 64, 63), Color.White).ToSprite(nameof(Disc));

    public static Sprite Ring { get; } = new Picture(128, 128).Line(Circle(64, 64, 58), Color.White, 9).ToSprite(nameof(Ring));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = new Picture(128, 128)
        .Radial(Circle(64, 64, 64), Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0))
        .ToSprite(nameof(Glow));

    /// <summary>A soft light round a rectangle; it reaches about 30 units beyond it.</summary>
    public static Sprite Halo { get; } = new Picture(144, 144).Blurred(Box(26, 26, 92, 92, 26), Color.White, 9).ToSprite(nameof(Halo), 64);

    /// <summary>A sunburst that fades outwards, to turn slowly behind a reward.</summary>
    public static Sprite Rays { get; } = Enumerable.Range(0, 12)
        .Aggregate(new Picture(256, 256), (rays, index) => rays.Stamp(Ray(), 128, 128, degrees: 30 * index))
        .ToSprite(nameof(Rays));

    /// <summary>Opaque at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } = new Picture(8, 64).Gradient(Box(0, 0, 8, 64), Color.White, Color.White.WithAlpha(0)).ToSprite(nameof(Fade));

    public static Sprite Button(Tone tone) => Cached(nameof(Button), Palette.Of(tone), new Edges(44, 34, 36, 42), color => new Picture(112, 112)
        .Flat(Box(0, 5, 112, 107, 30), Palette.Ink.WithAlpha(0.45f))
        .Flat(Box(0, 0, 112, 107, 30), Palette.Ink)
        .Flat(Box(5, 5, 102, 97, 25), Deep(color, 0.36f))
        .Gradient(Box(5, 5, 102, 86, 25), color.Lighter(0.42f), color, Deep(color, 0.12f))
        .Gradient(Box(11, 10, 90, 38, 19), Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.1f))
        .Stamp(new Picture(0, 0).Shine(Oval(0, 0, 9, 5), 0.9f), 26, 20, degrees: -28));

    public static Sprite RoundButton(Tone tone) => Cached(nameof(RoundButton), Palette.Of(tone), default, color => new Picture(112, 112)
        .Flat(Circle(56, 58, 54), Palette.Ink.WithAlpha(0.45f))
        .Flat(Circle(56, 54, 54), Palette.Ink)
        .Flat(Circle(56, 54, 48), Deep(color, 0.36f))
        .Gradient(Oval(56, 50, 47, 44), color.Lighter(0.42f), color, Deep(color, 0.12f))
        .Shine(Oval(56, 28, 31, 17), 0.24f));

    public static Sprite PanelOf(Color body) => Cached(nameof(Panel), body, new Edges(46, 46, 46, 54), color => new Picture(160, 160)
        .Flat(Box(0, 8, 160, 152, 40), Palette.Ink.WithAlpha(0.45f))
        .Flat(Box(0, 0, 160, 152, 40), Palette.Ink)
        .Gradient(Box(6, 6, 148, 140, 34), color.Lighter(0.36f), color.Lighter(0.08f))
        .Gradient(Box(11, 11, 138, 130, 29), color.Lighter(0.05f), color, Color.Lerp(color, Palette.Ink, 0.3f)));

    public static Sprite TileOf(Color body) => Cached(nameof(Tile), body, new Edges(28, 28, 28, 34), color => new Picture(96, 96)
        .Flat(Box(0, 0, 96, 96, 25), Palette.Ink)
        .Flat(Box(4, 4, 88, 87, 21), Deep(color, 0.36f))
        .Flat(Box(4, 4, 88, 81, 21), color.Lighter(0.35f))
        .Gradient(Box(4, 8, 88, 77, 20), color.Lighter(0.08f), Deep(color, 0.12f)));

    /// <summary>A title banner with folded tails, 112 units high; its text sits 8 units above the centre.</summary>
    public static Sprite Ribbon(Tone tone) => Cached(nameof(Ribbon), Palette.Of(tone), Edges.Symmetric(92, 0), color => new Picture(240, 112)
        .Solid("M70 30H7L27 67L7 105H70z M170 30H233L213 67L233 105H170z", Deep(color, 0.25f))
        .Flat("M46 88L70 105V88z M194 88L170 105V88z", Palette.Ink)
        .Solid(Box(46, 6, 148, 82, 10), color)
        .Shine(Box(52, 11, 136, 26, 7), 0.22f));

    // Shadows lean to a warm red under warm colours, because gold that is merely darkened turns olive.
    private static Color Deep(Color color, float share) =>
        Color.Lerp(color, color.R > 0.9f && color.B < 0.4f ? Color.Hex(0xa81e00) : Palette.Ink, color.R > 0.9f ? share * 1.5f : share);

    private static Picture Ray() => new Picture(256, 256)
        .Gradient("M128 128L110 2H146z", Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f), Color.White);

    private static Sprite Cached(string kind, Color color, Edges border, Func<Color, Picture> draw) =>
        Tinted.TryGetValue((kind, color), out var sprite) ? sprite : Tinted[(kind, color)] = draw(color).ToSprite($"{kind} {color}", border);
}
