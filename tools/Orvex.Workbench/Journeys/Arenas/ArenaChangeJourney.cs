/*
 * Plays battles that move the rating across an arena's border, then checks home and the track
 * afterwards. Most journeys shape a profile with Rated, win or lose, and go home, where the change
 * of scenery and the replay on the track run by themselves. While the replay runs the blocker is
 * shown, and FinishReplay waits it out before the marker is compared with the rating reached. The
 * amount won is not fixed here, so expected places are worked out from the profile's rating.
 */
using Orvex.LocalServer;
using static Orvex.Workbench.TrackSteps;

namespace Orvex.Workbench;

/// <summary>Winning into a new arena, and falling back out of it.</summary>
internal static class ArenaChangeJourney
{
    /// <summary>
    /// Shown while the replay runs; its presence and absence mark the replay's start and end.
    /// </summary>
    private const string Blocker = "Arenas/Blocker";

    /// <summary>
    /// Follows the whole change in order: clicks ignored at home, clouds, new scenery, heroes
    /// gaining their colours, and the marker at rest. The waits are tied to that timing, so a
    /// change to an animation's length may need them changed too.
    /// </summary>
    [Journey("arenas/new-arena")]
    public static void NewArena(Player player)
    {
        player.LaunchToHome(Rated(280));
        // Taken before the battle, so that the sky can be shown to keep the old colour at first
        // and to change only behind the clouds.
        var groveSky = SkyColor(player);
        player.Shot("before");
        Win(player);
        player.Sees("ArenaMiniature/Grove");
        player.SeesNo("ArenaMiniature/Dunes");
        player.CheckEqual(groveSky, SkyColor(player));
        // Both clicks fall before the change has begun and must not leave home, or the change
        // would play behind another window.
        player.ClickAt(player.PlaceOf("Main/Battle"), pause: 0.1f);
        player.ClickAt(player.PlaceOf(Entrance), pause: 0.1f);
        player.Check(WindowManager.Instance.CurrentWindow is MainWindowBehaviour, "home to ignore clicks");

        player.WaitFor("ArenaChange");
        player.Wait(1.1f);
        player.Shot("clouds-gather");
        player.WaitFor("ArenaMiniature/Dunes");
        player.Wait(0.4f);
        player.SeesNo("ArenaMiniature/Grove");
        player.Shot("clouds-part");
        player.Wait(1.1f);
        player.Check(SkyColor(player) != groveSky, "the sky to change");
        player.Reads("ArenaChange/ArenaName", player.Read($"{Entrance}/ArenaName"));
        player.Shot("arrived");

        player.WaitFor(Blocker);
        player.Check(player.IsGrey("Panel 2/Zava/Figure") && player.IsGrey("Panel 2/Devaruvu/Figure"), "grey heroes");
        player.WaitUntil(() => !player.IsGrey("Panel 2/Devaruvu/Figure"));
        player.Wait(0.15f);
        player.Shot("first-hero");
        // WaitUntil gives the time it waited, which starts after the 0.15 seconds above, so the
        // second hero follows the first by about 1.35 seconds.
        player.CheckNear(1.2f, player.WaitUntil(() => !player.IsGrey("Panel 2/Zava/Figure")), 0.05f);
        var heldAt = player.TrackX;
        // The replay owns the track, so a drag must leave it where it was, within 3 units.
        player.Drag(Screen.Size / 2, Screen.Size / 4);
        player.CheckNear(heldAt, player.TrackX, 3);
        var reached = FinishReplay(player);
        // The first reward of arena 2 stands 30 points past its start at 300, so a rating of 315
        // would put the marker halfway between them.
        player.SeesMarker(arena: 2, reached, after: "Start", before: "Reward 0", share: (reached - 300) / 30f);
        player.Shot("marker");

        player.Click("UpPanel/BackButton");
        player.Reads($"{Entrance}/Rating", reached.ToString());
        player.Wait(2);
        player.SeesNo("ArenaChange");
        // Opening the track again must not replay a change that was already seen.
        player.Click(Entrance, pause: 0.1f);
        player.SeesNo(Blocker);
    }

