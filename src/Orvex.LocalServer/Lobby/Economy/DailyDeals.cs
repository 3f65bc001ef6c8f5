/*
 * Keeps a list of deals in the profile and sells from it by position. CatchUp replaces an expired
 * list with one that Make builds from the settings, with amounts scaled to the current arena. Buy
 * pays through the account and hands over what Contents returns. Cards and amounts are fixed when
 * the list is made, while a chest is rolled only when it is bought.
 */
namespace Orvex.LocalServer;

/// <summary>A short list that is made anew each day: a gift, some cards, a chest and a bargain of coins.</summary>
internal sealed class DailyDeals(Account account)
{
    private readonly Profile _profile = account.Profile;
    private readonly Realm _realm = account.Realm;

    private LootRoller Roller => new(_realm, account.Arena.index);

    public void CatchUp()
    {
        if (_realm.Now >= _profile.Deals.Expires)
        {
            var settings = _realm.Data.Settings.Get<DailyDealsSettings>();
            // Take cuts from the end, so a small count_offers keeps the gift and loses the coin
            // bargain first.
            _profile.Deals = new DealList(
                _realm.Now, _realm.Now.AddSeconds(settings.generation_time), [.. Make(settings).Take(settings.count_offers)]);
        }
    }

    /// <summary>Deals are bought by position, so a purchase from a list that has expired is refused.</summary>
    public void Buy(ushort position)
    {
        if (_profile.Deals.Offers.ElementAtOrDefault(position) is not { } deal)
        {
            return;
        }

        var source = new Source(SourceKind.DailyDeals, deal.Item);
        // TryPay comes last, so a deal that is already bought or expired costs nothing. The gift
        // has a default price and goes through the same path.
        var isSold = !deal.IsBought && _realm.Now < _profile.Deals.Expires && account.TryPay(deal.Price, source);
        deal.IsBought |= isSold;
        if (deal.Kind == DealKind.Chest)
        {
            account.Reveal(isSold ? Contents(deal) : null, LootOrigin.Shop, deal.Item, source);
        }
        else if (isSold)
        {
            account.Receive(Contents(deal), source);
        }
    }

    private Haul Contents(Deal deal) => deal.Kind switch
    {
        DealKind.Coins => new Haul { Coins = deal.Count },
        DealKind.Gems => new Haul { Gems = deal.Count },
        DealKind.Chest => Roller.Chest(deal.Item, withArenaBonus: false),
        _ => new Haul().Add(deal.Item, (int)deal.Count),
    };

    private IEnumerable<Deal> Make(DailyDealsSettings settings)
    {
        var prices = _realm.Data.Settings.Get<CardsSettings>().cards_rarity;
        // Kept in a variable because it sets both the coins and their price: 320 coins cost 320 /
        // 16 / 2 = 10 gems, half the exchange rate, and the least is 1 gem.
        var bargain = Amount(settings.middle.min);
        return
        [
            _realm.Random.Next(2) == 0
                ? new(DealKind.Coins, 0, Amount(settings.free.soft), default)
                : new(DealKind.Gems, 0, Amount(settings.free.hard), default),
            .. Cards(CardRarity.Common, settings.daily_cards.common, prices.common),
            .. Cards(CardRarity.Rare, settings.daily_cards.rare, prices.rare),
            .. Cards(CardRarity.Epic, settings.daily_cards.epic, prices.epic),
            .. Cards(CardRarity.Legendary, settings.daily_cards.legendary, prices.legendary),
            new(DealKind.Chest, settings.free.lootbox, 1, new Price(Amount(settings.cheap.min))),
            new(DealKind.Coins, 0, bargain, new Price(Gems: Math.Max(1, bargain / Market.CoinsPerGem / 2))),
        ];
    }

    private IEnumerable<Deal> Cards(CardRarity rarity, CardTypeSettings offer, CardsRarityPrise each)
    {
        var pool = Roller.Unlocked(rarity);
        // Unlocked returns a new array, so it can be shuffled in place; taking from its front then
        // gives different cards. An empty pool gives no deal of this rarity.
        _realm.Random.Shuffle(pool);
        var copies = Amount(offer.count);
        // A gem price goes before a coin price and covers all copies: 5 copies at 20 coins each
        // cost 100 coins.
        var price = each.hard > 0 ? new Price(Gems: each.hard * copies) : new Price(each.soft * copies);
        return pool.Take(offer.variety).Select(card => new Deal(DealKind.Cards, card, copies, price));
    }

    /// <summary>
    /// Grows by intensity percent of the volume for each arena index: volume 50 and intensity 20 at
    /// index 3 give 50 * 160 / 100 = 80.
    /// </summary>
    private uint Amount(UpgradeSettings curve) => (uint)(curve.volume * (100 + curve.intensity * account.Arena.index) / 100);
}
