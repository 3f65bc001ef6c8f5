/*
 * Checks what happens between the command line and the first window: reading the options, claiming
 * the data folder, refusing to start and writing the log. Parse runs the command inside the test
 * and hands back the options, while RefusesInOneLine starts the whole program and looks at its
 * exit code and output. The remaining tests use the folder claim and the log directly.
 */
using System.CommandLine;
using System.Diagnostics;
using Orvex.Database;
using Orvex.LocalServer;

namespace Orvex.Desktop.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        var options = Parse(
            "--data /games/one --size 1920x1080 --start-as rich --side right --campaign --answer-delay 250 --seed 7");

        var servers = new LocalServerOptions
        {
            StartAs = StartAs.Rich,
            Side = BattlePlayerSide.Right,
            Campaign = true,
            AnswerDelay = TimeSpan.FromMilliseconds(250),
        };
        Assert.Equal(new GameOptions(Path.GetFullPath("/games/one"), (1920, 1080), SettingsFile: null, Seed: 7, servers), options);

        // With no options at all, the size is 1280 by 720 and the player starts as new.
        var usual = Parse("")!;
        Assert.Equal(((1280, 720), new LocalServerOptions { StartAs = StartAs.New }), (usual.Size, usual.LocalServers));
    }

    /// <summary>
    /// A height left out, a window taller than wide, a missing value, two unknown names, a negative
    /// delay and a file that does not exist. Parse gives null because the command never gets as far
    /// as its handler.
    /// </summary>
    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 720x1280")]
    [InlineData("--size")]
    [InlineData("--start-as king")]
    [InlineData("--side none")]
    [InlineData("--answer-delay -5")]
    [InlineData("--settings missing.json")]
    public void A_bad_option_starts_no_game(string line) => Assert.Null(Parse(line));

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The claim is held to the end of this block, so the second Take must throw even within
        // the same process.
        using (DataFolderClaim.Take(folder))
        {
            Assert.Contains("already using", Assert.Throws<CannotStartException>(() => DataFolderClaim.Take(folder)).Message);
        }

        // Succeeds only if disposing the first claim has freed the folder.
        DataFolderClaim.Take(folder).Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(true, "", "cannot keep its data in")]
    [InlineData(false, "{\"ObserverPort\": ", "The settings in")]
    public async Task A_folder_or_settings_that_cannot_be_used_give_one_line(bool dataInAFile, string settings, string said)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, settings);
        // A folder cannot be made beneath a plain file, which spoils the first case. In the second
        // the folder is good, and the JSON in the settings breaks off after the colon.
        string[] options = dataInAFile ? ["--data", Path.Combine(file, "data")] : ["--data", folder.FullName, "--settings", file];
        await RefusesInOneLine(options, said);
        folder.Delete(recursive: true);
    }

    /// <summary>A folder in the place of one of the game's files.</summary>
    [Theory]
    [InlineData("orvex.log", "cannot write its log")]
    [InlineData("orvex.previous.log", "cannot write its log")]
    [InlineData("install-id", "install-id is damaged")]
    public async Task A_data_folder_with_a_file_that_cannot_be_used_gives_one_line(string folderInstead, string said)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The plain log is left out where a folder is to take its name, since the two cannot share
        // it.
        if (folderInstead != "orvex.log")
        {
            File.WriteAllText(Path.Combine(folder.FullName, "orvex.log"), "");
        }

        Directory.CreateDirectory(Path.Combine(folder.FullName, folderInstead));
        await RefusesInOneLine(["--data", folder.FullName], said);
        folder.Delete(recursive: true);
    }

    [MountFact]
    public async Task A_read_only_disk_is_called_so()
    {
        var game = $"dotnet {typeof(GameWindow).Assembly.Location} --data \"$disk/data\"";
        // The folder and its lock file must exist before the disk becomes read-only. The word
        // "mounted" on the error stream proves that all the preparation worked, and the game comes
        // last so that its exit code is the shell's.
        var script = $"disk=$(mktemp -d) && mount -t tmpfs -o size=1m none \"$disk\" && mkdir \"$disk/data\" "
            + $"&& touch \"$disk/data/game.lock\" && mount -o remount,ro \"$disk\" && echo mounted >&2 && {game}";
        var start = new ProcessStartInfo("unshare", ["--mount", "sh", "-c", script]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        using var shell = Process.Start(start)!;
        var error = await shell.StandardError.ReadToEndAsync();
        await shell.WaitForExitAsync();

        Assert.StartsWith("mounted\n", error, StringComparison.Ordinal);
        Assert.Contains("Read-only file system", error);
        // The lock file cannot be opened for writing here either, and that must not be taken for a
        // claim by another game.
        Assert.DoesNotContain("already using", error);
        Assert.Equal(1, shell.ExitCode);
    }

    [Fact]
    public void A_log_that_can_no_longer_be_written_goes_on_without_its_file()
    {
        // As on a full disk.
        using (new GameLog("/dev", new FileStream("/dev/full", FileMode.Open, FileAccess.Write)))
        {
            // Each write to /dev/full fails for lack of space. Nothing is asserted: the test
            // passes if neither the calls nor the closing of the log throws.
            Log.Warning("The first line cannot be written.");
            Log.Warning("Nor can the second.");
        }
    }

    [Fact]
    public void A_full_log_replaces_the_previous_one()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (GameLog.In(folder.FullName))
        {
            var line = new string('x', 1000);
            // Three times the limit cannot fit into two files, so at least one previous log must
            // have been replaced on the way.
            for (var written = 0; written < 3 * GameLog.MaxFileBytes; written += line.Length)
            {
                Log.Info(line);
            }
        }

        // Measured after the log is closed, so what it still held back has been written.
        var sizes = new[] { GameLog.FileName, GameLog.PreviousFileName }.Select(name => new FileInfo(Path.Combine(folder.FullName, name)).Length);
        Assert.All(sizes, size => Assert.InRange(size, 1, GameLog.MaxFileBytes));
        folder.Delete(recursive: true);
    }

    private static async Task RefusesInOneLine(string[] options, string said)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");

        using var game = Process.Start(start)!;
        // Both streams are read at the same time, as the game would block if the pipe of an unread
        // one filled up.
        var output = game.StandardOutput.ReadToEndAsync();
        var error = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        // Exit code 1, nothing on the output and one line of error. Empty error text would count
        // as one line too, but the next check rules that out.
        Assert.Equal((1, "", 1), (game.ExitCode, await output, error.TrimEnd('\n').Split('\n').Length));
        Assert.Contains(said, error);
    }

    /// <summary>
    /// Gives null when the command refuses the line, as only the handler sets the result. The line
    /// is split at spaces, so no value may contain one; the command's own messages are discarded.
    /// </summary>
    private static GameOptions? Parse(string line)
    {
        GameOptions? read = null;
        var command = new GameCommand(options =>
        {
            read = options;
            return 0;
        });
        var silence = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
        command.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), silence);
        return read;
    }
}
