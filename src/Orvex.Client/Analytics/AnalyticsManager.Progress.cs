/*
 * Reports the player's progress: loading stages, the chosen name, levels, arenas and rewards. It
 * also holds what the other event methods share: the current arena and rating, and
 * SendWithStanding, which adds both before Send. Reward events take their type and amount from
 * DescribeReward, and arena events convert a position to the number shown through
 * ShownArenaNumber.
 */
namespace Orvex.Client;

public sealed partial class AnalyticsManager
{
    public int userArenaID => Profile.CurrentArena.index;

    private uint UserRating => Profile.Rating.current;

    public void LocalesLoaded(string lang) => Send(CustomEventTypes.LocalesLoaded, new() { ["language"] = lang });

    public void BinaryDomainRead(string domain) => Send(CustomEventTypes.BinaryDomainRead, new() { ["binary_domain"] = domain });

    public void NameChosen(string name) => Send(CustomEventTypes.NameChosen, new() { ["user_name"] = name });

    /// <summary>
    /// The level is read from the profile, so the profile must already hold the new one.
    /// </summary>
    public void LevelUp() => Send(CustomEventTypes.LevelUp, new() { ["level_up"] = (int)Profile.Level.level });

    public void ArenaOpen(int number)
    {
        // The same shown number is sent and used to look up the arena's settings. AdjustSender
        // compares it with 1, 2 and 3 to choose a milestone.
        var shownNumber = ShownArenaNumber(number);
        Settings.Instance.Get<ArenaSettings>().Index((byte)shownNumber, out var arena);
        Send(CustomEventTypes.ArenaOpen, new()
        {
            ["arena_number"] = shownNumber,
            ["arena_id"] = arena.index,
            ["user_rating"] = UserRating,
        });
    }

    /// <summary>
    /// user_arena is where the player stands now, while arena_number is the arena that the reward
    /// belongs to, so the two can differ.
    /// </summary>
    public void ArenaReward(int rewardId, int rewardOrder, int rewardArenaNumber)
    {
        var (type, amount) = DescribeReward((ushort)rewardId);
        Send(CustomEventTypes.ArenaReward, new()
        {
            ["reward_id"] = rewardId,
            ["reward_type"] = type,
            ["amount"] = amount,
            ["user_rating"] = UserRating,
            ["reward_order"] = rewardOrder,
            ["user_arena"] = userArenaID,
            ["arena_number"] = ShownArenaNumber(rewardArenaNumber),
        });
    }

    public void BattlePassReward(int seasonID, int rewardID, int rewardOrder, bool isPremium)
    {
        var (type, amount) = DescribeReward((ushort)rewardID);
        Send(CustomEventTypes.BattlePassReward, new()
        {
            ["user_arena"] = userArenaID,
            ["season_id"] = seasonID,
            ["reward_id"] = rewardID,
            ["reward_type"] = type,
            ["amount"] = amount,
            ["reward_order"] = rewardOrder,
            ["type"] = isPremium ? "Premium" : "Free",
        });
    }

    /// <summary>
    /// A loot box counts as 1, and a card reward gives the count of its first card entry only.
    /// Other types yield an empty name and 0.
    /// </summary>
    private static (string Type, int Amount) DescribeReward(ushort id)
    {
        Rewards.Instance.Get(id, out var reward);
        return Rewards.Instance.GetRewadType(id) switch
        {
            Rewards.RewardType.Hard => ("Hard", reward.hard),
            Rewards.RewardType.Soft => ("Soft", reward.soft),
            Rewards.RewardType.LootBox => ("LootBox", 1),
            Rewards.RewardType.Card => ("Card", reward.cards[0].count),
            _ => ("", 0),
        };
    }

    /// <summary>
    /// Position 0 is shown as 1, but stays 0 during the battle tutorial.
    /// </summary>
    private int ShownArenaNumber(int position) => Profile.IsBattleTutorial ? position : position + 1;

    /// <summary>Sends an event that ends with where the player stands on the ladder.</summary>
    private void SendWithStanding(CustomEventTypes kind, EventData data)
    {
        // The indexer overwrites, so a value that the caller put under either key is replaced.
        data["user_arena"] = userArenaID;
        data["user_rating"] = UserRating;
        Send(kind, data);
    }
}
