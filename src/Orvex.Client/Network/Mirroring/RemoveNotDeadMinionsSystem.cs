namespace Orvex.Client;

/// <summary>Retires a shown minion that the server has stopped reporting without ever reporting its death.</summary>
public sealed class RemoveNotDeadMinionsSystem(World world) : EntitySystem(world)
{
    /// <summary>Counted on the battle's own timer, so that nothing is retired while it stands still.</summary>
    private const int minionDataExpireTime = 1000;

    private readonly Query _snapshots = world.Query<MinionSnapshot>();
    private readonly Query _shownMinions = world.Query<MinionData, EntityDatabase, SceneObject>();
    // By index, of which there are 256: a step looks each minion up, and that is cheaper in arrays than in sets.
    private readonly bool[] _reported = new bool[byte.MaxValue + 1];
    private long?[] _snapshotTimers = new long?[byte.MaxValue + 1];
    private long?[] _nextTimers = new long?[byte.MaxValue + 1];

    protected override bool HasWork => World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        Array.Clear(_reported);
        foreach (var entity in _snapshots)
        {
            _reported[World.Get<MinionSnapshot>(entity).Key] = true;
        }

        var timer = World.Singleton<BattleInstance>().timer;
        Array.Clear(_nextTimers);
        foreach (var entity in _shownMinions)
        {
            var index = World.Get<EntityDatabase>(entity).index;
            if (_reported[index])
            {
                continue;
            }

            var missedAt = _snapshotTimers[index] ?? timer;
            if (missedAt - timer <= minionDataExpireTime)
            {
                _nextTimers[index] = missedAt;
            }
            else
            {
                Retire(entity);
            }
        }

        (_snapshotTimers, _nextTimers) = (_nextTimers, _snapshotTimers);
    }

    private void Retire(Entity entity)
    {
        var view = World.Get<SceneObject>(entity);
        view.Get<MinionInitBehaviour>()?.MakeForceDisposing();
        view.Get<MinionPanel>()?.Delete();
        World.Destroy(entity);
        Log.Error($"RemoveNotDeadMinionsSystem MakeForceDisposing {view.Name}");
    }
}
