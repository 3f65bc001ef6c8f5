namespace Orvex.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. It writes nowhere by itself: the host listens to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>Gets every line that passes the filter, rich-text tags included, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Failure(Exception failure, SceneObject? at = null) => Error(at is null ? $"{failure}" : $"{at.Path}: {failure}");

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action work, SceneObject? at = null) => Guard(work, static run => run(), at);

    /// <inheritdoc cref="Guard(Action, SceneObject?)"/>
    public static void Guard<T>(T subject, Action<T> work, SceneObject? at = null)
    {
        try
        {
            work(subject);
        }
        catch (Exception failure)
        {
            Failure(failure, at);
        }
    }

    private static void Write(LogLevel level, string line)
    {
        if (level >= Filter)
        {
            Written?.Invoke(level, line);
        }
    }
}
