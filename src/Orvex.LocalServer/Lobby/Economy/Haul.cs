namespace Orvex.LocalServer;

/// <summary>The rolled contents of a chest or a reward.</summary>
internal sealed class Haul
{
    public uint Coins { get; set; }
    public uint Gems { get; set; }
    public uint Shards { get; set; }

    /// <summary>Copies by card, in the order in which they are revealed.</summary>
    public OrderedDictionary<ushort, int> Cards { get; } = [];

    public Haul Add(ushort card, int copies)
    {
        if (copies > 0)
        {
            Cards[card] = Cards.GetValueOrDefault(card) + copies;
        }

        return this;
    }

    public MessageWriter ToMessage(LootOrigin origin, ushort id)
    {
        var message = LobbyMessage.OpenLootResult.Start().UInt32(Coins).UInt32(Gems).UInt16(id);
        return message.Few(Cards, card => message.UInt16(card.Key).UInt16((ushort)card.Value)).Byte((byte)origin);
    }
}

/// <summary>Where a <see cref="Haul"/> came from, as message 66 reports it.</summary>
internal enum LootOrigin : byte
{
    Slot = 1,
    ArenaReward = 2,
    BattlePass = 3,
    Shop = 5,
}
