/*
 * Replaces a card of a full deck with one chosen from the collection. CardChoose moves the card
 * object to the holder DeckChosenCard; then either a tap on a slot calls ChangeCard, or a drag
 * runs through OnBeginDrag, OnMoveCard, SetChoosenCarsOnBeginDrag and OnEndDrag in that order.
 * ChosenCard marks the mode and stays set until DeChooseThings clears it. DeChoose first sends the
 * card back to PreviousParent, whereas a finished swap leaves it where CardRepeat put it.
 */
namespace Orvex.Client;

// Choose mode: a card is to join a full deck, and the player taps the card it replaces or drags it there.
public sealed partial class DecksWindowBehaviour
{
    public const string TremorTrigger = "Tremor";
    public const string NormalTrigger = "Normal";
    /// <summary>
    /// The size of the card being dragged, and of another card once the pointer has left it.
    /// </summary>
    public const float standartCardScale = 0.6f;
    /// <summary>
    /// The size of a card while the dragged one is held over it.
    /// </summary>
    public const float enlargedCardScale = 0.65f;

    /// <summary>The cell that shows the chosen card.</summary>
    public required DeckCardBehaviour DeckChosenCard;
    public required SceneObject ChosenCardContainer;
    public required SceneObject ChooseFader;
    public required SceneObject MissClickObject;
    public required SceneObject HeroButtonObject;
    public required SceneObject HeroArrowsObject;
    public required CanvasGroup ListCanvasGroup;
    public required CanvasGroup NotFoundedListCanvasGroup;

    /// <summary>The cells that tremble.</summary>
    public required List<DeckCardBehaviour> DeckCardsObjects;

    private InDeckBehaviour? ChosenCard;
    /// <summary>
    /// The cell that the chosen card came from. It keeps its reference to the object during the
    /// choice, so DeChoose has only to move the object back.
    /// </summary>
    private DeckCardBehaviour? PreviousParent;
    private bool isDragging;

    public bool isChoosenCard => ChosenCard is not null;

    /// <summary>The cell that the pointer entered last.</summary>
    public DeckCardBehaviour? deckCard { get; set; }

    public void CardChoose(DeckCardBehaviour cell)
    {
        // Must come first: it folds the buttons of the tapped cell and clears ClickedCard, which
        // the end of this method points at the holder.
        FoldButtons();
        (ChosenCard, PreviousParent, deckCard) = (cell.InDeckBehaviour!, cell, null);
        ShowChoice(true);
        // The holder and the origin cell now refer to the same object. By that match the origin
        // cell's Step recognises a press over the holder as the start of a drag.
        DeckChosenCard.InDeckBehaviour = ChosenCard;
        DeckChosenCard.SetCardName(ChosenCard.card.title);
        ChosenCard.SettleIn(DeckChosenCard, DeckChosenCard.scale);
        ClickedCard = DeckChosenCard;
    }

    public void ChangeCard(DeckCardBehaviour cell)
    {
        if (ChosenCard is not null)
        {
            // Both ids are read before the edit, because showing it moves the cards and clears
            // ChosenCard. With 5 replaced by 9, the slot of 5 receives 9 and the collection cell
            // of 9 receives 5.
            var (replaced, chosen) = (cell.binaryCard.index, ChosenCard.card.index);
            Edit(() => Decks.ActiveSet.ReplaceCards(replaced, chosen), () =>
            {
                CardRepeat(replaced, chosen);
                DeChooseThings();
            });
        }

        // Does nothing after a swap that was shown, since ChosenCard is null by then. If the edit
        // raised no event, this returns the card to its cell.
        DeChoose();
    }

    /// <summary>Gives the chosen card back to its cell and leaves choose mode.</summary>
    public void DeChoose()
    {
        if (ChosenCard is not null && PreviousParent is not null)
        {
            // The card has to set out before DeChooseThings forgets both the card and its cell.
            // Outside choose mode the whole method does nothing.
            ChosenCard.SettleIn(PreviousParent, PreviousParent.scale);
            ChosenCardForDragReset();
            DeChooseThings();
        }
    }

