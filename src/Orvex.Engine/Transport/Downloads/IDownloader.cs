namespace Orvex.Engine;

/// <summary>Fetches whole files.</summary>
public interface IDownloader
{
    /// <summary>Blocks until the file has arrived.</summary>
    /// <exception cref="DownloadException">The file did not arrive whole.</exception>
    byte[] Download(Uri address);

    /// <summary>Fetches the file on a worker. A downloader that answers at once may finish the task before it returns.</summary>
    Task<byte[]> DownloadAsync(Uri address, CancellationToken cancel) => Task.Run(() => Download(address), cancel);
}

/// <summary>A download that failed, for whatever reason.</summary>
public class DownloadException(Uri address, string reason, Exception? cause = null)
    : IOException($"{address}: {reason}", cause);

/// <summary>A download that was given up because the server had not sent the whole file in time.</summary>
public sealed class DownloadOverdueException(Uri address, float seconds)
    : DownloadException(address, $"no whole answer within {seconds} s");
