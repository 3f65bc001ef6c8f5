/*
 * Connects to the lobby on this machine, logs in, and then buys one purchase at a time over a
 * single link. The constructor returns once the login is answered, so Balance holds a value from
 * the start. Buy sends a request and lets NextDocument poll for the answer, which replaces
 * Balance; without an answer in time, Balance stays at the last one received.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>A bare client over UDP that logs in and buys coins for gems as fast as the lobby answers, one at a time.</summary>
internal sealed class Shopper : IDisposable
{
    public const uint CoinsPerGem = 16;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The amount goes in as its lowest byte followed by three zeros, which is 16 in little-endian
    /// order. A value above 255 would not fit the one byte.
    /// </summary>
    private static readonly byte[] BuyCoins = [.. Wire.Bytes(Wire.BuyCoins), (byte)CoinsPerGem, 0, 0, 0];

    private readonly ILink _link;

    public Shopper(int port, string key, string device)
    {
        _link = new UdpTransport(key).Connect(new IPEndPoint(IPAddress.Loopback, port));
        var waiting = DateTime.UtcNow + Patience;
        while (!_link.IsOpen)
        {
            // Polling is what brings the link forward, and other events are passed over. Once the
            // time is up the poll is skipped and the check fails.
            Check(DateTime.UtcNow < waiting && !(_link.Poll(out var next) && next.Kind == LinkEventKind.Disconnected), "to connect");
            Thread.Sleep(1);
        }

        _link.Send(new MessageWriter(Wire.LoginId).Text("Desk").Text(device).Text("model").Text("system").Int32(4096).Byte(0)
            .Span);
        Balance = NextDocument(Wire.LoginId, DateTime.UtcNow + Patience) ?? throw new JourneyException("Expected to be let in.");
    }

    /// <summary>Coins and gems as the latest answer gave them.</summary>
    public (uint Coins, uint Gems) Balance { get; private set; }

    /// <summary>Asks for coins, and waits for the answer until a moment; false when the moment came first.</summary>
    public bool Buy(DateTime until)
    {
        // The request goes out even when the moment has already passed, so false means unanswered,
        // not unsold: the lobby may still carry out the purchase.
        _link.Send(BuyCoins);
        if (NextDocument(Wire.DocumentId, until) is not { } balance)
        {
            return false;
        }

        Balance = balance;
        return true;
    }

    public void Dispose() => _link.Close();

    private static void Check([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }

    /// <summary>
    /// Passes over messages with another first byte and returns the coins and gems of the first
    /// document that fits. Null means that the time ran out, while a dropped link throws, so that
    /// callers can tell the two apart.
    /// </summary>
    private (uint Coins, uint Gems)? NextDocument(byte id, DateTime until)
    {
        while (DateTime.UtcNow < until)
        {
            if (!_link.Poll(out var next))
            {
                Thread.Sleep(1);
            }
            else if (next.Kind == LinkEventKind.Disconnected)
            {
                throw new LinkLostException();
            }
            else if (next.Data is [var first, .. var body] && first == id)
            {
                var data = NetworkMessageRaw.From(body);
                var document = new PlayerProfileInstance();
                document.Deserialize(ref data);
                return (document.currency.soft, document.currency.hard);
            }
        }

        return null;
    }
}
