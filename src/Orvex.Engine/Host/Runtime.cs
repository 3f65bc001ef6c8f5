namespace Orvex.Engine;

/// <summary>The frame loop. A host starts it, calls <see cref="Step"/> sixty times to the second, and stops it.</summary>
public static class Runtime
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    private static readonly List<Action>[] Work = [.. Phases.Select(_ => new List<Action>())];

    /// <summary>Raised once the stage is empty, so that each module can drop what it still holds.</summary>
    public static event Action? Stopped;

    public static IHost Host { get; private set; } = new SimulatedHost();

    /// <summary>Adds work to a phase for the life of the process: modules call this once, from their static constructor.</summary>
    public static void Schedule(Phase phase, Action work) => Work[(int)phase].Add(work);

    /// <summary>Takes back work that belongs to one run only.</summary>
    public static void Unschedule(Phase phase, Action work) => Work[(int)phase].Remove(work);

    public static void Start(IHost host)
    {
        Host = host;
        Time.Restart();
        Chance.Seed(host.Seed);
        Preferences.Open(host.DataFolder);
        Platform.Restart();
    }

    public static void Step()
    {
        Time.Advance();
        foreach (var phase in Phases)
        {
            RunOwnWork(phase);
            RunScheduledWork(phase);
        }

        Stage.DestroyDoomed();
    }

    public static void Stop()
    {
        Stage.Clear();
        Behaviours.Clear();
        Catalogue.Clear();
        Input.Clear();
        Stopped?.Invoke();
    }

    private static void RunOwnWork(Phase phase)
    {
        switch (phase)
        {
            case Phase.Input:
                Platform.Poll();
                Input.Advance();
                break;
            case Phase.Loading:
                Catalogue.Advance();
                break;
            case Phase.Step:
                Behaviours.Step();
                break;
            case Phase.Routines:
                Behaviours.Resume(atFrameEnd: false);
                break;
            case Phase.LateStep:
                Behaviours.LateStep();
                break;
            case Phase.Layout:
                Behaviours.ShowNewcomers();
                break;
            case Phase.FrameEnd:
                Behaviours.Resume(atFrameEnd: true);
                break;
        }
    }

    private static void RunScheduledWork(Phase phase)
    {
        // By index: running one module's work can wake another, which then schedules its own.
        var work = Work[(int)phase];
        for (var i = 0; i < work.Count; i++)
        {
            Log.Guard(work[i]);
        }
    }
}
