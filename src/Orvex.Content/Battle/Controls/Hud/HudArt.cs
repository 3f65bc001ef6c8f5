using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The surfaces of the battle's panels.</summary>
internal static class HudArt
{
    public static readonly Color Ally = Color.Hex(0x2f8df0);
    public static readonly Color Enemy = Color.Hex(0xe8483f);

    public static Sprite AllyPennant { get; } = Pennant(Ally);

    public static Sprite EnemyPennant { get; } = Pennant(Enemy);

    /// <summary>White light along the edges of a rectangle.</summary>
    public static Sprite ScreenGlow { get; } = new Picture(256, 256)
        .Blurred("M-90 -90H346V346H-90zM36 36V220H220V36z", Color.White, 22)
        .ToSprite(nameof(ScreenGlow), 110);

    /// <summary>A dark band that fades out towards both ends, behind a text over the field.</summary>
    public static Sprite Band { get; } = new Picture(512, 64)
        .Stamp(new Picture(0, 0).Gradient(Box(-32, -256, 64, 512), Clear, Color.White, Color.White, Color.White, Clear), 256, 32,
            degrees: 90)
        .ToSprite(nameof(Band));

    private static Color Clear => Color.White.WithAlpha(0);

    // Its swallowtail is on the left.
    private static Sprite Pennant(Color color)
    {
        const string cloth = "M8 6H160V58H8L30 32z";
        return new Picture(160, 70).Shadow(cloth).Solid(cloth, color).Shine("M20 10H160V28H34z", 0.2f)
            .ToSprite(nameof(Pennant), new Edges(Left: 48, Right: 16));
    }
}
