namespace Orvex.LocalServer;

/// <summary>Rolls chests and rewards from the cards of the arenas up to a position in the queue.</summary>
internal sealed class LootRoller(Realm realm, byte arena)
{
    private readonly GameDatabase _data = realm.Data;

    /// <summary>Rounds as the chest's pop-up does, in single precision, so that a chest holds what was promised.</summary>
    public Haul Chest(ushort id, bool withArenaBonus, Haul? into = null)
    {
        var haul = into ?? new Haul();
        if (!_data.Loots.Get(id, out var loot))
        {
            return haul;
        }

        var bonus = withArenaBonus ? realm.Loot.percent * arena : 0;
        haul.Coins += (uint)realm.Between(Raised(loot.currency.soft.min), Raised(loot.currency.soft.max));
        haul.Gems += (uint)realm.Between(loot.currency.hard.min, loot.currency.hard.max);
        haul.Shards += loot.currency.shard;

        var shares = loot.cards.options.Select(option => (Option: option, Copies: CopiesOf(option, bonus))).ToList();
        var total = loot.cards.total + (int)(loot.cards.total * 0.01f * bonus);
        shares.Insert(0, (loot.cards.rest, total - shares.Sum(share => share.Copies)));
        foreach (var (option, copies) in shares)
        {
            Spread(haul, option.card == 0 ? Draw(option.type, Math.Max(1, (int)option.variety)) : [option.card], copies);
        }

        return haul;

        int Raised(ushort amount) => amount + (int)(bonus * amount * 0.01f);
    }

    /// <summary>Everything that a reward lists, but for its chest.</summary>
    public Haul Loose(BinaryReward reward)
    {
        var haul = new Haul { Coins = reward.soft, Gems = reward.hard, Shards = reward.shard };
        foreach (var entry in reward.cards)
        {
            if (entry.count > 0)
            {
                haul.Add(entry.card, entry.count);
            }
            else
            {
                Spread(haul, Draw(entry.rarity_card.rarity, 1), entry.rarity_card.rarity_count);
            }
        }

        return haul;
    }

    public Haul Whole(BinaryReward reward, bool withArenaBonus) => Chest(reward.lootbox, withArenaBonus, Loose(reward));

    /// <summary>The cards of a rarity that this arena has unlocked.</summary>
    public ushort[] Unlocked(CardRarity rarity) => Pool(rarity, arena);

    // A rarity that was promised is drawn from later arenas when this one has none of it.
    private ushort[] Draw(CardRarity rarity, int variety)
    {
        var pool = Unlocked(rarity) is { Length: > 0 } unlocked ? unlocked : Pool(rarity, realm.TopArena.index);
        realm.Random.Shuffle(pool);
        return [.. pool.Take(variety)];
    }

    private ushort[] Pool(CardRarity rarity, byte upTo) =>
        [.. _data.Arenas.GetAvailableCards(upTo).Where(id => _data.Cards.Get(id, out var card) && card.rarity == rarity)];

    private int CopiesOf(BinaryLootOption option, int bonus)
    {
        var promised = (int)((bonus + option.percent) * 0.01f);
        var isLucky = realm.Random.Next(100) < option.percent - promised * 100 && Unlocked(option.type).Length > 0;
        return promised + (isLucky ? 1 : 0);
    }

    private void Spread(Haul haul, ushort[] cards, int copies)
    {
        for (var copy = 0; copy < copies && cards.Length > 0; copy++)
        {
            haul.Add(copy < cards.Length ? cards[copy] : realm.OneOf(cards), 1);
        }
    }
}
