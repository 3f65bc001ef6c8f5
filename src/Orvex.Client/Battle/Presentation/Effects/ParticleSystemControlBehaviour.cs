/*
 * Refills a countdown and gathers the emitters, inactive ones included, at each enabling; Step
 * then trails an optional object and stops the emitters when the time is up.
 */
namespace Orvex.Client;

/// <summary>Plays the particles beneath it for a set time whenever it is enabled.</summary>
public sealed class ParticleSystemControlBehaviour : Behaviour
{
    private static readonly Vector3 TowardsCamera = new(0, 0, -0.5f);

    public float minDieTime;
    public SceneObject? followTransform;

    private List<ParticleEmitter> _emitters = [];
    private float leftTime;

    protected override void OnEnabled()
    {
        leftTime = minDieTime;
        _emitters = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        _emitters.ForEach(static particles => particles.Play());
    }

    protected override void Step()
    {
        if (followTransform.Exists())
        {
            // Local positions are copied, so the two objects line up only where their parents'
            // spaces coincide.
            Object.LocalPosition = followTransform.LocalPosition + TowardsCamera;
        }

        leftTime -= Time.Delta;
        // Stays true once reached, so Stop is repeated each step until the next enabling refills
        // leftTime.
        if (leftTime <= 0)
        {
            _emitters.ForEach(static particles => particles.Stop());
        }
    }
}
