namespace Orvex.Workbench;

/// <summary>
/// A content server of a journey's own, in front of the local one: it serves the local files, except those that its script
/// leaves unanswered or spoils.
/// </summary>
public sealed class ScriptedContent(IDownloader files, SimulatedClock clock) : IDownloader
{
    /// <summary>How long a caller that blocks for a file waits before it gives up, as a real downloader would.</summary>
    public static readonly TimeSpan BlockingPatience = TimeSpan.FromSeconds(20);

    /// <summary>The files that are accepted and never answered.</summary>
    public Func<Uri, bool> Stalls { get; set; } = _ => false;

    /// <summary>The files that fail at once, as from a server that is down.</summary>
    public Func<Uri, bool> Fails { get; set; } = _ => false;

    /// <summary>The files asked for so far, in order.</summary>
    public List<Uri> Asked { get; } = [];

    /// <summary>A caller that blocks sees the whole limit pass in the one step, and nothing drawn meanwhile.</summary>
    public byte[] Download(Uri address)
    {
        Asked.Add(address);
        if (Stalls(address))
        {
            clock.Advance(BlockingPatience);
            throw new DownloadException(address, "timed out");
        }

        return Fails(address) ? throw new DownloadException(address, "refused") : files.Download(address);
    }

    public Task<byte[]> DownloadAsync(Uri address, CancellationToken cancel)
    {
        Asked.Add(address);
        if (Stalls(address))
        {
            return new TaskCompletionSource<byte[]>().Task;
        }

        return Fails(address)
            ? Task.FromException<byte[]>(new DownloadException(address, "refused"))
            : files.DownloadAsync(address, cancel);
    }
}
