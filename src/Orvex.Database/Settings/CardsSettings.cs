namespace Orvex.Database;

/// <summary>The start level and the price of a card by its rarity.</summary>
public struct CardsSettings : IDatabase
{
    public RarityStartLevels startLevel;
    public CardsRarity cards_rarity;
}

/// <summary>The level at which a card of each rarity starts.</summary>
public struct RarityStartLevels
{
    public byte common;
    public byte rare;
    public byte epic;
    public byte legendary;

    public readonly byte Of(CardRarity rarity) => rarity switch
    {
        CardRarity.Common => common,
        CardRarity.Rare => rare,
        CardRarity.Epic => epic,
        CardRarity.Legendary => legendary,
        _ => 1,
    };
}

/// <summary>The price of a card of each rarity.</summary>
public struct CardsRarity
{
    public CardsRarityPrise common;
    public CardsRarityPrise rare;
    public CardsRarityPrise epic;
    public CardsRarityPrise legendary;
}

/// <summary>The price of one card.</summary>
public struct CardsRarityPrise
{
    public ushort soft;
    public ushort hard;
}
