using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Times each stage from the battle button to a hand that can be played, and from the hero's fall to a home screen that takes
/// clicks: the game's own time, in which its waits, animations and the servers' answers pass; the part of it that the game's
/// design makes it wait; and the time that a player sees pass, with frames drawn and paced as the window paces them, in which
/// a step that takes long is made up for by the steps after it.
/// </summary>
internal sealed class BattleTrip(Player player)
{
    // The result window's states wait 0.5, 0.8, 1.0, 0.5, 1.1 and 1.7 s before the next, untapped.
    private const float ResultWindowWaits = 5.6f;

    private const float Within = 30;

    private readonly List<string> _rows = [];
    private readonly PacedFrames _frames = new(player);
    private float _played;
    private float _waits;
    private double _seen;

    public IReadOnlyList<string> Rows => _rows;

    /// <summary>Plays a battle from the home screen to its result and back home.</summary>
    public void Play()
    {
        var fader = FaderCanvas.Instance;
        var screenChange = fader.SecondsToUnhide + LoadingGroup.timeToFinishLoading + fader.SecondsToHide;
        var answer = player.Servers.Data.Settings.Get<MatchmakingSettings>().bot_waiting_time;
        var heard = player.Lines.Count;
        player.Click("Main/Battle", pause: 0);
        Measure("into battle: the lobby's answer", $"the opponent's answer, {answer.min} to {answer.max} s", waits: float.NaN,
            () => player.Lines.Skip(heard).Any(line => line.Contains("ObserverPlayerMessage.BattleReady")));
        Measure("into battle: the search window's reveal of the opponent", "none", waits: 0, () => fader.Hide);
        Measure("into battle: fade to the loading screen", "the fade", fader.SecondsToHide, () => player.Shows("LoadingScreen"));
        Measure("into battle: loading screen", "the fades and the scene loader's wait", screenChange,
            () => player.Shows("BattleCanvas") && !player.Shows("LoadingScreen"));
        var preparation = player.Director.Timer / 1000f;
        Measure("into battle: opening, to a hand that plays", "what is left of the battle's preparation", preparation, () =>
            player.Director.Status == MatchStatus.Playing && player.Shows("Hand/Card 3")
            && player.CanReach(player.Find("Hand/Card 3")));
        Total("into battle");

        player.Wait(1);
        player.Director.Hero(player.Director.BotSide).Health = 0;
        Measure("back home: the hero falls, to the result window", "none", waits: 0, () => player.Shows("GameOver"));
        Measure("back home: the result window, to its prompt", "the window's sequence", ResultWindowWaits,
            () => player.Shows(BattleSteps.GameOverPrompt));
        player.Click($"{BattleSteps.GameOverPrompt}/Home", pause: 0);
        Measure("back home: fade to the loading screen", "the fade", fader.SecondsToHide, () => player.Shows("LoadingScreen"));
        Measure("back home: loading screen, to a home that takes clicks", "the fades and the scene loader's wait", screenChange,
            () => Stage.Scene.Name == "Home" && !player.Shows("LoadingScreen"));
        Total("back home");
    }

    /// <param name="waits">What the design makes the stage wait; not a number for an answer from outside, which is all wait.</param>
    private void Measure(string stage, string designed, float waits, Func<bool> reached)
    {
        var (start, steps, longest, isReached) = (_frames.Elapsed, 0, 0.0, false);
        while (!isReached)
        {
            _frames.Frame(afterStep: () =>
            {
                (steps, longest) = (steps + 1, Math.Max(longest, player.LastStep.Milliseconds));
                isReached |= reached();
            });
            player.Check(steps < Time.StepsIn(Within), $"{stage} within {Within} s");
        }

        var (played, seen) = (steps * Time.Delta, (_frames.Elapsed - start).TotalSeconds);
        waits = float.IsNaN(waits) ? played : waits;
        (_played, _waits, _seen) = (_played + played, _waits + waits, _seen + seen);
        _rows.Add($"| {stage} | {played:0.00} | {designed} | {waits:0.00} | {played - waits:0.00} | {seen:0.00} | {longest:0} |");
    }

    private void Total(string trip)
    {
        _rows.Add($"| {trip}, in all | {_played:0.00} | | {_waits:0.00} | {_played - _waits:0.00} | {_seen:0.00} | |");
        (_played, _waits, _seen) = (0, 0, 0);
    }
}
