using LiteNetLib;

namespace Orvex.Engine;

/// <summary>A link to one UDP peer. A client's link owns its socket; a server's links share the listener's.</summary>
internal sealed class UdpLink : Link
{
    private readonly Queue<LinkEvent> _events = [];
    private readonly UdpSocket _socket;
    private readonly NetPeer? _peer;

    public UdpLink(UdpSocket socket, NetPeer? peer, bool isClient) : base(isClient)
    {
        _socket = socket;
        _peer = peer;
        peer?.Tag = this;
    }

    public override void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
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

    public void Post(LinkEvent next)
    {
        if (!IsClosed)
        {
            _events.Enqueue(next);
        }
    }

    protected override bool TryTake(out LinkEvent next)
    {
        if (_events.Count == 0)
        {
            _socket.Pump();
        }

        return _events.TryDequeue(out next);
    }

    protected override void OnClosed()
    {
        if (IsClient)
        {
            _socket.Dispose();
        }
        else
        {
            _peer?.Disconnect();
        }
    }
}
