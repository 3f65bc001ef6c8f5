namespace Orvex.Engine;

/// <summary>A call that a behaviour has put off, once or again and again. It lapses when the behaviour is destroyed.</summary>
public sealed class DelayedCall
{
    private readonly Behaviour _owner;
    private readonly float? _period;
    private long _dueFrame;

    internal DelayedCall(Behaviour owner, Action action, float delay, float? period)
    {
        _owner = owner;
        _period = period;
        _dueFrame = Time.Frame + Time.StepsIn(delay);
        Action = action;
    }

    public bool IsPending => Behaviours.Calls.Contains(this);

    internal Action Action { get; }

    public void Cancel() => Behaviours.Calls.Remove(this);

    internal void RunIfDue()
    {
        if (_owner.IsDestroyed)
        {
            Cancel();
            return;
        }

        if (Time.Frame < _dueFrame)
        {
            return;
        }

        if (_period is { } period)
        {
            _dueFrame = Time.Frame + Time.StepsIn(period);
        }
        else
        {
            Cancel();
        }

        Log.Guard(Action, _owner.Object);
    }
}
