/*
 * Sets up a client, an observer server and a battle server that share one simulated clock and an
 * in-memory network, and gives tests the steps to drive them. The usual path is Start, then LogIn
 * for the home screen or Rejoin for a battle. Step is the only place where time moves, and Run,
 * Stream and Until are built on it. Errors the client logs fail the test at disposal unless they
 * are routine or the test has taken them.
 */
using Orvex.Content;
using Orvex.GameData;

namespace Orvex.Client.Tests;

/// <summary>Runs the whole client, with the real database, against two servers that the test speaks for.</summary>
public abstract class ScriptedClientTest : EngineTest
{
    // Far from the battle clock's own origin.
    private const long ServerClockOrigin = 9_000_000_000;

    private static readonly ContentFiles Files = new(new SimulatedClock().UtcNow);

    // Progress lines that the client writes at the error level.
    private static readonly string[] RoutineErrors =
    [
        "NetworkEvent.Type.Disconnect: ", "ObserverConnect add LoadingBehaviour", "update loading tutorial0",
        " ObserverPlayerMessage.Sandbox",
    ];

    /// <summary>
    /// The transport and downloader must be in place before Start. Files are looked up at each
    /// request by path without the leading slash, so a test may change Served later; an absent file
    /// gives null.
    /// </summary>
    protected ScriptedClientTest()
    {
        Network.Transport = Wires = new MemoryNetwork(Host.Clock);
        Network.Downloader = new MemoryDownloader(address => Served.GetValueOrDefault(address.AbsolutePath[1..]));
        Observer = new ScriptedServer(Wires.Listen(StartUp.ObserverPort));
        Game = new ScriptedServer(Wires.Listen(StartUp.BattleServerPort));
    }

    protected static ClientWorld Client => ClientWorld.Instance;

    protected static StateMachineSystem States => Client.stateMachineSystem;

    protected AppInitSettings StartUp { get; } = new();

    protected Dictionary<string, byte[]> Served { get; } = new(Files.Files);

    protected MemoryNetwork Wires { get; }

    protected ScriptedServer Observer { get; }

    protected ScriptedServer Game { get; }

    /// <summary>
    /// It moves with the client's own battle clock, so it can be read only once the client is
    /// running.
    /// </summary>
    protected long ServerTime => ServerClockOrigin + Client.GetSystem<BattleSystems>().CurrentTime;

    /// <summary>
    /// Errors are gathered before the teardown but asserted after it, so a failing test still
    /// cleans up.
    /// </summary>
    public override void Dispose()
    {
        var errors = TakeFaults();
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected string[] TakeFaults() => [.. TakeErrors().Where(line => !RoutineErrors.Contains(line))];

    protected void Start()
    {
        GameContent.Start(StartUp);
        Until(() => Observer.Heard.Count > 0);
    }

    protected void StartAtHome()
    {
        Start();
        LogIn();
    }

    protected void LogIn(Language language = Language.en)
    {
        Observer.Send(Packet.Login(language: language));
        Until(() => Client.GetSystem<HomeSystems>().active);
        Run(1.5f);
    }

    protected void StartInBattle()
    {
        Start();
        Rejoin();
    }

    /// <summary>
    /// The port in the login sends the client on to the battle server. OpenBattle needs the new
    /// connection, because accepting it clears Heard; older ids 4 and 5 would otherwise end its
    /// waits at once.
    /// </summary>
    protected void Rejoin()
    {
        Observer.Send(Packet.Login(runningBattlePort: Game.Port));
        AwaitNewConnection(Game);
        OpenBattle();
    }

    protected void OpenBattle()
    {
        // The link reads it in the next step.
        Game.Send(Packet.Clock(ServerTime + 17));
        Until(() => Game.HeardIds.Contains((byte)4));
        Game.Send(Packet.Battle());
        Until(() => Game.HeardIds.Contains((byte)5));
        Run(1.5f);
    }

    /// <summary>
    /// The count is taken on entry, so call this before any step in which the client could connect.
    /// </summary>
    protected void AwaitNewConnection(ScriptedServer server)
    {
        var before = server.Connections;
        Until(() => server.Connections > before && server.Heard.Count > 0);
    }

    /// <summary>
    /// The client moves first and the servers listen afterwards, so a message that a test sends is
    /// read in the next step at the earliest.
    /// </summary>
    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Step();
            Observer.Listen();
            Game.Listen();
        }
    }

    protected void Run(float seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Sends ten snapshots to the second.</summary>
    protected void Stream(float seconds, Func<byte[]> snapshot, Action? eachStep = null)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
        {
            // There are 60 steps to the second, so each sixth one sends, beginning with the first.
            if (step % 6 == 0)
            {
                // The snapshot is built anew each time, so that it can carry the current
                // ServerTime.
                Game.Send(snapshot());
            }

            Step();
            eachStep?.Invoke();
        }
    }

    /// <summary>
    /// A condition that already holds takes no step. After 15 simulated seconds the test fails and
    /// shows the last 12 log lines.
    /// </summary>
    protected void Until(Func<bool> condition)
    {
        for (var steps = 0; !condition(); steps++)
        {
            Assert.True(steps < Time.StepsIn(15), $"Still waiting after:\n{string.Join('\n', Lines.TakeLast(12))}");
            Step();
        }
    }
}
