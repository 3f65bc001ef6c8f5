namespace Orvex.LocalServer;

/// <summary>The daily deals that a player was last shown.</summary>
public sealed record DealList(DateTime Made, DateTime Expires, List<Deal> Offers);

/// <summary>One daily deal: an amount of currency, a chest, or copies of a card.</summary>
public sealed record Deal(DealKind Kind, ushort Item, uint Count, Price Price)
{
    public bool IsBought { get; set; }
}

/// <summary>What a <see cref="Deal"/> gives.</summary>
public enum DealKind : byte
{
    Coins,
    Gems,
    Chest,
    Cards,
}

/// <summary>A cost; with neither amount it is free.</summary>
public readonly record struct Price(uint Coins = 0, uint Gems = 0);
