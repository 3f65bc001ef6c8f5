/*
 * Listens to the sound clips by their samples: loudness, clean ends, loop seams and pitch. ClipsOf
 * collects the clips by reflection, so a new property on a scanned type is tested too, and must be
 * a SoundClip.
 */
namespace Orvex.Content.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void No_sound_clips_or_is_silent_or_ends_in_a_click()
    {
        var voice = new HeroVoice("Giant", 100);
        Assert.All(ClipsOf(typeof(Sounds)).Concat(ClipsOf(typeof(HeroVoice), voice)), clip =>
        {
            AssertAudible(clip);
            Assert.InRange(clip.Samples[^1], -0.01f, 0.01f);
        });
    }

    [Fact]
    public void The_themes_loop_without_a_seam() => Assert.All(ClipsOf(typeof(Themes)), clip =>
    {
        AssertAudible(clip);
        // A loop jumps from the last sample to the first, so the two must nearly match.
        Assert.Equal(clip.Samples[^1], clip.Samples[0], 0.05f);
    });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6f)]
    [InlineData("Bb2", 116.5f)]
    [InlineData("F#5", 740)]
    public void A_written_note_sounds_in_tune(string note, float hertz)
    {
        var samples = Score.Play((pitch, seconds) => Synth.Sine(pitch, seconds).Held(), step: 0.5f, $"{note} -").Clip().Samples;

        // Counts the upward zero crossings, one per cycle, which equals the pitch in hertz only
        // because the clip lasts one second.
        Assert.Equal(hertz, samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.5f);
    }

    /// <summary>
    /// Without an owner only static properties can be read; instance ones need the object.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOf(Type type, object? owner = null) =>
        type.GetProperties().Select(property => (SoundClip)property.GetValue(owner)!);

    private static void AssertAudible(SoundClip clip)
    {
        Assert.Equal(clip.Length, (float)clip.Samples.Length / SoundOutput.SampleRate, 0.001f);
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.8f);
        Assert.InRange(Math.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.005, 0.3);
    }
}
