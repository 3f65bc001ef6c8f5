namespace Orvex.Database;

/// <summary>The kinds of loot box.</summary>
public sealed class Loots : RecordTable<BinaryLoot>
{
    public static Loots Instance => GameDatabase.Shared.Loots;

    /// <summary>The gems that open a box at once; every started block of minutes costs a whole one.</summary>
    public static ushort PriceToSkip(float seconds, LootSettings settings) =>
        (ushort)MathF.Ceiling(seconds / 60 / Math.Max(settings.minutes_per_shard, (byte)1));

    protected override ushort IdOf(BinaryLoot loot) => loot.index;
}
