namespace Orvex.Client;

/// <summary>The picture of a reward. It stays at no size until it comes into view, and then pops in.</summary>
public abstract class ArenaBasicRewardBehaviour : Behaviour
{
    public Label? amount;
    public Animator rewardAnim = null!;

    private bool isSeen;
    private float position;

    public void SetInitialScale()
    {
        PlayAnimationOnFirstAppearance(false);
        Object.LocalScale = Vector3.Zero;
    }

    public void PlayAnimationOnFirstAppearance(bool v) => rewardAnim.Enabled = isSeen = v;

    public void SetScaleNewRewardArena() => rewardAnim.Enabled = true;

    public void SetAmount(string text) => amount?.Text = OrvexHelpers.Amount(text);

    /// <summary>As a position of the track.</summary>
    public void SetPosition(float x) => position = x;

    public float GetPosition() => position;

    public bool HadFirstAppearance() => isSeen;

    public virtual void SetActiveState()
    {
    }

    public virtual void SetCompleteState()
    {
    }

    public virtual void SetLockedState()
    {
    }
}
