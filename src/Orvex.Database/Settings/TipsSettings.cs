namespace Orvex.Database;

/// <summary>The loading tips, as the numbers of their locale keys.</summary>
public struct TipsSettings : IDatabase
{
    public BinaryList locale;
}
