/*
 * Keeps the list of running tweens and advances it once per Step. Tweens add themselves on
 * construction or replay, and leave only at the end of a step, once dead or taken over by a
 * sequence. Callbacks may therefore make, kill or replay tweens while the list is being walked,
 * since indexes do not shift under the loops.
 */
namespace Orvex.Engine;

/// <summary>Makes and runs tweens. They run oldest first, so the newest wins a value that several drive.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    /// <summary>
    /// Made through the constructor that neither registers a tween nor leaves it alive, so every
    /// loop passes over it.
    /// </summary>
    private static readonly Tween Vacancy = new Placeholder();

    static Tweens()
    {
        Playback.EnsureScheduled();
        Runtime.Stopped += Clear;
    }

    public static int Count => Running.Count(IsOwnMaster);

    public static ValueTween<float> To(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, seconds, read, write, from => share => float.Lerp(from, to, share));

    public static ValueTween<Vector2> To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(target, seconds, read, write, from => share => Vector2.Lerp(from, to, share));

    public static ValueTween<Vector3> To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(target, seconds, read, write, Courses.Straight(to));

    public static ValueTween<Color> To(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, seconds, read, write, from => share => Color.Lerp(from, to, share));

    /// <summary>
    /// A timer: the tweened number goes nowhere and only completion matters. With no target, it
    /// cannot be found by Kill or Complete on an object.
    /// </summary>
    public static Tween After(float seconds, Action action) => To(null, () => 0f, _ => { }, 1, seconds).WhenCompleted(action);

    /// <summary>
    /// A paused tween does not count, though Kill would still find it.
    /// </summary>
    public static bool AnyOn(object target) =>
        Running.Exists(tween => tween.Target == target && IsOwnMaster(tween) && tween.IsPlaying);

    /// <summary>Kills the target's tweens, where they stand or after completing them.</summary>
    public static void Kill(object target, bool complete = false) => ForEachOn(target, complete, kill: true);

    public static void Complete(object target) => ForEachOn(target, complete: true, kill: false);

    /// <summary>Puts the tween last, as the newest. One that is played again before it is cleared away leaves a gap.</summary>
    internal static void Add(Tween tween)
    {
        if (tween.IsListed)
        {
            // The old place is blanked rather than removed, because a loop may be partway through
            // the list. Leaving it would run the tween twice in a step.
            Running[Running.IndexOf(tween)] = Vacancy;
        }

        tween.IsListed = true;
        Running.Add(tween);
    }

    private static bool IsOwnMaster(Tween tween) => tween.IsAlive && !tween.IsNested;

    private static void ForEachOn(object target, bool complete, bool kill)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Target != target || !IsOwnMaster(tween))
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }

            // Completing already kills a tween unless it is Kept; the second kill then does
            // nothing.
            if (kill)
            {
                tween.Kill();
            }
        }
    }

    internal static void Step()
    {
        // The count is fixed beforehand, so a tween made by a callback waits for the next step:
        // with 3 running, a new one at index 3 is not reached.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (IsOwnMaster(tween))
            {
                Step(tween);
            }
        }

        // The test also clears IsListed, so a later replay adds the tween without searching for an
        // old place.
        Running.RemoveAll(static tween =>
        {
            var isGone = !IsOwnMaster(tween);
            tween.IsListed &= !isGone;
            return isGone;
        });
    }

    /// <summary>
    /// Drops the tweens without killing them, so no WhenKilled callbacks run.
    /// </summary>
    private static void Clear()
    {
        Running.ForEach(static tween => tween.IsListed = false);
        Running.Clear();
    }

    private static void Step(Tween tween)
    {
        try
        {
            // Checked before IsPlaying, so a paused tween dies with its target too.
            if (tween.IsOrphaned)
            {
                tween.Kill();
            }
            else if (tween.IsPlaying)
            {
                tween.Advance(Time.Delta);
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception, (tween.Target as ISceneNode)?.Object);
            // A tween that throws is ended, so it does not fail again at every step, and the
            // others still get their turn.
            tween.Kill();
        }
    }

    private sealed class Placeholder : Tween
    {
        private protected override void Show(float share, int lap)
        {
        }
    }
}
