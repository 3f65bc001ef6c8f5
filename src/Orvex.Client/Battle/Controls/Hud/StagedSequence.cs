namespace Orvex.Client;

/// <summary>A sequence whose states each act once and then wait. The enumeration's last value is the idle state.</summary>
public abstract class StagedSequence<TState> : Behaviour where TState : struct, Enum
{
    private static readonly TState[] States = Enum.GetValues<TState>();

    private TState tempState;

    public TState currentState { get; private set; }

    public TState previousState { get; private set; }

    /// <summary>How long the state that acted last holds the next one back.</summary>
    public float waitTime { get; set; }

    protected float stateTime { get; set; }

    private static TState Idle => States[^1];

    private TState Following => States[Math.Min(Array.IndexOf(States, currentState) + 1, States.Length - 1)];

    /// <summary>Switches at once or, given a wait, only when the present state has lasted that long.</summary>
    public void SwitchState(TState state, float wait = 0)
    {
        if (wait == 0 || (stateTime >= wait && !IsIn(state)))
        {
            Enter(state, WaitKeptOf(wait));
        }
    }

    public void NextState(float wait = 0)
    {
        if (stateTime >= wait)
        {
            Enter(Following, WaitKeptOf(wait));
        }
    }

    /// <summary>Goes on to the next state, idling until <see cref="waitTime"/> is over.</summary>
    public void NextStateOnce()
    {
        if (!IsIn(Idle))
        {
            tempState = Following;
        }

        if (stateTime < waitTime)
        {
            currentState = Idle;
        }
        else
        {
            Enter(tempState, wait: 0);
        }
    }

    /// <summary>Does the state's work and returns the seconds before the next one, or null if it has stepped by itself.</summary>
    protected abstract float? Act(TState state);

    /// <summary>What remains as <see cref="waitTime"/> of a wait that allowed a switch.</summary>
    protected virtual float WaitKeptOf(float wait) => 0;

    protected override void OnEnabled() => Enter(States[0], wait: 0);

    protected override void Step()
    {
        if ((IsIn(Idle) ? waitTime : Act(currentState)) is { } wait)
        {
            waitTime = wait;
            NextStateOnce();
        }

        stateTime += Time.Delta;
    }

    private bool IsIn(TState state) => EqualityComparer<TState>.Default.Equals(currentState, state);

    private void Enter(TState state, float wait)
    {
        previousState = currentState;
        currentState = state;
        stateTime = 0;
        waitTime = wait;
    }
}
