namespace Orvex.Content;

/// <summary>How a bridge shows that it has changed hands.</summary>
internal static class BridgeCapture
{
    public static SceneObject Bridge(ArenaScenery scenery, bool isTop)
    {
        var (own, enemy) = (Claim(Casting.AllyColor), Claim(Casting.EnemyColor));
        return scenery.BuildBridge(isTop).Holding(own, enemy).With(Channels.BattleSource(), new BridgeBehaviour
        {
            myEffect = own,
            enemyEffect = enemy,
            mySoundEffect = Sounds.BridgeTaken,
            enemySoundEffect = Sounds.BridgeLost,
        });
    }

    private static ParticleEmitter Claim(Color team) =>
        Fx.Shockwave(team.Lighter(0.3f), 8).Holding(Fx.Motes(team.Lighter(0.3f), 4, rate: 30).For(0.8f)).At(0, 0.15f, 0).Hidden();
}
