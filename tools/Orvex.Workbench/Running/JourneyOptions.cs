namespace Orvex.Workbench;

/// <summary>The circumstances in which a journey is played.</summary>
/// <param name="ShotsFolder">With one, the game is drawn in a real window and pictured at each stop.</param>
public sealed record JourneyOptions(string? ShotsFolder = null, string Size = "1280x720", string Language = "en", int Seed = 1, bool PrintsLog = false)
{
    /// <summary>Opens a window at the quality that a player would get, for timing its frames.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>The least time, in milliseconds, that the lobby takes over an answer.</summary>
    public int AnswerDelay { get; init; }

    public Vector2 PixelSize => Size.Split('x') is [var width, var height]
        ? new Vector2(int.Parse(width), int.Parse(height))
        : throw new FormatException($"A size is written 1280x720, not {Size}.");

    public IEnumerable<string> ToArguments() =>
    [
        "--size", Size, "--language", Language, "--seed", Seed.ToString(), "--answer-delay", AnswerDelay.ToString(),
        .. ShotsFolder is null ? [] : new[] { "--shots", ShotsFolder },
        .. PrintsLog ? new[] { "--log" } : [],
    ];
}
