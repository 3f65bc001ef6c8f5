/*
 * Pairs the active deck's card ids with a fixed row of cells by index. Init has to run before Show
 * or ShowCard, which index the cells directly. CardToEmpty and GetCardToEmpty work on single cards
 * and find their cell by the id it holds.
 */
namespace Orvex.Client;

/// <summary>The eight slots of the active deck.</summary>
public sealed class InDeckPanel : CardCellsPanel
{
    public const int cardsCountInDeck = CardSet.Size;

    public required Template<DeckCardBehaviour> DeckCardPrefab;
    public required SceneObject DeckGrid;

    /// <summary>Whether every slot holds the card that the deck names for it.</summary>
    public bool IsUpToDate =>
        DeckCardsObjects.Index().All(slot => slot.Item.binaryCard.index == Decks.In_deck.ElementAtOrDefault(slot.Index));

    public override void Init(DecksWindowBehaviour window)
    {
        base.Init(window);
        // Counts the cells already there, so a second Init adds none.
        while (DeckCardsObjects.Count < cardsCountInDeck)
        {
            AddCell(DeckCardPrefab, DeckGrid);
        }
    }

    public void Show()
    {
        foreach (var (index, id) in Decks.In_deck.Take(cardsCountInDeck).Index())
        {
            ShowCard(index, id);
        }
    }

    public void ShowCard(int index, ushort cardID) => Place(cardID, DeckCardsObjects[index]);

    public void CardToEmpty(ushort idCard) => CellOf(idCard)?.CardToPool(toOrigin: false);

    public void GetCardToEmpty(ushort idCard)
    {
        // With no empty cell the card is not placed, since this row does not grow.
        if (CellOf(CardSet.EmptySlot) is { } slot)
        {
            Place(idCard, slot);
        }
    }

    public void Hide() => DeckCardsObjects.ForEach(slot => slot.CardToPool(toOrigin: true));
}
