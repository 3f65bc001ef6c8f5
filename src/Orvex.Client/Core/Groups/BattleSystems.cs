namespace Orvex.Client;

/// <summary>The battle's three phases and its clock. Creating the group reads the game database.</summary>
public sealed class BattleSystems : SystemGroup
{
    private const float SecondsPerMillisecond = 0.001f;

    private readonly Watch _clock = new();
    private readonly BattleInitialization _initialization;
    private readonly BattleSimulation _simulation;
    private readonly BattlePresentation _presentation;
    private long _previousTime;

    public BattleSystems(World world) : base(world)
    {
        var host = AppInitSettings.Instance.GetBinaryDatabaseHost();
        versionResult = BinaryDatabase.Instance.Read(isLocal: false, host) ? (byte)1 : (byte)0;
        AnalyticsManager.Instance.BinaryDomainRead(host);

        _initialization = new BattleInitialization(world, this) { Enabled = false };
        _simulation = new BattleSimulation(world, this) { Enabled = false };
        _presentation = new BattlePresentation(world, this) { Enabled = false };
        Add(_initialization, _simulation, _presentation);
        _clock.Start();
    }

    /// <summary>0 when the database was read and is of this client's version.</summary>
    public static byte versionResult { get; private set; }

    /// <summary>The battle clock in milliseconds. It runs on between battles, so only differences mean anything.</summary>
    public long CurrentTime => _clock.Milliseconds;

    /// <summary>The seconds between the last two updates.</summary>
    public float DeltaTime { get; private set; }

    public bool active => _simulation.Enabled;

    public void Initialization(bool on) => _initialization.Enabled = on;

    public void Simulation(bool on) => _simulation.Enabled = on;

    public void Presentation(bool on) => _presentation.Enabled = on;

    public void AllPhases(bool on)
    {
        Initialization(on);
        Simulation(on);
        Presentation(on);
    }

    protected override void OnUpdate()
    {
        var now = CurrentTime;
        DeltaTime = (now - _previousTime) * SecondsPerMillisecond;
        _previousTime = now;
        base.OnUpdate();
    }

    protected override void OnStopped() => BinaryDatabase.Instance.Dispose();
}
