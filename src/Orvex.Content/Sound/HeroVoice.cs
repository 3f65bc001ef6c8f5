/*
 * Synthesizes a character's clips as soon as a voice is constructed. Each call passes Cry its own
 * multiples of the same hertz and mouth, so the calls keep their relation to one another from
 * voice to voice.
 */
using static Orvex.Content.Synth;

namespace Orvex.Content;

/// <summary>A character's wordless calls. About 100 hertz is a giant, 170 a man, 300 a woman and 450 a sprite.</summary>
public sealed class HeroVoice(string name, float hertz, float mouth = 750)
{
    /// <summary>
    /// A voice of 200 hertz cries at 200 and then at 270.
    /// </summary>
    public SoundClip Hello { get; } =
        (Cry(hertz, 0.13f, 1.1f, mouth * 0.8f) + Cry(hertz * 1.35f, 0.3f, 0.85f, mouth).At(0.16f))
            .Clip(0.35f, 0.15f, name + "Hello");

    public SoundClip Idle { get; } = Cry(hertz * 0.85f, 0.4f, 1.2f, mouth * 0.45f).Clip(0.2f, 0.1f, name + "Idle");

    public SoundClip Laugh { get; } =
        Cry(hertz * 1.35f, 0.11f, 0.85f, mouth).Times(4, 0.16f, rising: 0.94f).Clip(0.35f, 0.2f, name + "Laugh");

    public SoundClip Shout { get; } =
        (Noise(1500, 0.07f) * 0.3f + Cry(hertz * 1.2f, 0.3f, 1.25f, mouth * 1.1f).At(0.03f)).Clip(0.4f, 0.2f, name + "Shout");

    public SoundClip Hurt { get; } = Cry(hertz * 1.3f, 0.2f, 0.7f, mouth * 0.8f).Clip(0.4f, 0.15f, name + "Hurt");

    public SoundClip BadlyHurt { get; } =
        Cry(hertz * 1.5f, 0.45f, 0.6f, mouth).Tremolo(28, 0.4f).Clip(0.45f, 0.2f, name + "BadlyHurt");

    /// <summary>
    /// Blast takes nothing from the voice, so only the cry differs between characters.
    /// </summary>
    public SoundClip Death { get; } =
        (Cry(hertz * 1.5f, 0.95f, 0.42f, mouth) + Blast(90, 0.6f).At(0.85f)).Clip(0.5f, 0.35f, name + "Death");
}
