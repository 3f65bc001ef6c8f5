using System.Text;

namespace Orvex.Desktop;

/// <summary>
/// The id by which the lobby knows this install's player. It is kept twice, so that a damaged copy is restored from the other
/// and never silently replaced: a new id would be a new player, and the old progress would be lost to them.
/// </summary>
internal static class InstallId
{
    public const string FileName = "install-id";
    public const string CopyName = "install-id.copy";

    // An id is 32 hexadecimal digits; anything longer is not read at all.
    private const int Length = 32;

    /// <exception cref="CannotStartException">The id is damaged and its copy cannot restore it, or it cannot be saved.</exception>
    public static string Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var copyPath = Path.Combine(dataFolder, CopyName);
        var (id, copy) = (Load(path), Load(copyPath));
        try
        {
            switch (id, copy)
            {
                case (Found { Id: { } known }, _):
                    PlayerFiles.Restrict(path);
                    if (copy is not Found { Id: var copied } || copied != known)
                    {
                        AtomicFile.Write(copyPath, Encoding.ASCII.GetBytes(known));
                    }

                    return known;
                case (_, Found { Id: { } saved }):
                    AtomicFile.Write(path, Encoding.ASCII.GetBytes(saved));
                    if (id is not Missing)
                    {
                        Log.Warning($"{path} was damaged and has been restored from {copyPath}.");
                    }

                    return saved;
                case (Missing, Missing) or (Found { Id: null }, _):
                    var made = Guid.NewGuid().ToString("N");
                    AtomicFile.Write(path, Encoding.ASCII.GetBytes(made));
                    AtomicFile.Write(copyPath, Encoding.ASCII.GetBytes(made));
                    return made;
                default:
                    var damaged = id is Damaged ? path : copyPath;
                    throw new CannotStartException(
                        $"{damaged} is damaged, so the player it names cannot be found. Restore it, or empty {path} to start a new player.");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Orvex cannot save its install id in {path}: {failure.Message}");
        }
    }

    private static Reading Load(string path)
    {
        try
        {
            if (!File.Exists(path) && !Directory.Exists(path))
            {
                return new Missing();
            }

            using var file = File.OpenRead(path);
            var start = new byte[Length + 8];
            var text = Encoding.ASCII.GetString(start, 0, file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)).Trim();
            return file.Length >= start.Length ? new Damaged()
                : text.Length == 0 ? new Found(null)
                : text.Length == Length && text.All(char.IsAsciiHexDigitLower) ? new Found(text)
                : new Damaged();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new Damaged();
        }
    }

    private abstract record Reading;

    private sealed record Missing : Reading;

    private sealed record Damaged : Reading;

    /// <param name="Id">Null for an empty file.</param>
    private sealed record Found(string? Id) : Reading;
}
