using System.Diagnostics.CodeAnalysis;

namespace Orvex.Engine;

/// <summary>
/// Entities, their components and the systems that work on them. Any type can be a component; an empty struct is a tag.
/// A dead or default handle has no components, and changing or destroying it does nothing.
/// </summary>
public class World
{
    private static int _lastKind;

    private readonly Dictionary<Type, ComponentStore> _stores = [];
    private readonly Dictionary<Type, Query> _queries = [];
    private readonly Dictionary<Type, EntitySystem> _systems = [];
    private readonly List<Slot> _slots = [];
    private readonly Stack<int> _freeSlots = [];

    // The serial of each slot's entity, 0 for a free slot, side by side so that checking a handle touches no slot object.
    private uint[] _serials = new uint[64];

    // The same stores and queries by the number of their type, so that a system's lookup costs an index, not a hash.
    private ComponentStore?[] _storeOfKind = [];
    private Query?[] _queryOfKind = [];
    private uint _lastSerial;

    public World(string name)
    {
        Name = name;
        Initialisation = new SystemGroup(this);
        Simulation = new SystemGroup(this);
        AtSimulationEnd = new ChangeQueue(this);
    }

    public string Name { get; }

    public int EntityCount => _slots.Count - _freeSlots.Count;

    /// <summary>The systems that run before the behaviours' steps.</summary>
    public SystemGroup Initialisation { get; }

    /// <summary>The systems that run after the behaviours' steps.</summary>
    public SystemGroup Simulation { get; }

    /// <summary>Changes that wait until every system of the frame has run.</summary>
    public ChangeQueue AtSimulationEnd { get; }

    internal IEnumerable<Entity> Entities =>
        _slots.Select((_, index) => new Entity(index, _serials[index])).Where(Exists).OrderBy(entity => entity.Serial);

    /// <summary>Runs the two root groups in every frame from now until the runtime stops.</summary>
    public void Start()
    {
        Runtime.Schedule(Phase.Initialisation, Initialisation.Update);
        Runtime.Schedule(Phase.Simulation, Simulate);
        Runtime.Stopped += Stop;
    }

    /// <summary>The world's system of that exact type. A system belongs to the world from its construction on.</summary>
    public T GetSystem<T>() where T : EntitySystem =>
        _systems.TryGetValue(typeof(T), out var system)
            ? (T)system
            : throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public Entity Create()
    {
        if (!_freeSlots.TryPop(out var index))
        {
            index = _slots.Count;
            _slots.Add(new Slot());
            if (index == _serials.Length)
            {
                Array.Resize(ref _serials, 2 * index);
            }
        }

        _serials[index] = ++_lastSerial;
        return new Entity(index, _lastSerial);
    }

    public Entity Create<T>(in T component)
    {
        var entity = Create();
        Add(entity, component);
        return entity;
    }

    public Entity Create<T1, T2>(in T1 first, in T2 second)
    {
        var entity = Create(first);
        Add(entity, second);
        return entity;
    }

    public bool Exists(Entity entity) =>
        entity.Serial != 0 && (uint)entity.Slot < (uint)_slots.Count && _serials[entity.Slot] == entity.Serial;

    /// <summary>Destroys at once. Cleanup components stay, and the entity with them, until they are removed.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity))
        {
            return;
        }

        var slot = _slots[entity.Slot];
        for (var i = slot.Stores.Count - 1; i >= 0; i--)
        {
            if (!slot.Stores[i].IsCleanup)
            {
                Remove(entity, slot.Stores[i]);
            }
        }

