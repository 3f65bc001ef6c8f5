/*
 * Plays through the shop: moving along its strip, and buying offers, coin packs, chests and daily
 * deals. The journeys compare the screen with the server's profile and with the requests sent,
 * also for purchases that must not happen. Longer pauses follow the clicks that scroll the strip,
 * so that it has come to rest before something on it is clicked. The helpers at the end find deals
 * by their place in the profile's list, which has to be their order on the screen too, and
 * SeesGems checks the place where players short of gems are led.
 */
using Orvex.LocalServer;
using static Orvex.Workbench.ShopSteps;

namespace Orvex.Workbench;

/// <summary>The shop's strip and everything that it sells.</summary>
internal static class ShopJourney
{
    [Journey("shop/strip")]
    public static void Strip(Player player)
    {
        player.LaunchToHome();
        player.Click("ShopButton");
        player.Check(SelectedTab == ShopMenuType.BattlePass && !player.Shows("Tabs/Previous"));
        player.Shot("start");
        var seen = new List<ShopMenuType>();
        // Each drag moves the strip by a fifth of the screen's width, and 22 of them reach its
        // end, as the missing Next arrow confirms. The selected tab is noted after each one, so a
        // section may be noted several times or, if skipped, not at all.
        for (var drags = 0; drags < 22; drags++)
        {
            player.Drag(Screen.Size * new Vector2(0.7f, 0.4f), Screen.Size * new Vector2(0.5f, 0.4f));
            seen.Add(SelectedTab);
        }

        // Distinct keeps the order of first sight, so this checks the order of the sections as
        // well as their presence. The pass is left out because the strip starts there.
        player.CheckEqual("BigOffers Daily LootBoxes Coins", string.Join(' ', seen.Distinct().Except([ShopMenuType.BattlePass])));
        player.Check(player.Shows("Tabs/Previous") && !player.Shows("Tabs/Next"));
        player.Click("Tabs/Previous", pause: 1);
        player.CheckEqual(ShopMenuType.LootBoxes, SelectedTab);

        player.Click("UpPanel/Gems/Plus", pause: 1.5f);
        SeesGems(player);
        player.Shot("gems");
        player.Click(player.All("GemsPacks/Offer").Last());
        player.Reads("Alert", Texts.OfferNotSold);
        player.Click("UpPanel/Coins/Plus", pause: 1.5f);
        // The coins are reachable with the strip at its very end, as the gems were: both lie in
        // its last stretch.
        player.Check(player.CanReach(player.All("CoinsPacks/Offer").First()) && !player.Shows("Tabs/Next"));
        player.Click("BattlePassTab", pause: 1.5f);
        player.Click("SeeRewards");
        player.Sees("Pass");

        // The same button has to work from the home screen, where it must open the shop before
        // scrolling.
        player.Click("HomeButton");
        player.Click("UpPanel/Gems/Plus", pause: 1.5f);
        SeesGems(player);
        // Covers the whole journey, the click on the gem pack included.
        player.HasSent(Wire.AnyPurchase, times: 0);
    }

    [Journey("shop/offers")]
    public static void Offers(Player player)
    {
        // The first offer ends three days after the last midnight.
        player.StartServers(new LocalServerOptions { ShapeNewProfile = profile => profile.BoughtOffers[2] = 1 });
        // Moves the clock to 23:30 UTC on the same day, so the first offer has 48 and a half hours
        // left however early the journey runs; from 10:00 that is 13 and a half hours forward. The
        // servers are up already and the client is not, so it never sees the jump.
        player.Host.Clock.Advance(new TimeSpan(23, 30, 0) - player.Host.Clock.UtcNow.TimeOfDay);
        player.Launch();
        player.WaitForHome();
        player.Click("ShopButton");
        player.Click("BigOffersTab", pause: 1);
        // Two prices, because offer 2 was bought before the launch and is not shown.
        player.CheckEqual("80 900", Prices(player, "BigOffers"));
        player.Shot("offers");
        player.Click("BigOffers/Offer");
        player.Reads("Alert", Texts.OfferNotSold);
        player.HasSent(Wire.AnyPurchase, times: 0);

        (player.Profile.BoughtOffers[1], player.Profile.BoughtOffers[3]) = (1, 2);
        // Offers 1 and 3 now count as bought too, which leaves nothing to show in the section.
        player.FetchProfile();
        Reopen(player);
        player.SeesNo("BigOffersTab");
        // With the section gone, the step after the pass leads straight to the daily deals.
        player.Click("Tabs/Next", pause: 1);
        player.CheckEqual(ShopMenuType.Daily, SelectedTab);

        // Offers that can be bought again bring their section back with the next opening.
        player.Profile.BoughtOffers.Clear();
        player.FetchProfile();
        Reopen(player);
        player.Sees("BigOffersTab");
    }

