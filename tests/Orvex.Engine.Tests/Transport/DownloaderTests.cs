/*
 * Checks which redirects a download follows, using small real HTTP servers on loopback. One server
 * redirects and the other stands for a foreign host; both share an address and differ only in
 * port, so the port has to count as part of the host. Each server runs in a background task until
 * its listener is stopped.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvex.Engine.Tests;

public sealed class DownloaderTests : IDisposable
{
    private readonly TcpListener _elsewhere = Serve(_ => "200 OK", "a stranger's file");

    public void Dispose() => _elsewhere.Stop();

    [Fact]
    public void Redirects_are_followed_only_within_the_content_host()
    {
        var port = ((IPEndPoint)_elsewhere.LocalEndpoint).Port;
        using var redirecting = Serve(
            path => path switch
            {
                "/near" => "302 Found\r\nLocation: /file",
                "/loop" => "302 Found\r\nLocation: /loop",
                "/port" => $"302 Found\r\nLocation: http://127.0.0.1:{port}/file",
                _ => "200 OK",
            },
            "the content");
        var root = $"http://127.0.0.1:{((IPEndPoint)redirecting.LocalEndpoint).Port}";
        byte[] Get(string path) => new HttpDownloader().Download(new Uri(root + path));

        Assert.Equal("the content", Encoding.ASCII.GetString(Get("/near")));
        Assert.Contains("only its own host", Assert.Throws<DownloadException>(() => Get("/port")).Message);
        // The path redirects to itself without end, so the downloader has to give up by itself.
        Assert.Throws<DownloadException>(() => Get("/loop"));
        redirecting.Stop();
    }

    /// <summary>A bare HTTP server on loopback, which answers each request's path with a status line and headers, and a body.</summary>
    private static TcpListener Serve(Func<string, string> answer, string body)
    {
        // Port 0 lets the system pick a free port, which the tests read back from LocalEndpoint.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.Server.IsBound)
            {
                // Stopping the listener makes the pending accept fail. The continuation turns that
                // into null, which ends the loop quietly instead of throwing inside a task that
                // nobody awaits.
                using var client = await listener.AcceptTcpClientAsync().ContinueWith(accept => accept.IsCompletedSuccessfully ? accept.Result : null);
                if (client is null)
                {
                    return;
                }

                using var stream = client.GetStream();
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                var path = (await reader.ReadLineAsync())!.Split(' ')[1];
                // Reads off the request headers up to the blank line that ends them.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                // The length in characters equals the length in bytes as long as the body is plain
                // ASCII.
                var reply = $"HTTP/1.1 {answer(path)}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
            }
        });
        return listener;
    }
}
