/*
 * Loads a chest's model and keeps its look in step with the reward's state. Init and
 * ResetAfterOpening both load through SetChest, and the state may change before the model arrives.
 * Enter therefore stores the state first, and SetBoxState applies it both on each change and once
 * the view is there.
 */
using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;
using RewardState = Orvex.Client.ArenaRewardBehaviour.RewardState;

namespace Orvex.Client;

/// <summary>The picture of a chest: shut while locked, restless while it can be taken, and frozen afterwards.</summary>
public sealed class ArenaRewardLootBehaviour : ArenaBasicRewardBehaviour
{
    public const float ChestScale = 0.7f;

    public required SceneObject BoxHolder;

    private LootBoxViewBehaviour? boxView;
    private RewardState state;
    private BinaryLoot? loot;

    public void Init(ushort index, Action? callback = null)
    {
        if (Loots.Instance.Get(index, out var record))
        {
            loot = record;
            SetChest(record, callback);
        }
    }

    /// <summary>Null until the model has loaded.</summary>
    public LootBoxViewBehaviour? GetBox() => boxView;

    /// <summary>Replaces the chest that the opening window has used up.</summary>
    public void ResetAfterOpening()
    {
        // Set before the reload, so that the new chest comes up frozen as soon as it arrives.
        state = RewardState.Completed;
        foreach (var spent in BoxHolder.Children)
        {
            spent.Destroy();
        }

        if (loot is { } record)
        {
            SetChest(record, callback: null);
        }
    }

    public override void SetActiveState() => Enter(RewardState.Active);

    public override void SetCompleteState() => Enter(RewardState.Completed);

    public override void SetLockedState() => Enter(RewardState.Locked);

    private void Enter(RewardState next)
    {
        state = next;
        SetBoxState();
    }

    private void SetChest(BinaryLoot record, Action? callback) => LootBoxViewBehaviour.Load(record.prefab, BoxHolder, view =>
    {
        boxView = view;
        // Opening is only a starting value; SetBoxState below replaces it with the look for the
        // state that holds by now.
        view.Init(BoxState.Opening, record);
        view.SetScaleMultiplier(ChestScale);
        SetBoxState();
        callback?.Invoke();
    });

    /// <summary>
    /// Without a view the change is skipped, not lost, since SetChest's callback comes back here.
    /// </summary>
    private void SetBoxState() => boxView.IfExists()?.ChangeState(state switch
    {
        RewardState.Locked => BoxState.Closed,
        RewardState.Active => BoxState.Opening,
        _ => BoxState.SlotsFull,
    });
}
