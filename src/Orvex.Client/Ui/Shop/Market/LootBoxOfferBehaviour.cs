namespace Orvex.Client;

/// <summary>The card of a chest on sale.</summary>
public sealed class LootBoxOfferBehaviour : ArenaOfferBehaviour
{
    private const float ChestScale = 0.7f;

    public required SceneObject boxParent;

    private LootBoxViewBehaviour? boxView;

    public void SetChest(BinaryLoot loot) => LootBoxViewBehaviour.Load(loot.prefab, boxParent, chest =>
    {
        boxView = chest;
        chest.Init(LootBoxBehaviour.BoxState.Opening, loot, ChestScale);
    });

    /// <summary>None until the chest has loaded.</summary>
    public LootBoxViewBehaviour? GetBox() => boxView;
}
