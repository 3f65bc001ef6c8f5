/*
 * Starts the built program as a process of its own with a fresh data folder, and plays it with
 * xdotool on the virtual display. What the program prints goes into a queue, and RepeatUntilLogged
 * repeats a gesture until an expected text is found there, which is how each stage of the game is
 * reached in turn. Afterwards the test looks at the battle's port and the data folder from
 * outside.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Orvex.LocalServer;

namespace Orvex.Desktop.Tests;

/// <summary>The program itself, in its window and over UDP, worked by a pointer from outside.</summary>
public sealed class RealGameTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Both gestures use fixed screen points, which fit only a 1280 by 720 window whose corner is
    /// at 0, 0.
    /// </summary>
    private const string PressBattle = "mousemove 1110 630 click 1";
    private const string DragCardOntoField =
        "mousemove 482 630 mousedown 1 sleep 0.3 mousemove 470 560 sleep 0.3 mousemove 440 330 sleep 0.3 mouseup 1";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Filled from the thread that reads the game's output while the test searches it, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = [];
    private Process? _game;

    /// <summary>
    /// The game must have ended before its folder is deleted, as it would go on writing there.
    /// There is no process if the start failed.
    /// </summary>
    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _folder.Delete(recursive: true);
    }

    [WindowFact]
    public void A_player_gets_from_the_start_to_a_played_card()
    {
        // As when another copy of the game runs: the lobby must take another port, and quietly.
        using var otherCopy = HoldPort(LocalServers.UsualLobbyPort);
        var data = Path.Combine(_folder.FullName, "Orvex");
        StartGame("--data", data, "--size", "1280x720", "--start-as", "veteran", "--seed", "1");
        RepeatUntilLogged("OnMainComplete", "sleep 0.2");
        // Moving the window to the corner makes the fixed points of the click fit.
        RepeatUntilLogged("BattleReady", $"search --name ^Orvex$ windowmove 0 0 windowfocus {PressBattle} sleep 1");
        RepeatUntilLogged("PlayerGameMessage.BattleInstance", "sleep 0.2");
        RepeatUntilLogged("ActionPlay: index: 0", $"{DragCardOntoField} sleep 0.5");
        Assert.DoesNotContain(_log, line => line.Contains("Exception"));

        // Another process on the machine finds the battle's port, but the servers serve only the game that started them.
        var battlePort = int.Parse(_log.Last(line => line.Contains("Server Port: ")).Split("Server Port: ")[1]);
        var stranger = new UdpTransport().Connect(new IPEndPoint(IPAddress.Loopback, battlePort));
        // Passes over data and waits for another kind of event; the link must then be closed.
        Assert.True(SpinWait.SpinUntil(() => stranger.Poll(out var next) && next.Kind != LinkEventKind.Data, Patience));
        Assert.False(stranger.IsOpen);

        // The install id alone lets anyone into the lobby as this player, so nothing here is for other accounts' eyes.
        var open = new DirectoryInfo(data).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(new DirectoryInfo(data))
            .Where(entry => (entry.UnixFileMode & ~(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute)) != 0)
            .Select(entry => $"{Path.GetRelativePath(data, entry.FullName)} {entry.UnixFileMode}");
        Assert.Empty(open);
        Assert.True(File.Exists(Path.Combine(data, "install-id")));
    }

    /// <summary>
    /// Null means that someone else already holds the port, which serves the test just as well.
    /// </summary>
    private static UdpClient? HoldPort(int port)
    {
        try
        {
            return new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private void StartGame(params string[] options)
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(GameWindow).Assembly.Location, .. options])
        { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _game.BeginOutputReadLine();
    }

    /// <summary>
    /// A gesture can come too early and do nothing, so it is sent again until the text appears. The
    /// log is searched first, so nothing is sent if the text is already there. A game that has
    /// ended fails the test at once, with its last 20 lines.
    /// </summary>
    private void RepeatUntilLogged(string text, string gesture)
    {
        var waiting = Stopwatch.StartNew();
        while (!_log.Any(line => line.Contains(text)))
        {
            Assert.True(waiting.Elapsed < Patience && !_game!.HasExited,
                $"No \"{text}\" after:\n{string.Join('\n', _log.TakeLast(20))}");
            using var xdotool = Process.Start("xdotool", gesture);
            xdotool.WaitForExit();
        }
    }
}
