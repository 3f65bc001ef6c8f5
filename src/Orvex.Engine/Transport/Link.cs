/*
 * Holds a link's open and closed state and changes it as Poll hands events over, so IsOpen follows
 * what the caller has taken, not what has arrived. A subclass supplies events through TryTake and
 * ends its side in OnClosed. Once closed, a link gives no more events.
 */
namespace Orvex.Engine;

/// <summary>What the links of every transport share: their events open and close them.</summary>
internal abstract class Link(bool isClient) : ILink
{
    public bool IsOpen { get; private set; } = !isClient;

    protected bool IsClient => isClient;

    protected bool IsClosed { get; private set; }

    public abstract void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable);

    public bool Poll(out LinkEvent next)
    {
        next = default;
        if (IsClosed || !TryTake(out next))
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
        if (!IsClosed)
        {
            (IsClosed, IsOpen) = (true, false);
            // Runs once per link, after the state has changed, so repeated closes do nothing.
            OnClosed();
        }
    }

    protected abstract bool TryTake(out LinkEvent next);

    protected abstract void OnClosed();
}
