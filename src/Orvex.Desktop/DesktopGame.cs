namespace Orvex.Desktop;

/// <summary>Puts the window, the servers and the client together, and plays until the player leaves.</summary>
internal static class DesktopGame
{
    /// <returns>The process's exit code.</returns>
    public static int Play(GameOptions options)
    {
        try
        {
            using var claim = DataFolderClaim.Take(options.DataFolder);
            using var window = new GameWindow(options.Size.Width, options.Size.Height);
            using var log = new GameLog(options.DataFolder);
            Log.Info($"Orvex {Platform.ApplicationVersion}, drawn by {window.RendererName}");
            using var speaker = new Speaker();
            new DesktopHost(window, options.DataFolder, options.Seed).Run(() => Begin(options));
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Begin(GameOptions options)
    {
        // TODO link: start LocalServers from options (unless options.SettingsFile is set), then the game's start-up entry.
        _ = options;
    }
}
