/*
 * Opens, fills and closes the deck editor, and tracks the card that the player tapped. Init binds
 * the panels, makes the card objects and subscribes to hero and deck changes, so it must precede
 * SelfOpen, which brings the cells up to date at each opening. A tap ends in CardClick, which
 * records the cell, raises Fader and aims the list; FoldButtons undoes this. Deck changes arrive
 * at SynchronizeWithProfile, which finishes with ShowActiveDeck.
 */
namespace Orvex.Client;

/// <summary>The deck editor: the active deck with its hero, the collection, and the cards that are still to be found.</summary>
public sealed partial class DecksWindowBehaviour : WindowBehaviour
{
    private const int ExperienceParticles = 10;

    public required Label DeckNumber;
    public required Label AverageMana;
    public required Label FoundedCards;
    public required Label TotalCards;
    public required Label SortText;
    public required HeroPanelBehaviour HeroPanel;

    /// <summary>Lies behind the buttons of a tapped card, and takes the tap that folds them.</summary>
    public required SceneObject Fader;
    /// <summary>
    /// While false, FaderClick does nothing, so the buttons stay open. This holds back TidyUp as
    /// well, which goes through FaderClick.
    /// </summary>
    public bool isFaderClick = true;

    /// <summary>The card that the tutorial wants tapped; 0 for none.</summary>
    public ushort CardTutorUpdate { get; set; }

    /// <summary>The cell whose buttons are shown, or whose card a child window is about.</summary>
    public DeckCardBehaviour? ClickedCard { get; private set; }

    /// <summary>
    /// Set by CardClick along with the clicked cell, and forgotten when the buttons fold or a
    /// choice is called off.
    /// </summary>
    public InDeckBehaviour? ChosenCardForDrag { get; private set; }

    /// <summary>
    /// Unlike ChosenCardForDrag it is not cleared when the buttons fold, so WindowUpgradeCardClose
    /// can still find where the card lies.
    /// </summary>
    public InDeckBehaviour? rememberedLastTouchedCard { get; private set; }

    /// <summary>
    /// Stays false when the upgrade window is opened by the running card lesson.
    /// </summary>
    public bool upgradeCardOpen { get; private set; }

    public InDeckPanel inDeckPanel => Require<InDeckPanel>();

    public InFoundDeckPanel inFoundDeckPanel => Require<InFoundDeckPanel>();

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private static DecksCollection Decks => Profile.DecksCollection;

    private DeckTabPanel deckTabPanel => Require<DeckTabPanel>();

    public override IReadOnlyList<MenuWindow> Opens { get; } = [MenuWindow.Card, MenuWindow.CardUpgrade];

    public override void Init(Action callback)
    {
        inDeckPanel.Init(this);
        inFoundDeckPanel.Init(this);
        // Puts the card objects into the pool, from which the cells take them when the cards are
        // dealt.
        CheckNewCard();
        CreateNotFoundCells();
        ShowActiveDeck();
        Profile.HeroSelectEvent.Add(OnHeroSelected);
        Decks.DeckChangeEvent.Add(SynchronizeWithProfile);
        callback();

        // Two empty slots ask the observer to lengthen every short deck.
        if (Decks.In_collection.Length > 0 && Decks.CardSets.Any(deck => deck.Cards.Length < CardSet.Size))
        {
            NetworkMessageHelper.ChangeCardInDeck(CardSet.EmptySlot, CardSet.EmptySlot);
        }
    }

    public void InitTexts()
    {
        // Deck ids count from 0 and the label from 1, so deck 0 is shown as 1.
        DeckNumber.Text = Locales.Get(Texts.DeckNumber, Decks.Active_set_id + 1);
        AverageMana.Text = Locales.Number(OrvexHelpers.GetNiceValue(Decks.ActiveSet.AverageMana, 1));
        // Empty slots are entries of the deck but not cards: 6 cards and 2 empty slots, with 20
        // cards in the collection, give 26.
        FoundedCards.Text = $"{Decks.In_deck.Count(id => id != CardSet.EmptySlot) + Decks.In_collection.Length}";
        TotalCards.Text = $" / {Cards.Instance.GetEnabledCardsByArena().Count}";
        SortText.Text = Decks.CurrentSortName;
    }

    public void NextHero() => StepHero(Profile.SelectNextHero);

    public void PreviousHero() => StepHero(Profile.SelectPreviousHero);

    /// <summary>Steps to another owned hero, or says why there is none to step to.</summary>
    public static void StepHero(Action step)
    {
        if (Profile.OwnsOtherHeroes)
        {
            step();
        }
        else
        {
            PopupAlertBehaviour.Refuse(Texts.OneHeroOwned);
        }
    }

