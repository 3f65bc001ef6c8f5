namespace Orvex.Engine;

/// <summary>Fetches whole files, blocking until they have arrived.</summary>
public interface IDownloader
{
    /// <exception cref="DownloadException">The file did not arrive whole.</exception>
    byte[] Download(Uri address);
}

/// <summary>A download that failed, for whatever reason.</summary>
public sealed class DownloadException(Uri address, string reason, Exception? cause = null)
    : IOException($"{address}: {reason}", cause);
