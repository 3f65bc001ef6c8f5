using System.Text;

namespace Orvex.Engine;

/// <summary>Letters broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.01f;
    private const int ShortestHyphenPart = 4;
    private const float SizePrecision = 0.25f;

    private readonly List<Line> _lines = [];
    private bool _splitsWord;

    public TextBlock(List<Letter> letters, float fontSize, float wrapWidth)
    {
        Letters = letters;
        FontSize = fontSize;
        var start = 0;
        while (start < letters.Count)
        {
            start = AddLine(start, wrapWidth);
        }
    }

    public List<Letter> Letters { get; }

    public float FontSize { get; }

    public IReadOnlyList<Line> Lines => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>
    /// The largest setting between the two sizes that fits the room, or the smallest when none does. Text that is not to wrap
    /// still wraps when one line would not fit even at the smallest size, and more lines would.
    /// </summary>
    public static TextBlock Fit(List<Letter> letters, float smallest, float largest, Vector2 room, bool wraps)
    {
        var best = Fit(letters, smallest, largest, room, wraps ? room.X : float.PositiveInfinity);
        if (wraps || best.FitsWhole(room))
        {
            return best;
        }

        var wrapped = Fit(letters, smallest, largest, room, room.X);
        return wrapped.FitsWhole(room) ? wrapped : best;
    }

    private static TextBlock Fit(List<Letter> letters, float smallest, float largest, Vector2 room, float wrapWidth)
    {
        var best = new TextBlock(letters, largest, wrapWidth);
        if (smallest >= largest || best.FitsWhole(room))
        {
            return best;
        }

        best = new TextBlock(letters, smallest, wrapWidth);
        while (largest - best.FontSize > SizePrecision)
        {
            var trial = new TextBlock(letters, (best.FontSize + largest) / 2, wrapWidth);
            if (trial.FitsWhole(room))
            {
                best = trial;
            }
            else
            {
                largest = trial.FontSize;
            }
        }

        return best;
    }

    // The leading above the first line and below the last holds no ink, so it may stick out.
    public bool Fits(Vector2 room) =>
        Size.X <= room.X + Tolerance && Size.Y - (Typeface.LineHeight - 1) * FontSize <= room.Y + Tolerance;

    private bool FitsWhole(Vector2 room) => !_splitsWord && Fits(room);

    /// <summary>Returns where the next line starts.</summary>
    private int AddLine(int start, float wrapWidth)
    {
        var next = FindLineEnd(start, wrapWidth);
        var end = next;
        while (end > start && (Letters[end - 1].IsSpace || Letters[end - 1].IsLineBreak))
        {
            end--;
        }

        var width = 0f;
        var scale = Letters[start].Scale;
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Advance * FontSize;
            scale = Math.Max(scale, Letters[i].Scale);
        }

        var size = scale * FontSize;
        var baseline = Size.Y + size * (Typeface.LineHeight + Typeface.CapitalHeight) / 2;
        _lines.Add(new Line(start, end, width, baseline, size));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * Typeface.LineHeight);
        return next;
    }

    private int FindLineEnd(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        var heldBreak = start;
        var wordStart = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            width += letter.Advance * FontSize;
            if (letter.IsLineBreak)
            {
                return i + 1;
            }

            if (width > wrapWidth + Tolerance && !letter.IsSpace && i > start)
            {
                // After a lone letter only when nothing else but splitting a word is left.
                var end = lastBreak > start ? lastBreak : heldBreak;
                _splitsWord |= end == start;
                return end > start ? end : i;
            }

            // A word of one letter ("в", "y", "a", "I") never ends a line: it goes down with the word that it leads.
            // A hyphen may end a line only after a part long enough to stand alone: never "Orc-" over the rest.
            if (letter.IsSpace && IsLoneLetter(wordStart, i))
            {
                heldBreak = i + 1;
            }
            else if (letter.IsSpace || (letter.CodePoint == '-' && i - wordStart >= ShortestHyphenPart))
            {
                lastBreak = i + 1;
            }

            wordStart = letter.IsSpace ? i + 1 : wordStart;
        }

        return Letters.Count;
    }

    private bool IsLoneLetter(int wordStart, int end) => end - wordStart == 1 && Rune.IsLetter(new Rune(Letters[wordStart].CodePoint));

    /// <summary>A run of letters; the baseline counts down from the top of the block.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline, float FontSize);
}
