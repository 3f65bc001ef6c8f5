namespace Orvex.Client;

/// <summary>A bridge's look and sound as it changes hands.</summary>
public sealed class BridgeBehaviour : Behaviour
{
    public const string Ally = "Ally";
    public const string Enemy = "Enemy";
    public const string Neutral = "Null";

    public SceneObject? myEffect;
    public SceneObject? enemyEffect;
    public SoundClip? mySoundEffect;
    public SoundClip? enemySoundEffect;

    // It comes with the HUD, which is loaded after the bridges have started.
    private OnBridgeCapturingEffectsManager? effectsManager =>
        field ??= Stage.FindAll<OnBridgeCapturingEffectsManager>().FirstOrDefault();

    /// <summary>The side is as the player sees it: Left is the own one.</summary>
    public void SetSide(BattlePlayerSide side, BridgeSide bridgeSide)
    {
        var (effect, clip, trigger) = side switch
        {
            BattlePlayerSide.Left => (myEffect, mySoundEffect, Ally),
            BattlePlayerSide.Right => (enemyEffect, enemySoundEffect, Enemy),
            _ => (null, null, Neutral),
        };
        if (trigger != Neutral)
        {
            effectsManager?.StartSequenceOfEffectsPlayingOnBridgeCapturing(
                bridgeSide == BridgeSide.Top, isEnemy: trigger == Enemy);
        }

        effect?.SetActive(true);
        effect?.Require<ParticleEmitter>().Play();
        PlayClip(clip);

        var animator = Require<Animator>();
        animator.CancelTrigger(Ally);
        animator.CancelTrigger(Enemy);
        animator.CancelTrigger(Neutral);
        animator.Trigger(trigger);
    }

    public void PlayClip(SoundClip? clip) => Require<SoundSource>().Play(clip);
}
