namespace Orvex.Client;

/// <summary>
/// The client's one entity world: its systems in frame order, and the ways to ask for a connection or a battle.
/// </summary>
public sealed partial class ClientWorld : World
{
    /// <summary>The coming battle is a sandbox battle.</summary>
    public bool isSandbox;

    /// <summary>The campaign mission that the coming battle plays, named before its battlefield loads; 0 for other battles.</summary>
    public ushort campaignMission;

    public ClientWorld(string name) : base(name)
    {
        Instance = this;
        Log.Info("ObserverConnect add ClientWorld");
        ObserverConnect();
    }

    public static ClientWorld Instance { get; private set; } = null!;

    public static bool IsCreated => Instance is not null;

    public ProfileInstance Profile => GetSystem<HomeSystems>().UserProfile;

    public StateMachineSystem stateMachineSystem => GetSystem<StateMachineSystem>();

    /// <summary>Creates every system, starts the game database's download, and enters the Loading state.</summary>
    public void AddSystems()
    {
        var input = new InputSystem(this);
        var battle = new BattleSystems(this);

        // Before the state machine is created: its Loading state waits on this download.
        battle.FetchDatabase();
        var home = new HomeSystems(this, input);
        var observer = new ObserverConnectionSystem(this);
        Simulation.Add([
            home,
            input,
            battle,
            new MenuTriggerSystem(this),

            // After the battle's phases: these read the effects and the tutorial cursor that they brought in this frame.
            new SkillStealthSystem(this),
            new WaveTransformSystem(this),
            new TutorialSnapshotSystem(this),
            new HostNoticeSystem(this),
        ]);
        Initialisation.Add(
            new ReloadGameSystem(this, observer),

            // Before the state machine: what it and the menus queue for the observer goes out in the next frame.
            new ObserverSendSystem(this),
            new StateMachineSystem(this, battle, home, observer),

            // After the state machine: what the link receives reaches the state machine in the next frame.
            observer);
    }

    /// <summary>Asks for the observer connection, as this device, unless there is one or a request for one.</summary>
    public void ObserverConnect()
    {
        if (Any<ObserverConnectionAuthorization>())
        {
            return;
        }

        var device = Platform.Device;
        Create(new ObserverConnectionRequest(), new ObserverConnectionAuthorization
        {
            name = device.Name,
            device_id = device.Id,
            device_model = device.Model,
            operating_system = device.OperatingSystem,
            memory_size = device.MemoryMegabytes,
        });
    }

    /// <summary>Asks for the connection to a game server, as the logged-in player.</summary>
    public void ServerConnect(in ServerConnectionRequest server) =>
        Create(server, new ServerConnectionAuthorization { player = Profile.index });

    public void StartRatingBattle() => (isSandbox, campaignMission) = (false, 0);

    public void StartLocalBattle(in ObserverBattle battle)
    {
        isSandbox = false;
        Create(battle);
    }

    public void StartLocalBattle() => Create(new TutorialBattleReadyRequest());

    public void StartSandbox(in ObserverBattle battle)
    {
        StartLocalBattle(battle);
        isSandbox = true;
    }

    protected override void Stop()
    {
        base.Stop();
        Instance = null!;
    }
}
