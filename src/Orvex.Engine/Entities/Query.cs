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
    private Roll Members => field ??= StartWatching();

    public Query With<T>() => Narrow(_world.StoreOf<T>(), wanted: true);

    public Query Without<T>() => Narrow(_world.StoreOf<T>(), wanted: false);

    public Walk GetEnumerator() => new(Members);

    internal void Review(Entity entity)
    {
        var position = Members.Find(entity);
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

    private Roll StartWatching()
    {
        foreach (var store in _required.Union(_excluded))
        {
            store.Watch(this);
        }

        return new Roll([.. _world.Entities.Where(Matches)]);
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
    public struct Walk
    {
        private readonly Roll _members;
        private readonly uint _lastSerial;
        private int _position = -1;

        internal Walk(Roll members)
        {
            _members = members;
            _lastSerial = members.Count > 0 ? members[members.Count - 1].Serial : 0;
        }

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            if (_position >= 0 && (_position >= _members.Count || _members[_position] != Current))
            {
                var found = _members.Find(Current);
                _position = found >= 0 ? found : ~found - 1;
            }

            _position++;
            if (_position >= _members.Count || _members[_position].Serial > _lastSerial)
            {
                return false;
            }

            Current = _members[_position];
            return true;
        }
    }

    /// <summary>
    /// The members in creation order, with room at both ends. Old entities leave from the front and new ones arrive at the back,
    /// so each change moves only the shorter side of the list.
    /// </summary>
    internal sealed class Roll(Entity[] members)
    {
        private Entity[] _items = members.Length > 0 ? members : new Entity[16];
        private int _start;

        public int Count { get; private set; } = members.Length;

        public Entity this[int index] => _items[_start + index];

        /// <summary>The entity's index, or the complement of the index that it would take, as a binary search gives.</summary>
        public int Find(Entity entity)
        {
            var found = Array.BinarySearch(_items, _start, Count, entity, ByAge);
            return found >= 0 ? found - _start : ~(~found - _start);
        }

        public void Insert(int index, Entity entity)
        {
            if (index < Count / 2 && _start > 0)
            {
                Array.Copy(_items, _start, _items, _start - 1, index);
                _start--;
            }
            else
            {
                if (_start + Count == _items.Length)
                {
                    MakeRoomAtBack();
                }

                Array.Copy(_items, _start + index, _items, _start + index + 1, Count - index);
            }

            _items[_start + index] = entity;
            Count++;
        }

        public void RemoveAt(int index)
        {
            if (index < Count / 2)
            {
                Array.Copy(_items, _start, _items, _start + 1, index);
                _start++;
            }
            else
            {
                Array.Copy(_items, _start + index + 1, _items, _start + index, Count - index - 1);
            }

            Count--;
        }

        // Slides the members to the front, into a larger array once they fill half of this one.
        private void MakeRoomAtBack()
        {
            var items = 2 * Count > _items.Length ? new Entity[2 * _items.Length] : _items;
            Array.Copy(_items, _start, items, 0, Count);
            (_items, _start) = (items, 0);
        }
    }
}
