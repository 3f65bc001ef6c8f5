namespace Orvex.Client;

/// <summary>Destroys its object once the particles on it have come and gone. Not for pooled objects.</summary>
public sealed class EffectSelfDestroy : Behaviour
{
    private List<ParticleEmitter> particleSystems = [];
    private bool inited;

    protected override void OnFirstShown() => particleSystems = [.. Object.Components.OfType<ParticleEmitter>()];

    protected override void Step()
    {
        if (particleSystems.Count == 0 || (inited && particleSystems.Exists(static particles => particles.Count == 0)))
        {
            Object.Destroy();
        }

        inited |= particleSystems.Exists(static particles => particles.Count > 0);
    }
}
