using System.Runtime.CompilerServices;
using Orvex.Desktop;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Plays the game in simulated time as a person would: by the pointer and the keys, and by looking at the screen. Any exception
/// or unexpected error line in the game ends the journey.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly string _journey;
    private readonly JourneyOptions _options;
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("orvex-journey-");
    private readonly GameWindow? _window;
    private LocalServers? _servers;
    private IRemoteContent? _pendingContent;
    private ScriptedLobby? _scriptedLobby;
    private ScriptedContent? _scriptedContent;
    private bool _isPlaying;
    private int _shots;

    internal Player(string journey, JourneyOptions options)
    {
        (_journey, _options) = (journey, options);
        Host = new SimulatedHost { Seed = options.Seed, PixelSize = options.PixelSize, DataFolder = _dataFolder.FullName };
        Host.Device = Host.Device with { Language = options.Language };
        Network = new MemoryNetwork(Host.Clock, options.Seed);
        Network.Sent += _traffic.Add;
        Log.Written += Overhear;
        _window = options.ShotsFolder is not null ? new GameWindow(quality: GraphicsQuality.Fine)
            : options.DrawsEveryFrame ? new GameWindow()
            : null;
    }

    /// <summary>The device: its clock, screen size, focus and reachability can all be set.</summary>
    public SimulatedHost Host { get; }

    /// <summary>Between client and servers; it can lose, delay, mute and cut.</summary>
    public MemoryNetwork Network { get; }

    public LocalServers Servers => _servers ?? throw new InvalidOperationException("The servers have not been started.");

    /// <summary>Once asked for, the client reaches the lobby only through this script, from its next launch on.</summary>
    public ScriptedLobby ScriptedLobby => _scriptedLobby ??= new ScriptedLobby(Network, Servers.LobbyPort);

    /// <summary>Once asked for, the client downloads only through this script, from its next launch on.</summary>
    public ScriptedContent ScriptedContent => _scriptedContent ??= new ScriptedContent(Servers.Content.Downloader, Host.Clock);

    /// <summary>The player's profile as the lobby holds it. A change to it reaches the client with the next document.</summary>
    public Profile Profile => Servers.Player ?? throw new JourneyException("Expected the client to have logged in.");

    /// <summary>Stages the running battle on the server.</summary>
    public BattleDirector Director => Servers.Battles?.DirectorOf(Profile.Id) ?? throw new JourneyException("Expected a running battle.");

    public double SecondsPlayed => Host.Clock.Elapsed.TotalSeconds;

    /// <summary>Starts the servers alone, so that a journey can prepare them before <see cref="Launch"/>.</summary>
    public void StartServers(LocalServerOptions? options = null)
    {
        _servers?.Dispose();
        options = (options ?? new LocalServerOptions()) with
        {
            Seed = _options.Seed,
            Warn = Log.Warning,
            SavesFail = () => HostNotices.Raise(Texts.ProgressNotSaved),
        };
        if (TimeSpan.FromMilliseconds(_options.AnswerDelay) is var delay && delay > options.AnswerDelay)
        {
            options = options with { AnswerDelay = delay };
        }

        _servers = new LocalServers(options, Network, Host.Clock);
        _pendingContent = options.PendingDownload ? _servers.Content.Pending() : null;
    }

    /// <summary>Starts the game, and with <paramref name="options"/> or for the first time also its servers.</summary>
    public void Launch(LocalServerOptions? options = null)
    {
        if (_servers is null || options is not null)
        {
            StartServers(options);
        }

        StartEngine();
        Engine.Network.Transport = Network;
        Engine.Network.Downloader = _scriptedContent ?? Servers.Content.Downloader;
        Catalogue.Remote = _pendingContent;
        ClientLauncher.Launch(_scriptedLobby?.Port ?? Servers.LobbyPort, Servers.BattlePort);
    }

    /// <summary>Starts the engine on one scene, without the game and its servers.</summary>
    public void Visit(Func<IEnumerable<ISceneNode>> scene)
    {
        StartEngine();
        Stage.Load("Visit", scene);
        Step();
    }

    /// <summary>Ends the game; the servers run on.</summary>
    public void Quit()
    {
        if (_isPlaying)
        {
            _isPlaying = false;
            Runtime.Stop();
        }
    }

    /// <summary>
    /// Ends the game and starts it again. The new client's static fields are out of a journey's reach: from here on, judge by
    /// the screen, the wire and the servers alone.
    /// </summary>
    public void Restart()
    {
        Quit();
        Wait(0.5f);
        Launch();
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Clock.Advance(Time.StepSpan);
            StepServers();
            _ownLobby?.Invoke();
            if (_isPlaying)
            {
                StepClient();
            }

            FailOnUnexpectedError();
        }
    }

    public void Wait(float seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Plays on until a condition holds, and gives the seconds that it took.</summary>
    public float WaitUntil(
        Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            Check(steps < Time.StepsIn(within), $"{what} within {within} s");
            Step();
        }

        return steps * Time.Delta;
    }

    /// <summary>
    /// A stop on the way: no text may be a raw key or stick out of its place, and no notice may cover a window. With a
    /// window, it is pictured.
    /// </summary>
    public void Shot(string name)
    {
        SavePicture(name);
        CheckTexts();
        CheckNoticesClear();
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= Overhear;
        _servers?.Dispose();
        _window?.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    private void StartEngine()
    {
        Quit();
        Log.Filter = LogLevel.Info;
        Host.HasQuit = false;
        Runtime.Start(Host);
        _isPlaying = true;
    }

    private void SavePicture(string name)
    {
        if (_options.ShotsFolder is { } folder)
        {
            _window!.SavePicture(Path.Combine(folder, $"{_journey.Replace('/', '-')}-{++_shots:00}-{name}.png"));
        }
    }
}
