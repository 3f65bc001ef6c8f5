using System.Text.RegularExpressions;

namespace Orvex.Content.Tests;

/// <summary>
/// Finds words that the code hands straight to a player: string literals that become a label's <c>Text</c>, or go to a
/// parameter that takes a text to show (<c>text</c>, <c>title</c>, <c>caption</c> and their kin) of any method declared in
/// the scanned sources. Texts that come from a locale table never pass this way as literals, only as keys.
/// </summary>
internal static partial class WrittenInTexts
{
    // Words before a parenthesis that opens no call.
    private static readonly HashSet<string> Keywords = ["if", "while", "for", "foreach", "switch", "return", "when", "is", "and", "or", "not", "in", "await", "throw", "catch", "using", "lock"];

    public sealed record Finding(string File, int Line, string Text)
    {
        public override string ToString() => $"{File}:{Line} \"{Text}\"";
    }

    /// <summary>
    /// A parameter that shows a text: its method's name and type, its position, and its name for named arguments. A method
    /// without one is listed with position -1, so that a call to it is known to reach nothing shown.
    /// </summary>
    public sealed record Sink(string Method, string Type, string File, int Position, string Name);

    /// <summary>The parameters that show a text, by method name, of the methods declared in some files.</summary>
    public static ILookup<string, Sink> Sinks(IReadOnlyDictionary<string, string> files) =>
        files.SelectMany(file => SinksOf(file.Key, file.Value)).ToLookup(sink => sink.Method);

    private static IEnumerable<Sink> SinksOf(string file, string source)
    {
        var types = TypeDeclaration().Matches(source);
        foreach (Match declaration in Declaration().Matches(source))
        {
            var type = types.LastOrDefault(found => found.Index < declaration.Index)?.Groups["type"].Value ?? "";
            var parameters = Split(declaration.Groups["parameters"].Value);
            yield return new Sink(declaration.Groups["name"].Value, type, file, -1, "");
            for (var i = 0; i < parameters.Count; i++)
            {
                if (ShownParameter().Match(parameters[i]) is { Success: true } shown)
                {
                    yield return new Sink(declaration.Groups["name"].Value, type, file, i, shown.Groups[1].Value);
                }
            }
        }
    }

    /// <summary>The literal parts with letters in them that reach a player, each without its markup.</summary>
    public static IEnumerable<Finding> In(string file, string source, ILookup<string, Sink> sinks) =>
        Scan(SourceTokens.Of(source), Reachable(source), sinks).Select(found => found with { Text = Markup().Replace(found.Text, "") })
            .Where(found => found.Text.Any(char.IsLetter)).Select(found => new Finding(file, found.Line, found.Text));

    /// <summary>The types whose methods a file may call unqualified: its own, their bases, and those it uses statically.</summary>
    private static HashSet<string> Reachable(string source) =>
    [
        .. TypeDeclaration().Matches(source).SelectMany(found => new[] { found.Groups["type"].Value, found.Groups["base"].Value }),
        .. StaticUsing().Matches(source).Select(found => found.Groups["type"].Value),
    ];

    /// <summary>
    /// The declarations that a call may reach: those of the type that qualifies it, or of a type that the file reaches
    /// unqualified. A qualifier in lower case is a variable, which may be of any type. A type that declares none is one of
    /// the engine's or the platform's, which show nothing of this kind.
    /// </summary>
    private static List<Sink> Reached(List<SourceToken> tokens, int call, HashSet<string> reachable, ILookup<string, Sink> sinks)
    {
        var named = sinks[tokens[call].Text];
        var qualified = Next(tokens, call - 1) == "." && call >= 2 && tokens[call - 2] is { Kind: SourceTokenKind.Word };
        var qualifier = qualified ? tokens[call - 2].Text : null;
        return
        [
            .. named.Where(sink => sink.Position >= 0 && (qualifier is null ? reachable.Contains(sink.Type)
                : !char.IsUpper(qualifier[0]) || sink.Type == qualifier)),
        ];
    }

