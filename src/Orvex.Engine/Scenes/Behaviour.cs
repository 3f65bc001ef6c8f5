namespace Orvex.Engine;

/// <summary>A component with logic of its own: steps, timed sequences and delayed calls.</summary>
public abstract class Behaviour : Component
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    internal bool WasShown { get; private set; }

    /// <summary>
    /// Runs a sequence at once up to its first wait. It ends when the object is deactivated (disabling the behaviour alone
    /// does not end it), and on an inactive object it never starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> sequence)
    {
        var routine = new Routine(this, sequence);
        if (!Object.IsActive || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        _routines.RemoveAll(earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
    }

    /// <summary>Calls later, also while the object is hidden; a delay of 0 means the next pass.</summary>
    public DelayedCall After(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, period: null));

    public DelayedCall Every(float seconds, Action action, float firstAfter = 0) => Schedule(new DelayedCall(this, action, firstAfter, seconds));

    /// <summary>Cancels the pending calls of one operation, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        foreach (var call in _calls)
        {
            if (action is null || call.Action == action)
            {
                call.Cancel();
            }
        }
    }

    internal void Show()
    {
        WasShown = true;
        OnFirstShown();
    }

    internal void RunStep() => Step();

    internal void RunLateStep() => LateStep();

    /// <summary>Runs once, before the first step, at a moment when the behaviour is running.</summary>
    protected virtual void OnFirstShown()
    {
    }

    protected virtual void Step()
    {
    }

    /// <summary>Runs after every step, system and animation of the frame.</summary>
    protected virtual void LateStep()
    {
    }

    private protected sealed override void OnRunningChanged() => Behaviours.Track(this);

    private protected sealed override void OnObjectDeactivated() => StopRoutines();

    private DelayedCall Schedule(DelayedCall call)
    {
        _calls.RemoveAll(earlier => !earlier.IsPending);
        _calls.Add(call);
        Behaviours.Calls.Add(call);
        return call;
    }
}
