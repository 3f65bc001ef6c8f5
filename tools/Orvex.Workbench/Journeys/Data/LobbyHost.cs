using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The local servers alone, in a process of their own, keeping rich profiles in a data folder until killed.</summary>
internal static class LobbyHost
{
    public const string Command = "host-lobby";

    public const string PortLine = "lobby on ";

    public static int RunHere(string dataFolder)
    {
        using var servers = new LoopbackServers(new LocalServerOptions { DataFolder = dataFolder, StartAs = StartAs.Rich });
        Console.WriteLine($"{PortLine}{servers.LobbyPort}");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
