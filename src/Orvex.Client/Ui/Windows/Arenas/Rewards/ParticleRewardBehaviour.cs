namespace Orvex.Client;

/// <summary>Gives its emitter a frame rate of its own, so that flying icons do not turn in step.</summary>
public sealed class ParticleRewardBehaviour : Behaviour
{
    private const int SlowestRate = 20;
    private const int RateBound = 30;

    protected override void OnFirstShown() => Get<ParticleEmitter>()?.SheetRate = Chance.Whole(SlowestRate, RateBound);
}
