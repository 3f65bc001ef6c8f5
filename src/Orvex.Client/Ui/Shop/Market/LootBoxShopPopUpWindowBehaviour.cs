/*
 * Shows one Offer, which either SetOffer builds from a market record or a daily deal, so that the
 * rest works the same for both. SetOffer has to run before the window opens, because SelfOpen
 * takes the chest, contents and price from it. BuyClick then runs the offer's Buy action:
 * BuyByHard for the market, the shop's callback for a deal.
 */
namespace Orvex.Client;

/// <summary>Shows a chest of the market or of a daily deal with its contents and price, and sells the market's.</summary>
public sealed class LootBoxShopPopUpWindowBehaviour : PricedPopUpBehaviour
{
    private const float ChestScale = 0.5f;

    public required LootBoxPopUpDataBehaviour LootDataBehaviour;
    public required SceneObject BoxContainer;

    private ShopWindowBehaviour shopWindow = null!;
    private Offer _offer = null!;
    private LootBoxViewBehaviour? lootBoxView;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    public void SetOffer(LootBoxViewBehaviour box, BinaryMarketLoot boxOffer, ShopWindowBehaviour shop)
    {
        // Market records count arenas from 1 and the lookup counts from 0, so arena 1 is looked up
        // as 0.
        Settings.Instance.Get<ArenaSettings>().Index((byte)(boxOffer.arena - 1), out var arena);
        shopWindow = shop;
        // Market chests are sold for gems only, so the coin price is zero.
        _offer = new Offer(box, boxOffer.lootbox, arena.binary.index, boxOffer.hardPrice, Soft: 0, () => BuyByHard(boxOffer));
    }

    public void SetOffer(LootBoxViewBehaviour box, PlayerDailyDealsItem dailyItem, ShopWindowBehaviour shop, Action onBuy)
    {
        shopWindow = shop;
        // A deal names no arena, so the player's current one is used.
        _offer =
            new Offer(box, dailyItem.treasure.tid, profile.CurrentArena.index, (ushort)dailyItem.hard, dailyItem.soft, onBuy);
    }

    public void BuyClick()
    {
        // Closed before buying, because Buy may open another window. The copy is left in place
        // here, as BuyByHard hands it on to the opening window.
        WindowManager.Instance.ClosePopUp();
        _offer.Buy();
    }

    public void MissClick()
    {
        DestroyCopies();
        WindowManager.Instance.ClosePopUp();
    }

    protected override void SelfOpen()
    {
        ReParentClickedBox();
        LootDataBehaviour.ResetData();
        // For an unknown chest the contents stay empty, but the price is still set.
        if (Loots.Instance.Get(_offer.Loot, out var loot))
        {
            LootDataBehaviour.Init(loot, _offer.Battlefield, isShop: true);
        }

        SetBuyButtonPrice(_offer.Hard, _offer.Soft);
        base.SelfOpen();
    }

    private void ReParentClickedBox()
    {
        // Removes the copy that a purchase may have left behind at the last opening.
        DestroyCopies();
        _offer.Chest.ResetToStartScale();
        lootBoxView = _offer.Chest.CopyForPopUp(BoxContainer, ChestScale);
    }

    /// <summary>
    /// Goes through a list of its own, so that destroying a child can't disturb the loop over
    /// Children.
    /// </summary>
    private void DestroyCopies() => BoxContainer.Children.ToList().ForEach(copy => copy.DestroyNow());

    private void BuyByHard(BinaryMarketLoot boxOffer)
    {
        // With a price of 100 and 70 gems, the alert names 30 as missing, the shop moves to the
        // gems and nothing is bought.
        if (!profile.Stock.CanTake(CurrencyType.Hard, boxOffer.hardPrice))
        {
            var missing = boxOffer.hardPrice - profile.Stock.GetCount(CurrencyType.Hard);
            PopupAlertBehaviour.ShowHomePopupAlert(
                Input.Pointer, Locales.Get(Texts.AmountMissing, missing.ToString()), PopupAlertBehaviour.leadingDuration);
            shopWindow.RedirectToSection(RedirectMenuSection.BankGems);
            return;
        }

        shopWindow.SaveClickedData(boxOffer.lootbox, boxOffer.hardPrice);
        profile.BuyLootBox(boxOffer.index);
        LootBoxWindowBehaviour.Instance.CountAfterPaying(CurrencyType.Hard, boxOffer.hardPrice);
        // Set by then, since SelfOpen made the copy before the buy button could be clicked.
        shopWindow.OpenLootBoxWindow(lootBoxView!);
    }

    private sealed record Offer(LootBoxViewBehaviour Chest, ushort Loot, ushort Battlefield, ushort Hard, uint Soft, Action Buy);
}
