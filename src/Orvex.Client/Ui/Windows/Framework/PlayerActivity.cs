namespace Orvex.Client;

/// <summary>Knows how long the player has been idle, and runs what waits for that.</summary>
public sealed class PlayerActivity : Behaviour
{
    private readonly List<TimeAction> _all_actions = [];
    private int _lostActivity;
    private float currentTime;

    public Signal OnTapUpdate { get; } = new();

    /// <summary>Whole seconds since the last tap.</summary>
    public int GetLostActivitySec => (int)(currentTime - _lostActivity);

    /// <summary>Counts the idle time from now.</summary>
    public void isStart() => _lostActivity = (int)currentTime;

    public void ClearTarget() => _all_actions.Clear();

    public void AddTarget(int time, Action callback) => _all_actions.Add(new TimeAction(time, callback));

    protected override void Step()
    {
        currentTime += Time.Delta;
        if (Input.Touches.Count > 0 || (!Input.SupportsTouch && Input.AnyPressed))
        {
            isStart();
            OnTapUpdate.Raise();
            MenuTutorialPointerBehaviour.CreateOnAnyTapEntity();
        }

        RunFirstDueAction();
    }

    private void RunFirstDueAction()
    {
        foreach (var due in _all_actions)
        {
            if (due.time <= GetLostActivitySec)
            {
                _all_actions.Remove(due);
                due.action();
                return;
            }
        }
    }

    private sealed record TimeAction(int time, Action action);
}
