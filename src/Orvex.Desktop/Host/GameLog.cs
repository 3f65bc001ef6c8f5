namespace Orvex.Desktop;

/// <summary>
/// Writes the engine's log to the console and to a file, beside which the previous one is kept. A full file replaces the previous
/// one, so the two never hold much more than twice <see cref="MaxFileBytes"/>. A file that cannot be written any more, as on a
/// full disk, is given up with one line on the console: the log never throws into the code that logs.
/// </summary>
internal sealed class GameLog : IDisposable
{
    public const string FileName = "orvex.log";
    public const string PreviousFileName = "orvex.previous.log";
    public const int MaxFileBytes = 4 << 20;

    private readonly string _folder;
    private readonly Lock _turn = new();
    private StreamWriter? _file;
    private long _written;

    /// <param name="file">Where the lines go besides the console, until it is full; it belongs to the log from here on.</param>
    public GameLog(string folder, Stream file)
    {
        _folder = folder;
        _file = new StreamWriter(file) { AutoFlush = true };
        Log.Written += Write;
    }

    private string FilePath => Path.Combine(_folder, FileName);

    /// <exception cref="CannotStartException">The log, or the previous one, cannot be written in the folder.</exception>
    public static GameLog In(string dataFolder)
    {
        try
        {
            return new GameLog(dataFolder, Afresh(dataFolder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Orvex cannot write its log in {dataFolder}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_turn)
        {
            Close();
        }
    }

    /// <summary>Moves the folder's log aside, and opens a new one.</summary>
    private static FileStream Afresh(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        return PlayerFiles.Open(path, FileMode.Create, FileAccess.Write);
    }

    private static string Heading(LogLevel level) => $"{DateTime.Now:HH:mm:ss.fff} {level,-7}";

    private void Write(LogLevel level, string line)
    {
        var heading = Heading(level);
        lock (_turn)
        {
            try
            {
                WriteToFile($"{heading} {LogMarkup.Strip(line)}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Close();
                Console.WriteLine($"{Heading(LogLevel.Error)} The log can no longer be written to {FilePath}: {failure.Message}");
            }

            Console.WriteLine($"{heading} {(Console.IsOutputRedirected ? LogMarkup.Strip(line) : LogMarkup.ForTerminal(line))}");
        }
    }

    private void WriteToFile(string line)
    {
        if (_file is null)
        {
            return;
        }

        if (_written + line.Length >= MaxFileBytes)
        {
            Close();
            _file = new StreamWriter(Afresh(_folder)) { AutoFlush = true };
            _written = 0;
        }

        _file.WriteLine(line);
        _written += line.Length + 1;
    }

    private void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // What could not be written is lost either way; the failure was told when it first happened, or the game is ending.
        }

        _file = null;
    }
}
