/*
 * Sells chests, coins and offers, charging each through the account and handing goods over only
 * when TryPay succeeds. Coins and loose rewards are received at once, while chests are revealed,
 * empty if refused. An offer with a chest takes two calls: BuyOffer notes the chest in
 * OffersWithChestDue, and OpenOfferChest uses up that note and rolls it.
 */
namespace Orvex.LocalServer;

/// <summary>The shop's chests, coin packs and time-limited offers, and the exchange of gems for coins.</summary>
internal sealed class Market(Account account)
{
    public const uint CoinsPerGem = 16;

    private readonly Profile _profile = account.Profile;
    private readonly GameDatabase _data = account.Realm.Data;

    private LootRoller Roller => new(account.Realm, account.Arena.index);

    public void BuyChest(ushort id)
    {
        var source = new Source(SourceKind.ShopLootBox, id);
        // An offer's arena is one higher than the arena's index, so at index 2 only the offers
        // marked 3 can be bought.
        var isSold = _data.Shop.LootBox.Get(id, out var offer)
            && offer.arena == account.Arena.index + 1
            && account.TryPay(new Price(Gems: offer.hardPrice), source);
        var loot = offer?.lootbox ?? 0;
        account.Reveal(isSold ? Roller.Chest(loot, withArenaBonus: false) : null, LootOrigin.Shop, loot, source);
    }

    public void ExchangeForCoins(int coins)
    {
        if (coins > 0)
        {
            // Rounds the price up, so 16 coins cost 1 gem and 17 cost 2. The sum is made in uint,
            // where even int.MaxValue coins plus 15 still fit.
            SellCoins((uint)coins, ((uint)coins + CoinsPerGem - 1) / CoinsPerGem, new(SourceKind.CurrencyExchange));
        }
    }

    public void BuyCoins(ushort id)
    {
        if (_data.Shop.Bank.Get(id, out var pack) && pack.type == CurrencyType.Soft)
        {
            SellCoins(pack.count, pack.hardPrice, new(SourceKind.ShopBank, id));
        }
    }

    /// <summary>Pays out all but the offer's chest, which waits for <see cref="OpenOfferChest"/>.</summary>
    public void BuyOffer(ushort id)
    {
        // A buyLimit of 0 sets no limit of its own; the count then stops at 65535, so that the
        // ushort cannot wrap round to 0.
        var bought = _profile.BoughtOffers.GetValueOrDefault(id);
        var source = new Source(SourceKind.ShopAction, id);
        if (_data.Shop.Actions.Get(id, out var offer)
            && account.Realm.Now < offer.time.end
            && bought < (offer.buyLimit == 0 ? ushort.MaxValue : offer.buyLimit)
            && _data.Rewards.Get(offer.treasure, out var reward)
            && account.TryPay(new Price((uint)offer.price.soft, (uint)offer.price.hard), source))
        {
            _profile.BoughtOffers[id] = (ushort)(bought + 1);
            account.Receive(Roller.Loose(reward), source);
            if (reward.lootbox != 0)
            {
                _profile.OffersWithChestDue.Add(id);
            }
        }
    }

    public void OpenOfferChest(ushort id)
    {
        _data.Shop.Actions.Get(id, out var offer);
        var loot = _data.Rewards.Get(offer?.treasure ?? 0, out var reward) ? reward.lootbox : default;
        // Remove both asks and uses up the note, so opening the same chest again reveals an empty
        // haul.
        var haul = _profile.OffersWithChestDue.Remove(id) ? Roller.Chest(loot, withArenaBonus: false) : null;
        account.Reveal(haul, LootOrigin.Shop, loot, new(SourceKind.ShopAction, id));
    }

    private void SellCoins(uint coins, uint gems, Source source)
    {
        if (account.TryPay(new Price(Gems: gems), source))
        {
            account.Receive(new Haul { Coins = coins }, source);
        }
    }
}