    [Journey("shop/coins")]
    public static void Coins(Player player)
    {
        // Exactly the price of the first pack, so the purchase leaves 0 gems and the next attempt
        // is bound to fall short.
        player.LaunchToHome(profile => profile.Gems = 55);
        player.Click("UpPanel/Coins/Plus", pause: 1.5f);
        player.Shot("bank");
        player.Click("CoinsPacks/Offer");
        player.Reads("ConfirmPurchasePopUp/Price", "55");
        player.Shot("confirmation");
        // The pause is short enough to count the particles while they fly.
        player.Click("Buy", pause: 0.2f);
        player.HasSent($"{Wire.BuyCoinPack} 01 00");
        player.CheckEqual(10, player.FlyingParticles);
        player.SeesTrueCounters();
        player.Check(player.Profile is { Coins: 1500, Gems: 0 });

        // With no gems left, the same steps lead to the gem packs instead of a purchase.
        player.Click("CoinsPacks/Offer");
        player.Click("Buy", pause: 1.5f);
        player.HasSent(Wire.BuyCoinPack);
        SeesGems(player);
        player.HasReported("type:BuySoft");
    }

    [Journey("shop/exchange")]
    public static void Exchange(Player player)
    {
        const string Upgrade = "Card/UpgradeButton";
        // The upgrade costs 20 coins, so 17 are missing, and the 2 gems just pay for them.
        player.LaunchToHome(profile => (profile.Coins, profile.Gems) = (3, 2));
        player.Click("DecksButton");
        player.Click("Decks/Slot 1");
        player.Click("Decks/Slot 1/UpgradeButton");
        player.Click(Upgrade);
        player.SeesText("17", under: "NotEnoughCoins/Offer");
        player.Reads("NotEnoughCoins/Price", "2");
        player.Shot("exchange");
        // A tap beside the window closes it without buying anything.
        player.ClickAt(new Vector2(60, 540));
        player.SeesNo("NotEnoughCoins");
        player.HasSent(Wire.BuyCoins, times: 0);
        player.Click(Upgrade);
        player.Click("NotEnoughCoins/Buy");
        // The amount is four bytes with the lowest first: 17 coins are 0x11, hence 11 00 00 00.
        player.HasSent($"{Wire.BuyCoins} 11 00 00 00");
        var price = player.Find(Upgrade).Require<OrvexButton>();
        // The button is locked while the exchange is under way, and a click before it is free
        // again would be lost.
        player.WaitUntil(() => price is { Interactable: true, isLocked: false }, within: 3);
        player.Click(Upgrade);
        player.Sees("CardUpgrade");
        player.HasReported("Soft_exchange");
    }

    [Journey("shop/market")]
    public static void Market(Player player)
    {
        // The gems match the price of the cheapest chest and fall short of the other two. The
        // changed hardPrice shows up as the 300 in the middle.
        player.LaunchWithData("shop.yaml", "hardPrice: 70", "hardPrice: 300", profile =>
            (profile.Rating, profile.BestRating, profile.Gems) = (400, 400, 196));
        player.Click("ShopButton");
        player.Click("LootBoxesTab", pause: 1.5f);
        player.CheckEqual("196 300 560", Prices(player, "LootBoxes"));
        player.Shot("market");

        player.Click(player.All("LootBoxes/Offer").Last());
        player.Click("Buy", pause: 1.5f);
        SeesGems(player);
        BuyChestDeal(player);
        // Neither the chest that was too dear nor the deal's chest may count as a market purchase.
        player.Check(player.Reports("BuyChest") is [], "no report of the refused chest");

        player.Click("LootBoxesTab", pause: 1.5f);
        player.Click("LootBoxes/Offer");
        player.CheckEqual(1, player.ChestsIn("ChestOffer"));
        player.Reads("ChestOffer/Upper", "750 - 1050 ×96");
        player.Shot("offer");
        player.Click("Buy");
        player.HasSent($"{Wire.BuyChest} 05 00");
        // A bought chest opens straight from the purchase, without the request that empties a
        // slot.
        player.HasSent(Wire.CollectChest, times: 0);
        player.TapThroughChest();
        player.Sees("Shop");
        player.SeesTrueCounters();
        // The comma at the end pins the price: without it, 1960 would match as well.
        player.HasReported("type:BuyChest,amount:1,price:196,");
    }

