namespace Orvex.Database;

/// <summary>What the registry needs of a record table without knowing its record type.</summary>
public interface IDatabaseComponent
{
    Type RecordType { get; }

    void Insert(ushort index, ReadOnlySpan<byte> bytes);

    /// <summary>Queues a copy of the record <paramref name="db"/>, if there is one, as a component of an entity.</summary>
    void Attach(ushort db, ChangeQueue buffer, Entity entity);

    void Dispose();
}
