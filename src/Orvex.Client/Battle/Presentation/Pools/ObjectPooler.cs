namespace Orvex.Client;

/// <summary>Hands out the battle's view objects. Minion views are loaded by address, effect views made from a list.</summary>
public sealed class ObjectPooler : Behaviour
{
    public const string DefaultMinionsPath = "Minions";

    public required ObjectsPool Minions;
    public required ObjectsPool Effects;
    public List<ObjectPoolItem> effectsPoolObjects = [];

    /// <summary>How many views of each minion are loaded ahead of a battle.</summary>
    public byte MinionsPoolMultiplier = 1;
    public KVPair[] exceptionMinions = [];
    public string MinionsPath = DefaultMinionsPath;

    public static ObjectPooler instance { get; private set; } = null!;

    public List<string> EffectsNamesList => [.. effectsPoolObjects.Select(item => item.Name)];

    public void AddEffect(Template prefab) => AddEffect(2, prefab);

    public void AddEffect(int amountToPool, Template prefab) => effectsPoolObjects.Add(new ObjectPoolItem(amountToPool, prefab));

    public SceneObject? GetEffect(string name)
    {
        Log.Info($"RequestedFromEffectsPool: {name}");
        return Effects.GetObject(name);
    }

    /// <summary>Hands a free view to the callback and returns it. Without one: null now, the callback after a load.</summary>
    public SceneObject? GetMinion(BinaryEntity entity, Action<SceneObject> callback)
    {
        Log.Info($"RequestedFromMinionsPool: {entity.prefab}");
        if (Minions.GetObject(entity.prefab) is not { } view)
        {
            GetAdditionalUnit(entity, callback);
            return null;
        }

        ScaleDebugCircles(view, entity);
        callback(view);
        return view;
    }

    public void GetAdditionalUnit(BinaryEntity entity, Action<SceneObject> callback)
    {
        Log.Info($"Minion in pool not found. Creating new minion GameObject: {entity.prefab}");
        LoadMinion(entity, Minions.ListOf(entity.prefab), parent: null, callback);
    }

    /// <summary>Puts a view under the minion pool. It is free only once its user has deactivated it.</summary>
    public void MinionBack(SceneObject view) => view.SetParent(Minions);

    /// <summary>Loads the views of a deck's units. The completion runs once, even if they fail or there are none.</summary>
    public void InitDeck(BattlePlayerDeck deck, Action? last)
    {
        LoadHandle<SceneObject>? lastLoad = null;
        foreach (var entry in deck.Cards)
        {
            foreach (var id in Cards.Instance.Get(entry.index, out var card) ? card.entities : [])
            {
                lastLoad = LoadCopies(id, whenLoaded: null) ?? lastLoad;
            }
        }

        if (lastLoad is null)
        {
            last?.Invoke();
        }
        else
        {
            lastLoad.Then(_ => last?.Invoke());
        }
    }

    public void InitHero(ushort id)
    {
        if (Heroes.Instance.Get(id, out var hero))
        {
            InitMinion(hero.minion, completion: null);
        }
    }

    public void InitMinion(ushort id, Action? completion) => LoadCopies(id, _ => completion?.Invoke());

    public LoadHandle<SceneObject> LoadMinion(
        BinaryEntity entity, List<SceneObject> list, SceneObject? parent, Action<SceneObject>? callback) =>
        Catalogue.Instantiate($"{MinionsPath}/{entity.prefab}", parent ?? Minions).Then(load =>
        {
            if (load.Succeeded)
            {
                var view = load.Result.Hidden().Named(entity.prefab);
                ScaleDebugCircles(view, entity);
                list.Add(view);
                callback?.Invoke(view);
            }
        });

    protected override void OnFirstShown()
    {
        instance = this;
        Effects.Init(effectsPoolObjects);
    }

    private static void ScaleDebugCircles(SceneObject view, in BinaryEntity entity)
    {
        if (!AppInitSettings.Instance.EnableColliders || view.Get<UnderUnitCircle>() is not { } circles)
        {
            return;
        }

        circles.ScaleDebugCollider(entity.collider / view.LocalScale.X);
        if (Components.Instance.Get<MinionOffence>().TryGetValue(entity.index, out var offence))
        {
            circles.ScaleDebugAggro(offence.aggro / view.LocalScale.X);
        }
    }

    /// <summary>Returns the last load that it started, if any.</summary>
    private LoadHandle<SceneObject>? LoadCopies(ushort id, Action<SceneObject>? whenLoaded)
    {
        if (!Entities.Instance.Get(id, out var entity))
        {
            return null;
        }

        LoadHandle<SceneObject>? load = null;
        var list = Minions.ListOf(entity.prefab);
        for (var left = Array.Find(exceptionMinions, pair => pair.Key == id)?.Value ?? MinionsPoolMultiplier; left > 0; left--)
        {
            load = LoadMinion(entity, list, parent: null, left == 1 ? whenLoaded : null);
        }

        return load;
    }
}

/// <summary>An entity's id, and how many of its views are loaded in advance.</summary>
public sealed record KVPair(ushort Key, int Value);
