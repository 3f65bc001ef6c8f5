/*
 * Counts a swarm down as it lands and passes the landed share to the receivers found among its
 * children. WaitForParticles must set the count first; each ParticleCame then lowers it, punches
 * the icon and restarts the income effect. The landing that brings the count to zero also turns
 * the fader off and raises the caller's signal.
 */
namespace Orvex.Client;

/// <summary>Where a swarm lands. It tells the counters beneath it how much has arrived.</summary>
public sealed class TargetParticlesBehaviour : Behaviour
{
    public UiRect? PunchRect;
    public UiRect? target;
    public float punchPower;
    public float punchDuration;
    public Ease punchEase;
    public ParticleEmitter? IncomeParticles;

    private List<IParticleReciever> particleReceiver = [];
    private byte ParticlesLeft;
    private byte TotalParticles;

    public float PercentageComplete { get; private set; }

    private FadeElementBehaviour? fader => Get<FadeElementBehaviour>();

    public Vector3 GetTargetPosition() => target?.Object.Position ?? Vector3.Zero;

    public void WaitForParticles(byte count)
    {
        TotalParticles = ParticlesLeft = count;
        particleReceiver.ForEach(receiver => receiver.ChangeWithParticles());
        fader?.Enable(true);
    }

    /// <summary>
    /// When swarms overlap, more particles arrive than are awaited; the surplus ones do not raise the event again.
    /// </summary>
    public void ParticleCame(Signal OnParticleCame)
    {
        // Read before the subtraction: afterwards the last particle and a surplus one both leave
        // 0.
        var wasLast = ParticlesLeft == 1;
        ParticlesLeft = byte.CreateSaturating(ParticlesLeft - 1);
        // With 3 of 4 left the share is 0.25. None left gives 1 without dividing, even if the
        // total is 0.
        PercentageComplete = ParticlesLeft == 0 ? 1 : 1 - (float)ParticlesLeft / TotalParticles;
        Punch();
        IncomeParticles?.Stop();
        IncomeParticles?.Play();
        particleReceiver.ForEach(receiver => receiver.ParticleCame(PercentageComplete));
        if (wasLast)
        {
            fader?.TryOff();
            OnParticleCame.Raise();
        }
    }

    protected override void OnFirstShown() =>
        particleReceiver = Object.GetAllInChildren<IParticleReciever>(includeInactive: true);

    private void Punch()
    {
        if (PunchRect is not null)
        {
            // Ends a punch still running and restores the size, so that quick landings do not
            // build on a half-finished scale.
            PunchRect.KillTweens();
            PunchRect.Object.LocalScale = Vector3.One;
            PunchRect.PunchScale(new Vector3(punchPower), punchDuration).Eased(punchEase);
        }
    }
}
