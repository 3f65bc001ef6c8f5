namespace Orvex.Database;

/// <summary>The records of one type by id. The first record of an id stays.</summary>
public sealed class DatabaseComponent<T> : IDatabaseComponent where T : unmanaged, IDatabase
{
    public const int Capacity = 1024;

    private readonly Dictionary<ushort, T> _data = [];
    private readonly List<ushort> _indexes = [];

    public Type RecordType => typeof(T);

    /// <summary>The table's own storage: what is written through it, every later reader sees.</summary>
    public Dictionary<ushort, T> Get() => _data;

    public T? First() => _data.TryGetValue(_indexes.FirstOrDefault(), out var record) ? record : null;

    public void Insert(ushort index, ReadOnlySpan<byte> bytes)
    {
        if (_indexes.Count == Capacity)
        {
            throw new InvalidDataException($"{typeof(T).Name} holds at most {Capacity} records.");
        }

        _data.TryAdd(index, RecordImage.Read<T>(bytes));
        _indexes.Add(index);
    }

    public void Attach(ushort db, ChangeQueue buffer, Entity entity)
    {
        if (_data.TryGetValue(db, out var record))
        {
            buffer.Add(entity, record);
        }
    }

    public void Dispose()
    {
        _data.Clear();
        _indexes.Clear();
    }
}
