using System.Text.Json.Nodes;

namespace Orvex.Client.Tests;

public sealed class AnalyticsTests : ProfileTest
{
    private readonly AnalyticsManager _hub;
    private readonly List<JsonNode> _calls = [];

    public AnalyticsTests()
    {
        ServiceJournal.Recorded += Note;
        Catalogue.Add(AppInitSettings.Address, () => new AppInitSettings());
        // The order of the senders matters to the test of a failing service: DevToDev fails there,
        // and Adjust, which comes after it, must still be reached.
        _hub = new AnalyticsManager
        {
            senders =
            [
                new DevToDevSender { Service = new JournalledGameplayAnalytics() },
                new AdjustSender { adjustScript = new JournalledAttribution() },
                new FacebookSender { Service = new JournalledAppEvents() },
                new FirebaseSender { Service = new JournalledUsageReports() },
            ],
        };
        // The hub and its senders share one scene object, so destroying it through _hub.Object, as
        // the last operation in the table below does, also ends the DevToDev session.
        Stage.Add(new SceneObject("Hub").With([_hub, .. _hub.senders]));
        // Every test starts with this player; the 42 and the 150 come back below as user_id and
        // user_rating.
        Receive(document => (document._id, document.rating.current) = (42, 150));
    }

    public override void Dispose()
    {
        // Unsubscribes first because the base disposal may throw over unclaimed errors, and a
        // handler left on the static event would go on collecting calls from later tests.
        ServiceJournal.Recorded -= Note;
        base.Dispose();
    }

    [Fact]
    public void Once_only_events_repeat_until_the_observer_confirms_them()
    {
        _hub.Init();
        _hub.Init();
        // Message 62 (3E), category 7, command 1, then the number of the event. Both calls of Init
        // send events 0, 1 and 2, since no document has confirmed them yet.
        Assert.Equal(["3E 07 01 00", "3E 07 01 01", "3E 07 01 02", "3E 07 01 00", "3E 07 01 01", "3E 07 01 02"], TakeSent());
        Assert.Equal(["Prepare", "ReportActivation", "ReportActivation"], Calls("Facebook"));
        // Leaves only the calls of the third Init for the checks that follow.
        _calls.Clear();

        // Bits 0, 1 and 2 confirm the three events sent above, as the server sets bit n for event
        // n.
        Receive(document => (document._id, document.analyticEvents.events) = (42, 0b111));
        _hub.Init();

        Assert.Empty(TakeSent());
        Assert.Equal(["Identify player:42", "ReportLevel level:1", "BeginSession"], Calls("DevToDev"));
        Assert.Equal(["ReportMilestone token:login0,environment:Production"], Calls("Adjust"));
    }

    [Fact]
    public void Each_tutorial_step_is_reported_once_in_every_services_terms()
    {
        _hub.OnMenuTuTorialStep(new BinaryMenuTutorialEvent());
        _hub.OnMenuTuTorialStep(new BinaryMenuTutorialEvent { analytic_event = AnalyticTutorialStep.Start });
        _hub.SendTutorialStep(AnalyticTutorialStep.Start);
        _hub.HomeLoaded();
        _hub.SendTutorBattleResultEvent(isWin: false);
        _hub.SendTutorBattleResultEvent(isWin: true);
        Receive(document => document.tutorial.hard_tutorial_state = 4);
        _hub.HomeLoaded();

        // Eight calls give three steps: the event without a step and the repeated Start add
        // nothing. The last byte is the step in hexadecimal, so 30 is step 48; DevToDev hears of
        // the same three as -1, 6 and -2.
        Assert.Equal(["3E 07 00 01", "3E 07 00 06", "3E 07 00 30"], TakeSent());
        Assert.Equal(["step:-1", "step:6", "step:-2"], Calls("DevToDev").Select(call => call.Split(' ')[1]));
        // Splitting "ReportMilestone token:tutbeg,environment:Production" at colons and commas
        // leaves the token at index 1.
        Assert.Equal(["tutbeg", "tutend"], Calls("Adjust").Select(call => call.Split(':', ',')[1]));
        Assert.Equal(["ReportEvent name:fb_mobile_tutorial_completion,parameters:"], Calls("Facebook"));
        Assert.Equal(
            ["ReportTutorialStart", "ReportEvent name:tutorial_step_Start,parameters:user_id:42,tutorial_step:1"],
            Calls("Firebase")[..2]);
        Assert.Equal("ReportTutorialEnd", Calls("Firebase")[^2]);
    }

