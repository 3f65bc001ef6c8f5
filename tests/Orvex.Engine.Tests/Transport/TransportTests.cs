/*
 * Holds the real UDP transport and the simulated in-memory network to the same rules for links,
 * then tests loss, delay and muting on the simulated one. The in-memory network takes its time
 * from a clock that moves when a test advances it, while UDP runs in real time. Connect and Next
 * therefore poll for up to 30 real seconds. Events are taken in order, so a test has to consume
 * each one before it can see the next.
 */
using System.Net;

namespace Orvex.Engine.Tests;

public sealed class TransportTests
{
    private readonly SimulatedClock _clock = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_carries_the_longest_message_both_ways_and_closing_tells_only_the_peer(bool overUdp)
    {
        ITransport transport = overUdp ? new UdpTransport() : new MemoryNetwork(_clock);
        using var listener = transport.Listen(0);
        Assert.Throws<IOException>(() => transport.Listen(listener.Port));
        var (client, server) = Connect(transport, listener);
        var longest = new byte[4097];
        new Random(1).NextBytes(longest);

        client.Send(longest);
        Assert.Equal(longest, Next(server).Data);
        server.Send(longest, Delivery.Unreliable);
        Assert.Equal(longest, Next(client).Data);

        // Sent just before the close and left unread: a client that closes gets neither waiting
        // messages nor a Disconnected event of its own.
        server.Send([1]);
        client.Close();
        Assert.Equal(LinkEventKind.Disconnected, Next(server).Kind);
        Assert.False(client.Poll(out _) || client.IsOpen || server.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_connect_that_finds_no_listener_ends_in_a_disconnect(bool overUdp)
    {
        ITransport transport = overUdp ? new UdpTransport() : new MemoryNetwork(_clock);
        var listener = transport.Listen(0);
        // Listening and letting go again yields a port that was free a moment ago, where nobody
        // answers.
        var port = listener.Port;
        listener.Dispose();

        var client = transport.Connect(new IPEndPoint(IPAddress.Loopback, port));
        // Brings the in-memory network to its connect limit at once. UDP is not touched by this
        // clock and reaches its own limit while Next waits.
        _clock.Advance(TimeSpan.FromMilliseconds(LinkTimeouts.Connect));
        Assert.Equal(LinkEventKind.Disconnected, Next(client).Kind);
        Assert.False(client.IsOpen || client.Poll(out _));
    }

    [Fact]
    public void Under_loss_and_jitter_reliable_messages_all_arrive_in_order_and_a_seed_repeats_the_rest()
    {
        var received = SendThroughBadNetwork(seed: 7);

        Assert.Equal(Enumerable.Range(0, 100), received.Where(n => n < 100));
        // With a loss of 0.3, about 70 of the 100 unreliable messages should arrive.
        Assert.InRange(received.Count(n => n >= 100), 50, 90);
        // The clock is not set back, so the second run starts later and must still match.
        Assert.Equal(received, SendThroughBadNetwork(seed: 7));
    }

    [Fact]
    public void Muting_holds_messages_back_and_in_the_end_times_the_link_out()
    {
        var network = new MemoryNetwork(_clock);
        using var listener = network.Listen(1);
        var (client, server) = Connect(network, listener);
        network.Mute(1);
        server.Send([7]);
        _clock.Advance(TimeSpan.FromSeconds(29));
        // Shows two things after 29 seconds: the message is held back, and the link has not yet
        // been given up.
        Assert.False(client.Poll(out _));
        network.Unmute(1);
        Assert.Equal([7], Next(client).Data);

        network.Mute(1);
        _clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(LinkEventKind.Disconnected, Next(client).Kind);
        Assert.False(client.Poll(out _));
    }

    /// <summary>
    /// Stricter than the platform's own parser, which accepts "127" as a short form. Names, IPv6
    /// and port 0 are refused as well.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 1, true)]
    [InlineData("127.0.0.1", 0, false)]
    [InlineData("127", 1, false)]
    [InlineData("localhost", 1, false)]
    [InlineData("::1", 1, false)]
    public void Only_dotted_addresses_are_end_points(string address, ushort port, bool valid) =>
        Assert.Equal(valid, Network.TryParse(address, port, out _));

    private static (ILink Client, ILink Server) Connect(ITransport transport, IListener listener)
    {
        var client = transport.Connect(new IPEndPoint(IPAddress.Loopback, listener.Port));
        ILink? server = null;
        Assert.True(SpinWait.SpinUntil(() => listener.TryAccept(out server), TimeSpan.FromSeconds(30)));
        // Takes the client's Connected event off the queue, so that the next event belongs to the
        // test. The accepted side has no such event to take.
        Assert.Equal(LinkEventKind.Connected, Next(client).Kind);
        return (client, server!);
    }

    private static LinkEvent Next(ILink link)
    {
        LinkEvent next = default;
        Assert.True(SpinWait.SpinUntil(() => link.Poll(out next), TimeSpan.FromSeconds(30)));
        return next;
    }

    private List<int> SendThroughBadNetwork(int seed)
    {
        var network = new MemoryNetwork(_clock, seed);
        using var listener = network.Listen(0);
        var (client, server) = Connect(network, listener);
        (network.Loss, network.DelayMilliseconds, network.JitterMilliseconds) = (0.3, 50, 80);
        for (byte n = 0; n < 200; n++)
        {
            client.Send([n], n < 100 ? Delivery.Reliable : Delivery.Unreliable);
        }

        // Nothing may arrive before the clock moves. The ten seconds that follow leave time for
        // lost reliable messages to be sent again.
        Assert.False(server.Poll(out _));
        _clock.Advance(TimeSpan.FromSeconds(10));
        List<int> received = [];
        while (server.Poll(out var next))
        {
            received.Add(next.Data[0]);
        }

        return received;
    }
}
