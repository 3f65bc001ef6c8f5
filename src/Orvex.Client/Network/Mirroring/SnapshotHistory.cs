namespace Orvex.Client;

/// <summary>The usable snapshots of one kind, by key and newest first, gathered anew each frame.</summary>
internal sealed class SnapshotHistory<T>(World world, int leastToBlend) where T : struct, ISnapshot
{
    private readonly Query _snapshots = world.Query<T>();
    private readonly List<T>?[] _byKey = new List<T>?[byte.MaxValue + 1];

    public bool IsEmpty => _snapshots.IsEmpty;

    /// <summary>Keeps the snapshots that are young enough and has the others destroyed.</summary>
    public void Gather(long now, ChangeQueue changes)
    {
        var oldestUsable = now - AppInitSettings.Instance.snapshotExpireTime - AppInitSettings.Instance.snapshotDiffTime;
        foreach (var list in _byKey)
        {
            list?.Clear();
        }

        foreach (var entity in _snapshots)
        {
            ref var snapshot = ref world.Get<T>(entity);
            if (snapshot.Time < oldestUsable)
            {
                changes.Destroy(entity);
            }
            else
            {
                Insert(_byKey[snapshot.Key] ??= [], snapshot);
            }
        }
    }

    /// <summary>
    /// Finds the two snapshots around a time. The newest is never the older of the pair, so past it the alpha exceeds 1,
    /// and a state has to be repeated to be seen.
    /// </summary>
    public bool TryChoosePair(byte key, long time, out T older, out T newer, out float alpha)
    {
        (older, newer, alpha) = (default, default, 0);
        if (_byKey[key] is not { } list || list.Count < leastToBlend)
        {
            return false;
        }

        for (var i = 1; i < list.Count; i++)
        {
            if (list[i].Time < time)
            {
                (older, newer) = (list[i], list[i - 1]);
                alpha = (float)(time - older.Time) / (newer.Time - older.Time);
                return newer.Time != older.Time;
            }
        }

        return false;
    }

    private static void Insert(List<T> newestFirst, T snapshot)
    {
        var position = 0;
        while (position < newestFirst.Count && newestFirst[position].Time > snapshot.Time)
        {
            position++;
        }

        newestFirst.Insert(position, snapshot);
    }
}
