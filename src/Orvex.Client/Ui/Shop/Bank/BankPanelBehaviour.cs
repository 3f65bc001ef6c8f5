/*
 * Builds a card for each coin or gem pack in the bank and handles the purchase of coins. InitData
 * sends each pack by its currency to a setup method, which picks the card and section by the
 * pack's order, and CreateOffer fills the card in. SetOffersOrder then applies the positions saved
 * on the cards, so it belongs after InitData. A click on a coin pack goes through a confirmation
 * to BuyOffer, while other packs are refused.
 */
namespace Orvex.Client;

/// <summary>The bank: coin packs, which gems buy, and then gem packs, which are only shown.</summary>
public sealed class BankPanelBehaviour : OffersPanelBehaviour<BankOfferBehaviour>
{
    private const int ParticleCount = 10;

    public required Template<BankOfferBehaviour> gemsOfferPrefab1;
    public required Template<BankOfferBehaviour> gemsOfferPrefab2;
    public required Template<BankOfferBehaviour> coinsOfferPrefab1;
    public required Template<BankOfferBehaviour> coinsOfferPrefab2;

    /// <summary>The first entry also serves every picture that has none.</summary>
    public required List<VFXData> VFXDataList;

    public required SceneObject coinsSection1;
    public required SceneObject coinsSection2;
    public required SceneObject coinsSection3;
    public required SceneObject gemsSection1;
    public required SceneObject gemsSection2;
    public required SceneObject gemsSection3;

    /// <summary>As far as the strip goes.</summary>
    public float GetGemsSectionPosition() => int.MinValue;

    /// <summary>The panel's own start.</summary>
    public float GetCoinsSectionPosition() => 0;

    public override void InitData()
    {
        // Packs of any currency other than these two get no card.
        foreach (var pack in Shop.Instance.Bank.Values)
        {
            if (pack.type == CurrencyType.Soft)
            {
                SetupCoinsOffer(pack);
            }
            else if (pack.type == CurrencyType.Hard)
            {
                SetupGemsOffer(pack);
            }
        }
    }

    public override void SetOffersOrder() => createdOffers.ForEach(offer => offer.SetSiblingIndex());

    protected override void OnOfferBuyButtonClick(ushort index, BankOfferBehaviour offer)
    {
        // The pack is looked up again by its index; an index that is not in the bank is refused
        // just like a gem pack.
        if (Shop.Instance.Bank.Get(index, out var pack) && pack.type == CurrencyType.Soft)
        {
            // Nothing is spent at the click: BuyOffer is only passed along as the popup's
            // callback.
            parentShopWindow.OpenConfirmBankPurchasePopup(pack, () => BuyOffer(pack, offer));
        }
        else
        {
            // Gems would be bought for money, which this game takes none of.
            PopupAlertBehaviour.Refuse(Texts.OfferNotSold);
        }
    }

    private static void CollectOferrsParticles(BinaryBank pendingOffer, BankOfferBehaviour pendingOfferBehaviour)
    {
        // The offer is named by its index: the record itself would print as its type's name.
        Log.Info($"pendingOffer: {pendingOffer.index}");
        Log.Info($"pendingOfferBehaviour: {pendingOfferBehaviour}");
        Log.Info($"pendingOffer.type: {pendingOffer.type}");
        // A currency without a card type gives null, and then no particles fly. BuyOffer, the one
        // caller, comes here with coin packs.
        LootCardType? kind = pendingOffer.type switch
        {
            CurrencyType.Rating => LootCardType.Rating,
            CurrencyType.Soft => LootCardType.Soft,
            CurrencyType.Hard => LootCardType.Hard,
            CurrencyType.HeroExp => LootCardType.Exp,
            _ => null,
        };
        if (kind is { } flying)
        {
            RewardParticlesBehaviour.Instance.Drop(pendingOfferBehaviour.Object.Position, ParticleCount, flying);
        }
    }

    /// <summary>
    /// Orders up to 1 go to the first section and 2 to the second; 3 and above share the third,
    /// with the other card.
    /// </summary>
    private void SetupCoinsOffer(BinaryBank pack) => CreateOffer(pack, Texts.CountedCoins, pack.order switch
    {
        <= 1 => (coinsOfferPrefab1, coinsSection1),
        2 => (coinsOfferPrefab1, coinsSection2),
        _ => (coinsOfferPrefab2, coinsSection3),
    });

    /// <summary>
    /// Gems go two orders to a section: 1 and 2 in the first, 3 and 4 in the second, and from 5 on
    /// in the third with the other card.
    /// </summary>
    private void SetupGemsOffer(BinaryBank pack) => CreateOffer(pack, Texts.CountedGems, pack.order switch
    {
        <= 2 => (gemsOfferPrefab1, gemsSection1),
        <= 4 => (gemsOfferPrefab1, gemsSection2),
        _ => (gemsOfferPrefab2, gemsSection3),
    });

    private void CreateOffer(BinaryBank pack, string countedName, (Template<BankOfferBehaviour> Card, SceneObject Section) place)
    {
        var offer = Place(place.Card, place.Section, pack.index);
        // The count goes in twice: as a number, and as the formatted text that is shown at 120%
        // size.
        offer.SetTitle(Locales.Counted(countedName, pack.count, $"<size=120%>{OrvexHelpers.FormatByDigits(pack.count.ToString())}</size>"));
        offer.SetMainImage(pack.preview);
        offer.SetMainImageVFX(GetVFXData(pack.preview).VFXPrefab);
        // Orders count from 1 and sibling indexes from 0, so order 1 saves index 0. The index is
        // only saved here; SetOffersOrder applies it.
        offer.SaveSiblingIndex(pack.order - 1);
        // Without a gem price the button keeps the text it already has.
        if (pack.hardPrice > 0)
        {
            offer.SetBuyButtonText(pack.hardPrice.ToString());
        }
    }

    /// <summary>
    /// Falling back to the first entry means that VFXDataList must hold at least one.
    /// </summary>
    private VFXData GetVFXData(string name) => VFXDataList.Find(effect => effect.Name == name) ?? VFXDataList[0];

    private void BuyOffer(BinaryBank pack, BankOfferBehaviour offer)
    {
        // The gems are checked on confirmation, not at the click, so the check uses the stock of
        // that moment. When they fall short, the player is sent to the gems section and nothing is
        // bought or reported.
        if (!profile.Stock.CanTake(CurrencyType.Hard, pack.hardPrice))
        {
            parentShopWindow.RedirectToSection(RedirectMenuSection.BankGems);
            return;
        }

        // A pack of 500 coins is reported as soft_500, with its gem price as the cost.
        AnalyticsManager.Instance.InAppPurchase(
            $"soft_{pack.count}", nameof(InAppPurchaseType.BuySoft), (int)pack.count, pack.hardPrice, nameof(CurrencyType.Hard));
        profile.BuyFromBank(pack.index);
        CollectOferrsParticles(pack, offer);
    }

    /// <summary>The effect that plays over the picture of a name.</summary>
    public sealed record VFXData(string Name, Template VFXPrefab);
}
