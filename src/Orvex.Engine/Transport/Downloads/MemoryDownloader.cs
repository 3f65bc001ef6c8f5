namespace Orvex.Engine;

/// <summary>Downloads from a function, which answers null for a file that it does not have.</summary>
public sealed class MemoryDownloader(Func<Uri, byte[]?> serve) : IDownloader
{
    public byte[] Download(Uri address) => serve(address) ?? throw new DownloadException(address, "not found");
}
