namespace Orvex.Database;

/// <summary>The names that bots go by.</summary>
public struct BotsNamesSettings : IDatabase
{
    public BinaryList name;
}
