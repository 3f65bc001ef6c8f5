namespace Orvex.Client;

/// <summary>The events around a tutorial's cursor. One that does not exist reads as a message without text.</summary>
public static class TutorialLookups
{
    public static BinaryTutorialEvent GetCurrentTriggerEvent(this TutorialInstance tutorial) =>
        tutorial.GetPreviousCurrentTriggerEventByIndex(tutorial.currentTrigger);

    public static BinaryTutorialEvent GetPreviousCurrentTriggerEventByIndex(this TutorialInstance tutorial, int index) =>
        EventsOf(tutorial).ElementAtOrDefault(index) is var found ? found with { message = found.message ?? "" } : default;

    /// <summary>False at the tutorial's start, and once its last event has fired.</summary>
    public static bool TryGetPreviousCurrentTriggerEvent(
        this TutorialInstance tutorial, out (BinaryTutorialEvent Event, int Index) previous)
    {
        var index = tutorial.currentTrigger - 1;
        previous = (tutorial.GetPreviousCurrentTriggerEventByIndex(index), index);
        return index >= 0 && tutorial.currentTrigger < EventsOf(tutorial).Count;
    }

    private static IReadOnlyList<BinaryTutorialEvent> EventsOf(TutorialInstance tutorial) =>
        Tutorial.Instance.Get(tutorial.index, out var record) ? record.events : [];
}
