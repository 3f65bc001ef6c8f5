/*
 * Joins one link to a queue of timed answers. Receive drains the link's events until one carries
 * data, Send only stamps a message with its due time, and Flush alone puts messages on the link.
 * Nothing therefore leaves unless Flush is called again and again.
 */
namespace Orvex.LocalServer;

/// <summary>One client's link. Messages wait in an outbox, so that the profile is saved before they leave.</summary>
internal sealed class LobbySession(ILink link, IClock clock, TimeSpan answerDelay)
{
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromMilliseconds(500);

    private readonly Queue<(TimeSpan Due, MessageWriter Message)> _outbox = [];
    private TimeSpan _nextKeepAlive;

    /// <summary>Absent until the client has logged in.</summary>
    public Visit? Visit { get; set; }

    public bool IsClosed { get; private set; }

    public byte[]? Receive()
    {
        while (!IsClosed && link.Poll(out var next))
        {
            if (next.Kind == LinkEventKind.Data)
            {
                return next.Data;
            }

            IsClosed = next.Kind == LinkEventKind.Disconnected;
        }

        return null;
    }

    public void Send(MessageWriter message) => _outbox.Enqueue((clock.Elapsed + answerDelay, message));

    public void Flush()
    {
        // The delay is the same for every message, so due times rise along the queue and its head
        // is enough to check. With a delay of 100 ms, a message queued at 2.0 s leaves at the
        // first Flush from 2.1 s on.
        while (_outbox.TryPeek(out var next) && next.Due <= clock.Elapsed)
        {
            link.Send(_outbox.Dequeue().Message.Span);
        }

        if (Visit is not null && clock.Elapsed >= _nextKeepAlive)
        {
            // Counted from now and not from the missed time, so a late Flush sends one message and
            // does not catch up.
            _nextKeepAlive = clock.Elapsed + KeepAliveInterval;
            link.Send([(byte)LobbyMessage.Alive], Delivery.Unreliable);
        }
    }

    public void Close()
    {
        IsClosed = true;
        Visit = null;
        link.Close();
    }
}
