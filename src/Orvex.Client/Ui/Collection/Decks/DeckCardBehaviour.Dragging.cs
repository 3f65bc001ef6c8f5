namespace Orvex.Client;

// In choose mode the chosen card can be picked up from its holder and dropped on a slot.
public sealed partial class DeckCardBehaviour : IHoverListener
{
    private static DeckCardBehaviour? hoveredCard;

    private bool isDragging;

    /// <summary>The cell whose card is being placed.</summary>
    public static DeckCardBehaviour? SelectedDeckCard { get; private set; }

    public static void ClearSelection() => SelectedDeckCard = hoveredCard = null;

    public void OnPointerEntered(PointerState pointer)
    {
        if (SelectedDeckCard is not null && DeckWindow is not null)
        {
            DeckWindow.deckCard = hoveredCard = this;
            DeckWindow.ScaleAndOffsetPosition(this);
        }
    }

    public void OnPointerLeft(PointerState pointer)
    {
        // A mouse can leave the chosen card and press somewhere else, which must not pick the card up.
        hoveredCard = hoveredCard == this ? null : hoveredCard;
        if (SelectedDeckCard is not null)
        {
            DeckWindow?.RescaleAndStartPosition(this);
        }
    }

    protected override void Step()
    {
        if (SelectedDeckCard != this || DeckWindow is not { } window)
        {
            isDragging = false;
            return;
        }

        if (Input.WasPressed(Key.MouseLeft) && hoveredCard?.InDeckBehaviour == InDeckBehaviour)
        {
            window.OnBeginDrag(this);
            isDragging = true;
        }

        if (isDragging && Input.IsHeld(Key.MouseLeft))
        {
            window.OnMoveCard(this);
        }
        else if (isDragging)
        {
            window.SetChoosenCarsOnBeginDrag(this);
            window.OnEndDrag(this);
            ClearSelection();
        }
    }
}
