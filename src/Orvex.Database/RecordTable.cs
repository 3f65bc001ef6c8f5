using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Database;

/// <summary>The records of one kind by id, kept in the order in which they were loaded.</summary>
public abstract class RecordTable<T>(Func<T, ushort> idOf) : IReadOnlyCollection<KeyValuePair<ushort, T>>
{
    public int Count => Records.Count;

    public IReadOnlyList<T> Values => Records.Values;

    protected OrderedDictionary<ushort, T> Records { get; } = [];

    /// <summary>An absent id gives false and the all-zero record, whose texts and lists are null.</summary>
    public bool Get(ushort id, [MaybeNullWhen(false)] out T record) => Records.TryGetValue(id, out record);

    /// <exception cref="InvalidDataException">The table already holds the record's id.</exception>
    public virtual void Add(T record)
    {
        if (!Records.TryAdd(idOf(record), record))
        {
            throw new InvalidDataException($"{GetType().Name} holds the id {idOf(record)} twice.");
        }
    }

    /// <summary>Empties the table, which can then be filled again.</summary>
    public virtual void Dispose() => Records.Clear();

    public IEnumerator<KeyValuePair<ushort, T>> GetEnumerator() => Records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
