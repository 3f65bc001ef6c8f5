/*
 * Builds the rising totem's splash and the tsunami. The tsunami is laid out along z, with a roller
 * that carries breaker, spray and crash over a flood on the ground, and the whole course is turned
 * at the end. Its times derive from the strike and the recorded wave speed, so the clip, emitters
 * and sounds arrive together.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

public static partial class SkillEffects
{
    /// <summary>
    /// The plague and mist sweeps use this too, so a change widens them along with the tsunami.
    /// </summary>
    private const float HalfFieldDepth = 8;
    private const float FieldLength = 2 * WaveEffectBehaviour.heroPosition;

    private static SceneObject TotemRise()
    {
        var cue = new EffectCue(nameof(TotemRise));
        var rising = Geyser(Tide, 4.2f, count: 60).Holding(Impact(Tide, 1.8f), Fx.Poof(Foam, 2.6f).At(0, 0.6f, 0));
        return cue.Sounding(0.1f, Sounds.Cast).Sounding(cue.Strike - 0.2f, Sounds.Summon).View(
                SideRim(2.1f),
                Emblem(SkillArt.Sigil, Foam, 1.9f, spin: 90),
                Emblem(SkillArt.Whirl, Tide, 1.7f, spin: -420),
                Shafts(Tide, 1.3f, height: 4),
                Fx.Bubbles(Tide, 3.4f),
                rising)
            .With(new EffectDelay { Particles = rising });
    }

    private static SceneObject Tsunami()
    {
        var cue = new EffectCue(nameof(Tsunami));
        var (start, speed) = (cue.Strike, cue.Record<EffectWave>().speed);
        // The speed must be above zero. A field of 30 crossed at 15 a second ends 2 seconds after
        // the strike.
        var end = start + FieldLength / speed;
        var crest = new Vector3(HalfFieldDepth, 0.2f, 0.3f);

        var breaker = Missiles.Wave.Build().Hidden();
        var spray = Group(
            "Spray",
            Bank(crest, 1.7f, rate: 70, Color.White, Foam).At(0, 0.2f, 1),
            Bank(crest, 2, rate: 60, Tide, Tide.Lighter(0.45f), Foam).At(0, 0.2f, -1.6f),
            Geyser(Tide, 2.6f, count: 0).Over(ParticleShape.Box, crest, rate: 130).At(0, 2.8f, 0.4f));
        // Times all spray emitters to the crossing. The crash is created later and stays outside
        // this group, because it has its own short burst at the end.
        spray.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.For(end - start).Delayed(start));
        var crash = Bank(crest, 3.4f, rate: 200, Color.White, Foam, Tide).At(0, 1, 0).For(0.2f).Delayed(end - 0.05f);
        var roller = Group("Roller", breaker, spray, crash);

        var flood = Carpet(SkillArt.Haze, Tide, FieldLength + 2, 2 * HalfFieldDepth + 2, MaterialKind.Reveal).Ahead();
        // The roller moves while only the breaker inside it is stretched in height, so the spray
        // travels along without being squashed. The flood's progress uses the same start, end and
        // linear pace, which keeps its edge with the wave.
        cue.Sounding(start - 0.1f, Sounds.Quake).Sounding(start, Sounds.Surf).Sounding(end, Sounds.Splash).Clip
            .Show(breaker, start - 0.2f, end + 0.25f)
            .Position(roller, (start, Vector3.UnitZ), (end, Vector3.UnitZ * FieldLength, Ease.Linear))
            .GrowY(breaker, (start - 0.2f, 0.05f), (start + 0.3f, 1.35f, Ease.OutBack), (start + 0.9f, 1.1f),
                (start + 1.5f, 1.4f),
                (end - 0.4f, 1.15f), (end - 0.1f, 1.55f), (end + 0.25f, 0.02f, Ease.InQuad))
            .Drive(flood.SetProgress, (start, 0), (end, 0.92f, Ease.Linear))
            .Drive(flood.SetOpacity, (end - 0.6f, 0.6f), (end + 0.8f, 0));

        // A quarter turn about y lays the course, built along z, along the x axis.
        var course = Group("Course", flood, roller).Turned(y: 90);
        return cue.View(course).With(new ZavaTsunamiBehaviour { Particles = course });
    }
}
