namespace Orvex.Engine;

/// <summary>An event of any signature.</summary>
public interface IListeners : IOwnedState
{
    int Count { get; }
}

/// <summary>
/// The listeners of an event. Raising calls a snapshot of them in order, one listener may be added several times, and those
/// of destroyed behaviours fall away.
/// </summary>
public abstract class Listeners<TListener> : IListeners where TListener : Delegate
{
    private Entry[] _entries = [];

    public int Count => _entries.Count(entry => entry.IsAlive);

    private protected Entry[] Snapshot => _entries;

    /// <summary>A method of a behaviour ends with it; a lambda that captures locals needs its <paramref name="owner"/> named.</summary>
    public void Add(TListener listener, IMortal? owner = null) =>
        _entries = [.. _entries.Where(entry => entry.IsAlive), new Entry(listener, owner ?? listener.Target as IMortal)];

    /// <summary>For a subscription that is made again and again: the listener ends up there once, as the last.</summary>
    public void AddOnce(TListener listener)
    {
        Remove(listener);
        Add(listener);
    }

    /// <summary>Removes the listener however often it was added.</summary>
    public void Remove(TListener listener) => _entries = [.. _entries.Where(entry => entry.IsAlive && !entry.Listener.Equals(listener))];

    public void Clear() => _entries = [];

    private protected readonly record struct Entry(TListener Listener, IMortal? Owner)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}

/// <summary>An event without an argument.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var entry in Snapshot)
        {
            if (entry.IsAlive)
            {
                entry.Listener();
            }
        }
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var entry in Snapshot)
        {
            if (entry.IsAlive)
            {
                entry.Listener(argument);
            }
        }
    }
}
