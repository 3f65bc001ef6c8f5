/*
 * Turns short recipes into named clips when the class is initialised. No initialiser reads another
 * property, so the order of these declarations, here and in the other parts of the class, does not
 * matter. Tunes go through Score.Play, where the step sets the spacing and the ring lengthens each
 * note without moving the next. At delays a part, and this is how the hits, chords and twinkles of
 * a longer sound are lined up.
 */
using static Orvex.Content.Instruments;
using static Orvex.Content.Score;
using static Orvex.Content.Synth;

namespace Orvex.Content;

/// <summary>The stock sounds. Here: buttons, windows, rewards and chests.</summary>
public static partial class Sounds
{
    public static SoundClip Click { get; } = (Knock(620) + Bubble(420) * 0.6f).Clip(0.4f);

    public static SoundClip ClickLocked { get; } = (Knock(230) + Knock(185).At(0.08f)).Clip(0.4f);

    public static SoundClip Toggle { get; } = Knock(700).Times(2, 0.05f, rising: 1.33f).Clip(0.35f);

    public static SoundClip Pop { get; } = Bubble(380).Clip(0.35f);

    public static SoundClip Swish { get; } = Whoosh(600, 2600, 0.25f).Clip(0.25f);

    public static SoundClip WindowOpen { get; } = (Whoosh(500, 2200, 0.2f) * 0.5f + Bubble(330).At(0.09f)).Clip(0.3f);

    public static SoundClip WindowClose { get; } =
        (Whoosh(2000, 450, 0.18f) * 0.5f + Sine(620, 0.1f).Glide(0.45f).At(0.05f)).Clip(0.25f);

    public static SoundClip Alert { get; } = Play(Marimba, 0.1f, "E5 C5").Clip(0.35f, echo: 0.15f);

    public static SoundClip Message { get; } = Play(Marimba, 0.07f, "G5 C6").Clip(0.3f, echo: 0.2f);

    public static SoundClip CounterTick { get; } = Sine(1568, 0.035f).Clip(0.14f);

    /// <summary>
    /// Rises to three times its pitch, 392 to 1176 Hz. Held keeps the level up to the last 0.05
    /// seconds; without it the tone would die away while still climbing.
    /// </summary>
    public static SoundClip BarFill { get; } = Triangle(392, 0.8f).Glide(3).Tremolo(22, 0.8f).Swell(0.05f).Held().Clip(0.18f);

    public static SoundClip Coin { get; } = (Clang(1976, 0.1f) + Clang(2637, 0.35f).At(0.06f)).Clip(0.28f);

    /// <summary>
    /// Six strikes climb from 2093 to about 2426 Hz while four others sink from 2794 to about 2550.
    /// The different spacings and the 0.03 delay keep the two rows from striking together.
    /// </summary>
    public static SoundClip Coins { get; } =
        (Clang(2093, 0.16f).Times(6, 0.075f, 1.03f) + Clang(2794, 0.14f).Times(4, 0.11f, 0.97f).At(0.03f)).Clip(0.35f);

    public static SoundClip Gem { get; } = Play(Bell, 0.045f, "E6 B6 E7", ring: 0.35f).Clip(0.28f, echo: 0.3f);

    public static SoundClip Gems { get; } = Play(Bell, 0.055f, "E6 B6 G#6 E7 B6 G#7", ring: 0.3f).Clip(0.33f, echo: 0.35f);

    public static SoundClip Experience { get; } = Play(Marimba, 0.05f, "C5 E5 G5 C6").Clip(0.33f, echo: 0.2f);

    public static SoundClip Trophy { get; } =
        (Clang(784, 0.5f) * 0.5f + Play(Bell, 0.08f, "G5 D6", ring: 0.5f)).Clip(0.35f, echo: 0.3f);

    public static SoundClip RewardFly { get; } = (Whoosh(900, 4500, 0.45f) + Twinkle(0.07f) * 0.25f).Clip(0.22f);

    public static SoundClip Reward { get; } =
        (Play(Harp, 0.07f, "C5 E5 G5 C6+E6") + Twinkle().At(0.25f) * 0.4f).Clip(0.45f, echo: 0.35f);

    /// <summary>
    /// The leading rest delays the bells to 0.1 and 0.2 seconds, behind the knock. The last
    /// argument of Play is the ring, so each bell lasts 0.6 seconds.
    /// </summary>
    public static SoundClip Purchase { get; } =
        (Knock(400) + Clang(2093, 0.14f).Times(3, 0.06f) * 0.4f + Play(Bell, 0.1f, ". G6 C7", 0.5f)).Clip(0.4f, echo: 0.2f);

    public static SoundClip Sparkle { get; } = Twinkle().Clip(0.25f, echo: 0.4f);

    public static SoundClip Stamp { get; } =
        (Thud(170, 0.3f) + Noise(1500, 0.12f) * 0.5f + Bell(1047, 0.5f) * 0.25f).Clip(0.55f, echo: 0.2f);