        slot.IsDoomed = true;
        FreeWhenCleanedUp(entity);
    }

    public void DestroyAll<T>()
    {
        foreach (var entity in Query<T>())
        {
            Destroy(entity);
        }
    }

    public bool Has<T>(Entity entity) => Exists(entity) && StoreOf<T>().Has(entity.Slot);

    /// <summary>The component itself, which must be there. The reference holds until that component is removed.</summary>
    public ref T Get<T>(Entity entity)
    {
        var store = StoreOf<T>();
        if (!Exists(entity) || !store.Has(entity.Slot))
        {
            throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");
        }

        return ref store[entity.Slot];
    }

    public bool TryGet<T>(Entity entity, [MaybeNullWhen(false)] out T component)
    {
        var found = Has<T>(entity);
        component = found ? Get<T>(entity) : default;
        return found;
    }

    /// <summary>Adds a tag or a zeroed value, unless the entity has one.</summary>
    public void Add<T>(Entity entity) where T : struct => Add(entity, default(T));

    /// <summary>Adds a component; one that is already there keeps its data.</summary>
    public void Add<T>(Entity entity, in T component) => Put(entity, component, replace: false);

    /// <summary>Adds a component or overwrites the one that is there.</summary>
    public void Set<T>(Entity entity, in T component) => Put(entity, component, replace: true);

    /// <summary>Adds a component whose type is known only at run time; one that is already there keeps its data.</summary>
    public void AddBoxed(Entity entity, object component) => PutBoxed(entity, component.GetType(), component, replace: false);

    public void Remove<T>(Entity entity) => Remove(entity, StoreOf<T>());

    /// <summary>Makes a view and the components on its root components of the entity, also under their base types.</summary>
    public void Link(Entity entity, SceneObject view)
    {
        Set(entity, view);
        // Backwards, so that the first of several components of a type is the one that stays.
        for (var i = view.Components.Count - 1; i >= 0; i--)
        {
            var component = view.Components[i];
            for (var type = component.GetType(); type != typeof(Behaviour) && type != typeof(Component); type = type.BaseType!)
            {
                PutBoxed(entity, type, component, replace: true);
            }
        }
    }

    /// <summary>
    /// The entities that carry a component. Queries are shared and kept current, so asking again costs a lookup.
    /// </summary>
    public Query Query<T>()
    {
        var kind = ComponentKind<T>.Number;
        if (kind < _queryOfKind.Length && _queryOfKind[kind] is { } known)
        {
            return known;
        }

        if (!_queries.TryGetValue(typeof(T), out var query))
        {
            _queries[typeof(T)] = query = new Query(this, [StoreOf<T>()], []);
        }

        Remember(ref _queryOfKind, kind, query);
        return query;
    }

    public Query Query<T1, T2>() => Query<T1>().With<T2>();

    public Query Query<T1, T2, T3>() => Query<T1, T2>().With<T3>();

    public bool Any<T>() => !Query<T>().IsEmpty;

    /// <summary>The component of the oldest entity that carries one; there must be such an entity.</summary>
    public ref T Singleton<T>() => ref Get<T>(Query<T>().First);

    public bool TryGetSingleton<T>([MaybeNullWhen(false)] out T component) => TryGet(Query<T>().First, out component);

    internal void Register(EntitySystem system) => _systems[system.GetType()] = system;

    internal ComponentStore<T> StoreOf<T>()
    {
        var kind = ComponentKind<T>.Number;
        if (kind < _storeOfKind.Length && _storeOfKind[kind] is ComponentStore<T> known)
        {
            return known;
        }

        var store = (ComponentStore<T>)StoreOf(typeof(T));
        Remember(ref _storeOfKind, kind, store);
        return store;
    }

    internal void Remove(Entity entity, ComponentStore store)
    {
        if (!Exists(entity) || !_slots[entity.Slot].Stores.Remove(store))
        {
            return;
        }

        store.Remove(entity.Slot);
        store.Announce(entity);
        FreeWhenCleanedUp(entity);
    }

    protected virtual void Stop()
    {
        Runtime.Unschedule(Phase.Initialisation, Initialisation.Update);
        Runtime.Unschedule(Phase.Simulation, Simulate);
        Runtime.Stopped -= Stop;
        foreach (var system in _systems.Values)
        {
            system.Stop();
        }
    }

    private void Simulate()
    {
        Simulation.Update();
        AtSimulationEnd.Apply();
    }

    private static void Remember<TValue>(ref TValue?[] byKind, int kind, TValue value) where TValue : class
    {
        if (kind >= byKind.Length)
        {
            Array.Resize(ref byKind, Math.Max(64, 2 * kind));
        }

        byKind[kind] = value;
    }

    private ComponentStore StoreOf(Type type)
    {
        if (!_stores.TryGetValue(type, out var store))
        {
            _stores[type] = store = (ComponentStore)Activator.CreateInstance(typeof(ComponentStore<>).MakeGenericType(type))!;
        }

        return store;
    }

    private void Put<T>(Entity entity, in T component, bool replace)
    {
        if (Exists(entity))
        {
            var store = StoreOf<T>();
            store.Add(entity.Slot, component, replace);
            NoteAdded(entity, store);
        }
    }

    private void PutBoxed(Entity entity, Type type, object component, bool replace)
    {
        if (Exists(entity))
        {
            var store = StoreOf(type);
            store.AddBoxed(entity.Slot, component, replace);
            NoteAdded(entity, store);
        }
    }

    private void NoteAdded(Entity entity, ComponentStore store)
    {
        var carried = _slots[entity.Slot].Stores;
        if (!carried.Contains(store))
        {
            carried.Add(store);
            store.Announce(entity);
        }
    }

    private void FreeWhenCleanedUp(Entity entity)
    {
        var slot = _slots[entity.Slot];
        if (!slot.IsDoomed || slot.Stores.Exists(static store => store.IsCleanup))
        {
            return;
        }

        slot.IsDoomed = false;
        while (slot.Stores.Count > 0)
        {
            Remove(entity, slot.Stores[^1]);
        }

        _serials[entity.Slot] = 0;
        _freeSlots.Push(entity.Slot);
    }

    // A number for each component type, shared by all worlds.
    private static class ComponentKind<T>
    {
        public static readonly int Number = Interlocked.Increment(ref _lastKind);
    }

    private sealed class Slot
    {
        public readonly List<ComponentStore> Stores = [];
        public bool IsDoomed;
    }
}
