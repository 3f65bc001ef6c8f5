/*
 * Builds the thrown traps and the whirling axe. TrapsFly makes a marker for each trap and hands
 * the markers to its behaviour. WhirlingAxe groups blade, embers and a spare axe under an
 * AxeFlight, which shows the spare when the caster has no axe of its own to follow.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    public const int TrapCount = 3;

    private static SceneObject TrapsFly()
    {
        var cue = new EffectCue(nameof(TrapsFly));
        var landing = cue.Strike - 0.35f;
        // The list is needed because the markers are used twice, as the view's children and as the
        // behaviour's traps. A lazy query would build a second set for the second use.
        var markers = Enumerable.Range(0, TrapCount).Select(_ => Group(
            "Marker",
            SideRim(1),
            Emblem(SkillArt.Sights, Palette.Cream, 0.95f, spin: 120).For(landing),
            Countdown(Blood, 1.9f, landing),
            Fx.Dust(size: 2.4f).Holding(Fx.Shockwave(size: 3.4f), Fx.Sparks(size: 2)).At(0, GroundLevel, 0).Delayed(landing)))
                .ToList();
        return cue.Sounding(landing, Sounds.TrapSnap).View(markers).With(new TrapsFly { traps = markers });
    }

    private static SceneObject WhirlingAxe()
    {
        var cue = new EffectCue(nameof(WhirlingAxe));
        var reach = cue.Record<EffectBloodyRazor>().radius;
        var blade = Carpet(SkillArt.Whirl, Blood.Lighter(0.15f), 2.6f * reach, 2.6f * reach).At(0, -0.3f, 0)
            .With(new ZorAraAxe { angle = 23, axis = Vector3.UnitY });
        var embers = Fx.Sparks(Dawn, 3.4f, count: 2).Every(0.05f).Holding(Fx.Motes(Dawn, 3, rate: 70)).OnDemand();
        // One swing every 0.3 seconds while the effect lasts: a duration of 1 gives four, at 0,
        // 0.3, 0.6 and 0.9 after the strike.
        for (var time = 0f; time < cue.Duration; time += 0.3f)
        {
            cue.Sounding(cue.Strike + time, Sounds.Swing);
        }

        var spare = SpinningAxe();
        return cue.View(
            Group("Whirl", blade, embers, spare).With(new AxeFlight { Blade = blade, Spare = spare, Seconds = cue.Duration }))
            .With(new ZorAraAxeOnSkillBeh { zorAraAxeMesh = blade, particlesSystems = [embers] });
    }

    internal static MeshRenderer SpinningAxe() =>
        Missiles.Axe.Build().Scaled(1.9f).With(new ZorAraAxe { angle = 28, axis = Vector3.UnitY });
}
