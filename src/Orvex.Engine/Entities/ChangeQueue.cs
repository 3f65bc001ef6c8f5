namespace Orvex.Engine;

/// <summary>Changes to a world that are noted now and applied later, in order.</summary>
public sealed class ChangeQueue(World world)
{
    private readonly Queue<(Entity Entity, IChange Change)> _changes = [];
    private readonly Dictionary<Type, IChange> _kinds = [];

    private interface IChange
    {
        void Apply(World world, Entity entity);
    }

    /// <summary>The handle is valid at once, but no query sees the entity before its component has been added.</summary>
    public Entity Create<T>(in T component)
    {
        var entity = world.Create();
        Add(entity, component);
        return entity;
    }

    public void Add<T>(Entity entity) where T : struct => Add(entity, default(T));

    /// <summary>Adds a component; one that is there by then keeps its data.</summary>
    public void Add<T>(Entity entity, in T component) => Note<Addition<T>>(entity).Values.Enqueue((component, false));

    public void Set<T>(Entity entity, in T component) => Note<Addition<T>>(entity).Values.Enqueue((component, true));

    public void Remove<T>(Entity entity) => Note<Removal<T>>(entity);

    public void Destroy(Entity entity) => Note<Destruction>(entity);

    public void Apply()
    {
        while (_changes.TryDequeue(out var next))
        {
            next.Change.Apply(world, next.Entity);
        }
    }

    private TChange Note<TChange>(Entity entity) where TChange : IChange, new()
    {
        if (!_kinds.TryGetValue(typeof(TChange), out var change))
        {
            _kinds[typeof(TChange)] = change = new TChange();
        }

        _changes.Enqueue((entity, change));
        return (TChange)change;
    }

    private sealed class Addition<T> : IChange
    {
        public Queue<(T Component, bool Replace)> Values { get; } = [];

        public void Apply(World world, Entity entity)
        {
            var (component, replace) = Values.Dequeue();
            if (replace || !world.Has<T>(entity))
            {
                world.Set(entity, component);
            }
        }
    }

    private sealed class Removal<T> : IChange
    {
        public void Apply(World world, Entity entity) => world.Remove<T>(entity);
    }

    private sealed class Destruction : IChange
    {
        public void Apply(World world, Entity entity) => world.Destroy(entity);
    }
}
