/*
 * Lets a Pupil play from an empty profile through the tutorial and the menus, and checks what the
 * game reported, logged and stored on the way. The pupil does the clicking while a journey
 * supplies the condition to stop at. The order of lessons is recovered from the log lines of the
 * player and compared with the game's data or with a list written out here. Restarts hooks into
 * the pupil's Clicked event to break the way at its stops.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>A new player's way from an empty profile to the end of the first rating battle.</summary>
internal static class NewPlayerJourney
{
    // Both upgrades end with a tap that leads home, so the back button is never needed.
    private static readonly AnalyticTutorialStep[] OffThePath =
        [AnalyticTutorialStep.None, AnalyticTutorialStep.Button2BackClick, AnalyticTutorialStep.Button3BackClick];

    [Journey("new-player/path")]
    public static void WholePath(Player player)
    {
        List<string> serviceCalls = [];
        // Subscribed before the pupil launches the game, so that calls made during the very first
        // start are in the list too.
        ServiceJournal.Recorded += serviceCalls.Add;
        var pupil = Pupil.After(player, battlesWon: 0);
        pupil.FollowUntil(() => player.Shows("ArenaChange"), within: 800);
        player.Check(player.Profile.TutorialBattles == 4 && player.Shows("ArenaMiniature/TrainingCamp"), "the camp at first");
        // The scene starts with the training camp and must end with the grove alone, so both
        // conditions are needed to tell the finished change from its middle.
        pupil.FollowUntil(() => player.Shows("ArenaMiniature/Grove") && !player.Shows("ArenaMiniature/TrainingCamp"), 20);
        player.Wait(1.5f);
        player.Shot("first-arena");
        pupil.FollowUntil(() => Pass() is not null && player.Shows(Pupil.MenuHand), within: 100);
        player.Check(!Pass()!.scrollRect.Enabled, "the pass not to scroll");
        FinishFirstRatingBattle(pupil, player);

        player.CheckEqual(Pupil.Name, player.Profile.Name);
        // Byte 3 of a report holds the step. Both sides are put in the order of the enum's values,
        // so the time of a report does not matter, but a step that is missing, sent twice or off
        // the path makes the texts differ.
        var reported = player.Sent(Wire.TutorialStepReached).Select(report => (AnalyticTutorialStep)report[3]).Order();
        var passed = Enum.GetValues<AnalyticTutorialStep>().Except(OffThePath);
        player.CheckEqual(string.Join(' ', passed), string.Join(' ', reported));
        foreach (var call in new[] { "\"step\":-1", "\"step\":-2", "fb_mobile_tutorial_completion" })
        {
            player.Check(serviceCalls.Count(line => line.Contains(call)) == 1, $"one service call with {call}");
        }

        player.Check(player.Profile is { Level: >= 2, TutorialBattles: 4 } && player.Profile.Heroes[1] == 2, "the upgrades");
        player.HasReported("{step:-1}", "token:tutbeg", "{step:-2}", "token:tutend");
        player.CheckEqual(1, player.Reports("fb_mobile_tutorial_completion").Count);

        // Null while there is no window manager or another window is open, so it can be polled
        // while scenes change.
        static BattlePassWindowBehaviour? Pass() => WindowManager.Instance.IfExists()?.CurrentWindow as BattlePassWindowBehaviour;
    }

    /// <summary>
    /// A newcomer plays from the first start to the home screen that no lesson holds any more, and meets every battle event
    /// and every home scenario of the data, in the order that the game chooses them.
    /// </summary>
    [Journey("new-player/every-lesson")]
    public static void EveryLesson(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        pupil.FollowUntil(() => player.Profile.Battles == 3 && player.Shows("Menus/Battle"), within: 3000);
        // A scenario enters the list with its first completed step, which can come after the
        // battle button is back, hence the further wait.
        player.WaitUntil(() => ScenariosSeen(player).Contains("AfterTutorBattleAll"), within: 30, "the last scenario");

        // Flattened in the order of the data, and named by the same rule that BattleEventsSeen
        // applies to the log, so the two lists can be compared word for word.
        var events = Tutorial.Instance.Values.SelectMany(tutorial => tutorial.events).Select(NameOf);
        player.CheckEqual(string.Join(' ', events), string.Join(' ', BattleEventsSeen(player)), "the battle events seen");
        string[] scenarios =
        [
            "AfterBattle1", "AfterBattle1_2", "GoIntoBattle", "AfterBattle2", "Deck", "GoIntoBattle", "AfterBattle3_1", "Deck2",
            "UpgradeHero", "GoIntoBattle", "AfterTutorBattle4", "OpenArena", "AfterBattle4", "EnterName", "AfterTutorBattle1",
            "AfterTutorBattle2", "AfterTutorBattle3", "AfterTutorBattleAll",
        ];
        var seen = ScenariosSeen(player);
        player.CheckEqual(string.Join(' ', scenarios), string.Join(' ', seen), "the home scenarios seen");
        // Turns the seen names back into indexes of the data and keeps the keys that none of them
        // reaches. Names and indexes need not pair off one to one, so this is checked apart from
        // the list of names. A name that the enum does not know makes Parse throw.
        var unseen = MenuTutorial.Instance.Keys.Where(index =>
            !seen.Any(name => SoftTutorial.GetScenarioIndex(Enum.Parse<SoftTutorialState>(name)) == index));
        player.CheckEqual("", string.Join(' ', unseen), "the scenarios of the data that never came");
    }

    /// <summary>
    /// Falls back on the type when an event has no message. BattleEventsSeen does the same with the
    /// log, and the two must change together.
    /// </summary>
    private static string NameOf(BinaryTutorialEvent tutorialEvent) =>
        string.IsNullOrEmpty(tutorialEvent.message) ? tutorialEvent.type.ToString() : tutorialEvent.message;

    // The spawner names each fired event's trigger, kind and message on lines of their own.
    private static IEnumerable<string> BattleEventsSeen(Player player) =>
        player.Lines.Where(line => line.Contains("TutorialMSG ")).Select(line =>
        {
            // Cuts off what the logger put before the marker, then splits what follows:
            // "TutorialMSG a\nTap\nhello" gives "hello", and with an empty third line it gives
            // "Tap".
            var parts = line[line.IndexOf("TutorialMSG ", StringComparison.Ordinal)..].Split('\n');
            return parts.ElementAtOrDefault(2) is { Length: > 0 } message ? message : parts.ElementAtOrDefault(1) ?? "";
        });

    /// <summary>The scenarios started that completed at least one step, each run of one named once.</summary>
    private static List<string> ScenariosSeen(Player player)
    {
        const string Started = "switch softTutorialState ";
        List<string> seen = [];
        string? running = null;
        foreach (var line in player.Lines)
        {
            if (line.Contains(Started))
            {
                // Takes the word between the marker and the next space. A scenario that starts is
                // merely remembered here and not listed yet.
                running = line[(line.IndexOf(Started, StringComparison.Ordinal) + Started.Length)..].Split(' ')[0];
            }
            else if (line.Contains("Catch menu trigger ") && running is not null && seen.LastOrDefault() != running)
            {
                // The test above looks at the last entry alone: steps of A, A, B, A give A, B, A.
                // That is why GoIntoBattle can stand in the expected list more than once.
                seen.Add(running);
            }
        }

        return seen;
    }

    [Journey("new-player/gates")]
    public static void Gates(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        pupil.FollowUntil(Pupil.MenuHand);
        // Keeps the hand's place before the clicks, to be compared at the end: a refused button
        // must not move it.
        var chest = player.PlaceOf("Guide/Pointer");
        string[] buttons = ["Menus/Battle", "DecksButton", "HeroesButton", "SettingsButton", "ShopButton", "ArenasButton"];
        foreach (var button in buttons)
        {
            player.Click(button);
            player.Reads("Alert", Texts.NotAvailableYet);
            // The alert has to be gone before the next click, or the next button could pass on the
            // text left by the one before.
            player.WaitUntilGone("Alert");
        }

        player.Strike(Key.Escape);
        player.Check(WindowManager.Instance.CurrentWindow is MainWindowBehaviour, "nothing to have opened");
        player.Check(player.Shows(Pupil.MenuHand) && player.PlaceOf("Guide/Pointer") == chest, "the hand to stay on the chest");
    }

    /// <summary>A press of the battle button takes away the hand that points at it, whatever comes of the press.</summary>
    [Journey("new-player/battle-hand")]
    public static void BattleHand(Player player)
    {
        Pupil.After(player, battlesWon: 1);
        player.WaitFor(Pupil.MenuHand);
        player.Hold(Key.B);
        player.Click("Menus/Battle");
        player.Release(Key.B);
        player.HasSent(Wire.BotBattle);
        player.SeesNo(Pupil.MenuHand);
    }

    /// <summary>Each click that is asked for in the menus is followed by a restart, the first time that it is made.</summary>
    [Journey("new-player/restarts")]
    public static void Restarts(Player player)
    {
        var pupil = Pupil.After(player, battlesWon: 0);
        var restartedAfter = new HashSet<string>();
        pupil.Clicked += stop =>
        {
            // Add is true for a new stop alone, so a stop that comes round again after the restart
            // is passed and the journey moves on. The pupil raises Clicked as the last act of its
            // turn, and so does not go on with objects from before the restart.
            if (restartedAfter.Add(stop))
            {
                player.Restart();
            }
        };
        FinishFirstRatingBattle(pupil, player);
        string[] keyStops =
            ["AfterBattle2-UpgradeButton", "AfterBattle3-UpgradeButton", "AfterBattle4-Guide", "AfterBattle4-Free"];
        // Lists the key stops after which no restart took place, so a failure names them. A stop
        // is the pupil's chapter, such as "AfterBattle2", a dash and the name of what was clicked
        // or of the window that asked.
        player.CheckEqual("", string.Join(' ', keyStops.Except(restartedAfter)));

        player.Restart();
        player.WaitFor("Menus/Battle");
        // Time for a wrongly repeated question to appear: the name was entered before this last
        // restart and must not be asked for again.
        player.Wait(5);
        player.SeesNo("Name/TextField");
    }

    /// <summary>
    /// Needs a pupil whose game is already running, from whatever point it has reached. The end is
    /// one battle counted in the profile together with the battle button on the screen, since the
    /// count alone can rise before the menus are back.
    /// </summary>
    private static void FinishFirstRatingBattle(Pupil pupil, Player player)
    {
        pupil.FollowUntil(() => player.Profile.Battles == 1 && player.Shows("Menus/Battle"), within: 2000);
        player.Wait(3);
        player.Shot("graduated");
    }
}
