using System.Runtime.CompilerServices;

namespace Orvex.Content;

/// <summary>The parts from which the heroes' skills are put together. Lengths are world units.</summary>
public static class SkillFx
{
    /// <summary>Just above the planks of a bridge.</summary>
    public const float GroundLevel = 0.16f;

    /// <summary>Draws what lies on the ground before what rises from it.</summary>
    private const int Underfoot = -1;

    private static readonly Curve SwellAndFade = new(0, 1, 0);
    private static readonly Curve Unfold = new((0, 0.3f), (0.5f, 1, Ease.OutBack), (1, 1.08f));
    private static readonly Curve Billow = new((0, 0.3f), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>A picture that unfolds on the ground and stays until it is stopped.</summary>
    public static ParticleEmitter Emblem(Texture picture, Color color, float radius, float spin = 0, float fade = 0.3f) =>
        OnGround(new(picture)
        {
            Duration = 0.1f,
            Lingers = true,
            Life = 2 * fade,
            Spin = spin,
            Colors = [color],
            SizeOverLife = Unfold,
            AlphaOverLife = SwellAndFade,
            Disc = DiscOf(picture),
        }, radius, loops: true);

    /// <summary>
    /// How far from the middle a round picture shows anything, for those that lie large on the ground. The glow fades below
    /// half a step of colour beyond 0.935; the sigil's outer ring ends at 0.955, and its mipmaps blur it a little further.
    /// </summary>
    private static float? DiscOf(Texture picture) =>
        picture == ParticleArt.Glow ? 0.94f : picture == SkillArt.Sigil ? 0.97f : null;

    /// <summary>The edge of an area, in the colour of the side that cast it.</summary>
    public static ParticleEmitter SideRim(float radius) =>
        Emblem(SkillArt.Rim, Color.White, radius).With(new CasterTint()).Named("Rim");

    /// <summary>A ring that closes in on the place where something is about to land.</summary>
    public static ParticleEmitter Countdown(Color color, float radius, float seconds) => OnGround(new(ParticleArt.Ring)
    {
        Life = seconds,
        Colors = [color],
        SizeOverLife = Curve.Between(1, 0.05f, Ease.InQuad),
        AlphaOverLife = new(0, 1, 1),
    }, radius);

    public static ParticleEmitter Crater(Color color, float radius, float seconds) => OnGround(new(SkillArt.Cracks)
    {
        Life = seconds,
        Colors = [color],
        SizeOverLife = new((0, 0.3f), (0.05f, 1, Ease.OutCubic)),
    }, radius);

    /// <summary>What any heavy thing does to the ground that it hits.</summary>
    public static ParticleEmitter Impact(Color color, float radius) => Fx.Shockwave(Palette.Cream, radius * 3.2f).Holding(
            Crater(SkillColors.Soot.WithAlpha(0.8f), radius, 2.2f),
            Crater(color, radius * 0.8f, 1.2f),
            Fx.Shockwave(color, radius * 2.4f).Delayed(0.1f),
            Fx.Dust(size: radius * 1.9f),
            Fx.Debris(SkillColors.Earth, radius * 1.2f, count: 16),
            Fx.Flash(color.Lighter(0.6f), radius * 1.6f),
            Fx.Sparks(color, radius * 1.8f, count: 22))
        .At(0, GroundLevel, 0).Named(nameof(Impact));

    /// <summary>Shafts of light that rise from a disc.</summary>
    public static ParticleEmitter Shafts(Color color, float radius, float height, float rate = 14) => Fx.Emit(new(SkillArt.Shaft)
    {
        Duration = 0.2f,
        PerSecond = rate,
        Life = (0.5f, 0.9f),
        Shape = ParticleShape.Disc,
        Reach = new(radius),
        Speed = (0.4f, 1.2f),
        Size = (height / 9, height / 6),
        Stretch = 6,
        Colors = [color, color.Lighter(0.7f)],
        AlphaOverLife = SwellAndFade,
    }, loops: true).At(0, height * 0.45f, 0);

    /// <summary>One column of light, until it is stopped.</summary>
    public static ParticleEmitter Pillar(Color color, float width, float height) => Fx.Emit(new(SkillArt.Shaft)
    {
        Burst = 1,
        Lingers = true,
        Life = 0.6f,
        Size = width,
        Stretch = height / width,
        Colors = [color],
        SizeOverLife = new(1),
        AlphaOverLife = SwellAndFade,
    }, loops: true).At(0, height * 0.62f, 0);

    /// <summary>Sparks that rush inwards, as power is gathered.</summary>
    public static ParticleEmitter Gathering(Color color, float radius) => Fx.Emit(new(ParticleArt.Spark)
    {
        Duration = 0.2f,
        PerSecond = 60,
        Life = 0.3f,
        Shape = ParticleShape.Ring,
        Reach = new(radius),
        Speed = -radius * 3,
        Size = (0.14f, 0.24f),
        Stretch = 3,
        Facing = ParticleFacing.Flight,
        Colors = [color, color.Lighter(0.7f)],
        AlphaOverLife = new(0, 1, 1),
    }, loops: true).Holding(Fx.Glow(color, radius));

    /// <summary>Drops that are thrown up once and fall back.</summary>
    public static ParticleEmitter Geyser(Color color, float height, int count = 40) => Fx.Emit(new(ParticleArt.Spark)
    {
        Burst = count,
        Life = (0.6f, 0.95f),
        Shape = ParticleShape.Disc,
        Reach = new(0.12f),
        Scatter = 0.35f,
        Speed = (2, 4.4f),
        Gravity = 8,
        Size = (0.06f, 0.11f),
        Stretch = 1.8f,
        Facing = ParticleFacing.Flight,
        Colors = [color, color.Lighter(0.5f), Color.White],
    }, height);

    /// <summary>Clouds that well up along a line and stay where they appeared.</summary>
    public static ParticleEmitter Bank(
        Vector3 reach, float size, float rate, params Color[] colors) => Fx.Emit(new(ParticleArt.Puff)
        {
            Duration = 0.2f,
            PerSecond = rate,
            Life = (0.45f, 0.75f),
            Shape = ParticleShape.Box,
            Reach = reach,
            Scatter = 0.6f,
            Speed = (0.5f, 2),
            Size = (size * 0.6f, size),
            Angle = (-30, 30),
            Spin = (-70, 70),
            Colors = colors,
            SizeOverLife = Billow,
            StaysBehind = true,
        }, loops: true);

    public static ParticleEmitter Skulls(Color color, float size) => Rising(SkillArt.Skull, color, size);

    public static ParticleEmitter Blessings(float radius, float rate) =>
        Rising(SkillArt.Plus, SkillColors.Life.Lighter(0.35f), 0.95f).Over(ParticleShape.Disc, new(radius), rate);

    /// <summary>
    /// Lets an emitter, but not those beneath it, cover another shape at another rate. The reach is in world units.
    /// </summary>
    public static ParticleEmitter Over(this ParticleEmitter effect, ParticleShape shape, Vector3 reach, float rate)
    {
        effect.Style = effect.Style with { Shape = shape, Reach = reach / effect.Size, PerSecond = rate };
        return effect;
    }

    /// <summary>A picture that lies on the ground, with its u along x.</summary>
    public static MeshRenderer Carpet(
        Texture picture, Color color, float length, float width, MaterialKind kind = MaterialKind.Transparent) =>
        new SceneObject(picture.Name).At(0, GroundLevel, 0).Add(new MeshRenderer
        {
            Mesh = Mesh.Floor(length, width),
            SharedMaterial = new Material(picture.Name, kind) { Texture = picture, BaseColor = color },
            Sorting = new Sorting(SortingLayer.Default, Underfoot),
        });

    /// <summary>Lays a carpet so that it starts at its parent and runs along the parent's z.</summary>
    public static MeshRenderer Ahead(this MeshRenderer carpet) =>
        carpet.At(0, GroundLevel, carpet.Mesh!.Bounds.Size.X / 2).Turned(y: -90);

    /// <summary>Keeps a carpet's colour swelling and sinking.</summary>
    public static MeshRenderer Pulsing(this MeshRenderer carpet) =>
        carpet.With(ClipPlayer.Playing(Clip.Loop("Pulse", 0.9f).Drive(carpet.SetOpacity, 1, 0.75f, 1)));

    public static void SetOpacity(this Renderer renderer, float alpha) => OrvexHelpers.SetAlpha(renderer, alpha);

    public static void SetProgress(this Renderer renderer, float share) =>
        renderer.Material.Set(MaterialProperty.Progress, share);

    public static SceneObject Group(string name, params IEnumerable<ISceneNode> parts) => new SceneObject(name).Holding(parts);

    private static ParticleEmitter Rising(Texture symbol, Color color, float size) => Fx.Emit(new(symbol)
    {
        Duration = 0.5f,
        PerSecond = 2,
        Life = (0.8f, 1.1f),
        Shape = ParticleShape.Disc,
        Speed = (0.8f, 1.3f),
        Angle = (-15, 15),
        Colors = [color],
        SizeOverLife = Billow,
        StaysBehind = true,
    }, size, loops: true);

    private static ParticleEmitter OnGround(
        ParticleStyle style, float radius, bool loops = false, [CallerMemberName] string name = "") =>
        Fx.Emit(style with { Burst = 1, Facing = ParticleFacing.Ground }, 2 * radius, loops, name).At(0, GroundLevel, 0)
            .Sorted(Underfoot);
}
