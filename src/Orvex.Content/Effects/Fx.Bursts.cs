/*
 * Makes effects that play once, by describing a particle style and passing it to Emit with its
 * loops argument left at false. Lengths in a style are relative to the size passed beside it.
 * Compound effects hang further emitters under a root with Holding, then rename the root, which
 * would otherwise bear the name of the method that made it. Modifiers such as Delayed and For
 * change a whole tree, so they are applied to a part before it is held. Shatter relies on this to
 * cut the looping Frost down to 0.3 seconds.
 */
namespace Orvex.Content;

// Effects that play once.
public static partial class Fx
{
    /// <summary>
    /// Colours are nullable because a static readonly Color cannot be a default argument; null
    /// falls back to a stock colour inside the method.
    /// </summary>
    public static ParticleEmitter Flash(Color? color = null, float size = 1) => Emit(new(ParticleArt.Glow)
    {
        Burst = 1,
        Life = 0.28f,
        Size = 1.5f,
        Colors = [color ?? Cream],
        SizeOverLife = Expand,
        AlphaOverLife = FadeOut,
    }, size);

    /// <summary>
    /// Facing along the flight together with Stretch turns the dots into streaks. Shades spreads
    /// them over the base colour and two lighter tints.
    /// </summary>
    public static ParticleEmitter Sparks(Color? color = null, float size = 1, int count = 12) => Emit(new(ParticleArt.Spark)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Reach = new(0.08f),
        Speed = (2, 4.5f),
        Drag = 5,
        Gravity = 1.5f,
        Size = (0.07f, 0.12f),
        Stretch = 2.6f,
        Facing = ParticleFacing.Flight,
        Colors = Shades(color ?? Gold),
        SizeOverLife = Shrink,
    }, size);

    /// <summary>
    /// A white star lies within a coloured one: at size 2 they get sizes 1.7 and 2.6. Sparks
    /// receives the colour unresolved and applies its own gold default.
    /// </summary>
    public static ParticleEmitter HitStar(Color? color = null, float size = 1) =>
        Spikes(color ?? Gold, size * 1.3f).Holding(Spikes(Color.White, size * 0.85f), Sparks(color, size, count: 6))
            .Named(nameof(HitStar));

    /// <summary>
    /// Lies flat on the ground. It grows from 0.15 of its size to all of it while its alpha falls
    /// to 0, so the ring is gone when it is widest.
    /// </summary>
    public static ParticleEmitter Shockwave(Color? color = null, float size = 1) => Emit(new(ParticleArt.Ring)
    {
        Burst = 1,
        Life = 0.45f,
        Facing = ParticleFacing.Ground,
        Colors = [color ?? Cream],
        SizeOverLife = Expand,
        AlphaOverLife = FadeOut,
    }, size);

    /// <summary>Puffs that roll outwards along the ground, as under a landing.</summary>
    public static ParticleEmitter Dust(Color? color = null, float size = 1) => Emit(new(ParticleArt.Puff)
    {
        Burst = 10,
        Life = (0.4f, 0.65f),
        Shape = ParticleShape.Ring,
        Reach = new(0.15f),
        Speed = (1.4f, 2),
        Drag = 5,
        Gravity = -0.7f,
        Size = (0.22f, 0.36f),
        Angle = (-30, 30),
        Colors = Shades(color ?? Color.Hex(0xe9d3a0)),
        SizeOverLife = PopThenShrink,
    }, size);

    /// <summary>A cloud for something to vanish in.</summary>
    public static ParticleEmitter Poof(Color? color = null, float size = 1) => Emit(new(ParticleArt.Puff)
    {
        Burst = 10,
        Life = (0.45f, 0.75f),
        Reach = new(0.18f),
        Speed = (0.9f, 1.9f),
        Drag = 5,
        Gravity = -1.2f,
        Size = (0.35f, 0.55f),
        Angle = (-30, 30),
        Spin = (-50, 50),
        Colors = [color ?? Color.White, (color ?? Color.White).Darker(0.1f)],
        SizeOverLife = PopThenShrink,
        AlphaOverLife = Opaque,
    }, size);

    /// <summary>
    /// With gravity 7 and no Drag set, the pieces fall in a heavy arc, unlike the light, braked
    /// particles of Stars or Poof.
    /// </summary>
    public static ParticleEmitter Debris(Color? color = null, float size = 1, int count = 10) => Emit(new(ParticleArt.Shard)
    {
        Burst = count,
        Life = (0.5f, 0.75f),
        Shape = ParticleShape.Disc,
        Reach = new(0.15f),
        Scatter = 0.8f,
        Speed = (1.8f, 3),
        Gravity = 7,
        Size = (0.1f, 0.2f),
        Angle = AnyAngle,
        Spin = (-500, 500),
        Colors = Shades(color ?? Color.Hex(0x8d8fa8)),
    }, size);

    /// <summary>
    /// Alpha stays at 1, so only the size curve removes a star: it starts at 0.35, is full after a
    /// fifth of its life and ends at 0. A curve that did not end at 0 would make stars vanish
    /// abruptly.
    /// </summary>
    public static ParticleEmitter Stars(Color? color = null, float size = 1, int count = 10) => Emit(new(ParticleArt.Star)
    {
        Burst = count,
        Life = (0.6f, 0.95f),
        Reach = new(0.1f),
        Speed = (1.4f, 3),
        Drag = 4,
        Gravity = 0.8f,
        Size = (0.1f, 0.2f),
        Angle = AnyAngle,
        Spin = (-220, 220),
        Colors = Shades(color ?? Gold),
        SizeOverLife = PopThenShrink,
        AlphaOverLife = Opaque,
    }, size);

    /// <summary>
    /// The colour reaches only the fireball's end colour and the sparks; ring, flash and smoke keep
    /// their own. With null the fireball ends in Ember, but the sparks turn Gold by their own
    /// default. The smoke comes 0.1 seconds late, so the flash is seen first.
    /// </summary>
    public static ParticleEmitter Explosion(Color? color = null, float size = 1) =>
        Shockwave(Cream, size * 1.5f).Holding(
                Poof(Color.Hex(0x5b5070), size * 1.05f).Delayed(0.1f),
                Fireball(color ?? Ember, size),
                Flash(Cream, size * 0.9f),
                Sparks(color, size * 1.4f, count: 16))
            .Named(nameof(Explosion));

    /// <summary>The bang of a reward, an upgrade or a spell.</summary>
    public static ParticleEmitter Burst(Color? color = null, float size = 1) =>
        Flash(color ?? Gold, size).Holding(
                Shockwave((color ?? Gold).Lighter(0.6f), size * 1.2f),
                Sparks(color, size * 1.2f),
                Stars(color, size))
            .Named(nameof(Burst));

    /// <summary>Ice that bursts.</summary>
    public static ParticleEmitter Shatter(float size = 1) =>
        Shockwave(Ice, size * 1.3f).Holding(Flash(Ice, size), Debris(Ice, size, count: 14), Frost(size).For(0.3f))
            .Named(nameof(Shatter));

    /// <summary>Shot upwards, about <paramref name="size"/> high.</summary>
    public static ParticleEmitter Confetti(float size = 1, int count = 70) => Emit(new(ParticleArt.Paper)
    {
        Burst = count,
        Life = (1.8f, 2.8f),
        Shape = ParticleShape.Disc,
        Reach = new(0.03f),
        Scatter = 0.65f,
        Speed = (1, 3.8f),
        Drag = 3,
        Gravity = 1,
        Size = (0.022f, 0.036f),
        Stretch = 1.6f,
        Angle = AnyAngle,
        Spin = (-260, 260),
        Flutter = (1, 2.5f),
        Colors = [Gold, Violet, Color.White, Color.Hex(0xff5d73), Color.Hex(0x4fc3ff), Color.Hex(0x86cf55)],
    }, size);

    /// <summary>
    /// A single particle that turns slightly as it shrinks away. HitStar stacks two of these, so
    /// size and colour are left to the caller.
    /// </summary>
    private static ParticleEmitter Spikes(Color color, float size) => Emit(new(ParticleArt.HitStar)
    {
        Burst = 1,
        Life = 0.25f,
        Colors = [color],
        Spin = 70,
        SizeOverLife = PopThenShrink,
        AlphaOverLife = Opaque,
    }, size);

    /// <summary>
    /// Puffs are born cream or gold and move towards the given colour as they age. They stay opaque
    /// and go by shrinking, which keeps the cartoon outline crisp.
    /// </summary>
    private static ParticleEmitter Fireball(Color color, float size) => Emit(new(ParticleArt.Puff)
    {
        Burst = 12,
        Life = (0.3f, 0.5f),
        Reach = new(0.15f),
        Speed = (1, 2.4f),
        Drag = 6,
        Size = (0.4f, 0.6f),
        Angle = AnyAngle,
        Colors = [Cream, Gold],
        EndColor = color,
        SizeOverLife = PopThenShrink,
        AlphaOverLife = Opaque,
    }, size);
}
