/*
 * Layers noise sweeps, knocks, thuds and cries into clips, with the peak placing steps far below
 * explosions. Where a modifier stands matters: Glide, Swell, Tremolo, Vibrato and Held overwrite a
 * setting on all layers of the recipe they are called on, so a call before + touches one part and
 * a call after the brackets touches the whole sum. Times and At work on what is already there,
 * copying and shifting it.
 */
using static Orvex.Content.Instruments;
using static Orvex.Content.Score;
using static Orvex.Content.Synth;

namespace Orvex.Content;

// Units, weapons and spells.
public static partial class Sounds
{
    public static SoundClip Appear { get; } = (Whoosh(2400, 600, 0.2f) * 0.5f + Thud(190, 0.18f).At(0.15f)).Clip(0.4f);

    public static SoundClip AppearHeavy { get; } = (Whoosh(1200, 300, 0.22f) * 0.5f + Blast(95, 0.5f).At(0.17f)).Clip(0.55f);

    public static SoundClip AppearMagic { get; } = (Whoosh(700, 4000, 0.3f) + Twinkle(0.04f) * 0.4f).Clip(0.3f, echo: 0.25f);

    /// <summary>
    /// The thud at 0.33 falls where a fourth knock would, so the even beat of 0.11 ends on it.
    /// </summary>
    public static SoundClip Build { get; } = (Knock(310).Times(3, 0.11f, 1.1f) + Thud(120, 0.3f).At(0.33f)).Clip(0.45f);

    public static SoundClip Step { get; } = (Thud(210, 0.06f) + Noise(1100, 0.05f) * 0.5f).Clip(0.09f);

    public static SoundClip StepHeavy { get; } = (Thud(95, 0.22f) + Noise(350, 0.15f) * 0.5f).Clip(0.25f);

    public static SoundClip Hooves { get; } = Knock(480).Times(2, 0.08f, rising: 0.8f).Clip(0.12f);

    public static SoundClip Wings { get; } = Whoosh(700, 300, 0.2f).Clip(0.1f);

    public static SoundClip Swing { get; } = Whoosh(700, 2400, 0.16f).Clip(0.22f);

    public static SoundClip HitSword { get; } = (Clang(1250, 0.22f) * 0.5f + Thud(230, 0.1f) + Noise(3500, 0.08f)).Clip(0.33f);

    public static SoundClip HitBlunt { get; } = (Thud(170, 0.16f) + Noise(900, 0.08f)).Clip(0.38f);

    public static SoundClip HitHeavy { get; } = Blast(110, 0.35f).Clip(0.5f);

    public static SoundClip HitWood { get; } = (Knock(290) + Noise(1300, 0.07f) * 0.6f).Clip(0.3f);

    public static SoundClip HitArrow { get; } =
        (Knock(520) + Noise(2800, 0.05f) + Triangle(170, 0.14f).Tremolo(45, 0.9f) * 0.4f).Clip(0.26f);

    public static SoundClip HitMagic { get; } =
        (Sine(1100, 0.2f).Glide(0.3f) + Noise(3800, 0.22f).Glide(0.4f) * 0.7f).Clip(0.3f, echo: 0.15f);

    /// <summary>
    /// Two snaps of noise, at 1900 and then 1140 Hz; the knock shares the second one's start at
    /// 0.06.
    /// </summary>
    public static SoundClip Bite { get; } = (Noise(1900, 0.05f).Times(2, 0.06f, 0.6f) + Knock(260).At(0.06f)).Clip(0.3f);

    public static SoundClip ShotArrow { get; } =
        (Triangle(330, 0.13f).Glide(0.7f).Tremolo(60, 0.6f) + Whoosh(4200, 1800, 0.17f) * 0.8f).Clip(0.25f);

    public static SoundClip ShotMagic { get; } =
        (Triangle(520, 0.25f).Glide(2.6f).Vibrato(28, 0.06f) + Whoosh(1500, 5000, 0.2f) * 0.5f).Clip(0.24f, echo: 0.2f);

    public static SoundClip ShotFire { get; } = (Whoosh(350, 1500, 0.4f).Tremolo(30, 0.4f) + Thud(150, 0.15f) * 0.5f).Clip(0.33f);

    public static SoundClip ShotCannon { get; } = (Blast(150, 0.35f) + Whoosh(2000, 900, 0.3f) * 0.2f).Clip(0.45f);

    public static SoundClip Throw { get; } = Whoosh(600, 1500, 0.4f).Tremolo(16, 0.8f).Clip(0.26f);

    /// <summary>
    /// The cry slides from 330 to about 182 Hz over 0.22 seconds, and the noise enters at 0.12 so
    /// that the two overlap without a gap.
    /// </summary>
    public static SoundClip Death { get; } =
        (Cry(330, 0.22f, glide: 0.55f) + Noise(900, 0.25f).Glide(0.4f).At(0.12f) * 0.6f).Clip(0.28f);

    public static SoundClip DeathSmall { get; } = (Cry(620, 0.14f, glide: 0.6f, mouth: 1100) + Bubble(300).At(0.1f)).Clip(0.24f);

    public static SoundClip DeathHeavy { get; } =
        (Cry(120, 0.5f, glide: 0.55f, mouth: 520) + Blast(85, 0.6f).At(0.35f)).Clip(0.45f);

