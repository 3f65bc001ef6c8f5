/*
 * Builds clips as static properties: gestures and short scores are summed into one Recipe, and
 * Clip hands SoundClip a name and a function that mixes the samples. The name is the property's
 * own, through CallerMemberName, so renaming a property renames its clip. Clip scales the loudest
 * sample to the peak, so factors inside a sum only balance the parts. A positive echo also
 * lengthens the clip by 0.7 seconds.
 */
using static Orvex.Content.Instruments;
using static Orvex.Content.Score;
using static Orvex.Content.Synth;

namespace Orvex.Content;

// The hand, the bottle, the clock and the course of a battle.
public static partial class Sounds
{
    public static SoundClip CardDrag { get; } = (Whoosh(1200, 3200, 0.1f) + Bubble(520) * 0.4f).Clip(0.25f);

    public static SoundClip CardReturn { get; } = (Whoosh(2800, 900, 0.14f) + Knock(420).At(0.1f) * 0.6f).Clip(0.25f);

    public static SoundClip CardDeal { get; } = (Whoosh(1800, 4200, 0.09f) + Knock(760).At(0.06f) * 0.4f).Clip(0.2f);

    public static SoundClip CardReady { get; } = Bell(1319, 0.25f).Clip(0.16f, echo: 0.15f);

    public static SoundClip CardPlay { get; } =
        (Knock(330) + Whoosh(700, 2600, 0.2f) * 0.6f + Bell(784, 0.3f).At(0.04f) * 0.4f).Clip(0.4f);

    /// <summary>
    /// The second buzz is 196 * 0.84, about 165 Hz, and starts at 0.13, leaving a gap of 0.02 after
    /// the first. Times scales the pitch but not the filter, which stays at 900 Hz for both.
    /// </summary>
    public static SoundClip CardRefuse { get; } =
        Square(196, 0.11f).Muffled(900).Held().Times(2, 0.13f, rising: 0.84f).Clip(0.26f);

    public static SoundClip ZephylFill { get; } = Bubble(560).Clip(0.14f);

    public static SoundClip ZephylSpend { get; } = Bubble(620).Times(3, 0.055f, rising: 0.8f).Clip(0.25f);

    public static SoundClip ZephylFull { get; } = Play(Bell, 0.07f, "A5 D6 A6", ring: 0.3f).Clip(0.22f, echo: 0.25f);

    public static SoundClip SpeedUp { get; } =
        (Play(Horn, 0.09f, "A4 D5 F5 A5 - -") * 0.5f + Whoosh(600, 4000, 0.5f)).Clip(0.4f, echo: 0.3f);

    public static SoundClip SkillReady { get; } =
        (Play(Bell, 0.06f, "D5 A5 D6", ring: 0.5f) + Whoosh(2000, 6000, 0.3f) * 0.3f).Clip(0.3f, echo: 0.3f);

    public static SoundClip SkillRefuse { get; } =
        Square(165, 0.22f).Glide(0.75f).Muffled(800).Tremolo(24, 0.6f).Held().Clip(0.26f);

    public static SoundClip Tick { get; } = (Knock(1175) + Knock(587) * 0.6f).Clip(0.4f, echo: 0.1f);

    /// <summary>
    /// The last chord is the fifth word, so it falls at 4 * 0.13 = 0.52 seconds, together with the
    /// second thud and the noise. A change of step must move both of those.
    /// </summary>
    public static SoundClip BattleOpening { get; } =
        (Play(Horn, 0.13f, "D4+A4 . D4+A4 D4+A4 A4+D5 - - - - -") * 0.5f + Thud(110, 0.5f).Times(2, 0.52f)
            + Noise(6500, 1.1f).At(0.52f) * 0.3f).Clip(0.55f, echo: 0.4f);

    public static SoundClip BattleEnd { get; } =
        (Clang(196, 2) + Clang(294, 1.5f) * 0.5f + Thud(90, 0.7f)).Clip(0.55f, echo: 0.4f);

    public static SoundClip Overtime { get; } = Clang(587, 0.7f).Times(3, 0.28f).Clip(0.4f, echo: 0.3f);

    public static SoundClip BridgeTaken { get; } = Play(Harp, 0.08f, "D5 F5 A5 D6").Clip(0.35f, echo: 0.3f);

    public static SoundClip BridgeLost { get; } = Play(Harp, 0.11f, "A4 F4 D4").Clip(0.35f, echo: 0.3f);

    public static SoundClip StarWon { get; } =
        (Thud(200, 0.2f) + Play(Bell, 0.07f, "G5 C6+E6+G6", ring: 0.7f) * 0.5f).Clip(0.5f, echo: 0.35f);

    public static SoundClip StarLost { get; } = (Thud(120, 0.4f) + Play(Horn, 0.18f, "F3 D3 -") * 0.4f).Clip(0.5f, echo: 0.3f);

    public static SoundClip FlagBurn { get; } =
        (Whoosh(300, 1200, 0.9f) + Noise(3500, 0.02f).Times(9, 0.085f, 0.95f) * 0.6f).Clip(0.35f);

    /// <summary>
    /// One bass step of 0.39 is three horn steps, so the opening rest puts the first C3 under the
    /// horn's first chord. The final chord is word twelve counted from zero, at 12 * 0.13 = 1.56
    /// seconds, where the twinkle, noise and thud also enter.
    /// </summary>
    public static SoundClip Victory { get; } =
        (Play(Horn, 0.13f, "G4 G4 G4 C5+E4 - - E5+G4 - - D5+F4 E5+G4 F5+A4 G5+E5+C5 - - - - - - -") * 0.5f
            + Play(Bass, 0.39f, ". C3 G2 F2 C3 - -")
            + (Twinkle(0.09f) * 0.5f + Noise(6500, 1.5f) * 0.3f + Thud(120, 0.5f)).At(1.56f))
            .Clip(0.6f, echo: 0.4f);

    public static SoundClip Defeat { get; } =
        (Play(Horn, 0.36f, "A4+F4 G4+E4 F4+D4 E4+C#4 D4+A3+F3 - - -") * 0.4f + Play(Bass, 0.72f, "Bb2 A2 D2 -"))
            .Clip(0.45f, echo: 0.45f);

    public static SoundClip Draw { get; } =
        (Play(Horn, 0.24f, "G4+C4 A4+F4 G4+D4 - - -") * 0.4f + Play(Bass, 0.48f, "C3 G2 -")).Clip(0.45f, echo: 0.4f);

    /// <summary>
    /// The whistle climbs from 900 to 2160 Hz and ends at 0.35 just as the blast starts; eight
    /// crackles follow from 0.5 to 0.85.
    /// </summary>
    public static SoundClip Firework { get; } =
        (Sine(900, 0.35f).Glide(2.4f).Swell(0.1f) * 0.15f + Blast(220, 0.35f).At(0.35f)
            + Noise(5000, 0.02f).Times(8, 0.05f).At(0.5f) * 0.4f).Clip(0.35f, echo: 0.3f);
}
