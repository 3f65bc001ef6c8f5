/*
 * Starts the servers on real loopback sockets and talks to them with the client's own HTTP
 * downloader and UDP transport. One test keeps two sets running at once, then takes the second
 * through its content, its pending download and a lobby login, in that order. The other tries two
 * foreign keys on the content, lobby and battle ports and expects a refusal from each. Link events
 * in both tests go through Await, which polls until one fits.
 */
using System.Net;

namespace Orvex.LocalServer.Tests;

public sealed class LoopbackServersTests
{
    [Fact]
    public void Two_sets_of_servers_answer_over_real_sockets_side_by_side()
    {
        using var first = new LoopbackServers(new LocalServerOptions(), ServerKey.New());
        var key = ServerKey.New();
        using var servers = new LoopbackServers(new LocalServerOptions { PendingDownload = true }, key);
        Assert.NotEqual(first.LobbyPort, servers.LobbyPort);

        var root = new Uri($"http://127.0.0.1:{servers.ContentPort}/");
        byte[] Get(string path) => new HttpDownloader(key).Download(new Uri(root, path));
        Assert.NotEmpty(GameDatabase.From(Get("_database.dat"), Get("_databaseGrid.dat")).Cards);
        Assert.NotEmpty(Get("Locales/ru.csv"));
        Assert.Throws<DownloadException>(() => Get("Locales/xx.csv"));

        // Last() draws the whole sequence of progress values, so the download has run to its end
        // before the size is asked for again and must be 0.
        Assert.True(servers.PendingContent!.DownloadSize("server") > 0);
        Assert.Equal(1, servers.PendingContent.Download("server").Last());
        Assert.Equal(0, servers.PendingContent.DownloadSize("server"));

        var link = new UdpTransport(key).Connect(new IPEndPoint(IPAddress.Loopback, servers.LobbyPort));
        Await(link, next => next.Kind == LinkEventKind.Connected);
        link.Send(LobbyTest.Login());
        // Any message that begins with 53 will do here, whatever its length, while the next wait
        // takes only a message of the single byte 51.
        Await(link, next => next.Data is [53, ..]);
        Await(link, next => next.Data is [51]);
        link.Close();
    }

    [Fact]
    public void The_servers_refuse_a_link_without_their_key()
    {
        using var servers = new LoopbackServers(new LocalServerOptions(), ServerKey.New());
        foreach (var key in new[] { ServerKey.Usual, ServerKey.New() })
        {
            var content = new Uri($"http://127.0.0.1:{servers.ContentPort}/_database.dat");
            Assert.Contains("401", Assert.Throws<DownloadException>(() => new HttpDownloader(key).Download(content)).Message);
            foreach (var port in new[] { servers.LobbyPort, servers.BattlePort })
            {
                var link = new UdpTransport(key).Connect(new IPEndPoint(IPAddress.Loopback, port));
                // A Connected event would end this wait as well, so the check of IsOpen below is
                // what proves the refusal.
                Await(link, next => next.Kind != LinkEventKind.Data);
                Assert.False(link.IsOpen, $"A link to {port} with the key {key} was let in.");
                link.Close();
            }
        }
    }

    /// <summary>
    /// Poll takes events off the link, and those that don't fit are dropped. Successive waits
    /// therefore also check the order of arrival.
    /// </summary>
    private static void Await(ILink link, Predicate<LinkEvent> expected) =>
        Assert.True(SpinWait.SpinUntil(() => link.Poll(out var next) && expected(next), TimeSpan.FromSeconds(30)));
}
