/*
 * Keys missions by their index, for lookups such as a campaign's mission ids.
 */
namespace Orvex.Database;

/// <summary>The campaign and tutorial battles.</summary>
public sealed class Missions : RecordTable<BinaryMission>
{
    public static Missions Instance => GameDatabase.Shared.Missions;

    protected override ushort IdOf(BinaryMission mission) => mission.index;
}
