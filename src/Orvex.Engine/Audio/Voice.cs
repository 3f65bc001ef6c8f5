namespace Orvex.Engine;

/// <summary>One playing of a clip. The game's thread sets its properties; the device's thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, float offset)
{
    // Gain moves over about five milliseconds, so that stops and mutes do not click.
    private const float Smoothing = 1f / 220;
    private const float Inaudible = 0.0005f;

    private double _position = offset * SoundOutput.SampleRate;
    private float? _gain;

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>False once it has nothing more to give.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.SamplesIfReady is not { Length: > 0 } samples)
        {
            return !IsStopped;
        }

        var wanted = IsStopped ? 0 : Volume * (Group?.Gain ?? 1);
        var gain = _gain ?? wanted;
        var (pitch, loops) = (MathF.Max(Pitch, 0), Loops);
        foreach (ref var sample in output)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            gain += (wanted - gain) * Smoothing;
            sample += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += pitch;
        }

        _gain = gain < Inaudible && wanted == 0 ? 0 : gain;
        return !IsStopped || gain >= Inaudible;
    }
}
