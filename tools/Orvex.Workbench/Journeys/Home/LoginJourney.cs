/*
 * Starts the application in three conditions and follows it to the first point where the player
 * can act: a known player reaches home, a new one lands in the tutorial, and an outdated client
 * stops at a window that leads to the store. The conditions come from the server options alone.
 * Loading is watched while it runs, so the delays and waits belong together.
 */
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>From the start of the application to the first thing that the player can do.</summary>
internal static class LoginJourney
{
    [Journey("login/veteran")]
    public static void Veteran(Player player)
    {
        player.Launch(new LocalServerOptions
        {
            AnswerDelay = TimeSpan.FromSeconds(1),
            ShapeNewProfile = profile => profile.Coins = 1234,
        });
        // The server answers after one second, so halfway there the bar must still stand at zero.
        player.Wait(0.5f);
        player.Reads("LoadingScreen", "0 %");
        player.WaitFor("LoadingScreen/Tip");
        player.Wait(0.6f);
        player.Shot("loading");
        // Runs until the bar reads 100, taking one step at a time. Cutting the sign from "45 %"
        // leaves "45 " with a space, which int.Parse accepts.
        for (var shown = 0; shown < 100; player.Step())
        {
            var percent = int.Parse(player.Read("LoadingScreen/Percent").TrimEnd('%'));
            player.Check(percent >= shown, "the bar to fill without falling back");
            shown = percent;
        }

        player.WaitForHome();
        player.HasSent(Wire.Login);
        player.Reads("Coins/Value", "1 234");
        player.Reads("Account", $"{player.Profile.Name} {player.Profile.Level}");
        player.Wait(2);
        player.Shot("home");
    }

    [Journey("login/new")]
    public static void Newcomer(Player player)
    {
        player.Launch(new LocalServerOptions { StartAs = StartAs.New });
        player.WaitForBattlefield();
        player.HasSent($"{Wire.StartLesson} 01 00");
        // The current scene alone would not reveal a home screen that opened briefly on the way,
        // so the log is searched for it as well.
        player.Check(
            Stage.Scene.Name == "TrainingCamp" && !player.HasLogged(GameScene.Home), "the first tutorial, before any menu");
        player.Wait(3);
        player.Shot("tutorial");
    }

    [Journey("old-version")]
    public static void OldVersion(Player player)
    {
        // Content of a far higher version makes this client outdated. Ten seconds later it must
        // still be in the first scene.
        player.Launch(new LocalServerOptions { Content = new ContentFiles(player.Host.Clock.UtcNow, version: "9.9.9") });
        player.Wait(10);
        player.Sees("LoadingScreen/VersionWindow");
        player.CheckEqual(FirstScene.Name, Stage.Scene.Name);
        player.Shot("window");
        player.Click("VersionWindow/Update");
        // Single also fails when the link was opened twice.
        player.CheckEqual("market://details?id=com.orvex.game", player.Host.OpenedLinks.Single());
        player.Check(player.Host.HasQuit);
    }
}