    public void DeChooseThings()
    {
        if (ChosenCard is null)
        {
            return;
        }

        ShowChoice(false);
        // A drag may have made the card deaf to the pointer, and it must answer taps again.
        ChosenCard.cardView.SetRaycastTarget(true);
        ChosenCard.SetPosition(Vector3.Zero);
        (ChosenCard, PreviousParent, ClickedCard, DeckChosenCard.InDeckBehaviour, isDragging) = (null, null, null, null, false);
        DeckCardBehaviour.ClearSelection();
    }

    public void OnBeginDrag(DeckCardBehaviour cell)
    {
        if (ChosenCard is null || cell.InDeckBehaviour != ChosenCard)
        {
            return;
        }

        isDragging = true;
        // Keeps the layout of the list from arranging the card while it follows the pointer inside
        // ContentRect.
        ChosenCard.Object.GetOrAdd<LayoutItem>().IsIgnored = true;
        ChosenCard.SettleIn(ContentRect, standartCardScale);
        // The card lies under the pointer, so if it still caught raycasts, the slots beneath it
        // would not notice the pointer and deckCard would not be set.
        ChosenCard.cardView.BecomeRaycasted(false);
    }

    public void OnMoveCard(DeckCardBehaviour cell) =>
        cell.InDeckBehaviour?.JumpTo(ContentRect.ScreenToLocal(Input.Pointer).AtDepth());

    public void SetChoosenCarsOnBeginDrag(DeckCardBehaviour cell)
    {
        DeckChosenCard.InDeckBehaviour = cell.InDeckBehaviour;
        // Puts the card at its origin cell just before OnEndDrag, which then sends it to a slot or
        // back.
        cell.InDeckBehaviour?.Object.Position = cell.Object.Position;
    }

    /// <summary>The drop counts for the slot that the pointer entered last.</summary>
    public void OnEndDrag(DeckCardBehaviour cell)
    {
        isDragging = false;
        // If the cell entered last is empty or is no slot of the deck panel, or if none was
        // entered, the card goes back.
        if (deckCard is { InDeckBehaviour: not null } slot && inDeckPanel.DeckCardsObjects.Contains(slot))
        {
            ChangeCard(slot);
        }
        else
        {
            DeChoose();
        }
    }

    public void ScaleAndOffsetPosition(DeckCardBehaviour cell) => ResizeUnderDrag(cell, enlargedCardScale);

    public void RescaleAndStartPosition(DeckCardBehaviour cell) => ResizeUnderDrag(cell, standartCardScale);

    private static void TremorOne(DeckCardBehaviour cell, bool isOn) =>
        cell.Require<Animator>().Trigger(isOn ? TremorTrigger : NormalTrigger);

    private void ResizeUnderDrag(DeckCardBehaviour cell, float scale)
    {
        // The chosen card is left out because its origin cell and the holder still refer to it,
        // and settling it there would pull it away from the pointer.
        if (isDragging && cell.InDeckBehaviour is { } card && card != ChosenCard)
        {
            card.SettleIn(cell, scale);
        }
    }

    private void ShowChoice(bool isChoosing)
    {
        ChosenCardContainer.SetActive(isChoosing);
        MissClickObject.SetActive(isChoosing);
        ChooseFader.SetActive(isChoosing);
        HeroButtonObject.SetActive(!isChoosing);
        HeroArrowsObject.SetActive(!isChoosing);

        // The list would otherwise take the drag from the chosen card.
        scrollRect.Enabled = !isChoosing;
        Tremor(isChoosing);
    }

    private void Tremor(bool isOn)
    {
        // Only the alpha changes, so the objects in the lists stay active; the drag is driven by
        // the Step of the chosen card's own cell.
        ListCanvasGroup.Alpha = NotFoundedListCanvasGroup.Alpha = isOn ? 0 : 1;
        DeckCardsObjects.ForEach(cell => TremorOne(cell, isOn));
        TremorOne(DeckChosenCard, isOn);

        // Empty slots have no card view, and OfType drops their nulls.
        foreach (var view in DeckCardsObjects.Select(cell => cell.cardView).OfType<CardViewBehaviour>())
        {
            // On the way out, a view whose glow has changed in the meantime keeps it; one that
            // still trembles returns to its previous state.
            if (isOn || view.GetState() == CardGlowState.Tremor)
            {
                view.SetStateCanUpdate(canUpdate: null, isOn ? CardGlowState.Tremor : view.previousState);
            }
        }
    }
}
