namespace Orvex.Desktop;

/// <summary>The card's copies of one kind of asset. It holds the assets weakly, so dropped content leaves the card too.</summary>
internal sealed class GpuCache<TCopy>
    where TCopy : class, IDisposable
{
    private readonly Dictionary<int, Entry> _entries = [];

    public int Count => _entries.Count;

    public TCopy? Find(GraphicsAsset asset) =>
        _entries.TryGetValue(asset.Id, out var entry) && entry.Version == asset.Version ? entry.Copy : null;

    public TCopy Keep(GraphicsAsset asset, TCopy copy)
    {
        Drop(asset.Id);
        _entries[asset.Id] = new Entry(new WeakReference<GraphicsAsset>(asset), asset.Version, copy);
        return copy;
    }

    /// <param name="isIdle">Drops a copy whose asset lives on as well, when it holds.</param>
    public void Sweep(Func<TCopy, bool>? isIdle = null)
    {
        foreach (var (id, entry) in _entries)
        {
            if (!entry.Asset.TryGetTarget(out var asset) || asset.Version != entry.Version || isIdle?.Invoke(entry.Copy) == true)
            {
                Drop(id);
            }
        }
    }

    private void Drop(int id)
    {
        if (_entries.Remove(id, out var entry))
        {
            entry.Copy.Dispose();
        }
    }

    private readonly record struct Entry(WeakReference<GraphicsAsset> Asset, int Version, TCopy Copy);
}
