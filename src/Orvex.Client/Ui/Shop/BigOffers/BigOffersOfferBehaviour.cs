/*
 * Lays out a reward as up to three items, in the order chest, coins, gems. CreateItems skips what
 * the reward lacks, and AddItem gives each item the next free parent.
 */
namespace Orvex.Client;

/// <summary>The card of a time-limited offer, with its chest, coins and gems.</summary>
public sealed class BigOffersOfferBehaviour : ArenaOfferBehaviour
{
    public const string IMAGE_SOFT = "Soft_1";
    public const string IMAGE_HARD = "Hard_2";

    private const float ChestBesideBoth = 0.7f;
    private const float ChestBesideOne = 0.5f;

    public required List<SceneObject> rewardParents;
    public required Template<BigOffersItemBechaviour> itemPrefab;

    private readonly List<BigOffersItemBechaviour> createdItems = [];

    public void CreateItems(BinaryReward reward)
    {
        if (Loots.Instance.Get(reward.lootbox, out var loot))
        {
            // The larger scale needs both coins and gems; with one of them or neither, the chest
            // gets 0.5.
            AddItem(1).SetChest(loot, reward is { soft: not 0, hard: not 0 } ? ChestBesideBoth : ChestBesideOne);
        }

        if (reward.soft != 0)
        {
            AddItem(reward.soft).SetImage(IMAGE_SOFT);
        }

        if (reward.hard != 0)
        {
            AddItem(reward.hard).SetImage(IMAGE_HARD);
        }
    }

    private BigOffersItemBechaviour AddItem(int amount)
    {
        // The count before adding is the index of the next free parent, so no gaps appear: with a
        // chest and gems but no coins, the gems take parent 1. The list needs a parent for each
        // item.
        var item = itemPrefab.Instantiate(rewardParents[createdItems.Count]);
        item.SetAmount(amount.ToString());
        createdItems.Add(item);
        return item;
    }
}
