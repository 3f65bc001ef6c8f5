using System.Text.RegularExpressions;

namespace Orvex.Client;

/// <summary>A skill's title holds its locale key between square brackets.</summary>
internal static partial class SkillTitles
{
    /// <summary>The text of the last bracketed key; null when there is none.</summary>
    public static string? Translate(string title) =>
        Bracketed().Matches(title) is [.., var last] ? Locales.Get(last.Value) : null;

    [GeneratedRegex(@"(?<=\[)(.*?)(?=\])")]
    private static partial Regex Bracketed();
}
