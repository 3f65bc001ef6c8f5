namespace Orvex.Client;

/// <summary>A number that climbs to its value, in step with the reward particles while any are on their way.</summary>
public sealed class ChangeValueBehaviour : Behaviour, IParticleReciever
{
    private const float SettlingSeconds = 0.1f;

    public float LerpSpeed = 0.15f;
    public required Label ValueText;

    /// <summary>Ticks as the number climbs.</summary>
    public SoundSource? source;
    public DelayedRewardTargetBehaviour? DelayedRewardTarget;

    private double oldValue;
    private double currentValue;
    private double newValue;
    private bool inited;
    private bool WaitParticles;
    private float ParticlesPercentage;

    /// <summary>A smaller value shows at once.</summary>
    public void SetValue(int v)
    {
        newValue = v;
        var hold = DelayedRewardTarget?.CheckHold() ?? 0;
        if (v < currentValue || (!inited && hold <= 0))
        {
            Show(oldValue = v);
        }
        else if (hold > 0)
        {
            // A chest holds back one of each currency before its loot is known; an empty stock still shows 0, never -1.
            Show(oldValue = Math.Max(0, v - hold));
            WaitParticles = true;
        }

        inited = true;
    }

    public void ChangeWithParticles()
    {
        CancelCalls(ResetParticles);
        (WaitParticles, ParticlesPercentage, oldValue) = (true, 0, currentValue);
    }

    public void ParticleCame(float percentageComplete)
    {
        ParticlesPercentage = percentageComplete;
        if (percentageComplete < 1)
        {
            return;
        }

        DelayedRewardTarget?.DropHoldValue();
        if (Object.IsActive)
        {
            After(SettlingSeconds, ResetParticles);
        }
        else
        {
            ResetParticles();
        }
    }

    public void ResetParticles() => (WaitParticles, ParticlesPercentage) = (false, 0);

    protected override void Step()
    {
        var next = WaitParticles
            ? double.Lerp(oldValue, newValue, ParticlesPercentage)
            : double.Lerp(currentValue, newValue, LerpSpeed);

        // Ticks only when the shown number moves: the easing creeps on for seconds after the last digit has settled.
        if (Maths.Round(next) == Maths.Round(currentValue))
        {
            currentValue = Maths.Round(next) == newValue ? newValue : next;
            return;
        }

        Show(next);
        source?.Play();
    }

    private void Show(double value)
    {
        currentValue = value;
        ValueText.Text = OrvexHelpers.FormatByDigits(Maths.Round(value).ToString());
    }
}
