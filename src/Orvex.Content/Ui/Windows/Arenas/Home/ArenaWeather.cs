/*
 * Keeps one prepared weather for each arena scenery, made once and shared by all who ask through
 * Of. The sky colours serve the menu background, and the fleck material serves both Drift and the
 * clouds of ArenaChange. Drift emits 6 flecks a second that live 4 to 6 seconds, so about 24 to 36
 * are in the air at once. It multiplies Fall by 16 for gravity: the Forge's -1.4 gives -22.4, and
 * its sparks rise.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The air of an arena in the menus: the colours of its sky, and what drifts through it.</summary>
/// <param name="Fall">Downwards; negative makes the flecks rise.</param>
public sealed record ArenaWeather(BGSettings Sky, Material Fleck, float Fall)
{
    private const string Leaf = "M8 56C4 22 26 6 58 6C60 38 42 60 8 56z";

    // The colours are those of the sky, the clouds, the sun and the horizon.
    private static readonly Dictionary<ArenaScenery, ArenaWeather> ByScenery = new()
    {
        [ArenaScenery.TrainingCamp] = new(SkyOf(0x62bcff, 0xffffff, 0xfff6d0, 0xe0f8ff), LeafIn(Palette.Amber), 1),
        [ArenaScenery.Grove] = new(SkyOf(0x38c9b0, 0xd4fbe4, 0xf4ffb0, 0xf0ffa8), LeafIn(Palette.Lime), 1),
        [ArenaScenery.Dunes] = new(SkyOf(0xffa468, 0xffe2b4, 0xfff2a0, 0xffe070), Spark(Palette.Gold), 0.3f),
        [ArenaScenery.Forge] = new(SkyOf(0xb03848, 0x86465c, 0xff9030, 0xffb030), Spark(Palette.Amber), -1.4f),
        [ArenaScenery.FrozenPeak] = new(SkyOf(0x84b4f0, 0xf0f8ff, 0xffffff, 0xc0fff4), Spark(Palette.Zephyl), 1),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a scenery that is not in the table, so a new scenery needs
    /// an entry there before any menu can show it.
    /// </summary>
    public static ArenaWeather Of(ArenaScenery scenery) => ByScenery[scenery];

    /// <summary>Flecks adrift all over a rectangle.</summary>
    public ParticleEmitter Drift(Vector2 extent) => Fx.Emit(new ParticleStyle(Fleck.Texture!)
    {
        Material = Fleck,
        Duration = 1,
        PerSecond = 6,
        Life = (4, 6),
        Shape = ParticleShape.Box,
        Reach = extent.AtDepth() / 2,
        Scatter = 2,
        Speed = (10, 40),
        Gravity = 16 * Fall,
        Size = (20, 42),
        Angle = (0, 360),
        Spin = (-70, 70),
        Flutter = (0.1f, 0.4f),
        AlphaOverLife = new(0, 1, 1, 1, 0),
    }, loops: true);

    /// <summary>
    /// The sun's colour is used for two lights, at 0.85 and at 0.5 opacity, and the horizon's for
    /// the third.
    /// </summary>
    private static BGSettings SkyOf(uint sky, uint clouds, uint sun, uint horizon) => new(
        Color.Hex(sky),
        Color.Hex(clouds),
        new BGLightSettings(Color.Hex(sun, 0.85f), new Vector3(1.15f)),
        new BGLightSettings(Color.Hex(sun, 0.5f), new Vector3(1.15f)),
        new BGLightSettings(Color.Hex(horizon, 0.85f)));

    private static Material LeafIn(Color color) =>
        FleckOf(nameof(Leaf), new Picture(64, 64).Shaded(Leaf, color).Line("M10 54L44 20", color.Darker(0.3f), 3));

    /// <summary>
    /// The glow fades to full transparency at the picture's edge, so the square texture shows no
    /// border around the star.
    /// </summary>
    private static Material Spark(Color color) => FleckOf(nameof(Spark), new Picture(64, 64)
        .Radial(Circle(32, 32, 32), color, color.WithAlpha(0.3f), color.WithAlpha(0))
        .Flat(Star(32, 32, 26, 7, points: 4), color.Lighter(0.7f)));

    /// <summary>
    /// Sets the texture on every material made here, which is what lets Drift read Fleck.Texture
    /// without a null check.
    /// </summary>
    private static Material FleckOf(string name, Picture picture) =>
        new(name, MaterialKind.Interface) { Texture = picture.ToSprite(name).TextureAt(Vector2.One) };
}
