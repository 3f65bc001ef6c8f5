/*
 * Opens a chest from slot 1 at different paces and checks what the window shows against the loot,
 * the profile and the reports. The journeys put in a chest that is already unlocked, click it and
 * follow the cards in player.Loot, whose appeared and appearedInGrid flags tell how far the window
 * has come. Two of them change the text of loots.yaml before the launch to get legendary cards
 * where they need them. Ready builds the chest.
 */
using System.Text.RegularExpressions;
using Orvex.LocalServer;
using static Orvex.Workbench.ShopSteps;
using WindowState = Orvex.Client.LootBoxWindowBehaviour.LootBoxWindowState;

namespace Orvex.Workbench;

/// <summary>Opening a chest, patiently and not.</summary>
internal static class OpeningJourney
{
    /// <summary>
    /// Has to match the text in loots.yaml to the letter, because it is what gets replaced there.
    /// </summary>
    private const string OneLegendary = "{type: Legendary, percent: 100, variety: 1}";

    [Journey("chests/opening")]
    public static void CardByCard(Player player)
    {
        player.LaunchToHome(profile => profile.Chests[0] = Ready(3));
        // The balances and the owned cards are noted before the click, since collecting changes
        // the profile. ToHashSet makes a copy that the new cards don't get into.
        var (coins, gems) = (player.Profile.Coins, player.Profile.Gems);
        var owned = player.Profile.Cards.Keys.ToHashSet();
        player.Click("Slot 1");
        player.HasSent($"{Wire.CollectChest} 01");
        var loot = player.Loot;
        // Coins come first, then gems, then at least one card; what follows is left open.
        player.Check(loot is [{ type: LootCardType.Soft }, { type: LootCardType.Hard }, { type: LootCardType.Cards }, ..]);
        player.CheckEqual($"+{player.Profile.Coins - coins}", loot[0].AddCountText.Text);
        player.CheckEqual($"+{player.Profile.Gems - gems}", loot[1].AddCountText.Text);
        foreach (var (turn, card) in loot.Index())
        {
            player.WaitUntil(() => card.appeared, within: 3);
            player.Wait(0.5f);
            // The count excludes the card on show: with five in the loot it reads 4 on the first
            // turn and is empty or hidden on the last.
            var left = loot.Count - 1 - turn;
            player.CheckEqual(left == 0 ? "" : $"{left}", player.Shows("CardsLeft") ? player.Read("CardsLeft") : "");
            // Single also fails if the previous card is still in the scene.
            player.CheckEqual(card, Stage.FindAll<LootCardBehaviour>().Single());
            if (card.type == LootCardType.Cards)
            {
                player.CheckEqual(player.Profile.Cards[card.BinaryCard.index].Copies, card.view.textData.have);
            }

            player.Shot($"card {turn}");
            player.Click("Opening/Tap", pause: 0.1f);
        }

        player.Wait(1.4f);
        player.Shot("about to burst");
        player.WaitUntil(() => loot.TrueForAll(card => card.appearedInGrid), within: 3);
        player.Shot("grid");
        // The grid fills in pairs, lower row first: index 0 lies below, 1 above, 2 below again.
        player.Check(loot.TrueForAll(card => card.Object.Parent!.Name == (card.indexInGrid % 2 == 0 ? "LowerRow" : "UpperRow")));

        player.Click("Opening/Tap", pause: 0.4f);
        // The profile already holds the new coins, but the counter keeps the old balance until the
        // particles land. The short pause above catches it in between.
        player.Reads("UpPanel/Coins/Value", $"{coins}");
        player.Check(player.FlyingParticles > 20);
        player.Shot("flying");
        player.SeesTrueCounters();
        player.Check(player.Shows("Slot 1/Empty") && player.ChestsIn("Slots") == 0, "an empty slot");
        // A report without both fields fails here: its groups are empty, and parsing an empty id
        // throws.
        var received = player.Reports("Card_receive")
            .Select(call => Regex.Match(call, "card_id:(\\d+),.*new_card:(\\w+)").Groups)
            .Select(found => (Id: ushort.Parse(found[1].Value), IsNew: found[2].Value == "Yes"))
            .ToList();
        var cards = loot.Where(card => card.type == LootCardType.Cards).Select(card => card.BinaryCard.index);
        player.CheckEqual(string.Join(' ', cards), string.Join(' ', received.Select(card => card.Id)));
        player.Check(received.TrueForAll(card => card.IsNew != owned.Contains(card.Id)), "\"new_card\" to be whether it was owned");
        // Without an unowned card in the loot, the check above would pass without having tried a
        // "Yes".
        player.Check(received.Exists(card => card.IsNew), "an unowned card");
    }

