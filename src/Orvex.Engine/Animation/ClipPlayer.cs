namespace Orvex.Engine;

/// <summary>
/// Plays whichever of its clips is named, with no states or routes: chests, the pointing hand, idle decorations.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Playback
{
    private readonly Playhead _playhead = new();

    // A copy is made empty and then given the original's clips.
    private ClipPlayer()
        : this([])
    {
    }

    public List<Clip> Clips { get; } = [.. clips];

    /// <summary>Naming the clip that is playing changes nothing; null holds the pose.</summary>
    public string? ClipName
    {
        get;
        set
        {
            if (value != field)
            {
                var clip = Find(value);
                field = value;
                _playhead.Start(clip, _playhead.Clip is null ? 0 : Fade);
            }
        }
    }

    /// <summary>When set, it outranks the clip's own loop flag.</summary>
    public bool? Loops { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of cross-fade from one clip to the next.</summary>
    public float Fade { get; set; }

    /// <summary>A player that runs one clip from the start each time it is enabled.</summary>
    public static ClipPlayer Playing(Clip clip) => new(clip) { ClipName = clip.Name };

    public void Restart() => _playhead.Start(Find(ClipName));

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => _playhead.Interrupt();

    protected override void OnCopied(Component original, TreeCopy copy) =>
        _playhead.Inherit(((ClipPlayer)original)._playhead, copy);

    internal override void Advance(float seconds) =>
        _playhead.Advance(seconds * TimeScale, Loops ?? _playhead.Clip is { Loops: true });

    private Clip? Find(string? name) => name is null
        ? null
        : Clips.Find(clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));
}
