/*
 * Checks sound playback with and without something pulling samples from the output. The first test
 * never calls SoundOutput.Fill and follows playback through game time alone, while the others go
 * through Listen, which fills buffers around a host step and reports the level heard. Steady
 * supplies a clip of constant level, so that a single sample is enough to measure the volume.
 */
namespace Orvex.Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    private readonly SoundSource _source = Stage.Add(new SceneObject("Speaker").Add(new SoundSource()));

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.75f, 0.25f)]
    public void Without_a_device_it_plays_in_game_time_and_synthesises_nothing(float pitch, float offset, float seconds)
    {
        var wasSynthesised = false;
        _source.Clip = new SoundClip("Horn", 1, () =>
        {
            wasSynthesised = true;
            return [];
        });
        (_source.Pitch, _source.Offset) = (pitch, offset);
        _source.Play();
        // A clip of one second lasts 0.5 at pitch 2, and 0.25 when started at 0.75. The source is
        // checked 0.05 before and 0.05 after that moment.
        Host.Run(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        Host.Run(0.1f);

        Assert.False(_source.IsPlaying || wasSynthesised);
    }

    [Fact]
    public void The_device_hears_the_groups_volume_until_the_clip_is_taken_away()
    {
        var mixer = new Mixer(_source.Group = new MixerGroup("Music"));
        _source.Play(Steady(0.5f));
        Assert.Equal(0.5f, Listen(), 0.001f);

        mixer["Music"] = -20;
        // Minus 20 decibels is a tenth of the amplitude, so 0.5 becomes 0.05.
        Assert.Equal(0.05f, Listen(), 0.001f);

        _source.Clip = null;
        Assert.Equal(0, Listen(), 0.001f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        Listen();
        for (var i = 0; i < 10; i++)
        {
            _source.PlayOver(Steady(0.9f));
        }

        // Ten sounds at 0.9 would add up to 9, yet the output must stay loud without passing 1.
        Assert.InRange(Listen(), 0.5f, 1);
    }

    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip("Steady", 1, () => [.. Enumerable.Repeat(level, SoundOutput.SampleRate)]);
        // Asks for the samples now, ahead of playback, instead of leaving the first request to the
        // source.
        _ = clip.Samples;
        return clip;
    }

    private float Listen()
    {
        var samples = new float[2048];
        SoundOutput.Fill(samples);
        // The step lies between two fills so that a change made before the call reaches the
        // output, and only the last sample of the second fill is reported, when the level has had
        // time to settle.
        Host.Step();
        SoundOutput.Fill(samples);
        return samples[^1];
    }
}
