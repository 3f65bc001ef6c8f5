/*
 * Takes the client from an entry into Loading to a running battle, a tutorial battle or the main
 * menu, along two tracks that run side by side. EnterLoading and AfterDatabase wait for the
 * database and then start a chain of content stages, in which StageComplete and RunStage hand on
 * to each other through callbacks. UpdateLoading runs meanwhile and leaves messages in the queue
 * until the platform is reachable, the settings are loaded and no texts are being fetched; the
 * answer to the login then picks the next state. Callbacks wrapped in UnlessOvertaken do nothing
 * once Loading has been entered again.
 */
namespace Orvex.Client;

// The Loading state, where every run begins and every reload returns.
public sealed partial class StateMachineSystem
{
    /// <summary>The catalogue's label of the settings assets.</summary>
    public const string SettingsLabel = "settings";

    /// <summary>The catalogue's label of what is downloaded on demand.</summary>
    public const string ServerLabel = "server";

    /// <summary>The login's own document is the one that the home screen is built from.</summary>
    public const string DocumentWhileLoading = "Dropped a profile document (72) that came with the login; the login's document stands.";

    private const string DownloadSliderName = "DownloadSlider";
    private const ushort FirstTutorial = 1;
    private const ushort LastStateWithTutorialAhead = 3;

    /// <summary>
    /// Counts the entries into Loading. UnlessOvertaken remembers the number when it wraps a step
    /// and skips the step if the number has changed since.
    /// </summary>
    private int _loadings;
    /// <summary>
    /// Nothing in loading clears this, so a reload goes straight on to the queue without loading
    /// the settings again.
    /// </summary>
    private bool _isSettingsLoaded;
    /// <summary>
    /// Set by ReloadGame and cleared by the first UpdateLoading that gets past its waits. While it
    /// is set, AfterDatabase takes the reload's branch.
    /// </summary>
    private bool _gameReloading;

    // Texts arrive on a worker, as the database does; the queue waits for them.
    private bool _fetchingTexts;
    private LoadHandle? _download;

    // A connection that outlived a reload will not be authorised again, so it is replaced once the download has ended.
    private Entity _outlivedConnection;

    /// <summary>The stages of loading content: the first two on a first start, the others on a reload.</summary>
    public enum LoadingOperaiton
    {
        LoadSettingsList,
        LoadSettings,
        CheckNeedDownload,
        DownloadAddressables,
        AddressablesDownloaded,
    }

    public void GoToMainMenu()
    {
        Log.Info("SwitchTo MainMenu");
        _machine.SwitchTo(ClientState.MainMenu);
    }

    private void EnterLoading()
    {
        // Comes before AfterDatabase, so that the callbacks wrapped there carry the new number and
        // those of the previous loading are cut off.
        _loadings++;
        // A text download of the previous loading can no longer clear this flag, because its
        // callback is now overtaken; left set, it would hold the queue back.
        _fetchingTexts = false;
        OpenSearch?.Close();
        // Whether the client came from a battle is decided once and handed on through each wait
        // and retry.
        AfterDatabase(fromBattle: CurrentState == ClientState.Battle);
    }

