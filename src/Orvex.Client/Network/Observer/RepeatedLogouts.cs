namespace Orvex.Client;

/// <summary>
/// Notices an observer that keeps closing the link soon after letting the player in, as it does while another game logs in
/// with the same install id, and tells the player once. It outlives reloads, which every such close brings.
/// </summary>
internal static class RepeatedLogouts
{
    private const int Enough = 3;
    private static readonly TimeSpan Within = TimeSpan.FromSeconds(30);
    private static readonly Queue<TimeSpan> Closes = [];

    static RepeatedLogouts() => Runtime.Stopped += Closes.Clear;

    /// <summary>The observer has closed a link on which it had answered.</summary>
    public static void Note()
    {
        var now = Runtime.Host.Clock.Elapsed;
        Closes.Enqueue(now);
        while (now - Closes.Peek() > Within)
        {
            Closes.Dequeue();
        }

        if (Closes.Count >= Enough)
        {
            HostNotices.Raise(Texts.PlayedElsewhere);
        }
    }
}
