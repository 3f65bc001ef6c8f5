/*
 * Runs the local servers and a client in one thread, over a MemoryNetwork and a SimulatedClock
 * that both share, so time moves when a test says so. Start creates the servers and logs in; after
 * that, Send queues messages and Wait advances the clock, with Exchange stepping the servers and
 * draining the link. Answers holds one exchange and is emptied by the next, while Seen keeps the
 * last document until another arrives. Start must come before anything that uses Servers, Player
 * or the link.
 */
using System.Net;
using Orvex.Client;

namespace Orvex.LocalServer.Tests;

/// <summary>Local servers in simulated time, and a bare client that sends bytes and reads the answers.</summary>
public abstract class LobbyTest : EngineTest
{
    private readonly MemoryNetwork _network;
    private ILink _link = null!;

    protected LobbyTest() => _network = new MemoryNetwork(Clock);

    /// <summary>
    /// Func and Action cannot take ref parameters, which the deserializers need to advance through
    /// the message.
    /// </summary>
    protected delegate void Reader<T>(ref T record, ref NetworkMessageRaw data);

    protected SimulatedClock Clock { get; } = new();

    protected LocalServers Servers { get; private set; } = null!;

    /// <summary>
    /// Gathers across exchanges and restarts; a test that counts warnings clears it first.
    /// </summary>
    protected List<string> Warnings { get; } = [];

    /// <summary>The messages of the latest exchange, but for keep-alives.</summary>
    protected List<byte[]> Answers { get; } = [];

    protected byte[] AnswerIds => [.. Answers.Select(answer => answer[0])];

    /// <summary>Whether the lobby still holds the bare client's link.</summary>
    protected bool IsLinked => _link.IsOpen;

    /// <summary>The latest document.</summary>
    protected PlayerProfileInstance Seen { get; private set; } = null!;

    protected Profile Player => Servers.Player!;

    /// <summary>
    /// Decoded anew at each access from the latest exchange, so it throws if that held no 66.
    /// </summary>
    protected PlayerUpdateLootEvent Loot =>
        Read(66, (ref PlayerUpdateLootEvent loot, ref NetworkMessageRaw data) => loot.Deserialize(ref data));

    public static byte[] Login(string device = "device", Language language = Language.en) =>
        new MessageWriter(53).Text("Desk").Text(device).Text("model").Text("system").Int32(4096).Byte((byte)language).ToArray();

    public override void Dispose()
    {
        Servers?.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(StartAs startAs = StartAs.Veteran, Action<Profile>? shape = null) =>
        Start(new LocalServerOptions { StartAs = startAs, ShapeNewProfile = shape });

    protected void Start(LocalServerOptions options, byte[]? login = null)
    {
        // A second call acts as a restart: the old servers go first, and the new ones take over
        // the same network and clock.
        Servers?.Dispose();
        Servers = new LocalServers(options with { Warn = Warnings.Add }, _network, Clock);
        GameDatabase.Shared = Servers.Data;
        LogIn(login);
    }

    protected void LogIn(byte[]? login = null)
    {
        _link = Connect(Servers.LobbyPort);
        Send(login ?? Login());
    }

    protected ILink Connect(int port)
    {
        var link = _network.Connect(new IPEndPoint(IPAddress.Loopback, port));
        // The servers must step before the poll, which takes the Connected event off the link.
        Servers.Step();
        Assert.True(link.Poll(out var first) && first.Kind == LinkEventKind.Connected);
        return link;
    }

    /// <summary>Sends messages given in hexadecimal, and returns the ids of what came back at once.</summary>
    protected byte[] Send(params string[] messages) => Send([.. messages.Select(Hex.Bytes)]);

    protected byte[] Send(params byte[][] messages)
    {
        Array.ForEach(messages, message => _link.Send(message));
        return Wait(0);
    }

    protected byte[] Wait(double seconds)
    {
        const double longestStep = 0.25;
        Answers.Clear();
        // Steps are cut to the time left: 0.6 seconds becomes 0.25, 0.25 and 0.1. Zero skips the
        // loop, leaving one exchange at an unmoved clock.
        for (var left = seconds; left > 0; left -= longestStep)
        {
            Clock.Advance(TimeSpan.FromSeconds(Math.Min(left, longestStep)));
            Exchange();
        }

        Exchange();
        return AnswerIds;
    }

    /// <summary>Lets time pass with nobody connected, and logs in again.</summary>
    protected void ComeBackAfter(TimeSpan absence)
    {
        _link.Close();
        // One jump without a step of the servers, so whatever fell due meanwhile has to be caught
        // up at login.
        Clock.Advance(absence);
        LogIn();
    }

    /// <summary>Reads the latest answer of an id, which must be used up to its last byte.</summary>
    protected T Read<T>(byte id, Reader<T> read) where T : new()
    {
        var bytes = Answers.Last(answer => answer[0] == id);
        var data = NetworkMessageRaw.From(bytes.AsSpan(1));
        var record = new T();
        read(ref record, ref data);
        Assert.Equal(bytes.Length - 1, data.size);
        return record;
    }

    private void Exchange()
    {
        Servers.Step();
        while (_link.Poll(out var next))
        {
            // Events without data, or with empty data, fail both patterns and are passed over.
            if (next.Data is [not 51, ..])
            {
                Answers.Add(next.Data);
            }

            if (next.Data is [53 or 72, .. var body])
            {
                var data = NetworkMessageRaw.From(body);
                Seen = new PlayerProfileInstance();
                Seen.Deserialize(ref data);
                // A 53 carries more after its document, so just the 72 must end with it.
                Assert.True(next.Data[0] == 53 || data.size == body.Length);
            }
        }
    }
}
