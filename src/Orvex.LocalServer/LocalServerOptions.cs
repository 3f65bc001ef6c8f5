namespace Orvex.LocalServer;

/// <summary>How the local servers behave.</summary>
public sealed record LocalServerOptions
{
    /// <summary>Where profiles are kept; without a folder they last as long as the servers do.</summary>
    public string? DataFolder { get; init; }

    public StartAs StartAs { get; init; } = StartAs.Veteran;

    /// <summary>Changes a profile that has just been made, before its first document leaves.</summary>
    public Action<Profile>? ShapeNewProfile { get; init; }

    /// <summary>The player's side in all but tutorial battles.</summary>
    public BattlePlayerSide Side { get; init; } = BattlePlayerSide.Left;

    /// <summary>A search finds the next campaign mission instead of a rating battle.</summary>
    public bool Campaign { get; init; }

    /// <summary>The content labelled "server" has yet to be downloaded.</summary>
    public bool PendingDownload { get; init; }

    /// <summary>How long the lobby holds back everything but its keep-alive.</summary>
    public TimeSpan AnswerDelay { get; init; }

    public int Seed { get; init; }

    /// <summary>The files to serve and to play by; the authored ones unless given.</summary>
    public ContentFiles? Content { get; init; }

    /// <summary>Hears, on the servers' thread, that a profile could not be saved; each time it happens.</summary>
    public Action? SavesFail { get; init; }

    /// <summary>Hears of dropped messages and damaged files, on the servers' thread.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;
}

/// <summary>What a profile that does not exist yet begins with.</summary>
public enum StartAs
{
    New,

    /// <summary>The tutorials are done.</summary>
    Veteran,

    /// <summary>A veteran in the last arena, with premium, the booster and plenty of everything.</summary>
    Rich,
}
