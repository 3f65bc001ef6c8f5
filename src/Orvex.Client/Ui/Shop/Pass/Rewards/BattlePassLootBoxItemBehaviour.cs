using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;

namespace Orvex.Client;

/// <summary>A chest on the battle pass; it moves only while it can be claimed.</summary>
public sealed class BattlePassLootBoxItemBehaviour : BattlePassRewardItemBasicBehaviour
{
    private const float regularScale = 0.5f;
    private const float currentScale = 0.6f;

    public static readonly Vector2 ChestPlace = new(-15, 5);

    public required SceneObject lootBoxHolder;

    private LootBoxViewBehaviour? boxView;
    private float initScale = regularScale;
    private BoxState initState = BoxState.SlotsFull;
    private BinaryLoot loot;

    public void Init(ushort lootId)
    {
        if (Loots.Instance.Get(lootId, out loot))
        {
            SetChest(loot.prefab);
        }
    }

    /// <summary>None until the chest has loaded.</summary>
    public LootBoxViewBehaviour? GetLootBox() => boxView.IfExists();

    public void SetAvailableState() => SetState(BoxState.Opening);

    public void SetClosedState() => SetState(BoxState.SlotsFull);

    /// <summary>The opening window has used the chest up, so a still one takes its place.</summary>
    public void ResetAfterOpening()
    {
        SetClosedState();
        if (!boxView.Exists())
        {
            SetChest(loot.prefab);
        }
    }

    public override void ScaleToCurrentState()
    {
        initScale = boxView is null ? currentScale : initScale;
        GetLootBox()?.SetScaleMultiplier(currentScale);
    }

    // The chest may be on show in the opening window, where it must keep its full size.
    public override void ScaleToRegularState() =>
        GetLootBox()?.SetScaleMultiplier(WindowManager.Instance.CurrentWindow is LootBoxWindowBehaviour ? 1 : regularScale);

    private void SetState(BoxState state)
    {
        initState = state;
        GetLootBox()?.ChangeState(state);
    }

    private void SetChest(string model) => LootBoxViewBehaviour.Load(model, lootBoxHolder, chest =>
    {
        boxView = chest;
        chest.Init(initState, loot, initScale);
        chest.BoxPositionBehaviour?.SetTargetPosition(ChestPlace);
    });
}
