namespace Orvex.Desktop;

/// <summary>Writes the engine's log to the console and to a file, beside which the previous run's is kept.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly StreamWriter _file;
    private readonly Lock _turn = new();

    public GameLog(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "orvex.log");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(dataFolder, "orvex.previous.log"), overwrite: true);
        }

        _file = new StreamWriter(PlayerFiles.Open(path, FileMode.Create, FileAccess.Write)) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogLevel level, string line)
    {
        var heading = $"{DateTime.Now:HH:mm:ss.fff} {level,-7}";
        lock (_turn)
        {
            _file.WriteLine($"{heading} {LogMarkup.Strip(line)}");
            Console.WriteLine($"{heading} {(Console.IsOutputRedirected ? LogMarkup.Strip(line) : LogMarkup.ForTerminal(line))}");
        }
    }
}