    private static IEnumerable<(int Line, string Text)> Scan(List<SourceToken> tokens, HashSet<string> reachable, ILookup<string, Sink> sinks)
    {
        for (var i = 0; i < tokens.Count; i++)
        {
            var token = tokens[i];
            if (token.Kind == SourceTokenKind.String)
            {
                foreach (var found in token.Holes.SelectMany(hole => Scan(hole, reachable, sinks)))
                {
                    yield return found;
                }
            }
            else if (token is { Kind: SourceTokenKind.Word, Text: "Text" } && Next(tokens, i + 1) is "=" && Next(tokens, i - 1) is not ("string" or "?"))
            {
                foreach (var found in Direct(tokens, i + 2, End(tokens, i + 2)))
                {
                    yield return found;
                }
            }
            else if (token.Kind == SourceTokenKind.Word && Next(tokens, i + 1) is "(" && Reached(tokens, i, reachable, sinks) is { Count: > 0 } shown)
            {
                var arguments = Arguments(tokens, i + 2);
                for (var a = 0; a < arguments.Count; a++)
                {
                    var (start, end) = arguments[a];
                    var named = Next(tokens, start + 1) == ":" ? tokens[start].Text : null;
                    if (named is null ? shown.Any(p => p.Position == a) : shown.Any(p => p.Name == named))
                    {
                        foreach (var found in Direct(tokens, named is null ? start : start + 2, end))
                        {
                            yield return found;
                        }
                    }
                }
            }
        }
    }

    /// <summary>The literal parts that are the value itself, not those handed on to another call.</summary>
    private static IEnumerable<(int Line, string Text)> Direct(List<SourceToken> tokens, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var token = tokens[i];
            if (token.Kind == SourceTokenKind.String)
            {
                foreach (var fragment in token.Fragments)
                {
                    yield return (token.Line, fragment);
                }

                foreach (var found in token.Holes.SelectMany(hole => Direct(hole, 0, hole.Count)))
                {
                    yield return found;
                }
            }
            else if (token.Text == "(" && i > start && IsCall(tokens[i - 1]))
            {
                i = Closing(tokens, i);
            }
        }
    }

    private static bool IsCall(SourceToken before) =>
        (before.Kind == SourceTokenKind.Word && !Keywords.Contains(before.Text) && !char.IsAsciiDigit(before.Text[0])) || before.Text == ">";

    private static string? Next(List<SourceToken> tokens, int at) =>
        at >= 0 && at < tokens.Count && tokens[at].Kind != SourceTokenKind.String ? tokens[at].Text : null;

    private static int Closing(List<SourceToken> tokens, int open)
    {
        var depth = 0;
        for (var i = open; i < tokens.Count; i++)
        {
            depth += tokens[i].Kind == SourceTokenKind.Mark ? tokens[i].Text switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 } : 0;
            if (depth == 0)
            {
                return i;
            }
        }

        return tokens.Count - 1;
    }

    /// <summary>Where an expression ends: at a comma or semicolon of its own level, or at a bracket that it did not open.</summary>
    private static int End(List<SourceToken> tokens, int start)
    {
        var depth = 0;
        for (var i = start; i < tokens.Count; i++)
        {
            var mark = tokens[i].Kind == SourceTokenKind.Mark ? tokens[i].Text : "";
            depth += mark switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 };
            if (depth < 0 || (depth == 0 && mark is "," or ";"))
            {
                return i;
            }
        }

        return tokens.Count;
    }

    private static List<(int Start, int End)> Arguments(List<SourceToken> tokens, int start)
    {
        var arguments = new List<(int, int)>();
        for (var at = start; at < tokens.Count;)
        {
            var end = End(tokens, at);
            if (end > at)
            {
                arguments.Add((at, end));
            }

            if (end >= tokens.Count || tokens[end].Text != ",")
            {
                break;
            }

            at = end + 1;
        }

        return arguments;
    }

    private static List<string> Split(string parameters)
    {
        var (parts, depth, start) = (new List<string>(), 0, 0);
        for (var i = 0; i < parameters.Length; i++)
        {
            depth += parameters[i] switch { '<' or '(' or '[' => 1, '>' or ')' or ']' => -1, _ => 0 };
            if (parameters[i] == ',' && depth == 0)
            {
                parts.Add(parameters[start..i]);
                start = i + 1;
            }
        }

        parts.Add(parameters[start..]);
        return parts;
    }

    [GeneratedRegex(@"\b(class|record|struct|interface)\s+(?<type>\w+)[^:{;]*(:\s*(?<base>\w+))?")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"using\s+static\s+[\w.]*?(?<type>\w+)\s*;")]
    private static partial Regex StaticUsing();

    [GeneratedRegex(@"(?<name>\b[A-Z]\w*)\s*(<[^<>()]*>)?\s*\((?<parameters>[^()]*\bstring\??\s+\w+[^()]*)\)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^\s*(?:params\s+)?string\??\s+(text|title|caption|prompt|subtitle|unit|alert|placeholder)\b")]
    private static partial Regex ShownParameter();

    // Tags, and the halves of a tag that an interpolation splits.
    [GeneratedRegex(@"<[^<>]*>|<[^<>]*$|^[^<>]*>|locale:\d+")]
    private static partial Regex Markup();
}
