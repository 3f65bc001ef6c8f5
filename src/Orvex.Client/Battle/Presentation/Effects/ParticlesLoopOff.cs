namespace Orvex.Client;

/// <summary>Lets looping particles run for a second, then fade, and destroys their object. Not for pooled objects.</summary>
public sealed class ParticlesLoopOff : Behaviour
{
    private const float LoopSeconds = 1;
    private const float FadeSeconds = 1;

    private float Timer;

    protected override void Step()
    {
        Timer += Time.Delta;
        if (Timer <= LoopSeconds)
        {
            return;
        }

        Timer = 0;
        var emitters = Object.GetAllInChildren<ParticleEmitter>();
        emitters.ForEach(static particles => particles.Loops = false);
        if (emitters.Count > 0)
        {
            Object.Destroy(FadeSeconds);
        }
    }
}