    public static SoundClip Unlock { get; } =
        (Clang(900, 0.08f).Times(2, 0.09f, 1.3f) + Twinkle().At(0.2f) * 0.7f).Clip(0.4f, echo: 0.3f);

    public static SoundClip ChestLand { get; } =
        (Thud(140, 0.25f) + Knock(260).At(0.13f) * 0.5f + Clang(1500, 0.15f) * 0.12f).Clip(0.5f);

    public static SoundClip ChestRattle { get; } =
        (Knock(280).Times(5, 0.07f, 1.04f) + Clang(1700, 0.08f).Times(3, 0.11f) * 0.15f).Clip(0.35f);

    /// <summary>
    /// Tremolo at depth 0.9 drops the saw to a tenth of its level 38 times a second, which breaks
    /// the sliding tone into a rattle.
    /// </summary>
    public static SoundClip ChestOpen { get; } =
        (Knock(300) + Saw(150, 0.22f).Glide(1.8f).Formant(900).Tremolo(38, 0.9f).Held() * 0.15f
            + Twinkle().At(0.15f) * 0.6f).Clip(0.45f, echo: 0.3f);

    /// <summary>
    /// Swell replaces the attack that Whoosh set, so the noise grows for 0.9 of its one second. Ten
    /// knocks speed the ear along to 0.855, the last about an octave above the first (1.08 to the
    /// ninth is about 2). The blast at 0.97 and the chord at 1.02 must stay behind them.
    /// </summary>
    public static SoundClip ChestExplosion { get; } =
        (Whoosh(200, 2500, 1).Swell(0.9f) * 0.5f + Knock(240).Times(10, 0.095f, 1.08f) * 0.35f + Blast(120, 0.9f).At(0.97f)
            + (Play(Horn, 0.7f, "C4+G4+E5") * 0.2f + Twinkle(0.07f) * 0.4f).At(1.02f)).Clip(0.7f, echo: 0.35f);

    public static SoundClip CardReveal { get; } =
        (Whoosh(800, 3500, 0.18f) + Play(Bell, 0.07f, ". . G5 C6", ring: 0.4f) * 0.7f).Clip(0.4f, echo: 0.25f);

    public static SoundClip RareReveal { get; } =
        (Play(Harp, 0.055f, "C4 G4 C5 E5 G5 C6") + Play(Strings, 1.1f, "C5+E5+G5") * 0.25f
            + Twinkle(0.08f).At(0.35f) * 0.5f).Clip(0.5f, echo: 0.45f);

    /// <summary>
    /// The eighth marimba note starts at 7 * 0.07 = 0.49, and the thud and bell chord answer at
    /// 0.62, just after the whoosh is loudest. A step of 1 gives the single chord a full second.
    /// </summary>
    public static SoundClip Upgrade { get; } =
        (Whoosh(300, 4000, 0.7f).Swell(0.6f) * 0.5f + Play(Marimba, 0.07f, "C4 E4 G4 C5 E5 G5 C6 E6") * 0.6f
            + (Thud(150, 0.4f) + Play(Bell, 1, "C6+E6+G6") * 0.4f).At(0.62f)).Clip(0.55f, echo: 0.35f);

    /// <summary>
    /// The closing chord is word six from zero, at 6 * 0.11 = 0.66 seconds. The third bass note, at
    /// 2 * 0.33, and the sparkle land on it.
    /// </summary>
    public static SoundClip LevelUp { get; } =
        (Play(Horn, 0.11f, "G4 C5 E5 G5 - E5 C5+E5+G5 - - - - - -") * 0.5f + Play(Bass, 0.33f, "C3 G2 C3 - -")
            + (Twinkle(0.08f) * 0.5f + Noise(6500, 1.2f) * 0.3f).At(0.66f)).Clip(0.55f, echo: 0.4f);

    /// <summary>
    /// Thuds every 0.45 seconds mark every third horn step; the fourth, at 1.35, meets the last
    /// chord and the twinkle.
    /// </summary>
    public static SoundClip NewArena { get; } =
        (Play(Horn, 0.15f, "C4+G4 - C4+G4 F4+A4 - F4+C5 G4+B4 - G4+D5 G4+C5+E5 - - - - -") * 0.5f
            + Thud(110, 0.5f).Times(4, 0.45f) + Twinkle(0.09f).At(1.35f) * 0.5f).Clip(0.55f, echo: 0.4f);

    public static SoundClip SearchTick { get; } = Knock(880).Clip(0.18f);

    public static SoundClip OpponentFound { get; } =
        (Whoosh(400, 3000, 0.25f) + (Blast(110, 0.6f) + Clang(587, 0.9f) * 0.5f).At(0.2f)).Clip(0.6f, echo: 0.3f);
}
