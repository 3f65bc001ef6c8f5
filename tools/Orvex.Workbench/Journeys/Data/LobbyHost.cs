using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The local servers alone, in a process of their own, keeping rich profiles in a data folder until killed.</summary>
internal static class LobbyHost
{
    public const string Command = "host-lobby";

    public const string PortLine = "lobby on ";

    /// <summary>Serves whoever presents the key that the first line of the input gives.</summary>
    public static int RunHere(string dataFolder)
    {
        var key = Console.ReadLine() ?? "";
        using var servers = new LoopbackServers(new LocalServerOptions { DataFolder = dataFolder, StartAs = StartAs.Rich }, key);
        Console.WriteLine($"{PortLine}{servers.LobbyPort}");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
