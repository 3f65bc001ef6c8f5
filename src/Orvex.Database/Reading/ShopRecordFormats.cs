/*
 * Decodes bank packs, market loot, battle passes and limited offers from a DatabaseStream. C# runs
 * the assignments of an initialiser from top to bottom, and each read takes up where the one
 * before it ended, so swapping two lines moves values into the wrong fields even where their types
 * agree. Nothing here checks the layout.
 */
namespace Orvex.Database;

/// <summary>The file form of the shop's records. Each initialiser lists its fields in file order.</summary>
internal static class ShopRecordFormats
{
    public static BinaryBank ReadBank(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        count = stream.ReadUInt32(),
        hardPrice = stream.ReadUInt16(),
        discount = stream.ReadUInt16(),
        type = (CurrencyType)stream.ReadByte(),
        order = stream.ReadByte(),
        spareValue = stream.ReadSingle(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        preview = stream.ReadString(),
        spareText = stream.ReadString(),
    };

    /// <summary>
    /// The arena takes one byte in the file although its field is a ushort, so widening this read
    /// would shift the texts after it.
    /// </summary>
    public static BinaryMarketLoot ReadMarketLoot(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        lootbox = stream.ReadUInt16(),
        hardPrice = stream.ReadUInt16(),
        arena = stream.ReadByte(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        preview = stream.ReadString(),
    };

    public static BinaryBattlePass ReadBattlePass(this DatabaseStream stream)
    {
        var season = new BinaryBattlePass
        {
            index = stream.ReadUInt16(),
            spareValue = stream.ReadSingle(),
            title = stream.ReadString(),
            timeStart = stream.ReadTime(),
        };
        // The file holds the length of the season in seconds, not its end. An initialiser cannot
        // read the object it is filling, so this waits until timeStart is set.
        season.timeEnd = season.timeStart.AddSeconds(stream.ReadInt32());
        var levels = stream.ReadByte();
        var treasures = new Dictionary<byte, BinaryBattlePassTreasure>(levels);
        // The level is not stored but follows from the position. A count of 255 ends after level
        // 254, so the byte counter does not wrap, and a count of 0 leaves the table empty.
        for (byte level = 0; level < levels; level++)
        {
            treasures.Add(level, new BinaryBattlePassTreasure { free = stream.ReadUInt16(), pay = stream.ReadUInt16() });
        }

        season.tresures = treasures;
        season.uiInfo.currencies = new() { soft = stream.ReadUInt32(), hard = stream.ReadUInt32() };
        season.uiInfo.chests = new()
        {
            common = stream.ReadByte(),
            rare = stream.ReadByte(),
            epic = stream.ReadByte(),
            legendary = stream.ReadByte(),
        };
        return season;
    }

    /// <summary>
    /// The braces after price and time have no "new": they fill the nested structs in place, which
    /// works because both are fields.
    /// </summary>
    public static BinaryAction ReadAction(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        treasure = stream.ReadUInt16(),
        buyLimit = stream.ReadByte(),
        type = stream.ReadByte(),
        price = { soft = stream.ReadInt32(), hard = stream.ReadInt32() },
        spareText = stream.ReadString(),
        spareText2 = stream.ReadString(),
        time = { start = stream.ReadTime(), duration = stream.ReadInt32(), type = (ExpireType)stream.ReadByte() },
        title = stream.ReadString(),
        preview = stream.ReadString(),
    };
}
