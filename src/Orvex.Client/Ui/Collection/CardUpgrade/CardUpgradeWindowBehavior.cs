/*
 * Runs the window in which a card is upgraded. Opening binds the last touched card, captures its
 * values, requests the upgrade and then activates the object, which sets the level-up sequence
 * going. That sequence calls back for the new level and, once it offers to continue, TapToClose
 * has the deck editor close the window after a short delay. The parent has to be the deck editor,
 * as the cast throws on another kind.
 */
namespace Orvex.Client;

/// <summary>Asks for a card's upgrade as it opens, and celebrates it without waiting for the answer.</summary>
public sealed class CardUpgradeWindowBehavior : WindowBehaviour
{
    private const float CardScale = 0.9f;
    private const float ClosingSeconds = 0.3f;

    /// <summary>The cell in this window that shows the card.</summary>
    public required DeckCardBehaviour CardPrefab;
    public required CardGridUpBehaviour grid;
    public required CardProgressBarBehaviour progressLvlBehaviour;

    private BinaryCard currentBinaryCard;
    private Routine? _closing;

    public static CardUpgradeWindowBehavior Instance { get; private set; } = null!;

    /// <summary>The deck editor's cell of the card.</summary>
    public DeckCardBehaviour? ClickdCard { get; set; }

    public CardUpgradeWindowState state { get; private set; }

    public IReadOnlyList<HeroParamBehaviour> paramsList { get; private set; } = [];

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private DecksWindowBehaviour Decks => (DecksWindowBehaviour)parent!;

    private ClientCardData Owned => Profile.Inventory.GetCardData(currentBinaryCard.index);

    public override void Init(Action callback)
    {
        Instance = this;
        callback();
    }

    public void ResetWindow() => state = CardUpgradeWindowState.Start;

    public void SetLevel() => progressLvlBehaviour.SetLevel(Owned.level.ToString());

    public void SetProgressBar() => progressLvlBehaviour.ProgressValue.SetMaxSlider();

    public void CreateParams(BinaryCard card) => paramsList = grid.AddParamsToSkill(card);

    public void TapToClose()
    {
        // Ignores taps until the sequence has offered to continue, and further taps while the
        // closing delay of the first one runs.
        if (Require<LevelUpCardBehaviour>().TapToContinueEnabled && _closing is not { IsRunning: true })
        {
            _closing = Run(CloseWindow());
        }
    }

    protected override void SelfOpen()
    {
        ResetWindow();
        ClickdCard = Decks.ClickedCard;

        // The cell may have been dealt another card while the card pop-up was open.
        currentBinaryCard = Decks.rememberedLastTouchedCard!.card;
        CardPrefab.Init(currentBinaryCard);
        CardPrefab.SetData(Owned, windowBehaviour: null, CardScale, OpenCardWindow: null);
        CardPrefab.SetCardName(currentBinaryCard.title);
        CardPrefab.Require<Canvas>().SortingLayer = SortingLayer.UI;
        // The bar starts full, so that the sequence has something to empty.
        SetProgressBar();
        // The rows and the analytics event read the owned level, so both come before the request
        // that raises it.
        CreateParams(currentBinaryCard);
        AnalyticsManager.Instance.CardUpgrade(currentBinaryCard, Owned);
        Profile.UpgradeCard(currentBinaryCard.index);
        // Enabling starts the sequence, which animates the bar and the rows, so they have to be
        // ready by now.
        Object.SetActive(true);
        state = CardUpgradeWindowState.Finished;
    }

    protected override void SelfClose() => Object.SetActive(false);

    private IEnumerable<Wait> CloseWindow()
    {
        yield return Wait.Seconds(ClosingSeconds);
        Decks.WindowUpgradeCardClose();
        MenuTutorialPointerBehaviour.CreateOnTapEntity();
    }
}

/// <summary>How far the card upgrade window has come.</summary>
public enum CardUpgradeWindowState
{
    Start,
    WaitingResult,
    GettingParams,
    Finished,
}
