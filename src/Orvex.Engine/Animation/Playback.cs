namespace Orvex.Engine;

/// <summary>
/// A component that plays something through game time, in the animation phase of each step and after the tweens.
/// </summary>
public abstract class Playback : Component
{
    private static readonly Roster<Playback> Running = new();
    private static readonly Roster<Playback> Newcomers = new();

    static Playback()
    {
        Runtime.Schedule(Phase.Animation, AdvanceAll);
        Runtime.Schedule(Phase.LateStep, PoseNewcomers);
    }

    internal static void EnsureScheduled()
    {
    }

    /// <summary>
    /// True while an advance would do nothing. The step that finds it so leaves it out of later steps until
    /// <see cref="Wake"/>, which must come before anything that could make it false.
    /// </summary>
    internal virtual bool IsIdle => false;

    internal abstract void Advance(float seconds);

    private protected void Wake() => Running.Wake(this);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
        {
            Running.Add(this);
            Newcomers.Add(this);
        }
        else
        {
            Running.Remove(this);
            Newcomers.Remove(this);
        }
    }

    private static void AdvanceAll()
    {
        Tweens.Step();
        foreach (var playback in Running)
        {
            if (Newcomers.Count > 0)
            {
                Newcomers.Remove(playback);
            }

            if (playback.IsIdle)
            {
                Running.Sleep(playback);
            }
            else
            {
                Log.Guard(playback, static self => self.Advance(Time.Delta), playback.Object);
            }
        }
    }

    // What an animation event has just switched on must not be drawn for a frame in its unanimated pose.
    private static void PoseNewcomers()
    {
        foreach (var playback in Newcomers)
        {
            Newcomers.Remove(playback);
            Log.Guard(playback, static self => self.Advance(0), playback.Object);
        }
    }
}
