/*
 * Gives the byte layouts of the economy tables as chains of RecordWriter calls, run once per
 * record, and of the settings, run once for the whole file. Keys that are left out are written as
 * zeros or empty texts, which keeps the fields in place for the reader.
 */
namespace Orvex.GameData;

/// <summary>The file layouts of chests, rewards, quests, level costs and the settings records.</summary>
internal static class EconomyLayouts
{
    /// <summary>
    /// An option takes five bytes, so three options with their count byte take 16.
    /// </summary>
    public static void Loot(RecordWriter loot) => loot
        .UInt16s("index").Texts("title", "description", "prefab").Choice<BinaryLootType>("type")
        .UInt16s("currency.shard", "currency.hard.min", "currency.hard.max", "currency.soft.min", "currency.soft.max")
        .UInt16s("cards.total").Choice<CardRarity>("cards.rest.type").Bytes("cards.rest.variety")
        .UInt32s("time")
        .List("cards.options", option => option.Choice<CardRarity>("type").Bytes("variety", "card").UInt16s("percent"));

    /// <summary>
    /// Both ways to name a card are written for each entry, seven bytes in all; the way not used is
    /// zero.
    /// </summary>
    public static void Reward(RecordWriter reward) => reward
        .UInt16s("index", "soft", "hard", "shard", "lootbox")
        .List("cards", entry => entry
            .UInt16s("card", "count").Choice<CardRarity>("rarity_card.rarity").UInt16s("rarity_card.rarity_count"));

    public static void Quest(RecordWriter quest) => quest
        .UInt16s("index", "treasure", "points", "need").Choice<DaylicType>("type").Choice<UserCommandType>("ctr").Bytes("act")
        .Texts("title", "condition", "description").UInt16s("targetCard", "questHero").Choice<CardRarity>("targetRarity");

    public static void Level(RecordWriter level) => level
        .Bytes("level").UInt32s("cards_count", "cards_soft", "cards_account", "hero_soft", "account_exp");

    /// <summary>
    /// Settings are found by name, not by linker number: a 16-bit count, then name, length and
    /// image of each. Image refuses an unknown name.
    /// </summary>
    public static void Settings(RecordWriter settings)
    {
        settings.Value((ushort)settings.Source.Entries.Count);
        foreach (var (name, fields) in settings.Source.Entries)
        {
            settings.Value(name).Blob(SourceValues.Image(name, fields));
        }
    }
}
