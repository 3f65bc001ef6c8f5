/*
 * Writes the background music as recipes and closes each into a seamless Loop. Stroll and March
 * share one plan: a tune and a chord list of sixteen bars, with Accompany spreading figures over
 * the chords and Times repeating the drums. All parts are placed by the same step, so one number
 * sets the tempo. Notes that ring past the end are mixed into the start, which hides the seam.
 */
using static Orvex.Content.Instruments;
using static Orvex.Content.Score;
using static Orvex.Content.Synth;

namespace Orvex.Content;

/// <summary>The looping music: sixteen bars of eight steps each.</summary>
public static class Themes
{
    private const int Bars = 16;
    private const int StepsPerBar = 8;

    // Each chord is its bass note and fifth, then four notes for the hands above them.
    private const string C = "C3 G2 G3 C4 E4 G4";
    private const string Dm = "D3 A2 A3 D4 F4 A4";
    private const string Em = "E2 B2 G3 B3 E4 G4";
    private const string F = "F2 C3 A3 C4 F4 A4";
    private const string G = "G2 D3 G3 B3 D4 G4";
    private const string Gm = "G2 D3 G3 Bb3 D4 G4";
    private const string Am = "A2 E2 A3 C4 E4 A4";
    private const string A = "A2 E2 A3 C#4 E4 A4";
    private const string Bb = "Bb2 F2 Bb3 D4 F4 Bb4";

    /// <summary>
    /// Sixteen bars of eight 0.3 second steps make a loop of 38.4 seconds.
    /// </summary>
    public static SoundClip MainMenuTheme { get; } = Stroll(step: 0.3f);

    public static SoundClip MainBattleTheme { get; } = March(step: 0.22f);

    /// <summary>Wind, the river and a few birds, to lie under a battle.</summary>
    public static SoundClip Meadow { get; } =
        (Noise(420, 6).Swell(2.5f).Times(4, every: 3) + Noise(1800, 6).Swell(2.5f).Tremolo(5, 0.4f).Times(4, every: 3) * 0.3f
            + Sine(2900, 0.09f).Glide(1.3f).Swell(0.02f).Times(3, 0.13f).At(2) * 0.7f
            + Sine(3600, 0.16f).Glide(0.75f).Swell(0.03f).Times(2, 0.24f).At(7.4f) * 0.6f).Loop(12, peak: 0.07f, echo: 0.3f);

    /// <summary>
    /// The name is passed to Loop by hand, since CallerMemberName would give the name of this
    /// method and not of the property.
    /// </summary>
    private static SoundClip Stroll(float step)
    {
        // One chord per bar, sixteen in all. A missing one leaves the end bare, and an extra one
        // wraps round and sounds over the first bar. The same holds for the tune: bar lines are
        // dropped when it is read, so a bar without exactly eight words shifts everything after
        // it.
        string[] chords = [C, Am, F, G, C, Em, F, G, F, G, Em, Am, Dm, G, C, C];
        const string Tune = """
            E5 - G5 - C6 - B5 G5 | A5 - - E5 C5 - E5 - | F5 - A5 - C6 - A5 F5 | G5 - - - D5 - . .
            E5 - G5 - C6 - D6 C6 | B5 - G5 - E5 - G5 - | A5 - G5 F5 C5 - F5 A5 | G5 - - - - - . .
            A5 - - C6 A5 - F5 - | B5 - - D6 B5 - G5 - | G5 - E5 G5 B5 - G5 B5 | C6 - B5 - A5 - E5 -
            F5 - A5 - D6 - C6 A5 | B5 - A5 G5 D5 - G5 B5 | C6 - - - - - . . | . . . . G4 - C5 D5
            """;
        var bar = step * StepsPerBar;
        var drums = Drum(Noise(6000, 0.06f).Swell(0.015f) * 0.1f, step, ".X.x.X.x") + Drum(Knock(520) * 0.12f, step, "..x...X.");
        // Figures count in words: the harp and bass have eight per chord at one step each, while
        // the strings have a single chord word and so take a whole bar as their step. The twinkle
        // comes 7.6 bars in and again eight bars later, leading into each half's return.
        return (Play(Flute, step, Tune) * 0.24f + Play(Marimba, step, Tune) * 0.2f
                + Accompany(Harp, step, chords, "2 3 4 5 4 3 4 3") * 0.26f
                + Accompany(Strings, bar, chords, "2+3+4") * 0.04f
                + Accompany(Bass, step, chords, "0 - - 0 1 - 0 .") * 0.42f
                + drums.Times(Bars, bar) + Twinkle(step / 3).At(bar * 7.6f).Times(2, bar * 8) * 0.07f)
            .Loop(bar * Bars, peak: 0.45f, echo: 0.35f, nameof(MainMenuTheme));
    }

    private static SoundClip March(float step)
    {
        string[] chords = [Dm, Dm, Bb, C, Dm, F, Gm, A, Bb, C, F, Dm, Gm, Bb, A, A];
        const string Tune = """
            D4 - . D4 A4 - - G4 | F4 - E4 F4 D4 - - . | F4 - . F4 Bb4 - - A4 | G4 - E4 G4 C5 - - .
            D5 - . D5 A4 - - Bb4 | C5 - A4 F4 A4 - - . | Bb4 - A4 G4 D4 - G4 Bb4 | A4 - - - - - . .
            D5 - - - Bb4 - D5 - | E5 - - - C5 - E5 - | F5 - E5 F5 C5 - A4 C5 | D5 - - - A4 - - .
            Bb4 - D5 - G5 - F5 E5 | F5 - D5 - Bb4 - D5 - | E5 - - D5 C#5 - E5 - | A4 - - - . A3 C#4 E4
            """;
        var bar = step * StepsPerBar;
        // Both layers form one stroke, so Drum places and softens them together.
        var snare = Noise(2200, 0.14f) * 0.36f + Triangle(220, 0.07f) * 0.2f;
        // The snare runs at half steps, so its pattern needs sixteen characters to fill the bar
        // that eight fill in the others.
        var drums = Drum(Thud(130, 0.25f) * 0.55f, step, "X..xX...") + Drum(snare, step / 2, "....X..x....X.xx")
            + Drum(Noise(7000, 0.04f) * 0.1f, step, "xXxXxXxX");
        // Four falling thuds at half steps fill the last quarter of every fourth bar, from 3.75
        // bars on. The noise is not delayed and so marks the start of each group of four.
        var fill = Thud(240, 0.18f).Times(4, step / 2, rising: 0.86f).At(bar * 3.75f) * 0.35f + Noise(6500, 1.4f) * 0.13f;
        // The lambda doubles the frequency, so the marimba plays the horn's tune an octave higher.
        return (Play(Horn, step, Tune) * 0.2f + Play((hertz, seconds) => Marimba(hertz * 2, seconds), step, Tune) * 0.13f
                + Accompany(Staccato, step, chords, "2+4 3 3+5 3 2+4 3 3+5 4") * 0.17f
                + Accompany(Strings, bar, chords, "2+3+4") * 0.04f
                + Accompany(Bass, step, chords, "0 . 0 0 1 . 0 1") * 0.4f
                + drums.Times(Bars, bar) + fill.Times(Bars / 4, bar * 4))
            .Loop(bar * Bars, peak: 0.45f, echo: 0.25f, nameof(MainBattleTheme));
    }
}
