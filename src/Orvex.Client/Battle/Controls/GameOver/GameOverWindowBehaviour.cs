/*
 * Plays the end of a battle as a sequence of states, with Act doing the work of each. In the steps
 * that move a panel Act returns null, because GameOverAnimatorsBehaviour sets waitTime and calls
 * NextStateOnce itself; the other steps return a number. The chest loads while the steps go on, so
 * _chestState and lootBox together let it appear whichever is ready first. Outcome, loot and
 * rewards are read from BattleDataContainer, which must hold the result before OpenWindow.
 */
namespace Orvex.Client;

/// <summary>The end of a battle: its outcome, stars, chest and rewards, one after another. A tap hurries it.</summary>
public sealed class GameOverWindowBehaviour : StagedSequence<GameOverWindowAnimStates>
{
    private const float SkippedWait = 0.2f;
    private const float RewardInterval = 0.3f;
    private const float ChestScale = 0.9f;

    /// <summary>The chest that stands in for one that found no free slot.</summary>
    private const ushort StandInLoot = 1;

    public required GameOverAnimatorsBehaviour animationsController;
    public required BattleOutcomeBehaviour battleOutcomeBehaviour;
    public required StarsControllerBehaviour mainStars;
    public required SceneObject tapToContinue;
    public required SceneObject Content;
    public required SceneObject ResourcesView;
    public required SceneObject touchCameraZone;

    /// <summary>Its parent is the chest's whole area, shown only for a victory.</summary>
    public required SceneObject lootBoxContainer;

    /// <summary>Shown and hidden with its parent.</summary>
    public required Label lootboxName;
    public required SceneObject SlotsFullInfoPrefab;
    public required SoundSource ChestAppearSource;
    public required Template LootCurrencyPrefab;
    public required Template ResourcesContainerPrefab;
    public required SceneObject ResourcesLayout;

    private LootBoxViewBehaviour? lootBox;

    /// <summary>What the chest is to show, also while its model is still loading.</summary>
    private LootBoxBehaviour.BoxState? _chestState;

    /// <summary>
    /// Set when the object is first shown; GameOverAnimatorsBehaviour reports back through it, so
    /// no panel may start earlier.
    /// </summary>
    public static GameOverWindowBehaviour Instance { get; private set; } = null!;

    private static BattleDataContainer Result => BattleDataContainer.Instance;

    private SceneObject NameHolder => lootboxName.Object.Parent!;

    public void OpenWindow()
    {
        Object.SetActive(true);
        touchCameraZone.SetActive(false);
        lootBoxContainer.Parent!.SetActive(Result.isVictory);
        AnalyticsManager.Instance.BattleEnd();
    }

    public void SkipStep()
    {
        // Restarts the current step's time with a wait of 0.2 and runs the moving animator at
        // speed 100; the next panel start sets its animator's speed back to 1.
        stateTime = 0;
        waitTime = SkippedWait;
        animationsController.SetAnimationToEnd();
    }

    public void GoHome() => ClientWorld.Instance.stateMachineSystem.ForceExitBattle(StateMachineSystem.ClientState.MainMenu);

    public void TapToContinue(bool shown) => tapToContinue.SetActive(shown);

    protected override void OnFirstShown()
    {
        // Registered before the object hides itself; OpenWindow shows it again.
        Instance = this;
        Object.SetActive(false);
    }

