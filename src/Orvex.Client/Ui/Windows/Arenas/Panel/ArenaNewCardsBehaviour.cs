/*
 * Builds a card view for each id that has a card and shares them out between two rows. Init sorts
 * the cards by rarity, cuts the list at its middle, fills the rows through InstantiateInRange and
 * only then shows the panel. The views gather in newCards, which SetNewCardsState walks to change
 * their colour.
 */
namespace Orvex.Client;

/// <summary>The cards that an arena brings, in two rows, the rarest last.</summary>
public sealed class ArenaNewCardsBehaviour : Behaviour
{
    /// <summary>Holds a card view on or beneath its root.</summary>
    public required Template CardPrefab;
    public required SceneObject FirstRow;
    public required SceneObject SecondRow;

    private readonly List<CardViewBehaviour> newCards = [];

    /// <summary>
    /// The join drops ids that match no card, and the stable sort keeps cards of equal rarity in
    /// the order of the ids.
    /// </summary>
    public static List<BinaryCard> GetSortedCards(IEnumerable<ushort> ids) =>
        [.. ids.Join(Cards.Instance.Values, id => id, card => card.index, (_, card) => card).OrderBy(card => card.rarity)];

    public void Init(IEnumerable<ushort> ids)
    {
        var cards = GetSortedCards(ids);
        // Integer division gives the odd card to the second row: five cards split into 2 and 3.
        InstantiateInRange(0, cards.Count / 2, FirstRow, cards);
        InstantiateInRange(cards.Count / 2, cards.Count, SecondRow, cards);
        Object.SetActive(true);
    }

    public void SetNewCardsState(bool gray) => newCards.ForEach(card => card.MakeGray(gray));

    private void InstantiateInRange(int start, int end, SceneObject parent, List<BinaryCard> cards)
    {
        foreach (var card in cards[start..end])
        {
            var view = CardPrefab.Instantiate(parent).GetInChildren<CardViewBehaviour>(includeInactive: true)!;
            view.Init(card);
            newCards.Add(view);
        }
    }
}
