/*
 * Makes the looping emitters that hang over an arena. Each one copies the shared Drift style with
 * a few values replaced, so a change to Drift reaches whichever of them do not override that
 * value.
 */
namespace Orvex.Content;

/// <summary>The few small things that drift over each arena.</summary>
internal static class Weather
{
    /// <summary>
    /// Five dots a second, living 3 to 5 seconds, keep about 20 in the air. The alpha curve starts
    /// and ends at 0, so they do not pop in or out.
    /// </summary>
    private static readonly ParticleStyle Drift = new(ParticleArt.Dot)
    {
        Duration = 1,
        PerSecond = 5,
        Shape = ParticleShape.Box,
        Reach = new Vector3(20, 1.5f, 13),
        Life = (3, 5),
        Speed = (0.2f, 0.6f),
        Scatter = 1,
        Size = (0.1f, 0.18f),
        AlphaOverLife = new Curve(0, 1, 1, 1, 0),
    };

    public static ParticleEmitter Pollen() => Emit(Drift with { Colors = [Color.White, Palette.Cream] });

    public static ParticleEmitter Leaves() => Emit(Drift with
    {
        Texture = ParticleArt.Shard,
        PerSecond = 3,
        Colors = [Palette.Lime, Palette.Gold, Palette.Amber],
        Size = (0.2f, 0.32f),
        Gravity = 0.3f,
        Spin = (-120, 120),
        Flutter = (0.3f, 0.8f),
    });

    public static ParticleEmitter Sand() => Emit(Drift with { Colors = [Palette.Cream], Speed = (1, 2), Life = (2, 3) });

    /// <summary>
    /// Negative gravity makes embers climb, where the leaves' positive value makes them sink.
    /// </summary>
    public static ParticleEmitter Embers() =>
        Emit(
            Drift with { PerSecond = 10, Colors = [Palette.Amber, Palette.Gold], Gravity = -0.3f, Material = Material.Additive });

    private static ParticleEmitter Emit(ParticleStyle style) => Fx.Emit(style, loops: true, name: nameof(Weather)).At(0, 2.5f, 0);
}
