/*
 * Takes the client through an empty scene, the home screen, the deck editor, a trip into battle
 * and back, and battles of growing size, and prints the results as Markdown tables. Run times the
 * launch and the database first, unless only battles are wanted, and then Play drives one Player
 * through the screens. Each stage starts from the screen that the one before it left, so their
 * order matters. Measure, MeasureIdle and MeasureBattle add rows to the lists, which Play prints
 * at the end. RunTrip makes the trip alone, with a Player of its own.
 */
using System.Diagnostics;
using Orvex.Desktop;
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Prints the performance table.</summary>
internal sealed class Benchmark(Player player, bool battlesOnly)
{
    private const int Steps = 300;
    private const int FullHouseEffects = 80;
    private const int StillSteps = 2 * Time.StepsPerSecond;

    /// <summary>
    /// Rows are held back until the end because one call of Measure yields a row for each of two
    /// tables.
    /// </summary>
    private readonly List<string> _stepRows = [];
    private readonly List<string> _frameRows = [];
    private readonly List<string> _idleRows = [];
    /// <summary>
    /// Stays empty when only battles are measured, and the trip's table is then left out.
    /// </summary>
    private IReadOnlyList<string> _tripRows = [];

    public static void Run(bool battlesOnly)
    {
        if (!battlesOnly)
        {
            Console.WriteLine("| start | |\n|---|---|");
            // Returns only when the child process has closed its output, so the launch is timed
            // before this process creates its own player.
            LaunchBench.RunApart();
            TimeDatabase();
        }

        using var player = new Player("bench", new JourneyOptions { DrawsEveryFrame = true });
        new Benchmark(player, battlesOnly).Play();
    }

    public static void RunTrip()
    {
        using var player = new Player("bench", new JourneyOptions { DrawsEveryFrame = true });
        player.Launch(new LocalServerOptions { StartAs = StartAs.Rich });
        player.WaitForHome();
        player.Wait(1);
        var trip = new BattleTrip(player);
        trip.Play();
        PrintTrip(trip.Rows);
    }

