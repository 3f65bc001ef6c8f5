/*
 * Runs the home screen and leads from it into battles. Entering loads the home scene, and its
 * systems, windows and music start once that has settled. Observer messages are handled from then
 * on, while the network is reachable. The three kinds of battle started here share
 * RevealOpponents, which shows the opponents in the search window before going on, but they differ
 * in when the battlefield loads: before the reveal for a campaign, after it for a tutorial, and in
 * the Battle state for a rating battle.
 */
namespace Orvex.Client;

// The MainMenu state: the home screen and every menu.
public sealed partial class StateMachineSystem
{
    /// <summary>
    /// Passed for the tutorial alone; campaign and rating battles reveal their opponents with no
    /// delay.
    /// </summary>
    private const float TutorialSearchSeconds = 2.5f;
    private const byte SandboxCardLevel = 1;

    // The search outlives the home scene, whose destroyed manager still knows it.
    private static BattleStartWindowBehaviour? OpenSearch =>
        (WindowManager.Instance?.CurrentWindow as BattleStartWindowBehaviour).IfExists() is { IsOpen: true } search ? search : null;

    private void EnterMainMenu()
    {
        TutorialEntityClass.getInstance().CreateTutorialEntity();
        Input.AllowsMultiTouch = false;
        // The home systems stay off until the callback runs, as they work on a scene that does not
        // exist yet. Had Home been the last scene asked for, the callback would not run at all.
        _scenes.Load(GameScene.Home, OnMainComplete);
    }

    private void OnMainComplete()
    {
        Log.Info("============= State Machine OnMainComplete ================");
        HideLoadingStub();
        SwitchHome(on: true);
        WindowManager.Instance.InitWindows(WindowManager.Instance.StartMenu);
        SoundManager.Instance.PlayMenuMusic();
        AnalyticsManager.Instance.HomeLoaded();
        HomeLoaded.Raise();
    }

    /// <summary>
    /// Switches the systems off whether or not OnMainComplete ever switched them on, since the
    /// state can be left while the home scene is still loading.
    /// </summary>
    private void ExitMainMenu() => SwitchHome(on: false);

    private void SwitchHome(bool on)
    {
        _home.Initialization(on);
        _home.Simulation(on);
    }

    private void UpdateMainMenu()
    {
        // Loading any scene resets isLoaded, so messages also wait while a campaign battlefield
        // loads from this state.
        if (Platform.IsReachable && _scenes.isLoaded)
        {
            Drain(static (self, id, ref data) => self.HandleAtHome((ObserverPlayerMessage)id, ref data));
        }
    }

    private void HandleAtHome(ObserverPlayerMessage id, ref NetworkMessageRaw data)
    {
        switch (id)
        {
            case ObserverPlayerMessage.MatchmakingCancel:
                Log.Info("Cancel approved");
                BattleCancelEvent.Raise();
                break;
            // Does nothing if the player has already closed the search.
            case ObserverPlayerMessage.MatchmakingError:
                Log.Info("ObserverPlayerMessage.MatchmakingError !!!!");
                OpenSearch?.Refuse();
                break;
            case ObserverPlayerMessage.Campaign:
                StartCampaign(data.ReadRecord<ObserverBattle>());
                break;
            case ObserverPlayerMessage.BattleReady:
                OnBattleReady(ref data);
                break;
            case ObserverPlayerMessage.OpenLootResult:
                OnLootResult(ref data);
                break;
            case ObserverPlayerMessage.Tutorial:
                StartTutorial(data.ReadRecord<ObserverBattle>());
                break;
            case ObserverPlayerMessage.UpdatedProfile:
                UpdateProfile(ref data);
                (WindowManager.Instance.IfExists()?.CurrentWindow as ArenaWindowBehaviour)?.GiveUpClickedReward();
                break;
            case ObserverPlayerMessage.Sandbox:
                PrepareSandboxDeck();
                break;
            case ObserverPlayerMessage.CurrencyChangeEvent:
                ReportCurrencyChange(ref data);
                break;
        }
    }