    /// <summary>Tells the observer of a hero that was put into the deck only locally.</summary>
    public void KeepHero() => Profile.SelectHero(Profile.SelectedHero);

    public void CardClick(DeckCardBehaviour cell)
    {
        // During a choice the tap only calls the choice off, and no other card is selected.
        if (isChoosenCard)
        {
            DeChoose();
            return;
        }

        var id = cell.binaryCard.index;
        if (Profile.Inventory.GetCardData(id).isNew)
        {
            Profile.ViewCard(id);
        }

        Profile.Inventory.CardNewFlag(id);
        cell.cardView?.SetLabelNew(false);
        ClickedCard = cell;
        ChosenCardForDrag = rememberedLastTouchedCard = cell.InDeckBehaviour;
        // An active fader also switches on the glide in Step, for which ScrollToCard then sets the
        // target.
        Fader.SetActive(true);
        ScrollToCard(cell);
    }

    public DeckCardBehaviour? GetClickedCard() => ClickedCard;

    public void FaderClick()
    {
        if (isFaderClick)
        {
            ClickedCard?.cardView?.SetLabelNew(false);
            FoldButtons();
        }
    }

    public void ClickedCardReset()
    {
        // The buttons must be hidden while the cell is still known; afterwards nothing here could
        // reach them.
        ClickedCard?.HideButtons();
        ClickedCard = null;
    }

    public void ChosenCardForDragReset() => ChosenCardForDrag = null;

    public void OpenCardWindow()
    {
        // Hides the fader and the buttons but keeps ClickedCard for the child window. FoldButtons
        // would clear it, and with the fader down a late answer makes TidyUp leave it alone too.
        Fader.SetActive(false);
        ClickedCard?.HideButtons();
        OpenWithoutWaiting(MenuWindow.Card);
    }

    public void WindowUpgradeCardOpen()
    {
        WindowManager.Instance.ClosePopUp();
        OpenWithoutWaiting(MenuWindow.CardUpgrade);
        if (MenuGates.Now.IsCardLessonRunning)
        {
            // The lesson moves on to its next step here, and any choice is ended without sending
            // the card back to its cell.
            HomeTutorialHelper.Instance.HardHomeTutorStep = HomeTutorStep.CardUpgraded;
            DeChooseThings();
        }
        else
        {
            upgradeCardOpen = true;
        }
    }

    public void WindowUpgradeCardClose()
    {
        WindowManager.Instance.Back();
        // Relies on an earlier CardClick, which is what sets the remembered card.
        var from = rememberedLastTouchedCard!.Object.Position;
        RewardParticlesBehaviour.Instance.Drop(from, ExperienceParticles, LootCardType.Exp, CardRarity.Common);
        upgradeCardOpen = false;
    }

    public void MissClick()
    {
        // Stops the automatic return to the top, which Step would otherwise carry on with.
        UpScroll = false;
        DeChoose();
    }

    protected override void SelfOpen()
    {
        Object.SetActive(true);
        // The selection is static and shared by all cells, so it is cleared before the cards are
        // dealt.
        DeckCardBehaviour.ClearSelection();
        FoldButtons();
        deckTabPanel.CloseInTutor();
        // An answer still due from an earlier use must not send the list back to its top.
        isEmptyTocard2 = false;
        // Comes before ShowListFromTop, which lays out the list with the cells that were dealt.
        Deal();
        ShowListFromTop();
        if (Profile.HardTutorialState == MenuGates.AfterThirdBattle)
        {
            HomeTutorialHelper.Instance.TryStartTutorial(SoftTutorialState.UpgradeCard, isForcible: false);
        }
    }

    protected override void SelfClose()
    {
        // Lifts the lesson's bar, so that no cell is held back for the sake of a picked card at
        // the next opening.
        CardTutorUpdate = 0;
        // Returns a chosen card to its cell and ends choose mode before the window is switched
        // off.
        MissClick();
        Object.SetActive(false);
        StopScrolling();
    }

    private void OnHeroSelected(ushort hero) => HeroPanel.InitFromDeck(Profile);

    private void ShowActiveDeck()
    {
        // Refreshes what describes the deck as a whole; the cards in the cells are the business of
        // Deal and the edits.
        deckTabPanel.Init();
        HeroPanel.InitFromDeck(Profile);
        InitTexts();
    }

    private void FoldButtons()
    {
        // Leaves rememberedLastTouchedCard in place, which the upgrade window's closing still
        // needs.
        ClickedCardReset();
        ChosenCardForDragReset();
        Fader.SetActive(false);
    }

    private void OpenWithoutWaiting(MenuWindow child)
    {
        WindowManager.Instance.NotWait();
        OpenChild(child);
    }
}
