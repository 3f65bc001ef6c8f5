namespace Orvex.Client;

/// <summary>
/// The states of a timed sequence. Each acts once and may set a wait; the sequence parks in its idle state until that has passed.
/// </summary>
public sealed class SequenceStates<T>(T idle) where T : struct, Enum
{
    private readonly T _idle = idle;
    private T tempState = idle;

    public T currentState { get; private set; } = idle;
    public T previousState { get; private set; }
    public float stateTime { get; set; }
    public float waitTime { get; set; }

    /// <summary>Enters a state, unless the present one has lasted less than <paramref name="wait"/>.</summary>
    public bool SwitchState(T state, float wait = 0)
    {
        if (wait != 0 && stateTime < wait)
        {
            return false;
        }

        (previousState, currentState, stateTime, waitTime) = (currentState, state, 0, 0);
        return true;
    }

    public void NextState(float wait) => SwitchState(After(currentState), wait);

    public void NextStateOnce()
    {
        if (!currentState.Equals(_idle))
        {
            tempState = After(currentState);
        }

        if (!SwitchState(tempState, waitTime))
        {
            currentState = _idle;
        }
    }

    /// <summary>Goes on to the following state once the seconds have passed.</summary>
    public void NextStateAfter(float seconds)
    {
        waitTime = seconds;
        NextStateOnce();
    }

    private static T After(T state) => (T)Enum.ToObject(typeof(T), Convert.ToInt32(state) + 1);
}
