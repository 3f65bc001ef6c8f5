namespace Orvex.Client;

/// <summary>The owned cards. Until the first document it holds one copy of every card.</summary>
public sealed class Inventory
{
    private ClientCardData[] _all_cards =
    [
        .. Cards.Instance.GetEnabledCardsByArena().Keys
            .Select(id => new ClientCardData { index = id, level = Cards.Instance.GetStartLevel(id), count = 1 }),
    ];

    /// <summary>Raised when a card loses its new mark.</summary>
    public Signal AllertUpdated { get; } = new();

    public IReadOnlyList<ClientCardData> AllCards => _all_cards;

    public void Read(PlayerProfileInstance player)
    {
        var entries = new List<ClientCardData>();
        player.cards.Each((id, card) =>
        {
            if (!Cards.Instance.Get(id, out _))
            {
                ServerWarnings.Once("Kept a card that the database lacks", $"card {id}");
            }

            entries.Add(new ClientCardData { index = id, level = card.level, count = card.count, isNew = card.isNew });
        });
        _all_cards = [.. entries];
    }

    /// <summary>All zero, its id included, for a card that is not owned.</summary>
    public ClientCardData GetCardData(ushort index) => Array.Find(_all_cards, card => card.index == index);

    public bool HasCard(ushort cardID) => GetCardData(cardID).level > 0;

    public void CardNewFlag(ushort index)
    {
        var position = Array.FindIndex(_all_cards, card => card.index == index);
        if (position >= 0)
        {
            _all_cards[position].isNew = false;
            AllertUpdated.Raise();
        }
    }

    public void SortByLevel(ushort[] cards) => CardOrder.Sort(cards, id => -GetCardData(id).level);
}
