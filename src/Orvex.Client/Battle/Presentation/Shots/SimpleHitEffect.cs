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

    private readonly List<Flash> _flashes = [];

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

        ShotSequence.Free(_flashes).Showing(Effect, effectDuration).RunOn(this);
        if (AdditionalEffect is not null)
        {
            ShotSequence.Free(_flashes).Showing(AdditionalEffect, AdditionalEffectSeconds).RunOn(this);
        }

        ShakeSettings.Shake();
    }

    // A flash that is cut short by the unit's death would otherwise go off when the view is next used.
    protected override void OnDisabled()
    {
        Effect?.SetActive(false);
        AdditionalEffect?.SetActive(false);
    }

    /// <summary>Shows an effect for a while.</summary>
    private sealed class Flash : ShotSequence
    {
        private SceneObject _effect = null!;
        private float _seconds;

        public Flash Showing(SceneObject effect, float seconds)
        {
            (_effect, _seconds) = (effect, seconds);
            return this;
        }

        protected override Wait? Advance(int call)
        {
            _effect.SetActive(call == 0);
            return call == 0 ? Wait.Seconds(_seconds) : null;
        }
    }
}
