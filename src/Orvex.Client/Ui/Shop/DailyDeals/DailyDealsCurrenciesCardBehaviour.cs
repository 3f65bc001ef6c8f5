/*
 * Writes the amount and titles the offer: the coins text for the Soft type, the gems text for
 * whatever other type comes in.
 */
namespace Orvex.Client;

/// <summary>A deal's coins or gems.</summary>
public sealed class DailyDealsCurrenciesCardBehaviour : DailyDealsBasicCardBehaviour
{
    public const string COINS_OFFER = Texts.Coins;
    public const string GEMS_OFFER = Texts.Gems;

    public override void InitData(PlayerDailyDealsItem item, DailyDealsOfferBehaviour offer)
    {
        SetAmount(item.treasure.count.ToString());
        offer.SetTitle(item.type == DailyDealsTreasureType.Soft ? COINS_OFFER : GEMS_OFFER);
    }
}
