namespace Orvex.Client;

/// <summary>Shakes the hero's level-up sequence when the particle system on its object has stopped.</summary>
public sealed class LevelUpParticleShakeController : Behaviour
{
    protected override void OnCreated() => Require<ParticleEmitter>().Finished.Add(Shake);

    private void Shake()
    {
        // TODO link: run LevelUpHeroBehavior's ShakeCoroutine(1, 4, 12); put this behaviour on an emitter of that sequence
    }
}
