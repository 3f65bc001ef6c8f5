namespace Orvex.Engine;

public enum Repetition
{
    FromStart,
    BackAndForth,

    /// <summary>Each lap goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It runs from the step after it is made, and reads its starting value when its delay has passed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sums of sixtieths fall just short of round durations, which would cost a step.
    private const float Slack = 1e-4f;

    private Curve? _curve;
    private float _delay;
    private int _laps = 1;
    private int _lap;
    private float _elapsed;
    private bool _isKept;
    private bool _hasStarted;
    private Action? _whenStarted;
    private Action? _whenUpdated;
    private Action? _whenCompleted;
    private Action? _whenKilled;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Ease) = (target, MathF.Max(duration, 0), ease);
        Tweens.Add(this);
    }

    /// <summary>A tween that never runs, which holds the place of one that has been moved.</summary>
    private protected Tween() => IsAlive = false;

    /// <summary>
    /// What <see cref="Tweens.Kill"/> finds it by. A tween dies with a scene object or component that is its target.
    /// </summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one lap.</summary>
    public float Duration { get; private protected set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    internal bool IsNested { get; set; }

    /// <summary>Whether it has a place among the running tweens, which it keeps until the end of the step that it dies in.</summary>
    internal bool IsListed { get; set; }

    internal float TotalLength => _laps == Forever ? float.PositiveInfinity : _delay + Duration * _laps;

    internal virtual bool IsOrphaned => Target is IMortal { IsDestroyed: true };

    private protected Repetition Repetition { get; private set; }

    private Ease Ease { get; set; }

    public Tween Eased(Ease ease) => Set((Ease = ease, _curve = null));

    /// <summary>The curve's whole span is stretched over a lap.</summary>
    public Tween Eased(Curve curve) => Set(_curve = curve);

    public Tween Delayed(float seconds) => Set(_delay = seconds);

    public Tween Repeated(int laps = Forever, Repetition repetition = Repetition.FromStart) =>
        Set((_laps = laps < 0 ? Forever : Math.Max(laps, 1), Repetition = repetition));

    public Tween Targeting(object target) => Set(Target = target);

    /// <summary>Keeps it alive when complete, so that it can be restarted.</summary>
    public Tween Kept() => Set(_isKept = true);

    public Tween WhenStarted(Action action) => Set(_whenStarted += action);

    public Tween WhenUpdated(Action action) => Set(_whenUpdated += action);

    public Tween WhenCompleted(Action action) => Set(_whenCompleted += action);

    /// <summary>Runs when it is killed, which includes the moment after it completes.</summary>
    public Tween WhenKilled(Action action) => Set(_whenKilled += action);

    /// <summary>
    /// Plays it once more as if it had just been made with the same settings and callbacks: from the next step, and from
    /// the values that stand when its delay has passed. One that is still alive is killed first. This spares a tween that
    /// is played again and again from being made anew each time.
    /// </summary>
    public void Replay()
    {
        if (IsNested)
        {
            throw new InvalidOperationException("A tween in a sequence plays only with its sequence.");
        }

        Kill();
        Reset();
        Tweens.Add(this);
    }

    /// <summary>Plays again from the starting values that it first read.</summary>
    public void Restart()
    {
        if (IsAlive)
        {
            (_elapsed, IsPaused) = (0, false);
            Rewind();
        }
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has none.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && float.IsFinite(TotalLength))
        {
            Advance(float.PositiveInfinity);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (IsAlive)
        {
            IsAlive = false;
            OnKilled();
            Notify(_whenKilled);
        }
    }

    internal void Advance(float seconds)
    {
        _elapsed = MathF.Min(_elapsed + seconds, TotalLength);
        Seek(_elapsed);
        if (IsComplete && !_isKept)
        {
            Kill();
        }
    }

    internal void Seek(float elapsed)
    {
        if (!IsAlive || IsOrphaned || (elapsed < _delay && !_hasStarted))
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            Notify(_whenStarted);
            if (!IsAlive)
            {
                return;
            }

            OnStarted();
        }

        var wasComplete = IsComplete;
        IsComplete = elapsed >= TotalLength - Slack;
        ShowAt(MathF.Max(elapsed - _delay, 0));
        Notify(_whenUpdated);
        if (IsAlive && IsComplete && !wasComplete)
        {
            Notify(_whenCompleted);
        }
    }

    internal void Rewind()
    {
        (IsComplete, _lap) = (false, 0);
        if (_hasStarted && !IsOrphaned)
        {
            OnRewound();
        }
    }

    /// <summary>Shows an eased share of the given lap.</summary>
    private protected abstract void Show(float share, int lap);

    private protected virtual void OnStarted()
    {
    }

    private protected virtual void OnLapEnded(int lap)
    {
    }

    private protected virtual void OnRewound() => Show(0, 0);

    private protected virtual void OnKilled()
    {
    }

    /// <summary>Forgets what the last play laid down, so that the next begins afresh.</summary>
    private protected virtual void OnReset()
    {
    }

    /// <summary>Readies a part of a sequence that is played again.</summary>
    private protected static void ResetPart(Tween part) => part.Reset();

    private static void Notify(Action? callback)
    {
        if (callback is not null)
        {
            Log.Guard(callback);
        }
    }

    private void ShowAt(float time)
    {
        var atEnd = IsComplete || Duration == 0;
        var lap = atEnd ? Math.Max(_laps - 1, 0) : (int)(time / Duration);
        var share = atEnd ? 1 : time / Duration - lap;
        for (; _lap < lap && IsAlive; _lap++)
        {
            OnLapEnded(_lap);
        }

        if (Repetition == Repetition.BackAndForth && lap % 2 == 1)
        {
            share = 1 - share;
        }

        Show(_curve?.At(share * _curve.End) ?? Ease.At(share), lap);
    }

    // The setting is made by the argument (several by a tuple of them); the tween is handed back for the next.
    private Tween Set<T>(T _) => this;

    private void Reset()
    {
        (IsAlive, IsComplete, IsPaused, _hasStarted, _elapsed, _lap) = (true, false, false, false, 0, 0);
        OnReset();
    }
}
