/*
 * Plays through the home screen's chest slots with a scripted player. A journey usually shapes the
 * profile at launch, taps slots and the pop-up, then compares the screen with the profile, the
 * requests sent and the reports made. player.Profile is the server's side: after a change to it
 * mid-journey, FetchProfile has to run before the screen can be expected to follow. Unlock starts
 * a chest through its pop-up, Slot reaches the box behaviour for its state, and Booster is the
 * shared body of the two time zone journeys.
 */
using static Orvex.Workbench.ShopSteps;
using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;

namespace Orvex.Workbench;

/// <summary>The home screen's chest slots and their pop-up.</summary>
internal static class ChestsJourney
{
    /// <summary>
    /// Loot numbers, not minutes: they go into a chest's Loot, and the loot decides the wait. The
    /// expected prices rest on those waits: at 10 minutes per shard the one-hour chest costs 60 /
    /// 10 = 6 to skip.
    /// </summary>
    private const ushort OneMinute = 1;
    private const ushort TenMinutes = 2;
    private const ushort OneHour = 3;
    private const ushort RareAndBetter = 5;
    private const ushort NoWait = 6;
    private const ushort WithCentaur = 7;

    [Journey("chests/won")]
    public static void Won(Player player)
    {
        player.LaunchToHome();
        player.Click("Slot 1");
        player.SeesText(Texts.WinBattlesForChests);
        player.Shot("empty slot");
        player.ClickAt(new Vector2(30, Screen.Height / 2));
        player.Check(!player.ShowsText(Texts.WinBattlesForChests), "any tap to hide the hint");

        player.StartBattle();
        player.WinBattle();
        // No pause here, because the jump into the slot starts as soon as the home screen is
        // clear, and a pause could let JumpToSlot pass before the check reads it.
        player.Click($"{BattleSteps.GameOverPrompt}/Home", pause: 0);
        player.WaitUntil(() => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen"));
        player.CheckEqual(BoxState.JumpToSlot, Slot(player, 1).state);
        player.Wait(0.4f);
        player.Shot("jumping");
        player.WaitUntil(() => Slot(player, 1).state == BoxState.Closed, within: 3);
        player.SeesTrueCounters();
        player.Reads("Slot 1/Status", Texts.ChestClosed);
        player.Reads("PassButton/Stars", $"{player.Profile.Pass.Stars} / 10");
        player.HasSent(Wire.ChestArrived);
    }

    [Journey("chests/arrivals")]
    public static void Arrivals(Player player)
    {
        player.LaunchToHome(profile => profile.Chests[0] = new() { Loot = NoWait });
        player.WaitFor("Slot 1/Ready", within: 3);
        player.FetchProfile();
        // Opened means that the wait is over, not that the chest was emptied: nobody has tapped it
        // yet.
        player.CheckEqual(BoxState.Opened, Slot(player, 1).state);

        // Two documents come while the chest loads, and the player leaves in the middle of its jump.
        player.Profile.Chests[1] = new() { Loot = OneMinute };
        NetworkMessageHelper.RequestForUpdatedProfile();
        player.FetchProfile();
        player.Click("ShopButton");
        player.Strike(Key.Escape, pause: 2);
        // Requests count slots from one, so Chests[1] is sent as 02.
        player.HasSent($"{Wire.ChestArrived} 02");
        // One box, resting within 60 of its slot's height, shows that neither the repeated
        // document nor the interrupted jump left a second box or one stuck in mid-air.
        player.CheckEqual(1, player.ChestsIn("Slot 2"));
        player.CheckNear(player.PlaceOf("Slot 2").Y, player.PlaceOf("Slot 2/Box").Y, 60);
    }

    [Journey("chests/countdown")]
    public static void Countdown(Player player)
    {
        // With one minute per shard instead of ten, the ten-minute chest costs 10 and gets one
        // cheaper with each minute, so a wait of 60 seconds is enough to see the price drop to 9.
        player.LaunchWithData("settings.yaml", "minutes_per_shard: 10", "minutes_per_shard: 1", profile =>
            profile.Chests[0] = Chest(TenMinutes));
        Unlock(player, 1);
        player.HasSent($"{Wire.StartChest} 01");
        player.Reads("Slot 1/Price", "10");
        player.Wait(60);
        player.Reads("Slot 1/Price", "9");
        player.Click("Slot 1");
        player.Reads("ChestPopUp/Skip/Price", "9");
        player.Sees("ChestPopUp/Timer");
        player.SeesNo("Comment");
        player.Shot("counting");
        player.Strike(Key.Escape);

        player.Profile.Chests[0].Unlocks = player.Host.Clock.UtcNow.AddSeconds(5);
        Enumerable.Range(0, 3).ToList().ForEach(_ => player.FetchProfile());
        // Comes after the three fetches so that their own document requests are not counted; what
        // HasSent finds below was sent while the chest ran out.
        player.ForgetTraffic();
        player.WaitFor("Slot 1/Ready", within: 7);
        player.Wait(3);
        player.HasSent(Wire.Document);
    }

    [Journey("chests/restart")]
    public static void Restart(Player player)
    {
        player.LaunchToHome(profile => profile.Chests[0] = Chest(OneMinute));
        Unlock(player, 1);
        // Taken right after the unlocking, so the 20 seconds before the restart count too. A
        // countdown that began anew would end near 80 seconds and miss the 60 ± 2 checked at the
        // end.
        var started = player.SecondsPlayed;
        player.Wait(20);
        player.Restart();
        player.WaitForHome();
        player.WaitFor("Slot 1/Ready", within: 60);
        player.CheckNear(60, (float)(player.SecondsPlayed - started), 2);
    }

    [Journey("chests/second")]
    public static void Second(Player player)
    {
        player.LaunchToHome(profile =>
            (profile.Chests[0], profile.Chests[1], profile.Chests[2]) = (Chest(OneMinute), Chest(OneHour), Chest(OneHour)));
        Unlock(player, 1);
        player.Click("Slot 2");
        player.Reads("ChestPopUp/Skip/Price", "6");
        // While slot 1 is counting and there is no premium, the pop-up offers slot 2 just the
        // skip, at the full price of an hour.
        player.Check(!player.Shows("ChestPopUp/Timer") && player.Shows("Comment"), "a comment in place of the timer");
        player.Shot("without premium");

        player.Profile.HasPremium = true;
        player.FetchProfile();
        player.Click("ChestPopUp/Open");
        player.Reads("Slot 2/Status", Texts.ChestQueued);
        player.Shot("queued");
        // The queued chest starts by itself once the one-minute chest in slot 1 is done; 62
        // seconds leave two to spare.
        player.WaitFor("Slot 2/Skip", within: 62);
        player.Sees("Slot 1/Ready");

        player.Profile.HasPremium = false;
        player.FetchProfile();
        player.Click("Slot 3");
        player.Click("ChestPopUp/Skip");
        player.HasSent($"{Wire.SkipChest} 03");
        player.HasSent($"{Wire.CollectChest} 03");
        player.TapThroughChest();
        player.SeesTrueCounters();

        // One gem short of the 6 that the hour in slot 2 costs, since barely any of it has run.
        player.Profile.Gems = 5;
        player.FetchProfile();
        player.Click("Slot 2");
        player.Click("ChestPopUp/Skip", pause: 2);
        player.Check(player.CanReach(player.All("GemsPacks/Offer").Last()), "a skip that is too dear to lead to the gems");
        player.HasReported("Chest_start", "type:SpeedUpChest", "Chest_speedup", "Card_receive", "Chest_open");
    }

    /// <summary>The gems that a chest brings are counted onto the balance that is left after paying to open it early.</summary>
    [Journey("chests/paid-skip")]
    public static void PaidSkip(Player player)
    {
        player.LaunchToHome(profile => (profile.Gems, profile.Chests[0]) = (23, Chest(OneHour)));
        Unlock(player, 1);
        player.Click("Slot 1");
        // Read before the click, as the pop-up goes away with the purchase. It must not exceed the
        // 23 gems, or the unsigned subtraction below would wrap around.
        var price = uint.Parse(player.Read("ChestPopUp/Skip/Price"));
        player.Click("ChestPopUp/Skip");
        player.WaitUntil(() => player.Loot.Count > 0, within: 3, "the loot");
        var gems = player.Loot.Single(card => card.type == LootCardType.Hard);
        // Taps on until the gems card is up and stops there, so that its counter can be read
        // before the next tap replaces it. The limit of 20 turns a stuck window into a failure
        // instead of an endless loop.
        for (var taps = 0; !gems.appeared; taps++)
        {
            player.Check(taps < 20, "the gems to come up");
            player.Click("Opening/Tap", pause: 0.5f);
        }

        player.Wait(1.5f);
        var shown = gems.view.ProgressBar.ProgressValue.ValueText!.Text;
        // AddCountText starts with a plus sign, which [1..] cuts off. With a price of 6 and "+4"
        // the card has to show 23 - 6 + 4 = 21.
        player.CheckEqual($"{23 - price + uint.Parse(gems.AddCountText.Text[1..])}", shown);
        player.CheckEqual(player.Profile.Gems.ToString(), shown);
        player.TapThroughChest();
        player.SeesTrueCounters();
    }

    [Journey("chests/east")]
    public static void East(Player player) => Booster(player, utcOffset: 9);

    [Journey("chests/west")]
    public static void West(Player player) => Booster(player, utcOffset: -8);

    [Journey("chests/contents")]
    public static void Contents(Player player)
    {
        player.LaunchToHome(profile => (profile.Chests[0], profile.Chests[1], profile.Chests[2]) =
            (Chest(WithCentaur), Chest(OneHour, battlefield: 3), Chest(RareAndBetter)));
        player.Click("Slot 3");
        player.Reads("Upper", "900 - 1300");
        player.Reads("Lower/Cards", "×1 ×5");
        player.Strike(Key.Escape);
        player.Click("Slot 1");
        player.Reads("Upper", "160 - 240 ×26");
        player.Hover(player.PlaceOf(player.All("Cards/Entry").First()));
        player.SeesNo("CardBubble");
        player.Hover(player.PlaceOf(player.All("Cards/Entry").Last()));
        player.Wait(0.4f);
        player.CheckEqual(12, player.Find("CardBubble").GetInChildren<CardViewBehaviour>()!.db_index);
        player.Reads("CardBubble/Count", "2");
        var bubble = player.Find("CardBubble/Body").Rect.ScreenBounds;
        // The bubble may not cover any entry of the contents list.
        player.Check(player.All("Contents/Entry").All(entry => bubble.Intersect(entry.Rect.ScreenBounds).IsEmpty));
        player.Shot("named card");
        player.Hover(Vector2.One);
        player.WaitUntilGone("CardBubble", within: 1);

        player.Strike(Key.Escape);
        player.Click("Slot 2");
        player.Reads("Upper", "240 - 360 ×42");
        player.Shot("pass hint");
        player.Click("PassHint");
        player.Sees("Pass");
    }

    /// <summary>
    /// Runs the same steps in a zone ahead of UTC and in one behind it, so that mixing local time
    /// with UTC would put the booster's end hours off in one direction or the other. The zone is
    /// set before the launch.
    /// </summary>
    private static void Booster(Player player, int utcOffset)
    {
        player.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(utcOffset), null, null);
        player.LaunchToHome(profile =>
        {
            (profile.Chests[0], profile.Chests[1], profile.Chests[2]) = (Chest(OneMinute), Chest(OneHour), Chest(OneMinute));
            profile.BoosterEnds = player.Host.Clock.UtcNow.AddSeconds(25);
        });
        player.Reads("Slot 2/Timer", $"30 {Locales.Get(Texts.MinutesShort)}");
        Unlock(player, 1);
        player.Shot("boosted");
        // The booster ends before the chest does, yet the halved wait holds to the end. Were the
        // speed to drop back when the booster ends, 25 boosted seconds would cover 50 of the 60
        // and the chest would take at least 35, outside 30 ± 2.
        player.CheckNear(30, player.WaitUntil(() => player.Shows("Slot 1/Ready"), within: 40), 2);
        player.HasSent(Wire.BoostChest);

        // By now the booster has run out, so the same kind of chest takes its full minute and slot
        // 2 shows 60 minutes again.
        Unlock(player, 3);
        player.Reads("Slot 2/Timer", $"60 {Locales.Get(Texts.MinutesShort)}");
        player.CheckNear(60, player.WaitUntil(() => player.Shows("Slot 3/Ready"), within: 70), 2);
        player.HasSent(Wire.BoostChest);
    }

    /// <summary>
    /// Slots are numbered from one on the screen and from zero in the profile: Slot 1 shows
    /// Chests[0].
    /// </summary>
    private static LootBoxBehaviour Slot(Player player, int number) => player.Find($"Slot {number}").Require<LootBoxBehaviour>();

    /// <summary>
    /// Needs a closed chest whose pop-up offers Open, so nothing else may be counting down unless
    /// the player has premium.
    /// </summary>
    private static void Unlock(Player player, int slot)
    {
        player.Click($"Slot {slot}");
        player.Click("ChestPopUp/Open");
    }
}
