namespace Orvex.Client;

/// <summary>A daily deal as the confirmation pop-up shows it.</summary>
public sealed class ConfirmPurchaseCardBehaviour : Behaviour
{
    public required LootCardBehaviour lootCard;

    /// <summary>A deal of coins or gems is shown as that currency, under its name, not as a card.</summary>
    public void InitData(PlayerDailyDealsItem data) =>
        lootCard.Init(data.treasure.tid, data.treasure.count, data.RewardKind, 1);
}
