/*
 * Binds one card object to a cell and keeps the cell's level, count and buttons in step with the
 * player's profile. A card arrives through Init or TakeFromPool and leaves through CardToPool.
 * InDeckBehaviour is the held object, while binaryCard and PlayerCard are read from it and from
 * the inventory by UpdateButtonsPanel, which must therefore run after each change of the object.
 * Taps come in through SlotClick and the button handlers, and the cell passes deck edits to
 * DeckWindow instead of changing the deck itself.
 */
namespace Orvex.Client;

/// <summary>
/// A cell that holds one card object at a time: a deck slot, a collection cell, or a place that only shows a card.
/// </summary>
public sealed partial class DeckCardBehaviour : Behaviour
{
    private const int OverlayOrder = 20;

    public DecksWindowBehaviour? DeckWindow;

    /// <summary>The held card object.</summary>
    public InDeckBehaviour? InDeckBehaviour;
    public float scale = 1;
    /// <summary>
    /// When false, UpdData leaves the level text alone, so a profile update refreshes just the mana
    /// cost and the count.
    /// </summary>
    public bool shouldUpdateLevel = true;
    public SceneObject? cardBackImage;
    public Label? cardName;

    // A cell that only shows a card has none of these.
    public SceneObject? ButtonsBack;
    public SceneObject? UseButtonContainer;
    public SceneObject? DeleteCardButton;
    public SceneObject? UpgradeButton;
    public SceneObject? InfoButton;
    public ButtonWithPriceViewBehaviour? UpgradeButtonWithPrice;

    private ClientCardData PlayerCard;
    private Action? _openCardWindow;

    /// <summary>The held card's record; its id is 0 in an empty cell.</summary>
    public BinaryCard binaryCard { get; private set; }

    public CardViewBehaviour? cardView => InDeckBehaviour?.cardView;

    public CardTextDataBehaviour? cardText => cardView?.textData;

    private static ProfileInstance PlayerProfile => ClientWorld.Instance.Profile;

    /// <summary>Whether the deck lesson has picked a card, so that the cells of all others must not answer.</summary>
    private bool IsGuided => PlayerProfile.IsBattleTutorial && DeckWindow is { CardTutorUpdate: not 0 }
        && HomeTutorialHelper.Instance.IsDescTutor();

    /// <summary>
    /// IsGuided implies a window, hence the forced access. With CardTutorUpdate at 7, the cell of
    /// card 7 answers and the cell of card 9 is barred.
    /// </summary>
    private bool IsBarredByLesson => IsGuided && DeckWindow!.CardTutorUpdate != binaryCard.index;

    /// <summary>Binds the card object that the cell was built with.</summary>
    public void Init(BinaryCard card)
    {
        Get<Image>()?.Enabled = false;
        OnEmptySlot(false);
        InDeckBehaviour!.card = card;
        InDeckBehaviour.cardView.Init(card);
        // Reads the record back from the card object, so the object's card must be assigned before
        // this.
        UpdateButtonsPanel();
    }

    /// <summary>Takes a card object out of the window's pool; without one the cell stays as it is.</summary>
    public void TakeFromPool(ushort id, DecksWindowBehaviour window, float cardScale)
    {
        // The pool gives the object up here, so from now on the cell is what refers to it, until
        // CardToPool returns it.
        if (window.GetCardPool(id) is not { } card)
        {
            return;
        }

        InDeckBehaviour = card;
        OnEmptySlot(false);
        card.cardView.SetLabelNew(true);
        // Must come before SetData, which is handed PlayerCard: in the other order the new card
        // would show the previous card's level and count.
        UpdateButtonsPanel();
        SetData(PlayerCard, window, cardScale, window.OpenCardWindow);
        card.SettleIn(Object, cardScale);
    }

    public void CardToPool(bool toOrigin)
    {
        // An empty cell skips the return and is merely reset. A cell that holds a card needs its
        // window by now, from AddCell or SetData.
        if (InDeckBehaviour is { } card)
        {
            DeckWindow!.SetCardPool(card.card.index, card, toOrigin);
        }

        (InDeckBehaviour, binaryCard) = (null, default);
        OnEmptySlot(true);
    }

    public void SetData(ClientCardData cardData, DecksWindowBehaviour? windowBehaviour, float scaleInDeck, Action? OpenCardWindow)
    {
        InitData(cardData);
        (DeckWindow, scale, _openCardWindow) = (windowBehaviour, scaleInDeck, OpenCardWindow);
        UpgradeButtonWithPrice?.IsNotEnoughtCoins(false);
        UpgradeButtonWithPrice?.IsNotLockedClick(true);
        UpgradeButtonWithPrice?.UpdateView();
        PlayerProfile.PlayerProfileUpdated.AddOnce(UpdateAll);
    }

    public void InitData(ClientCardData cardData)
    {
        // Written whatever shouldUpdateLevel says, so that a cell with a frozen level still starts
        // from the right one.
        cardText?.SetLevel(cardData.level);
        UpdData(cardData);
    }

