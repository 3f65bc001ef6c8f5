/*
 * Stacks Synth tones into pitched voices, each taking a frequency and a length and returning an
 * unrendered Recipe. The signatures match the Instrument delegate, so Score.Play can call any of
 * them once per written note and then shift the result to its place. Several sound longer than
 * asked, which lets a note ring over the next.
 */
using static Orvex.Content.Synth;

namespace Orvex.Content;

/// <summary>Sounds one note.</summary>
public delegate Recipe Instrument(float hertz, float seconds);

/// <summary>The band that plays the themes and jingles.</summary>
public static class Instruments
{
    public static Recipe Bell(float hertz, float seconds) =>
        Sine(hertz, seconds) + Sine(hertz * 2, seconds * 0.6f) * 0.3f + Sine(hertz * 4, seconds * 0.2f) * 0.12f;

    public static Recipe Marimba(float hertz, float seconds) => Sine(hertz, seconds + 0.25f) + Sine(hertz * 4, 0.09f) * 0.25f;

    /// <summary>
    /// Muffled binds before +, so it closes from six times the pitch down to the pitch on the saw
    /// alone; the triangle stays unfiltered and rings 0.15 seconds longer.
    /// </summary>
    public static Recipe Harp(float hertz, float seconds) =>
        Saw(hertz, seconds + 0.45f).Muffled(hertz * 6, to: hertz) * 0.5f + Triangle(hertz, seconds + 0.6f) * 0.6f;

    public static Recipe Flute(float hertz, float seconds) =>
        (Sine(hertz, seconds) + Sine(hertz * 2, seconds) * 0.22f + Sine(hertz * 3, seconds) * 0.07f)
            .Swell(0.04f).Held().Vibrato(5.2f, 0.004f) + Noise(hertz * 2, 0.08f) * 0.06f;

    public static Recipe Horn(float hertz, float seconds) =>
        (Saw(hertz, seconds) + Saw(hertz * 1.004f, seconds) * 0.5f).Muffled(hertz * 4.5f, to: hertz * 2.5f)
            .Swell(0.025f).Held().Vibrato(5.5f, 0.003f);

    public static Recipe Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.997f, seconds) + Saw(hertz * 1.003f, seconds)).Muffled(1100).Swell(seconds * 0.3f).Held();

    public static Recipe Staccato(float hertz, float seconds) => Saw(hertz, seconds + 0.08f).Muffled(2200, to: 700).Swell(0.012f);

    public static Recipe Bass(float hertz, float seconds) =>
        Sine(hertz, seconds + 0.2f) + Saw(hertz, seconds + 0.1f).Muffled(700, to: 200) * 0.5f;
}
