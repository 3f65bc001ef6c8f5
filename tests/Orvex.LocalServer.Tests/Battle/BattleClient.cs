/*
 * Runs a battle server and one client link in a single thread on a clock that moves only when Run
 * advances it. Each tick advances the clock, steps the server and then collects what arrived, so
 * Received holds the messages in order. The constructor creates the battle and connects; a test
 * then goes through Join or JoinAndPlay before it plays cards. Through Director a test can change
 * the battle directly, without a message.
 */
using System.Net;

namespace Orvex.LocalServer.Tests;

/// <summary>A battle server in simulated time, and a client of it that speaks in bytes.</summary>
internal sealed class BattleClient
{
    private readonly SimulatedClock _clock = new();
    private readonly MemoryNetwork _network;

    public BattleClient(BattleSetup? setup = null, GameDatabase? database = null, int seed = 1)
    {
        _network = new MemoryNetwork(_clock);
        Server = new BattleServer(database ?? Cast.Database, _network.Listen(0), _clock, seed, Warnings.Add);
        // Subscribed before the battle is created, so that no outcome can be missed.
        Server.Finished += Outcomes.Add;
        Server.Create(setup ?? Cast.Setup());
        Director = Server.DirectorOf(Cast.PlayerId)!;
        Connect();
    }

    public BattleServer Server { get; }

    public BattleDirector Director { get; }

    public ILink Link { get; private set; } = null!;

    public List<byte[]> Received { get; } = [];

    public List<BattleOutcome> Outcomes { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The server has dropped the link.</summary>
    public bool IsCut { get; private set; }

    /// <summary>
    /// Snapshots are the messages that start with 7. This throws if none has arrived since Received
    /// was last cleared.
    /// </summary>
    public Snapshot Latest => new(Received.Last(message => message[0] == 7));

    public List<Snapshot> Snapshots => [.. WithId(7).Select(message => new Snapshot(message))];

    public List<byte[]> WithId(byte id) => Received.FindAll(message => message[0] == id);

    /// <summary>
    /// The former link is not closed here, and Run no longer polls it, so a test that needs it must
    /// keep it beforehand. Received and IsCut carry over.
    /// </summary>
    public void Connect()
    {
        Link = _network.Connect(new IPEndPoint(IPAddress.Loopback, Server.Port));
        Run(Match.Tick);
    }

    /// <summary>
    /// The three handshake messages must go in this order, each with a tick of its own; the four
    /// bytes after 03 are the player's id.
    /// </summary>
    public BattleClient Join()
    {
        Send("03 04030201");
        Send("04");
        Send("05");
        return this;
    }

    /// <summary>
    /// The last tick follows the clearing so that Latest has a snapshot to read.
    /// </summary>
    public BattleClient JoinAndPlay()
    {
        Join().Until(() => Director.Status is MatchStatus.Playing or MatchStatus.Pause);
        Received.Clear();
        Run(Match.Tick);
        return this;
    }

    public void Send(string bytes) => Send(Hex.Bytes(bytes));

    public void Send(byte[] bytes)
    {
        Link.Send(bytes);
        Run(Match.Tick);
    }

    public void Play(byte slot, float x, float z) => Send([10, slot, .. BitConverter.GetBytes(x), .. BitConverter.GetBytes(z)]);

    public void CastSkill(byte slot, float x, float z) =>
        Send([11, slot, .. BitConverter.GetBytes(x), .. BitConverter.GetBytes(z)]);

    /// <summary>
    /// Time passes in whole ticks: 0 does nothing, and 1 to 50 milliseconds run one tick of 50.
    /// </summary>
    public void Run(int milliseconds)
    {
        for (var time = 0; time < milliseconds; time += Match.Tick)
        {
            _clock.Advance(TimeSpan.FromMilliseconds(Match.Tick));
            Server.Step();
            while (Link.Poll(out var next))
            {
                if (next.Kind == LinkEventKind.Data)
                {
                    Received.Add(next.Data);
                }

                IsCut |= next.Kind == LinkEventKind.Disconnected;
            }
        }
    }

    /// <summary>
    /// The condition is tested before the first tick, so one that already holds costs no time. The
    /// limit counts simulated milliseconds.
    /// </summary>
    public void Until(Func<bool> condition, int limit = 60_000)
    {
        for (var time = 0; !condition(); time += Match.Tick)
        {
            Assert.True(time < limit, $"Still waiting after {limit} ms.");
            Run(Match.Tick);
        }
    }
}
