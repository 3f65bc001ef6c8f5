namespace Orvex.Workbench;

/// <summary>
/// Marks a public static method that takes a <see cref="Player"/> as a journey; the build reports a private one as unused. Names may have chapters, as in "decks/slow-answers":
/// asking for "decks" plays them all.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Too long for every change: it is played only when it or its parent journey is asked for by name.</summary>
    public bool OnRequest { get; init; }
}
