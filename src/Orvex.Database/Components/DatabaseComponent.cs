using System.Runtime.CompilerServices;

namespace Orvex.Database;

/// <summary>
/// The records of one type by id. The first record of an id stays. Records wait as memory images until something
/// asks for them by type, so that reading a database runs no code made for each record type.
/// </summary>
public sealed class DatabaseComponent(Type recordType)
{
    public const int Capacity = 1024;

    private readonly int _size = RuntimeHelpers.SizeOf(recordType.TypeHandle);
    private readonly List<ushort> _indexes = [];
    private readonly List<byte[]> _waiting = [];
    private IRecordStorage? _storage;

    public Type RecordType => recordType;

    public void Insert(ushort index, ReadOnlySpan<byte> bytes)
    {
        if (_indexes.Count == Capacity)
        {
            throw new InvalidDataException($"{recordType.Name} holds at most {Capacity} records.");
        }

        RecordImage.Check(recordType, _size, bytes.Length);
        _indexes.Add(index);
        if (_storage is null)
        {
            _waiting.Add(bytes.ToArray());
        }
        else
        {
            _storage.Store(index, bytes);
        }
    }

    /// <summary>The table's own storage: what is written through it, every later reader sees.</summary>
    public Dictionary<ushort, T> Get<T>() where T : unmanaged, IDatabase =>
        ((RecordStorage<T>)(_storage ?? Fill(new RecordStorage<T>()))).Records;

    /// <summary>The record under the index inserted first (0 before any insert), unless there is none.</summary>
    public T? First<T>() where T : unmanaged, IDatabase =>
        Get<T>().TryGetValue(_indexes.Count > 0 ? _indexes[0] : default, out var record) ? record : null;

    /// <summary>Queues a copy of the record <paramref name="db"/>, if there is one, as a component of an entity.</summary>
    public void Attach(ushort db, ChangeQueue buffer, Entity entity)
    {
        // Here the type is known only at run time; this happens once per type, and never while reading.
        _storage ??= Fill((IRecordStorage)Activator.CreateInstance(typeof(RecordStorage<>).MakeGenericType(recordType))!);
        _storage.Attach(db, buffer, entity);
    }

    public void Dispose()
    {
        _indexes.Clear();
        _waiting.Clear();
        _storage?.Clear();
    }

    private IRecordStorage Fill(IRecordStorage storage)
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            storage.Store(_indexes[i], _waiting[i]);
        }

        _waiting.Clear();
        return _storage = storage;
    }
}
