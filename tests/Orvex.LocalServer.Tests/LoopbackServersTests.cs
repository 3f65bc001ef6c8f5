using System.Net;

namespace Orvex.LocalServer.Tests;

public sealed class LoopbackServersTests
{
    [Fact]
    public void Two_sets_of_servers_answer_over_real_sockets_side_by_side()
    {
        using var first = new LoopbackServers(new LocalServerOptions());
        using var servers = new LoopbackServers(new LocalServerOptions { PendingDownload = true });
        Assert.NotEqual(first.LobbyPort, servers.LobbyPort);

        var root = new Uri($"http://127.0.0.1:{servers.ContentPort}/");
        byte[] Get(string path) => new HttpDownloader().Download(new Uri(root, path));
        Assert.NotEmpty(GameDatabase.From(Get("_database.dat"), Get("_databaseGrid.dat")).Cards);
        Assert.NotEmpty(Get("Locales/ru.csv"));
        Assert.Throws<DownloadException>(() => Get("Locales/xx.csv"));

        Assert.True(servers.PendingContent!.DownloadSize("server") > 0);
        Assert.Equal(1, servers.PendingContent.Download("server").Last());
        Assert.Equal(0, servers.PendingContent.DownloadSize("server"));

        var link = new UdpTransport().Connect(new IPEndPoint(IPAddress.Loopback, servers.LobbyPort));
        Await(link, next => next.Kind == LinkEventKind.Connected);
        link.Send(LobbyTest.Login());
        Await(link, next => next.Data is [53, ..]);
        Await(link, next => next.Data is [51]);
        link.Close();
    }

    private static void Await(ILink link, Predicate<LinkEvent> expected) =>
        Assert.True(SpinWait.SpinUntil(() => link.Poll(out var next) && expected(next), TimeSpan.FromSeconds(30)));
}
