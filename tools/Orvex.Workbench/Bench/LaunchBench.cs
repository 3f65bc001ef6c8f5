/*
 * Measures how long the program takes from process start to its first frame and to a usable home
 * screen. RunApart starts this assembly again with Command and passes on the table rows that the
 * child prints, while RunHere does the timing and quits the game once home is reached.
 */
using System.Diagnostics;
using Orvex.Desktop;

namespace Orvex.Workbench;

/// <summary>Times a start of the real program, with its real servers, in a process of its own.</summary>
internal static class LaunchBench
{
    public const string Command = "bench-launch";

    public static void RunApart()
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(LaunchBench).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
        })!;
        foreach (var row in child.StandardOutput.ReadToEnd().Split('\n').Where(line => line.StartsWith('|')))
        {
            Console.WriteLine(row);
        }
    }

    public static int RunHere()
    {
        // Counts from the creation of the process, so the runtime's own start is included.
        var started = Process.GetCurrentProcess().StartTime;
        var folder = Directory.CreateTempSubdirectory("orvex-bench-");
        Log.Written += (_, line) =>
        {
            if (line == DesktopHost.FirstFrameLine)
            {
                Report("launch to the first frame");
            }
        };
        // Hooked up before Run, which returns only when the game has ended.
        Runtime.Schedule(Phase.FrameEnd, QuitAtHome);
        var exitCode = DesktopGame.Run(["--data", folder.FullName, "--start-as", "veteran"]);
        folder.Delete(recursive: true);
        return exitCode;

        void Report(string what) => Console.WriteLine($"| {what} | {(DateTime.Now - started).TotalSeconds:0.00} s |");

        void QuitAtHome()
        {
            // Home can be the current scene while the loading screen still covers it.
            if (Stage.Scene.Name == "Home" && !LoadingGroup.Instance.Object.IsActive)
            {
                Report("launch to a usable home screen");
                Platform.Quit();
            }
        }
    }
}
