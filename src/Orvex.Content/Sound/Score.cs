namespace Orvex.Content;

/// <summary>Turns written music into recipes.</summary>
public static class Score
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Letters.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - Letters.IndexOf('A');
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    /// <summary>
    /// One word per step: a note, a chord joined by "+", "-" to hold, "." to rest. Bar lines are for the reader.
    /// </summary>
    public static Recipe Play(Instrument instrument, float step, string notes, float ring = 0)
    {
        var words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Recipe.Sum(
            from word in words.Index()
            where word.Item is not ("-" or ".")
            let steps = 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()
            from note in word.Item.Split('+')
            select instrument(Hertz(note), steps * step + ring).At(word.Index * step));
    }

    /// <summary>One character per step: "X" a stroke, "x" a soft one, anything else a rest.</summary>
    public static Recipe Drum(Recipe stroke, float step, string pattern) => Recipe.Sum(
        from beat in pattern.Index()
        where beat.Item is 'X' or 'x'
        select stroke.At(beat.Index * step) * (beat.Item == 'X' ? 1 : 0.5f));

    /// <summary>Plays one figure over each chord in turn. In the figure a digit stands for that note of the chord.</summary>
    public static Recipe Accompany(Instrument instrument, float step, string[] chords, string figure) =>
        Play(instrument, step, string.Join(' ', chords.Select(chord => Voice(figure, chord.Split(' ')))));

    private static string Voice(string figure, string[] chord) =>
        string.Concat(figure.Select(symbol => char.IsDigit(symbol) ? chord[symbol - '0'] : symbol.ToString()));
}
