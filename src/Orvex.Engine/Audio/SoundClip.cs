namespace Orvex.Engine;

/// <summary>A named mono sound. Its length is known at once; its samples are made only when first heard.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesise));

    public string Name => name;

    public float Length => length;

    /// <summary>At <see cref="SoundOutput.SampleRate"/>. Waits for the synthesis.</summary>
    public float[] Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>Null until the synthesis, which this starts in the background, is done.</summary>
    internal float[]? SamplesIfReady => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    public override string ToString() => name;
}
