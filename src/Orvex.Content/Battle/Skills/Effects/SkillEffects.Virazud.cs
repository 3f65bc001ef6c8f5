/*
 * Builds the arrow rain and the piercing shot. ArrowRain walks through the cue's pulses and lets
 * FallingArrow write each arrow's motion onto the cue's one clip. PiercingShot draws a beam and a
 * row of bursts that share one speed. An AimedByCaster turns the directed parts of both views when
 * they are enabled.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    private const int ArrowsPerVolley = 11;
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by it from one arrow to the next keeps them from
    /// lining up in rays.
    /// </summary>
    private const float GoldenAngle = 2.39996f;

    private static SceneObject ArrowRain()
    {
        var cue = new EffectCue(nameof(ArrowRain));
        var arrows = Group("Arrows").With(new AimedByCaster());
        foreach (var (volley, time) in cue.Pulses.Index())
        {
            cue.Sounding(time - 0.2f, Sounds.Volley).Sounding(time, Sounds.HitArrow);
            for (var i = 0; i < ArrowsPerVolley; i++)
            {
                // The 0.7 turns each volley's pattern by some 96 degrees, so that later arrows
                // don't land in the places of the earlier ones.
                var (sin, cos) = MathF.SinCos((i + volley * 0.7f) * GoldenAngle);
                // The square root spreads the arrows evenly by area; without it they would crowd
                // the centre. They lie from 0.2 of the radius (i = 0) to 0.9 (i = 10).
                var place = new Vector3(cos, 0, sin) * MathF.Sqrt((i + 0.5f) / ArrowsPerVolley) * cue.Radius * 0.92f;
                // Since 7 and 11 have no common factor, the remainder takes each value from 0 to
                // 10 once. The arrows so land in mixed order, from 0.126 seconds before the pulse
                // to 0.054 after it.
                arrows.Holding(FallingArrow(cue.Clip, landing: time + (i * 7 % ArrowsPerVolley - 7) * 0.018f).At(place));
            }
        }

        return cue.Area(
            Emblem(SkillArt.Sights, Palette.Cream.WithAlpha(0.9f), cue.Radius * 0.95f, spin: 45),
            Countdown(Wind, cue.Radius * 1.4f, cue.Strike),
            Group("Pulses", cue.Pulses.Select(time => Fx.Shockwave(Wind, cue.Radius * 2.3f).At(0, GroundLevel, 0).Delayed(time))),
            arrows);
    }

    private static SceneObject FallingArrow(Clip clip, float landing)
    {
        const float Fall = 0.3f;
        const float Stuck = 0.75f;

        var arrow = Group("Arrow", Missiles.Arrow.Build(Palette.Cream).Scaled(1.7f), Fx.Trail(Dawn, 0.45f, 0.12f)).Hidden();
        // For a landing at 2 seconds the arrow appears at 1.7, sticks, shrinks from 2.6 and is
        // gone at 2.75. It moves straight along z, and the Slant group around it tilts that path
        // towards the ground.
        clip.Show(arrow, landing - Fall, landing + Stuck)
            .Position(arrow, (landing - Fall, Vector3.UnitZ * -13), (landing, Vector3.UnitZ * -0.6f, Ease.Linear))
            .Scale(arrow, (landing + Stuck - 0.15f, 1), (landing + Stuck, 0));
        return Group(
            "Shot",
            Group("Slant", arrow).Turned(x: 58),
            Fx.Flash(Wind.Lighter(0.6f), 0.9f).Holding(Fx.Sparks(Wind, 1.3f, count: 4)).Delayed(landing));
    }

    private static SceneObject PiercingShot()
    {
        const float UnitsPerSecond = 100;

        var cue = new EffectCue(nameof(PiercingShot));

        // The server strikes the whole line at once, which is timed for the arrow's passing the middle of the field.
        var release = cue.Strike - 0.15f;
        var line = cue.Record<EffectLine>();
        var glow = Carpet(SkillArt.Beam, Wind, line.distance, line.radius * 3.6f).Ahead();
        var core = Carpet(SkillArt.Beam, Color.White, line.distance, line.radius * 1.3f).Ahead();
        var beam = Group("Beam", glow, core).At(0, 2.6f, 0).Hidden();
        core.Sorting = default;
        // The beam's tip travels at UnitsPerSecond: a line of 33 is full after 0.33 seconds. Its
        // width shrinks from 0.3 to 0.8 seconds after release.
        cue.Clip.Show(beam, release, release + 0.8f)
            .GrowZ(beam, (release, 0.05f), (release + line.distance / UnitsPerSecond, 1, Ease.Linear))
            .GrowX(beam, (release + 0.3f, 1), (release + 0.8f, 0, Ease.InQuad));

        // Ten bursts split the line into eleven equal steps, so neither end has one. On a line of
        // 33 they stand at 3, 6 and so on to 30, and their delays use the beam's speed, so each
        // goes off as the tip passes.
        var wake = Enumerable.Range(1, 10).Select(step => step * line.distance / 11)
            .Select(distance => Fx.Shockwave(Palette.Cream, 4)
            .Holding(Fx.Dust(size: 2.2f), Fx.Sparks(Wind, 2.4f, count: 6).At(0, 1.2f, 0))
            .At(0, GroundLevel, distance).Delayed(release + distance / UnitsPerSecond));
        return cue.Sounding(release, Sounds.Lightning)
            .View(Group("Line", [beam, .. wake]).With(new AimedByCaster { StartsAtCaster = true }))
            .With(new VirazudPiercing());
    }
}
