namespace Orvex.Database;

/// <summary>What a new profile starts with, and the highest level.</summary>
public struct BaseGameSettings : IDatabase
{
    public ushort hero;
    public BinaryList cards;
    public byte decks;
    public byte maxLevel;
    public byte appVersionUpdateReward;
}
