namespace Orvex.Client;

/// <summary>Creates the entity of a minion when its index first shows up alive in a snapshot.</summary>
public sealed class SpawnMinionsSystem(World world, BattleBucketsSystem buckets) : EntitySystem(world)
{
    private readonly Query _snapshots = world.Query<MinionSnapshot>();

    protected override bool HasWork => !_snapshots.IsEmpty;

    protected override void OnUpdate()
    {
        var number = 0;
        foreach (var entity in _snapshots)
        {
            ref readonly var snapshot = ref World.Get<MinionSnapshot>(entity);
            // The empty bucket keeps later snapshots of this frame from creating the minion again.
            if (snapshot.minion.state <= MinionState.Skill2 && snapshot.Key != EntityDatabase.NoIndex
                && buckets.Minions.TryAdd(snapshot.Key, default))
            {
                World.Create(snapshot.minion, snapshot.repl);
                Log.Info($"SpawnSystem >> replicated :{snapshot.repl} ; "
                    + $"snapshot number i = {number} ; Minion: {snapshot.minion}");
            }

            number++;
        }
    }
}
