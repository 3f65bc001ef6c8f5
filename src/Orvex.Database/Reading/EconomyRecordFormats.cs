/*
 * Decodes the records for loot boxes, rewards, quests and level costs from the main file, one call
 * per record from BinaryDatabase. The records carry no overall length, so a field read with the
 * wrong width or out of turn shifts everything after it. Enum fields are plain casts from a byte,
 * so an undefined value passes through unnoticed.
 */
namespace Orvex.Database;

/// <summary>The file form of loot boxes, rewards, quests and level costs. Each initialiser is in file order.</summary>
internal static class EconomyRecordFormats
{
    public static BinaryLoot ReadLoot(this DatabaseStream stream)
    {
        var loot = new BinaryLoot
        {
            index = stream.ReadUInt16(),
            title = stream.ReadString(),
            description = stream.ReadString(),
            prefab = stream.ReadString(),
            type = (BinaryLootType)stream.ReadByte(),
            currency =
            {
                shard = stream.ReadUInt16(),
                hard = { min = stream.ReadUInt16(), max = stream.ReadUInt16() },
                soft = { min = stream.ReadUInt16(), max = stream.ReadUInt16() },
            },
            cards = { total = stream.ReadUInt16(), rest = { type = (CardRarity)stream.ReadByte(), variety = stream.ReadByte() } },
            time = stream.ReadUInt32(),
        };
        // The options follow time in the file, although they belong to cards, so they are filled
        // in after the initialiser. Each takes five bytes: three options take 16 with the count
        // byte.
        loot.cards.options = stream.ReadList(() => new BinaryLootOption
        {
            type = (CardRarity)stream.ReadByte(),
            variety = stream.ReadByte(),
            card = stream.ReadByte(),
            percent = stream.ReadUInt16(),
        });
        return loot;
    }

    /// <summary>
    /// Five 16-bit fields come first, then a counted list of seven-byte card entries, so a reward
    /// with two entries takes 10 + 1 + 14 = 25 bytes.
    /// </summary>
    public static BinaryReward ReadReward(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        soft = stream.ReadUInt16(),
        hard = stream.ReadUInt16(),
        shard = stream.ReadUInt16(),
        lootbox = stream.ReadUInt16(),
        cards = stream.ReadList(() => new BinaryCardsReward
        {
            card = stream.ReadUInt16(),
            count = stream.ReadUInt16(),
            rarity_card = { rarity = (CardRarity)stream.ReadByte(), rarity_count = stream.ReadUInt16() },
        }),
    };

    public static BinaryDaylic ReadDaylic(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        treasure = stream.ReadUInt16(),
        points = stream.ReadUInt16(),
        need = stream.ReadUInt16(),
        type = (DaylicType)stream.ReadByte(),
        ctr = (UserCommandType)stream.ReadByte(),
        act = stream.ReadByte(),
        title = stream.ReadString(),
        condition = stream.ReadString(),
        description = stream.ReadString(),
        targetCard = stream.ReadUInt16(),
        questHero = stream.ReadUInt16(),
        targetRarity = (CardRarity)stream.ReadByte(),
    };

    /// <summary>
    /// Fixed size: one byte for the level and five 32-bit values, 21 bytes in all.
    /// </summary>
    public static BinaryLevel ReadLevel(this DatabaseStream stream) => new()
    {
        level = stream.ReadByte(),
        cards_count = stream.ReadUInt32(),
        cards_soft = stream.ReadUInt32(),
        cards_account = stream.ReadUInt32(),
        hero_soft = stream.ReadUInt32(),
        account_exp = stream.ReadUInt32(),
    };
}
