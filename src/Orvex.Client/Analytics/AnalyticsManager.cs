namespace Orvex.Client;

/// <summary>The one outlet through which the game reports facts to the analytics services. Nothing waits for it.</summary>
public sealed partial class AnalyticsManager : Behaviour
{
    /// <summary>In the order in which every event reaches them.</summary>
    public List<AnalyticsSender> senders = [];

    public static AnalyticsManager Instance { get; private set; } = null!;

    // Looked up on every use: the first event is sent before there is a profile.
    public ProfileInstance Profile => ClientWorld.Instance.Profile;

    /// <summary>Runs after every login, once the profile is known.</summary>
    public void Init()
    {
        senders.ForEach(sender => sender.Init());
        FirstOpen();
        SessionStart();
        Login();
        CompleteRegistration();
        FirstLoadCoplete();
        MenuTriggerSystem.MenuTutorialStepEvent.Add(OnMenuTuTorialStep);
    }

    public void Send(CustomEventTypes kind, EventData? data = null)
    {
        if (!AppInitSettings.Instance.EnableAnalytics || !Claim(kind))
        {
            return;
        }

        Log.Info($"Send analytics event: {kind}.");
        data ??= [];
        data.TryAdd("time", Time.UtcNow.ToString());
        senders.ForEach(sender => sender.SendEvent(kind, data));
    }

    /// <summary>Reports a step unless it has been reported. The observer hears of it even with analytics off.</summary>
    public void SendTutorialStep(AnalyticTutorialStep step)
    {
        if (Profile.analyticEvents.HasTutorialStep((byte)step))
        {
            return;
        }

        Profile.analyticEvents.AddTutorialStep((byte)step);
        Send(CustomEventTypes.TutorialStep, new() { ["tutorial_step"] = step });
        Log.Info($"OnMenuTuTorialStep event TutorialStep: {step}.");
        UserCommand.TutorialStepReached.SendByte((byte)step);
    }

    public void OnMenuTuTorialStep(BinaryMenuTutorialEvent step)
    {
        if (step.analytic_event != AnalyticTutorialStep.None)
        {
            Log.Info($"Send Tutorial Event: {step.analytic_event}.");
            SendTutorialStep(step.analytic_event);
        }
    }

    public void HomeLoaded() => SendWhileInTutorial(Profile.HardTutorialState switch
    {
        1 => AnalyticTutorialStep.Menu1Loaded,
        2 => AnalyticTutorialStep.Menu2Loaded,
        3 => AnalyticTutorialStep.Menu3Loaded,
        4 => AnalyticTutorialStep.Finish,
        _ => AnalyticTutorialStep.None,
    });

    public void SendTutorBattleResultEvent(bool isWin) => SendWhileInTutorial((isWin, Profile.HardTutorialState) switch
    {
        (true, 0) => AnalyticTutorialStep.Battle1Win,
        (true, 1) => AnalyticTutorialStep.Battle2Win,
        (true, 2) => AnalyticTutorialStep.Battle3Win,
        (true, 3) => AnalyticTutorialStep.Battle4Win,
        _ => AnalyticTutorialStep.None,
    });

    public void FirstOpen() => Send(CustomEventTypes.FirstOpen);

    public void SessionStart() => Send(CustomEventTypes.SessionStart);

    public void Login() => Send(CustomEventTypes.Login);

    public void CompleteRegistration() => Send(CustomEventTypes.CompleteRegistration);

    public void FirstLoadCoplete() => Send(CustomEventTypes.FirstLoadComplete);

    public void SessionEnd() => Send(CustomEventTypes.SessionEnd);

    protected override void OnCreated()
    {
        Instance = this;
        Stage.KeepAcrossScenes(Object);
    }

    protected override void OnDestroyed() => SessionEnd();

    /// <summary>Whether a kind may go out. A once-only kind may until a document from the observer sets its bit.</summary>
    private bool Claim(CustomEventTypes kind)
    {
        var index = Array.IndexOf(CustomEventOnce.UniqueEventsList, kind);
        if (index < 0)
        {
            return true;
        }

        if (Profile.analyticEvents.HasEvent((byte)index))
        {
            return false;
        }

        CustomEventOnce.SaveCustomEventOnce((byte)index);
        return true;
    }

    private void SendWhileInTutorial(AnalyticTutorialStep step)
    {
        if (Profile.IsTutorial && step != AnalyticTutorialStep.None)
        {
            SendTutorialStep(step);
        }
    }
}
