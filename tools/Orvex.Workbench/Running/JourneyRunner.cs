/*
 * Plays one journey in this process, or several in child processes that run this same assembly's
 * "journey" command. A child reports through its exit code and its standard output, which the
 * parent prints and counts. Both ways return true only if nothing failed.
 */
using System.Diagnostics;

namespace Orvex.Workbench;

/// <summary>Plays journeys. The client keeps process-wide singletons, so each gets a process of its own.</summary>
internal static class JourneyRunner
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    // A journey played only on request may play a simulated hour on a busy machine.
    private static readonly TimeSpan PatienceOnRequest = TimeSpan.FromMinutes(60);

    /// <summary>
    /// Any exception from the script or the closing wait becomes a printed failure and false, so
    /// the caller can turn it into exit code 1.
    /// </summary>
    public static bool PlayHere(Journey journey, JourneyOptions options)
    {
        var watch = Stopwatch.StartNew();
        using var player = new Player(journey.Name, options);
        try
        {
            journey.Play(player);
            player.Wait(0.1f);
            var played = $"{player.SecondsPlayed:0} s played in {watch.Elapsed.TotalSeconds:0.0} s";
            Console.WriteLine($"ok    {journey.Name}: {played}, ending on screen {player.ScreenDigest()}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAIL  {journey.Name}, {player.SecondsPlayed:0.00} s in: {Describe(failure)}");
            Console.WriteLine(player.Postmortem());
            return false;
        }
    }

    public static bool PlayApart(List<Journey> journeys, JourneyOptions options)
    {
        var failed = 0;
        // Three quarters of the processors, rounded down: 8 give 6, while 1 gives 0 and is raised
        // to 1.
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        Parallel.ForEachAsync(journeys, sideBySide, async (journey, _) =>
        {
            if (!await PlayInChild(journey, options))
            {
                Interlocked.Increment(ref failed);
            }
        }).Wait();
        Console.WriteLine($"journeys: {journeys.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    private static async Task<bool> PlayInChild(Journey journey, JourneyOptions options)
    {
        string[] arguments = [typeof(Journey).Assembly.Location, "journey", journey.Name, "--alone", .. options.ToArguments()];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading starts before the wait, because a child that fills the pipe with nobody reading
        // would block and never exit.
        var output = child.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(journey.OnRequest ? PatienceOnRequest : Patience);
        // Killing the child at the time limit is what ends the wait below.
        using var stopping = timeout.Token.Register(child.Kill);
        await child.WaitForExitAsync();
        // Codes 0 and 1 come from a child that has printed its own result; another code means that
        // it died first, so the line is added here. Writing once, after the exit, keeps the output
        // of parallel children apart.
        Console.Write(await output + (child.ExitCode is 0 or 1 ? "" : $"FAIL  {journey.Name}: it crashed or hung.\n"));
        return child.ExitCode == 0;
    }

    private static string Describe(Exception failure) => failure is JourneyException
        ? string.Join('\n', [failure.Message, .. failure.StackTrace!.Split('\n').Where(frame => frame.Contains("Journeys"))])
        : failure.ToString();
}
