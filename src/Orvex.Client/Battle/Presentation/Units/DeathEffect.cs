namespace Orvex.Client;

/// <summary>Ends a unit's view: its model gives way to an effect, at once or after its death clip.</summary>
public sealed class DeathEffect : Behaviour
{
    /// <summary>Holds the <see cref="ParticleSystemCallback"/> that frees the view.</summary>
    public required SceneObject Effect;
    public SceneObject? DeathEffectSpawnPoint;
    public bool _playDeathAnimation;

    /// <summary>The name of a pooled effect for <see cref="DoAddDeathEffect"/>.</summary>
    public string addDeathEffect = "";

    public bool PlayDeathAnimation => _playDeathAnimation;

    public void Die()
    {
        Require<MinionPanel>().Delete();
        if (_playDeathAnimation)
        {
            Run(DelayedDie());
        }
        else
        {
            MakeDeath();
        }
    }

    public void MakeDeath()
    {
        Effect.Position = DeathEffectSpawnPoint?.Position ?? Vector3.Zero;
        Effect.SetActive(true);
        Require<MinionInitBehaviour>().DoMinionInvisible();
        Get<InitBehaviour>()?.DoMinionInvisible();
    }

    public void DoAddDeathEffect()
    {
        if (addDeathEffect != "" && ObjectPooler.instance.GetEffect(addDeathEffect) is { } effect)
        {
            effect.Position = Object.Position;
            effect.SetActive(true);
            OrvexHelpers.TurnParticlesOn(effect);
        }
    }

    private IEnumerable<Wait> DelayedDie()
    {
        var animator = Require<Animator>();
        animator.ResetBools("");
        yield return Wait.Seconds(animator.Current.Length);
        MakeDeath();
    }
}
