namespace Orvex.Database;

/// <summary>The rating ladder, as battlefield ids.</summary>
public struct ArenaSettings : IDatabase
{
    public ushort tutorial;
    public BinaryList queue;
}
