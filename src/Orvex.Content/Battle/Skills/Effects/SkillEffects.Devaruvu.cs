/*
 * Builds the ring of fire and the bouncing magma ball. Both read radius and timing from an
 * EffectCue, place their sounds on its clip and return an Area view, whose rim shows the reach. A
 * behaviour added at the end receives the parts it has to control: the flames for the aura, the
 * ball and its carrier for the magma.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    private static SceneObject FireAura()
    {
        var cue = new EffectCue(nameof(FireAura));
        var radius = cue.Radius;
        var flames = Fx.Fire(size: 2.6f);
        foreach (var layer in flames.Object.GetAllInChildren<ParticleEmitter>())
        {
            // Particles on a ring head outwards, and these should only rise. Forty broad flames a second close the ring; the fire's
            // sparks, which live twice as long, need fewer.
            var rate = layer.Style.Texture == ParticleArt.Dot ? 20 : 40;
            // Over runs before the style on the right is read, so the copy includes whatever Over
            // has set. Negative gravity lifts the particles once their own speed is gone.
            layer.Over(ParticleShape.Ring, new(radius * 0.94f), rate).Style = layer.Style with { Speed = 0, Gravity = -3 };
        }

        // Added after the loop on purpose: the loop visits every emitter below the flames and
        // would force these motes onto the ring as well.
        flames.Holding(Fx.Motes(Dawn, 2.6f).Over(ParticleShape.Disc, new(radius * 0.9f), rate: 26));
        // The shockwave returns at every second interval, so an interval of 0.5 seconds gives one
        // wave a second, counted from the strike.
        return cue.Sounding(cue.Strike, Sounds.Fire).Sounding(cue.Strike, Sounds.Rage).Area(
                Emblem(ParticleArt.Glow, Blood.WithAlpha(0.7f), radius * 1.35f),
                Emblem(SkillArt.Sigil, Dawn, radius * 0.86f, spin: -35),
                Fx.Shockwave(Ember, radius * 2.1f).At(0, GroundLevel, 0).Every(2 * cue.Interval).Delayed(cue.Strike),
                Fx.Burst(Ember, radius).At(0, 0.5f, 0).Delayed(cue.Strike),
                flames)
            .With(new EffectDelay { Particles = flames });
    }

    private static SceneObject MagmaBall()
    {
        const float BallRadius = 1.35f;

        var cue = new EffectCue(nameof(MagmaBall));
        // Taken from the constants of the behaviour that moves the ball, so sounds and bursts keep
        // step with it. A strike at 1 second and a bounce of 0.8 give 1.4 for the second impact
        // and 1.8 for the rest.
        var (bounce, rest) =
            (cue.Strike + DevaruvuBallBehaviour.BounceSeconds / 2, cue.Strike + DevaruvuBallBehaviour.BounceSeconds);
        var rock = Missiles.MagmaBall.Build().Scaled(BallRadius).With(new ZorAraAxe { angle = 7, axis = new(0.3f, 0.2f, -1) });
        var ball = Group("Ball", rock).At(0, BallRadius * 0.8f, 0);
        // The tail hangs on the carrier beside the ball, not under the rock, so the flames follow
        // the flight without turning with the rock.
        var carrier = Group("Carrier", ball, Group(
            "Tail",
            Fx.Wake(Ember, 2).Over(ParticleShape.Ball, new(0.5f), rate: 120).For(cue.Strike).At(0, 0, 1.5f),
            Fx.Fire(size: 2.6f).At(0, 0.6f, 1.5f),
            Fx.Trail(Ember, 2.8f, 0.2f)).At(0, BallRadius, 0));
        return cue.Sounding(0.2f, Sounds.Fire).Sounding(cue.Strike, Sounds.Explosion).Sounding(bounce, Sounds.HitHeavy)
            .Sounding(rest, Sounds.Crumble).Area(
                Emblem(SkillArt.Sights, Ember, cue.Radius * 0.95f, spin: 90).For(cue.Strike),
                Countdown(Dawn, cue.Radius * 1.5f, cue.Strike),
                Impact(Ember, cue.Radius).Holding(Fx.Explosion(size: cue.Radius * 1.9f).At(0, 0.4f, 0)).Delayed(cue.Strike),
                Fx.Shockwave(Ember, cue.Radius * 2).Holding(Fx.Dust(size: 3), Fx.Sparks(Ember, 3)).At(0, GroundLevel, 0)
                    .Delayed(bounce),
                Fx.Explosion(size: 3.4f).Holding(Fx.Debris(Soot.Lighter(0.1f), 3.6f), Geyser(Ember, 3, count: 24)).At(0, 1, 0)
                    .Delayed(rest),
                carrier)
            .With(new DevaruvuBallBehaviour { mainBall = ball, container = carrier });
    }
}
