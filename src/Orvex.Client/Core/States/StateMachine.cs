namespace Orvex.Client;

/// <summary>A state machine keyed by an enumeration, with optional hooks for each state.</summary>
public sealed class StateMachine<T> where T : struct, Enum
{
    private readonly Dictionary<T, State> _states = [];
    private State? _current;

    /// <summary>Raised after every switch.</summary>
    public Signal SwitchEvent { get; } = new();

    /// <summary>Raised before the current state is left.</summary>
    public Signal LeaveEvent { get; } = new();

    /// <summary>Kept here for the machine's owner; the machine never reads it.</summary>
    public bool ConnectedToExistedBattle { get; set; }

    /// <summary>While an enter hook runs, this is still the state being left.</summary>
    public T CurrentState => _current?.Id ?? default;

    public bool StateInited => _current is not null;

    public void Add(
        T id, Action? enter, Action? update, Action? leave,
        Action? threadEnter = null, Action? threadUpdate = null, Action? threadLeave = null) =>
        _states.Add(id, new State(id, enter, update, leave, threadEnter, threadUpdate, threadLeave));

    public void Add(T id, IState state) =>
        Add(id, state.OnEnter, state.OnUpdate, state.OnLeave, state.ThreadEnter, state.ThreadUpdate, state.ThreadLeave);

    public void Update() => _current?.Update?.Invoke();

    public void ThreadEnter() => _current?.ThreadEnter?.Invoke();

    public void ThreadUpdate() => _current?.ThreadUpdate?.Invoke();

    public void ThreadLeave() => _current?.ThreadLeave?.Invoke();

    /// <summary>Switching to the current state leaves it and enters it again.</summary>
    public void SwitchTo(T state)
    {
        GameDebug.Assert(_states.ContainsKey(state), $"Trying to switch to unknown state {state}");
        GameDebug.Log($"Switching state: {_current?.Id.ToString() ?? "null"} -> {state}");
        if (_current is not null)
        {
            LeaveCurrent();
        }

        var next = _states[state];
        next.Enter?.Invoke();
        _current = next;
        SwitchEvent.Raise();
    }

    public void Shutdown()
    {
        LeaveCurrent();
        _current = null;
    }

    private void LeaveCurrent()
    {
        LeaveEvent.Raise();
        _current?.Leave?.Invoke();
    }

    private sealed record State(
        T Id, Action? Enter, Action? Update, Action? Leave, Action? ThreadEnter, Action? ThreadUpdate, Action? ThreadLeave);
}
