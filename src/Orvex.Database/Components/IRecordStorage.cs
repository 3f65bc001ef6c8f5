namespace Orvex.Database;

/// <summary>The decoded records of a <see cref="DatabaseComponent"/>, seen without their type.</summary>
internal interface IRecordStorage
{
    /// <summary>Adds a checked image, unless its id is there already.</summary>
    void Store(ushort index, ReadOnlySpan<byte> bytes);

    void Attach(ushort db, ChangeQueue buffer, Entity entity);

    void Clear();
}
