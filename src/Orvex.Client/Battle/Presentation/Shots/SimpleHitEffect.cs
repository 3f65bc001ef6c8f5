namespace Orvex.Client;

/// <summary>The flash and the shake of a melee blow, started by the attack clip.</summary>
public sealed class SimpleHitEffect : Behaviour
{
    private const float HeightOnTarget = 0.5f;
    private const float AdditionalEffectSeconds = 0.45f;

    public ShakeSettings ShakeSettings;
    public SceneObject? Effect;
    public SceneObject? AdditionalEffect;
    public float effectDuration = 1.5f;
    public bool shouldSetEffectOnTarget;

    public void HitStart()
    {
        if (Effect is null || !EntityProxyBehaviour.TryRead<MinionData>(Object, out var minion)
            || minion.state is MinionState.Idle or MinionState.Move or MinionState.Paralize)
        {
            return;
        }

        if (shouldSetEffectOnTarget && ClientWorld.Instance.MinionView(minion.atarget) is { } target)
        {
            Effect.Position = target.Position with { Y = HeightOnTarget };
        }

        Run(Flash(Effect, effectDuration));
        if (AdditionalEffect is not null)
        {
            Run(Flash(AdditionalEffect, AdditionalEffectSeconds));
        }

        ShakeSettings.Shake();
    }

    // A flash that is cut short by the unit's death would otherwise go off when the view is next used.
    protected override void OnDisabled()
    {
        Effect?.SetActive(false);
        AdditionalEffect?.SetActive(false);
    }

    private static IEnumerable<Wait> Flash(SceneObject flash, float seconds)
    {
        flash.SetActive(true);
        yield return Wait.Seconds(seconds);
        flash.SetActive(false);
    }
}
