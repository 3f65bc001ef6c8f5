/*
 * Plays its parts by turning the eased share of a lap into a time and seeking the parts that lie
 * between the last time shown and the new one. Parts stay sorted by start, and adding one
 * stretches Duration. Rewinding, resetting and killing the sequence pass on to its parts, which
 * the runner in Tweens no longer steps.
 */
namespace Orvex.Engine;

/// <summary>
/// Tweens and calls laid out in time. It takes its tweens over: they answer to the sequence alone, not to their targets.
/// </summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    /// <summary>
    /// Lies below time 0, so that a call placed at 0 with no length still passes the test end &gt;
    /// from in Show; starting from 0 would skip it.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private float _shown = BeforeStart;

    internal override bool IsOrphaned => Target is null ? HasOutlivedItsTargets() : base.IsOrphaned;

    public TweenSequence Then(Tween tween) => At(_lastStart = Duration, tween);

    public TweenSequence Then(Action action) => Then(Tweens.After(0, action));

    /// <summary>Starts together with the part last added by <see cref="Then(Tween)"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>
    /// With a duration of 1, Wait(0.5) makes it 1.5: a following Then starts at 1.5, but With
    /// starts at 1, where the wait began.
    /// </summary>
    public TweenSequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float time, Action action) => At(time, Tweens.After(0, action));

    public TweenSequence At(float time, Tween tween)
    {
        if (!float.IsFinite(tween.TotalLength))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        // Goes after the parts with an equal start, so ties play in the order added: time 1 among
        // starts 0, 1, 1, 2 lands at index 3.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        // The length is read now, so set a part's delay and laps before adding it.
        Duration = MathF.Max(Duration, time + tween.TotalLength);
        return this;
    }

    private protected override void Show(float share, int lap)
    {
        var (from, to) = (_shown, Math.Clamp(share, 0, 1) * Duration);
        _shown = to;
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[to >= from ? i : _parts.Count - 1 - i];
            var end = start + tween.TotalLength;
            // A part that ended at or before both times is left alone. One passed over within a
            // single step is still sought, to its end going forward or its start going back.
            if (start <= MathF.Max(from, to) && end > MathF.Min(from, to))
            {
                tween.Seek(to >= end ? tween.TotalLength : to - start);
            }
        }
    }

    private protected override void OnLapEnded(int lap)
    {
        var turnsBack = Repetition == Repetition.BackAndForth;
        Show(turnsBack && lap % 2 == 1 ? 0 : 1, lap);
        if (!turnsBack && IsAlive)
        {
            OnRewound();
        }
    }

    private protected override void OnRewound()
    {
        _shown = BeforeStart;
        // Goes backwards so that, where several parts drive one value, the earliest writes its
        // start last.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Tween.Rewind();
        }
    }

    private protected override void OnReset()
    {
        _shown = BeforeStart;
        foreach (var (_, tween) in _parts)
        {
            ResetPart(tween);
        }
    }

    private protected override void OnKilled()
    {
        foreach (var (_, tween) in _parts)
        {
            tween.Kill();
        }
    }

    /// <summary>
    /// Parts without a target have no say. One surviving target keeps the whole sequence going.
    /// </summary>
    private bool HasOutlivedItsTargets()
    {
        var lostOne = false;
        foreach (var (_, tween) in _parts)
        {
            if (tween.IsOrphaned)
            {
                lostOne = true;
            }
            else if (tween.Target is not null)
            {
                return false;
            }
        }

        return lostOne;
    }
}
