namespace Orvex.Database;

/// <summary>The offers that run for a limited time.</summary>
public sealed class Actions() : RecordTable<BinaryAction>(offer => offer.index)
{
    public static Actions Instance => Shop.Instance.Actions;

    public IReadOnlyDictionary<ushort, BinaryAction> GetList() => Records;
}