    [Journey("arenas/first-arena")]
    public static void FirstArena(Player player)
    {
        // The two steps are joined into one delegate and run in order, so the lesson is forgotten
        // on a profile that Rated has already shaped.
        player.LaunchToHome(Rated(0) + ForgetArenaLesson);
        Win(player);
        player.Sees("ArenaMiniature/TrainingCamp");
        player.WaitFor("HeroMessage");
        player.Wait(2);
        player.Shot("lesson");
        // The lesson comes first; the tap closes it, and only then is the replay checked.
        player.ClickAt(Screen.Size / 2, pause: 0.8f);
        player.Sees(Blocker);
        player.CheckEqual(0, player.TrackX);
        var reached = FinishReplay(player);
        player.Shot("marker");
        // Rewards 0 and 1 stand at 25 and 60, so a rating of 32 gives a share of 0.2.
        player.SeesMarker(arena: 1, reached, after: "Reward 0", before: "Reward 1", share: (reached - 25) / 35f);
    }

    /// <summary>
    /// Escape leaves the track during the replay. Opening it again must show the final state at
    /// once, with no blocker and with the heroes in colour.
    /// </summary>
    [Journey("arenas/replay-cut-short")]
    public static void ReplayCutShort(Player player)
    {
        player.LaunchToHome(Rated(280));
        Win(player);
        player.WaitFor(Blocker);
        player.Wait(1);
        player.Strike(Key.Escape);
        player.OpenTrack();
        player.SeesNo(Blocker);
        player.Check(!player.IsGrey("Panel 2/Zava/Figure"), "the new heroes to have their colours");
    }

    [Journey("arenas/from-a-start")]
    public static void FromAnArenasStart(Player player)
    {
        player.LaunchToHome(Rated(300));
        player.StartBattle();
        // Raised on the live profile after the battle has started, so that a single win carries
        // the player from 300 past the next border at 700.
        Rated(690)(player.Profile);
        player.WinBattle();
        player.GoHome();
        player.WaitFor(Blocker);
        player.Wait(0.5f);
        player.CheckNear(0, player.OffCentre("Panel 1/Start"), 40);
        var reached = FinishReplay(player);
        player.SeesMarker(arena: 3, reached, after: "Start", before: "Reward 0", share: (reached - 700) / 40f);
    }

    /// <summary>
    /// The rating falls below 300 while the best stays at 340. Scenery and marker follow the
    /// rating, but the first reward of arena 2, at 330, can still be taken.
    /// </summary>
    [Journey("arenas/fall-back")]
    public static void FallBack(Player player)
    {
        player.LaunchToHome(Rated(302, best: 340));
        player.StartBattle();
        player.LoseBattle();
        player.GoHome();
        player.Sees("ArenaMiniature/Grove");
        player.OpenTrack();
        var fallen = player.Profile.Rating;
        // The last stretch of arena 1 runs from its reward at 265 to its end at 300, so a rating
        // of 293 gives a share of 0.8.
        player.SeesMarker(arena: 1, fallen, after: "Reward 6", before: "End", share: (fallen - 265) / 35f);
        player.Shot("fallen");
        player.ScrollTo(Point(2, 0));
        player.Click(Point(2, 0));
        player.CheckEqual(1, player.Profile.TakenArenaRewards.GetValueOrDefault((ushort)2));
    }

    /// <summary>
    /// Clears both the flag and the saved scenario step, so that the profile keeps neither trace of
    /// the lesson.
    /// </summary>
    private static void ForgetArenaLesson(Profile profile)
    {
        profile.MenuFlags &= ~(MenuFlags)SoftTutorialState.OpenArena;
        profile.ScenarioSteps.Remove(SoftTutorial.GetScenarioIndex(SoftTutorialState.OpenArena));
    }

    private static void Win(Player player)
    {
        player.StartBattle();
        player.WinBattle();
        player.GoHome();
    }

    /// <summary>Waits until the track rests at the new rating, and gives that.</summary>
    private static uint FinishReplay(Player player)
    {
        // The blocker goes before the marker is at rest, hence the further two seconds.
        player.WaitUntilGone(Blocker);
        player.Wait(2);
        return player.Profile.Rating;
    }

    private static Color SkyColor(Player player) => player.Find("Background/Sky").Require<Image>().Color;
}
