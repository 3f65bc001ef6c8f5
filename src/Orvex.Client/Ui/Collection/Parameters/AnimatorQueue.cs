namespace Orvex.Client;

/// <summary>The animators that a level-up sequence sets off one after another.</summary>
public sealed class AnimatorQueue(params IEnumerable<Animator> animators)
{
    public const string startTriggerName = "Start";
    public const string endTriggerName = "End";

    private const float RushSpeed = 100;

    private readonly Queue<Animator> animatorsQueue = new(animators);

    /// <summary>The animator that was set off last.</summary>
    public Animator? curAnimator { get; private set; }

    public static void SetOff(Animator animator, bool isEnd)
    {
        (animator.Enabled, animator.Speed) = (true, 1);
        animator.Trigger(isEnd ? endTriggerName : startTriggerName);
    }

    /// <summary>Sets off the next animator and drops it from the queue; false when none is left.</summary>
    public bool Take(bool isEnd)
    {
        if (!animatorsQueue.TryDequeue(out var next))
        {
            return false;
        }

        SetOff(curAnimator = next, isEnd);
        return true;
    }

    /// <summary>Sets off the next animator from its beginning and sends it to the back of the queue.</summary>
    public void Rotate(bool isEnd)
    {
        animatorsQueue.Peek().Enabled = false;
        Take(isEnd);
        animatorsQueue.Enqueue(curAnimator!);
    }

    public void RushCurrent() => curAnimator.IfExists()?.Speed = RushSpeed;

    public void DisableAll()
    {
        foreach (var animator in animatorsQueue)
        {
            animator.Enabled = false;
        }
    }
}
