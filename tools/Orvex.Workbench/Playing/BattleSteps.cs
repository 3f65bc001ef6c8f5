using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The steps of a rating battle, for every journey that passes through one.</summary>
public static class BattleSteps
{
    public const string GameOverPrompt = "GameOver/TapToContinue";

    public static void WaitForBattlefield(this Player player)
    {
        player.WaitFor("BattleCanvas", within: 30);
        player.WaitUntilGone("LoadingScreen");
    }

    /// <summary>From home into a battle whose hand is dealt and whose clock runs. The bot rests unless it is asked for.</summary>
    /// <param name="whileOpening">Runs once the battlefield has loaded, while the battle's opening is shown.</param>
    public static void StartBattle(
        this Player player, bool withBot = false, Action? whileOpening = null, params ushort[] firstCards)
    {
        player.Click("Main/Battle");
        player.WaitForBattlefield();
        whileOpening?.Invoke();
        player.Director.IsBotEnabled = withBot;
        if (firstCards.Length > 0)
        {
            player.Director.Deal(player.Director.PlayerSide, firstCards);
        }

        player.WaitUntil(() => player.Director.Status == MatchStatus.Playing);
        player.WaitFor("Hand/Card 3");
        player.Wait(0.5f);
    }

    /// <summary>Sets the player's Zephyl on the server, and waits until the client has heard of it.</summary>
    public static void GiveZephyl(this Player player, float amount = 10)
    {
        player.Director.SetZephyl(player.Director.PlayerSide, amount);
        player.Wait(0.5f);
    }

    /// <summary>Drags a card to a point of the field as the player sees it, and waits until its slot is refilled.</summary>
    public static void PlayCard(this Player player, int slot, float x, float z)
    {
        player.Drag($"Hand/Card {slot}", player.Field(x, z));
        player.WaitUntil(() => player.CanReach(player.Find($"Hand/Card {slot}")), within: 3, "the slot to be refilled");
        player.Wait(0.4f);
    }

    public static void CastSkill(this Player player, int index, float x, float z) =>
        player.Drag($"Skills/Skill {index}", player.Field(x, z));

    /// <summary>Fells the enemy's hero, and waits for the game-over window's prompt.</summary>
    public static void WinBattle(this Player player) => player.EndBattle(loser: player.Director.BotSide);

    /// <summary>Fells the own hero, and waits for the game-over window's prompt.</summary>
    public static void LoseBattle(this Player player) => player.EndBattle(loser: player.Director.PlayerSide);

    /// <summary>Takes the game-over window's way home.</summary>
    public static void GoHome(this Player player)
    {
        player.Click($"{GameOverPrompt}/Home");
        player.WaitForHome();
    }

    private static void EndBattle(this Player player, BattlePlayerSide loser)
    {
        player.Director.Hero(loser).Health = 0;
        player.WaitFor(GameOverPrompt, within: 30);
    }
}
