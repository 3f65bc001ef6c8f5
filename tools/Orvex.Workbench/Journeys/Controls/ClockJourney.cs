/*
 * Runs two battles until the clock passes zero and checks the notices, the flashing, the ticking
 * and the overtime frame on the way. RunIntoOvertime starts from the home screen and moves the
 * director's timer, in milliseconds, close to each threshold instead of waiting for it. Clock ends
 * the first battle with a win and lets the second run out into a recount.
 */
namespace Orvex.Workbench;

/// <summary>The battle clock running out, with its notices.</summary>
internal static class ClockJourney
{
    [Journey("rating-battle/clock")]
    public static void Clock(Player player)
    {
        player.LaunchToHome();
        RunIntoOvertime(player);
        player.WinBattle();
        player.GoHome();

        RunIntoOvertime(player);
        player.Director.Timer = 500;
        player.WaitForText(Texts.Recount, within: 2);
        player.WaitFor(BattleSteps.GameOverPrompt, within: 60);
    }

    private static void RunIntoOvertime(Player player)
    {
        player.StartBattle();
        var clock = player.Find("Clock").Require<Animator>();
        player.Director.Timer = 66000;
        player.WaitUntil(() => player.Read("Clock") == "01:03", within: 4);
        player.Check(!player.Shows("Alert") && !clock.IsIn(TimerBehaviour.FlashState), "a quiet clock");

        ExpectAt(player, 60000, Texts.LastMinute);
        player.Check(clock.IsIn(TimerBehaviour.FlashState), "the clock to flash");
        player.Reads("ZephylBottle/SpeedUp", "x2");
        ExpectAt(player, 58000, Texts.DoubleZephyl);

        player.Director.Timer = 15000;
        ExpectAt(player, 11900, Texts.LastSeconds);
        // Counts from 9 down to 2; the nine, for example, has to appear while the timer reads 8500
        // to 9000.
        for (var number = 9; number > 1; number--)
        {
            ExpectAt(player, number * 1000, $"{number}");
        }

        player.Check(
            clock.Require<SoundSource>().Clip == Sounds.Tick && !player.Shows("OvertimeFrame"), "ticks, and no frame yet");
        player.Wait(0.2f);
        player.Shot("countdown");
        player.WaitForText(Texts.AdditionalTime, within: 3);
        player.Wait(0.3f);
        player.Sees("OvertimeFrame");
        player.Shot("overtime");
        player.WaitForText(Texts.NextStarWins, within: 2.1f);
        // Leaves overtime just over a minute, so that the notice of the triple rate is due within
        // the limit.
        player.Director.Timer = 61000;
        player.WaitForText(Texts.TripleZephyl, within: 5);
        player.Reads("ZephylBottle/SpeedUp", "x3");
    }

    // The client shows the battle a moment behind the server.
    private static void ExpectAt(Player player, int timeLeft, string textOrKey)
    {
        // The timer is read as soon as the alert shows, so the alert may come up to half a second
        // late but not early.
        player.WaitUntil(() => player.ShowsText(textOrKey, under: "Alert"), within: 4, $"the alert \"{textOrKey}\"");
        player.CheckNear(timeLeft - 250, player.Director.Timer, 250);
    }
}
