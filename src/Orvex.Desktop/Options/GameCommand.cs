/*
 * Turns the process's arguments into a GameOptions and hands it to the play delegate, whose result
 * becomes the exit code. Run gathers the option fields into a root command, whose action passes
 * the parse result through Read and then to play. A parse error, such as the one ParseSize adds,
 * keeps that action from running, so play sees only values that were accepted.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Orvex.Database;
using Orvex.LocalServer;

namespace Orvex.Desktop;

/// <summary>The command line: it reads the options and hands them to the game.</summary>
public sealed class GameCommand(Func<GameOptions, int> play)
{
    private readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "Where the profile, the preferences and the log are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => new DirectoryInfo(UsualDataFolder),
    };

    /// <summary>
    /// Nullable and without a default factory, so an omitted size reaches Read as null; the default
    /// in the description must match the one there.
    /// </summary>
    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The window's first size [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<FileInfo> _settings = new Option<FileInfo>("--settings")
    {
        Description = "Start-up settings that name someone else's servers; none of the local ones start",
        HelpName = "FILE",
    }.AcceptExistingOnly();

    private readonly Option<StartAs?> _startAs = new Option<StartAs?>("--start-as")
    {
        Description = "What a profile that does not exist yet begins with [default: new]",
    }.AcceptOnlyFromAmong("new", "veteran", "rich");

    private readonly Option<BattlePlayerSide?> _side = new Option<BattlePlayerSide?>("--side")
    {
        Description = "The side that the local battle server gives the player [default: left]",
    }.AcceptOnlyFromAmong("left", "right");

    private readonly Option<bool> _campaign = new("--campaign")
    {
        Description = "Answer the battle button with a campaign mission",
    };

    private readonly Option<bool> _pendingDownload = new("--pending-download")
    {
        Description = "Pretend that content still has to be downloaded",
    };

    /// <summary>
    /// The type sets the range: a negative number or one above 65535 is a parse error.
    /// </summary>
    private readonly Option<ushort> _answerDelay = new("--answer-delay")
    {
        Description = "How long the local lobby takes over each answer",
        HelpName = "MS",
    };

    private readonly Option<int?> _seed = new("--seed") { Description = "Makes all randomness repeatable", HelpName = "N" };

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// could be a bare relative "Orvex".
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvex");

    /// <returns>The process's exit code.</returns>
    public int Run(string[] arguments, InvocationConfiguration? console = null)
    {
        var command = new RootCommand("Orvex, a real-time battle of cards and heroes")
        {
            _data, _size, _settings, _startAs, _side, _campaign, _pendingDownload, _answerDelay, _seed,
        };
        command.SetAction(line => play(Read(line)));
        return command.Parse(arguments).Invoke(console);
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "1920x1080" splits into exactly two parts, each of which must fit a short, so at most
        // 32767. A positive height below the width makes the width positive too; 720x720 and
        // 720x1280 are refused.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && short.TryParse(first, out var width) && short.TryParse(second, out var height)
            && height > 0 && width > height)
        {
            return (width, height);
        }

        // The error stops the run, so the null below is never taken for an omitted size.
        argument.AddError("--size takes a landscape size such as 1920x1080.");
        return null;
    }

    /// <summary>
    /// Fills in what was omitted; without --seed, each run draws a fresh non-negative one.
    /// </summary>
    private GameOptions Read(ParseResult line) => new(
        line.GetRequiredValue(_data).FullName,
        line.GetValue(_size) ?? (1280, 720),
        line.GetValue(_settings)?.FullName,
        line.GetValue(_seed) ?? Random.Shared.Next(),
        new LocalServerOptions
        {
            StartAs = line.GetValue(_startAs) ?? StartAs.New,
            Side = line.GetValue(_side) ?? BattlePlayerSide.Left,
            Campaign = line.GetValue(_campaign),
            PendingDownload = line.GetValue(_pendingDownload),
            AnswerDelay = TimeSpan.FromMilliseconds(line.GetValue(_answerDelay)),
        });
}
