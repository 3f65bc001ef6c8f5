using System.Net;

namespace Orvex.Engine;

/// <summary>A network inside the process that follows a clock, so that a simulated run repeats exactly. For one thread.</summary>
public sealed class MemoryNetwork(IClock clock, int seed = 0) : ITransport
{
    private const int FirstFreePort = 49152;
    private const int ResendMilliseconds = 40;

    private readonly Dictionary<int, MemoryListener> _listeners = [];
    private readonly HashSet<int> _mutedPorts = [];
    private readonly Random _random = new(seed);

    /// <summary>Raised for every message handed to an open link, whether or not it arrives.</summary>
    public event Action<SentMessage>? Sent;

    /// <summary>The share of packets lost, below 1. Lost reliable messages arrive late instead.</summary>
    public double Loss
    {
        get;
        set => field = value is >= 0 and < 1 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public int DelayMilliseconds { get; set; }

    /// <summary>The most that chance adds to the delay.</summary>
    public int JitterMilliseconds { get; set; }

    internal long Now => (long)clock.Elapsed.TotalMilliseconds;

    public ILink Connect(IPEndPoint server)
    {
        var client = new MemoryLink(this, server.Port, isClient: true);
        if (_listeners.TryGetValue(server.Port, out var listener) && !IsMuted(server.Port))
        {
            var arrival = Now + TravelTime(Delivery.Reliable)!.Value;
            listener.Offer(client.CreateServerEnd(), arrival);
            client.PostInOrder(LinkEvent.Connected, arrival + TravelTime(Delivery.Reliable)!.Value);
        }
        else
        {
            client.PostInOrder(LinkEvent.Disconnected, Now + LinkTimeouts.Connect);
        }

        return client;
    }

    public IListener Listen(int port)
    {
        var chosen = port != 0
            ? port
            : Enumerable.Range(FirstFreePort, _listeners.Count + 1).First(p => !_listeners.ContainsKey(p));
        var listener = new MemoryListener(this, chosen);
        return _listeners.TryAdd(chosen, listener) ? listener : throw new IOException($"Port {port} is taken.");
    }

    /// <summary>Silences a server's port both ways. Reliable messages wait, and its links time out in the end.</summary>
    public void Mute(int port) => _mutedPorts.Add(port);

    public void Unmute(int port) => _mutedPorts.Remove(port);

    /// <summary>Breaks every link of a server's port: both ends get a disconnect event. The server goes on listening.</summary>
    public void Cut(int port) => _listeners.GetValueOrDefault(port)?.CutLinks();

    internal bool IsMuted(int port) => _mutedPorts.Contains(port);

    internal void Release(MemoryListener listener)
    {
        if (_listeners.GetValueOrDefault(listener.Port) == listener)
        {
            _listeners.Remove(listener.Port);
        }
    }

    internal void Report(SentMessage message) => Sent?.Invoke(message);

    /// <summary>How long one message takes; null when it is lost.</summary>
    internal long? TravelTime(Delivery delivery)
    {
        long time = DelayMilliseconds + _random.Next(JitterMilliseconds + 1);
        while (_random.NextDouble() < Loss)
        {
            if (delivery == Delivery.Unreliable)
            {
                return null;
            }

            time += ResendMilliseconds + 2 * DelayMilliseconds;
        }

        return time;
    }
}

/// <summary>A message as the tap of a <see cref="MemoryNetwork"/> sees it; the port is the server's.</summary>
public readonly record struct SentMessage(int Port, bool FromClient, Delivery Delivery, byte[] Bytes);
