/*
 * Opens cards from the deck editor and checks their pop-up, the sheet of the unit behind a card,
 * and the upgrade with its refusals. A journey starts from LaunchWithCollection with a profile
 * shaped for its case, and reaches a pop-up through Open, which works from the deck editor, so an
 * open pop-up has to be closed before the next card. The upgrade runs twice through one shared
 * body, once with immediate answers and once with answers a second late.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The card pop-up, the unit pop-up and a card's upgrade.</summary>
internal static class CardUpgradeJourney
{
    [Journey("card-upgrade/rows")]
    public static void Rows(Player player)
    {
        const string Plain = "Attack, Hit speed, Targets";
        player.LaunchWithCollection();
        player.Click("DecksButton");
        foreach (var (card, rows) in new[]
        {
            (6, $"Health, Damage, Damage per second, {Plain}, Movement, Knockback"),
            (8, $"Health, Splash damage, Damage per second, {Plain}, Movement, Lifetime"),
            (12, $"Health, Damage, Damage per second, {Plain}, Movement, Charge damage"),
            (18, $"Health, Piercing damage, Damage per second, {Plain}, Movement, Lifetime"),
            (22, "Health, Movement, Lifetime, Summons"),
        })
        {
            Open(player, card);
            // The names are joined in the order shown, so a missing, extra or misplaced row fails
            // as well.
            player.CheckEqual(rows, string.Join(", ", player.All("Card/Rows/Name").Select(name => name.Require<Label>().Text)));
            if (rows.Contains("Attack"))
            {
                // A blow is drawn with the blade of the damage row, a shot with the bow.
                var icon = (int row) => player.Find($"Card/Row {row}").Require<HeroParamBehaviour>().Icon.Sprite;
                // Rows count from 0: with an attack in the list, row 1 is the damage and row 3 the
                // attack. The comparison binds both ways, so a melee card must share the damage
                // icon and another card must not.
                player.CheckEqual(player.Read("Card/Row 3/Value").Contains(Locales.Get(Texts.Melee)), icon(3) == icon(1));
            }

            player.Click("Card/Close");
        }

        foreach (var (card, unit) in new[] { (22, "Wasp"), (17, "Skeleton") })
        {
            Open(player, card);
            player.Click("Card/Details");
            player.Reads("CardMini/Title", unit);
            player.CheckEqual(7, player.All("CardMini/Row").Count());
            player.Check(player.CanReach(player.Find("CardMini/Close")), "the whole sheet on the screen");
            player.Shot(unit);
            // The back key may close only the unit's sheet: the click that follows needs the
            // card's own pop-up still open.
            player.Strike(Key.Escape);
            player.SeesNo("CardMini");
            player.Click("Card/Close");
        }

        Open(player, 21);
        // The view is looked up once and read again after card 14 is opened, so the second half
        // also proves that the legendary frame and its size do not stay behind for a rare card.
        var view = player.Find("Card/Portrait/Card").Require<CardViewBehaviour>();
        player.CheckEqual(view.legendOuterFrame, view.outerFrame.Sprite);
        player.CheckEqual("Hero, Ground, Air", player.Read("Card/Row 5/Value"));
        player.Shot("legendary");
        player.Click("Card/Close");
        Open(player, 14);
        player.CheckEqual(view.outerFrameSpriteRare, view.outerFrame.Sprite);
        player.CheckEqual(view.Rect.Size, view.outerFrame.Rect.Size);
        player.CheckEqual("Hero, Ground", player.Read("Card/Row 5/Value"));
        player.Check(player.Read("Card/Row 7/Value").Contains(" · "), "the way a unit moves and its speed apart");
    }

    [Journey("card-upgrade/upgrade")]
    public static void UpgradeCard(Player player) => UpgradeCard(player, isSlow: false);

    [Journey("card-upgrade/upgrade-slow")]
    public static void UpgradeCardSlowly(Player player) => UpgradeCard(player, isSlow: true);

    [Journey("card-upgrade/refusals")]
    public static void Refusals(Player player)
    {
        player.LaunchWithCollection(shape: profile =>
        {
            // Too little for card 1, whose first upgrade costs 20, so that the refusal for missing
            // coins can be reached.
            profile.Coins = 5;
            profile.Cards[2] = new OwnedCard { Level = 2, Copies = 90 };
            profile.Cards[7] = new OwnedCard { Level = 10, Copies = 30 };
        });
        player.Click("DecksButton");
        Open(player, 4);
        player.Click("Card/UpgradeButton");
        player.Reads("Alert", "Cards still needed: 3");
        player.Click("Card/Close");

        var highest = player.Find("Decks/Card 7").Require<CardViewBehaviour>();
        player.CheckEqual(CardGlowState.Rarity, highest.GetState());
        // An anchor of 1 is a full bar: at the highest level the bar is full and the glow is that
        // of the rarity, whatever copies are left over.
        player.CheckEqual(1, highest.ProgressBar.ProgressValue.Filler.AnchorMax.X);
        Open(player, 7);
        player.SeesNo("Card/UpgradeButton");
        player.SeesNo("Card/Plus");
        player.Reads("Card/Highest", Texts.HighestLevel);
        player.Shot("highest");
        player.Click("Card/Close");

        // The one view goes from a full bar to a longer full bar.
        foreach (var card in new[] { 3, 2 })
        {
            Open(player, card);
            var bar = player.Find("Card/Portrait/Bar").Require<CardProgressBarBehaviour>();
            player.CheckEqual(bar.progressBarFillerSpriteUpgrade, bar.ProgressBarFill.Sprite);
            player.Click("Card/Close");
        }

        Open(player, 1);
        player.Sees("Card/NeedsCoins");
        player.Click("Card/UpgradeButton");
        // With too few coins the click opens an offer to buy them, and no upgrade may reach the
        // server before the coins are there.
        player.HasSent(Wire.UpgradeCard, times: 0);
        player.Click("NotEnoughCoins/Buy");

        // The price button unlocks with the answer to the exchange, however late that comes.
        var price = player.Find("Card/UpgradeButton").Require<OrvexButton>();
        player.WaitUntil(() => price is { Interactable: true, isLocked: false }, within: 3);
        player.Click("Card/UpgradeButton");
        player.HasSent($"{Wire.UpgradeCard} 01 00");
    }

    /// <summary>
    /// Scrolls to the card, taps it and opens its pop-up by the button at hand. When the info
    /// button does not show, the upgrade button beside the card is used, which opens the same
    /// pop-up and upgrades nothing yet.
    /// </summary>
    private static void Open(Player player, int card)
    {
        player.TapCard(card);
        player.Click(player.Shows("InfoButton") ? "InfoButton" : "Buttons/UpgradeButton");
    }

    private static void UpgradeCard(Player player, bool isSlow)
    {
        player.LaunchWithCollection(isSlow, profile => profile.Cards[1].Copies = 13);
        player.Click("DecksButton");
        foreach (var level in new[] { 2, 3 })
        {
            Open(player, 1);
            var before = Values("Card");
            // Both rounds send the same message for card 1, so the first round's traffic is
            // dropped lest it be counted in the second.
            player.ForgetTraffic();
            player.Click("Card/UpgradeButton", pause: 0.1f);
            player.HasSent($"{Wire.UpgradeCard} 01 00");
            // Pressed this early, the back key must skip nothing: the window still shows the old
            // level afterwards.
            player.Strike(Key.Escape);
            player.Reads("CardUpgrade/Level", $"{level - 1}");

            // The rows count up in turn. Once row 0 has moved, row 1 must still hold its old
            // value, and it is the back key that brings row 1 on.
            player.WaitUntil(() => Values("CardUpgrade")[0] != before[0]);
            player.Reads("CardUpgrade/Level", $"{level}");
            player.CheckEqual(before[1], Values("CardUpgrade")[1]);
            player.Strike(Key.Escape, pause: 0.05f);
            player.Check(Values("CardUpgrade")[1] != before[1], "the back key to skip to the next row");
            player.SeesNo("CardUpgrade/Prompt");

            player.WaitFor("CardUpgrade/Prompt", within: 2);
            var counted = Values("CardUpgrade");
            player.Strike(Key.Escape, pause: 0.1f);
            // This second press follows the first after 0.1 seconds and must not lead out of the
            // deck editor.
            player.Strike(Key.Escape, pause: 0.4f);
            player.Sees("Decks");
            player.CheckEqual(10, player.All("Level flyer/Particle").Count());

            player.Wait(3);
            Open(player, 1);
            // The values that the celebration ended on must be those of the reopened card.
            player.CheckEqual(string.Join(' ', counted), string.Join(' ', Values("Card")));
            player.Reads("Card/Portrait/Level", $"{level}");
            player.Click("Card/Close");
        }

        // After a restart the level and the coins no longer come from what the windows had kept.
        player.Restart();
        player.WaitForHome();
        player.Click("DecksButton");
        player.Reads("Slot 0/Level", "3");
        // The 5000 coins of the start less 20 for level 2 and 60 for level 3.
        player.Reads("UpPanel/Coins/Value", "4 920");
        // The escape in the second text is a Cyrillic letter that looks like a Latin C; typed as a
        // Latin one, the text would no longer match.
        player.HasReported(
            "type:UpgradeCard,amount:1,price:20,",
            "\u0421ard_upgrade,parameters:{card_id:1,card_type:Common,card_new_level:2,soft:20,card_amount:4,",
            "amount:-20,currency:Soft,accrual:Purchased");

        // Reads rows 0 to 2 as text, in either window, so that values can be compared before,
        // during and after the count.
        string[] Values(string window) => [.. Enumerable.Range(0, 3).Select(row => player.Read($"{window}/Row {row}/Value"))];
    }
}
