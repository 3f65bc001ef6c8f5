/*
 * Turns marked-up text into a flat list of letters, each carrying the scale and colour in force
 * where it stood. Parse walks the text from the front, offers bracketed pieces to Apply when tags
 * are read, and hands the rest to Append. Sizes and colours lie on separate stacks, so the two
 * kinds of tag may close in either order, and an unclosed one lasts to the end.
 */
using System.Globalization;
using System.Text;

namespace Orvex.Engine;

/// <summary>Reads size and colour tags out of a text. Anything that is not a known tag is shown as it stands.</summary>
internal sealed class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#4db8ff",
        ["green"] = "#8df25c",
        ["orange"] = "#ff9a1f",
        ["purple"] = "#c57bff",
        ["red"] = "#ff5a52",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffe14d",
    };

    private readonly List<Letter> _letters = [];
    private readonly Stack<float> _scales = [];
    private readonly Stack<Color?> _colors = [];

    public static List<Letter> Parse(string text, bool readsTags)
    {
        var reader = new RichText();
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var tagEnd = readsTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // A refused tag gives up only its '<' to the text and the scan resumes one character
            // on: in "<<b>" the first '<' is shown and "<b>" is consumed.
            if (tagEnd > 0 && reader.Apply(rest[1..tagEnd].TrimEnd().ToString()))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            reader.Append(rune.Value);
            rest = rest[length..];
        }

        return reader._letters;
    }

    private void Append(int codePoint)
    {
        // Without '\r', a "\r\n" pair makes a single line break.
        if (codePoint != '\r')
        {
            var scale = _scales.Count > 0 ? _scales.Peek() : 1;
            _letters.Add(new Letter(codePoint == '\t' ? ' ' : codePoint, scale, _colors.Count > 0 ? _colors.Peek() : null));
        }
    }

    private bool Apply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["size", [.. var percent, '%']]:
                return PushScale(percent);
            case ["color", var color]:
                // A name missing from the table is passed on unchanged, so that a hex value can be
                // read from it.
                return PushColor(NamedColors.GetValueOrDefault(color.Trim('"'), color.Trim('"')));
            case [['#', ..] color]:
                return PushColor(color);
            case ["/size"]:
                // With nothing open the pop does nothing, yet the tag is still consumed.
                _scales.TryPop(out _);
                return true;
            case ["/color"]:
                _colors.TryPop(out _);
                return true;
            case ["br"]:
                Append('\n');
                return true;
            default:
                // The face is bold already.
                return tag is "b" or "/b";
        }
    }

    private bool PushScale(string percent)
    {
        var isValid = float.TryParse(percent, CultureInfo.InvariantCulture, out var value) && value is > 0 and <= 1000;
        if (isValid)
        {
            // A share of the label's size, not of the enclosing tag's: 50% inside 200% gives 0.5,
            // not 1.
            _scales.Push(value / 100);
        }

        return isValid;
    }

    private bool PushColor(string hex)
    {
        var isValid = Color.TryParse(hex, out var color);
        if (isValid)
        {
            _colors.Push(color);
        }

        return isValid;
    }
}
