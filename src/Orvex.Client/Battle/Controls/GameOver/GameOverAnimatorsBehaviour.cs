namespace Orvex.Client;

/// <summary>Starts the game-over window's two panels in turn, and fast-forwards the one that is moving.</summary>
public sealed class GameOverAnimatorsBehaviour : Behaviour
{
    public const string StartTrigger = "Start";
    public const string EndTrigger = "End";

    private const float SkippingSpeed = 100;

    public required Animator LevelTextAnimator;
    public required Animator ParamHpAnimator;

    private Queue<Animator> animatorsQueue = [];
    private Animator? curAnimator;

    public void ResetQueue()
    {
        animatorsQueue = new Queue<Animator>([LevelTextAnimator, ParamHpAnimator]);
        curAnimator = null;
    }

    /// <summary>Triggers the animator whose turn it is, which then goes to the back of the queue unless it keeps its turn.</summary>
    public void NextStartAnimation(bool isEnd, bool keepsTurn)
    {
        curAnimator = animatorsQueue.Peek();
        curAnimator.Speed = 1;
        curAnimator.Enabled = true;
        curAnimator.Trigger(isEnd ? EndTrigger : StartTrigger);
        if (!keepsTurn)
        {
            animatorsQueue.Enqueue(animatorsQueue.Dequeue());
        }
    }

    public void SetAnimationToEnd() => curAnimator?.Speed = SkippingSpeed;

    protected override void OnDisabled()
    {
        foreach (var animator in animatorsQueue)
        {
            animator.Enabled = false;
        }
    }
}
