using System.Diagnostics;
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Prints the performance table.</summary>
internal sealed class Benchmark(Player player, bool battlesOnly)
{
    private const int Frames = 300;
    private const int FullHouseEffects = 80;
    private const int StillFrames = 2 * Time.StepsPerSecond;

    private readonly List<string> _stepRows = [];
    private readonly List<string> _frameRows = [];

    public static void Run(bool battlesOnly)
    {
        if (!battlesOnly)
        {
            Console.WriteLine("| start | |\n|---|---|");
            LaunchBench.RunApart();
            TimeDatabase();
        }

        using var player = new Player("bench", new JourneyOptions { DrawsEveryFrame = true });
        new Benchmark(player, battlesOnly).Play();
    }

    private static void TimeDatabase()
    {
        var files = new ContentFiles(DateTime.UtcNow);
        var first = Samples.Milliseconds(() => files.ReadDatabase());
        Console.WriteLine($"| reading the database, first and again | {first:0.0} ms, {Samples.Milliseconds(() => files.ReadDatabase()):0.0} ms |");
    }

    private void Play()
    {
        player.Visit(() => [new SceneObject("Camera").With(new Camera { Background = Color.Black })]);
        Measure("empty frame");
        player.Launch(new LocalServerOptions { StartAs = StartAs.Rich });
        player.WaitForHome();
        if (!battlesOnly)
        {
            Measure("home");
            player.Click("DecksButton");
            player.Wait(3);
            Measure("deck editor");
            player.Strike(Key.Escape);
        }

        player.StartBattle();
        MeasureBattle("battle, 10 units", units: 10, effects: 0);
        MeasureBattle("ordinary battle, 24 units", units: 24, effects: 2);
        MeasureBattle($"full house, 100 units and {FullHouseEffects} effects", units: 100, FullHouseEffects);

        Console.WriteLine("\n| client's logic step | mean ms | 99th ms | bytes allocated |\n|---|---|---|---|");
        _stepRows.ForEach(Console.WriteLine);
        Console.WriteLine("\n| whole frame at 1280 × 720 | mean ms | 99th ms | worst ms | frames a second |\n|---|---|---|---|---|");
        _frameRows.ForEach(Console.WriteLine);
        Console.WriteLine($"\nPeak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB. Drawn by {player.RendererName}.");
    }

    private void MeasureBattle(string name, int units, int effects)
    {
        var crowd = new Crowd(player.Director, units, effects);
        Measure(name, crowd.Sustain);
        if (effects > 0)
        {
            // The crowd starts effects all along; this row holds the house as it stands, while the oldest effects burn out.
            crowd.Spawns = false;
            Measure($"{name}, nothing spawning for {StillFrames / Time.StepsPerSecond} s", crowd.Sustain, warmUp: 0, StillFrames);
        }
    }

    private void Measure(string name, Action? beforeStep = null, int warmUp = Frames, int measured = Frames)
    {
        var (steps, bytes, frames) = (new Samples(), new Samples(), new Samples());
        for (var frame = -warmUp; frame < measured; frame++)
        {
            beforeStep?.Invoke();
            player.Step();
            var drawing = Samples.Milliseconds(player.DrawFrame);

            // The first half lets everything land and the code warm up.
            if (frame >= 0)
            {
                steps.Add(player.LastStep.Milliseconds);
                bytes.Add(player.LastStep.Bytes);
                frames.Add(player.LastStep.Milliseconds + drawing);
            }
        }

        _stepRows.Add($"| {name} | {steps.Mean:0.00} | {steps.Percentile99:0.00} | {bytes.Mean:0} |");
        _frameRows.Add($"| {name} | {frames.Mean:0.0} | {frames.Percentile99:0.0} | {frames.Worst:0.0} | {1000 / frames.Mean:0} |");
    }
}
