namespace Orvex.Client;

/// <summary>Plays the minions back behind the battle clock and marks those that die.</summary>
public sealed class SnapshotMinionsSystem(World world, BattleSystems battle) : EntitySystem(world)
{
    private const int MillisecondsUntilRemoval = 500;

    private readonly SnapshotHistory<MinionSnapshot> _history = new(world, leastToBlend: 2);
    private readonly Query _minions = world.Query<MinionData, EntityDatabase>();

    protected override bool HasWork => !_history.IsEmpty;

    protected override void OnUpdate()
    {
        var now = battle.CurrentTime;
        _history.Gather(now, World.AtSimulationEnd);
        foreach (var entity in _minions)
        {
            Blend(entity, now - AppInitSettings.Instance.snapshotExpireTime);
        }
    }

    private void Blend(Entity entity, long shownTime)
    {
        var key = World.Get<EntityDatabase>(entity).index;
        if (!_history.TryChoosePair(key, shownTime, out var older, out var newer, out var alpha))
        {
            return;
        }

        ref var minion = ref World.Get<MinionData>(entity);
        minion.Interpolate(older.minion, newer.minion, alpha);
        if (minion.state == MinionState.Death)
        {
            World.AtSimulationEnd.Add(entity, new StateDeath { expire = shownTime + MillisecondsUntilRemoval });
        }
    }
}
