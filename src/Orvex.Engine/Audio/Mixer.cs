namespace Orvex.Engine;

/// <summary>Groups of sounds whose volumes are read and written by parameter name, in decibels.</summary>
public sealed class Mixer(params MixerGroup[] groups)
{
    private readonly Dictionary<string, MixerGroup> _groups = groups.ToDictionary(group => group.Parameter);

    public float this[string parameter]
    {
        get => _groups[parameter].Decibels;
        set => _groups[parameter].Decibels = value;
    }
}
