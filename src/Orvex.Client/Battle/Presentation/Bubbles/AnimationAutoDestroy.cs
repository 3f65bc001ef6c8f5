namespace Orvex.Client;

/// <summary>Destroys its object when its animator reaches the final state.</summary>
public sealed class AnimationAutoDestroy : Behaviour
{
    public const string FinalState = "Destroy";

    public Animator animator => Require<Animator>();

    protected override void Step()
    {
        if (animator.IsIn(FinalState))
        {
            Object.Destroy();
        }
    }
}
