namespace Orvex.Client;

/// <summary>The loading screen. A scene's load tells nothing of its progress, so the bar goes by time.</summary>
public sealed class LoadingGroup : Behaviour
{
    /// <summary>How long a loaded scene is given to settle before anything relies on it.</summary>
    public const float timeToFinishLoading = 1;

    private const float loadingPeriod1 = 0.8f;
    private const float speedA = 0.5f;
    private const float speedB = 0.08f;
    private const float LoadingPeriod1Const = 0.128f;

    public required Label Loading_text;
    public required Label Loading_Tips_text;

    /// <summary>From 0 to 100.</summary>
    public required Slider slider;
    public required Template VersionWindow;
    public required Template<TroubleWindowBehaviour> TroubleWindow;

    /// <summary>Stands in for the bar and the tip while the link to the lobby is being made again.</summary>
    public required SceneObject Reconnecting;

    public required Label ReconnectAttempt;

    private float startTime;
    private float prevValue;

    // What was left when the load ended, to be covered in a second.
    private float speedC;
    private bool isShowTips;
    private SceneObject? _versionWindow;
    private TroubleWindowBehaviour? _troubleWindow;

    public static LoadingGroup Instance { get; set; } = null!;

    public Signal LoadingDisabled { get; } = new();

    /// <summary>The load that the bar follows; setting it starts the bar over.</summary>
    public LoadHandle? SceneLoading
    {
        get;
        set => (field, startTime, prevValue, speedC) = (value, Time.Now, 0, 1);
    }

    public void ResetView()
    {
        SceneLoading = null;
        UpdateLoadingView(0);
    }

    public void UpdateLoadingView(float newValue)
    {
        slider.Value = newValue;
        Loading_text.Text = $"{(int)newValue} %";
    }

    public void ShowTips()
    {
        var tips = Settings.Instance.Get<TipsSettings>().locale;
        if (tips.length == 0)
        {
            Log.Warning("The tips settings hold no tip: the loading screen shows none.");
            return;
        }

        Loading_Tips_text.Text = Locales.IsEmpty ? OfflineTexts.TextsMissing : Locales.Get($"locale:{Chance.Pick(tips)}");
        Loading_Tips_text.Object.SetActive(true);
        isShowTips = true;
    }

    /// <summary>Once only: every lost connection enters the Loading state anew.</summary>
    public void CreateVersionWindow() => _versionWindow ??= VersionWindow.Instantiate(Object);

    /// <summary>Stops the load with a window that says why; its button hides it and runs <paramref name="retry"/>.</summary>
    public void ShowTrouble(LoadingTrouble trouble, Action retry)
    {
        Log.Warning($"Loading stopped: {trouble}");
        _troubleWindow ??= TroubleWindow.Instantiate(Object);
        _troubleWindow.Show(trouble, retry);
    }

    /// <summary>For a load that has gone on by other means, such as a later answer that could be read.</summary>
    public void HideTrouble() => _troubleWindow?.Object.SetActive(false);

    /// <summary>Calls back once the bar has had the time to fill.</summary>
    public void WaitForSeconds(Action callback) => After(timeToFinishLoading, callback);

    protected override void OnCreated()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }

    protected override void OnEnabled()
    {
        Loading_Tips_text.Text = "";
        Loading_Tips_text.Object.SetActive(false);
        if (isShowTips)
        {
            ShowTips();
        }
    }

    protected override void OnDisabled() => LoadingDisabled.Raise();

    protected override void Step()
    {
        ShowReconnecting();
        if (SceneLoading is not { IsValid: true })
        {
            return;
        }

        if (SceneLoading.IsDone)
        {
            prevValue = MathF.Min(1, prevValue + Time.Delta * speedC);
        }
        else
        {
            prevValue = ProgressAfter(Time.Now - startTime);
            speedC = 1 - prevValue;
        }

        UpdateLoadingView(prevValue * 100);
    }

    private void ShowReconnecting()
    {
        var isReconnecting = ClientWorld.IsCreated && ClientWorld.Instance.stateMachineSystem.IsReconnecting;
        Reconnecting.SetActive(isReconnecting);
        slider.Object.SetActive(!isReconnecting);
        Loading_Tips_text.Object.SetActive(isShowTips && !isReconnecting);
        if (isReconnecting)
        {
            var attempts = ClientWorld.Instance.GetSystem<ObserverConnectionSystem>().Attempts;
            ReconnectAttempt.Text = Locales.Get(Texts.ReconnectAttempt, Math.Max(1, attempts));
        }
    }

    private static float ProgressAfter(float seconds) =>
        speedA * seconds <= loadingPeriod1
            ? speedA * seconds
            : MathF.Min(1, loadingPeriod1 + speedB * seconds - LoadingPeriod1Const);
}
