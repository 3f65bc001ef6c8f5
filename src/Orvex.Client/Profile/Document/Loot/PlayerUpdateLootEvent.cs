namespace Orvex.Client;

/// <summary>What an opened loot box or reward held.</summary>
public struct PlayerUpdateLootEvent : IProfileRecord
{
    public PlayerProfileCurrency currency;

    /// <summary>The copies of each card id, in the order they are revealed.</summary>
    public OrderedDictionary<ushort, ushort> cards;

    public ushort lootSourceID;
    public LootSourceType lootSourceType;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        currency = data.ReadRecord<PlayerProfileCurrency>();
        lootSourceID = data.ReadUShort();
        cards = [];
        for (int left = data.ReadByte(); left > 0; left--)
        {
            cards.Add(data.ReadNewKey(cards.ContainsKey), data.ReadUShort());
        }

        lootSourceType = (LootSourceType)data.ReadByte();
    }

    public override readonly string ToString() =>
        $"currency[{currency}] >> cards[{string.Join(",", (cards ?? []).Select(card => $"card:{card.Key} count:{card.Value}"))}]";
}

/// <summary>Where loot came from.</summary>
public enum LootSourceType : byte
{
    Default,
    LootBox,
    ArenaReward,
    BattlePass,
    Battle,
    Shop,
}
