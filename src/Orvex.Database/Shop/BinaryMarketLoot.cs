namespace Orvex.Database;

/// <summary>A loot box on sale.</summary>
public sealed class BinaryMarketLoot
{
    public ushort index;
    public string title = "";
    public string description = "";
    public string preview = "";
    public ushort hardPrice;
    public ushort lootbox;

    /// <summary>The number, from 1, of the arena whose players see the offer.</summary>
    public ushort arena;
}
