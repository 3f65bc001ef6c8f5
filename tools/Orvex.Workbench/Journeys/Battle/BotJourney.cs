/*
 * Plays unstaged battles to their end and checks the outcome in the profile. Begin enters a battle
 * on the given side, switches the bot on and hands back both heroes, whose health the journeys
 * then read. One journey lets a Beginner take turns, the other does nothing until its hero is
 * dead.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Whole battles against the first arena's bots, with the starting cards and no staging.</summary>
internal static class BotJourney
{
    private const int TurnsBetweenPictures = 8;

    [Journey("battle/beginner-wins")]
    public static void BeginnerWins(Player player)
    {
        var (own, enemy) = Begin(player, BattlePlayerSide.Right);
        var beginner = new Beginner(player);
        // Each turn contains its own wait, so the loop lets the battle run on and ends once the
        // client no longer sees it being played.
        for (var turn = 1; Beginner.IsFighting; turn++)
        {
            beginner.TakeTurn();
            if (turn % TurnsBetweenPictures == 0)
            {
                player.Shot($"turn-{turn}");
            }
        }

        player.Check(ShareLeft(enemy) < 2f / 3 && ShareLeft(own) > 2f / 3, "a star won in the fight, and none lost");
        player.WaitFor(BattleSteps.GameOverPrompt, within: 30);
        // The idler still has one win after losing, so two here means that this battle added one.
        player.CheckEqual(2u, player.Profile.Wins);
    }

    [Journey("battle/idler-loses")]
    public static void IdlerLoses(Player player)
    {
        var (own, _) = Begin(player, BattlePlayerSide.Left);
        player.WaitUntil(() => own.Health == 0, within: 120);
        player.WaitFor(BattleSteps.GameOverPrompt, within: 30);
        player.CheckEqual(1u, player.Profile.Wins);
    }

    private static (StagedUnit Own, StagedUnit Enemy) Begin(Player player, BattlePlayerSide side)
    {
        player.EnterBattle(side: side);
        player.Director.IsBotEnabled = true;
        return (player.Director.Hero(side), player.Director.Hero(player.Director.BotSide));
    }

    private static float ShareLeft(StagedUnit hero) => hero.Health / hero.MaxHealth;
}
