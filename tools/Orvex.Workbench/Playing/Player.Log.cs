namespace Orvex.Workbench;

public sealed partial class Player
{
    private const int LinesInPostmortem = 12;

    private readonly List<string> _lines = [];

    // The game writes these routine lines at the error level.
    private readonly List<string> _allowedErrors =
    [
        "Check GetDownloadSize", "NetworkEvent.Type.Disconnect: ", "ObserverConnect add LoadingBehaviour", "update loading tutorial",
        " ObserverPlayerMessage.Sandbox",
    ];

    private string? _unexpectedError;

    /// <summary>Everything that the game has logged, without colour tags.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>From now on, error lines that contain this text do not end the journey.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    public void ForgetLines()
    {
        _lines.Clear();
        _lines.TrimExcess();
    }

    public bool HasLogged(string text) => _lines.Exists(line => line.Contains(text));

    /// <summary>What was on the screen and in the log when the journey failed.</summary>
    internal string Postmortem()
    {
        SavePicture("failure");
        var texts = string.Join(" | ", Labels.Select(label => label.PlainText).Take(60));
        var lastLines = _lines.TakeLast(LinesInPostmortem).Select(line => $"\n        {line.Split('\n')[0]}");
        return $"      scene \"{Stage.Scene.Name}\" shows: {texts}\n      last lines:{string.Concat(lastLines)}";
    }

    private void Overhear(LogLevel level, string marked)
    {
        var line = LogMarkup.Strip(marked);
        lock (_lines)
        {
            _lines.Add(line);
        }

        if (_options.PrintsLog)
        {
            Console.WriteLine($"{SecondsPlayed,8:0.00} {level,-7} {line}");
        }

        if ((level == LogLevel.Error || line.StartsWith("Load Scene Failed")) && !_allowedErrors.Exists(line.Contains))
        {
            _unexpectedError ??= line;
        }
    }

    private void FailOnUnexpectedError()
    {
        if (_unexpectedError is not null)
        {
            throw new JourneyException($"The game logged an error: {_unexpectedError}");
        }
    }
}
