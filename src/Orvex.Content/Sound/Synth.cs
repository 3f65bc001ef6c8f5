/*
 * Wraps single oscillator layers as recipes, then combines them into gestures for the sounds and
 * instruments to build on. Glide and Swell set all layers of a recipe at once, so gestures that
 * need different slides shape each tone before adding it. Calls only describe layers; samples are
 * made later, when a clip is rendered.
 */
namespace Orvex.Content;

/// <summary>The raw tones and small gestures that sounds are made of. Frequencies are in hertz, lengths in seconds.</summary>
public static class Synth
{
    public static Recipe Sine(float hertz, float seconds) => new(new SoundLayer(Waveform.Sine, hertz, seconds));

    public static Recipe Triangle(float hertz, float seconds) => new(new SoundLayer(Waveform.Triangle, hertz, seconds));

    public static Recipe Saw(float hertz, float seconds) => new(new SoundLayer(Waveform.Saw, hertz, seconds));

    public static Recipe Square(float hertz, float seconds) => new(new SoundLayer(Waveform.Square, hertz, seconds));

    /// <summary>
    /// Hertz is the centre of the band: with no filter of its own, a noise layer is filtered at its
    /// current pitch, so Glide sweeps the band. Muffled or Formant would replace that.
    /// </summary>
    public static Recipe Noise(float hertz, float seconds) => new Recipe(new SoundLayer(Waveform.Noise, hertz, seconds)) * 0.5f;

    public static Recipe Thud(float hertz, float seconds) =>
        Sine(hertz, seconds).Glide(0.35f) + Triangle(hertz * 2, seconds / 2).Glide(0.4f) * 0.35f
            + Noise(hertz * 6, 0.04f) * 0.35f;

    public static Recipe Knock(float hertz) =>
        Sine(hertz, 0.08f).Glide(0.8f) + Sine(hertz * 2.6f, 0.04f) * 0.4f + Noise(2500, 0.012f) * 0.3f;

    /// <summary>
    /// The glide ratio is to / from, so from must not be zero. Whoosh(1200, 3200, 0.1f) slides by
    /// about 2.67 and is loudest near 0.04 seconds.
    /// </summary>
    public static Recipe Whoosh(float from, float to, float seconds) =>
        Noise(from, seconds).Glide(to / from).Swell(seconds * 0.4f);

    public static Recipe Bubble(float hertz) => Sine(hertz, 0.11f).Glide(2.6f).Swell(0.008f);

    /// <summary>Struck metal: overtones that are not in tune with one another.</summary>
    public static Recipe Clang(float hertz, float seconds) =>
        Sine(hertz, seconds) + Sine(hertz * 1.47f, seconds * 0.8f) * 0.6f + Sine(hertz * 2.09f, seconds * 0.6f) * 0.5f
        + Sine(hertz * 3.39f, seconds * 0.4f) * 0.3f + Noise(5000, 0.03f) * 0.6f;

    public static Recipe Blast(float hertz, float seconds) =>
        Thud(hertz, seconds * 0.7f) + Noise(hertz * 12, seconds).Glide(0.1f) * 0.9f
            + Noise(hertz * 2, seconds).Glide(0.5f) * 0.6f;

    /// <summary>A cartoon "ah" that slides in pitch; a low <paramref name="mouth"/> darkens it towards "oh".</summary>
    public static Recipe Cry(float hertz, float seconds, float glide, float mouth = 750) =>
        (Saw(hertz, seconds).Formant(mouth, mouth * 0.8f) + Saw(hertz, seconds).Formant(mouth * 1.7f, mouth * 1.3f) * 0.5f
            + Sine(hertz, seconds) * 0.6f).Glide(glide).Vibrato(7, 0.025f).Swell(0.025f).Held() * 0.5f;

    /// <summary>
    /// With the default step the fifth bell starts at 0.2 and lasts 0.45, so the whole figure takes
    /// 0.65 seconds.
    /// </summary>
    public static Recipe Twinkle(float step = 0.05f) => Score.Play(Instruments.Bell, step, "C6 E6 G6 C7 E7", ring: 0.4f);
}
