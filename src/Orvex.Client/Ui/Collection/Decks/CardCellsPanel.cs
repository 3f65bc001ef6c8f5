namespace Orvex.Client;

/// <summary>A grid of cells that take their card objects from the deck editor's pool and give them back.</summary>
public abstract class CardCellsPanel : Behaviour
{
    public float scaleInDeck = 1;

    private int indexReparent = -1;

    /// <summary>The cells, in the order of the grid.</summary>
    public List<DeckCardBehaviour> DeckCardsObjects { get; } = [];

    protected static DecksCollection Decks => ClientWorld.Instance.Profile.DecksCollection;

    protected DecksWindowBehaviour decksWindow { get; private set; } = null!;

    public virtual void Init(DecksWindowBehaviour window) => decksWindow = window;

    public DeckCardBehaviour? CellOf(ushort idCard) => DeckCardsObjects.Find(cell => cell.binaryCard.index == idCard);

    /// <summary>Half of a swap: a card leaves for the pool, or another takes the cell that was left last.</summary>
    public void GetCardToReparent(ushort idCard, bool inPool)
    {
        if (inPool)
        {
            indexReparent = DeckCardsObjects.FindIndex(cell => cell.binaryCard.index == idCard);
            CellOf(idCard)?.CardToPool(toOrigin: false);
        }
        else if (indexReparent >= 0)
        {
            Place(idCard, DeckCardsObjects[indexReparent]);
        }
    }

    protected void Place(ushort idCard, DeckCardBehaviour cell)
    {
        cell.Object.SetActive(true);

        // A cell that has just appeared must stand in its place before the card sets out for it.
        LayoutPass.Rebuild(cell.Object.Parent!);
        cell.TakeFromPool(idCard, decksWindow, scaleInDeck);
    }

    protected DeckCardBehaviour AddCell(Template<DeckCardBehaviour> prefab, SceneObject grid)
    {
        var cell = prefab.Instantiate(grid);
        cell.Object.Name += $" {DeckCardsObjects.Count}";
        cell.DeckWindow = decksWindow;
        DeckCardsObjects.Add(cell);
        return cell;
    }
}
