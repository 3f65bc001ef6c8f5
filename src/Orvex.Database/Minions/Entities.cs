namespace Orvex.Database;

/// <summary>The minions, heroes' bodies and buildings.</summary>
public sealed class Entities() : RecordTable<BinaryEntity>(entity => entity.index)
{
    public static Entities Instance => GameDatabase.Shared.Entities;

    public BinaryEntity[] List => [.. Values];
}
