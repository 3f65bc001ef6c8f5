/*
 * Plays the game against local servers and compares the events that reach the game server and the
 * analytics services with the expected ones. One journey covers a new player's first start and the
 * restart after it, one a start during which the attribution service throws, and one a single
 * battle that also opens an arena. Reports are matched by fragments of their text, so a change to
 * an event's name or to the order of its parameters shows up here.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>What a start and a battle report. The journeys through the menus check their own events.</summary>
internal static class AnalyticsJourney
{
    /// <summary>
    /// The once-only events must come at the first start and not again after a restart.
    /// </summary>
    [Journey("analytics/first-start")]
    public static void FirstStart(Player player)
    {
        player.Launch(new LocalServerOptions { StartAs = StartAs.New });
        player.WaitForBattlefield();
        // Joins the fourth item of each sent event, so this checks the number of events and their
        // order as well as their values.
        player.CheckEqual("0 1 2", string.Join(' ', player.Sent(Wire.OnceOnlyEvent).Select(report => report[3])));
        player.HasReported("Binary_domain_read", "DevToDev BeginSession", "token:login0", "token:regist", "token:loaded");

        // Without this, the three once-only events of the first start would still count against
        // the zero expected below.
        player.ForgetTraffic();
        player.Restart();
        player.WaitForBattlefield();
        player.HasSent(Wire.OnceOnlyEvent, times: 0);
        player.HasReported("token:loaded", "DevToDev CloseSession", "token:login0");
        player.CheckEqual(1, player.Reports("token:regist").Count);
    }

    /// <summary>
    /// A sender that throws must cost only its own reports: the game still reaches the battlefield
    /// and the other services still get theirs.
    /// </summary>
    [Journey("analytics/unreachable-service")]
    public static void UnreachableService(Player player)
    {
        const string Failure = "Adjust Error [";

        player.Launch(new LocalServerOptions { StartAs = StartAs.New });
        // The sender can be changed only once the manager exists, and it must be changed before
        // the login is reported, so the swap comes ahead of the wait for the battlefield.
        player.WaitUntil(() => AnalyticsManager.Instance is not null);
        AnalyticsManager.Instance.senders.OfType<AdjustSender>().Single().adjustScript = new UnreachableAttribution();
        // Allowed before the wait that follows, during which the login fails and is logged.
        player.AllowError(Failure);
        player.WaitForBattlefield();

        player.Check(player.HasLogged($"{Failure}Login] - {UnreachableAttribution.Refusal}"), "a logged failure of the login");
        player.WaitUntil(() => player.HasLogged($"{Failure}TutorialStep] - "), within: 30);
        player.Check(player.Reports("Adjust") is [], "no milestone");
        player.HasReported("DevToDev ReportTutorialStep {step:-1}", "Firebase ReportTutorialStart", "tutorial_step_Start");
    }

    /// <summary>
    /// Checks the reports of a battle that is won across an arena's border.
    /// </summary>
    [Journey("analytics/battle")]
    public static void Battle(Player player)
    {
        const ushort Archers = 2;
        const ushort Dendroids = 3;

        // The second arena starts at 300, so a win from 290 opens it and brings the Arena_Open
        // report expected below.
        player.LaunchToHome(profile => (profile.Rating, profile.BestRating) = (290, 290));
        player.Click("SettingsButton");
        player.Check(player.HasLogged("[LogIn_GooglePlayGames] failed"), "a failed sign-in");
        player.Check(player.ShowsText("Player ID") && !player.ShowsText("Service ID"), "no service id");
        player.Click("Settings/Close");

        player.StartBattle(firstCards: Archers);
        player.PlayCard(slot: 0, -8, 3);
        player.Stage(Dendroids, 8, -3, forEnemy: true);
        player.Wait(23);
        player.CastSkill(0, -6, 0);
        player.WinBattle();
        // The comma after the id is part of the match, so that card 2 is not confused with an id
        // that merely begins with 2.
        player.CheckEqual(2, player.Reports($"Card_used,parameters:{{card_id:{Archers},").Count);
        player.CheckEqual(3, player.Reports($"Card_used,parameters:{{card_id:{Dendroids},").Count);
        player.HasReported(
            "Battle_start,parameters:{user_arena:1,user_rating:290,rival:Bot,",
            "Skill_used,parameters:{skill_id:11,hero_id:1,",
            "Arena_Open,parameters:{arena_number:2,arena_id:2,",
            "token:arena2",
            "Battle_end,parameters:{battle_result:Win,hero_id:1,");
        player.HasReported("Earned_currency,parameters:{currency_type:Soft,currency_amount:30,source_type:Battle,");
    }

    /// <summary>An attribution service that cannot be reached: every milestone throws.</summary>
    private sealed class UnreachableAttribution : IAttribution
    {
        /// <summary>
        /// Shared with the journey, which looks for this message in the log to tell that the logged
        /// failure is this one.
        /// </summary>
        public const string Refusal = "The attribution service cannot be reached.";

        public AttributionEnvironment Environment { get; set; }

        public void ReportMilestone(string token) => throw new HttpRequestException(Refusal);
    }
}
