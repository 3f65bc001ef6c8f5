/*
 * Builds the healing area and the falling sword, both as Area views timed by an EffectCue. The
 * healing repeats its sound and wave with the record's pulses. The sword's fall is left to a
 * JusticeSwordBehavior, while the clip holds the sounds and the final burst, so the constants in
 * JusticeSword have to serve both.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    private static SceneObject HealArea()
    {
        var cue = new EffectCue(nameof(HealArea));
        var radius = cue.Radius;
        var light = Shafts(Palette.Cream, radius * 0.85f, height: 5, rate: 18).Holding(
            Blessings(radius * 0.85f, rate: 15).At(0, -1.2f, 0).Sorted(1),
            Fx.Sparkles(Dawn, radius * 1.2f, rate: 14));
        // One sound for each pulse of the record: a strike at 1 second with three iterations of
        // 0.5 gives 1, 1.5 and 2. With no iterations there is no sound.
        foreach (var pulse in cue.Pulses)
        {
            cue.Sounding(pulse, Sounds.Heal);
        }

        return cue.Area(
                Emblem(ParticleArt.Glow, Dawn.WithAlpha(0.8f), radius * 1.3f),
                Emblem(SkillArt.Sigil, Palette.Cream, radius * 0.92f, spin: 25),
                Fx.Shockwave(Life, radius * 2.3f).At(0, GroundLevel, 0).Every(cue.Interval).Delayed(cue.Strike),
                Fx.Stars(Dawn, radius).At(0, 1, 0).Delayed(cue.Strike),
                light)
            .With(new EffectDelay { Particles = light });
    }

    private static SceneObject JusticeSword()
    {
        const float Height = 15;
        // Distance per step, not per second. The wait given to the behaviour is therefore the
        // strike less (15 + 2) / 1 = 17 steps, or 0.34 seconds at a step of 0.02.
        const float FallPerStep = 1;
        // Used both as the behaviour's waitSwordTime and for the farewell's start on the clip, so
        // that the burst meets the end of the sword's rest.
        const float Rest = 1.3f;

        var cue = new EffectCue(nameof(JusticeSword));
        var sword =
            Group("Sword", Missiles.JusticeSword.Build().Scaled(1.55f).Turned(x: 14), Fx.Trail(Dawn, 3, 0.25f).At(0, 4, 1))
            .At(0, Height, 0).Hidden();

        // The effect has expired by then, which stops every emitter, so this burst is started by hand.
        var farewell = Fx.Stars(Dawn, 4.5f, count: 22).Holding(Fx.Flash(Dawn, 6), Fx.Poof(Palette.Cream, 3.4f)).At(0, 3.5f, 0.5f);
        // The clip runs for three seconds beyond the strike and the effect's duration, so a call
        // at 1.3 after the strike is still reached. A much longer Rest would need a longer clip.
        cue.Sounding(0.1f, Sounds.Charge).Sounding(cue.Strike - 0.2f, Sounds.Swing).Sounding(cue.Strike, Sounds.Quake)
            .Sounding(cue.Strike, Sounds.HitSword).Clip.At(cue.Strike + Rest, farewell.Play);
        return cue.Area(
                Emblem(SkillArt.Sigil, Dawn, cue.Radius * 0.92f, spin: -60),
                Countdown(Palette.Cream, cue.Radius * 1.5f, cue.Strike),
                Pillar(Dawn.Lighter(0.5f).WithAlpha(0.8f), 3.6f, 13).For(cue.Strike).Delayed(0.2f),
                Impact(Dawn, cue.Radius).Holding(Fx.HitStar(Dawn, 5).At(0, 0.6f, 0), Fx.Stars(Dawn, 4, count: 14))
                    .Delayed(cue.Strike),
                sword,
                farewell.OnDemand())
            .With(new JusticeSwordBehavior
            {
                ShakeSettings = new(magnitude: 2.6f, roughness: 14, fadeInDuration: 0, fadeOutDuration: 0.5f),
                vuriviriSword = sword,
                waitBeforeGround = cue.Strike - (Height + 2) / FallPerStep * Time.Delta,
                swordSpeed = -FallPerStep,
                bottomYPoint = -0.5f,
                waitSwordTime = Rest,
            });
    }
}
