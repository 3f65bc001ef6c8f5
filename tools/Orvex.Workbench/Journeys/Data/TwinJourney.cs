using System.Net;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Another game with the same install id throws the player off the lobby again and again: the player is told, once.</summary>
internal static class TwinJourney
{
    [Journey("data/twin")]
    public static void ToldOnce(Player player)
    {
        player.LaunchToHome();
        for (var login = 0; login < 6 && !player.ShowsText(Texts.PlayedElsewhere); login++)
        {
            TwinLogsIn(player);
        }

        player.SeesText(Texts.PlayedElsewhere);
        player.Shot("told");
        player.Wait(8);
        TwinLogsIn(player);
        TwinLogsIn(player);
        player.Check(!player.ShowsText(Texts.PlayedElsewhere), "the notice not to come again");
    }

    /// <summary>The twin logs in as the player, who is thrown off, comes back, and throws the twin off in turn.</summary>
    private static void TwinLogsIn(Player player)
    {
        var twin = player.Network.Connect(new IPEndPoint(IPAddress.Loopback, player.Servers.LobbyPort));
        player.WaitUntil(() => twin.Poll(out _) && twin.IsOpen, within: 5, "the twin to be linked");
        twin.Send(new MessageWriter(Wire.LoginId).Text("Twin").Text(player.Host.Device.Id).Text("model").Text("system")
            .Int32(4096).Byte(0).Span);
        player.WaitUntil(() => player.Shows("LoadingScreen"), within: 5, "the player to be thrown off");
        player.WaitForHome();
        twin.Close();
    }
}
