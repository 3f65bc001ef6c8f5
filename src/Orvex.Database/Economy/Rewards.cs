/*
 * Keys reward bundles by index and reduces each to the one kind it is shown as.
 */
namespace Orvex.Database;

/// <summary>The reward bundles.</summary>
public sealed class Rewards : RecordTable<BinaryReward>
{
    /// <summary>What a reward is shown as.</summary>
    public enum RewardType
    {
        Default,
        Hard,
        Soft,
        LootBox,
        Card,
    }

    public static Rewards Instance => GameDatabase.Shared.Rewards;

    /// <summary>
    /// The first match wins, so lootbox 3 with soft 50 gives LootBox. An unknown id becomes an
    /// empty bundle, whose null cards match nothing.
    /// </summary>
    public RewardType GetRewadType(ushort id) => (Get(id, out var reward) ? reward : default) switch
    {
        { lootbox: not 0 } => RewardType.LootBox,
        { cards.Count: > 0 } => RewardType.Card,
        { soft: not 0 } => RewardType.Soft,
        { hard: not 0 } => RewardType.Hard,
        _ => RewardType.Default,
    };

    protected override ushort IdOf(BinaryReward reward) => reward.index;
}
