namespace Orvex.Client;

/// <summary>Finds the player's hero for the previews that start from it.</summary>
internal static class OwnHero
{
    /// <summary>Null when the hero is another one, as it often is in the sandbox.</summary>
    public static T? Find<T>() where T : Component
    {
        var world = ClientWorld.Instance;
        if (!world.Any<BattleInstance>())
        {
            return null;
        }

        T? hero = null;
        foreach (var minion in world.Query<MinionData, T>())
        {
            if (world.Get<MinionData>(minion).side == world.OwnSide)
            {
                hero = world.Get<T>(minion);
            }
        }

        return hero;
    }
}
