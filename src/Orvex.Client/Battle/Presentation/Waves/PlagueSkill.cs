/*
 * Runs one wave at a time through two countdowns that Step drives. StartWawe lights the charge
 * effect; once the delay is spent, Step swaps that effect for the wave and then feeds the wave its
 * progress until the duration is spent. The active flag spans both phases, wawing only the sweep.
 */
namespace Orvex.Client;

/// <summary>Times a wave that the server does not report: a charge, and then a sweep of fixed length.</summary>
public sealed class PlagueSkill : Behaviour
{
    /// <summary>Seconds of charging.</summary>
    public float delay = 1000;

    /// <summary>Seconds of sweeping.</summary>
    public float duration = 1000;
    public required SceneObject fxc1;
    public required WaveProgressScript wps;

    private bool wawing;
    private bool active;
    private float WaveDelayLeft;
    private float WaweTimeLeft;

    public void StartWawe()
    {
        if (!active)
        {
            (active, WaveDelayLeft) = (true, delay);
            fxc1.SetActive(true);
            OrvexHelpers.TurnParticlesOn(fxc1);
        }
    }

    public void StopWave()
    {
        (WaweTimeLeft, wawing, active) = (0, false, false);
        wps.StopWave();
    }

    protected override void Step()
    {
        // During the sweep the delay only falls further below zero, so this test keeps letting the
        // step through.
        if (!active || (WaveDelayLeft -= Time.Delta) > 0)
        {
            return;
        }

        if (!wawing)
        {
            (wawing, WaweTimeLeft) = (true, duration);
            OrvexHelpers.TurnParticlesOff(fxc1);
            wps.StartWave();
            return;
        }

        if ((WaweTimeLeft -= Time.Delta) <= 0)
        {
            StopWave();
        }

        // With a duration of 4 and 1 second left this gives 0.75; StopWave zeroes the time left,
        // so the last value is 1.
        wps.Progress = (duration - WaweTimeLeft) / duration;
    }
}
