using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Database;

/// <summary>The records of one kind by id, kept in the order in which they were loaded.</summary>
/// <remarks>
/// The records sit in a plain array behind an id map whose type every table shares: little code is made for each
/// record type, which keeps the first read of a database quick.
/// </remarks>
public abstract class RecordTable<T> : IReadOnlyDictionary<ushort, T>
{
    private const int FirstCapacity = 16;

    private readonly Dictionary<ushort, int> _positions = [];
    private readonly List<ushort> _ids = [];
    private T[] _records = new T[FirstCapacity];
    private RecordList? _values;

    public int Count => _ids.Count;

    /// <summary>The records in table order. The list follows the table as it changes.</summary>
    public IReadOnlyList<T> Values => _values ??= new RecordList(this);

    public IEnumerable<ushort> Keys => _ids;

    IEnumerable<T> IReadOnlyDictionary<ushort, T>.Values => Values;

    /// <exception cref="KeyNotFoundException">The table has no record of the id.</exception>
    public T this[ushort id] => Get(id, out var record) ? record : throw new KeyNotFoundException($"{GetType().Name} has no id {id}.");

    /// <summary>An absent id gives false and the all-zero record, whose texts and lists are null.</summary>
    public bool Get(ushort id, [MaybeNullWhen(false)] out T record)
    {
        if (_positions.TryGetValue(id, out var position))
        {
            record = _records[position];
            return true;
        }

        record = default;
        return false;
    }

    public bool ContainsKey(ushort key) => _positions.ContainsKey(key);

    public bool TryGetValue(ushort key, [MaybeNullWhen(false)] out T value) => Get(key, out value);

    /// <exception cref="InvalidDataException">The table already holds the record's id.</exception>
    public virtual void Add(T record)
    {
        var id = IdOf(record);
        var position = _ids.Count;
        if (!_positions.TryAdd(id, position))
        {
            throw new InvalidDataException($"{GetType().Name} holds the id {id} twice.");
        }

        if (position == _records.Length)
        {
            var grown = new T[position * 2];
            Array.Copy(_records, grown, position);
            _records = grown;
        }

        _records[position] = record;
        _ids.Add(id);
    }

    /// <summary>Empties the table, which can then be filled again.</summary>
    public virtual void Dispose()
    {
        Array.Clear(_records);
        _positions.Clear();
        _ids.Clear();
    }

    public IEnumerator<KeyValuePair<ushort, T>> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return new(_ids[i], _records[i]);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Puts a record in the place of the one under an id, which it keeps; an unknown id changes nothing.</summary>
    protected bool Replace(ushort id, T record)
    {
        if (!_positions.TryGetValue(id, out var position))
        {
            return false;
        }

        _records[position] = record;
        return true;
    }

    /// <summary>The id under which a record is kept.</summary>
    protected abstract ushort IdOf(T record);

    private sealed class RecordList(RecordTable<T> table) : IReadOnlyList<T>
    {
        public int Count => table.Count;

        public T this[int index] =>
            (uint)index < (uint)Count ? table._records[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<T> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
            {
                yield return table._records[i];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
