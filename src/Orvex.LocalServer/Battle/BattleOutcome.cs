namespace Orvex.LocalServer;

/// <summary>How a battle ended for its player.</summary>
/// <param name="Setup">What the battle was created with.</param>
/// <param name="Verdict">The result, seen by the player.</param>
/// <param name="Stars">Stars that the player took.</param>
/// <param name="EnemyStars">Stars that the bot took.</param>
/// <param name="Duration">Time in play.</param>
/// <param name="Attended">The client saw the end and now waits for the lobby's result message.</param>
public sealed record BattleOutcome(
    BattleSetup Setup, Verdict Verdict, int Stars, int EnemyStars, TimeSpan Duration, bool Attended);

/// <summary>The result of a battle, seen from one side.</summary>
public enum Verdict
{
    Defeat,
    Draw,
    Victory,
}
