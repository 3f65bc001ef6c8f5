/*
 * Reports activations, the end of the tutorial and reached arenas to the app events service. Init
 * runs after login and again whenever the game resumes, and each run reports one activation.
 * Handle ignores other kinds and steps.
 */
namespace Orvex.Client;

/// <summary>Tells the app events service of every activation and of the tutorial's end.</summary>
public sealed class FacebookSender() : AnalyticsSender("Facebook")
{
    public const string EVENT_ARENA_REACHED = "arena_reached";

    public required IAppEvents Service;

    public override void Init()
    {
        if (Service.IsReady)
        {
            Service.ReportActivation();
        }
        else
        {
            // The activation is passed as the callback, so it is reported only once the service
            // says it is ready.
            Service.Prepare(onReady: Service.ReportActivation);
        }
    }

    protected override void OnCreated() => Platform.PauseChanged.Add(OnPauseChanged);

    protected override void Handle(CustomEventTypes kind, EventData data)
    {
        if (kind == CustomEventTypes.TutorialStep && StepOf(data) == AnalyticTutorialStep.Finish)
        {
            Service.ReportEvent("fb_mobile_tutorial_completion", []);
        }
        else if (kind == CustomEventTypes.ArenaReached)
        {
            Service.ReportEvent(EVENT_ARENA_REACHED, data);
        }
    }

    private void OnPauseChanged(bool isPaused)
    {
        // Only the return from a pause counts as an activation; going into one is ignored.
        if (!isPaused)
        {
            Init();
        }
    }
}
