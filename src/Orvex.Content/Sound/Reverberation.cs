namespace Orvex.Content;

/// <summary>A small hall: a few damped echoes whose delays share no common beat.</summary>
internal static class Reverberation
{
    private const float Feedback = 0.68f;
    private const float Damping = 0.45f;
    private const int FadeSamples = 4000;

    private static readonly int[] Delays = [1049, 1327, 1663, 1993, 2381, 2861];

    public static void Add(float[] samples, float amount, bool loops)
    {
        var dry = (float[])samples.Clone();
        // A loop first hears its own last second, so that the hall already rings at the seam.
        var first = loops ? -Math.Min(SoundOutput.SampleRate, dry.Length) : 0;
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = first; i < dry.Length; i++)
            {
                ref var slot = ref line[(i - first) % delay];
                if (i >= 0)
                {
                    var fade = loops ? 1 : MathF.Min((float)(dry.Length - 1 - i) / FadeSamples, 1);
                    samples[i] += slot * fade * amount / 3;
                }

                damped += (slot - damped) * (1 - Damping);
                slot = dry[i < 0 ? i + dry.Length : i] + damped * Feedback;
            }
        }
    }
}
