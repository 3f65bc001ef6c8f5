namespace Orvex.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lifts the claim however the process ends.</summary>
public static class DataFolderClaim
{
    /// <exception cref="CannotStartException">The folder cannot be written, or another game has it.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            PlayerFiles.CreateFolder(folder);
            return PlayerFiles.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && IsHeld(path))
        {
            throw new CannotStartException($"Another Orvex is already using {folder}. Close it, or choose a folder with --data.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Orvex cannot keep its data in {folder}: {failure.Message}");
        }
    }

    // A claim that cannot be taken may have failed for another reason, such as a read-only disk; only a held one shuts reading out.
    private static bool IsHeld(string path)
    {
        try
        {
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
