namespace Orvex.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows game time, with or without an audio device.</summary>
public sealed class SoundSource : Playback
{
    private Voice? _voice;
    private float _offset;
    private bool _isPlaying;

    /// <summary>Giving it another clip, or none, stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field && IsPlaying)
            {
                Stop();
            }

            field = value;
        }
    }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysOnActivation { get; set; }

    public bool IsPlaying => _isPlaying;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next playing begins.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = MathF.Max(value, 0);
            Silence();
        }
    }

    /// <summary>Starts the clip over. Does nothing without a clip, or while disabled or inactive.</summary>
    public void Play()
    {
        if (_isPlaying)
        {
            Stop();
        }

        _isPlaying = Clip is not null && Enabled && Object.IsActive;
        UpdateVoice();
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Lays a clip over whatever is playing. It runs to its end, also when the object is hidden.</summary>
    public void PlayOver(SoundClip clip) => SoundOutput.Play(clip, Group, IsMuted ? 0 : Volume, Pitch);

    public void Stop()
    {
        (_isPlaying, _offset) = (false, 0);
        Silence();
    }

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    internal override void Advance(float seconds)
    {
        if (!_isPlaying)
        {
            return;
        }

        UpdateVoice();
        _offset += seconds * MathF.Max(Pitch, 0);
        if (Loops)
        {
            _offset %= Clip!.Length;
        }
        else if (_offset >= Clip!.Length)
        {
            // The device runs a little behind the game, so the voice is left to finish.
            (_isPlaying, _offset, _voice) = (false, 0, null);
        }
    }

    private void UpdateVoice()
    {
        if (!_isPlaying || !SoundOutput.HasDevice)
        {
            return;
        }

        var voice = _voice ?? new Voice(Clip!, _offset);
        (voice.Group, voice.Volume, voice.Pitch, voice.Loops) = (Group, IsMuted ? 0 : Volume, Pitch, Loops);
        if (_voice is null)
        {
            SoundOutput.Add(_voice = voice);
        }
    }

    private void Silence()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }
}
