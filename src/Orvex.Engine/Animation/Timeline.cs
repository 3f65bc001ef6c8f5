namespace Orvex.Engine;

/// <summary>Plays one staged clip that can be paused and skipped through. The clip's events are its signals.</summary>
public sealed class Timeline(Clip clip) : Playback
{
    private readonly Playhead _playhead = new();
    private readonly Dictionary<string, Playhead> _boundTracks = [];
    private bool _isStarted;
    private bool _isPaused;

    // A copy is made empty and then given the original's clip.
    private Timeline()
        : this(Clip.Still(""))
    {
    }

    public Clip Clip { get; } = clip;

    public bool PlaysOnActivation { get; set; }

    /// <summary>Raised when playback ends: by itself, by <see cref="Stop"/> or by deactivation, but not by destruction.</summary>
    public Signal Stopped { get; } = new();

    public Dictionary<string, Action<Clip, SceneObject>> Tracks { get; } = [];

    public bool IsPlaying => _isStarted && !_isPaused;

    public float Duration => Clip.Length;

    /// <summary>Setting it poses the objects at once; the signals that a jump passes run in the next step of playback.</summary>
    public float Time
    {
        get => MathF.Min(_playhead.Time, Duration);
        set
        {
            if (_playhead.Clip is null)
            {
                Rewind();
            }

            _playhead.JumpTo(Math.Clamp(value, 0, Duration));
            _playhead.Show();
            ShowBoundTracks();
        }
    }

    /// <summary>Adds a track whose object is given later, by <see cref="Bind"/>.</summary>
    public Timeline Track(string name, Action<Clip, SceneObject> author)
    {
        Tracks.Add(name, author);
        return this;
    }

    public void Bind(string track, SceneObject target)
    {
        var bound = Clip.Once(track, Duration);
        Tracks[track](bound, target);
        _boundTracks[track] = new Playhead();
        _boundTracks[track].Start(bound);
    }

    /// <summary>Plays on from the present time, or from the start when that is the end.</summary>
    public void Play()
    {
        if (!Object.IsActive)
        {
            return;
        }

        if (_playhead.Clip is null || (!_isStarted && Time >= Duration))
        {
            Rewind();
        }

        (_isStarted, _isPaused) = (true, false);
    }

    public void Pause() => _isPaused = true;

    /// <summary>Rewinds, and leaves the objects as they stand.</summary>
    public void Stop()
    {
        Rewind();
        if (_isStarted)
        {
            _isStarted = false;
            Stopped.Raise();
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        _isStarted &= !Object.IsDying;
        Stop();
    }

    protected override void OnCopied(Component original, TreeCopy copy) =>
        _playhead.Inherit(((Timeline)original)._playhead, copy);

    internal override void Advance(float seconds)
    {
        if (!IsPlaying || !_playhead.Advance(seconds, Clip.Loops))
        {
            return;
        }

        foreach (var track in _boundTracks.Values)
        {
            track.JumpTo(Time);
            track.Advance(0, loops: false);
        }

        if (!Clip.Loops && Time >= Duration)
        {
            Stop();
        }
    }

    private void Rewind()
    {
        _playhead.Start(Clip);
        foreach (var track in _boundTracks.Values)
        {
            track.Start(track.Clip);
        }
    }

    private void ShowBoundTracks()
    {
        foreach (var track in _boundTracks.Values)
        {
            track.JumpTo(Time);
            track.Show();
        }
    }
}
