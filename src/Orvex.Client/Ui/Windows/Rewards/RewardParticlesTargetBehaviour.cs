namespace Orvex.Client;

/// <summary>Lets a counter's icon greet the swarm that is coming to it.</summary>
public sealed class RewardParticlesTargetBehaviour : Behaviour
{
    public const string GreetingState = "ParticlesComes";

    public Animator? IconAnimator;
    public required ParticleEmitter AppearParticles;

    public void Appear()
    {
        IconAnimator?.Play(GreetingState);
        if (!AppearParticles.IsPlaying)
        {
            AppearParticles.Play();
        }
    }
}
