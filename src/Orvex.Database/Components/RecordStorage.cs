/*
 * Decodes each image once into a dictionary, so attaching queues a ready value.
 */
namespace Orvex.Database;

/// <summary>The decoded records of one type by id.</summary>
internal sealed class RecordStorage<T> : IRecordStorage where T : unmanaged, IDatabase
{
    public Dictionary<ushort, T> Records { get; } = [];

    /// <summary>
    /// Decoding runs before the id check, so a bad length throws even for a duplicate id.
    /// </summary>
    public void Store(ushort index, ReadOnlySpan<byte> bytes) => Records.TryAdd(index, RecordImage.Read<T>(bytes));

    public void Attach(ushort db, ChangeQueue buffer, Entity entity)
    {
        if (Records.TryGetValue(db, out var record))
        {
            buffer.Add(entity, record);
        }
    }

    public void Clear() => Records.Clear();
}
