/*
 * Wraps a list and reports its writes in two ways: setting an element sends that element under its
 * index, while Add sends the whole list under the list's own path. Reading by index attaches a
 * child record to the sink; enumerating does not.
 */
using System.Collections;

namespace Orvex.Client;

/// <summary>A tracked list. It only grows: a sink could not follow elements that change their position.</summary>
public sealed class DatabaseList<T>(int capacity = 0) : SimpleUpdate, IList<T>
{
    private readonly List<T> _list = new(capacity);

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => Attached(_list[index], index.ToString());
        set
        {
            _list[index] = value;
            DBSet(index.ToString(), value);
        }
    }

    public void Add(T item)
    {
        _list.Add(item);
        // After a third Add to a list at path "a.b", the sink gets all three items under "a.b",
        // not one under "a.b.2".
        DBSetAll(this);
    }

    public void Clear() => _list.Clear();

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool ICollection<T>.Remove(T item) => throw new NotImplementedException();

    void IList<T>.Insert(int index, T item) => throw new NotImplementedException();

    void IList<T>.RemoveAt(int index) => throw new NotImplementedException();
}
