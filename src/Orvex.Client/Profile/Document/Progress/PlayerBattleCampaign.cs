/*
 * Holds one campaign's counters, difficulty and completed ids, read in the order in which the
 * bytes arrive.
 */
namespace Orvex.Client;

/// <summary>The progress in one campaign.</summary>
public sealed class PlayerBattleCampaign : IProfileRecord
{
    public byte attempts;
    public byte max_progress;
    public CampainDifficulty difficulty;
    public List<ushort> complete = [];

    public void Deserialize(ref NetworkMessageRaw data)
    {
        attempts = data.ReadByte();
        max_progress = data.ReadByte();
        difficulty = (CampainDifficulty)data.ReadByte();
        // A count of 0 leaves an empty list, never null.
        complete = [.. data.ReadIds(data.ReadUShort())];
    }
}

/// <summary>How hard a campaign is played.</summary>
public enum CampainDifficulty : byte
{
    None,
    Easy,
    Medium,
    Hard,
}
