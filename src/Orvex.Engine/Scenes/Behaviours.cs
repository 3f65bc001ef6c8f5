namespace Orvex.Engine;

/// <summary>Drives the running behaviours, in the order in which they were enabled.</summary>
internal static class Behaviours
{
    private static readonly Roster<Behaviour> Running = new();
    private static readonly Queue<Behaviour> Newcomers = [];

    public static Roster<Routine> Routines { get; } = new();

    public static Roster<DelayedCall> Calls { get; } = new();

    public static void Track(Behaviour behaviour)
    {
        if (!behaviour.IsRunning)
        {
            Running.Remove(behaviour);
            return;
        }

        Running.Add(behaviour);
        if (!behaviour.WasShown)
        {
            Newcomers.Enqueue(behaviour);
        }
    }

    public static void ShowNewcomers()
    {
        while (Newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour is { IsRunning: true, WasShown: false })
            {
                Log.Guard(behaviour, static self => self.Show(), behaviour.Object);
            }
        }
    }

    public static void Step() => RunAll(static behaviour => behaviour.RunStep());

    public static void LateStep() => RunAll(static behaviour => behaviour.RunLateStep());

    public static void Resume(bool atFrameEnd)
    {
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
        Running.Clear();
        Newcomers.Clear();
        Routines.Clear();
        Calls.Clear();
    }

    private static void RunAll(Action<Behaviour> hook)
    {
        ShowNewcomers();
        foreach (var behaviour in Running)
        {
            Log.Guard(behaviour, hook, behaviour.Object);
        }
    }
}
