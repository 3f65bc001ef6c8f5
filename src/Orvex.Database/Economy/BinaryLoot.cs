namespace Orvex.Database;

/// <summary>A kind of loot box.</summary>
public struct BinaryLoot
{
    public ushort index;

    /// <summary>Seconds that the box takes to open.</summary>
    public uint time;

    public string title;
    public string description;
    [ContentName(ContentKind.LootBox)]
    public string prefab;
    public BinaryLootType type;
    public BinaryLootCurrency currency;
    public BinaryLootCards cards;
}

/// <summary>The grade of a loot box.</summary>
public enum BinaryLootType
{
    Normal,
    Rare,
    Expensive,
    Epic,
    Legendary,
    None,
}

/// <summary>The currency in a loot box.</summary>
public struct BinaryLootCurrency
{
    public BinaryLootRange hard;
    public BinaryLootRange soft;
    public ushort shard;
}

/// <summary>The least and the most of an amount.</summary>
public struct BinaryLootRange
{
    public ushort min;
    public ushort max;
}

/// <summary>The cards in a loot box: its options, and the rest that fills it up.</summary>
public struct BinaryLootCards
{
    public ushort total;
    public BinaryLootOption rest;
    public IReadOnlyList<BinaryLootOption> options;
}

/// <summary>A share of a loot box's cards; card 0 is any card of the rarity.</summary>
public struct BinaryLootOption
{
    public CardRarity type;
    public byte variety;
    public ushort percent;
    public ushort card;
}
