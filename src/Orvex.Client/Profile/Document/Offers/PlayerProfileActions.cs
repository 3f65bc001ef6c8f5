namespace Orvex.Client;

/// <summary>How often each time-limited offer has been bought.</summary>
public sealed class PlayerProfileActions : SimpleUpdate, IProfileRecord
{
    public DatabaseDictionary<ushort> actions { get => Attached(field); set => Store(ref field, value); } = [];

    public ushort GetCountBuy(ushort id) => actions.GetByIndex(id, out var count) ? count : (ushort)0;

    /// <summary>The offers that have neither ended nor been bought up, in table order.</summary>
    public OrderedDictionary<ushort, BinaryAction> GetActualActionsList() =>
        new(Actions.Instance.Where(offer => IsOnSale(offer.Value)));

    public void Deserialize(ref NetworkMessageRaw data) => actions = data.ReadNumbersById(data.ReadByte());

    private bool IsOnSale(BinaryAction offer) =>
        offer.time.end > Time.LocalNow && (offer.buyLimit == 0 || GetCountBuy(offer.index) < offer.buyLimit);
}
