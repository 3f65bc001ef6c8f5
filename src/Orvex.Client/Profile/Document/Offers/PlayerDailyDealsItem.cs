namespace Orvex.Client;

/// <summary>One daily deal, with its price in gems or coins.</summary>
public sealed class PlayerDailyDealsItem : IProfileRecord
{
    public bool buyed;
    public uint hard;
    public uint soft;
    public DailyDealsTreasureType type;
    public PlayerDailyDealsTreasure treasure = new();

    public bool IsFree => hard == 0 && soft == 0;

    /// <summary>The kind of reward that the deal is shown and dropped as; a chest counts as its cards.</summary>
    public LootCardType RewardKind => type switch
    {
        DailyDealsTreasureType.Soft => LootCardType.Soft,
        DailyDealsTreasureType.Hard => LootCardType.Hard,
        _ => LootCardType.Cards,
    };

    public void Deserialize(ref NetworkMessageRaw data)
    {
        buyed = data.ReadBool();
        hard = data.ReadUInt();
        soft = data.ReadUInt();
        type = (DailyDealsTreasureType)data.ReadByte();
        treasure = new PlayerDailyDealsTreasure { tid = data.ReadUShort(), count = data.ReadUInt() };
    }
}

/// <summary>What a deal gives: an amount, and the id of its loot box or card.</summary>
public sealed class PlayerDailyDealsTreasure
{
    public ushort tid;
    public uint count;
}

/// <summary>What a deal sells.</summary>
public enum DailyDealsTreasureType : byte
{
    Soft,
    Hard,
    LootBoX,
    Cards,
}
