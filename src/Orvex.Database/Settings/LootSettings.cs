namespace Orvex.Database;

/// <summary>The loot box slots, their skip price and the booster.</summary>
public struct LootSettings : IDatabase
{
    public byte slots;

    /// <summary>The growth of a box's contents per arena.</summary>
    public ushort percent;

    public BinaryList queue;

    /// <summary>The minutes of waiting that one gem skips.</summary>
    public byte minutes_per_shard;

    public int booster_duration;
    public float booster_multiplier;
}
