/*
 * Holds component values, one store per type, and tells watching queries when an entity gains or
 * loses that type. World changes the store first and calls Announce afterwards, because
 * Query.Review decides membership by asking Has. A slot leads to a cell, and the cell to a page
 * and an index, so growing the slot map moves no value.
 */
namespace Orvex.Engine;

/// <summary>Which entities carry one component type, and which queries care.</summary>
internal abstract class ComponentStore(Type type)
{
    private readonly List<Query> _watchers = [];

    public bool IsCleanup { get; } = type.IsAssignableTo(typeof(ICleanupComponent));

    public abstract bool Has(int slot);

    public abstract void AddBoxed(int slot, object value, bool replace);

    public abstract void Remove(int slot);

    public void Watch(Query query) => _watchers.Add(query);

    public void Announce(Entity entity)
    {
        foreach (var query in _watchers)
        {
            query.Review(entity);
        }
    }
}

/// <summary>The values of one component type, in pages that never move, so that a reference survives other changes.</summary>
internal sealed class ComponentStore<T>() : ComponentStore(typeof(T))
{
    private const int PageLength = 16;

    private readonly List<T[]> _pages = [];
    private readonly Stack<int> _freeCells = [];

    // Cells count from 1, so that a fresh 0 means "absent".
    private int[] _cellOfSlot = [];
    private int _lastCell;

    /// <summary>
    /// Cell 17 is index 1 of page 1. Presence is not checked here, so callers ask Has first.
    /// </summary>
    public ref T this[int slot] => ref _pages[_cellOfSlot[slot] / PageLength][_cellOfSlot[slot] % PageLength];

    public override bool Has(int slot) => slot < _cellOfSlot.Length && _cellOfSlot[slot] != 0;

    public void Add(int slot, in T value, bool replace)
    {
        if (!Has(slot))
        {
            Reserve(slot);
        }
        else if (!replace)
        {
            return;
        }

        this[slot] = value;
    }

    public override void AddBoxed(int slot, object value, bool replace) => Add(slot, (T)value, replace);

    public override void Remove(int slot)
    {
        // Drops whatever the value references; it must precede zeroing the cell number, through
        // which the indexer finds the value.
        this[slot] = default!;
        _freeCells.Push(_cellOfSlot[slot]);
        _cellOfSlot[slot] = 0;
    }

    private void Reserve(int slot)
    {
        if (slot >= _cellOfSlot.Length)
        {
            Array.Resize(ref _cellOfSlot, Math.Max(64, slot * 2));
        }

        var cell = _freeCells.Count > 0 ? _freeCells.Pop() : ++_lastCell;
        // New cells come in sequence, so cell 16 needs page 1 just when one page exists; a reused
        // cell already has its page.
        if (cell / PageLength == _pages.Count)
        {
            _pages.Add(new T[PageLength]);
        }

        _cellOfSlot[slot] = cell;
    }
}