    [Fact]
    public void With_analytics_off_only_tutorial_steps_reach_the_observer()
    {
        AppInitSettings.Instance.EnableAnalytics = false;

        _hub.FirstOpen();
        _hub.SendTutorialStep(AnalyticTutorialStep.Start);

        // The step still goes to the server, while FirstOpen sends it nothing and no service hears
        // of either.
        Assert.Equal(["3E 07 00 01"], TakeSent());
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_card_upgrade_is_a_purchase_and_then_an_event_with_the_costs_from_before()
    {
        // List counts from 0, so index 8 is the card with id 9. It stands at level 3, hence the
        // new level 4 in the event.
        _hub.CardUpgrade(Cards.Instance.List[8], Profile.Inventory.GetCardData(9));

        Assert.Equal("ReportPurchase id:9,type:UpgradeCard,amount:1,price:400,currency:Soft", Calls("DevToDev")[0]);
        // The name begins with the Cyrillic letter U+0421, not a Latin C; the escape keeps that
        // visible, and retyping it in Latin would fail the comparison.
        Assert.Equal("\u0421ard_upgrade", (string?)_calls[1]["arguments"]!["name"]);
        // Compared as text, so the order of the keys counts as well as their values.
        Assert.Equal(
            """{"card_id":9,"card_type":"Rare","card_new_level":4,"soft":400,"card_amount":20"""
            + ""","user_arena":2,"user_rating":150}""",
            Parameters(_calls[1]).ToJsonString());
    }

    [Fact]
    public void Loot_reports_each_known_card_and_whether_it_is_new()
    {
        _hub.CardsReceive(new PlayerUpdateLootEvent { cards = new() { [12] = 3, [99] = 1, [1] = 5 } });

        // Card 99 is left out as unknown. All of _calls is read, not one service's share, so this
        // also shows that nothing else was journalled.
        Assert.Equal(["12 Yes", "1 No"], _calls.Select(Parameters).Select(card => $"{card["card_id"]} {card["new_card"]}"));
    }

    [Fact]
    public void Every_operation_supplies_the_keys_that_its_named_event_takes()
    {
        Stage.Add(new SceneObject("Result").With(new BattleDataContainer()));
        Host.Step();
        // Gives reward 5 a type and an amount of 8 for BattlePassReward. Reward 6 is not added, so
        // ArenaReward is expected to report an empty type and 0.
        Rewards.Instance.Add(new BinaryReward { index = 5, cards = [new() { count = 8 }] });
        (Action Report, string Expected)[] events =
        [
            (() => _hub.CurrencyEarn(5, CurrencyType.Hard, 3, CurrencyChangeSourceType.Battle), "source_type:Battle,source_id:3"),
            (() => _hub.CurrencySpend(-5, CurrencyType.Soft, 3, default), "amount:-5,currency:Soft,accrual:Purchased"),
            (() => _hub.BattleStart(new() { profile = { is_bot = true } }, 7), "rival:Bot,time_que:7"),
            (_hub.BattleEnd, "battle_result:Defeat,hero_id:1"),
            (() => _hub.CardUsed(9), "card_id:9,card_level:3"),
            (() => _hub.SkillUsed(1), "skill_id:22"),
            (() => _hub.ChestOpen(2, LootSourceType.Shop), "source_type:Shop"),
            (() => _hub.ChestStart(2), "Chest_start"),
            (() => _hub.ChestSpeedUp(2, 6, 60), "cost:6,user_arena:2,time:60"),
            (() => _hub.SoftExchange(160, 10), "soft:160,hard:10"),
            (() => _hub.HeroBuy(2, CurrencyType.Hard, 90), "currency_type:Hard,currency_amount:90"),
            (() => _hub.HeroUpgrade(2, 3, 90), "hero_new_level:3,soft:90"),
            (() => _hub.BattlePassReward(1, 5, 2, isPremium: true), "reward_type:Card,amount:8,reward_order:2,type:Premium"),
            (() => _hub.ArenaReward(6, 2, 1), "reward_type:,amount:0,user_rating:150,reward_order:2,arena_number:1"),
            (() => _hub.ArenaOpen(1), "arena_number:1,arena_id:1"),
            (() => _hub.NameChosen("Ann"), "user_name:Ann"),
            (() => _hub.LocalesLoaded("ru"), "language:ru"),
            (() => _hub.BinaryDomainRead("127"), "binary_domain:127"),
            (_hub.LevelUp, "level:1,balances:soft:0,hard:0"),
            (_hub.Object.DestroyNow, "CloseSession"),
        ];

        // The entries run in order on one hub, so the one that destroys it has to stay last.
        foreach (var (report, expected) in events)
        {
            report();
            // Looks only at the newest call, so an operation that also reports a purchase must
            // send its named event after it.
            Assert.Contains(expected, Calls("DevToDev")[^1]);
        }
    }

    [Fact]
    public void A_failing_service_logs_its_error_and_the_next_still_gets_the_event()
    {
        _hub.Send(CustomEventTypes.ArenaOpen, new() { ["arena_number"] = 3 });

        // The arena_id is left out on purpose. Taking the error here also claims it, or disposal
        // would fail the test.
        Assert.Equal(["DevToDev Error [ArenaOpen] - No needed key in EventData: arena_id"], TakeErrors());
        Assert.Contains("arena3", Assert.Single(Calls("Adjust")));
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_call()
    {
        var folder = Directory.CreateTempSubdirectory();
        Host.DataFolder = folder.FullName;
        // Some two million characters in all, with the number at the end of each name telling the
        // calls apart.
        for (var i = 0; i < 200; i++)
        {
            _hub.NameChosen(new string('x', 10_000) + i);
        }

        // Turns the journal away from the folder before its files are measured, read and deleted.
        Host.DataFolder = null;
        Assert.InRange(
            folder.GetFiles().Sum(file => file.Length),
            ServiceJournal.MaxFileBytes / 2,
            2 * ServiceJournal.MaxFileBytes);
        Assert.Contains("x199", File.ReadAllLines(Path.Combine(folder.FullName, ServiceJournal.FileName))[^1]);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_desktop_sign_in_starts_once_fails_each_time_and_leaves_no_id()
    {
        GooglePlay.Instance.Init();
        GooglePlay.Instance.Init();

        Assert.Equal(["Prepare", "SignIn", "SignIn"], Calls("GameService"));
        // The failure must be logged below error level, since this test claims no errors.
        Assert.Equal("[LogIn_GooglePlayGames] failed", Lines[^1]);
        Assert.Equal((true, null, null), (GooglePlay.Instance.GPG_Init, GooglePlay.Instance.SignedInId, GooglePlay.id));
    }

    private static JsonNode Parameters(JsonNode call) => call["arguments"]!["parameters"]!;

    /// <summary>
    /// A line whose call is ReportLevel with the arguments {"level":1} reads "ReportLevel level:1"
    /// in Calls; one without arguments is trimmed to its bare name.
    /// </summary>
    private void Note(string line) => _calls.Add(JsonNode.Parse(line)!);

    /// <summary>The calls to one service, each with its arguments stripped of quotes and braces.</summary>
    private string[] Calls(string service) =>
    [
        .. _calls
            .Where(call => (string?)call["service"] == service)
            .Select(call => $"{call["call"]} {call["arguments"]?.ToJsonString()}")
            .Select(text => string.Concat(text.Split('"', '{', '}')).Trim()),
    ];
}