    /// <summary>
    /// Seven knocks fall from 340 to about 206 Hz, the last at 0.1 + 6 * 0.08 = 0.58, inside the
    /// 0.7 seconds of the blast.
    /// </summary>
    public static SoundClip Crumble { get; } = (Blast(90, 0.7f) + Knock(340).Times(7, 0.08f, 0.92f).At(0.1f) * 0.45f).Clip(0.5f);

    public static SoundClip Explosion { get; } = Blast(100, 0.9f).Clip(0.65f, echo: 0.25f);

    public static SoundClip Quake { get; } = (Blast(70, 1.1f) + Noise(110, 1.3f).Tremolo(13, 0.7f)).Clip(0.65f, echo: 0.2f);

    public static SoundClip Cast { get; } =
        (Whoosh(400, 3500, 0.5f) + Play(Bell, 0.06f, "D5 F5 A5 D6 F6", ring: 0.3f) * 0.4f).Clip(0.38f, echo: 0.3f);

    /// <summary>
    /// Pitch climbs fourfold, 147 to 588 Hz, while the filter opens from 500 to 3500 Hz, so the
    /// tone brightens faster than it rises. The level grows until 0.6, and Held keeps it there
    /// until the short release at 0.75.
    /// </summary>
    public static SoundClip Charge { get; } =
        (Saw(147, 0.8f).Glide(4).Muffled(500, to: 3500).Tremolo(18, 0.5f).Swell(0.6f).Held()).Clip(0.25f, echo: 0.2f);

    public static SoundClip Fire { get; } =
        (Whoosh(250, 900, 1.1f).Tremolo(21, 0.4f) + Noise(3200, 0.02f).Times(10, 0.09f, 0.97f) * 0.5f).Clip(0.4f);

    /// <summary>
    /// Each strike is 0.89 times the one before, so six of them step down from 3136 to about 1751
    /// Hz. At 0.25 seconds long and 0.07 apart, they ring into one another.
    /// </summary>
    public static SoundClip Frost { get; } =
        (Whoosh(6500, 2500, 0.7f) + Clang(3136, 0.25f).Times(6, 0.07f, rising: 0.89f) * 0.25f).Clip(0.33f, echo: 0.4f);

    /// <summary>
    /// A vibrato depth of 0.5 swings the saw between half and one and a half times 95 Hz, 47 times
    /// a second, which is heard as a harsh buzz and not as a wavering note.
    /// </summary>
    public static SoundClip Lightning { get; } =
        (Saw(95, 0.3f).Vibrato(47, 0.5f) * 0.5f + Noise(5000, 0.3f).Tremolo(55, 0.9f) + Blast(90, 0.7f).At(0.05f))
            .Clip(0.55f, echo: 0.3f);

    /// <summary>
    /// The whoosh takes 0.4 of its 2.6 seconds to swell, about 1.04. Nine bubbles run under it, the
    /// last at 8 * 0.25 = 2 seconds.
    /// </summary>
    public static SoundClip Surf { get; } =
        (Whoosh(200, 1400, 2.6f) + Noise(140, 2.4f).Tremolo(5, 0.4f) * 0.7f + Bubble(260).Times(9, 0.25f, 1.05f) * 0.3f)
            .Clip(0.5f);

    public static SoundClip Splash { get; } =
        (Blast(110, 0.5f) + Noise(2400, 0.9f) * 0.6f + Bubble(420).Times(5, 0.09f, 1.12f) * 0.4f).Clip(0.45f);

    public static SoundClip Poison { get; } = (Bubble(190).Times(6, 0.1f, 1.09f) + Whoosh(3000, 1500, 0.8f) * 0.25f).Clip(0.28f);

    public static SoundClip Heal { get; } =
        (Play(Bell, 0.09f, "F5 A5 C6 F6", ring: 0.6f) + Play(Strings, 0.8f, "F4+C5") * 0.2f).Clip(0.32f, echo: 0.45f);

    public static SoundClip Shield { get; } =
        (Clang(392, 0.7f) * 0.5f + Sine(196, 0.6f).Glide(2).Swell(0.1f)).Clip(0.35f, echo: 0.3f);

    public static SoundClip Rage { get; } =
        (Cry(110, 0.7f, glide: 1.4f).Tremolo(32, 0.6f) + Thud(100, 0.3f).Times(2, 0.22f)).Clip(0.45f, echo: 0.25f);

    public static SoundClip Summon { get; } =
        (Play(Strings, 0.7f, "D3+A3+F4") * 0.4f + Whoosh(300, 2500, 0.6f) + Thud(140, 0.3f).At(0.55f)).Clip(0.42f, echo: 0.35f);

    public static SoundClip TrapSnap { get; } = (Clang(700, 0.18f) + Knock(250) + Clang(1100, 0.1f).At(0.04f)).Clip(0.42f);

    /// <summary>
    /// Times stands after the brackets, so every copy keeps its own knock 0.18 seconds behind its
    /// whoosh. Seven copies start 0.075 apart, the last at 0.45 with its pitches at about 0.83 of
    /// the first.
    /// </summary>
    public static SoundClip Volley { get; } =
        (Whoosh(4500, 1600, 0.2f) + Knock(480).At(0.18f) * 0.5f).Times(7, 0.075f, rising: 0.97f).Clip(0.38f);
}
