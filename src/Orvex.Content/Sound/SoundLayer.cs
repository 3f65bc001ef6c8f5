namespace Orvex.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A band of noise about the layer's frequency.</summary>
    Noise,
}

/// <summary>One oscillator with its glide, envelope and filter: the atom of a <see cref="Recipe"/>.</summary>
internal sealed record SoundLayer(Waveform Wave, float Hertz, float Length)
{
    private const int Rate = SoundOutput.SampleRate;

    // Pitch, envelope and filter change slowly, so they are worked out once per block.
    private const int Block = 32;
    private const float Release = 0.05f;

    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The frequency at the end over the one at the start.</summary>
    public float Glide { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>A held layer keeps its level until just before its end; any other dies away.</summary>
    public bool IsHeld { get; init; }

    public (float Hertz, float Depth) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    public (float From, float To, bool IsBand)? Filter { get; init; }

    /// <summary>Adds the layer to the samples, wrapping round their end, as a loop needs.</summary>
    public void MixInto(float[] samples, Random noise)
    {
        var (first, count) = ((int)(Start * Rate), (int)(Length * Rate));
        var (phase, low, band) = (0f, 0f, 0f);
        for (var block = 0; block < count; block += Block)
        {
            var time = (float)block / Rate;
            var hertz = Hertz * MathF.Pow(Glide, time / Length)
                * (1 + Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Hertz * time));
            var (level, nextLevel) = (LevelAt(time), LevelAt(time + (float)Block / Rate));
            var (cutoff, isBand) = CutoffAt(time, hertz);
            var damping = isBand && Wave != Waveform.Noise ? 0.25f : 1;
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(cutoff, Rate / 6f) / Rate);
            for (var i = 0; i < Block && block + i < count; i++)
            {
                phase = (phase + hertz / Rate) % 1;
                var sample = Oscillate(phase, hertz / Rate, noise);
                if (cutoff > 0)
                {
                    low += tuning * band;
                    band += tuning * (sample - low - damping * band);
                    sample = isBand ? band : low;
                }

                samples[(first + block + i) % samples.Length] += sample * float.Lerp(level, nextLevel, (float)i / Block);
            }
        }
    }

    // Rounds off the jump of a saw, which would otherwise fold back as out-of-tune whistles.
    private static float Saw(float phase, float step) => 2 * phase - 1 + (phase, step) switch
    {
        _ when phase < step => MathF.Pow(1 - phase / step, 2),
        _ when phase > 1 - step => -MathF.Pow(1 + (phase - 1) / step, 2),
        _ => 0,
    };

    private float Oscillate(float phase, float step, Random noise) => Wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => (Saw(phase, step) - Saw((phase + 0.5f) % 1, step)) * 0.7f,
        // A narrower band holds less energy; this keeps low and high noise about equally loud.
        _ => (noise.NextSingle() * 2 - 1) * 0.4f / MathF.Sqrt(step),
    };

    private (float Cutoff, bool IsBand) CutoffAt(float time, float hertz) => Filter switch
    {
        var (from, to, isBand) => (from * MathF.Pow(to / from, time / Length), isBand),
        null => (Wave == Waveform.Noise ? hertz : 0, true),
    };

    private float LevelAt(float time)
    {
        var rise = MathF.Min(time / Attack, 1);
        var fall = IsHeld
            ? Math.Clamp((Length - time) / MathF.Min(Release, Length / 2), 0, 1)
            : MathF.Pow(Math.Clamp((Length - time) / MathF.Max(Length - Attack, 0.001f), 0, 1), 3);
        return Gain * rise * fall * (1 - Tremolo.Depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * Tremolo.Hertz * time)));
    }
}