    [Journey("shop/deals")]
    public static void Deals(Player player)
    {
        player.LaunchToHome();
        player.Click("ShopButton");
        player.Click("DailyTab", pause: 1.5f);
        // The first deal is taken at once, without a confirmation.
        player.Click(Deal(player, 0), pause: 0.2f);
        player.HasSent($"{Wire.BuyDeal} 00 00");
        player.Check(!player.Shows("ConfirmPurchasePopUp") && player.FlyingParticles == 10);

        // Clicked while the first deal's particles are still flying, as the check on the layers
        // needs both on the screen.
        player.Click(Deal(player, 1));
        var (flyers, window) = (player.Find("RewardParticles").Require<Canvas>(), player.Find("ConfirmPurchasePopUp").Require<Canvas>());
        // The pairs are compared by layer first and by order within the same layer; a negative
        // result means that the particles are drawn beneath the window.
        player.Check(
            player.FlyingParticles > 0 && (flyers.SortingLayer, flyers.SortingOrder).CompareTo((window.SortingLayer, window.SortingOrder)) < 0,
            "the rewards still in the air to pass beneath the window that opened");
        player.Shot("card deal");
        player.Click("Buy");
        player.HasSent($"{Wire.BuyDeal} 01 00");
        player.Click(
            Deal(player, player.Profile.Deals.Offers.FindIndex(deal => deal is { Kind: DealKind.Coins, IsBought: false })));
        player.Shot("coin deal");
        player.Reads("ConfirmPurchasePopUp/Deal/Name", Texts.Coins);
        player.Check(
            player.Find("ConfirmPurchasePopUp/Deal").GetInChildren<CardViewBehaviour>()!.Icon.Sprite
                == VisualContent.Instance.CardIconsAtlas.Find("Soft"),
            "coins, not a purse, on a deal of coins");
        // Closed without buying, so the coin deal is not among the three counted after the
        // restart.
        player.Strike(Key.Escape);
        BuyChestDeal(player);

        player.Restart();
        player.WaitForHome();
        player.Click("ShopButton");
        player.Click("DailyTab", pause: 1.5f);
        player.CheckEqual(3, player.All("Deals/Bought").Count());
        player.Shot("bought");
        player.Click(Deal(player, 0));
        // Still three requests, from before the restart: a click on a deal already bought sends
        // nothing.
        player.HasSent(Wire.BuyDeal, times: 3);
        player.HasReported("type:BuyCards");
    }

    /// <summary>The lobby's times are in UTC, and the countdown to the next deals is the same whatever the device's zone.</summary>
    [Journey("shop/deals-clock/east")]
    public static void DealsClockEast(Player player) => DealsClock(player, utcOffset: 9);

    [Journey("shop/deals-clock/west")]
    public static void DealsClockWest(Player player) => DealsClock(player, utcOffset: -8);

