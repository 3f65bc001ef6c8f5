namespace Orvex.Content;

/// <summary>An effect's record as its view needs it: in seconds from the view's appearance.</summary>
internal sealed class EffectCue(string prefab)
{
    private readonly BinaryEffect _record = Effects.Instance.Values.First(effect => effect.prefab == prefab);

    /// <summary>When the units on screen are first struck.</summary>
    public float Strike => _record.delay / 1000f + DevaruvuBallBehaviour.PlaybackLag;

    public float Interval => _record.iteration / 1000f;

    public float Duration => MathF.Max(_record.duration.value / 1000, _record.iterationsCount * Interval);

    public IEnumerable<float> Pulses => Enumerable.Range(0, _record.iterationsCount).Select(pulse => Strike + pulse * Interval);

    public float Radius => Record<Database.EffectRadius>().radius;

    /// <summary>The view's sounds and motion, played from its appearance.</summary>
    public Clip Clip => field ??= Clip.Once(prefab, Strike + Duration + 3);

    public T Record<T>() where T : unmanaged, IDatabase => Components.Instance.Get<T>()[_record.index];

    public EffectCue Sounding(float time, SoundClip sound)
    {
        Clip.At(time, sound.PlayInBattle);
        return this;
    }

    public SceneObject View(params IEnumerable<ISceneNode> parts) => SkillFx.Group(prefab, parts).With(ClipPlayer.Playing(Clip));

    /// <summary>A view whose rim shows how far the effect reaches and whose side it is on.</summary>
    public SceneObject Area(params IEnumerable<ISceneNode> parts)
    {
        var rim = SkillFx.Group("Reach", SkillFx.SideRim(radius: 1.04f).At(0, SkillFx.GroundLevel / Radius, 0));
        return View([rim, .. parts]).With(new Client.EffectRadius { radiusView = rim });
    }
}
