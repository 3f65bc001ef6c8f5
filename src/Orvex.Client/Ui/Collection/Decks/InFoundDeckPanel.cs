/*
 * Shows the owned cards outside the deck in a grid that grows on demand. Show walks the collection
 * in order and fills cells by index, while single cards go in and out through EmptyToCard and
 * GetCardToEmpty. A change of sort, raised by Decks after SortClick or from elsewhere, refills the
 * grid.
 */
namespace Orvex.Client;

/// <summary>
/// The grid of owned cards outside the active deck, with its sort button. Cells are reused and only ever added.
/// </summary>
public sealed class InFoundDeckPanel : CardCellsPanel
{
    public required Template<DeckCardBehaviour> FoundedCardPrefab;
    public required SceneObject FoundedGrid;
    public required Label SortText;

    /// <summary>Whether the cells hold the collection, in its order.</summary>
    public bool IsUpToDate =>
        DeckCardsObjects.Where(cell => cell.Object.ActiveSelf).Select(cell => cell.binaryCard.index)
            .SequenceEqual(Decks.In_collection);

    public override void Init(DecksWindowBehaviour window)
    {
        base.Init(window);
        Decks.SortChangeEvent.Add(ChangeSort);
    }

    public void SortClick() => Decks.NextSort();

    public void Show()
    {
        foreach (var (index, id) in Decks.In_collection.Index())
        {
            CreateCard(id, index);
        }
    }

    /// <summary>
    /// An index past the last cell adds one cell, so indexes must rise without gaps: with 3 cells,
    /// index 3 makes the fourth, and so would index 5.
    /// </summary>
    public void CreateCard(ushort cardID, int index) =>
        Place(cardID, DeckCardsObjects.ElementAtOrDefault(index) ?? CreateEmpty());

    public DeckCardBehaviour CreateEmpty() => AddCell(FoundedCardPrefab, FoundedGrid);

    public void Hide() => DeckCardsObjects.ForEach(cell => Vacate(cell, toOrigin: true));

    public void GetCardToEmpty(ushort idCard)
    {
        if (CellOf(idCard) is { } cell)
        {
            Vacate(cell, toOrigin: false);
        }
    }

    public void EmptyToCard(ushort idCard) => Place(idCard, CellOf(CardSet.EmptySlot) ?? CreateEmpty());

    public void ChangeSort()
    {
        // Show writes only as many cells as the collection has cards, so the rest must be vacated
        // beforehand.
        DeckCardsObjects.ForEach(cell => Vacate(cell, toOrigin: false));
        Show();
        SortText.Text = Decks.CurrentSortName;
    }

    private static void Vacate(DeckCardBehaviour cell, bool toOrigin)
    {
        cell.CardToPool(toOrigin);
        // IsUpToDate counts active cells only, so a vacated one must be switched off.
        cell.Object.SetActive(false);
    }
}
