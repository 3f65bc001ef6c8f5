namespace Orvex.Client;

/// <summary>A counter that follows the swarms that land on the target above it.</summary>
public interface IParticleReciever
{
    /// <summary>Carries the share of the swarm that has landed, from 0 to 1.</summary>
    void ParticleCame(float percentageComplete);

    /// <summary>A swarm is on its way.</summary>
    void ChangeWithParticles();
}
