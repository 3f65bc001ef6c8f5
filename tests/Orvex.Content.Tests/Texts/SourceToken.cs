namespace Orvex.Content.Tests;

/// <summary>One token of C# source, as much as the search for written-in texts needs.</summary>
/// <param name="Fragments">For a string: its literal parts, without the holes of an interpolation.</param>
/// <param name="Holes">For an interpolated string: the tokens of each hole.</param>
internal sealed record SourceToken(SourceTokenKind Kind, string Text, int Line, List<string> Fragments, List<List<SourceToken>> Holes);
