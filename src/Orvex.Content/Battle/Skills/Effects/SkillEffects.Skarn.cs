/*
 * Builds the frost nova and the avalanche, which share one plan. A build-up lasts exactly until
 * the cue's strike, and an impact delayed by the same time takes over. That impact is both shown
 * in the Area view and handed to an EffectDelay, so it must be one and the same object.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    private static SceneObject FrostNova()
    {
        var cue = new EffectCue(nameof(FrostNova));
        var radius = cue.Radius;
        var burst = Impact(Ice, radius).Holding(
                Fx.Shatter(2.4f).At(0, 0.6f, 0),
                Fx.Frost(radius * 1.4f).Over(ParticleShape.Disc, new(radius), rate: 40).At(0, 0.4f, 0))
            .Delayed(cue.Strike);
        return cue.Sounding(0.1f, Sounds.Cast).Sounding(cue.Strike, Sounds.Frost).Area(
                Emblem(SkillArt.Sigil, Foam, radius * 0.92f, spin: 120),
                Emblem(ParticleArt.Glow, Ice.WithAlpha(0.7f), radius * 1.2f),
                Gathering(Ice, radius).At(0, 1, 0).For(cue.Strike),
                burst)
            .With(new EffectDelay { Particles = burst });
    }

    private static SceneObject Avalanche()
    {
        var cue = new EffectCue(nameof(Avalanche));
        var radius = cue.Radius;
        // Snow starts 3.5 above the ground over 0.8 of the radius, and stops being emitted at the
        // strike, when the landing begins. For a radius of 4 the disc measures 3.2.
        var fall = Fx.Frost(radius * 2).Over(ParticleShape.Disc, new(radius * 0.8f), rate: 70).At(0, 3.5f, 0).For(cue.Strike);
        var landing = Impact(Foam, radius).Holding(
                Fx.Debris(Foam, size: 2.6f, count: 18).At(0, 0.4f, 0),
                Fx.Poof(Color.White, radius * 1.3f).At(0, 0.6f, 0))
            .Delayed(cue.Strike);
        return cue.Sounding(0.1f, Sounds.Charge).Sounding(cue.Strike, Sounds.Quake).Area(
                Emblem(SkillArt.Cracks, Ice, radius, spin: -30),
                Countdown(Foam, radius * 1.5f, cue.Strike),
                fall,
                landing)
            .With(new EffectDelay { Particles = landing });
    }
}
