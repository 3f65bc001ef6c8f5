/*
 * Makes effects that run until stopped, by passing loops: true to Emit. Glow and Rays consist of
 * one lingering particle, Aura repeats a burst, and the others emit a steady stream set by
 * PerSecond. That rate does not grow with size, so a larger effect has larger particles, not more
 * of them. For can end any of these after some seconds, and reaches the emitters held inside as
 * well. Styles with StaysBehind leave their particles in place when the object moves, and so draw
 * a trail.
 */
namespace Orvex.Content;

// Effects that go on until they are stopped.
public static partial class Fx
{
    /// <summary>
    /// One particle carries the whole glow, so no rate is set. Its alpha curve starts and ends at
    /// 0, which avoids a sudden appearance or end.
    /// </summary>
    public static ParticleEmitter Glow(Color? color = null, float size = 1) => Emit(new(ParticleArt.Glow)
    {
        Burst = 1,
        Lingers = true,
        Life = 0.6f,
        Size = 1.4f,
        Colors = [(color ?? Gold).WithAlpha(0.85f)],
        AlphaOverLife = SwellAndFade,
    }, size, loops: true);

    /// <summary>
    /// The random starting angle keeps neighbouring sets of rays from lining up. The size curve
    /// reaches 1 halfway and stays there, so the fading at the end is left to alpha.
    /// </summary>
    public static ParticleEmitter Rays(Color? color = null, float size = 1) => Emit(new(ParticleArt.Rays)
    {
        Burst = 1,
        Lingers = true,
        Life = 0.8f,
        Size = 1.2f,
        Angle = AnyAngle,
        Spin = -14,
        Colors = [(color ?? Gold).Lighter(0.3f)],
        SizeOverLife = new(0.4f, 1, 1),
        AlphaOverLife = SwellAndFade,
    }, size, loops: true);

    /// <summary>
    /// The twinkling comes from size, which swells from 0 and returns to it, while alpha stays at
    /// 1. At 9 a second and a mean life of 0.7 seconds, about 6 are visible at once.
    /// </summary>
    public static ParticleEmitter Sparkles(Color? color = null, float size = 1, float rate = 9) => Emit(new(ParticleArt.Twinkle)
    {
        Duration = 0.5f,
        PerSecond = rate,
        Life = (0.5f, 0.9f),
        Reach = new(0.5f),
        Gravity = -0.1f,
        Size = (0.12f, 0.26f),
        Spin = (-50, 50),
        Colors = Shades(color ?? Cream),
        SizeOverLife = SwellAndFade,
        AlphaOverLife = Opaque,
    }, size, loops: true);

    /// <summary>Sparkles all over a rectangle, such as a panel or the whole screen.</summary>
    public static ParticleEmitter SparkleField(Vector2 extent, Color? color = null, float starSize = 40, float rate = 14)
    {
        // Sparkles are 0.12 to 0.26 of the effect's size, so the factor 4 makes the largest about
        // starSize: 40 gives a size of 160 and stars of 19 to 42.
        var effect = Sparkles(color, starSize * 4, rate);
        // Reach is a half extent in units of the effect's size, hence both divisions: a width of
        // 800 at size 160 becomes 2.5.
        effect.Style = effect.Style with { Shape = ParticleShape.Box, Reach = extent.AtDepth() / 2 / effect.Size };
        return effect;
    }

    /// <summary>
    /// Also serves as the drifting specks inside Fire, Frost, Heal and Aura, so a change here shows
    /// in all of them.
    /// </summary>
    public static ParticleEmitter Motes(Color? color = null, float size = 1, float rate = 16) => Emit(new(ParticleArt.Dot)
    {
        Duration = 0.5f,
        PerSecond = rate,
        Life = (0.7f, 1.2f),
        Shape = ParticleShape.Disc,
        Reach = new(0.45f),
        Scatter = 0.3f,
        Speed = (0.3f, 0.8f),
        Size = (0.07f, 0.14f),
        Colors = Shades(color ?? Violet),
        SizeOverLife = PopThenShrink,
        StaysBehind = true,
    }, size, loops: true);

    /// <summary>
    /// The starting angle stays within 30 degrees because the puff texture is shaded along its
    /// underside; any angle would put the shade on top. About 10 puffs overlap, from 8 a second
    /// living 1.25 seconds on average.
    /// </summary>
    public static ParticleEmitter Smoke(Color? color = null, float size = 1) => Emit(new(ParticleArt.Puff)
    {
        Duration = 0.5f,
        PerSecond = 8,
        Life = (1, 1.5f),
        Shape = ParticleShape.Disc,
        Reach = new(0.12f),
        Scatter = 0.3f,
        Speed = (0.5f, 0.8f),
        Size = (0.4f, 0.6f),
        Angle = (-30, 30),
        Spin = (-25, 25),
        Colors = [(color ?? Color.Hex(0x77708c)).WithAlpha(0.85f)],
        SizeOverLife = Expand,
        StaysBehind = true,
    }, size, loops: true);