    private void StartCampaign(ObserverBattle battle)
    {
        // StartLocalBattle resets the sandbox flag but not the mission, so the number set here
        // lasts into the battle. StartRatingBattle puts it back to 0.
        _client.campaignMission = battle.campaign.mission;
        if (!TryFindMissionScene(battle.campaign.mission, out var scene))
        {
            return;
        }

        // The reveal runs over the loaded battlefield, which works because the search window
        // outlives the home scene. The window is closed last, after the battle has been entered.
        _scenes.Load(scene, () =>
        {
            ShowLoadingStub();
            RevealOpponents([battle.player2], delay: 0, closeSearch =>
            {
                _client.StartLocalBattle(battle);
                EnterNewBattle();
                closeSearch();
            });
        });
    }

    private void OnBattleReady(ref NetworkMessageRaw data)
    {
        Log.Info("[Observer] << ObserverPlayerMessage.BattleReady");
        // With the observer connection gone, the offer is dropped unread and no server is joined.
        if (!World.Any<ObserverConnectionClient>())
        {
            return;
        }

        // The server record comes before the opponents in the message, so the two reads cannot be
        // swapped.
        var server = data.ReadRecord<ServerConnectionRequest>();
        GameDebug.Log($"Update menu Port: {server.port}");
        var opponents = ObserverBattlePlayer.DeserializeAll(ref data);
        // Clears the sandbox flag and the mission number that an earlier battle may have left.
        _client.StartRatingBattle();
        isReloadedSession = false;
        // Joining waits for two steps in turn, the reveal and then the loading stub.
        // UnlessOvertaken wraps the continuation of each, since the player may have moved on
        // during either.
        RevealOpponents(opponents, delay: 0, closeSearch => ShowLoadingStub(UnlessOvertaken(() =>
        {
            JoinRatingBattle(server);
            closeSearch();
        })));
    }

    private void StartTutorial(ObserverBattle observer_battle)
    {
        // Looked up before the reveal, so that no opponent is shown for a battle that has no scene
        // to load.
        if (!TryFindTutorialScene(observer_battle.tutorial.index, out var scene))
        {
            return;
        }

        RevealOpponents([observer_battle.player2], TutorialSearchSeconds,
            closeSearch => LoadTutorialBattle(observer_battle, scene, closeSearch));
    }

    /// <summary>
    /// Has the search window reveal the opponents, then runs <paramref name="then"/> with the means to close that window.
    /// With any other window on top, nothing happens.
    /// </summary>
    private void RevealOpponents(ObserverBattlePlayer[] opponents, float delay, Action<Action> then)
    {
        if (OpenSearch is not { } search)
        {
            return;
        }

        // Close is bound to this very window, so the caller closes the one that showed the
        // opponents, whichever window is on top by then.
        var onRevealed = UnlessOvertaken(() => then(search.Close));
        if (delay > 0)
        {
            search.DelayedSetEnemies(delay, opponents, onRevealed);
        }
        else
        {
            search.SetEnemies(opponents, onRevealed);
        }
    }

    private static void OnLootResult(ref NetworkMessageRaw data)
    {
        var loot = new PlayerUpdateLootEvent();
        loot.Deserialize(ref data);
        // Reported before looking for a window, so the loot is counted even when no window is
        // there to show it.
        AnalyticsManager.Instance.CardsReceive(loot);
        Log.Info($"ObserverPlayerMessage.OpenLootResult >> {loot}");
        if (WindowManager.Instance.IfExists()?.CurrentWindow is LootBoxWindowBehaviour chest)
        {
            chest.Bang(loot);
        }
        else if (WindowManager.Instance.IfExists()?.CurrentWindow is ArenaWindowBehaviour arenas && arenas.IsClickedReward())
        {
            arenas.SendClickedReward(loot);
            // Cleared once delivered, so that a second loot result is not taken for the answer to
            // the same click.
            arenas.ClearClickedReward();
        }
    }

    private void PrepareSandboxDeck()
    {
        // Logged as an error on purpose, so that each sandbox entry stands out in the log; it reports no failure.
        Log.Error(" ObserverPlayerMessage.Sandbox");
        // The deck holds every card in the database at level 1, whatever the player owns: card 12
        // becomes index 12, level 1.
        var cards = Cards.Instance.List.Select(card => new BinaryBattleCard { level = SandboxCardLevel, index = card.index });
        // Removes the deck of an earlier sandbox entry first, so that just one exists.
        World.DestroyAll<SandboxPlayerDeck>();
        World.Create(SandboxPlayerDeck.PrepareDeck([.. cards]));
    }
}
