/*
 * Turns C# source into a flat token list in a single forward pass. ReadUntil picks the token by
 * its first characters and hands strings to ReadString, which calls ReadUntil again for each
 * interpolation hole, so holes nest to any depth. All methods advance the same position and line
 * counter, so an instance serves one reading only.
 */
using System.Text;

namespace Orvex.Content.Tests;

/// <summary>Splits C# source into words, marks and strings, skipping comments and characters.</summary>
internal sealed class SourceTokens(string source)
{
    private int _at;
    /// <summary>
    /// Only Take counts line breaks; code that moves _at directly must not step over one, or later
    /// tokens report a wrong line.
    /// </summary>
    private int _line = 1;

    public static List<SourceToken> Of(string source) => new SourceTokens(source).ReadUntil(null);

    /// <summary>
    /// Gives '\0' past the end, so callers can look ahead without checking the length.
    /// </summary>
    private char Peek(int ahead = 0) => _at + ahead < source.Length ? source[_at + ahead] : '\0';

    private char Take()
    {
        var taken = source[_at++];
        _line += taken == '\n' ? 1 : 0;
        return taken;
    }

    /// <summary>Reads tokens until the closing brace of a hole, when <paramref name="hole"/> is set, or to the end.</summary>
    private List<SourceToken> ReadUntil(int? hole)
    {
        var tokens = new List<SourceToken>();
        var depth = 0;
        while (_at < source.Length)
        {
            var next = Peek();
            if (char.IsWhiteSpace(next))
            {
                Take();
            }
            else if (next == '/' && Peek(1) == '/')
            {
                while (_at < source.Length && Peek() != '\n')
                {
                    Take();
                }
            }
            else if (next == '/' && Peek(1) == '*')
            {
                while (_at < source.Length && !(Peek() == '*' && Peek(1) == '/'))
                {
                    Take();
                }

                // Steps over the closing mark, or stops at the end of the source when the comment
                // is never closed.
                _at = Math.Min(_at + 2, source.Length);
            }
            else if (next == '\'')
            {
                Take();
                while (_at < source.Length && Take() is var c && c != '\'')
                {
                    // Skips the escaped character, so the quote in '\'' does not end the literal.
                    _at += c == '\\' ? 1 : 0;
                }
            }
            else if (StringStart() is var (interpolated, verbatim, quotes, length) && quotes > 0)
            {
                // Kept before reading, because a string may span lines and is reported where it
                // begins.
                var line = _line;
                _at += length;
                tokens.Add(ReadString(interpolated, verbatim, quotes, line));
            }
            else if (char.IsLetterOrDigit(next) || next is '_' or '@')
            {
                var start = _at;
                // A dot belongs to the word only after a leading digit: 1.5 is one word, while
                // label.Text gives three tokens.
                while (char.IsLetterOrDigit(Peek()) || Peek() is '_' or '@' || (Peek() == '.' && char.IsAsciiDigit(source[start])))
                {
                    Take();
                }

                tokens.Add(new SourceToken(SourceTokenKind.Word, source[start.._at], _line, [], []));
            }
            else
            {
                // Only a brace at depth 0 ends the hole; braces opened inside it, as in an object
                // initializer, are counted in depth first.
                if (hole is not null && next == '}' && depth == 0)
                {
                    Take();
                    return tokens;
                }

                depth += next switch { '{' => 1, '}' => -1, _ => 0 };
                // Keeps == and => whole, so that a lone = can be read as an assignment.
                var mark = next == '=' && Peek(1) is '>' or '=' ? source.Substring(_at, 2) : next.ToString();
                _at += mark.Length;
                tokens.Add(new SourceToken(SourceTokenKind.Mark, mark, _line, [], []));
            }
        }

        return tokens;
    }

    /// <summary>Whether a string begins here: its prefixes, and how many quotes open it (three or more for a raw one).</summary>
    private (bool Interpolated, bool Verbatim, int Quotes, int Length)? StringStart()
    {
        var (interpolated, verbatim, at) = (false, false, 0);
        while (Peek(at) is '$' or '@')
        {
            (interpolated, verbatim) = (interpolated || Peek(at) == '$', verbatim || Peek(at) == '@');
            at++;
        }

        var quotes = 0;
        while (Peek(at + quotes) == '"')
        {
            quotes++;
        }

        // Two quotes alone are an empty string, not the start of a raw one.
        quotes = quotes >= 3 ? quotes : Math.Min(quotes, 1);
        // The length covers prefixes and quotes: $@" gives one quote and length 3.
        return quotes == 0 ? null : (interpolated, verbatim, quotes, at + quotes);
    }

    /// <summary>
    /// Reads from just after the opening quotes through the closing ones. Text before each hole is
    /// stored even when empty, so there is one fragment more than holes: $"{a} ms" gives "" and "
    /// ms".
    /// </summary>
    private SourceToken ReadString(bool interpolated, bool verbatim, int quotes, int line)
    {
        var (fragments, holes, fragment) = (new List<string>(), new List<List<SourceToken>>(), new StringBuilder());
        while (_at < source.Length)
        {
            var c = Peek();
            if (quotes == 1 && !verbatim && c == '\\')
            {
                Take();
                fragment.Append(Take() switch { 'n' => '\n', 't' => '\t', var other => other });
            }
            else if (c == '"' && quotes == 1 && verbatim && Peek(1) == '"')
            {
                // Must be tested before the closing quote, or a doubled quote would end a verbatim
                // string early.
                _at += 2;
                fragment.Append('"');
            }
            else if (c == '"' && Enumerable.Range(0, quotes).All(i => Peek(i) == '"'))
            {
                // A raw string closes only at as many quotes as opened it; a shorter run stays
                // part of the text.
                _at += quotes;
                break;
            }
            else if (interpolated && c == '{' && Peek(1) == '{' && quotes == 1)
            {
                _at += 2;
                fragment.Append('{');
            }
            else if (interpolated && c == '{')
            {
                Take();
                fragments.Add(fragment.ToString());
                fragment.Clear();
                holes.Add(ReadUntil(hole: holes.Count));
            }
            else
            {
                fragment.Append(Take());
            }
        }

        fragments.Add(fragment.ToString());
        return new SourceToken(SourceTokenKind.String, "", line, fragments, holes);
    }
}
