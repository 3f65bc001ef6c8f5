namespace Orvex.Desktop;

/// <summary>
/// Writes the engine's log to the console and to a file, beside which the previous run's is kept. A file that cannot be written
/// any more, as on a full disk, is given up with one line on the console: the log never throws into the code that logs.
/// </summary>
internal sealed class GameLog : IDisposable
{
    public const string FileName = "orvex.log";
    public const string PreviousFileName = "orvex.previous.log";

    private readonly string _path;
    private readonly Lock _turn = new();
    private StreamWriter? _file;

    /// <param name="file">Where the lines go besides the console; it belongs to the log from here on.</param>
    public GameLog(string path, Stream file)
    {
        _path = path;
        _file = new StreamWriter(file) { AutoFlush = true };
        Log.Written += Write;
    }

    /// <exception cref="CannotStartException">The log, or the previous run's, cannot be written in the folder.</exception>
    public static GameLog In(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            }

            return new GameLog(path, PlayerFiles.Open(path, FileMode.Create, FileAccess.Write));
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

    private static string Heading(LogLevel level) => $"{DateTime.Now:HH:mm:ss.fff} {level,-7}";

    private void Write(LogLevel level, string line)
    {
        var heading = Heading(level);
        lock (_turn)
        {
            try
            {
                _file?.WriteLine($"{heading} {LogMarkup.Strip(line)}");
            }
            catch (IOException failure)
            {
                Close();
                Console.WriteLine($"{Heading(LogLevel.Error)} The log can no longer be written to {_path}: {failure.Message}");
            }

            Console.WriteLine($"{heading} {(Console.IsOutputRedirected ? LogMarkup.Strip(line) : LogMarkup.ForTerminal(line))}");
        }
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
