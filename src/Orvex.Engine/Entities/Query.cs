namespace Orvex.Engine;

/// <summary>
/// The entities that carry some components and lack others, in creation order. The world may change during a walk:
/// entities that stop matching are skipped, and those created after the walk began wait for the next one.
/// </summary>
public sealed class Query
{
    private static readonly Comparer<Entity> ByAge = Comparer<Entity>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly World _world;
    private readonly ComponentStore[] _required;
    private readonly ComponentStore[] _excluded;
    private readonly Dictionary<(ComponentStore Store, bool Wanted), Query> _narrowed = [];

    internal Query(World world, ComponentStore[] required, ComponentStore[] excluded)
    {
        _world = world;
        _required = required;
        _excluded = excluded;
    }

    public int Count => Members.Count;

    public bool IsEmpty => Members.Count == 0;

    /// <summary>The oldest match, or <see cref="Entity.None"/>.</summary>
    public Entity First => IsEmpty ? Entity.None : Members[0];

    // Gathered on first use, so that a query which only leads to a narrower one costs nothing.
    private List<Entity> Members => field ??= StartWatching();

    public Query With<T>() => Narrow(_world.StoreOf<T>(), wanted: true);

    public Query Without<T>() => Narrow(_world.StoreOf<T>(), wanted: false);

    public Walk GetEnumerator() => new(Members);

    internal void Review(Entity entity)
    {
        var position = Members.BinarySearch(entity, ByAge);
        var matches = Matches(entity);
        if (matches && position < 0)
        {
            Members.Insert(~position, entity);
        }
        else if (!matches && position >= 0)
        {
            Members.RemoveAt(position);
        }
    }

    private bool Matches(Entity entity) => AllAre(_required, entity, present: true) && AllAre(_excluded, entity, present: false);

    private static bool AllAre(ComponentStore[] stores, Entity entity, bool present)
    {
        foreach (var store in stores)
        {
            if (store.Has(entity.Slot) != present)
            {
                return false;
            }
        }

        return true;
    }

    private List<Entity> StartWatching()
    {
        foreach (var store in _required.Union(_excluded))
        {
            store.Watch(this);
        }

        return [.. _world.Entities.Where(Matches)];
    }

    private Query Narrow(ComponentStore store, bool wanted)
    {
        if (!_narrowed.TryGetValue((store, wanted), out var query))
        {
            query = wanted
                ? new Query(_world, [.. _required, store], _excluded)
                : new Query(_world, _required, [.. _excluded, store]);
            _narrowed[(store, wanted)] = query;
        }

        return query;
    }

    /// <summary>One pass over a query, which finds its place again when the list shifts under it.</summary>
    public struct Walk(List<Entity> members)
    {
        private readonly uint lastSerial = members.Count > 0 ? members[^1].Serial : 0;
        private int position = -1;

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            if (position >= 0 && (position >= members.Count || members[position] != Current))
            {
                var found = members.BinarySearch(Current, ByAge);
                position = found >= 0 ? found : ~found - 1;
            }

            position++;
            if (position >= members.Count || members[position].Serial > lastSerial)
            {
                return false;
            }

            Current = members[position];
            return true;
        }
    }
}
