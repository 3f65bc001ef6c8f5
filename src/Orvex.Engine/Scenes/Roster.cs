namespace Orvex.Engine;

/// <summary>Members in joining order, which may come and go while the roster is walked. Walking allocates nothing.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];

    // Beside the slots, so that a walk passes a sleeper without reaching into it.
    private readonly List<bool> _asleep = [];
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
            _asleep.Add(false);
        }
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
        {
            (_slots[slot], _asleep[slot]) = (null, false);
        }
    }

    /// <summary>Leaves a member out of walks until it wakes; it keeps its place meanwhile.</summary>
    public void Sleep(T member) => SetAsleep(member, true);

    public void Wake(T member) => SetAsleep(member, false);

    public void Clear()
    {
        _slotOf.Clear();
        _slots.Clear();
        _asleep.Clear();
    }

    /// <summary>Visits those who were members when the walk began and still are, awake, when their turn comes.</summary>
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

        var kept = _slots.IndexOf(null);
        for (var slot = kept; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is { } member)
            {
                (_slots[kept], _asleep[kept], _slotOf[member]) = (member, _asleep[slot], kept);
                kept++;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
        _asleep.RemoveRange(kept, _asleep.Count - kept);
    }

    private void SetAsleep(T member, bool asleep)
    {
        if (_slotOf.TryGetValue(member, out var slot))
        {
            _asleep[slot] = asleep;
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
                var slot = _next++;
                if (roster._slots[slot] is { } member && !roster._asleep[slot])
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
