namespace Orvex.Database;

/// <summary>Where the content server is. Its host name is a label from the start-up settings, a dot and the domain.</summary>
public static class ContentHost
{
    /// <summary>The host name after its first label, with a port if it needs one.</summary>
    public static string Domain { get; set; } = "0.0.1";

    /// <summary>Seconds that a whole file may take to arrive before the download is given up.</summary>
    public const float Patience = 20;

    /// <summary>The scheme of the locale files; when unset, HTTPS unless the host is loopback.</summary>
    public static string? LocaleScheme { get; set; }

    public static Uri DatabaseAddress(string label, string file) => Address(Uri.UriSchemeHttp, label, file);

    public static Uri LocaleAddress(string label, Language language)
    {
        var file = $"Locales/{language}.csv";
        var plain = Address(Uri.UriSchemeHttp, label, file);
        return Address(LocaleScheme ?? (plain.IsLoopback ? Uri.UriSchemeHttp : Uri.UriSchemeHttps), label, file);
    }

    /// <exception cref="DownloadException">The file did not arrive whole.</exception>
    public static Stream Download(Uri address) => new MemoryStream(Network.Downloader.Download(address));

    private static Uri Address(string scheme, string label, string file) => new($"{scheme}://{label}.{Domain}/{file}");
}
