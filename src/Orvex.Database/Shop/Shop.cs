namespace Orvex.Database;

/// <summary>The shop's catalogue. Its records are shared: every lookup returns the same object.</summary>
public sealed class Shop
{
    public static Shop Instance => GameDatabase.Shared.Shop;

    public Bank Bank { get; } = new();
    public MarketLoots LootBox { get; } = new();
    public BattlePass BattlePass { get; } = new();
    public Actions Actions { get; } = new();

    public void Dispose()
    {
        Bank.Dispose();
        LootBox.Dispose();
        BattlePass.Dispose();
        Actions.Dispose();
    }
}

/// <summary>The currency packs.</summary>
public sealed class Bank : RecordTable<BinaryBank>
{
    protected override ushort IdOf(BinaryBank pack) => pack.index;
}

/// <summary>The loot boxes on sale.</summary>
public sealed class MarketLoots : RecordTable<BinaryMarketLoot>
{
    protected override ushort IdOf(BinaryMarketLoot offer) => offer.index;
}
