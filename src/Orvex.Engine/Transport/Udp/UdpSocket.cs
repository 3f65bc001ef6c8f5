/*
 * Wraps one LiteNetLib manager, used either as a server's listener or as the private socket of one
 * client link. The library's events are raised only inside Pump, which TryAccept and the links'
 * polling call; one Pump serves every peer of the socket. Each peer's Tag holds its UdpLink, and
 * the handlers use it to post events to the right queue. New incoming peers wait in the arrivals
 * queue until TryAccept takes them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Orvex.Engine;

/// <summary>One bound port, which hands the events of its peers to their links.</summary>
internal sealed class UdpSocket : IListener
{
    /// <summary>
    /// Gives 5,000 / 500 = 10 attempts before a connect is given up.
    /// </summary>
    private const int ConnectRetryMilliseconds = 500;

    // Several times the longest message, yet a bound on what a peer can make us reassemble.
    private const int MaxFragments = 16;

    private readonly NetManager _manager;
    private readonly Queue<UdpLink> _arrivals = [];

    /// <summary>
    /// Runs before the first socket is made, so the logger is in place for the first bind.
    /// </summary>
    static UdpSocket() => NetDebug.Logger = new TransportLog();

    /// <param name="key">The key that a client must present; without it the socket accepts none.</param>
    private UdpSocket(string? key)
    {
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += key is not null
            ? request => request.AcceptIfKey(key)
            : request => request.Reject();
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += (peer, _) => (peer.Tag as UdpLink)?.Post(LinkEvent.Disconnected);
        // Received copies the bytes, which it must: AutoRecycle reuses the reader once this
        // handler returns.
        events.NetworkReceiveEvent += (peer, reader, _, _) =>
            (peer.Tag as UdpLink)?.Post(LinkEvent.Received(reader.GetRemainingBytesSpan()));
        _manager = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            UpdateTime = 5,
            MaxFragmentsCount = MaxFragments,
            DisconnectTimeout = LinkTimeouts.Silence,
            ReconnectDelay = ConnectRetryMilliseconds,
            MaxConnectAttempts = LinkTimeouts.Connect / ConnectRetryMilliseconds,
        };
    }

    public int Port => _manager.LocalPort;

    public static UdpSocket Listen(int port, string key)
    {
        // Port 0 needs no probe, as the system picks a free one. The real bind can still fail
        // after a good probe, and then throws the same exception.
        var socket = port == 0 || IsFree(port) ? new UdpSocket(key) : null;
        return socket?.TryBind(IPAddress.Loopback, port) == true
            ? socket
            : throw new IOException($"UDP port {port} is taken.");
    }

    public static UdpLink Connect(IPEndPoint server, string key)
    {
        // A client's socket takes no key and so rejects incoming requests; its own key goes out
        // with Connect below.
        var socket = new UdpSocket(key: null);
        var local = IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any;
        var peer = socket.TryBind(local, 0) ? socket._manager.Connect(server, key) : null;
        var link = new UdpLink(socket, peer, isClient: true);
        // With no socket bound there is no peer to report anything, so the failure is posted by
        // hand as the link's first event.
        if (peer is null)
        {
            link.Post(LinkEvent.Disconnected);
        }

        return link;
    }

    public bool TryAccept([NotNullWhen(true)] out ILink? link)
    {
        Pump();
        link = _arrivals.Count > 0 ? _arrivals.Dequeue() : null;
        return link is not null;
    }

    public void Pump() => _manager.PollEvents();

    public void Dispose() => _manager.Stop(sendDisconnectMessages: true);

    // The library prints a failed bind with its stack trace, which reads like a crash, so a port is tried here first.
    private static bool IsFree(int port)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Start asks for an IPv6 address too, but it goes unused because IPv6Enabled is false.
    /// </summary>
    private bool TryBind(IPAddress address, int port) => _manager.Start(address, IPAddress.IPv6Loopback, port);

    private void OnConnected(NetPeer peer)
    {
        // An outgoing peer already has its tag, since Connect builds the link before anything can
        // pump the socket. A peer without one is a new client.
        if (peer.Tag is UdpLink outgoing)
        {
            outgoing.Post(LinkEvent.Connected);
        }
        else
        {
            _arrivals.Enqueue(new UdpLink(this, peer, isClient: false));
        }
    }
}
