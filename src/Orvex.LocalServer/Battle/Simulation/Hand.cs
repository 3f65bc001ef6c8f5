namespace Orvex.LocalServer;

/// <summary>Four playable cards and the queue behind them, to whose end a played card returns.</summary>
internal sealed class Hand
{
    public const int Size = 4;
    public const int DeckSize = 8;

    private BinaryBattleCard[] _slots = [];
    private Queue<BinaryBattleCard> _queue = [];

    /// <summary>Deals in deck order when there is no <paramref name="shuffler"/>.</summary>
    public Hand(IReadOnlyList<BinaryBattleCard> deck, Random? shuffler)
    {
        Deck = deck;
        var order = deck.ToArray();
        shuffler?.Shuffle(order);
        Deal(order);
    }

    public IReadOnlyList<BinaryBattleCard> Deck { get; }

    public IReadOnlyList<BinaryBattleCard> Slots => _slots;

    public BinaryBattleCard Next => _queue.Peek();

    public void Deal(IReadOnlyList<BinaryBattleCard> order)
    {
        _slots = [.. order.Take(Size)];
        _queue = new Queue<BinaryBattleCard>(order.Skip(Size));
    }

    public void Replace(int slot)
    {
        _queue.Enqueue(_slots[slot]);
        _slots[slot] = _queue.Dequeue();
    }
}
