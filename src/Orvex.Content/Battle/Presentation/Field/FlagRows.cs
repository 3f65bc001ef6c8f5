namespace Orvex.Content;

/// <summary>A side's three flags, and how they burn.</summary>
internal static class FlagRows
{
    private const int Count = 3;

    // Mostly a light breeze, with a gust now and then.
    private static readonly Curve Wind = Curve.Between(0, 1.2f, Ease.InQuad);

    /// <summary>The row's own object stands at its middle flag, since the stars fly from there.</summary>
    public static BattleFlagsBehaviour Build(bool isAllied)
    {
        var flags = Enumerable.Range(0, Count).Select(index => Flag(isAllied, index)).ToList();
        var row = new SceneObject(isAllied ? "AllyFlags" : "EnemyFlags").At(flags[Count / 2].Object.LocalPosition);
        flags.ForEach(flag => flag.Object.SetParent(row));
        return row.Add(new BattleFlagsBehaviour());
    }

    private static BattleFlag Flag(bool isAllied, int index)
    {
        var flag = BattleFlag.Build(isAllied, index);
        var fire = Fx.Explosion(size: 3).Holding(Fx.Fire(size: 2).For(2.4f).At(0, -0.8f, 0)).Named("Fire").At(0, 1.8f, 0).Hidden()
            .With(new EmptyParticleFlagComponent(), Channels.BattleSource(Sounds.FlagBurn, playsOnActivation: true));
        return flag.Holding(fire).With(new BattleFlagAnimationController
        {
            animator = flag.Animator,
            curve = Wind,
            geometry = flag.Geometry,
            destroyedFlagPrefab = new Template(() => Burnt(isAllied)),
        });
    }

    private static SceneObject Burnt(bool isAllied) => BattleFlag.BuildBurnt(isAllied).Holding(
        Fx.Debris(isAllied ? Casting.AllyColor : Casting.EnemyColor, 2.6f).At(0, 2, 0).With(new EffectSelfDestroy()),
        Fx.Smoke(size: 2).At(0, 1.4f, 0).With(new ParticlesLoopOff()));
}