    public void UpdData(ClientCardData cardData)
    {
        PlayerCard = cardData;
        if (shouldUpdateLevel)
        {
            cardText?.SetLevel(cardData.level);
        }

        // The cost comes from the card's record and the count from the player's data, so
        // binaryCard must already belong to the held card.
        cardText?.SetManaCost(binaryCard.manaCost);
        cardText?.SetCount(cardData.count, cardData.CardsToUpgrade);
    }

    public void UpdateAll()
    {
        // A profile update can reach an empty cell, where UpdateButtonsPanel would fail for want
        // of a card object.
        if (InDeckBehaviour is not null)
        {
            // Renews PlayerCard first, so that the next call writes the fresh values and not the
            // cached ones.
            UpdateButtonsPanel();
            UpdData(PlayerCard);
        }
    }

    public void UpdateButtonsPanel()
    {
        // Needs a held card. The id is taken first, because both the inventory lookup and IsInDeck
        // go by it.
        binaryCard = InDeckBehaviour!.card;
        PlayerCard = PlayerProfile.Inventory.GetCardData(binaryCard.index);
        UseButtonUpdate();
    }

    public void UseButtonUpdate()
    {
        UseButtonContainer?.SetActive(!IsInDeck());
        DeleteCardButton?.SetActive(IsInDeck());
    }

    public bool IsInDeck() => PlayerProfile.DecksCollection.IsCardInDeck(binaryCard.index);

    public ClientCardData GetPlayerCard() => PlayerCard;

    public void SetCardName(string key) => cardName?.Text = Locales.Get(key);

    /// <summary>
    /// A fifth of the height of the buttons, such as 20 for 100, and 0 in a cell without buttons.
    /// ScrollToCard adds it to its target.
    /// </summary>
    public float GetHeightOffset() => (ButtonsBack?.Rect.Height ?? 0) / 5;

    public void OnEmptySlot(bool isEmpty) => cardBackImage?.SetActive(isEmpty);

    /// <summary>A tap on a deck slot, which in choose mode names the card to be replaced.</summary>
    public void SlotClick()
    {
        if (DeckWindow is { isChoosenCard: true })
        {
            Change();
        }
        else
        {
            ShowButtons();
        }
    }

    public void ShowButtons()
    {
        if (InDeckBehaviour is null || DeckWindow is null || IsBarredByLesson)
        {
            return;
        }

        if (IsGuided && PlayerProfile.HardTutorialState == MenuGates.AfterSecondBattle)
        {
            // This step of the lesson goes straight to the card's window. CardClick comes first
            // because it records the cell for that window; it also raises the fader, which
            // OpenCardWindow lowers again.
            DeckWindow.CardClick(this);
            DeckWindow.OpenCardWindow();
        }
        else if (!MenuGates.Now.IsCardLessonOver && !DeckWindow.isChoosenCard && ButtonsBack is { ActiveSelf: false })
        {
            // Another tap on an unfolded cell does not get here, as its buttons are already
            // active, and neither does a cell without ButtonsBack.
            DeckWindow.CardClick(this);
            UnfoldButtons();
        }
    }

    public void HideButtons()
    {
        // Takes off the canvas that UnfoldButtons added, so that the cell no longer has a sorting
        // order of its own.
        Get<Canvas>()?.RemoveNow();
        ButtonsBack?.SetActive(false);
    }

    /// <summary>The info and upgrade buttons.</summary>
    public void DetailsClick() => _openCardWindow?.Invoke();

    /// <summary>The use button.</summary>
    public void Choose()
    {
        // A full deck has no slot to spare, so the player must name a card to replace. Setting
        // SelectedDeckCard lets this cell's Step handle the drag. With a free slot the card goes
        // in directly.
        if (PlayerProfile.DecksCollection.IsFullDesc())
        {
            DeckWindow!.CardChoose(this);
            SelectedDeckCard = this;
            return;
        }

        ClearSelection();
        HideButtons();
        DeckWindow!.CardToEmpty(binaryCard.index);
    }

    /// <summary>The remove button.</summary>
    public void DeChoose()
    {
        DeckWindow!.DecCardToEmpty(binaryCard.index);
        ClearSelection();
        HideButtons();
    }

    public void Change()
    {
        if (InDeckBehaviour is not null && DeckWindow is not null && !IsBarredByLesson)
        {
            DeckWindow.ChangeCard(this);
            ClearSelection();
        }
    }

    private void UnfoldButtons()
    {
        // Removes any canvas that is still there, so that repeated unfolding does not leave the
        // cell with two.
        Get<Canvas>()?.RemoveNow();
        Object.Add(new Canvas { SortingLayer = SortingLayer.UI, SortingOrder = OverlayOrder });
        SetCardName(binaryCard.title);
        UseButtonUpdate();
        UpgradeButtonWithPrice?.SetPrice(PlayerCard.SoftToUpgrade);
        // An upgradable card offers the upgrade button in place of the info button. Whether the
        // player can pay the price is not asked here.
        UpgradeButton?.SetActive(PlayerCard.CanUpgrade);
        InfoButton?.SetActive(!PlayerCard.CanUpgrade);
        ButtonsBack?.SetActive(true);
    }
}
