using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The home screen and the ways out of it.</summary>
internal static class HomeJourney
{
    [Journey("home/exit")]
    public static void Exit(Player player)
    {
        player.Launch(new LocalServerOptions { StartAs = StartAs.Veteran });
        player.WaitFor("LoadingScreen/Tip");
        player.Wait(0.6f);
        player.Shot("loading");
        player.WaitUntilGone("LoadingScreen");
        player.Wait(0.8f);
        player.Shot("home");
        player.Strike(Key.Escape);
        player.Shot("exit");
        player.Strike(Key.Escape);
        player.Click("SettingsButton");
        player.Shot("settings");
    }
}
