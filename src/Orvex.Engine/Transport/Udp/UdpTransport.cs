using System.Net;

namespace Orvex.Engine;

/// <summary>Links over real UDP sockets. A listener accepts only the peers that connect with its transport's key.</summary>
/// <param name="key">A <see cref="ServerKey"/>.</param>
public sealed class UdpTransport(string key = ServerKey.Usual) : ITransport
{
    public ILink Connect(IPEndPoint server) => UdpSocket.Connect(server, key);

    public IListener Listen(int port) => UdpSocket.Listen(port, key);
}
