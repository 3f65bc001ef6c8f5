namespace Orvex.Database;

/// <summary>How the daily deals are drawn.</summary>
public struct DailyDealsSettings : IDatabase
{
    public DailyCardSettings daily_cards;
    public FreeSettings free;
    public PriceRangeSettings cheap;
    public PriceRangeSettings middle;
    public PriceRangeSettings expensive;
    public byte count_offers;
    public uint generation_time;
    public BinaryList count_increase_levels;
}

/// <summary>The card deals of each rarity.</summary>
public struct DailyCardSettings
{
    public CardTypeSettings common;
    public CardTypeSettings rare;
    public CardTypeSettings epic;
    public CardTypeSettings legendary;
}

/// <summary>The card deals of one rarity.</summary>
public struct CardTypeSettings
{
    public byte variety;
    public UpgradeSettings count;
}

/// <summary>The free deal.</summary>
public struct FreeSettings
{
    public UpgradeSettings soft;
    public UpgradeSettings hard;
    public ushort lootbox;
    public byte variety;
}

/// <summary>A band of prices.</summary>
public struct PriceRangeSettings
{
    public UpgradeSettings min;
    public UpgradeSettings max;
}

/// <summary>The curve along which an amount grows with the player.</summary>
public struct UpgradeSettings
{
    public ushort easing;
    public int intensity;
    public int easingIntensity;
    public int volume;
    public bool fives;
}
