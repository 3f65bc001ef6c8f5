using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>The window of the arena track. After a battle that reached a new arena it replays the way there.</summary>
public sealed class ArenaWindowBehaviour : WindowBehaviour
{
    private const float WaitBeforeScrolling = 1;

    public required ArenaListBehaviour arenasList;

    /// <summary>Seconds that the track rests at a new arena for each of its heroes.</summary>
    public float durationNewHeroShow;

    private LootBoxViewBehaviour? BoxToOpen;
    private ArenaRewardLootBehaviour? lootBoxReward;
    private ArenaRewardBehaviour? clickedReward;
    private bool openingLootBox;
    private bool isOpenArenaAtFirst = true;
    private ArenaRating? _ratingStillToShow;

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.LootBox];

    public override void Init(Action callback)
    {
        arenasList.Init();
        callback();
    }

    public void StartScroll() => Run(Scroll());

    public void OpenLootBox(ArenaRewardLootBehaviour reward)
    {
        (lootBoxReward, BoxToOpen, openingLootBox) = (reward, reward.GetBox(), true);

        // The reward is claimed already, so its chest has to open however recently this window did.
        WindowManager.Instance.NotWait();
        OpenChild(MenuWindow.LootBox);
    }

    public bool GetClickedBox([NotNullWhen(true)] out LootBoxViewBehaviour? box) => (box = BoxToOpen) is not null;

    /// <summary>Names the random card that waits for the observer's loot result.</summary>
    public void SetClickedReward(ArenaRewardBehaviour reward) => clickedReward = reward;

    public void ClearClickedReward() => clickedReward = null;

    public bool IsClickedReward() => clickedReward is not null;

    /// <summary>A loot result comes before the document that answers its request: after the document, none is coming.</summary>
    public void GiveUpClickedReward()
    {
        clickedReward?.StopAwaitingLoot();
        ClearClickedReward();
    }

    public void SendClickedReward(PlayerUpdateLootEvent loot) => clickedReward?.ClickReward(loot);

    /// <summary>Has no effect: there is no view of an arena's details.</summary>
    public void OpenArenaInfo()
    {
    }

    protected override void SelfOpen()
    {
        Object.SetActive(true);
        arenasList.SetArenasPositions();
        var startsLesson = isOpenArenaAtFirst && HomeTutorialHelper.Instance.TryStartTutorial(SoftTutorialState.OpenArena);
        isOpenArenaAtFirst = false;
        if (openingLootBox)
        {
            openingLootBox = false;
            lootBoxReward?.ResetAfterOpening();
            arenasList.RefreshView();
        }
        else if (startsLesson)
        {
            WindowManager.Instance.MainWindow.LeftContainer.SetActive(true);
        }
        else
        {
            StartScroll();
        }

        MenuTutorialPointerBehaviour.CreateOnOpenArenaWIndowEntity();
    }

    protected override void SelfClose()
    {
        ClearClickedReward();
        ShowReachedRating();
        Object.SetActive(false);
    }

    private void ShowReachedRating()
    {
        if (_ratingStillToShow is { } rating)
        {
            _ratingStillToShow = null;
            arenasList.SetNewRating(rating);
        }
    }

    private IEnumerable<Wait> Scroll()
    {
        if (BattleDataContainer.Instance.CheckForNewArena())
        {
            BattleDataContainer.Instance.NewArenaShown();
            yield return Wait.For(Run(TravelToNewArena()));
        }

        arenasList.ScrollToMyRating();
        arenasList.SetClickBlockerEnabled(false);
    }

    private IEnumerable<Wait> TravelToNewArena()
    {
        var reached = ArenaRating.OfPlayer;
        _ratingStillToShow = reached;
        arenasList.SetClickBlockerEnabled(true);
        arenasList.OpenWithoutScrolling();
        if (arenasList.ratingData.rating == 0)
        {
            yield return Wait.Seconds(WaitBeforeScrolling);
        }

        ShowReachedRating();
        arenasList.ScrollToNextArena();
        arenasList.SetArenasPositions();
        if (Settings.Instance.Get<ArenaSettings>().RatingBattlefield(reached.current, out var arena))
        {
            yield return Wait.Seconds(durationNewHeroShow * arena.heroes.Count);
        }
    }
}
