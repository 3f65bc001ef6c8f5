namespace Orvex.Engine;

/// <summary>Downloads over HTTP and HTTPS, with certificates checked.</summary>
/// <param name="key">A <see cref="ServerKey"/> of the game's own servers, presented as the request's bearer token.</param>
public sealed class HttpDownloader(string? key = null) : IDownloader
{
    private const int MaxFileBytes = 64 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public byte[] Download(Uri address)
    {
        using var client = ClientFor(address, Patience);
        try
        {
            return client.GetByteArrayAsync(address).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or TaskCanceledException)
        {
            throw new DownloadException(address, failure.Message, failure);
        }
    }

    /// <summary>The caller's token sets the limit.</summary>
    public async Task<byte[]> DownloadAsync(Uri address, CancellationToken cancel)
    {
        using var client = ClientFor(address, Timeout.InfiniteTimeSpan);
        try
        {
            return await client.GetByteArrayAsync(address, cancel).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or TaskCanceledException)
        {
            throw new DownloadException(address, failure.Message, failure);
        }
    }

    // The client owns its handler, so disposing the one disposes both.
    private HttpClient ClientFor(Uri address, TimeSpan timeout)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MaxFileBytes };
        if (key is not null)
        {
            client.DefaultRequestHeaders.Authorization = new("Bearer", key);
        }

        return client;
    }
}
