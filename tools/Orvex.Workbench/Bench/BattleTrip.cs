using System.Diagnostics;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Times each stage from the battle button to a hand that can be played, and from the result to a home screen that takes
/// clicks: the game's own time, in which its waits, animations and the servers' answers pass, and the work that its steps
/// cost meanwhile, which a player waits for besides.
/// </summary>
internal sealed class BattleTrip(Player player)
{
    private readonly List<string> _rows = [];

    public IReadOnlyList<string> Rows => _rows;

    /// <summary>Plays a battle from the home screen to its result and back home.</summary>
    public void Play()
    {
        player.Click("Main/Battle", pause: 0);
        Time("into battle: searching for an opponent", () => player.Shows("LoadingScreen"));
        Time("into battle: loading screen", () => player.Shows("BattleCanvas") && !player.Shows("LoadingScreen"));
        Time("into battle: opening, to a hand that plays", () =>
            player.Director.Status == MatchStatus.Playing && player.Shows("Hand/Card 3")
            && player.CanReach(player.Find("Hand/Card 3")));
        player.Wait(1);
        player.Director.Hero(player.Director.BotSide).Health = 0;
        Time("back home: the hero falls, to the result's prompt", () => player.Shows(BattleSteps.GameOverPrompt));
        player.Click($"{BattleSteps.GameOverPrompt}/Home", pause: 0);
        Time("back home: to the loading screen", () => player.Shows("LoadingScreen"));
        Time("back home: loading screen, to a home that takes clicks", () =>
            Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen"));
    }

    private void Time(string stage, Func<bool> reached)
    {
        var start = Stopwatch.GetTimestamp();
        var played = player.WaitUntil(reached, within: 30, stage);
        _rows.Add($"| {stage} | {played:0.00} | {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00} |");
    }
}