    /// <summary>Goes on once the database has been read; while it downloads, frames, bar and links go on.</summary>
    private void AfterDatabase(bool fromBattle)
    {
        // A fetch still running postpones the whole decision: the method starts again from the top
        // when it ends, so a failure is noticed then.
        if (_battle.DatabaseFetch is not null)
        {
            _battle.DatabaseEnded.AddOnce(UnlessOvertaken(() =>
            {
                // The rest of loading fills the bar anew.
                LoadingGroup.Instance.ResetView();
                AfterDatabase(fromBattle);
            }));
            return;
        }

        // A non-zero version result alone means unreadable data, which another download may cure.
        // If the database is also outdated, control passes on to the version window below.
        if (_battle.DatabaseFailure is not null || (BattleSystems.versionResult != 0 && !BinaryDatabase.IsOutdated))
        {
            // The order matters: an overdue download is told apart before the arm that takes any
            // other failure, and null is left for data that arrived but could not be read.
            var trouble = _battle.DatabaseFailure switch
            {
                DownloadOverdueException => LoadingTrouble.Overdue,
                not null => LoadingTrouble.Unreachable,
                null => LoadingTrouble.DataUnreadable,
            };
            LoadingGroup.Instance.ShowTrouble(trouble, UnlessOvertaken(() =>
            {
                _battle.FetchDatabase();
                AfterDatabase(fromBattle);
            }));
            return;
        }

        // Only an outdated database gets this far with a non-zero result. Loading stops at the
        // window, with no content stage started.
        if (BattleSystems.versionResult != 0)
        {
            GameDebug.Log("-=- Different Version");
            LoadingGroup.Instance.CreateVersionWindow();

            // No profile will arrive to name a language, and the window's own words need no texts: a failure stops nothing.
            var language = Locales.GetSystemLanguage();
            Catalogue.Fetch(ContentHost.LocaleAddress(AppInitSettings.Instance.LocalesDomain, language), ContentHost.Patience)
                .Then(file =>
                {
                    if (file.Succeeded)
                    {
                        Locales.Load(language, file.Result);
                    }
                });
            return;
        }

        if (_gameReloading)
        {
            _outlivedConnection = World.Query<ObserverConnectionClient>().First;
            // There is no earlier load to judge here, so the handle is null, which StageComplete
            // does not count as a failure.
            _scenes.Load(GameScene.Loading, () => StageComplete(LoadingOperaiton.CheckNeedDownload, handle: null));
            return;
        }

        SwitchHome(on: false);
        _battle.AllPhases(on: false);
        _scenes.Forget();
        Catalogue.Initialise().Then(handle => StageComplete(LoadingOperaiton.LoadSettingsList, handle));
        // ReloadGame connects by itself after switching to Loading; a plain return from battle
        // does not, so the login is started here.
        if (fromBattle)
        {
            LogInAgain();
        }
    }

    /// <summary>
    /// The type names the work to start next, while the handle belongs to the step that has just
    /// ended: LoadSettings arrives with the handle of the search for addresses.
    /// </summary>
    private void StageComplete(LoadingOperaiton type, LoadHandle? handle)
    {
        var failed = handle is { IsValid: true, Succeeded: false };
        if (handle is { IsValid: true })
        {
            LogTimed(failed ? handle.Message : $"LoadingOperaiton.{type} >> {handle.Status}");
        }

        // A failed step ends the chain, because the next stage is started only from here.
        if (!failed)
        {
            RunStage(type, handle);
        }

        // A failure ends the download as surely as the last stage does, so both lead to the new
        // login. Without a surviving connection nothing is replaced.
        if ((failed || type == LoadingOperaiton.AddressablesDownloaded) && World.Exists(_outlivedConnection))
        {
            LogInAgain();
        }
    }

    private void RunStage(LoadingOperaiton type, LoadHandle? handle)
    {
        switch (type)
        {
            case LoadingOperaiton.LoadSettingsList:
                Catalogue.Locate(SettingsLabel).Then(found => StageComplete(LoadingOperaiton.LoadSettings, found));
                break;
            // The stage needs the typed handle for its list of addresses; with another kind of
            // handle no case matches and nothing is loaded.
            case LoadingOperaiton.LoadSettings when handle is LoadHandle<IReadOnlyList<string>> locations:
                LoadSettings(locations.Result);
                break;
            case LoadingOperaiton.CheckNeedDownload:
                // The size is only logged. The next stage asks for the download whatever the
                // number, unless the query itself failed.
                Catalogue.DownloadSize(ServerLabel).Then(size =>
                {
                    LogTimed($"GetDownloadSize: {size.Result}");
                    StageComplete(LoadingOperaiton.DownloadAddressables, size);
                });
                break;
            case LoadingOperaiton.DownloadAddressables:
                // The handle is kept so that ShowDownloadProgress can read it frame by frame.
                _download = Catalogue.Download(ServerLabel)
                    .Then(done => StageComplete(LoadingOperaiton.AddressablesDownloaded, done));
                break;
            case LoadingOperaiton.AddressablesDownloaded:
                LogTimed($"AddressablesDownloaded: {handle?.Status}");
                break;
        }
    }

    private void LoadSettings(IReadOnlyList<string> addresses)
    {
        // Shared by the callbacks below, which count it down in whatever order the assets arrive.
        // A failed asset is not counted: with three addresses and one failure it stops at 1, and
        // the settings do not become loaded.
        var left = addresses.Count;
        foreach (var address in addresses)
        {
            Catalogue.Load<SettingObject>(address).Then(asset =>
            {
                if (!asset.Succeeded)
                {
                    LogTimed(asset.Message);
                    return;
                }

                // Init runs before the countdown, so that listeners to SettingsLoadedEvent find
                // each asset initialised.
                asset.Result.Init();
                if (--left == 0)
                {
                    LogTimed("Settings loaded");
                    _isSettingsLoaded = true;
                    SettingsLoadedEvent.Raise();
                }
            });
        }
    }

