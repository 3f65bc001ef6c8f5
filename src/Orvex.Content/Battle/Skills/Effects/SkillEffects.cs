/*
 * Lists the builders of the pooled skill views and holds the names and times shared with the code
 * that uses them.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

/// <summary>The pooled views of everything that heroes cast.</summary>
public static partial class SkillEffects
{
    public const string PlagueMarkName = "PlagueMark";
    public const string MistName = "MistWave";
    public const float MistSeconds = 2.5f;
    public const string RubbleName = "GolemRubble";

    /// <summary>
    /// Each builder is wrapped in a template for the pool. Those with an EffectCue look up their
    /// record by their own method name, so renaming one without its record's prefab makes the
    /// lookup throw.
    /// </summary>
    public static IEnumerable<ObjectPoolItem> Templates => new Func<ISceneNode>[]
    {
        HealArea, JusticeSword, TrapsFly, WhirlingAxe, ArrowRain, PiercingShot, TotemRise, Tsunami, FireAura, MagmaBall,
        PlagueWave, PlagueMark, MistWave, WitheringMist, GolemRubble, FrostNova, Avalanche,
    }.Select(build => new ObjectPoolItem(1, new Template(build)));

    private static ParticleEmitter GolemRubble() => Impact(Ice, 1.6f)
        .Holding(Fx.Shatter(3).At(0, 0.6f, 0), Fx.Debris(size: 3.2f, count: 14)).HidingWhenDone().Named(RubbleName);
}
