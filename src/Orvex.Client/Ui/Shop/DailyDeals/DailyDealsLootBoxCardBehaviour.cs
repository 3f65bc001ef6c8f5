/*
 * Loads the view of the deal's chest and titles the offer with the chest's name. Loading ends in a
 * callback, and until then the deals panel ignores clicks on this deal, because GetBox gives null.
 */
using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;

namespace Orvex.Client;

/// <summary>A deal's chest, which stands still once it is bought.</summary>
public sealed class DailyDealsLootBoxCardBehaviour : DailyDealsBasicCardBehaviour
{
    private const float ChestScale = 0.6f;

    public required SceneObject boxParent;

    private LootBoxViewBehaviour? boxView;

    public override void InitData(PlayerDailyDealsItem item, DailyDealsOfferBehaviour offer)
    {
        Loots.Instance.Get(item.treasure.tid, out var loot);
        // A bought chest starts in the state that the panel gives it right after a purchase.
        SetChest(loot, item.buyed ? BoxState.SlotsFull : BoxState.Opening);
        offer.SetTitle(loot.title);
    }

    /// <summary>None until the chest has loaded.</summary>
    public LootBoxViewBehaviour? GetBox() => boxView;

    private void SetChest(BinaryLoot loot, BoxState state) => LootBoxViewBehaviour.Load(loot.prefab, boxParent, chest =>
    {
        boxView = chest;
        chest.Init(state, loot, ChestScale);
    });
}
