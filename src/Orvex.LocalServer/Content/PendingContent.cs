/*
 * Fetches each address through the downloader and strikes it from the missing files, so the
 * reported size falls while Download is enumerated.
 */
namespace Orvex.LocalServer;

/// <summary>Files under the label "server" that are still to be fetched, with their sizes.</summary>
internal sealed class PendingContent(Dictionary<Uri, int> missing, IDownloader downloader) : IRemoteContent
{
    private const string Label = "server";

    public long DownloadSize(string label) => label == Label ? missing.Values.Sum() : 0;

    public IEnumerable<float> Download(string label)
    {
        // Taken before the first fetch as the fixed whole: with files of 30 and 10 bytes, fetching
        // the larger first yields 0.75, then 1.
        float total = DownloadSize(label);
        while (DownloadSize(label) > 0)
        {
            Fetch(missing.Keys.First());
            yield return 1 - DownloadSize(label) / total;
        }
    }

    private void Fetch(Uri address)
    {
        try
        {
            downloader.Download(address);
            missing.Remove(address);
        }
        catch (DownloadException failure)
        {
            throw new ContentException(failure.Message);
        }
    }
}
