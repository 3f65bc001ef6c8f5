using Orvex.GameData;

namespace Orvex.Workbench;

public sealed partial class Player
{
    private Action? _ownLobby;

    /// <summary>
    /// Starts the game against a lobby of the journey's own, stepped with the client, and content files served as they are
    /// written; no local server runs.
    /// </summary>
    public void LaunchAgainst(int lobbyPort, Action stepLobby, ContentFiles content)
    {
        _ownLobby = stepLobby;
        StartEngine();
        Engine.Network.Transport = Network;
        Engine.Network.Downloader = new MemoryDownloader(address => content.Files.GetValueOrDefault(address.AbsolutePath[1..]));
        ClientLauncher.Launch(lobbyPort, battlePort: 0);
    }
}
