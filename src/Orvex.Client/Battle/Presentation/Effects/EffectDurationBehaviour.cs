namespace Orvex.Client;

/// <summary>Stops an effect's particles after the duration of its record, on the first use of its view only.</summary>
public sealed class EffectDurationBehaviour : Behaviour
{
    private const float SecondsPerMillisecond = 0.001f;

    protected override void OnFirstShown()
    {
        if (EntityProxyBehaviour.TryRead<EntityDatabase>(Object, out var key)
            && EntityProxyBehaviour.TryRead<EffectData>(Object, out var effect)
            && Effects.Instance.Get(key.db, out var record))
        {
            Run(StopAfter(record.duration._value(effect.level) * SecondsPerMillisecond));
        }
    }

    private IEnumerable<Wait> StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.GetInChildren<ParticleEmitter>()?.Stop();
    }
}
