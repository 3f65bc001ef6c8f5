/*
 * Runs a battle from the messages of two senders, the game server and the observer. Authorization
 * names the battlefield to load; once it has settled, the client reports its scene ready.
 * BattleInstance then fills the HUD and the view pools, and the client reports the player ready
 * when pooling ends. A result opens the game-over window and asks for a fresh profile. Leaving the
 * state clears what the battle left in the world, in its systems and in the scene loader.
 */
namespace Orvex.Client;

// The Battle state: one battle, from the decision to join it until it is left.
public sealed partial class StateMachineSystem
{
    private void EnterBattle()
    {
        Input.AllowsMultiTouch = true;
        TutorialEntityClass.getInstance().DestroyTutorialEntity();
        _battle.AllPhases(on: true);
    }

    /// <summary>
    /// The second function holds messages back until the battlefield can take them. Both are static
    /// and get the machine as an argument, so no closure is allocated each frame.
    /// </summary>
    private void UpdateBattle() =>
        Drain(static (self, id, ref data) => self.HandleInBattle(id, ref data), static (self, id) => self.WaitsForBattlefield(id));

    private void HandleInBattle(byte id, ref NetworkMessageRaw data)
    {
        // The labels mix two enumerations cast to byte, so an id handled here must have a
        // different value in each; the compiler rejects a clash. Other ids are dropped without a
        // word.
        switch (id)
        {
            case (byte)PlayerGameMessage.Disconnect:
                ForceExitBattle(ClientState.Loading);
                NetworkMessageHelper.BattleExit();
                break;
            case (byte)PlayerGameMessage.Authorization:
                LoadBattlefield(data.ReadUShort());
                break;
            case (byte)PlayerGameMessage.BattleInstance:
                SetUpBattle(BattleInstance.ReadWithPlayers(ref data));
                break;
            case (byte)PlayerGameMessage.PlayerActionFailed:
                ReturnRefusedCard(data.ReadByte());
                break;
            case (byte)ObserverPlayerMessage.BattleMissionResult:
                OnMissionResult(ref data);
                break;
            case (byte)ObserverPlayerMessage.BattleRatingResult:
                ShowResult(ref data);
                Log.Info(" >>>> BattleRatingResult!");
                // UpdatedProfile is handled both here and in the main menu, so the answer is taken
                // in even if the player has left the battle by then.
                NetworkMessageHelper.RequestForUpdatedProfile();
                break;
            case (byte)ObserverPlayerMessage.UpdatedProfile:
                UpdateProfile(ref data);
                break;
            case (byte)ObserverPlayerMessage.CurrencyChangeEvent:
                ReportCurrencyChange(ref data);
                break;
        }
    }

    /// <summary>
    /// A battle's set-up, a refused card and a result act on the battlefield's HUD and game-over window, so they stay
    /// queued while the battlefield is still loading: a result that came early would otherwise leave a dead battle.
    /// </summary>
    private bool WaitsForBattlefield(byte id) => id switch
    {
        (byte)PlayerGameMessage.BattleInstance or (byte)PlayerGameMessage.PlayerActionFailed =>
            !_scenes.IsOnBattlefield || BattleInstanceInterface.instance is null or { IsDestroyed: true },
        (byte)ObserverPlayerMessage.BattleMissionResult or (byte)ObserverPlayerMessage.BattleRatingResult =>
            !_scenes.IsOnBattlefield || GameOverWindowBehaviour.Instance is null or { IsDestroyed: true },
        _ => false,
    };

    private void LoadBattlefield(ushort battlefield)
    {
        Log.Info($"_battle_index: {battlefield}");
        // Without a scene nothing is loaded, and so SceneReady is never sent for this battlefield.
        if (TryFindBattlefieldScene(battlefield, out var scene))
        {
            _scenes.Load(scene, OnBattlefieldLoaded);
        }
    }

    private void OnBattlefieldLoaded()
    {
        _client.SceneReady();
        BattleLoadedEvent.Raise();
        MissionLoaded.Raise();
    }

