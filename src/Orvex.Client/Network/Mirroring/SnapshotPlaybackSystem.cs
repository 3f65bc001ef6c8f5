namespace Orvex.Client;

/// <summary>Plays one kind of mirrored entity back behind the battle clock, and marks those whose life has ended.</summary>
public abstract class SnapshotPlaybackSystem<TSnapshot, TData>(
    World world, BattleSystems battle, int leastToBlend, int millisecondsUntilRemoval) : EntitySystem(world)
    where TSnapshot : struct, ISnapshot
{
    private readonly SnapshotHistory<TSnapshot> _history = new(world, leastToBlend);
    private readonly Query _mirrored = world.Query<TData, EntityDatabase>();

    protected override bool HasWork => !_history.IsEmpty;

    /// <summary>How many milliseconds behind the battle clock this kind is shown.</summary>
    protected abstract uint Lag { get; }

    /// <summary>Where the death marks and the removal of old snapshots go.</summary>
    protected abstract ChangeQueue Changes { get; }

    protected abstract void Blend(ref TData data, in TSnapshot older, in TSnapshot newer, float alpha);

    protected abstract bool HasEnded(in TData data);

    protected override void OnUpdate()
    {
        var now = battle.CurrentTime;
        _history.Gather(now, Changes);
        foreach (var entity in _mirrored)
        {
            Show(entity, now - Lag);
        }
    }

    private void Show(Entity entity, long time)
    {
        if (!_history.TryChoosePair(World.Get<EntityDatabase>(entity).index, time, out var older, out var newer, out var alpha))
        {
            return;
        }

        ref var data = ref World.Get<TData>(entity);
        Blend(ref data, older, newer, alpha);
        if (HasEnded(data))
        {
            Changes.Add(entity, new StateDeath { expire = time + millisecondsUntilRemoval });
        }
    }
}
