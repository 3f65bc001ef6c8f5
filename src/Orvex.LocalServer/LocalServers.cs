namespace Orvex.LocalServer;

/// <summary>
/// The lobby, battle and content servers on any transport and clock, advanced by <see cref="Step"/>.
/// <see cref="LoopbackServers"/> runs them in real time.
/// </summary>
public sealed class LocalServers : IDisposable
{
    public const int UsualLobbyPort = 6668;

    /// <summary>Of the messages dropped for a fault, one line of each id is logged per interval.</summary>
    public static readonly TimeSpan DropReportInterval = TimeSpan.FromSeconds(10);

    private readonly LocalServerOptions _options;
    private readonly ITransport _transport;
    private readonly Realm _realm;
    private readonly Lobby _lobby;
    private IListener? _battleListener;

    public LocalServers(LocalServerOptions options, ITransport transport, IClock clock)
    {
        _options = options;
        _transport = transport;
        var files = options.Content ?? new ContentFiles(clock.UtcNow);
        Content = new ContentServer(files);
        _realm = new Realm(files.ReadDatabase(TimeZoneInfo.Utc), files.Version, clock, new Random(options.Seed));
        _lobby = new Lobby(_realm, options);
        StartBattles();
        StartLobby();
    }

    public int LobbyPort { get; private set; } = UsualLobbyPort;

    public int BattlePort => _lobby.Matchmaker.BattlePort;

    public ContentServer Content { get; }

    /// <summary>The servers' own copy of the data, with its dates in UTC.</summary>
    public GameDatabase Data => _realm.Data;

    /// <summary>The battle server, while it runs.</summary>
    public BattleServer? Battles => _lobby.Matchmaker.Battles;

    /// <summary>The profile that logged in last. A change to it shows in the next document.</summary>
    public Profile? Player => _lobby.LatestPlayer;

    /// <summary>Handles what has arrived and what has fallen due.</summary>
    public void Step()
    {
        Battles?.Step();
        _lobby.Step();
    }

    public void StartLobby()
    {
        var listener = ListenPreferably(LobbyPort);
        LobbyPort = listener.Port;
        _lobby.Open(listener);
    }

    /// <summary>Drops every lobby connection. Battles go on, and their results are kept.</summary>
    public void StopLobby() => _lobby.Close();

    public void StartBattles()
    {
        _battleListener = ListenPreferably(BattlePort);
        _lobby.Use(new BattleServer(_realm.Data, _battleListener, _realm.Clock, _realm.Random.Next(), _options.Warn));
    }

    /// <summary>Forgets the running battles. The lobby goes on sending players to the port, which is now dead.</summary>
    public void StopBattles()
    {
        _battleListener?.Dispose();
        _battleListener = null;
        _lobby.Use(null);
    }

    public void Dispose()
    {
        StopLobby();
        StopBattles();
        Content.IsRunning = false;
    }

    private IListener ListenPreferably(int port)
    {
        try
        {
            return _transport.Listen(port);
        }
        catch (IOException)
        {
            return _transport.Listen(0);
        }
    }
}
