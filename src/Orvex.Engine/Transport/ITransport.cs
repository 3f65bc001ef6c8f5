using System.Net;

namespace Orvex.Engine;

/// <summary>Opens message links between a client and a server.</summary>
public interface ITransport
{
    /// <summary>Starts connecting. The link's first event tells whether it worked.</summary>
    ILink Connect(IPEndPoint server);

    /// <summary>Listens on loopback; port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    IListener Listen(int port);
}
