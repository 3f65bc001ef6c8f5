/*
 * Keeps values in an insertion-ordered map and reports writes to the sink held by the base class,
 * under the dictionary's own path plus the key. A write changes the map first and is then
 * reported. Reading through an indexer or TryGetValue also attaches a child record, so that its
 * later changes carry the right path; enumeration, Values and Each hand out children without
 * attaching them. The ushort overloads turn the id into text and use the string ones.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>A tracked map in insertion order, whose keys are the decimal text of 16-bit ids.</summary>
public sealed class DatabaseDictionary<T> : SimpleUpdate, IDictionary<string, T>
{
    private readonly OrderedDictionary<string, T> _list = [];

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public ICollection<string> Keys => _list.Keys;

    public ICollection<T> Values => _list.Values;

    public IEnumerable<ushort> Ids => Keys.Select(IdOf);

    public T this[string key]
    {
        get => Attached(_list[key], key);
        set
        {
            _list[key] = value;
            DBSet(key, value);
        }
    }

    public T this[ushort key]
    {
        get => this[key.ToString()];
        set => this[key.ToString()] = value;
    }

    public void Add(string key, T value)
    {
        // A duplicate key throws here, before anything is reported; the indexer overwrites
        // instead.
        _list.Add(key, value);
        DBSet(key, value);
    }

    public void Add(ushort key, T value) => Add(key.ToString(), value);

    public void Add(KeyValuePair<string, T> item) => Add(item.Key, item.Value);

    public bool ContainsKey(string key) => _list.ContainsKey(key);

    public bool ContainsKey(ushort key) => ContainsKey(key.ToString());

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        var found = _list.TryGetValue(key, out value);
        Attached(value, key);
        return found;
    }

    public bool GetByIndex(ushort id, [MaybeNullWhen(false)] out T value) => TryGetValue(id.ToString(), out value);

    public bool Remove(string key)
    {
        var removed = _list.Remove(key);
        if (removed)
        {
            DBUnset(key);
        }

        return removed;
    }

    public void Clear() => _list.Clear();

    public void Each(Action<ushort, T> callback)
    {
        // Adding or removing entries inside the callback makes this loop throw.
        foreach (var (key, value) in _list)
        {
            callback(IdOf(key), value);
        }
    }

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool ICollection<KeyValuePair<string, T>>.Contains(KeyValuePair<string, T> item) => throw new NotImplementedException();

    void ICollection<KeyValuePair<string, T>>.CopyTo(KeyValuePair<string, T>[] array, int arrayIndex) =>
        throw new NotImplementedException();

    bool ICollection<KeyValuePair<string, T>>.Remove(KeyValuePair<string, T> item) => throw new NotImplementedException();

    /// <summary>
    /// Text that is not a whole number throws. The string overloads accept such a key unchecked, so
    /// it fails only later, in Each or while Ids is enumerated.
    /// </summary>
    private static ushort IdOf(string key) => (ushort)int.Parse(key);
}
