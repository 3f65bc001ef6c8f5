namespace Orvex.Client;

/// <summary>Retires a shown minion that the server has stopped reporting without ever reporting its death.</summary>
public sealed class RemoveNotDeadMinionsSystem(World world) : EntitySystem(world)
{
    /// <summary>Counted on the battle's own timer, so that nothing is retired while it stands still.</summary>
    private const int minionDataExpireTime = 1000;

    private readonly Query _snapshots = world.Query<MinionSnapshot>();
    private readonly Query _shownMinions = world.Query<MinionData, EntityDatabase, SceneObject>();
    private readonly HashSet<byte> _reported = [];
    private Dictionary<byte, long> _snapshotTimers = [];
    private Dictionary<byte, long> _nextTimers = [];

    protected override bool HasWork => World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        _reported.Clear();
        foreach (var entity in _snapshots)
        {
            _reported.Add(World.Get<MinionSnapshot>(entity).Key);
        }

        var timer = World.Singleton<BattleInstance>().timer;
        _nextTimers.Clear();
        foreach (var entity in _shownMinions)
        {
            var index = World.Get<EntityDatabase>(entity).index;
            if (_reported.Contains(index))
            {
                continue;
            }

            var missedAt = _snapshotTimers.GetValueOrDefault(index, timer);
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
