namespace Orvex.Client;

/// <summary>The first phase of a battle's frame: it brings the mirrored entities in line with the snapshots.</summary>
public sealed class BattleInitialization : SystemGroup
{
    public BattleInitialization(World world, BattleSystems battle) : base(world)
    {
        var buckets = new BattleBucketsSystem(world);
        Add([
            new LocalBattleRunner(world),
            new SpawnMinionsSystem(world, buckets),
            buckets,
            new SnapshotBattleSystem(world, battle),
            new SnapshotEffectsSystem(world, battle),
            new SpawnEffectsSystem(world, buckets),
            new RemoveViewlessEffectsSystem(world, battle),
            new RemoveNotDeadMinionsSystem(world),
        ]);
    }
}
