/*
 * Pays a reward point of an arena into the account once the best rating has reached it. Claim
 * looks the point up, lets MarkTaken note it in the profile's bit mask, and then reveals the haul
 * or receives it quietly. A refused claim still reveals an empty haul when the reward holds a
 * chest or starts with a card drawn by rarity.
 */
namespace Orvex.LocalServer;

/// <summary>The rewards along the arenas, each taken once when the best rating has reached it.</summary>
internal sealed class ArenaTrack(Account account)
{
    private readonly Profile _profile = account.Profile;
    private readonly GameDatabase _data = account.Realm.Data;

    public void Claim(ushort battlefield, byte position)
    {
        var arena = _data.Arenas.All.FirstOrDefault(arena => arena.binary.index == battlefield);
        var point = arena.binary.rewards?.ElementAtOrDefault(position) ?? default;
        if (!_data.Rewards.Get(point.reward, out var reward))
        {
            return;
        }

        // The rating is tested first because MarkTaken sets the bit as it asks; the other way
        // round, an early claim would use up the reward.
        var isDue = _profile.BestRating >= arena.rating + point.rating && MarkTaken(battlefield, position);
        var haul = isDue ? new LootRoller(account.Realm, arena.index).Whole(reward, withArenaBonus: false) : null;
        var source = new Source(SourceKind.ArenaReward, reward.index);
        if (reward.lootbox != 0)
        {
            account.Reveal(haul, LootOrigin.ArenaReward, reward.lootbox, source);
        }
        else if (reward.cards is [{ count: 0 }, ..])
        {
            if (haul is { Cards.Count: > 0 })
            {
                _profile.RevealedCards[reward.index] = haul.Cards.GetAt(0).Key;
            }

            account.Reveal(haul, LootOrigin.ArenaReward, reward.index, source);
        }
        else if (haul is not null)
        {
            account.Receive(haul, source);
        }
    }

    private bool MarkTaken(ushort battlefield, byte position)
    {
        var taken = _profile.TakenArenaRewards.GetValueOrDefault(battlefield);
        // Position 2 adds the value 4 to the mask; a mask that stays the same means the reward was
        // taken before.
        _profile.TakenArenaRewards[battlefield] = (ushort)(taken | (1 << position));
        return _profile.TakenArenaRewards[battlefield] != taken;
    }
}
