namespace Orvex.LocalServer;

/// <summary>Offers the content files by path, to any version of the client. It may be asked from any thread.</summary>
public sealed class ContentServer(ContentFiles files)
{
    public ContentFiles Files => files;

    public bool IsRunning { get; set; } = true;

    /// <summary>Fetches from this server without a socket, whatever host an address names.</summary>
    public IDownloader Downloader => new MemoryDownloader(address => Find(address.AbsolutePath));

    public byte[]? Find(string path) => IsRunning ? files.Files.GetValueOrDefault(path.TrimStart('/')) : null;

    /// <summary>These files as downloadable content that a client reaches without a socket.</summary>
    public IRemoteContent Pending() => Pending(Downloader, new Uri("http://127.0.0.1/"));

    /// <summary>These files as downloadable content, which reports a size until each has really been fetched.</summary>
    public IRemoteContent Pending(IDownloader downloader, Uri root) =>
        new PendingContent(files.Files.ToDictionary(file => new Uri(root, file.Key), file => file.Value.Length), downloader);
}
