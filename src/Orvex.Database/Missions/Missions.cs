namespace Orvex.Database;

/// <summary>The campaign and tutorial battles.</summary>
public sealed class Missions() : RecordTable<BinaryMission>(mission => mission.index)
{
    public static Missions Instance => GameDatabase.Shared.Missions;
}
