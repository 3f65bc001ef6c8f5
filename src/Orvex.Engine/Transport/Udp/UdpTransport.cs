using System.Net;

namespace Orvex.Engine;

/// <summary>Links over real UDP sockets.</summary>
public sealed class UdpTransport : ITransport
{
    public ILink Connect(IPEndPoint server) => UdpSocket.Connect(server);

    public IListener Listen(int port) => UdpSocket.Listen(port);
}
