namespace Orvex.Client;

/// <summary>Closes a speech bubble when its time is up.</summary>
public sealed class BubbleLifetime : Behaviour
{
    public const string Close = "Close";

    public float Lifetime;
    public bool startOnAwake;
    public AnimationAutoDestroy? animationAutoDestroy;

    private bool started;
    private bool finished;
    private float _leftTime;

    /// <summary>Starts the countdown, unless it has been started before.</summary>
    public void InitLifetime()
    {
        if (!started)
        {
            (started, _leftTime) = (true, Lifetime);
        }
    }

    protected override void OnFirstShown()
    {
        if (startOnAwake)
        {
            InitLifetime();
        }
    }

    protected override void Step()
    {
        if (started && !finished && (_leftTime -= Time.Delta) <= 0)
        {
            finished = true;
            animationAutoDestroy?.animator.Trigger(Close);
        }
    }
}
