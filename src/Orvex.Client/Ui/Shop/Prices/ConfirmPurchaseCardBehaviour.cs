namespace Orvex.Client;

/// <summary>A daily deal as the confirmation pop-up shows it.</summary>
public sealed class ConfirmPurchaseCardBehaviour : Behaviour
{
    public required LootCardBehaviour lootCard;

    public void InitData(PlayerDailyDealsItem data) =>
        lootCard.Init(data.treasure.tid, data.treasure.count, LootCardType.Cards, 1);
}