    /// <summary>
    /// Sets the zone before the launch, then compares time spans instead of times: the server's end
    /// minus UTC now has to equal the timer's end minus local now, within two seconds. A mix of the
    /// two clocks would be off by the zone's 9 or 8 hours.
    /// </summary>
    private static void DealsClock(Player player, int utcOffset)
    {
        player.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(utcOffset), null, null);
        player.LaunchToHome();
        player.Click("ShopButton");
        player.Click("DailyTab", pause: 1.5f);
        var left = player.Profile.Deals.Expires - player.Host.Clock.UtcNow;
        var timer = Stage.FindAll<DailyDealsPanelBehaviour>().Single().timer;
        player.CheckNear((float)left.TotalSeconds, (float)(timer.FinishTime - Time.LocalNow).TotalSeconds, 2);
        player.CheckEqual(
            $"{left.Hours} {Locales.Get(Texts.HoursShort)} {left.Minutes} {Locales.Get(Texts.MinutesShort)}", player.Read(timer.Object));
    }

    /// <summary>A purchase made the moment its pop-up has opened is shown all the same.</summary>
    [Journey("shop/hasty-chest/market")]
    public static void HastyMarketChest(Player player) => BuyChestAtOnce(player, "LootBoxesTab", "LootBoxes/Offer", Wire.BuyChest);

    [Journey("shop/hasty-chest/deal")]
    public static void HastyDealChest(Player player) => BuyChestAtOnce(player, "DailyTab", ChestDeal, Wire.BuyDeal);

    /// <summary>
    /// Wraps the name in a function so that the offer is looked up after its tab has been opened.
    /// </summary>
    private static void BuyChestAtOnce(Player player, string tab, string offer, string request) =>
        BuyChestAtOnce(player, tab, _ => player.Find(offer), request);

    /// <summary>
    /// Buys with no pause between opening the pop-up and pressing Buy. The offer comes as a
    /// function because it is found after the tab click, and 2000 gems keep the price from getting
    /// in the way.
    /// </summary>
    private static void BuyChestAtOnce(Player player, string tab, Func<Player, SceneObject> offer, string request)
    {
        player.LaunchToHome(profile => profile.Gems = 2000);
        player.Click("ShopButton");
        player.Click(tab, pause: 1.5f);
        player.Click(offer(player), pause: 0);
        player.Click("ChestOffer/Buy", pause: 0);
        player.HasSent(request);
        player.WaitFor("Opening", within: 2);
        player.WaitUntil(() => player.Loot.Count > 0, within: 3, "the bought chest's loot");
        player.TapThroughChest();
        player.Sees("Shop");
    }

    [Journey("shop/deals-return")]
    public static void DealsReturn(Player player)
    {
        player.LaunchToHome();
        // A copy, because Clear empties the profile's own list and the deals are put back from
        // here later.
        List<Deal> deals = [.. player.Profile.Deals.Offers];
        player.Profile.Deals.Offers.Clear();
        player.FetchProfile();
        player.Click("ShopButton");
        player.SeesNo("DailyTab");
        player.Shot("without deals");

        player.Click("BackButton");
        player.Profile.Deals.Offers.AddRange(deals);
        player.FetchProfile();
        player.Click("ShopButton");
        player.Click("DailyTab", pause: 1.5f);
        player.CheckEqual(ShopMenuType.Daily, SelectedTab);
        player.CheckEqual(deals.Count, player.All("Deals/Offer").Count());
        player.Shot("deals again");
    }

    /// <summary>
    /// Needs the shop on the screen: Single throws unless exactly one tab is selected.
    /// </summary>
    private static ShopMenuType SelectedTab => Stage.FindAll<ShopMenuButtonBehaviour>().Single(tab => tab.Selected).MenuType;

    private static SceneObject ChestDeal(Player player) =>
        Deal(player, player.Profile.Deals.Offers.FindIndex(deal => deal.Kind == DealKind.Chest));

    /// <summary>
    /// Counts from zero, like the profile's list. A search that found nothing gives -1, and
    /// ElementAt throws on it.
    /// </summary>
    private static SceneObject Deal(Player player, int place) => player.All("Deals/Offer").ElementAt(place);

    /// <summary>
    /// Joins the prices in the order in which they are found, as in "80 900", so one comparison
    /// covers their number, order and text.
    /// </summary>
    private static string Prices(Player player, string section) =>
        string.Join(' ', player.All($"{section}/Price").Select(price => price.Require<Label>().Text));

    /// <summary>
    /// Sections are laid out when the shop opens, so a fetched change to them shows after this.
    /// </summary>
    private static void Reopen(Player player)
    {
        player.Click("BackButton");
        player.Click("ShopButton");
    }

    private static void BuyChestDeal(Player player)
    {
        var place = player.Profile.Deals.Offers.FindIndex(deal => deal.Kind == DealKind.Chest);
        player.Click("DailyTab", pause: 1.5f);
        player.Click(Deal(player, place));
        player.CheckEqual(1, player.ChestsIn("ChestOffer"));
        player.Click("Buy", pause: 1);
        // The place goes out as two hexadecimal digits: the deal at index 10 would be 0A.
        player.HasSent($"{Wire.BuyDeal} {place:X2} 00");
        player.Check(player.Loot.Count > 0 && player.ChestsIn("Opening") == 1, "the deal's chest to open");
        player.TapThroughChest();
    }

    private static void SeesGems(Player player)
    {
        // A position of 1 is the far right end of the strip, where the gem packs are.
        player.CheckNear(1, player.Find("Shop/Scroll").Require<ScrollView>().HorizontalPosition, 0.001f);
        player.Check(player.CanReach(player.All("GemsPacks/Offer").Last()) && !player.Shows("Tabs/Next"));
    }
}
