using System.Net;

namespace Orvex.Workbench;

/// <summary>
/// A lobby of a journey's own, in front of the local one: it passes every message both ways, unless its script changes,
/// swallows or answers it. It can also refuse new links outright.
/// </summary>
public sealed class ScriptedLobby(MemoryNetwork network, int lobbyPort)
{
    private readonly IListener _listener = network.Listen(0);
    private readonly List<(ILink Client, ILink Lobby)> _pairs = [];

    /// <summary>What the client has to connect to.</summary>
    public int Port => _listener.Port;

    /// <summary>Rewrites a message from the client; null swallows it. The second argument answers the client.</summary>
    public Func<byte[], Action<byte[]>, byte[]?> FromClient { get; set; } = (message, _) => message;

    /// <summary>Rewrites a message from the lobby; null swallows it.</summary>
    public Func<byte[], byte[]?> FromLobby { get; set; } = message => message;

    /// <summary>While set, every new link is closed at once, as by a lobby that is down.</summary>
    public bool Refuses { get; set; }

    /// <summary>The links accepted so far, refused ones included.</summary>
    public int Accepted { get; private set; }

    public void Step()
    {
        while (_listener.TryAccept(out var client))
        {
            Accepted++;
            if (Refuses)
            {
                client.Close();
                continue;
            }

            _pairs.Add((client, network.Connect(new IPEndPoint(IPAddress.Loopback, lobbyPort))));
        }

        foreach (var (client, lobby) in _pairs.ToArray())
        {
            Pass(client, lobby);
        }

        _pairs.RemoveAll(pair => !pair.Client.IsOpen && !pair.Lobby.IsOpen);
    }

    private void Pass(ILink client, ILink lobby)
    {
        while (client.Poll(out var sent))
        {
            if (sent.Kind == LinkEventKind.Disconnected)
            {
                lobby.Close();
            }
            else if (sent.Kind == LinkEventKind.Data && FromClient(sent.Data, answer => client.Send(answer)) is { } passed)
            {
                lobby.Send(passed, DeliveryOf(passed));
            }
        }

        while (lobby.Poll(out var answered))
        {
            if (answered.Kind == LinkEventKind.Disconnected)
            {
                client.Close();
            }
            else if (answered.Kind == LinkEventKind.Data && FromLobby(answered.Data) is { } passed)
            {
                client.Send(passed, DeliveryOf(passed));
            }
        }
    }

    // Only the keep-alive byte goes unreliably.
    private static Delivery DeliveryOf(byte[] message) => message is [Wire.KeepAliveId] ? Delivery.Unreliable : Delivery.Reliable;
}