    /// <summary>
    /// A smaller cream flame burns inside the gold one. The given colour only tints the outer tips,
    /// so the heart stays bright whatever is passed.
    /// </summary>
    public static ParticleEmitter Fire(Color? color = null, float size = 1) =>
        Flames(Gold, color ?? Color.Hex(0xf0401c), size).Holding(Flames(Cream, Gold, size * 0.6f), Motes(Gold, size * 0.7f, 6))
            .Named(nameof(Fire));

    /// <summary>
    /// Emit is called from here directly, so the root is already named Frost and needs no Named,
    /// unlike Fire.
    /// </summary>
    public static ParticleEmitter Frost(float size = 1) => Emit(new(ParticleArt.Snowflake)
    {
        Duration = 0.5f,
        PerSecond = 12,
        Life = (0.8f, 1.3f),
        Shape = ParticleShape.Disc,
        Reach = new(0.5f),
        Scatter = 0.5f,
        Speed = (0.15f, 0.45f),
        Size = (0.12f, 0.24f),
        Angle = AnyAngle,
        Spin = (-90, 90),
        Colors = [Ice, Color.White],
        SizeOverLife = PopThenShrink,
    }, size, loops: true).Holding(Motes(Ice, size, 8));

    /// <summary>
    /// The colour applies to the crosses alone; the motes among them stay cream.
    /// </summary>
    public static ParticleEmitter Heal(Color? color = null, float size = 1) => Emit(new(ParticleArt.Cross)
    {
        Duration = 0.5f,
        PerSecond = 9,
        Life = (0.7f, 1),
        Shape = ParticleShape.Disc,
        Reach = new(0.4f),
        Speed = (0.6f, 1),
        Size = (0.16f, 0.26f),
        Colors = Shades(color ?? Color.Hex(0x4dff88)),
        SizeOverLife = PopThenShrink,
    }, size, loops: true).Holding(Motes(Cream, size, 10));

    /// <summary>
    /// Bubbles grow from 0.15 of their size and are largest at the end of their life.
    /// </summary>
    public static ParticleEmitter Bubbles(Color? color = null, float size = 1) => Emit(new(ParticleArt.Bubble)
    {
        Duration = 0.5f,
        PerSecond = 10,
        Life = (0.6f, 1.1f),
        Shape = ParticleShape.Disc,
        Reach = new(0.45f),
        Speed = (0.2f, 0.6f),
        Size = (0.1f, 0.22f),
        Colors = Shades(color ?? Violet),
        SizeOverLife = Expand,
    }, size, loops: true);

    /// <summary>Rings that spread over the ground, with motes rising from them.</summary>
    public static ParticleEmitter Aura(Color? color = null, float size = 1) => Emit(new(ParticleArt.Ring)
    {
        Burst = 1,
        Duration = 0.5f,
        Life = 1.1f,
        Facing = ParticleFacing.Ground,
        Colors = [color ?? Violet],
        SizeOverLife = Expand,
    }, size, loops: true).Holding(Motes(color, size));

    /// <summary>Puffs left behind a moving thing: a fireball, a cannon ball, a gallop.</summary>
    public static ParticleEmitter Wake(Color? color = null, float size = 1) => Emit(new(ParticleArt.Puff)
    {
        Duration = 0.2f,
        PerSecond = 45,
        Life = (0.3f, 0.5f),
        Reach = new(0.15f),
        Speed = (0, 0.4f),
        Size = (0.6f, 0.9f),
        Angle = AnyAngle,
        Colors = Shades(color ?? Color.White),
        SizeOverLife = Shrink,
        StaysBehind = true,
    }, size, loops: true);

    /// <summary>
    /// Negative gravity speeds the flames upwards, and the narrow angle keeps their tips pointing
    /// up. Each changes from core to tip as it ages; Fire layers two calls so that the outer core
    /// matches the inner tip.
    /// </summary>
    private static ParticleEmitter Flames(Color core, Color tip, float size) => Emit(new(ParticleArt.Flame)
    {
        Duration = 0.3f,
        PerSecond = 26,
        Life = (0.4f, 0.65f),
        Shape = ParticleShape.Disc,
        Reach = new(0.2f),
        Speed = (0.4f, 0.8f),
        Gravity = -2,
        Size = (0.4f, 0.6f),
        Stretch = 1.3f,
        Angle = (-12, 12),
        Colors = [core],
        EndColor = tip,
        SizeOverLife = PopThenShrink,
        StaysBehind = true,
    }, size, loops: true);
}
