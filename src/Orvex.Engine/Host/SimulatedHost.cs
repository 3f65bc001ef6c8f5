namespace Orvex.Engine;

/// <summary>The windowless host: it runs the whole game in simulated time, and every fact about it can be set.</summary>
public sealed class SimulatedHost(SimulatedClock? clock = null) : IHost
{
    public SimulatedClock Clock { get; } = clock ?? new SimulatedClock();
    IClock IHost.Clock => Clock;
    public int Seed { get; set; } = 1;
    public DeviceFacts Device { get; set; } = new("simulated-device", "Player", "Simulated", "None", 4096, "en");
    public string? DataFolder { get; set; }
    public Vector2 PixelSize { get; set; } = new(1280, 720);
    public bool IsFocused { get; set; } = true;
    public bool IsPaused { get; set; }
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public bool SupportsTouch { get; set; }

    public bool IsKeptAwake { get; private set; }
    public bool HasQuit { get; set; }
    public List<string> OpenedLinks { get; } = [];

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void Quit() => HasQuit = true;

    /// <summary>Lets the clock and the game advance together.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(Time.StepSpan);
            Runtime.Step();
        }
    }

    public void Run(float seconds) => Step(Time.StepsIn(seconds));
}
