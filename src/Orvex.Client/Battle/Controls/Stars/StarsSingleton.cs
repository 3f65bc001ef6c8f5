namespace Orvex.Client;

/// <summary>The stars that each side has earned in the present battle.</summary>
public sealed class StarsSingleton
{
    public static StarsSingleton Instance { get; } = new();

    public static int enemyStarsCount { get; private set; }

    public static int playerStarsCount { get; private set; }

    /// <summary>Shows one side's stars on its counter, and burns the other side's flag of that number.</summary>
    public void SetStarsAndFlags(int starsCount, bool isEnemy)
    {
        var count = Math.Max(0, starsCount);
        if (isEnemy)
        {
            enemyStarsCount = count;
        }
        else
        {
            playerStarsCount = count;
        }

        StaticColliders.instance.GetFlags(!isEnemy).DisableFlag(count);
        var hud = BattleInstanceInterface.instance;
        (isEnemy ? hud.EnemyStars : hud.PlayerStars).SetStars(count, isEnemy);
    }
}
