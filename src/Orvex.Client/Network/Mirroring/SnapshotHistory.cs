using System.Runtime.InteropServices;

namespace Orvex.Client;

/// <summary>
/// The usable snapshots of one kind, by key and newest first, gathered anew each frame. The lists hold times and entities,
/// not copies: the snapshots stay in the world until the changes of the frame are applied.
/// </summary>
internal sealed class SnapshotHistory<T>(World world, int leastToBlend) where T : struct, ISnapshot
{
    private readonly Query _snapshots = world.Query<T>();
    private readonly List<Stamp>?[] _byKey = new List<Stamp>?[byte.MaxValue + 1];
    private readonly bool[] _isShuffled = new bool[byte.MaxValue + 1];
    private readonly List<byte> _gathered = [];
    private readonly List<Stamp> _arrivals = [];

    public bool IsEmpty => _snapshots.IsEmpty;

    /// <summary>Keeps the snapshots that are young enough and has the others destroyed.</summary>
    public void Gather(long now, ChangeQueue changes)
    {
        var oldestUsable = now - AppInitSettings.Instance.snapshotExpireTime - AppInitSettings.Instance.snapshotDiffTime;
        foreach (var list in _byKey)
        {
            list?.Clear();
        }

        // Snapshots mostly arrive in order of time: each list is taken in arrival order and turned round at the end.
        _gathered.Clear();
        foreach (var entity in _snapshots)
        {
            ref var snapshot = ref world.Get<T>(entity);
            if (snapshot.Time < oldestUsable)
            {
                changes.Destroy(entity);
            }
            else
            {
                Append(snapshot.Key, new Stamp(snapshot.Time, entity));
            }
        }

        foreach (var key in _gathered)
        {
            PutNewestFirst(key);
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

        var newestFirst = CollectionsMarshal.AsSpan(list);
        for (var i = 1; i < newestFirst.Length; i++)
        {
            if (newestFirst[i].Time < time)
            {
                (older, newer) = (world.Get<T>(newestFirst[i].Entity), world.Get<T>(newestFirst[i - 1].Entity));
                alpha = (float)(time - older.Time) / (newer.Time - older.Time);
                return newer.Time != older.Time;
            }
        }

        return false;
    }

    private void Append(byte key, Stamp snapshot)
    {
        var list = _byKey[key] ??= [];
        if (list.Count == 0)
        {
            _gathered.Add(key);
            _isShuffled[key] = false;
        }
        else
        {
            _isShuffled[key] |= snapshot.Time < CollectionsMarshal.AsSpan(list)[^1].Time;
        }

        list.Add(snapshot);
    }

    // Newest first; of two with the same time, the later arrival comes first.
    private void PutNewestFirst(byte key)
    {
        var list = _byKey[key]!;
        if (!_isShuffled[key])
        {
            list.Reverse();
            return;
        }

        _arrivals.Clear();
        _arrivals.AddRange(list);
        list.Clear();
        foreach (var snapshot in CollectionsMarshal.AsSpan(_arrivals))
        {
            Insert(list, snapshot);
        }

        _arrivals.Clear();
    }

    private static void Insert(List<Stamp> newestFirst, Stamp snapshot)
    {
        var listed = CollectionsMarshal.AsSpan(newestFirst);
        var position = 0;
        while (position < listed.Length && listed[position].Time > snapshot.Time)
        {
            position++;
        }

        newestFirst.Insert(position, snapshot);
    }

    private readonly record struct Stamp(long Time, Entity Entity);
}