    private void LogInAgain()
    {
        _observer.Drop();
        _client.ObserverConnect();
    }

    private void UpdateLoading()
    {
        // Comes before the waits below, so that the bar moves while messages are held back.
        ShowDownloadProgress();
        if (!Platform.IsReachable || !_isSettingsLoaded || _fetchingTexts)
        {
            return;
        }

        if (_gameReloading)
        {
            _gameReloading = false;
            // Nothing is left to do afterwards: the flag alone holds the queue until the texts are
            // there. If the language is already loaded, the flag stays false and the queue is read
            // in this same frame.
            FetchTexts(_home.UserProfile.playerSettings.language, then: () => { });
            if (_fetchingTexts)
            {
                return;
            }
        }

        Drain(static (self, id, ref data) => self.HandleWhileLoading((ObserverPlayerMessage)id, ref data));
    }

    private void ShowDownloadProgress()
    {
        if (_battle.DatabaseFetch is { } fetch)
        {
            LoadingGroup.Instance.UpdateLoadingView(fetch.Progress * 100);
        }

        if (_download is not { IsValid: true })
        {
            return;
        }

        if (_download.Progress >= 1)
        {
            _download.Release();
            return;
        }

        // Progress is a fraction and the views take percent, so 0.25 is shown as 25. A scene
        // without the slider is passed over.
        var percent = _download.Progress * 100;
        Stage.Find(DownloadSliderName)?.Get<Slider>()?.Value = percent;
        LoadingGroup.Instance.UpdateLoadingView(percent);
    }

    /// <summary>
    /// Drain has already taken the message off the queue, so one that matches no case here is
    /// dropped, as is a BattleReady without a lobby connection.
    /// </summary>
    private void HandleWhileLoading(ObserverPlayerMessage id, ref NetworkMessageRaw data)
    {
        switch (id)
        {
            case ObserverPlayerMessage.Authorization:
                // Cleared before the answer is read, since even an unreadable one shows that the
                // lobby has answered.
                IsReconnecting = false;
                try
                {
                    OnAuthorised(ref data);
                }
                catch (MalformedMessageException)
                {
                    // Nothing else would come: the lobby has answered, and waits for requests that a profile makes.
                    LoadingGroup.Instance.ShowTrouble(LoadingTrouble.AnswerUnreadable, UnlessOvertaken(LogInAgain));
                    // Passed on to Drain, which reports it together with the message's id.
                    throw;
                }

                break;
            case ObserverPlayerMessage.BattleReady when World.Any<ObserverConnectionClient>():
                OnBattleReadyWhileLoading(ref data);
                break;
            case ObserverPlayerMessage.Tutorial:
                OnTutorialWhileLoading(ref data);
                break;
            case ObserverPlayerMessage.UpdatedProfile:
                Log.Warning(DocumentWhileLoading);
                break;
        }
    }

    private void OnAuthorised(ref NetworkMessageRaw data)
    {
        var document = data.ReadRecord<PlayerProfileInstance>();
        ServerConnectionRequest? runningBattle = data.ReadBool() ? data.ReadRecord<ServerConnectionRequest>() : null;
        // The whole message is read and the document checked before the session or the screen
        // changes.
        ProfileInstance.RefuseIfUnusable(document);
        LoadingGroup.Instance.HideTrouble();
        FetchTexts(document.playerSettings.language, UnlessOvertaken(() =>
        {
            var waited = _fetchingTexts;
            OnAuthorised(document, runningBattle);

            // What came behind the answer is handled by the rules of loading, as it would have been without the wait.
            if (waited)
            {
                Drain(static (self, id, ref data) => self.HandleWhileLoading((ObserverPlayerMessage)id, ref data));
            }
        }));
    }

    private void OnAuthorised(PlayerProfileInstance document, ServerConnectionRequest? runningBattle)
    {
        StartSession(document);
        Log.Info($"_battle_session {runningBattle.HasValue}");
        // A running battle goes before the tutorial's state. Otherwise any state but 0 leads to
        // the menu, and 0 asks for the first tutorial while the client stays in Loading.
        if (runningBattle is { } server)
        {
            Rejoin(server, document._id);
        }
        else if (document.tutorial.hard_tutorial_state != 0)
        {
            GoToMainMenu();
        }
        else
        {
            NetworkMessageHelper.Tutorial(FirstTutorial);
            // Drain allows its queue to be emptied by a handler: it stops as soon as nothing can
            // be dequeued.
            _queue.Clear();
        }
    }

