using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Progress that the servers cannot save is told to the player on screen, once.</summary>
internal static class UnsavedJourney
{
    [Journey("data/unsaved")]
    public static void ToldOnce(Player player)
    {
        // A file where the profiles' folder belongs, as a damaged disk or a careless hand leaves it.
        var folder = Directory.CreateTempSubdirectory("orvex-unsaved-");
        File.WriteAllText(Path.Combine(folder.FullName, "profiles"), "");
        try
        {
            player.Launch(new LocalServerOptions { DataFolder = folder.FullName });
            player.WaitForHome();
            player.SeesText(Texts.ProgressNotSaved);
            player.Shot("told");

            // The game comes back after a reload, and its login fails to save again, but the player has been told.
            player.ForgetLines();
            player.Restart();
            player.WaitForHome();
            player.Check(player.HasLogged("could not be saved"), "another save to have failed");
            player.Check(!player.ShowsText(Texts.ProgressNotSaved), "the notice not to come again");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
