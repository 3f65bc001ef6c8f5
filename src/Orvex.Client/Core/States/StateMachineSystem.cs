namespace Orvex.Client;

/// <summary>
/// The client's three states, Loading, MainMenu and Battle, and the one queue that feeds them both links' messages.
/// </summary>
public sealed partial class StateMachineSystem : EntitySystem
{
    private const float SecondsBetweenTries = 1;

    private readonly StateMachine<ClientState> _machine = new();
    private readonly Queue<NetworkMessageHelper> _queue = [];
    private readonly GameScene _scenes = new();
    private readonly ClientWorld _client;
    private readonly BattleSystems _battle;
    private readonly HomeSystems _home;
    private readonly ObserverConnectionSystem _observer;

    public StateMachineSystem(ClientWorld world, BattleSystems battle, HomeSystems home, ObserverConnectionSystem observer)
        : base(world)
    {
        (_client, _battle, _home, _observer) = (world, battle, home, observer);
        _machine.Add(ClientState.Loading, EnterLoading, UpdateLoading, leave: null);
        _machine.Add(ClientState.MainMenu, EnterMainMenu, UpdateMainMenu, ExitMainMenu);
        _machine.Add(ClientState.Battle, EnterBattle, UpdateBattle, ExitBattle);
        _machine.SwitchTo(ClientState.Loading);
    }

    private delegate void Handler(StateMachineSystem self, byte id, ref NetworkMessageRaw data);

    private delegate bool Waits(StateMachineSystem self, byte id);

    /// <summary>Only Loading, MainMenu and Battle can be entered.</summary>
    public enum ClientState
    {
        None,
        Loading,
        MainMenu,
        Decks,
        Heroes,
        Browsing,
        Battle,
        Campaign,
    }

    public Signal OpponentSearchStartEvent { get; } = new();

    public Signal<ObserverBattlePlayer> OpponentFoundEvent { get; } = new();

    public Signal BattleLoadedEvent { get; } = new();

    public Signal MissionLoaded { get; } = new();

    public Signal BattleCancelEvent { get; } = new();

    public Signal MissionStartEvent { get; } = new();

    public Signal HomeLoaded { get; } = new();

    public Signal SettingsLoadedEvent { get; } = new();

    public ClientState CurrentState => _machine.CurrentState;

    /// <summary>A reload has begun and the profile has not come back yet; the screen shown is about to go.</summary>
    public bool IsReloading => _gameReloading;

    /// <summary>The current battle was already running when the client joined it.</summary>
    public bool IsConnectedTooExistedBattle => _machine.ConnectedToExistedBattle;

    /// <summary>A reload is under way and the lobby has not answered its login yet.</summary>
    public bool IsReconnecting { get; private set; }

    /// <summary>True from the start and after every reload, until an opponent has been found from the home screen.</summary>
    public bool isReloadedSession { get; private set; } = true;

    /// <summary>Fades to black, shows the loading screen, fades back in and then runs <paramref name="onFinish"/>.</summary>
    public void ShowLoadingStub(Action? onFinish = null)
    {
        LoadingGroup.Instance.ResetView();
        FaderCanvas.Instance.Fade(hide: true, then: () =>
        {
            LoadingGroup.Instance.Object.SetActive(true);
            FaderCanvas.Instance.Fade(hide: false, then: onFinish);
        });
    }

    public void HideLoadingStub() => FaderCanvas.Instance.Fade(hide: true, then: () =>
    {
        LoadingGroup.Instance.Object.SetActive(false);
        FaderCanvas.Instance.Hide = false;
    });

    public void StartSearchOpponent() => OpponentSearchStartEvent.Raise();

    public void ForceExitBattle(ClientState state) => ShowLoadingStub(UnlessOvertaken(() => _machine.SwitchTo(state)));

