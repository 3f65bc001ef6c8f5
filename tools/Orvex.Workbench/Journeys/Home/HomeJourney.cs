/*
 * Covers the home screen itself: the hero figure, the layout at several widths, leaving the game,
 * refusals during the tutorial, the offers that may open on arrival, and the development scene.
 * Each journey launches afresh with a profile or server options that bring about its case, and
 * then compares what is shown with the profile or with the requests sent. Several of them act in
 * the middle of an animation or an unanswered request, so the pauses are part of what is tested.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The home screen and the windows that belong to it.</summary>
internal static class HomeJourney
{
    [Journey("home/hero")]
    public static void Hero(Player player)
    {
        player.LaunchToHome();
        var model = Stage.FindAll<MenuHeroModelBehaviour>().Single();
        player.WaitUntil(() => model.animator.IsIn("Hello") && model.source.IsPlaying, within: 2);
        player.Shot("greeting");
        player.WaitUntil(() => model.animator.IsIn("Breathe"), within: 2);
        // WaitUntil gives the time that it waited, so the rest is measured from the start of
        // Breathe: more than 3 seconds, and at most the 9 allowed here.
        var rest = player.WaitUntil(() => !model.animator.IsIn("Breathe"), within: 9);
        player.Check(rest > 3 && model.animator.IsIn("Idle"), "a rest after the greeting, and then an idle");

        // The angle at rest is taken before the press, as both later checks are relative to it.
        var (middle, restAngle) = (player.PlaceOf("Render3D"), model.ModelTransform.LocalAngles.Y);
        player.PressAt(middle);
        // A drag of 150 to the right should turn the figure by about -90 degrees, and 15 either
        // way is accepted. Once released, it swings back to within half a degree of where it
        // stood.
        player.MoveTo(middle + new Vector2(150, 0));
        player.CheckNear(restAngle - 90, model.ModelTransform.LocalAngles.Y, 15);
        player.Shot("turned");
        player.Release();
        player.Wait(1.5f);
        player.CheckNear(restAngle, model.ModelTransform.LocalAngles.Y, 0.5f);
        player.Sees("Main");
    }

    [Journey("home/shapes")]
    public static void Shapes(Player player)
    {
        string[] parts =
        [
            "Account", "ArenaPlace", "NextRewardPlace", "UpPanel/Coins", "UpPanel/Gems", "SettingsButton", "BattlePassPlace",
            "ArenasButton", "ShopButton", "ChestSlots", "HeroesButton", "DecksButton", "Main/Battle",
        ];
        player.LaunchToHome();
        // At a height of 720 these run from 4:3 (960) to about 2.18:1 (1571), so narrow and very
        // wide screens are both covered.
        foreach (var width in (int[])[960, 1080, 1280, 1571])
        {
            player.Host.PixelSize = new Vector2(width, 720);
            player.Wait(1);
            player.Shot($"{width}");
            // All areas are measured after the second of waiting, once the layout has settled at
            // the new size.
            var areas = parts.ToDictionary(part => part, part => player.Find(part).Rect.ScreenBounds);
            foreach (var (part, area) in areas)
            {
                player.Check(area.Min.X >= 0 && area.Max.X <= Screen.Width, $"{part} on a screen {width} wide");
                // Each part overlaps itself, so its own name alone is the right answer. A clash
                // would read like "ShopButton and ChestSlots" and so names the culprit.
                player.CheckEqual(
                    part, string.Join(" and ", parts.Where(other => !areas[other].Intersect(area).IsEmpty)), "its place");
            }
        }
    }

    [Journey("home/exit")]
    public static void Exit(Player player)
    {
        player.LaunchToHome();
        // One Escape opens the question. The second, 0.3 seconds later, must not close it again,
        // which the next check shows; only the later third one does.
        player.Strike(Key.Escape, pause: 0.3f);
        player.Strike(Key.Escape, pause: 0.3f);
        player.SeesText(Texts.LeaveGame, under: "AppExit");
        player.Shot("asking");
        player.Strike(Key.Escape);
        player.SeesNo("AppExit");

        player.Strike(Key.Escape);
        player.Click("AppExit/Stay");
        player.Strike(Key.Escape);
        // A point at the left edge, outside the pop-up.
        player.ClickAt(new Vector2(60, 540));
        player.Check(!player.Shows("AppExit") && !player.Host.HasQuit, "staying and a tap outside only to close the pop-up");

        player.Strike(Key.Escape);
        player.Click("AppExit/Leave");
        player.Check(player.Host.HasQuit);
    }

    [Journey("home/refusals")]
    public static void Refusals(Player player)
    {
        // With only two tutorial battles played, the menu is still locked: Escape does nothing,
        // and the buttons answer with an alert.
        player.LaunchToHome(profile => profile.TutorialBattles = 2);
        player.Strike(Key.Escape);
        player.SeesNo("AppExit");

        player.Click("SettingsButton", pause: 0.3f);
        player.Reads("Alert", Texts.NotAvailableYet);
        player.Shot("settings");
        var alert = player.Find("Alert").Rect;
        // The bounds are copied before the wait, because the alert moves and its start can't be
        // read afterwards.
        var start = alert.ScreenBounds;
        player.Wait(1.6f);
        player.Check(alert.ScreenBounds.Y > start.Y + 50, "the alert to rise");
        player.Check(alert.ScreenBounds.Max.X <= Screen.Width + 1 && alert.ScreenBounds.Max.Y <= Screen.Height + 1);
        // Seen after 1.6 seconds but not at 1.75, the alert must vanish within this short span.
        player.Wait(0.15f);
        player.SeesNo("Alert");
        player.SeesNo("Settings");

        foreach (var button in (string[])["HeroesButton", "DecksButton", "Gems/Plus", "Render3D"])
        {
            player.Click(button);
            player.Reads("Alert", Texts.NotAvailableYet);
            // Each alert must be gone before the next click, or the old one could pass for the
            // answer to the next button.
            player.WaitUntilGone("Alert");
            player.Sees("Main");
        }
    }

    [Journey("home/download")]
    public static void Download(Player player)
    {
        // 949 and 950 bracket the rating from which the download is offered. The download is
        // pending both times, so only the rating makes the difference.
        LaunchAtRating(949);
        player.SeesNo("AppNeedDownload");

        LaunchAtRating(950);
        player.Shot("offer");
        player.Click("AppNeedDownload/Download");
        // Passing through the loading screen and its scene first makes sure that the home awaited
        // next is a new one, not the one just left.
        player.WaitFor("LoadingScreen");
        player.WaitUntil(() => Stage.Scene.Name == "Loading");
        player.WaitForHome();
        player.SeesNo("AppNeedDownload");
        // Being visible is not enough: nothing may lie over the battle button once the offer is
        // gone.
        player.Check(player.CanReach(player.Find("Main/Battle")));

        void LaunchAtRating(uint rating)
        {
            player.Launch(new LocalServerOptions
            {
                PendingDownload = true,
                ShapeNewProfile = profile => profile.Rating = profile.BestRating = rating,
            });
            player.WaitForHome();
        }
    }

    [Journey("home/gift")]
    public static void Gift(Player player)
    {
        // 100 gems are the known starting point against which both the profile and the counter are
        // compared.
        player.LaunchToHome(profile => (profile.GiftedVersion, profile.Gems) = ("0.9.0", 100));
        player.Shot("offer");
        player.Click("UpdateGift/Take", pause: 0.2f);
        player.Strike(Key.Enter, pause: 0.3f);
        // The profile already holds the gift while the counter still reads 100; the counter
        // catches up only after the gems have flown.
        player.Check(player.Profile.Gems > 100, "the lobby to have given gems");
        player.Reads("Gems/Value", "100");
        player.Wait(0.3f);
        player.Shot("flying");
        player.Wait(2);
        player.Reads("Gems/Value", $"{player.Profile.Gems}");
        player.SeesNo("UpdateGift");
        player.HasSent(Wire.TakeUpdateGift);

        // A restart shows that the gift was marked as taken in the profile, not merely hidden for
        // the session.
        player.Restart();
        player.WaitForHome();
        player.SeesNo("UpdateGift");
    }

    [Journey("home/development")]
    public static void Development(Player player)
    {
        // An answer that takes three seconds leaves the first request open while the second click
        // comes. Each pair of clicks below must therefore send one search: one after two clicks,
        // two after four.
        player.Launch(new LocalServerOptions { AnswerDelay = TimeSpan.FromSeconds(3) });
        player.WaitForHome();
        Catalogue.LoadScene(DevelopmentScene.Address);
        player.Click("LoginPanel/Login");
        player.Click("LoginPanel/Login");
        player.HasSent(Wire.Search);
        player.SeesText("STANDALONE");

        player.Click("BrowsingPanel/Battle");
        player.Click("BrowsingPanel/Battle");
        player.HasSent(Wire.Search, times: 2);
        player.Reads("BrowsingPanel/Battle", "search opponent");
        player.Shot("searching");
    }
}
