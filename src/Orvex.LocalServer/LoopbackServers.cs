namespace Orvex.LocalServer;

/// <summary>The local servers in real time: UDP on a thread of their own, and HTTP, both on loopback only.</summary>
public sealed class LoopbackServers : IDisposable
{
    private static readonly TimeSpan StepInterval = TimeSpan.FromMilliseconds(4);

    private readonly LocalServers _servers;
    private readonly HttpContentHost _http;
    private readonly ManualResetEventSlim _stop = new();
    private readonly Thread _thread;

    /// <param name="key">The <see cref="ServerKey"/> that a client must present, over UDP and HTTP alike.</param>
    public LoopbackServers(LocalServerOptions options, string key)
    {
        _servers = new LocalServers(options, new UdpTransport(key), new SystemClock());
        _http = new HttpContentHost(_servers.Content, key);
        PendingContent = options.PendingDownload ? _servers.Content.Pending(new HttpDownloader(key), _http.Root) : null;
        _thread = new Thread(() => Run(options.Warn)) { Name = "Local servers", IsBackground = true };
        _thread.Start();
    }

    public int LobbyPort => _servers.LobbyPort;

    public int BattlePort => _servers.BattlePort;

    public int ContentPort => _http.Root.Port;

    /// <summary>What the client's catalogue has yet to download, when the options ask for that.</summary>
    public IRemoteContent? PendingContent { get; }

    public void Dispose()
    {
        _stop.Set();
        _thread.Join();
        _servers.Dispose();
        _http.Dispose();
        _stop.Dispose();
    }

    private void Run(Action<string> warn)
    {
        while (!_stop.Wait(StepInterval))
        {
            try
            {
                _servers.Step();
            }
            catch (Exception failure)
            {
                // An exception on this thread would take the player's window down with it.
                warn($"The local servers failed a step: {failure}");
            }
        }
    }
}