    /// <summary>Starts over from Loading, with a new login.</summary>
    public void ReloadGame(bool addressableReload = false)
    {
        Log.Info("Start reloading");
        _gameReloading = true;
        isReloadedSession = true;
        IsReconnecting = true;

        // A try that follows a failed one is already behind the loading screen: it waits a little instead of fading again.
        Action again = () =>
        {
            _machine.SwitchTo(ClientState.Loading);
            _client.ObserverConnect();
        };
        if (CurrentState == ClientState.Loading && LoadingGroup.Instance.Object.ActiveSelf)
        {
            LoadingGroup.Instance.After(SecondsBetweenTries, again);
        }
        else
        {
            ShowLoadingStub(again);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<NetworkMessageHelper>())
        {
            ref var message = ref World.Get<NetworkMessageHelper>(entity);
            Log.Info($"signal: {message.protocol}");
            ServerWarnings.IfUnknown(message.protocol);
            _queue.Enqueue(message);
            AfterUpdate.Destroy(entity);
        }

        _machine.Update();
    }

    private static bool TryFindMissionScene(ushort missionId, out string scene)
    {
        scene = "";
        return Missions.Instance.Get(missionId, out var mission) && TryFindBattlefieldScene(mission.battlefield, out scene);
    }

    private static bool TryFindTutorialScene(ushort tutorialId, out string scene)
    {
        scene = "";
        return Tutorial.Instance.Get(tutorialId, out var tutorial) && TryFindMissionScene(tutorial.mission, out scene);
    }

    private static bool TryFindBattlefieldScene(ushort battlefieldId, out string scene)
    {
        var found = Battlefields.Instance.Get(battlefieldId, out var battlefield);
        scene = found ? battlefield.prefabs.client : "";
        return found;
    }

    private static void ReportCurrencyChange(ref NetworkMessageRaw data)
    {
        var change = new ObserverPlayerCurrencyChangeEventInfo();
        change.Deserialize(ref data);
        if (change.difference > 0)
        {
            AnalyticsManager.Instance.CurrencyEarn(
                change.difference, change.currencyType, (int)change.source_id, change.changeSourceType);
        }
        else if (change.difference < 0)
        {
            AnalyticsManager.Instance.CurrencySpend(
                change.difference, change.currencyType, (int)change.source_id, change.changeSourceType);
        }
    }

    /// <summary>
    /// Handlers read a whole message before they act on it, so a malformed one changes nothing. A message that
    /// <paramref name="waits"/> names stays queued, in its order, for a later frame.
    /// </summary>
    private void Drain(Handler handle, Waits? waits = null)
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var message); left--)
        {
            if (waits?.Invoke(this, message.protocol) == true)
            {
                _queue.Enqueue(message);
                continue;
            }

            try
            {
                handle(this, message.protocol, ref message.data);
            }
            catch (MalformedMessageException malformed)
            {
                malformed.Report(message.protocol);
            }
        }
    }

    private Action<T> UnlessOvertaken<T>(Action<T> step)
    {
        var loadings = _loadings;
        return argument =>
        {
            if (loadings == _loadings)
            {
                step(argument);
            }
        };
    }

    /// <summary>For a step that waits for a fade or a reveal: once Loading has been entered, the new login decides instead.</summary>
    private Action UnlessOvertaken(Action step)
    {
        var loadings = _loadings;
        return () =>
        {
            if (loadings == _loadings)
            {
                step();
            }
        };
    }

    private void UpdateProfile(ref NetworkMessageRaw data) =>
        _home.UserProfile.BuildFromObserverInstance(data.ReadRecord<PlayerProfileInstance>(), StartSession: false);

    private void EnterNewBattle()
    {
        _machine.ConnectedToExistedBattle = false;
        _machine.SwitchTo(ClientState.Battle);
    }

    private void JoinRatingBattle(ServerConnectionRequest server)
    {
        EnterNewBattle();
        _client.ServerConnect(server);
    }

    /// <summary>Switches to the battle, closes the search window if one is open, and loads the tutorial's field.</summary>
    private void LoadTutorialBattle(ObserverBattle battle, string scene, Action? closeSearch = null)
    {
        EnterNewBattle();
        closeSearch?.Invoke();
        ShowLoadingStub(UnlessOvertaken(() => _scenes.Load(scene, () => _client.StartLocalBattle(battle))));
    }
}
