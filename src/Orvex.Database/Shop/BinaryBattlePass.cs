namespace Orvex.Database;

/// <summary>A season of the battle pass. Its times are local.</summary>
public sealed class BinaryBattlePass
{
    public ushort index;
    public string title = "";
    public float spareValue;
    public ui_info uiInfo;
    public DateTime timeStart;
    public DateTime timeEnd;

    /// <summary>The rewards by pass level, from 0.</summary>
    public IReadOnlyDictionary<byte, BinaryBattlePassTreasure> tresures = new Dictionary<byte, BinaryBattlePassTreasure>();

    /// <summary>What a season advertises.</summary>
    public struct ui_info
    {
        public Currencies currencies;
        public Chests chests;
    }

    public struct Currencies
    {
        public uint soft;
        public uint hard;
    }

    public struct Chests
    {
        public byte common;
        public byte rare;
        public byte epic;
        public byte legendary;
    }
}

/// <summary>The reward ids of one pass level, on the free and the premium track.</summary>
public struct BinaryBattlePassTreasure
{
    public ushort free;
    public ushort pay;
}
