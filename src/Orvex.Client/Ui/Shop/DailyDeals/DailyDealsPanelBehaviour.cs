/*
 * Builds an offer for each deal in the profile and takes a click through to the reward. A deal's
 * position in the profile's list serves as its index in Place, in the click handler and in
 * BuyDailyDeal, so these must keep the same order. A valid click buys a free deal at once; a
 * priced one first goes through a confirming window, whose callback runs BuyItem. That method
 * checks the money, buys, marks the offer as bought and shows the reward.
 */
namespace Orvex.Client;

/// <summary>Today's deals, which the observer has chosen and priced. A purchase shows at once, without waiting for it.</summary>
public sealed class DailyDealsPanelBehaviour : OffersPanelBehaviour<DailyDealsOfferBehaviour>
{
    private const int ParticleCount = 10;

    public required UITimerBehaviour timer;
    public required Template<DailyDealsOfferBehaviour> freeOfferPrefab;
    public required Template<DailyDealsOfferBehaviour> regularOfferPrefab;
    public required Template<DailyDealsCurrenciesCardBehaviour> coinsCardPrefab;
    public required Template<DailyDealsCurrenciesCardBehaviour> gemsCardPrefab;
    public required Template<DailyDealsCardBehaviour> cardPrefab;
    public required Template<DailyDealsLootBoxCardBehaviour> lootBoxCardPrefab;
    public required SceneObject sectionParentNew;

    public override bool HasOffers(ProfileInstance playerProfile) => playerProfile.dailyDeals.offers.Count > 0;

    public override void InitData()
    {
        timer.SetFinishedTime(profile.dailyDeals.nextGeneration);
        foreach (var (index, item) in profile.dailyDeals.offers.Index())
        {
            CreateOffer(item, (ushort)index);
        }
    }

    protected override void OnOfferBuyButtonClick(ushort index, DailyDealsOfferBehaviour offer)
    {
        var chest = ChestOf(offer);
        // Reads the deal from the profile again, not from the card. An index past the end gives
        // null, which fails the pattern just as a bought deal does. A chest deal must also have
        // its view loaded, since the pop-up and the reward both need it.
        if (profile.dailyDeals.offers.ElementAtOrDefault(index) is not { buyed: false }
            || (offer.offer.type == DailyDealsTreasureType.LootBoX && chest is null))
        {
            return;
        }

        if (offer.offer.IsFree)
        {
            BuyItem(index, offer);
        }
        else if (chest is null)
        {
            // For deals other than chests; a priced chest gets the pop-up that lists its contents.
            parentShopWindow.OpenConfirmDailyPurchasePopup(offer.offer, () => BuyItem(index, offer));
        }
        else
        {
            parentShopWindow.OpenLootBoxPopUpWindow(chest, offer.offer, () => BuyItem(index, offer));
        }
    }

    /// <summary>
    /// Null has two meanings here: the deal is not a chest, or its chest hasn't loaded. The click
    /// handler tells them apart by the deal's type.
    /// </summary>
    private static LootBoxViewBehaviour? ChestOf(DailyDealsOfferBehaviour offer) =>
        (offer.GetCard() as DailyDealsLootBoxCardBehaviour)?.GetBox();

    /// <summary>
    /// A gem price wins over a coin price: 30 gems give (Hard, 30), and only with no gems is the
    /// coin price taken.
    /// </summary>
    private static (CurrencyType Currency, uint Amount) PriceOf(PlayerDailyDealsItem item) =>
        item.hard != 0 ? (CurrencyType.Hard, item.hard) : (CurrencyType.Soft, item.soft);

    private void CreateOffer(PlayerDailyDealsItem item, ushort index)
    {
        var offer = Place(item.IsFree ? freeOfferPrefab : regularOfferPrefab, sectionParentNew, index);
        offer.CreateCard(ContentOf(item.type), item);
        offer.SetBoughtState(item.buyed);
        // Free deals are given no price or currency icon.
        if (!item.IsFree)
        {
            offer.SetHardCurrencyPrice(item.hard != 0);
            offer.SetBuyButtonText(PriceOf(item).Amount.ToString());
        }
    }

    /// <summary>
    /// The last case takes each type not named above as a card.
    /// </summary>
    private Template ContentOf(DailyDealsTreasureType type) => type switch
    {
        DailyDealsTreasureType.Soft => coinsCardPrefab,
        DailyDealsTreasureType.Hard => gemsCardPrefab,
        DailyDealsTreasureType.LootBoX => lootBoxCardPrefab,
        _ => cardPrefab,
    };

    private bool PlayerHasEnoughMoney(uint hard, uint soft) =>
        profile.Stock.CanTake(CurrencyType.Hard, hard) && profile.Stock.CanTake(CurrencyType.Soft, soft);

    private void BuyItem(ushort index, DailyDealsOfferBehaviour offer)
    {
        var item = offer.offer;
        // Checked at the purchase itself, because the player may have spent money between the
        // click and the confirmation. If it falls short, nothing is bought and the shop moves to
        // the section that sells the missing currency.
        if (!PlayerHasEnoughMoney(item.hard, item.soft))
        {
            parentShopWindow.RedirectToSection(item.hard != 0 ? RedirectMenuSection.BankGems : RedirectMenuSection.BankCoins);
            return;
        }

        profile.BuyDailyDeal(index);
        // Marked at once, so that the button can't be pressed again for the same deal.
        offer.SetBoughtState(true);
        // Only purchases with a price are reported.
        if (!item.IsFree)
        {
            var (currency, price) = PriceOf(item);
            AnalyticsManager.Instance.InAppPurchase(
                item.treasure.tid, InAppPurchaseType.BuyCards, (int)price, currency, (int)item.treasure.count);
        }

        ShowReward(offer);
    }

    private void ShowReward(DailyDealsOfferBehaviour offer)
    {
        // A chest is opened in its own window and its view on the card is then put at rest; other
        // rewards only drop particles from the offer.
        if (ChestOf(offer) is { } chest)
        {
            var (currency, price) = PriceOf(offer.offer);
            LootBoxWindowBehaviour.Instance.CountAfterPaying(currency, price);
            parentShopWindow.OpenLootBoxWindow(chest);
            chest.ChangeState(LootBoxBehaviour.BoxState.SlotsFull);
            return;
        }

        RewardParticlesBehaviour.Instance.Drop(offer.Object.Position, ParticleCount, offer.offer.RewardKind);
    }
}
