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

    /// <summary>Triggers the animator whose turn it is, and lets the window go on after <paramref name="time"/>.</summary>
    public void NextStartAnimation(bool isEnd, float time, bool keepsTurn)
    {
        curAnimator = animatorsQueue.Peek();
        curAnimator.Speed = 1;
        curAnimator.Enabled = true;
        curAnimator.Trigger(isEnd ? EndTrigger : StartTrigger);
        if (!keepsTurn)
        {
            animatorsQueue.Enqueue(animatorsQueue.Dequeue());
        }

        GoOnAfter(time);
    }

    /// <summary>Plays a state of the animator that was started last.</summary>
    public void NextStartAnimation(string AnimationName, float time)
    {
        curAnimator?.Play(AnimationName);
        GoOnAfter(time);
    }

    public void SetAnimationToEnd() => curAnimator?.Speed = SkippingSpeed;

    protected override void OnDisabled()
    {
        foreach (var animator in animatorsQueue)
        {
            animator.Enabled = false;
        }
    }

    private static void GoOnAfter(float time)
    {
        GameOverWindowBehaviour.Instance.waitTime = time;
        GameOverWindowBehaviour.Instance.NextStateOnce();
    }
}
