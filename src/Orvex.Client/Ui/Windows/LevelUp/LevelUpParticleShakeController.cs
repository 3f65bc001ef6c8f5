namespace Orvex.Client;

/// <summary>Shakes the hero's level-up sequence when the particle system on its object has stopped.</summary>
public sealed class LevelUpParticleShakeController : Behaviour
{
    protected override void OnCreated() => Require<ParticleEmitter>().Finished.Add(Shake);

    private void Shake()
    {
        var sequence = LevelUpHeroBehavior.Instance;
        sequence.Run(sequence.ShakeCoroutine(time: 1, XAmplitude: 4, YAmplitude: 12));
    }
}
