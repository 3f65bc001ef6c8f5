namespace Orvex.Client;

/// <summary>The commands for a loot box slot.</summary>
public enum LootCommandType : byte
{
    Open,
    Reward,
    Skip,
    Arrive,
    Boost,
}