    private static void PrintTrip(IReadOnlyList<string> rows)
    {
        Console.WriteLine(
            "\n| into a battle and back | game's time, s | what the design waits for | its waits, s | beyond them, s | as a player sees it, s | longest step, ms |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        rows.ToList().ForEach(Console.WriteLine);
    }

    private static void TimeDatabase()
    {
        var files = new ContentFiles(DateTime.UtcNow);
        // The first time must be taken before the line is printed, since the second reading runs
        // inside the string. The first also bears one-off costs such as compiling the code it
        // runs.
        var first = Samples.Milliseconds(() => files.ReadDatabase());
        Console.WriteLine($"| reading the database, first and again | {first:0.0} ms, {Samples.Milliseconds(() => files.ReadDatabase()):0.0} ms |");
    }

    private void Play()
    {
        // A scene with nothing but a camera gives the floor against which the other rows can be
        // read.
        player.Visit(() => [new SceneObject("Camera").With(new Camera { Background = Color.Black })]);
        Measure("empty frame");
        MeasureIdle("empty frame");
        player.Launch(new LocalServerOptions { StartAs = StartAs.Rich });
        player.WaitForHome();
        if (!battlesOnly)
        {
            Measure("home");
            MeasureIdle("home");
            player.Click("DecksButton");
            player.Wait(3);
            Measure("deck editor");
            // Leaves the deck editor, because the trip begins with a click on the home screen's
            // battle button.
            player.Strike(Key.Escape);
            player.Wait(1);
            var trip = new BattleTrip(player);
            trip.Play();
            _tripRows = trip.Rows;
            player.Wait(1);
        }

        // The three sizes build on one battle: the units of the last crowd stay, so the second
        // adds 14 to the first's 10 and the third another 76.
        player.StartBattle();
        MeasureBattle("battle, 10 units", units: 10, effects: 0);
        MeasureBattle("ordinary battle, 24 units", units: 24, effects: 2);
        MeasureBattle($"full house, 100 units and {FullHouseEffects} effects", units: 100, FullHouseEffects);

        Console.WriteLine("\n| client's logic step | mean ms | 99th ms | bytes allocated |\n|---|---|---|---|");
        _stepRows.ForEach(Console.WriteLine);
        Console.WriteLine(
            "\n| whole frame at 1280 × 720 | mean ms | 99th ms | worst ms | frames a second | servers' steps, ms a frame |\n|---|---|---|---|---|---|");
        _frameRows.ForEach(Console.WriteLine);
        Console.WriteLine("\n| left idle, in real time | frames a second | cores busy |\n|---|---|---|");
        _idleRows.ForEach(Console.WriteLine);
        if (_tripRows.Count > 0)
        {
            PrintTrip(_tripRows);
        }

        // Shifting by 20 turns bytes into units of 1,048,576, so 536,870,912 bytes print as 512.
        Console.WriteLine($"\nPeak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB. Drawn by {player.RendererName}.");
    }

    /// <summary>
    /// Runs against the real clock, sleeping between steps, unlike Measure, whose clock skips the
    /// waits. A figure of 0.25 cores means 1.25 s of processor time in 5 s.
    /// </summary>
    private void MeasureIdle(string name)
    {
        var (framesASecond, coresBusy) = IdleScreen.Measure(player);
        _idleRows.Add($"| {name} | {framesASecond:0} | {coresBusy:0.00} |");
    }

    /// <summary>
    /// Sustain runs before every step, warm-up included, so the crowd is built up before the
    /// measuring begins.
    /// </summary>
    private void MeasureBattle(string name, int units, int effects)
    {
        var crowd = new Crowd(player.Director, units, effects);

        // The effects are measured once as many begin as end, all of them burning.
        Measure(name, crowd.Sustain, warmUp: effects > 0 ? Math.Max(Steps, Crowd.SteadyAfter) : Steps);
        if (effects > 0)
        {
            // The crowd starts effects all along; this row holds the house as it stands, while the oldest effects burn out.
            crowd.Spawns = false;
            // Must follow the row above directly, without warm-up: two seconds are less than an
            // aura's seven, so the youngest fires burn throughout.
            Measure($"{name}, nothing spawning for {StillSteps / Time.StepsPerSecond} s", crowd.Sustain, warmUp: 0, StillSteps);
        }
    }

    /// <summary>
    /// Plays steps paced as the game's window does. The software renderer paints on while the servers step here, so their time
    /// is printed beside the frame's: the game's frame lies between the two figures.
    /// </summary>
    /// <param name="warmUp">Steps played first, unmeasured.</param>
    /// <param name="measured">Steps measured, with the frames that they are drawn in.</param>
    private void Measure(string name, Action? beforeStep = null, int warmUp = Steps, int measured = Steps)
    {
        var (steps, bytes, frames, servers) = (new Samples(), new Samples(), new Samples(), new Samples());
        // A new pacer and clock for each row, so that no steps are owed from what ran before.
        var (paced, played) = (new PacedFrames(player), 0);
        while (played < warmUp + measured)
        {
            // Decided once for the whole frame, so that its steps and its drawing are counted
            // together or not at all. With a warm-up of 300, a frame that starts at 299 and plays
            // three steps is left out, and measuring starts at 302.
            var isMeasured = played >= warmUp;
            var (took, serving) = paced.Frame(beforeStep, afterStep: () =>
            {
                played++;
                if (isMeasured)
                {
                    steps.Add(player.LastStep.Milliseconds);
                    bytes.Add(player.LastStep.Bytes);
                }
            });
            if (isMeasured)
            {
                // One value for each frame, against one for each step above, so the counts differ
                // when a frame catches up on several steps. The frame's time includes beforeStep.
                frames.Add(took.TotalMilliseconds);
                servers.Add(serving);
            }
        }

        _stepRows.Add($"| {name} | {steps.Mean:0.00} | {steps.Percentile99:0.00} | {bytes.Mean:0} |");
        _frameRows.Add(
            $"| {name} | {frames.Mean:0.0} | {frames.Percentile99:0.0} | {frames.Worst:0.0} | {1000 / frames.Mean:0} | {servers.Mean:0.0} |");
    }
}
