/*
 * Builds two lights for the heroes' places: a ring of flames for either side's rage, put in
 * position but hidden, and a highlight offered as a template. The highlight's plane starts fully
 * transparent, and EnemyHighlightBehaviour receives it together with the emitters of its rings.
 */
namespace Orvex.Content;

/// <summary>What can light up the dais that a hero stands on.</summary>
internal static class HeroSpots
{
    /// <summary>
    /// The extra 0.06 keeps the flat plane out of the dais's top surface, where the two would
    /// flicker.
    /// </summary>
    private const float AboveDais = Field.PlatformHeight + 0.06f;
    private const int FlameCount = 7;
    private const float FlameRing = 1.9f;

    private static readonly Color Fury = Color.Hex(0xff5a2a);

    public static Template EnemyHighlight { get; } = new(BuildHighlight);

    /// <summary>A ring of fire. It hides when it has died down, so that its roar is heard with each new rage.</summary>
    public static SceneObject Rage(bool isAllied) => Fx.Aura(Fury, 7)
        .Holding(Enumerable.Range(0, FlameCount).Select(Flame))
        .HidingWhenDone()
        .Named(isAllied ? "AllyRage" : "EnemyRage")
        .At(isAllied ? -Field.HeroX : Field.HeroX, AboveDais, 0)
        .With(Channels.BattleSource(Sounds.Rage, playsOnActivation: true))
        .Hidden();

    private static ParticleEmitter Flame(int number)
    {
        // Seven flames stand 360 / 7, or about 51.4, degrees apart. Number 0 has sine 0 and cosine
        // 1, so it lands at z = 1.9.
        var (sin, cos) = MathF.SinCos(MathF.Tau * number / FlameCount);
        return Fx.Fire(size: 1.3f).At(FlameRing * sin, 0.1f, FlameRing * cos);
    }

    private static SceneObject BuildHighlight()
    {
        var light =
            new Material("Highlight", MaterialKind.Transparent) { Texture = ParticleArt.Glow, BaseColor = Fury.WithAlpha(0) };
        var plane = new SceneObject(
            "Plane").At(0, AboveDais, 0).Add(new MeshRenderer { Mesh = Mesh.Floor(11, 11), SharedMaterial = light });
        var rings = Fx.Aura(Palette.Gold, 7).At(0, AboveDais, 0);
        return new SceneObject(nameof(EnemyHighlight)).Holding(plane, rings).With(new EnemyHighlightBehaviour
        {
            planeRenderer = plane,
            heroParticleSystems = [.. rings.Object.GetAllInChildren<ParticleEmitter>()],
        });
    }
}
