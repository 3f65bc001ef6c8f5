namespace Orvex.Client;

/// <summary>Drops the magma ball from above its caster onto the effect's place, in time with the server's blow.</summary>
public sealed class DevaruvuBallBehaviour : Behaviour
{
    /// <summary>Seconds by which the units on screen trail the arrival of an effect.</summary>
    public const float PlaybackLag = 0.3f;
    public const float BounceSeconds = 1;

    private const float StartHeight = 12;
    private const float BounceHeight = 1;
    private const int Bounces = 2;

    public required SceneObject mainBall;
    public required SceneObject container;

    private List<ParticleEmitter> pss = [];
    private SceneObject? hero;

    protected override void OnEnabled()
    {
        pss = Object.GetAllInChildren<ParticleEmitter>();
        mainBall.SetActive(true);
        if (!EntityProxyBehaviour.TryRead(Object, out EntityDatabase key))
        {
            return;
        }

        hero = EntityProxyBehaviour.SourceOf(Object) ?? hero;
        if (Effects.Instance.Get(key.db, out var record))
        {
            // Completed first, since the end of an old fall would move the ball away from its new start.
            container.KillTweens(complete: true);
            container.KillTweens();
            container.Position = (hero.IfExists() ?? Object).Position with { Y = StartHeight };
            container.TweenLocalPosition(Vector3.Zero, record.delay / 1000f + PlaybackLag).Eased(Ease.InQuart)
                .WhenCompleted(() => container.TweenLocalJump(Vector3.Zero, BounceHeight, Bounces, BounceSeconds));
        }
    }

    protected override void Step()
    {
        if (EntityProxyBehaviour.TryRead(Object, out EffectData effect) && effect.state >= EffectState.Complete)
        {
            mainBall.SetActive(false);
            pss.ForEach(static particles => particles.Stop());
        }
    }
}
