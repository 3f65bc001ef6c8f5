/*
 * Gives every sender one guarded entry point and shared ways to read an event's values.
 * AnalyticsManager calls SendEvent, which runs the subclass's Handle and logs an exception instead
 * of passing it on, so the senders after it still get the event. They share one EventData, so a
 * change made in Handle would be seen by the next.
 */
namespace Orvex.Client;

/// <summary>Passes the events that one service wants on to it. Its failures stay its own.</summary>
public abstract class AnalyticsSender(string serviceName) : Behaviour
{
    protected static ProfileInstance Profile => ClientWorld.Instance.Profile;

    /// <summary>Prepares the service; runs after every login.</summary>
    public abstract void Init();

    public void SendEvent(CustomEventTypes kind, EventData data)
    {
        try
        {
            Handle(kind, data);
        }
        catch (Exception failure)
        {
            Log.Error($"{serviceName} Error [{kind}] - {failure.Message}");
        }
    }

    protected static object GetEventParam(string key, EventData data) =>
        data.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException("No needed key in EventData: " + key);

    /// <summary>
    /// Accepts boxed numbers, enums and numeric text; other text or a value beyond the int range
    /// throws, which ends that Handle.
    /// </summary>
    protected static int Number(string key, EventData data) => Convert.ToInt32(GetEventParam(key, data));

    protected static string Text(string key, EventData data) => $"{GetEventParam(key, data)}";

    protected static AnalyticTutorialStep StepOf(EventData data) => (AnalyticTutorialStep)Number("tutorial_step", data);

    protected abstract void Handle(CustomEventTypes kind, EventData data);
}
