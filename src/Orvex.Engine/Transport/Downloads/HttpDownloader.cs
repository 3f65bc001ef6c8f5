/*
 * Fetches a whole file into memory with one HttpClient per call, made by ClientFor and disposed
 * when the call ends. Download blocks and DownloadAsync awaits, but both run the same Follow loop,
 * which sends the requests and checks each redirect itself. Failures of the request, the time
 * limit or the body leave as a DownloadException that names the address first asked for.
 */
namespace Orvex.Engine;

/// <summary>Downloads over HTTP and HTTPS, with certificates checked.</summary>
/// <param name="key">A <see cref="ServerKey"/> of the game's own servers, presented as the request's bearer token.</param>
public sealed class HttpDownloader(string? key = null) : IDownloader
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes. A longer body fails while it is being buffered, and the
    /// caller gets a DownloadException.
    /// </summary>
    private const int MaxFileBytes = 64 << 20;

    private const int MostRedirects = 5;

    /// <summary>
    /// Counts for each request, body included, because GetAsync buffers the whole body. A download
    /// with redirects can therefore take longer in all.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public byte[] Download(Uri address)
    {
        using var client = ClientFor(address, Patience);
        try
        {
            // GetResult rethrows the failure itself, not an AggregateException, so the filter
            // below can match its type. A DownloadException from Follow passes the filter
            // unwrapped.
            return Follow(client, address, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException and not DownloadException)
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
            return await Follow(client, address, cancel).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException and not DownloadException)
        {
            // Cancelling through the caller's token also ends here, so callers see a
            // DownloadException and not a cancellation.
            throw new DownloadException(address, failure.Message, failure);
        }
    }

    /// <summary>Follows redirects only within the address's own scheme, host and port: content comes from its host alone.</summary>
    private static async Task<byte[]> Follow(HttpClient client, Uri address, CancellationToken cancel)
    {
        var next = address;
        for (var redirects = 0; ; redirects++)
        {
            using var response = await client.GetAsync(next, cancel).ConfigureAwait(false);
            if (response.Headers.Location is not { } location || (int)response.StatusCode is < 300 or > 399)
            {
                response.EnsureSuccessStatusCode();
                return await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            }

            next = new Uri(next, location);
            // Checked before the next request goes out. Redirects 0 to 4 are followed and the
            // sixth answer may not redirect again, so there are at most six requests.
            if (redirects == MostRedirects || next.Scheme != address.Scheme || next.Authority != address.Authority)
            {
                throw new DownloadException(address, $"It was sent on to {next.GetLeftPart(UriPartial.Authority)}; only its own host is followed, {MostRedirects} times at most.");
            }
        }
    }

    private HttpClient ClientFor(Uri address, TimeSpan timeout)
    {
        // The handler must not follow redirects by itself, or Follow could not check where they
        // lead.
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false };
        var client = new HttpClient(handler, disposeHandler: true) { Timeout = timeout, MaxResponseContentBufferSize = MaxFileBytes };
        if (key is not null)
        {
            client.DefaultRequestHeaders.Authorization = new("Bearer", key);
        }

        return client;
    }
}
