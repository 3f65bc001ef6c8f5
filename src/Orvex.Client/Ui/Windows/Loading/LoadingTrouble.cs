namespace Orvex.Client;

/// <summary>Why a load cannot go on without the player's say.</summary>
public enum LoadingTrouble
{
    /// <summary>A file did not arrive whole within the download limit.</summary>
    Overdue,

    /// <summary>A file could not be downloaded.</summary>
    Unreachable,

    /// <summary>The game database arrived but could not be read.</summary>
    DataUnreadable,

    /// <summary>The lobby's answer to the login could not be read or used.</summary>
    AnswerUnreadable,

    /// <summary>No language's texts could be downloaded.</summary>
    TextsMissing,
}
