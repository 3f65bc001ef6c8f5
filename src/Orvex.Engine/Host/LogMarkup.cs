/*
 * Matches rich-text tags with one shared pattern, then drops them or turns the colour ones into
 * terminal escape codes, so a tag outside the pattern stays in the line as plain text.
 */
using System.Text.RegularExpressions;

namespace Orvex.Engine;

/// <summary>Translates the rich-text tags of log lines for a file or a terminal.</summary>
public static partial class LogMarkup
{
    private const string PlainColour = "\e[39m";

    public static string Strip(string line) => Tag().Replace(line, "");

    /// <summary>
    /// Only an opening colour tag fills the group; bold, italic and size tags become nothing.
    /// </summary>
    public static string ForTerminal(string line) => Tag().Replace(line, tag => tag.Groups["colour"] is { Success: true } colour
        ? TerminalColour(colour.Value)
        : tag.Value == "</color>" ? PlainColour : "");

    private static string TerminalColour(string name) => name.ToLowerInvariant() switch
    {
        "red" => "\e[31m",
        "green" or "lime" => "\e[32m",
        "yellow" or "orange" => "\e[33m",
        "blue" => "\e[34m",
        "magenta" or "purple" => "\e[35m",
        "cyan" or "aqua" => "\e[36m",
        _ => PlainColour,
    };

    [GeneratedRegex("<color=(?<colour>[^>]*)>|</color>|</?[bi]>|</?size[^>]*>")]
    private static partial Regex Tag();
}
