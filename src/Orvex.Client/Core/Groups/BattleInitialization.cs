namespace Orvex.Client;

/// <summary>
/// The first phase of a battle's frame: it brings the mirrored entities in line with the snapshots that the link unpacked in
/// earlier frames. A place without a reason beside it is only the fixed order, on which nothing depends.
/// </summary>
public sealed class BattleInitialization : SystemGroup
{
    public BattleInitialization(World world, BattleSystems battle) : base(world)
    {
        var buckets = new BattleBucketsSystem(world);
        Add([
            new LocalBattleRunner(world),

            // Before the buckets are rebuilt: last frame's buckets tell which minions exist already.
            new SpawnMinionsSystem(world, buckets),

            // After the spawn, so that the playback below finds the minions created this frame.
            buckets,
            new SnapshotBattleSystem(world, battle),
            new SnapshotEffectsSystem(world, battle),

            // An effect created here is played back from the next frame on, when the buckets hold it.
            new SpawnEffectsSystem(world, buckets),

            // After the effects' playback, which marks the ones that expire.
            new RemoveViewlessEffectsSystem(world, battle),
            new RemoveNotDeadMinionsSystem(world),
        ]);
    }
}