    [Journey("chests/hasty")]
    public static void Hasty(Player player)
    {
        player.LaunchWithData("loots.yaml", OneLegendary, "{type: Legendary, percent: 200, variety: 2}", profile =>
            profile.Chests[0] = Ready(5, battlefield: 3));
        player.Click("Slot 1", pause: 0);
        // At this point the loot is known but its first card is not up yet, which is the moment
        // that the early tap below needs. Hence no pause after the click.
        player.WaitUntil(() => Opening == WindowState.GettingLoot);
        var loot = player.Loot;
        // Proves that the replaced loot does what the journey needs: tapping has to get past a
        // legendary card with more cards behind it.
        player.Check(loot.SkipLast(1).Any(card => card.IsLegendary), "a legendary card that is not the last");
        player.Strike(Key.Escape, pause: 0);
        player.Check(loot[0].Animator.Speed == 1 && !loot[0].OpenedEffect.Object.ActiveSelf, "a tap before the first card to do nothing");
        // Strikes without a pause until the whole loot lies in the grid. The window must stay open
        // meanwhile, and the limit ends the loop if a card gets stuck.
        for (var strikes = 0; !loot.TrueForAll(card => card.appearedInGrid); strikes++)
        {
            player.Check(strikes < 400 && player.Shows("Opening"), "every card to reach the grid");
            player.Strike(Key.Escape, pause: 0);
        }

        player.Shot("grid");
        player.TapThroughChest(pause: 0.05f);
        player.SeesTrueCounters();
    }

    [Journey("chests/legendary-first")]
    public static void LegendaryFirst(Player player)
    {
        // The replaced text spans the end of one range and the start of the cards, so a single
        // replacement both sets that range to zero and makes the rest legendary. Spaces and line
        // breaks have to match the file.
        const string Contents = "{min: 20, max: 35}}\n  cards:\n    total: 4\n    rest: {type: Common";
        const string Legendary = "{min: 0, max: 0}}\n  cards:\n    total: 4\n    rest: {type: Legendary";
        player.LaunchWithData("loots.yaml", Contents, Legendary, profile =>
        {
            profile.Chests[0] = Ready(6, battlefield: 3);

            // At the highest level, where no copies are needed any more.
            (profile.Cards[20], profile.Cards[21]) = (new() { Level = 10 }, new() { Level = 10 });
        });
        player.Click("Slot 1", pause: 0);
        player.WaitUntil(() => Opening == WindowState.GettingLoot);
        var loot = player.Loot;
        player.Check(loot.TrueForAll(card => card.IsLegendary));
        for (var taps = 0; !loot.TrueForAll(card => card.appearedInGrid); taps++)
        {
            player.Check(taps < 400, "every card to reach the grid");
            player.Strike(Key.Escape, pause: 0);
        }

        player.Wait(1);
        player.Check(loot.TrueForAll(card => !card.UpgradeObject.ActiveSelf), "no upgrade offered for a card at the highest level");
        player.TapThroughChest(pause: 0.02f);

        // No particles came for either counter.
        player.SeesTrueCounters();
    }

    [Journey("chests/refused")]
    public static void Refused(Player player)
    {
        player.LaunchToHome(profile => profile.Chests[0] = Ready(3));
        // Changed on the server alone, with no fetch after it: the client still takes the chest
        // for a ready one and asks for it, and the server refuses.
        player.Profile.Chests[0].Unlocks = null;
        player.Click("Slot 1", pause: 1);
        player.Check(player.Loot.Count == 0 && !player.Shows("CardsLeft"), "no card and no count");
        var window = player.Find("Opening").Require<LootBoxWindowBehaviour>();
        player.ClickAt(Screen.Size / 2);
        player.ClickAt(Screen.Size / 2);
        player.Check(window.Require<SoundSource>().Clip != window.explosion, "no burst of an empty chest");
        player.TapThroughChest();
        player.SeesTrueCounters();
        // The chest stays in its slot, and the client has learnt that it is locked: the next click
        // brings the pop-up instead of the opening window.
        player.CheckEqual(1, player.ChestsIn("Slot 1"));
        player.Click("Slot 1");
        player.Sees("ChestPopUp");
    }

    /// <summary>
    /// An unlocking time in 1970 is long past, so the chest can be opened straight after the
    /// launch.
    /// </summary>
    private static ChestSlot Ready(ushort loot, ushort battlefield = 1) =>
        new() { Loot = loot, Battlefield = battlefield, HasArrived = true, Unlocks = DateTime.UnixEpoch };
}
