namespace Orvex.Client;

/// <summary>The player's rating, coins and gems. Only documents change it, so screens refresh when the profile does.</summary>
public sealed class PlayerStock
{
    private readonly StockItem[] _items = [new(CurrencyType.Rating), new(CurrencyType.Soft), new(CurrencyType.Hard)];

    public PlayerStock() => ChangeEvent.Raise();

    /// <summary>Raised only when the stock is created.</summary>
    public Signal ChangeEvent { get; } = new();

    public Signal PoolFillEvent { get; } = new();

    public StockItem? getItem(CurrencyType type) => _items.FirstOrDefault(item => item.type == type);

    public uint GetCount(CurrencyType type) => getItem(type)?.Count ?? 0;

    public void SetItem(CurrencyType type, uint count) => getItem(type)?.Count = count;

    /// <summary>Whether the stock covers a price; real money is never the stock's to refuse.</summary>
    public bool CanTake(CurrencyType type, uint count) => type <= CurrencyType.Real || GetCount(type) >= count;

    public void Read(PlayerProfileInstance player)
    {
        SetItem(CurrencyType.Rating, player.rating.current);
        SetItem(CurrencyType.Soft, player.currency.soft);
        SetItem(CurrencyType.Hard, player.currency.hard);
    }
}

/// <summary>The amount held of one currency.</summary>
public sealed class StockItem(CurrencyType currency)
{
    public CurrencyType type { get; } = currency;
    public uint Count { get; set; }
}
