namespace Orvex.Database;

/// <summary>The offers that run for a limited time.</summary>
public sealed class Actions : RecordTable<BinaryAction>
{
    public static Actions Instance => Shop.Instance.Actions;

    public IReadOnlyDictionary<ushort, BinaryAction> GetList() => this;

    protected override ushort IdOf(BinaryAction offer) => offer.index;
}