    /// <summary>
    /// Downloads a language on a worker unless it is loaded, and then runs <paramref name="then"/>. A failure falls back on
    /// the default language, and then tries once more; after that the load stops until the player asks for another try.
    /// </summary>
    private void FetchTexts(Language language, Action then, bool isSecondTry = false)
    {
        // The right language without any texts does not count as loaded and is fetched again.
        if (language == Locales.CurrentLanguage && !Locales.IsEmpty)
        {
            then();
            return;
        }

        _fetchingTexts = true;
        Fetch(language);

        void Fetch(Language wanted)
        {
            var address = ContentHost.LocaleAddress(AppInitSettings.Instance.LocalesDomain, wanted);
            Catalogue.Fetch(address, ContentHost.Patience).Then(UnlessOvertaken<LoadHandle<byte[]>>(file => Arrived(wanted, file)));
        }

        void Arrived(Language wanted, LoadHandle<byte[]> file)
        {
            if (file.Succeeded)
            {
                Locales.Load(wanted, file.Result);
                _fetchingTexts = false;
                then();
                return;
            }

            GameDebug.LogError($"Can't load language {file.Message} locales.");
            // Puts an empty set of texts in place of the ones that did not arrive.
            Locales.Load(wanted, TextReader.Null);
            if (wanted != Locales.DefaultLanguage)
            {
                Fetch(Locales.DefaultLanguage);
            }
            else if (!isSecondTry)
            {
                // Starts over with the language first asked for, not the default. For another
                // language that makes up to four requests, two for each, before the player is
                // asked.
                FetchTexts(language, then, isSecondTry: true);
            }
            else
            {
                var trouble = file.Failure is DownloadOverdueException ? LoadingTrouble.Overdue : LoadingTrouble.TextsMissing;
                // The player's retry leaves isSecondTry at false, so it has both tries again.
                LoadingGroup.Instance.ShowTrouble(trouble, UnlessOvertaken(() => FetchTexts(language, then)));
            }
        }
    }

    private void StartSession(PlayerProfileInstance document)
    {
        LoadingGroup.Instance.ShowTips();
        _home.UserProfile.BuildFromObserverInstance(document, StartSession: true);
        AnalyticsManager.Instance.Init();
        // The bound is inclusive: state 3 still sets up the triggers, state 4 does not.
        if (document.tutorial.hard_tutorial_state <= LastStateWithTutorialAhead)
        {
            TutorialMessageBehaviour.InitBattleTriggerSystem();
        }
    }

    private void Rejoin(ServerConnectionRequest server, uint player)
    {
        if (World.Any<ObserverConnectionAuthorization>())
        {
            World.Singleton<ObserverConnectionAuthorization>().player_id = player;
        }

        _queue.Clear();
        _machine.SwitchTo(ClientState.Battle);
        // EnterNewBattle is the counterpart, which sets this to false for a battle that starts
        // afresh.
        _machine.ConnectedToExistedBattle = true;
        _client.ServerConnect(server);
        _client.StartRatingBattle();
    }

    private void OnBattleReadyWhileLoading(ref NetworkMessageRaw data)
    {
        var server = data.ReadRecord<ServerConnectionRequest>();
        GameDebug.Log($"Port: {server.port}");
        ObserverBattlePlayer.DeserializeAll(ref data);
        _client.StartRatingBattle();
        // The server is joined only after the fade, and not at all if Loading is entered again in
        // the meantime.
        ShowLoadingStub(UnlessOvertaken(() => JoinRatingBattle(server)));
    }

    private void OnTutorialWhileLoading(ref NetworkMessageRaw data)
    {
        var battle = data.ReadRecord<ObserverBattle>();
        Log.Error("update loading tutorial0");
        // The scene is found by way of the tutorial, its mission and the mission's battlefield; if
        // one of them is unknown, the message has no effect.
        if (TryFindTutorialScene(battle.tutorial.index, out var scene))
        {
            LoadTutorialBattle(battle, scene);
        }
    }

    private static void LogTimed(string? line) => Log.Info($"t:{Time.Now} >> {line}");
}
