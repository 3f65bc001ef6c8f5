namespace Orvex.Database;

/// <summary>A bundle that an arena, a campaign, an offer or the battle pass grants.</summary>
public struct BinaryReward
{
    public ushort index;
    public ushort soft;
    public ushort shard;
    public ushort hard;
    public ushort lootbox;
    public IReadOnlyList<BinaryCardsReward> cards;
}

/// <summary>Copies of one card, or of a random one when the card is 0.</summary>
public struct BinaryCardsReward
{
    public ushort card;
    public ushort count;
    public BinaryCardRandomRarity rarity_card;
}

/// <summary>Copies of a random card of a rarity.</summary>
public struct BinaryCardRandomRarity
{
    public CardRarity rarity;
    public ushort rarity_count;
}
