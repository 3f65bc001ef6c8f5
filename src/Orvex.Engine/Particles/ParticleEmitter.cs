using System.Runtime.InteropServices;

namespace Orvex.Engine;

/// <summary>
/// Emits, moves and draws particles. Playing, stopping and clearing reach the emitters on its active children too.
/// </summary>
public sealed partial class ParticleEmitter : Playback, IDrawable
{
    private static readonly List<ParticleEmitter> Gathered = [];

    private readonly List<Particle> _particles = [];
    private readonly List<ParticleEmitter> _family = [];
    private bool _isEmitting;
    private bool _wasStopped;
    private bool _awaitsEnd;
    private bool _burstIsDue;
    private float _cycleTime;
    private float _owed;
    private Pace _pace;

    public required ParticleStyle Style { get; set; }

    public bool Loops { get; set; }

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Deactivates its object once it and its children have fully stopped.</summary>
    public bool HidesWhenDone { get; set; }

    /// <summary>
    /// The length of the style's unit, before the object's scale: world units on the field, pixels on a canvas.
    /// </summary>
    public float Size { get; set; } = 1;

    /// <summary>Multiplies the colour of new particles.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Frames of the sheet per second; without it each particle runs through the sheet once.</summary>
    public float? SheetRate { get; set; }

    public Sorting Sorting { get; set; }

    /// <summary>Raised when nothing is emitted any more and the last particle, also of its children, has died.</summary>
    public Signal Finished { get; } = new();

    public int Count => _particles.Count;

    /// <summary>From <see cref="Play"/> until it is stopped or its last particle has died.</summary>
    public bool IsPlaying => _awaitsEnd && !_wasStopped;

    /// <summary>It, or a child that it started, still emits or has particles.</summary>
    public bool IsAlive
    {
        get
        {
            if (IsBusy)
            {
                return true;
            }

            foreach (var member in _family)
            {
                if (member.IsBusy)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private bool IsBusy => _isEmitting || _particles.Count > 0;

    /// <summary>Starts emitting, unless it already does. Living particles stay.</summary>
    public void Play()
    {
        if (!_isEmitting && IsRunning)
        {
            foreach (var member in Family())
            {
                member.Begin();
            }
        }
    }

    /// <summary>Ends emission; the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var member in Family())
        {
            (member._isEmitting, member._wasStopped) = (false, true);
        }
    }

    public void Clear()
    {
        foreach (var member in Family())
        {
            member._particles.Clear();
        }
    }

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    protected override void OnEnabled()
    {
        Drawables.Add(this);
        if (PlaysOnActivation)
        {
            Family();
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        Drawables.Remove(this);
        _particles.Clear();
        (_isEmitting, _awaitsEnd) = (false, false);
    }

    // Most emitters on a busy field lie idle between effects: those have nothing to age, emit or report.
    internal override bool IsIdle => !_awaitsEnd && !IsBusy;

    internal override void Advance(float seconds)
    {
        if (IsIdle)
        {
            return;
        }

        AgeParticles(seconds);
        if (_isEmitting)
        {
            Emit(seconds);
        }

        if (_awaitsEnd && !IsAlive)
        {
            _awaitsEnd = false;
            if (HidesWhenDone)
            {
                Object.SetActive(false);
            }

            Finished.Raise();
        }
    }

    /// <summary>Ends emission on every emitter on an object and its active children, as <see cref="Stop"/> on each would.</summary>
    public static void StopAll(SceneObject root)
    {
        // Each emitter's family lies within the root's, so one gathering reaches them all.
        Gathered.Clear();
        root.Collect(Gathered);
        foreach (var member in Gathered)
        {
            (member._isEmitting, member._wasStopped) = (false, true);
        }

        Gathered.Clear();
    }

    private List<ParticleEmitter> Family()
    {
        _family.Clear();
        Object.Collect(_family);
        return _family;
    }

    private void Begin()
    {
        if (!_isEmitting && Enabled && Object.IsActive)
        {
            (_isEmitting, _awaitsEnd, _burstIsDue, _wasStopped) = (true, true, true, false);
            Wake();
            if (_particles.Capacity == 0)
            {
                // Room for as many as live at once, so that the list does not grow in steps while the first cycle plays.
                var span = Loops ? Style.Life.Most : MathF.Min(Style.Duration, Style.Life.Most);
                _particles.Capacity = Style.Burst + (int)MathF.Ceiling(Style.PerSecond * span);
            }

            (_cycleTime, _owed) = (-Style.Delay, 0);
            _burstIsDue &= !Style.Lingers || _particles.Count == 0;
        }
    }

    private void AgeParticles(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        if (particles.IsEmpty)
        {
            return;
        }

        // The style's pull is worked out once a step, not once a particle.
        var pace = Paced();
        var (fall, damping, holds) = (pace.Gravity * seconds, 1 + pace.Drag * seconds, pace.Lingers && _isEmitting);
        if (holds)
        {
            foreach (ref var particle in particles)
            {
                particle.Age = MathF.Min(particle.Age, particle.Life / 2);
            }
        }

        var living = 0;
        for (var index = 0; index < particles.Length; index++)
        {
            ref var particle = ref particles[index];
            if (particle.Advance(fall, damping, seconds))
            {
                if (living != index)
                {
                    particles[living] = particle;
                }

                living++;
            }
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private void Emit(float seconds)
    {
        _cycleTime += seconds;
        if (_cycleTime < 0)
        {
            return;
        }

        var pace = Paced();
        _owed += pace.PerSecond * seconds + (_burstIsDue ? pace.Burst : 0);
        _burstIsDue = false;
        _particles.EnsureCapacity(_particles.Count + (int)_owed);
        var isFlat = _owed >= 1 && Object.Layer == Layers.Interface;
        for (; _owed >= 1; _owed--)
        {
            _particles.Add(Particle.Born(Style, Object, StartColor, isFlat));
        }

        if (_cycleTime >= pace.Duration)
        {
            _cycleTime -= pace.Duration;
            (_isEmitting, _burstIsDue) = (Loops, Loops && !pace.Lingers);
        }
    }

    // Taken again whenever the style is another one, however it came to be set.
    private Pace Paced()
    {
        if (!ReferenceEquals(_pace.Style, Style))
        {
            _pace = new Pace(Style);
        }

        return _pace;
    }

    // The style's numbers that every step reads, kept in the emitter so that a step need not reach into the style.
    private readonly struct Pace(ParticleStyle style)
    {
        public readonly ParticleStyle? Style = style;
        public readonly float Gravity = style.Gravity;
        public readonly float Drag = style.Drag;
        public readonly float PerSecond = style.PerSecond;
        public readonly float Duration = style.Duration;
        public readonly int Burst = style.Burst;
        public readonly bool Lingers = style.Lingers;
    }
}
