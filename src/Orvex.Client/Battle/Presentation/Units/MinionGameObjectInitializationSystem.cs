/*
 * Each update walks the minions that have no view yet and are alive in their bucket. A view that
 * Spawned has offered for the same record is used first; otherwise the pool is asked, and
 * OnPooledView finishes the work when the view arrives. Both ways lead to InitGameObject, which
 * links view and entity and starts the unit. Meanwhile the units of a card are counted and their
 * positions summed, so that PlaceTimer can give the squad's centre to its first view, or keep it
 * in minionCenters until that view has loaded.
 */
namespace Orvex.Client;

/// <summary>Gives each mirrored minion a waiting preview or a pooled view, and groups a card's units into a squad.</summary>
public sealed class MinionGameObjectInitializationSystem(World world) : BattleSystem(world)
{
    /// <summary>
    /// Keeps the two sides' squads apart: card 7 gives key 7 on the left and 10007 on the right.
    /// This holds while card indexes stay below 10000.
    /// </summary>
    private const int RightSideKeys = 10000;

    private readonly Query _viewless = world.Query<MinionData, EntityDatabase>().Without<SceneObject>();
    private readonly BattleBucketsSystem _buckets = world.GetSystem<BattleBucketsSystem>();
    private readonly Dictionary<ushort, List<SceneObject>> _spawned = [];
    private readonly HashSet<byte> _awaiting = [];

    // The centres of squads whose first member's view is still loading.
    private readonly Dictionary<ushort, Vector3> minionCenters = [];
    private readonly Dictionary<ushort, Squad> _squadsOfFrame = [];

    /// <summary>Offers a view that is already on the field to the next minion of an entity record.</summary>
    public void Spawned(ushort db, SceneObject view)
    {
        _spawned.TryAdd(db, []);
        _spawned[db].Add(view);
    }

    public void Unspawn(SceneObject view) => _spawned.Values.FirstOrDefault(views => views.Contains(view))?.Remove(view);

    public void ClearMinionCenters() => minionCenters.Clear();

    /// <summary>Forgets everything that belongs to the battle being left.</summary>
    public void Clear()
    {
        ClearMinionCenters();
        _spawned.Clear();
        _awaiting.Clear();
    }

    protected override void OnUpdate()
    {
        _squadsOfFrame.Clear();
        foreach (var entity in _viewless)
        {
            var key = World.Get<EntityDatabase>(entity);
            if (_buckets.Minions.TryGetValue(key.index, out var bucket)
                && bucket.minion is { health: > 0, state: not MinionState.Death }
                && Entities.Instance.Get(key.db, out var record))
            {
                var seen = bucket.minion;
                // The sign goes onto a local copy, so the bucket's own position is not flipped
                // anew at each update.
                seen.mposition.X *= World.SideSign;
                Enlist(bucket with { minion = seen }, record);
            }
        }

        foreach (var (key, squad) in _squadsOfFrame)
        {
            PlaceTimer(key, squad);
        }
    }

    private static ushort SquadKeyOf(in MinionData minion) =>
        (ushort)(minion.card_index + (minion.side == BattlePlayerSide.Left ? 0 : RightSideKeys));

    private void Enlist(in MinionClientBucket bucket, in BinaryEntity record)
    {
        var key = SquadKeyOf(bucket.minion);
        // A squad not yet met in this update is the default with Count 0, so Count is also the
        // number of the unit being added.
        var squad = _squadsOfFrame.GetValueOrDefault(key);
        var view = TakeWaitingView(record.index);
        if (view is null)
        {
            view = AskPool(bucket, record, squad.Count);
        }
        else
        {
            InitGameObject(view, bucket, squad.Count);
        }

        _squadsOfFrame[key] =
            new Squad(squad.Count + 1, squad.Sum + bucket.minion.mposition, squad.Count == 0 ? view : squad.First);
    }

    private SceneObject? TakeWaitingView(ushort db)
    {
        if (_spawned.GetValueOrDefault(db) is not [var oldest, ..] waiting)
        {
            return null;
        }

        waiting.RemoveAt(0);
        return oldest;
    }

    /// <summary>
    /// A minion stays without a view while the pool loads one, so it comes by here again; Add then
    /// returns false and no second request is made. The index is added before the pool is called,
    /// so a callback that runs at once can already remove it.
    /// </summary>
    private SceneObject? AskPool(MinionClientBucket bucket, in BinaryEntity record, int number) =>
        _awaiting.Add(bucket.repl.index)
            ? ObjectPooler.instance.GetMinion(record, view => OnPooledView(view, bucket, number))
            : null;

    private void OnPooledView(SceneObject view, in MinionClientBucket bucket, int number)
    {
        _awaiting.Remove(bucket.repl.index);

        // While the view was loading, its minion may have gone, or taken a preview instead.
        if (!World.Has<MinionData>(bucket.entity) || World.Has<SceneObject>(bucket.entity))
        {
            return;
        }

        InitGameObject(view, bucket, number);
        if (number == 0 && minionCenters.Remove(SquadKeyOf(bucket.minion), out var centre))
        {
            view.Get<MinionInitBehaviour>()?.timerPosition = centre;
        }
    }

    private void PlaceTimer(ushort key, in Squad squad)
    {
        // These keys stand for card index 0, units that came from no card, which get no timer
        // position.
        if (key is 0 or RightSideKeys)
        {
            return;
        }

        var centre = (squad.Sum / squad.Count).AtHeight();
        if (squad.First is { } first)
        {
            first.Get<MinionInitBehaviour>()?.timerPosition = centre;
        }
        else
        {
            // This runs at each update until the first view is there, and TryAdd keeps the
            // earliest centre.
            minionCenters.TryAdd(key, centre);
        }
    }

    private void InitGameObject(SceneObject view, in MinionClientBucket bucket, int number)
    {
        var isEnemy = bucket.minion.side != World.OwnSide;
        view.GetOrAdd<EntityProxyBehaviour>().Entity = bucket.entity;
        view.Position = bucket.minion.mposition.AtHeight(view.Position.Y);
        World.Link(bucket.entity, view);
        view.SetActive(true);
        if (isEnemy)
        {
            (view.Find("Main") ?? view.Find("Group/Main"))?.LocalScale *= MinionInitBehaviour.Mirror;
        }

        // By now the view is linked and shown; without this component only the start of the unit
        // is skipped.
        if (view.Get<MinionInitBehaviour>() is not { } unit)
        {
            Log.Info("Minion started state failed");
            return;
        }

        unit.isHero = Heroes.Instance.IsHero(bucket.repl.db);
        unit.MakeStarted(number, isEnemy, bucket.minion, bucket.repl.db);
        Log.Info("Minion started state inited");
    }

    private readonly record struct Squad(int Count, Vector2 Sum, SceneObject? First);
}
