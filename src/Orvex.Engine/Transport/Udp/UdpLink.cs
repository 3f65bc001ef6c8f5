using LiteNetLib;

namespace Orvex.Engine;

/// <summary>A link to one UDP peer. A client's link owns its socket; a server's links share the listener's.</summary>
internal sealed class UdpLink : ILink
{
    private readonly Queue<LinkEvent> _events = [];
    private readonly UdpSocket _socket;
    private readonly NetPeer? _peer;
    private readonly bool _ownsSocket;
    private bool _closed;

    public UdpLink(UdpSocket socket, NetPeer? peer, bool isClient)
    {
        _socket = socket;
        _peer = peer;
        _ownsSocket = isClient;
        IsOpen = !isClient;
        peer?.Tag = this;
    }

    public bool IsOpen { get; private set; }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
    {
        if (!IsOpen || _peer is null)
        {
            return;
        }

        // Only the reliable channel can split a message over several packets.
        var unreliable =
            delivery == Delivery.Unreliable && message.Length <= _peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);
        _peer.Send(message, unreliable ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
    }

    public bool Poll(out LinkEvent next)
    {
        if (!_closed && _events.Count == 0)
        {
            _socket.Pump();
        }

        if (!_events.TryDequeue(out next))
        {
            return false;
        }

        IsOpen |= next.Kind == LinkEventKind.Connected;
        if (next.Kind == LinkEventKind.Disconnected)
        {
            Close();
        }

        return true;
    }

    public void Close()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        IsOpen = false;
        _events.Clear();
        if (_ownsSocket)
        {
            _socket.Dispose();
        }
        else
        {
            _peer?.Disconnect();
        }
    }

    public void Post(LinkEvent next)
    {
        if (!_closed)
        {
            _events.Enqueue(next);
        }
    }
}
