namespace Orvex.Database;

/// <summary>The daily quests.</summary>
public sealed class Daylics() : RecordTable<BinaryDaylic>(quest => quest.index)
{
    public static Daylics Instance => GameDatabase.Shared.Daylics;
}
