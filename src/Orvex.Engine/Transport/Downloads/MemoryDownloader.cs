namespace Orvex.Engine;

/// <summary>Downloads from a function, which answers null for a file that it does not have.</summary>
public sealed class MemoryDownloader(Func<Uri, byte[]?> serve) : IDownloader
{
    public byte[] Download(Uri address) => serve(address) ?? throw new DownloadException(address, "not found");

    // At once and on the caller's thread, so that a simulated run repeats exactly.
    public Task<byte[]> DownloadAsync(Uri address, CancellationToken cancel)
    {
        try
        {
            return Task.FromResult(Download(address));
        }
        catch (DownloadException failure)
        {
            return Task.FromException<byte[]>(failure);
        }
    }
}
