/*
 * Looks through the effect snapshots and spawns an entity for an index that is neither in the
 * buckets nor already handled in this pass. The record found by the snapshot's db id names the
 * components to attach, and these are queued on AfterUpdate together with the snapshot's data and
 * identity.
 */
namespace Orvex.Client;

/// <summary>Creates the entity of an effect, with its record's components, when its index first shows up in a snapshot.</summary>
public sealed class SpawnEffectsSystem(World world, BattleBucketsSystem buckets) : EntitySystem(world)
{
    private readonly Query _snapshots = world.Query<EffectSnapshot>();
    private readonly HashSet<byte> _create_effects = [];

    protected override bool HasWork => !_snapshots.IsEmpty;

    protected override void OnUpdate()
    {
        _create_effects.Clear();
        foreach (var entity in _snapshots)
        {
            ref readonly var snapshot = ref World.Get<EffectSnapshot>(entity);
            // The set is asked last, so it notes only an index that passed the other tests, and a
            // second snapshot of that index in the same pass spawns nothing.
            if (snapshot.effect.state <= EffectState.Expire && snapshot.Key != EntityDatabase.NoIndex
                && !buckets.Effects.ContainsKey(snapshot.Key) && _create_effects.Add(snapshot.Key))
            {
                Spawn(snapshot);
            }
        }
    }

    private void Spawn(in EffectSnapshot snapshot)
    {
        var id = snapshot.database.db;
        // Without a record no entity is created, and the index is tried again in the next update
        // that still finds a snapshot of it.
        if (!Effects.Instance.Get(id, out var record))
        {
            return;
        }

        var entity = World.Create();
        foreach (var component in record.components)
        {
            Components.Instance.Attach(component, id, AfterUpdate, entity);
        }

        AfterUpdate.Add(entity, snapshot.effect);
        AfterUpdate.Add(entity, snapshot.database);
        Log.Info($"SpawnEffectSystem >> Index:{snapshot.Key} Effect: {id}");
    }
}