    private void SetUpBattle(in BattleInstance battle)
    {
        Log.Info("PlayerGameMessage.BattleInstance");
        var players = battle.players;
        for (byte slot = 0; slot < players.count; slot++)
        {
            var player = players[slot];
            var isOwn = slot == players.player;
            // The callback goes with the last deck alone, so that PlayerReady is sent once: with
            // two players, slot 0 passes null and slot 1 passes OnViewsPooled.
            ObjectPooler.instance.InitDeck(player.deck, slot == players.count - 1 ? OnViewsPooled : null);
            ObjectPooler.instance.InitHero(player.profile.hero.index);
            if (isOwn)
            {
                ShowHeroSkills(player.profile.hero.index);
            }

            // In the tutorial battle the player's own profile name gives way to a fixed text; the
            // opponent's is shown as received.
            var name = isOwn && _home.UserProfile.IsBattleTutorial ? Texts.TutorialPlayerName : player.profile.name;
            BattleInstanceInterface.instance.SetNames(name, isOwn);
        }

        AfterUpdate.Create(battle);
    }

    private void OnViewsPooled()
    {
        _client.PlayerReady();
        HideLoadingStub();
    }

    private void ShowHeroSkills(ushort heroId)
    {
        // Follows the hero to its minion, the minion to its pair of skills, and the pair to both
        // records. If any step finds nothing, the skill buttons are not set up at all, rather than
        // just one of them.
        if (Heroes.Instance.Get(heroId, out var hero)
            && Components.Instance.Get<MinionSkills>().TryGetValue(hero.minion, out var skills)
            && Skills.Instance.Get(skills.skill1, out var first)
            && Skills.Instance.Get(skills.skill2, out var second))
        {
            BattleInstanceInterface.instance.InitSkills(first, second, isReloadedSession);
        }
    }

    private static void ReturnRefusedCard(byte slot)
    {
        // A slot beyond the hand yields the default instead of throwing, and the pattern then
        // fails, as it does for a card not yet set up.
        if (BattleInstanceInterface.instance.Cards.ElementAtOrDefault(slot) is { IsInited: true } card)
        {
            card.FailedCardToNormalState();
        }
    }

    private static void OnMissionResult(ref NetworkMessageRaw data)
    {
        // Must come first: it stores the result that isVictory is read from. Read earlier, the
        // flag would still tell of the previous battle.
        ShowResult(ref data);
        var won = BattleDataContainer.Instance.isVictory;
        Log.Info($" >>>> BattleMissionResult! {won}");
        AnalyticsManager.Instance.SendTutorBattleResultEvent(won);
        NetworkMessageHelper.RequestForUpdatedProfile();
    }

    private static void ShowResult(ref NetworkMessageRaw data)
    {
        var result = new BattleRatingResultReward();
        result.Deserialize(ref data);
        // Stored before the window opens, so that the window finds this battle's result. The
        // window exists by now because WaitsForBattlefield held the message back until it did.
        BattleDataContainer.Instance.SetBattleData(result);
        GameOverWindowBehaviour.Instance.OpenWindow();
    }

    private void ExitBattle()
    {
        // The systems outlive the battle, so whatever they and the static helpers keep about it
        // has to be cleared by hand, or the next battle would start with it.
        MinionsSoundsManager.ClearAll();
        DestroyBattleEntities();
        World.GetSystem<MinionVisualizationSystem>().Clear();
        BridgeHighlightSystem.Reset();
        ManaUpdateSystem.Reset();
        _battle.AllPhases(on: false);
        World.GetSystem<BattleBucketsSystem>().Clear();
        World.GetSystem<MinionGameObjectInitializationSystem>().Clear();
        World.GetSystem<ServerConnectionSystem>().Abandon();
        // The loader ignores a request for the scene it was asked for last. Forgetting it lets the
        // same battlefield load again, and also drops the callback of a load still under way,
        // which would otherwise report a scene ready for a battle already left.
        _scenes.Forget();
    }

    private void DestroyBattleEntities()
    {
        World.DestroyAll<MinionSnapshot>();
        World.DestroyAll<TutorialSnapshot>();
        World.DestroyAll<BattleSnapshot>();
        World.DestroyAll<EventCaptureInstance>();
        World.DestroyAll<EntityDatabase>();
        World.DestroyAll<BattleInstance>();
        World.DestroyAll<TutorialInstance>();
        // The record that StartLocalBattle creates for a campaign or sandbox battle.
        World.DestroyAll<ObserverBattle>();
    }
}
