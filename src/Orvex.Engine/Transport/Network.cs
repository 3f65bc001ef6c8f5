using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Orvex.Engine;

/// <summary>The game's way out: the real network, unless its host has put a simulated one here.</summary>
public static class Network
{
    public static ITransport Transport { get; set; } = new UdpTransport();

    public static IDownloader Downloader { get; set; } = new HttpDownloader();

    /// <summary>Accepts only a dotted IPv4 literal and a port other than 0; names are never resolved.</summary>
    public static bool TryParse(string? address, ushort port, [NotNullWhen(true)] out IPEndPoint? endPoint)
    {
        var valid = IPAddress.TryParse(address, out var parsed)
            && parsed.AddressFamily == AddressFamily.InterNetwork
            && address.AsSpan().Count('.') == 3
            && port != 0;
        endPoint = valid ? new IPEndPoint(parsed!, port) : null;
        return valid;
    }
}
