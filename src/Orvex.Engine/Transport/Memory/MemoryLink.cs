/*
 * Carries messages between two ends in one process by posting them straight into the other end's
 * inbox with the time at which they fall due. Send asks the network for a travel time, and TryTake
 * releases an event once the network's clock has reached it. CreateServerEnd ties the two ends
 * together; a client end without a peer holds only its failed connect.
 */
namespace Orvex.Engine;

/// <summary>One end of a link of a <see cref="MemoryNetwork"/>: an inbox of events, each due at a time.</summary>
internal sealed class MemoryLink(MemoryNetwork network, int port, bool isClient) : Link(isClient)
{
    /// <summary>
    /// Number breaks ties between events due at the same time, since the queue itself does not keep
    /// their order.
    /// </summary>
    private readonly PriorityQueue<LinkEvent, (long Due, long Number)> _inbox = new();
    private MemoryLink? _peer;
    private long _posted;
    private long _lastOrderedDue;
    private long _lastHeard = network.Now;

    public override void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
    {
        if (!IsOpen || _peer is null)
        {
            return;
        }

        var data = LinkEvent.Received(message);
        network.Report(new SentMessage(port, IsClient, delivery, data.Data));
        if (network.TravelTime(delivery) is not { } time)
        {
            return;
        }

        if (delivery == Delivery.Reliable)
        {
            _peer.PostInOrder(data, network.Now + time);
        }
        else if (!network.IsMuted(port))
        {
            _peer.Post(data, network.Now + time);
        }
    }

    public MemoryLink CreateServerEnd() => _peer = new MemoryLink(network, port, isClient: false) { _peer = this };

    public void PostInOrder(LinkEvent next, long due)
    {
        // A reliable message never falls due before an earlier one: after one due at 120, one due
        // at 110 also waits until 120.
        _lastOrderedDue = Math.Max(_lastOrderedDue, due);
        Post(next, _lastOrderedDue);
    }

    public void Cut()
    {
        // The lowest possible time puts the disconnect ahead of messages still waiting and makes
        // it due at once.
        Post(LinkEvent.Disconnected, long.MinValue);
        _peer?.Post(LinkEvent.Disconnected, long.MinValue);
    }

    protected override bool TryTake(out LinkEvent next)
    {
        // While muted, the inbox is left untouched, and silence counts from the last poll before
        // the mute. An end without a peer skips this, so its failed connect still falls due.
        if (_peer is not null && network.IsMuted(port))
        {
            next = LinkEvent.Disconnected;
            return network.Now - _lastHeard >= LinkTimeouts.Silence;
        }

        _lastHeard = network.Now;
        if (!_inbox.TryPeek(out next, out var key) || key.Due > network.Now || !_inbox.TryDequeue(out next, out _))
        {
            return false;
        }

        // A socket's bytes are copied out as they are taken, in the taker's own step; so are these.
        next = next.Kind == LinkEventKind.Data ? LinkEvent.Received(next.Data) : next;
        return true;
    }

    protected override void OnClosed() => _peer?.PostInOrder(LinkEvent.Disconnected, network.Now + network.DelayMilliseconds);

    private void Post(LinkEvent next, long due)
    {
        // Stops the two ends from answering each other's disconnects for ever.
        if (!IsClosed)
        {
            _inbox.Enqueue(next, (due, _posted++));
        }
    }
}
