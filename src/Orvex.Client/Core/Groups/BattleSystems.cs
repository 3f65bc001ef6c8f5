namespace Orvex.Client;

/// <summary>
/// The battle's three phases, run in this order, and its clock. <see cref="FetchDatabase"/> brings the game database.
/// </summary>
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
        _initialization = new BattleInitialization(world, this) { Enabled = false };
        _simulation = new BattleSimulation(world, this) { Enabled = false };
        _presentation = new BattlePresentation(world, this) { Enabled = false };
        Add(_initialization, _simulation, _presentation);
        _clock.Start();
    }

    /// <summary>0 when the database was read and is of this client's version.</summary>
    public static byte versionResult { get; private set; } = 1;

    /// <summary>Raised when a fetch of the database has ended, whether or not it was read.</summary>
    public Signal DatabaseEnded { get; } = new();

    /// <summary>The main file's download while it is under way, which the loading bar follows; null once it has ended.</summary>
    public LoadHandle? DatabaseFetch { get; private set; }

    /// <summary>Why the last fetch brought nothing to read; null when both files arrived.</summary>
    public Exception? DatabaseFailure { get; private set; }

    /// <summary>Downloads both files on a worker, so that frames go on meanwhile, and reads them once both have arrived.</summary>
    public void FetchDatabase()
    {
        var host = AppInitSettings.Instance.GetBinaryDatabaseHost();
        var files = BinaryDatabase.Addresses(host).Select(address => Catalogue.Fetch(address, ContentHost.Patience)).ToArray();
        (DatabaseFetch, DatabaseFailure, versionResult) = (files[0], null, 1);
        AnalyticsManager.Instance.BinaryDomainRead(host);
        var left = files.Length;
        foreach (var file in files)
        {
            file.Then(_ =>
            {
                if (--left == 0)
                {
                    Read(files);
                }
            });
        }
    }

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

    private void Read(LoadHandle<byte[]>[] files)
    {
        DatabaseFetch = null;
        DatabaseFailure = Array.Find(files, file => !file.Succeeded)?.Failure;
        if (DatabaseFailure is not null)
        {
            Log.Warning($"The game database did not arrive: {DatabaseFailure.Message}");
        }
        else
        {
            versionResult = BinaryDatabase.Instance.Read(files[0].Result, files[1].Result) ? (byte)1 : (byte)0;
        }

        DatabaseEnded.Raise();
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
