/*
 * Steps one battle at growing sizes and prints step time, allocation and frame time for each size.
 * Run plays each size in rounds through Round, which tops up the units with Fill, lets them fight
 * unmeasured, adds the effects and then samples step by step. The sizes share a single battle and
 * Fill only adds units, so they must be listed in ascending order.
 */
using System.Diagnostics;
using Orvex.Desktop;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Measures the client in battles of several sizes. The servers step outside the stopwatch.</summary>
internal static class BattleBench
{
    private const int Rounds = 3;
    private const int StepsPerRound = 120;

    // Sturdy fighters of every build, none of which summons or causes effects of its own.
    private static readonly ushort[] Troops = [11, 13, 15, 16, 19, 20, 23, 24, 29, 34];

    // Blasts, and one hero's area in four.
    private static readonly ushort[] EffectMix = [30, 38, 30, 110, 38, 30, 38, 310, 30, 38, 30, 510];

    public static void Run()
    {
        using var player = new Player("bench", new JourneyOptions());
        using var window = new GameWindow();
        player.EnterBattle();
        Console.WriteLine($"Battles at 1280 x 720 on {window.RendererName}");
        Console.WriteLine("units effects   step ms   bytes/step   frame ms   99th ms   frames/s");
        // ToList makes the warm-up round really run: Skip on the bare query can pass over its
        // first item without calling Round.
        foreach (var (units, effects) in new[] { (0, 0), (10, 0), (24, 0), (100, 0), (100, 80) })
        {
            // The first round fills the pools and the graphics card.
            var samples = Enumerable.Range(0, Rounds + 1).Select(_ => Round(player, window, units, effects)).ToList().Skip(1).SelectMany(round => round);
            Print(units, effects, [.. samples]);
        }
    }

    /// <summary>
    /// Tops the field up from the units already there, leaving out the two heroes. Numbers go in
    /// pairs that mirror each other: 22 and 23 both get Troops[1], at x -4 and 4, y -5.6. A new
    /// column starts after every 20 units.
    /// </summary>
    private static void Fill(Player player, int units)
    {
        var director = player.Director;
        for (var number = director.Units.Count - 2; number < units; number++)
        {
            var side = number % 2 == 0 ? director.PlayerSide : director.BotSide;
            var place = new Vector2((number % 2 * 2 - 1) * (2.5f + number / 20 * 1.5f), number / 2 % 10 * 1.6f - 7.2f);
            director.PlaceUnit(side, Troops[number / 2 % Troops.Length], place);
        }
    }

    /// <summary>
    /// The timer is in milliseconds and is set back each round, so that the battle doesn't run out
    /// over the rounds. Effects come after the five seconds of fighting, just before sampling, so
    /// that they are still fresh when measured.
    /// </summary>
    private static List<Sample> Round(Player player, GameWindow window, int units, int effects)
    {
        var director = player.Director;
        director.Timer = 150_000;
        Fill(player, units);
        Play(player, seconds: 5);
        for (var number = 0; number < effects; number++)
        {
            // Fills columns of eight: 80 effects reach from x -13 to -3.1 and from y -7 to 7.
            director.PlaceEffect(director.PlayerSide, EffectMix[number % EffectMix.Length], new Vector2(-13 + number / 8 * 1.1f, number % 8 * 2 - 7));
        }

        Play(player, seconds: 0.15f);
        return [.. Enumerable.Range(0, StepsPerRound).Select(_ => Step(player, window))];
    }

    private static void Play(Player player, float seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
        {
            Step(player, window: null);
        }
    }

    private static Sample Step(Player player, GameWindow? window)
    {
        KeepAlive(player.Director);
        player.Host.Clock.Advance(Time.StepSpan);
        player.Servers.Step();

        // The timestamp is taken last here and read first below, which keeps the allocation
        // counter's own cost out of the step. Only this thread's allocations count.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Runtime.Step();
        var (step, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        window?.Draw();
        return new Sample(step.TotalMilliseconds, allocated, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    // Light wounds stay, so that bars and flinches are part of the load.
    private static void KeepAlive(BattleDirector director)
    {
        foreach (var unit in director.Units)
        {
            // With a maximum of 400, a unit stays at 300 and is filled up at 299.
            if (unit.Health < unit.MaxHealth * 0.75f)
            {
                unit.Health = unit.MaxHealth;
            }
        }
    }

    private static void Print(int units, int effects, List<Sample> samples)
    {
        // Sorted for the percentile: of 360 frames it takes index 356, the fourth slowest.
        var frames = samples.Select(sample => sample.Frame).Order().ToList();
        Console.WriteLine(
            $"{units,5} {effects,7} {samples.Average(sample => sample.Step),9:0.00} {samples.Average(sample => sample.Bytes),12:0} "
            + $"{frames.Average(),10:0.0} {frames[frames.Count * 99 / 100],9:0.0} {1000 / frames.Average(),10:0}");
    }

    /// <summary>Times are in milliseconds; a frame is one step and its drawing.</summary>
    private readonly record struct Sample(double Step, long Bytes, double Frame);
}
