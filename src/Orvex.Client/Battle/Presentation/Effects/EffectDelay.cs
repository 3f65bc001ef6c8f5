namespace Orvex.Client;

/// <summary>Holds an effect's particles back until the delay of its record has passed.</summary>
public sealed class EffectDelay : Behaviour
{
    private const float MillisecondsPerSecond = 1000;

    public required SceneObject Particles;

    protected override void OnEnabled()
    {
        if (!EntityProxyBehaviour.TryRead<EntityDatabase>(Object, out var key)
            || Particles.Get<ParticleEmitter>() is not { } particles)
        {
            return;
        }

        // Emitters beneath this object are enabled after it, and would start by themselves.
        Particles.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnActivation = false);
        particles.Stop();
        if (Effects.Instance.Get(key.db, out var record))
        {
            Run(PlayAfter(record.delay / MillisecondsPerSecond, particles));
        }
    }

    private static IEnumerable<Wait> PlayAfter(float seconds, ParticleEmitter particles)
    {
        yield return Wait.Seconds(seconds);
        particles.Play();
    }
}
