using System.Runtime.CompilerServices;

namespace Orvex.Content;

/// <summary>A sound as layers in time. Start from <see cref="Synth"/>, add with <c>+</c>, set a level with <c>*</c>.</summary>
public sealed class Recipe
{
    private const float EchoTail = 0.7f;

    private readonly SoundLayer[] _layers;

    internal Recipe(params SoundLayer[] layers) => _layers = layers;

    private float Length => _layers.Max(layer => layer.Start + layer.Length);

    public static Recipe operator +(Recipe a, Recipe b) => new([.. a._layers, .. b._layers]);

    public static Recipe operator *(Recipe recipe, float gain) => recipe.Each(layer => layer with { Gain = layer.Gain * gain });

    public static Recipe Sum(IEnumerable<Recipe> recipes) => new([.. recipes.SelectMany(recipe => recipe._layers)]);

    /// <summary>Starts it so many seconds later.</summary>
    public Recipe At(float seconds) => Each(layer => layer with { Start = layer.Start + seconds });

    /// <summary>Slides the pitch to a multiple of where it began.</summary>
    public Recipe Glide(float ratio) => Each(layer => layer with { Glide = ratio });

    public Recipe Swell(float seconds) => Each(layer => layer with { Attack = seconds });

    public Recipe Held() => Each(layer => layer with { IsHeld = true });

    public Recipe Vibrato(float hertz, float depth) => Each(layer => layer with { Vibrato = (hertz, depth) });

    public Recipe Tremolo(float hertz, float depth) => Each(layer => layer with { Tremolo = (hertz, depth) });

    /// <summary>Takes off what lies above a cut-off, which may slide.</summary>
    public Recipe Muffled(float hertz, float? to = null) => Each(layer => layer with { Filter = (hertz, to ?? hertz, false) });

    /// <summary>Keeps a narrow band, as a mouth does.</summary>
    public Recipe Formant(float hertz, float? to = null) => Each(layer => layer with { Filter = (hertz, to ?? hertz, true) });

    /// <summary>Plays it several times, each a ratio higher than the one before.</summary>
    public Recipe Times(int count, float every, float rising = 1) => Sum(Enumerable.Range(0, count)
        .Select(i => Each(layer => layer with { Hertz = layer.Hertz * MathF.Pow(rising, i) }).At(i * every)));

    /// <summary>The finished clip, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public SoundClip Clip(float peak = 0.5f, float echo = 0, [CallerMemberName] string name = "") =>
        Render(name, Length + (echo > 0 ? EchoTail : 0), peak, echo, loops: false);

    /// <summary>A clip without a seam: whatever rings past its end is heard at its start.</summary>
    public SoundClip Loop(float seconds, float peak, float echo = 0, [CallerMemberName] string name = "") =>
        Render(name, seconds, peak, echo, loops: true);

    private Recipe Each(Func<SoundLayer, SoundLayer> change) => new(Array.ConvertAll(_layers, change.Invoke));

    private SoundClip Render(string name, float seconds, float peak, float echo, bool loops) => new(name, seconds, () =>
    {
        var samples = new float[(int)MathF.Ceiling(seconds * SoundOutput.SampleRate)];
        var noise = new Random(samples.Length);
        foreach (var layer in _layers)
        {
            layer.MixInto(samples, noise);
        }

        if (echo > 0)
        {
            Reverberation.Add(samples, echo, loops);
        }

        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    });
}
