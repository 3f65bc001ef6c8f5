namespace Orvex.Engine;

/// <summary>Members in joining order, which may come and go while the roster is walked. Walking allocates nothing.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    // Walking over a gap costs little, closing them costs a lookup per member behind the first: it waits until they pile up.
    private bool IsGappy => _slots.Count > 2 * Count + 16;

    public void Add(T member)
    {
        if (IsGappy)
        {
            CloseGaps();
        }

        if (_slotOf.TryAdd(member, _slots.Count))
        {
            _slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
        {
            _slots[slot] = null;
        }
    }

    public void Clear()
    {
        _slotOf.Clear();
        _slots.Clear();
    }

    /// <summary>Visits those who were members when the walk began and still are when their turn comes.</summary>
    public Walk GetEnumerator()
    {
        if (IsGappy)
        {
            CloseGaps();
        }

        _walkers++;
        return new Walk(this, _slots.Count);
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count == Count)
        {
            return;
        }

        var firstGap = _slots.IndexOf(null);
        _slots.RemoveAll(member => member is null);
        for (var slot = firstGap; slot < _slots.Count; slot++)
        {
            _slotOf[_slots[slot]!] = slot;
        }
    }

    /// <summary>One pass over a roster.</summary>
    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end && _next < roster._slots.Count)
            {
                if (roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
