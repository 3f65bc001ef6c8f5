namespace Orvex.Client;

/// <summary>The kinds of purchase made with coins or gems.</summary>
public enum InAppPurchaseType
{
    BuyChest,
    BuyCards,
    UpgradeCard,
    UpgradeHero,
    BuyHero,
    SpeedUpChest,
    BuyOffer,
    BuySoft,
}
