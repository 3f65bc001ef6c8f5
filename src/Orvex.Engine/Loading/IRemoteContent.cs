namespace Orvex.Engine;

/// <summary>Labelled content that has to be fetched from a server.</summary>
public interface IRemoteContent
{
    /// <summary>The bytes that are still to be fetched.</summary>
    long DownloadSize(string label);

    /// <summary>Fetches a piece each time it is advanced and yields the share done; fails with a <see cref="ContentException"/>.</summary>
    IEnumerable<float> Download(string label);
}
