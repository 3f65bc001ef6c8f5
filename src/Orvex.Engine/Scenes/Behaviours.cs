/*
 * Holds the running behaviours, the routines and the delayed calls, and walks them when asked.
 * Track files a behaviour by the hooks its type overrides, each time it starts or stops running.
 * One that has not been shown yet also waits in Newcomers, which is emptied before steps, late
 * steps and the delayed calls, so that OnFirstShown comes ahead of them.
 */
namespace Orvex.Engine;

/// <summary>Drives the running behaviours, in the order in which they were enabled.</summary>
internal static class Behaviours
{
    // Most behaviours leave a hook empty; walking only those that fill it saves thousands of calls a step in a battle.
    private static readonly Roster<Behaviour> Stepping = new();
    private static readonly Roster<Behaviour> LateStepping = new();
    private static readonly Queue<Behaviour> Newcomers = [];

    public static Roster<Routine> Routines { get; } = new();

    public static Roster<DelayedCall> Calls { get; } = new();

    public static void Track(Behaviour behaviour)
    {
        if (!behaviour.IsRunning)
        {
            Stepping.Remove(behaviour);
            LateStepping.Remove(behaviour);
            return;
        }

        var hooks = BehaviourHooks.Of(behaviour.GetType());
        if (hooks.Steps)
        {
            Stepping.Add(behaviour);
        }

        if (hooks.LateSteps)
        {
            LateStepping.Add(behaviour);
        }

        if (!behaviour.WasShown)
        {
            Newcomers.Enqueue(behaviour);
        }
    }

    public static void ShowNewcomers()
    {
        // Showing one behaviour may enable others; the loop takes those in the same call.
        while (Newcomers.TryDequeue(out var behaviour))
        {
            // It may have stopped since it was queued, or be queued twice after going off and on.
            // A stopped one is dropped here, and Track queues it again when it next runs.
            if (behaviour is { IsRunning: true, WasShown: false })
            {
                Log.Guard(behaviour, static self => self.Show(), behaviour.Object);
            }
        }
    }

    public static void Step() => RunAll(Stepping, static behaviour => behaviour.RunStep());

    public static void LateStep() => RunAll(LateStepping, static behaviour => behaviour.RunLateStep());

    public static void Resume(bool atFrameEnd)
    {
        // At the frame's end only routines are resumed.
        if (!atFrameEnd)
        {
            ShowNewcomers();
            foreach (var call in Calls)
            {
                call.RunIfDue();
            }
        }

        foreach (var routine in Routines)
        {
            routine.ResumeIfDue(atFrameEnd);
        }
    }

    public static void Clear()
    {
        Stepping.Clear();
        LateStepping.Clear();
        Newcomers.Clear();
        Routines.Clear();
        Calls.Clear();
    }

    private static void RunAll(Roster<Behaviour> running, Action<Behaviour> hook)
    {
        ShowNewcomers();
        // One enabled during this walk joins behind its end, so its first turn comes in the next
        // walk, after it has been shown.
        foreach (var behaviour in running)
        {
            Log.Guard(behaviour, hook, behaviour.Object);
        }
    }
}
