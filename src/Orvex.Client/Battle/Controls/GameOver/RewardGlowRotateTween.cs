/*
 * Starts two repeating tweens whenever the object is enabled; OnDisabled has to kill them, or each
 * further enabling would add another pair on top.
 */
namespace Orvex.Client;

/// <summary>Keeps the glow behind a reward turning and throbbing.</summary>
public sealed class RewardGlowRotateTween : Behaviour
{
    private const float Throb = 0.1f;
    private const float ThrobSeconds = 3;
    private const float TurnSeconds = 3.4f;

    protected override void OnEnabled()
    {
        Object.PunchScale(new Vector3(Throb), ThrobSeconds, vibrato: 2).Eased(Ease.Linear).Repeated();
        Object.TweenSpin(360 * Vector3.UnitZ, TurnSeconds).Eased(Ease.Linear).Repeated();
    }

    protected override void OnDisabled() => Object.KillTweens();
}
