/*
 * Queues the server ends of new connections until their arrival time, then hands them out through
 * TryAccept. Offer also lists each link at once, so Dispose and CutLinks reach those not yet
 * accepted. Disposing frees the port on the network.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Engine;

/// <summary>An open port of a <see cref="MemoryNetwork"/>.</summary>
internal sealed class MemoryListener(MemoryNetwork network, int port) : IListener
{
    private readonly Queue<(MemoryLink Link, long Due)> _arrivals = [];
    private readonly List<MemoryLink> _links = [];

    public int Port => port;

    public bool TryAccept([NotNullWhen(true)] out ILink? link)
    {
        // Looks only at the head, so a later client with a shorter delay still waits its turn.
        link = _arrivals.TryPeek(out var next) && next.Due <= network.Now ? _arrivals.Dequeue().Link : null;
        return link is not null;
    }

    public void Dispose()
    {
        _links.ForEach(link => link.Close());
        _arrivals.Clear();
        network.Release(this);
    }

    public void Offer(MemoryLink link, long due)
    {
        _links.RemoveAll(old => !old.IsOpen);
        _links.Add(link);
        _arrivals.Enqueue((link, due));
    }

    public void CutLinks() => _links.ForEach(link => link.Cut());
}
