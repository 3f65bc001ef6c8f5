/*
 * Keys entities by their index; List copies the current values, so later additions don't show in
 * it.
 */
namespace Orvex.Database;

/// <summary>The minions, heroes' bodies and buildings.</summary>
public sealed class Entities : RecordTable<BinaryEntity>
{
    public static Entities Instance => GameDatabase.Shared.Entities;

    public BinaryEntity[] List => [.. Values];

    protected override ushort IdOf(BinaryEntity entity) => entity.index;
}
