using System.Diagnostics;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Times each stage from the battle button to a hand that can be played, and from the hero's fall to a home screen that takes
/// clicks: the game's own time, in which its waits, animations and the servers' answers pass; the part of it that the game's
/// design makes it wait; and the work that its steps cost meanwhile, which a player waits for besides.
/// </summary>
internal sealed class BattleTrip(Player player)
{
    // The result window's states wait 0.5, 0.8, 1.0, 0.5, 1.1 and 1.7 s before the next, untapped.
    private const float ResultWindowWaits = 5.6f;

    private readonly List<string> _rows = [];
    private float _played;
    private float _waits;

    public IReadOnlyList<string> Rows => _rows;

    /// <summary>Plays a battle from the home screen to its result and back home.</summary>
    public void Play()
    {
        var fader = FaderCanvas.Instance;
        var screenChange = fader.SecondsToUnhide + LoadingGroup.timeToFinishLoading + fader.SecondsToHide;
        var answer = player.Servers.Data.Settings.Get<MatchmakingSettings>().bot_waiting_time;
        var heard = player.Lines.Count;
        player.Click("Main/Battle", pause: 0);
        Time("into battle: the lobby's answer", $"the opponent's answer, {answer.min} to {answer.max} s", waits: float.NaN,
            () => player.Lines.Skip(heard).Any(line => line.Contains("ObserverPlayerMessage.BattleReady")));
        Time("into battle: the search window's reveal of the opponent", "none", waits: 0, () => fader.Hide);
        Time("into battle: fade to the loading screen", "the fade", fader.SecondsToHide, () => player.Shows("LoadingScreen"));
        Time("into battle: loading screen", "the fades and the scene loader's wait", screenChange,
            () => player.Shows("BattleCanvas") && !player.Shows("LoadingScreen"));
        var preparation = player.Director.Timer / 1000f;
        Time("into battle: opening, to a hand that plays", "what is left of the battle's preparation", preparation, () =>
            player.Director.Status == MatchStatus.Playing && player.Shows("Hand/Card 3")
            && player.CanReach(player.Find("Hand/Card 3")));
        Total("into battle");

        player.Wait(1);
        player.Director.Hero(player.Director.BotSide).Health = 0;
        Time("back home: the hero falls, to the result window", "none", waits: 0, () => player.Shows("GameOver"));
        Time("back home: the result window, to its prompt", "the window's sequence", ResultWindowWaits,
            () => player.Shows(BattleSteps.GameOverPrompt));
        player.Click($"{BattleSteps.GameOverPrompt}/Home", pause: 0);
        Time("back home: fade to the loading screen", "the fade", fader.SecondsToHide, () => player.Shows("LoadingScreen"));
        Time("back home: loading screen, to a home that takes clicks", "the fades and the scene loader's wait", screenChange,
            () => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen"));
        Total("back home");
    }

    /// <param name="waits">What the design makes the stage wait; not a number for an answer from outside, which is all wait.</param>
    private void Time(string stage, string designed, float waits, Func<bool> reached)
    {
        var (start, longest) = (Stopwatch.GetTimestamp(), 0.0);
        var played = player.WaitUntil(
            () =>
            {
                longest = Math.Max(longest, player.LastStep.Milliseconds);
                return reached();
            },
            within: 30,
            stage);
        var work = Stopwatch.GetElapsedTime(start).TotalSeconds;
        waits = float.IsNaN(waits) ? played : waits;
        (_played, _waits) = (_played + played, _waits + waits);
        _rows.Add($"| {stage} | {played:0.00} | {designed} | {waits:0.00} | {played - waits:0.00} | {work:0.00} | {longest:0} |");
    }

    private void Total(string trip)
    {
        _rows.Add($"| {trip}, in all | {_played:0.00} | | {_waits:0.00} | {_played - _waits:0.00} | | |");
        (_played, _waits) = (0, 0);
    }
}
