/*
 * Builds the plague and mist waves that cross the field, and the mark that goes with the plague.
 * The waves rest on Sweep, which pairs a stain on the ground with a bank of clouds and ties both
 * to a WaveFront. PlagueWave and WitheringMist take their timing from an effect record, whereas
 * MistWave hands its parts to a MistRole.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    /// <summary>
    /// A thin box stretched along z, so that the clouds form a front across the field instead of a
    /// heap in its middle.
    /// </summary>
    private static readonly Vector3 AcrossField = new(0.4f, 0.4f, HalfFieldDepth);

    private static SceneObject PlagueWave()
    {
        var cue = new EffectCue(nameof(PlagueWave));
        var clouds = Bank(AcrossField, 2.8f, rate: 85, Plague, Plague.Darker(0.25f), Plague.Lighter(0.25f)).Holding(
            Bank(AcrossField, 1.5f, rate: 45, Venom, Venom.Darker(0.2f)).At(0.8f, -0.2f, 0),
            Fx.Bubbles(Venom, 3.4f).Over(ParticleShape.Box, AcrossField, rate: 30).At(-2, 0, 0),
            Skulls(Venom.Lighter(0.4f), 1.5f).Over(ParticleShape.Box, AcrossField, rate: 7).At(0, 1.5f, 0).Sorted(1));
        return cue.Sounding(cue.Strike, Sounds.Poison).Sounding(cue.Strike + 1.2f, Sounds.Poison)
            .View(Sweep(Plague, opacity: 0.5f, fade: (1, 1.18f), clouds))
            .With(new WaveEffectBehaviour { EffectName = PlagueMarkName });
    }

    /// <summary>
    /// PlagueWave passes this name to its WaveEffectBehaviour, so the two must go on using the same
    /// constant.
    /// </summary>
    private static ParticleEmitter PlagueMark() => Fx.Bubbles(Venom, 2.2f).Holding(
            Fx.Poof(Venom, 1.6f).At(0, 1, 0),
            Emblem(ParticleArt.Glow, Plague, 1.3f).At(0, GroundLevel, 0.5f),
            Skulls(Venom.Lighter(0.3f), 0.95f).At(0, 2.2f, 0.5f))
        .HidingWhenDone().Named(PlagueMarkName).With(new ParticleSystemControlBehaviour { minDieTime = 3.5f });

    private static SceneObject MistWave()
    {
        var (wave, wisp) = (MistSweep(), Fx.Poof(Mist.WithAlpha(0.55f), 1.5f).OnDemand());
        return Group(MistName, wave, wisp).With(new MistRole { Wave = wave, Wisp = wisp });
    }

    private static SceneObject WitheringMist()
    {
        var cue = new EffectCue(nameof(WitheringMist));
        var wave = MistSweep().At(FieldLength / 2, 0, 0);
        var stain = wave.Require<WaveFront>().Wave;
        // Runs evenly over MistSeconds: with a strike at 1 second the stain is at 0.5 after 2.25
        // seconds and complete at 3.5.
        cue.Clip.Drive(stain.SetProgress, (cue.Strike, 0), (cue.Strike + MistSeconds, 1, Ease.Linear));
        // Only the wave is hidden for a caster that has a PlagueSkill; the sound sits on the
        // view's clip and still plays.
        return cue.Sounding(cue.Strike, Sounds.Frost).View(wave).With(new ForOtherCasters<PlagueSkill> { Part = wave });
    }

    private static SceneObject MistSweep()
    {
        Color[] shades = [Mist.WithAlpha(0.8f), Color.White.WithAlpha(0.7f), Palette.Lilac.WithAlpha(0.8f)];
        var clouds = Bank(AcrossField, 3.6f, rate: 70, shades).Holding(
            Fx.Sparkles(Palette.Zephyl, 4).Over(ParticleShape.Box, AcrossField, rate: 26).At(0, 1.4f, 0).Sorted(1));
        return Sweep(Mist.Lighter(0.3f), opacity: 0.65f, fade: (0.8f, 1), clouds);
    }

    private static SceneObject Sweep(Color color, float opacity, (float, float) fade, ParticleEmitter clouds)
    {
        // The stain is 2 * 8 + 2 = 18 wide, a little more than the field's depth, so its edges lie
        // beyond the clouds.
        var stain = Carpet(SkillArt.Haze, color, FieldLength, 2 * HalfFieldDepth + 2, MaterialKind.Reveal);
        return Group("Sweep", stain, clouds.At(0, 0.7f, 0).OnDemand())
            .With(new WaveFront { Wave = stain, Clouds = clouds, Opacity = opacity, Fade = fade });
    }
}
