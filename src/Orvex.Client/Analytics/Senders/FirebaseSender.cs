namespace Orvex.Client;

/// <summary>Names the player to the usage and crash reports, and gives them every tutorial step.</summary>
public sealed class FirebaseSender() : AnalyticsSender("Firebase")
{
    public required IUsageReports Service;

    public string GameUID => Profile.index.ToString();

    /// <summary>Whether the service has found all that it needs. Events are handed to it either way.</summary>
    public bool IsAvailable { get; private set; }

    public override void Init()
    {
        Service.IdentifyInCrashReports(GameUID);
        Service.Identify(GameUID);
        Service.DescribePlayer("user_id", GameUID);
        Service.CheckRequirements(OnChecked);
    }

    protected override void Handle(CustomEventTypes kind, EventData data)
    {
        if (kind != CustomEventTypes.TutorialStep)
        {
            return;
        }

        var step = StepOf(data);
        if (step == AnalyticTutorialStep.Finish)
        {
            Service.ReportTutorialEnd();
        }
        else if (step == AnalyticTutorialStep.Start)
        {
            Service.ReportTutorialStart();
        }

        Service.ReportEvent($"tutorial_step_{step}", new() { ["user_id"] = GameUID, ["tutorial_step"] = $"{(int)step}" });
    }

    private void OnChecked(ServiceStatus status)
    {
        if (status == ServiceStatus.Available)
        {
            IsAvailable = true;
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }
}
