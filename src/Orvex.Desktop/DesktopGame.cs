/*
 * Starts the game from parsed options and turns a refusal to start into one line on the error
 * stream and exit code 1. A settings file means foreign servers; without one, the game starts its
 * own and builds the settings from their ports. Play owns the folder claim, log, servers, window
 * and speaker, and hands the connections to the client inside the host's run.
 */
using Orvex.Client;
using Orvex.Content;
using Orvex.LocalServer;

namespace Orvex.Desktop;

/// <summary>Puts the window, the servers and the client together, and plays until the player leaves.</summary>
public static class DesktopGame
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments) => new GameCommand(Play).Run(arguments);

    private static int Play(GameOptions options)
    {
        try
        {
            var foreignServers = options.SettingsFile is { } file ? ReadSettings(file) : null;
            // Using declarations are disposed in reverse order, so the claim goes last, after the
            // speaker, window, servers and log are done with.
            using var claim = DataFolderClaim.Take(options.DataFolder);
            using var log = GameLog.In(options.DataFolder);
            var installId = InstallId.Read(options.DataFolder);

            // The game and its own servers share a key made for this run alone, so that no other process can use them.
            var key = foreignServers is null ? ServerKey.New() : null;

            // The servers read their data while the window opens.
            using var ownServers =
                new Starting<LoopbackServers>(key is not null ? () => StartServers(options, key) : null);
            using var window = new GameWindow(options.Size.Width, options.Size.Height);
            Log.Info($"Orvex {Platform.ApplicationVersion}, drawn by {window.RendererName}");
            using var speaker = new Speaker();
            var servers = ownServers.Value;
            new DesktopHost(window, options.DataFolder, installId, options.Seed).Run(() =>
            {
                // Foreign servers leave the key null, so the usual key serves for them.
                Network.Transport = new UdpTransport(key ?? ServerKey.Usual);
                Network.Downloader = new HttpDownloader(key);
                Catalogue.Remote = servers?.PendingContent;
                // Own servers are started exactly when there are no foreign settings, so servers
                // is not null where SettingsFor needs it.
                GameContent.Start(foreignServers ?? SettingsFor(servers!));
            });
            return 0;
        }
        catch (CannotStartException refusal)
        {
            // The using declarations sit inside the try, so the log and the claim are already
            // disposed when this prints.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static AppInitSettings ReadSettings(string file)
    {
        try
        {
            return AppInitSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // File and format failures become a refusal here, which Play reports; other exceptions
            // pass through unchanged.
            throw new CannotStartException($"The settings in {file} cannot be used: {failure.Message}");
        }
    }

    private static LoopbackServers StartServers(GameOptions options, string key) =>
        new(options.LocalServers with
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Warn = Log.Warning,
            SavesFail = () => HostNotices.Raise(Texts.ProgressNotSaved),
        }, key);

    private static AppInitSettings SettingsFor(LoopbackServers servers) => new()
    {
        ObserverPort = (ushort)servers.LobbyPort,
        BattleServerPort = (ushort)servers.BattlePort,
        ContentDomain = $"0.0.1:{servers.ContentPort}",
    };
}