    protected override float? Act(GameOverWindowAnimStates state)
    {
        switch (state)
        {
            case GameOverWindowAnimStates.EmptyStartState:
                // Must precede the panel steps: NextStartAnimation peeks at the queue, which
                // throws while it is empty.
                animationsController.ResetQueue();
                TapToContinue(false);
                SoundManager.Instance.PlayBattleMusic(muteMusic: true);
                Content.SetActive(true);
                return 0;
            case GameOverWindowAnimStates.HidePanels:
                BattleInstanceInterface.instance.HidePanels();
                return 0;
            case GameOverWindowAnimStates.MainWindowAppear:
                battleOutcomeBehaviour.SetMainView(Result.isVictory);
                animationsController.NextStartAnimation(isEnd: false, time: 0.5f, keepsTurn: false);
                return null;
            case GameOverWindowAnimStates.StarsPanelAppear:
                BattleInstanceInterface.instance.OnFinishAnimationDone();
                // This panel keeps its turn so that the End trigger in MovePanelToPosition reaches
                // the same animator.
                animationsController.NextStartAnimation(isEnd: false, time: 0.8f, keepsTurn: true);
                return null;
            case GameOverWindowAnimStates.SetStarsToMainPanel:
                battleOutcomeBehaviour.PlayMusic();
                // Loading starts three states before Resource1Appear presents the chest, which
                // gives the model time to arrive.
                LoadChest();
                Run(mainStars.SetStars(Result.starsWeGotInBatte));
                return 1;
            case GameOverWindowAnimStates.MovePanelToPosition:
                animationsController.NextStartAnimation(isEnd: true, time: 0.5f, keepsTurn: false);
                return null;
            case GameOverWindowAnimStates.ResourcesPanelAppear:
                battleOutcomeBehaviour.ActiveParticles(Result.isVictory);
                ResourcesView.SetActive(true);
                ChestAppearSource.Play();
                return 0;
            case GameOverWindowAnimStates.Resource1Appear:
                PresentChest();
                return 1.1f;
            case GameOverWindowAnimStates.Resource3Appear:
                // The routine waits twice for 0.3 seconds, well within the 1.7 returned here.
                Run(PresentRewards());
                return 1.7f;
            case GameOverWindowAnimStates.PreLastState:
                TapToContinue(true);
                return 0;
            // States without work of their own, such as ZoomCamera and Resource2Appear, end up
            // here.
            default:
                return 0;
        }
    }

    private static bool TryGetWonLoot(out BinaryLoot loot) => Loots.Instance.Get(Result.GetLootIndex(), out loot);

    private static LootBoxBehaviour.BoxState ArrivalOf(bool isWon) =>
        isWon ? LootBoxBehaviour.BoxState.JumpToSlot : LootBoxBehaviour.BoxState.SlotsFull;

    private void LoadChest()
    {
        var isWon = TryGetWonLoot(out var loot);
        if (!isWon && !Loots.Instance.Get(StandInLoot, out loot))
        {
            return;
        }

        LootBoxViewBehaviour.Load(loot.prefab, lootBoxContainer, chest =>
        {
            lootBox = chest.Hidden();
            chest.Init(ArrivalOf(isWon), loot);
            chest.SetScaleMultiplier(ChestScale);
            // Before PresentChest the state is null and the chest stays hidden; afterwards a late
            // model is shown at once in the recorded state.
            ShowChest(_chestState);
        });
    }

    private void PresentChest()
    {
        var isWon = TryGetWonLoot(out var loot);
        ShowChest(ArrivalOf(isWon));
        lootboxName.Text = isWon ? Locales.Get(loot.title) : "";
        NameHolder.SetActive(isWon);
        SlotsFullInfoPrefab.SetActive(!isWon);
    }

    private void ShowChest(LootBoxBehaviour.BoxState? state)
    {
        // Recorded even while lootBox is null, so that the load callback can apply the latest
        // state.
        _chestState = state;
        if (lootBox is not null && state is { } shown)
        {
            lootBox.Object.SetActive(true);
            lootBox.ChangeState(shown);
        }
    }

    private IEnumerable<Wait> PresentRewards()
    {
        // The queue's constructor runs the query, so all containers are in the layout before the
        // first wait.
        var slots = new Queue<SceneObject>(Enumerable.Range(0, Result.GetRewardResourcesSlotsCount())
            .Select(_ => ResourcesContainerPrefab.Instantiate(ResourcesLayout)));
        ShowChest(LootBoxBehaviour.BoxState.Closed);
        yield return Wait.Seconds(RewardInterval);

        // The cast keeps the low 16 bits: -30 becomes 65506 and counts as a change. It is tested
        // before TryDequeue, so an unchanged rating uses up no slot and Soft takes the first; with
        // no slot left a reward is left out.
        if ((ushort)Result.RatingDelta != 0 && slots.TryDequeue(out var slot))
        {
            AddReward(slot, CurrencyType.Rating, Result.RatingDelta).Add(new RatingTextBehavior()).PaintText(Result.RatingDelta);
        }

        yield return Wait.Seconds(RewardInterval);
        if (Result.Soft != 0 && slots.TryDequeue(out slot))
        {
            AddReward(slot, CurrencyType.Soft, Result.Soft);
        }
    }

    private SceneObject AddReward(SceneObject slot, CurrencyType currency, int amount)
    {
        var widget = LootCurrencyPrefab.Instantiate(slot);
        widget.Require<LootCurrencyBehaviour>().Init(currency, amount, 0);
        return widget;
    }
}
